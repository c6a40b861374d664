/*
 * Checks the things that lie about to be found: gold cheese, special items, gnawable objects, snow
 * heaps and gifts. Tests put the mouse beside a thing, use its button or key, and compare the
 * experience, the stored count or what still lies in the world. Restarts and changes of place or
 * season come in between, because a find must not return when a scene is built anew. InCottage
 * starts play in the house and Lying lists the special items of one kind.
 */
namespace Crumbhollow.Game.Tests;

public sealed class FindsTests
{
    private static float Experience => Managers.player.levelingData.curExp;

    [Fact]
    public void A_gold_cheese_stays_found_through_the_cottage_and_into_winter()
    {
        using var game = Playground.Playing();
        Spot spot = game.Layout.GoldCheese[1];
        game.Put(spot);
        // Standing on the spot is enough to collect the cheese.
        Assert.Equal(1, Managers.items.CurGoldCheese);

        game.Restart();
        // The location is changed between the restart and Play, so that play begins in the cottage
        // and the find has to outlast a scene without that spot.
        Managers.player.CurLocation = LocationType.House_Lobby;
        game.Play().Restart();
        (Managers.player.CurLocation, Managers.season.curSeason) = (LocationType.Forest, SeasonType.Winter);
        game.Play().Frames();
        List<SpecialCheese> waiting = World.FindAll<SpecialCheese>();
        Assert.Equal(game.Layout.GoldCheese.Count - 1, waiting.Count);
        // The count alone could hide a wrong cheese missing, so the found spot itself must be
        // empty.
        Assert.DoesNotContain(waiting, cheese => cheese.Owner.Position.DistanceTo(spot.Position) < 3);
    }

    [Fact]
    public void Once_enough_coins_are_home_the_rest_vanish_for_good()
    {
        using Playground game = InCottage();
        int wanted = StorageTuning.SpecialItems[ItemType.Coin];
        for (int brought = 0; brought < wanted; brought++)
        {
            // One coin fewer lies about for each one brought home, and this must still hold in the
            // round after the restart.
            Assert.Equal(game.Layout.SpecialItems.Count(spot => spot.Kind == ItemType.Coin) - brought, Lying(ItemType.Coin).Count);
            game.Fetch(Lying(ItemType.Coin)[0]);
            game.VisitStorage();
            game.Press(Key.E);
            // Restarts halfway, after the second coin, so that both the stored coins and the
            // places already emptied have to come from the save.
            if (brought == 1)
                game.Restart().Play().Frames();
        }
        Assert.Equal(wanted, game.Stored(ItemType.Coin));
        // Coins that were never collected vanish too once the wanted number is reached, while
        // other kinds such as the duck stay.
        Assert.Empty(Lying(ItemType.Coin));

        game.Restart().Play().Frames();
        Assert.Empty(Lying(ItemType.Coin));
        Assert.False(Managers.items.IsSpecialItemActive(ItemType.Coin));
        Assert.NotEmpty(Lying(ItemType.DuckToy));
    }

    [Fact]
    public void A_special_item_left_far_behind_goes_back_to_its_place()
    {
        using Playground game = InCottage();
        Item duck = Lying(ItemType.DuckToy)[0];
        Vector3 home = duck.Owner.Position;
        game.Fetch(duck);
        game.Put(game.Layout.Spawn);
        game.Press(Key.E);
        game.VisitStorage();
        // Longer than the fifteen seconds that a dropped item lies, after which a common item
        // would be gone; this one is back in its old place.
        game.Seconds(17);
        Assert.True(duck.Owner.Position.DistanceTo(home) < 0.01f);
        game.Fetch(duck);
        Assert.Same(duck, game.Carried);
    }

    [Fact]
    public void Gnawing_pays_only_when_it_is_not_broken_off_and_the_remains_go_after_a_while()
    {
        using Playground game = InCottage();
        RuinItem thing = World.Find<RuinItem>()!;
        game.Put(new(thing.Owner.Position + Vectors.Up * 2));
        float before = Experience;
        game.Click<RuinButton>();
        game.Seconds(1);
        game.Press(Key.Escape);
        // Three seconds have passed since the click, more than gnawing needs, so a break that did
        // not work would show as experience gained.
        game.Seconds(2);
        Assert.Equal((false, before), (thing.isRuined, Experience));

        game.Click<RuinButton>();
        game.Seconds(2.2f);
        Assert.Equal((true, before + thing.expPerRuin), (thing.RuinedObj.IsActive, Experience));
        Assert.Null(game.Control<RuinButton>());
        // Passes when the thing has left play or when it is whole again, since either means that
        // the remains are gone.
        game.Until(() => !thing.IsRunning || !thing.isRuined, seconds: 16);
    }

    [Fact]
    public void A_snow_heap_is_dug_away_and_none_rises_under_the_digger()
    {
        using var game = Playground.Playing(() => Managers.season.curSeason = SeasonType.Winter);
        game.Seconds(2);
        SnowHeap heap = World.FindAll<SnowHeap>().MinBy(candidate => candidate.Owner.DistanceTo(game.Player))!;
        game.Put(new(heap.Owner.Position + Vectors.Up * 2.5f));
        float before = Experience;
        game.Click<DiggButton>();
        // Unlike gnawing, digging is not broken off by Escape: the 10 experience still come.
        game.Press(Key.Escape);
        game.Seconds(2.2f);
        Assert.Equal(before + 10, Experience);

        game.Seconds(3);
        // Checked after a further wait, so that a new heap would have had time to rise under the
        // mouse.
        Assert.DoesNotContain(World.FindAll<SnowHeap>(), other => other.Owner.DistanceTo(game.Player) < 4);
        Assert.Null(game.Control<DiggButton>());
    }

    [Fact]
    public void Gifts_bloom_everywhere_for_courting_and_thin_out_after_the_wedding()
    {
        using var game = Playground.Playing();
        Assert.InRange(World.FindAll<Gift>().Count, 0, 1);
        LevelingData leveling = Managers.player.levelingData;
        // Each pass gains a whole level's worth of experience, until the family manager allows a
        // wife.
        while (!Managers.family.CanHaveWife)
            leveling.ExpGain(leveling.maxExp);
        game.Seconds(3);
        // Every gift spot is filled while courting is possible, against one gift at most before;
        // after the wedding three remain.
        Assert.Equal(game.Layout.Gifts.Count, World.FindAll<Gift>().Count);

        game.Carry(ItemType.Flower);
        game.Put(new(World.Find<WildWife>()!.Owner.Position));
        game.Click<GetWifeButton>();
        Assert.Equal(3, World.FindAll<Gift>().Count);
    }

    /// <summary>
    /// Sets the location before play begins, so that the house is the first scene loaded.
    /// </summary>
    private static Playground InCottage() => Playground.Playing(() => Managers.player.CurLocation = LocationType.House_Lobby);

    private static List<SpecialItem> Lying(ItemType kind) => World.FindAll<SpecialItem>().FindAll(item => item.Type == kind);
}
