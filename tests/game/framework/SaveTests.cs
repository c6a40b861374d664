/*
 * Checks the save as text: what a new game writes, what comes back after a restart, and how broken
 * or partial texts are taken. Most tests start a game from a stored string and compare it with the
 * string that the next save writes, so the order of fields and the form of numbers count as much
 * as the values. SaveOf starts a game just for one save, while SaveNow saves a game that is
 * already running. Both pass through the same reset of the banner cooldown, without which two
 * equal saves could differ.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Crumbhollow.Game.Tests;

public sealed class SaveTests
{
    /// <summary>
    /// JObject keeps properties in the order of the text, so a field that is renamed, added or
    /// moved fails here, as does a unit that saves in another place.
    /// </summary>
    [Fact]
    public void A_new_save_has_its_units_fields_and_number_forms_in_order()
    {
        string text = SaveOf(null);
        Assert.Equal(
        [
            "PlayerManager: levelingData curLocation visitedLocations curHealthPercent curSatietyPercent curCheerfulPercent "
                + "curHeatPercent exploredAreas curLoadingAdvice",
            "ItemsManager: specialItemsUsingState goldCheeseState iceCheeseState specialItemsActiveState",
            "HolesManager: storageResources buildingsUpgradeState repairableState",
            "FamilyManager: haveWife haveChild childLevelingData familyLocation childReleaseCooldown curChildLove curWifeLove wasHaveChild",
            "SeasonManager: curSeason curSeasonCoolodwn isTimeChangeSeason",
            "QuestManager: isQuestArrowShowed curSceneQuestCounter",
            "SettingsManager: isLanguageDetected curLanguage curUISize curVolume curGrass curJoystickType curMaxFps curMusic",
            "AdManager: isRewardedAdReady rewardedAdStartPause bannerRestoreCooldown isBannerReady bannerBlockStart isBannerActive",
            "SkinManager: curSkin skinBuyStates isBannerExist",
            "ServiceManager: achievementsData storageResBrought curTPArrowCount isHouseRewarded curhouseEnterIUCCount "
                + "curForestHoleArrowsCount curHouseEnterArrowCount",
        ], JObject.Parse(text).Properties()
            .Select(unit => $"{unit.Name}: {string.Join(' ', ((JObject)unit.Value).Properties().Select(field => field.Name))}"));

        // These pieces pin what the names alone do not show: enums are written as integers, floats
        // keep their ".0", and a level, a stage or an upgrade stays whole.
        string[] fragments =
        [
            """{"PlayerManager":{"levelingData":{"curLevel":1,"curExp":0.0,"maxExp":200.0},"curLocation":1,""",
            """{"ForestArea1":false,""",
            """[{"type":1,"curCount":0,"maxCount":40},""",
            """[{"type":1,"curUpgrade":0,"maxUpgrade":2},{"type":2,"curUpgrade":-1,"maxUpgrade":2},""",
            """[{"type":2,"curDurable":100.0},{"type":8,"curDurable":100.0}]""",
            """:{"CurExp":0.0,"CurStage":0},""",
            """:10,"curUISize":1.0,"curVolume":1.0,"curGrass":0.2,"curJoystickType":1,""",
            """[{"type":0,"isBuyed":true},{"type":1,"isBuyed":false},""",
        ];
        Assert.All(fragments, fragment => Assert.Contains(fragment, text));
    }

    [Fact]
    public void What_was_saved_comes_back_and_is_saved_again_as_the_same_text()
    {
        using var game = Playground.InMenu();
        // The first level ends at 200, so 433.3 has to carry the player over more than one level;
        // the restart must bring back level 3.
        Managers.player.levelingData.ExpGain(433.3f);
        Managers.player.CurLocation = LocationType.House_Bedroom;
        Managers.player.exploredAreas[ExploreAreaId.HouseArea2] = true;
        Managers.holes.AddFood(25);
        Managers.family.haveChild = true;
        // Of these 8 points in all, the test expects stage 1 with 7 left, so the first point is
        // spent on finishing stage 0.
        Managers.family.childLevelingData.ExpGain(1);
        Managers.family.childLevelingData.ExpGain(7);
        // An inner list that is empty has to survive as well as one with values.
        Managers.items.specialItemsUsingState = [[true, false], []];
        // This is beyond the range of a 32-bit integer, so a narrower field or parser would show
        // up after the restart.
        Managers.service.storageResBrought = 5_000_000_000;

        string first = SaveNow(game);
        game.Restart();
        Assert.Equal((3, 25, 1, 7), (Managers.player.levelingData.curLevel, Managers.holes.CurFood, Managers.family.childStageLvl,
            Managers.family.childLevelingData.CurExp));
        Assert.Equal(5_000_000_000, Managers.service.storageResBrought);
        // Comparing the whole text covers the fields that are not checked one by one above.
        Assert.Equal(first, SaveNow(game));
        Assert.False(game.HasLogged("Save: "));
    }

    /// <summary>
    /// The cases are an empty text, JSON of another kind, a text cut off in the middle, and an
    /// object with something after it.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("[1,2]")]
    [InlineData("null")]
    [InlineData("""{"PlayerManager":{"curLoc""")]
    [InlineData("{} and more")]
    public void A_text_that_is_no_object_is_copied_aside_and_the_game_starts_afresh(string text)
    {
        using var game = Playground.InMenu(text);
        // Single also proves that one copy is made and no other file is written at the start.
        Assert.Equal(text, Assert.Single(game.Host.Files).Value);
        Assert.False(Managers.player.IsDataLoaded);
    }

    /// <summary>
    /// Each row puts the bad text at the path and names what the next save must hold there. Null
    /// stands for the value of a new save. Numbers beyond a limit go to the nearest one or to the
    /// default: an upgrade of 7 with a maximum of 2 becomes 2, while a level of -3 becomes 1. A
    /// number in quotes is still read, so "5" gives 5.
    /// </summary>
    [Theory]
    [InlineData("PlayerManager.levelingData.curLevel", "-3", "1")]
    [InlineData("PlayerManager.levelingData.curLevel", "99999999999", "1")]
    [InlineData("PlayerManager.levelingData.maxExp", "0", "200.0")]
    [InlineData("PlayerManager.levelingData.curExp", "1e30", "200.0")]
    [InlineData("PlayerManager.levelingData", "null", null)]
    [InlineData("PlayerManager.curLocation", "3", "1")]
    [InlineData("PlayerManager.curHealthPercent", "NaN", "1.0")]
    [InlineData("PlayerManager.curLoadingAdvice", "\"fer\"", "0")]
    [InlineData("PlayerManager.curLoadingAdvice", "\"5\"", "5")]
    [InlineData("PlayerManager.exploredAreas", """{"ForestArea1":false,"Nowhere":true}""", null)]
    [InlineData("HolesManager.storageResources", """[null,{"type":64}]""", null)]
    [InlineData("HolesManager.storageResources[0].maxCount", "0", "40")]
    [InlineData("HolesManager.storageResources[0].curCount", "{}", "0")]
    [InlineData("HolesManager.buildingsUpgradeState[1].curUpgrade", "7", "2")]
    [InlineData("FamilyManager.childLevelingData.CurStage", "9", "3")]
    [InlineData("FamilyManager", "17", null)]
    [InlineData("SeasonManager.curSeason", "0", "1")]
    [InlineData("SkinManager.curSkin", "8", "0")]
    [InlineData("SkinManager.skinBuyStates", "[]", null)]
    [InlineData("ServiceManager.achievementsData.kills", "-2147483648", "0")]
    public void A_bad_value_is_mended_and_the_rest_of_the_save_is_kept(string path, string bad, string? mended)
    {
        var save = JObject.Parse(SaveOf(null));
        // This mark goes into both the bad and the expected text. If one bad value made the game
        // drop the whole save, the 12 would be lost and the texts would differ.
        save.SelectToken("ServiceManager.storageResBrought")!.Replace(12);
        string With(string? value)
        {
            // Each call works on its own copy, since Replace changes the tree. JRaw writes the
            // text just as it is given, which lets NaN or an oversized number into the save.
            var copy = (JObject)save.DeepClone();
            if (value is not null)
                copy.SelectToken(path)!.Replace(new JRaw(value));
            return copy.ToString(Formatting.None);
        }
        Assert.Equal(With(mended), SaveOf(With(bad)));
    }

    [Fact]
    public void A_unit_loads_only_its_own_fields_once_and_the_next_save_forgets_the_rest()
    {
        const string stored = """{"Sample":{"i1":7,"s1":null,"gone":1},"Forgotten":{"i1":3}}""";
        using var game = Playground.InMenu(stored);
        var sample = new TestMan3.Sample();
        var answers = new List<bool>();
        // Four subscriptions give just two answers: true for the stored unit and false for the one
        // that the save lacks. The repeated name and the empty field list end in a logged error
        // instead.
        LoadSaveComponent.LoadSaveSubscribe("Sample", sample, answers.Add, ["i1", "s1", "f1"]);
        LoadSaveComponent.LoadSaveSubscribe("Sample", new TestMan3.Sample(), answers.Add, ["i1"]);
        LoadSaveComponent.LoadSaveSubscribe("Empty", new TestMan3.Sample(), answers.Add, []);
        LoadSaveComponent.LoadSaveSubscribe("Fresh", new TestMan3.Sample(), answers.Add, ["i1"]);

        Assert.Equal([true, false], answers);
        // The stored null for s1 and the missing f1 both leave what the object already held.
        Assert.Equal((7, "fer", 10f), (sample.i1, sample.s1, sample.f1));
        Assert.True(game.HasLogged("Sample: load variable not finded - s1"));
        Assert.True(game.HasLogged("LoadSaveComponent: module Sample. Subscribe error, this name already used"));
        Assert.True(game.HasLogged("LoadSaveComponent: module Empty. Subscribe error, null vars to  save"));
        Assert.True(game.HasLogged("LoadSaveComponent: module Fresh not loaded"));

        var saved = JObject.Parse(SaveNow(game));
        Assert.Equal("""{"i1":7,"s1":"fer","f1":10.0}""", saved["Sample"]!.ToString(Formatting.None));
        // Fresh is saved although nothing was loaded for it, because it did subscribe. Forgotten
        // was in the old save, but nobody claimed it.
        Assert.Equal((true, false, false), (saved.ContainsKey("Fresh"), saved.ContainsKey("Empty"), saved.ContainsKey("Forgotten")));
    }

    [Fact]
    public void A_save_that_was_not_written_is_not_announced()
    {
        using var game = Playground.InMenu();
        var store = (MemoryPreferences)game.Host.Preferences;
        // A full store refuses the write, so the failure must reach the log.
        store.IsFull = true;
        Managers.loadSave.SaveMain();
        Assert.True(game.HasLogged("Ошибка при сохранении данных"));

        // The store takes writes again from here, so what keeps the save away below is the
        // exceptions, not the disk.
        store.IsFull = false;
        Log.Exception(new InvalidOperationException("first"));
        Log.Exception(new InvalidOperationException("second"));
        Managers.loadSave.SaveBackup();
        game.Run.Pause(true);
        Assert.Null(game.SaveText);
        Assert.False(game.HasLogged("Save ("));

        // The log ends with the first exception although a second followed, and it says that no
        // save was found, since none had been written by then.
        string log = game.Host.Files["LogException 9.5.0 4_3_2025.txt"];
        Assert.Contains("save not found", log);
        Assert.EndsWith("InvalidOperationException: first\n\n\n", log);
        game.TakeExceptions();
    }

    private static string SaveOf(string? stored)
    {
        using var game = Playground.InMenu(stored);
        return SaveNow(game);
    }

    /// <summary>
    /// The store must accept the write, because the text is handed back without a check for null.
    /// </summary>
    private static string SaveNow(Playground game)
    {
        // This clock takes a step at every start.
        Managers.ad.bannerRestoreCooldown = 0;
        Managers.loadSave.SaveMain();
        return game.SaveText!;
    }
}
