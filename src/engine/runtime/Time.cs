namespace Crumbhollow.Engine;

/// <summary>Game time, which <see cref="Scale"/> can stop, and real time, which goes on regardless.</summary>
public static class Time
{
    /// <summary>The length of a physics step, in game seconds.</summary>
    public const float FixedStep = 0.02f;

    /// <summary>A stall counts as no more than this, so that nothing leaps when it ends.</summary>
    private const float LongestFrame = 0.1f;

    private static float frameDelta;
    private static double untilStepped;
    private static bool isInStep;

    public static float Scale { get; set; } = 1;

    /// <summary>Game seconds in this frame, or in this physics step while one is running.</summary>
    public static float Delta => isInStep ? FixedStep : frameDelta;

    public static float RealDelta { get; private set; }
    public static double Now { get; private set; }
    public static double RealNow { get; private set; }
    public static long Frame { get; private set; }

    internal static long Step { get; private set; }

    internal static void BeginFrame(float realSeconds)
    {
        Frame++;
        RealDelta = Math.Clamp(realSeconds, 0, LongestFrame);
        RealNow += RealDelta;
        frameDelta = RealDelta * Scale;
        Now += frameDelta;
        untilStepped += frameDelta;
    }

    /// <summary>Begins the next physics step of this frame; false when the frame has had them all.</summary>
    internal static bool NextStep()
    {
        isInStep = untilStepped >= FixedStep;
        if (isInStep)
        {
            untilStepped -= FixedStep;
            Step++;
        }
        return isInStep;
    }

    internal static void Reset()
    {
        Scale = 1;
        Now = RealNow = untilStepped = RealDelta = frameDelta = Frame = Step = 0;
        isInStep = false;
    }
}
