/*
 * Checks the place, pitch and loudness of sounds. The Stage moves the sources on in time, and
 * Heard has the Mixer fill a buffer and reads one sample from it.
 */
namespace Crumbhollow.Engine.Tests;

public sealed class MixerTests
{
    /// <summary>
    /// One second at a constant level, so that a sample tells the volume wherever in the clip it
    /// falls.
    /// </summary>
    private readonly AudioClip hum = new("hum", 1, frames => frames.Span.Fill(new(0.4f, -0.4f)));

    // The mixer passes over a clip that is still being computed.
    public MixerTests() => _ = hum.Samples;

    [Fact]
    public void A_pause_holds_the_place_and_pitch_shortens_the_rest()
    {
        using var stage = new Stage();
        AudioSource source = stage.Add(new AudioSource { Clip = hum });
        source.Play();
        stage.Seconds(0.6f);
        source.Pause();
        stage.Seconds(5);
        Assert.Equal(0, Heard(), 3);

        source.Play();
        source.Pitch = 2;
        // After 0.6 s, 0.4 s of the clip are left, which take 0.2 s at double pitch: still playing
        // at 0.16, over by 0.24.
        stage.Seconds(0.16f);
        Assert.True(source.IsPlaying);
        stage.Seconds(0.08f);
        Assert.False(source.IsPlaying);
    }

    [Theory]
    [InlineData(1, 0.5f, 0.09f, 0.11f)]
    [InlineData(4, 1, 0.79f, 0.8f)]
    [InlineData(40, 1, 0.9f, 1)]
    public void One_shots_add_up_under_the_volumes_without_passing_full_scale(int count, float master, float least, float most)
    {
        using var stage = new Stage();
        Mixer.MasterVolume = master;
        AudioSource source = stage.Add(new AudioSource { Volume = 0.5f });
        for (int i = 0; i < count; i++)
            source.PlayOneShot(hum);
        // One hum gives 0.4 * 0.5 * 0.5 = 0.1 and four at full master volume 0.8; forty would come
        // to 8 and must be held to 1.
        Assert.InRange(Heard(), least, most);
    }

    private static float Heard()
    {
        float[] output = new float[8000];
        Mixer.Fill(output);
        return output[^2];
    }
}
