using System.Text.Json;

namespace Crumbhollow.Playtest;

/// <summary>Every <see cref="IWatch"/>, looking at each frame of one game.</summary>
internal sealed class Watches
{
    private readonly List<IWatch> all = [.. Discovery.All<IWatch>()];

    public Watches(Playground game) => game.FrameEvent += () => all.ForEach(watch => watch.Look());

    public IEnumerable<string> Faults => all.SelectMany(watch => watch.Faults);

    /// <summary>The verb's own findings, followed by the figures of every watch.</summary>
    public Dictionary<string, object?> Beside(object findings)
    {
        Dictionary<string, object?> together = findings.GetType().GetProperties().ToDictionary(
            property => JsonNamingPolicy.SnakeCaseLower.ConvertName(property.Name), property => property.GetValue(findings));
        foreach (KeyValuePair<string, object> figure in all.SelectMany(watch => watch.Figures))
            together[figure.Key] = figure.Value;
        return together;
    }
}
