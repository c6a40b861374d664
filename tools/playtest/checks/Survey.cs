using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Crumbhollow.Playtest;

/// <summary>Something found in a scene or template.</summary>
/// <param name="Where">The scene and the component that hold it, for a report.</param>
internal readonly record struct Sighting<T>(T Thing, string Where);

/// <summary>Every scene and every template that a scene refers to, built loose and searched through.</summary>
internal sealed class Survey
{
    private readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
    private readonly List<Sighting<object>> sightings = [];

    public Survey()
        : this(EveryScene)
    {
    }

    /// <summary>Just these scenes, so that a test can add one with a fault in it.</summary>
    internal Survey(IEnumerable<SceneDefinition> definitions)
    {
        foreach (SceneDefinition definition in definitions)
            if (Build(definition.Assemble, $"The scene {definition.Name}") is { } scene)
            {
                Scenes.Add(scene);
                foreach (SceneObject root in scene.Roots)
                    Search(root, scene.Name);
            }
    }

    public static IReadOnlyList<SceneDefinition> EveryScene => Launch.SceneOrder(new(IsLocalized: true, IsDebug: true));

    public List<Scene> Scenes { get; } = [];

    /// <summary>The scenes and templates that could not be built.</summary>
    public List<string> Failures { get; } = [];

    /// <summary>The components of a type, and the game's own records of it that components hold.</summary>
    public IEnumerable<T> All<T>() => sightings.Select(sighting => sighting.Thing).OfType<T>();

    /// <summary>The same, each with where it was found.</summary>
    public IEnumerable<Sighting<T>> Sightings<T>() =>
        sightings.Where(sighting => sighting.Thing is T).Select(sighting => new Sighting<T>((T)sighting.Thing, sighting.Where));

    private static bool IsTheGames(Type type) => type.Assembly == typeof(Managers).Assembly || type.Assembly == typeof(Launch).Assembly;

    private void Search(SceneObject root, string source)
    {
        foreach (Component component in root.GetAllBelow<Component>(includeInactive: true))
            Note(component, source, $"{source}: {component}");
    }

    private void Note(object thing, string source, string where)
    {
        sightings.Add(new(thing, where));
        const BindingFlags own = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        for (Type? type = thing.GetType(); type is not null && IsTheGames(type); type = type.BaseType)
            foreach (FieldInfo field in type.GetFields(own))
                Follow(field.GetValue(thing), source, where);
    }

    private void Follow(object? value, string source, string where)
    {
        if (value is null or string or Enum or Delegate or Component || value.GetType().IsPrimitive || !seen.Add(value))
            return;
        switch (value)
        {
            case Template template when Build(template.Build, $"A template of {where}") is { } made:
                Search(made, $"{source}, a template");
                break;
            case IDictionary table:
                Follow(table.Values, source, where);
                break;
            case ITuple tuple:
                for (int i = 0; i < tuple.Length; i++)
                    Follow(tuple[i], source, where);
                break;
            case ICollection items:
                foreach (object? item in items)
                    Follow(item, source, where);
                break;
            case var _ when value is AudioClip || IsTheGames(value.GetType()):
                Note(value, source, where);
                break;
        }
    }

    private T? Build<T>(Func<T> build, string what) where T : class
    {
        try
        {
            return build();
        }
        catch (Exception exception)
        {
            Failures.Add($"{what} cannot be built: {exception}");
            return null;
        }
    }
}
