namespace Nolbex;

/// <summary>Where the player stands to raise a building. From afar it shows a marker, and close by what would be built.</summary>
public sealed class ConstructionSite : Component
{
    public required Building upgradableBuilding;

    /// <summary>The marker.</summary>
    public required SceneObject myMeshObj;

    /// <summary>The preview of a building that does not stand yet.</summary>
    public SceneObject? buildingMeshObj;

    /// <summary>On an object of its own, which is switched off at the last level.</summary>
    public required Trigger myTrigger;

    private bool isPlayerHere;

    public ConstructionType Type => upgradableBuilding.type;

    public bool IsCanUpgrade() => upgradableBuilding.IsCanUpgrade();

    public bool IsMaxLvl() => upgradableBuilding.IsMaxLvl();

    /// <param name="MaxUpgradeCallback">Called if the level reached is the last.</param>
    public bool TryUpgrade(Action<ConstructionSite> MaxUpgradeCallback)
    {
        if (!upgradableBuilding.TryUpgrade())
            return false;
        if (IsMaxLvl())
            MaxUpgradeCallback(this);
        return true;
    }

    protected override void Start()
    {
        myTrigger.TriggerEnterEvent += () => Show(isHere: true);
        myTrigger.TriggerExitEvent += () => Show(isHere: false);
        upgradableBuilding.UpgradeEvent += () => Show(isPlayerHere);
        Show(isHere: false);
    }

    private void Show(bool isHere)
    {
        isPlayerHere = isHere;
        buildingMeshObj?.IsActive = isHere && upgradableBuilding.CurUpgrade < 0;
        myMeshObj.IsActive = !isHere && !IsMaxLvl();
        CheckMaxUpgrade();
    }

    private void CheckMaxUpgrade() => myTrigger.Owner.IsActive = !IsMaxLvl();
}
