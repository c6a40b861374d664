namespace Nolbex;

/// <summary>Marks the areas that the player walks into as explored.</summary>
public sealed class PlayerExplorer : Component, ITriggerListener
{
    public void OnTriggerEnter(Collider other)
    {
        if (other.Layer != Layers.ExploreArea || !other.Owner.TryGet(out ExploreArea? area))
            return;
        area.Explore();
        Input.FireQuestEvent(QuestEventType.ExploreArea, new ExploreQEA(area.myId));
    }
}

/// <summary>The heart of an area, which is sensed only until it has been explored.</summary>
public sealed class ExploreArea : Component
{
    public required ExploreAreaId myId;
    public required Collider myCol;

    private bool MyExploreState
    {
        get => Managers.player.exploredAreas[myId];
        set => Managers.player.exploredAreas[myId] = value;
    }

    public void Explore()
    {
        MyExploreState = true;
        myCol.Enabled = false;
    }

    protected override void Start() => myCol.Enabled = !MyExploreState;
}
