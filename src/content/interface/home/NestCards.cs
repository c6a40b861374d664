namespace Crumbhollow.Content;

/// <summary>The card that comes up beside a nest, in each of its three forms.</summary>
internal static class NestCards
{
    private const float Width = 440, ButtonSize = 68;

    public static void Add(GameInterface ui, BuildingPanel building, RepairPanel repair)
    {
        SceneObject holder = ui.Hud.Notices.AddChild("Nest");
        SceneObject unbuilt = AddCard(holder, "nestNotExistTxt", At.Fill(88, 8, ButtonSize + 24, 12));
        SceneObject broken = AddCard(holder, "nestDestroyedTxt", At.Fill(88, 8, ButtonSize + 24, 12));
        SceneObject standing = AddCard(holder, "nestDurabilityTxt", At.TopLeft(88, 14, 180, 28));
        Button upgrade = AddButton(standing, "upgradeNestTxt", Icons.Upgrade);
        NestPanel panel = holder.Add(new NestPanel
        {
            nestNotExistUI = unbuilt,
            nestExistUI = standing,
            nestDestroyedUI = broken,
            durabilityText = standing.Label(At.TopLeft(88, 42, 180, 32), Theme.Heading.Left),
            upgradeButton = upgrade,
            buildingPanel = building,
            repairPanel = repair,
        });
        upgrade.OnClick(panel.OpenBuildWindow);
        AddButton(unbuilt, "buildNestTxt", Icons.Build).OnClick(panel.OpenBuildWindow).Owner.Pulse(swell: 0.1f);
        AddButton(broken, "repairNestTxt", Icons.Repair).OnClick(panel.OpenRepairWindow).Owner.Pulse(swell: 0.1f);
        AddButton(standing, "repairNestTxt", Icons.Repair, place: 1).OnClick(panel.OpenRepairWindow);

        Button AddButton(SceneObject card, string name, Sprite icon, int place = 0) => card
            .RoundButton(name, icon, At.Right(14 + place * (ButtonSize + 6), 2, ButtonSize), Theme.Honey).OnClick(ui.Sound.PlayUIClick);
    }

    private static SceneObject AddCard(SceneObject holder, string key, At words)
    {
        SceneObject card = holder.Panel(key, At.Size(Width, 92)).PopsIn();
        card.Icon(Icons.Nest, At.Left(16, 2, 60));
        card.Text(key, words, Theme.Strong.Sized(20).Left);
        return card;
    }
}
