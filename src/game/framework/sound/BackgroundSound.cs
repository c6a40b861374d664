namespace Nolbex;

/// <summary>Plays the interface's short sounds, on the source that the first child of each scene's camera carries.</summary>
public sealed class BackgroundSound : Component
{
    public required AudioClip clickUISound;
    public float clickUIVolume = 1;

    private AudioSource? audioSource;

    public void PlayOneShot(AudioClip clip, float volume) => audioSource?.PlayOneShot(clip, volume);

    public void PlayUIClick() => PlayOneShot(clickUISound, clickUIVolume);

    protected override void OnCreate()
    {
        FindSource();
        this.FollowPlayer(_ => FindSource());
    }

    private void FindSource() => audioSource = Camera.Main?.Owner.Children is [var first, ..] ? first.Get<AudioSource>() : null;
}
