namespace Nolbex;

/// <summary>Puts the compliance panels away as a play scene starts.</summary>
public sealed class GameScene : Component
{
    protected override void Start()
    {
        GameEntry.Antiaddiction.ShowLoadingPanel(false);
        GameEntry.Antiaddiction.CanvasLogEnable(false);
    }
}
