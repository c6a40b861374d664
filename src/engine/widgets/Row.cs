namespace Crumbhollow.Engine;

public enum Flow { Right, Left, Down, Up }

/// <summary>
/// Lines up the widgets next below it by their sizes, leaving no room for those that are switched off. Across the line, their
/// anchors hold.
/// </summary>
public sealed class Row(Flow flow, float spacing = 0) : Widget
{
    /// <summary>Where the line lies in a longer row: 0 at its start, 1 at its end.</summary>
    public float Alignment { get; init; }

    // What its widgets were lined up by when it was last arranged: each in turn, whether it was switched on, and its length.
    private readonly List<(Widget Widget, bool IsActive, float Length)> lineup = [];

    private int Axis => flow is Flow.Right or Flow.Left ? 0 : 1;

    /// <summary>A widget in the line that grows, shrinks, comes or goes moves the others along, and so they are arranged again.</summary>
    internal override void Arrange(Widget? parent)
    {
        base.Arrange(parent);
        int count = 0;
        if (LineUp(Owner, isActive: true, ref count) | count != lineup.Count)
        {
            lineup.RemoveRange(count, lineup.Count - count);
            Moved();
        }
    }

    /// <summary>Notes each widget of the line as it is now, and tells whether any is not as it was.</summary>
    private bool LineUp(SceneObject holder, bool isActive, ref int count)
    {
        bool changed = false;
        for (int i = 0; i < holder.Children.Count; i++)
        {
            SceneObject member = holder.Children[i];
            if (member.Widget is not { } widget)
            {
                changed |= LineUp(member, isActive && member.IsActive, ref count);
                continue;
            }
            var now = (widget, isActive && member.IsActive, widget.Size[Axis]);
            if (count == lineup.Count)
            {
                lineup.Add(now);
                changed = true;
            }
            else if (lineup[count] != now)
            {
                lineup[count] = now;
                changed = true;
            }
            count++;
        }
        return changed;
    }

    private protected override Vector2 PlaceOf(Widget child, Vector2 anchored)
    {
        float before = 0, length = 0;
        Measure(Owner, child, ref before, ref length);
        float start = before + (Area.Size[Axis] - (length - spacing)) * Alignment;
        float size = child.Size[Axis];
        float low = flow is Flow.Right or Flow.Up ? Area.Min[Axis] + start : Area.Max[Axis] - start - size;
        anchored[Axis] = low + size * child.Pivot[Axis];
        return anchored;
    }

    private void Measure(SceneObject holder, Widget child, ref float before, ref float length)
    {
        for (int i = 0; i < holder.Children.Count; i++)
        {
            SceneObject member = holder.Children[i];
            Widget? widget = member.Widget;
            if (widget == child)
                before = length;
            if (!member.IsActive)
                continue;
            if (widget is null)
                Measure(member, child, ref before, ref length);
            else
                length += widget.Size[Axis] + spacing;
        }
    }
}
