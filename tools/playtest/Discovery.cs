namespace Crumbhollow.Playtest;

/// <summary>Finds the parts of this tool by their interfaces.</summary>
internal static class Discovery
{
    /// <summary>One of each class here that is a <typeparamref name="T"/>, so that a new verb, check or topic is just a new file.</summary>
    public static IEnumerable<T> All<T>() =>
        typeof(Discovery).Assembly.GetTypes().Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
            .OrderBy(type => type.Name, StringComparer.Ordinal).Select(type => (T)Activator.CreateInstance(type)!);
}
