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
        from value in Values(sighting.Thing.GetType())
        where IsUnset(value.Read(sighting.Thing), value.Declared)
        group sighting.Where by value.Member into places
        select $"{places.Key.DeclaringType!.Name}.{places.Key.Name} is unset in {places.Count()} places, such as {places.First()}";

    /// <summary>
    /// The public fields that hold references, and the properties that a scene sets and that merely keep what it set, as
    /// the members of a record do. Other properties are the game's own business.
    /// </summary>
    private IEnumerable<(MemberInfo Member, Func<object, object?> Read, NullabilityInfo Declared)> Values(Type type)
    {
        const BindingFlags everyInstance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        foreach (FieldInfo field in type.GetFields(BindingFlags.Instance | BindingFlags.Public))
            if (!field.FieldType.IsValueType)
                yield return (field, field.GetValue, nullability.Create(field));
        foreach (PropertyInfo property in type.GetProperties(BindingFlags.Instance | BindingFlags.Public))
            if (!property.PropertyType.IsValueType && property.SetMethod?.IsPublic == true && property.GetIndexParameters().Length == 0
                && property.DeclaringType!.GetField($"<{property.Name}>k__BackingField", everyInstance) is not null)
                yield return (property, property.GetValue, nullability.Create(property));
    }

    private static bool IsUnset(object? value, NullabilityInfo declared) => value switch
    {
        null => declared.ReadState == NullabilityState.NotNull,
        IList items when (declared.ElementType ?? declared.GenericTypeArguments.FirstOrDefault()) is { } element =>
            items.Cast<object?>().Any(item => IsUnset(item, element)),
        _ => false,
    };
}
