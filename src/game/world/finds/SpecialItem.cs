namespace Nolbex;

/// <summary>One of the few things of its kind. It cannot be lost: left lying, it goes back to where it was found.</summary>
public sealed class SpecialItem : Item
{
    private Vector3 startPos;
    private Quaternion startRot;
    private bool isReturning;

    protected override bool IsRemovedWhenFar => false;

    // Shrinking for distance would take the place of the way back, and strand it where it was dropped.
    protected override bool IsCulled => base.IsCulled && !isReturning;

    protected override void Start()
    {
        base.Start();
        (startPos, startRot) = (Owner.Position, Owner.Rotation);
    }

    protected override void DroppedLifetimeOver() => ReturnToStart();

    private void ReturnToStart()
    {
        FireDestroyEvent();
        isReturning = true;
        ScaleTo(0, () =>
        {
            (Owner.Position, Owner.Rotation) = (startPos, startRot);
            isReturning = false;
            Grow();
        });
    }
}
