namespace Nolbex;

/// <summary>Asks for the treasure box at intervals of game time, and holds the panel and the tip that a publisher may show.</summary>
public sealed class PanelManager : Component
{
    private const float FirstDelay = 180;
    private const float Interval = 120;
    private const float TipSeconds = 1.5f;

    // One of each for a landscape screen, and then one for a portrait screen.
    public required SceneObject[] TreasureBoxPanel;
    public required Label[] TipText;
    public bool IsPortrait;

    private Routine? tip;
    private float resumeScale;

    private int Opentation => IsPortrait ? 1 : 0;

    /// <summary>Stops the game until <see cref="HideTreasureBox"/>.</summary>
    /// <param name="isLoop">Makes no difference.</param>
    public void ShowTreasureBox(bool isLoop)
    {
        if (TreasureBoxPanel[Opentation].IsActive)
            return;
        (resumeScale, Time.Scale) = (Time.Scale, 0);
        TreasureBoxPanel[Opentation].IsActive = true;
    }

    public void ShowBoxHanler() => ShowTreasureBox(isLoop: false);

    public void HideTreasureBox()
    {
        TreasureBoxPanel[Opentation].IsActive = false;
        Time.Scale = resumeScale;
    }

    public void ShowTipText(string str)
    {
        (TipText[Opentation].Owner.IsActive, TipText[Opentation].Text) = (true, str);
        tip?.Stop();
        tip = StartRoutine(HideTipText());
    }

    protected override void OnCreate() => Owner.KeepAcrossScenes();

    protected override void Start()
    {
        foreach (SceneObject panel in TreasureBoxPanel)
            panel.IsActive = false;
        StartRoutine(ShowBaoXiang());
    }

    private static IEnumerable<Wait> ShowBaoXiang()
    {
        for (float delay = FirstDelay; ; delay = Interval)
        {
            yield return Wait.Seconds(delay);
            GameEntry.Ad.BaoXiang();
        }
    }

    private IEnumerable<Wait> HideTipText()
    {
        yield return Wait.Seconds(TipSeconds);
        (TipText[Opentation].Owner.IsActive, TipText[Opentation].Text) = (false, "");
    }
}
