namespace Nolbex;

/// <summary>The way to the publisher's services. They are all local: nothing here touches a network.</summary>
public static class GameEntry
{
    public static AdComponent Ad { get; private set; } = new();
    public static AntiaddictionComponent Antiaddiction { get; } = new();

    internal static void Reset() => Ad = new();
}

/// <summary>Takes requests for placements. Videos are played by the <see cref="VideoPanel"/>; the others are only logged.</summary>
public sealed class AdComponent
{
    /// <summary>Asks whoever plays videos for the one of this placement code.</summary>
    public event Action<string>? VideoRequestEvent;

    public NativeMsgReceiver NativeMsgReceiver { get; } = new();

    /// <summary>Counts every video as watched the moment it is asked for. Off for players.</summary>
    public bool SimulatedRewards { get; set; }

    /// <summary>The reward, if any, comes through the <see cref="NativeMsgReceiver"/>.</summary>
    /// <param name="args">The placement code.</param>
    /// <returns>Whether the request was accepted.</returns>
    public bool ShowRewardedVideoAd(params string[] args)
    {
        if (args is not [var code, ..])
            return false;
        if (SimulatedRewards)
            NativeMsgReceiver.Deliver(code);
        else
            VideoRequestEvent?.Invoke(code);
        return true;
    }

    public void ShowInterstitialAd(params string[] args) => Request("first interstitial", args);

    public void ShowInterstitialAd2(params string[] args) => Request("second interstitial", args);

    /// <param name="args">Not passed on: this placement takes none.</param>
    public void BaoXiang(params string[] args) => Request("treasure box");

    private static void Request(string placement, params string[] args) =>
        Log.Info($"Placement requested: {placement}({string.Join(", ", args)})");
}

/// <summary>Tells the one handler of a placement code that its video was watched to the end.</summary>
public sealed class NativeMsgReceiver
{
    private readonly Dictionary<string, Action<string>> handlers = [];

    /// <returns>False if the code is empty or has a handler already, which it then keeps.</returns>
    public bool AddEvent(string code, Action<string> processEvent) => code != "" && handlers.TryAdd(code, processEvent);

    public bool RemoveEvent(string code) => handlers.Remove(code);

    internal void Deliver(string code)
    {
        if (handlers.TryGetValue(code, out Action<string>? handler))
            handler(code);
        else
            Log.Warning($"Nothing waits for the placement {code}");
    }
}

/// <summary>Takes requests about the compliance panels, which a desktop does not have, and logs them.</summary>
public sealed class AntiaddictionComponent
{
    public void ShowLoadingPanel(bool show) => Log.Info($"Compliance loading panel shown: {show}");

    public void CanvasLogEnable(bool enable) => Log.Info($"Compliance log shown: {enable}");
}
