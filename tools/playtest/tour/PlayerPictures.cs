/*
 * Puts the mouse into situations reached by real input, with the stick or the W key held until a
 * height or a button is reached. Positions come from the layout's door and named views, so they
 * follow the map if it moves.
 */
namespace Crumbhollow.Playtest;

/// <summary>The mouse climbing, at its door, drinking and in the cold.</summary>
internal sealed class PlayerPictures : ITourTopic
{
    public void Visit(Tour tour)
    {
        tour.Playing("forest-climb", game =>
        {
            game.WithoutQuests();
            Spot door = game.Layout.Hole.FrontDoor.Outside.Threshold;
            game.Put(Spot.Facing(door.Turned(56).Ahead(16).Position, door.Ahead(-18).Position));
            game.Until(() =>
            {
                // Each check also steers. A raised right side means the slope climbs to the right,
                // so the stick leans that way: Right.Y of 0.1 gives 0.3, and anything from a third
                // up gives full lean.
                Devices.Stick = new(Math.Clamp(3 * game.Player.Right.Y, -1, 1), 1);
                return game.Player.Position.Y > door.Position.Y + 14;
            });
        });
        tour.Playing("front-door", game => game.Approach(game.Layout.Hole.FrontDoor.Outside));
        tour.Playing("drinking", game =>
        {
            game.Put(game.Layout.Views.Single(view => view.Name == "forest-pond").Spot);
            // The key stays down while waiting, since the button appears only once the mouse has
            // walked to the water.
            Devices.ReportKey(Key.W, true);
            game.AwaitAndClick("DrinkButton");
            game.Seconds(1);
        }, arrange: () => Managers.player.drinkAbilityCooldown = 300);
        tour.Playing("winter-frost", _ => { },
            arrange: () => (Managers.season.curSeason, Managers.player.curHeatPercent) = (SeasonType.Winter, 0.2f));
    }
}
