/*
 * Writes a looping theme and two melodies that end, each as a Score of instrument lines over a
 * Tape. The theme lays its ticks and crackles straight on the tape before the score, while the
 * melodies are methods handed to Tape.Clip. Clip lengths are worked out from tempo and bars, so
 * changing one means changing the other.
 */
using static Crumbhollow.Content.Instruments;

namespace Crumbhollow.Content;

/// <summary>The cottage's music. Like the forest's it is in D, the key of every chime in the game.</summary>
public static class CottageMusic
{
    /// <summary>The hall clock, the hearth, and a music box that has nearly run down.</summary>
    public static AudioClip Theme { get; } = Tape.Clip("Behind the skirting", 48, 0.36f, echo: 0.5f, isLoop: true, record: tape =>
    {
        // An even count of ticks keeps high and low alternating across the join of the loop.
        tape.Repeat(48, 1, second => Woodblock(second % 2 == 0 ? 1150 : 870, 0.1f), 0.09f);
        // Times, pitches and levels come from the tape's own seeded Random, which the score draws
        // on afterwards, so another number of sparks also shifts the small unevenness of the
        // notes. The last 0.5 is the pan, to the right.
        for (int spark = 0; spark < 130; spark++)
            tape.Add(tape.Random.Range(0, 48), Foley.Crunch(tape.Random.Range(1200, 4200), 0.025f, spark),
                tape.Random.Range(0.005f, 0.04f), 0.5f);
        // At 40 beats a minute a bar of four lasts 6 seconds, so eight bars fill the 48 exactly
        // and the loop joins in time.
        new Score(tape, 40, 4)
            .Line(Hum, "D3:4 | A3:4 | B3:4 | A3:4 | D3:4 | F#3:4 | A3:4 | D3:4", 0.13f, pan: -0.2f)
            .Line(MusicBox, "A5 F#5 D5:2 | r:2 E5:2 | B5 A5 F#5:2 | r:4 | D6 B5 A5:2 | r:2 F#5:2 | E5 F#5 D5:2 | r:4", 0.26f, pan: 0.2f);
    });

    /// <summary>
    /// Each runs for 24 bars and leaves a few seconds to ring out: the lullaby's bars last 2.25
    /// seconds, 54 in all of its 58.
    /// </summary>
    public static IReadOnlyList<AudioClip> Melodies { get; } =
    [
        Tape.Clip("Teacup lullaby", 58, 0.55f, TeacupLullaby, echo: 0.35f),
        Tape.Clip("Tiptoe past the cat", 61, 0.55f, Tiptoe, echo: 0.22f),
    ];

    private static void TeacupLullaby(Tape tape)
    {
        // Every bar must add up to exactly three beats, or Line throws.
        const string Tune = "A5 F#5 A5 | D6:2 B5 | A5 F#5 D5 | E5:3 | G5 E5 G5 | C#6:2 A5 | G5 F#5 E5 | D5:3";
        const string Answer = "D5 G5 B5 | A5:2 F#5 | F#5 B5 D6 | C#6:2 A5 | B5:1.5 A5:.5 G5 | A5 F#5 D5 | E5 G5 B5 | A5:3";
        const string Chords = "D G D A Em A A D G D Bm F#m G D Em A D G D A Em A A D";
        // Tune, answer and tune again take eight bars each, from bars 0, 8 and 16. In the harp's
        // figure 3 is the root an octave up, so over D it plays F# and A, then A and D.
        new Score(tape, 80, 3)
            .Chords(Bass, Chords, "0 - -", 2, 0.4f)
            .Chords(Harp, Chords, "- 12 23", 3, 0.16f, pan: -0.35f)
            .Line(MusicBox, Tune, 0.42f, pan: 0.25f)
            .Line(Clarinet, Answer, 0.22f, fromBar: 8, octaves: -1)
            .Line(MusicBox, Tune, 0.36f, pan: 0.25f, fromBar: 16)
            .Line(Flute, "F#4:3 | G4:2 B4 | A4:3 | C#5:3 | B4:3 | E5:2 C#5 | A4:2 G4 | F#4:3", 0.17f, pan: -0.1f, fromBar: 16);
    }

    private static void Tiptoe(Tape tape)
    {
        // Half-beat rests between half-beat notes make the steps short. Each piece but the last
        // ends in a bar line, and one more at the very end would make an empty bar, which throws.
        const string Tune = "B4:.5 r:.5 D5:.5 r:.5 F#5:.5 r:.5 D5:.5 r:.5 | E5:.5 F#5:.5 G5:.5 r:.5 E5 r | "
            + "A4:.5 r:.5 C#5:.5 r:.5 E5:.5 r:.5 C#5:.5 r:.5 | D5:.5 E5:.5 F#5:.5 r:.5 D5 r | "
            + "G5:.5 r:.5 F#5:.5 r:.5 E5:.5 r:.5 D5:.5 r:.5 | E5:.5 D5:.5 B4:.5 r:.5 G4 r | A4:.5 r:.5 C#5:.5 r:.5 F#5 C#5 | B4:2 r:2";
        const string Answer = "A5:1.5 F#5:.5 D5 F#5 | B5:1.5 G5:.5 D5 G5 | A5:.5 B5:.5 A5 F#5 D5 | E5:3 r | "
            + "G5:1.5 E5:.5 B4 E5 | F#5:1.5 D5:.5 B4 D5 | E5:.5 D5:.5 B4 G4 B4 | C#5:3 r";
        const string Chords = "Bm Em A D G Em F#m Bm D G D A Em Bm Em F#m Bm Em A D G Em F#m Bm";
        new Score(tape, 100, 4)
            .Chords(Bass, Chords, "0 - - - 2 - - -", 2, 0.45f)
            .Chords(Kalimba, Chords, "- 12 - 12", 3, 0.17f, pan: -0.4f)
            .Line(Clarinet, Tune, 0.26f, pan: 0.15f)
            .Line(Flute, Answer, 0.26f, pan: 0.15f, fromBar: 8)
            .Line(Clarinet, Tune, 0.22f, fromBar: 16, octaves: -1)
            .Line(MusicBox, Tune, 0.22f, pan: 0.4f, fromBar: 16, octaves: 1);
    }
}
