namespace Crumbhollow.Content;

// Carpentry and upholstery, cheap enough to furnish a house with.
public static partial class Shapes
{
    /// <summary>
    /// A box about the origin with soft edges: 44 triangles, or 12 without a bevel. Faces longer than <paramref name="step"/> are
    /// divided, so that light painted on their vertices can vary across them.
    /// </summary>
    public static Surface Plank(Vector3 size, float bevel, Colour colour, float step = 8)
    {
        bevel = MathF.Min(bevel, size.SmallestComponent() * 0.45f);
        Vector3 core = size / 2 - new Vector3(bevel);
        Vector3[] axes = [Vectors.Right, Vectors.Up, Vectors.Forward];
        var plank = new Surface();
        Vertex At(Vector3 place, Vector3 normal) => new(place * core + normal * bevel, normal, colour);
        int Steps(Vector3 axis) => (int)MathF.Ceiling(MathF.Abs(Vector3.Dot(size, axis)) / step);

        for (int side = 0; side < 6; side++)
        {
            Vector3 face = axes[side % 3] * (side < 3 ? 1 : -1), right = axes[(side + 1) % 3], up = Vector3.Cross(right, face);
            plank.Append(Grid(Steps(right), Steps(up), (u, v) => At(face + right * (2 * u - 1) + up * (2 * v - 1), face)));
            if (bevel == 0)
                continue;
            foreach (Vector3 next in (Vector3[])[right, -right])
            {
                var along = Vector3.Cross(next, face);
                plank.Append(Grid(1, Steps(along), (u, v) => At(face + next + along * (2 * v - 1), u == 0 ? face : next)));
            }
        }
        for (int i = 0; i < 8 && bevel > 0; i++)
        {
            var corner = new Vector3((i & 1) * 2 - 1, (i & 2) - 1, (i & 4) / 2 - 1);
            int[] ends = [.. axes.Select(axis => plank.Add(At(corner, axis * corner)))];
            int swap = corner.X * corner.Y * corner.Z > 0 ? 0 : 1;
            plank.Triangle(ends[0], ends[1 + swap], ends[2 - swap]);
        }
        return plank;
    }

    /// <summary>A stuffed box about the origin. At a <paramref name="squareness"/> of 2 it is an egg, at 8 nearly a brick.</summary>
    public static Surface Cushion(Vector3 size, Colour colour, float squareness = 4, int steps = 4)
    {
        var cushion = new Surface();
        foreach (Vector3 face in (Vector3[])[Vectors.Right, -Vectors.Right, Vectors.Up, -Vectors.Up, Vectors.Forward, -Vectors.Forward])
        {
            Vector3 right = face.Perpendicular(), up = Vector3.Cross(right, face);
            cushion.Append(Grid(steps, steps, (u, v) =>
            {
                Vector3 point = face + right * -MathF.Cos(u * MathF.PI) + up * -MathF.Cos(v * MathF.PI);
                Vector3 slope = new(Power(point.X), Power(point.Y), Power(point.Z));
                float reach = MathF.Pow(Vector3.Dot(slope, point), 1 / squareness);
                return new(point / reach * size / 2, (slope / size).Normalized(), colour);
            }));
        }
        return cushion;

        float Power(float value) => MathF.CopySign(MathF.Pow(MathF.Abs(value), squareness - 1), value);
    }
}
