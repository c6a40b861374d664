/*
 * Checks how one quest gives way to the next: by completion, by giving up, by season and by a move
 * into the cottage, and how help windows fit in between. The tests follow the spawner's events and
 * current quest together with the text on the panel. GiveUp goes through the same buttons as a
 * player, and the pauses of 3.2 seconds give the spawner time to start a quest.
 */
namespace Crumbhollow.Game.Tests;

public sealed class QuestFlowTests
{
    private static QuestSpawner Spawner => Managers.quest.questSpawner;
    private static QuestPanel Panel => Part<QuestPanel>();

    [Fact]
    public void A_new_game_leads_through_the_hole_to_food_and_a_nest_and_giving_up_moves_on()
    {
        using var game = Playground.Playing();
        List<string> asked = [];
        Spawner.QuestStartEvent += _ => asked.Add(Panel.questNameText.Text);
        Action[] deeds =
        [
            () => game.Pass(game.Layout.Hole.FrontDoor.Outside),
            game.VisitStorage,
            () => game.Put(game.Layout.Hole.Nest),
            () => GiveUp(game),
        ];
        foreach (Action deed in deeds)
        {
            game.Seconds(3.2f);
            deed();
        }
        // The fourth deed gives up and a fifth quest is still to come, hence one more pause, and
        // five titles for four deeds.
        game.Seconds(3.2f);
        Assert.Equal(["Find your hole", "Find the storage room", "Find the bedroom", "Fill the larder", "Gather branches"], asked);
        // Three quests were completed and one given up, so the counter stands at 3; the 0 / 4
        // already belongs to the fifth.
        Assert.Equal(("0 / 4", 120, 3),
            (Panel.questProgressText.Text, Managers.player.levelingData.curExp, Managers.quest.curSceneQuestCounter));
    }

    [Fact]
    public void An_element_that_was_given_up_reports_no_completion_later()
    {
        using var game = Playground.InMenu();
        var chain = (QuestChainBehaviour)game.OfferOnly("BuildQC to BuildForestNest")[0];
        game.Stock(ItemType.Branch, 4);
        game.Play().Seconds(3.2f);
        GiveUp(game);
        game.Stock(ItemType.Branch, 0);
        int completed = 0;
        // Started by hand, with its completion callback and the spawner's event feeding one
        // counter, and with its own subscription to quest events so that it hears of the hay. The
        // emptied stock puts it back at branches, where hay must count for nothing.
        chain.StartQuest(() => completed++, () => { });
        Spawner.QuestCompleteEvent += _ => completed++;
        Input.QuestEvent += chain.OnEvent;

        Managers.holes.AddResource(ItemType.Hay, 3);
        Assert.Equal((QuestId.CollectBranch, 0), (chain.Id, completed));
    }

    [Fact]
    public void A_walk_shows_the_share_of_its_target_and_keeps_that_target_when_given_up()
    {
        using var game = Playground.InMenu();
        var walk = (QuestBehaviour)game.OfferOnly(nameof(WalkWithWifeQuest))[0];
        walk.NeedProgress = 10;
        Playground.HaveFamily();
        game.Play().Seconds(3.2f);
        // Each event adds 2 towards a target of 10, which is 20 of 100; the third reaches 6, so
        // the quest is still open to be given up.
        foreach (string shown in (string[])["20 / 100", "40 / 100", "60 / 100"])
        {
            Input.FireQuestEvent(QuestEventType.AddWifeLove, new FloatQEA(2));
            Assert.Equal(shown, Panel.questProgressText.Text);
        }
        GiveUp(game);
        Assert.Equal(10, walk.NeedProgress);
    }

    [Theory]
    [InlineData(nameof(WalkWithWifeQuest), null)]
    [InlineData(nameof(TeachChildQuest), ChildLevelingData.Pupil)]
    [InlineData(nameof(WalkWithChildQuest), ChildLevelingData.Adult)]
    public void No_outing_is_asked_for_while_the_family_keeps_indoors(string name, int? childStage)
    {
        using var game = Playground.InMenu();
        IQuest outing = game.OfferOnly(name)[0];
        Playground.HaveFamily(childStage);
        // Checked first so that the later refusal can be put down to winter alone.
        Assert.True(outing.CanStart());
        Managers.season.curSeason = SeasonType.Winter;
        Assert.False(outing.CanStart());
    }

    [Theory]
    [InlineData(nameof(CollectCornQuest), false)]
    [InlineData(nameof(HuntingMouseQuest), true)]
    [InlineData(nameof(GetSpouseQuest), true)]
    public void Going_into_the_cottage_cancels_only_an_ordinary_quest_of_the_forest(string name, bool isKept)
    {
        using var game = Playground.InMenu();
        IQuest quest = game.OfferOnly(name)[0];
        Managers.player.levelingData.curLevel = 10;
        game.Play().Until(() => Spawner.CurQuest == quest);
        game.Pass(game.Layout.Crack);
        Assert.Equal(isKept, Spawner.CurQuest == quest);
    }

    [Fact]
    public void Help_waits_for_a_message_to_end_and_comes_once_however_many_players_there_were()
    {
        using var game = Playground.InMenu();
        game.ShowsHelp = true;
        IUCPanel help = Part<IUCPanel>();
        game.Play().Hold(Key.W, 0.1f);
        game.Click("Next");
        Assert.Equal("introduceIU2Info", help.curIUC!.info.key);
        game.Click("Close");
        // The help panel was looked up before this load and is used after it, so it has to outlive
        // the scene.
        Scenes.Load(Scenes.Active.Name);
        game.Frames(2);

        Managers.player.levelingData.curLevel = 4;
        Input.isSleepAction = true;
        game.Until(() => Time.Scale == 0);
        Managers.player.levelingData.ExpGain(Managers.player.levelingData.maxExp);
        // The clock is stopped by a message that nobody clicks away: after 2 seconds it still
        // holds help back, after 4 help is open.
        game.Seconds(2);
        Assert.False(help.windowIUC.IsOpened);
        game.Seconds(2);
        Assert.Equal(("cottageIU1Info", true, false, 0),
            (help.curIUC.info.key, help.windowIUC.IsOpened, help.windowGame.IsOpened, Time.Scale));
        game.Click("Close");
        // A second help, raised on behalf of the player from before the load, would still hold the
        // window open here.
        Assert.Equal((false, true, 1), (help.windowIUC.IsOpened, help.windowGame.IsOpened, Time.Scale));
    }

    private static void GiveUp(Playground game)
    {
        game.Click<QuestPanelOpenButton>();
        game.Seconds(0.3f);
        game.Click<QuestCancelButton>();
    }
}
