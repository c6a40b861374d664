namespace Crumbhollow.Content;

/// <summary>Shapes for carpentry and upholstery, cheap enough to furnish a house with.</summary>
public static class Forms
{
    private const float GoldenAngle = 2.4f;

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
            plank.Append(Shapes.Grid(Steps(right), Steps(up), (u, v) => At(face + right * (2 * u - 1) + up * (2 * v - 1), face)));
            if (bevel == 0)
                continue;
            foreach (Vector3 next in (Vector3[])[right, -right])
            {
                var along = Vector3.Cross(next, face);
                plank.Append(Shapes.Grid(1, Steps(along), (u, v) => At(face + next + along * (2 * v - 1), u == 0 ? face : next)));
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
            cushion.Append(Shapes.Grid(steps, steps, (u, v) =>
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

    /// <summary>
    /// A flat shape on y = 0 that faces up. Its outline of (x, z) points runs anticlockwise on the map, and all of it can be seen
    /// from its middle.
    /// </summary>
    public static Surface Patch(IReadOnlyList<Vector2> outline, Colour middle, Colour? edge = null)
    {
        var patch = new Surface();
        patch.Add(new((outline.Aggregate(Vector2.Add) / outline.Count).AtHeight(0), Vectors.Up, middle));
        for (int i = 0; i < outline.Count; i++)
            patch.Triangle(0, (i + 1) % outline.Count + 1, patch.Add(new(outline[i].AtHeight(0), Vectors.Up, edge ?? middle)));
        return patch;
    }

    /// <summary>A <see cref="Patch"/> with thickness, standing on y = 0.</summary>
    public static Surface Slice(IReadOnlyList<Vector2> outline, float height, Colour faces, Colour sides)
    {
        Surface face = Patch(outline, faces), slice = face.Scaled(new(1, -1, 1)).Append(face, Vectors.Up * height);
        for (int i = 0; i < outline.Count; i++)
        {
            Vector2 from = outline[i], to = outline[(i + 1) % outline.Count];
            slice.Append(Shapes.Sheet(1, 1, sides, (u, v) => Vector2.Lerp(from, to, u).AtHeight(v * height)));
        }
        return slice;
    }

    /// <summary>An outline whose distance from the origin depends on the angle, in radians.</summary>
    public static Vector2[] Outline(int points, Func<float, float> radius) =>
        [.. Enumerable.Range(0, points).Select(i => i * MathF.Tau / points).Select(angle => Round(angle, radius(angle)).OnMap())];

    /// <summary>A point of a level circle about the origin, lifted to <paramref name="y"/>.</summary>
    public static Vector3 Round(float radians, float radius, float y = 0) =>
        new(MathF.Cos(radians) * radius, y, MathF.Sin(radians) * radius);

    /// <summary>The same for one of a series of things that lie, like a sunflower's seeds, never behind each other.</summary>
    public static Vector3 Spiral(int number, float radius, float y = 0) => Round(number * GoldenAngle, radius, y);

    /// <summary>A leaf or petal that grows from the origin along +z, seen from both sides.</summary>
    public static Surface Leaf(float length, float width, Colour colour, float arch = 0.15f, int rows = 4) =>
        Shapes.Sheet(2, rows, (u, v) =>
    {
        float swell = MathF.Sin(MathF.PI * (0.04f + 0.94f * v)), across = (u - 0.5f) * width * MathF.Pow(swell, 0.7f);
        return new(new(across, arch * length * swell + MathF.Abs(across) * 0.3f, v * length), Vectors.Up, colour * (u == 0.5f ? 0.82f : 1));
    }).Lined();

    /// <summary>Gives a sheet a back. One that the sun falls full on needs some thickness, or it shades itself.</summary>
    public static Surface Lined(this Surface sheet, float thickness = 0)
    {
        // Mirroring it properly, and then mirroring its points alone, leaves it where it was but inside out.
        var mirror = new Vector3(1, -1, 1);
        Surface back = sheet.Scaled(mirror).Change(vertex =>
            vertex with { Position = (vertex.Position - vertex.Normal * thickness) * mirror, Normal = -vertex.Normal * mirror });
        return sheet.Append(back);
    }
}
