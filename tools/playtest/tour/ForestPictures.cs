namespace Crumbhollow.Playtest;

/// <summary>The glade, and the forest in both seasons as the player's camera sees it.</summary>
internal sealed class ForestPictures : ITourTopic
{
    public void Visit(Tour tour)
    {
        tour.Scene("glade", scene => Glade.Add(scene));
        foreach (SeasonType season in Enum.GetValues<SeasonType>())
            foreach (View view in Forest.In(season).Views)
                tour.Playing(view.Name, game =>
                {
                    game.Player.Require<PlayerTeleporter>().Teleporting(view.Location, view.Spot.Position, view.Spot.Rotation);
                    game.Seconds(1);
                }, arrange: () => Managers.season.curSeason = season);
    }
}
