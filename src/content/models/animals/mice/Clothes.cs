/*
 * Dresses a sculpted mouse by adding surfaces to it. Hard things such as hats and bags are added
 * to a single bone and move rigidly with it, while cloth and plates are sheets laid over the
 * trunk, each vertex taking the bones of the trunk beneath it so that they bend with the body.
 * Sheets find their place through OnTrunk, which needs a trunk that already has its shape;
 * MouseModel.Sculpt therefore calls the dress after shaping and before the clay is added.
 */
using static Crumbhollow.Content.BeastSculpture;

namespace Crumbhollow.Content;

/// <summary>What mice wear. Most of it sits on the head and the back, where the camera sees it.</summary>
internal static class Clothes
{
    private static Colour Brass => 0xFFD24A;
    private static Colour Steel => 0x9AA8BC;
    private static Colour Scarlet => 0xD5413A;

    public static void Goggles(BeastSculpture mouse)
    {
        int head = mouse.Rig.Head;
        mouse.Add(head, Ring(mouse, 0.345f, 0.035f, 0x39505C).Scaled(new(1.06f, 1, 1)), new(0, 1.02f, 0.55f), Rotations.Euler(-24, 0, 0));
        // Rim and lens share one place and one turn, so the lens stays centred in its rim on both
        // sides.
        Pair((_, side) =>
        {
            Vector3 at = new(0.125f * side, 1.19f, 0.8f);
            Quaternion turn = Rotations.Euler(45, 16 * side, 0);
            mouse.Add(head, Ring(mouse, 0.1f, 0.032f, 0x39505C), at, turn);
            mouse.Add(head, Shapes.Bead(new(0.1f, 0.04f, 0.1f), 0x7DF0D2, mouse.Count(8)).Glowing(0.6f), at, turn);
        });
    }

    public static void Flask(BeastSculpture mouse)
    {
        Wrap(mouse, -0.32f, -0.18f, 0.025f, _ => 0x39505C, rows: 1, arc: 190);
        // The profile is given as radius and height. Paint leaves the green below 0.3 and turns
        // the neck above it pale, so the flask looks filled to there. The stopper's centre, at
        // 0.47, is just above the closed top at 0.45.
        Surface flask = Shapes.Lathe(0x74E84E, mouse.Count(10), new(0, 0), new(0.2f, 0), new(0.22f, 0.06f), new(0.12f, 0.24f),
                new(0.07f, 0.32f), new(0.07f, 0.42f), new(0.1f, 0.44f), new(0, 0.45f))
            .Paint(vertex => vertex.Position.Y < 0.3f ? vertex.Colour : 0xDDF4F2).Glowing(0.5f);
        mouse.Add(mouse.Rig.Rump, flask.Append(Shapes.Bead(new(0.06f), 0xB07C4A, 6), new(0, 0.47f, 0)), new(0, 1.02f, -0.25f));
    }

    public static void Crown(BeastSculpture mouse)
    {
        const int Points = 6;
        var crown = new Surface().Append(Ring(mouse, 0.15f, 0.03f, Brass)).Append(Shapes.Bead(new(0.14f), Scarlet, mouse.Count(8)));
        // Two columns for each point put the vertices exactly on the peaks and valleys of the
        // cosine: the rim's height alternates between 0.18 + 0.06 = 0.24 and 0.12. With another
        // number of columns the points would come out uneven.
        Surface band = Shapes.Sheet(Points * 2, 1, Brass, (u, v) =>
            Rotations.Yaw(-360 * u).Turn(new(0, v * (0.18f + 0.06f * MathF.Cos(u * Points * MathF.Tau)), 0.15f + 0.05f * v)));
        crown.Append(band);
        // Mirrored point by point, the band turns inside out and becomes its own lining.
        crown.Append(band.Change(vertex => vertex with { Position = AnimalRig.On(-0.97f, vertex.Position) }).Smooth());
        // One bead for each peak: the band's rim has radius 0.15 + 0.05 = 0.2 and its peaks reach
        // 0.24, so a bead at height 0.25 and distance 0.2 sits on the tip.
        for (int i = 0; i < Points; i++)
            crown.Append(Shapes.Bead(new(0.032f), Sculpture.Ivory, 5), Rotations.Yaw(360f * i / Points).Turn(new(0, 0.25f, 0.2f)));
        mouse.Add(mouse.Rig.Head, crown.Glowing(0.3f), new(0, 1.22f, 0.66f), Rotations.Euler(12, 0, 0));
    }

    public static void Armour(BeastSculpture mouse)
    {
        Wrap(mouse, -0.74f, 0.2f, 0.045f, _ => Scarlet, rows: 8, arc: 215);
        // Plates are 0.32 long but start 0.26 apart, so neighbours overlap by 0.06. The flare
        // lifts a plate's back edge to 0.085 + 0.05 = 0.135, above the front edge of the plate
        // behind it, and so they lap like tiles. The scarlet cloth beneath stands off only 0.045.
        // Share is 0 just on the back edge, which gets a bright rim.
        foreach (float back in (float[])[-0.68f, -0.42f, -0.16f])
            Wrap(mouse, back, back + 0.32f, 0.085f, share => share == 0 ? Steel * 1.3f : Steel * (1.1f - 0.4f * share), rows: 4, arc: 150,
                flare: 0.05f);

        int head = mouse.Rig.Head;
        Surface helm = Shapes.Lathe(Steel, mouse.Count(14),
            new(0.33f, 0), new(0.29f, 0.11f), new(0.17f, 0.21f), new(0.04f, 0.26f), new(0, 0.36f));
        mouse.Add(head, helm.Append(Ring(mouse, 0.33f, 0.032f, Brass)), new(0, 1.08f, 0.57f), Rotations.Euler(-10, 0, 0));
        Func<float, Vector3> plume = Sculpture.Curve(new(0, 1.36f, 0.52f), new(0, 1.62f, 0.42f), new(0, 1.64f, 0.16f), new(0, 1.42f, 0));
        // The radius is 0 at both ends of the curve and 0.11 halfway, where t * (1 - t) * 4 is 1,
        // so the plume closes to a point at either end.
        mouse.Add(head, Shapes.Tube(plume, t => 0.11f * MathF.Sqrt(t * (1 - t) * 4), Scarlet, mouse.Count(10), mouse.Count(7)));
    }

    public static void Jumper(BeastSculpture mouse)
    {
        const int Rows = 17;
        // Share times 17 is the number of the row, rounded because the product may fall just short
        // of a whole number. Rows 0 and 1 are blue, 2 and 3 cream, and so on; 16 and 17 are blue
        // again, so both hems match. The sheet must have the same number of rows, or the stripes
        // would blur or slip.
        Wrap(mouse, -0.66f, 0.42f, 0.045f, share => (int)MathF.Round(share * Rows) % 4 < 2 ? 0x3F8FC4 : 0xFFF3DC, Rows);
        Collar(mouse, 0.07f, Scarlet);
        mouse.Bead(mouse.Rig.Chest, new(0, 0.32f, 0.62f), new(0.085f), Brass);
    }

    /// <summary>A neckerchief, with its point spread over the shoulders.</summary>
    public static void Kerchief(BeastSculpture mouse, Colour colour)
    {
        Collar(mouse, 0.055f, colour);
        // The width grows with the square root of v: 0 degrees at the tip (z = -0.72), 85 at a
        // quarter of the way and 170 at the front (z = 0.28). This makes a rounded triangle with
        // its point towards the tail.
        mouse.Surface.Append(Shapes.Sheet(8, 10, colour, (u, v) => OnTrunk(mouse, -0.72f + v, (u - 0.5f) * 170 * MathF.Sqrt(v), 0.04f))
            .Skinned(vertex => mouse.Trunk.BonesAt(vertex.Position)));
    }

    public static void Collar(BeastSculpture mouse, float girth, Colour colour) =>
        mouse.Add(mouse.Rig.Chest, Ring(mouse, 0.37f, girth, colour), new(0, 0.65f, 0.33f), Rotations.Euler(62, 0, 0));

    /// <summary>
    /// The bow is modelled about one unit long on each side and scaled at the end, so size is
    /// roughly the length of a loop. The same loop is appended twice, tipped 72 degrees to either
    /// side of upright.
    /// </summary>
    public static void Bow(BeastSculpture mouse, int bone, Vector3 at, float size, Colour colour)
    {
        Surface loop = Shapes.Lathe(colour, mouse.Count(8), new(0.1f, 0), new(0.42f, 0.55f), new(0.5f, 0.85f), new(0.3f, 1), new(0, 0.95f))
            .Scaled(new(1, 1, 0.5f));
        Surface bow = Shapes.Bead(new(0.24f), colour * 0.85f, mouse.Count(7));
        Pair((_, side) => bow.Append(loop, turn: Rotations.Euler(0, 0, 72 * side)));
        mouse.Add(bone, bow.Scaled(new(size)), at, Rotations.Euler(25, 0, 0));
    }

    /// <summary>A flower at the foot of the left ear, long lashes, and a bow on the tail.</summary>
    public static void Finery(BeastSculpture mouse, Colour petal, Colour ribbon)
    {
        const int Petals = 7;
        BeastRig rig = mouse.Rig;
        Surface flower = Shapes.Bead(new(0.06f, 0.06f, 0.05f), Brass, mouse.Count(7));
        for (int i = 0; i < Petals; i++)
        {
            // The turn is applied to the petal's offset as well as to the petal, so its long axis
            // keeps pointing away from the centre; seven petals stand about 51 degrees apart.
            Quaternion turn = Rotations.Euler(0, 0, 360f * i / Petals);
            flower.Append(Shapes.Bead(new(0.052f, 0.09f, 0.022f), petal, mouse.Count(6)), turn.Turn(new(0, 0.115f, 0)), turn);
        }
        mouse.Add(rig.Head, flower.Glowing(0.25f), new(-0.29f, 1.2f, 0.7f), Rotations.Euler(-28, -35, 0));
        // Bone and place use the same index so that the ribbon sits on its joint. The rig needs at
        // least five tail joints; a mouse has seven.
        Bow(mouse, rig.Tail[4], rig.Anatomy.Tail[4], 0.22f, ribbon);
        Pair((i, side) =>
        {
            for (int lash = 0; lash < 3; lash++)
            {
                // Lashes hang on the eye's own bone and so follow it. From the first to the third
                // the root moves inwards from 0.285 to 0.215 and up, while the tip's sideways
                // reach shrinks from 0.09 to 0.05, which fans them out.
                Vector3 root = new((0.285f - 0.035f * lash) * side, 1 + 0.026f * lash, 0.815f + 0.022f * lash);
                mouse.Spike(rig.Eyes[i], 0.014f, Sculpture.Ink, root,
                    root + new Vector3((0.09f - 0.02f * lash) * side, 0.04f + 0.02f * lash, 0.03f));
            }
        });
    }

    /// <summary>A child's white blaze, and all that it wears at one stage or another; its rig hides the rest.</summary>
    public static void ChildsThings(BeastSculpture mouse, ChildRig rig)
    {
        Colour blue = 0x7CC4F0;
        // The blaze is a stain on the head's clay, so it has to be made before the head is added
        // to the mouse.
        mouse.Head.Stain(new(0, 0.9f, 1.02f), new(0, 1.16f, 0.82f), 0.075f, mouse.Pelt.Belly, 0.07f);
        mouse.Bead(rig.Dummy, new(0, 0.66f, 1.09f), new(0.13f, 0.085f, 0.035f), blue);
        mouse.Add(rig.Dummy, Ring(mouse, 0.06f, 0.018f, Brass), new(0, 0.61f, 1.15f), Rotations.Euler(60, 0, 0));

        // The profile is turned about the upright axis and then tipped by 90 degrees, which lays
        // that axis along the body with the closed end to the rear. The scaling comes before the
        // tipping, so 0.88 flattens its height. Only the rim, from 0.02 on, is blue.
        Surface nappy = Shapes.Lathe(Colour.White, mouse.Count(14),
                new(0, -0.47f), new(0.3f, -0.41f), new(0.55f, -0.2f), new(0.62f, 0), new(0.64f, 0.05f), new(0.5f, 0.1f))
            .Paint(vertex => vertex.Position.Y < 0.02f ? vertex.Colour : blue);
        mouse.Add(rig.Nappy, nappy.Scaled(new(1, 1, 0.88f)), new(0, 0.55f, -0.48f), Rotations.Euler(90, 0, 0));

        // The flap is 0.19 wide, so the clasp at 0.1 lies on its outer face; multiplying by side
        // keeps it outermost on both bags.
        Pair((_, side) => mouse.Add(rig.Satchel, Shapes.Plank(new(0.16f, 0.3f, 0.36f), 0.06f, 0x3FA6A0)
                .Append(Shapes.Plank(new(0.19f, 0.15f, 0.38f), 0.06f, 0x2A7C80), new(0, 0.1f, 0))
                .Append(Shapes.Bead(new(0.035f), Brass, 5), new(0.1f * side, 0.03f, 0)),
            new(0.54f * side, 0.8f, -0.36f), Rotations.Euler(0, 0, 28 * side)));
        mouse.Add(rig.Satchel, Ring(mouse, 0.48f, 0.03f, 0x2A7C80).Scaled(new(1.1f, 2, 1)), new(0, 0.59f, -0.36f),
            Rotations.Euler(90, 0, 0));

        // Grown up, it has its bundle packed.
        Vector3 knot = new(0.5f, 1.5f, -0.85f);
        // The stick ends a little above and behind the knot, so the bow covers the place where the
        // cloth, centred 0.2 lower, hangs from it.
        mouse.Add(rig.Bundle, new Surface().Rod(new(0.54f, 0.85f, -0.3f), knot + new Vector3(0, 0.08f, -0.07f), 0.025f, 0x8A5A32));
        mouse.Bead(rig.Bundle, knot - Vectors.Up * 0.2f, new(0.19f, 0.17f, 0.19f), Scarlet);
        Bow(mouse, rig.Bundle, knot, 0.15f, Scarlet);
    }

    /// <summary>A hoop lying flat about the origin.</summary>
    public static Surface Ring(Sculpture sculpture, float radius, float girth, Colour colour) =>
        Shapes.Lathe(colour, sculpture.Count(radius > 0.2f ? 18 : 10), [.. Enumerable.Range(0, 6).Select(i => i * MathF.Tau / 5)
            .Select(angle => new Vector2(radius + girth * MathF.Sin(angle), -girth * MathF.Cos(angle)))]).Smooth();

    /// <summary>Lays cloth or plate over the trunk between two places along it.</summary>
    /// <param name="colour">From 0 at the back edge to 1 at the front.</param>
    /// <param name="arc">How far it goes round, in degrees.</param>
    /// <param name="flare">How much further the back edge stands off.</param>
    private static void Wrap(BeastSculpture mouse, float back, float front, float lift, Func<float, Colour> colour, int rows,
        float arc = 360, float flare = 0) =>
        mouse.Surface.Append(Shapes.Sheet(mouse.Count((int)arc / 18), rows, (u, v) =>
                new(OnTrunk(mouse, float.Lerp(back, front, v), (u - 0.5f) * arc, lift + flare * (1 - v)), Vectors.Up, colour(v)))
            .Skinned(vertex => mouse.Trunk.BonesAt(vertex.Position)));

    /// <summary>
    /// Casts a ray from a line inside the body at height 0.56 and returns the point where it leaves
    /// the trunk, raised by lift along the same ray. 0 degrees points straight up from the spine
    /// and 90 points to +x, because the angle is negated. The trunk must enclose that line at the
    /// given z.
    /// </summary>
    private static Vector3 OnTrunk(BeastSculpture mouse, float z, float degreesFromSpine, float lift)
    {
        Vector3 outward = Rotations.Euler(0, 0, -degreesFromSpine).Turn(Vectors.Up);
        return mouse.Trunk.Exit(new(0, 0.56f, z), outward) + outward * lift;
    }
}
