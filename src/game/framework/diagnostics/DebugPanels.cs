using System.Globalization;

namespace Nolbex;

/// <summary>Shows the latest log messages, apart from warnings and assertions.</summary>
public sealed class LogPanel : Component
{
    public int maxRows = 20;
    public required Label logText;
    public required Label logPreviewText;

    private readonly Queue<string> logRows = [];

    protected override void OnCreate() => Log.MessageEvent += Show;

    protected override void OnDestroy() => Log.MessageEvent -= Show;

    private void Show(LogEntry entry)
    {
        if (entry.Type is LogType.Warning or LogType.Assert)
            return;
        logPreviewText.Text = string.Create(CultureInfo.InvariantCulture, $"{entry.Type} [{App.LocalTime:HH:mm:ss}]");
        if (logRows.Count + 1 >= maxRows)
            logRows.Dequeue();
        logRows.Enqueue($"{logPreviewText.Text} {entry.Message}{(entry.Type == LogType.Log ? " " : $" | {entry.StackTrace}")}\n");
        logText.Text = string.Concat(logRows);
    }
}

/// <summary>Shows the log panel in place of the button that opens it.</summary>
public sealed class LogOpenButton : Component
{
    public required SceneObject logPanel;
    public required SceneObject openButton;

    public void Open() => (logPanel.IsActive, openButton.IsActive) = (true, false);
}

public sealed class LogCloseButton : Component
{
    public required SceneObject logPanel;
    public required SceneObject openButton;

    public void Close() => (logPanel.IsActive, openButton.IsActive) = (false, true);
}

/// <summary>Shows the frame rate once in each second of game time.</summary>
public sealed class DG_FPS : Component
{
    public required Label fps_text;
    public bool debug = true;

    private float deltaTime;
    private float cooldown;

    public float fps { get; private set; }

    protected override void Update()
    {
        if (Time.Delta == 0)
            return;
        deltaTime = deltaTime == 0 ? Time.Delta : float.Lerp(deltaTime, Time.Delta, 0.1f);
        cooldown -= Time.Delta;
        if (cooldown > 0)
            return;
        (fps, cooldown) = (1 / deltaTime, 1);
        if (debug)
            fps_text.Text = fps.ToString("0.0", CultureInfo.InvariantCulture);
    }
}

/// <summary>Opens a window at J and closes it at H.</summary>
public sealed class TestUI : Component
{
    public required Window window;

    protected override void Update()
    {
        if (Devices.WasPressed(Key.J))
            window.Open();
        if (Devices.WasPressed(Key.H))
            window.BackClose(false);
    }
}
