namespace Crumbhollow.Playtest;

/// <summary>
/// What the camera shows as the mouse runs on from a view: up trunks, walls and furniture, round the holes' rooms, and in a fern.
/// </summary>
internal sealed class CameraPictures : ITourTopic
{
    private static readonly (string View, LocationType Location, float Turn)[] walks =
    [
        ("forest-oak", LocationType.Forest, 0), ("forest-thicket", LocationType.Forest, 0), ("hole-lobby", LocationType.ForestHole_Lobby, 0.6f),
        ("cottage-kitchen", LocationType.House, 0), ("cottage-living", LocationType.House, 0), ("cottage-bedroom", LocationType.House, 0),
        ("cottage-hall", LocationType.House, 0), ("cottage-pantry", LocationType.House, 0), ("cottage-hole", LocationType.House_Lobby, 0.6f),
    ];

    /// <summary>Up the kitchen's dresser and a leg of its breakfast table.</summary>
    private static readonly (string Name, Spot Start)[] climbs =
    [
        ("dresser", new(new(16, 0, 142), -90)), ("table-leg", new(new(37.5f, 0, 108), 0)),
    ];

    private static readonly float[] moments = [2, 4, 6];

    /// <summary>Tight spots where the mouse turns on the spot: the camera must get round without coming into its fur.</summary>
    private static readonly (string Name, LocationType Location, Spot Start)[] turns =
    [
        ("kitchen-corner", LocationType.House, new(new(1.2f, 0, 95.2f), 90)),
        ("haystack", LocationType.Forest, new(new(550.4f, 3.2f, 441.1f), 100)),
        ("hole-post", LocationType.House_Lobby, new(new(15.2f, 0, -371.3f), 180)),
    ];

    private static readonly float[] turnMoments = [0.6f, 1.2f, 1.8f];

    public void Visit(Tour tour)
    {
        // Among the fronds of a fern that hides the mouse, which part before the camera.
        tour.Playing("camera-fern", game =>
        {
            game.WithoutQuests().WithoutWildlife();
            Bounds[] hidings = [.. game.Layout.Areas.SelectMany(area => area.HidingPlaces)];
            game.Put(new Spot(hidings[hidings.Length / 12].Centre + new Vector3(0, -0.5f, 2)), LocationType.Forest);
            game.Seconds(1.2f);
        });
        foreach ((string view, LocationType location, float turn) in walks)
            foreach (float seconds in moments)
                tour.Playing($"camera-{view}-{seconds}s", game =>
                {
                    game.Move(game.Layout.Views.Single(candidate => candidate.Name == view).Spot, location);
                    RunOn(game, turn, seconds);
                }, arrange: () => Managers.player.CurLocation = location);
        foreach ((string name, Spot start) in climbs)
            foreach (float seconds in moments)
                tour.Playing($"camera-{name}-{seconds}s", game =>
                {
                    game.Move(start, LocationType.House);
                    RunOn(game, 0, seconds);
                }, arrange: () => Managers.player.CurLocation = LocationType.House);
        Turn(tour);
    }

    private static void Turn(Tour tour)
    {
        foreach ((string name, LocationType location, Spot start) in turns)
            foreach (float seconds in turnMoments)
                tour.Playing($"camera-turn-{name}-{seconds}s", game =>
                {
                    game.WithoutQuests().WithoutWildlife();
                    game.Move(start, location);
                    game.Seconds(1);
                    game.Hold(Key.A, seconds);
                    Devices.ReportKey(Key.A, true);
                }, arrange: () => Managers.player.CurLocation = location);
    }

    private static void RunOn(Playground game, float turn, float seconds)
    {
        game.WithoutQuests();
        game.Seconds(1);
        if (turn > 0)
            game.Hold(Key.D, turn);
        game.Hold(Key.W, seconds);
        Devices.ReportKey(Key.W, true);
    }
}
