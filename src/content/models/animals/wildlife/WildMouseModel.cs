namespace Crumbhollow.Content;

/// <summary>A scruffy, scowling field mouse with a black stripe down its back.</summary>
internal static class WildMouseModel
{
    public static MouseRig Rig { get; } = new() { TopCadence = 4.6f, Spring = 0.2f, BoundsFrom = 0.5f };

    public static Coat[] Coats { get; } =
    [
        Make(new(0x86735A, 0x3C322A, 0xD6CBB4, 0xCE9488, 0xC07A20)),
        Make(new(0x6C6662, 0x302C2C, 0xC4BFB8, 0xC4908C, 0xC07A20)),
    ];

    private static Coat Make(Pelt pelt) =>
        Sculpture.ToCoat(isCoarse => MouseModel.Sculpt(Rig, pelt, isCoarse, Ruffle, scowl: 30), MouseModel.FarFrom / 2);

    private static void Ruffle(BeastSculpture mouse)
    {
        mouse.Trunk.Stain(new(0, 0.85f, -0.85f), new(0, 1.05f, -0.4f), 0.09f, Sculpture.Ink, 0.1f);
        mouse.Hackles(-0.65f, 0.05f, count: 6, length: 0.2f);
    }
}
