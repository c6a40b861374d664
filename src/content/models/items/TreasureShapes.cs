/*
 * Builds small gifts and loot, and the pieces of a trap, as surfaces for callers to place or mesh.
 * Every call makes a new surface, and nothing is kept but three metal colours. Most shapes are
 * chains of parts in which order counts, because a step such as Mottle or Posed works on what has
 * been added so far.
 */
namespace Crumbhollow.Content;

/// <summary>Gifts, and the things worth stealing.</summary>
internal static class TreasureShapes
{
    private static readonly Colour gold = 0xFFC933, steel = 0xC4CCD6, copper = 0xE08A4A;

    public static Surface Flower(Colour petals) => new Surface()
        .Cord(t => new(1.2f * t - 0.8f, 0.06f + 0.5f * t * t, 0), 0.045f, 0x58A83C, 4)
        .Append(Shapes.Leaf(0.55f, 0.28f, 0x6CC048, rows: 3), new(-0.35f, 0.12f, 0), Rotations.Euler(-25, 30, 0))
        .Append(Blossom(petals), new(0.42f, 0.58f, 0), Rotations.Euler(20, 0, -35));

    /// <summary>A flower's head, a unit across, looking up.</summary>
    public static Surface Blossom(Colour petals) => new Surface()
        .Repeat(7, (head, i) => head.Append(Shapes.Leaf(0.55f, 0.36f, petals, rows: 3), default, Rotations.Euler(-12, i * 360f / 7, 0)))
        .Egg(new(0, 0.08f, 0), new(0.17f, 0.12f, 0.17f), 0xFFD83D, 6);

    /// <summary>
    /// The gem is built as a surface of its own so that Mottle leaves the gold alone.
    /// </summary>
    public static Surface Ring() => new Surface()
        .Hoop(new(0, 0.42f, 0), 0.34f, 0.08f, gold, Assembling.Upright)
        .Turned(default, gold, 6, (0.08f, 0.74f), (0.18f, 0.88f))
        .Append(new Surface().Turned(default, 0x5FE0F0, 6, (0.1f, 0.82f), (0.27f, 0.98f), (0.27f, 0.98f), (0.15f, 1.12f), (0.15f, 1.12f),
            (0, 1.12f))
            .Mottle(0.08f, 0.3f))
        .Glowing(0.3f);

    /// <summary>
    /// Tilted by 28 degrees, the rim dips 0.52 * sin 28 = 0.24, so the lift just brings its lowest
    /// point back to the floor.
    /// </summary>
    public static Surface Coin() => FlatCoin().Posed(new(0, 0.24f, 0), new(28, 0, 0));

    /// <summary>
    /// The face is sunk to 0.11 within a rim of 0.15. Ten outline points make the cosine alternate
    /// between 1 and -1, giving radii of 0.33 and 0.13: a five-pointed star, 0.01 higher than the
    /// rim.
    /// </summary>
    public static Surface FlatCoin() => new Surface()
        .Turned(default, gold, 14, (0, 0), (0.52f, 0), (0.52f, 0), (0.52f, 0.15f), (0.52f, 0.15f), (0.44f, 0.15f))
        .Turned(default, gold * 0.86f, 14, (0.44f, 0.15f), (0.41f, 0.11f), (0, 0.11f))
        .Append(Shapes.Slice(Shapes.Outline(10, angle => 0.23f + 0.1f * MathF.Cos(angle * 5)), 0.16f, 0xFFE680, gold))
        .Glowing(0.25f);

    public static Surface Handkerchief()
    {
        // Height of the cloth, peaking at 0.64 in the middle. The folds repeat four times around,
        // so the middle of an edge lies at 0.04 while a corner stays up at about 0.10.
        static Vector3 At(float u, float v)
        {
            var flat = new Vector2(u - 0.5f, v - 0.5f);
            float folds = 1 + 0.35f * MathF.Cos(MathF.Atan2(flat.Y, flat.X) * 4) * flat.Length();
            return (flat * 1.3f).AtHeight(0.04f + 0.6f * MathF.Max(0, 1 - flat.Length() * 1.7f * folds));
        }
        // Only the outermost vertices, 0.5 from the middle, pass 0.45 and turn white; the next are
        // at 0.375. The dots use At too, so they follow the folds.
        return Shapes.Sheet(8, 8, (u, v) =>
            new(At(u, v), Vectors.Up, MathF.Max(MathF.Abs(u - 0.5f), MathF.Abs(v - 0.5f)) > 0.45f ? 0xFFFFFF : 0x5C9CE6))
            .Lined()
            .Repeat(9, (cloth, i) => cloth.Egg(At(0.25f + i % 3 / 4f, 0.25f + i / 3 / 4f), new(0.075f), 0xFFFFFF, 5))
            .Posed(default, new(0, 45, 0));
    }

    public static Surface Sponge() => new Surface()
        .Append(Shapes.Cushion(new(1.3f, 0.46f, 0.85f), 0xFFDD4D, 7).Mottle(0.15f, 0.1f), new(0, 0.23f, 0))
        .Box(new(0, 0.5f, 0), new(1.24f, 0.18f, 0.8f), 0x3FAE6A, 0.06f)
        .Repeat(12, (sponge, i) =>
        {
            // Alternates between -1 and 1, so the pores fall in turn on the back and front, just
            // outside the half depth of 0.425.
            int side = i % 2 * 2 - 1;
            sponge.Spot(new(i / 12f - 0.46f, 0.22f + 0.09f * Noise.Hash(i), side * 0.428f), Vectors.Forward * side, 0.045f, 0xCF9E1E, 6);
        });

    /// <summary>
    /// Beak, eyes and wings are added after meshing, which keeps their edges crisp whatever the
    /// cell. Pair needs only the eye and wing at positive x.
    /// </summary>
    public static Surface Duck(float cell = 0.11f) => new Clay()
        .Limb(new(0, 0.33f, -0.12f), 0.34f, new(0, 0.33f, 0.14f), 0.34f, 0xFFD92E, 0.1f)
        .Limb(new(0, 0.4f, -0.3f), 0.2f, new(0, 0.66f, -0.56f), 0.07f, 0xFFD92E, 0.1f)
        .Ball(new(0, 0.84f, 0.22f), 0.27f, 0xFFDF45, 0.08f)
        .ToSurface(cell)
        .Egg(new(0, 0.79f, 0.5f), new(0.16f, 0.06f, 0.17f), 0xFF7A26, 8)
        .Pair(new Surface().Ball(new(0.15f, 0.93f, 0.41f), 0.05f, 0x241812, 6)
            .Egg(new(0.3f, 0.38f, -0.04f), new(0.09f, 0.17f, 0.27f), 0xFFC41F, 8));

    /// <summary>
    /// The flat marks lie at 0.205 and 0.21, above the board's top at 0.2, so that they do not
    /// flicker against it or each other.
    /// </summary>
    public static Surface TrapBoard() => new Surface()
        .Box(new(0, 0.1f, 0), new(1.7f, 0.2f, 0.85f), 0xE8BE7E, 0.05f)
        .Append(Shapes.Disc(12, 0.3f, 0xD6402F), new(0.42f, 0.205f, 0))
        .Spot(new(0.42f, 0.21f, 0), Vectors.Up, 0.19f, 0xE8BE7E, 12)
        .Box(new(-0.4f, 0.22f, 0), new(0.5f, 0.05f, 0.32f), copper, 0)
        .Repeat(2, (board, i) => board.Hoop(new(0, 0.2f, i * 0.6f - 0.3f), 0.1f, 0.025f, steel, Assembling.Upright));

    /// <summary>
    /// Five whole turns end at the top of the coil, (0.5, 0.54, 0), exactly where the arm begins.
    /// Pair gives the other end its arm.
    /// </summary>
    public static Surface TrapSpring() => new Surface()
        .Cord(t => new(t - 0.5f, 0.3f + 0.24f * MathF.Cos(t * 5 * MathF.Tau), 0.24f * MathF.Sin(t * 5 * MathF.Tau)), 0.06f, copper, 40)
        .Pair(new Surface().Rod(new(0.5f, 0.54f, 0), new(0.56f, 0.62f, 0.6f), 0.06f, copper, 4));

    public static Surface TrapBow() => new Surface()
        .Cord(t => new(-0.6f * Squared(MathF.Cos(t * MathF.PI)), 0.08f + 0.85f * Squared(MathF.Sin(t * MathF.PI)), 0), 0.07f, steel, 14, 5)
        .Rod(new(-0.75f, 0.08f, 0), new(0.75f, 0.08f, 0), 0.07f, steel)
        .Rod(new(-0.3f, 0.92f, 0), new(0.3f, 0.92f, 0), 0.11f, 0xD6402F);

    /// <summary>
    /// Pushes a sine or cosine towards 1 or -1, which bends the bow's half circle into a rounded
    /// rectangle: 0.71 becomes 0.87. The sign is taken off and put back because a fractional power
    /// of a negative number is NaN.
    /// </summary>
    private static float Squared(float round) => MathF.CopySign(MathF.Pow(MathF.Abs(round), 0.4f), round);
}
