/*
 * Lays out a column of empty requirement lines and returns them in a ConditionRows, along with the
 * colours for met and unmet and a description of every condition type. The caller's panel fills
 * the lines in later, so the count of lines caps how many requirements can be shown.
 */
namespace Crumbhollow.Content;

/// <summary>A heading, and under it what a deed requires: a picture, a name and a figure to each line.</summary>
public static class RequirementList
{
    private const float LineHeight = 42;

    private const float HeadingHeight = 30;

    /// <summary>
    /// Needs a place with a real width, as At.Fill has a negative extent. The height for n lines is
    /// 30 + n * (4 + 42): 122 for two, 214 for four.
    /// </summary>
    public static ConditionRows Add(SceneObject parent, At at, int lines)
    {
        SceneObject column = parent.Row("Requirements", Flow.Down, at, spacing: 4);
        column.Text("conditionsTxt", At.Size(at.Extent.X, HeadingHeight), Theme.Strong.Sized(20).Left);
        return new()
        {
            normConditionCol = Theme.Met,
            badConditionCol = Theme.Unmet,
            conditionsUI = [.. Enumerable.Range(0, lines).Select(_ => AddLine(column, at.Extent.X))],
            conditionsInfo = [.. Enum.GetValues<BuildConditionType>().Select(Describe)],
        };
    }

    /// <summary>
    /// The name stops 110 from the right, just where the figure begins: 14 + 96 = 110.
    /// </summary>
    private static BuildConditionUI AddLine(SceneObject column, float width)
    {
        SceneObject line = column.Well("Requirement", At.Size(width, LineHeight));
        return new(
            line,
            line.Icon(null, At.Left(8, 0, LineHeight - 2)),
            line.Label(At.Fill(LineHeight + 16, 2, 110, 2), Theme.Body.Left),
            line.Label(At.Right(14, 0, 96, LineHeight), Theme.Strong.Right));
    }

    /// <summary>
    /// Types other than Level and Food are taken to be items, so a new type that is no item needs a
    /// case of its own.
    /// </summary>
    private static BuildConditionInfo Describe(BuildConditionType type) => type switch
    {
        BuildConditionType.Level => new(type, new("minimumLevelTxt"), Icons.Star, useCurValue: false),
        BuildConditionType.Food => new(type, new("foodAmountTxt"), Icons.Food),
        _ => new(type, new(ItemTuning.Facts[type.ToItemType()].NameKey), ItemPictures.Of(type.ToItemType())),
    };
}
