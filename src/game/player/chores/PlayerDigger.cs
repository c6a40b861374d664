/*
 * Trigger contacts set the heap within reach, and TryDigg hands it to a routine that holds it as
 * the dug heap until the heap's own digging ends. NearHeapEvent carries no heap, so listeners must
 * read CanDigg or HeapToDigg again.
 */
namespace Nolbex;

/// <summary>Digs snow heaps away, which is worth experience and costs warmth.</summary>
public sealed class PlayerDigger : Component, ITriggerListener
{
    public float diggDuration = 2;
    public float warmDecValue = -5;
    public float expPerDigg = 10;
    public AudioClipVolume? diggSound;

    private SnowHeap? nearHeap;
    private SnowHeap? dugHeap;

    public event Action? NearHeapEvent;

    public bool CanDigg() => nearHeap is not null && dugHeap is null;

    /// <summary>What <see cref="TryDigg"/> would dig away now.</summary>
    public SnowHeap? HeapToDigg => CanDigg() ? nearHeap : null;

    public bool TryDigg()
    {
        if (!CanDigg())
            return false;
        StartRoutine(Digging(nearHeap!));
        // Only after the heap has been passed to the routine, since this clears the field it is
        // read from.
        SetNearHeap(null);
        return true;
    }

    public void OnTriggerEnter(Collider other)
    {
        // Another heap may be noted during a dig, but CanDigg stays false until dugHeap is
        // cleared.
        if (other.Owner.Get<SnowHeap>() is { } heap && heap != dugHeap)
            SetNearHeap(heap);
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Owner == nearHeap?.Owner)
            SetNearHeap(null);
    }

    private void SetNearHeap(SnowHeap? heap)
    {
        nearHeap = heap;
        NearHeapEvent?.Invoke();
    }

    private IEnumerable<Wait> Digging(SnowHeap heap)
    {
        Animator animator = Owner.GetBelow<Animator>()!;
        dugHeap = heap;
        diggSound?.PlayOn(Owner.Require<AudioSource>());
        animator.SetFlag("isDigging", true);
        yield return Wait.For(heap.Digging(diggDuration, DiggSucces));
        animator.SetFlag("isDigging", false);
        dugHeap = null;
        // Raised again because a heap reached meanwhile can be dug from now on.
        NearHeapEvent?.Invoke();
    }

    private void DiggSucces()
    {
        Owner.Require<PlayerWarmBody>().ChangeHeat(warmDecValue);
        Managers.player.levelingData.ExpGain(expPerDigg);
    }
}
