namespace Crumbhollow.Playtest;

/// <summary>
/// Plays the game in earnest, with keys and visible buttons only. It looks at the world afresh before each short step, so a death
/// or a change of scene in the middle of an errand does not confuse it.
/// </summary>
internal sealed partial class Bot(Playground game, Legs legs)
{
    /// <summary>The seconds without progress after which it gives a quest up, and a climb.</summary>
    private const float Patience = 240, ClimbPatience = 25;

    /// <summary>How far it would rather walk than climb, and than go near a creature that is too strong for it.</summary>
    private const float Climb = 600, Fear = 400;

    private readonly Window gameWindow = World.Find<IUCPanel>(includeInactive: true)!.windowGame;
    private (QuestBehaviour? Quest, float Progress) latest;
    private double latestSince;

    /// <summary>The quest that the panel shows.</summary>
    private static QuestBehaviour? Quest => Managers.quest.questSpawner.CurQuest switch
    {
        QuestChainBehaviour chain => chain.CurQuest,
        var quest => quest as QuestBehaviour,
    };

    private static PlayerManager Me => Managers.player;

    private Layout Layout => game.Layout;

    public void Step()
    {
        long before = Time.Frame;
        if (!gameWindow.IsOpened)
            LeafThrough();
        else if (Me is { playerGO: not null, IsDead: false } && !FaceDanger() && !SeeToNeeds() && !FollowAmbitions())
            FollowQuest();
        if (Time.Frame == before)
            game.Seconds(0.2f);
    }

    private void FollowQuest()
    {
        if (Quest is not { } quest)
            return;
        // Saving up for a child shows no progress on the panel.
        float progress = quest is MakeChildQuest ? Managers.holes.CurFood : quest.CurLocalProgress;
        if (latest != (quest, progress))
            (latest, latestSince) = ((quest, progress), Time.Now);
        if (Time.Now - latestSince > Patience || !TryWorkOn(quest))
            GiveUp();
    }

    private void GiveUp()
    {
        if (TryClick("Open quest"))
            game.Seconds(0.4f);
        if (TryClick("Cancel quest"))
            latest = default;
    }

    /// <summary>Reads whatever has come up to its end.</summary>
    private void LeafThrough()
    {
        game.Seconds(0.5f);
        _ = TryClick("Collect") || TryClick("Next") || TryClick("Continue") || TryClick("Close");
    }

    private bool TryClick(string name) => TryClick(game.Control(name));

    private bool TryClick<T>() where T : class => TryClick(game.Control<T>());

    private bool TryClick(PointerTarget? control)
    {
        if (control is not null)
            game.Click(control);
        return control is not null;
    }

    /// <summary>Clicks the button that pays in the window just opened, and leaves.</summary>
    private void Confirm(string button)
    {
        game.Seconds(0.5f);
        TryClick(button);
        game.Seconds(0.5f);
        TryClick("Close");
    }
}
