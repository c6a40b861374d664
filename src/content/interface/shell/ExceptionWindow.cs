/*
 * Builds the dialog with its message, an empty label for the log file and a quit button, then
 * gives window, label and logger to an ExceptionPanel on the root, outside the window that the
 * panel controls.
 */
namespace Crumbhollow.Content;

/// <summary>The window that says that something has gone wrong. It lies over all others.</summary>
internal static class ExceptionWindow
{
    public static void Add(GameInterface ui)
    {
        (Window window, SceneObject card) = ui.AddDialog("Exception", 760, 400, "exceptionTitleTxt");
        card.Icon(Icons.Mouse, At.TopLeft(36, 66, 124)).Owner.Icon(Icons.Alert, At.BottomRight(-14, -12, 56));
        card.Text("exceptionInfoTxt", At.TopLeft(196, 54, 530, 152), Theme.Body.Left);
        Label path = card.Well("Log file", At.Top(0, 218, 696, 68)).Label(At.Fill(14, 6, 14, 6), Theme.Small);
        Button quit = card.TextButton("Quit", "quitTxt", At.Bottom(0, 28, 230, 68), Icons.Quit);
        quit.OnClick(quit.Owner.Add(new ExceptionExitButton()).Exit);
        ui.Root.Add(new ExceptionPanel { logger = ui.Find<NolbexLogger>(), exceptionWindow = window, text = path });
    }
}
