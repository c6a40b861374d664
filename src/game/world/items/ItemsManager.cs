namespace Nolbex;

/// <summary>Whether a kind of special item can still be had.</summary>
public sealed class SpecialItemState
{
    public ItemType type;
    public bool state = true;
}

/// <summary>The settings that all items share, and the saved state of the things that can be found only once.</summary>
public sealed class ItemsManager : SavedManager
{
    public List<SpecialItemState> specialItemsActiveState = [];

    /// <summary>For each kind of special item, which of its placements have been used.</summary>
    public List<List<bool>> specialItemsUsingState = [];

    /// <summary>For each gold cheese, whether it is still waiting to be found.</summary>
    public List<bool> goldCheeseState = [];

    /// <summary>Has a place in the save, and no other use.</summary>
    public List<bool> iceCheeseState = [];

    public float ForestDisableRenderDist = 60;
    public float HouseDisableRenderDist = 60;

    /// <summary>The number of uses after which a spawn point rests.</summary>
    public int SpawnPointMaxPrior = 1;

    // How many seconds it rests, by the side that the player is on.
    public float SpForestResetPrior = 60;
    public float SpHouseResetPrior = 60;

    /// <summary>An outdoor item further than this from the player leaves play.</summary>
    public float unspawnRadius = 105;

    private List<SpecialItemState> sceneSpecialItems = [];

    public int CurGoldCheese => goldCheeseState.Count(isWaiting => !isWaiting);
    public int MaxGoldCheese => goldCheeseState.Count;

    protected override string[] SavedFields =>
        [nameof(specialItemsUsingState), nameof(goldCheeseState), nameof(iceCheeseState), nameof(specialItemsActiveState)];

    public override void Init()
    {
        sceneSpecialItems = specialItemsActiveState;
        base.Init();
    }

    /// <summary>Whether any special item of these kinds can still be had.</summary>
    public bool IsSpecialItemActive(ItemType kinds) => specialItemsActiveState.Exists(record => record.state && record.type.IsIn(kinds));

    protected override void Settle()
    {
        Mend.Records(specialItemsActiveState, sceneSpecialItems, record => record.type);
        Mend.Unless(specialItemsUsingState.TrueForAll(row => row is not null), ref specialItemsUsingState,
            [.. specialItemsUsingState.Select(row => row ?? [])]);
    }
}
