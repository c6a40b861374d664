/*
 * Puts a trail of five paw prints exactly where the help window has its Continue button, and gives
 * a LoadingPanel both of them, along with the advice. The help window and the menu must therefore
 * be built first.
 */
namespace Crumbhollow.Content;

/// <summary>The advice that is shown while a scene loads, and the paw prints that patter along under it meanwhile.</summary>
internal static class LoadingScreen
{
    private const int Prints = 5;

    public static void Add(GameInterface ui)
    {
        SceneObject trail = ui.Help.closeLoadingButton.Parent!.Panel("Loading", At.Bottom(0, -30, 240, 76), Theme.Sand).Hidden();
        for (int i = 0; i < Prints; i++)
        {
            // The delays are 0, 1/6 up to 4/6, so one beat in six stays empty before the trail
            // starts again.
            float delay = i / (Prints + 1f);
            Image print = trail.Icon(Icons.Paw, At.Centre((i - Prints / 2) * 42, i % 2 == 0 ? 12 : -8, 32));
            print.Angle = -90;
            // A print is solid when share reaches its delay and then fades to a tenth; adding 1
            // keeps the remainder from going negative.
            print.Owner.Loop(1.3f, (widget, share) => widget.Alpha = 1 - 0.9f * ((share - delay + 1) % 1));
        }
        ui.Root.Add(new LoadingPanel
        {
            playButton = ui.Menu.Play,
            gameWindow = ui.GameWindow,
            iucPanel = ui.Help,
            closeIUCButton = ui.Help.closeButtonObj,
            closeLoadingButton = ui.Help.closeLoadingButton,
            loadingObj = trail,
            IUCs = Advice.Pages,
        });
    }
}
