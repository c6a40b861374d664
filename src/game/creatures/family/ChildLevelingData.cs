using Newtonsoft.Json;

namespace Nolbex;

/// <param name="maxExp">The experience that completes the stage.</param>
/// <param name="attackInterval">Seconds between the child's bites.</param>
public sealed record ChildStage(float maxExp, float childScale, float attackDamageModifier, float attackInterval);

/// <summary>How far the child has grown.</summary>
public sealed class ChildLevelingData
{
    public const int Newborn = 0, Baby = 1, Pupil = 2, Adult = 3;

    private IReadOnlyList<ChildStage>? childStages;

    [JsonProperty(nameof(CurExp))]
    private float curExp;

    [JsonProperty(nameof(CurStage))]
    private int curStage;

    public event Action? ExpGainEvent;
    public event Action? StageUpEvent;
    public event Action? ReleaseEvent;

    /// <summary>Experience within the present stage.</summary>
    [JsonIgnore]
    public float CurExp => curExp;

    [JsonIgnore]
    public int CurStage => curStage;

    /// <summary>What exceeds a stage is not carried into the next.</summary>
    public void ExpGain(float amount)
    {
        if (childStages is null)
        {
            Log.Error("ChildLevelingData not inited");
            return;
        }

        (float expBefore, int stageBefore, float need) = (curExp, curStage, childStages[curStage].maxExp);
        curExp = Math.Clamp(curExp + MathF.Abs(amount), 0, need);
        if (curExp >= need && curStage + 1 < childStages.Count)
        {
            curExp = 0;
            curStage++;
            StageUpEvent?.Invoke();
        }
        if (curExp != expBefore)
            ExpGainEvent?.Invoke();
        if (stageBefore == Pupil || curStage == Pupil)
            Input.FireQuestEvent(QuestEventType.TeachChild, new FloatQEA(MathF.Abs(amount)));
    }

    /// <summary>The grown child leaves home, and another may be born.</summary>
    public void Release()
    {
        (curExp, curStage) = (0, Newborn);
        Managers.family.curChildLove = 0;
        Managers.family.haveChild = false;
        ReleaseEvent?.Invoke();
        Input.FireQuestEvent(QuestEventType.ReleaseChild);
    }

    internal void Init(IReadOnlyList<ChildStage> stages, bool haveChild)
    {
        childStages = stages;
        // Only its birth lifts a child out of the first stage, so one that was loaded there would never grow.
        Mend.Range(ref curStage, haveChild ? Baby : Newborn, stages.Count - 1);
        Mend.Range(ref curExp, 0, stages[curStage].maxExp);
    }
}
