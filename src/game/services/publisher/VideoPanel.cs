using System.Globalization;

namespace Nolbex;

/// <summary>
/// Plays a rewarded video over whatever window asked for it, with the game paused. Only a video left to its end delivers its code.
/// </summary>
public sealed class VideoPanel : Component, IInitializableUI
{
    /// <summary>In real seconds.</summary>
    public float duration = 15;

    /// <summary>Shows the video as it is this many seconds in.</summary>
    public required Action<float> showFrame;

    public required Label countdown;
    public required Image progress;

    private string code = "";
    private float elapsed;
    private int secondsShown;
    private float resumeScale;

    public void OnInitializeUI() => GameEntry.Ad.VideoRequestEvent += Play;

    public void Close()
    {
        Owner.IsActive = false;
        Time.Scale = resumeScale;
    }

    protected override void Update()
    {
        // A message that ends beneath the video starts the clock again, which must wait until the video is over too.
        if (Time.Scale != 0)
            Pause();
        elapsed += Time.RealDelta;
        Show();
        if (elapsed < duration)
            return;
        Close();
        GameEntry.Ad.NativeMsgReceiver.Deliver(code);
    }

    private void Play(string placement)
    {
        if (Owner.IsActive)
            return;
        (code, elapsed) = (placement, 0);
        Owner.IsActive = true;
        Pause();
        Show();
    }

    private void Pause() => (resumeScale, Time.Scale) = (Time.Scale, 0);

    private void Show()
    {
        showFrame(elapsed);
        progress.Fill = elapsed / duration;
        int secondsLeft = (int)MathF.Ceiling(duration - elapsed);
        if (secondsLeft != secondsShown)
            countdown.Text = (secondsShown = secondsLeft).ToString(CultureInfo.InvariantCulture);
    }
}
