namespace Crumbhollow.Engine;

/// <summary>Where a picture is taken from, and with what lens.</summary>
/// <param name="FieldOfView">From the bottom of the picture to its top, in degrees.</param>
/// <param name="Aspect">The picture's width over its height.</param>
public readonly record struct Viewpoint(Vector3 Position, Quaternion Rotation, float FieldOfView, float Aspect, float Near, float Far)
{
    public Vector3 Forward => Rotation.Turn(Vectors.Forward);

    /// <summary>Half the picture's width and height, one unit in front of the lens.</summary>
    public Vector2 Spread => new Vector2(Aspect, 1) * MathF.Tan(FieldOfView / 2 * Maths.ToRadians);

    /// <summary>Takes the world into clip space, where all three axes run from -w to w.</summary>
    public Matrix4x4 WorldToClip =>
        Matrix4x4.CreateTranslation(-Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotation)) * new Matrix4x4
        {
            M11 = 1 / Spread.X,
            M22 = 1 / Spread.Y,
            M33 = (Far + Near) / (Far - Near),
            M34 = 1,
            M43 = -2 * Far * Near / (Far - Near),
        };

    /// <summary>The view through a long lens that a model, as it is posed, just fills.</summary>
    /// <param name="yaw">How far round from the model's front the camera stands.</param>
    /// <param name="pitch">How steeply it looks down.</param>
    /// <param name="margin">The share of the picture left free round the model.</param>
    public static Viewpoint Framing(SceneObject model, float yaw, float pitch, float aspect, float margin)
    {
        Quaternion rotation = Rotations.Euler(pitch, 180 + yaw, 0), toView = Quaternion.Conjugate(rotation);
        Vector3[] points =
        [
            .. model.GetAllBelow<MeshRenderer>().Where(part => part.Enabled)
                .SelectMany(part => Enumerable.Range(0, part.Mesh.Vertices.Length).Select(i => toView.Turn(part.PosedVertex(i))))
                .DefaultIfEmpty(),
        ];
        var view = new Viewpoint(default, rotation, FieldOfView: 24, aspect, Near: 1, Far: 2);
        Vector2 spread = view.Spread * (1 - margin);

        // Each side of the view is pushed in until it touches the model; the lens goes where opposite sides then meet.
        Vector2 low = points.Select(point => point.AsVector2() + spread * point.Z).Aggregate(Vector2.Min);
        Vector2 high = points.Select(point => point.AsVector2() - spread * point.Z).Aggregate(Vector2.Max);
        Vector2 meeting = (low - high) / (2 * spread);
        var lens = new Vector3((low + high) / 2, MathF.Min(meeting.X, meeting.Y));
        float depth = MathF.Max(points.Max(point => point.Z) - lens.Z, 0.01f);
        return view with { Position = rotation.Turn(lens), Near = depth / 50, Far = depth * 8 };
    }
}
