namespace Nolbex;

/// <summary>A volume that tells when a body of certain layers enters or leaves it.</summary>
public sealed class Trigger : Component, ITriggerListener
{
    public LayerMask layerMask = Layers.Scaner;

    public event Action? TriggerEnterEvent;
    public event Action? TriggerExitEvent;

    public void OnTriggerEnter(Collider other)
    {
        if (layerMask.Contains(other.Layer))
            TriggerEnterEvent?.Invoke();
    }

    public void OnTriggerExit(Collider other)
    {
        if (layerMask.Contains(other.Layer))
            TriggerExitEvent?.Invoke();
    }
}

/// <summary>A volume, on the layer of teleports, that puts whoever enters it in a location.</summary>
public sealed class LocationTrigger : Component
{
    public required LocationType location;
}

/// <summary>A volume, on the layer of teleports, from which the player can cross to the other side.</summary>
public sealed class SceneChangeTrigger : Component;
