/*
 * Builds the mouse's action buttons and ties each to a component that carries the action out. The
 * fixed buttons go into the Hud's Cluster, the offers into its Actions row through AddAction, and
 * the scene change into JumpPlace, which it shares with the jump button. A click runs straight
 * into a method of the component, which in turn holds the pictures, labels or buttons that it has
 * to change.
 */
namespace Crumbhollow.Content;

/// <summary>The buttons by which the mouse acts, round the jump button and along the bottom of the screen.</summary>
internal static class ActionControls
{
    public static void Add(GameInterface ui)
    {
        AddCluster(ui.Hud.Cluster);
        AddOffers(ui.Hud);
        AddSceneChange(ui);
    }

    private static void AddCluster(SceneObject cluster)
    {
        Button attack = cluster.RoundButton("Attack", Icons.Bite, At.BottomRight(136, 0, 90)).KeyHint("V");
        // PressEvent tells whether the button went down or came up, so Attack hears of both,
        // whereas the other buttons here act on a click.
        attack.PressEvent += attack.Owner.Add(new AttackButton()).Attack;

        Button pick = cluster.RoundButton("Pick", Icons.Pick, At.BottomRight(108, 104, 90)).KeyHint("E");
        var pickDrop = new PickDropButton { buttonImage = pick.Face(), pickSprite = Icons.Pick, dropSprite = Icons.PutDown };
        pick.OnClick(pick.Owner.Add(pickDrop).PickDrop);
        Badge load = pick.Owner.Badge(null, At.TopLeft(-34, -34, 68));
        load.Disc.PopsIn();
        // LoadBadge sits on the button and not on the disc, because it switches the disc off when
        // the mouth is empty and its own LateUpdate must go on running to switch it on again.
        pick.Owner.Add(new LoadBadge(load));

        Button eat = cluster.RoundButton("Eat", Icons.Eat, At.BottomRight(4, 138, 90)).KeyHint("R");
        eat.OnClick(eat.Owner.Add(new EatButton()).Eat);
    }

    private static void AddOffers(Hud hud)
    {
        (DrinkButton drink, DiggButton dig, RuinButton gnaw, SleepButton sleep) = (new(), new(), new(), new());
        // The rule goes on the holder that AddAction makes, above the hidden button, so hiding the
        // button does not stop the rule. The rule must exist before the call and gets its button
        // from the result.
        sleep.button = hud.AddAction(sleep, Icons.Sleep, sleep.Sleep);
        hud.AddAction(drink, Icons.Drink, drink.Drink);
        hud.AddAction(dig, Icons.Dig, dig.Digg);
        hud.AddAction(gnaw, Icons.Gnaw, gnaw.Ruin);

        // In the row, where it does not hide the mouse at its meal.
        SceneObject card = hud.Actions.Panel("Busy", At.Size(230, 72));
        PausePanel busy = card.Add(new PausePanel
        {
            text = card.Label(At.Top(0, 6, 200, 30), Theme.Strong),
            bar = card.Bar("Progress", Theme.Leaf, At.Bottom(0, 14, 196, 20)),
            eatString = new("eatingTxt"),
            drinkString = new("drinkingTxt"),
        });
        // The whole card is a button, so a click on it ends the action just as the cross below
        // does.
        card.Add(new Button()).OnClick(busy.UndoContiniousAction);
        var cancel = new CancelButton();
        cancel.button = hud.AddAction(cancel, Icons.Cross, busy.UndoContiniousAction).KeyHint("Esc");
    }

    private static void AddSceneChange(GameInterface ui)
    {
        SceneObject group = ui.Hud.JumpPlace.AddChild("Scene change");
        Button button = group.RoundButton("Change scene", Icons.Next, At.Size(120), Theme.Honey);
        button.Owner.PopsIn();
        // The round button's own picture is switched off, since the forest and the cottage, which
        // lie on one spot, take its place.
        button.Face().Enabled = false;
        SceneObject Side(Sprite icon) => button.Owner.Icon(icon, At.Centre(0, 10, 72)).Owner;

        button.OnClick(group.Add(new SceneChangeGroup
        {
            UISound = ui.Sound,
            forestImg = Side(Icons.Forest),
            houseImg = Side(Icons.Cottage),
            sceneNameText = button.Owner.Label(At.Bottom(0, 4, 124, 28), Theme.Outlined.Sized(21)),
            forestSceneName = new("sceneForestNameTxt"),
            houseSceneName = new("sceneCottageNameTxt"),
            jumpButtonGO = ui.Hud.Jump,
        }).SceneChange);
    }
}
