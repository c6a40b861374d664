namespace Crumbhollow.Playtest;

/// <summary>Every sound in a scene or a template can be heard, does not clip, and joins its own beginning without a click.</summary>
internal sealed class SoundChecks : ICheck
{
    private const float Quietest = 0.05f, Loudest = 0.98f, WidestSeam = 0.02f;

    public IEnumerable<string> Problems(Survey survey) =>
        survey.All<AudioClip>().Distinct().AsParallel().AsOrdered().Select(FaultOf).OfType<string>();

    private static string? FaultOf(AudioClip clip)
    {
        float[] samples = [.. clip.Samples.ToArray().Select(sample => sample / (float)short.MaxValue)];
        float peak = samples.Max(MathF.Abs), seam = MathF.Max(MathF.Abs(samples[0] - samples[^2]), MathF.Abs(samples[1] - samples[^1]));
        string? fault = peak < Quietest ? "is silent" : peak > Loudest ? "clips" : seam > WidestSeam ? "clicks at its ends" : null;
        return fault is null ? null : $"The sound \"{clip.Name}\" {fault}.";
    }
}
