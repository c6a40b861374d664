namespace Nolbex;

/// <summary>Shows, in the scene, a level that the home registry keeps.</summary>
public abstract class Building : Component, IUpgradableBuilding
{
    public required ConstructionType type;
    public required GameConditionList[] conditionsForUpgrade;

    public event Action? UpgradeEvent;

    public int CurUpgrade
    {
        get => Record.curUpgrade;
        set
        {
            Record.curUpgrade = value;
            UpdateUpgradeState();
            UpgradeEvent?.Invoke();
        }
    }

    public IReadOnlyList<GameConditionList> ConditionsForUpgrade => conditionsForUpgrade;

    protected virtual bool IsStanding => true;

    private HolesManager.BuildingUpgradeState Record => field ??= Managers.holes.BuildingOf(type);

    /// <summary>What is shown at a level. It is all switched off to begin with.</summary>
    public abstract SceneObject[] ModelsOf(int level);

    protected override void Start() => UpdateUpgradeState();

    protected void UpdateUpgradeState()
    {
        for (int level = 0; level < conditionsForUpgrade.Length; level++)
            foreach (SceneObject model in ModelsOf(level))
                model.IsActive = level == CurUpgrade && IsStanding;
    }
}

/// <summary>A building of several levels, with a model for each.</summary>
public abstract class TieredBuilding : Building
{
    public required SceneObject[] buildingGOs;

    public override SceneObject[] ModelsOf(int level) => level < buildingGOs.Length ? [buildingGOs[level]] : [];
}

/// <summary>A decoration of one level. Its bonus is applied by whoever it concerns, from the registry.</summary>
public sealed class Statue : Building
{
    public required SceneObject myMeshObj;

    public override SceneObject[] ModelsOf(int level) => [myMeshObj];
}

/// <summary>A tunnel or a hole in a wall.</summary>
public sealed class HoleEntrance : Building
{
    /// <summary>The open passage, with both its ends.</summary>
    public required SceneObject[] myBuildObjs;

    public override SceneObject[] ModelsOf(int level) => myBuildObjs;
}
