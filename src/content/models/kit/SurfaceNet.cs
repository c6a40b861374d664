/*
 * Turns a distance function into a mesh by way of a grid of yes-or-no samples. Of builds the grid
 * and runs Weave, which first has SampleInside mark the corners that lie within the shape, then
 * lays a quad across each grid edge whose ends differ. A cell touched by such quads gets one
 * shared vertex, drawn onto the surface before the caller's Finish completes it. Sampling and
 * finishing run in parallel, so the distance function, like Finish, must bear concurrent calls.
 */
namespace Crumbhollow.Content;

/// <summary>Wraps triangles round a shape that is given by its signed distance, negative inside.</summary>
public sealed class SurfaceNet
{
    /// <summary>Cells along the edge of a block. Blocks far from the surface are not looked into.</summary>
    private const int Block = 4;

    private readonly Func<Vector3, float> distance;
    private readonly float cell;
    private readonly Vector3 origin;
    private readonly int nx, ny, nz;

    private SurfaceNet(Func<Vector3, float> distance, Bounds bounds, float cell)
    {
        (this.distance, this.cell) = (distance, cell);
        bounds = bounds.Grown(cell * 2);
        origin = bounds.Min;
        // Rounds up to whole blocks, as SampleInside fills the array block by block: a length of
        // 10 cells gives 12 corners, 11 gives 16.
        int Count(float length) => ((int)(length / cell) + 1) / Block * Block + Block;
        (nx, ny, nz) = (Count(bounds.Size.X), Count(bounds.Size.Y), Count(bounds.Size.Z));
    }

    /// <summary>Makes the vertex for a point of the surface and its normal. It is called from several threads.</summary>
    public delegate (Vertex Vertex, BoneWeights? Weights) Finish(Vector3 point, Vector3 normal);

    /// <param name="cell">The size of the triangles.</param>
    public static Surface Of(Func<Vector3, float> distance, Bounds bounds, float cell, Finish finish) =>
        new SurfaceNet(distance, bounds, cell).Weave(finish);

    private Surface Weave(Finish finish)
    {
        bool[] inside = SampleInside();
        var surface = new Surface();
        List<int> cells = [];
        Dictionary<int, int> vertexOfCell = [];
        int VertexOf(int i)
        {
            // A cell's vertex index is its place in the list, so quads can name vertices that are
            // added only later, in that same order.
            if (vertexOfCell.TryAdd(i, cells.Count))
                cells.Add(i);
            return vertexOfCell[i];
        }

        // Each grid edge that crosses the surface joins its four neighbouring cells into a quad.
        int[] stride = [1, nx, nx * ny];
        // Starts at corner (1, 1, 1) and stops a layer short in z, which keeps the indices behind
        // and ahead within the array.
        for (int i = stride.Sum(); i < inside.Length - stride[2]; i++)
        {
            for (int axis = 0; axis < 3; axis++)
            {
                if (inside[i] == inside[i + stride[axis]])
                    continue;
                // Swapping the two directions reverses the winding, so that the front always faces
                // out of the shape.
                int u = stride[(axis + 1) % 3], v = stride[(axis + 2) % 3];
                if (!inside[i])
                    (u, v) = (v, u);
                surface.Quad(VertexOf(i), VertexOf(i - u), VertexOf(i - u - v), VertexOf(i - v));
            }
        }

        var finished = new (Vertex Vertex, BoneWeights? Weights)[cells.Count];
        Parallel.For(0, cells.Count, i =>
        {
            Vector3 point = Corner(cells[i] % nx, cells[i] / nx % ny, cells[i] / (nx * ny)) + new Vector3(cell / 2);
            // Repeated because the distance may be understated: at 0.7 of the truth, three
            // unclamped steps leave about 3% of the gap.
            for (int nudge = 0; nudge < 3; nudge++)
                point -= Normal(point) * Math.Clamp(distance(point), -cell / 2, cell / 2);
            finished[i] = finish(point, Normal(point));
        });
        foreach ((Vertex vertex, BoneWeights? weights) in finished)
            surface.Add(vertex, weights);
        return surface;
    }

    private bool[] SampleInside()
    {
        bool[] inside = new bool[nx * ny * nz];
        int across = nx / Block, up = ny / Block;
        Parallel.For(0, inside.Length / (Block * Block * Block), block =>
        {
            int left = block % across * Block, bottom = block / across % up * Block, back = block / (across * up) * Block;
            float atCentre = distance(Corner(left, bottom, back) + new Vector3(cell * (Block - 1) / 2));
            // A block's corners lie within 2.6 cells of its centre, so beyond 4 they share its
            // sign, unless the distance changes much faster than the point moves.
            bool isNear = MathF.Abs(atCentre) < cell * Block;
            for (int i = 0; i < Block * Block * Block; i++)
            {
                int x = left + i % Block, y = bottom + i / Block % Block, z = back + i / (Block * Block);
                inside[x + nx * (y + ny * z)] = (isNear ? distance(Corner(x, y, z)) : atCentre) < 0;
            }
        });
        return inside;
    }

    private Vector3 Corner(int x, int y, int z) => origin + cell * new Vector3(x, y, z);

    private Vector3 Normal(Vector3 point)
    {
        float Slope(Vector3 axis) => distance(point + axis * cell * 0.4f) - distance(point - axis * cell * 0.4f);
        // The tiny addition makes a flat gradient point up instead of normalizing to NaN.
        return Vector3.Normalize(new(Slope(Vector3.UnitX), Slope(Vector3.UnitY) + 1e-7f, Slope(Vector3.UnitZ)));
    }
}
