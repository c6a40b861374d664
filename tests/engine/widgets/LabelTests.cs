/*
 * Checks how signs in the world are placed on the screen so that they keep clear of each other, of
 * the interface and of the screen's edges, or else fade. The constructor sets the screen size and
 * adds the camera and the screen canvas that the helpers rely on. Sign puts a board into the world
 * and Panel puts an image on the screen canvas. Moving and fading take time, so tests mostly run
 * the stage before asking Labels for a sign's area and alpha, or for the overlaps that remain.
 */
namespace Crumbhollow.Engine.Tests;

public sealed class LabelTests : IDisposable
{
    private readonly Stage stage = new();
    private readonly SceneObject screen;

    public LabelTests()
    {
        App.ScreenSize = new(1280, 720);
        stage.Add(new Camera());
        screen = stage.Add(new ScreenCanvas()).Owner;
    }

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// The flag says whether the sign should still be seen. The last panel takes the full width and
    /// leaves only 110 above and below it, so there the sign has to fade.
    /// </summary>
    public static TheoryData<string, bool> Crowds => new()
    {
        { "a panel over it", true },
        { "a second sign in its place", true },
        { "the screen's edge through it", true },
        { "a panel across the whole middle", false },
    };

    [Theory]
    [MemberData(nameof(Crowds))]
    public void A_sign_keeps_clear_by_moving_and_else_fades(string crowd, bool staysSeen)
    {
        WorldCanvas sign = Sign(new(crowd == "the screen's edge through it" ? 8.7f : 0, 0, 10));
        if (crowd == "a second sign in its place")
            Sign(new(0, 0, 10.1f));
        if (crowd == "a panel over it")
            Panel(new(640, 360), new(300, 60));
        Image? across = crowd == "a panel across the whole middle" ? Panel(new(640, 360), new(1280, 500)) : null;
        stage.Seconds(0.5f);

        Assert.Empty(Labels.Overlaps());
        // Seen can be null, and then the pattern fails like a low alpha does.
        Assert.Equal(staysSeen, Labels.Seen(sign) is (_, > 0.9f));
        // One that has faded right out comes back as soon as there is room again.
        if (across is not null)
        {
            // An invisible panel no longer takes up room, though its object is still active.
            across.Alpha = 0;
            stage.Seconds(0.4f);
            Assert.True(Labels.Seen(sign) is (_, > 0.9f));
        }
    }

    [Theory]
    [InlineData("moves")]
    [InlineData("fades in")]
    [InlineData("is switched on")]
    [InlineData("is switched on with what holds it")]
    [InlineData("is given words")]
    public void A_sign_keeps_clear_of_a_part_of_the_interface_that_comes_over_it_later(string change)
    {
        WorldCanvas sign = Sign(new(0, 0, 10));
        // The settings that follow keep the panel out of the sign's way at first, each case by a
        // different means, so that the sign settles in its own place before the change.
        Image panel = Panel(change == "moves" ? new(200, 100) : new(640, 360), new(300, 60));
        var words = panel.Owner.AddChild("Words").Add(new Label());
        SceneObject holder = screen.AddChild("Holder");
        panel.Owner.SetParent(holder, keepWorldPose: false);
        panel.Alpha = change == "fades in" ? 0 : 1;
        panel.Owner.IsActive = change != "is switched on";
        holder.IsActive = change != "is switched on with what holds it";
        panel.Fill = change == "is given words" ? 0 : 1;
        stage.Seconds(0.5f);
        Rect own = Labels.Seen(sign) is ({ } area, > 0.9f) ? area : throw new InvalidOperationException("The sign is not seen.");

        switch (change)
        {
            case "moves": panel.Offset = new(640, 360); break;
            case "fades in": panel.Alpha = 1; break;
            case "is switched on": panel.Owner.IsActive = true; break;
            case "is switched on with what holds it": holder.IsActive = true; break;
            // The panel itself has a fill of 0 in this case, so it is the words alone that the
            // sign must avoid.
            case "is given words": words.Text = "Words across the middle of the screen"; break;
        }
        stage.Seconds(0.5f);

        Assert.Empty(Labels.Overlaps());
        Assert.True(Labels.Seen(sign) is ({ } moved, > 0.9f) && moved != own);
    }

    [Fact]
    public void A_sign_is_measured_again_when_its_words_change()
    {
        // Without a face the words are the only thing on the sign, so the measured width is
        // theirs.
        WorldCanvas sign = Sign(new(0, 0, 10), face: false);
        var words = sign.Owner.AddChild("Words").Add(new Label { Text = "A" });
        stage.Seconds(0.2f);
        float narrow = Labels.Seen(sign)!.Value.Area.Size.X;

        words.Text = "Words right across";
        stage.Seconds(0.2f);

        Assert.True(Labels.Seen(sign)!.Value.Area.Size.X > 3 * narrow);
    }

    [Fact]
    public void A_sign_keeps_off_the_parts_of_the_interface_as_they_fade_and_move_while_it_stands()
    {
        WorldCanvas sign = Sign(new(0, 0, 10));
        stage.Seconds(0.5f);
        Rect own = Labels.Seen(sign)!.Value.Area;
        // Three panels in a known order: the first fades, the second stays put and the last moves
        // in, so a change to one must not be missed or taken for another's.
        Image over = Panel(new(640, 360), new(300, 60), "Over");
        Panel(new(100, 100), new(60), "Aside");
        Image last = Panel(new(1100, 100), new(60), "Last");
        stage.Seconds(0.5f);
        Assert.NotEqual(own, Labels.Seen(sign)!.Value.Area);

        over.Alpha = 0;
        stage.Seconds(0.5f);
        last.Offset = new(640, 360);
        stage.Seconds(0.5f);
        Assert.Empty(Labels.Overlaps());
        Assert.True(Labels.Seen(sign) is (_, > 0.9f));

        last.Alpha = 0;
        stage.Seconds(0.5f);
        // With both panels gone from the middle, the sign must return to exactly the place it had
        // at the start.
        Assert.Equal(own, Labels.Seen(sign)!.Value.Area);
    }

    [Fact]
    public void A_sign_close_by_is_drawn_no_larger_than_the_interface_draws_its_widgets_and_a_marker_keeps_off_it()
    {
        WorldCanvas sign = Sign(new(0, 0, 2.5f));
        Image marker = Panel(new(640, 360), new(40));
        marker.LabelRole = LabelRole.Marker;
        stage.Seconds(0.5f);

        // The sign is 50 high in its own units and may be drawn at up to 1.2 times that, 60,
        // however near the camera is; 0.1 is for rounding.
        Assert.True(Labels.Seen(sign) is ({ } area, > 0.9f) && area.Size.Y <= 50 * 1.2f + 0.1f);
        Assert.True(Labels.Seen(marker) is (_, > 0.9f));
        Assert.Empty(Labels.Overlaps());
    }

    /// <summary>
    /// At 8.7 across, an ordinary sign is moved on to the screen and stays seen; one that fades at
    /// the sides must go instead.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(8.7f, 0, false)]
    [InlineData(0, 4.9f, false)]
    public void A_sign_that_fades_at_the_edges_is_not_pulled_on_to_the_screen_from_one(float across, float up, bool staysSeen)
    {
        WorldCanvas sign = Sign(new(across, up, 10), fadesAtSides: true);
        stage.Seconds(0.5f);

        Assert.Equal(staysSeen, Labels.Seen(sign) is (_, > 0.9f));
    }

    [Fact]
    public void What_is_on_a_sign_fades_with_it_as_the_camera_moves_it_towards_an_edge()
    {
        WorldCanvas sign = Sign(new(7, 0, 10), fadesAtSides: true);
        stage.Seconds(0.5f);
        var alphas = new List<float>();
        for (int step = 0; step < 20; step++)
        {
            // The camera goes left, which shifts the sign to the right: over 20 steps it gets from
            // 7 to 10 across.
            Camera.Main!.Owner.Position += new Vector3(-0.15f, 0, 0);
            stage.Frames();
            // Frames alone doesn't draw; this fills the vertices whose tint is compared below.
            Widgets.Draw();
            if (Labels.Seen(sign) is not (_, float alpha and > Labels.Faint))
                break;
            alphas.Add(alpha);
            Assert.Equal(alpha, Widgets.InWorld.Vertices[0].Tint.W, 3);
        }

        // More than two readings that start above 0.9 and end below 0.7 show a gradual fade and
        // not a sudden switch.
        Assert.True(alphas.Count > 2 && alphas[0] > 0.9f && alphas[^1] < 0.7f, string.Join(", ", alphas));
    }

    [Theory]
    [InlineData("the camera")]
    [InlineData("the sign")]
    [InlineData("what the sign stands on")]
    public void A_far_sign_is_seen_as_soon_as_it_comes_within_its_draw_distance_and_not_once_it_leaves(string mover)
    {
        WorldCanvas sign = Sign(new(0, 0, 30), drawDistance: 20);
        SceneObject camera = Camera.Main!.Owner;
        for (int step = 0; step < 60; step++)
        {
            stage.Frames();
            // Checked after a single frame, so there is no time for a delay. The distance falls
            // from 30 to 15 in steps of 0.5 and grows again, crossing 20 once each way.
            Assert.Equal(camera.DistanceTo(sign.Owner) <= 20, Labels.Seen(sign) is not null);
            Vector3 nearer = new(0, 0, step < 30 ? 0.5f : -0.5f);
            switch (mover)
            {
                case "the camera": camera.Position += nearer; break;
                case "the sign": sign.Owner.Position -= nearer; break;
                // The sign's own local position stays the same here; only its parent moves.
                case "what the sign stands on": sign.Owner.Parent!.Position -= nearer; break;
            }
        }
    }

    [Fact]
    public void Without_placing_each_overlap_is_named()
    {
        // With placing off, signs stay where the world puts them, so the collisions set up here
        // remain and can be reported by name.
        Labels.IsPlacing = false;
        Sign(new(0, 0, 10), "First");
        Sign(new(0.1f, 0, 10), "Second");
        Sign(new(8.7f, 0, 10), "Edge");
        Panel(new(640, 360), new(60), "Badge");
        stage.Frames();

        string overlaps = string.Join('\n', Labels.Overlaps());

        Assert.Contains("\"Sign/First\" lies under \"ScreenCanvas/Badge\"", overlaps);
        Assert.Contains("\"Sign/Second\" overlaps \"Sign/First\"", overlaps);
        Assert.Contains("\"Sign/Edge\" runs off the screen", overlaps);
    }

    /// <summary>
    /// The board is 200 by 50 units of 0.01, so 2 by 0.5 in the world. It hangs under a holder at
    /// the origin, which lets a test move what it stands on, and enters the world only once it is
    /// complete.
    /// </summary>
    private WorldCanvas Sign(
        Vector3 position, string name = "Board", bool fadesAtSides = false, float drawDistance = 120, bool face = true)
    {
        var holder = new SceneObject("Sign");
        SceneObject owner = holder.AddChild(name, position);
        var canvas = owner.Add(new WorldCanvas
        {
            Size = new(200, 50),
            UnitLength = 0.01f,
            FadesAtSides = fadesAtSides,
            DrawDistance = drawDistance,
        });
        if (face)
            owner.AddChild("Face").Add(new Image());
        World.Add(holder);
        return canvas;
    }

    /// <summary>
    /// Both anchors are at zero, so the centre is counted from a corner of the screen: (640, 360)
    /// is the middle of 1280 by 720.
    /// </summary>
    private Image Panel(Vector2 centre, Vector2 size, string name = "Panel")
    {
        var image = screen.AddChild(name).Add(new Image());
        (image.Anchors, image.Offset, image.Size) = (new(Vector2.Zero, Vector2.Zero), centre, size);
        return image;
    }
}
