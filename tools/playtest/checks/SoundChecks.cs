namespace Crumbhollow.Playtest;

/// <summary>
/// Every sound in a scene or a template can be heard, does not clip, is centred on silence, and joins its own beginning without a
/// click.
/// </summary>
internal sealed class SoundChecks : ICheck
{
    private const float Quietest = 0.05f, Loudest = 0.98f, WidestSeam = 0.02f, FurthestOffCentre = 0.01f;

    public IEnumerable<string> Problems(Survey survey) =>
        survey.All<AudioClip>().Distinct().AsParallel().AsOrdered().Select(FaultOf).OfType<string>();

    private static string? FaultOf(AudioClip clip)
    {
        float[] samples = [.. clip.Samples.ToArray().Select(sample => sample / (float)short.MaxValue)];
        float peak = samples.Max(MathF.Abs), seam = MathF.Max(MathF.Abs(samples[0] - samples[^2]), MathF.Abs(samples[1] - samples[^1]));
        // A lasting offset thumps as the sound starts and stops in the mix, and wastes headroom, though neither end need jump.
        float offCentre = MathF.Max(MathF.Abs(MeanOf(samples, 0)), MathF.Abs(MeanOf(samples, 1)));
        string? fault = peak < Quietest ? "is silent" : peak > Loudest ? "clips" : seam > WidestSeam ? "clicks at its ends"
            : offCentre > FurthestOffCentre ? "is off centre" : null;
        return fault is null ? null : $"The sound \"{clip.Name}\" {fault}.";
    }

    private static float MeanOf(float[] samples, int channel)
    {
        double sum = 0;
        for (int i = channel; i < samples.Length; i += 2)
            sum += samples[i];
        return (float)(sum / (samples.Length / 2));
    }
}
