namespace Crumbhollow.Engine;

/// <summary>Replaces the active scene, always between two frames. Objects kept across scenes stay.</summary>
public static class Scenes
{
    private static IReadOnlyList<SceneDefinition> order = [];
    private static Task<Scene>? coming;
    private static bool isAwaited;

    /// <summary>Raised after the new scene's components were created and enabled, and before they start.</summary>
    public static event Action<Scene>? LoadedEvent;

    public static Scene Active { get; private set; } = new("");
    public static bool IsLoading => coming is not null;

    /// <summary>The next frame is the new scene's, however long it takes to build.</summary>
    public static void Load(string name) => Begin(name, wait: true);

    /// <summary>The present scene goes on until the new one is built.</summary>
    public static void LoadInBackground(string name) => Begin(name, wait: !App.IsRealTime);

    /// <summary>Loads the scene that follows the active one in the scene order, in the background.</summary>
    public static void LoadNext() => LoadInBackground(order.SkipWhile(scene => scene.Name != Active.Name).ElementAt(1).Name);

    internal static void LoadFirst() => Enter(order[0].Assemble());

    internal static void FinishLoading()
    {
        if (coming is not { } load || !(isAwaited || load.IsCompleted))
            return;
        coming = null;
        try
        {
            Enter(load.GetAwaiter().GetResult());
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    internal static void Reset(IReadOnlyList<SceneDefinition> scenes)
    {
        order = scenes;
        coming = null;
        LoadedEvent = null;
    }

    private static void Begin(string name, bool wait)
    {
        SceneDefinition definition = order.FirstOrDefault(scene => scene.Name == name)
            ?? throw new ArgumentException($"There is no scene named {name}.", nameof(name));
        coming = Task.Run(definition.Assemble);
        isAwaited = wait;
    }

    private static void Enter(Scene scene)
    {
        World.DestroyScene();
        Active = scene;
        World.Add([.. scene.Roots]);
        LoadedEvent?.Invoke(scene);
    }
}
