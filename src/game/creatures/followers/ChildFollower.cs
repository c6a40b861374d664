namespace Nolbex;

/// <summary>The child out walking. What it does makes it grow up, and from then on adds to its love.</summary>
public sealed class ChildFollower : FamilyFollower
{
    public required ChildNeedsSpawner needsSpawner;
    public float attackDamage = 5;

    public event Action<float>? AddChildLoveEvent;

    protected override float SpawnScale => Family.CurStage.childScale;
    protected override float AttackInterval => Family.CurStage.attackInterval;
    protected override float BareDamage => attackDamage * Family.CurStage.attackDamageModifier;

    private static FamilyManager Family => Managers.family;

    protected override void Start() => needsSpawner.ChangeNeed();

    protected override void Update()
    {
        base.Update();
        Animator?.SetFloat("stage", Family.childStageLvl);
        if (Family.childStageLvl == ChildStage.Adult && Family.childReleaseCooldown < Family.childReleaseInterval)
            Family.childReleaseCooldown += Time.Delta;
    }

    protected override void OnDeed(float worth, ChildNeed? meets)
    {
        if (Family.childStageLvl == ChildStage.Pupil)
        {
            Learn(worth, isNeedMet: meets == Family.curChildNeed);
        }
        else if (Family.childStageLvl == ChildStage.Adult)
        {
            Family.AddChildLove(worth);
            AddChildLoveEvent?.Invoke(worth);
        }
    }

    private void Learn(float worth, bool isNeedMet)
    {
        Family.childLevelingData.ExpGain(isNeedMet ? worth * Family.satisfiedNeedMultiplier : worth);
        if (isNeedMet)
            needsSpawner.ChangeNeed();
        if (Family.childStageLvl == ChildStage.Adult)
            meshObj.LocalScale = new(SpawnScale);
    }
}
