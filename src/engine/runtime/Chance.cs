namespace Crumbhollow.Engine;

/// <summary>The run's one stream of random numbers, seeded by the host. It is for rules; builders seed their own.</summary>
public static class Chance
{
    private static Random random = new(0);

    /// <summary>In 0..1.</summary>
    public static float Value => random.NextSingle();

    public static Vector2 InsideCircle
    {
        get
        {
            (float sin, float cos) = MathF.SinCos(Value * MathF.Tau);
            return new Vector2(cos, sin) * MathF.Sqrt(Value);
        }
    }

    public static float Range(float from, float to) => from + (to - from) * Value;

    /// <summary>A whole number from <paramref name="from"/> up to, but without, <paramref name="below"/>.</summary>
    public static int Range(int from, int below) => below <= from ? from : random.Next(from, below);

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];

    internal static void Reset(int seed) => random = new(seed);
}
