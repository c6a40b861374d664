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

    public ConstructionType Type => upgradableBuilding.type;

    public bool TryUpgrade()
    {
        if (!upgradableBuilding.TryUpgrade())
            return false;
        Show(isPlayerHere: true);
        return true;
    }

    protected override void Start()
    {
        Show(isPlayerHere: false);
        myTrigger.TriggerEnterEvent += () => Show(isPlayerHere: true);
        myTrigger.TriggerExitEvent += () => Show(isPlayerHere: false);
    }

    private void Show(bool isPlayerHere)
    {
        bool hasWork = !upgradableBuilding.IsMaxLvl();
        buildingMeshObj?.IsActive = isPlayerHere && upgradableBuilding.CurUpgrade < 0;
        myMeshObj.IsActive = hasWork && !isPlayerHere;
        myTrigger.Owner.IsActive = hasWork;
    }
}
