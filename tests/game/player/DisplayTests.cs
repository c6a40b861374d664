/*
 * Checks the buttons, bars and panels on the screen by clicking controls by name in a running game
 * and reading what they then show. Each test first brings the mouse to what should change the
 * display, mostly through GoTo, and lets time pass so that the game notices it. Control gives null
 * for a button that is not on offer, and the tests use that to tell which actions are open.
 */
namespace Nolbex.Tests;

public sealed class DisplayTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each one gets its own game and
    /// Dispose ends it.
    /// </summary>
    private readonly Playground game = Playground.Playing();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_drink_holds_the_buttons_back_goes_on_after_the_menu_and_can_be_cut_short()
    {
        Managers.player.drinkAbilityCooldown = 100;
        GoTo(World.Find<Water>()!.Owner.Position);
        PausePanel panel = Part<PausePanel>();

        game.Click("DrinkButton");
        game.Seconds(1);
        Assert.Null(game.Control("Attack"));
        // Six seconds go by in the menu, longer than a whole drink. A bar still between 0.55 and
        // 0.75 afterwards shows that the drink stood still meanwhile and then went on.
        for (int i = 0; i < 2; i++)
        {
            game.Click("Menu");
            game.Seconds(3);
            game.Click("Play");
        }
        Assert.True(panel.Owner.IsActiveInHierarchy);
        Assert.InRange(panel.bar.CurValue, 0.55f, 0.75f);

        game.Click("CancelButton");
        Assert.False(panel.Owner.IsActive);
        Assert.Null(game.Control("CancelButton"));
        Assert.NotNull(game.Control("Attack"));
        Assert.NotNull(game.Control("DrinkButton"));
    }

    [Fact]
    public void The_pick_and_eat_buttons_follow_what_is_near_and_what_is_carried()
    {
        Assert.Null(game.Control("Eat"));
        game.Until(() => World.Find<Food>() is not null);
        GoTo(World.Find<Food>()!.Owner.Position);

        game.Click("Pick");
        Assert.Same(Icons.PutDown, Part<PickDropButton>().buttonImage.Sprite);
        game.Click("Eat");
        Assert.Null(game.Control("Pick"));
        // Longer than the meal lasts, so the food is gone and the button offers to pick up again.
        game.Seconds(1.2f);
        Assert.Same(Icons.Pick, Part<PickDropButton>().buttonImage.Sprite);
    }

    [Fact]
    public void A_loss_shows_at_once_with_a_trail_and_a_new_level_takes_the_ring_round_its_end()
    {
        PlayerDamageTaker body = game.Player.Require<PlayerDamageTaker>();
        UI_Bar health = Part<HealthBar>().bar, ring = Part<ExpBar>().bar;
        body.TakeDamage(this, body.MaxHealth * 0.8f, isAttack: false);
        // No frame is played after the blow, so the bar itself must drop at once, while the trail
        // behind it is still nearly full.
        Assert.Equal(0.2f, health.CurValue, 0.001f);
        Assert.InRange(health.animFillImage.Fill, 0.9f, 1);
        Assert.True(health.alarmAnimation!.IsPlaying);

        LevelingData level = Managers.player.levelingData;
        level.ExpGain(level.maxExp * 0.5f);
        game.Seconds(1);
        Assert.Equal(0, health.animFillImage.Fill);
        // Half a level and three quarters make 1.25, so level 2 starts with a quarter. That reads
        // as 0.25 only while level 2 needs as much as level 1.
        level.ExpGain(level.maxExp * 0.75f);
        // Waiting for a nearly full ring proves that it runs on over its end, and does not just
        // fall back from 0.5 to 0.25.
        game.Until(() => ring.CurValue > 0.95f);
        game.Seconds(1);
        Assert.Equal((0.25f, "2"), (ring.CurValue, Part<LvlIcon>().lvlText.Text));
    }

    [Fact]
    public void The_map_shows_the_mouse_and_the_open_entrance_and_only_outdoors()
    {
        PlayerTeleporter teleporter = game.Player.Require<PlayerTeleporter>();
        teleporter.Teleporting(LocationType.Forest, new(325, 30, 487.5f), Rotations.Yaw(90));
        game.Click("Map");
        MapPanel map = Part<MapPanel>();

        // X 325 and Z 487.5 land at 0.5 and 0.75 of the map, which fits 650 units a side counted
        // from zero.
        Assert.Equal(0, Vector2.Distance(map.mapImage.ScreenRect.At(new(0.5f, 0.75f)), map.playerIconRect.ScreenPosition), 1f);
        // A yaw of 90 turns clockwise seen from above, while the pointer's angle grows the other
        // way, hence the minus.
        Assert.Equal(-90, map.playerPointerRect.Angle, 1f);
        Assert.Single(map.holeEntranceRects.Concat(map.wildWifeRects), icon => icon.Owner.IsActive);

        game.Click("Close");
        teleporter.Teleporting(Teleport.FindHoleEnters()[0]);
        Assert.False(map.buttonGO.IsActive);
    }

    [Fact]
    public void At_the_crack_the_way_to_the_cottage_takes_the_place_of_the_jump_and_leads_through_the_loading_screen()
    {
        GoTo(World.Find<SceneChangeTrigger>()!.Owner.Position);
        Assert.Equal((true, false), (game.Control("Change scene") is not null, game.Control("Jump") is not null));
        Assert.True(Part<SceneChangeGroup>().houseImg.IsActive);

        game.Click("Change scene");
        game.AwaitAndClick("Continue");
        game.Seconds(0.5f);
        Assert.Equal((Managers.season.houseScene, 1), (Scenes.Active.Name, Time.Scale));
        Assert.NotNull(game.Control("Jump"));
    }

    /// <summary>
    /// Puts the mouse down slightly above the place, so it does not start in the ground, and then
    /// gives it time to land and be noticed by what is near.
    /// </summary>
    private void GoTo(Vector3 place)
    {
        game.Move(new(place + Vectors.Up * 0.3f), LocationType.Forest);
        game.Seconds(0.6f);
    }
}
