namespace Nolbex;

/// <summary>Something to gnaw apart for experience. Its remains lie a while before it leaves play.</summary>
public sealed class RuinItem : Component, IRespawnable
{
    public float expPerRuin;
    public float ruinedUnspawnInterval = 15;
    public required SceneObject GoodObj;
    public required SceneObject RuinedObj;
    public required Collider Col;

    // Counted, so that gnawing broken off and begun again within one physics step does not pay twice.
    private int attempt;

    public bool isRuined { get; private set; }

    public void OnRespawn() => SetRuined(false);

    /// <summary>The steps of being gnawed, for the gnawer to run.</summary>
    public IEnumerable<Wait> Ruining(float duration, Action<RuinItem> OnSuccess)
    {
        if (isRuined)
            yield break;
        int thisAttempt = ++attempt;
        Col.Enabled = false;
        for (float elapsed = 0; elapsed < duration - Time.FixedStep / 2; elapsed += Time.FixedStep)
        {
            yield return Wait.PhysicsStep;
            if (attempt != thisAttempt)
                yield break;
        }
        OnSuccess(this);
        SetRuined(true);
        StartRoutine(LyingInRuins());
    }

    public void UndoRuining()
    {
        attempt++;
        Col.Enabled = true;
    }

    private void SetRuined(bool ruined)
    {
        isRuined = ruined;
        GoodObj.IsActive = !ruined;
        RuinedObj.IsActive = ruined;
        Col.Enabled = true;
    }

    private IEnumerable<Wait> LyingInRuins()
    {
        yield return Wait.Seconds(ruinedUnspawnInterval);
        Owner.LeavePlay();
    }
}
