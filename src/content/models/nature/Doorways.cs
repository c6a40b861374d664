/*
 * Builds the entrances into the ground as Surface meshes: the mouse's front door, the knoll and
 * the badger's sett, with the frame, porthole and lantern that dress them. Each entrance starts
 * from a bank of earth made by Stones.Bank, and the parts are then chained onto that same surface.
 * The banks have methods of their own, so the bare shape can be had without its dressing. The
 * parts are placed by fixed numbers that do not follow the bank's size.
 */
using static Crumbhollow.Content.Foliage;
using static Crumbhollow.Content.Placing;

namespace Crumbhollow.Content;

/// <summary>Ways into the ground. Each stands on its threshold and faces along z.</summary>
internal static class Doorways
{
    private static readonly Colour timber = 0xC4935A, lamplight = 0xFFD27A;

    /// <summary>The swelling of bark round the oak's door.</summary>
    public static Surface Porch(Detail detail) => Stones.Bank(detail, new(6, 8, 7), 0x7C5A3C, 0x648C38);

    /// <summary>The mouse's front door, standing open, with all that makes it a home.</summary>
    public static Surface FrontDoor(Detail detail)
    {
        // The leaf's origin is its hinge edge, so the yaw of -128 swings it open about x -2. The
        // cord ends at y 4.3 + 0.7 * sin(2.9), about 4.47, just over the lantern's cup, whose top
        // is at 3.6 + 0.85. Move the two together.
        Surface door = Porch(detail).Append(Frame(0xF2A84A, 0x4A2814))
            .Append(DoorLeaf(), new(-2, 0, 0.35f), Rotations.Yaw(-128))
            .Append(Lantern(), new(3.3f, 3.6f, 1.3f))
            .Cord(t => new(3.3f, 4.3f + 0.7f * MathF.Sin(t * 2.9f), 1.3f * t), 0.07f, 0x3A3028, 5);
        // Shingles run down from the ridge on both sides, from x 0.5 and y 6.3 to x 3.05 and y
        // 4.8. The sign of side mirrors both place and tilt.
        for (int side = -1; side <= 1; side += 2)
            for (int shingle = 0; shingle < 4; shingle++)
                door.Box(new(side * (0.5f + shingle * 0.85f), 6.3f - shingle * 0.5f, 0.3f), new(1.3f, 0.2f, 2.8f),
                    (Colour)0xC0563A * Vary(shingle, side, 0.88f, 1.12f), 0.08f, Rotations.Euler(0, 0, side * -24));
        // Four stepping stones lead out from z 1.2 to 8.1, each narrower than the last. The
        // remainder keeps the turns small and uneven: 0, 25, 10 and 35 degrees.
        return door.Repeat(4, (steps, i) => steps.Append(
            Stones.Lump(Detail.Middle, new(1.6f - 0.15f * i, 0.16f, 1), i, 8).Paint(_ => 0xC2BBAA),
            new(MathF.Sin(i * 2) * 0.7f, 0, 1.2f + i * 2.3f), Rotations.Yaw(i * 25 % 40)));
    }

    /// <summary>An arch of timber round an opening that shades from <paramref name="depth"/> to <paramref name="rim"/>.</summary>
    public static Surface Frame(Colour depth, Colour rim) => new Surface()
        .Append(Stones.Mouth(4, 4.6f, depth, rim), new(0, 0, 0.12f))
        .Append(Shapes.Tube(Stones.Arch(4.3f, 4.75f), _ => 0.36f, timber, 16).Mottle(0.5f, 0.12f), new(0, 0, 0.15f));

    /// <summary>A round window with a light behind it.</summary>
    public static Surface Porthole() => new Surface()
        .Append(new Surface().Spot(default, Vectors.Forward, 1.35f, lamplight, 20).Glowing())
        .Hoop(default, 1.4f, 0.28f, timber, Rotations.Euler(90, 0, 0))
        .Rod(new(-1.4f, 0, 0), new(1.4f, 0, 0), 0.1f, timber).Rod(new(0, -1.4f, 0), new(0, 1.4f, 0), 0.1f, timber);

    /// <summary>A light in an acorn's cup.</summary>
    public static Surface Lantern() => Shapes.Bead(new(0.48f, 0.6f, 0.48f), lamplight, 14)
        .Paint(vertex => lamplight.Mixed(0xFFFBE0, 0.3f - vertex.Position.Y)).Glowing()
        .Turned(default, 0x6B4526, 14, (0.45f, 0.1f), (0.6f, 0.15f), (0.52f, 0.45f), (0.1f, 0.66f), (0, 0.85f));

    /// <summary>
    /// Knoll lays its cobbles and turf on this bank by arches of their own, so a new size here
    /// needs those arches checked too.
    /// </summary>
    public static Surface KnollBank(Detail detail) => Stones.Bank(detail, new(8, 6, 7), 0x8A6642, 0x6E9C3E);

    /// <summary>Where a tunnel may come out: an arch of cobbles in a bank, with turf hanging over its brow.</summary>
    public static Surface Knoll(Detail detail) => KnollBank(detail).Repeat(detail.Pick(20, 20, 0), (knoll, i) =>
    {
        // The first 11 cobbles line the opening and the other 9 a wider arch above it. The offsets
        // centre each row on its arch: the inner one runs from 0.06 to 0.94, the outer from 0.08
        // to 0.92.
        Vector3 place = i < 11 ? Stones.Arch(7.4f, 3.9f)((i + 0.7f) / 11.4f) : Stones.Arch(11, 4.6f)((i - 10.2f) / 9.6f);
        Colour stone = ((Colour)0xB9B2A4).Mixed(0x8E939C, Vary(i, 1, 0, 1));
        knoll.Egg(place, new Vector3(0.68f, 0.52f, 0.4f) * (i < 11 ? 1 : Vary(i, 2, 0.4f, 0.8f)), stone, detail.Pick(8, 5, 0))
            .Append(Grasses.Tuft(Detail.Middle, 1.3f, 0x5E9A3C, 0xB4DA62), Stones.Arch(13, 5.1f)((i + 1) / 21f) - Vectors.Forward * 0.5f);
    });

    public static Surface SettBank(Detail detail) => Stones.Bank(detail, new(19, 13, 15), 0xB48C5A, 0x84964E);

    /// <summary>The badger's door, hung with roots.</summary>
    public static Surface Sett(Detail detail) => SettBank(detail)
        .Append(Stones.Mouth(12, 8, 0x080504, 0x2E2014), new(0, 0, 0.15f))
        .Append(Shapes.Tube(Stones.Arch(13.4f, 8.6f), t => 1 + 0.25f * MathF.Sin(t * 17), 0x8A6A44, 22, 7).Mottle(1, 0.15f))
        .Repeat(13, (sett, i) => sett.Append(
            Stones.Rock(Detail.Middle, new Vector3(2.2f, 1.7f, 1.5f) * Vary(i, 1, 0.8f, 1.3f), i, 0xB4ADA8, 0x84964E, 0.4f),
            Stones.Arch(20 + i % 2 * 7, 9.4f)(i / 12f) + new Vector3(0, 0.3f, -0.7f), Rotations.Yaw(Vary(i, 2, -30, 30))))
        .Repeat(9, (sett, i) =>
            sett.Append(Grasses.Heather(detail + 1), new(i * 2.6f - 10.4f, 12.2f - 0.17f * (i - 4) * (i - 4), -3.2f), scale: 1.3f))
        .Repeat(9, (sett, i) => sett.Append(Stalk(
            t => Stones.Arch(12, 8)(0.22f + i * 0.07f) + new Vector3(0.3f * MathF.Sin(t * 5 + i), -t * Vary(i, 1, 1, 3.2f), 0.7f),
            0.13f, 0xC9AE80, 4)));

    /// <summary>
    /// Five planks, two crossbars and a knob, from the hinge at x 0 to about 3.8.
    /// </summary>
    private static Surface DoorLeaf() => Many(5, (leaf, plank) =>
    {
        // Plank tops follow a flattened arch about x 1.9: 4.4 at the middle plank, 4.16 beside it
        // and 3.27 at the ends. The 2.1 must exceed the farthest plank's distance, 1.52, or the
        // power would get a negative base and give NaN.
        float x = 0.38f + plank * 0.76f, height = 4.4f * MathF.Pow(1 - MathF.Pow((x - 1.9f) / 2.1f, 2), 0.4f);
        leaf.Box(new(x, height / 2, 0), new(0.74f, height, 0.24f), (Colour)0x3F9088 * Vary(plank, 1, 0.9f, 1.1f), 0.08f);
    }).Box(new(1.9f, 0.9f, 0), new(3.5f, 0.3f, 0.4f), timber, 0.06f).Box(new(1.9f, 2.7f, 0), new(3.5f, 0.3f, 0.4f), timber, 0.06f)
        .Egg(new(3.3f, 1.8f, 0), new(0.2f, 0.2f, 0.45f), 0xF2C84A);
}
