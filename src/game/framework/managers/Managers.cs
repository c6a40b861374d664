namespace Nolbex;

/// <summary>
/// The one way to reach a manager. The first access finds the managers and starts them in a fixed order, the save store
/// first; so whoever asks, and however early, gets a manager that already holds its saved values.
/// </summary>
public static class Managers
{
    private static Roster? roster;

    public static LoadSaveManager loadSave => Started.loadSave;
    public static PlayerManager player => Started.player;
    public static ItemsManager items => Started.items;
    public static HolesManager holes => Started.holes;
    public static FamilyManager family => Started.family;
    public static SeasonManager season => Started.season;
    public static QuestManager quest => Started.quest;
    public static SettingsManager settings => Started.settings;
    public static AdManager ad => Started.ad;
    public static SkinManager skin => Started.skin;
    public static ServiceManager service => Started.service;
    public static AIManager ai => Started.ai;
    public static SceneObject? gameObject { get; private set; }

    private static Roster Started
    {
        get
        {
            // The roster is in place before it is filled, because a manager's start reads those started before it.
            if (roster is null)
                (roster = new()).Fill();
            return roster;
        }
    }

    /// <summary>Keeps the managers' object, with all that is below it, for the whole run.</summary>
    public static void Init(SceneObject managers_object)
    {
        if (loadSave is null)
            Log.Info("Managers not inited");
        gameObject = managers_object;
        gameObject.KeepAcrossScenes();
    }

    internal static void Reset() => (roster, gameObject) = (null, null);

    private sealed class Roster
    {
        public LoadSaveManager loadSave = null!;
        public PlayerManager player = null!;
        public ItemsManager items = null!;
        public HolesManager holes = null!;
        public FamilyManager family = null!;
        public SeasonManager season = null!;
        public QuestManager quest = null!;
        public SettingsManager settings = null!;
        public AdManager ad = null!;
        public SkinManager skin = null!;
        public ServiceManager service = null!;
        public AIManager ai = null!;

        public void Fill()
        {
            if (World.Find("Managers") is not { } home)
            {
                Log.Error("Nullref: Managers obj not finded");
                return;
            }

            T Take<T>() where T : class => home.GetBelow<T>() ?? throw new InvalidOperationException($"There is no {typeof(T).Name}.");
            (loadSave = Take<LoadSaveManager>()).Init();
            (player = Take<PlayerManager>()).Init();
            (items = Take<ItemsManager>()).Init();
            (holes = Take<HolesManager>()).Init();
            (family = Take<FamilyManager>()).Init();
            (season = Take<SeasonManager>()).Init();
            (quest = Take<QuestManager>()).Init();
            (settings = Take<SettingsManager>()).Init();
            (ad = Take<AdManager>()).Init();
            (skin = Take<SkinManager>()).Init();
            (service = Take<ServiceManager>()).Init();
            ai = Take<AIManager>();
        }
    }
}

public sealed class ManagersInitializer : Component
{
    protected override void OnCreate() => Managers.Init(Owner);
}
