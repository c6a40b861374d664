/*
 * Builds the quest part of the heads-up display and connects it to the quest rules. Add makes the
 * QuestBook and gives its spawner to the QuestManager, and the panel, banners and buttons then
 * share that spawner. AddPanel lays out the card, drawer and completed card and hands their
 * widgets to the QuestPanel; Sliding makes the drawer's clips, and AddButtons ties the buttons to
 * them. Each step needs objects from the one before, so the order matters.
 */
namespace Crumbhollow.Content;

/// <summary>The quest's card on the heads-up display, with the drawer that slides out from under it; banners; and help.</summary>
internal static class QuestDisplay
{
    /// <summary>
    /// The layout in AddPanel and the drawer's length in Sliding both use these heights, so a
    /// change here moves both together.
    /// </summary>
    private const float CardHeight = 80, ChainHeight = 66, ButtonsHeight = 82;

    public static void Add(GameInterface ui)
    {
        var book = new QuestBook(ui.ManagersRoot.AddChild("Quests"));
        // The manager and this method keep the same spawner; the banners and panel below must
        // watch that one to see the quests the manager runs.
        QuestSpawner spawner = ui.Find<QuestManager>().questSpawner = book.Spawner;
        AddPanel(ui, book);

        Hud hud = ui.Hud;
        SceneObject newQuest = hud.AddBanner(Icons.Quest, "newQuestTxt"), newLevel = hud.AddBanner(Icons.Star, "newLevelTxt", Theme.Honey);
        hud.Banners.Add(new NewQuestPanel { questSpawner = spawner, panelObj = newQuest, panelDuration = 2 });
        hud.Banners.Add(new NewLevelPanel { sound = ui.Sound, lvlUpClip = new(Sounds.Level), panelObj = newLevel });
        ui.Root.Add(new AuxiliaryIUCPanel
        {
            iucPanel = ui.Help,
            auxiliaryEvents = Milestones.Help,
            lvlMakeChild = FamilyTuning.ChildLevel,
        });
    }

    private static void AddPanel(GameInterface ui, QuestBook book)
    {
        // The completed card hangs beside this group under the root, not inside it, so either can
        // be switched off without hiding the other.
        SceneObject root = ui.Hud.Quest, active = root.Group("Active", At.Fill());
        SceneObject shown = active.Group("Running", At.Fill());
        // The drawer starts with no height and fully clear; the clips from Sliding give it its
        // size, place and alpha.
        var plate = new Image(Theme.Tablet) { Colour = Theme.Sand, Alpha = 0, BlocksPointer = true };
        SceneObject drawer = shown.Put("Drawer", plate, At.Top(0, 0, 294, 0)).Owner;
        // The row of buttons ends 62 above the drawer's bottom edge, at 14 plus 48, and the chain
        // starts just over it at 66.
        SceneObject chain = drawer.Group("Chain", At.Bottom(0, ButtonsHeight - 16, 270, ChainHeight));
        SceneObject card = shown.Panel("Quest card", At.Top(0, 0, 310, CardHeight)).PopsIn(from: 0.85f);
        SceneObject done = root.Panel("Completed", At.Top(0, 0, 310, CardHeight), Theme.Leaf).Hidden().PopsIn();
        done.Badge(Icons.Tick, At.Left(12, 2, 56));
        done.Text("questEndTxt", At.Fill(76, 6, 14, 10), Theme.Strong.Sized(24));

        // The entries are gathered once, from the quests that already hang below the spawner, so a
        // quest added afterwards would have no page here.
        QuestPanel panel = root.Add(new QuestPanel
        {
            questSpawner = book.Spawner,
            questCard = new() { MainObject = shown },
            questNameText = card.Label(At.TopLeft(74, 7, 224, 34), Theme.Strong.Sized(20).Left),
            questProgressBar = card.Bar("Progress", Theme.Leaf, At.BottomLeft(72, 13, 226, 24)),
            questProgressText = card.Label(At.BottomLeft(72, 13, 226, 24), Theme.Outlined.Sized(16)),
            qcImage = chain.Icon(null, At.Left(0, 0, 56)),
            qcNameText = chain.Label(At.TopLeft(62, 6, 208, 28), Theme.Small.Left),
            qcProgressBar = chain.Bar("Chain progress", Theme.Honey, At.BottomLeft(60, 12, 210, 18)),
            questUI = [.. book.Spawner.Owner.GetAllBelow<QuestBehaviour>().Select(QuestPages.EntryFor)],
            qcUI = book.Chains,
        });
        root.Add(new QuestCompleteUI { questSpawner = book.Spawner, questActiveGroup = active, questCompleteGroup = done });
        // The animator is attached to the root as the argument is worked out, so the opener
        // already has it when AddButtons runs.
        AddButtons(ui, panel, root.Add(Sliding(drawer, chain)), card, drawer);
    }

    private static void AddButtons(GameInterface ui, QuestPanel panel, WidgetAnimator animator, SceneObject card, SceneObject drawer)
    {
        // The round button and the whole card both lead to ChangePanelState, so a click anywhere
        // on the card does the same as one on the icon.
        Button open = card.RoundButton("Open quest", Icons.Quest, At.Left(10, 2, 58), Theme.Honey), wholeCard = card.Add(new Button());
        Image signal = open.Owner.Icon(Icons.Alert, At.TopLeft(-12, -10, 30));
        signal.Owner.Pulse(swell: 0.3f);
        QuestPanelOpenButton opener = open.Owner.Add(new QuestPanelOpenButton
        {
            UISound = ui.Sound,
            animator = animator,
            questPanel = panel,
            questSpawner = panel.questSpawner,
            myButton = open,
            fakeButton = wholeCard,
            signalImage = signal,
        });
        open.OnClick(opener.ChangePanelState);
        wholeCard.OnClick(opener.ChangePanelState);

        // Takes the same place as the open button and starts hidden, so the two must take turns.
        // Its back icon is turned by a quarter.
        Button close = card.RoundButton("Close quest", Icons.Back, At.Left(10, 2, 58));
        close.Face().Angle = -90;
        close.OnClick(close.Owner.Hidden().Add(new QuestPanelCloseButton { openButton = opener }).ClosePanel);

        Button help = drawer.TextButton("Quest help", "questHelpTxt", At.BottomLeft(10, 14, 134, 48), Icons.Help);
        help.OnClick(help.Owner.Add(new QuestHelpButton { UISound = ui.Sound, questPanel = panel, iucPanel = ui.Help }).OpenQuestHelp);
        Button cancel = drawer.TextButton("Cancel quest", "questCancelTxt", At.BottomRight(10, 14, 134, 48), Icons.Cross, Theme.Cream);
        cancel.OnClick(cancel.Owner.Add(new QuestCancelButton { UISound = ui.Sound }).CancelQuest);

        // The negative offset hangs the arrow below the card, from 10 to 62 under its bottom edge.
        Image arrow = card.Icon(Icons.Arrow, At.BottomLeft(14, -62, 52));
        arrow.Angle = 180;
        arrow.Owner.Bob(new(0, 10));
        arrow.Owner.Add(new QuestArrow { questSpawner = panel.questSpawner, openButton = opener });
    }

    /// <summary>
    /// Makes the clips that size the drawer, one for each name the animator can be asked to play.
    /// Renaming a key here breaks whoever plays it by that name.
    /// </summary>
    private static WidgetAnimator Sliding(SceneObject drawer, SceneObject chain)
    {
        // The drawer reaches up behind the card, and is only as long as what it has to show.
        WidgetClip Slide(bool hasChain, float from, float to) => drawer.Add(new WidgetClip(0.18f, (widget, share) =>
        {
            // Opening runs from 0 for shut to 1 for open, eased at both ends; closing clips swap
            // from and to.
            float opening = float.Lerp(from, to, Maths.SmoothStep(0, 1, share));
            // Shut, the drawer is 70 high, 10 less than the card, so it stays behind it. Open, it
            // is 152, or 208 with the chain. Moving it down by half its height keeps its top edge
            // still while it grows.
            float height = CardHeight - 10 + opening * (ButtonsHeight + (hasChain ? ChainHeight - 10 : 0));
            (widget.Size, widget.Offset, widget.Alpha) = (new(294, height), new(0, -height / 2), Maths.Share(0.2f, 0.7f, opening));
            // Set on each step of a clip, so the chain shows or hides to suit whichever clip
            // played last.
            chain.IsActive = hasChain;
        }));
        // The last clip goes from 0 to 0, which leaves the drawer shut, clear and without its
        // chain.
        return new(new Dictionary<string, WidgetClip>
        {
            ["OpenQuest"] = Slide(hasChain: false, 0, 1),
            ["CloseQuest"] = Slide(hasChain: false, 1, 0),
            ["OpenQC"] = Slide(hasChain: true, 0, 1),
            ["CloseQC"] = Slide(hasChain: true, 1, 0),
            ["OpenCompleteQuest"] = Slide(hasChain: false, 0, 0),
        });
    }
}
