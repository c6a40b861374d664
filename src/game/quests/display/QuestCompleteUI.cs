namespace Nolbex;

/// <summary>Puts the news that a quest is done in the panel's place for a moment. The moment waits while its window is closed.</summary>
public sealed class QuestCompleteUI : Component, IInitializableUI
{
    public required QuestSpawner questSpawner;
    public required SceneObject questActiveGroup;
    public required SceneObject questCompleteGroup;
    public float completeGroupDuration = 2;

    private float curCooldown;

    public void OnInitializeUI() => questSpawner.QuestCompleteEvent += OnCompleteQuest;

    protected override void FixedUpdate()
    {
        if (!questCompleteGroup.IsActive)
            return;
        curCooldown += Time.FixedStep;
        if (curCooldown >= completeGroupDuration)
            DisableCompleteGroup();
    }

    private void OnCompleteQuest(IQuest quest)
    {
        (questActiveGroup.IsActive, questCompleteGroup.IsActive) = (false, true);
        Owner.Require<WidgetAnimator>().SetTrigger("OpenCompleteQuest");
        curCooldown = 0;
    }

    private void DisableCompleteGroup() => (questActiveGroup.IsActive, questCompleteGroup.IsActive) = (true, false);
}
