/*
 * Drives a simulated game through touch and key input and measures, frame by frame, where the
 * camera stands relative to the mouse. The first tests build their walls and posts in an empty
 * sandbox, while the later ones start in real places. Most rules have to hold in every frame and
 * not just at the end, so a FrameEvent handler or a one-frame loop compares the camera with the
 * mouse and collects faults or cuts. A cut is a swing of more than 15 degrees round the mouse in
 * one frame. Handlers see only frames played after they are added, so setup that may break a rule
 * comes before them.
 */
namespace Crumbhollow.Game.Tests;

public sealed class CameraTests
{
    private static SceneObject Eye => Camera.Main!.Owner;

    [Fact]
    public void A_drag_orbits_the_mouse_and_running_brings_the_camera_back_behind_it()
    {
        using Playground game = Sandbox.Begin();
        // Measured before the drag, because orbiting must change the angle and keep the radius.
        float distance = Eye.DistanceTo(game.Player);
        var start = new Vector2(App.ScreenSize.X * 0.6f, App.ScreenSize.Y * 0.7f);

        Devices.ReportFinger(Devices.MouseFinger, TouchPhase.Began, start);
        // The drag is sized by the screen's height though it runs sideways, so the expected 65
        // degrees do not depend on the aspect ratio. Half a height gives 65 degrees, which makes
        // 130 for a full one.
        Devices.ReportFinger(Devices.MouseFinger, TouchPhase.Moved, start + Vector2.UnitX * App.ScreenSize.Y / 2);
        game.Seconds(1);
        Assert.Equal(65, Eye.Forward.WithY(0).AngleTo(Vectors.Forward), 1f);
        Assert.Equal(distance, Eye.DistanceTo(game.Player), 0.01f);

        // No end of the touch is reported, so running alone has to bring the camera back, with the
        // finger still down and at rest.
        game.Hold(Key.W, 2);
        Assert.True(Eye.Forward.WithY(0).AngleTo(Vectors.Forward) < 3);
    }

    [Fact]
    public void Uneven_frames_do_not_shake_the_mouse_on_the_screen()
    {
        using Playground game = Sandbox.Begin();
        // Both keys stay down to the end, so the mouse runs in a steady curve and the camera has
        // to follow position and heading at once.
        Devices.ReportKey(Key.W, true);
        Devices.ReportKey(Key.D, true);
        game.Seconds(3);
        // A point ahead of the mouse moves on the screen when the mouse shifts and also when it
        // turns, so this one value catches both kinds of shake. Three seconds of running come
        // first to let the camera's lag become constant.
        Vector3 settled = Camera.Main!.ToScreen(game.Player.ToWorld(Vectors.Forward));

        // Each rate lasts a single frame, so long and short steps follow one another directly.
        // Following that depends on the frame's length would push the point off its settled place.
        foreach (float frameRate in (float[])[60, 15, 15, 60, 20, 60, 60, 15, 45])
        {
            game.FrameRate = frameRate;
            game.Frames();
            Assert.InRange(Camera.Main.ToScreen(game.Player.ToWorld(Vectors.Forward)).DistanceTo(settled), 0, 2);
        }
    }

    [Fact]
    public void With_its_back_to_a_wall_the_camera_stays_in_front_of_it_and_looks_down_on_the_mouse()
    {
        using Playground game = Sandbox.Begin();
        // The near face of the barrier is at Z -10, behind the mouse, and the check below keeps
        // the camera at least 0.2 in front of it in every frame.
        Sandbox.Block(new(-40, 0, -12), new(40, 40, -10), Layers.Barrier);
        game.FrameEvent += () => Assert.True(Eye.Position.Z > -9.8f);

        game.Hold(Key.S, 3);

        Assert.True(Eye.DistanceTo(game.Player) > 2.5f, $"{Eye.Position}");
        // An angle below half the field of view means that the mouse is still inside the picture,
        // even with the camera pushed up close.
        Assert.True(Eye.Forward.AngleTo(game.Player.Position - Eye.Position) < Camera.Main!.FieldOfView / 2);
    }

    /// <summary>
    /// The names double as the keys of the switch in the test. A name without a case there would
    /// build nothing and press nothing, so the two must be changed together.
    /// </summary>
    public static TheoryData<string> Climbs => ["up, over and down a wall", "round the corner of a wall", "into a corner", "round a trunk"];

    [Theory, MemberData(nameof(Climbs))]
    public void On_walls_and_their_edges_the_camera_keeps_the_mouse_in_sight_never_over_its_back_nor_in_its_face(string climb)
    {
        using Playground game = Sandbox.Begin();
        // Faults are gathered and not asserted on the spot, so a failure lists every bad frame
        // with its place.
        var faults = new List<string>();
        game.FrameEvent += () =>
        {
            Vector3 mouse = game.Player.Require<CharacterController>().Centre, sight = mouse - Eye.Position;
            // The ray runs from the mouse back to the camera, and a hit on any layer counts as
            // hidden. So does a mouse that the camera has switched off, which a ray could not
            // tell.
            if (!World.Find<PlayerCamera>()!.mouse.Enabled || Physics.RayCast(mouse, -sight, sight.Length(), LayerMask.Everything, out _))
                faults.Add($"hidden at {mouse}");
            // Within 20 degrees of straight down, the camera is looking on to the mouse from
            // above.
            if (sight.AngleTo(-Vectors.Up) < 20)
                faults.Add($"overhead at {mouse}");
            // Compares the mouse's heading with the direction to the camera: 180 is right behind,
            // 90 level with its side, and below 75 in front. It counts only while forward is
            // pressed, since a mouse turning on the spot may well face the camera for a while.
            if (Input.VertAxis > 0 && game.Player.Forward.AngleTo(-sight) < 75)
                faults.Add($"in front at {mouse}");
        };

        switch (climb)
        {
            case "up, over and down a wall":
                Sandbox.Block(new(-20, 0, 6), new(20, 12, 30));
                game.Hold(Key.W, 6);
                break;
            case "round the corner of a wall":
                Sandbox.Block(new(-20, 0, 6), new(20, 30, 30));
                game.Hold(Key.W, 2);
                // Half a second turns the mouse a quarter round on the wall, so the next run goes
                // sideways to the corner and not farther up.
                game.Hold(Key.D, 0.5f);
                game.Hold(Key.W, 3);
                break;
            case "into a corner":
                Sandbox.Block(new(-20, 0, 6), new(20, 30, 30));
                Sandbox.Block(new(4, 0, -20), new(20, 30, 30));
                // A slant of 40 degrees sends the mouse towards both faces, Z 6 and X 4, and so
                // into the corner between them.
                game.Player.Rotation = Rotations.Yaw(40);
                game.Hold(Key.W, 4);
                break;
            case "round a trunk":
                Sandbox.Put(new(0, 0, 6), Layers.Terrain, new CapsuleCollider(2.5f, 100));
                game.Hold(Key.W, 4);
                game.Hold(Key.D, 0.5f);
                game.Hold(Key.W, 3);
                break;
        }

        Assert.Empty(faults);
    }

    [Fact]
    public void Something_in_the_way_for_a_frame_does_not_cut_the_camera_round_the_mouse()
    {
        using Playground game = Sandbox.Begin();
        Devices.ReportKey(Key.W, true);
        game.Seconds(1);
        var cuts = new List<float>();
        // The offset is taken from the mouse, so its running does not count and only movement
        // round it does.
        Vector3 last = Eye.Position - game.Player.Require<CharacterController>().Centre;
        game.FrameEvent += () =>
        {
            Vector3 from = Eye.Position - game.Player.Require<CharacterController>().Centre;
            if (from.AngleTo(last) > 15)
                cuts.Add(from.AngleTo(last));
            last = from;
        };

        // The box is 10 high and lifted by 5, so it stands on the mouse's level, two units behind
        // it and in the camera's line of sight.
        SceneObject post = Sandbox.Put(game.Player.Position - game.Player.Forward * 2 + Vectors.Up * 5, Layers.Terrain,
            new BoxCollider(new(2, 10, 0.5f)));
        game.Frames();
        // Removed at once, so that the post blocks the view for one frame only. The second that
        // follows would also show a late cut, or a cut back.
        post.DestroyNow();
        game.Seconds(1);

        Assert.Empty(cuts);
    }

    /// <summary>
    /// Tight spots of the real places, where the mouse stands and turns right round, twice one way at 60 frames a second and
    /// then twice the other at 30, and walks off.
    /// </summary>
    public static TheoryData<string, LocationType, Vector3, float> TightSpots => new()
    {
        { "in a corner of the cottage's kitchen", LocationType.House, new(1.2f, 0, 95.2f), 90 },
        { "beside the haystack", LocationType.Forest, new(550.4f, 3.2f, 441.1f), 100 },
        { "back to the lobby wall beside the post", LocationType.House_Lobby, new(15.2f, 0, -371.3f), 180 },
        { "back to the lobby wall between the post and the way out", LocationType.House_Lobby, new(18.7f, 0, -371.3f), 180 },
    };

    [Theory, MemberData(nameof(TightSpots))]
    public void Turning_on_the_spot_in_a_tight_spot_the_camera_keeps_the_mouse_in_sight_and_seldom_cuts(
        string spot, LocationType place, Vector3 feet, float yaw)
    {
        using Playground game = Playground.Playing(() => Managers.player.CurLocation = place).WithoutWildlife().WithoutQuests();
        // The mouse is put in place before the last offset is taken and the handler added, so the
        // jump to the spot is not counted as a cut.
        game.Put(new(feet, yaw), place);
        var faults = new List<string>();
        (int cuts, float turned, bool isTurning) = (0, 0, true);
        (Vector3 lastFrom, Vector3 lastFacing) = (Eye.Position - game.Player.Require<CharacterController>().Centre, game.Player.Forward);
        game.FrameEvent += () =>
        {
            Vector3 mouse = game.Player.Require<CharacterController>().Centre, sight = mouse - Eye.Position;
            Vector3 onScreen = Camera.Main!.ToScreen(mouse);
            // The depth is checked as well, because a point behind the camera can still project to
            // coordinates within the screen.
            bool isInView = onScreen.Z > 0 && onScreen.X >= 0 && onScreen.X <= App.ScreenSize.X && onScreen.Y >= 0
                && onScreen.Y <= App.ScreenSize.Y;
            if (!isInView || !World.Find<PlayerCamera>()!.mouse.Enabled || sight.AngleTo(-Vectors.Up) < 20
                || !Sight.IsClear(mouse, 0, -sight, sight.Length(), [Layers.Terrain, Layers.Floor, Layers.Barrier]))
                faults.Add($"facing {game.Player.Forward} with the camera {sight.Length():0.0} away");
            // Farther round the mouse in a frame than the camera swings, or the mouse turns.
            if (isTurning && lastFrom.AngleTo(-sight) > 15)
                cuts++;
            // Adds up the turn from frame to frame, since the angle between start and end would be
            // near zero after whole turns. The total sets how many cuts are allowed.
            turned += isTurning ? lastFacing.AngleTo(game.Player.Forward) : 0;
            (lastFrom, lastFacing) = (-sight, game.Player.Forward);
        };

        game.FrameRate = 60;
        game.Hold(Key.A, 4);
        // The mouse turns about 180 degrees a second, which is 3 degrees a frame at 60 and 6 at
        // 30. Both are well below the 15 that make a cut.
        game.FrameRate = 30;
        game.Hold(Key.D, 4);
        // From here cuts are no longer counted, as the camera may swing in behind the walking
        // mouse, but losing sight of it is still a fault.
        isTurning = false;
        Devices.ReportKey(Key.W, true);
        game.Seconds(2);

        Assert.True(faults.Count == 0, $"{spot}: the mouse was lost in {faults.Count} frames, first {faults.FirstOrDefault()}");
        // Two cuts are allowed for each full turn, so about four turns, or 1440 degrees, allow
        // eight.
        Assert.True(cuts <= 2 * turned / 360, $"{spot}: {cuts} cuts in {turned / 360:0.#} turns");
        Vector3 behind = game.Player.Require<CharacterController>().Centre - Eye.Position;
        Assert.InRange(behind.WithY(0).AngleTo(game.Player.Forward.WithY(0)), 0, 20);
    }

    /// <summary>
    /// Round the big haystack, where wisps stand out from the stack and grass that thins out of the way stands about the mouse,
    /// it turns right round once at each of 36 spots.
    /// </summary>
    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    public void Turning_on_the_spot_round_the_haystack_the_camera_seldom_cuts(float frameRate)
    {
        using Playground game = Playground.Playing(() => Managers.player.CurLocation = LocationType.Forest).WithoutWildlife().WithoutQuests();
        var haystack = new Vector3(538, 0, 452);
        var cuts = new List<string>();
        // Three distances by twelve bearings give the 36 spots.
        foreach (float distance in (float[])[17, 19, 21])
            for (float bearing = 0; bearing < 360; bearing += 30)
            {
                Vector3 above = haystack + Rotations.Yaw(bearing).Turn(Vectors.Forward) * distance + Vectors.Up * 80;
                // The height of the ground is unknown, so a ray from 80 up looks for it down to
                // 120 below zero. The mouse is then put 0.2 above the hit, with its back to the
                // stack.
                Assert.True(Physics.RayCast(above, -Vectors.Up, 200, LayerMask.Of(Layers.Terrain, Layers.Floor), out Hit ground));
                // The mouse settles at 60 frames a second whatever rate is tested, so both rates
                // start their turn from alike conditions.
                game.FrameRate = 60;
                game.Put(new(ground.Point + Vectors.Up * 0.2f, bearing), LocationType.Forest);
                game.Seconds(1);
                game.FrameRate = frameRate;
                (int turnCuts, float turned) = (0, 0);
                Vector3 lastFrom = Eye.Position - game.Player.Require<CharacterController>().Centre, lastFacing = game.Player.Forward;
                Devices.ReportKey(Key.A, true);
                // Ends after a full turn, or after ten seconds of frames if the mouse is stuck, so
                // a blocked turn cannot hang the test.
                for (int frame = 0; turned < 360 && frame < 10 * frameRate; frame++)
                {
                    game.Frames();
                    Vector3 from = Eye.Position - game.Player.Require<CharacterController>().Centre;
                    turnCuts += from.AngleTo(lastFrom) > 15 ? 1 : 0;
                    turned += game.Player.Forward.AngleTo(lastFacing);
                    (lastFrom, lastFacing) = (from, game.Player.Forward);
                }
                Devices.ReportKey(Key.A, false);
                // Adds the same text once per cut, so that the counting by text below gives the
                // number of cuts at each spot.
                cuts.AddRange(Enumerable.Repeat($"{distance} from the stack at a bearing of {bearing}", turnCuts));
            }

        string told = string.Join("; ", cuts);
        Assert.True(cuts.Count <= 12, $"{cuts.Count} cuts in 36 turns: {told}");
        // The total alone would let one bad spot use up all twelve, so no spot may have more than
        // two.
        Assert.True(cuts.CountBy(spot => spot).All(spot => spot.Value <= 2), told);
    }

    [Theory]
    [InlineData(LocationType.ForestHole_Lobby)]
    [InlineData(LocationType.House_Lobby)]
    public void Walking_off_from_a_wall_that_the_mouse_has_turned_its_back_to_the_camera_comes_straight_round_behind_it(
        LocationType lobby)
    {
        using Playground game = Playground.Playing(() => Managers.player.CurLocation = lobby).WithoutWildlife().WithoutQuests();
        var faults = new List<string>();
        foreach (float yaw in (float[])[0, 90, 180, 270])
            foreach (Key turn in (Key[])[Key.A, Key.D])
            {
                game.Put(new(game.Layout.Hole.Spawn.Position, yaw), lobby);
                game.Hold(Key.W, 4);
                // Read after the run, as the mouse then faces the wall it has come up against,
                // whichever way it was put down.
                Vector3 wall = game.Player.Forward;
                Devices.ReportKey(turn, true);
                game.TryUntil(() => game.Player.Forward.AngleTo(-wall) < 5, 2);
                Devices.ReportKey(turn, false);
                Devices.ReportKey(Key.W, true);
                // Starts at the largest possible angle, so the first frame can only lower it.
                float nearest = 180;
                for (float seconds = 0; seconds < 1; seconds += 1 / game.FrameRate)
                {
                    game.Frames();
                    Vector3 sight = game.Player.Require<CharacterController>().Centre - Eye.Position;
                    float aside = sight.WithY(0).AngleTo(game.Player.Forward.WithY(0));
                    // Coming round may pause but not turn back: once the camera has been 40
                    // degrees off, 51 is a fault. After 0.75 seconds it must also be within 20
                    // degrees.
                    if (aside > nearest + 10 || seconds > 0.75f && aside > 20)
                        faults.Add($"{aside:0} degrees from behind after {seconds:0.00} s, walking off at {yaw} turned with {turn}");
                    nearest = MathF.Min(nearest, aside);
                }
                Devices.ReportKey(Key.W, false);
            }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Theory]
    [InlineData(LocationType.ForestHole_Lobby)]
    [InlineData(LocationType.House_Lobby)]
    public void Walking_along_the_wall_past_the_mouth_of_a_passage_the_camera_stays_behind_the_mouse(LocationType lobby)
    {
        using Playground game = Playground.Playing(() => Managers.player.CurLocation = lobby).WithoutWildlife().WithoutQuests();
        var faults = new List<string>();
        foreach (Mouth mouth in game.Layout.Hole.Mouths)
            foreach (float side in (float[])[-1, 1])
            {
                Vector3 right = mouth.Spot.Rotation.Turn(Vectors.Right);
                // Starts 5 units to one side of the passage's edge, with the yaw turned against
                // that side, so the mouse runs along the wall and across the mouth.
                game.Put(new(mouth.Spot.Ahead(2).Position + right * side * (mouth.HalfWidth + 5), mouth.Spot.Yaw - side * 90));
                game.Seconds(1);
                Devices.ReportKey(Key.W, true);
                // From the corner of the room the camera may have to come round from the side, but not go back to it.
                bool isBehind = false;
                for (int frame = 0; frame < game.FrameRate; frame++)
                {
                    game.Frames();
                    Vector3 sight = game.Player.Require<CharacterController>().Centre - Eye.Position;
                    float aside = sight.WithY(0).AngleTo(game.Player.Forward.WithY(0));
                    // Once set it stays set. The gap between 20 and 30 degrees keeps small swings
                    // from counting: 50, 18, 25 passes, but 31 after that is a fault.
                    isBehind |= aside < 20;
                    if (isBehind && aside > 30)
                        faults.Add($"{aside:0} degrees round from behind at {game.Player.Position}");
                }
                Devices.ReportKey(Key.W, false);
            }

        Assert.Empty(faults);
    }
}
