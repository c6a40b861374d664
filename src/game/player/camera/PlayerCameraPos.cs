namespace Nolbex;

/// <summary>
/// Where the camera wants to be. It begins in its rest pose below the player's root, and swings about the point at which its
/// line of sight meets the player's up axis: upwards when the mouse faces uphill, and round at a swipe.
/// </summary>
public sealed class PlayerCameraPos : Component
{
    /// <summary>For a swipe as long as the screen is high, in degrees.</summary>
    private const float SwipeTurn = -130;

    /// <summary>In degrees a second. The mouse itself can turn through a right angle in a moment, round the edge of a table.</summary>
    private const float FastestLean = 190;

    /// <summary>The camera leans with the mouse as far as a wall, and no further, so that the room never turns over on the screen.</summary>
    private const float SteepestLean = 90;

    public float rotToUpMulti = 0.5f;
    public float rotToUpLimit = 50;

    /// <summary>The share of the orbit that is given up in a second of walking.</summary>
    public float rotAroundRestoreLerp = 0.02f;

    /// <summary>How closely it follows the mouse's lean, per sixtieth of a second. Less keeps the horizon calm over rough ground.</summary>
    public float lerpLean = 1;

    private CharacterController controller = null!;
    private TrailingRotation lean = null!;
    private Quaternion restRotation;
    private float pivotHeight;

    /// <summary>The orbit, in -180..180 degrees.</summary>
    private float m_rotAngle;

    /// <summary>How far a drag has turned it round the mouse, in degrees.</summary>
    public float Orbit => m_rotAngle;

    /// <summary>From the anchor to the point that it swings about.</summary>
    public float Distance { get; private set; }

    /// <summary>Takes the pose that the player's present one calls for.</summary>
    public void Place()
    {
        Quaternion body = Levelled(lean.Follow(lerpLean, FastestLean));
        float upRotAngle = Math.Clamp((90 - body.Turn(Vectors.Forward).AngleTo(Vectors.Up)) * rotToUpMulti, 0, rotToUpLimit);
        Owner.Rotation = NoSteeperThanAWall(body * Rotations.Euler(upRotAngle, m_rotAngle, 0) * restRotation);
        Owner.Position = controller.Centre + body.Turn(Vectors.Up) * (pivotHeight - controller.Radius) - Owner.Forward * Distance;
    }

    protected override void OnCreate()
    {
        controller = Owner.GetAbove<CharacterController>()!;
        lean = new(controller.Owner);
        restRotation = Owner.LocalRotation;
        Vector3 sight = restRotation.Turn(Vectors.Forward);
        Distance = Owner.LocalPosition.OnMap().Length() / sight.OnMap().Length();
        pivotHeight = Owner.LocalPosition.Y + sight.Y * Distance;
    }

    protected override void Update()
    {
        if (Input.HorAxis != 0 || Input.VertAxis != 0)
            m_rotAngle *= MathF.Exp(-rotAroundRestoreLerp * Time.Delta);
        else if (Time.Scale > 0)
            m_rotAngle = MathF.IEEERemainder(m_rotAngle + Swipe() / App.ScreenSize.Y * SwipeTurn, 360);
    }

    /// <summary>On what is still a slope and not a wall, the horizon does not roll with the mouse.</summary>
    private static Quaternion Levelled(Quaternion body) => Quaternion.Slerp(
        Rotations.Look(body.Turn(Vectors.Forward)), body, Maths.SmoothStep(20, 75, body.Turn(Vectors.Up).AngleTo(Vectors.Up)));

    private static Quaternion NoSteeperThanAWall(Quaternion rotation)
    {
        Vector3 top = rotation.Turn(Vectors.Up);
        float lean = top.AngleTo(Vectors.Up);
        return lean <= SteepestLean
            ? rotation
            : Quaternion.Slerp(Quaternion.Identity, Rotations.FromTo(top, Vectors.Up), 1 - SteepestLean / lean) * rotation;
    }

    private static float Swipe()
    {
        for (int i = 0; i < Devices.Touches.Count; i++)
            if (Devices.Touches[i] is var touch && !Pointers.IsOverWidget(touch.FingerId))
                return touch.Delta.X;
        return 0;
    }
}
