/*
 * Attaches components to objects that already exist and builds the hidden boxes and tips that one
 * PanelManager controls. Add finds the play button, the building button and the repair panel by
 * type, so it has to be called after these are in the interface. Both helpers hide what they build
 * before they return it.
 */
namespace Crumbhollow.Content;

/// <summary>Where the publisher's placements other than videos are asked for, and the panels that are kept ready for them.</summary>
internal static class PublisherPlacements
{
    public static void Add(GameInterface ui)
    {
        ui.Find<PlayButton>().Owner.Add(new ShowAD_Btn { isWhiteAD = true });
        ui.Find<OpenBuildingWindowButton>().buildWindow.Owner.Add(new ShowAD_Panel { ShowWhite = true });
        ui.Find<RepairPanel>().Owner.GetBelow<WindowChangeButton>()!.Owner.Add(new AddBox_Btn());

        SceneObject screen = ui.Root.Group("Placements", At.Fill());
        PanelManager panels = screen.Add(new PanelManager
        {
            TreasureBoxPanel = [AddTreasureBox(screen, 520, 340), AddTreasureBox(screen, 420, 460)],
            TipText = [AddTip(screen, 640), AddTip(screen, 420)],
        });
        // The search comes after the boxes are built and includes inactive objects, because both
        // boxes are hidden by now and their close buttons would otherwise be missed.
        foreach (Button close in screen.GetAllBelow<Button>(includeInactive: true))
            close.OnClick(ui.Sound.PlayUIClick).OnClick(panels.HideTreasureBox);
    }

    private static SceneObject AddTreasureBox(SceneObject screen, float width, float height)
    {
        SceneObject panel = screen.Put("Treasure box", GameInterface.Backdrop(), At.Fill()).Owner.Hidden();
        SceneObject card = panel.Panel("Card", At.Size(width, height)).PopsIn(from: 0.92f);
        card.Sunburst(At.Size(300));
        card.Icon(Icons.Gift, At.Size(180));
        card.CloseButton().TakesEscape(panel);
        return panel;
    }

    private static Label AddTip(SceneObject screen, float width)
    {
        Label tip = screen.Label(At.Centre(0, 90, width, 44), Theme.Outlined);
        tip.Owner.Hidden();
        return tip;
    }
}
