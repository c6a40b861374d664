using static Crumbhollow.Content.Foliage;
using static Crumbhollow.Content.Placing;

namespace Crumbhollow.Content;

/// <summary>What hangs on a burrow's walls. Each has its back at z = 0.</summary>
internal static class Keepsakes
{
    private static readonly Colour twig = 0x94602F;

    /// <summary>A pressed flower in a frame of twigs.</summary>
    public static Surface Picture(Colour petals) => new Surface()
        .Box(default, new(2.2f, 2.6f, 0.2f), 0xFFF6E0, 0).Glowing(0.3f)
        .Pair(new Surface().Rod(new(1.1f, -1.55f, 0.15f), new(1.1f, 1.55f, 0.15f), 0.12f, twig))
        .Repeat(2, (frame, i) => frame.Rod(new(-1.35f, i * 2.6f - 1.3f, 0.2f), new(1.35f, i * 2.6f - 1.3f, 0.2f), 0.12f, twig))
        .Cord(t => new(0.15f * MathF.Sin(t * 4), 1.3f * t - 1, 0.14f), 0.04f, 0x58A83C, 4)
        .Pair(Leaf(0.75f, 0.36f, 0x6CB048, 3).Posed(new(0.05f, -0.7f, 0.14f), new(-35, 90, 90)))
        .Append(TreasureShapes.Blossom(petals).Glowing(0.3f), new(-0.1f, 0.45f, 0.14f), Assembling.Upright, 1.15f);

    /// <summary>A bracket fungus that serves as a shelf, with a night light and two pots on it.</summary>
    public static Surface Shelf(Colour glaze) => new Surface()
        .Append(Fungi.Bracket(Detail.Near, 0xE09048)
            .Change(vertex => vertex with { Position = vertex.Position.WithY(MathF.Min(vertex.Position.Y, 0.25f)) }), scale: 0.62f)
        .Append(Pot(glaze), new(-0.95f, 0.12f, 0.7f)).Append(Pot(0xF4E4BC), new(0, 0.12f, 0.9f), scale: 0.7f)
        .Turned(new(0.95f, 0.12f, 0.7f), 0xE0604C, 10, (0.2f, 0), (0.2f, 0.7f), (0, 0.72f))
        .Append(Shapes.Bead(new(0.13f, 0.26f, 0.13f), 0xFFC848, 8).Glowing(), new(0.95f, 1.12f, 0.7f));

    /// <summary>Daylight down a shaft, behind a round window with curtains.</summary>
    public static Surface Window(Colour curtains) => Doorways.Porthole()
        .Paint(vertex => vertex.Glow < 1 ? vertex.Colour : ((Colour)0xC8EC98).Mixed(0xA8DCF8, 0.5f + vertex.Position.Y * 0.6f))
        .Pair(Textiles.Curtain(1.3f, 3.2f, curtains).Scaled(new(1, 1, 0.18f)).Change(vertex => vertex with { Sway = 0, Glow = 0.25f })
            .Posed(new(2, 1.6f, 0.1f)))
        .Rod(new(-2.3f, 1.62f, 0.45f), new(2.3f, 1.62f, 0.45f), 0.09f, twig);

    /// <summary>Leaves and berries wound into a ring.</summary>
    public static Surface Wreath() => Many(16, (wreath, i) =>
    {
        wreath.Append(Leaf(0.9f, 0.5f, i % 2 == 0 ? 0x5C9E48 : 0x8CC450, 3), Towards(i * 22.5f) * 0.95f,
            Aim(i * 22.5f + 70 + i % 2 * 45, 12));
        if (i % 3 == 0)
            wreath.Ball(Towards(i * 22.5f) + Vectors.Up * 0.25f, 0.16f, 0xE0402F);
    }).Posed(new(0, 0, 0.1f), new(-90, 180, 0));

    private static Surface Pot(Colour glaze) => new Surface()
        .Turned(default, glaze, 12, (0.25f, 0), (0.45f, 0.25f), (0.45f, 0.55f), (0.32f, 0.8f))
        .Turned(default, 0x6B4526, 12, (0.4f, 0.76f), (0.34f, 0.95f), (0.06f, 1.04f), (0, 1.22f));
}
