/*
 * Plays the scene after a sleep in which love turns into goods. AddLoveResourcesEvent leaves a
 * payout for the spouse, the child or both, and must come before SleepEndEvent, which opens the
 * window only if one is waiting. GetResources then starts CountingUp, which drives ShowProgress
 * from 0 to 1 and at its end reveals the next button, whose press clears the payouts and returns
 * to the game window. The panel only displays the amounts and adds nothing to a store.
 */
namespace Nolbex;

/// <summary>After a sleep, shows the family's love draining into what they gathered.</summary>
public sealed class FamilyResourcesPanel : Component, IInitializableUI
{
    public required BackgroundSound UISound;
    public required Window gameWindow;
    public required Window familyResWindow;
    public required ImportantEventsPanel eventsPanel;
    public required UI_Bar wifeLoveBar;
    public required UI_Bar childLoveBar;

    /// <summary>Takes the place of the child's bar while there is no grown child.</summary>
    public required SceneObject childNotExistObj;

    public required Label foodCountText;
    public required Label resource1Text;
    public required Label resource2Text;
    public required Image resource1Img;
    public required Image resource2Img;
    public required Button buttonNext;
    public required Button getResourcesButton;
    public required Func<ItemType, Sprite> itemSprites;

    /// <summary>The real seconds that counting up takes when both hearts were full.</summary>
    public float animationDuration = 2;

    /// <summary>
    /// Null means that nothing came from this one since the window was last closed.
    /// </summary>
    private Payout? wifeResources;
    private Payout? childResources;

    /// <summary>
    /// Worked out at each use, so pictures and counts follow where the player is at that moment.
    /// </summary>
    private static (ItemType First, ItemType Second) Materials =>
        Managers.player.IsPlayerInForest ? (ItemType.Branch, ItemType.Hay) : (ItemType.Paper, ItemType.Thread);

    private float wifeLovePerc => wifeResources?.Love ?? 0;
    private float childLovePerc => childResources?.Love ?? 0;

    public void OnInitializeUI()
    {
        Managers.holes.AddLoveResourcesEvent += (isChild, haul, love) => OnFamilyAddResource(isChild, new(haul, love));
        eventsPanel.SleepEndEvent += OnSleepEnd;
    }

    public void GetResources()
    {
        // Hidden first, so that a second press cannot start a second count beside this one.
        getResourcesButton.Owner.IsActive = false;
        StartRoutine(CountingUp());
    }

    public void NextButton()
    {
        UISound.PlayUIClick();
        CloseWindow();
    }

    private void OnFamilyAddResource(bool isChild, Payout payout)
    {
        // A later payout for the same one replaces the earlier and is not added to it.
        if (isChild)
            childResources = payout;
        else
            wifeResources = payout;
    }

    private void CloseWindow()
    {
        // Without this the next sleep would show the old payouts again.
        wifeResources = childResources = null;
        gameWindow.Replace(familyResWindow);
    }

    private void OnSleepEnd()
    {
        if (wifeResources is null && childResources is null)
            return;
        familyResWindow.Replace(gameWindow);
        SetupPanel();
    }

    private void SetupPanel()
    {
        (getResourcesButton.Owner.IsActive, buttonNext.Owner.IsActive) = (true, false);
        (resource1Img.Sprite, resource2Img.Sprite) = (itemSprites(Materials.First), itemSprites(Materials.Second));
        // False also without a family manager or with a child still growing; the substitute object
        // then shows instead.
        childLoveBar.enabled = Managers.family is { haveChild: true, childStageLvl: ChildLevelingData.Adult };
        childNotExistObj.IsActive = !childLoveBar.enabled;
        ShowProgress(0);
    }

    private IEnumerable<Wait> CountingUp()
    {
        // With the default 2 seconds, loves of 1 and 0.5 take 1.5 seconds. With no love at all the
        // loop is skipped, and so is its division by zero.
        float duration = animationDuration * (wifeLovePerc + childLovePerc) / 2;
        for (float elapsed = 0; elapsed < duration; elapsed += Time.RealDelta)
        {
            ShowProgress(elapsed / duration);
            yield return Wait.Frame;
        }
        // The loop ends before a share of 1, so the full amounts are set here.
        ShowProgress(1);
        buttonNext.Owner.IsActive = true;
    }

    /// <summary>The spouse's bar drains first, then the child's.</summary>
    private void ShowProgress(float share)
    {
        // With loves of 0.8 and 0.4, a share of 0.5 leaves 0.6: 0.2 for the spouse and 0.4 for the
        // child. At 0.75 the spouse is at 0 and the child at 0.3.
        float left = (1 - share) * (wifeLovePerc + childLovePerc);
        wifeLoveBar.SetValueInstant(MathF.Max(left - childLovePerc, 0));
        childLoveBar.SetValueInstant(MathF.Min(left, childLovePerc));
        foodCountText.Text = Counted(ItemTypes.Food);
        resource1Text.Text = Counted(Materials.First);
        resource2Text.Text = Counted(Materials.Second);

        // Rounds down, so half of 7 shows as x3 and the whole sum appears only at the end. A
        // missing payout counts as 0.
        string Counted(ItemType kinds) => $"x{(int)(share * ((wifeResources?.Of(kinds) ?? 0) + (childResources?.Of(kinds) ?? 0)))}";
    }

    private sealed record Payout(List<(HolesManager.StorageRes Storage, int Amount)> Haul, float Love)
    {
        /// <summary>
        /// Adds up matching entries from all storages, giving 0 when there are none.
        /// </summary>
        public int Of(ItemType kinds) => Haul.Where(entry => entry.Storage.type.IsIn(kinds)).Sum(entry => entry.Amount);
    }
}
