/*
 * Checks how wild creatures spawn, notice, chase, fight, give up and die, and how habitats and the
 * spawner keep them on walkable ground and within their numbers. Tests either call Meet for one
 * creature in a world cleared by WithoutWildlife, or let the spawner fill the place over simulated
 * time. They then follow cur_state and the quest events gathered by Listen. StandBefore and Hide
 * move the player or put cover over it, since distance and cover decide what a creature does next.
 */
using static Nolbex.AIBrain.AI_State;

namespace Crumbhollow.Game.Tests;

public sealed class WildlifeTests
{
    [Fact]
    public void A_creature_patrols_chases_bites_retreats_dies_and_lives_again_elsewhere()
    {
        using Playground game = Playground.Playing();
        List<QuestEventType> told = Listen();
        game.Until(() => Living(AIType.Spider).Count > 0, seconds: 30);
        // Its aggro chance and hearing are set to zero, so the chases below have to come from the
        // damage dealt to it and not from chance.
        AIBrain spider = Living(AIType.Spider)[0];
        (spider.myAggroChance, spider.hearingArea) = (0, 0);
        DamageTaker mouse = game.Player.Require<DamageTaker>();

        // Far from the player it does not stir; nearby it walks about.
        game.Seconds(3);
        Vector3 born = spider.Owner.Position;
        game.Seconds(3);
        // Far away it is in PATROL by name only: it keeps the exact same position for three
        // seconds and its model is switched off.
        Assert.Equal((PATROL, born, false), (spider.cur_state, spider.Owner.Position, spider.modelObj.IsActive));
        StandBefore(game, spider, distance: 20);
        game.Until(() => spider.Owner.Position.DistanceTo(born) > 3, seconds: 20);

        StandBefore(game, spider, distance: 8);
        spider.Health.TakeDamage(this, 20, isAttack: true);
        // Damage turns a patrolling creature to pursuit within the call, as no frame runs in
        // between.
        Assert.Equal(PURSUIT, spider.cur_state);
        game.Until(() => spider.cur_state == ATTACK && mouse.CurHealth < mouse.MaxHealth);
        Assert.Same(spider.Owner, game.Player.Require<PlayerAgressor>().TryGetAggressionTarget());

        StandBefore(game, spider, distance: spider.distToRetreat + 15);
        // Breaking off also heals: the 20 points it lost above are back as soon as it retreats.
        Assert.Equal((RETREAT, spider.Health.MaxHealth), (spider.cur_state, spider.Health.CurHealth));
        Assert.Single(told, QuestEventType.EnemyRetreat);
        game.Until(() => spider.cur_state == PATROL, seconds: 20);

        // One point of damage is enough to start a second chase, now from 2 units away and with
        // the retreat finished.
        StandBefore(game, spider, distance: 2);
        spider.Health.TakeDamage(this, 1, isAttack: true);
        game.Until(() => spider.cur_state == ATTACK);
        game.Player.LookAt(spider.Owner.Position, game.Player.Up);
        game.Fight(spider);
        // Single looks for exactly one KillSpider in the list; other events, such as the retreat,
        // may stand beside it.
        Assert.Single(told, QuestEventType.KillSpider);

        game.Put(game.Layout.Spawn);
        game.Until(() => spider.cur_state == PATROL, seconds: 200);
        // The zone comes from the spawn arguments of its new life, so the distance is measured to
        // the place where it lives now.
        HabitatZone zone = ((AISpawnArgs)spider.Owner.Require<SpawnInfo>().args!).spawnZone;
        Assert.True(spider.Owner.DistanceTo(zone.Owner) < zone.radius);
        Assert.True(spider.Owner.Require<Collider>().Enabled && !spider.Health.IsDead);
    }

    [Theory]
    [InlineData(AIType.Spider, true)]
    [InlineData(AIType.Badger, false)]
    public void At_level_one_a_spider_is_a_fair_fight_and_a_badger_is_not(AIType species, bool isWon)
    {
        using Playground game = Playground.Playing().WithoutWildlife();
        AIBrain creature = game.Meet(species, ahead: 9);
        game.Until(() => creature.cur_state == ATTACK);
        EnemyHealthBar enemyBar = World.Find<EnemyHealthBar>()!;
        Assert.True(enemyBar.bar.enabled && World.Find<AggressionPanel>()!.IsShowing);

        float expBefore = Managers.player.levelingData.curExp;
        game.Fight(creature);
        Assert.Equal(isWon, creature.Health.IsDead);
        Assert.Equal(isWon ? creature.expForKill : 0, Managers.player.levelingData.curExp - expBefore);
        // A win has to cost between 10 and 40 percent of health. For a loss both bounds are 0, so
        // the mouse must be at exactly zero.
        Assert.InRange(Managers.player.curHealthPercent, isWon ? 0.6f : 0, isWon ? 0.9f : 0);

        // Six seconds cover what follows a fight: a beaten creature leaves play and its bar goes
        // out, while a beaten mouse is alive again.
        game.Seconds(6);
        Assert.Equal(!isWon, creature.IsAlive);
        Assert.False(Managers.player.IsDead || (isWon && enemyBar.bar.enabled));
        // Only the lost fight leaves a saved game behind.
        Assert.Equal(!isWon, game.SaveText is not null);
    }

    /// <summary>
    /// The rows pair up: cover hides the mouse from a snake but not from a spider, and the Home
    /// skin deceives the cat but not the snake.
    /// </summary>
    [Theory]
    [InlineData(AIType.Snake, false, SkinType.Simple, true)]
    [InlineData(AIType.Snake, true, SkinType.Simple, false)]
    [InlineData(AIType.Spider, true, SkinType.Simple, true)]
    [InlineData(AIType.Cat, false, SkinType.Home, false)]
    [InlineData(AIType.Snake, false, SkinType.Home, true)]
    public void Cover_and_the_house_mouse_s_skin_keep_some_species_from_noticing(AIType species, bool isHidden, SkinType skin, bool notices)
    {
        using Playground game = Playground.Playing(() => Managers.skin.curSkin = skin).WithoutWildlife();
        // The cover has to be in place before the creature appears, or it could notice the mouse
        // in the first moments.
        if (isHidden)
            Hide(game);
        AIBrain creature = game.Meet(species, ahead: 9);
        // Leaving PATROL for any other state counts as noticing, and one second is all the
        // creature gets.
        Assert.Equal(notices, game.TryUntil(() => creature.cur_state != PATROL, seconds: 1));
    }

    [Fact]
    public void A_chase_is_given_up_at_once_when_the_mouse_hides_and_after_a_while_when_it_is_out_of_reach()
    {
        using Playground game = Playground.Playing().WithoutWildlife();
        AIBrain snake = game.Meet(AIType.Snake, ahead: 12);
        game.Until(() => snake.cur_state == ATTACK);
        Hide(game);
        Assert.False(snake.cur_state is ATTACK or PURSUIT || game.Player.Require<PlayerAgressor>().IsAggro());

        game.Put(game.Layout.Spawn);
        AIBrain spider = game.Meet(AIType.Spider, ahead: 9);
        game.Player.Require<PlayerMove>().Enabled = false;
        // The lift puts the mouse out of the spider's reach, and with PlayerMove off it stays
        // there.
        game.Player.Position += Vectors.Up * 2.6f;
        // Half a second before timeToRetreat the chase must still be on; it then has up to 3
        // seconds to end. Together the two checks bracket the moment of giving up.
        game.Seconds(spider.timeToRetreat - 0.5f);
        Assert.Equal(PURSUIT, spider.cur_state);
        game.Until(() => spider.cur_state == RETREAT, seconds: 3);
    }

    [Theory]
    [InlineData(LocationType.Forest)]
    [InlineData(LocationType.House)]
    public void A_new_player_who_stands_still_is_left_in_peace_while_the_place_fills_to_its_band_and_no_further(LocationType side)
    {
        using Playground game = Playground.Playing(() => Managers.player.CurLocation = side);
        AISpawner spawner = World.Find<AISpawner>()!;
        PlayerAgressor enemies = game.Player.Require<PlayerAgressor>();
        // Ten frames a second keep these minutes of simulated time cheap.
        game.FrameRate = 10;
        // The wait does two jobs: it proves that nothing attacks for 120 seconds, and it gives the
        // spawner time to fill the first band.
        Assert.False(game.TryUntil(enemies.IsAggro, seconds: 120));
        Assert.All(spawner.aiBalance[0].aiList, entry => Assert.Equal(entry.maxCount, Living(entry.type).Count));

        // This much experience carries the player into the last band, so the counts are then
        // compared with the final entry of aiBalance.
        Managers.player.levelingData.ExpGain(500_000);
        game.Seconds(150);
        Assert.All(spawner.aiBalance[^1].aiList, entry => Assert.Equal(entry.maxCount, Living(entry.type).Count));
    }

    [Theory]
    [InlineData(LocationType.Forest, SeasonType.Summer)]
    [InlineData(LocationType.Forest, SeasonType.Winter)]
    [InlineData(LocationType.House, SeasonType.Summer)]
    public void Over_a_long_run_no_creature_leaves_the_walkable_ground_or_stops_for_good(LocationType side, SeasonType season)
    {
        using Playground game = Playground.Playing(() =>
            (Managers.player.levelingData.curLevel, Managers.player.CurLocation, Managers.season.curSeason) = (30, side, season));
        game.Put(game.Layout.Hole.Spawn, game.Layout.Hole.Lobby.Location);
        game.FrameRate = 10;
        game.Seconds(40);
        List<AIBrain> creatures = World.FindAll<AIBrain>();
        // Creatures far from the player stand still, as the first test shows, and here the player
        // sits in the lobby. Without this limit lifted they would fail the check for movement.
        creatures.ForEach(creature => creature.renderDisableDist = float.MaxValue);

        for (int spell = 0; spell < 8; spell++)
        {
            // The bounds start empty in each 25-second spell, so earlier walking cannot hide a
            // later stop. A creature that halts at second 60 has a box of size 0 in the fourth
            // spell, seconds 76 to 100, and fails there.
            Dictionary<AIBrain, Bounds> roamed = creatures.ToDictionary(creature => creature, _ => Bounds.Empty);
            for (int second = 0; second < 25; second++)
            {
                game.Seconds(1);
                foreach (AIBrain creature in creatures)
                {
                    (NavigationAgent agent, Vector3 at) = (creature.Owner.Require<NavigationAgent>(), creature.Owner.Position);
                    roamed[creature] = roamed[creature].Including(at);
                    // The ground depends on the agent's radius, so a position is checked against
                    // the mesh for its own size, within 0.05. Crossing a link is the one time it
                    // may be off the mesh.
                    bool isOnGround = NavigationGround.MeshFor(agent.Radius)!.NearestPoint(at, 0.05f) is not null;
                    Assert.True(isOnGround || agent.IsOnLink, $"{creature} at {at}");
                }
            }
            Assert.DoesNotContain(roamed, creature => creature.Value.Size.Length() < 1);
        }
    }

    [Fact]
    public void A_large_creature_is_see_through_only_while_it_is_at_the_mouse_s_back()
    {
        using Playground game = Playground.Playing().WithoutWildlife();
        AIBrain badger = game.Meet(AIType.Badger, ahead: -9);
        MeshRenderer body = badger.modelObj.GetBelow<MeshRenderer>()!;
        // The material is kept to compare with at the end, where the very same one must be back
        // and not just some solid one.
        Material own = body.Material;
        // A negative distance placed the badger behind the mouse; sharing the mouse's rotation
        // makes it face the mouse's back.
        badger.Owner.Rotation = game.Player.Rotation;
        game.Until(() => body.Material.IsSeeThrough, seconds: 2);

        // The badger need not move: turning the mouse around is enough to bring it into view.
        game.Player.Turn(Vectors.Up, 180);
        game.Until(() => body.Material == own, seconds: 2);
    }

    [Fact]
    public void A_zone_without_ground_is_reported_and_its_habitat_goes_on_without_it()
    {
        using Playground game = Playground.Playing();
        Habitat habitat = new SceneObject("Glade").Add(new Habitat { aiType = [AIType.Spider] });
        foreach ((string name, Vector3 offset) in new[] { ("Sky", Vectors.Up * 50), ("Ground", Vector3.Zero) })
            habitat.Owner.AddChild(name, game.Player.Position + offset).Add(new HabitatZone { radius = 10 });
        // The zones are attached before the habitat enters the world, because it sorts them on
        // entry; the log is checked directly afterwards with no frame in between.
        World.Add(habitat.Owner);
        Assert.True(game.HasLogged("Habitat zone: \"Glade->Sky\" not grounded"));
        // Only the zone 50 units up is dropped, and the one at the player's height stays in use.
        Assert.Equal("Ground", Assert.Single(habitat.Zones).Owner.Name);
    }

    /// <summary>
    /// Returns a list that goes on filling after the call, so it has to be called before the deed
    /// it should witness. It keeps only the event type and drops the second argument. FollowerTests
    /// uses it as well.
    /// </summary>
    internal static List<QuestEventType> Listen()
    {
        List<QuestEventType> told = [];
        Input.QuestEvent += (type, _) => told.Add(type);
        return told;
    }

    private static List<AIBrain> Living(AIType species) => World.FindAll<AIBrain>().FindAll(creature => creature.type == species);

    /// <summary>
    /// Puts the player in front of the creature and facing it. The point is moved to the nearest
    /// ground within 30 units, so on uneven or blocked terrain the real distance can differ from
    /// the one asked for.
    /// </summary>
    private static void StandBefore(Playground game, AIBrain creature, float distance)
    {
        Vector3 ground = NavigationGround.NearestPoint(creature.Owner.Position + creature.Owner.Forward * distance, 30)!.Value;
        game.Put(Spot.Facing(ground, creature.Owner.Position));
    }

    /// <summary>
    /// Lays a trigger sphere of radius 1 around the place where the player stands now. It does not
    /// move along with the player, and the quarter second lets the game register the contact before
    /// the caller goes on.
    /// </summary>
    private static void Hide(Playground game)
    {
        var cover = new SceneObject("Cover") { Layer = Layers.PlayerHideTrigger, LocalPosition = game.Player.Position };
        cover.Add(new SphereCollider(1) { IsTrigger = true });
        World.Add(cover);
        game.Seconds(0.25f);
    }
}
