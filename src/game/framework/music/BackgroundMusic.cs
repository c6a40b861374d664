/*
 * Two triggers, a change of the window's state and the player's spawn, both end in OnWindowState,
 * which pauses, switches or resumes one audio source. That source is looked up at each spawn, so
 * window events before the first do nothing.
 */
namespace Nolbex;

/// <summary>Plays the theme of the player's side on the camera, for as long as the heads-up window is open.</summary>
public sealed class BackgroundMusic : Component
{
    public required Window windowGame;
    public required AudioClipVolume forestSummerClip;
    public required AudioClipVolume houseClip;

    private AudioSource? audioSource;

    protected override void OnCreate()
    {
        windowGame.ChangeStateEvent += OnWindowState;
        this.FollowPlayer(_ => OnPlayerSpawned());
    }

    private void OnPlayerSpawned()
    {
        audioSource = Camera.Main?.Owner.Get<AudioSource>();
        if (audioSource is null)
            Log.Error("Nullref: audioSource");
        // Catches up with a window that opened before the source was known.
        OnWindowState(windowGame.IsOpened);
    }

    private void OnWindowState(bool isOpen)
    {
        if (audioSource is null)
            return;
        if (!isOpen)
        {
            audioSource.Pause();
            return;
        }

        AudioClipVolume theme = Managers.player.IsPlayerInForest ? forestSummerClip : houseClip;
        // An unchanged clip is not assigned again, so a paused theme resumes where it stopped.
        if (audioSource.Clip != theme.clip)
        {
            audioSource.Stop();
            (audioSource.Clip, audioSource.Volume, audioSource.Loops) = (theme.clip, theme.volume, true);
        }
        if (!audioSource.IsPlaying)
            audioSource.Play();
    }
}
