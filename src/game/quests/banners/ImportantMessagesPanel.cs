/*
 * Banners raise ShowEvent, and the panel answers by hiding whatever is showing and then calling
 * Show on the one that asked. There is no queue: a message that is displaced does not come back.
 */
namespace Nolbex;

/// <summary>A heads-up message that asks for its turn.</summary>
public interface IImportantMessageUI
{
    event Action<IImportantMessageUI>? ShowEvent;

    bool IsShowing { get; }

    void Show();

    void Hide();
}

/// <summary>Shows one of the messages below it at a time: the newest.</summary>
public sealed class ImportantMessagesPanel : Component, IInitializableUI, IWindowChild
{
    private List<IImportantMessageUI> importantMessageUIs = [];

    public void OnInitializeUI()
    {
        // Inactive objects are searched too, so a message that is hidden now can still ask later.
        importantMessageUIs = Owner.GetAllBelow<IImportantMessageUI>(includeInactive: true);
        foreach (IImportantMessageUI message in importantMessageUIs)
            message.ShowEvent += OnShowMessage;
    }

    public void WindowChangeState(bool enabled)
    {
        // Opening the window brings nothing back; a message cut off by the closing is gone.
        if (!enabled)
            HideAll();
    }

    private void OnShowMessage(IImportantMessageUI message)
    {
        HideAll();
        message.Show();
    }

    private void HideAll()
    {
        foreach (IImportantMessageUI message in importantMessageUIs)
            if (message.IsShowing)
                message.Hide();
    }
}
