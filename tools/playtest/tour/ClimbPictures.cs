namespace Crumbhollow.Playtest;

/// <summary>The mouse on its way up what a player most often climbs, as the camera follows it.</summary>
internal sealed class ClimbPictures : ITourTopic
{
    public void Visit(Tour tour)
    {
        Climb(tour, "climb-table-leg", house: true, from: new(54, 101), to: new(49, 103.4f), until: 6.8f);
        Climb(tour, "climb-table-top", house: true, from: new(54, 101), to: new(49, 103.4f), until: 10.9f);
        Climb(tour, "climb-dresser", house: true, from: new(34, 139), to: new(15, 142), until: 14);
        Climb(tour, "climb-willow", house: false, from: new(420, 192), to: new(436, 186), until: 22);
        Climb(tour, "climb-boulder", house: false, from: new(226, 336), to: new(240, 330), until: 5);
        Climb(tour, "climb-cottage-wall", house: false, from: new(566, 430), to: new(590, 430), until: 14);
    }

    /// <summary>Runs from one place on the floor at another until it is as high as <paramref name="until"/>.</summary>
    private static void Climb(Tour tour, string name, bool house, Vector2 from, Vector2 to, float until) => tour.Playing(name, game =>
    {
        game.WithoutQuests();
        float ground = game.Layout.Walkable[0].Height(from);
        game.Put(Spot.Facing(from.AtHeight(ground + 0.1f), to.AtHeight(ground)));
        Devices.Stick = new(0, 1);
        game.TryUntil(() => game.Player.Position.Y > ground + until, seconds: 20);
        Devices.Stick = default;
    }, arrange: house ? () => Managers.player.CurLocation = LocationType.House : null);
}
