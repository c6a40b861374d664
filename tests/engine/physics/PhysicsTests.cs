/*
 * Checks casts, overlaps, sensors and character movement against shapes whose distances can be
 * worked out by hand. A test puts colliders on a stage and then either queries Physics at once or
 * runs frames, which sensors need before they send notices. Ear components write those notices to
 * one shared list, so the order between objects is checked too. Mover shifts an object between the
 * physics steps of a single frame, and Hills supplies the mesh grounds. Random numbers come from
 * fixed seeds, so a failure repeats.
 */
namespace Crumbhollow.Engine.Tests;

public sealed class PhysicsTests
{
    private static readonly Layer ground = Layer.Named("Terrain");
    /// <summary>
    /// Well off the origin, so that a collider still taken to be where it was added would be missed
    /// by the casts made here.
    /// </summary>
    private static readonly Vector3 farAway = new(500, 0, 500);

    public static TheoryData<string> Shapes => ["box", "sphere", "capsule", "mesh", "mirrored mesh"];

    /// <summary>
    /// The shapes all have their top at height 1, which the scale of 2 raises to 2. A ray from
    /// height 10 therefore travels 8, and a ball of radius 0.5 travels 7.5.
    /// </summary>
    [Theory, MemberData(nameof(Shapes))]
    public void Casts_meet_a_shape_from_outside_where_its_object_now_is(string shape)
    {
        using var stage = new Stage();
        SceneObject thing = stage.Add<Collider>(shape switch
        {
            "box" => new BoxCollider(new(4, 2, 4)),
            "sphere" => new SphereCollider(1),
            "capsule" => new CapsuleCollider(1, 6) { Axis = Vectors.Forward },
            _ => new MeshCollider(Hills(8, (_, _) => 1)),
        }).Owner;
        thing.Layer = ground;
        // The object is moved, turned and scaled after its collider was added, and no frame runs
        // before the casts, so they must read its present pose.
        thing.Position = farAway;
        thing.Rotation = Rotations.Yaw(30);
        // A negative scale on one axis turns the triangles inside out; the mirrored mesh must
        // still be met from above, with its normal up.
        thing.LocalScale = new(shape == "mirrored mesh" ? -2 : 2, 2, 2);

        Vector3 above = farAway.WithY(10);
        Assert.True(Physics.RayCast(above, -Vectors.Up, 9, ground, out Hit ray));
        Assert.Equal(8, ray.Distance, 0.01f);
        Assert.True(ray.Normal.AngleTo(Vectors.Up) < 2);
        Assert.True(Physics.SphereCast(above, 0.5f, -Vectors.Up, 9, ground, out Hit ball));
        Assert.Equal(7.5f, ball.Distance, 0.01f);
        Assert.True(ball.Normal.AngleTo(Vectors.Up) < 2 && ball.Point.DistanceTo(farAway.WithY(2)) < 0.05f);

        Assert.False(Physics.RayCast(above, -Vectors.Up, 7.9f, ground, out _));
        Assert.False(Physics.RayCast(above, -Vectors.Up, 9, Layer.Default, out _));
        // This ray starts inside the solid shapes, or beneath the mesh, and goes up: neither an
        // inner side nor a back is met.
        Assert.False(Physics.RayCast(farAway.WithY(1), Vectors.Up, 9, ground, out _));
        // Nothing may be left behind at the origin, where the collider was first added.
        Assert.False(Physics.RayCast(Vectors.Up * 10, -Vectors.Up, 20, ground, out _));
    }

    [Fact]
    public void Overlaps_list_the_nearest_first_and_triggers_stop_no_cast()
    {
        using var stage = new Stage();
        // Added before the nearer one, so that the order of the result can't come from the order
        // of adding. Its surface is 2.9 from the origin, just within the radius of 3.
        Collider far = stage.Add(new SphereCollider(1) { IsTrigger = true }, new(0, 0, 3.9f));
        Collider near = stage.Add(new BoxCollider(Vector3.One), new(2, 0, 0));
        // Its nearest edge is 2.3 away along both x and y, which makes 3.25 in a straight line: a
        // test of bounding boxes alone would wrongly include it.
        stage.Add(new BoxCollider(Vector3.One), new(2.8f, 2.8f, 0));

        List<Collider> found = [];
        Physics.OverlapSphere(default, 3, LayerMask.Everything, found);

        Assert.Equal([near, far], found);
        Assert.False(Physics.RayCast(default, Vectors.Forward, 9, LayerMask.Everything, out _));
    }

    [Fact]
    public void A_sensor_tells_both_sides_of_meeting_and_parting_but_not_of_switching_off()
    {
        using var stage = new Stage();
        List<string> heard = [];
        SceneObject bearer = stage.Add(new Ear("bearer", heard)).Owner;
        // The sensor sits on a child, and the bearer's listener must still hear of what it meets.
        // The other side is told the name of the sensor's own object.
        bearer.AddChild("sensor").Add(new Sensor(1));
        Collider a = Volume("a", new(1.5f, 0, 0));
        Volume("b", farAway);

        Expect("bearer meets a", "a meets sensor");
        // Switching off sends no leaving notice, but the meeting is forgotten: switching on again
        // brings a fresh one.
        a.Enabled = false;
        Expect();
        a.Enabled = true;
        Expect("bearer meets a", "a meets sensor");
        // Off and on again with no frame between must also count as a new meeting.
        a.Owner.IsActive = false;
        a.Owner.IsActive = true;
        Expect("bearer meets a", "a meets sensor");
        // One jump out of a and into b, where the leaving notices must come before the meeting
        // ones.
        bearer.Position = farAway;
        Expect("bearer leaves a", "a leaves sensor", "bearer meets b", "b meets sensor");

        Collider Volume(string name, Vector3 position)
        {
            SceneObject volume = stage.Add(new Ear(name, heard), position).Owner;
            volume.Name = name;
            return volume.Add(new BoxCollider(new(2)) { IsTrigger = true });
        }

        // Compares the whole list and then empties it, so each call covers only what was heard
        // since the one before.
        void Expect(params string[] notices)
        {
            stage.Frames(3);
            Assert.Equal(notices, heard);
            heard.Clear();
        }
    }

    [Fact]
    public void A_sensor_hears_of_what_comes_and_goes_between_the_steps_of_one_frame()
    {
        // Five steps a frame. The sensor skips a step after which nothing has changed, but never one after a change.
        using var stage = new Stage { FrameRate = 10 };
        List<string> heard = [];
        stage.Add(new Ear("bearer", heard)).Owner.AddChild("sensor").Add(new Sensor(1));
        SceneObject volume = stage.Add(new Ear("a", heard), farAway).Owner;
        volume.Name = "a";
        volume.Add(new BoxCollider(new(2)) { IsTrigger = true });
        // In at step 2 and out again at step 4, so a look at the end of the frame alone would find
        // nothing.
        var mover = stage.Add(new Mover(volume, [(2, new(1.5f, 0, 0)), (4, farAway)]));

        stage.Frames();
        Assert.Equal(["bearer meets a", "a meets sensor", "bearer leaves a", "a leaves sensor"], heard);
        Assert.Equal(5, mover.Steps);
    }

    [Fact]
    public void A_shaped_trigger_follows_its_object_is_met_by_its_distances_and_knows_its_nearest_point()
    {
        using var stage = new Stage();
        // A ring of radius 2 and thickness 0.5 round its object's y axis, at twice its size: whatever is in its hole is outside it.
        ShapedTrigger ring = stage.Add(new ShapedTrigger(new(new(-2.5f, -0.5f, -2.5f), new(2.5f, 0.5f, 2.5f)),
            point => new Vector2(new Vector2(point.X, point.Z).Length() - 2, point.Y).Length() - 0.5f), farAway);
        // The scale doubles everything measured in the object's own space: the ring now has radius
        // 4 and thickness 1, leaving a hole of radius 3.
        ring.Owner.LocalScale = new(2);
        List<Collider> found = [];

        Assert.True(ring.IsTrigger);
        Assert.Equal((farAway, new Vector3(5, 1, 5)), ring.Box);
        // From 1 off the centre to the inner side of the ring at 3.
        Assert.Equal(2, ring.DistanceTo(farAway + new Vector3(1, 0, 0)), 0.001f);
        Assert.True(ring.ClosestPoint(farAway + new Vector3(1, 0, 0)).DistanceTo(farAway + new Vector3(3, 0, 0)) < 0.05f);
        // A ball of 2.9 in a hole of 3 lies within the ring's box but touches no part of the ring.
        Physics.OverlapSphere(farAway, 2.9f, LayerMask.Everything, found);
        Assert.DoesNotContain(ring, found);
        // The outer side is at 5, so a centre at 5.9 is 0.9 away and a radius of 1.1 reaches it.
        Physics.OverlapSphere(farAway + new Vector3(0, 0, 5.9f), 1.1f, LayerMask.Everything, found);
        Assert.Contains(ring, found);

        ring.Owner.Position += new Vector3(0, 0, 100);
        stage.Frames();
        Physics.OverlapSphere(farAway + new Vector3(0, 0, 5.9f), 1.1f, LayerMask.Everything, found);
        Assert.DoesNotContain(ring, found);
        Assert.False(Physics.RayCast(ring.Owner.Position + Vectors.Forward * 10, -Vectors.Forward, 20, LayerMask.Everything, out _));
    }

    [Fact]
    public void A_character_hurled_about_hills_at_ten_frames_a_second_stays_above_them_and_allocates_nothing()
    {
        using var stage = new Stage { FrameRate = 10 };
        // The mesh reaches 60 to each side and the goals only 40, so the body can't leave by the
        // edge.
        stage.Add(new MeshCollider(Hills(120, (x, z) => 4 * MathF.Sin(x / 3) * MathF.Cos(z / 4))), farAway);
        CharacterController body = stage.Add(new CharacterController(0.6f), farAway.WithY(30));
        // Makes the sensor's work part of what must not allocate.
        body.Owner.AddChild("sensor").Add(new Sensor(2));
        var random = new Random(1);

        long allocated = 0;
        for (int frame = 0; frame < 4000; frame++)
        {
            // 3000 frames of warm-up come first; the count taken here must be unchanged after the
            // last 1000.
            if (frame == 3000)
                allocated = GC.GetAllocatedBytesForCurrentThread();
            Vector3 goal = farAway + new Vector3(random.Next(-40, 40), 0, random.Next(-40, 40));
            // 2 sideways and 4 down in one move is several times the body's size of 0.6, so
            // checking only the end of a move would let it pass through the ground.
            body.Move((goal - body.Centre).WithY(0).Normalized() * 2 - Vectors.Up * 4);
            stage.Frames();
            // Casts meet the mesh only from above, so a body that had sunk below it would find
            // nothing underneath.
            if (!Physics.SphereCast(body.Centre, 0.1f, -Vectors.Up, 40, Layer.Default, out _))
                Assert.Fail($"Through the ground in frame {frame}.");
        }
        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void A_character_has_one_contact_for_each_surface_and_cannot_be_forced_into_a_wedge()
    {
        using var stage = new Stage();
        // At this scale the cells are 0.3 wide, so the body rests over several triangles that must
        // be merged into a single contact.
        stage.Add(new MeshCollider(Hills(40, (_, _) => 0))).Owner.LocalScale = new(0.3f);
        CharacterController body = stage.Add(new CharacterController(0.6f), new(0, 0, -4));
        // The tilt brings the slab's underside down towards the floor as z grows. A ball of radius
        // 0.6 touches both at about z -1.2, long before the 30 it is told to move.
        stage.Add(new BoxCollider(new(20, 1, 20)), Vectors.Up * 1.5f).Owner.Rotation = Rotations.About(Vectors.Right, 10);

        // A move of nothing still looks for contacts.
        body.Move(default);
        Assert.Single(body.Contacts);
        body.Move(Vectors.Forward * 30);

        Assert.Equal(2, body.Contacts.Count);
        Assert.InRange(body.Centre.Y, 0.55f, 0.65f);
        Assert.InRange(body.Centre.Z, -1.5f, -0.5f);
    }

    [Fact]
    public void A_one_way_gate_lets_a_character_through_only_the_way_it_opens()
    {
        using var stage = new Stage();
        // PassedTowards turns with the object: yaw -90 takes its right to the world's forward. The
        // gate then fills z 1.5 to 2.5, so on the way back the body stops at 2.5 + 0.6 = 3.1.
        stage.Add(new BoxCollider(new(1, 20, 20)) { PassedTowards = Vectors.Right }, Vectors.Forward * 2).Owner.Rotation = Rotations.Yaw(-90);
        CharacterController body = stage.Add(new CharacterController(0.6f), default);

        body.Move(Vectors.Forward * 6);
        Assert.InRange(body.Centre.Z, 5.9f, 6.1f);
        body.Move(-Vectors.Forward * 6);
        Assert.InRange(body.Centre.Z, 3.05f, 3.15f);
    }

    [Fact]
    public void Casts_among_surroundings_found_once_meet_just_what_each_cast_alone_meets()
    {
        using var stage = new Stage();
        stage.Add(new MeshCollider(Hills(30, (x, z) => 2 * MathF.Sin(x / 2) * MathF.Cos(z / 3))), Vectors.Up * -1).Owner.Layer = ground;
        BoxCollider post = stage.Add(new BoxCollider(new(2, 6, 2)), new(3, 0, 1));
        post.Owner.Layer = ground;
        SphereCollider ball = stage.Add(new SphereCollider(1), new(-2, 1, 3));
        ball.Owner.Layer = ground;
        stage.Add(new CapsuleCollider(0.5f, 4) { Axis = Vectors.Right }, new(0, 2, -3)).Owner.Layer = ground;
        stage.Add(new BoxCollider(new(1, 20, 20)) { PassedTowards = Vectors.Right }, Vectors.Forward * 5).Owner.Layer = ground;
        // Starts outside the ground layer, so moving it must change no result until a later change
        // puts it into that layer.
        BoxCollider elsewhere = stage.Add(new BoxCollider(new(3, 3, 3)), new(-4, 0, -2));
        // Its face at z -9.5 lies outside the first place gathered for, which ends at z -8, so
        // only casts that reach out of that place can meet it.
        stage.Add(new BoxCollider(new(30, 30, 1)), new(0, 0, -10)).Owner.Layer = ground;
        stage.Frames();
        var random = new Random(2);
        var surroundings = new Surroundings();
        Vector3 origin = new(0, 2, 0);
        // What is found for one gathering may serve the next; each comes after one of these.
        Action[] changes =
        [
            () => { },
            () => origin += new Vector3(0.6f, 0, -0.4f),
            () => elsewhere.Owner.Position += Vectors.Right * 2,
            () => post.Owner.Position += Vectors.Forward * 1.5f,
            () => ball.Enabled = false,
            () => stage.Add(new SphereCollider(1.5f), new(1, 1, 2)).Owner.Layer = ground,
            () => elsewhere.Owner.Layer = ground,
            () => origin += new Vector3(-6, 0, 3),
        ];

        // The second round goes on from the state the first one left, with the ball still off and
        // the added sphere still there.
        foreach (bool isThroughGates in (bool[])[false, true])
            foreach (Action change in changes)
            {
                // Gathering has to follow the change, or the comparison would be with surroundings
                // that no longer hold.
                change();
                // Some casts reach out of the place gathered for, and are made alone.
                surroundings.Gather(new Bounds(origin, origin).Grown(8), ground, isThroughGates);
                for (int i = 0; i < 150; i++)
                {
                    Vector3 way = new(random.NextSingle() * 2 - 1, random.NextSingle() * 2 - 1.2f, random.NextSingle() * 2 - 1);
                    // The radius goes through 0, 0.25 and 0.5; with 0 the cast is a plain ray.
                    float length = random.NextSingle() * 14, radius = i % 3 * 0.25f;
                    bool alone = Physics.SphereCast(origin, radius, way, length, ground, out Hit hit, isThroughGates);
                    Assert.Equal(alone, surroundings.SphereCast(origin, radius, way, length, out Hit among));
                    // The hits must be equal even when nothing was met.
                    Assert.Equal(hit, among);
                }
            }
    }

    /// <summary>
    /// Builds a sheet of side by side unit cells, centred on the origin for an even side. The
    /// vertex normals are simply up, whatever the slope.
    /// </summary>
    private static Mesh Hills(int side, Func<float, float, float> height)
    {
        Vertex[] vertices = [.. from z in Enumerable.Range(-side / 2, side + 1)
                                from x in Enumerable.Range(-side / 2, side + 1)
                                select new Vertex(new(x, height(x, z), z), Vectors.Up, Colour.White)];
        // Two triangles for a cell, as offsets from its first vertex: with side 8 they are 0, 9, 1
        // and 1, 9, 10. The winding decides which face casts meet, here the upper one.
        int[] square = [0, side + 1, 1, 1, side + 1, side + 2];
        // A row has one vertex more than it has cells, and cell / side makes up for it: with side
        // 8, cell 8 begins the second row at vertex 8 + 1 = 9.
        return new(vertices, [.. from cell in Enumerable.Range(0, side * side) from corner in square select cell + cell / side + corner]);
    }

    /// <summary>Puts an object in each place at the start of the step of that number, counting from 1.</summary>
    private sealed class Mover(SceneObject moved, (int Step, Vector3 Place)[] moves) : Component
    {
        public int Steps { get; private set; }

        protected override void FixedUpdate()
        {
            Steps++;
            foreach ((int step, Vector3 place) in moves)
                if (step == Steps)
                    moved.Position = place;
        }
    }

    private sealed class Ear(string name, List<string> heard) : Component, ITriggerListener
    {
        public void OnTriggerEnter(Collider other) => heard.Add($"{name} meets {other.Owner.Name}");

        public void OnTriggerExit(Collider other) => heard.Add($"{name} leaves {other.Owner.Name}");
    }
}
