namespace Nolbex;

/// <summary>The menu's figures of how far the player has come.</summary>
public sealed class MenuPanel : Component, IInitializableUI, IWindowChild
{
    public required Label levelText;
    public required Label goldCheeseCount;
    public required Label foodCount;
    public required Label BuildCount;

    public void OnInitializeUI()
    {
        Managers.holes.ChangeResourcesEvent += Refresh;
        Managers.player.levelingData.LvlUpEvent += Refresh;
    }

    public void WindowChangeState(bool enabled)
    {
        // Before the first play scene there is no game to hold still, and the glade behind the menu should live.
        Owner.GetAbove<Window>()!.PauseTimeWhileOpen = Scenes.Active.Name != PlayButton.MenuScene;
        Refresh();
    }

    private void Refresh()
    {
        levelText.Text = $"{Managers.player.levelingData.curLevel}";
        goldCheeseCount.Text = $"{Managers.items.CurGoldCheese} / {Managers.items.MaxGoldCheese}";
        foodCount.Text = $"x {Managers.holes.CurFood}";
        BuildCount.Text = $"{Managers.holes.CurBuildCount} / {Managers.holes.MaxBuildCount}";
    }
}

/// <summary>Shows the Russian or the English version of a picture, by the language of the machine.</summary>
public sealed class PreviewScript : Component, IWindowChild
{
    public required SceneObject rusObj;
    public required SceneObject engObj;

    public void WindowChangeState(bool enabled) =>
        (rusObj.IsActive, engObj.IsActive) = (LanguageSetting.IsSystemRussian, !LanguageSetting.IsSystemRussian);
}
