namespace Nolbex;

/// <summary>Shows its object, the arrows to the rooms, during the player's first stay in the forest hole.</summary>
public sealed class HoleHelpArrows : Component
{
    public LocationType forestHoleMask = Locations.ForestHole;

    protected override void Start()
    {
        Owner.IsActive = false;
        this.FollowPlayer<PlayerTeleporter>(teleporter => teleporter.ChangeLocationEvent += CheckFirstHoleEnter);
    }

    private void CheckFirstHoleEnter(LocationType previous, LocationType next)
    {
        ServiceManager counters = Managers.service;
        if (!next.IsIn(forestHoleMask))
        {
            Owner.IsActive = false;
        }
        else if (!previous.IsIn(forestHoleMask) && counters.curForestHoleArrowsCount < counters.maxForestHoleArrowsCount)
        {
            Owner.IsActive = true;
            counters.curForestHoleArrowsCount++;
        }
    }
}
