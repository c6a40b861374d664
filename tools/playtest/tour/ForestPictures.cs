namespace Crumbhollow.Playtest;

/// <summary>The glade, and the forest in both seasons as the player's camera sees it.</summary>
internal sealed class ForestPictures : ITourTopic
{
    public void Visit(Tour tour)
    {
        tour.Scene("glade", Glade.Add);
        Visit(tour, SeasonType.Summer, "forest-oak", "forest-thicket", "forest-pond", "forest-rise", "forest-meadow", "hole-lobby");
        Visit(tour, SeasonType.Winter, "winter-oak", "winter-pond");
    }

    private static void Visit(Tour tour, SeasonType season, params string[] views)
    {
        foreach (string name in views)
            tour.Playing(name, game =>
            {
                View view = game.Layout.Views.Single(view => view.Name == name);
                game.Player.Require<PlayerTeleporter>().Teleporting(view.Location, view.Spot.Position, view.Spot.Rotation);
                game.Seconds(1);
            }, arrange: () => Managers.season.curSeason = season);
    }
}
