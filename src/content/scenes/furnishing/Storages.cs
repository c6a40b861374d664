namespace Crumbhollow.Content;

/// <summary>The store room of a hole: a larder for each level, and with it a pile and a counter for each kind.</summary>
internal static class Storages
{
    public static void Furnish(PlayScene place)
    {
        Hole hole = place.Layout.Hole;
        ConstructionType type = place.Layout.IsForest ? ConstructionType.Forest_Storage : ConstructionType.House_Storage;
        SceneObject root = place.Scene.Add($"{type}");

        // Anywhere in the room will do for a deposit, and a round room bulges out of its volume.
        root.AddVolume("Room", Layers.Storage, hole.Storage.Volume.Grown(3));
        GameConditionList[] levels = BuildingTuning.Levels[type];
        Storage storage = root.Add(new Storage
        {
            type = type,
            conditionsForUpgrade = levels,
            buildingGOs = [.. levels.Select((_, level) => root.Add(Level(hole, type, level)))],
        });
        Buildings.AddSite(root, hole.StorageSite, storage);
    }

    // Switched off until the storage knows its level, for a heap writes its capacity into the registry as it appears.
    private static SceneObject Level(Hole hole, ConstructionType type, int level)
    {
        SceneObject root = new SceneObject($"Level {level}").Hidden();
        Mesh shape = BuildingModels.Of(type, level);
        SceneObject larder = root.Add(hole.StorageSite.Mark("Larder"));
        larder.Layer = Layers.Barrier;
        larder.AddFurniture("Model", shape);
        larder.Add(new BoxCollider(shape.Bounds.Size) { Centre = shape.Bounds.Centre });

        StorageHeap[] heaps = [.. hole.Piles.Select(pile => AddHeap(root.Add(pile.Value.Mark($"{pile.Key} pile")), pile.Key, type, level))];
        // Just over the front of the larder: behind its top, a leafy roof or a hood hid it from the doorway, and over the taller
        // larders it stood up among the roots of a round room's roof.
        StorageSigns.AddTotal(larder.AddChild("Sign", new(0, shape.Bounds.Max.Y + 0.7f, shape.Bounds.Max.Z + 0.5f)), heaps);
        return root;
    }

    private static StorageHeap AddHeap(SceneObject pile, ItemType kind, ConstructionType storage, int level)
    {
        bool isTreasure = StorageTuning.SpecialItems.ContainsKey(kind);
        int capacity = StorageTuning.Capacity(kind, level);
        Mesh tray = PileModels.Tray(storage, level);
        pile.AddModel("Tray", tray).LocalScale = isTreasure ? new(0.55f, 1, 0.55f) : Vector3.One;
        SceneObject pieces = pile.AddChild("Pieces");
        for (int i = 0; i < capacity; i++)
            (PileModels.Addition(kind, i) is { } mesh ? pieces.AddModel("Piece", mesh) : pieces.AddChild("Piece")).Hidden();

        StorageHeap heap = pile.Add(new StorageHeap { type = kind, maxCount = capacity, MeshObjsParent = pieces });
        if (kind.IsIn(ItemTypes.Food))
        {
            heap.itemToEat = pile.Add(ItemTemplates.Of(kind).Build().Hidden()).Require<Food>();
            heap.itemToEat.Owner.Require<Collider>().Enabled = false;
            pile.Add(Reaches.Disc(Reaches.Footprint(tray), halfHeight: 1.5f));
        }
        StorageSigns.AddCount(pile.AddChild("Sign", isTreasure ? new(0, 2.4f, -0.8f) : new(0, 3.7f, -1.2f)), heap);
        return heap;
    }
}
