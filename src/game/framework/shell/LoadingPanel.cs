namespace Nolbex;

/// <summary>Borrows the help window to show a page of advice, another each time, while a scene loads.</summary>
public sealed class LoadingPanel : Component, IInitializableUI
{
    public required PlayButton playButton;
    public required Window gameWindow;
    public required IUCPanel iucPanel;
    public required SceneObject closeIUCButton;
    public required SceneObject closeLoadingButton;
    public required SceneObject loadingObj;
    public required IReadOnlyList<InfoUnitChain> IUCs;

    private InfoUnitChain? advice;

    public void OnInitializeUI()
    {
        playButton.PlayPressedEvent += OnStartLoading;
        Managers.player.SceneChangeStartEvent += OnStartLoading;
        Scenes.LoadedEvent += _ => OnEndLoading();
    }

    private void OnStartLoading()
    {
        int stored = Managers.player.curLoadingAdvice;
        int index = stored >= 0 && stored < IUCs.Count ? stored : 0;
        Managers.player.curLoadingAdvice = (index + 1) % IUCs.Count;
        iucPanel.OpenPanel(advice = IUCs[index]);
        // Whichever window the loading began in, it ends in the game.
        iucPanel.windowIUC.Open(gameWindow);
        closeIUCButton.IsActive = false;
        loadingObj.IsActive = true;
    }

    private void OnEndLoading()
    {
        // Help that was opened meanwhile has buttons of its own.
        closeLoadingButton.IsActive = advice is not null && iucPanel.curIUC == advice;
        loadingObj.IsActive = false;
    }
}
