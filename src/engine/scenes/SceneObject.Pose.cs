namespace Crumbhollow.Engine;

// Where an object is. The local pose is what is stored; the world pose follows from it when it is asked for.
public sealed partial class SceneObject
{
    private Matrix4x4 worldMatrix;
    private Quaternion worldRotation;
    private Vector3 worldScale;
    private bool isPoseStale = true;
    private int poseVersion;

    /// <summary>Raised at the first move after the world pose was last read.</summary>
    internal event Action? MovedEvent;

    // Many rules set a pose every frame that is mostly the one it had; only a change moves the object, and so has what is derived
    // from its pose, down to the triangles it is tested by, worked out again.
    public Vector3 LocalPosition
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            MarkMoved();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            value = Quaternion.Normalize(value);
            if (field == value)
                return;
            field = value;
            MarkMoved();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            MarkMoved();
        }
    } = Vector3.One;

    public Vector3 Position
    {
        get => Fresh.worldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Fresh.worldRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    /// <summary>The scale in the world; exact unless an ancestor is both stretched and turned.</summary>
    public Vector3 Scale
    {
        get => Fresh.worldScale;
        set => LocalScale = Parent is null ? value : value / Parent.DivisibleScale;
    }

    public Vector3 Right => Rotation.Turn(Vectors.Right);
    public Vector3 Up => Rotation.Turn(Vectors.Up);
    public Vector3 Forward => Rotation.Turn(Vectors.Forward);

    /// <summary>Takes local points into the world.</summary>
    public Matrix4x4 Matrix => Fresh.worldMatrix;

    /// <summary>Changes whenever the world pose may have, so that what is derived from the pose can be kept.</summary>
    public int PoseVersion => Fresh.poseVersion;

    // Things grow in from a scale of nothing.
    private Vector3 DivisibleScale => Vector3.CopySign(Vector3.Max(Vector3.Abs(Scale), new(1e-6f)), Scale);

    private SceneObject Fresh
    {
        get
        {
            if (isPoseStale)
                ComputeWorldPose();
            return this;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, Matrix);

    public Vector3 ToLocal(Vector3 worldPoint) => Rotation.TurnBack(worldPoint - Position) / DivisibleScale;

    public float DistanceTo(SceneObject other) => Position.DistanceTo(other.Position);

    /// <summary>Turns in place about an axis of the world.</summary>
    public void Turn(Vector3 axis, float degrees) => Rotation = Rotations.About(axis, degrees) * Rotation;

    public void LookAt(Vector3 point, Vector3? up = null)
    {
        if (point != Position)
            Rotation = Rotations.Look(point - Position, up);
    }

    private void ComputeWorldPose()
    {
        worldMatrix = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
        worldMatrix.Translation = LocalPosition;
        (worldRotation, worldScale) = (LocalRotation, LocalScale);
        if (Parent is not null)
        {
            worldMatrix *= Parent.Matrix;
            worldRotation = Parent.worldRotation * worldRotation;
            worldScale *= Parent.worldScale;
        }
        poseVersion++;
        isPoseStale = false;
    }

    private void MarkMoved()
    {
        // A stale object has only stale descendants.
        if (isPoseStale)
            return;
        isPoseStale = true;
        MovedEvent?.Invoke();
        foreach (SceneObject child in children)
            child.MarkMoved();
    }
}
