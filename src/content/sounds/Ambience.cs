/*
 * Records a looping clip of 50 seconds for each season by laying tones on a tape. Gusts spreads
 * the wind evenly over the clip, and Birds scatters songs over it, each song being a function that
 * turns random draws into a run of notes.
 */
using static Crumbhollow.Content.Foley;

namespace Crumbhollow.Content;

/// <summary>The air of the forest, by season.</summary>
public static class Ambience
{
    private const float Seconds = 50;

    public static AudioClip Summer { get; } = Tape.Clip("summer air", Seconds, 0.3f, echo: 0.4f, isLoop: true, record: tape =>
    {
        Gusts(tape, 350, 1100, sharpness: 0.8f, gain: 0.07f);
        Birds(tape, 9, Warbler);
        Birds(tape, 6, Titmouse);
        Birds(tape, 3, Dove);
    });

    public static AudioClip Winter { get; } = Tape.Clip("winter air", Seconds, 0.24f, echo: 0.5f, isLoop: true, record: tape =>
    {
        Gusts(tape, 220, 600, sharpness: 1, gain: 0.2f);
        Gusts(tape, 450, 900, sharpness: 22, gain: 0.09f);
        Birds(tape, 3, Titmouse);
    });

    /// <summary>
    /// Gusts start 50 / 14, about 3.6 seconds, apart and last 7 to 11, so each runs into the next.
    /// </summary>
    private static void Gusts(Tape tape, float lowest, float highest, float sharpness, float gain)
    {
        Random random = tape.Random;
        for (int i = 0; i < 14; i++)
        {
            Tone gust = Breath(random.Range(lowest, highest), random.Range(lowest, highest), random.Range(7, 11), sharpness, i);
            tape.Add(i * Seconds / 14, gust, gain * random.Range(0.4f, 1), random.Range(-0.8f, 0.8f));
        }
    }

    private static void Birds(Tape tape, int calls, Func<Random, IEnumerable<Tone>> song)
    {
        for (int call = 0; call < calls; call++)
        {
            // Each call has its own slot and starts in the first 80% of it: with 9 calls, within
            // 4.4 of every 5.6 seconds. Nearness and pan are drawn once per call, so a song stays
            // in one place.
            float at = (call + tape.Random.Range(0, 0.8f)) * Seconds / calls;
            (float nearness, float pan) = (tape.Random.Range(0.12f, 0.4f), tape.Random.Range(-0.9f, 0.9f));
            foreach (Tone note in song(tape.Random))
            {
                tape.Add(at, note, nearness, pan);
                at += note.Seconds * 1.35f;
            }
        }
    }

    private static IEnumerable<Tone> Warbler(Random random) => Enumerable.Range(0, random.Next(5, 10)).Select(i =>
        Cry(random.Range(2600, 3600) - i * 70, random.Range(3400, 4800), random.Range(2300, 3300), random.Range(0.06f, 0.14f), throat: 1));

    /// <summary>
    /// Next excludes its upper bound, so there are 4, 6 or 8 notes, in pairs of high and low.
    /// </summary>
    private static IEnumerable<Tone> Titmouse(Random random) => Enumerable.Range(0, random.Next(2, 5) * 2).Select(i =>
        i % 2 == 0 ? Cry(4300, 4500, 4200, 0.1f, throat: 1) : Cry(3300, 3200, 3000, 0.15f, throat: 1));

    private static IEnumerable<Tone> Dove(Random random) => Enumerable.Range(0, 3).Select(i =>
        Cry(430, i == 1 ? 560 : 490, 420, i == 1 ? 0.5f : random.Range(0.22f, 0.3f)));
}
