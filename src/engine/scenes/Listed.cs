namespace Crumbhollow.Engine;

/// <summary>A kind of component of which the engine keeps a list of those now running, in the order in which they began.</summary>
public abstract class Listed<T> : Component where T : Listed<T>
{
    // Needs no reset: the end of a run disables every component.
    internal static List<T> Running { get; } = [];

    protected override void OnEnable() => Running.Add((T)this);

    protected override void OnDisable() => Running.Remove((T)this);
}
