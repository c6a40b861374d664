namespace Crumbhollow.Playtest.Tests;

[Collection(nameof(Surveyed))]
public sealed class SoundCheckTests
{
    [Theory]
    [InlineData(0.01f, 0, 200, "is silent")]
    [InlineData(1.2f, 0, 200, "clips")]
    // A quarter of a period short of whole ones, so that it ends at its crest and jumps back to nothing as it loops.
    [InlineData(0.5f, 0, 200.25f, "clicks at its ends")]
    // Its ends meet, but it hangs below silence.
    [InlineData(0.5f, -0.1f, 200, "is off centre")]
    public void A_faulty_sound_is_named(float loudness, float offset, float hertz, string fault)
    {
        var hum = new AudioClip("hum", 1, frames =>
        {
            Span<Vector2> span = frames.Span;
            for (int i = 0; i < span.Length; i++)
                span[i] = new(offset + loudness * MathF.Sin(i * MathF.Tau * hertz / AudioClip.SampleRate));
        });
        var survey = new Survey([new("Speaker", scene => scene.Add("Sound").Add(new BackgroundSound { clickUISound = hum }))]);

        Assert.Equal($"The sound \"hum\" {fault}.", Surveyed.ProblemsOf(new SoundChecks(), survey));
    }
}
