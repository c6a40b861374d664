namespace Crumbhollow.Engine;

/// <summary>A leg whose foot is placed freely, and whose two upper bones then bend to join the foot to the body.</summary>
public readonly record struct Leg(int Upper, int Lower, int Foot);

/// <summary>The bones of a model. Each is a pivot in the model as it was sculpted, and has the model's own axes.</summary>
public sealed class Skeleton
{
    /// <summary>The bone that carries all others. It pivots on the model's origin.</summary>
    public const int Root = 0;

    private readonly List<(int Parent, Vector3 Pivot)> bones = [(Root, Vector3.Zero)];

    public int Count => bones.Count;

    internal List<Leg> Legs { get; } = [];

    public int Add(int parent, Vector3 pivot)
    {
        bones.Add((parent, pivot));
        return bones.Count - 1;
    }

    /// <summary>A run of bones, each carrying the next: a tail, or a snake.</summary>
    public int[] AddChain(int parent, IEnumerable<Vector3> pivots) => [.. pivots.Select(pivot => parent = Add(parent, pivot))];

    /// <summary>The foot belongs to the root, so it stays on the ground while the body moves. The knee bends as it was sculpted.</summary>
    public Leg AddLeg(int parent, Vector3 hip, Vector3 knee, Vector3 ankle)
    {
        Legs.Add(new(Add(parent, hip), Add(parent, knee), Add(Root, ankle)));
        return Legs[^1];
    }

    public Vector3 Pivot(int bone) => bones[bone].Pivot;

    internal int Parent(int bone) => bones[bone].Parent;
}
