/*
 * Builds the cottage's outside, a haystack, a fence, a flowerpot and ivy as Surface meshes.
 * Cottage puts walls, windows, crack and thatch together round CottageSize, with its front at z 0
 * and its depth running towards negative z. CottageBody and Rick give plainer forms of the cottage
 * and the haystack. They share CottageSize, SillHeight, Sill and OnRick with the full models, so a
 * change to one of these reaches both forms.
 */
using static Crumbhollow.Content.Foliage;
using static Crumbhollow.Content.Placing;

namespace Crumbhollow.Content;

/// <summary>What people have put at the edge of the wood: the outside of the cottage, a haystack, a fence.</summary>
internal static class Farmyard
{
    /// <summary>
    /// The window's pane rises from this line, from 24 to 50, which leaves it below the beam at 58.
    /// </summary>
    public const float SillHeight = 24;
    /// <summary>
    /// IvyRoot sets these at x -56, -17 and 56. Its integer division adds 34 to the last alone,
    /// which would otherwise stand at 22, against the pane that spans 23 to 47.
    /// </summary>
    public const int IvyPatches = 3;
    /// <summary>
    /// The rails are centred on half of this, so they start at the post and end where the next one
    /// must stand.
    /// </summary>
    private const float FenceSpan = 30;

    /// <summary>
    /// The plaster starts here. Three courses of stone reach 10.7, so a higher plinth needs more
    /// courses in Wall.
    /// </summary>
    private const float PlinthHeight = 11;

    private static readonly Colour beam = 0x5E4230, straw = 0xDDB65A, weathered = 0x9C8A70;

    /// <summary>
    /// Width along x, height, and depth along z.
    /// </summary>
    public static Vector3 CottageSize => new(140, 90, 60);

    /// <summary>The cottage, with the middle of its front on the origin, where the crack is.</summary>
    public static Surface Cottage(Detail detail)
    {
        float half = CottageSize.X / 2;
        // The side wall is turned to face along x and centred halfway back, at z -30. It is made
        // one level coarser than the front. From Far this gives a value beyond the enum, which
        // Pick's default arm treats as far.
        Surface side = Wall(detail + 1, CottageSize.Z).Posed(new(half, 0, -CottageSize.Z / 2), new(0, 90, 0));
        // The crack's z of 1.02 sets it just in front of the plinth stones, which reach 0.95, and
        // the beams, which reach 1. The thatch bundles are 7.5 wide but only 5.6 apart, so they
        // overlap, and they overhang the wall at both ends.
        return Wall(detail, CottageSize.X).Pair(side).Pair(Window(detail).Posed(new(35, SillHeight, 0)))
            .Append(Crack(), new(0, 0, 1.02f))
            .Repeat(28, (cottage, i) => cottage.Box(new(i * 5.6f - half - 6, 76 + Vary(i, 1, 0, 1), -6), new(7.5f, 7, 44),
                straw * Vary(i, 2, 0.75f, 0.9f), 2.5f, Rotations.Euler(38, 0, 0)));
    }

    /// <summary>The cottage as a picture shows it, with its ivy, which in the forest is a thing of its own.</summary>
    public static Surface CottageInIvy(Detail detail) =>
        Cottage(detail).Repeat(IvyPatches, (cottage, patch) => cottage.Append(Ivy(detail, patch), IvyRoot(patch)));

    /// <summary>Where each patch of ivy climbs the cottage's front, from the middle of its foot.</summary>
    public static Vector3 IvyRoot(int patch) => new(patch * 39 - 56 + patch / 2 * 34, 0, 1.4f);

    /// <summary>The walls, the plinth and the window sills, without their details.</summary>
    public static Surface CottageBody() => new Surface()
        .Box(new(0, CottageSize.Y / 2 - 5, 0.4f - CottageSize.Z / 2), CottageSize + new Vector3(2, 0, 1.2f), Colour.White, 1)
        .Pair(Sill().Posed(new(35, SillHeight, 0)));

    /// <summary>A haystack without its loose wisps.</summary>
    public static Surface Rick(int sides) => Shapes.Sheet(sides, sides / 2, straw * 0.86f, (u, v) => OnRick(-u * 360, 1.7f * (1 - v), 0));

    public static Surface Haystack(Detail detail)
    {
        // As the wisps get fewer they get wider, from 0.35 to 1.6, so that the stack still looks
        // covered.
        int wisps = detail.Pick(1800, 600, 140);
        return Rick(detail.Pick(24, 16, 10)).Repeat(wisps, (stack, i) =>
        {
            // The arc cosine spreads wisps evenly by height over a dome, as equal bands of a
            // sphere have equal area. Of 140, wisp 69 gives acos(0.5), or 60 degrees from the top,
            // and the last lies at 90. Here yaw is in degrees but down in radians.
            float yaw = i * GoldenAngle, down = MathF.Acos(1 - (i + 1f) / wisps), twist = Vary(i, 1, -9, 9);
            // A wisp starts almost on the surface and slides 0.16 radians down it while its tip
            // lifts away.
            Vector3 Wisp(float t) => OnRick(yaw + twist * t, down + 0.16f * t, 0.05f + t * Vary(i, 2, 0.1f, 0.55f));
            Colour colour = straw * Vary(i, 3, 0.85f, 1.2f);
            // Blade points its normals straight up, as for grass. These are replaced by the rick's
            // outward direction, tipped up a little, so that the wisps are shaded as part of the
            // stack.
            stack.Append(Blade(Wisp, detail.Pick(0.35f, 0.7f, 1.6f), colour * 0.92f, colour, 1)
                .Change(vertex => vertex with { Normal = (OnRick(yaw, down, 1) - OnRick(yaw, down, 0) + Vectors.Up * 0.3f).Normalized() }));
        });
    }

    /// <summary>
    /// The profile pairs radius with height. It starts at -3, so that the foot is buried, and
    /// closes at radius 0 on top.
    /// </summary>
    public static Surface Post() => Shapes.Lathe(weathered, 12, new(2.3f, -3), new(2.1f, 8), new(2, 21), new(1.6f, 21.8f), new(0, 22));

    /// <summary>A post, and the rails that run from it along z to the next.</summary>
    public static Surface Fence(Detail detail) => Post().Paint(vertex => weathered * (1 + 0.15f * Noise.At(vertex.Position.WithY(0) * 2)))
        .Repeat(2, (fence, i) =>
            fence.Box(new(0, 11 + i * 7, FenceSpan / 2), new(0.9f, 2.4f, FenceSpan), weathered * 1.1f, detail.Pick(0.25f, 0, 0)));

    /// <summary>Lies on its side, half sunk, with its mouth towards z.</summary>
    public static Surface Flowerpot(Detail detail) => Shapes.Lathe(0xC8704A, detail.Pick(24, 14, 8),
            new(0, -6), new(4.2f, -6), new(4.2f, -6), new(5.6f, 3.6f), new(6.1f, 3.7f), new(6.3f, 6),
            new(5.4f, 6), new(5.4f, 6), new(3.7f, -5.3f), new(3.7f, -5.3f), new(0, -5.3f))
        .Mottle(2, 0.1f).Posed(new(0, 0.4f, 0), new(90, 0, 0));

    /// <summary>
    /// A point on an upright ellipsoid, 16 in radius and 29 high, pushed out by proud. At down 0 it
    /// is the top and at a quarter turn the widest ring. Rick goes on to 1.7 radians, about 3.7
    /// below the ground, so no gap shows at its foot.
    /// </summary>
    private static Vector3 OnRick(float yaw, float down, float proud) =>
        Towards(yaw) * (16 + proud) * MathF.Sin(down) + Vectors.Up * (29 + proud) * MathF.Cos(down);

    /// <summary>
    /// A wall facing z, centred on x 0 with its foot at y 0.
    /// </summary>
    private static Surface Wall(Detail detail, float width)
    {
        Surface wall = Shapes.Sheet(10, 5, 0xF6EAD0, (u, v) => new((0.5f - u) * width, PlinthHeight + v * 70, 0)).Mottle(9, 0.04f)
            .Box(new(0, PlinthHeight / 2 - 2, 0), new(width, PlinthHeight + 4, 1), 0x8A8070, 0)
            .Box(new(0, PlinthHeight + 1.5f, 0), new(width + 2, 3.4f, 2), beam)
            .Box(new(0, 58, 0), new(width + 2, 3.4f, 2), beam);
        // A width of 140 gives two bays and posts at -70, 0 and 70; 60 gives one bay and a post at
        // each end. A width under 60 would give no bays and divide zero by zero. The float cast
        // keeps the middle post from falling back to the left end.
        int bays = (int)(width / 60);
        for (int i = 0; i <= bays; i++)
            wall.Box(new(width * (i / (float)bays - 0.5f), 46, 0), new(4, 68, 1.9f), beam);

        // The count is rounded down and the length then stretched to fit: 140 gives 18 stones of
        // about 7.78.
        int stones = (int)(width / 7.7f);
        return wall.Repeat(stones * 3, (plinth, i) =>
        {
            // Odd courses shift by half a stone, so the joints do not line up. For a width of 140,
            // the first stone of course 0 is centred at -68.1 and that of course 1 at -64.2.
            int course = i / stones;
            float length = width / stones, x = (i % stones + 0.25f + course % 2 * 0.5f) * length - width / 2;
            Colour stone = ((Colour)0x9A9A98).Mixed(0xB89C7C, Vary(i, 1, 0, 1)) * Vary(i, 2, 0.85f, 1.1f);
            plinth.Box(new(x, 1.4f + course * 3.8f, 0), new(length - 0.5f, 3.4f, 1.9f), stone, detail.Pick(0.7f, 0, 0));
        });
    }

    private static Surface Sill() => Shapes.Plank(new(30, 2, 9), 0.8f, 0xE8E0CE).Posed(new(0, -1, 0));

    /// <summary>
    /// Each pass adds one upright and one crossbar, at x -12, 0 and 12 and at y 0.7, 13.2 and 25.7.
    /// Both stand proud of the pane, and their differing depths keep their faces out of one plane.
    /// </summary>
    private static Surface Window(Detail detail) => Sill()
        .Append(new Surface().Box(new(0, 13, 0.2f), new(24, 26, 0.6f), 0xFFD98A, 0).Glowing(0.7f))
        .Repeat(3, (window, i) => window.Box(new(i * 12 - 12, 13, 0.5f), new(1.5f, 26, 1), 0xFFFAF0)
            .Box(new(0, 0.7f + i * 12.5f, 0.5f), new(25, 1.5f, 0.9f), 0xFFFAF0))
        .Pair(Many(3, (shutter, i) => shutter.Box(new(15 + i * 3.7f, 13.5f, 0.5f), new(3.5f, 26, 1), 0x4F8FA0, detail.Pick(0.3f, 0, 0))));

    private static Surface Crack()
    {
        // The outline climbs the right side to the tip at 10.6 and comes down the left, so the
        // order matters.
        Vector2[] edge = [new(2.6f, -1), new(2.3f, 1.6f), new(1.5f, 3), new(1.3f, 4.4f), new(0.3f, 5.6f), new(0.9f, 7.6f), new(0.1f, 10.6f),
            new(0.2f, 7.7f), new(-0.7f, 5.5f), new(-0.6f, 4.2f), new(-1.9f, 2.9f), new(-2.1f, 1.2f), new(-2.7f, -1)];
        // One column per outline segment joins the edge, at v 1, to a midline at v 0. Only the
        // midline takes on the warm colour, by an amount that depends on its height.
        return Shapes.Sheet(edge.Length - 1, 1, (u, v) =>
        {
            // Rounding finds the right point even when u times 12 falls a hair short of a whole
            // number.
            Vector2 point = edge[(int)MathF.Round(u * (edge.Length - 1))];
            return new(new(v == 0 ? new(0.1f, point.Y * 0.9f - 0.4f) : point, 0), Vectors.Forward,
                ((Colour)0x120C0A).Mixed(0xF0A848, v == 0 ? Maths.Share(4, -1, point.Y) : 0), Glow: 1);
        });
    }

    /// <summary>A patch of flowering ivy on a wall that faces z, with its root on the origin.</summary>
    public static Surface Ivy(Detail detail, int seed) => Many(detail.Pick(150, 150, 60), (ivy, i) =>
    {
        // Multiplying two variations crowds the leaves towards the foot, with none above 50.
        float y = Vary(i, seed, 0, 1) * Vary(i, seed + 9, 20, 50);
        // The patch winds with height and narrows from 8 either side at the foot to 1.5 at the
        // top.
        float x = 4 * MathF.Sin(y * 0.16f + seed) + Vary(i, 3, -1, 1) * (8 - y * 0.13f);
        Vector3 at = new(x, y + 2, Vary(i, 4, 0, 0.7f));
        ivy.Append(Leaf(2.6f, 2.3f, (Colour)0x4A8A44 * Vary(i, 5, 0.75f, 1.3f), 1, widestAt: 0.3f), at,
            Aim(0, -70) * Rotations.Yaw(Vary(i, 6, -50, 50)));
        // Every eleventh leaf bears a flower: 14 among 150 leaves, 6 among 60.
        if (i % 11 == 0)
            ivy.Ball(at + Vectors.Forward * 0.6f, 1, 0xF08CA0, 6);
    });
}
