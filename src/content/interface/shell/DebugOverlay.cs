/*
 * Adds a row of tool buttons along the bottom edge and a log panel that covers the rest of the
 * screen. Most buttons get a small component of their own, added to the row, whose method the
 * click calls; the treasure and tip buttons call the PanelManager directly. The opening and
 * closing buttons of the log both hold the log and the button that opens it.
 */
namespace Crumbhollow.Content;

/// <summary>What developers see on top of the game: the frame rate, the log, and buttons that cheat.</summary>
internal static class DebugOverlay
{
    public static void Add(GameInterface ui)
    {
        SceneObject tools = ui.Root.Row("Debug", Flow.Right, At.Bottom(0, 0, 760, 30), spacing: 4, alignment: 0.5f);
        // The button gets no text key, and its name is written on it as a literal label instead.
        Button Tool(string name, float width = 100)
        {
            Button button = tools.TextButton(name, null, At.Size(width, 30), colour: Theme.Sand);
            button.Owner.Label(At.Fill(6, 0, 6, 4), Theme.Small.Sized(14), name);
            return button;
        }

        tools.Add(new DG_FPS { fps_text = tools.Label(At.Size(60, 30), Theme.Outlined.Sized(18)) });
        Tool("Pause").OnClick(tools.Add(new PauseButton()).Pause);
        Tool("Experience").OnClick(tools.Add(new GetExpButton()).GetExp);
        GetResourceButton.ResourceAmount[] materials =
            [new(ItemType.Branch, 20), new(ItemType.Hay, 20), new(ItemType.Paper, 20), new(ItemType.Thread, 20)];
        Tool("Resources").OnClick(tools.Add(new GetResourceButton { resources = materials }).GetResources);
        PanelManager panels = ui.Find<PanelManager>();
        Tool("Treasure").OnClick(panels.ShowBoxHanler);
        Tool("Tip", width: 60).OnClick(() => panels.ShowTipText("A tip"));

        Button open = Tool("Log", width: 170);
        SceneObject log = ui.Root.Panel("Log", At.Fill(30, 30, 30, 36)).Hidden();
        log.Require<Widget>().BlocksPointer = true;
        Label lines = log.Label(At.Fill(20), Theme.Small with { Size = 15, Alignment = Vector2.Zero });
        // The preview is the label that Tool has put on the Log button, so that button must be
        // made first; without a label the lookup would yield null.
        tools.Add(new LogPanel { logText = lines, logPreviewText = open.Owner.GetBelow<Label>()! });
        open.OnClick(open.Owner.Add(new LogOpenButton { logPanel = log, openButton = open.Owner }).Open);
        Button close = log.RoundButton("Close log", Icons.Cross, At.TopRight(-18, -22, 56)).TakesEscape(log);
        close.OnClick(close.Owner.Add(new LogCloseButton { logPanel = log, openButton = open.Owner }).Close);

        tools.Add(new TestUI { window = ui.GameWindow });
    }
}
