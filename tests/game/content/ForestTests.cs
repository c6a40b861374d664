/*
 * Sends a mouse over the forest's edge, trees, pond, hole and cottage front by holding keys, and
 * checks where it ends up. Tests put it on a Spot, mostly lifted to the ground by OnGround, and
 * let Hold run the frames. Where the way there matters as well as the end, a FrameEvent handler is
 * added before the run and gathers what it needs frame by frame.
 */
namespace Crumbhollow.Game.Tests;

public sealed class ForestTests
{
    [Fact]
    public void Running_and_jumping_at_the_edge_never_gets_the_mouse_out()
    {
        using Playground game = Playground.Playing().WithoutWildlife();
        // Long steps of 1/15 of a second make it easier to pass through a thin border in a single
        // frame.
        game.FrameRate = 15;
        IReadOnlyList<Vector2> edge = game.Layout.Walkable[0].Outline;
        var middle = new Vector2(Forest.Size / 2);
        foreach (Vector2 point in edge.Where((point, i) => i % 6 == 0 && point.X < 580))
        {
            // Starts 0.5% of the way in from the edge and faces outwards: for a point 300 from the
            // middle, that is 1.5 inside.
            game.Put(Spot.Facing(OnGround(game, Vector2.Lerp(point, middle, 0.005f)) + Vectors.Up, point.AtHeight(0)));
            for (int leap = 0; leap < 4; leap++)
            {
                game.Press(Key.Space);
                game.Hold(Key.W, 0.7f);
            }

            Vector2 end = game.Player.Position.OnMap();
            // Compares the end with the nearest point of the outline, as the edge is not equally
            // far from the middle all round. Up to 8 beyond it is allowed.
            Assert.InRange(Vector2.Distance(end, middle), 0, Vector2.Distance(edge.MinBy(near => Vector2.Distance(near, end)), middle) + 8);
            Assert.InRange(game.Player.Position.Y, -1, Forest.Ceiling);
        }
    }

    [Fact]
    public void The_old_oak_can_be_climbed_as_far_as_the_ceiling()
    {
        using Playground game = Playground.Playing().WithoutWildlife();
        Spot door = game.Layout.Hole.FrontDoor.Outside.Threshold;
        // Keeps the door's heading but stands 40 behind it, so that running ahead meets the back
        // of the oak and not the opening.
        Spot behind = door.Ahead(-40);
        game.Put(behind with { Position = OnGround(game, behind.Position.OnMap()) });

        game.Hold(Key.W, 10);

        Assert.InRange(game.Player.Position.Y, Forest.Ceiling - 3, Forest.Ceiling);
    }

    [Theory, InlineData(30), InlineData(60)]
    public void A_mouse_that_runs_up_the_willow_ends_on_top_of_its_trunk(float frameRate)
    {
        using Playground game = Playground.Playing().WithoutWildlife();
        game.FrameRate = frameRate;
        var willow = new Vector2(436, 186);
        // Finds the height of the trunk's top by looking straight down. More than 30 shows that
        // the ray met the trunk and not the ground beside it.
        Assert.True(Physics.RayCast(willow.AtHeight(Forest.Ceiling), -Vectors.Up, Forest.Ceiling, Layers.Terrain, out Hit top) && top.Point.Y > 30);
        Vector2 from = willow + new Vector2(-1, 0.4f) * 14;
        game.Put(Spot.Facing(OnGround(game, from), willow.AtHeight(0)));

        Assert.True(CottageTests.ClimbsOnTo(game, top.Point.Y, seconds: 12), $"The willow was climbed only to {game.Player.Position}.");
    }

    [Theory]
    [InlineData(SeasonType.Summer)]
    [InlineData(SeasonType.Winter)]
    public void The_mouse_crosses_the_pond_with_its_head_above_water(SeasonType season)
    {
        using Playground game = Playground.Playing(() => Managers.season.curSeason = season).WithoutWildlife();
        // The pond is taken from the summer layout in both seasons, so that the winter run crosses
        // the same place.
        Patch pond = Forest.In(SeasonType.Summer).Areas.SelectMany(area => area.Water).MaxBy(water => water.Radius);
        game.Put(new(pond.Centre + new Vector3(8, 0.5f, 0), 170));
        float lowest = 0;
        game.FrameEvent += () => lowest = MathF.Min(lowest, game.Player.Position.Y);

        game.Hold(Key.W, 6);

        // The lowest height starts at 0 and can only fall, so the lower limit is the one that
        // tests anything: the mouse may sink 0.5 in summer but just 0.1 in winter.
        Assert.InRange(lowest, season == SeasonType.Summer ? -0.5f : -0.1f, 0);
        // Shows that the mouse got out on the far side or elsewhere on the bank, and did not
        // merely stay afloat.
        Assert.True(game.Player.Position.DistanceTo(pond.Centre) > pond.Radius);
    }

    [Fact]
    public void Each_signpost_in_the_lobby_leads_to_its_room_and_the_way_back_to_the_lobby()
    {
        using Playground game = Playground.Playing().WithoutWildlife();
        Hole hole = game.Layout.Hole;
        foreach (Signpost signpost in hole.Signposts)
        {
            game.Put(signpost.Spot, hole.Lobby.Location);
            game.Hold(Key.W, 3);
            Assert.Equal(signpost.To, Managers.player.CurLocation);

            // The mouse is not put back first, so the way back starts wherever the run into the
            // room ended.
            game.Hold(Key.S, 6);
            Assert.Equal(hole.Lobby.Location, Managers.player.CurLocation);
        }
    }

    [Theory]
    [InlineData(SeasonType.Summer)]
    [InlineData(SeasonType.Winter)]
    public void Food_water_and_the_hole_are_within_ten_seconds_of_the_start_and_nothing_stands_on_a_landing(SeasonType season)
    {
        using Playground game = Playground.Playing(() => Managers.season.curSeason = season);
        Layout forest = game.Layout;
        Vector3 start = forest.Spawn.Position;

        // One spot of each kind within 100 of the start is enough.
        foreach (ItemType kind in (ItemType[])[ItemType.Corn, ItemType.Berry, ItemType.MushroomGood, ItemType.Branch, ItemType.Hay])
            Assert.Contains(forest.Forage[kind], spot => spot.Position.DistanceTo(start) < 100);
        Assert.Contains(forest.Areas.SelectMany(area => area.Water), water => water.Centre.DistanceTo(start) < 100);
        Assert.InRange(forest.Hole.FrontDoor.Outside.Threshold.Position.DistanceTo(start), 0, 100);

        IEnumerable<Opening> openings = forest.Hole.WaysOut
            .SelectMany(way => new[] { way.Outside, way.Inside });
        Assert.All(openings.Append(forest.Crack), opening =>
        {
            // The ball falls from 8 above the landing and stops at the first thing it meets. A
            // stone 1 high would stop it about 1 above the landing, well over the 0.3 allowed.
            Assert.True(Physics.SphereCast(opening.Landing.Position + Vectors.Up * 8, 0.6f, -Vectors.Up, 9, LayerMask.Everything,
                out Hit ground));
            Assert.InRange(ground.Point.Y - opening.Landing.Position.Y, -0.3f, 0.3f);
        });
    }

    /// <summary>Up the cottage's front, through its patches of ivy, beside them and past its window sills.</summary>
    [Fact]
    public void A_mouse_that_climbs_the_cottage_is_seen_all_the_way_up()
    {
        using Playground game = Playground.Playing().WithoutWildlife().WithoutQuests();
        Spot crack = game.Layout.Crack.Threshold;
        CharacterController body = game.Player.Require<CharacterController>();
        var outlook = new Outlook { WaitsForEveryMesh = true };
        var hidden = new List<float>();
        float along = 0;
        int frames = 0;
        // Looks from the camera to the mouse on every frame, leaving the mouse's own parts out.
        // Frames with its body at a height of 2 or less are counted but never noted as hidden.
        game.FrameEvent += () =>
        {
            Vector3 eye = Camera.Main!.Owner.Position;
            outlook.Gather(new Bounds(eye, eye).Including(body.Centre).Grown(1), IsOfTheMouse);
            frames++;
            if (body.Centre.Y > 2 && outlook.Blocker(body.Centre, eye) is not null)
                hidden.Add(along);
        };

        foreach (float spot in (float[])[-64, -60, -56, -52, -48, -40, -30, -20, -17, -13, -9, 10, 20, 30, 40, 48, 52, 56, 60, 64])
        {
            // Set before the run, because the handler notes this value when the mouse is hidden.
            along = spot;
            Vector3 foot = crack.Position + crack.Rotation.Turn(Vectors.Right) * along;
            // Starts 8 out from the wall and faces it squarely.
            game.Put(Spot.Facing(OnGround(game, (foot + crack.Forward * 8).OnMap()), foot), LocationType.Forest);
            game.Hold(Key.W, 6);
            Assert.True(game.Player.Position.Y > 40, $"Climbing at {along}, the mouse got only to {game.Player.Position}.");
        }

        // At most one frame in fifty may be hidden, over all the climbs together, so a brief cover
        // at one place does not fail the test.
        Assert.True(hidden.Count <= frames / 50, $"Hidden in {hidden.Count} of {frames} frames, climbing at {string.Join(", ", hidden.Distinct())}.");

        static bool IsOfTheMouse(SceneObject thing) => thing.GetAbove<PlayerVisualBody>() is not null || thing.GetAbove<PlayerMove>() is not null;
    }

    /// <summary>
    /// The height comes from the first walkable area, so the point should lie within that one.
    /// </summary>
    private static Vector3 OnGround(Playground game, Vector2 point) => point.AtHeight(game.Layout.Walkable[0].Height(point));
}
