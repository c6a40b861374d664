/*
 * Drives a simulated mouse about the cottage to check that its layout can be climbed, run through,
 * hidden in and drunk from. Most tests take a game from AloneInTheCottage, set the mouse down with
 * Place, then set the Input axes and step frames while they watch its position and tilt. Climbs
 * and ClimbsOnTo are two such loops: the first steers for a point, the second just runs ahead and
 * is used by the forest tests as well. The rest compare the layout with the physics world through
 * rays and IsFree.
 */
namespace Crumbhollow.Game.Tests;

public sealed class CottageTests
{
    private static Layout Layout => Cottage.Layout;

    [Fact]
    public void Everything_on_the_furniture_lies_on_it_and_is_reached_without_jumping()
    {
        using Playground game = AloneInTheCottage();
        // Whatever lies higher than 1 counts as being on furniture; things on the floor are left
        // out.
        Vector3[] raised =
        [
            .. Layout.Forage.SelectMany(kind => kind).Concat(Layout.Gifts).Concat(Layout.SpecialItems.Select(item => item.Spot))
                .Select(spot => spot.Position).Where(place => place.Y > 1),
        ];

        // Without this, the two checks for emptiness below would pass on a layout with nothing
        // raised in it.
        Assert.True(raised.Length > 30);
        // The ray starts 1 above the place and is 1.3 long, so the surface may lie at most 0.3
        // beneath it.
        Assert.Empty(raised.Where(place =>
            !Physics.RayCast(place + Vectors.Up, -Vectors.Up, 1.3f, Layers.Terrain, out _) || !IsFree(place)).ToArray());
        // One successful climb is enough, and the search stops there. RunUps offers up to 11 x 3 x
        // 8 = 264 starts for a place, less those that are blocked or have no terrain within 12
        // ahead.
        Assert.Empty(raised.Where(place => !RunUps(place).Any(start => Climbs(game, start, place))).ToArray());
    }

    /// <summary>A leg of each kind of furniture, the middle of its piece, and the height of the top that a climb should end on.</summary>
    public static TheoryData<string, Vector2, Vector2, float, float> Legs => new()
    {
        { "kitchen table", new(49, 103.4f), new(60, 99.4f), 11, 30 },
        { "kitchen table", new(49, 103.4f), new(60, 99.4f), 11, 60 },
        { "breakfast table", new(77.6f, 148.6f), new(58, 136), 20, 30 },
        { "breakfast table", new(77.6f, 148.6f), new(58, 136), 20, 60 },
        { "chair", new(60.8f, 119.8f), new(55, 115.5f), 12, 30 },
        { "chair", new(60.8f, 119.8f), new(55, 115.5f), 12, 60 },
        { "coffee table", new(189.8f, 143.8f), new(178, 137), 11, 30 },
        { "coffee table", new(189.8f, 143.8f), new(178, 137), 11, 60 },
        { "hall table", new(129.6f, 33.9f), new(134, 24), 21, 30 },
        { "hall table", new(129.6f, 33.9f), new(134, 24), 21, 60 },
        { "armchair", new(211.4f, 124.3f), new(208, 111), 13, 30 },
        { "armchair", new(211.4f, 124.3f), new(208, 111), 13, 60 },
        { "sofa", new(159.6f, 168.6f), new(186, 177.6f), 13, 30 },
        { "sofa", new(159.6f, 168.6f), new(186, 177.6f), 13, 60 },
        { "bed", new(221, 36.5f), new(204, 63), 15, 30 },
        { "bed", new(221, 36.5f), new(204, 63), 15, 60 },
        { "dresser", new(15.5f, 142), new(7.5f, 142), 22, 30 },
        { "dresser", new(15.5f, 142), new(7.5f, 142), 22, 60 },
    };

    [Theory, MemberData(nameof(Legs))]
    public void A_mouse_that_runs_up_a_leg_ends_on_the_top_and_never_upside_down(
        string piece, Vector2 leg, Vector2 middle, float top, float frameRate)
    {
        using Playground game = AloneInTheCottage();
        game.FrameRate = frameRate;
        // Points from the middle of the piece out through the leg, so that the mouse comes from
        // outside and not from beneath the top.
        Vector2 outward = Vector2.Normalize(leg - middle);
        foreach (float bearing in (float[])[-30, 0, 30])
        {
            // Six from the leg, on a small arc. The dresser's leg at (15.5, 142) gives (21.5, 142)
            // straight on and about (20.7, 145) at a bearing of 30.
            Vector2 from = leg + Vector2.Transform(outward, Matrix3x2.CreateRotation(bearing * Maths.ToRadians)) * 6;
            Place(game, Spot.Facing(from.AtHeight(0.1f), leg.AtHeight(0.1f)));
            // Higher tops get more time: 4 + 20 / 4 = 9 seconds for a top of 20, which is 270
            // frames at 30 a second.
            Assert.True(ClimbsOnTo(game, top, seconds: 4 + top / 4), $"From {from} the {piece} was climbed only to {game.Player.Position}.");
        }
    }

    /// <summary>
    /// Straight out of the kitchen's hole and on over whatever is met, which takes the mouse slantwise round the legs of the
    /// breakfast table and its chair, and down them head first.
    /// </summary>
    [Theory]
    [InlineData(54)]
    [InlineData(66)]
    [InlineData(74)]
    public void A_mouse_running_slantwise_round_legs_never_turns_the_room_over_on_the_screen(float yaw)
    {
        using Playground game = AloneInTheCottage();
        SceneObject mouse = game.Player, camera = World.Find<PlayerCamera>()!.Owner;
        Place(game, new Spot(new(4, 0.1f, 107), yaw));
        for (int frame = 0; frame < 14 * game.FrameRate; frame++)
        {
            Input.VertAxis = 1;
            game.Frames();
            // On an upright wall the angle is 90, so the mouse may lean 45 past that, while the
            // camera may not go beyond level. The extra 0.1 allows for rounding.
            Assert.InRange(mouse.Up.AngleTo(Vectors.Up), 0, 135.1f);
            Assert.True(camera.Up.AngleTo(Vectors.Up) < 90.1f, $"The camera tipped over at {mouse.Position}.");
        }
    }

    [Fact]
    public void A_mouse_running_wild_never_leaves_the_house_or_gets_wedged()
    {
        using Playground game = AloneInTheCottage();
        // The fixed seed gives the same run each time. One generator serves all the starts, so
        // adding or removing a start changes the dashes of those after it.
        var random = new Random(1);
        var house = new Bounds(new(0, -0.5f, 0), new(232, 64, 190));
        foreach (Spot start in Layout.Forage.SelectMany(kind => kind))
        {
            Place(game, start);
            Bounds lately = Bounds.Empty;
            // A new turn is drawn on every third dash, and a jump comes on about one dash in six.
            // The first twenty dashes are left out of the box below, so that a good beginning
            // cannot hide a mouse that gets wedged later.
            for (int dash = 0; dash < 40; dash++)
            {
                (Input.VertAxis, Input.HorAxis, Input.isJumpPressed) = (1, dash % 3 == 0 ? random.Next(-1, 2) : 0, random.Next(6) == 0);
                Playground.Sustain();
                game.Frames(20);
                Assert.True(house.Contains(game.Player.Position), $"From {start.Position} it got out to {game.Player.Position}.");
                lately = dash < 20 ? lately : lately.Including(game.Player.Position);
            }
            // The box holds the places where the last twenty dashes ended. A diagonal of 2 or less
            // means that the mouse kept to one small spot, even if it was still moving.
            Assert.True(lately.Size.Length() > 2, $"From {start.Position} it stuck at {game.Player.Position}.");
        }
    }

    [Fact]
    public void No_furniture_stands_on_the_route_or_in_front_of_a_hole()
    {
        using Playground game = AloneInTheCottage();
        Passage[] passages = [Layout.Hole.FrontDoor, .. Layout.Hole.Tunnels.Values];
        // Joins each landing to a point 1.5 ahead of its threshold, on both sides of every passage
        // and at the crack, and then each point of the route to the next.
        IEnumerable<(Vector3 From, Vector3 To)> walks = passages.SelectMany(passage => (Opening[])[passage.Inside, passage.Outside])
            .Append(Layout.Crack).Select(opening => (opening.Landing.Position, opening.Threshold.Ahead(1.5f).Position))
            .Concat(Layout.Route.Zip(Layout.Route.Skip(1)));

        // Samples both ends and 99 points between them, so a walk of 50 is tried at every 0.5. A
        // much longer walk would leave wider gaps for thin things to slip through.
        Assert.Empty(walks.Where(walk => Enumerable.Range(0, 101).Any(i => !IsFree(Vector3.Lerp(walk.From, walk.To, i / 100f)))).ToArray());
    }

    [Fact]
    public void The_cat_s_bowl_gives_water_and_low_furniture_gives_cover()
    {
        using var game = Playground.Playing(() => Managers.player.CurLocation = LocationType.House);

        // Single makes the test fail unless the cottage has exactly one patch of water.
        game.Put(new(Layout.Areas.SelectMany(area => area.Water).Single().Centre.WithY(0) - Vectors.Right * 4.7f, 90));
        Assert.True(game.Player.Require<PlayerEater>().HaveNearWater);
        // Out in the open the mouse must not be hidden, or the checks under cover would prove
        // nothing.
        Assert.False(game.Player.Require<PlayerHide>().IsHidden);

        Assert.All(Layout.Areas.SelectMany(area => area.HidingPlaces), cover =>
        {
            game.Put(new(cover.Centre.WithY(0)));
            // The distance shows that the mouse really fits under the cover and was not pushed out
            // from it.
            Assert.True(game.Player.Require<PlayerHide>().IsHidden && game.Player.Position.DistanceTo(cover.Centre.WithY(0)) < 0.5f);
        });
    }

    /// <summary>
    /// Starts from the menu and adds just the ground and a mouse, so nothing else disturbs the
    /// runs. The caller has to dispose of the game.
    /// </summary>
    private static Playground AloneInTheCottage()
    {
        var game = Playground.InMenu();
        World.Add(Layout.Ground.Build());
        PlayerTemplate.Mouse.Instantiate(Layout.Spawn.Position, Quaternion.Identity);
        game.Frames(2);
        return game;
    }

    /// <summary>
    /// The sphere is centred 0.9 above the feet, so that the surface a spot lies on does not count
    /// as being in the way.
    /// </summary>
    private static bool IsFree(Vector3 feet)
    {
        List<Collider> touched = [];
        Physics.OverlapSphere(feet + Vectors.Up * 0.9f, PlayerTemplate.Radius, [Layers.Terrain, Layers.Barrier], touched);
        return touched.Count == 0;
    }

    /// <summary>Places on the floor round about, each facing roughly towards the goal.</summary>
    private static IEnumerable<Spot> RunUps(Vector3 goal) =>
        from aside in (float[])[0, 3, -3, 6, -6, 9, -9, 13, -13, 17, -17]
        from back in (float[])[10, 20, 34]
        from yaw in Enumerable.Range(0, 8).Select(eighth => eighth * 45f)
        let start = new Spot(goal.WithY(0.1f), yaw + 90).Ahead(aside).Turned(-90).Ahead(-back)
        where IsFree(start.Position) && Physics.RayCast(start.Position + Vectors.Up, start.Forward, 12, Layers.Terrain, out _)
        select start;

    /// <summary>Runs straight ahead, and steers for the goal only once it is upright and as high.</summary>
    private static bool Climbs(Playground game, Spot start, Vector3 goal)
    {
        Place(game, start);
        SceneObject mouse = game.Player;
        // A goal at height 20 gets 150 + 120 = 270 frames. After 45 frames a mouse still at 0.6 or
        // lower is given up, as it never began to climb or has fallen off.
        for (int frame = 0; frame < 150 + goal.Y * 6 && (frame < 45 || mouse.Position.Y > 0.6f); frame++)
        {
            bool isOnTop = mouse.Position.Y > goal.Y - 0.5f && mouse.Up.Y > 0.95f;
            Vector3 onward = (goal - mouse.Position).WithY(0).Normalized();
            // Steering is full once the goal lies about 15 degrees to the side, and eases off
            // below that.
            Input.HorAxis = isOnTop ? Math.Clamp(Vector3.Dot(onward, mouse.Right) * 4, -1, 1) : 0;
            // Stops running while the goal is more than about 37 degrees off its heading, so that
            // it turns before it can run over the edge.
            Input.VertAxis = isOnTop && Vector3.Dot(onward, mouse.Forward) < 0.8f ? 0 : 1;
            game.Frames();
            if (isOnTop && mouse.Position.DistanceTo(goal) < PlayerTemplate.Reach)
                return true;
        }
        return false;
    }

    /// <summary>Runs straight ahead until it stands on a top at least this high, leaning no further than a wall's turn past upright.</summary>
    internal static bool ClimbsOnTo(Playground game, float top, float seconds)
    {
        SceneObject mouse = game.Player, camera = World.Find<PlayerCamera>()!.Owner;
        // Counted in seconds, so that the mouse gets the same time at any frame rate.
        for (int frame = 0; frame < seconds * game.FrameRate; frame++)
        {
            Input.VertAxis = 1;
            game.Frames();
            // Tipping too far fails the test at once, whereas running out of time returns false
            // and leaves the message to the caller.
            Assert.InRange(mouse.Up.AngleTo(Vectors.Up), 0, 135.1f);
            Assert.InRange(camera.Up.AngleTo(Vectors.Up), 0, 90.1f);
            // An up of 0.95 is within about 18 degrees of upright, which rules out a mouse still
            // on the side. For a top of 11 it must be above 10.5.
            if (mouse.Up.Y > 0.95f && mouse.Position.Y > top - 0.5f)
                return true;
        }
        return false;
    }

    private static void Place(Playground game, Spot spot)
    {
        game.Move(spot, LocationType.House);
        Playground.Sustain();
    }
}
