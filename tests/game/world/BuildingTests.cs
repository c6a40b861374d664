/*
 * Follows buildings from payment through wear, collapse and repair, and checks tunnels, storage
 * room and the videos that replace payment. Tests stock the hole, walk to a site with VisitSite,
 * and use the same buttons as a player; Build and BuildAt are shortcuts where the building itself
 * is not in question. Results are read from the Nest component, Managers.holes and the stored
 * counts. Several tests restart the game to see that the result was saved.
 */
using static Nolbex.ConstructionType;
using static Nolbex.ItemType;

namespace Crumbhollow.Game.Tests;

public sealed class BuildingTests
{
    /// <summary>
    /// Looked up on each use, because a restart or a change of place can replace the component.
    /// </summary>
    private static Nest Nest => World.Find<Nest>()!;

    [Fact]
    public void The_first_nest_is_built_once_it_can_be_paid_for_and_stands_after_a_restart()
    {
        using var game = Playground.Playing();
        game.Stock(Branch, 5);
        game.Stock(Hay, 2);
        game.VisitSite(Forest_Bedroom_Nest);
        game.Click("buildNestTxt");
        // Five branches and two hay are not enough, so the window offers no Build button.
        Assert.Null(game.Control("Build"));
        game.Click("Close");

        game.Stock(Hay, 3);
        game.Click("buildNestTxt");
        game.Click("Build");
        // Upgrade 0 is the first built stage; an unbuilt site has level -1. Four of the five
        // branches are spent.
        Assert.Equal((0, 1, 0), (Nest.CurUpgrade, game.Stored(Branch), game.Stored(Hay)));
        game.Until(() => game.Control("upgradeNestTxt") is not null);
        Assert.Equal(1, Time.Scale);

        game.Restart().Play().Frames();
        // Only the model of the current upgrade is shown, here the one at index 0.
        Assert.Equal([true, false, false], Nest.buildingGOs.Select(model => model.IsActive));
    }

    [Fact]
    public void A_nest_wears_by_crossings_and_sleeps_until_it_falls_apart_and_is_mended()
    {
        using var game = Playground.Playing();
        game.VisitStorage();
        game.VisitSite(Forest_Bedroom_Nest);
        // The way from the storage to the nest counts as one crossing, and wears the nest even
        // before it is built.
        Assert.Equal(100 - BuildingTuning.WearPerCrossing, Nest.CurDurability);

        game.Build(Forest_Bedroom_Nest);
        Assert.Equal("99.5/100", World.Find<NestPanel>()!.durabilityText.Text);
        // Brings the nest close to collapse, so that one sleep can take it down to 0.
        Nest.CurDurability = 8;
        Input.isSleepAction = true;
        game.Until(() => Nest.CurDurability == 0);
        // Either control will do here: the repair button of the panel or the one that opens the
        // repair window.
        game.Until(() => game.Control<OpenRepairWindowButton>() is not null || game.Control("repairNestTxt") is not null);
        Assert.False(Nest.buildingGOs[0].IsActive);

        RepairSite site = World.Find<RepairSite>()!;
        // The marker of the repair site stays hidden where the nest fell, and shows once the
        // player has gone to the storage.
        Assert.False(site.myMeshObj.IsActive);
        game.VisitStorage();
        Assert.True(site.myMeshObj.IsActive);
        Assert.Null(game.Control("repairNestTxt"));

        game.Stock(Branch, 2);
        game.Stock(Hay, 3);
        game.VisitSite(Forest_Bedroom_Nest);
        game.Click<OpenRepairWindowButton>();
        game.Click("Repair");
        game.Click("Repair");
        Assert.Null(game.Control("Repair"));
        // Two repairs raise the durability from 0 to 50 and use up both branches, which is why no
        // third one is offered. The model is back although the nest is only half mended.
        Assert.Equal((50, 0, 1), (Nest.CurDurability, game.Stored(Branch), game.Stored(Hay)));
        Assert.True(Nest.buildingGOs[0].IsActive);
    }

    [Fact]
    public void A_larger_storage_keeps_its_room_across_a_restart()
    {
        using var game = Playground.Playing(() => Managers.player.levelingData.curLevel = 3);
        game.Stock(Branch, 30);
        game.Stock(Hay, 30);
        game.BuildAt(Forest_Storage);
        // The larger storage holds 80 and cost 8 of the 30 branches.
        Assert.Equal((80, 22), (Managers.holes.StorageOf(Corn).maxCount, game.Stored(Branch)));

        game.Restart().Play().Stock(Corn, 40);
        game.VisitStorage();
        game.Carry(Corn);
        game.Press(Key.E);
        // The 41st corn goes beyond the 40 that a plain storage holds, so the deposit itself
        // proves that the larger room was restored.
        Assert.Equal((80, 41), (Managers.holes.StorageOf(Corn).maxCount, game.Stored(Corn)));
    }

    [Fact]
    public void A_tunnel_puts_its_digger_out_at_the_far_end_and_then_leads_both_ways()
    {
        using var game = Playground.Playing(() => Managers.player.levelingData.curLevel = 3);
        Passage tunnel = game.Layout.Hole.Tunnels[Forest_HoleEntrance1];
        game.Put(tunnel.Outside.Threshold.Ahead(2));
        // No way through is offered until the tunnel has been built.
        Assert.Null(game.Control<TeleportButton>());

        game.Stock(Branch, 5);
        game.Stock(Berry, 5);
        game.BuildAt(Forest_HoleEntrance1);
        // Finishing the tunnel moves the player to its outside landing, without a click on the
        // teleport button.
        Assert.True(game.Player.Position.DistanceTo(tunnel.Outside.Landing.Position) < 1);
        Assert.Null(game.Control<OpenBuildingWindowButton>());
        foreach ((Opening from, Opening to) in new[] { (tunnel.Outside, tunnel.Inside), (tunnel.Inside, tunnel.Outside) })
        {
            game.Put(from.Threshold.Ahead(2), from.Location);
            game.Click<TeleportButton>();
            Assert.Equal(to.Location, Managers.player.CurLocation);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_building_that_is_finished_as_its_builder_drops_or_dies_leaves_one_window_open_at_a_time(bool isDying)
    {
        using var game = Playground.Playing();
        game.Stock(Branch, 30);
        game.Stock(Hay, 30);
        game.VisitSite(Forest_Bedroom_Nest);
        game.Click("buildNestTxt");
        // Runs on every frame and demands exactly one opened window, so a single frame with none
        // or with two during a handover fails the test.
        game.FrameEvent += () => Assert.Single(World.FindAll<Window>(), window => window.IsOpened);
        ImportantEventsPanel messages = Part<ImportantEventsPanel>();
        // Counts sleep and death endings together; exactly one may come, since each run either
        // sleeps or dies.
        int endings = 0;
        messages.SleepEndEvent += () => endings++;
        messages.DieEndEvent += () => endings++;

        // Sleep is asked for before the click on Build, and the deadly damage comes straight after
        // it, so that either one overlaps with the finishing of the nest.
        Input.isSleepAction = !isDying;
        game.Click("Build");
        if (isDying)
            game.Player.Require<PlayerDamageTaker>().TakeDamage(this, float.MaxValue, isAttack: false);
        game.Seconds(12);
        Assert.Equal((0, 1, true, 1), (Nest.CurUpgrade, endings, messages.gameWindow.IsOpened, Time.Scale));
    }

    [Fact]
    public void Only_a_video_left_to_its_end_builds_for_nothing_and_only_once()
    {
        using var game = Playground.Playing();
        game.VisitSite(Forest_Heart_Statue);
        game.Click<OpenBuildingWindowButton>();
        game.Click("Watch");
        game.Seconds(14);
        game.Click<VideoPanel>();
        game.Seconds(3);
        // Time still stands because the building window is open again behind the video, so Watch
        // can be clicked without reopening it.
        Assert.Equal((-1, 0), (Managers.holes.LevelOf(Forest_Heart_Statue), Time.Scale));

        game.Click("Watch");
        game.Seconds(14.5f);
        // The reward comes only at the very end: not yet at 14.5 seconds, but within one more.
        Assert.False(Managers.holes.IsBuilt(Forest_Heart_Statue));
        game.Until(() => Managers.holes.IsBuilt(Forest_Heart_Statue), seconds: 1);
        game.SitOutMessage();

        game.VisitSite(Forest_Tree_Statue);
        game.Click<OpenBuildingWindowButton>();
        // Nothing was stocked in this test, so a Build button here would mean that the free
        // building had carried over to a second site.
        Assert.Null(game.Control("Build"));
    }

    [Fact]
    public void A_free_repair_comes_at_once_with_simulated_rewards_and_each_click_asks_for_one_placement()
    {
        using var game = Playground.Playing();
        game.Build(Forest_Bedroom_Nest);
        game.VisitSite(Forest_Bedroom_Nest);
        GameEntry.Ad.SimulatedRewards = true;
        for (int visit = 1; visit <= 3; visit++)
        {
            Nest.CurDurability = 95;
            game.Click("repairNestTxt");
            game.Click("Watch");
            // Checked without letting time pass, because a simulated reward is paid within the
            // click. The durability stands at its full 100.
            Assert.Equal(100, Nest.CurDurability);
            game.Click("Close");
            // The log is never emptied between visits, so its count must equal the visit number:
            // one request for each click.
            Assert.Equal(visit, game.Host.Entries.Count(entry => entry.Message.Contains("second interstitial")));
        }
    }
}
