using static Crumbhollow.Content.Placing;

namespace Crumbhollow.Content;

/// <summary>The parts that plants are made of. They are single sheets, to be drawn from both sides.</summary>
internal static class Foliage
{
    /// <summary>A stem that rises from <paramref name="root"/> and bends over towards a bearing.</summary>
    public static Func<float, Vector3> Arc(Vector3 root, float yaw, float length, float droop)
    {
        Vector3 outward = Towards(yaw);
        return t => root + outward * (droop * length * t * (0.35f + 0.65f * t)) + Vectors.Up * (length * (t - droop * 0.55f * t * t * t));
    }

    public static Surface Stalk(Func<float, Vector3> path, float radius, Colour colour, int rings, int sides = 3) =>
        Shapes.Tube(path, t => radius * (1 - 0.5f * t), colour, rings, sides);

    /// <summary>A ribbon that ends in a point. It is lit like the ground that it grows from.</summary>
    public static Surface Blade(Func<float, Vector3> spine, float width, Colour root, Colour tip, int segments)
    {
        var blade = new Surface();
        Vector3 across = Vector3.Cross(Vectors.Up, (spine(1) - spine(0)).WithY(0)).Normalized() * width / 2;
        for (int i = 0; i < segments; i++)
        {
            float t = i / (float)segments;
            Vector3 half = across * (segments == 1 ? 1.2f : MathF.Sin(MathF.PI * (0.22f + 0.72f * t)));
            int left = blade.Add(new(spine(t) - half, Vectors.Up, root.Mixed(tip, t)));
            blade.Add(new(spine(t) + half, Vectors.Up, root.Mixed(tip, t) * 0.9f));
            if (i > 0)
                blade.Quad(left - 2, left, left + 1, left - 1);
        }
        int point = blade.Add(new(spine(1), Vectors.Up, tip));
        blade.Triangle(point - 2, point, point - 1);
        return blade;
    }

    /// <summary>A leaf that lies along z, folded at its rib.</summary>
    /// <param name="rows">The corners along each edge. One makes a kite, and from three on the rib is drawn.</param>
    /// <param name="widestAt">Where along it the leaf is widest: early for a leaf, late for a petal.</param>
    public static Surface Leaf(float length, float width, Colour colour, int rows, float widestAt = 0.42f)
    {
        var leaf = new Surface();
        Vector3 Rib(float t) => new(0, length * 0.16f * t * (1 - 1.4f * t), length * t);
        int Edge(float t, float half) => leaf.Add(new(
            Rib(t) + new Vector3(half, MathF.Abs(half) * 0.3f, 0), Vector3.Normalize(new(-0.3f * MathF.Sign(half), 1, t - 0.4f)),
            colour * (half > 0 ? 0.9f : 1.04f)));
        int stem = leaf.Add(new(default, Vectors.Up, colour * 0.8f));
        int tip = leaf.Add(new(Rib(1), Vector3.Normalize(new(0, 1, 0.5f)), colour * 1.12f));
        if (rows == 1)
            leaf.Quad(stem, Edge(widestAt, -width * 0.55f), tip, Edge(widestAt, width * 0.55f));
        if (rows == 2)
        {
            leaf.Quad(stem, Edge(widestAt - 0.2f, -width * 0.46f), Edge(widestAt + 0.22f, -width * 0.44f), tip);
            leaf.Quad(stem, tip, Edge(widestAt + 0.22f, width * 0.44f), Edge(widestAt - 0.2f, width * 0.46f));
        }
        if (rows < 3)
            return leaf;

        (int Left, int Rib, int Right) last = (stem, stem, stem);
        for (int row = 1; row <= rows; row++)
        {
            float along = row / (rows + 1f), t = MathF.Pow(along, MathF.Log(widestAt) / MathF.Log(0.5f));
            float half = width / 2 * MathF.Pow(MathF.Sin(along * MathF.PI), 0.7f);
            (int Left, int Rib, int Right) next = (Edge(t, -half), leaf.Add(new(Rib(t), Vectors.Up, colour * 1.14f)), Edge(t, half));
            leaf.Triangle(last.Rib, next.Left, next.Rib);
            leaf.Triangle(last.Rib, next.Rib, next.Right);
            if (row > 1)
            {
                leaf.Triangle(last.Left, next.Left, last.Rib);
                leaf.Triangle(last.Rib, next.Right, last.Right);
            }
            last = next;
        }
        leaf.Quad(last.Rib, last.Left, tip, last.Right);
        return leaf;
    }

    /// <summary>Copies of a leaf or a petal round the y axis, raised by <paramref name="lift"/> degrees.</summary>
    public static Surface Whorl(Surface leaf, int count, float lift)
    {
        var whorl = new Surface();
        for (int i = 0; i < count; i++)
            whorl.Append(leaf, turn: Aim(i * 360f / count, lift + Vary(i, count, -7, 7), 8));
        return whorl;
    }

    /// <summary>A flat fan round the origin, facing up, with its corners at <paramref name="rim"/>(0..1), clockwise.</summary>
    public static Surface Fan(int corners, Colour centre, Colour edge, Func<float, Vector3> rim)
    {
        var fan = new Surface();
        fan.Add(new(default, Vectors.Up, centre));
        for (int i = 0; i <= corners; i++)
        {
            int corner = fan.Add(new(rim(i / (float)corners), Vectors.Up, edge));
            if (i > 0)
                fan.Triangle(0, corner - 1, corner);
        }
        return fan;
    }

    /// <summary>Lets the wind move a plant: not at all at the ground, and by <paramref name="reach"/> at its top.</summary>
    public static Surface Swaying(this Surface plant, float reach)
    {
        float height = plant.Vertices.Max(vertex => vertex.Position.Y);
        return plant.Change(vertex => vertex with { Sway = reach * MathF.Pow(Maths.Clamp01(vertex.Position.Y / height), 1.5f) });
    }
}
