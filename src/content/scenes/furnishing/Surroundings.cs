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
            Furnish(root, area);
    }

    private static void Furnish(SceneObject root, Area area)
    {
        SceneObject heart = root.AddVolume(area.Name, Layers.ExploreArea, area.Heart);
        heart.Add(new ExploreArea { myId = area.Id, myCol = heart.Require<Collider>() });
        foreach (Patch pool in area.Water)
            root.AddVolume("Water", Layers.Water, pool).Add(NeedsTuning.Water());
        foreach (Bounds cover in area.HidingPlaces)
            root.AddVolume("Hiding place", Layers.PlayerHideTrigger, cover);
    }

    private static List<TeleportEnviromentSetting.ItemMaterial> ForEveryItem(Material material) =>
        [.. ItemTuning.Facts.Keys.Select(kind => new TeleportEnviromentSetting.ItemMaterial(kind, material))];
}
