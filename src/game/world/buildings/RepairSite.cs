namespace Nolbex;

/// <summary>Where the player stands to mend a nest. Its marker calls the player over once a whole repair is due.</summary>
public sealed class RepairSite : Component, ITriggerListener
{
    public required Nest repairableBuilding;

    /// <summary>The marker.</summary>
    public required SceneObject myMeshObj;

    /// <summary>Switched with the marker, so the site needs another, larger collider to notice the player leaving.</summary>
    public required Collider myCol;

    private bool enterState;

    public ConstructionType Type => repairableBuilding.type;

    public bool IsCanRepair() => repairableBuilding.IsCanRepair();

    public bool IsMaxLvl() => !repairableBuilding.IsWorn();

    public bool TryRepair() => repairableBuilding.TryRepair();

    public void OnTriggerEnter(Collider other) => OnPlayerEnter(other, true);

    public void OnTriggerExit(Collider other) => OnPlayerEnter(other, false);

    protected override void Start()
    {
        repairableBuilding.DurabilityChangeEvent += UpdateMarker;
        UpdateMarker();
    }

    private void OnPlayerEnter(Collider other, bool isHere)
    {
        if (other.Layer != Layers.Scaner)
            return;
        enterState = isHere;
        UpdateMarker();
    }

    private void UpdateMarker()
    {
        float missing = repairableBuilding.MaxDurability - repairableBuilding.CurDurability;
        myMeshObj.IsActive = myCol.Enabled = !enterState && missing >= repairableBuilding.DurabilityPerRepair;
    }
}
