/*
 * Checks the order in which components get their life cycle calls, and what scene loads,
 * exceptions and new parents do to objects. Witness makes a Probe that writes its name and the
 * call to the shared calls list; Heard joins that list into one line and empties it, so each check
 * covers only what came since the last. Creating and enabling happen as objects enter the world or
 * are shown, while the first Start and the updates wait for stage.Frames.
 */
namespace Crumbhollow.Engine.Tests;

public sealed class LifeCycleTests
{
    private readonly List<string> calls = [];

    [Fact]
    public void Calls_come_in_hierarchy_order_and_only_after_the_scene_is_whole()
    {
        using var stage = new Stage(scene =>
        {
            SceneObject parent = scene.Add("parent");
            // The child gets its component before the parent does, so the expected order can only
            // come from the hierarchy.
            parent.AddChild("child").Add(Witness("b"));
            parent.Add(Witness("a"));
            scene.Add("other").Add(Witness("c"));
            Assert.Empty(calls);
        });
        Assert.Equal("a.create a.enable b.create b.enable c.create c.enable", Heard());

        stage.Frames();
        Assert.Equal("a.start b.start c.start a.step b.step c.step a.update b.update c.update a.late b.late c.late", Heard());

        // Without a parent the child moves behind "other" among the roots, so b now comes last.
        // Stopped time leaves out the physics step but not the updates.
        World.Find("child")!.SetParent(null);
        Time.Scale = 0;
        stage.Frames();
        Assert.Equal("a.update c.update b.update a.late c.late b.late", Heard());
    }

    [Fact]
    public void An_inactive_object_is_created_when_first_shown_and_destroyed_at_the_end_of_a_frame()
    {
        var hidden = new SceneObject("hidden") { IsActive = false };
        Probe probe = hidden.Add(Witness("a"));
        using var stage = new Stage(scene => scene.Add(hidden));
        Time.Scale = 0;
        stage.Frames();
        Assert.Same(probe, World.Find<Probe>(includeInactive: true));
        Assert.Equal("", Heard());

        // Only the first showing creates; the later one just enables again. Destroy waits for the
        // end of the frame, so the probe is alive until then and still gets its start and updates.
        hidden.IsActive = true;
        hidden.IsActive = false;
        hidden.IsActive = true;
        hidden.Destroy();
        Assert.True(probe.IsAlive);
        stage.Frames(2);
        Assert.Equal("a.create a.enable a.disable a.enable a.start a.update a.late a.disable a.destroy", Heard());
        Assert.False(probe.IsAlive || hidden.IsAlive);
    }

    [Fact]
    public void A_scene_load_spares_kept_objects_and_announces_itself_before_the_new_ones_start()
    {
        using var stage = new Stage(null, new SceneDefinition("Second", scene => scene.Add("new").Add(Witness("new"))));
        stage.Add(Witness("old"));
        SceneObject kept = stage.Add(new Camera()).Owner;
        kept.KeepAcrossScenes();
        Scenes.LoadedEvent += scene => calls.Add(scene.Name);
        Time.Scale = 0;
        Scenes.LoadNext();
        // Drops the calls from adding "old". The load asked for above has not happened yet: it
        // comes with the next frame.
        calls.Clear();

        stage.Frames();
        Assert.Equal("old.disable old.destroy new.create new.enable Second new.start new.update new.late", Heard());
        Assert.True(kept.IsActiveInHierarchy);
    }

    [Fact]
    public void An_exception_is_logged_and_the_frame_goes_on()
    {
        using var stage = new Stage();
        // Throws in Update alone. The witness added after it shows that the rest of the frame's
        // updates still run.
        stage.Add(new Probe(call => _ = call == "update" ? throw new InvalidOperationException("boom") : 0));
        stage.Add(Witness("b"));
        stage.Frames();
        Assert.Contains("b.update", calls);
        Assert.Contains("boom", Assert.Single(stage.TakeExceptions()).Message);
    }

    [Fact]
    public void Changing_parent_keeps_the_pose_in_the_world()
    {
        // The nut is 2 along x from the mouth, whose forward points that way after the yaw;
        // divided by the scale of 2, that is 1 forward in the mouth's space.
        var mouth = new SceneObject("mouth") { LocalPosition = new(5, 0, 0), LocalRotation = Rotations.Yaw(90), LocalScale = new(2) };
        var nut = new SceneObject("nut") { LocalPosition = new(7, 0, 0) };
        nut.SetParent(mouth);
        Assert.True(nut.LocalPosition.DistanceTo(Vectors.Forward) < 1e-4f);
        Assert.Equal(1, nut.Scale.X, 4);

        // Another quarter turn points the mouth's forward to -z and carries the nut with it, 2
        // from the mouth.
        mouth.Turn(Vectors.Up, 90);
        Assert.True(nut.Position.DistanceTo(new(5, 0, -2)) < 1e-4f);
    }

    private Probe Witness(string name) => new(call => calls.Add($"{name}.{call}"));

    private string Heard()
    {
        string heard = string.Join(' ', calls);
        calls.Clear();
        return heard;
    }

    private sealed class Probe(Action<string> tell) : Component
    {
        protected override void OnCreate() => tell("create");
        protected override void OnEnable() => tell("enable");
        protected override void Start() => tell("start");
        protected override void FixedUpdate() => tell("step");
        protected override void Update() => tell("update");
        protected override void LateUpdate() => tell("late");
        protected override void OnDisable() => tell("disable");
        protected override void OnDestroy() => tell("destroy");
    }
}
