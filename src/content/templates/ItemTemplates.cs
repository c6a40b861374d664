namespace Crumbhollow.Content;

/// <summary>Everything that a mouse can carry off.</summary>
public static class ItemTemplates
{
    /// <summary>Larger than life, to stand clear of the grass.</summary>
    private const float WorldScale = 1.35f;

    private const float PickedScale = 1.15f;

    private static readonly ParticleStyle glints = new()
    {
        Colour = 0xFFF6C8,
        OtherColour = 0xFFD45C,
        Count = 7,
        Size = 0.3f,
        Sparkle = 1,
        Life = 1.4f,
        Radius = 1.1f,
        Drift = new(0, 0.7f, 0),
    };

    public static Material InDaylight { get; } = new() { Gloss = 0.25f };

    /// <summary>For what is carried into a hole, where no sun glints on it.</summary>
    public static Material InLamplight { get; } = new() { Tint = 0xFFF3E2 };

    public static Template Of(ItemType kind) => new(() => Build(kind));

    /// <summary>Twinkles that mark a thing as precious.</summary>
    internal static void AddGlints(this SceneObject thing) =>
        thing.AddChild("Glints", new(0, 0.6f, 0)).Add(new ParticleEffect(glints) { IsEndless = true, DrawDistance = 60 });

    private static SceneObject Build(ItemType kind)
    {
        ItemFacts facts = ItemTuning.Facts[kind];
        Mesh mesh = ItemModels.Of(kind);
        SceneObject root = new SceneObject($"{kind}") { Layer = Layers.Item, LocalScale = new(WorldScale) }.Named(facts.NameKey);
        root.Add(new MeshRenderer(mesh) { Material = InDaylight });
        root.Add(Reaches.Hugging(mesh, WorldScale));
        root.Add(new ItemSpawnInfo());

        Item item = root.Add<Item>(facts.Meal switch
        {
            { } meal =>
                new Food { m_type = kind, healthPerEat = meal.Health, satietyPerEat = meal.Satiety, m_storagePoints = meal.StoragePoints },
            _ when kind is ItemType.Flower or ItemType.Ring => new Gift { m_type = kind },
            _ when StorageTuning.SpecialItems.ContainsKey(kind) => new SpecialItem { m_type = kind },
            _ => new Item { m_type = kind },
        });
        item.m_expPerUse = facts.Experience;
        item.m_pickedScale = PickedScale;
        item.usePickRotOverride = true;
        // Gripped by its near edge, half-way up.
        item.pickOffset = (Vectors.Forward * mesh.Bounds.Size.Z * 0.35f - mesh.Bounds.Centre) * PickedScale;
        item.dropOffset = -Vectors.Up * (MouseRig.Mouth.Y + item.pickOffset.Y);
        if (item is Gift or SpecialItem)
            root.AddGlints();
        return root;
    }
}
