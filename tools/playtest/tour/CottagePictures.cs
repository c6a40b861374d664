namespace Crumbhollow.Playtest;

/// <summary>The cottage and its hole as the player's camera sees them.</summary>
internal sealed class CottagePictures : ITourTopic
{
    private static readonly string[] views = ["kitchen", "pantry", "living", "bedroom", "hall", "tabletop", "hole"];

    public void Visit(Tour tour)
    {
        foreach (string view in views)
            tour.View($"cottage-{view}", arrange: () => Managers.player.CurLocation = LocationType.House);
    }
}
