/*
 * Assembles the tree of managers under one root and returns it. The logger and the initializer sit
 * on the root itself, while Child gives a manager an object of its own below it and hands the
 * manager back, so that others can be given a reference to it. The interface is added last, once
 * the managers are in place.
 */
namespace Crumbhollow.Content;

/// <summary>The object that lives for the whole run: the managers, and below them whatever else must outlive the scenes.</summary>
internal static class ManagersObject
{
    public static SceneObject Build(LaunchOptions options)
    {
        var root = new SceneObject("Managers");
        // The logger is created first, so that it hears the save being read.
        root.Add(new NolbexLogger());
        root.Add(new ManagersInitializer());
        // The object is named after the declared type T, not the runtime type, so a manager passed
        // as its base class would carry the base's name.
        T Child<T>(T manager) where T : Component => root.AddChild(typeof(T).Name).Add(manager);

        Child(new LoadSaveManager());
        Child(new PlayerManager { levelingData = new() { levelRanges = LevelTuning.Needs } });
        Child(new ItemsManager
        {
            goldCheeseState = [.. Enumerable.Repeat(true, ItemTuning.GoldCheeses)],
            specialItemsActiveState = [.. StorageTuning.SpecialItems.Keys.Select(type => new SpecialItemState { type = type })],
        });
        // The inner Child call runs before the outer one, so the checker's object comes ahead of
        // the one for HolesManager.
        Child(new HolesManager
        {
            isCompeleteVideo = false,
            gameConditionChecker = Child(new GameConditionChecker()),
            storageResources = StorageTuning.EmptyStorages(),
            buildingsUpgradeState = StorageTuning.FirstBuildings(),
        });
        Child(FamilyTuning.Manager());
        // The changer shares the season manager's object instead of getting its own.
        Child(new SeasonManager()).Owner.Add(new SeasonChanger());
        Child(new QuestManager());
        Child(new SettingsManager { languageSetting = Child(new LanguageSetting()), musicSetting = Child(new MusicSetting()) });
        Child(new VolumeSetting());
        Child(new FpsSetting());
        Child(new JoystickSetting());
        Child(new AdManager());
        SkinBuyer buyer = Child(new SkinBuyer { skinFoodPrices = SkinTuning.Prices });
        Child(new SkinManager { skinDresser = Child(new SkinDresser()), skinBuyer = buyer });
        Child(new ServiceManager());
        Child(new AIManager { aggroRanges = AggressionTuning.Bands });
        // Built from the inside out: the service, then the sign-in that holds it, then the
        // achievements that hold the sign-in, and the timer last.
        GPInit signIn = Child(new GPInit { service = Child(new GameService()) });
        Child(new ThankyouTimer { achievements = Child(new Achievements { gpInit = signIn }) });
        if (options.IsDebug)
            Child(new TestMan3());
        GameInterface.Add(root, options);
        return root;
    }
}
