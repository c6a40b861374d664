/*
 * Two banners that turn a game event into a request for a turn; what happens when the turn comes
 * is left to Show.
 */
namespace Nolbex;

public sealed class NewQuestPanel : Banner
{
    public required QuestSpawner questSpawner;

    public override void OnInitializeUI()
    {
        base.OnInitializeUI();
        questSpawner.QuestStartEvent += _ => OnShow();
    }
}

public sealed class NewLevelPanel : Banner
{
    public required AudioClipVolume lvlUpClip;
    public required BackgroundSound sound;

    public override void OnInitializeUI()
    {
        base.OnInitializeUI();
        Managers.player.levelingData.LvlUpEvent += OnShow;
    }

    public override void Show()
    {
        // Played when the turn comes, not when the level rises, and before the base decides
        // whether the panel can be lit, so it sounds even under an inactive parent.
        sound.PlayOneShot(lvlUpClip.clip, lvlUpClip.volume);
        base.Show();
    }
}
