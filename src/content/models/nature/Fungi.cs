/*
 * Builds large toadstools, troops of small bonnets and shelf fungus as Surface meshes. Curved
 * parts are sheets or lathes whose rows and columns shrink with Detail, while the formulas for
 * their shape stay the same. Glow is set part by part, so that gills, caps and stems can differ.
 */
using static Crumbhollow.Content.Foliage;
using static Crumbhollow.Content.Placing;

namespace Crumbhollow.Content;

/// <summary>Toadstools that are scenery: far too big to carry, or tiny and in troops.</summary>
internal static class Fungi
{
    private static readonly Colour flesh = 0xF3E9D2;

    public static Surface Toadstool(Detail detail, Colour cap)
    {
        // An ellipsoid centred at y 4.1, with yaw in degrees and down in radians. Cap, gills and
        // warts all take their points from it, so they stay joined.
        static Vector3 Dome(float yaw, float down) => Towards(yaw) * 2.5f * MathF.Sin(down) + Vectors.Up * (4.1f + 1.5f * MathF.Cos(down));
        Surface top = Shapes.Sheet(detail.Pick(22, 12, 7), detail.Pick(7, 3, 2), (u, v) =>
            new(Dome(-u * 360, (1 - v) * 1.75f), Vectors.Up, (cap * 1.1f).Mixed(cap * 0.88f, v), Glow: 0.2f));
        // The gills run from the stem to the cap's own rim, at 1.75 radians, just under its widest
        // ring. With 44 columns to the cap's 22, every second gill meets a corner of the cap.
        Surface gills = Shapes.Sheet(detail.Pick(44, 12, 7), 1, (u, v) => new(Vector3.Lerp(Vectors.Up * 4.4f, Dome(-u * 360, 1.75f), v),
            -Vectors.Up, MathF.Round(u * 44) % 2 == 0 ? 0xF6E0B8 : 0xD9B080, Glow: 0.6f));
        // Near has a skirt, made where the profile steps out and back down from 3 to 2.8. Both
        // profiles start below ground and end at 4.4, where the gills begin.
        Vector2[] stem = detail == Detail.Near
            ? [new(0.7f, -0.6f), new(0.82f, 0.3f), new(0.56f, 1.2f), new(0.46f, 3), new(0.82f, 2.8f), new(0.44f, 3.4f), new(0.5f, 4.4f)]
            : [new(0.8f, -0.6f), new(0.45f, 4.4f)];
        Surface toadstool = top.Append(gills).Append(Shapes.Lathe(flesh, detail.Pick(10, 5, 5), stem).Glowing(0.2f));
        for (int i = 0; i < detail.Pick(18, 14, 0); i++)
        {
            // The square root spaces the warts evenly. The last of 18 lies at about 1.46 radians,
            // still above the cap's widest ring.
            Vector3 spot = Dome(i * GoldenAngle, 0.35f * MathF.Sqrt(i + 0.4f));
            // An ellipsoid's normal is the offset from its centre divided by the squared radii,
            // here 2.5 and 1.5. Change these along with Dome.
            Vector3 normal = (spot - Vectors.Up * 4.1f) / new Vector3(6.25f, 2.25f, 6.25f);
            float size = Vary(i, 1, 0.18f, 0.33f);
            // The rim dips by the same 0.1 that the wart is raised, which brings its edge back to
            // the cap.
            Surface wart = Fan(detail.Pick(9, 5, 4), 0xFFFAEC, flesh, turn => Towards(turn * 360) * size - Vectors.Up * 0.1f);
            toadstool.Append(wart.Glowing(0.3f), spot + normal.Normalized() * 0.1f, Rotations.FromTo(Vectors.Up, normal));
        }
        return toadstool;
    }

    /// <summary>Slender bonnets, which may glow.</summary>
    public static Surface Troop(Detail detail, Colour cap, float glow = 0.1f) => Many(detail.Pick(6, 5, 3), (troop, i) =>
    {
        float size = 1 - 0.1f * i;
        // Later stalks are shorter and lean further. The 6 is fixed at all levels, so a stalk
        // keeps its place when others drop out.
        var stem = Arc(OnDisc(i, 6, 0.6f).WithY(-0.2f), i * GoldenAngle, 1.7f * size, 0.08f * i);
        Surface bonnet = Shapes.Lathe(cap, detail.Pick(9, 5, 4), new(0.44f, -0.22f), new(0.35f, 0.05f), new(0.18f, 0.22f), new(0, 0.27f))
            .Paint(vertex => (cap * (0.92f - vertex.Position.Y * 0.6f)).Mixed(Colour.White, -vertex.Position.Y * 2.2f));
        troop.Append(Stalk(stem, 0.08f, flesh.Mixed(cap, 0.3f), detail.Pick(2, 1, 1)).Glowing(glow * 0.6f))
            .Append(bonnet.Glowing(glow), stem(1), Aim(i * GoldenAngle, -5 * i), size);
    });

    /// <summary>A shelf that grows out of a trunk or a wall along z.</summary>
    public static Surface Bracket(Detail detail, Colour colour)
    {
        int rings = detail.Pick(6, 3, 2), columns = detail.Pick(24, 10, 5);
        // A negative side makes the lower face and sweeps the other way, which turns its triangles
        // downwards. The sweep covers 220 degrees, and its ends reach back into the trunk.
        Surface Face(float thickness, float side) => Shapes.Sheet(columns, rings, (u, v) =>
        {
            float reach = (1 - v) * (3 + 0.12f * MathF.Sin(u * 20));
            // The rim is pale, the underside is striped by column and the top is ringed by row.
            Colour band = v == 0 ? colour.Mixed(flesh, 0.55f)
                : side < 0 ? flesh.Mixed(colour, 0.25f + 0.6f * v + MathF.Round(u * columns) % 2 * 0.3f)
                : colour * (MathF.Round(v * rings) % 2 == 0 ? 0.8f : 1.1f);
            // The root makes the shelf thicken quickly behind a rim of no thickness.
            Vector3 point = Towards(side * (110 - 220 * u)) * reach + Vectors.Up * thickness * MathF.Sqrt(v);
            return new(point, Vectors.Up, band, Glow: side < 0 ? 0.6f : 0.3f);
        });
        return Face(1, 1).Append(Face(-0.9f, -1));
    }
}
