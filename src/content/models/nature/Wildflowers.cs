/*
 * Assembles scenery flowers from a few shared parts. Head makes a ring of petals round a bead,
 * Stand sets copies of one head on curved stems, and Bell makes a hanging flower for Bells and
 * Foxglove. The public methods mostly choose numbers and colours for these, then place the results
 * at points along an Arc, where stem(1) is the tip. Coarser levels swap petals, tubes and lathed
 * bells for fans and flat blades, and often enlarge what is left.
 */
using static Crumbhollow.Content.Foliage;
using static Crumbhollow.Content.Placing;

namespace Crumbhollow.Content;

/// <summary>Flowers that are scenery. Those with stems stand well above the mouse, so that nobody takes them for a gift.</summary>
internal static class Wildflowers
{
    private static readonly Colour stemGreen = 0x5C9440;

    /// <summary>
    /// Stand takes the number of stems and the height of the tallest; Head takes the petal count,
    /// length, width and cup angle. A cup of 4 degrees leaves these twelve petals almost flat.
    /// </summary>
    public static Surface Daisies(Detail detail) => Stand(detail, 3, 4.4f, Head(detail, 12, 0.85f, 0.3f, 4, 0xFFFDF4, 0xF6C232));

    /// <summary>
    /// The petals are wider than they are long, so five of them overlap into a bowl.
    /// </summary>
    public static Surface Poppies(Detail detail) => Stand(detail, 3, 6, Head(detail, 5, 1.05f, 1.25f, 32, 0xE8402C, 0x2E2430));

    public static Surface Cornflowers(Detail detail) => Stand(detail, 3, 5, Head(detail, 9, 0.7f, 0.36f, 22, 0x5482EC, 0x40348E));

    public static Surface Buttercups(Detail detail) => Stand(detail, 4, 2.6f, Head(detail, 5, 0.42f, 0.42f, 30, 0xFFD428, 0xE39A1C));

    /// <summary>
    /// Two whorls make one head: three petals droop at -22 degrees and three stand up at 62. They
    /// are joined before Stand copies them to each stem.
    /// </summary>
    public static Surface Irises(Detail detail) =>
        Stand(detail, 2, 7, Head(detail, 3, 1.3f, 0.9f, -22, 0x8F74E0, 0xFFD84A)
            .Append(Head(detail, 3, 1.1f, 0.7f, 62, 0xB9A2F4, 0xFFD84A)));

    /// <summary>Stars in the grass: wood anemones, violets or forget-me-nots.</summary>
    public static Surface Sprinkle(Detail detail, Colour petal) => Many(detail.Pick(6, 6, 4), (sprinkle, i) =>
    {
        var stem = Arc(OnDisc(i, 6, 1.2f), i * GoldenAngle, Vary(i, 1, 0.7f, 1.4f), 0.25f);
        // These heads are tiny, so they are drawn one level coarser than asked, which at Far goes
        // past the last level.
        sprinkle.Append(Head(detail + 1, 5, 0.24f, 0.22f, 12, petal, 0xF6C232), stem(1), Aim(i * GoldenAngle, -28));
        if (detail == Detail.Near)
            sprinkle.Append(Blade(stem, 0.06f, stemGreen * 0.8f, stemGreen, 1));
    }).Swaying(0.1f);

    /// <summary>Bells that hang from bowed stems: bluebells, or snowdrops.</summary>
    public static Surface Bells(Detail detail, Colour colour, int bellsToAStem) => Many(3, (plant, i) =>
    {
        var stem = Arc(OnDisc(i, 3, 0.7f), i * GoldenAngle, Vary(i, 1, 3.4f, 4.6f), 0.55f);
        plant.Append(Blade(stem, 0.1f, stemGreen * 0.7f, stemGreen, detail.Pick(5, 3, 2)))
            .Append(Blade(Arc(default, i * GoldenAngle + 70, 2.6f, 0.9f), 0.34f, stemGreen * 0.6f, stemGreen, detail.Pick(3, 2, 1)));
        // Bells step back from the tip by 0.11 of the stem, swinging 40 degrees to either side by
        // turns. Ten is the most that fits before the position drops below 0. Far draws every
        // other bell, at 1.6 times the size.
        for (int bell = 0; bell < bellsToAStem; bell += detail.Pick(1, 1, 2))
            plant.Append(Bell(detail, colour * Vary(bell, i, 0.9f, 1.15f)), stem(1 - bell * 0.11f),
                Aim(i * GoldenAngle + bell % 2 * 80 - 40, 22), detail.Pick(1, 1.1f, 1.6f));
    }).Swaying(0.25f);

    public static Surface Foxglove(Detail detail)
    {
        var stem = Arc(default, 0, 12, 0.1f);
        int bells = detail.Pick(24, 16, 9);
        return Many(bells, (spike, i) =>
            {
                // This runs from 0 to just under 1. Bells start near the middle of the stem, and
                // towards the tip they grow paler and shrink from 2.2 towards 0.8.
                float along = i / (float)bells;
                spike.Append(Bell(detail, ((Colour)0xD560A8).Mixed(0xF7C0DC, along)), stem(0.48f + 0.52f * along), Aim(i * GoldenAngle, 52),
                    (2.2f - 1.4f * along) * detail.Pick(1, 1.15f, 1.5f));
            })
            .Append(Stalk(stem, 0.16f, stemGreen, 2)).Append(Grasses.Rosette(detail + 1, 0x4C8648), scale: 0.75f).Swaying(0.4f);
    }

    /// <summary>The dry umbel of cow parsley, which stands all winter.</summary>
    public static Surface SeedHead(Detail detail, Colour colour, Colour seeds)
    {
        var stem = Arc(default, 0, 7.5f, 0.12f);
        return Many(detail.Pick(11, 9, 5), (umbel, i) =>
            {
                // Each ray bends more than the one before, from 0.25 to 0.95 across eleven, which
                // spreads them into an umbel.
                var ray = Arc(stem(1), i * GoldenAngle, 1.6f, 0.25f + i * 0.07f);
                umbel.Append(Blade(ray, 0.08f, colour, colour, 1))
                    .Append(Shapes.Bead(new(0.36f, 0.16f, 0.36f), seeds, detail.Pick(5, 4, 3)), ray(1));
            })
            .Append(Stalk(stem, 0.13f, colour, 3)).Swaying(0.35f);
    }

    /// <summary>A floating leaf with its notch.</summary>
    public static Surface LilyPad(Detail detail) => Fan(detail.Pick(18, 10, 7), 0x86BC58, 0x4E9646,
        turn => Towards(14 + turn * 332) * 2.4f + Vectors.Up * (0.05f + 0.04f * MathF.Sin(turn * 31)));

    /// <summary>
    /// The inner whorl is steeper, raised and turned by 20 degrees, so its petals show between the
    /// outer ones.
    /// </summary>
    public static Surface WaterLily(Detail detail) => LilyPad(detail)
        .Append(Head(detail, 9, 1.5f, 0.7f, 22, 0xF7A8C4, 0xFFD84A), Vectors.Up * 0.1f)
        .Append(Head(detail, 7, 1.25f, 0.6f, 52, 0xFFE4EC, 0xFFD84A), Vectors.Up * 0.25f, Rotations.Yaw(20));

    private static Surface Head(Detail detail, int petals, float length, float width, float cup, Colour petal, Colour heart)
    {
        // The test is >= because Sprinkle may pass a level beyond Far. The fan has five points
        // whatever the petal count, and its centre blends heart and petal.
        if (detail >= Detail.Far)
            return Fan(5, heart.Mixed(petal, 0.6f), petal, turn => Aim(turn * 360, cup).Turn(new(0, 0, length)));
        return Whorl(Leaf(length, width, petal, detail.Pick(2, 1, 1), widestAt: 0.66f), petals, cup)
            .Append(Shapes.Bead(new Vector3(1, 0.6f, 1) * length * 0.27f, heart, detail.Pick(6, 3, 3)), Vectors.Up * length * 0.08f)
            .Glowing(0.2f);
    }

    /// <summary>
    /// The origin is where the bell hangs and its mouth is 0.56 below, so callers can place it
    /// straight on a stem. Near never reaches the Pick, which is why its first value is 0.
    /// </summary>
    private static Surface Bell(Detail detail, Colour colour) => (detail == Detail.Near
            ? Shapes.Lathe(colour, 6, new(0.21f, -0.56f), new(0.16f, -0.12f), new(0, 0))
                .Paint(vertex => colour.Mixed(Colour.White, -0.4f * vertex.Position.Y))
            : Fan(detail.Pick(0, 5, 3), colour * 1.1f, colour * 0.9f, turn => Towards(turn * 360) * 0.26f - Vectors.Up * 0.56f))
        .Glowing(0.25f);

    private static Surface Stand(Detail detail, int stems, float height, Surface head) => Many(stems, (plant, i) =>
    {
        float yaw = i * GoldenAngle;
        // Each stem is 14% of the height shorter than the last: 1, 0.86, 0.72 and 0.58 for four.
        // Beyond eight stems the length would turn negative.
        var stem = Arc(OnDisc(i, stems, 0.6f), yaw, height * (1 - 0.14f * i), 0.16f + 0.08f * i);
        plant.Append(detail == Detail.Near ? Stalk(stem, 0.075f, stemGreen, 3) : Blade(stem, 0.16f, stemGreen * 0.8f, stemGreen, 2))
            .Append(head, stem(1), Aim(yaw, -38));
        // The leaf is sized from the height and sits a fifth of the way up the stem.
        if (detail != Detail.Far)
            plant.Append(Leaf(height * 0.3f, height * 0.08f, stemGreen, detail.Pick(2, 1, 1)), stem(0.2f), Aim(yaw + 100, 40));
    }).Swaying(height * 0.07f);
}
