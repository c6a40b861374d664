namespace Crumbhollow.Game.Tests;

/// <summary>In scope in every test.</summary>
internal static class Lookup
{
    /// <summary>A component that the game always has, whether or not it is switched on.</summary>
    public static T Part<T>() where T : class =>
        World.Find<T>(includeInactive: true) ?? throw new InvalidOperationException($"There is no {typeof(T).Name}.");
}
