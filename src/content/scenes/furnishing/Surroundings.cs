namespace Crumbhollow.Content;

/// <summary>Where the mouse begins, and the volumes that tell it where it is: rooms, areas, hiding places and water.</summary>
internal static class Surroundings
{
    public static void Furnish(PlayScene place)
    {
        Layout layout = place.Layout;
        SceneObject root = place.Scene.Add("Surroundings");
        root.Add(new PlayerSpawner
        {
            playerPrefab = PlayerTemplate.Mouse,
            transitionSpawn = root.Add(layout.Crack.Landing.Mark("Arrival")),
            transitionLoc = layout.Crack.Location,
            outsideHouseSpawn = root.Add(layout.Spawn.Mark("Start outdoors")),
            outsideLoc = layout.Outdoors,
            insideHouseSpawn = root.Add(layout.Hole.Spawn.Mark("Start at home")),
            insideLoc = layout.Hole.Lobby.Location,
        });
        root.Add(new PlayerRewarder());
        root.Add(new TeleportEnviromentSetting
        {
            outdoors = layout.Daylight with { },
            underground = layout.Underground with { },
            tpInTriggers = place.ZonesAt(layout.Hole.Spawn),
            itemInsideMaterials = ForEveryItem(ItemTemplates.InLamplight),
            itemOutsideMaterials = ForEveryItem(ItemTemplates.InDaylight),
        });

        foreach (Room room in layout.Hole.Rooms)
            root.AddVolume($"{room.Location}", Layers.Teleport, room.Volume).Add(new LocationTrigger { location = room.Location });
        foreach (Area area in layout.Areas)
            Furnish(root, area, isRound: layout.ToWater is null);
        if (layout.ToWater is { } toWater)
            AddShore(root, [.. layout.Areas.SelectMany(area => area.Water)], toWater, layout.Spawn.Position);
    }

    private static void Furnish(SceneObject root, Area area, bool isRound)
    {
        SceneObject heart = root.AddVolume(area.Name, Layers.ExploreArea, area.Heart);
        heart.Add(new ExploreArea { myId = area.Id, myCol = heart.Require<Collider>() });
        foreach (Patch pool in isRound ? area.Water : [])
            root.AddDisc("Water", Layers.Water, pool, halfHeight: WaterReach).Add(NeedsTuning.Water());
        foreach (Bounds cover in area.HidingPlaces)
            root.AddVolume("Hiding place", Layers.PlayerHideTrigger, cover);
    }

    /// <summary>How far above or below the water a mouse reaches it.</summary>
    private const float WaterReach = 1.5f;

    /// <summary>All the water of a landscape, which stands at height 0, as far as its edge. It is placed at the place to drink
    /// nearest to <paramref name="start"/>, for whoever looks for the water.</summary>
    private static void AddShore(SceneObject root, Patch[] places, Func<Vector2, float> toWater, Vector3 start)
    {
        Vector3 anchor = places.MinBy(place => place.Centre.DistanceTo(start)).Centre.WithY(0);
        Bounds bounds = places.Aggregate(Bounds.Empty, (all, place) => all.Including(new Bounds(place.Centre, place.Centre).Grown(place.Radius)))
            .Grown(Shore);
        bounds = new(bounds.Min.WithY(-WaterReach) - anchor, bounds.Max.WithY(WaterReach) - anchor);
        var shape = new ShapedTrigger(bounds, point =>
            MathF.Max(toWater((point + anchor).OnMap()) + Reaches.Inset, MathF.Abs(point.Y) - WaterReach));
        root.Add(new SceneObject("Water") { Layer = Layers.Water, LocalPosition = anchor }).Add(shape).Owner.Add(NeedsTuning.Water());
    }

    /// <summary>How far the edge of the water may lie outside the places to drink, which follow the middle of each stream.</summary>
    private const float Shore = 4;

    private static List<TeleportEnviromentSetting.ItemMaterial> ForEveryItem(Material material) =>
        [.. ItemTuning.Facts.Keys.Select(kind => new TeleportEnviromentSetting.ItemMaterial(kind, material))];
}
