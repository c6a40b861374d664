/*
 * Plays through Playground and checks what the mouse's whereabouts and death do to the game:
 * recorded location, sky, music and arrows at doors, stores, scenery and the percentages on
 * waking. Callbacks given to Playing arrange the state that the game starts from; the scenery test
 * uses the bare Sandbox instead. Tests then move the mouse with Pass, Put or a direct position,
 * and read the outcome from Record, the manager shared with the running game. Disposing the game
 * ends a test.
 */
namespace Crumbhollow.Game.Tests;

public sealed class PlacesTests
{
    /// <summary>
    /// Looked up at each use, so it gives the current manager and not one kept from an earlier
    /// game.
    /// </summary>
    private static PlayerManager Record => Managers.player;

    [Fact]
    public void The_front_door_leads_into_the_hole_and_out_again_with_light_arrows_and_buttons_following()
    {
        using var game = Playground.Playing();
        Passage door = game.Layout.Hole.FrontDoor;
        HoleHelpArrows arrows = Part<HoleHelpArrows>();
        AudioSource music = Camera.Main!.Owner.Require<AudioSource>();
        float theme = music.Volume;
        Assert.True(game.Player.Position.DistanceTo(game.Layout.Spawn.Position) < 1);

        // Outside is the opening on the forest side, so passing it leads in; passing Inside leads
        // out.
        game.Pass(door.Outside);
        Assert.Equal(LocationType.ForestHole_Lobby, Record.CurLocation);
        Assert.True(music.Volume < theme);
        Assert.True(Scenes.Active.Atmosphere.Sky is null && arrows.IsRunning);
        Assert.True(Camera.Main!.Owner.DistanceTo(game.Player) < 9);

        game.Pass(door.Inside);
        Assert.Equal(LocationType.Forest, Record.CurLocation);
        Assert.NotNull(Scenes.Active.Atmosphere.Sky);
        Assert.Equal(theme, music.Volume);

        // The arrows ran on the first entry, so this second one must leave them off. By now three
        // passes have been made, and the count stands at 3.
        game.Pass(door.Outside);
        Assert.False(arrows.IsRunning);
        Assert.Equal(3, Managers.service.curTPArrowCount);
    }

    [Fact]
    public void The_crack_leads_to_the_cottage_and_back_and_the_first_crossing_stocks_its_storage()
    {
        using var game = Playground.Playing();
        // The same crack is passed twice, so the second arrival is back in the forest. The stock
        // must read 6 and 3 both times: the way back may not add to it.
        foreach (LocationType arrival in (LocationType[])[LocationType.House_Lobby, LocationType.Forest])
        {
            game.Pass(game.Layout.Crack);
            game.AwaitAndClick("Continue");

            Assert.Equal(arrival, Record.CurLocation);
            Assert.True(game.Player.Position.DistanceTo(game.Layout.Crack.Landing.Position) < 1);
            Assert.Equal((6, 3), (game.Stored(ItemType.Cheese), game.Stored(ItemType.Paper)));
        }
    }

    [Theory]
    [InlineData(LocationType.ForestHole_Lobby)]
    [InlineData(LocationType.House_Lobby)]
    public void Each_room_and_area_knows_the_mouse_and_each_open_way_can_be_passed_in_both_directions(LocationType lobby)
    {
        using Playground game = Playground.Playing(() => Record.CurLocation = lobby).WithoutWildlife();
        Hole hole = game.Layout.Hole;
        foreach (Room room in hole.Rooms.Reverse())
        {
            // Only x and z come from the room's centre; the height stays that of the spawn.
            game.Player.Position = room.Volume.Centre.WithY(hole.Spawn.Position.Y);
            game.Until(() => Record.CurLocation == room.Location, 0.2f);
        }

        // The tunnels come before the loop over WaysOut, so that the ways they open are there to
        // be passed.
        foreach (ConstructionType tunnel in hole.Tunnels.Keys)
            game.Build(tunnel);
        foreach (Passage way in hole.WaysOut)
        {
            // The mouse is in the hole here, so each way is tried outwards first, and must then
            // lead back to its own room.
            game.Pass(way.Inside);
            Assert.Equal(game.Layout.Outdoors, Record.CurLocation);
            game.Pass(way.Outside);
            Assert.Equal(way.Inside.Location, Record.CurLocation);
        }

        foreach (Area area in game.Layout.Areas)
            game.Put(new(area.Heart.Centre));
        // Only the side played on may count as explored: (true, false) from the forest lobby,
        // (false, true) from the cottage's.
        Assert.Equal((game.Layout.IsForest, !game.Layout.IsForest), (Record.IsForestExplored, Record.IsHouseExplored));
    }

    [Fact]
    public void Death_in_mid_meal_gives_the_portion_back_and_the_mouse_wakes_at_home_able_to_eat()
    {
        using var game = Playground.Playing(() =>
        {
            (Record.CurLocation, Record.curSatietyPercent) = (LocationType.ForestHole_Lobby, 0.2f);
            Managers.holes.AddResource(ItemType.Corn, 1);
        });
        Spot pile = game.Layout.Hole.Piles[ItemType.Corn].Opposite(2);

        game.Put(pile, LocationType.ForestHole_Storage);
        // Eating takes the only portion out of the store at once, so the count of 0 shows that the
        // meal has begun before the blow falls.
        game.Press(Key.R);
        Assert.Equal(0, game.Stored(ItemType.Corn));
        game.Player.Require<DamageTaker>().TakeDamage(this, 1000, isAttack: false);
        // Being alive again is not enough: game time must also be running before the checks go on.
        game.Until(() => !Record.IsDead && Time.Scale > 0);

        Assert.Equal(1, game.Stored(ItemType.Corn));
        Assert.Equal((0.4f, LocationType.ForestHole_Lobby), (Record.curHealthPercent, Record.CurLocation));
        Assert.Equal(0.5f, Record.curSatietyPercent, 0.01f);

        game.Seconds(1);
        game.Put(pile, LocationType.ForestHole_Storage);
        game.Press(Key.R);
        // Waking gives 0.5, so passing 0.6 takes a real meal, made of the portion that was given
        // back.
        game.Until(() => Record.curSatietyPercent > 0.6f, 2);
    }

    [Fact]
    public void A_game_saved_at_the_moment_of_death_goes_on_with_a_living_mouse()
    {
        using var game = Playground.Playing(() => Record.curHealthPercent = Record.curHeatPercent = Record.curCheerfulPercent = 0);
        Assert.Equal((0.4f, 0.5f, 0.5f), (Record.curHealthPercent, Record.curHeatPercent, Record.curCheerfulPercent));
    }

    [Fact]
    public void Scenery_shows_while_any_zone_that_lists_it_holds_the_mouse_and_the_last_zone_lingers()
    {
        using Playground game = Sandbox.Begin();
        var visibility = new ZoneVisibility();
        SceneObject[] scenery = [new("a"), new("b"), new("shared")];
        // Each zone is 24 wide, around x = 0 and x = 20, so they cover -12 to 12 and 8 to 32 and
        // overlap from 8 to 12. Both report to one ZoneVisibility and list the shared piece.
        foreach (int i in (int[])[0, 1])
            Sandbox.Put(new(20 * i, 0, 0), Layer.Default, new BoxCollider(new(24)) { IsTrigger = true },
                new GOVisibilityTrigger { visibility = visibility, triggerList = [scenery[i], scenery[2]] });

        // At 10 both zones hold the mouse, hence "ab"; at -50 and 50 neither does, and the last
        // one's scenery stays.
        foreach ((float x, string shown) in ((float, string)[])[(0, "a"), (-50, "a"), (0, "a"), (10, "ab"), (20, "b"), (50, "b"), (0, "a")])
        {
            game.Player.Position = new(x, 0, 0);
            game.Frames(2);
            Assert.Equal(shown + "shared", string.Concat(scenery.Where(part => part.IsActive).Select(part => part.Name)));
        }
    }
}
