namespace Crumbhollow.Engine;

/// <summary>How far each bone is from rest. Whatever motions ask of a bone adds up, each by its weight, which is how they blend.</summary>
public sealed class Pose(Skeleton skeleton)
{
    private readonly (Vector3 Turn, Vector3 Move, Vector3 Growth)[] bones = new (Vector3, Vector3, Vector3)[skeleton.Count];

    /// <summary>The share of each change that takes effect.</summary>
    public float Weight { get; set; } = 1;

    /// <summary>In degrees: a positive pitch is nose down, a positive yaw to the right, a positive roll lifts the right side.</summary>
    public void Turn(int bone, float pitch = 0, float yaw = 0, float roll = 0) =>
        bones[bone].Turn += new Vector3(pitch, yaw, roll) * Weight;

    public void Move(int bone, Vector3 offset) => bones[bone].Move += offset * Weight;

    /// <summary>A growth of 1 doubles the bone and all that it carries; -1 shrinks them to nothing.</summary>
    public void Grow(int bone, Vector3 growth) => bones[bone].Growth += growth * Weight;

    internal void Clear() => Array.Clear(bones);

    /// <summary>Works out, for each bone, the matrix that takes the sculpted model into this pose.</summary>
    internal void Solve(Span<Matrix4x4> matrices)
    {
        for (int bone = 0; bone < bones.Length; bone++)
        {
            Matrix4x4 parent = bone == Skeleton.Root ? Matrix4x4.Identity : matrices[skeleton.Parent(bone)];
            matrices[bone] = bones[bone] == default ? parent : Local(bone) * parent;
        }
        foreach (Leg leg in skeleton.Legs)
            Bend(leg, matrices);
    }

    private Matrix4x4 Local(int bone)
    {
        (Vector3 turn, Vector3 move, Vector3 growth) = bones[bone];
        Matrix4x4 local = Matrix4x4.CreateFromQuaternion(Rotations.Euler(turn));
        // Never quite nothing, which would leave the normals without a direction.
        if (growth != default)
            local = Matrix4x4.CreateScale(Vector3.Max(Vector3.One + growth, new(1e-3f))) * local;
        Vector3 pivot = skeleton.Pivot(bone);
        local.Translation = pivot + move - Vector3.TransformNormal(pivot, local);
        return local;
    }

    private void Bend(Leg leg, Span<Matrix4x4> matrices)
    {
        Matrix4x4 body = matrices[skeleton.Parent(leg.Upper)];
        Vector3 hip = Vector3.Transform(skeleton.Pivot(leg.Upper), body);
        Vector3 restKnee = Vector3.Transform(skeleton.Pivot(leg.Lower), body);
        Vector3 restAnkle = Vector3.Transform(skeleton.Pivot(leg.Foot), body);
        Vector3 ankle = Vector3.Transform(skeleton.Pivot(leg.Foot), matrices[leg.Foot]);

        float upper = hip.DistanceTo(restKnee), lower = restKnee.DistanceTo(restAnkle), span = MathF.Max(hip.DistanceTo(ankle), 1e-4f);
        Vector3 along = (ankle - hip) / span, restAlong = (restAnkle - hip).Normalized();
        Vector3 outward = Swing(restAlong, along).Turn((restKnee - hip).OnPlane(restAlong).Normalized());

        // A leg that cannot reach its foot stretches.
        float down = span >= upper + lower
            ? span * upper / (upper + lower)
            : Math.Clamp((upper * upper - lower * lower + span * span) / (2 * span), -upper, upper);
        Vector3 knee = hip + along * down + outward * MathF.Sqrt(MathF.Max(0, upper * upper - down * down));
        matrices[leg.Upper] = body * Carry(hip, restKnee, hip, knee);
        matrices[leg.Lower] = body * Carry(restKnee, restAnkle, knee, ankle);
    }

    /// <summary>Lays one segment on to another, keeping its thickness.</summary>
    private static Matrix4x4 Carry(Vector3 fromStart, Vector3 fromEnd, Vector3 toStart, Vector3 toEnd)
    {
        Vector3 axis = (fromEnd - fromStart).Normalized();
        Vector3 gain = axis * (toStart.DistanceTo(toEnd) / MathF.Max(fromStart.DistanceTo(fromEnd), 1e-6f) - 1);
        var stretch = Matrix4x4.Create(new(gain * axis.X, 0), new(gain * axis.Y, 0), new(gain * axis.Z, 0), default);
        Matrix4x4 carry = (Matrix4x4.Identity + stretch) * Matrix4x4.CreateFromQuaternion(Swing(axis, (toEnd - toStart).Normalized()));
        carry.Translation = toStart - Vector3.TransformNormal(fromStart, carry);
        return carry;
    }

    /// <summary><see cref="Rotations.FromTo"/> for unit vectors, without its trigonometry.</summary>
    private static Quaternion Swing(Vector3 from, Vector3 to) =>
        Quaternion.Normalize(new(Vector3.Cross(from, to), MathF.Max(1 + Vector3.Dot(from, to), 1e-6f)));
}
