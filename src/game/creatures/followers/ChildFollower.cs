/*
 * Gives the walking child the stats of its present stage and turns its deeds into growth or love.
 * The base class reports a deed through OnDeed, which teaches a pupil and adds love for an adult,
 * and ignores the other stages. Scale, bite interval and damage are read from the family manager
 * at each use, so a new stage needs no copying.
 */
namespace Nolbex;

/// <summary>The child out walking. What it does makes it grow up, and from then on adds to its love.</summary>
public sealed class ChildFollower : FamilyFollower
{
    public required ChildNeedsSpawner needsSpawner;
    public float _attackDamage = 5;

    public event Action<float>? AddChildLoveEvent;

    protected override float SpawnScale => Family.CurStage.childScale;
    protected override float AttackInterval => Family.CurStage.attackInterval;
    protected override float BareDamage => _attackDamage * Family.CurStage.attackDamageModifier;

    private static FamilyManager Family => Managers.family;

    protected override void Start() => needsSpawner.ChangeNeed();

    protected override void Update()
    {
        base.Update();
        Animator?.SetFloat("stage", Family.childStageLvl);
        // Counts whether or not the child is summoned, and stops once the interval is reached.
        if (Family.childStageLvl == ChildLevelingData.Adult && Family.childReleaseCooldown < Family.childReleaseInterval)
            Family.childReleaseCooldown += Time.Delta;
    }

    protected override void OnDeed(float worth, bool isWishedFor)
    {
        if (Family.childStageLvl == ChildLevelingData.Pupil)
            Learn(worth, isWishedFor);
        else if (Family.childStageLvl == ChildLevelingData.Adult)
            AddLove(worth);
    }

    private void AddLove(float amount)
    {
        Family.AddChildLove(amount);
        // Listeners get the full amount, even where the maximum cut it: 98 of 100 plus 5 stores
        // 100 and reports 5.
        AddChildLoveEvent?.Invoke(amount);
    }

    private void Learn(float worth, bool isWishedFor)
    {
        Family.childLevelingData.ExpGain(isWishedFor ? worth * Family.satisfiedNeedMultiplier : worth);
        if (isWishedFor)
            needsSpawner.ChangeNeed();
        // The model was scaled when summoned, so growing up on a walk must set the new size here.
        if (Family.childStageLvl == ChildLevelingData.Adult)
            meshObj.LocalScale = new(SpawnScale);
    }
}
