/*
 * Builds three cards under one holder, for a nest that is unbuilt, broken or standing, and gives
 * them all to a NestPanel on that holder. The local functions split the work on a button:
 * AddButton makes it and adds the click sound, then Upgrades or Repairs puts a rule on it that
 * opens the window. The rules copy their windows and panels from build and mend, so those must be
 * filled in before Add is called.
 */
namespace Crumbhollow.Content;

/// <summary>The card that comes up beside a nest, in each of its three forms.</summary>
internal static class NestCards
{
    private const float Width = 380, ButtonSize = 62, WordsFrom = 72;

    /// <summary>Its buttons lead to the same windows as <paramref name="build"/> and <paramref name="mend"/>.</summary>
    public static NestPanel Add(GameInterface ui, BuildWindowButton build, RepairWindowButton mend)
    {
        SceneObject holder = ui.Hud.Actions.AddChild("Nest");
        // The right margin of 80 keeps the words clear of the button, which reaches 10 + 62 = 72
        // from the edge.
        SceneObject unbuilt = AddCard(holder, "nestNotExistTxt", At.Fill(WordsFrom, 6, ButtonSize + 18, 10));
        SceneObject broken = AddCard(holder, "nestDestroyedTxt", At.Fill(WordsFrom, 6, ButtonSize + 18, 10));
        SceneObject standing = AddCard(holder, "nestDurabilityTxt", At.TopLeft(WordsFrom, 10, 166, 28));
        NestPanel panel = holder.Add(new NestPanel
        {
            nestNotExistUI = unbuilt,
            buildButton = Upgrades(AddButton(unbuilt, "buildNestTxt", Icons.Build)),
            nestExistUI = standing,
            durabilityText = standing.Label(At.TopLeft(WordsFrom, 38, 166, 32), Theme.Heading.Left),
            upgradeButton = Upgrades(AddButton(standing, "upgradeNestTxt", Icons.Upgrade)),
            repairButton = Repairs(AddButton(standing, "repairNestTxt", Icons.Repair, place: 1)),
            nestDestroyedUI = broken,
            destroyedRepairButton = Repairs(AddButton(broken, "repairNestTxt", Icons.Repair)),
        });
        // Pulse writes the scale of the button and PopsIn that of the card, so the two movements
        // do not disturb each other. The beat goes from 1 to 1.1 and back.
        panel.buildButton.Owner.Pulse(swell: 0.1f);
        panel.destroyedRepairButton.Owner.Pulse(swell: 0.1f);
        return panel;

        // Place counts from the right edge. Place 1 starts at 10 + 66 = 76 and ends at 138, so on
        // a card 380 wide its left side is at 242, just past the words, which end at 72 + 166 =
        // 238.
        Button AddButton(SceneObject card, string name, Sprite icon, int place = 0) => card
            .RoundButton(name, icon, At.Right(10 + place * (ButtonSize + 4), 2, ButtonSize), Theme.Honey).OnClick(ui.Sound.PlayUIClick);

        NestUpgradeButton Upgrades(Button button)
        {
            // The rule sits on the button's own object, and the panel is given the rule, not the
            // button.
            NestUpgradeButton rule = button.Owner.Add(new NestUpgradeButton
            {
                myButton = button,
                gameWindow = build.gameWindow,
                buildWindow = build.buildWindow,
                buildingPanel = build.buildingPanel,
            });
            button.OnClick(rule.OpenBuildWindow);
            return rule;
        }

        NestRepairButton Repairs(Button button)
        {
            NestRepairButton rule = button.Owner.Add(new NestRepairButton
            {
                myButton = button,
                gameWindow = mend.gameWindow,
                repairWindow = mend.repairWindow,
                repairPanel = mend.repairPanel,
            });
            button.OnClick(rule.OpenRepairWindow);
            return rule;
        }
    }

    private static SceneObject AddCard(SceneObject holder, string key, At words)
    {
        SceneObject card = holder.Panel(key, At.Size(Width, Hud.ActionSize)).PopsIn();
        card.Icon(Icons.Nest, At.Left(12, 2, 52));
        card.Text(key, words, Theme.Strong.Sized(20).Left);
        return card;
    }
}
