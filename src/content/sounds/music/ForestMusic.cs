/*
 * Writes a looping theme and two melodies that end, each as a Score whose lines are laid over one
 * another on a Tape. In the melodies one string of chords drives both bass and accompaniment, and
 * the tunes enter above it at set bars. Line checks the beats of each bar, but nothing checks that
 * chords and tunes have the same number of bars, so keep them equal by hand.
 */
using static Crumbhollow.Content.Instruments;

namespace Crumbhollow.Content;

/// <summary>
/// The forest's music, all in D. The melodies come and go over the theme at any moment, so the theme has no pulse and keeps to
/// the five notes that suit every chord of theirs.
/// </summary>
public static class ForestMusic
{
    /// <summary>
    /// Eight bars of 6 seconds fill the 48 of the loop. The second hum mostly enters after a rest,
    /// so that its swells fall between those of the first, and a note that runs over the end sounds
    /// on at the beginning.
    /// </summary>
    public static AudioClip Theme { get; } = Tape.Clip("Under the oak", 48, 0.4f, echo: 0.7f, isLoop: true, record: tape =>
        new Score(tape, 40, 4)
        .Line(Hum, "D3:4 | A3:4 | D3:4 | B3:4 | D3:4 | A3:4 | E3:4 | A3:4", 0.16f, pan: -0.3f)
        .Line(Hum, "r:2 A3:2 | r D4:3 | r:2 F#4:2 | r D4:3 | r:2 A3:2 | r E4:3 | r:2 B3:2 | r D4:3", 0.1f, pan: 0.3f)
        .Line(Harp, "D4:.25 A4:.25 F#5:2.5 E5 | A4:3 r | B4:.25 D5:.25 A5:2.5 F#5 | E5:1.5 D5:2.5 | "
            + "D4:.25 A4:.25 B5:2.5 A5 | F#5:3 r | E5:1.5 B4:1.5 A4 | D5:3 r", 0.4f));

    /// <summary>
    /// The waltz has 32 bars of 1.875 seconds, 60 in all, and the ferns 24 bars, about 51.4; the
    /// rest of each clip is for the last notes and the echo.
    /// </summary>
    public static IReadOnlyList<AudioClip> Melodies { get; } =
    [
        Tape.Clip("Acorn waltz", 63, 0.6f, AcornWaltz, echo: 0.35f),
        Tape.Clip("The way through the ferns", 55, 0.6f, ThroughTheFerns, echo: 0.3f),
    ];

    private static void AcornWaltz(Tape tape)
    {
        const string Tune = "F#5:2 A5 | B5:1.5 A5:.5 F#5 | G5:2 B5 | A5:3 | F#5:2 A5 | D6:1.5 C#6:.5 B5 | A5 G5 E5 | D5:3";
        const string Answer = "B5:2 D6 | A5:1.5 F#5:.5 D5 | E5 G5 B5 | A5:2 r | B5:2 D6 | F#6:1.5 E6:.5 D6 | B5 G5 E5 | A5:2 G5";
        const string Chords = "D Bm G A D Bm A D D Bm G A D Bm A D G D Em A G Bm Em A D Bm G A D Bm A D";
        // The kalimba plays the tune alone for eight bars, then the flute has tune, answer and
        // tune up to bar 32. The strings have no bar line at either end, so they are joined with
        // one. Six steps to three beats make the harp's notes half a beat each.
        new Score(tape, 96, 3)
            .Chords(Bass, Chords, "0 - -", 2, 0.5f)
            .Chords(Harp, Chords, "- 2 3 4 3 2", 3, 0.2f, pan: -0.4f)
            .Line(Kalimba, Tune, 0.5f, pan: 0.2f)
            .Line(Flute, $"{Tune} | {Answer} | {Tune}", 0.3f, pan: 0.15f, fromBar: 8)
            .Line(Clarinet, "D4:3 | F#4:3 | D4:2 G4 | E4:3 | A4:2 F#4 | F#4:3 | E4:2 C#4 | F#4:3", 0.13f, pan: -0.2f, fromBar: 24);
    }

    private static void ThroughTheFerns(Tape tape)
    {
        const string Tune = "D5:.5 E5:.5 F#5 A5 F#5 | G5:.5 A5:.5 B5 G5:2 | F#5:.5 A5:.5 F#5 D5 B4 | C#5:.5 D5:.5 E5:2 r | "
            + "D5:.5 E5:.5 F#5 A5 D6 | B5:.5 A5:.5 G5 B5:2 | A5:.5 G5:.5 E5 C#5 E5 | D5:3 r";
        const string Answer = "B4:1.5 D5:.5 F#5:2 | G5:1.5 F#5:.5 D5:2 | A4:1.5 D5:.5 F#5 A5 | E5:3 r | "
            + "B4:1.5 D5:.5 F#5:2 | G5 A5 B5:2 | G5 E5 B4 D5 | C#5:2 E5 r";
        const string Chords = "D G Bm A D G A D Bm G D A Bm G Em A D G Bm A D G A D";
        // The bass plays root and fifth on the first and third beats, and the kalimba answers on
        // the second, just after the third, and on the fourth. When the tune returns at bar 16,
        // flute and harp play it an octave apart.
        new Score(tape, 112, 4)
            .Chords(Bass, Chords, "0 - 2 -", 2, 0.42f)
            .Chords(Kalimba, Chords, "- - 23 - - 1 24 -", 3, 0.2f, pan: 0.45f)
            .Line(Harp, Tune, 0.5f, pan: -0.2f)
            .Line(Clarinet, Answer, 0.24f, fromBar: 8)
            .Line(Flute, Tune, 0.3f, pan: 0.1f, fromBar: 16)
            .Line(Harp, Tune, 0.22f, pan: -0.4f, fromBar: 16, octaves: -1);
    }
}
