namespace Crumbhollow.Content;

/// <summary>The coats of the player and the family, one for each skin in the order of <see cref="SkinType"/>.</summary>
internal static class MouseCoats
{
    public static MouseRig Rig { get; } = new() { TopCadence = 3.9f };

    // Short legs patter faster.
    public static ChildRig ChildRig { get; } = new() { TopSpeed = 15, TopCadence = 5, Spring = 0.22f };

    public static Coat[] Player { get; } = ForEachSkin(Rig, 0xC2966C, null);
    public static Coat[] Spouse { get; } = ForEachSkin(Rig, 0xECD3BC, mouse => Clothes.Finery(mouse, 0xFF8FB1, 0xE8507E));
    public static Coat[] Child { get; } = ForEachSkin(ChildRig, 0xDDAA70, mouse => Clothes.ChildsThings(mouse, ChildRig));

    /// <summary>They differ only in their flowers and ribbons, since any of them may turn out to be the spouse.</summary>
    public static Coat[] Candidates { get; } =
    [
        Spouse[(int)SkinType.Simple],
        Make(Rig, SkinType.Simple, 0xECD3BC, mouse => Clothes.Finery(mouse, 0x8FB8FF, 0x5C84E6)),
        Make(Rig, SkinType.Simple, 0xECD3BC, mouse => Clothes.Finery(mouse, 0xCFA0F5, 0x9B5CD6)),
    ];

    private static Coat[] ForEachSkin(MouseRig rig, Colour ownFur, Action<BeastSculpture>? ownThings) =>
        [.. Enum.GetValues<SkinType>().Select(type => Make(rig, type, ownFur, ownThings))];

    /// <param name="ownFur">The colour of this mouse in the plain skin.</param>
    private static Coat Make(MouseRig rig, SkinType type, Colour ownFur, Action<BeastSculpture>? ownThings)
    {
        var skin = Skin.Of(type);
        Pelt pelt = type == SkinType.Simple ? skin.Pelt with { Fur = ownFur, Back = ownFur * new Colour(0.76f, 0.66f, 0.61f) } : skin.Pelt;
        return Sculpture.ToCoat(isCoarse =>
        {
            BeastSculpture mouse = MouseModel.Sculpt(rig, pelt, isCoarse, skin.Dress + ownThings);
            if (!skin.HasHat)
                MouseModel.Forelock(mouse);
            if (type == SkinType.Ghost)
                mouse.Surface.Glowing(0.4f);
            return mouse;
        }, MouseModel.FarFrom, skin.Material);
    }
}
