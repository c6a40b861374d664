namespace Nolbex;

/// <summary>The widgets of one requirement.</summary>
public sealed record BuildConditionUI(SceneObject mainObj, Image icon, Label label, Label value);

/// <summary>How requirements of one kind are shown.</summary>
/// <param name="useCurValue">Whether what the player has is shown beside what is needed.</param>
public sealed record BuildConditionInfo(BuildConditionType type, LocaleString label, Sprite icon, bool useCurValue = true);

/// <summary>Lists requirements in a window, each in the colour of one that is met or of one that is not.</summary>
public sealed class ConditionRows
{
    public required Colour normConditionCol;
    public required Colour badConditionCol;
    public required BuildConditionUI[] conditionsUI;
    public required BuildConditionInfo[] conditionsInfo;

    public void SetupConditionsUI(GameConditionList list)
    {
        int used = 0;
        foreach (GameCondition condition in list.conditions)
            if (used < conditionsUI.Length && Array.Find(conditionsInfo, info => info.type == condition.type) is { } info)
                Fill(conditionsUI[used++], info, condition);
        foreach ((int index, BuildConditionUI row) in conditionsUI.Index())
            row.mainObj.IsActive = index < used;
    }

    private void Fill(BuildConditionUI row, BuildConditionInfo info, GameCondition condition)
    {
        GameConditionChecker checker = Managers.holes.gameConditionChecker;
        row.icon.Sprite = info.icon;
        row.label.Text = info.label.Value;
        row.value.Text = info.useCurValue ? $"{checker.GetCurValue(condition.type)}/{condition.value}" : $"{condition.value}";
        row.label.Colour = row.value.Colour = checker.CheckCondition(condition) ? normConditionCol : badConditionCol;
    }
}
