/*
 * Checks when the season turns, and that changing scenes again and again leaves nothing behind.
 * The season is flagged as due first and turns only at the next sleep in a bedroom, so TurnSeason
 * sets the flag and calls Sleep with the mouse already at the nest. The leak test mixes such turns
 * with CrossOver, keeps weak references to old scene roots, and compares listener counts after
 * each round.
 */
using System.Reflection;

namespace Crumbhollow.Game.Tests;

public sealed class SeasonTests
{
    [Fact]
    public void The_season_turns_at_the_first_sleep_in_a_bedroom_after_its_time_is_up()
    {
        // One second short of the change, which is therefore due within the 1.5 seconds allowed.
        using var game = Playground.Playing(() => Managers.season.curSeasonCoolodwn = 1199);
        game.Until(() => Managers.season.isTimeChangeSeason, seconds: 1.5f);
        game.VisitStorage();
        Sleep(game);
        // A sleep in the storage does not turn the season, even though it is due.
        Assert.Equal(SeasonType.Summer, Managers.season.curSeason);

        game.VisitSite(ConstructionType.Forest_Bedroom_Nest);
        Sleep(game);
        Assert.Equal((Managers.season.winterForestScene, false), (Scenes.Active.Name, Managers.season.isTimeChangeSeason));
        game.Restart().Play();
        Assert.Equal(Managers.season.winterForestScene, Scenes.Active.Name);
    }

    [Fact]
    public void Twenty_changes_of_scene_keep_no_old_scene_alive_and_add_no_listeners()
    {
        using var game = Playground.Playing();
        List<WeakReference> left = [];
        List<int> listeners = [];
        // Five rounds of two crossings and two season turns make the twenty changes. Listeners are
        // counted after the same steps each time, so the counts can be compared.
        for (int round = 0; round < 5; round++)
        {
            for (int change = 0; change < 4; change++)
            {
                game.VisitStorage();
                game.VisitSite(World.Find<Nest>()!.type);
                // A widget may still remember the last thing that it showed, which is no leak.
                if (round < 4)
                    left.AddRange(Roots());
                if (change < 2)
                    CrossOver(game);
                else
                    TurnSeason(game);
            }
            listeners.Add(CountListeners());
        }

        GC.Collect();
        // A weak reference does not keep its target, so any root still found after the collection
        // is held by something else. Its name is shown if the test fails.
        Assert.Empty(left.Select(root => root.Target).OfType<SceneObject>().Select(root => root.Name));
        Assert.Single(listeners.Distinct());
    }

    /// <summary>
    /// Hands out weak references only, so that the list kept by the test does not itself hold the
    /// old scenes.
    /// </summary>
    private static List<WeakReference> Roots() =>
        [new(Managers.player.playerGO), .. Scenes.Active.Roots.Select(root => new WeakReference(root))];

    private static void Sleep(Playground game)
    {
        Input.isSleepAction = true;
        // Time runs at 1 before the sleep begins, so waiting for 1 alone would return at once; the
        // stop has to be seen first.
        game.Until(() => Time.Scale == 0);
        game.Until(() => Time.Scale == 1);
        game.Frames(3);
    }

    private static void TurnSeason(Playground game)
    {
        Managers.season.isTimeChangeSeason = true;
        Sleep(game);
    }

    private static void CrossOver(Playground game)
    {
        game.Put(game.Layout.Crack.Threshold.Ahead(2), game.Layout.Crack.Location);
        game.Click("Change scene");
        game.AwaitAndClick("Continue");
    }

    /// <summary>The handlers on the events of everything that lives for the whole run.</summary>
    private static int CountListeners() => Managers.player.Owner.Parent!.GetAllBelow<object>(includeInactive: true)
        .Append(Managers.player.levelingData)
        .Sum(part => part.GetType().GetFields(BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public)
            .Sum(field => (field.GetValue(part) as Delegate)?.GetInvocationList().Length ?? 0));
}
