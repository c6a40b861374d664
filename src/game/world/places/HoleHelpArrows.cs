namespace Nolbex;

/// <summary>Shows its object, the arrows to the rooms, during the player's first stay in the forest hole.</summary>
public sealed class HoleHelpArrows : Component
{
    public LocationType forestHoleMask = LocationType.ForestHole;

    protected override void Start()
    {
        Owner.IsActive = false;
        this.BindToPlayer(player => player.Require<PlayerTeleporter>().ChangeLocationEvent += CheckFirstHoleEnter);
    }

    private void CheckFirstHoleEnter(LocationType previous, LocationType next)
    {
        ServiceManager counters = Managers.service;
        if ((next & forestHoleMask) == 0)
        {
            Owner.IsActive = false;
        }
        else if ((previous & forestHoleMask) == 0 && counters.curForestHoleArrowsCount < counters.maxForestHoleArrowsCount)
        {
            Owner.IsActive = true;
            counters.curForestHoleArrowsCount++;
        }
    }
}
