namespace Crumbhollow.Playtest;

/// <summary>
/// How often a label in the scene lies under the heads-up display, over another label or across the screen's edge, measured
/// on the rectangles as they are drawn at the run's screen size.
/// </summary>
internal sealed class LabelWatch : IWatch
{
    private const int MostNamed = 5;

    private readonly HashSet<string> named = [];
    private int frames, overlapping;

    public IEnumerable<KeyValuePair<string, object>> Figures =>
        [new("labels_overlapping", frames == 0 ? 0 : Math.Round((double)overlapping / frames, 4))];

    public IEnumerable<string> Faults => overlapping == 0 ? [] :
        [$"Labels overlapped in {overlapping} of {frames} frames, such as: {string.Join(" ", named)}"];

    public void Look()
    {
        // Asking the managers for the player before the menu would start them too early.
        if (Camera.Main is null)
            return;
        frames++;
        List<string> overlaps = Labels.Overlaps();
        if (overlaps.Count == 0)
            return;
        overlapping++;
        foreach (string overlap in overlaps)
            if (named.Count < MostNamed)
                named.Add(overlap);
    }
}
