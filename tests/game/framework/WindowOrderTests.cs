/*
 * Lets events fall on top of one another and checks that each window waits for its turn. Watch is
 * hooked to every frame and notes each change of the front window, so a test compares one list of
 * names at the end. It also fails at once if a frame ends with no window or two, or if the time
 * scale does not fit the window. Kill makes a death come without delay, to hit the moment that a
 * test is about.
 */
namespace Nolbex.Tests;

/// <summary>Messages, help and windows that come on top of one another.</summary>
public sealed class WindowOrderTests
{
    /// <summary>
    /// These are the names of the windows' owners. They must stay constants, because Watch uses
    /// them in a pattern.
    /// </summary>
    private const string Game = "Game", Menu = "Menu", Message = "Important event", Help = "Help";

    [Fact]
    public void A_death_during_the_news_of_a_building_and_the_help_that_fell_due_meanwhile_each_get_their_turn()
    {
        using Playground game = Quiet();
        game.Stock(ItemType.Branch, 10);
        game.Stock(ItemType.Hay, 10);
        game.VisitSite(ConstructionType.Forest_Bedroom_Nest);
        List<string> seen = Watch(game);
        // Two messages in a row leave one entry in the list, since only a change of name is noted.
        // This counter tells the end of the death's message from the end of the building's.
        int endings = 0;
        World.Find<ImportantEventsPanel>()!.DieEndEvent += () => endings++;

        game.Click("buildNestTxt");
        game.Click("Build");
        World.Find<AuxiliaryIUCPanel>()!.Enabled = true;
        game.Seconds(1);
        Kill(game);
        game.Seconds(2.5f);
        Assert.Equal([Game, "Build", Message], seen);
        // The death has struck, but its message still waits behind the one about the building.
        Assert.Equal(0, endings);

        // Entering the hole for the first time has made its page fall due.
        game.Until(() => seen[^1] == Help);
        game.Seconds(5);
        game.Click("Close");
        Assert.Equal([Game, "Build", Message, Help, Game], seen);
        Assert.Equal(1, endings);
    }

    [Theory]
    [InlineData("death")]
    [InlineData("exhaustion")]
    public void What_strikes_as_the_menu_opens_waits_until_the_player_is_back(string mishap)
    {
        using Playground game = Quiet();
        List<string> seen = Watch(game);
        game.Click("Menu");
        if (mishap == "death")
            Kill(game);
        else
            Input.isSleepAction = true;
        game.Seconds(5);
        Assert.Equal([Game, Menu], seen);

        game.Click("Play");
        game.Seconds(5);
        Assert.Equal([Message, Game], seen.TakeLast(2));
        // The mishap must be told once, not again for each window that it waited for.
        Assert.Single(seen, Message);
    }

    [Fact]
    public void Keys_do_nothing_while_a_window_has_stopped_time_nor_afterwards()
    {
        using Playground game = Quiet();
        game.Lay(ItemType.Berry);
        game.Seconds(1);
        // Listening starts only now, so whatever the player did before the map opened is not
        // counted.
        List<PlayerCommand> done = [];
        game.Player.Require<PlayerBrain>().commandExecuteEvent += done.Add;

        game.Click("Map");
        foreach (Key key in new[] { Key.E, Key.R, Key.V, Key.Space })
            game.Press(key);
        game.Seconds(0.3f);
        game.Click("Close");
        // Time runs again here, so a key that had been kept for later would show itself as a
        // command.
        game.Seconds(0.5f);
        Assert.DoesNotContain(done, command => command is not PlayerMoveCommand);
    }

    private static Playground Quiet()
    {
        Playground game = Playground.Playing().WithoutWildlife().WithoutQuests();
        return game;
    }

    /// <summary>Without the seconds of falling over, so that the death comes in the next frame whatever the window.</summary>
    private static void Kill(Playground game)
    {
        DamageTaker health = game.Player.Require<DamageTaker>();
        // The interval has to be zero before the damage is dealt, since that blow is already the
        // deadly one.
        health.dieInterval = 0;
        health.TakeDamage(game, health.MaxHealth, isAttack: false);
    }

    /// <summary>The windows in their order. Every frame must end with just one, which decides whether time runs.</summary>
    private static List<string> Watch(Playground game)
    {
        List<string> seen = [Game];
        game.FrameEvent += () =>
        {
            Window front = Assert.Single(World.FindAll<Window>(), window => window.IsOpened);
            Assert.Equal(front.PauseTimeWhileOpen ? 0 : 1, Time.Scale);
            // Only the game itself and a message may be in front while time runs.
            Assert.True(front.PauseTimeWhileOpen || front.Owner.Name is Game or Message);
            if (front.Owner.Name != seen[^1])
                seen.Add(front.Owner.Name);
        };
        return seen;
    }
}
