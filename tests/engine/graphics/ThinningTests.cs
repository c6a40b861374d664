namespace Crumbhollow.Engine.Tests;

public sealed class ThinningTests : IDisposable
{
    /// <summary>Far from the origin, where a copy's pose, wrongly inverted, would be far from the copy.</summary>
    private static readonly Vector3 far = new(200, 0, 300), subject = far + new Vector3(0, 1, 10);

    private readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void Scattered_copies_that_stand_before_the_cameras_subject_thin_out_hides_nothing_and_fills_in_again_when_passed()
    {
        // A sheet across the line of sight, and one beside it that hides the way to something else.
        Camera camera = stage.Add(new Camera(), far + Vectors.Up);
        Scatter fronds = stage.Add(
            new Scatter(Sheet(), new([Copy(new(0, 0, 6)), Copy(new(4, 0, 6))])) { ThinsInTheWay = true, Material = Material.Sheet });
        Vector3 eye = camera.Owner.Position, aside = far + new Vector3(6, 1, 9);
        camera.Subject = (subject, 0.8f);
        SortTriangles(eye, subject);
        Look(camera, frames: 25);

        Assert.Equal(1, ClearShare(eye, subject));
        Assert.True(ClearShare(eye, aside) < 1);
        Assert.Equal((1, 1), Drawn(camera));

        // Once the subject has gone from behind it, it comes back, only more slowly than it went.
        camera.Subject = (far + new Vector3(-20, 1, 10), 0.8f);
        Look(camera, frames: 2);
        Assert.Equal((1, 1), Drawn(camera));
        Assert.Equal(1, ClearShare(eye, subject));
        Look(camera, frames: 25);
        Assert.Equal((2, 0), Drawn(camera));
        Assert.True(ClearShare(eye, subject) < 1);

        // Without the setting, it is always drawn whole.
        var plain = new Scatter(Sheet(), new([Copy(new(0, 0, 6))])) { Material = Material.Sheet };
        fronds.Enabled = false;
        stage.Add(plain);
        camera.Subject = (subject, 0.8f);
        Look(camera, frames: 25);
        Assert.Equal((1, 0), Drawn(camera));
        Assert.True(ClearShare(eye, subject) < 1);
    }

    [Fact]
    public void A_canopy_thins_out_only_while_it_stands_before_the_subject()
    {
        Camera camera = stage.Add(new Camera(), far + Vectors.Up);
        MeshRenderer hood =
            stage.Add(new MeshRenderer(Sheet()) { Material = Material.Sheet, ThinsInTheWay = true }, far + new Vector3(0, 0, 6));
        hood.Owner.LocalScale = new(1.5f, 1, 1);
        camera.Subject = (subject, 0.8f);
        SortTriangles(camera.Owner.Position, subject);
        Look(camera, frames: 25);
        Assert.Equal(1, ClearShare(camera.Owner.Position, subject));
        Assert.True(DrawnFaint(camera));

        hood.Owner.Position += new Vector3(0, 0, 8);
        Look(camera, frames: 25);
        Assert.True(ClearShare(camera.Owner.Position, hood.Owner.Position + new Vector3(0, 1, 1)) < 1);
        Assert.False(DrawnFaint(camera));
    }

    [Fact]
    public void Two_lines_to_one_point_are_followed_together_as_far_as_the_nearer_of_them_alone()
    {
        var random = new Random(3);
        stage.Add(new Scatter(Sheet(), new([.. Enumerable.Range(0, 12).Select(_ =>
            Copy(new(random.NextSingle() * 8 - 4, 0, random.NextSingle() * 8 + 2)) with { Rotation = Rotations.Yaw(random.Next(360)) })])));
        stage.Add(new MeshRenderer(Sheet()) { Material = Material.Sheet }, far + new Vector3(1, 0, 5)).Owner.Rotation = Rotations.Yaw(70);
        var outlook = new Outlook { WaitsForEveryMesh = true };
        outlook.Gather(new Bounds(far, far).Grown(12), _ => false);

        for (int i = 0; i < 300; i++)
        {
            (Vector3 to, Vector3 from, Vector3 alsoFrom) = (Anywhere(), Anywhere(), Anywhere());
            float either = MathF.Min(outlook.ClearShare(from, to), outlook.ClearShare(alsoFrom, to));
            Assert.Equal(either, outlook.ClearShare(from, alsoFrom, to));
        }

        Vector3 Anywhere() => far + new Vector3(random.NextSingle() * 8 - 4, random.NextSingle() * 2, random.NextSingle() * 10);
    }

    /// <summary>Frames go by, and the camera looks at what is drawn in each, as it does in play.</summary>
    private void Look(Camera camera, int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            stage.Frames();
            Drawn(camera);
        }
    }

    private static bool DrawnFaint(Camera camera)
    {
        var list = new DrawList();
        list.Gather(camera.View);
        return list.SeeThrough.ToArray().Any(draw => draw.Material.Tint.A < 1);
    }

    /// <summary>
    /// Has the triangles of what stands between two points sorted, which a worker does as play goes on; frames of the stage take
    /// so little time that on a busy machine they could all go by before it is done.
    /// </summary>
    private void SortTriangles(Vector3 from, Vector3 to) => ClearShare(from, to);

    private float ClearShare(Vector3 from, Vector3 to)
    {
        // Looked at afresh, as what has just been put down is by the camera within a few frames.
        var outlook = new Outlook { WaitsForEveryMesh = true };
        outlook.Gather(new Bounds(from, from).Including(to).Grown(1), _ => false);
        return outlook.ClearShare(from, to);
    }

    /// <summary>How many copies are drawn whole, and how many faint.</summary>
    private static (int Whole, int Faint) Drawn(Camera camera)
    {
        var list = new DrawList();
        list.Gather(camera.View);
        return (list.Solid.ToArray().Sum(draw => draw.Copies.Length),
            list.SeeThrough.ToArray().Sum(draw => draw.Copies.ToArray().Count(copy => copy.Tint.A < 1)));
    }

    private static Placement Copy(Vector3 at) => new(far + at, Rotations.Yaw(10), 1.3f, Colour.White);

    /// <summary>Two metres wide and tall, facing the camera.</summary>
    private static Mesh Sheet() => new(
        [
            .. new Vector3[] { new(-1, 0, 0), new(1, 0, 0), new(1, 2, 0), new(-1, 2, 0) }
                .Select(at => new Vertex(at, -Vectors.Forward, Colour.White)),
        ],
        [0, 2, 1, 0, 3, 2]);
}
