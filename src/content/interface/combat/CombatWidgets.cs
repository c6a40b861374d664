/*
 * Fills three regions of the Hud, so it runs only once the Hud exists: a red vignette in Scene,
 * the enemy's bar in Target and a banner in Banners, each given to the component that drives it.
 */
namespace Crumbhollow.Content;

/// <summary>What the heads-up display shows of a fight.</summary>
internal static class CombatWidgets
{
    public static void Add(GameInterface ui)
    {
        Hud hud = ui.Hud;
        var blush = new Image(Theme.Vignette) { Colour = ((Colour)0xD42A1E).WithAlpha(0.75f), Stretches = true, LabelRole = LabelRole.Veil };
        SceneObject frame = hud.Scene.Put("Damage frame", blush, At.Fill()).Owner;
        frame.Add(new DamagedFrame { animation = frame.Flash(seconds: 0.5f) });

        SceneObject enemy = hud.Target.AddChild("Enemy");
        // The name that StatusDisplay put here takes 40 units, the spacing 4 and this bar 40,
        // which uses up the 84 of the column.
        enemy.Add(new EnemyHealthBar { bar = enemy.Bar("Enemy health", Theme.Ember, At.Size(260, 40), Icons.Paw) });

        hud.Banners.Add(new ImportantMessagesPanel());
        hud.Banners.Add(new AggressionPanel { panelObj = hud.AddBanner(Icons.Alert, "aggressionTxt", 0xFFD3C2), panelDuration = 2.5f });
    }
}
