namespace Crumbhollow.Engine;

/// <summary>
/// Keeps readable what names things in the scene: the sheets that stand over them, and the markers of the screen that follow them.
/// Each frame, markers first and then the nearest sheets, each is put where it lies clear of the rest of the interface, of the
/// labels put before it and of the screen's edges: where it stands if it can, else nudged a little or shrunk. When nothing near
/// its place is free, it fades away. No sheet is drawn much larger than the interface draws its own widgets.
/// </summary>
public static class Labels
{
    /// <summary>Whatever is fainter than this is not seen, and neither hides nor is hidden.</summary>
    public const float Faint = 0.05f;

    /// <summary>How much larger than the interface's own widgets a sheet may be drawn close by.</summary>
    private const float LargestZoom = 1.2f;

    private const float FadeSeconds = 0.25f;

    private static readonly float[] shrinks = [1, 0.8f, 0.64f];

    // In shares of the label's size, nearest first. Up and down cost less than aside, and up least, since a label floats above
    // what it names.
    private static readonly Vector2[] nudges =
    [
        .. from x in (float[])[0, 0.4f, -0.4f, 0.8f, -0.8f, 1.2f, -1.2f]
           from y in (float[])[0, 0.5f, -0.5f, 1, -1, 1.5f, -1.5f, 2, -2, 2.5f, -2.5f]
           orderby MathF.Abs(x) * 1.5f + MathF.Abs(y) * (y > 0 ? 0.9f : 1)
           select new Vector2(x, y),
    ];

    private static readonly List<Found> parts = [], labels = [], placed = [];

    /// <summary>How much room is kept round a label, in pixels.</summary>
    private static float Margin => MathF.Max(3, App.ScreenSize.Y * 0.008f);

    /// <summary>Whether labels are kept clear. Without it each stands where its own rule puts it, which may be anywhere.</summary>
    public static bool IsPlacing { get; set; } = true;

    /// <summary>Places every label for the frame just played. The run calls it after every component has moved.</summary>
    public static void Place()
    {
        if (Camera.Main is not { } camera)
            return;
        Look(camera, natural: true);
        if (!IsPlacing)
        {
            labels.ForEach(static label => label.Widget.Placed = LabelPlace.AsIs);
            return;
        }
        labels.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        placed.Clear();
        float zoom = LargestZoom * InterfaceZoom;
        foreach (Found label in labels)
            Put(label, zoom, camera);
    }

    /// <summary>
    /// The labels seen just now that lie under a part of the interface, over another label or across the screen's edge, as they
    /// are drawn, one line each.
    /// </summary>
    public static List<string> Overlaps()
    {
        List<string> found = [];
        if (Camera.Main is not { } camera)
            return found;
        Look(camera, natural: false);
        var screen = new Rect(Vector2.Zero, App.ScreenSize);
        for (int i = 0; i < labels.Count; i++)
        {
            Found label = labels[i];
            if (!Within(label.Area, screen))
                found.Add($"{label.Name} runs off the screen at {Describe(label.Area)}.");
            foreach (Found part in parts)
                if (Gap(label.Area, part.Area) < 0)
                    found.Add($"{label.Name} lies under {part.Name} at {Describe(label.Area)}.");
            for (int j = 0; j < i; j++)
                if (Gap(label.Area, labels[j].Area) < 0)
                    found.Add($"{label.Name} overlaps {labels[j].Name} at {Describe(label.Area)}.");
        }
        return found;
    }

    /// <summary>Where a label is drawn just now, and how opaque it is; nothing when it is not seen.</summary>
    public static (Rect Area, float Alpha)? Seen(Widget label)
    {
        if (Camera.Main is not { } camera)
            return null;
        Look(camera, natural: false);
        return labels.Find(each => each.Widget == label) is { Widget: not null } found ? (found.Area, found.Widget.Shade.A * found.Widget.Fade) : null;
    }

    internal static void Reset()
    {
        IsPlacing = true;
        parts.Clear();
        labels.Clear();
        placed.Clear();
    }

    /// <summary>How many pixels a unit of the interface takes.</summary>
    private static float InterfaceZoom => ScreenCanvas.Running.Count > 0 ? ScreenCanvas.Running[0].PixelsPerUnit : App.ScreenSize.Y / 720;

    /// <summary>Finds the parts of the interface and the labels, as they lie before placing or as they are drawn.</summary>
    private static void Look(Camera camera, bool natural)
    {
        parts.Clear();
        labels.Clear();
        foreach (ScreenCanvas canvas in ScreenCanvas.Running)
            foreach (Widget widget in canvas.ArrangeAll())
            {
                if (widget.Role == LabelRole.Marker && widget.LabelRole == LabelRole.Marker)
                    AddMarker(widget, natural);
                else if (widget.Role == LabelRole.Part && widget.Shade.A >= Faint && widget.Painted is { } painted)
                    parts.Add(new(widget, Bounds(painted, widget.ToPixels), 0));
            }
        foreach (WorldCanvas canvas in WorldCanvas.Running)
            AddSheet(canvas, camera, natural);
    }

    private static void AddMarker(Widget marker, bool natural)
    {
        if (marker.Shade.A * (natural ? 1 : marker.Fade) < Faint)
        {
            if (natural)
                marker.Placed = LabelPlace.AsIs;
            return;
        }
        Matrix3x2 toPixels = natural ? marker.NaturalToPixels : marker.ToPixels;
        labels.Add(new(marker, Bounds(marker.Rect, toPixels), -1, marker.Rect, toPixels, null, Matrix3x2.Identity));
    }

    private static void AddSheet(WorldCanvas canvas, Camera camera, bool natural)
    {
        // Finding the content arranges the sheet, which the rest then reads.
        Rect? found = Content(canvas);
        Matrix3x2 toPlane = natural ? canvas.NaturalToPixels : canvas.ToPixels;
        Matrix4x4 toWorld = canvas.ToWorld;
        if (found is not { } content || canvas.Shade.A * (natural ? 1 : canvas.Fade) < Faint
            || Project(content, toPlane, toWorld, camera) is not { } area)
        {
            if (natural)
                canvas.Placed = LabelPlace.AsIs;
            return;
        }
        // How the plane of the sheet lies on the screen about its pivot, to turn a nudge in pixels into one on the plane.
        Vector2 At(Vector2 onPlane)
        {
            Vector3 seen = camera.ToScreen(Vector3.Transform(new Vector3(onPlane, 0), toWorld));
            return new(seen.X, seen.Y);
        }
        Vector2 pivot = At(toPlane.Translation), across = At(toPlane.Translation + Vector2.UnitX) - pivot;
        Vector2 up = At(toPlane.Translation + Vector2.UnitY) - pivot;
        var toScreen = new Matrix3x2(across.X, across.Y, up.X, up.Y, 0, 0);
        Matrix3x2 fromScreen = Matrix3x2.Invert(toScreen, out Matrix3x2 inverse) ? inverse : Matrix3x2.Identity;
        // How many pixels a unit of the sheet itself takes.
        float zoom = across.Length() * new Vector2(toPlane.M11, toPlane.M12).Length();
        labels.Add(new(canvas, area, canvas.Distance, content, toPlane, toWorld, fromScreen, zoom));
    }

    /// <summary>The pixels that a sheet's content covers, or nothing if a corner of it is behind the camera.</summary>
    private static Rect? Project(Rect content, Matrix3x2 toPlane, Matrix4x4 toWorld, Camera camera)
    {
        var area = new Rect(new(float.MaxValue), new(float.MinValue));
        foreach (Vector2 corner in (ReadOnlySpan<Vector2>)[content.Min, content.Max, new(content.Min.X, content.Max.Y), new(content.Max.X, content.Min.Y)])
        {
            Vector3 seen = camera.ToScreen(Vector3.Transform(new Vector3(Vector2.Transform(corner, toPlane), 0), toWorld));
            if (seen.Z < camera.Near)
                return null;
            area = new(Vector2.Min(area.Min, new(seen.X, seen.Y)), Vector2.Max(area.Max, new(seen.X, seen.Y)));
        }
        return area;
    }

    /// <summary>What the sheet paints, in its own units.</summary>
    private static Rect? Content(WorldCanvas canvas)
    {
        Rect? content = null;
        List<Widget> shown = canvas.ArrangeAll();
        Matrix3x2 toCanvas = Matrix3x2.Invert(canvas.ToPixels, out Matrix3x2 inverse) ? inverse : Matrix3x2.Identity;
        foreach (Widget widget in shown)
            if (widget.Shade.A >= Faint && widget.Painted is { } painted)
            {
                Rect area = Bounds(painted, widget.ToPixels * toCanvas);
                content = content is { } before ? new(Vector2.Min(before.Min, area.Min), Vector2.Max(before.Max, area.Max)) : area;
            }
        return content;
    }

    /// <summary>Tries the label's own place and then the places near it, and takes the first that is clear.</summary>
    private static void Put(Found label, float largestZoom, Camera camera)
    {
        var screen = new Rect(Vector2.Zero, App.ScreenSize);
        float margin = Margin, cap = label.Zoom > largestZoom ? largestZoom / label.Zoom : 1;
        int previous = label.Widget.Placed.Choice, count = shrinks.Length * nudges.Length;
        (LabelPlace Place, Rect Area, float Clearance) best = (LabelPlace.AsIs, label.Area, float.MinValue);
        for (int step = 0; step <= count; step++)
        {
            // The place it had the frame before is tried second, so that a label does not hop between two.
            int choice = step == 0 ? 0 : step == 1 ? previous : step - 1;
            if (step > 1 && choice == previous || choice >= count)
                continue;
            LabelPlace place = Candidate(label, choice, cap);
            if (Area(label, place, camera) is not { } area)
                continue;
            float clearance = Clearance(area, screen, atLeast: best.Clearance);
            if (clearance > best.Clearance)
                best = (place, area, clearance);
            if (clearance >= margin)
                break;
        }

        // Where nothing near is quite clear, it fades where it is least crowded, and at once when it would touch.
        float was = label.Widget.Placed.Fade, fade = best.Clearance >= margin ? was + Time.RealDelta / FadeSeconds
            : best.Clearance > 0 ? was - Time.RealDelta / FadeSeconds : 0;
        fade = Maths.Clamp01(fade);
        label.Widget.Placed = (fade == 0 ? label.Widget.Placed : best.Place) with { Fade = fade };
        if (fade >= Faint)
            placed.Add(label with { Area = best.Area });
    }

    /// <summary>One of the places tried: shrunk about its pivot and nudged by shares of its size on the screen.</summary>
    private static LabelPlace Candidate(Found label, int choice, float cap)
    {
        float shrink = cap * shrinks[choice / nudges.Length];
        Vector2 nudge = nudges[choice % nudges.Length] * label.Area.Size * shrink;
        return new(Vector2.TransformNormal(nudge, label.FromScreen), shrink, 1, choice);
    }

    /// <summary>Where a label would be drawn if it were placed so.</summary>
    private static Rect? Area(Found label, LabelPlace place, Camera camera) => label.ToWorld is { } toWorld
        ? Project(label.Content, place.Apply(label.ToPlane), toWorld, camera)
        : Bounds(label.Content, place.Apply(label.ToPlane));

    /// <summary>
    /// How far the area lies from the nearest thing that it must keep off, below 0 where it overlaps one; or any figure not above
    /// <paramref name="atLeast"/> once it is sure to be no more.
    /// </summary>
    private static float Clearance(Rect area, Rect screen, float atLeast)
    {
        float clearance = MathF.Min(MathF.Min(area.Min.X - screen.Min.X, area.Min.Y - screen.Min.Y),
            MathF.Min(screen.Max.X - area.Max.X, screen.Max.Y - area.Max.Y));
        for (int i = 0; i < parts.Count && clearance > atLeast; i++)
            clearance = MathF.Min(clearance, Gap(area, parts[i].Area));
        for (int i = 0; i < placed.Count && clearance > atLeast; i++)
            clearance = MathF.Min(clearance, Gap(area, placed[i].Area));
        return clearance;
    }

    /// <summary>The width of the clear strip between two rectangles; below 0 where they overlap.</summary>
    private static float Gap(Rect a, Rect b) =>
        MathF.Max(MathF.Max(b.Min.X - a.Max.X, a.Min.X - b.Max.X), MathF.Max(b.Min.Y - a.Max.Y, a.Min.Y - b.Max.Y));

    private static bool Within(Rect area, Rect screen) =>
        area.Min.X >= screen.Min.X && area.Min.Y >= screen.Min.Y && area.Max.X <= screen.Max.X && area.Max.Y <= screen.Max.Y;

    private static Rect Bounds(Rect area, Matrix3x2 transform)
    {
        Vector2 a = Vector2.Transform(area.Min, transform), b = Vector2.Transform(area.Max, transform);
        Vector2 c = Vector2.Transform(new(area.Min.X, area.Max.Y), transform), d = Vector2.Transform(new(area.Max.X, area.Min.Y), transform);
        return new(Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
    }

    private static string Describe(Rect area) => $"({area.Min.X:F0}, {area.Min.Y:F0})-({area.Max.X:F0}, {area.Max.Y:F0})";

    private static string NameOf(Widget widget) =>
        widget.Owner.Parent is { } parent ? $"\"{parent.Name}/{widget.Owner.Name}\"" : $"\"{widget.Owner.Name}\"";

    /// <param name="Area">The pixels that it covers, as it lies before placing or as it is drawn.</param>
    /// <param name="Distance">Markers come first, then the nearest sheets.</param>
    /// <param name="Content">What it paints, in its own units.</param>
    /// <param name="ToPlane">From its own units to the pixels of the screen, or for a sheet to its plane in the scene.</param>
    /// <param name="ToWorld">From a sheet's plane to the scene; none for a marker.</param>
    /// <param name="FromScreen">Turns a nudge on the screen into one in the space that <see cref="LabelPlace.Shift"/> is in.</param>
    /// <param name="Zoom">How many pixels a unit of a sheet takes; 0 for a marker, which keeps its size.</param>
    private readonly record struct Found(
        Widget Widget, Rect Area, float Distance, Rect Content = default, Matrix3x2 ToPlane = default, Matrix4x4? ToWorld = null,
        Matrix3x2 FromScreen = default, float Zoom = 0)
    {
        public string Name => NameOf(Widget);
    }
}
