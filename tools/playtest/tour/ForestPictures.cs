namespace Crumbhollow.Playtest;

/// <summary>The glade, and the forest in both seasons as the player's camera sees it.</summary>
internal sealed class ForestPictures : ITourTopic
{
    public void Visit(Tour tour)
    {
        tour.Scene("glade", scene => Glade.Add(scene), seconds: 0.7f);
        foreach (string name in (string[])["forest-oak", "forest-thicket", "forest-pond", "forest-rise", "forest-meadow", "hole-lobby"])
            tour.View(name, () => Managers.season.curSeason = SeasonType.Summer);
        foreach (string name in (string[])["winter-oak", "winter-pond"])
            tour.View(name, () => Managers.season.curSeason = SeasonType.Winter);
    }
}
