namespace Crumbhollow.Playtest;

/// <summary>The mouse climbing, at its door, drinking and in the cold.</summary>
internal sealed class PlayerPictures : ITourTopic
{
    public void Visit(Tour tour)
    {
        tour.Playing("forest-climb", game =>
        {
            Spot door = game.Layout.Hole.FrontDoor.Outside.Threshold;
            game.Put(Spot.Facing(door.Turned(-60).Ahead(16).Position, door.Ahead(-12).Position));
            Devices.ReportKey(Key.W, true);
            game.FrameEvent += () => { if (Time.Frame % 8 == 0) Console.WriteLine($"{game.Player.Position:0.0} {game.Player.Up:0.00} " + string.Join(" ", game.Player.Require<CharacterController>().Contacts.Select(c => $"{c.Collider.Layer}{c.Normal:0.00}"))); };
            game.Until(() => game.Player.Position.Y > door.Position.Y + 12);
            game.Hold(Key.A, 0.4f);
            game.Seconds(0.6f);
        });
        tour.Playing("front-door", game => game.Approach(game.Layout.Hole.FrontDoor.Outside));
        tour.Playing("drinking", game =>
        {
            game.Put(game.Layout.Views.Single(view => view.Name == "forest-pond").Spot);
            Devices.ReportKey(Key.W, true);
            game.Until(() => game.Control("DrinkButton") is not null);
            game.Click("DrinkButton");
            game.Seconds(1);
        }, arrange: () => Managers.player.drinkAbilityCooldown = 300);
        tour.Playing("winter-frost", _ => { }, arrange: () => (Managers.season.curSeason, Managers.player.curHeatPercent) = (SeasonType.Winter, 0.2f));
    }
}
