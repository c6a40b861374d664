using static Crumbhollow.Content.Paints;

namespace Crumbhollow.Content;

/// <summary>What is inside the cottage's walls: pipes and timbers, and whatever the mice have dragged in.</summary>
internal static class Oddments
{
    public static Piece Stud(float height) => new Piece(Shapes.Plank(new(2.6f, height, 2), 0.25f, Oak, 3).Posed(new(0, height / 2, 1))
            .Repeat(3, (stud, i) => stud.Egg(new(0.4f * Noise.Hash(i), 3 + i * 5.5f, 2), new(0.28f, 0.28f, 0.12f), Iron, 10)))
        .Barrier(new(0, height / 2, 1), new(2.6f, height, 2));

    /// <summary>Runs along x, with a stopcock in the middle.</summary>
    public static Surface Pipe(float length) => new Surface()
        .Cord(t => new((t - 0.5f) * length, 0, 2.8f), 0.85f, Copper, (int)(length / 3), 8)
        .Repeat(3, (pipe, i) => pipe.Rod(new((i - 1) * length / 3 - 0.7f, 0, 2.8f), new((i - 1) * length / 3 + 0.7f, 0, 2.8f), 1.1f, Brass,
            8))
        .Rod(new(0, 0, 3), new(0, 0, 5), 0.3f, Brass).Hoop(new(0, 0, 5), 1.3f, 0.22f, Red, Assembling.Upright)
        .Box(new(0, 0, 5), new(2.6f, 0.3f, 0.3f), Red, 0).Box(new(0, 0, 5), new(0.3f, 2.6f, 0.3f), Red, 0);

    /// <summary>Fairy lights in swags along x, hanging from y = 0.</summary>
    public static Piece FairyLights(int swags)
    {
        Colour[] bulbs = [0xFFD060, 0xFF8A70, 0x9CE08A, 0xFFE8A0, 0x8CCCFF];
        Vector3 At(float t) => new((t - 0.5f) * swags * 9, -1.8f * MathF.Abs(MathF.Sin(t * swags * MathF.PI)), 2.3f);
        return new Piece(new Surface().Cord(At, 0.07f, 0x2C4A30, swags * 12, 4).Repeat(swags * 3, (wire, i) =>
                wire.Append(Shapes.Bead(new(0.34f, 0.5f, 0.34f), bulbs[i % bulbs.Length], 10)
                    .Glowing(), At((i + 0.5f) / swags / 3) - Vectors.Up * 0.5f)))
            .Repeat(swags, (lights, i) => lights.Shining(At((i + 0.5f) / swags) + new Vector3(0, -1, 1), Lamplight * 0.85f, 15));
    }

    /// <summary>A postage stamp, hung as a picture.</summary>
    public static Surface Stamp(Colour ink) => new Surface()
        .Box(new(0, 0, 0.1f), new(3, 3.6f, 0.2f), China, 0).Box(new(0, 0, 0.15f), new(2.4f, 3, 0.2f), ink, 0)
        .Repeat(6, (stamp, i) => stamp.Pair(new Surface().Spot(new(1.5f, i * 0.62f - 1.55f, 0.2f), Vectors.Forward, 0.2f, China, 6)))
        .Append(Shapes.Leaf(2.1f, 1.3f, Cream, 0)
            .Scaled(new(1, 0.1f, 1)), new(0.4f, -1, 0.28f), Rotations.Euler(0, 0, 22) * Assembling.Upright)
        .Ball(new(0, 1.7f, 0.4f), 0.25f, Brass);

    /// <summary>The three of hearts, leaning on a wall, and solid down to the floor, so that no mouse creeps in behind it.</summary>
    public static Piece PlayingCard() => new Piece(new Surface().Box(new(0, 3, 0), new(4.2f, 6, 0.1f), China, 0.04f)
            .Repeat(3, (card, i) => card.Append(StatueShapes.HeartSlice(Red), new(0, 1.3f + i * 1.75f, 0), Assembling.Upright, 0.65f))
            .Posed(new(0, 0, 1.5f), new(-12, 0, 0)))
        .Barrier(new(0, 3, 0.8f), new(4.2f, 6, 1.6f));

    /// <summary>A reel and a big button for a table, laid for tea, and corks to sit on.</summary>
    public static Piece TeaTable() => new Piece(MaterialShapes.StandingReel(Teal).Posed(default, scale: 2.2f)
        .Append(Ornaments.Button(Mustard), new(0, 1.6f, 0), scale: 2.6f)
            .Append(Crockery.Teapot(China, Blue).Look, new(0, 2.1f, 0), scale: 0.2f))
        .Drum(default, 1.5f, 2.2f)
        .WithPair(Piece.Round(new Surface().Turned(default, Wicker, 9, (0.6f, 0), (0.75f, 1), (0.65f, 1.1f), (0, 1.1f))
            .Mottle(0.2f, 0.2f)), new(2.3f, 0, 0));

    /// <summary>A split between the laths, and the daylight that falls through it to the floor from <paramref name="height"/>.</summary>
    public static Piece Chink(float height)
    {
        var floor = new Vector3(2, 0.1f, height * 0.8f);
        Piece chink = new Piece(Shapes.Patch(Shapes.Outline(10, angle => 0.3f + 2.2f * MathF.Pow(MathF.Cos(angle), 6)), 0xFFFFF0, 0xFFE090)
            .Glowing()
            .Posed(new(0, height, 0.15f), new(-90, 180, 0))).Shining(floor + Vectors.Up * 3, 0xFFF0D0, 12);
        chink.Rays.Append(Fittings.Shaft(new(0, height, 0), floor, 1.8f, 0.3f))
            .Append(Shapes.Disc(12, 2.6f, Fittings.Sunlight(0.5f), Fittings.Sunlight(0)), floor + Vectors.Up * 0.1f);
        return chink;
    }

    /// <summary>The crack in the foundation, with the green of the forest shining through it.</summary>
    public static Piece Crack()
    {
        Vector2[] gap =
        [
            new(-2.2f, 0), new(2.3f, 0), new(1.7f, 2.2f), new(1.6f, 3.6f), new(0.7f, 5), new(0.4f, 7.6f), new(-0.5f, 5.2f),
            new(-1.2f, 4.2f), new(-1.5f, 2.4f),
        ];
        Piece crack = new Piece(Shapes.Patch(gap, 0xFAFFD8, 0xB4E070).Glowing().Posed(new(0, 0, 0.7f), new(-90, 180, 0))
                // Shallow, so that a mouse that runs along the wall, or stands in the mouth, is not lost behind the stones.
                .Repeat(12, (stones, i) => stones.Pad(new((i % 2 * 2 - 1) * (3.7f - i / 2 * 0.42f), 0.8f + i / 2 * 1.5f, 0.1f),
                    new(3, 1.8f, 1.2f + 0.3f * Noise.Hash(i)),
                    ((Colour)0xA8A8A0).Mixed(Leaf, 0.1f + 0.3f * Noise.Hash(i, 1)), Rotations.Euler(0, 0, 12 * Noise.Hash(i, 2))))
                .Repeat(16, (grass, i) => grass.Append(Shapes.Leaf(2.2f + Noise.Hash(i), 0.35f, 0x8CCC50, 0.2f, 3).Glowing(0.4f),
                    new((i % 2 * 2 - 1) * (1.6f + i * 0.13f), 0, 0.9f), Rotations.Euler(-62, 70 * Noise.Hash(i, 1), 0))))
            .Shining(new(0, 3, 4), 0xD8F8B0, 16);
        crack.Rays.Append(Fittings.Shaft(new(0, 4, 0.8f), new(0, 0, 9), 2.2f, 0.22f));
        return crack;
    }

    /// <summary>A passage through a wall that runs along x, lined with offcuts.</summary>
    public static Piece Passage(Vector3 size, Tiling floor) => Fittings.DoorFrame(size, Sage)
        .With(floor.Floor(-size.OnMap() / 2, size.OnMap() / 2), Vectors.Up * 0.13f)
        .With(StorageShapes.Lantern(), new(0, size.Y - 2.2f, 0), scale: 1.5f).Shining(new(0, size.Y - 4, 0), Lamplight, 14);
}
