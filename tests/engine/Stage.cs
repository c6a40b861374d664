namespace Crumbhollow.Engine.Tests;

/// <summary>A run on a manual clock that fails its test if anything logged an exception unnoticed.</summary>
internal sealed class Stage : IDisposable
{
    public Stage(Action<Scene>? build = null, params SceneDefinition[] laterScenes) =>
        Run = new(Host, [new("First", build ?? (_ => { })), .. laterScenes]);

    public MemoryHost Host { get; } = new();
    public Run Run { get; }
    public float FrameRate { get; set; } = 50;

    /// <summary>Brings a component to life on an object of its own.</summary>
    public T Add<T>(T component, Vector3 position = default) where T : Component
    {
        var owner = new SceneObject(typeof(T).Name) { LocalPosition = position };
        owner.Add(component);
        World.Add(owner);
        return component;
    }

    public void Frames(int count = 1)
    {
        for (int i = 0; i < count; i++)
            Run.Frame(1 / FrameRate);
    }

    public void Seconds(float seconds) => Frames((int)MathF.Round(seconds * FrameRate));

    /// <summary>The exceptions logged so far, which then no longer fail the test.</summary>
    public List<LogEntry> TakeExceptions()
    {
        List<LogEntry> exceptions = Host.Entries.FindAll(entry => entry.Type == LogType.Exception);
        Host.Entries.RemoveAll(exceptions.Contains);
        return exceptions;
    }

    public void Dispose()
    {
        Run.Dispose();
        Assert.Empty(TakeExceptions());
    }
}
