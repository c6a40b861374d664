namespace Crumbhollow.Content;

/// <summary>The regions of the heads-up display, which are clear of each other even on the smallest screen.</summary>
public sealed class Hud
{
    public const float ActionSize = 84;
    public const float SmallButtonSize = 60;

    internal Hud(GameInterface ui)
    {
        SceneObject screen = ui.GameWindow.Owner;
        Scene = screen.Group("Scene", At.Fill());
        JoystickArea.Add(ui);
        Status = screen.Group("Status", At.TopLeft(12, 10, 296, 160));
        FamilyButtons = screen.Row("Family buttons", Flow.Right, At.TopLeft(14, 178, 280, SmallButtonSize));
        FamilyBars = screen.Row("Family bars", Flow.Down, At.TopLeft(14, 244, 220, 84), spacing: 2);
        TopButtons = screen.Row("Top buttons", Flow.Left, At.TopRight(12, 10, 300, SmallButtonSize));
        Quest = screen.Group("Quest", At.TopRight(12, 80, 310, 230));
        Target = screen.Row("Target", Flow.Down, At.Top(0, 12, 340, 84), spacing: 4);
        Banners = screen.Group("Banners", At.Top(0, 104, 370, 84));
        Actions = screen.Row("Actions", Flow.Left, At.BottomRight(262, 18, 550, ActionSize));
        Cluster = screen.Group("Cluster", At.BottomRight(16, 18, 236, 230));
        JumpPlace = Cluster.Group("Jump place", At.BottomRight(0, 0, 120));

        Button jump = JumpPlace.RoundButton("Jump", Icons.Jump, At.Size(120)).KeyHint("Space");
        JumpButton rule = jump.Owner.Add(new JumpButton());
        jump.PressEvent += isDown =>
        {
            if (isDown)
                rule.Jump();
        };
        Jump = jump.Owner;
    }

    /// <summary>The whole screen, under everything else: for markers that follow things in the scene, and for flashes.</summary>
    public SceneObject Scene { get; }

    /// <summary>Top left: the level and the needs.</summary>
    public SceneObject Status { get; }

    /// <summary>Under the status, a row of buttons of <see cref="SmallButtonSize"/>.</summary>
    public SceneObject FamilyButtons { get; }

    /// <summary>Under those, a column of two bars of 220 by 40.</summary>
    public SceneObject FamilyBars { get; }

    /// <summary>Top right, a row of four buttons of <see cref="SmallButtonSize"/>.</summary>
    public SceneObject TopButtons { get; }

    /// <summary>Under those, 310 by 230.</summary>
    public SceneObject Quest { get; }

    /// <summary>Top centre, a column 340 wide: the name of what is near, and under it the enemy's bar, each 40 high.</summary>
    public SceneObject Target { get; }

    /// <summary>Under that, 370 by 84, for one banner at a time.</summary>
    public SceneObject Banners { get; }

    /// <summary>Along the bottom, below the mouse, a row of the actions that are possible just now.</summary>
    public SceneObject Actions { get; }

    /// <summary>Bottom right, the buttons that are always there.</summary>
    public SceneObject Cluster { get; }

    /// <summary>The 120 by 120 that the jump button shares with the buttons that take its place.</summary>
    public SceneObject JumpPlace { get; }

    public SceneObject Jump { get; }

    /// <summary>Adds to <see cref="Actions"/> an object with the rule, whose first child is the button, hidden at first.</summary>
    public Button AddAction(Component rule, Sprite icon, Action press)
    {
        SceneObject holder = Actions.AddChild(rule.GetType().Name);
        holder.Add(rule);
        Button button = holder.RoundButton(holder.Name, icon, At.Size(ActionSize), Theme.Honey).OnClick(press);
        button.Owner.Hidden().PopsIn();
        return button;
    }

    public Button AddTopButton(string name, Sprite icon) => TopButtons.RoundButton(name, icon, At.Size(SmallButtonSize));

    /// <summary>A hidden card in <see cref="Banners"/> with an icon and a text.</summary>
    public SceneObject AddBanner(Sprite icon, string key, Colour? colour = null)
    {
        SceneObject card = Banners.Panel(key, At.Top(0, 0, 370, 76), colour).Hidden().PopsIn();
        card.Icon(icon, At.Left(16, 2, 52));
        card.Text(key, At.Fill(76, 6, 16, 10), Theme.Strong);
        return card;
    }
}
