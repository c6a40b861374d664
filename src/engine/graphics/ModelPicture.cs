namespace Crumbhollow.Engine;

/// <summary>A sprite that shows a model, cut out, in studio light. Nothing is built until a host with a window first needs it.</summary>
public sealed class ModelPicture : Picture
{
    private static readonly List<Occluder> noWalls = [];
    private static readonly List<Enclosure> noRooms = [];

    private readonly Lazy<Task<Shot>> shot;

    /// <param name="width">Best no power of two, nor the height: for those a software rasteriser stops to compile more shaders.</param>
    /// <param name="build">Makes a loose object, already posed, possibly on a worker thread.</param>
    public ModelPicture(int width, int height, Func<SceneObject> build) : base(width, height) =>
        shot = new(() => Task.Run(() => Set(build())));

    /// <summary>How far round from the model's front the camera stands, in degrees.</summary>
    public float Yaw { get; init; } = 35;

    /// <summary>How steeply the camera looks down, in degrees.</summary>
    public float Pitch { get; init; } = 20;

    /// <summary>The share of the picture left free round the model.</summary>
    public float Margin { get; init; } = 0.06f;

    /// <summary>
    /// Whether the frame that first shows it may go without it, for it to be taken at the start of the next, before the scene is
    /// drawn: taken later in a frame, it would wait for the scene to be drawn. A run that is not in real time waits for it instead.
    /// </summary>
    public bool MayComeAFrameLate => App.IsRealTime;

    public override void Prepare()
    {
        if (App.IsRealTime)
            _ = shot.Value;
    }

    /// <summary>
    /// Lists what to draw, through the model's own camera if it has one. False while the model is still being built, which a
    /// run in real time does not wait for.
    /// </summary>
    public bool TryGather(DrawList list)
    {
        if (!shot.Value.IsCompleted && App.IsRealTime)
            return false;
        (Viewpoint view, Atmosphere light, List<Renderer> renderers, List<Lamp> lamps) = shot.Value.GetAwaiter().GetResult();
        list.Gather(view, light, renderers, lamps, noWalls, noRooms);
        return true;
    }

    /// <summary>Frames the model where it is built, so that the frame that first shows it has only to draw it.</summary>
    private Shot Set(SceneObject subject)
    {
        float aspect = Size.X / Size.Y;
        Viewpoint view = subject.GetBelow<Camera>() is { } camera
            ? camera.View with { Aspect = aspect }
            : Viewpoint.Framing(subject, Yaw, Pitch, aspect, Margin);
        return new(view, Atmosphere.Studio(view), Enabled<Renderer>(), Enabled<Lamp>());

        List<T> Enabled<T>() where T : Component => subject.GetAllBelow<T>().FindAll(component => component.Enabled);
    }

    private sealed record Shot(Viewpoint View, Atmosphere Light, List<Renderer> Renderers, List<Lamp> Lamps);
}
