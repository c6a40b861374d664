/*
 * Works out the colour of the map at one point by laying one coat over another. ColourAt starts
 * from the shaded ground, darkens it beyond the edge, then adds blots, water, paths and last the
 * cottage. To find the blots near a point quickly, they are filed by square on first use.
 */
namespace Crumbhollow.Content;

/// <summary>The forest as a picture map shows it: the real ground with its hills shaded, and a blot for each tree and rock.</summary>
internal sealed class ForestMap(Planting planting, Groundwork ground)
{
    private const float Square = 25;

    private static readonly Vector3 toLight = Vector3.Normalize(new(-1, 1.1f, 1));

    /// <summary>
    /// Filled at the first ColourAt and never again, so anything planted after that is missing from
    /// the map.
    /// </summary>
    private readonly Lazy<ILookup<Vector2, Blot>> blots = new(() => BySquare(BlotsOf(planting)));

    public Colour ColourAt(Vector2 point)
    {
        Land land = planting.Land;
        // Level ground has a dot product of about 0.61, which gives 0.62 + 0.62 * 0.61, or nearly
        // 1, so it keeps its own colour.
        Colour colour = ground.ColourAt(point) * (0.62f + 0.62f * Vector3.Dot(land.NormalAt(point), toLight));
        colour = colour.Mixed(ground.IsFrozen ? 0x9FB2D2 : 0x34623A, Maths.Share(-4, -16, ForestLand.ToEdge(point)));
        foreach (Blot blot in blots.Value[SquareOf(point)])
            colour = Painted(colour, blot, point);
        colour = colour.Mixed(ground.WaterColourAt(point).WithAlpha(1), Maths.Share(1, -0.5f, land.ToWater[point]))
            .Mixed(ground.IsFrozen ? 0xAFA696 : 0xEAD09A, 0.9f * Maths.Share(1, -0.5f, land.ToPath[point]));

        Vector2 inCottage = point - ForestLand.CottageFront;
        return inCottage.X > 0 && MathF.Abs(inCottage.Y) < Farmyard.CottageSize.X / 2
            ? (Colour)0xC98A4A * ((inCottage.X < Farmyard.CottageSize.Z / 2 ? 1 : 0.8f) + 0.06f * MathF.Sin(inCottage.Y))
            : colour;
    }

    private static IEnumerable<Blot> BlotsOf(Planting planting) => planting.Placed.SelectMany(kind => kind.Prop.OnMap is { } mark
        ? kind.Places.Select(place => new Blot(place.Position.OnMap(), mark.Radius * place.Scale, mark.Colour * place.Tint))
        : []);

    /// <summary>Files blots under each square of the map that they touch, with the largest last, so that it lies on top.</summary>
    private static ILookup<Vector2, Blot> BySquare(IEnumerable<Blot> blots) => (
        from blot in blots
        orderby blot.Radius
        let span = (int)(blot.Radius / Square) + 1
        from x in Enumerable.Range(-span, 2 * span + 1)
        from z in Enumerable.Range(-span, 2 * span + 1)
        select (Square: SquareOf(blot.Centre) + new Vector2(x, z), blot)).ToLookup(pair => pair.Square, pair => pair.blot);

    /// <summary>
    /// Filing and looking up must both round this way. Point (30, 40) gives 1.2 and 1.6, so square
    /// (1, 2).
    /// </summary>
    private static Vector2 SquareOf(Vector2 point) => Vector2.Round(point / Square);

    private Colour Painted(Colour under, Blot blot, Vector2 point)
    {
        Vector2 offset = (point - blot.Centre) / blot.Radius;
        if (offset.LengthSquared() > 1.5f)
            return under;
        // Depth within the rim in map units, made ragged by noise. At 0 the paint is mixed in by
        // half and shaded to 0.75.
        float inside = blot.Radius * (1 - offset.Length() + 0.1f * Noise.At(point / 3));
        Colour paint = (ground.IsFrozen ? blot.Colour.Mixed(0xC4D4EC, 0.65f) : blot.Colour) * (1 + 0.13f * (offset.Y - offset.X));
        return under.Mixed(paint * Maths.Lerp(0.75f, 1, inside / 1.6f), inside + 0.5f);
    }

    private readonly record struct Blot(Vector2 Centre, float Radius, Colour Colour);
}
