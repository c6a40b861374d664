/*
 * Checks how a summoned spouse or child walks, fights, eats, drinks and gnaws beside the player.
 * WalkingOut builds the common start, with a family, no wildlife and one follower already
 * summoned, and the tests then give orders through keys and buttons. Results are read from the
 * follower's state and from Managers, where love and experience show whether a deed was paid once,
 * twice or not at all. Most waits are conditions polled by Until, so a follower that gets stuck
 * fails the test by running out of time.
 */
using static Nolbex.FamilyFollower.FollowerState;

namespace Crumbhollow.Game.Tests;

public sealed class FollowerTests
{
    /// <summary>
    /// The follower is looked up again on each use, so no test holds on to an old object.
    /// </summary>
    private static WifeFollower Spouse => World.Find<WifeFollower>()!;

    [Theory]
    [InlineData(LocationType.Forest)]
    [InlineData(LocationType.House)]
    public void A_follower_keeps_up_through_all_five_areas(LocationType side)
    {
        using Playground game = WalkingOut(side: side);
        IReadOnlyList<Vector3> route = game.Layout.Route;
        game.Put(new(route[0]));
        // Measuring starts only after she has caught up and come to rest, so the gap left by the
        // jump to the route's start is not counted.
        game.Until(() => Spouse.cur_state == IDLE, seconds: 30);
        float widestGap = 0;
        game.FrameEvent += () => widestGap = MathF.Max(widestGap, Spouse.Owner.DistanceTo(game.Player));

        Devices.ReportKey(Key.W, true);
        foreach (Vector3 waypoint in route)
        {
            // The condition also steers: on each poll it turns the player towards the waypoint
            // while W stays pressed. Arrival is judged on the map, within 2 units, so a difference
            // in height does not matter.
            game.Until(() =>
            {
                game.Player.Rotation = Rotations.Look((waypoint - game.Player.Position).OnPlane(game.Player.Up), game.Player.Up);
                return Vector2.Distance(game.Player.Position.OnMap(), waypoint.OnMap()) < 2;
            }, seconds: 60);
        }
        // The lower bound of 1 fails the test if the gap was never measured, since widestGap
        // starts at 0.
        Assert.InRange(widestGap, 1, 15);
    }

    [Fact]
    public void A_follower_waits_below_a_mouse_that_is_out_of_reach()
    {
        using Playground game = WalkingOut();
        // With PlayerMove off, nothing in it can bring the mouse back down from its place 20 units
        // up.
        game.Player.Require<PlayerMove>().Enabled = false;
        Vector3 foot = game.Player.Position + game.Player.Forward * 15;
        game.Player.Position = foot + Vectors.Up * 20;
        game.Seconds(3);
        for (int second = 0; second < 20; second++)
        {
            // Looking once a second for 20 seconds catches a follower that rests at first and
            // later sets off again or drifts away from the foot.
            game.Seconds(1);
            Assert.True(Spouse.cur_state == IDLE && Spouse.Owner.Position.DistanceTo(foot) < 12);
        }
        Assert.False(game.HasLogged("can't hit navmesh"));
    }

    [Fact]
    public void A_kill_that_a_follower_finishes_counts_once_and_rewards_both()
    {
        using Playground game = WalkingOut();
        List<QuestEventType> told = WildlifeTests.Listen();
        AIBrain spider = game.Meet(AIType.Spider, ahead: 2.5f);
        float expBefore = Managers.player.levelingData.curExp;
        game.Press(Key.V);
        Assert.True(Spouse.cur_state is PURSUIT or ATTACK);

        game.Until(() => Spouse.cur_state == FOLLOWING);
        Assert.True(spider.Health.IsDead);
        Assert.Single(told, QuestEventType.KillSpider);
        Assert.Equal(spider.expForKill, Managers.player.levelingData.curExp - expBefore);
        // The whole love value is compared, not a difference, so this relies on love starting at
        // zero.
        Assert.Equal(spider.expForKill, Managers.family.curWifeLove);
    }

    [Fact]
    public void A_kill_counts_once_also_when_the_follower_s_bite_comes_within_the_player_s()
    {
        using Playground game = WalkingOut();
        game.Until(() => Spouse.cur_state == IDLE);
        game.Seconds(2);
        List<QuestEventType> told = WildlifeTests.Listen();
        AIBrain spider = game.Meet(AIType.Spider, ahead: 2.5f);
        // The spouse is put right on the spider, and her damage is raised to its full health, so a
        // single bite of hers is enough to kill.
        Spouse.Owner.Require<NavigationAgent>().Warp(spider.Owner.Position);
        Managers.family.wifeDamage = spider.Health.MaxHealth;

        game.Player.Require<PlayerDamageDealer>().TryAttack();
        // No frame runs between the attack and this check, so the spider has to die within
        // TryAttack itself. The second that follows gives a late, second report time to show up.
        Assert.True(spider.Health.IsDead);
        game.Seconds(1);
        Assert.Single(told, QuestEventType.KillSpider);
        Assert.False(game.Player.Require<PlayerAgressor>().IsAggro());
    }

    [Theory]
    [InlineData("eaten")]
    [InlineData("dismissed")]
    [InlineData("taken away")]
    public void Food_is_worth_love_only_when_it_is_eaten_and_is_never_touched_after_it_has_left_play(string outcome)
    {
        using Playground game = WalkingOut();
        game.Lay(ItemType.MushroomBad);
        // Bad mushrooms are no food for the family, so the order to eat appears only once the
        // berry lies there too.
        Assert.Null(game.Control<FamilyEatButton>());
        Item berry = game.Lay(ItemType.Berry);
        game.Click<FamilyEatButton>();
        // The outcomes part only when the berry already hangs in her slot, so dismissal and
        // removal both strike in the middle of the meal.
        game.Until(() => berry.Owner.Parent == Spouse.slotToPick);

        if (outcome == "taken away")
        {
            // A pool takes it back and at once puts it into play elsewhere.
            berry.Owner.Require<SpawnInfo>().InitSpawn(new(_ => { }));
            // The callback passed to InitSpawn does nothing, so the test itself moves the same
            // berry 20 units away, activates it and respawns it. The interrupted meal still knows
            // this object and must leave it alone.
            berry.SelfDestroy();
            (berry.Owner.Position, berry.Owner.IsActive) = (game.Player.Position + new Vector3(20, 0, 0), true);
            berry.OnRespawn();
        }
        if (outcome == "dismissed")
            game.Click<UnsummonButton>();
        game.Seconds(3);

        Assert.Equal(outcome == "eaten" ? berry.ExpPerUse : 0, Managers.family.curWifeLove);
        // A berry that was not eaten has to be whole again: active, with its collider on and no
        // longer attached to her.
        Assert.Equal(outcome != "eaten", berry.Owner.IsActive && berry.Owner.Require<Collider>().Enabled && berry.Owner.Parent is null);
        Assert.Equal(outcome != "dismissed", Spouse.TakesOrders);
    }

    [Fact]
    public void A_pupil_learns_twice_as_much_from_the_drink_it_wished_for_and_is_not_thirsty_again_at_once()
    {
        using Playground game = WalkingOut(childStage: ChildLevelingData.Pupil);
        Water water = World.Find<Water>()!;
        game.Put(new(NavigationGround.NearestPoint(water.Owner.Position, 30)!.Value));
        game.Until(() => game.Control<FamilyDrinkButton>() is not null, seconds: 16);
        // The wish is set after the button has appeared and right before the order, so no other
        // wish can take its place while waiting.
        Managers.family.curChildNeed = ChildNeed.WATER;
        game.Click<FamilyDrinkButton>();
        game.Until(() => Managers.family.childLevelingData.CurExp > 0);

        Assert.Equal(2 * water.expPerDrink, Managers.family.childLevelingData.CurExp);
        Assert.NotEqual(ChildNeed.WATER, Managers.family.curChildNeed);
        // TryUntil gives false when the time runs out, so here 14 seconds without a drink button
        // are the success.
        Assert.False(game.TryUntil(() => game.Control<FamilyDrinkButton>() is not null, seconds: 14));
    }

    [Fact]
    public void Gnawing_pays_when_its_time_has_run_from_the_order_even_if_the_follower_is_dismissed_on_the_way()
    {
        using Playground game = WalkingOut(side: LocationType.House);
        game.Until(() => World.Find<RuinItem>() is not null);
        RuinItem item = World.Find<RuinItem>()!;
        item.Owner.Position = game.Player.Position + game.Player.Forward * 2;
        // The item lies 2 units ahead of the player and she stands 20 ahead, so she has about 18
        // to walk and is dismissed long before she arrives.
        Spouse.Owner.Require<NavigationAgent>().Warp(game.Player.Position + game.Player.Forward * 20);
        game.Frames(3);
        game.Click<FamilyRuinButton>();
        game.Click<UnsummonButton>();
        // Time counts from the click on the order, so one ruinInterval is enough for the item to
        // be ruined and love to be paid.
        game.Seconds(Spouse.ruinInterval);
        Assert.Equal((true, item.expPerRuin), (item.isRuined, Managers.family.curWifeLove));
    }

    [Fact]
    public void A_follower_waits_outside_the_hole_unless_she_was_dismissed()
    {
        using Playground game = WalkingOut();
        PlayerFamilyController followers = game.Player.Require<PlayerFamilyController>();
        // Walks in through the lobby to the bedroom and out by the front door, and tells whether
        // she is back at the player's side. Inside the hole she must be neither visible nor open
        // to summoning, in both rounds.
        bool ComesBack()
        {
            game.Put(game.Layout.Hole.Spawn, game.Layout.Hole.Lobby.Location);
            game.Put(game.Layout.Hole.Nest, game.Layout.Hole.Bedroom.Location);
            Assert.False(followers.CanSummonWife() || Spouse.meshObj.IsActive);
            game.Put(game.Layout.Hole.FrontDoor.Outside.Landing);
            return followers.isWifeSummoned && Spouse.meshObj.IsActive && Spouse.Owner.DistanceTo(game.Player) < 8;
        }

        Assert.True(ComesBack());
        game.Click<UnsummonButton>();
        Assert.False(ComesBack());
    }

    /// <summary>
    /// Without a childStage the spouse is summoned, otherwise the child. The location is set inside
    /// the setup action, so it is in place before play begins. The caller owns the returned
    /// Playground and has to dispose it.
    /// </summary>
    private static Playground WalkingOut(int? childStage = null, LocationType side = LocationType.Forest)
    {
        Playground game = Playground.Playing(() =>
        {
            Playground.HaveFamily(childStage);
            Managers.player.CurLocation = side;
        }).WithoutWildlife();
        game.Put(game.Layout.Spawn);
        game.Click(childStage is null ? nameof(SummonWifeButton) : nameof(SummonChildButton));
        game.Seconds(0.5f);
        return game;
    }
}
