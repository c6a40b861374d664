namespace Crumbhollow.Playtest;

/// <summary>Each room of both holes as the mouse first sees it on coming in, and the openings as it walks up to them.</summary>
internal sealed class WayPictures : ITourTopic
{
    public void Visit(Tour tour)
    {
        foreach ((string side, Action? arrange) in new (string, Action?)[] { ("forest", null), ("cottage", InCottage) })
        {
            tour.Playing($"way-{side}-in", game => Through(game, game.Layout.Hole.FrontDoor.Outside), arrange);
            tour.Playing($"way-{side}-home", game => game.Put(game.Layout.Hole.Spawn), arrange);
            tour.Playing($"way-{side}-storage", game => Into(game, game.Layout.Hole.Storage), arrange);
            tour.Playing($"way-{side}-bedroom", game => Into(game, game.Layout.Hole.Bedroom), arrange);
            tour.Playing($"way-{side}-back", game => LookBack(game, game.Layout.Hole.Storage), arrange);
            tour.Playing($"way-{side}-lobby", game =>
            {
                LookBack(game, game.Layout.Hole.Bedroom);
                game.Hold(Key.W, 2.5f);
            }, arrange);
            tour.Playing($"way-{side}-turn", game =>
            {
                Through(game, game.Layout.Hole.FrontDoor.Outside);
                game.Hold(Key.D, 1.2f);
                game.Seconds(0.8f);
            }, arrange);
            tour.Playing($"way-{side}-out", game => game.Put(game.Layout.Hole.Spawn.Turned(180)), arrange);
            tour.Playing($"way-{side}-exit", game => game.Put(game.Layout.Hole.FrontDoor.Inside.Threshold.Ahead(6).Turned(180)), arrange);
            tour.Playing($"way-{side}-threshold", game => game.Put(game.Layout.Hole.FrontDoor.Inside.Threshold.Ahead(2.5f).Turned(180)), arrange);
            tour.Playing($"way-{side}-crack", game => game.Put(Before(game.Layout.Crack), game.Layout.Crack.Location), arrange);
            tour.Playing($"way-{side}-door", game => game.Put(Before(game.Layout.Hole.FrontDoor.Outside)), arrange);
        }
    }

    private static void InCottage() => Managers.player.CurLocation = LocationType.House_Lobby;

    /// <summary>Ten steps out from an opening, looking at it.</summary>
    private static Spot Before(Opening opening) => opening.Threshold.Ahead(10).Turned(180);

    private static void Through(Playground game, Opening opening)
    {
        game.Pass(opening);
        game.Seconds(1);
    }

    /// <summary>From the middle of a room, looking back along the passage to the lobby.</summary>
    private static void LookBack(Playground game, Room room)
    {
        Hole hole = game.Layout.Hole;
        Signpost signpost = hole.Signposts.Single(signpost => signpost.To == room.Location);
        Vector3 middle = room.Volume.Centre.WithY(hole.Spawn.Position.Y);
        game.Put(Spot.Facing(middle, signpost.Back.Position.WithY(middle.Y)), room.Location);
    }

    /// <summary>Walks out of the lobby by the passage to a room, as far as its mouth.</summary>
    private static void Into(Playground game, Room room)
    {
        Signpost signpost = game.Layout.Hole.Signposts.Single(signpost => signpost.To == room.Location);
        game.Put(signpost.Spot, game.Layout.Hole.Lobby.Location);
        Devices.ReportKey(Key.W, true);
        game.Until(() => Managers.player.CurLocation == room.Location, seconds: 6);
        game.Seconds(0.3f);
        Devices.ReportKey(Key.W, false);
        game.Seconds(0.6f);
    }
}
