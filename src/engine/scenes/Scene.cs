namespace Crumbhollow.Engine;

/// <summary>
/// A scene by name. <paramref name="Build"/> may run on a worker thread: it makes loose objects and sets their values, and
/// leaves the running world, its managers and <see cref="Chance"/> alone.
/// </summary>
public sealed record SceneDefinition(string Name, Action<Scene> Build)
{
    public Scene Assemble()
    {
        var scene = new Scene(Name);
        Build(scene);
        return scene;
    }
}

/// <summary>What a scene's builder makes: the objects at the top of its hierarchy, and its light and air.</summary>
public sealed class Scene(string name)
{
    private readonly List<SceneObject> roots = [];

    public string Name => name;
    public IReadOnlyList<SceneObject> Roots => roots;
    public Atmosphere Atmosphere { get; set; } = new();

    /// <summary>The components of a class or interface in the objects that were added, switched on or not.</summary>
    public List<T> All<T>() where T : class => [.. roots.SelectMany(root => root.GetAllBelow<T>(includeInactive: true))];

    public SceneObject Add(SceneObject root)
    {
        roots.Add(root);
        return root;
    }

    public SceneObject Add(string objectName, Vector3 position = default) => Add(new SceneObject(objectName) { LocalPosition = position });
}
