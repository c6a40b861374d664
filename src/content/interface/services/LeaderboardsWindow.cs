/*
 * Builds the window with the two leaderboards and the menu button that opens them. Board draws one
 * well with its title, picture and best score, and hands back the score's label with the
 * leaderboard's identifier, so LeaderboardScreen knows which figure to write where. The sign-in
 * service comes from GPInit, which must already be present.
 */
namespace Crumbhollow.Content;

/// <summary>The two leaderboards side by side, each a picture over the best score.</summary>
internal static class LeaderboardsWindow
{
    /// <summary>
    /// The dialog is 868 wide: two boards of 400, a margin of 28 at each side and 12 between them.
    /// </summary>
    private const float Width = 400;

    private static readonly Sprite hoarder = Illustration.Narrow(Footing.Burrow, picture => picture
        .Pile(ItemType.Corn, 1.7f, 0.6f, count: 80).Item(ItemType.Berry, 1.4f, -1.8f).Item(ItemType.Cheese, -2.4f, 0.9f)
        .Animal(Figures.Mouse(), -1.1f, -0.8f, yaw: 145, scale: 1.5f));

    /// <summary>
    /// A yaw of 145 turns the mouse to the right and 235 turns the spider to the left, so they half
    /// face each other and half the reader.
    /// </summary>
    private static readonly Sprite champion = Illustration.Narrow(Footing.Meadow, picture => picture
        .Animal(Figures.Mouse(SkinType.Knight), -1.1f, -0.2f, yaw: 145, scale: 1.6f)
        .Animal(Figures.Creature(AIType.Spider), 1.9f, -0.6f, yaw: 235));

    public static void Add(GameInterface ui)
    {
        Dialog dialog = ui.AddDialog("Leaderboards", 2 * Width + 68, 480, "leaderboardsTxt");
        ui.AddBackButton(dialog);
        GPInit signIn = ui.Find<GPInit>();
        dialog.Window.Owner.Add(new LeaderboardScreen
        {
            service = signIn.service,
            windowMenu = ui.Menu.Window,
            boards =
            [
                Board(dialog.Card, At.TopLeft(28, 52, Width, 398), ServiceTuning.ResourcesLeaderboard, "resourcesBoardTxt", hoarder),
                Board(dialog.Card, At.TopRight(28, 52, Width, 398), ServiceTuning.LevelLeaderboard, "levelBoardTxt", champion),
            ],
        });

        // The button takes the same two identifiers as the boards above, so a change must reach
        // both.
        Button button = ui.Menu.AddButton("Leaderboards", Icons.Leaderboard, "leaderboardsTxt");
        button.OnClick(ui.Sound.PlayUIClick).OnClick(button.Owner.Add(new LeaderboardButton
        {
            gpInit = signIn,
            resourcesLeaderboard = ServiceTuning.ResourcesLeaderboard,
            levelLeaderboard = ServiceTuning.LevelLeaderboard,
        }).LeaderBoard);
    }

    /// <summary>
    /// The title key also names the well. The score label starts empty and stays so until the
    /// screen writes to it.
    /// </summary>
    private static LeaderboardScreen.Board Board(SceneObject card, At at, string identifier, string titleKey, Sprite picture)
    {
        SceneObject well = card.Well(titleKey, at);
        well.Sunburst(At.Top(0, 26, 300));
        well.Text(titleKey, At.Top(0, 12, Width - 32, 40), Theme.Heading.Sized(26));
        // The picture keeps clear of the title, which ends 52 from the top, and of the plate,
        // which reaches 92 from the bottom.
        well.Icon(picture, At.Fill(10, 54, 10, 98));
        SceneObject plate = well.Panel("Best", At.Bottom(0, 14, Width - 28, 78), Theme.Honey);
        plate.Icon(Icons.Trophy, At.Left(16, 2, 52));
        plate.Text("yourBestTxt", At.Left(80, 2, 150, 56), Theme.Strong.Left);
        return new(identifier, plate.Label(At.Right(22, 2, 124, 56), Theme.Heading.Sized(38).Right));
    }
}
