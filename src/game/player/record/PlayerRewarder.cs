namespace Nolbex;

/// <summary>Stocks the cottage's storage, once in a game, when the player first crosses from one side to the other.</summary>
public sealed class PlayerRewarder : Component
{
    public int foodForHouseVisit = 20;
    public int resForHouseVisit = 3;

    protected override void Start() => this.FollowPlayer<PlayerTeleporter>(teleporter => teleporter.ChangeSceneEvent += (_, _) => Reward());

    private void Reward()
    {
        if (Managers.service.isHouseRewarded)
            return;
        Managers.service.isHouseRewarded = true;
        foreach (ItemType food in (ItemType[])[ItemType.Bread, ItemType.Cheese, ItemType.CatFood])
            Managers.holes.AddResource(food, foodForHouseVisit / 3);
        Managers.holes.AddResource(ItemType.Paper, resForHouseVisit);
        Managers.holes.AddResource(ItemType.Thread, resForHouseVisit);
    }
}
