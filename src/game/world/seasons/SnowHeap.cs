namespace Nolbex;

/// <summary>A drift that rises out of the winter ground and stays until it is dug away.</summary>
public sealed class SnowHeap : Component, IRespawnable
{
    /// <summary>The child that is seen and stood on, and that rises and sinks.</summary>
    public required SceneObject body;

    public float heapHeight = 3;
    public float spawnDuration = 1;

    private Routine? rising;

    public void OnRespawn()
    {
        body.LocalPosition = -Vectors.Up * heapHeight;
        rising = StartRoutine(Shifting(0, spawnDuration));
    }

    /// <summary>The steps of being dug away, for the digger to run.</summary>
    public IEnumerable<Wait> Digging(float duration, Action endAction)
    {
        rising?.Stop();
        yield return Wait.For(Shifting(-heapHeight, duration));
        endAction();
        Owner.LeavePlay();
    }

    private IEnumerable<Wait> Shifting(float toHeight, float duration)
    {
        float from = body.LocalPosition.Y;
        for (float elapsed = Time.FixedStep; elapsed < duration + Time.FixedStep / 2; elapsed += Time.FixedStep)
        {
            body.LocalPosition = Vectors.Up * Maths.Lerp(from, toHeight, elapsed / duration);
            yield return Wait.PhysicsStep;
        }
    }
}

/// <summary>A point that raises no heap under the player's nose.</summary>
public sealed class SnowHeapSpawnPoint : SpawnPoint
{
    public float playerRadiusToBan = 7;

    public override bool IsBusy => base.IsBusy || Managers.player.IsPlayerWithin(playerRadiusToBan, Owner.Position);
}
