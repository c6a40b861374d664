using static Crumbhollow.Content.Placing;

namespace Crumbhollow.Content;

/// <summary>The ways in and out that a mouse makes for itself.</summary>
internal static class EntranceShapes
{
    /// <summary>A mound of dug earth with a propped mouth.</summary>
    public static Surface Tunnel()
    {
        Clay earth = new Clay().Ball(new(0, 0.3f, -0.6f), 2.8f, 0x8A6238, 0, new(1, 1.05f, 0.9f));
        for (int i = 0; i < 7; i++)
            earth.Ball(OnCircle(2.5f + i * 0.74f, 2.4f, 0.1f), 0.85f, 0x7A5430, 0.4f);
        // Hollowed deep enough for the head of a mouse that stands in the mouth, so that it can be seen from behind.
        earth.Limb(new(0, 0.8f, -0.5f), 1.3f, new(0, 0.9f, 3), 1.5f, 0x3A2616, -0.25f)
            .Stain(new(0, 0.8f, -0.8f), new(0, 0.8f, -0.1f), 1.35f, 0x0E0906, 0.7f)
            .Stain(new(-0.8f, 3.5f, -0.9f), new(0.7f, 3.4f, -1.2f), 1.7f, 0x76A646, 0.4f);
        return earth.ToSurface(0.34f).Mottle(0.6f, 0.1f)
            .Change(vertex => vertex with { Position = vertex.Position.WithY(MathF.Max(vertex.Position.Y, -0.3f)) })
            .Repeat(9, (turf, i) => turf.Append(
                i % 3 == 1 ? Wildflowers.Sprinkle(Detail.Near, 0xFFF8F4) : Grasses.Tuft(Detail.Middle, 1, 0x5E9A3C, 0xB4DA62),
                OnSpiral(i, 0.45f * MathF.Sqrt(i), 3.1f - 0.07f * i) - Vectors.Forward * 0.6f, scale: 0.6f))
            .Append(Shapes.Disc(14, 1.6f, 0x0E0906, 0x3A2616), new(0, 0.06f, 0.5f))
            .Pair(new Surface().Rod(new(1.55f, 0, 1.6f), new(1.35f, 2.6f, 1.25f), 0.2f, 0xB98A52)
                .Egg(new(2.2f, 0.2f, 1.7f), new(0.5f, 0.35f, 0.45f), 0xA8A8A4, 7))
            .Rod(new(-1.9f, 2.4f, 1.4f), new(1.9f, 2.5f, 1.4f), 0.2f, 0xB98A52)
            .Append(StorageShapes.Lantern(), new(1.85f, 1.65f, 1.55f), scale: 0.65f);
    }

    /// <summary>An arch gnawed through skirting at z = 0, with the chips still lying before it.</summary>
    public static Surface WallHole()
    {
        static Vector3 Arch(float t, float size) =>
            new(size * MathF.Cos(t * MathF.PI), size * 1.65f * MathF.Pow(MathF.Abs(MathF.Sin(t * MathF.PI)), 0.7f), 0);
        return new Surface()
            .Append(Shapes.Sheet(22, 2, (u, v) =>
                new(Arch(u, 1.85f * v) + Vectors.Forward * 0.06f, Vectors.Forward, v == 0 ? 0x6A3A12 : 0x140C08)).Glowing())
            .Append(Shapes.Tube(t => Arch(t, 1.85f + 0.08f * Noise.Hash((int)(t * 22))),
                t => 0.24f + 0.07f * Noise.Hash((int)(t * 22), 1), 0xE8C48A, rings: 22, sides: 4).Mottle(0.3f, 0.2f))
            .Repeat(12, (floor, i) => floor.Box(OnCircle(i * 0.27f, 1.7f + 0.7f * Noise.Hash(i), 0.06f) + Vectors.Forward * 0.2f,
                new(0.35f, 0.08f, 0.15f), 0xF0D5A0, 0, Rotations.Yaw(i * 77)));
    }
}
