using static Crumbhollow.Content.Foley;

namespace Crumbhollow.Content;

/// <summary>What a species sounds like as it attacks, in two ways, and as it dies.</summary>
public sealed record CreatureVoice(IReadOnlyList<AudioClip> Attacks, AudioClip Death);

public static class CreatureVoices
{
    // Each call is recorded at a height: 1 is the usual, and a dying creature's lies lower. Its peak makes it about as loud as the
    // others: a clear cry has little peak for its loudness, and clicks and a low growl have much.
    private static readonly Dictionary<AIType, CreatureVoice> voices = new()
    {
        [AIType.Mouse] = Voice("mouse", 0.35f, 0.25f, (tape, height) => tape
            .Repeat(2, 0.12f, i => Cry(1700 * height, (2900 - i * 300) * height, 1900 * height, 0.11f))),
        [AIType.Squirrel] = Voice("squirrel", 0.55f, 0.3f, (tape, height) => tape
            .Repeat(6, 0.075f, i => Cry(1900 * height, (1700 - i * 60) * height, 900 * height, 0.055f, throat: 4))),
        [AIType.Spider] = Voice("spider", 0.45f, 0.7f, (tape, height) => tape
            .Repeat(9, 0.04f, i => Crunch((3600 + i % 2 * 900) * height, 0.025f, i)).Add(0, Breath(5000, 3500, 0.35f), 0.12f)),
        [AIType.Rat] = Voice("rat", 0.45f, 0.4f, (tape, height) => tape
            .Add(0, Cry(1000 * height, 1800 * height, 900 * height, 0.34f, throat: 5, flutter: 55)).Add(0, Breath(3000, 2200, 0.3f), 0.2f)),
        [AIType.Badger] = Voice("growl", 0.85f, 0.8f, (tape, height) => tape
            .Add(0, Cry(85 * height, 135 * height, 70 * height, 0.75f, throat: 16, flutter: 27)).Add(0, Breath(500, 300, 0.7f), 0.25f)),
        [AIType.Snake] = Voice("hiss", 0.8f, 0.4f, (tape, height) => tape
            .Add(0, Breath(4200 * height, 6200 * height, 0.75f, sharpness: 3))),
        [AIType.Cat] = Voice("yowl", 1, 0.4f, (tape, height) => tape
            .Add(0, Cry(390 * height, 800 * height, 330 * height, 0.8f, throat: 9)).Add(0.45f, Breath(2800, 4200, 0.45f), 0.25f)),
    };

    public static CreatureVoice Of(AIType species) => voices[species];

    private static CreatureVoice Voice(string name, float seconds, float peak, Action<Tape, float> call) => new(
        [Tape.Clip(name, seconds, peak, tape => call(tape, 1)), Tape.Clip($"high {name}", seconds, peak, tape => call(tape, 1.14f))],
        Tape.Clip($"last {name}", seconds + 0.3f, peak * 1.12f, tape => call(tape.Add(seconds * 0.8f, Drop(170, 60, 0.25f)), 0.72f)));
}
