namespace Crumbhollow.Engine;

/// <summary>Looks along its object's forward axis.</summary>
public sealed class Camera : Listed<Camera>
{
    /// <summary>The camera that the screen shows: the one enabled last.</summary>
    public static Camera? Main => Running.Count > 0 ? Running[^1] : null;

    /// <summary>From the bottom of the picture to its top, in degrees.</summary>
    public float FieldOfView { get; set; } = 55;

    public float Near { get; set; } = 0.1f;
    public float Far { get; set; } = 400;

    /// <summary>What the picture is of, if anything: what stands in the way of it may be thinned out.</summary>
    public (Vector3 Centre, float Radius)? Subject { get; set; }

    public Viewpoint View => new(Owner.Position, Owner.Rotation, FieldOfView, App.ScreenSize.X / App.ScreenSize.Y, Near, Far);

    /// <summary>The pixel that a point falls on, from the bottom left, and in z how far in front of the camera it is.</summary>
    public Vector3 ToScreen(Vector3 worldPoint)
    {
        Vector3 seen = Owner.Rotation.TurnBack(worldPoint - Owner.Position);
        float depth = MathF.CopySign(MathF.Max(MathF.Abs(seen.Z), 1e-4f), seen.Z);
        float pixelsPerUnit = App.ScreenSize.Y / 2 / MathF.Tan(FieldOfView / 2 * Maths.ToRadians) / depth;
        return new(App.ScreenSize / 2 + new Vector2(seen.X, seen.Y) * pixelsPerUnit, seen.Z);
    }
}
