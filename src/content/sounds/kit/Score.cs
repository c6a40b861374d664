using System.Globalization;

namespace Crumbhollow.Content;

/// <summary>
/// Writes music on to a tape. A line is notes such as <c>F#5:1.5</c> (name, octave, and beats unless one) with <c>r</c> for a
/// rest and <c>|</c> between bars. Chords are one to a bar, such as <c>D Bm Bb</c>.
/// </summary>
internal sealed class Score(Tape tape, float beatsPerMinute, int beatsPerBar)
{
    private float Beat => 60 / beatsPerMinute;

    /// <summary>The pitch in hertz of a note such as <c>A4</c>.</summary>
    public static float Pitch(string note) => Pitch(Semitone(note), note[^1] - '0');

    public Score Line(Instrument instrument, string notes, float gain, float pan = 0, int fromBar = 0, int octaves = 0)
    {
        float beat = fromBar * beatsPerBar;
        foreach (string bar in notes.Split('|'))
        {
            float barEnd = beat + beatsPerBar;
            foreach (string[] note in bar.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(word => word.Split(':')))
            {
                float beats = note.Length > 1 ? float.Parse(note[1], CultureInfo.InvariantCulture) : 1;
                if (note[0] != "r")
                    Play(instrument, Pitch(note[0]) * MathF.Pow(2, octaves), beat, beats, gain, pan);
                beat += beats;
            }
            if (beat != barEnd)
                throw new FormatException($"The bar \"{bar}\" does not have {beatsPerBar} beats.");
        }
        return this;
    }

    /// <param name="figure">
    /// The steps of one bar, evenly spaced: each the chord's notes to play, counted up from its root as 0, or - for none.
    /// </param>
    public Score Chords(Instrument instrument, string chords, string figure, int octave, float gain, float pan = 0)
    {
        string[] steps = figure.Split(' ');
        float stepBeats = beatsPerBar / (float)steps.Length, beat = 0;
        foreach (string chord in chords.Split(' '))
        {
            int[] triad = [0, chord.EndsWith('m') ? 3 : 4, 7];
            foreach (string step in steps)
            {
                foreach (int place in step.Where(char.IsDigit).Select(digit => digit - '0'))
                    Play(instrument, Pitch(Semitone(chord) + triad[place % 3], octave + place / 3), beat, stepBeats, gain, pan);
                beat += stepBeats;
            }
        }
        return this;
    }

    private static int Semitone(string name) =>
        "C D EF G A B".IndexOf(name[0]) + (name.Length < 2 ? 0 : name[1] == '#' ? 1 : name[1] == 'b' ? -1 : 0);

    private static float Pitch(int semitone, int octave) => 440 * MathF.Pow(2, octave - 4 + (semitone - 9) / 12f);

    // No hand is exact, and the first beat of a bar is leant on.
    private void Play(Instrument instrument, float pitch, float beat, float beats, float gain, float pan) => tape.Add(
        beat * Beat + tape.Random.Range(0, 0.014f),
        instrument(pitch, beats * Beat),
        gain * tape.Random.Range(0.85f, 1) * (beat % beatsPerBar == 0 ? 1 : 0.86f),
        pan);
}
