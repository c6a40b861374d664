using System.Text.Json;

namespace Crumbhollow.Playtest;

/// <summary>What a player would miss, read from the game and not from its save.</summary>
internal static class Belongings
{
    /// <summary>Says what closing the game at this moment and starting it again changes, or null if nothing.</summary>
    public static string? ChangedBy(Action restart)
    {
        string before = Now();
        restart();
        return Now() == before ? null : $"A restart changed\n  {before}\ninto\n  {Now()}";
    }

    private static string Now() => JsonSerializer.Serialize(new
    {
        Managers.player.levelingData.curLevel,
        Managers.player.levelingData.curExp,
        Managers.player.IsPlayerInForest,
        Managers.player.exploredAreas,
        Stores = Managers.holes.storageResources.Select(store => store.curCount),
        Buildings = Managers.holes.buildingsUpgradeState.Select(building => building.curUpgrade),
        Nests = Managers.holes.repairableState.Select(nest => nest.curDurable),
        Managers.items.goldCheeseState,
        Managers.family.haveWife,
        Managers.family.haveChild,
        Managers.family.childStageLvl,
        Managers.family.curWifeLove,
        Managers.season.curSeason,
        Managers.skin.curSkin,
    });
}
