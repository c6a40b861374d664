namespace Crumbhollow.Playtest;

/// <summary>The heads-up display and the map.</summary>
internal sealed class DisplayPictures : ITourTopic
{
    public void Visit(Tour tour)
    {
        tour.Playing("hud", game => game.Seconds(4), () => Seasoned(SeasonType.Summer));
        tour.Playing("map", OpenMap, () => Seasoned(SeasonType.Summer));
        tour.Playing("map-winter", OpenMap, () => Seasoned(SeasonType.Winter));
        tour.Playing("hud-crowded", ShowEverything, () => Seasoned(SeasonType.Winter));
    }

    private static void Seasoned(SeasonType season)
    {
        PlayerManager player = Managers.player;
        (player.levelingData.curLevel, player.levelingData.curExp) = (12, player.levelingData.maxExp * 0.6f);
        (player.curHealthPercent, player.curSatietyPercent, player.curCheerfulPercent) = (0.85f, 0.55f, 0.7f);
        Managers.season.curSeason = season;
        Managers.holes.BuildingOf(ConstructionType.Forest_HoleEntrance1).curUpgrade = 0;
    }

    private static void OpenMap(Playground game)
    {
        game.Click("Map");
        game.Seconds(0.5f);
    }

    /// <summary>More than play ever shows at once, at the largest size, to see that the regions keep clear of each other.</summary>
    private static void ShowEverything(Playground game)
    {
        game.Seconds(4);
        World.Find<UISizeSetting>()!.ChangeUISize(0);
        SceneObject display = World.Find<PlayButton>(includeInactive: true)!.gameWindow.Owner;
        string[] regions = ["Status", "Family buttons", "Family bars", "Target"];
        foreach (SceneObject region in display.Children.Where(region => regions.Contains(region.Name)))
            foreach (SceneObject part in region.Tree(includeInactive: true))
                part.IsActive = true;
        foreach (SpecialButton offer in display.Children.First(region => region.Name == "Actions").GetAllBelow<SpecialButton>().Take(3))
            offer.Owner.Children[0].IsActive = true;
        display.GetBelow<PausePanel>(includeInactive: true)!.Owner.IsActive = true;
        game.Seconds(0.3f);
    }
}
