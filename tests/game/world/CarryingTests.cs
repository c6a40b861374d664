/*
 * Covers the life of an item: found, carried, stored, eaten, dropped, and at last returned to be
 * used again. Fetch and Carry put an item in the mouse's mouth, the E key stores, drops or picks
 * up depending on where the mouse stands, and R eats. An item is in play while IsRunning is true,
 * and its object may come back later as another item, so tests compare references and keep what
 * they need before it is used up. Waiting times are set closely on either side of each limit.
 */
using static Nolbex.ItemType;

namespace Crumbhollow.Game.Tests;

public sealed class CarryingTests
{
    private static LevelingData Leveling => Managers.player.levelingData;

    [Fact]
    public void An_acorn_from_the_first_glade_is_carried_home_and_is_still_there_after_a_restart()
    {
        using var game = Playground.Playing();
        List<Food> food = World.FindAll<Food>().FindAll(item => item.Owner.DistanceTo(game.Player) < 45 && item.Type != MushroomBad);
        Assert.True(food.Count >= 8, $"Only {food.Count} things to eat lie near the first spawn.");

        game.Fetch(food.First(item => item.Type == Corn));
        game.VisitStorage();
        // Read only after the walk home, so that the gain measured is that of the deposit alone.
        float experience = Leveling.curExp;
        game.Press(Key.E);

        Assert.Null(game.Carried);
        Assert.Equal(experience + ItemTuning.Facts[Corn].Experience, Leveling.curExp);
        HeapCounter counter = World.FindAll<HeapCounter>().Single(sign => sign.heap.type == Corn);
        // The sign shows the count and the room, parted by a backslash. One stored unit shows one
        // piece of the heap.
        Assert.Equal(@"1\40", counter.counterText.Text);
        Assert.Single(counter.heap.MeshObjsParent.Children, piece => piece.IsActive);
        Assert.Equal(1, game.Restart().Play().Stored(Corn));
    }

    /// <summary>
    /// The numbers are stock before, stock after and storageResBrought. A plain item is worth 1,
    /// and with its statue 2, as in 38 to 40 or 29 to 31. Hay at 30 has no room and paper is not
    /// taken in, so both leave the stock as it was.
    /// </summary>
    [Theory]
    [InlineData(Corn, null, 0, 1, 0)]
    [InlineData(Corn, ConstructionType.Forest_Squirel_Statue, 38, 40, 0)]
    [InlineData(Branch, null, 0, 1, 1)]
    [InlineData(Branch, ConstructionType.Forest_Tree_Statue, 29, 31, 0)]
    [InlineData(Hay, ConstructionType.Forest_Tree_Statue, 30, 30, 0)]
    [InlineData(Paper, null, 0, 0, 0)]
    public void A_deposit_adds_what_the_item_is_worth_and_a_refused_one_drops_it(
        ItemType kind, ConstructionType? statue, int before, int after, int brought)
    {
        using var game = Playground.Playing();
        if (statue is { } type)
            game.Build(type);
        game.Stock(kind, before);
        game.VisitStorage();
        Item item = game.Carry(kind);
        List<int> announced = [];
        // Collects the values of collection events only; other quest events add nothing.
        Input.QuestEvent += (_, args) => announced.AddRange(args is CollectQEA collected ? [collected.value] : []);
        game.Press(Key.E);

        Assert.Equal((after, brought), (game.Stored(kind), Managers.service.storageResBrought));
        // An accepted deposit is announced once with its full worth, such as 2 for 29 to 31, and a
        // refused one not at all.
        Assert.Equal(after > before ? [after - before] : [], announced);
        // A refused item is still in play, lying on the ground, while an accepted one has left it.
        Assert.Equal(after == before, item.IsRunning);
        Assert.Null(game.Carried);
    }

    [Fact]
    public void A_dropped_item_lies_fifteen_seconds_and_what_has_left_play_is_never_picked()
    {
        using var game = Playground.Playing();
        game.Put(game.Layout.Hole.Spawn);
        Item dropped = game.Carry(Berry);
        game.Press(Key.E);
        Assert.InRange(dropped.Owner.Position.Y - game.Player.Position.Y, -0.2f, 0.2f);
        game.Seconds(10);
        game.Press(Key.E);
        // Picking the item up after 10 seconds and dropping it again starts its time anew. It is
        // then still there at 14 seconds, 24 after the first drop, and gone at 15.5.
        Assert.Same(dropped, game.Carried);

        game.Press(Key.E);
        // Lies within reach and is then taken out of play, so the last press of E would pick it up
        // if such items were still on offer.
        Item snatched = ItemTemplates.Of(Hay).Instantiate(game.Player.Position, Quaternion.Identity).Require<Item>();
        game.Seconds(14);
        Assert.True(dropped.IsRunning);
        snatched.SelfDestroy();
        game.Seconds(1.5f);
        game.Press(Key.E);
        Assert.False(dropped.IsRunning);
        Assert.Null(game.Carried);
    }

    [Theory]
    [InlineData(Branch, false)]
    [InlineData(Corn, true)]
    public void What_a_dying_mouse_carries_stays_where_it_fell_even_if_it_was_being_eaten(ItemType kind, bool isEating)
    {
        using var game = Playground.Playing();
        game.VisitStorage();
        Item item = game.Carry(kind);
        Vector3 fell = game.Player.Position;
        if (isEating)
            game.Press(Key.R);
        game.Player.Require<PlayerDamageTaker>().TakeDamage(this, float.MaxValue, isAttack: false);
        game.Until(() => !Managers.player.IsDead && Time.Scale == 1);
        game.Seconds(1.1f);

        // The item lies near the place of death, and the revived mouse neither holds it nor is
        // offered it. Fetching it afterwards shows that it can still be picked up.
        Assert.True(item.IsRunning && item.Owner.Position.DistanceTo(fell) < 3);
        Assert.Equal((null, null, null), (game.Carried, game.Control("Pick"), game.Control("Eat")));
        game.Fetch(item);
    }

    [Fact]
    public void An_item_used_up_underground_has_its_daylight_look_for_its_next_life()
    {
        using var game = Playground.Playing();
        Item acorn = game.Fetch(World.FindAll<Food>().First(item => item.Type == Corn));
        game.VisitStorage();
        Assert.Same(ItemTemplates.InLamplight, acorn.Rend.Material);
        game.Store(acorn);
        // Storing uses the item up while it is underground. The material must be set back then, or
        // the next item made from this object would come up in lamplight.
        Assert.Same(ItemTemplates.InDaylight, acorn.Rend.Material);
    }

    [Fact]
    public void A_meal_from_a_pile_is_paid_for_once_and_not_at_all_if_it_is_broken_off()
    {
        using var game = Playground.Playing();
        game.Stock(MushroomGood, 5);
        game.Put(game.Layout.Hole.Piles[MushroomGood]);
        game.Press(Key.R);
        // Breaking off the meal leaves all five in the pile, so nothing may be paid before the
        // meal is done.
        game.Press(Key.Escape);
        Assert.Equal(5, game.Stored(MushroomGood));
        // A meal takes two from the pile, or the last one if only one is left: 5, 3, 1, 0.
        foreach (int left in new[] { 3, 1, 0 })
        {
            game.Press(Key.R);
            game.Seconds(1.3f);
            Assert.Equal(left, game.Stored(MushroomGood));
        }
        // Inactive children are searched too, so a meal that was only hidden on the mouse would
        // also be found.
        Assert.Null(game.Player.GetBelow<Item>(includeInactive: true));
    }

    [Fact]
    public void A_harvested_point_rests_a_minute_and_the_eaten_object_is_used_again()
    {
        using var game = Playground.Playing();
        game.WithoutWildlife();
        Item acorn = game.Fetch(World.FindAll<Food>().Where(item => item.Type == Corn).MinBy(item => item.Owner.DistanceTo(game.Player))!);
        // Taken before the acorn is eaten, because the object will be used again and may then
        // belong to another spawn point.
        SpawnPointMeta point = Assert.IsType<ItemSpawnArgs>(acorn.Owner.Require<SpawnInfo>().args).mySpawnPoint;
        game.Press(Key.R);
        game.Until(() => !point.IsBusy);

        // The point must neither recover nor be filled for 56 seconds, and must recover within the
        // next 5.
        Assert.False(game.TryUntil(() => point.CurPriority == 0 || point.IsBusy, seconds: 56));
        game.Until(() => point.CurPriority == 0, seconds: 5);
        // The eaten object itself is in play again, which shows that objects are reused.
        Assert.True(acorn.IsRunning);
    }

    [Fact]
    public void Items_hide_at_a_distance_and_leave_play_only_behind_a_player_who_is_outdoors()
    {
        using var game = Playground.Playing();
        Item item = World.FindAll<Food>().MinBy(food => food.Owner.DistanceTo(game.Player))!;
        bool hasLeft = false;
        item.DestroyEvent += _ => hasLeft = true;
        game.VisitStorage();
        game.Seconds(5);
        // While the player is underground the item is only hidden and stays in play.
        Assert.False(hasLeft || item.Rend.Enabled);

        game.Put(game.Layout.Spawn);
        Assert.True(item.Rend.Enabled);
        game.Put(game.Layout.Crack.Landing);
        // Outdoors, distance does remove it, and new food has to appear around the player within a
        // few seconds.
        game.Until(() => hasLeft, seconds: 2);
        game.Until(() => World.FindAll<Food>().Count(food => food.Owner.DistanceTo(game.Player) < 100) >= 5, seconds: 6);
    }
}
