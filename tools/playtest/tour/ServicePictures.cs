using System.Reflection;

namespace Crumbhollow.Playtest;

/// <summary>The shop, the game service's screens and the break.</summary>
internal sealed class ServicePictures : ITourTopic
{
    public void Visit(Tour tour)
    {
        InMenu(tour, "shop", game => game.OpenShopAt(SkinType.Home));
        InMenu(tour, "shop-too-dear", game => game.OpenShopAt(SkinType.Knight));
        InMenu(tour, "shop-prize", game => game.OpenShopAt(SkinType.Gold));
        InMenu(tour, "shop-owned", game =>
        {
            Managers.skin.skinBuyer.GetFreeSkin(SkinType.Ghost);
            game.OpenShopAt(SkinType.Ghost);
        });
        InMenu(tour, "menu-crowded", game =>
        {
            World.FindAll<OpenURLButton>(includeInactive: true).ForEach(link => link.url = "https://example.org");
            World.Find<ScreenCanvas>()!.ReferenceResolution = GameInterface.Smallest;
            game.Wear(SkinType.Knight);
        });
        InMenu(tour, "leaderboards", game => game.Click("Leaderboards"));
        InMenu(tour, "achievements", game =>
        {
            game.Click("Achievements");
            game.Click(nameof(Achievement.Gatherer));
        });
        InMenu(tour, "achievements-all", game =>
        {
            foreach (FieldInfo flag in typeof(AchievementsData).GetFields().Where(field => field.FieldType == typeof(bool)))
                flag.SetValue(Managers.service.achievementsData, true);
            game.Click("Achievements");
            game.Click(nameof(Achievement.HappyFamily));
        });
        tour.Playing("dressed", game =>
        {
            game.Put(game.Layout.Spawn);
            game.Click<SummonWifeButton>();
            game.Wear(SkinType.Ghost);
            game.Seconds(1.5f);
        }, arrange: () => Playground.HaveFamily());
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
        script(game);
        game.Seconds(0.5f);
    });
}
