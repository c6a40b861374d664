/*
 * Pictures the shop, leaderboards and achievements through InMenu, which sets one fixed state of
 * progress in the menu before a script opens the screen; the break is pictured in play instead,
 * with its two banner flags arranged.
 */
namespace Crumbhollow.Playtest;

/// <summary>The shop, the game service's screens and the break.</summary>
internal sealed class ServicePictures : ITourTopic
{
    public void Visit(Tour tour)
    {
        InMenu(tour, "shop", game => game.OpenShopAt(SkinType.Home));
        InMenu(tour, "leaderboards", game => game.Click("Leaderboards"));
        InMenu(tour, "achievements", game =>
        {
            game.Click("Achievements");
            game.Click(nameof(Achievement.Gatherer));
        });
        tour.Playing("break", _ => { }, arrange: () => (Managers.ad.isBannerActive, Managers.skin.isBannerExist) = (true, false));
    }

    private static void InMenu(Tour tour, string name, Action<Playground> script) => tour.Game(name, game =>
    {
        game.EnterMenu();
        Managers.holes.AddFood(240);
        (Managers.player.levelingData.curLevel, Managers.service.storageResBrought) = (27, 412);
        AchievementsData done = Managers.service.achievementsData;
        done.homeSweetHomeState = done.firstBrickState = done.soldierState = done.jacuzziState = done.deepSleepState = true;
        done.marriageState = done.genesState = done.gourmetState = done.cleanerState = true;
        done.collectedFood = 940;
        // Runs only once the progress above is in place, so that a screen which reads it while
        // opening finds these values.
        script(game);
        game.Seconds(0.5f);
    });
}
