using System.Runtime.InteropServices;

namespace Crumbhollow.Engine;

/// <summary>
/// What is drawn about a place, gathered once a frame so that many lines of sight through it are quickly followed. A line is
/// stopped as the painter would draw it: by opaque faces turned towards the eye, or either face of a two-sided sheet. Figures
/// are passed over, since they bend as they move.
/// </summary>
public sealed class Outlook
{
    // Looking over every renderer in the scene each frame costs more than all the lines of sight together. So a look over them
    // all notes those near enough to come into the region soon, and only those are asked each frame; the look is made again
    // every few frames, and at once when the region strays from where the last was made. What never moves is taken in whole
    // at the look, and only weighed against the region each frame; so is what may move, for as long as it has not.
    private const float Margin = 6;
    private const int FramesBetweenLooks = 15;

    // Room for what a wood gives, made as the camera is, so that walking into a thicker part allocates nothing in a frame.
    private readonly List<Piece> pieces = new(512);
    private readonly List<Piece> still = new(512);
    // What each renderer that may move offered at the look, in the pose and with the settings that it had then. Most stand where
    // they stood, and what they offered is weighed again as it was; only those that have moved or changed are asked afresh.
    private readonly List<Offered> moving = [];
    private readonly List<Piece> offered = new(512);
    // A mesh is passed over until its triangles are sorted, so the first line through it may come as the camera stands still.
    private readonly List<Triangle> met = new(1024);
    private Bounds lookedAbout = Bounds.Empty;
    private int framesSinceLook;

    /// <summary>
    /// Whether a mesh first met waits for its triangles to be sorted, which is done on a worker. A camera would rather pass over it
    /// for the frame or two that takes than wait; a count of what is seen would not.
    /// </summary>
    public bool WaitsForEveryMesh { get; init; }

    /// <summary>
    /// Takes in what is drawn within <paramref name="region"/>, other than what <paramref name="isPassedOver"/> owns; that is
    /// asked along with the look over what is near, so its answer should not change from frame to frame.
    /// </summary>
    public void Gather(Bounds region, Func<SceneObject, bool> isPassedOver)
    {
        if (++framesSinceLook >= FramesBetweenLooks || !lookedAbout.Grown(-Margin / 2).Contains(region))
            LookOver(region.Grown(Margin), isPassedOver);
        pieces.Clear();
        foreach (Piece piece in still)
            if (piece.Bounds.Overlaps(region) && piece.Renderer.IsRunning)
                pieces.Add(piece);
        foreach (ref readonly Offered each in CollectionsMarshal.AsSpan(moving))
        {
            Renderer renderer = each.Renderer;
            if (!renderer.IsRunning)
                continue;
            if (renderer.Changes == each.Changes && renderer.Owner.PoseVersion == each.Pose)
            {
                foreach (ref readonly Piece piece in CollectionsMarshal.AsSpan(offered).Slice(each.First, each.Count))
                    if (piece.Bounds.Overlaps(region))
                        pieces.Add(piece);
            }
            else if (!renderer.Material.IsSeeThrough)
                renderer.Offer(region, pieces);
        }
        int kept = 0;
        for (int i = 0; i < pieces.Count; i++)
            if (!pieces[i].MayThinOut || !pieces[i].Renderer.IsThinnedOut(pieces[i].Copy))
                pieces[kept++] = pieces[i];
        pieces.RemoveRange(kept, pieces.Count - kept);
    }

    private void LookOver(Bounds wider, Func<SceneObject, bool> isPassedOver)
    {
        (lookedAbout, framesSinceLook) = (wider, 0);
        still.Clear();
        moving.Clear();
        offered.Clear();
        // Most renderers lie far off, and where each lies is asked first, so that what is needed only of those near is not read in.
        foreach (Renderer renderer in Renderer.Running)
            if (renderer.MayReach(wider) && !renderer.Material.IsSeeThrough && !isPassedOver(renderer.Owner))
            {
                if (renderer.IsStill)
                    renderer.Offer(wider, still);
                else
                {
                    int first = offered.Count;
                    renderer.Offer(wider, offered);
                    moving.Add(new(renderer, renderer.Owner.PoseVersion, renderer.Changes, first, offered.Count - first));
                }
            }
    }

    /// <summary>The share of the way from one point to another before it first meets what was gathered; 1 if it meets nothing.</summary>
    public float ClearShare(Vector3 from, Vector3 to) => Meet([from], to, out _);

    /// <summary>The lesser of the shares of the ways from two points to a third that are clear.</summary>
    public float ClearShare(Vector3 from, Vector3 alsoFrom, Vector3 to) => Meet([from, alsoFrom], to, out _);

    /// <summary>What first stands across the way from one point to another, if anything.</summary>
    public Renderer? Blocker(Vector3 from, Vector3 to) => Meet([from], to, out Renderer? blocker) < 1 ? blocker : null;

    // Lines that end at one point are followed together, each piece being taken into its mesh's space once for them all.
    private float Meet(ReadOnlySpan<Vector3> froms, Vector3 to, out Renderer? blocker)
    {
        (float nearest, blocker) = (1, null);
        Span<Bounds> lines = stackalloc Bounds[froms.Length];
        for (int i = 0; i < froms.Length; i++)
            lines[i] = new Bounds(froms[i], froms[i]).Including(to);
        foreach (ref readonly Piece piece in CollectionsMarshal.AsSpan(pieces))
        {
            Lazy<TriangleTree>? tree = null;
            (Matrix4x4 toLocal, Vector3 end) = (default, default);
            for (int i = 0; i < froms.Length; i++)
            {
                if (!piece.Bounds.Overlaps(lines[i]))
                    continue;
                if (tree is null)
                {
                    tree = TriangleTree.Of(piece.Mesh);
                    if (!tree.IsValueCreated && !WaitsForEveryMesh || !Matrix4x4.Invert(piece.Pose, out toLocal))
                        break;
                    end = Vector3.Transform(to, toLocal);
                }
                Vector3 start = Vector3.Transform(froms[i], toLocal), way = end - start;
                met.Clear();
                tree.Value.FindAlong(new Bounds(start, start), way, met);
                foreach (ref readonly Triangle triangle in CollectionsMarshal.AsSpan(met))
                    if ((piece.IsTwoSided || Vector3.Dot(triangle.Facing, way) > 0) && Crossing(triangle, start, way) is var along
                        && along < nearest)
                        (nearest, blocker) = (along, piece.Renderer);
            }
        }
        return nearest;
    }

    /// <summary>The share of the way along which a line from <paramref name="start"/> crosses the triangle; 1 if it does not.</summary>
    internal static float Crossing(in Triangle triangle, Vector3 start, Vector3 way)
    {
        (Vector3 ab, Vector3 ac) = (triangle.B - triangle.A, triangle.C - triangle.A);
        Vector3 across = Vector3.Cross(way, ac);
        float determinant = Vector3.Dot(ab, across);
        if (MathF.Abs(determinant) < 1e-12f)
            return 1;
        Vector3 offset = start - triangle.A;
        float u = Vector3.Dot(offset, across) / determinant;
        Vector3 up = Vector3.Cross(offset, ab);
        float v = Vector3.Dot(way, up) / determinant, along = Vector3.Dot(ac, up) / determinant;
        return u >= 0 && v >= 0 && u + v <= 1 && along is > 1e-4f and < 1 ? along : 1;
    }

    /// <summary>What a renderer offered at the look: so many pieces from the first, while its object had that pose version.</summary>
    private readonly record struct Offered(Renderer Renderer, int Pose, int Changes, int First, int Count);

    /// <summary>One mesh as drawn in one place.</summary>
    /// <param name="Pose">From the mesh to the world. Few pieces are met by any line, so it is turned round only for those.</param>
    /// <param name="Copy">Which of the renderer's copies it is, for one that draws many.</param>
    /// <param name="MayThinOut">Whether it may thin out of the camera's way, which most never do.</param>
    internal readonly record struct Piece(
        Renderer Renderer, Mesh Mesh, Matrix4x4 Pose, Bounds Bounds, bool IsTwoSided, bool MayThinOut, int Copy)
    {
        public static void Add(List<Piece> pieces, Renderer renderer, Mesh mesh, in Matrix4x4 pose, Bounds bounds, int copy = 0)
        {
            if (mesh.TriangleCount > 0)
                pieces.Add(new(renderer, mesh, pose, bounds, renderer.Material.IsTwoSided, renderer.MayThinOut, copy));
        }
    }
}
