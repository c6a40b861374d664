/*
 * Makes one labelled picture out of many models. Compose picks the grid, has Photograph take each
 * exhibit in a scene of its own, and draws the results row by row with their labels underneath.
 * Photograph builds the model, frames it, and only then adds the fog and the floor, since both are
 * sized from the view. The caller owns the finished bitmap and must dispose of it.
 */
using SkiaSharp;

namespace Crumbhollow.Playtest;

/// <summary>One cell of a sheet.</summary>
internal sealed record Exhibit(string Label, Func<SceneObject> Build)
{
    /// <summary>
    /// The mesh is made only when Build is called, so declaring an exhibit costs nothing.
    /// </summary>
    public Exhibit(string label, Func<Mesh> mesh) : this(label, () => new SceneObject(label).Add(new MeshRenderer(mesh())).Owner) { }

    /// <summary>How far round from its front the camera stands, in degrees.</summary>
    public float Yaw { get; init; } = 40;

    /// <summary>How steeply the camera looks down, in degrees.</summary>
    public float Pitch { get; init; } = 18;
}

/// <summary>Photographs exhibits one by one on a studio floor, and lays the pictures out in a grid.</summary>
internal static class ModelSheet
{
    private const float CellAspect = 1.25f;

    private static readonly Colour backdrop = 0xEFE6D2;

    public static SKBitmap Compose(Exhibit[] exhibits, GameWindow window, MemoryHost host)
    {
        PixelSize size = window.Size;
        // Chooses the column count that gives the largest cells of about CellAspect. Six exhibits
        // in 1280 by 720 score 240 for two columns, 341 for three and 256 for four, so three win.
        // There must be at least one exhibit, or MaxBy throws.
        int columns = Enumerable.Range(1, exhibits.Length)
            .MaxBy(count => MathF.Min(size.Width / CellAspect / count, size.Height / RowsFor(count)));
        var cell = new PixelSize(size.Width / columns, size.Height / RowsFor(columns));
        var sheet = new SKBitmap(size.Width, size.Height);
        using var canvas = new SKCanvas(sheet);
        using var ink = new SKPaint { Color = new(0xFF4A3322), IsAntialias = true };
        using var font = new SKFont(SKTypeface.Default, Math.Clamp(cell.Height / 12f, 11, 20));
        // Leaves a strip for the label: a cell 360 high gets a font of 20 and a strip of 36, so
        // the photo is 324 high.
        var photo = new PixelSize(cell.Width, cell.Height - (int)(font.Size * 1.8f));
        canvas.Clear(new SKColor(0xFFFBF0DA));
        for (int i = 0; i < exhibits.Length; i++)
        {
            var place = SKRect.Create(i % columns * cell.Width, i / columns * cell.Height, photo.Width, photo.Height);
            using SKBitmap picture = Photograph(exhibits[i], photo, window.Painter, host);
            using SKImage image = SKImage.FromBitmap(picture);
            // Without the save and restore, the rounded clip would stay on and cut off the label
            // and the later pictures.
            canvas.Save();
            canvas.ClipRoundRect(new(SKRect.Inflate(place, -3, -3), 10), antialias: true);
            canvas.DrawImage(image, place, SKSamplingOptions.Default);
            canvas.Restore();
            canvas.DrawText(exhibits[i].Label, place.MidX, place.Bottom + font.Size, SKTextAlign.Center, font, ink);
        }
        return sheet;

        // Rounds up, so that a part-filled last row counts: 7 exhibits in 3 columns need 3 rows.
        int RowsFor(int count) => (exhibits.Length + count - 1) / count;
    }

    private static SKBitmap Photograph(Exhibit exhibit, PixelSize size, FramePainter painter, MemoryHost host)
    {
        SceneObject model = exhibit.Build();
        using var run = new Run(host, [new("Studio", scene => scene.Add(model))]);
        run.Frame(0);

        Viewpoint view = Viewpoint.Framing(model, exhibit.Yaw, exhibit.Pitch, size.Aspect, margin: 0.17f);
        // Fog in the sky's own colour is complete at a third of the view's depth, so the far floor
        // melts into the backdrop instead of showing an edge.
        Scenes.Active.Atmosphere = Atmosphere.Studio(view) with
        {
            Sky = new(backdrop, backdrop),
            HasFog = true,
            FogColour = backdrop,
            FogStart = view.Far / 7,
            FogEnd = view.Far / 3,
        };
        World.Add(Floor(model, view.Far));
        return painter.Photograph(view, size);
    }

    private static SceneObject Floor(SceneObject model, float reach)
    {
        // The appended 0 keeps the floor from rising above height 0: a model reaching down to -0.4
        // puts it there, while one hovering at 0.5, or without a mesh, leaves it at 0.
        float lowest = model.GetAllBelow<MeshRenderer>()
            .Select(part => part.Mesh.Bounds.Transformed(part.Owner.Matrix).Min.Y).Append(0).Min();
        Vector2[] corners = [new(-1, -1), new(-1, 1), new(1, 1), new(1, -1)];
        var floor = new SceneObject("Floor") { LocalPosition = model.Position.WithY(lowest) };
        Vertex[] vertices =
            [.. corners.Select(corner => new Vertex((corner * reach).AtHeight(0), Vectors.Up, backdrop * 0.9f, Glow: 0.35f))];
        floor.Add(new MeshRenderer(new(vertices, [0, 1, 2, 0, 2, 3])) { CastsShadow = false });
        return floor;
    }
}
