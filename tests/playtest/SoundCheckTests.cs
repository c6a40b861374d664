namespace Crumbhollow.Playtest.Tests;

[Collection(nameof(Surveyed))]
public sealed class SoundCheckTests
{
    [Theory]
    [InlineData(0.01f, "is silent")]
    [InlineData(1.2f, "clips")]
    public void A_sound_out_of_range_is_named(float loudness, string fault)
    {
        // A soft hum, whole periods long, so that its ends meet.
        var hum = new AudioClip("hum", 1, frames =>
        {
            Span<Vector2> span = frames.Span;
            for (int i = 0; i < span.Length; i++)
                span[i] = new(loudness * MathF.Sin(i * MathF.Tau * 200 / AudioClip.SampleRate));
        });
        var survey = new Survey([new("Speaker", scene => scene.Add("Sound").Add(new BackgroundSound { clickUISound = hum }))]);

        Assert.Equal($"The sound \"hum\" {fault}.", Surveyed.ProblemsOf(new SoundChecks(), survey));
    }
}
