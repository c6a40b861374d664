using static Crumbhollow.Content.Placing;

namespace Crumbhollow.Content;

/// <summary>Adds one shape at a time to a model, so that the model reads as a list of its parts.</summary>
public static class Assembling
{
    /// <summary>Stands something that was made lying on y = 0 upright, with its top facing +z.</summary>
    public static Quaternion Upright { get; } = Rotations.Euler(-90, 180, 0);

    public static Surface Box(this Surface model, Vector3 centre, Vector3 size, Colour colour, float bevel = 0.2f,
        Quaternion? turn = null) =>
        model.Append(Shapes.Plank(size, bevel, colour), centre, turn);

    public static Surface Pad(this Surface model, Vector3 centre, Vector3 size, Colour colour, Quaternion? turn = null) =>
        model.Append(Shapes.Cushion(size, colour, steps: size.Length() > 9 ? 5 : 3), centre, turn);

    public static Surface Ball(this Surface model, Vector3 centre, float radius, Colour colour, int sides = 8) =>
        model.Append(Shapes.Bead(new(radius), colour, sides), centre);

    public static Surface Egg(this Surface model, Vector3 centre, Vector3 radii, Colour colour, int sides = 10, Quaternion? turn = null) =>
        model.Append(Shapes.Bead(radii, colour, sides), centre, turn);

    /// <inheritdoc cref="Shapes.Lathe"/>
    public static Surface Turned(this Surface model, Vector3 at, Colour colour, int sides, params (float Radius, float Y)[] profile) =>
        model.Append(Shapes.Lathe(colour, sides, [.. profile.Select(point => new Vector2(point.Radius, point.Y))]), at);

    /// <summary>A straight round bar with closed ends, which may taper to <paramref name="tip"/>.</summary>
    public static Surface Rod(this Surface model, Vector3 from, Vector3 to, float radius, Colour colour, int sides = 6, float? tip = null)
    {
        float length = from.DistanceTo(to), end = tip ?? radius;
        Surface rod = Shapes.Lathe(colour, sides, new(radius, 0), new(end, length))
            .Spot(default, -Vectors.Up, radius, colour, sides).Spot(Vectors.Up * length, Vectors.Up, end, colour, sides);
        return model.Append(rod, from, Rotations.FromTo(Vectors.Up, to - from));
    }

    public static Surface Cord(this Surface model, Func<float, Vector3> path, float radius, Colour colour, int rings = 10, int sides = 4) =>
        model.Append(Shapes.Tube(path, _ => radius, colour, rings, sides));

    /// <summary>A ring, level unless it is turned.</summary>
    public static Surface Hoop(this Surface model, Vector3 centre, float radius, float thickness, Colour colour, Quaternion? turn = null) =>
        model.Append(Shapes.Tube(t => OnCircle(t * MathF.Tau, radius), _ => thickness, colour, radius > 1.2f ? 20 : 12, 5), centre,
            turn);

    /// <summary>A flat round mark.</summary>
    public static Surface Spot(this Surface model, Vector3 centre, Vector3 facing, float radius, Colour colour, int sides = 8) =>
        model.Append(Shapes.Disc(sides, radius, colour), centre, Rotations.FromTo(Vectors.Up, facing));

    /// <summary>Adds a part and its mirror image in x.</summary>
    public static Surface Pair(this Surface model, Surface part) => model.Append(part).Append(part.Scaled(new(-1, 1, 1)));

    /// <summary>Lets <paramref name="add"/> add a part for each number below <paramref name="count"/>.</summary>
    public static Surface Repeat(this Surface model, int count, Action<Surface, int> add)
    {
        for (int i = 0; i < count; i++)
            add(model, i);
        return model;
    }

    /// <summary>A copy that is turned by these degrees about x, y and z, and then moved.</summary>
    public static Surface Posed(this Surface part, Vector3 at, Vector3 degrees = default, float scale = 1) =>
        new Surface().Append(part, at, Rotations.Euler(degrees), scale);
}
