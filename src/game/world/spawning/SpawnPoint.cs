namespace Nolbex;

/// <summary>Marks a place where a spawner may put something.</summary>
public class SpawnPoint : Component
{
    public virtual bool IsBusy { get; set; }
}

/// <summary>A spawner's record of one of its points: whether something stands there, and how lately it was harvested.</summary>
public sealed class SpawnPointMeta(SpawnPoint marker)
{
    public readonly Vector3 pos = marker.Owner.Position;
    public readonly Quaternion rot = marker.Owner.Rotation;
    public float resetPriorityCooldown;

    public bool IsBusy => marker.IsBusy;

    /// <summary>A count of uses, so the lower the better.</summary>
    public int CurPriority { get; private set; }

    private static int MaxPriority => Managers.items.SpawnPointMaxPrior;

    /// <summary>One record for each point directly below <paramref name="parent"/>, in their order.</summary>
    public static List<SpawnPointMeta> Below(SceneObject parent) =>
        [.. parent.Children.Select(child => child.Get<SpawnPoint>()).OfType<SpawnPoint>().Select(point => new SpawnPointMeta(point))];

    public void TakePoint() => marker.IsBusy = true;

    public void ReleasePoint() => marker.IsBusy = false;

    public void DecPriority() => CurPriority = Math.Min(CurPriority + 1, MaxPriority);

    public void IncPriority() => CurPriority = Math.Max(CurPriority - 1, 0);

    public bool IsValid() => !IsBusy && CurPriority < MaxPriority;
}
