using System.Collections.Concurrent;
using System.Reflection;

namespace Crumbhollow.Engine;

/// <summary>What the engine finds out about a type of component, once.</summary>
internal sealed class ComponentTraits
{
    private const BindingFlags AnyInstance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly ConcurrentDictionary<Type, ComponentTraits> known = [];

    private readonly Type type;
    private readonly bool[] ticks;

    private ComponentTraits(Type type)
    {
        this.type = type;
        ticks = [.. World.Ticks.Select(tick => Receiver(tick.ToString())!.DeclaringType != typeof(Component))];
        HasAnyTick = ticks.Contains(true);
        IsBuiltIn = type.Assembly == typeof(Component).Assembly;
    }

    public bool HasAnyTick { get; }

    /// <summary>The engine's own components wake first, so that a rule finds cameras and colliders in place.</summary>
    public bool IsBuiltIn { get; }

    public static ComponentTraits Of(Type type) => known.GetOrAdd(type, static type => new(type));

    public bool Overrides(Callback tick) => ticks[(int)tick];

    public MethodInfo? Receiver(string message) => type.GetMethod(message, AnyInstance, Type.EmptyTypes);
}
