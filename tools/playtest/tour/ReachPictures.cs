/*
 * Stages one scene for each kind of thing a press can act on. Stand clears quests and wildlife and
 * settles the mouse, and Lay then drops items relative to where it ended up, so Stand has to come
 * first. Water and gnawing cannot be placed exactly, so there the mouse walks until the game
 * itself reports that the action is possible.
 */
namespace Crumbhollow.Playtest;

/// <summary>What a press would act on, ringed: on grass, on snow, on a cottage floor, at a pile in a hole, at water, and at
/// something to gnaw. Beside each ringed thing lies one out of reach, which is not ringed.</summary>
internal sealed class ReachPictures : ITourTopic
{
    public void Visit(Tour tour)
    {
        tour.Playing("reach-grass", game =>
        {
            Stand(game, game.Layout.Views.Single(view => view.Name == "forest-meadow").Spot);
            // This item lies about 2 units away, by the root of 1.7² + 1.1², and the next about
            // 4.7, so one falls within reach and the other beyond it.
            Lay(game, ItemType.Branch, ahead: 1.7f, aside: 1.1f, yaw: 70);
            Lay(game, ItemType.Corn, ahead: 4.5f, aside: -1.5f, yaw: 0);
            game.SwingCamera(-30);
        });
        tour.Playing("reach-snow", game =>
        {
            Stand(game, game.Layout.Spawn);
            Lay(game, ItemType.MushroomGood, ahead: 1.6f, aside: -1, yaw: 20);
            Lay(game, ItemType.Hay, ahead: 4.5f, aside: 1.6f, yaw: -30);
            game.SwingCamera(30);
        }, arrange: () => Managers.season.curSeason = SeasonType.Winter);
        tour.Playing("reach-floor", game =>
        {
            Stand(game, game.Layout.Spawn.Ahead(6).Turned(30));
            Lay(game, ItemType.Paper, ahead: 1.6f, aside: 1.1f, yaw: 15);
            Lay(game, ItemType.Cheese, ahead: 4.5f, aside: -1.2f, yaw: 40);
            game.SwingCamera(-30);
        }, arrange: () => Managers.player.CurLocation = LocationType.House);
        tour.Playing("reach-pile", game =>
        {
            game.Stock(ItemType.Berry, 30);
            game.Stock(ItemType.Corn, 30);
            Spot pile = game.Layout.Hole.Piles[ItemType.Berry];
            Vector3 room = game.Layout.Hole.Storage.Volume.Centre.WithY(pile.Position.Y);
            // Stands 3.4 units from the pile towards the middle of the store, which keeps the
            // mouse inside the room. The centre was brought to the pile's height, so the step is
            // level and the mouse is not lifted.
            Stand(game, Spot.Facing(pile.Position + (room - pile.Position).Normalized() * 3.4f, pile.Position));
            game.SwingCamera(-25);
        });
        tour.Playing("reach-water", game =>
        {
            Stand(game, game.Layout.Views.Single(view => view.Name == "forest-pond").Spot);
            Devices.ReportKey(Key.W, true);
            // Letting go of the key as soon as drinking is possible stops the mouse at the water's
            // edge; held on, it would walk further in.
            game.Until(() => game.Player.Require<PlayerEater>().CanDrink());
            Devices.ReportKey(Key.W, false);
            game.Seconds(0.6f);
        }, arrange: () => Managers.player.drinkAbilityCooldown = 300);
        tour.Playing("reach-build", game =>
        {
            game.WithoutQuests().WithoutWildlife().VisitSite(ConstructionType.Forest_Heart_Statue);
            // Backs off for a quarter second, so the site comes into view from a little further
            // away.
            game.Hold(Key.S, 0.25f);
            game.SwingCamera(-20);
        });
        tour.Playing("reach-gnaw", game =>
        {
            game.WithoutQuests().WithoutWildlife().Seconds(1.5f);
            SceneObject thing = World.Find<RuinItem>()!.Owner;
            // Starts about 6.3 units away and walks in until the button exists, so the ring is
            // shown at the distance the game allows.
            Vector3 from = thing.Position + new Vector3(-2, 0, 6);
            game.Put(Spot.Facing(from, thing.Position));
            Devices.ReportKey(Key.W, true);
            game.Until(() => game.Control<RuinButton>() is not null);
            Devices.ReportKey(Key.W, false);
            game.SwingCamera(-45);
        }, arrange: () => Managers.player.CurLocation = LocationType.House_Lobby);
    }

    private static void Stand(Playground game, Spot spot)
    {
        game.WithoutQuests().WithoutWildlife();
        game.Put(spot);
        // Gives the mouse a second to come to rest, because Lay measures from its position and
        // facing.
        game.Seconds(1);
    }

    /// <summary>Lays an item on the ground ahead of the mouse, to one side of its path.</summary>
    private static void Lay(Playground game, ItemType kind, float ahead, float aside, float yaw)
    {
        SceneObject mouse = game.Player;
        Vector3 at = mouse.Position + mouse.Forward * ahead + mouse.Right * aside;
        // The ray starts 3 above the point and runs 6 down, so it finds ground up to 3 higher or
        // lower than the mouse. If it hits nothing, the item stays level with the mouse.
        if (Physics.RayCast(at + Vectors.Up * 3, -Vectors.Up, 6, LayerMask.Of(Layers.Terrain, Layers.Floor), out Hit ground))
            at = ground.Point;
        // The yaw is added to the mouse's own rotation, so an item looks the same to the camera
        // whichever way the spot faces.
        ItemTemplates.Of(kind).Instantiate(at, mouse.Rotation * Rotations.Yaw(yaw));
        game.Frames(3);
    }
}
