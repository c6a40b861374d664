/*
 * Builds the map dialog, its button among the top buttons and the markers on the sheet, then gives
 * them to a MapPanel with a painted sheet for each of two seasons. A sheet's colours come from
 * InkAt, which asks the forest's MapColour for the ground at each point and shapes the worn edge
 * itself. Markers and sheet both use shares of Forest.Size, so they agree only while that stays
 * so.
 */
namespace Crumbhollow.Content;

/// <summary>The map of the forest, painted from its real ground, on a sheet with worn edges.</summary>
internal static class MapWindow
{
    private static readonly Sprite summer = Sheet(SeasonType.Summer), winter = Sheet(SeasonType.Winter);

    public static void Add(GameInterface ui)
    {
        Dialog dialog = ui.AddDialog("Map", 526, 530);
        // At 530 the card is taller than AddDialog allows for. With the usual offset of -12 it
        // would end 11 units above the bottom of a 576 high screen; with -4 it leaves 19 below and
        // 27 above.
        dialog.Card.Require<Widget>().Offset = new(0, -4);
        dialog.Window.Owner.Group("Frame", At.Size(GameInterface.Smallest.Y)).Add(new FillsScreen()).Owner.Add(dialog.Card);
        Image map = dialog.Card.Put("Map", new Image(summer), At.Top(0, 10, 506));
        Button open = ui.Opens(ui.Hud.AddTopButton("Map", Icons.Map), dialog.Window);
        open.Owner.Icon(Icons.Love, At.Share(0.55f, 0.55f, 1.15f, 1.15f)).Owner.Pulse().Owner.Add(new MapHeartIcon());
        ui.AddBackButton(dialog);

        Widget Marker(Sprite icon, float size) => map.Owner.Badge(icon, At.Size(size)).Disc.Require<Widget>();
        // A place divided by the forest's size is a share of the sheet, so half the size gives
        // 0.5, the middle. The cottage is anchored once here, while the other markers are left to
        // the panel.
        Marker(Icons.Cottage, 40).Anchors = Rect.Around(ForestLand.CottageFront / Forest.Size, Vector2.Zero);
        // The markers are made in the order written, and later ones are drawn over earlier ones,
        // so the mouse lies over its heading and both over the holes and hearts.
        MapPanel panel = dialog.Window.Owner.Add(new MapPanel
        {
            mapImage = map,
            summerMap = summer,
            winterMap = winter,
            buttonGO = open.Owner,
            terrainSize = Forest.Size,
            holeEntranceRects = [.. Enumerable.Range(0, 5).Select(_ => Marker(Icons.Hole, 40))],
            wildWifeRects = [.. Enumerable.Range(0, 3).Select(_ => Marker(Icons.Love, 36))],
            playerPointerRect = map.Owner.Icon(Icons.Heading, At.Size(72)),
            playerIconRect = map.Owner.Icon(Icons.Mouse, At.Size(38)),
        });
        panel.playerIconRect.Owner.Pulse(swell: 0.15f, seconds: 1.1f);
    }

    private static PaintedSprite Sheet(SeasonType season)
    {
        // Static fields call this, so the forest is not built until the first point is painted,
        // and then once for the whole sheet.
        Lazy<Func<Vector2, Colour>> land = new(() => Forest.In(season).MapColour!);
        return new(1024, share => InkAt(share, land.Value));
    }

    private static Colour InkAt(Vector2 share, Func<Vector2, Colour> land)
    {
        // How far inside a rounded square the point lies, with the edge roughened.
        Vector2 beyond = Vector2.Abs(share - new Vector2(0.5f)) - new Vector2(0.46f);
        // Leaving the noise aside, the middle gives 0.034, a point at (0.98, 0.5) gives 0.014, and
        // one at (1, 0.5) gives -0.006, which is off the sheet.
        float inside = 0.034f - Vector2.Max(beyond, Vector2.Zero).Length() + 0.005f * Noise.At(share * 40);
        Colour ground = land(share * Forest.Size).Mixed(Theme.Cream, 0.1f);
        // Going inwards, the sheet turns solid between 0 and 0.002, is pure ink up to 0.004 and
        // shows clear ground from 0.007, which leaves a thin dark rim.
        return ground.Mixed(Theme.Ink, Maths.Share(0.007f, 0.004f, inside)).WithAlpha(Maths.Share(0, 0.002f, inside));
    }
}
