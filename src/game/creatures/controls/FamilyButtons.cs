/*
 * Shows each family command only while it can be carried out. OnInitializeUI follows the player
 * and the family; Bind stores the player's components and subscribes to the events that may change
 * the answer, and Refresh then compares IsPossible with what is shown. A subclass supplies the
 * condition and a method for the press. Nearly all of those methods only raise a flag on Input and
 * leave the deed to whoever reads it, while OpenChildWindowButton switches windows itself.
 */
namespace Nolbex;

/// <summary>A button that is there while the family can do what it stands for.</summary>
public abstract class FamilyButton : SpecialButton, IInitializableUI
{
    /// <summary>
    /// These three are null until Bind has run, and the subclasses' IsPossible reads them
    /// unchecked.
    /// </summary>
    protected PlayerFamilyController Followers { get; private set; } = null!;
    protected PlayerWifeKeeper WifeKeeper { get; private set; } = null!;
    protected PlayerChildKeeper ChildKeeper { get; private set; } = null!;

    protected abstract bool IsPossible { get; }

    public void OnInitializeUI()
    {
        // The player comes first, because Refresh needs the components that Bind stores.
        this.FollowPlayer(Bind);
        this.FollowFamily(_ => Refresh());
    }

    private void Bind(SceneObject player)
    {
        Followers = player.Require<PlayerFamilyController>();
        WifeKeeper = player.Require<PlayerWifeKeeper>();
        ChildKeeper = player.Require<PlayerChildKeeper>();

        // IsPossible is not polled, so a condition that depends on something new needs its event
        // subscribed here, or the button stays as it was until another event comes.
        PlayerEater eater = player.Require<PlayerEater>();
        eater.NearFoodUpdateEvent += Refresh;
        eater.NearWaterEvent += Refresh;
        eater.EatEvent += Refresh;
        player.Require<PlayerRuiner>().NearRuinItemEvent += Refresh;
        PlayerPicker picker = player.Require<PlayerPicker>();
        picker.PickEvent += Refresh;
        picker.DropEvent += _ => Refresh();
    }

    private void Refresh()
    {
        // Offer is called only when the answer differs from what is shown, so the frequent events
        // do not offer a visible button again.
        if (IsShown != IsPossible)
            Offer(IsPossible);
    }
}

public sealed class SummonWifeButton : FamilyButton
{
    protected override bool IsPossible => Followers.CanSummonWife();

    /// <summary>
    /// Raises the flag without asking IsPossible again; nothing here lowers it.
    /// </summary>
    public void SummonWife() => Input.isSummonWifePressed = true;
}

public sealed class SummonChildButton : FamilyButton
{
    protected override bool IsPossible => Followers.CanSummonChild();

    public void SummonChild() => Input.isSummonChildPressed = true;
}

public sealed class SummonFamilyButton : FamilyButton
{
    /// <summary>
    /// Asks the wife's keeper, not Followers as the two single summons do.
    /// </summary>
    protected override bool IsPossible => WifeKeeper.CanSummonFamilyInHole();

    public void SummonFamily() => Input.isSummonFamilyPressed = true;
}

public sealed class UnsummonButton : FamilyButton
{
    protected override bool IsPossible => Followers.CanUnsummon();

    public void Unsummon() => Input.isUnsummonPressed = true;
}

public sealed class FamilyEatButton : FamilyButton
{
    protected override bool IsPossible => Followers.CanMakeEat();

    public void MakeEat() => Input.isMakeEatPressed = true;
}

public sealed class FamilyDrinkButton : FamilyButton
{
    protected override bool IsPossible => Followers.CanMakeDrink();

    public void MakeDrink() => Input.isMakeDrinkPressed = true;
}

public sealed class FamilyRuinButton : FamilyButton
{
    protected override bool IsPossible => Followers.CanMakeRuin();

    public void MakeRuin() => Input.isMakeRuinPressed = true;
}

public sealed class GetWifeButton : FamilyButton
{
    protected override bool IsPossible => WifeKeeper.IsCanGetWife();

    public void GetWife() => Input.isGetWifePressed = true;
}

public sealed class GiveGiftButton : FamilyButton
{
    protected override bool IsPossible => WifeKeeper.CanGiveGift();

    public void GiveGift() => Input.isGiveGiftPressed = true;
}

public sealed class MakeChildEatButton : FamilyButton
{
    protected override bool IsPossible => ChildKeeper.CanGiveFood();

    public void GiveFoodToChild() => Input.isGiveFoodPressed = true;
}

public sealed class OpenChildWindowButton : FamilyButton
{
    public required Window makeChildWindow;
    public required Window gameWindow;

    /// <summary>
    /// The pattern also fails when there is no family manager. All must hold: the wife is near, the
    /// family is in the hole and there is no child yet.
    /// </summary>
    protected override bool IsPossible =>
        WifeKeeper.HaveNearWife && Managers.family is { haveWife: true, IsFamilyInHole: true, haveChild: false };

    /// <summary>
    /// The window on the left takes the place of the one in brackets.
    /// </summary>
    public void OpenWindow() => makeChildWindow.Replace(gameWindow);
}
