/*
 * Swaps the scene's atmosphere and the material of the carried item when the player crosses
 * between the locations of notHoleMask and all others, which count as the hole. Location changes
 * and the player's arrival both end in OnPlayerTeleportHole, which picks the side. An item given
 * its inside material is watched through its DestroyEvent until it has been handed back to the
 * outside one.
 */
namespace Nolbex;

/// <summary>Changes the light and air, and the look of what the player carries, as it passes between the outdoors and the hole.</summary>
public sealed class TeleportEnviromentSetting : Component
{
    public required Atmosphere outdoors;
    public required Atmosphere underground;

    /// <summary>The zones that are opened on coming underground.</summary>
    public List<GOVisibilityTrigger> tpInTriggers = [];
    public LocationType notHoleMask = Locations.Outdoors;
    public List<ItemMaterial> itemInsideMaterials = [];
    public List<ItemMaterial> itemOutsideMaterials = [];

    protected override void OnCreate()
    {
        this.FollowPlayer<PlayerTeleporter>(
            teleporter => teleporter.ChangeLocationEvent += OnPlayerChangeLoc, "Null ref: HoleTeleportSetting");
        // Applies the side outright, as there is no previous location to compare with here.
        this.FollowPlayer(_ => OnPlayerTeleportHole(IsInHole(Managers.player.CurLocation)));
    }

    private static bool TryApply(List<ItemMaterial> materials, Item item)
    {
        if (materials.Find(entry => entry.type == item.Type) is not { } found)
            return false;
        item.Rend.Material = found.mat;
        return true;
    }

    private bool IsInHole(LocationType location) => !location.IsIn(notHoleMask);

    private void OnPlayerChangeLoc(LocationType previous, LocationType next)
    {
        // A move between two places on the same side changes nothing.
        if (IsInHole(previous) != IsInHole(next))
            OnPlayerTeleportHole(IsInHole(next));
    }

    private void OnPlayerTeleportHole(bool isPlayerInHole)
    {
        if (isPlayerInHole)
            OnHoleEnter();
        else
            OnHoleExit();
    }

    private void OnHoleEnter()
    {
        Scenes.Active.Atmosphere = underground;
        tpInTriggers.ForEach(zone => zone.Enter());
        ChangeItemMat(isInsideMat: true);
    }

    private void OnHoleExit()
    {
        Scenes.Active.Atmosphere = outdoors;
        ChangeItemMat(isInsideMat: false);
    }

    private void ChangeItemMat(bool isInsideMat)
    {
        // With no player or empty paws there is nothing to recolour, and the atmosphere has
        // already been set.
        if (Managers.player.playerGO?.GetBelow<Item>() is not { } pickedItem)
            return;
        if (isInsideMat)
            ApplyInsideMat(pickedItem);
        else
            ApplyOutsideMat(pickedItem);
    }

    private void ApplyInsideMat(Item item)
    {
        // Only an item whose material was really swapped is watched; a type without an entry keeps
        // its look.
        if (TryApply(itemInsideMaterials, item))
            item.DestroyEvent += OnItemDestroy;
    }

    private void ApplyOutsideMat(Item item)
    {
        TryApply(itemOutsideMaterials, item);
        // Unhooked even if no outside material matched, so that a later destruction does not call
        // back again. Removing a handler that was never added does nothing.
        item.DestroyEvent -= OnItemDestroy;
    }

    // An item that leaves play underground comes back into it outdoors.
    private void OnItemDestroy(Item item) => ApplyOutsideMat(item);

    public sealed record ItemMaterial(ItemType type, Material mat);
}
