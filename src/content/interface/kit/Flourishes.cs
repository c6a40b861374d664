namespace Crumbhollow.Content;

/// <summary>The small movements of widgets. Each adds a clip to an object that has one.</summary>
public static class Flourishes
{
    /// <summary>Beats like a heart.</summary>
    public static WidgetClip Pulse(this SceneObject part, float swell = 0.2f, float seconds = 0.8f, bool playsOnEnable = true) =>
        part.Add(new WidgetClip(seconds, (widget, share) => widget.Scale = 1 + swell * Wave(share))
        {
            IsLooping = true,
            PlaysOnEnable = playsOnEnable,
        });

    /// <summary>Swings to and fro between where it lies and a place this far away.</summary>
    public static WidgetClip Bob(this SceneObject part, Vector2 reach, float seconds = 0.9f)
    {
        Vector2 rest = part.Require<Widget>().Offset;
        return part.Loop(seconds, (widget, share) => widget.Offset = rest + reach * Wave(share));
    }

    public static WidgetClip Loop(this SceneObject part, float seconds, Action<Widget, float> pose) =>
        part.Add(new WidgetClip(seconds, pose) { IsLooping = true, PlaysOnEnable = true });

    /// <summary>Makes an object spring up whenever it is shown.</summary>
    public static SceneObject PopsIn(this SceneObject part, float from = 0.6f)
    {
        part.Add(new WidgetClip(0.18f, (widget, share) => widget.Scale = float.Lerp(from, 1, Spring(share))) { PlaysOnEnable = true });
        return part;
    }

    /// <summary>Hides an object but for a moment each time that the clip is played.</summary>
    public static WidgetClip Flash(this SceneObject part, float seconds)
    {
        part.Require<Widget>().Alpha = 0;
        return part.Add(new WidgetClip(seconds, (widget, share) => widget.Alpha = MathF.Min(share * 12, Maths.Share(1, 0.6f, share))));
    }

    /// <summary>From 0 up to 1 and back.</summary>
    public static float Wave(float share) => 0.5f - 0.5f * MathF.Cos(share * MathF.Tau);

    private static float Spring(float share) => 1 + (share - 1) * (share - 1) * (2.7f * (share - 1) + 1.7f);
}
