/*
 * Puts the family's orders, the mouse's own family actions, three bars and a marker on the
 * heads-up display, and has FamilyWindows build the two family windows. Add does the wiring: a
 * button's rule is a component placed in the scene, and its click handler closes over that same
 * instance. AddOrder builds a holder and a round button for its rule, while AddAction leaves both
 * to the Hud. The window for wishing must exist before the action that opens it, so it is built
 * inside that action's initialiser.
 */
namespace Crumbhollow.Content;

/// <summary>The family's buttons and bars on the heads-up display. Orders have a row of their own, clear of the mouse's actions.</summary>
internal static class FamilyWidgets
{
    public static void Add(GameInterface ui)
    {
        Hud hud = ui.Hud;
        AddOrder(hud, new SummonWifeButton(), rule => rule.SummonWife(), Icons.Spouse);
        AddOrder(hud, new SummonChildButton(), rule => rule.SummonChild(), Icons.Child);
        AddOrder(hud, new SummonFamilyButton(), rule => rule.SummonFamily(), Icons.Family);
        AddOrder(hud, new UnsummonButton(), rule => rule.Unsummon(), Icons.Dismiss);
        AddOrder(hud, new FamilyEatButton(), rule => rule.MakeEat(), Icons.Eat, Theme.Rose);
        AddOrder(hud, new FamilyDrinkButton(), rule => rule.MakeDrink(), Icons.Drink, Theme.Rose);
        AddOrder(hud, new FamilyRuinButton(), rule => rule.MakeRuin(), Icons.Gnaw, Theme.Rose);

        AddAction(hud, new GetWifeButton(), rule => rule.GetWife(), Icons.Love);
        AddAction(hud, new GiveGiftButton(), rule => rule.GiveGift(), Icons.Gift);
        AddAction(hud, new MakeChildEatButton(), rule => rule.GiveFoodToChild(), Icons.Bottle);
        var wish = new OpenChildWindowButton { makeChildWindow = FamilyWindows.AddMakeChild(ui), gameWindow = ui.GameWindow };
        hud.AddAction(wish, Icons.Cradle, wish.OpenWindow);

        SceneObject bars = hud.FamilyBars;
        // Fixes the parent and the size, so the three bars differ only in name, colour and icon.
        UI_Bar Bar(string name, Colour colour, Sprite icon) => bars.Bar(name, colour, At.Size(220, 40), icon);
        bars.Add(new FollowerWifeBar { bar = Bar("Spouse's love", Theme.Rose, Icons.Spouse) });
        bars.Add(new ChildGrowBar { bar = Bar("Child's growth", Theme.Leaf, Icons.Sprout) });
        bars.Add(new ChildLoveBar { bar = Bar("Child's love", Theme.Rose, Icons.Child) });

        Image pointer = hud.Scene.Icon(Icons.Love, At.Size(44));
        pointer.LabelRole = LabelRole.Marker;
        pointer.Owner.Pulse();
        // Close by, the heart above her own head takes over.
        hud.Scene.Add(new PotentialWifeIcon { img = pointer, iconDisableDist = 30 });

        FamilyWindows.AddHaul(ui);
    }

    /// <summary>
    /// T keeps the concrete type of the rule, so press can call a method such as SummonWife without
    /// a cast. Without a colour, RoundButton falls back to cream.
    /// </summary>
    private static void AddOrder<T>(Hud hud, T rule, Action<T> press, Sprite icon, Colour? colour = null) where T : FamilyButton
    {
        SceneObject holder = hud.FamilyButtons.AddChild(rule.GetType().Name).Add(rule).Owner;
        // Owner here is the button's disc, not the holder, so hiding and popping in touch the disc
        // alone and leave the holder that carries the rule as it is.
        holder.RoundButton(holder.Name, icon, At.Size(Hud.SmallButtonSize), colour).OnClick(() => press(rule)).Owner.Hidden().PopsIn();
    }

    private static void AddAction<T>(Hud hud, T rule, Action<T> press, Sprite icon) where T : FamilyButton =>
        hud.AddAction(rule, icon, () => press(rule));
}
