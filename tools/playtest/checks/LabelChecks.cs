using static Nolbex.ConstructionType;

namespace Crumbhollow.Playtest;

/// <summary>
/// At every place of the tour, on a small, a usual and a wide screen and in every language, no label in the scene lies under
/// the heads-up display, over another label or across the screen's edge; and from the middle of a store room each counter can be
/// read, as can the way out from in front of the door.
/// </summary>
internal sealed class LabelChecks : ICheck
{
    /// <summary>The least height of a counter that can be read, on the smallest screen.</summary>
    internal const float ReadableHeight = 18;

    private const string BeforeTheDoor = "lobby before the door", AtTheDoor = "lobby at the door";

    internal static readonly Vector2[] Screens = [new(960, 540), new(1280, 720), new(2560, 1080)];

    private static readonly SystemLanguage[] languages = [SystemLanguage.English, SystemLanguage.Russian, SystemLanguage.Chinese];

    public IEnumerable<string> Problems(Survey survey)
    {
        List<string> found = [];
        foreach (SystemLanguage language in languages)
        {
            found.AddRange(Visit(language, inCottage: false));
            found.AddRange(Visit(language, inCottage: true));
        }
        return found.Distinct();
    }

    /// <summary>The places of one play scene, with a quest's panel open in the forest and a family at home in the cottage.</summary>
    internal static List<string> Visit(SystemLanguage language, bool inCottage, Action<Playground>? plant = null)
    {
        var host = new MemoryHost { Language = language };
        using var game = new Playground(host, new(IsLocalized: language != SystemLanguage.Chinese));
        game.EnterMenu();
        if (inCottage)
        {
            Managers.player.CurLocation = LocationType.House;
            Playground.HaveFamily(childStage: 3);
        }
        game.Play().Seconds(0.5f);
        Layout layout = game.Layout;
        Hole hole = layout.Hole;
        game.Build(inCottage ? House_Storage : Forest_Storage, 1);
        game.Build(inCottage ? House_Bedroom_Nest : Forest_Bedroom_Nest, 1);
        foreach (ConstructionType type in hole.Tunnels.Keys.Concat(hole.Statues.Keys))
            game.Build(type);
        foreach ((int index, ItemType kind) in hole.Piles.Keys.Index())
            game.Stock(kind, (int)MathF.Ceiling(Managers.holes.StorageOf(kind).maxCount * (0.9f - index % 4 * 0.25f)));
        if (!inCottage)
        {
            game.Seconds(6);
            game.Click<QuestPanelOpenButton>();
        }
        plant?.Invoke(game);

        List<string> found = [];
        Vector3 middle = hole.Storage.Volume.Centre.WithY(hole.StorageSite.Position.Y);
        Spot threshold = hole.FrontDoor.Inside.Threshold;
        List<(string Name, Spot Spot, LocationType? Location, ItemType Pile)> places =
        [
            .. layout.Views.Select(view => (view.Name, view.Spot, (LocationType?)view.Location, ItemType.None)),
            (BeforeTheDoor, threshold.Ahead(6).Turned(180), hole.Lobby.Location, ItemType.None),
            (AtTheDoor, threshold.Ahead(2.5f).Turned(180), hole.Lobby.Location, ItemType.None),
            ("storage", hole.StorageSite.Opposite(18), null, ItemType.None),
            ("storage middle", Spot.Facing(middle, hole.StorageSite.Position), null, ItemType.None),
            .. hole.Piles.Select(pile => ($"storage middle facing the {pile.Key}", Spot.Facing(middle, pile.Value.Position), (LocationType?)null, pile.Key)),
            ("bedroom", hole.Nest.Opposite(6.5f), null, ItemType.None),
            ("statues", hole.Statues.Values.First().Turned(18).Opposite(9).Turned(-12), null, ItemType.None),
        ];
        string scene = inCottage ? "cottage" : "forest";
        foreach ((string name, Spot spot, LocationType? location, ItemType pile) in places)
        {
            game.Put(spot, location);
            foreach (Vector2 screen in Screens)
            {
                App.ScreenSize = screen;
                game.Seconds(0.4f);
                string where = $"{scene} {name} at {screen.X}x{screen.Y} in {language}";
                found.AddRange(Labels.Overlaps().Select(overlap => $"{where}: {overlap}"));
                if (pile != ItemType.None && screen == Screens[0])
                    found.AddRange(Unreadable(hole.Piles[pile], where));
                if (name is BeforeTheDoor or AtTheDoor)
                    found.AddRange(WayOutUnseen(hole.FrontDoor.Inside, where));
            }
        }
        return found;
    }

    /// <summary>The counter over a pile, seen from the middle of its room, has to be there and large enough.</summary>
    private static IEnumerable<string> Unreadable(Spot pile, string where)
    {
        HeapCounter? counter = World.FindAll<HeapCounter>().Where(counter => counter.Owner.IsActiveInHierarchy)
            .MinBy(counter => counter.Owner.Position.WithY(0).DistanceTo(pile.Position.WithY(0)));
        if (counter?.Owner.Get<WorldCanvas>() is not { } sign)
            yield break;
        if (Labels.Seen(sign) is not ({ } area, >= 0.9f))
            yield return $"{where}: its counter cannot be seen.";
        else if (area.Size.Y < ReadableHeight)
            yield return $"{where}: its counter is {area.Size.Y:F0} pixels high.";
    }

    /// <summary>The sign over the door out, to a mouse that walks up to it.</summary>
    private static IEnumerable<string> WayOutUnseen(Opening door, string where)
    {
        WorldCanvas? sign = World.FindAll<WorldCanvas>().Where(sign => sign.Owner.Name == "wayOutOfHole")
            .MinBy(sign => sign.Owner.Position.DistanceTo(door.Threshold.Position));
        if (sign is null || sign.Owner.Position.DistanceTo(door.Threshold.Position) > 8 || Labels.Seen(sign) is not (_, >= 0.9f))
            yield return $"{where}: the sign over the way out cannot be seen.";
    }
}
