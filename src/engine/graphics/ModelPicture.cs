namespace Crumbhollow.Engine;

/// <summary>A sprite that shows a model, cut out, in studio light. Nothing is built until a host with a window first needs it.</summary>
/// <param name="width">Best no power of two, nor the height: for those a software rasteriser stops to compile more shaders.</param>
/// <param name="build">Makes a loose object, already posed, possibly on a worker thread.</param>
public sealed class ModelPicture(int width, int height, Func<SceneObject> build) : Picture(width, height)
{
    private readonly Lazy<Task<SceneObject>> model = new(() => Task.Run(build));

    /// <summary>How far round from the model's front the camera stands, in degrees.</summary>
    public float Yaw { get; init; } = 35;

    /// <summary>How steeply the camera looks down, in degrees.</summary>
    public float Pitch { get; init; } = 20;

    /// <summary>The share of the picture left free round the model.</summary>
    public float Margin { get; init; } = 0.06f;

    public override void Prepare()
    {
        if (App.IsRealTime)
            _ = model.Value;
    }

    /// <summary>
    /// Lists what to draw, through the model's own camera if it has one. False while the model is still being built, which a
    /// run in real time does not wait for.
    /// </summary>
    public bool TryGather(DrawList list)
    {
        if (!model.Value.IsCompleted && App.IsRealTime)
            return false;
        SceneObject subject = model.Value.GetAwaiter().GetResult();
        float aspect = Size.X / Size.Y;
        Viewpoint view = subject.GetBelow<Camera>() is { } camera
            ? camera.View with { Aspect = aspect }
            : Viewpoint.Framing(subject, Yaw, Pitch, aspect, Margin);
        list.Gather(view, Atmosphere.Studio(view), Enabled<Renderer>(), Enabled<Lamp>(), walls: [], rooms: []);
        return true;

        List<T> Enabled<T>() where T : Component => subject.GetAllBelow<T>().FindAll(component => component.Enabled);
    }
}
