/*
 * Pictures the start screen as it comes up and the others by way of InMenu, which enters the menu,
 * runs a script there and lets half a second pass.
 */
namespace Crumbhollow.Playtest;

/// <summary>The screens and windows around the game.</summary>
internal sealed class ShellPictures : ITourTopic
{
    public void Visit(Tour tour)
    {
        tour.Game("start", game => game.Seconds(0.5f));
        InMenu(tour, "menu", _ => { });
        InMenu(tour, "settings", game => game.Click("Settings"));
        InMenu(tour, "exception", game =>
        {
            Log.Exception(new InvalidOperationException("The cheese has gone."));
            game.TakeExceptions();
        });
        InMenu(tour, "loading", game => game.Click("Play"));
        // The index counts from 0 and the names from 1, so the first page is pictured as advice-1.
        foreach ((int index, InfoUnitChain page) in Advice.Pages.Index())
            InMenu(tour, $"advice-{index + 1}", _ => World.Find<IUCPanel>(includeInactive: true)!.OpenPanel(page));
    }

    private static void InMenu(Tour tour, string name, Action<Playground> script) => tour.Game(name, game =>
    {
        script(game.EnterMenu());
        game.Seconds(0.5f);
    });
}
