/*
 * Sculpts the snake's patterned body and its head, for two sets of colours. Make starts a plain
 * Sculpture for each request, ShapeBody sweeps a tube along SnakeRig.Line, and ShapeHead models
 * the skull, eyes, mouth and tongue on their own joints so that the rig can move them apart. The
 * body's skin weights use the same spacing as the rig's spine, which is why shape and skeleton
 * both depend on Line.
 */
using static Crumbhollow.Content.BeastSculpture;

namespace Crumbhollow.Content;

/// <summary>An adder with a spade of a head and diamonds down its back.</summary>
internal static class SnakeModel
{
    /// <summary>
    /// Also sets the number of rings in the body, eight to a diamond, so the mesh stays fine enough
    /// if the count is raised.
    /// </summary>
    private const int Diamonds = 14;

    public static SnakeRig Rig { get; } = new() { TopSpeed = 5 };
    public static Coat[] Coats { get; } = [Make(0x7FA03A, 0x2C4424, 0xF2E6A4), Make(0xB88A4E, 0x42291E, 0xF2DFB4)];

    private static Coat Make(Colour scales, Colour pattern, Colour belly) => Sculpture.ToCoat(isCoarse =>
    {
        var snake = new Sculpture(isCoarse);
        ShapeBody(snake, scales, pattern, belly);
        ShapeHead(snake, scales, pattern, belly);
        return snake;
    }, farFrom: 36, new() { Gloss = 0.4f });

    private static void ShapeBody(Sculpture snake, Colour scales, Colour pattern, Colour belly)
    {
        Colour Paint(float t, Vertex vertex)
        {
            // Points towards the head; its cross product with right gives the direction of the
            // back. That is up on the level body but backwards on the upright neck, so the pattern
            // follows the bend.
            Vector3 ahead = SnakeRig.Line(MathF.Max(t - 0.01f, 0)) - SnakeRig.Line(t + 0.01f);
            float fromSpine = vertex.Normal.AngleTo(Vector3.Cross(ahead, Vectors.Right));
            // The half width of the pattern in degrees from the spine: 70 where two diamonds meet,
            // 12 midway between. The edge blurs over 10 degrees either side, ending by 80, before
            // the belly colour starts at 95.
            float diamond = 12 + 116 * MathF.Abs(t * Diamonds % 1 - 0.5f);
            return scales.Mixed(pattern, Maths.Share(diamond + 10, diamond - 10, fromSpine)).Mixed(belly, Maths.Share(95, 125, fromSpine));
        }

        // The body swells from 0.14 to about 0.2 by t = 0.3 and closes to 0 at the tail.
        snake.Limb(SnakeRig.Line, t => (0.14f + 0.065f * Maths.SmoothStep(0, 0.3f, t)) * (1 - MathF.Pow(t, 4)), Paint,
            t => Sculpture.Along(Rig.Spine, t * (Rig.Spine.Length - 1)), rings: Diamonds * 8, sides: 14);
    }

    private static void ShapeHead(Sculpture snake, Colour scales, Colour pattern, Colour belly)
    {
        Vector3 skull = new(0, 1.07f, 0.58f);
        Clay head = new Clay().On(Rig.Head)
            .Limb(skull, 0.18f, new(0, 1.04f, 0.92f), 0.1f, scales, 0, new(1.35f, 0.8f, 1))
            .Stain(new(0, 0.88f, 0.5f), new(0, 0.91f, 1), 0.08f, belly, 0.05f, new(3, 1, 1));
        Pair((_, side) =>
        {
            Vector3 gaze = new(side, 0.3f, 0.75f), eye = new(0.165f * side, 1.125f, 0.76f);
            head.Ball(new(0.12f * side, 1.12f, 0.72f), 0.08f, scales, 0.05f)
                .Stain(new(0, 1.19f, 0.72f), new(0.13f * side, 1.2f, 0.48f), 0.045f, pattern, 0.04f);
            snake.Eye(Rig.Eyes, eye, Rotations.Look(gaze), new(0.07f, 0.062f, 0.045f), 0xFFC428, slit: 0.22f);
            snake.Bead(Rig.Head, eye + new Vector3(-0.015f * side, 0.055f, 0.005f), new(0.09f, 0.025f, 0.06f), pattern,
                Rotations.Look(gaze) * Rotations.Euler(0, 0, 22 * side));
            snake.Bead(Rig.Head, new(0.05f * side, 1.08f, 0.995f), new(0.014f), pattern, sides: 5);
            snake.Spike(Rig.Head, 0.024f, Sculpture.Ivory, new(0.1f * side, 1, 0.92f), new(0.105f * side, 0.92f, 0.93f),
                new(0.1f * side, 0.85f, 0.9f));
            // The two halves share a root at the Tongue joint and part only near the tip, which
            // makes the fork and lets the tongue shrink back into the mouth.
            snake.Spike(Rig.Tongue, 0.016f, 0xE0304A, new(0, 0.97f, 0.8f), new(0.004f * side, 0.96f, 1.16f),
                new(0.06f * side, 0.98f, 1.34f));
        });
        snake.Add(head, 0.04f);
        snake.Bead(Rig.Jaw, new(0, 0.95f, 0.7f), new(0.17f, 0.055f, 0.28f), belly, sides: 12);
        // The lining tops out at 1.015 against the jaw's 1.005, so it shows when the mouth opens.
        snake.Bead(Rig.Jaw, new(0, 0.975f, 0.7f), new(0.135f, 0.04f, 0.245f), 0xE5707E);
        snake.Bead(Rig.Head, new(0, 0.97f, 0.68f), new(0.14f, 0.05f, 0.24f), Sculpture.Gullet);
    }
}
