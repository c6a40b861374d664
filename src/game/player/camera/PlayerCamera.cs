namespace Nolbex;

/// <summary>Eases after its anchor, and comes closer to the mouse, or looks over it, when something is in the way.</summary>
public sealed class PlayerCamera : Component
{
    /// <summary>Wider than the near plane, so that no corner of the picture reaches into a wall.</summary>
    private const float Clearance = 0.25f;

    /// <summary>The share of its distance below which the view is cramped.</summary>
    private const float Cramped = 0.6f;

    /// <summary>Degrees by which it may swing down under a low roof, or up when its back is to a wall.</summary>
    private static readonly float[] dodges = [0, -14, 15, 30, 45, 60, 72];

    public required PlayerCameraPos playerCameraPos;
    public LayerMask layerMask = Layers.Terrain;
    public float lerpMove = 0.3f;
    public float lerpRot = 0.3f;

    /// <summary>How quickly it dodges, and backs off again when the way is clear.</summary>
    public float lerpDodge = 0.08f;

    private CharacterController controller = null!;
    private Aim wanted;
    private Aim eased;
    private float dodge;
    private float reach;
    private bool isCut = true;

    protected override void Start()
    {
        controller = Owner.GetAbove<CharacterController>()!;
        controller.Owner.Require<PlayerTeleporter>().TeleportEvent += () => isCut = true;
        Owner.SetParent(controller.Owner.Parent);
    }

    protected override void LateUpdate()
    {
        playerCameraPos.Place();
        SceneObject anchor = playerCameraPos.Owner;
        Follow(new(anchor.Position + anchor.Forward * playerCameraPos.Distance, anchor.Rotation));

        float share = isCut ? 1 : Maths.FrameShare(lerpDodge);
        dodge = Maths.Lerp(dodge, RoomiestDodge(), share);
        reach = MathF.Min(Maths.Lerp(reach, 1, share), ClearShare(dodge));
        Owner.Position = Vector3.Lerp(controller.Centre, PositionAt(dodge), reach);
        Owner.Rotation = RotationAt(dodge);
        isCut = false;
    }

    // In small steps along the anchor's way: eased once a frame, it would lag by more after a short frame than after a long one.
    private void Follow(Aim next)
    {
        if (isCut)
            wanted = eased = next;
        int steps = (int)MathF.Ceiling(Time.Delta * 240);
        for (int i = 1; i <= steps; i++)
        {
            float along = (float)i / steps;
            eased = eased.Towards(wanted.Towards(next, along, along), Share(lerpMove), Share(lerpRot));
        }
        wanted = next;

        float Share(float shareAt60) => 1 - MathF.Pow(1 - shareAt60, Time.Delta * 60 / steps);
    }

    private float RoomiestDodge()
    {
        (float best, float mostRoom) = (0, -1);
        foreach (float angle in dodges)
        {
            float room = ClearShare(angle);
            if (room >= Cramped)
                return angle;
            if (room > mostRoom + 0.05f)
                (best, mostRoom) = (angle, room);
        }
        return best;
    }

    private float ClearShare(float angle)
    {
        Vector3 way = PositionAt(angle) - controller.Centre;
        return Physics.SphereCast(controller.Centre, Clearance, way, way.Length(), layerMask, out Hit hit) ? hit.Distance / way.Length() : 1;
    }

    private Quaternion RotationAt(float angle) => eased.Rotation * Rotations.About(Vectors.Right, angle);

    private Vector3 PositionAt(float angle) => eased.Pivot - RotationAt(angle).Turn(Vectors.Forward) * playerCameraPos.Distance;

    /// <summary>A pose told by the point looked at, so that an easing between two goes round the mouse and not through it.</summary>
    private readonly record struct Aim(Vector3 Pivot, Quaternion Rotation)
    {
        public Aim Towards(Aim other, float moveShare, float turnShare) =>
            new(Vector3.Lerp(Pivot, other.Pivot, moveShare), Quaternion.Normalize(Quaternion.Slerp(Rotation, other.Rotation, turnShare)));
    }
}
