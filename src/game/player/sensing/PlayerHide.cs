namespace Nolbex;

/// <summary>Knows whether the player is in a hiding place, where creatures overlook it.</summary>
public sealed class PlayerHide : Component, ITriggerListener
{
    private readonly List<Collider> hideCols = [];

    public bool IsHidden => hideCols.Count > 0;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Layer == Layers.PlayerHideTrigger && !hideCols.Contains(other))
            hideCols.Add(other);
    }

    public void OnTriggerExit(Collider other) => hideCols.Remove(other);
}
