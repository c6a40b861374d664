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
            tour.View(name, arrange: () => Managers.season.curSeason = season);
    }
}
