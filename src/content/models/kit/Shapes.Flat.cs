using static Crumbhollow.Content.Placing;

namespace Crumbhollow.Content;

// Shapes that are cut out of something flat.
public static partial class Shapes
{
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

    /// <summary>A round <see cref="Patch"/>.</summary>
    public static Surface Disc(int sides, float radius, Colour middle, Colour? edge = null) =>
        Patch(Outline(sides, _ => radius), middle, edge);

    /// <summary>A <see cref="Patch"/> with thickness, standing on y = 0.</summary>
    public static Surface Slice(IReadOnlyList<Vector2> outline, float height, Colour faces, Colour sides)
    {
        Surface face = Patch(outline, faces), slice = face.Scaled(new(1, -1, 1)).Append(face, Vectors.Up * height);
        for (int i = 0; i < outline.Count; i++)
        {
            Vector2 from = outline[i], to = outline[(i + 1) % outline.Count];
            slice.Append(Sheet(1, 1, sides, (u, v) => Vector2.Lerp(from, to, u).AtHeight(v * height)));
        }
        return slice;
    }

    /// <summary>An outline whose distance from the origin depends on the angle, in radians.</summary>
    public static Vector2[] Outline(int points, Func<float, float> radius) =>
        [.. Enumerable.Range(0, points).Select(i => i * MathF.Tau / points).Select(angle => OnCircle(angle, radius(angle)).OnMap())];

    /// <summary>A leaf or petal that grows from the origin along +z, seen from both sides.</summary>
    public static Surface Leaf(float length, float width, Colour colour, float arch = 0.15f, int rows = 4) =>
        Sheet(2, rows, (u, v) =>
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
