/*
 * Records short effects from struck, blown and noisy tones, each laid on a fresh Tape by Add and
 * Repeat at set seconds. Tape.Clip then adds any echo and scales the whole, so that the loudest
 * sample meets the peak given as its third argument. Gains inside a recipe therefore only balance
 * its tones against one another, and the peak sets the level among the other sounds. What runs
 * past the clip's length is cut, under a fade over its last sixth.
 */
using static Crumbhollow.Content.Foley;
using static Crumbhollow.Content.Instruments;

namespace Crumbhollow.Content;

/// <summary>The short sounds, each at the level at which it sits well among the others.</summary>
public static class Sounds
{
    public static AudioClip Click { get; } = Tape.Clip("click", 0.12f, 0.3f, tape => tape
        .Add(0, Woodblock(880, 0.1f)).Add(0, Drop(420, 620, 0.06f), 0.5f));

    public static AudioClip Pick { get; } = Tape.Clip("pick", 0.22f, 0.4f, tape => tape
        .Add(0, Crunch(2600, 0.04f), 0.3f).Add(0.01f, Drop(380, 1250, 0.14f)));

    /// <summary>
    /// The two notes start at 0.07 and 0.16 seconds. A kalimba note rings for 0.2 + 0.9 seconds, so
    /// the second would end at 1.26 and its last trace is lost in the fade.
    /// </summary>
    public static AudioClip Deposit { get; } = Tape.Clip("deposit", 1.2f, 0.45f, tape => tape
        .Add(0, Drop(240, 110, 0.14f)).Add(0, Crunch(1300, 0.08f), 0.3f).Repeat(2, 0.09f, Notes(Kalimba, "A5 D6"), 0.6f, start: 0.07f));

    /// <summary>
    /// Pitches go round 2300, 2900 and 3500, and the seed i gives each crunch its own noise. A soft
    /// drop falls under every second crunch, as 0.26 is twice 0.13.
    /// </summary>
    public static AudioClip Nibble { get; } = Tape.Clip("nibble", 1.1f, 0.32f, tape => tape
        .Repeat(8, 0.13f, i => Crunch(2300 + i % 3 * 600, 0.07f, i)).Repeat(4, 0.26f, _ => Drop(300, 200, 0.05f), 0.5f));

    public static AudioClip Lap { get; } = Tape.Clip("lap", 1.2f, 0.3f, tape => tape
        .Repeat(6, 0.19f, i => Drop(520 + i % 3 * 90, 1500, 0.08f)).Repeat(6, 0.19f, i => Crunch(3800, 0.05f, i), 0.12f));

    public static AudioClip Bite { get; } = Tape.Clip("bite", 0.26f, 0.5f, tape => tape
        .Add(0, Breath(900, 2600, 0.09f), 0.4f).Add(0.08f, Crunch(2800, 0.07f)).Add(0.08f, Drop(330, 120, 0.12f)));

    public static AudioClip Gnaw { get; } = Tape.Clip("gnaw", 1.3f, 0.36f, tape => tape
        .Repeat(12, 0.1f, i => Crunch(1200 + i % 2 * 700, 0.09f, i)).Repeat(6, 0.2f, i => Woodblock(310 + i % 3 * 25, 0.08f), 0.6f));

    public static AudioClip Dig { get; } = Tape.Clip("dig", 1.3f, 0.32f, tape => tape
        .Repeat(7, 0.17f, i => Breath(1900 - i % 2 * 500, 600, 0.16f, 1.2f, i)));

    public static AudioClip Build { get; } = Tape.Clip("build", 2.3f, 0.5f, echo: 0.2f, record: tape => tape
        .Repeat(3, 0.16f, i => Woodblock(420 + i * 60, 0.14f)).Repeat(4, 0.05f, Notes(Harp, "D4 A4 D5 F#5"), 0.5f, start: 0.55f));

    public static AudioClip Death { get; } = Tape.Clip("death", 3.1f, 0.45f, echo: 0.3f, record: tape => tape
        .Add(0, Cry(2600, 2900, 1100, 0.45f), 0.5f).Repeat(4, 0.28f, Notes(Harp, "F#5 D5 B4 B3"), start: 0.4f));

    public static AudioClip Level { get; } = Tape.Clip("level", 2.2f, 0.55f, echo: 0.3f, record: tape => tape
        .Repeat(6, 0.08f, Notes(Harp, "D4 A4 D5 F#5 A5 D6")).Add(0.42f, Flute(Score.Pitch("A5"), 0.14f), 0.6f)
        .Add(0.56f, Flute(Score.Pitch("D6"), 0.7f), 0.6f));

    public static AudioClip NewQuest { get; } = Tape.Clip("new quest", 1.3f, 0.36f, echo: 0.25f, record: tape => tape
        .Repeat(2, 0.16f, Notes(Kalimba, "D5 A5")));

    /// <summary>
    /// At 0.02 seconds apart the three harp notes are heard as one strummed chord, after the
    /// kalimba has climbed.
    /// </summary>
    public static AudioClip Quest { get; } = Tape.Clip("quest", 2.2f, 0.5f, echo: 0.3f, record: tape => tape
        .Repeat(4, 0.11f, Notes(Kalimba, "A4 D5 E5 A5")).Repeat(3, 0.02f, Notes(Harp, "D4 F#5 D6"), 0.6f, start: 0.48f));

    public static AudioClip GoldCheese { get; } = Tape.Clip("gold cheese", 2.2f, 0.5f, echo: 0.4f, record: tape => tape
        .Repeat(8, 0.06f, Notes(MusicBox, "D6 E6 F#6 A6 B6 D7 A6 D7")).Add(0, Harp(Score.Pitch("D4"), 0.6f)));

    /// <summary>
    /// Repeat's count must not exceed the number of notes written, or the index runs off the end; a
    /// smaller count leaves the last ones unplayed.
    /// </summary>
    private static Func<int, Tone> Notes(Instrument instrument, string notes) => i => instrument(Score.Pitch(notes.Split(' ')[i]), 0.2f);
}
