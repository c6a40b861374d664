namespace Crumbhollow.Content;

/// <summary>The family's buttons and bars on the heads-up display. Orders have a row of their own, clear of the mouse's actions.</summary>
internal static class FamilyWidgets
{
    public static void Add(GameInterface ui)
    {
        Hud hud = ui.Hud;
        AddOrder(hud, new SummonWifeButton(), Icons.Spouse);
        AddOrder(hud, new SummonChildButton(), Icons.Child);
        AddOrder(hud, new SummonFamilyButton(), Icons.Family);
        AddOrder(hud, new UnsummonButton(), Icons.Dismiss);
        AddOrder(hud, new FamilyEatButton(), Icons.Eat, Theme.Rose);
        AddOrder(hud, new FamilyDrinkButton(), Icons.Drink, Theme.Rose);
        AddOrder(hud, new FamilyRuinButton(), Icons.Gnaw, Theme.Rose);

        AddAction(hud, new GetWifeButton(), Icons.Love);
        AddAction(hud, new GiveGiftButton(), Icons.Gift);
        AddAction(hud, new MakeChildEatButton(), Icons.Bottle);
        Window makeChild = FamilyWindows.AddMakeChild(ui);
        AddAction(hud, new OpenChildWindowButton { makeChildWindow = makeChild, gameWindow = ui.GameWindow }, Icons.Cradle);

        SceneObject bars = hud.FamilyBars;
        UI_Bar Bar(string name, Colour colour, Sprite icon) => bars.Bar(name, colour, At.Size(220, 40), icon);
        bars.Add(new FollowerWifeBar { bar = Bar("Spouse's love", Theme.Rose, Icons.Spouse) });
        bars.Add(new ChildGrowBar { bar = Bar("Child's growth", Theme.Leaf, Icons.Sprout) });
        bars.Add(new ChildLoveBar { bar = Bar("Child's love", Theme.Rose, Icons.Child) });

        Image pointer = hud.Scene.Icon(Icons.Love, At.Size(44));
        pointer.Owner.Pulse();
        // Close by, the heart above her own head takes over.
        hud.Scene.Add(new PotentialWifeIcon { img = pointer, iconDisableDist = 30 });

        FamilyWindows.AddHaul(ui);
    }

    private static void AddOrder(Hud hud, FamilyButton rule, Sprite icon, Colour? colour = null)
    {
        SceneObject holder = hud.FamilyButtons.AddChild(rule.GetType().Name).Add(rule).Owner;
        holder.RoundButton(holder.Name, icon, At.Size(Hud.SmallButtonSize), colour).OnClick(rule.Press).Owner.Hidden().PopsIn();
    }

    private static void AddAction(Hud hud, FamilyButton rule, Sprite icon) => hud.AddAction(rule, icon, rule.Press);
}
