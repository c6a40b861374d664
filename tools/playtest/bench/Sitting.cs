using System.Diagnostics;

namespace Crumbhollow.Playtest;

/// <summary>Where a save may have left the mouse.</summary>
internal sealed record Place(string Name, LocationType Location, SeasonType Season)
{
    public static Place[] All { get; } =
    [
        new("forest", LocationType.Forest, SeasonType.Summer),
        new("winter", LocationType.Forest, SeasonType.Winter),
        new("cottage", LocationType.House, SeasonType.Summer),
    ];
}

internal sealed record Findings(Dictionary<string, Loading> Loads, Dictionary<string, Measures> Scenes, long PeakMb, int Exceptions);

/// <summary>
/// One player's time with a late save, from the start screen to a place and its hole. Nothing waits for what is made in the
/// background, as nothing does for a player. It must be the first in its process, or the scenes would be ready made.
/// </summary>
internal sealed class Sitting : IDisposable
{
    private const int Stretches = 10;
    private const int FramesInStretch = 45;
    private const int BusiestLevel = 20;
    private const int SecondsToFillHabitats = 60;

    private readonly Playground game = new(new() { IsRealTime = true });
    private readonly Stopclock clock;

    public Sitting(GameWindow window)
    {
        clock = new(game, window);
        game.FrameEvent += () => App.ScreenSize = window.Size.ToVector();
    }

    public Findings Spend(Place place)
    {
        Dictionary<string, Loading> loads = [];
        Dictionary<string, Measures> scenes = [];
        // The first picture is part of the start-up, which is timed on the real program.
        clock.Measure(FramesInStretch);
        clock.Take();
        loads["glade"] = clock.Load("Start");
        clock.Watch(() => game.Seconds(1));
        clock.Measure(2 * FramesInStretch);
        scenes["glade"] = clock.Take();

        loads[place.Name] = Enter(place);
        game.Seconds(SecondsToFillHabitats);
        Run(Outdoors());
        scenes[place.Name] = clock.Take();
        Run(Indoors());
        scenes[$"{place.Name}_hole"] = clock.Take();

        // What a scene has made is kept for the next visit, so memory is at its fullest only when all have been seen.
        foreach (Place other in Place.All.Except([place]))
        {
            game.Restart();
            Enter(other);
            Run([.. Outdoors().Concat(Indoors())], frames: 0);
        }
        return new(loads, scenes, Process.GetCurrentProcess().PeakWorkingSet64 >> 20, Verdict.Tell(game.TakeExceptions()));
    }

    public void Dispose() => game.Dispose();

    private Loading Enter(Place place)
    {
        (Managers.player.CurLocation, Managers.season.curSeason) = (place.Location, place.Season);
        Managers.player.levelingData.curLevel = BusiestLevel;
        Playground.HaveFamily(ChildLevelingData.Pupil);
        foreach (ConstructionType type in Enum.GetValues<ConstructionType>())
            game.Build(type);
        Managers.holes.storageResources.ForEach(store => store.curCount = store.maxCount);
        World.Find<AuxiliaryIUCPanel>()!.Enabled = false;

        Loading loading = clock.Load("Play");
        clock.Watch(() =>
        {
            game.Seconds(0.5f);
            game.Click("Continue");
        });
        return loading;
    }

    private Stretch[] Outdoors()
    {
        IReadOnlyList<Vector3> route = game.Layout.Route;
        return [.. Enumerable.Range(0, Stretches).Select(stretch => stretch * (route.Count - 1) / Stretches)
            .Select(leg => new Stretch(Spot.Facing(route[leg], route[leg + 1]), game.Layout.Outdoors))];
    }

    private Stretch[] Indoors()
    {
        Hole hole = game.Layout.Hole;
        return
        [
            new(hole.Spawn, hole.Lobby.Location),
            new(hole.StorageSite.Ahead(19).Turned(180), hole.Storage.Location),
            new(hole.Nest.Ahead(9).Turned(180), hole.Bedroom.Location),
        ];
    }

    private void Run(Stretch[] stretches, int frames = FramesInStretch)
    {
        Devices.ReportKey(Key.W, true);
        foreach ((Spot start, LocationType location) in stretches)
        {
            game.Player.Require<PlayerDamageTaker>().RestoreHealth(float.MaxValue);
            game.Player.Require<PlayerTeleporter>().Teleporting(location, start.Position, start.Rotation);
            clock.Watch(() => game.Frames(3));
            clock.Measure(frames);
        }
        Devices.ReportKey(Key.W, false);
    }

    private readonly record struct Stretch(Spot Start, LocationType Location);
}
