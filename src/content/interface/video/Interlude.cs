/*
 * The constructor creates the cut-outs once, and Show then sets their places, sizes, colours and
 * sprites for a given time. Show works out how far the ground has travelled and shares it with
 * ShowLand and ShowCheese, so that land and toadstool move together; ShowMice needs the time only.
 * Offsets are measured from the middle of the stage, with height counted upward. The cues are used
 * in several methods, so shifting one moves the chase, the light and the mice alike.
 */
namespace Crumbhollow.Content;

/// <summary>
/// The one video that there is: a paper theatre in which a mouse chases a cheese all day, until it bounces off a toadstool
/// and stays up in the sky as the moon. Every frame follows from the time alone.
/// </summary>
internal sealed class Interlude
{
    public const float Width = 820, Height = 380;

    // Whatever leaves the stage does so behind the open curtains.
    private const float Wing = 104;
    /// <summary>
    /// This is 358, the middle of an open curtain, which covers 306 to 410. A cloud, 104 wide like
    /// the curtain, is thus wholly hidden when it is centred here.
    /// </summary>
    private const float Edge = (Width - Wing) / 2;
    private const float Path = -130;

    // The cues, in seconds.
    private const float Chase = 2.6f, Bounce = 9, Halt = 10.6f, Moonrise = 11, Curtain = 14.1f;

    private readonly Image sky, hills, sun, moonlight, cheese, toadstool, mouse, spouse, leftCurtain, rightCurtain;
    private readonly Image[] stars, clouds, trees, tufts, hearts;

    public Interlude(SceneObject stage)
    {
        Image[] Several(int count, Sprite sprite, float size) =>
            [.. Enumerable.Range(0, count).Select(_ => stage.Icon(sprite, At.Size(size)))];
        Image Stretched(Sprite sprite) => stage.Put("Flat", new Image(sprite) { Stretches = true }, At.Size(Width, Height));

        // What is created later lies on top, so this order sets the layers: the sun goes down
        // behind the hills, and the curtains close over the mice.
        sky = stage.Icon(null, At.Fill());
        stars = Several(16, Icons.Star, 16);
        sun = stage.Icon(CutOuts.Glow, At.Size(130));
        moonlight = stage.Icon(CutOuts.Glow, At.Size(190));
        clouds = Several(3, CutOuts.Cloud, Wing);
        hills = Stretched(CutOuts.Hills);
        trees = Several(4, CutOuts.Tree, 160);
        toadstool = stage.Icon(ItemPictures.Of(ItemType.MushroomBad), At.Size(76));
        cheese = stage.Icon(CutOuts.Cheese, At.Size(84));
        spouse = stage.Icon(CutOuts.Spouse, At.Size(270));
        mouse = stage.Icon(CutOuts.Standing, At.Size(270));
        hearts = Several(3, Icons.Love, 30);
        tufts = Several(5, Icons.Grass, 46);
        (leftCurtain, rightCurtain) = (Stretched(CutOuts.Curtain), Stretched(CutOuts.Curtain));
        for (int i = 0; i < 10; i++)
            stage.Icon(CutOuts.Scallop, At.TopLeft(i * Width / 10, 0, Width / 10));
    }

    public void Show(float time)
    {
        // Stays 0 until the chase starts and stops at 330 * 8 = 2640 when the mouse halts, so the
        // land stands still before and after.
        float travelled = 330 * (Math.Clamp(time, Chase, Halt) - Chase);
        ShowLand(time, travelled);
        ShowCheese(time, travelled);
        ShowMice(time);

        // Is 1 when closed and 0 when open: the curtains part from 0.2 to 1.2 seconds and close
        // from 14.1 to 14.9.
        float drawn = 1 - Maths.SmoothStep(0.2f, 1.2f, time) + Maths.SmoothStep(Curtain, Curtain + 0.8f, time);
        float width = float.Lerp(Wing, Width / 2, drawn);
        leftCurtain.Size = rightCurtain.Size = new(width, Height);
        // Keeps the outer edge at 410 whatever the width: 358 + 52 when open, 205 + 205 when
        // closed.
        rightCurtain.Offset = new((Width - width) / 2, 0);
        leftCurtain.Offset = -rightCurtain.Offset;
    }

    /// <summary>Moves a row of cut-outs leftward, and brings each back in on the right.</summary>
    private static void Scroll(Image[] row, float distance, float height, float unevenness, Colour light)
    {
        for (int i = 0; i < row.Length; i++)
        {
            // Wraps at 716, the way from edge to edge, so a cut-out that reaches -358 starts again
            // at 358. The noise depends on the index alone, which keeps the uneven gaps the same
            // in all frames, and adding Width keeps the sum positive.
            float along = (distance + (i + 0.35f * Noise.Hash(i, row.Length)) * 2 * Edge / row.Length + Width) % (2 * Edge);
            row[i].Offset = new(Edge - along, height + unevenness * Noise.Hash(i, 7));
            row[i].Colour = light;
        }
    }

    private void ShowLand(float time, float travelled)
    {
        float dusk = Maths.SmoothStep(4.5f, 8.5f, time), night = Maths.SmoothStep(Bounce - 0.3f, Moonrise, time);
        // Night is mixed in last, so once it is complete the dusk colour no longer counts.
        Colour ByHour(Colour atNoon, Colour atDusk, Colour atNight) => atNoon.Mixed(atDusk, dusk).Mixed(atNight, night);

        Colour light = ByHour(Colour.White, 0xFFDDBE, 0x6F7CB8);
        sky.Colour = ByHour(0xAEDFF0, 0xFFB98A, 0x2C3166);
        hills.Colour = toadstool.Colour = light;
        mouse.Colour = spouse.Colour = light.Mixed(Colour.White, 0.6f);
        sun.Colour = ByHour(0xFFF6C0, 0xFFE08A, 0xF07F3C);
        // Sinks from 110 to -80 between 3 and 11 seconds; with a size of 130 its top is then at
        // -15, below the ridge of the hills.
        sun.Offset = new(-150 - 8 * time, 110 - 190 * Maths.SmoothStep(3, Moonrise, time));
        moonlight.Colour = ((Colour)0xFFE9A0).WithAlpha(0.55f * Maths.Share(Moonrise - 0.4f, Moonrise + 0.6f, time));
        // The factors give depth: clouds take 0.08 of the ground's speed, trees 0.45 and the tufts
        // in front 1.15. Only the clouds also drift with time, so they move on when the chase is
        // over.
        Scroll(clouds, 8 * time + 0.08f * travelled, 100, 26, light.WithAlpha(1 - 0.8f * night));
        Scroll(trees, 0.45f * travelled, -14, 8, light);
        Scroll(tufts, 1.15f * travelled, -164, 2, light);
        for (int i = 0; i < stars.Length; i++)
        {
            stars[i].Offset = new((i - 7.5f) * 38, 84 + 58 * Noise.Hash(i, 3));
            // By day night is 0 and the stars have no size; later they twinkle between 0.4 and 1.
            stars[i].Scale = night * (0.7f + 0.3f * MathF.Sin(time * 4 + i * 2.4f));
        }
    }

    private void ShowCheese(float time, float travelled)
    {
        const float Lead = 150;
        float flight = Maths.Share(Bounce, Moonrise, time);
        // Fast at first and slow at the end: halfway through the flight, 1 - 0.5 cubed = 0.875 of
        // the way is done.
        float rise = 1 - MathF.Pow(1 - flight, 3);
        // The sine is 0 exactly at Bounce, so the cheese is on the ground when it meets the
        // toadstool and its flight starts without a jerk.
        float hop = 46 * MathF.Abs(MathF.Sin((time - Bounce) * 4.2f));
        var rolling = new Vector2(float.Lerp(-Edge, Lead, Maths.SmoothStep(0.6f, Chase + 0.3f, time)), Path + 40 + (flight > 0 ? 0 : hop));
        // The moonlight follows the cheese from the start, but its alpha is 0 until shortly before
        // Moonrise.
        moonlight.Offset = cheese.Offset = Vector2.Lerp(rolling, new(0, 92), rise);
        cheese.Angle = -300 * MathF.Min(time, Bounce) - 420 * rise;

        float passed = travelled - 330 * (Bounce - Chase);
        // At Bounce the toadstool stands at 206, just ahead of the cheese at 150. Until about 0.46
        // seconds before that, the clamp holds it behind the right curtain.
        toadstool.Offset = new(Math.Clamp(Lead + 56 - passed, -Edge, Edge), Path + 30);
        toadstool.Scale = 1 - 0.3f * Flourishes.Wave(Maths.Share(Bounce - 0.1f, Bounce + 0.3f, time));
    }

    private void ShowMice(float time)
    {
        const float Feet = Path + 52;
        float startle = Maths.Share(1.5f, 2.1f, time), pounce = Maths.Share(Bounce - 0.4f, Bounce + 0.4f, time);
        // Each jump is half a sine wave, which begins and ends on the ground. The second one peaks
        // at Bounce itself.
        float leap = 80 * MathF.Sin(startle * MathF.PI) + 90 * MathF.Sin(pounce * MathF.PI);
        bool isRunning = time is > Chase and < Halt;
        // Leaping is tested first, because the second jump falls within the running time.
        mouse.Sprite = leap > 1 ? CutOuts.Leaping
            : isRunning ? CutOuts.Running[(int)(time * 22) % CutOuts.Running.Length]
            : CutOuts.Standing;
        mouse.Offset = new(float.Lerp(-140, -66, Maths.SmoothStep(Chase, Bounce, time)), Feet + leap);

        float coming = Maths.SmoothStep(Moonrise - 0.4f, Moonrise + 1.2f, time);
        spouse.Alpha = Maths.Share(0, 0.1f, coming);
        // Comes from 278 to 66 in four little hops, and so ends as far right of the middle as the
        // mouse stands left of it.
        spouse.Offset = new(float.Lerp(Edge - 80, 66, coming), Feet + 14 * MathF.Abs(MathF.Sin(coming * 4 * MathF.PI)));
        for (int i = 0; i < hearts.Length; i++)
        {
            // The first heart starts at 12.2 seconds, when the spouse has arrived, and the others
            // 0.45 seconds apart. The last ends at 14.7, while the curtains are closing.
            float share = Maths.Share(0, 1.6f, time - Moonrise - 1.2f - 0.45f * i);
            hearts[i].Offset = new(22 * MathF.Sin(share * 5 + i * 2), Feet + 20 + 90 * share);
            // The sine is 0 at both ends, so a heart has no size before its turn or after it.
            hearts[i].Scale = MathF.Sin(share * MathF.PI);
        }
    }
}
