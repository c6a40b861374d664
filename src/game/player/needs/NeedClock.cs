namespace Nolbex;

/// <summary>Counts game time between the steps by which a need grows.</summary>
internal struct NeedClock
{
    private float cooldown;

    /// <summary>To be asked once a frame.</summary>
    public bool IsStepDue(float interval)
    {
        bool isDue = cooldown >= interval;
        cooldown = isDue ? 0 : cooldown + Time.Delta;
        return isDue;
    }
}
