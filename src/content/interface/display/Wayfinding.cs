namespace Crumbhollow.Content;

/// <summary>The mark over the way home, the button that goes through it, and the arrow that shows a newcomer that button.</summary>
internal static class Wayfinding
{
    public static void Add(GameInterface ui)
    {
        Widget home = ui.Hud.Scene.Badge(Icons.Hole, At.Size(52)).Disc.Require<Widget>();
        // It floats above the entrance rather than covering it.
        home.Pivot = new(0.5f, -1.2f);
        home.LabelRole = LabelRole.Marker;
        home.Owner.Add(new NearestHoleEnterIcon());

        SceneObject holder = ui.Hud.JumpPlace.AddChild("Passage");
        Button button = holder.RoundButton("Teleport", Icons.Enter, At.Size(120), Theme.Honey);
        button.Owner.Hidden().PopsIn();
        button.OnClick(holder.Add(new TeleportButton
        {
            buttonImg = button.Face(),
            tpInSprite = Icons.Enter,
            tpOutSprite = Icons.Leave,
            jumpButtonGO = ui.Hud.Jump,
        }).Teleport);

        Image arrow = button.Owner.Icon(Icons.Arrow, At.Top(0, -62, 72));
        arrow.Owner.Bob(new(0, 16));
        arrow.Owner.Add(new TPArrow());
        // The arrow reaches over the buttons next to this one.
        ui.Hud.JumpPlace.MoveToEnd();
    }
}
