namespace Nolbex;

/// <summary>A clip, with the volume to play it at.</summary>
public sealed record AudioClipVolume(AudioClip clip, float volume = 1)
{
    public void PlayOn(AudioSource source) => source.PlayOneShot(clip, volume);
}

public static class AudioClipVolumeExt
{
    /// <summary>Plays one of the clips, drawn at random, if there are any.</summary>
    public static void PlayOneOf(this AudioSource source, IReadOnlyList<AudioClipVolume> clips)
    {
        if (clips.Count > 0)
            Chance.Pick(clips).PlayOn(source);
    }
}
