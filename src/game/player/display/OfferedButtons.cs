namespace Nolbex;

// The buttons that come and go with what the mouse is near. A new player is near nothing, so each also looks when it binds.

public sealed class DiggButton : SpecialButton, IInitializableUI
{
    public void Digg() => Input.isDiggPressed = true;

    public void OnInitializeUI() => this.FollowPlayer<PlayerDigger>(digger => digger.NearHeapEvent += OfferWhile(digger.CanDigg));
}

public sealed class DrinkButton : SpecialButton, IInitializableUI
{
    public void Drink() => Input.isDrinkPressed = true;

    public void OnInitializeUI() => this.FollowPlayer<PlayerEater>(eater => eater.NearWaterEvent += OfferWhile(eater.CanDrink));
}

public sealed class RuinButton : SpecialButton, IInitializableUI
{
    public void Ruin() => Input.isRuinPressed = true;

    public void OnInitializeUI() => this.FollowPlayer<PlayerRuiner>(ruiner => ruiner.NearRuinItemEvent += OfferWhile(ruiner.CanRuin));
}

/// <summary>Is there at a nest, and can be pressed once the mouse is tired.</summary>
public sealed class SleepButton : SpecialButton, IInitializableUI
{
    public Button button = null!;

    public void Sleep() => Input.isSleepPressed = true;

    public void OnInitializeUI() => this.FollowPlayer<PlayerSleeper>(sleeper =>
    {
        sleeper.NearNestEvent += OnNearNest;
        sleeper.SleepEvent += OnNearNest;
        sleeper.CheerfulChangeEvent += OnNearNest;
        OnNearNest();

        void OnNearNest()
        {
            button.Interactable = sleeper.CanSleepInNest();
            IsShown = sleeper.HaveNearNest();
        }
    });
}

/// <summary>Is there while the mouse is busy with anything but a bite, and can be pressed if that can be cut short.</summary>
public sealed class CancelButton : SpecialButton, IInitializableUI
{
    public Button button = null!;

    public void OnInitializeUI() => this.FollowPlayer<PlayerBrain>(brain =>
    {
        brain.commandExecuteEvent += OnContiniousCommand;
        brain.commandInterruptEvent += _ => Offer(false);
        Offer(false);
    }, "Null ref: CancelButton pb");

    private void OnContiniousCommand(PlayerCommand command)
    {
        if (!command.IsExecuting || command is PlayerAttackCommand)
            return;
        button.Interactable = command.IsUndoable;
        Offer(true);
    }
}

/// <summary>Takes the jump button's place at the crack between the forest and the cottage, and names the other side.</summary>
public sealed class SceneChangeGroup : Component, IInitializableUI, IWindowChild
{
    public required BackgroundSound UISound;
    public required SceneObject forestImg;
    public required SceneObject houseImg;
    public required Label sceneNameText;
    public required LocaleString forestSceneName;
    public required LocaleString houseSceneName;
    public required SceneObject jumpButtonGO;

    private static bool IsNextForest => Managers.player.CurLocation == LocationType.House_Lobby;

    public void OnInitializeUI()
    {
        Show(false);
        this.FollowPlayer<PlayerTeleporter>(teleporter =>
        {
            teleporter.NearSceneChangeEvent += () => Show(teleporter.CanChangeScene());
            Show(teleporter.CanChangeScene());
        });
    }

    // The language may have been changed in another window.
    public void WindowChangeState(bool enabled) => ShowName();

    public void SceneChange()
    {
        UISound.PlayUIClick();
        Managers.service.curTPArrowCount++;
        Input.isSceneChangePressed = true;
        Show(false);
    }

    private void Show(bool isShown)
    {
        (forestImg.IsActive, houseImg.IsActive) = (IsNextForest, !IsNextForest);
        ShowName();
        (Owner.IsActive, jumpButtonGO.IsActive) = (isShown, !isShown);
    }

    private void ShowName() => sceneNameText.Text = (IsNextForest ? forestSceneName : houseSceneName).Value;
}
