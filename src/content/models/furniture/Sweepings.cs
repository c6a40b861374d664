/*
 * Builds small litter as surfaces, varied by a seed. Most methods hand Few a delegate that shapes
 * one bit about the origin, and Few turns, scales and spreads the bits; Leaf, Match and Yarn each
 * make a single object instead and put the seed into its colour or its loops.
 */
using static Crumbhollow.Content.Paints;
using static Crumbhollow.Content.Placing;

namespace Crumbhollow.Content;

/// <summary>
/// What the broom has missed. All of it is far smaller than anything that can be picked up, and each differs with its seed.
/// </summary>
internal static class Sweepings
{
    public static Surface Crumbs(int seed) => Few(5, seed, i => Chip(new(0.2f, 0.11f, 0.16f), i % 2 == 0 ? 0xF8E0A8 : 0xC98238));

    public static Surface Grit(int seed) => Few(5, seed, i => Chip(new(0.2f, 0.12f, 0.17f), i % 2 == 0 ? 0xA8A49C : 0x7C6450));

    public static Surface Oats(int seed) => Few(6, seed, _ => Chip(new(0.27f, 0.09f, 0.13f), 0xF4DC9C));

    public static Surface Pips(int seed) => Few(4, seed, _ => Chip(new(0.24f, 0.1f, 0.12f), Walnut));

    public static Surface Beads(int seed) => Few(2, seed, i => new Surface().Ball(new(0, 0.1f, 0), 0.17f, Assorted(seed + i), 6));

    public static Surface Petals(int seed) => Few(3, seed, _ => Foliage.Leaf(0.75f, 0.5f, Rose, 2, widestAt: 0.6f));

    public static Surface Leaf(int seed) => Foliage.Leaf(2, 1.1f, Copper.Mixed(Mustard, Noise.Hash(seed)), 4);

    /// <summary>
    /// Ten points lie 36 degrees apart, so the cosine swings between 1 and -1 and the radius
    /// between 0.33 and 0.15, which gives five points.
    /// </summary>
    public static Surface Stars(int seed) => Few(3, seed, i =>
        Shapes.Patch(Shapes.Outline(10, angle => 0.24f + 0.09f * MathF.Cos(angle * 5)), Assorted(seed + i)).Posed(new(0, 0.07f, 0)));

    public static Surface Straw(int seed) =>
        Few(3, seed, _ => new Surface().Cord(t => new(0.3f * t * t, 0, 2 * t - 1), 0.05f, 0xF0CC68, 2, 3));

    public static Surface Match(int seed) =>
        new Surface().Box(new(0, 0.04f, 0), new(0.14f, 0.14f, 1.8f), Pine, 0).Ball(new(0, 0.05f, 0.9f), 0.14f, seed % 4 < 2 ? Red : Ink, 5);

    /// <summary>
    /// The path circles while it drifts along x, so the thread loops back over itself; the seed
    /// only shifts where on the circle it starts.
    /// </summary>
    public static Surface Yarn(int seed) => new Surface().Cord(
        t => new(2.2f * t + 0.5f * MathF.Sin(t * 9 + seed), 0.06f, 0.5f * MathF.Cos(t * 9 + seed)), 0.055f, Assorted(seed), 12, 3);

    /// <summary>
    /// The spiral's radius is a multiple of i, so bit 0 lies at the centre and later ones further
    /// out.
    /// </summary>
    private static Surface Few(int count, int seed, Func<int, Surface> bit) => Many(count, (few, i) => few.Append(
        bit(i), OnSpiral(i, (0.6f + 0.2f * Noise.Hash(seed, i)) * i), Rotations.Yaw(i * 67), 0.9f + 0.3f * Noise.Hash(i, seed)));

    /// <summary>
    /// The rim drops by 1.4 heights and the pose gives back one, so it ends 0.4 of radii.Y below
    /// the floor and shows no gap.
    /// </summary>
    private static Surface Chip(Vector3 radii, Colour colour) =>
        Foliage.Fan(6, colour * 1.08f, colour * 0.85f, turn => (Towards(turn * 360) - Vectors.Up * 1.4f) * radii)
            .Posed(new(0, radii.Y, 0));
}
