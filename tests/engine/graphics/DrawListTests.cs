/*
 * Checks what a DrawList gathers for a viewpoint: what is left out, the order of the rest, when
 * the shadows of scenery are redrawn, and how grass is handled. The tests place objects on a
 * Stage, call Gather and read the lists, telling draws apart by the position in their pose, M43
 * for z and M42 for y. The last test needs no list and checks the viewpoint that Framing works out
 * for a model.
 */
namespace Crumbhollow.Engine.Tests;

public sealed class DrawListTests : IDisposable
{
    private static readonly Viewpoint view = new(Vectors.Up * 2, Quaternion.Identity, FieldOfView: 60, Aspect: 1, Near: 0.1f, Far: 400);

    private readonly Stage stage = new();
    private readonly DrawList list = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void Only_what_can_be_seen_is_listed_and_in_the_order_of_drawing()
    {
        Mesh coarse = Triangle(1);
        var glass = new Material { IsSeeThrough = true };
        // One behind the eye, one too far aside, as a 60 degree view reaches only about 5.8 to
        // either side at a depth of 10, and one past the end of the fog.
        foreach (Vector3 hidden in (Vector3[])[new(0, 0, -10), new(30, 0, 10), new(0, 0, Scenes.Active.Atmosphere.FogEnd + 5)])
            stage.Add(new MeshRenderer(Triangle(1)), hidden);
        stage.Add(new MeshRenderer(Triangle(1)) { DrawDistance = 20 }, new(0, 0, 30));
        foreach (float z in (float[])[50, 10])
        {
            // The coarse mesh takes over from a distance of 40, so the object at 50 uses it and
            // the one at 10 does not. The glass ends up at 20 and 60.
            stage.Add(new MeshRenderer(Triangle(1)) { FarMeshes = [new(40, coarse)] }, new(0, 0, z));
            stage.Add(new MeshRenderer(Triangle(1)) { Material = glass }, new(0, 0, 70 - z));
        }

        list.Gather(view);

        // Solid things go from near to far, see-through ones from far to near, so that each blends
        // over what is behind it.
        Assert.Equal([(10, false), (50, true)], list.Solid.ToArray().Select(draw => ((int)draw.Pose.M43, draw.Mesh == coarse)));
        Assert.Equal([60, 20], list.SeeThrough.ToArray().Select(draw => (int)draw.Pose.M43));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(180)]
    public void A_wall_hides_only_what_lies_wholly_behind_it(float yaw)
    {
        // Turned by 180 degrees, the wall must hide just as much, so both of its faces count.
        stage.Add(new Occluder(8), new(0, 0, 20)).Owner.Rotation = Rotations.Yaw(yaw);
        foreach (Vector3 place in (Vector3[])[new(0, 0, 19), new(0, 0, 21), new(6, 0, 40), new(8, 0, 41), new(-8, 0, 42)])
            stage.Add(new MeshRenderer(Triangle(1)), place);

        list.Gather(view);

        // The wall reaches 4 to either side. Seen from the eye, the triangle at (6, 40) ends at
        // 3.5 in the wall's plane and is hidden; the one at (8, 41) has its middle at 3.9 but its
        // edge at 4.4, so it is kept.
        Assert.Equal([19, 41, 42], list.Solid.ToArray().Select(draw => (int)draw.Pose.M43));
    }

    [Fact]
    public void A_room_is_drawn_only_where_a_line_through_doors_in_sight_reaches_it_from_the_eyes_room()
    {
        // The eye's room, a room ahead through a door in front, and one beyond whose door is in the picture but not through the first.
        (Bounds ahead, Bounds beyond) = (Bounds.Around(new(0, 2, 11), new(4, 4, 6)), Bounds.Around(new(-15, 2, 41), new(4, 4, 6)));
        // A door is listed in both of the rooms it joins, and its box bridges the gap of 2 between
        // them.
        stage.Add(new Enclosure(new(new(-30, 0, -10), new(30, 10, 10)), [ahead]));
        stage.Add(new Enclosure(new(new(-30, 0, 12), new(30, 10, 40)), [ahead, beyond]));
        stage.Add(new Enclosure(new(new(-30, 0, 42), new(30, 10, 70)), [beyond]));
        // In the room ahead, on the outside of the far room's front wall, within the far room, and under its floor.
        foreach (Vector3 place in (Vector3[])[new(0, 0, 30), new(0, 0, 42), new(0, 0, 60), new(0, -3, 60)])
            stage.Add(new MeshRenderer(Triangle(1)), place);

        // The object at (60, 0) is missing: the line from the eye to the middle of the far door
        // passes z 11 at x -4, beside the first door. The one at y -3 lies below the room's box,
        // so the room does not hide it.
        Assert.Equal([(30, 0), (42, 0), (60, -3)], Drawn(view.Position));
        // From the doorway, outside every room, and from the room ahead, with the far room's door before the eye.
        Assert.All((Vector3[])[new(0, 2, 11), new(-10, 2, 20)], eye => Assert.Contains((60, 0), Drawn(eye)));

        IEnumerable<(int Z, int Y)> Drawn(Vector3 eye)
        {
            list.Gather(view with { Position = eye });
            return list.Solid.ToArray().Select(draw => ((int)draw.Pose.M43, (int)draw.Pose.M42));
        }
    }

    [Fact]
    public void The_shadows_of_scenery_are_redrawn_only_when_it_changes_or_the_camera_moves_on()
    {
        // Apart from their places the two differ only in size, and the large one counts as
        // scenery. It casts a shadow although it stands behind the eye.
        MeshRenderer tree = stage.Add(new MeshRenderer(Triangle(20)), new(0, 0, -10));
        MeshRenderer acorn = stage.Add(new MeshRenderer(Triangle(1)), new(0, 0, 5));
        list.Gather(view);
        Assert.Equal((1, 1), (list.Shadows.Scenery.Casters.Length, list.Shadows.Figures.Casters.Length));

        Assert.False(Redraws(() => acorn.Owner.Position += Vectors.Right, step: 2));
        Assert.True(Redraws(() => tree.Owner.Position += Vectors.Right, step: 2));
        Assert.True(Redraws(() => { }, step: 40));
        // The step is measured from the fixed view, not from the last place, so a second 40 means
        // a camera at rest, and the redraw can come only from the tree.
        Assert.True(Redraws(() => tree.Enabled = false, step: 40));

        bool Redraws(Action change, float step)
        {
            int before = list.Shadows.Scenery.Revision;
            change();
            list.Gather(view with { Position = view.Position + Vectors.Right * step });
            return list.Shadows.Scenery.Revision != before;
        }
    }

    [Fact]
    public void Grass_follows_its_density_and_walking_through_it_allocates_nothing()
    {
        Terrain terrain = stage.Add(new Terrain(point => new Tuft(point.AtHeight(0), Colour.White, Height: 1)));
        Assert.Equal(0, TrianglesAt(0));
        // Arguments are evaluated from left to right, so the density stays at 0.5 for the walk
        // below.
        Assert.InRange(TrianglesAt(0.18f), 1, TrianglesAt(0.5f) - 1);

        long allocated = 0;
        for (int lap = 0; lap < 2; lap++)
        {
            // Taken anew on each lap, so that only the second counts; the first may allocate what
            // the same path then finds ready.
            allocated = GC.GetAllocatedBytesForCurrentThread();
            for (int step = 0; step < 300; step += 5)
                list.Gather(view with { Position = new(step, 2, step / 3f) });
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - allocated);

        int TrianglesAt(float density)
        {
            terrain.DetailDensity = density;
            list.Gather(view);
            return list.Solid.ToArray().Sum(draw => draw.TriangleCount);
        }
    }

    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(35, 50, 2.5f)]
    public void A_framed_model_just_fills_the_picture(float yaw, float pitch, float aspect)
    {
        var model = new SceneObject("Model") { LocalPosition = new(5, -3, 8), LocalScale = new(3, 1, 1) };
        MeshRenderer renderer = model.Add(new MeshRenderer(Triangle(2)));

        Matrix4x4 toClip = Viewpoint.Framing(model, yaw, pitch, aspect, margin: 0.1f).WorldToClip;

        Vector4[] corners = [.. Enumerable.Range(0, 3).Select(i => Vector4.Transform(renderer.PosedVertex(i), toClip))];
        // A margin of 0.1 leaves 0.9 of the way from the centre to the edge, and the outermost
        // corner must land exactly there. Dividing by W gives picture coordinates from -1 to 1.
        Assert.Equal(0.9, corners.Max(corner => MathF.Max(MathF.Abs(corner.X), MathF.Abs(corner.Y)) / corner.W), precision: 3);
        Assert.All(corners, corner => Assert.InRange(corner.Z / corner.W, -1, 1));
    }

    /// <summary>
    /// Its tips lie above, right and left of its origin, so it is twice the size in width and once
    /// in height.
    /// </summary>
    private static Mesh Triangle(float size) => new(
        [.. new[] { Vectors.Up, Vectors.Right, -Vectors.Right }.Select(tip => new Vertex(tip * size, Vectors.Up, Colour.White))],
        [0, 1, 2]);
}
