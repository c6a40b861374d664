namespace Nolbex;

/// <summary>A clip, with the volume to play it at.</summary>
public sealed record AudioClipVolume(AudioClip clip, float volume = 1)
{
    public void PlayOn(AudioSource source) => source.PlayOneShot(clip, volume);
}
