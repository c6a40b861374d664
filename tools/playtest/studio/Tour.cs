using System.Diagnostics;
using System.IO.Enumeration;
using SkiaSharp;

namespace Crumbhollow.Playtest;

/// <summary>The pictures of one topic. Each class that implements this is found and visited.</summary>
internal interface ITourTopic
{
    void Visit(Tour tour);
}

/// <summary>The ways to declare a picture. Nothing is built for a picture that was not asked for.</summary>
internal sealed class Tour(GameWindow window, DirectoryInfo folder, string[] wanted, SystemLanguage language)
{
    private readonly List<string> declared = [];

    public List<string> Pictures { get; } = [];
    public List<string> Problems { get; } = [];
    public IEnumerable<string> Unmatched => wanted.Where(pattern => !declared.Any(name => Matches(pattern, name)));

    /// <summary>A scene that has a camera of its own.</summary>
    public void Scene(string name, Action<Scene> build, float seconds) =>
        Take(name, host =>
        {
            using var run = new Run(host, [new(name, build)]);
            App.ScreenSize = window.Size.ToVector();
            run.Seconds(seconds);
            return Screenshot();
        });

    /// <summary>Models in a grid, each framed by itself in a studio.</summary>
    public void Sheet(string name, params IEnumerable<Exhibit> exhibits) =>
        Take(name, host => ModelSheet.Compose([.. exhibits], window, host));

    /// <summary>The real game, started anew, as it stands when <paramref name="script"/> has played it from the start screen.</summary>
    public void Game(string name, Action<Playground> script) =>
        Take(name, host =>
        {
            using var game = new Playground(host, new(IsLocalized: language != SystemLanguage.Chinese));
            App.ScreenSize = window.Size.ToVector();
            game.Frames();
            script(game);
            game.Frames();
            Problems.AddRange(Labels.Overlaps().Select(overlap => $"{name}: {overlap}"));
            return Screenshot();
        });

    /// <summary>The real game in play. <paramref name="arrange"/> sets the managers up beforehand, as an earlier save would.</summary>
    public void Playing(string name, Action<Playground> script, Action? arrange = null) => Game(name, game =>
    {
        game.EnterMenu();
        arrange?.Invoke();
        game.Play().Seconds(0.5f);
        script(game);
    });

    /// <summary>The real game, with the mouse standing at the view of this name in its layout.</summary>
    public void View(string name, Action arrange) => Playing(name, game =>
    {
        View view = game.Layout.Views.Single(view => view.Name == name);
        game.Move(view.Spot, view.Location);
        game.Seconds(1);
    }, arrange);

    private static bool Matches(string pattern, string name) => FileSystemName.MatchesSimpleExpression(pattern, name);

    private SKBitmap Screenshot()
    {
        window.Draw();
        return window.Painter.Screenshot();
    }

    private void Take(string name, Func<MemoryHost, SKBitmap> photograph)
    {
        declared.Add(name);
        if (!wanted.Any(pattern => Matches(pattern, name)))
            return;
        var host = new MemoryHost { Language = language };
        var clock = Stopwatch.StartNew();
        try
        {
            using SKBitmap picture = photograph(host);
            folder.Create();
            string path = Path.Combine(folder.FullName, $"{name}.png");
            using FileStream file = File.Create(path);
            picture.PeekPixels().Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3));
            Pictures.Add(name);
            (int triangles, int draws) = window.Painter.Cost;
            Console.WriteLine($"{path}: {triangles} triangles, {draws} draws, {clock.ElapsedMilliseconds} ms");
        }
        catch (Exception exception)
        {
            Problems.Add($"{name}: {exception}");
        }
        Problems.AddRange(host.Entries.Where(entry => entry.Type == LogType.Exception)
            .Select(entry => $"{name}: {entry.Message}\n{entry.StackTrace}").Distinct());
    }
}

internal static class ManualClock
{
    private const float Frame = 1 / 60f;

    public static void Seconds(this Run run, float seconds)
    {
        for (int i = Math.Max(1, (int)MathF.Round(seconds / Frame)); i > 0; i--)
            run.Frame(Frame);
    }
}
