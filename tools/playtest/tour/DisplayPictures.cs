/*
 * Shows the display and the map over a player whose level, needs and season are fixed by Seasoned,
 * so the bars read the same on each run. The crowded picture adds a family and then brings on
 * companion, load and enemy together.
 */
namespace Crumbhollow.Playtest;

/// <summary>The heads-up display and the map.</summary>
internal sealed class DisplayPictures : ITourTopic
{
    public void Visit(Tour tour)
    {
        tour.Playing("hud", game => game.Seconds(7), () => Seasoned(SeasonType.Summer));
        tour.Playing("map", OpenMap, () => Seasoned(SeasonType.Summer));
        tour.Playing("map-winter", OpenMap, () => Seasoned(SeasonType.Winter));
        tour.Playing("hud-crowded", Crowd, () =>
        {
            Seasoned(SeasonType.Summer);
            Playground.HaveFamily(ChildLevelingData.Adult);
            (Managers.family.curWifeLove, Managers.family.curChildLove) = (Managers.family.maxWifeLove, Managers.family.maxChildLove / 2);
        });
    }

    private static void Seasoned(SeasonType season)
    {
        // The tuple assignment reads maxExp before curLevel becomes 12, so the experience is 60 %
        // of the maximum that held until then.
        PlayerManager player = Managers.player;
        (player.levelingData.curLevel, player.levelingData.curExp) = (12, player.levelingData.maxExp * 0.6f);
        (player.curHealthPercent, player.curSatietyPercent, player.curCheerfulPercent) = (0.85f, 0.55f, 0.7f);
        Managers.season.curSeason = season;
        Managers.holes.BuildingOf(ConstructionType.Forest_HoleEntrance1).curUpgrade = 0;
    }

    private static void OpenMap(Playground game)
    {
        // The half second after the click gives the map time to open.
        game.Click("Map");
        game.Seconds(0.5f);
    }

    /// <summary>As much as play shows at once, at the largest size, to see that the regions keep clear of each other.</summary>
    private static void Crowd(Playground game)
    {
        World.Find<UISizeSetting>()!.ChangeUISize(0);
        game.WithoutWildlife().Click<SummonWifeButton>();
        // The spouse gets 6 seconds to arrive before the rat is met. The rat comes last, because
        // its attack is the moment the picture needs and would otherwise pass during the wait.
        game.Seconds(6);
        game.Carry(ItemType.Berry);
        AIBrain rat = game.Meet(AIType.Rat, ahead: 6);
        game.Until(() => rat.cur_state == AIBrain.AI_State.ATTACK);
        game.SwingCamera(-50);
    }
}
