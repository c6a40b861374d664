/*
 * Builds a hidden full-screen layer holding a card, and gives its VideoPanel the three things it
 * drives: a way to show a frame, the bar's fill and the countdown's label.
 */
namespace Crumbhollow.Content;

/// <summary>The panel in which rewarded videos play, over every other window.</summary>
internal static class VideoWindow
{
    public static void Add(GameInterface ui)
    {
        var darkness = new Image { Colour = new(0.1f, 0.06f, 0.04f, 0.88f), BlocksPointer = true };
        SceneObject screen = ui.Root.Put("Video", darkness, At.Fill()).Owner.Hidden();
        SceneObject card = screen.Panel("Card", At.Centre(0, -12, Interlude.Width + 48, Interlude.Height + 130)).PopsIn(from: 0.92f);
        var interlude = new Interlude(card.Group("Stage", At.Top(0, 40, Interlude.Width, Interlude.Height)));
        GameInterface.AddTitle(card).Text("videoTitleTxt", GameInterface.OnTitle, Theme.Heading);
        card.Text("videoHintTxt", At.Bottom(30, 52, 640, 28), Theme.Strong.Sized(20));
        // The bar's left edge is at Width + 48 - 24 - (Width - 76) = 100, and the disc ends at 24
        // + 64 = 88, so 12 stays free between them at any interlude width.
        VideoPanel panel = screen.Add(new VideoPanel
        {
            showFrame = interlude.Show,
            progress = card.Bar("Progress", Theme.Honey, At.BottomRight(24, 24, Interlude.Width - 76, 24)).mainFillImage,
            countdown = card.Icon(Theme.Disc, At.BottomLeft(24, 18, 64)).Owner.Label(At.Fill(4, 2, 4, 6), Theme.Heading),
        });
        card.CloseButton().TakesEscape(screen).OnClick(ui.Sound.PlayUIClick).OnClick(panel.Close);
    }
}
