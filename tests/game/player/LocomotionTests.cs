/*
 * Runs the mouse over simple blocks and trunks with held keys and checks where it ends up and
 * which way its up direction points. Its up direction tells what it stands on: upright on a floor,
 * level on a wall. Many tests repeat at several frame rates, because movement worked out per frame
 * must come to the same result with long and short steps. RunUntil runs the mouse until a place is
 * reached, within a time limit.
 */
namespace Crumbhollow.Game.Tests;

public sealed class LocomotionTests
{
    public static TheoryData<float> FrameRates => [10, 15, 30, 60, 144];

    [Theory, MemberData(nameof(FrameRates))]
    public void The_mouse_runs_turns_and_jumps_alike_at_any_frame_rate(float frameRate)
    {
        using Playground game = Sandbox.Begin(frameRate);
        float highest = 0;
        game.FrameEvent += () => highest = MathF.Max(highest, game.Player.Position.Y);

        game.Hold(Key.W, 2);
        game.Hold(Key.S, 1);
        // The net of 15 fits a speed of 15 both ways: 30 out in two seconds and 15 back in one.
        Assert.Equal(15, game.Player.Position.Z, 0.2f);
        game.Hold(Key.D, 1);
        Assert.True(game.Player.Forward.AngleTo(-Vectors.Forward) < 3);

        game.Press(Key.Space);
        // The second press comes while the mouse is in the air. The peak of both together must be
        // 2.7, and it must be down again 0.6 seconds later.
        game.Seconds(0.3f);
        game.Press(Key.Space);
        game.Seconds(0.6f);
        Assert.Equal(2.7f, highest, 0.15f);
        Assert.True(game.Player.Require<PlayerMove>().IsGrounded);
    }

    [Theory, MemberData(nameof(FrameRates))]
    public void It_reaches_out_from_under_a_jutting_top_on_to_it_and_drops_off_the_far_side_never_upside_down(float frameRate)
    {
        using Playground game = Sandbox.Begin(frameRate);
        Sandbox.Block(new(-1, 0, 9), new(1, 19, 11));
        // The slab juts out 3 units in front of the pillar, so the climb ends under an overhang
        // and the mouse has to reach out round its edge.
        Sandbox.Block(new(-9, 19, 6), new(9, 20, 30));
        float steepest = 0;
        game.FrameEvent += () => steepest = MathF.Max(steepest, game.Player.Up.AngleTo(Vectors.Up));

        game.RunUntil(place => place is { Y: > 19.9f, Z: > 15 }, seconds: 5.5f);
        game.RunUntil(place => place.Y < 0.1f, seconds: 3.5f);
        game.Seconds(0.5f);

        Assert.True(game.Player.Up.AngleTo(Vectors.Up) < 1 && game.Player.Require<PlayerMove>().IsGrounded);
        // 90 degrees proves that it was on a wall, and 180 would be hanging upside down. Up to 135
        // leaves room for the slanted reach round the edge.
        Assert.InRange(steepest, 90, 135.1f);
    }

    [Theory]
    [InlineData(30, false)]
    [InlineData(60, false)]
    [InlineData(30, true)]
    [InlineData(60, true)]
    public void From_under_a_table_it_climbs_a_leg_and_edges_round_it_on_to_the_top(float frameRate, bool isAgainstAWall)
    {
        using Playground game = Sandbox.Begin(frameRate);
        Sandbox.Block(new(-1, 0, 8), new(1, 11, 10));
        // The leg stands in a corner of the table, flush with the top at X -1 and Z 10. Only on
        // those sides does the way up lead past the edge.
        Sandbox.Block(new(-1, 11, -10), new(19, 12, 10));
        // The barrier covers the flush side at X -1, which leaves the one at Z 10 as the way up.
        if (isAgainstAWall)
            Sandbox.Block(new(-5, 0, -10), new(-1, 30, 20), Layers.Barrier);
        float steepest = 0;
        game.FrameEvent += () => steepest = MathF.Max(steepest, game.Player.Up.AngleTo(Vectors.Up));

        game.RunUntil(place => place.Y > 11.9f && game.Player.Up.Y > 0.95f, seconds: 6);

        Assert.InRange(steepest, 90, 135.1f);
    }

    /// <summary>
    /// Up a wall under the very end of a ledge, such as a window sill, and just beside it: the mouse edges out past the ledge's
    /// end, or brushes past it, and goes on up the wall rather than round on to the ledge.
    /// </summary>
    [Theory]
    [InlineData(30, -0.3f)]
    [InlineData(30, 0.5f)]
    [InlineData(60, 1.5f)]
    [InlineData(30, 2.5f)]
    [InlineData(60, 2.5f)]
    public void Climbing_a_wall_under_the_end_of_a_ledge_it_goes_on_up_the_wall(float frameRate, float underLedge)
    {
        using Playground game = Sandbox.Begin(frameRate);
        Sandbox.Block(new(-40, 0, 6), new(60, 60, 8));
        Sandbox.Block(new(10, 22, 1.5f), new(40, 24, 6));
        // The ledge begins at X 10, so -0.3 starts just beside its end and the other values start
        // up to 2.5 under it.
        game.Player.Position = new(10 + underLedge, 0, 0);

        game.RunUntil(place => place.Y > 40, seconds: 7);

        // An up direction pointing straight out of the wall means that the mouse is still on its
        // face and has not gone round on to the ledge.
        Assert.True(game.Player.Up.AngleTo(-Vectors.Forward) < 5, $"The mouse faces {game.Player.Up} from {game.Player.Position}.");
    }

    /// <summary>Up a wall under a long ledge, well away from either end: the mouse edges out past the nearer one.</summary>
    [Theory]
    [InlineData(30, -1)]
    [InlineData(30, 1)]
    [InlineData(60, -1)]
    [InlineData(60, 1)]
    public void Climbing_a_wall_under_a_long_ledge_it_edges_out_past_the_nearer_end(float frameRate, float side)
    {
        using Playground game = Sandbox.Begin(frameRate);
        Sandbox.Block(new(-60, 0, 6), new(60, 60, 8));
        Sandbox.Block(new(-40, 22, 1.5f), new(40, 24, 6));
        // The start is 8 units from the nearer end and 72 from the other, so the choice of end is
        // plain.
        game.Player.Position = new(side * 32, 0, 0);

        game.RunUntil(place => place.Y > 25, seconds: 7);

        // Multiplying by the side folds both ends on to one range round 40, where the ledge ends.
        Assert.InRange(game.Player.Position.X * side, 38, 44);
    }

    [Theory, MemberData(nameof(FrameRates))]
    public void It_runs_over_a_box_and_holds_on_round_a_thin_trunk(float frameRate)
    {
        using Playground game = Sandbox.Begin(frameRate);
        Sandbox.Block(new(-5, 0, 4), new(5, 6, 10));
        Sandbox.Put(new(0, 0, 20), Layers.Terrain, new CapsuleCollider(1.5f, 100));

        game.RunUntil(place => place is { Z: > 15, Y: > 15 }, seconds: 5.5f);
        // A quarter turn on the trunk sends the run round it, so the height should stay roughly
        // the same for the next three seconds.
        game.Hold(Key.D, 0.5f);
        game.Hold(Key.W, 3);

        Assert.InRange(game.Player.Position.Y, 10, 25);
        Assert.True(game.Player.Require<PlayerMove>().IsGrounded);
    }

    [Fact]
    public void It_brushes_along_a_wall_met_at_a_slant_and_never_climbs_a_barrier()
    {
        using Playground game = Sandbox.Begin();
        Sandbox.Block(new(2, 0, 0), new(4, 30, 40));
        Sandbox.Block(new(-40, 0, 30), new(40, 30, 32), Layers.Barrier);
        game.Player.Rotation = Rotations.Yaw(20);

        game.Hold(Key.W, 5);

        // It stops 0.6 short of both faces, at X 2 and Z 30, and still on the ground, so it slid
        // along the wall and then neither climbed nor passed the barrier.
        Assert.True(game.Player.Position.DistanceTo(new(1.4f, 0, 29.4f)) < 0.1f, $"{game.Player.Position}");
    }

    [Fact]
    public void A_jump_off_a_wall_is_a_hop_and_a_jump_at_one_catches_hold()
    {
        using Playground game = Sandbox.Begin();
        Sandbox.Block(new(-40, 0, 4), new(40, 60, 6));
        // The jump comes right before the run, so the mouse meets the wall in the air and must
        // catch hold there to reach a height of 10 in time.
        game.Press(Key.Space);
        game.RunUntil(place => place.Y > 10, seconds: 1.5f);

        game.Press(Key.Space);
        game.Seconds(2);

        // The wall's face is at Z 4, so the range allows only a short hop away from it.
        Assert.InRange(game.Player.Position.Z, -2, 3);
        Assert.Equal(0, game.Player.Position.Y, 0.05f);
    }

    /// <summary>
    /// The two Gray rows differ only in the place, so the change from 18 and 15 to 10 and 18 comes
    /// from the side alone.
    /// </summary>
    [Theory]
    [InlineData(SkinType.Ghost, LocationType.ForestHole_Lobby, 21, 15)]
    [InlineData(SkinType.Gray, LocationType.Forest, 18, 15)]
    [InlineData(SkinType.Gray, LocationType.House, 10, 18)]
    [InlineData(SkinType.Knight, LocationType.House, 5, 16.5f)]
    public void Skins_and_buildings_count_on_their_own_side(SkinType skin, LocationType location, float speed, float jump)
    {
        using Playground game = Sandbox.Begin(arrange: () =>
        {
            (Managers.skin.curSkin, Managers.player.CurLocation) = (skin, location);
            // The nests are given different grades, 2 in the forest and 1 in the house, so a grade
            // taken from the wrong side would show in the numbers.
            Managers.holes.BuildingOf(ConstructionType.Forest_Squirel_Statue).curUpgrade = 0;
            Managers.holes.BuildingOf(ConstructionType.Forest_Bedroom_Nest).curUpgrade = 2;
            Managers.holes.BuildingOf(ConstructionType.House_Bedroom_Nest).curUpgrade = 1;
        });

        Assert.Equal(speed, game.Player.Require<PlayerMove>().MoveSpeed, 0.01f);
        Assert.Equal(jump, game.Player.Require<PlayerMove>().JumpHeight, 0.01f);
    }
}
