using System.Runtime.CompilerServices;

namespace Nolbex;

/// <summary>Brings loaded values that would crash or hang the game into range, each with a warning.</summary>
internal static class Mend
{
    /// <summary>More of anything than a game can come to hold, and far from overflowing.</summary>
    public const int Plenty = 1_000_000;

    /// <summary>What is not a number becomes <paramref name="min"/>.</summary>
    public static void Range<T>(ref T value, T min, T max, [CallerArgumentExpression(nameof(value))] string name = "")
        where T : INumber<T> =>
        Unless(value >= min && value <= max, ref value, value > max ? max : min, name);

    public static void Count(ref int value, [CallerArgumentExpression(nameof(value))] string name = "") =>
        Range(ref value, 0, Plenty, name);

    /// <summary>A share of a need. One that is not a number counts as full, so that it does the player no harm.</summary>
    public static void Fraction(ref float value, [CallerArgumentExpression(nameof(value))] string name = "") =>
        Unless(value is >= 0 and <= 1, ref value, value < 0 ? 0 : 1, name);

    public static void Member<T>(ref T value, T fallback, [CallerArgumentExpression(nameof(value))] string name = "")
        where T : struct, Enum =>
        Unless(Enum.IsDefined(value), ref value, fallback, name);

    public static void Unless<T>(bool isSound, ref T value, T replacement, [CallerArgumentExpression(nameof(value))] string name = "")
    {
        if (isSound)
            return;
        Log.Warning(FormattableString.Invariant($"Save: {name} cannot be {value}, and is now {replacement}"));
        value = replacement;
    }

    /// <summary>Leaves <paramref name="records"/> with exactly one record for each of the scene's, preferring its own.</summary>
    public static void Records<T, TKey>(
        List<T> records, IReadOnlyList<T> scene, Func<T, TKey> keyOf, [CallerArgumentExpression(nameof(records))] string name = "")
    {
        HashSet<TKey> missing = [.. scene.Select(keyOf)];
        int dropped = records.RemoveAll(record => record is null || !missing.Remove(keyOf(record)));
        if (dropped + missing.Count == 0)
            return;
        records.AddRange(scene.Where(record => missing.Contains(keyOf(record))));
        Log.Warning($"Save: {name} had {dropped} unusable records, and lacked {missing.Count}");
    }
}
