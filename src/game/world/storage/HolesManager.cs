namespace Nolbex;

/// <summary>The home economy of both holes: what is stored, what is built and how worn the nests are.</summary>
public sealed partial class HolesManager : SavedManager
{
    public const float FullDurability = 100;

    public required GameConditionChecker gameConditionChecker;
    public required List<StorageRes> storageResources;
    public required List<BuildingUpgradeState> buildingsUpgradeState;

    public List<RepairableState> repairableState = NewNests();

    /// <summary>While it is set, the next upgrade or repair needs nothing and costs nothing.</summary>
    public bool isCompeleteVideo = true;

    // What the statues grant once they are built.
    public float heart_HealthBoost = 1;
    public float heart_FamilyResBoost = 0.2f;
    public int tree_branchHayBoost = 2;
    public float squirrel_SpeedBoost = 0.3f;
    public int squirrel_CornBoost = 2;
    public float waterstorage_HealthRestore = 0.3f;
    public float moneybag_skinPriceReduce = 0.5f;
    public float mousetrap_TakeDamageReduce = 0.2f;
    public int mousetrap_CheeseBoost = 2;
    public float ducktoy_expBoost = 0.3f;

    // What a nest's second and third levels grant on its own side.
    public float forestNest2_SpeedBoost = 0.15f;
    public float forestNest2_CheerfulBoost = 0.1f;
    public float forestNest3_SpeedBoost = 0.3f;
    public float forestNest3_CheerfulBoost = 0.05f;
    public float houseNest2_JumpHeightBoost = 0.1f;
    public float houseNest2_CheerfulBoost = 0.15f;
    public float houseNest3_JumpHeightBoost = 0.15f;
    public float houseNest3_CheerfulBoost = 0.1f;

    private List<StorageRes> sceneStorages = [];
    private List<BuildingUpgradeState> sceneBuildings = [];
    private Dictionary<ItemType, StorageRes> storageOf = [];
    private Dictionary<ConstructionType, BuildingUpgradeState> buildingOf = [];

    /// <summary>Every level of every building counts as one.</summary>
    public int CurBuildCount => buildingsUpgradeState.Sum(building => building.curUpgrade + 1);

    public int MaxBuildCount => buildingsUpgradeState.Sum(building => building.maxUpgrade + 1);

    protected override string[] SavedFields => [nameof(storageResources), nameof(buildingsUpgradeState), nameof(repairableState)];

    public override void Init()
    {
        (sceneStorages, sceneBuildings) = (storageResources, buildingsUpgradeState);
        base.Init();
    }

    /// <summary>The record of a storable kind. Like the other records, it stays the same object for the whole run.</summary>
    public StorageRes StorageOf(ItemType type) => storageOf[type];

    public BuildingUpgradeState BuildingOf(ConstructionType type) => buildingOf[type];

    public RepairableState DurabilityOf(ConstructionType nest) => repairableState.First(record => record.type == nest);

    /// <summary>-1 until it is built, then from 0 upward.</summary>
    public int LevelOf(ConstructionType type) => buildingOf[type].curUpgrade;

    public bool IsBuilt(ConstructionType type) => LevelOf(type) >= 0;

    protected override void Settle()
    {
        Mend.Records(storageResources, sceneStorages, record => record.type);
        Mend.Records(buildingsUpgradeState, sceneBuildings, record => record.type);
        Mend.Records(repairableState, NewNests(), record => record.type);
        storageOf = storageResources.ToDictionary(record => record.type);
        storageFood = storageResources.FindAll(record => record.type.IsIn(foodMask));
        buildingOf = buildingsUpgradeState.ToDictionary(record => record.type);

        foreach (StorageRes scene in sceneStorages)
        {
            StorageRes storage = storageOf[scene.type];
            // A count may pass its capacity: the tree statue's bonus does that.
            Mend.Count(ref storage.curCount);
            Mend.Unless(storage.maxCount is >= 1 and <= Mend.Plenty, ref storage.maxCount, scene.maxCount);
        }
        foreach (BuildingUpgradeState scene in sceneBuildings)
        {
            BuildingUpgradeState building = buildingOf[scene.type];
            Mend.Range(ref building.maxUpgrade, scene.maxUpgrade, scene.maxUpgrade);
            Mend.Range(ref building.curUpgrade, scene.curUpgrade, scene.maxUpgrade);
        }
        foreach (RepairableState nest in repairableState)
            Mend.Range(ref nest.curDurable, 0, FullDurability);
    }

    private static List<RepairableState> NewNests() =>
    [
        new() { type = ConstructionType.Forest_Bedroom_Nest, curDurable = FullDurability },
        new() { type = ConstructionType.House_Bedroom_Nest, curDurable = FullDurability },
    ];

    public sealed class StorageRes
    {
        public ItemType type;
        public int curCount;
        public int maxCount;
    }

    public sealed class BuildingUpgradeState
    {
        public ConstructionType type;
        public int curUpgrade = -1;
        public int maxUpgrade;
    }

    public sealed class RepairableState
    {
        public ConstructionType type;
        public float curDurable;
    }
}
