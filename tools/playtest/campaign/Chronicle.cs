/*
 * Keeps the history of one campaign: the minute at which each milestone first held, and counts of
 * quests completed or given up, deaths and snags. Two paths feed it. The constructor subscribes to
 * quest, player and steering events, which raise the counters at once, while Look polls the
 * milestones' conditions and has to be called again and again, since a condition that holds only
 * between two calls is missed. Faults judges the recorded minutes, and a milestone still to come
 * counts as a fault, so read it at the end.
 */
using static Nolbex.ConstructionType;

namespace Crumbhollow.Playtest;

/// <summary>Notes what happens in a campaign, and when.</summary>
internal sealed class Chronicle
{
    public const ConstructionType Tunnels = Forest_HoleEntrance1 | Forest_HoleEntrance2 | Forest_HoleEntrance3 | Forest_HoleEntrance4
        | House_HoleEntrance1 | House_HoleEntrance2;

    public const ConstructionType Statues = Forest_WaterStorage_Statue | Forest_Squirel_Statue | Forest_Tree_Statue | Forest_Heart_Statue
        | House_SpoungeDuck_Statue | House_Moneybag_Statue | House_Mousetrap_Statue;

    /// <summary>The minutes after which a campaign is broken off.</summary>
    public const float Longest = 200;

    private readonly Milestone[] milestones;
    private readonly bool isWordy;
    /// <summary>
    /// Sleep arrives as an event, so this flag holds it until the next Look can see it.
    /// </summary>
    private bool hasSlept;

    public Chronicle(Legs legs, bool isWordy)
    {
        this.isWordy = isWordy;
        milestones =
        [
            new("hole", () => Managers.player.IsForestHoleVisited),
            new("first_deposit", () => Managers.holes.storageResources.Exists(store => store.curCount > 0)),
            new("nest", () => HasBuilt(Forest_Bedroom_Nest), Latest: 10),
            new("first_sleep", () => hasSlept),
            new("level_5", () => Level >= 5, Earliest: 5, Latest: 15),
            new("level_10", () => Level >= 10, Earliest: 20, Latest: 45),
            new("level_20", () => Level >= 20, Earliest: 60, Latest: 150),
            new("cottage", () => Managers.player.CurLocation == LocationType.House),
            new("winter", () => Managers.season.curSeason == SeasonType.Winter),
            new("married", () => Managers.family.haveWife),
            new("child", () => Managers.family.haveChild),
            new("statue", () => HasBuilt(Statues)),
            new("tunnel", () => HasBuilt(Tunnels)),
            new("skin", () => Managers.skin.curSkin != SkinType.Simple),
        ];

        QuestSpawner quests = Managers.quest.questSpawner;
        quests.QuestStartEvent += quest => Note($"quest {quest.Id}, {quest.NeedLocalProgress}");
        quests.QuestCompleteEvent += _ => Completed++;
        quests.QuestCancelEvent += quest => Note($"gave up {quest.Id} ({++GivenUp})", isNews: true);
        quests.FollowPlayer(mouse =>
        {
            mouse.Require<PlayerSleeper>().SleepEvent += () => hasSlept = true;
            mouse.Require<DamageTaker>().TakeFatalDamageEvent += _ => Note($"died ({++Deaths})", isNews: true);
        });
        // The counter goes up while the text is built, before Note decides whether to print, so a
        // snag counts even when nothing is written.
        legs.SnagEvent += () => Note($"snagged ({++Snags})");
    }

    /// <summary>The minute of each milestone so far, in the order in which they came.</summary>
    public OrderedDictionary<string, double> Reached { get; } = [];

    /// <summary>
    /// Also true if a milestone came too early or too late; only Faults looks at the minutes.
    /// </summary>
    public bool IsComplete => Reached.Count == milestones.Length;
    public int Completed { get; private set; }
    public int GivenUp { get; private set; }
    public int Deaths { get; private set; }
    public int Snags { get; private set; }

    /// <summary>
    /// Both ends of the range pass, and the minute is already rounded: level_5 at 15.04 is kept as
    /// 15 and passes, at 15.06 it becomes 15.1 and fails.
    /// </summary>
    public IEnumerable<string> Faults => milestones
        .Where(milestone => !(Reached.TryGetValue(milestone.Name, out double at) && at >= milestone.Earliest && at <= milestone.Latest))
        .Select(milestone => $"{milestone.Name} did not come between minutes {milestone.Earliest} and {milestone.Latest}.");

    private static double Minute => Time.Now / 60;
    private static int Level => Managers.player.levelingData.curLevel;

    /// <summary>
    /// One building of the set is enough. Levels count from 0, so a negative curUpgrade means not
    /// built.
    /// </summary>
    public static bool HasBuilt(ConstructionType anyOf) =>
        Managers.holes.buildingsUpgradeState.Exists(building => anyOf.HasFlag(building.type) && building.curUpgrade >= 0);

    public void Look()
    {
        // ContainsKey comes first, so a condition once met is not asked again and its first minute
        // stands, even if it later ceases to hold.
        foreach (Milestone milestone in milestones)
            if (!Reached.ContainsKey(milestone.Name) && milestone.IsReached() && Reached.TryAdd(milestone.Name, Math.Round(Minute, 1)))
                Note(milestone.Name, isNews: true);
    }

    private void Note(string happening, bool isNews = false)
    {
        PlayerManager me = Managers.player;
        if (isNews || isWordy)
            Console.WriteLine($"{Minute,6:F1}  {happening,-32} level {Level,2}, health {me.curHealthPercent * 100,3:F0}, "
                + $"satiety {me.curSatietyPercent * 100,3:F0}; {me.CurLocation} {me.playerGO?.Position:F0}");
    }

    private sealed record Milestone(string Name, Func<bool> IsReached, float Earliest = 0, float Latest = Longest);
}
