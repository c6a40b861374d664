/*
 * Sculpts the spider in two colour schemes over a shared SpiderRig. Make passes a function to
 * ToCoat; Sculpt forms head and abdomen as one lump of clay, then uses that lump to find where
 * spots and eyes meet the surface. Fangs and legs are built from the rig's own pivots, so they
 * follow changes to the skeleton without new numbers here. The static fields cross and Rig must be
 * set before Coats, which reads them through Sculpt.
 */
using static Crumbhollow.Content.BeastSculpture;

namespace Crumbhollow.Content;

/// <summary>A plump garden spider with banded legs, a cross on its back and six eyes.</summary>
internal static class SpiderModel
{
    /// <summary>The spots on its back: how far each leans from the top, and its radius.</summary>
    private static readonly (float X, float Z, float Size)[] cross =
    [
        (0, 0.75f, 0.06f), (0, 0.3f, 0.095f), (0, -0.2f, 0.08f), (0, -0.75f, 0.065f), (0, -1.6f, 0.05f),
        (0.5f, 0.3f, 0.075f), (-0.5f, 0.3f, 0.075f),
    ];

    public static SpiderRig Rig { get; } = new() { TopSpeed = 9, TopCadence = 5.5f };
    public static Coat[] Coats { get; } = [Make(0x4B3A5C, 0xF2A23A), Make(0x5E3F2C, 0xF3DFAE)];

    private static Coat Make(Colour shell, Colour mark) =>
        Sculpture.ToCoat(isCoarse => Sculpt(new(isCoarse), shell, mark), farFrom: 20, new() { Gloss = 0.25f });

    private static Sculpture Sculpt(Sculpture spider, Colour shell, Colour mark)
    {
        Vector3 head = new(0, 0.5f, 0.26f), belly = new(0, 0.68f, -0.46f);
        Clay body = new Clay().On(Rig.Body).Ball(head, 0.29f, shell, 0, new(1.05f, 0.9f, 1.1f))
            .On(Rig.Abdomen).Ball(belly, 0.43f, shell, 0.06f, new(1, 0.95f, 1.14f))
            .Ball(new(0, 0.56f, -0.93f), 0.07f, shell * 0.7f, 0.1f);
        spider.Add(body, 0.075f);
        // Exit finds the point where a line from the middle of the abdomen leaves the clay. A z of
        // 0.75 leans about 37 degrees forwards from the top. The beads are only 0.02 deep and face
        // outwards, so they lie flat on the curve.
        foreach ((float x, float z, float size) in cross)
            spider.Bead(Rig.Abdomen, body.Exit(belly, new(x, 1, z)), new(size, size, 0.02f), mark,
                Rotations.Look(new(x, 1, z), Vectors.Forward), 8);

        Pair((i, side) =>
        {
            foreach ((Vector3 gaze, float size) in (ReadOnlySpan<(Vector3, float)>)
                [(new(0.36f * side, 0.22f, 1), 0.1f), (new(1.05f * side, 0.45f, 1), 0.055f), (new(0.36f * side, 0.95f, 1), 0.045f)])
                spider.Eye(Rig.Body, body.Exit(head, gaze), Rotations.Look(gaze), new(size, size, size * 0.6f), 0xF0502C);
            // The index picks the fang and side its mirror sign, so Pair and the rig have to agree
            // on which side comes first. The tips hook 0.05 towards the middle.
            Vector3 root = Rig.Skeleton.Pivot(Rig.Fangs[i]);
            spider.Bead(Rig.Fangs[i], root + new Vector3(0, -0.05f, 0.02f), new(0.075f, 0.1f, 0.075f), mark * 0.85f, sides: 7);
            spider.Spike(Rig.Fangs[i], 0.04f, Sculpture.Ivory, root + new Vector3(0, -0.1f, 0.03f), root + new Vector3(0, -0.2f, 0.06f),
                root + new Vector3(-0.05f * side, -0.29f, 0.03f));
        });

        foreach ((int upper, int lower, int foot) in Rig.Legs)
        {
            Vector3 hip = Rig.Skeleton.Pivot(upper), knee = Rig.Skeleton.Pivot(lower), toe = Rig.Skeleton.Pivot(foot);
            // Pushes the middle of the shin out by a tenth of the leg's level reach and up by
            // 0.04, so it bows.
            Vector3 bow = (toe - hip).WithY(0.4f) * 0.1f;
            spider.Limb(Sculpture.Curve(hip, knee), t => 0.07f - 0.015f * t, (_, _) => shell, _ => BoneWeights.Only(upper), rings: 1,
                sides: 6);
            // Upper and lower leg are each tied wholly to one joint and do not stretch; the bead
            // hides the seam when the knee bends.
            spider.Bead(upper, knee, new(0.075f), mark, sides: 6);
            // The mark is a window just 0.1 wide. With six rings the halfway one falls inside it,
            // so a change of ring count can lose the band.
            spider.Limb(Sculpture.Curve(knee, (knee + toe) / 2 + bow, toe), t => 0.06f * MathF.Sqrt(1 - t),
                (t, _) => t is > 0.45f and < 0.55f ? mark : shell * (1 - 0.4f * t), _ => BoneWeights.Only(lower), rings: 6, sides: 6);
        }
        return spider;
    }
}
