/*
 * Lays out the achievements window and its menu button. Add makes one grid cell for each
 * Achievement and a tally after them; Entry fills a cell and builds the matching details at the
 * side, and Medal draws both states of each medal. AchievementsScreen receives all these widgets
 * and decides what to show, while clicks on the cells call its Choose.
 */
namespace Crumbhollow.Content;

/// <summary>A case of medals, and beside it what the chosen one is given for.</summary>
internal static class AchievementsWindow
{
    /// <summary>
    /// The grid is given four rows, so it holds 24 cells: 23 achievements and the tally. One more
    /// would run past its bottom.
    /// </summary>
    private const int Columns = 6;
    private const float DetailsWidth = 264;

    private static readonly Vector2 cell = new(110, 108);
    /// <summary>
    /// The order of the enum's values is the order of the medals in the grid.
    /// </summary>
    private static readonly Achievement[] all = Enum.GetValues<Achievement>();
    /// <summary>
    /// Each drawing is looked up by the achievement's name, so a new or renamed member needs a
    /// drawing called Medal and that name.
    /// </summary>
    private static readonly Dictionary<Achievement, VectorSprite> icons =
        all.ToDictionary(achievement => achievement, achievement => Icons.Drawing($"Medal{achievement}"));

    public static void Add(GameInterface ui)
    {
        Dialog dialog = ui.AddDialog("Achievements", 976, 506, "achievementsTxt");
        ui.AddBackButton(dialog);
        SceneObject grid = dialog.Card.Group("Medals", At.TopLeft(18, 46, Columns * cell.X, 4 * cell.Y));
        SceneObject side = dialog.Card.Well("Details", At.TopRight(24, 50, DetailsWidth, 428));
        side.Sunburst(At.Top(0, -22, DetailsWidth));

        // The cells follow the order of the achievements, which lets both Zip calls below pair
        // them by position.
        SceneObject[] cells = [.. all.Select((achievement, index) => grid.Group($"{achievement}", Cell(index)))];
        SceneObject tally = grid.Group("Tally", Cell(all.Length));
        tally.Icon(Icons.Trophy, At.Top(0, 12, 54));

        GPInit signIn = ui.Find<GPInit>();
        // The bar and the earned sign lie over the same spot at the foot of the side, so only one
        // of them should show at a time.
        UI_Bar progress = side.Bar("Progress", Theme.Leaf, At.Bottom(0, 22, DetailsWidth - 36, 36));
        AchievementsScreen screen = dialog.Window.Owner.Add(new AchievementsScreen
        {
            service = signIn.service,
            windowMenu = ui.Menu.Window,
            achievements = ui.Find<Achievements>(),
            entries = [.. all.Zip(cells, (achievement, place) => Entry(achievement, place, side))],
            tally = tally.Label(At.Bottom(0, 6, cell.X, 32), Theme.Strong),
            description = side.Label(At.Fill(18, 250, 18, 68), Theme.Body.Sized(20)),
            progress = progress,
            progressText = progress.MainBarObject.Label(At.Fill(), Theme.Outlined.Sized(19)),
            earnedSign = side.Sign(Icons.Tick, "earnedTxt", At.Bottom(0, 16, DetailsWidth - 36, 48)),
        });
        // The clicks are attached in a second pass because they need the screen, and the screen
        // needs its entries first.
        foreach ((Achievement achievement, SceneObject place) in all.Zip(cells))
            place.Add(new Button()).OnClick(ui.Sound.PlayUIClick).OnClick(() => screen.Choose(achievement));

        Button button = ui.Menu.AddButton("Achievements", Icons.Trophy, "achievementsTxt");
        button.OnClick(ui.Sound.PlayUIClick).OnClick(button.Owner.Add(new AchievementsButton { gpInit = signIn }).Achievements);
    }

    /// <summary>
    /// Fills rows from the left: index 8 is column 2 of row 1, so it lies at 220, 108.
    /// </summary>
    private static At Cell(int index) => At.TopLeft(index % Columns * cell.X, index / Columns * cell.Y, cell.X, cell.Y);

    /// <summary>
    /// The text tables need two keys for each stem, one ending in AchievementName and one in
    /// AchievementInfo. All the details groups share one place, so two shown at once would overlap.
    /// </summary>
    private static AchievementsScreen.Entry Entry(Achievement achievement, SceneObject place, SceneObject side)
    {
        string stem = TextKeys.Stem(achievement), nameKey = $"{stem}AchievementName";
        SceneObject frame = place.Well("Chosen", At.Fill());
        place.Text(nameKey, At.Bottom(0, 2, cell.X - 6, 34), Theme.Small.Sized(14));
        SceneObject details = side.Group($"{achievement}", At.Top(0, 0, DetailsWidth, 250)).PopsIn(from: 0.85f);
        details.Text(nameKey, At.Bottom(0, 0, DetailsWidth - 24, 56), Theme.Heading.Sized(25));
        AchievementsScreen.Medal small = Medal(place, achievement, At.Top(0, 4, 68));
        AchievementsScreen.Medal large = Medal(details, achievement, At.Top(0, 26, 168));
        return new(achievement, new($"{stem}AchievementInfo"), [small, large], frame, details);
    }

    /// <summary>
    /// Draws the earned and unearned faces on the same spot and returns both discs, so that one can
    /// be shown and the other hidden.
    /// </summary>
    private static AchievementsScreen.Medal Medal(SceneObject parent, Achievement achievement, At at)
    {
        Badge Face(string name, Colour rim, Colour ground)
        {
            SceneObject disc = parent.Put(name, new Image(Theme.Disc) { Colour = rim }, at).Owner;
            disc.Put("Ground", new Image(Theme.Dot) { Colour = ground }, At.Share(0.14f, 0.155f, 0.86f, 0.875f));
            return new(disc, disc.Icon(icons[achievement], At.Share(0.15f, 0.17f, 0.85f, 0.87f)));
        }
        Badge earned = Face("Earned", Theme.Honey, 0xFFF6DC), unearned = Face("Unearned", 0xD9CCB8, 0xE9DFCE);
        // The last figure is the alpha, which lets the ground show through the greyed icon.
        unearned.Icon.Colour = new(0.8f, 0.76f, 0.72f, 0.5f);
        unearned.Disc.Icon(Icons.Lock, At.Share(0.68f, 0.02f, 1, 0.34f));
        return new(earned.Disc, unearned.Disc);
    }
}
