using static Crumbhollow.Content.Foliage;
using static Crumbhollow.Content.Placing;

namespace Crumbhollow.Content;

/// <summary>Chambers in the earth, each joined by a passage to the first.</summary>
internal sealed class Cavern(params Chamber[] chambers)
{
    public const float PassageRadius = 5.2f;
    private const float PassageHeight = 9.5f;

    /// <summary>What the mouse and the camera meet: far enough inside <see cref="Earth"/> to keep a nose out of its roots.</summary>
    public Surface Body() => Dig(1.8f, roughness: 0, inset: 0.75f, point => Colour.White);

    public Surface Earth() => Dig(1.15f, roughness: 0.4f, inset: 0, point =>
    {
        float stratum = Noise.At(new Vector3(point.X * 0.05f, point.Y * 0.55f, point.Z * 0.05f));
        Colour earth = ((Colour)0x86625C).Mixed(0xB88C68, 0.5f + 0.9f * stratum), moss = 0x94AC5C;
        Chamber room = chambers.MinBy(chamber => chamber.Distance(point))!;
        float washed = Maths.Share(9.4f, 7.8f, point.Y + Noise.At(point * 0.3f)) * Maths.Share(2.2f, 0.8f, room.Distance(point));
        Colour floor = moss.Mixed(0xA88C60, 0.55f + Noise.At(point * 0.25f) * 0.5f)
            .Mixed(0x84B050, Maths.Share(2, 0.5f, -Air(point.WithY(2))));
        return floor.Mixed(earth.Mixed(room.Limewash, washed), Maths.Share(0.1f, 1, point.Y));
    });

    /// <summary>The roots of the tree above, which rib a chamber's roof and come down its wall at these bearings.</summary>
    /// <summary>
    /// Roots down the wall at these bearings, from the ceiling with hairs hanging from them, or, to be stood on, only as high up
    /// the wall as a mouse can reach.
    /// </summary>
    public static Surface Roots(Chamber chamber, float[] bearings, bool isSolid = false) => Many(bearings.Length, (roots, i) =>
    {
        Vector3 Root(float t) => chamber.Wall(bearings[i] + 16 * t * MathF.Sin(t * 8 + i), t, proud: 0.1f) - Vectors.Up * 0.4f * (1 - t);
        float Thickness(float t) => 0.7f + 0.7f * t + 0.5f * Maths.Share(0.12f, 0, t);
        if (isSolid)
        {
            roots.Append(Shapes.Tube(t => Root(t * 0.3f), t => Thickness(t * 0.3f), 0xA87444, 8, 8));
            return;
        }
        roots.Append(Shapes.Tube(Root, Thickness, 0xA87444, 22, 8).Mottle(1.2f, 0.16f));
        for (int hair = 0; hair < 4; hair++)
        {
            Vector3 from = Root(0.42f + hair * 0.13f);
            float length = Vary(i, hair, 1.8f, 3.4f);
            Vector3 Hair(float t) => from + new Vector3(0.3f * MathF.Sin(t * 6 + hair), -t * length, 0.25f * MathF.Cos(t * 5));
            roots.Append(Stalk(Hair, 0.09f, 0xD9BE8C, 4));
        }
    });

    /// <summary>Stones that stick out of a chamber's wall.</summary>
    public Surface Stones(Chamber chamber) => Many(46, (stones, i) =>
    {
        float yaw = i * GoldenAngle, climb = Vary(i, 1, 0.42f, 0.75f);
        if (HasWall(chamber, yaw, climb))
            stones.Egg(chamber.Wall(yaw, climb, proud: -0.15f), new Vector3(1.3f, 0.8f, 0.9f) * Vary(i, 2, 0.4f, 0.85f),
                ((Colour)0xA8A098).Mixed(0xC9B08A, Vary(i, 3, 0, 1)), 8, Aim(yaw, 0, Vary(i, 4, -25, 25)));
    });

    /// <summary>False where a passage opens.</summary>
    public bool HasWall(Chamber chamber, float yaw, float climb = 0.1f) => Air(chamber.Wall(yaw, climb, proud: -1.5f)) > 0.5f;

    private Surface Dig(float cell, float roughness, float inset, Func<Vector3, Colour> paint)
    {
        Bounds bounds = chambers.Aggregate(Bounds.Empty, (all, chamber) => all.Including(
            Bounds.Around(chamber.Centre + Vectors.Up * chamber.Height / 2,
                new(2 * chamber.Radius + 3, chamber.Height + 3, 2 * chamber.Radius + 3))));
        // The foot of the wall is cut back behind the wainscot, and only the roof is left rough.
        float Lumps(Vector3 point) =>
            roughness * (1.5f * Maths.Share(2.6f, 1.4f, point.Y) + Maths.Share(3, 9, point.Y) * (0.4f + Noise.At(point * 0.33f)));
        return SurfaceNet.Of(point => -MathF.Max(Air(point) + inset - Lumps(point), -point.Y), bounds, cell,
            (point, normal) => (new(MathF.Abs(point.Y) < 0.25f ? point.WithY(0) : point, normal, paint(point)), null));
    }

    private float Air(Vector3 point)
    {
        float air = chambers[0].Distance(point);
        for (int i = 1; i < chambers.Length; i++)
        {
            Vector3 nearest = point.NearestOnSegment(chambers[0].Centre, chambers[i].Centre);
            float passage = point.DistanceTo(nearest.WithY(MathF.Min(point.Y, PassageHeight - PassageRadius))) - PassageRadius;
            air = MathF.Min(air, MathF.Min(passage * 0.7f, chambers[i].Distance(point)));
        }
        return air;
    }
}
