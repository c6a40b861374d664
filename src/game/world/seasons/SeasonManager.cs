namespace Nolbex;

/// <summary>The season, and the play scenes that it chooses between.</summary>
public sealed class SeasonManager : SavedManager
{
    public string summerForestScene = "Test";
    public string winterForestScene = "Test Winter";
    public string houseScene = "Building2";

    public SeasonType curSeason = SeasonType.Summer;

    /// <summary>Seconds of this season so far. The spelling is the save's.</summary>
    public float curSeasonCoolodwn;

    /// <summary>The season's time is up, and the next sleep in a bedroom turns it.</summary>
    public bool isTimeChangeSeason;

    public event Action? ChangeSeasonEvent;

    /// <summary>The play scene for the player's side and the season.</summary>
    public string PlayScene => !Managers.player.IsPlayerInForest ? houseScene
        : curSeason == SeasonType.Summer ? summerForestScene : winterForestScene;

    protected override string[] SavedFields => [nameof(curSeason), nameof(curSeasonCoolodwn), nameof(isTimeChangeSeason)];

    public override void Init()
    {
        Owner.Require<SeasonChanger>().ChangeSeasonEvent += OnSeasonChange;
        base.Init();
    }

    protected override void Settle()
    {
        Mend.Member(ref curSeason, SeasonType.Summer);
        Mend.Range(ref curSeasonCoolodwn, 0, Mend.Plenty);
    }

    private void OnSeasonChange() => ChangeSeasonEvent?.Invoke();
}
