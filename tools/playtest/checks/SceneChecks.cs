using System.Collections;
using System.Reflection;

namespace Crumbhollow.Playtest;

/// <summary>No scene value is left unset, and no rule is left out of the game.</summary>
internal sealed class SceneChecks : ICheck
{
    private readonly NullabilityInfoContext nullability = new();

    public IEnumerable<string> Problems(Survey survey) => UnsetValues(survey).Concat(UnusedComponents(survey));

    private static IEnumerable<string> UnusedComponents(Survey survey)
    {
        HashSet<Type> used = [.. survey.All<Component>().Select(component => component.GetType())];
        return typeof(Managers).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Component)) && !type.IsAbstract && !used.Any(type.IsAssignableFrom))
            .Select(type => $"{type.Name} is in no scene or template.").Order(StringComparer.Ordinal);
    }

    private IEnumerable<string> UnsetValues(Survey survey) =>
        from sighting in survey.Sightings<object>()
        from field in sighting.Thing.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public)
        where !field.FieldType.IsValueType && IsUnset(field.GetValue(sighting.Thing), nullability.Create(field))
        group sighting.Where by field into places
        select $"{places.Key.DeclaringType!.Name}.{places.Key.Name} is unset in {places.Count()} places, such as {places.First()}";

    private static bool IsUnset(object? value, NullabilityInfo declared) => value switch
    {
        null => declared.ReadState == NullabilityState.NotNull,
        IList items when (declared.ElementType ?? declared.GenericTypeArguments.FirstOrDefault()) is { } element =>
            items.Cast<object?>().Any(item => IsUnset(item, element)),
        _ => false,
    };
}
