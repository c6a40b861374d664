namespace Nolbex;

/// <summary>Shows, in the scene, a level that the home registry keeps.</summary>
public abstract class Building : Component, IUpgradableBuilding
{
    public required ConstructionType type;
    public required GameConditionList[] conditionsForUpgrade;

    /// <summary>One model for each level, all switched off to begin with.</summary>
    public required SceneObject[] buildingGOs;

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

    protected override void Start() => UpdateUpgradeState();

    protected void UpdateUpgradeState()
    {
        for (int level = 0; level < buildingGOs.Length; level++)
            buildingGOs[level].IsActive = level == CurUpgrade && IsStanding;
    }
}

/// <summary>A decoration of one level. Its bonus is applied by whoever it concerns, from the registry.</summary>
public sealed class Statue : Building;

/// <summary>A tunnel or a hole in a wall. Its one model holds both ends of the passage.</summary>
public sealed class HoleEntrance : Building;
