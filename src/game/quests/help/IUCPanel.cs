/*
 * OpenPanel takes a list of pages, closes the game or menu window and opens the help window in its
 * place. The list and the index into it are the whole state, and SetupPanel redraws page and
 * buttons from them after each change. Leafing stays within the list, and closing hands back to
 * the replaced window.
 */
namespace Nolbex;

/// <summary>A page of help: a text with one picture, or two.</summary>
public sealed record InfoUnitChain(LocaleString info, Sprite sprite1, Sprite? sprite2 = null);

/// <summary>The help window, which leafs through pages and then returns to the window that it replaced.</summary>
public sealed class IUCPanel : Component
{
    public required BackgroundSound UISound;
    public required Window windowIUC;
    public required Window windowGame;
    public required Window windowMenu;
    public required SceneObject singleImgObj;
    public required SceneObject doubleImgObj;
    public required Image singleImg;
    public required Image doubleImg1;
    public required Image doubleImg2;
    public required Label infoText;
    public required SceneObject backButtonObj;
    public required SceneObject nextButtonObj;
    public required SceneObject closeButtonObj;
    public required SceneObject closeLoadingButton;

    private IReadOnlyList<InfoUnitChain> curIUCList = [];
    private int index;

    /// <summary>
    /// Null before the first opening, when there is no page for the index to point at.
    /// </summary>
    public InfoUnitChain? curIUC => curIUCList.Count > 0 ? curIUCList[index] : null;

    public void OpenPanel(params IReadOnlyList<InfoUnitChain> iucList)
    {
        // An empty list is logged and refused before anything changes, so pages and windows stay
        // as they were.
        if (!InitPanel(iucList))
            return;
        // Sprites of all pages are prepared up front, not just those of the page shown first.
        foreach (InfoUnitChain page in iucList)
        {
            page.sprite1.Prepare();
            page.sprite2?.Prepare();
        }
        closeLoadingButton.IsActive = false;
        // The game window goes before the menu. If neither is open, help opens with nothing to
        // return to.
        Window? replaced = windowGame.IsOpened ? windowGame : windowMenu.IsOpened ? windowMenu : null;
        replaced?.BackClose(false);
        windowIUC.Open(replaced);
        SetupPanel();
    }

    public void PrevIU() => Leaf(-1);

    public void NextIU() => Leaf(1);

    public void CloseWindowUIC()
    {
        UISound.PlayUIClick();
        windowIUC.BackClose(true);
    }

    private bool InitPanel(IReadOnlyList<InfoUnitChain> iucList)
    {
        if (iucList.Count == 0)
        {
            Log.Error("Null ref: IUCPanel");
            return false;
        }
        (curIUCList, index) = (iucList, 0);
        return true;
    }

    private void Leaf(int pages)
    {
        UISound.PlayUIClick();
        // Leafing past an end stays put: with three pages, index 2 plus 1 is held at 2. The list
        // is never empty here once a panel has been opened.
        index = Math.Clamp(index + pages, 0, curIUCList.Count - 1);
        SetupPanel();
    }

    private void SetupPanel()
    {
        SetupInfoElems(curIUCList[index]);
        SetupButtons();
    }

    private void SetupInfoElems(InfoUnitChain page)
    {
        singleImgObj.IsActive = page.sprite2 is null;
        doubleImgObj.IsActive = page.sprite2 is not null;
        // Both layouts get the first picture, since just one of them is visible.
        singleImg.Sprite = doubleImg1.Sprite = page.sprite1;
        doubleImg2.Sprite = page.sprite2;
        infoText.Text = page.info.Value;
    }

    private void SetupButtons()
    {
        // Closing is offered on the last page alone. Of three pages, the first shows next, the
        // second back and next, the third back and close; a single page shows just close.
        bool isLast = index == curIUCList.Count - 1;
        backButtonObj.IsActive = index > 0;
        nextButtonObj.IsActive = !isLast;
        closeButtonObj.IsActive = isLast;
    }
}
