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

    /// <summary>
    /// Frames that a label which has faded right out for want of a clear place lets pass before it looks for one again. Where
    /// there was none, there is seldom one a frame later; and a label that then fades in over a quarter of a second does not
    /// seem to come back any later.
    /// </summary>
    private const int RestingFrames = 3;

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

    private static readonly List<Found> parts = [], labels = [];
    private static readonly List<Widget> markers = [];

    // What the markers and the parts of the interface were last gathered after, and how many times the parts have been.
    private static (int Shape, int Roles) markersAfter = (-1, -1), partsAfter = (-1, -1);
    private static int looks;

    // The furthest nudges each way, and the least and the most that a label is shrunk.
    private static readonly Vector2 leastNudge = nudges.Aggregate(Vector2.Min), mostNudge = nudges.Aggregate(Vector2.Max);
    private static readonly (float Least, float Most) shrinking = (shrinks.Min(), shrinks.Max());

    // What a label must keep off, as areas of the screen: the interface's parts, the labels placed before it this frame, and
    // those of either that lie near any of the places that it may be given.
    private static readonly List<Rect> partAreas = [], placed = [], nearby = [], none = [];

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
        var lens = new Lens(camera);
        foreach (Found label in labels)
            Put(label, zoom, lens);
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
        partAreas.Clear();
        labels.Clear();
        placed.Clear();
        nearby.Clear();
        markers.Clear();
        (markersAfter, partsAfter) = ((-1, -1), (-1, -1));
    }

    /// <summary>How many pixels a unit of the interface takes.</summary>
    private static float InterfaceZoom => ScreenCanvas.Running.Count > 0 ? ScreenCanvas.Running[0].PixelsPerUnit : App.ScreenSize.Y / 720;

    /// <summary>Finds the labels and the parts of the interface, as they lie before placing or as they are drawn.</summary>
    private static void Look(Camera camera, bool natural)
    {
        labels.Clear();
        foreach (ScreenCanvas canvas in ScreenCanvas.Running)
            canvas.ArrangeAll();
        // For placing, the interface is gone through again only when something in it has come, gone or taken another role.
        var now = (SceneObject.ShapeVersion, Widget.RolesVersion);
        if (!natural || markersAfter != now)
        {
            markersAfter = now;
            markers.Clear();
            foreach (ScreenCanvas canvas in ScreenCanvas.Running)
                foreach (Widget widget in canvas.ArrangeAll())
                    if (widget.Role == LabelRole.Marker && widget.LabelRole == LabelRole.Marker)
                        markers.Add(widget);
        }
        foreach (Widget marker in markers)
            AddMarker(marker, natural);
        foreach (WorldCanvas canvas in WorldCanvas.Running)
            AddSheet(canvas, camera, natural);
        // Most of the time nothing stands to be placed, and what it would keep off is left as it is until something does.
        if (natural && labels.Count == 0)
            return;
        LookAtParts(natural, now);
    }

    /// <summary>
    /// Takes in the parts of the interface afresh when something in it has come, gone or taken another role, or when what is drawn
    /// is asked for, and otherwise measures again only the parts that have changed since they were last taken in.
    /// </summary>
    private static void LookAtParts(bool natural, (int Shape, int Roles) now)
    {
        if (!natural || partsAfter != now)
        {
            (partsAfter, looks) = (now, looks + 1);
            parts.Clear();
            partAreas.Clear();
            foreach (ScreenCanvas canvas in ScreenCanvas.Running)
                foreach (Widget widget in canvas.ArrangeAll())
                    if (widget.Role == LabelRole.Part)
                    {
                        widget.PartSlot = (looks, -1);
                        Remeasure(widget);
                    }
        }
        else
        {
            foreach (Widget part in Widget.ChangedParts)
                if (part.PartSlot.Look == looks)
                    Remeasure(part);
        }
        Widget.ForgetChangedParts();
    }

    /// <summary>Takes in where a part of the interface paints now, or leaves it out while it paints nothing that is seen.</summary>
    private static void Remeasure(Widget part)
    {
        int index = part.PartSlot.Index;
        if (part.Shade.A >= Faint && part.Painted is { } painted)
        {
            var found = new Found(part, Bounds(painted, part.ToPixels), 0);
            if (index < 0)
            {
                part.PartSlot = (looks, parts.Count);
                parts.Add(found);
                partAreas.Add(found.Area);
            }
            else
            {
                parts[index] = found;
                partAreas[index] = found.Area;
            }
        }
        else if (index >= 0)
        {
            // The last part takes its place, as the order of the parts matters to nothing but the faults listed.
            Found last = parts[^1];
            (parts[index], partAreas[index], last.Widget.PartSlot) = (last, last.Area, (looks, index));
            parts.RemoveAt(parts.Count - 1);
            partAreas.RemoveAt(partAreas.Count - 1);
            part.PartSlot = (looks, -1);
        }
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
        // Most sheets stand too far off to be seen, and no more is worked out for them: for placing, not even the sheet itself
        // is arranged, as how opaque it would be is all that tells. Else the sheet is arranged first, and what is on it only if
        // it is to be seen at all.
        if (natural && canvas.Alpha * canvas.Presence < Faint)
        {
            canvas.Placed = LabelPlace.AsIs;
            return;
        }
        canvas.Arrange(null);
        Matrix3x2 toPlane = natural ? canvas.NaturalToPixels : canvas.ToPixels;
        if (canvas.Shade.A * (natural ? 1 : canvas.Fade) < Faint || Content(canvas) is not { } content
            || canvas.ToWorld is var toWorld && Project(content, toPlane, toWorld, camera) is not { } area)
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
        // Where the plane's origin and its axes lie as the camera sees them, which is all that projecting a corner takes.
        Quaternion turn = camera.Owner.Rotation;
        Vector3 origin = turn.TurnBack(toWorld.Translation - camera.Owner.Position);
        Vector3 seenAcross = turn.TurnBack(new(toWorld.M11, toWorld.M12, toWorld.M13));
        Vector3 seenUp = turn.TurnBack(new(toWorld.M21, toWorld.M22, toWorld.M23));
        labels.Add(new(canvas, area, canvas.Distance, content, toPlane, toWorld, fromScreen, zoom, origin, seenAcross, seenUp));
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

    /// <summary>What the sheet paints, in its own units; worked out again only once something on it lies or paints otherwise.</summary>
    private static Rect? Content(WorldCanvas canvas)
    {
        List<Widget> shown = canvas.ArrangeAll();
        // Each of these only ever goes up, so their sum is as before only while none has changed.
        long changes = canvas.LayoutVersion;
        foreach (Widget widget in shown)
            changes += (long)widget.LayoutVersion + widget.TintVersion + widget.PaintVersion;
        if (canvas.Painting is var (listing, before, known) && listing == canvas.Listings && before == changes)
            return known;
        Rect? content = null;
        Matrix3x2 toCanvas = Matrix3x2.Invert(canvas.ToPixels, out Matrix3x2 inverse) ? inverse : Matrix3x2.Identity;
        foreach (Widget widget in shown)
            if (widget.Shade.A >= Faint && widget.Painted is { } painted)
            {
                Rect area = Bounds(painted, widget.ToPixels * toCanvas);
                content = content is { } sofar ? Union(sofar, area) : area;
            }
        canvas.Painting = (canvas.Listings, changes, content);
        return content;
    }

    /// <summary>Tries the label's own place and then the places near it, and takes the first that is clear.</summary>
    private static void Put(Found label, float largestZoom, in Lens lens)
    {
        float was = label.Widget.Placed.Fade;
        if (was == 0 && label.Widget.Resting-- > 0)
            return;
        var screen = new Rect(Vector2.Zero, App.ScreenSize);
        float margin = Margin, cap = label.Zoom > largestZoom ? largestZoom / label.Zoom : 1;
        int previous = label.Widget.Placed.Choice, count = shrinks.Length * nudges.Length;
        (int Choice, Rect Area, float Clearance) best = (-1, label.Area, float.MinValue);
        // A label that has faded right out comes back only at a place that is clear: for it, how near the rest a place that is
        // not clear comes changes nothing, and that place is passed over at the first thing found too near it.
        float least = was == 0 ? MathF.BitDecrement(margin) : float.MinValue;
        for (int step = 0; step <= count; step++)
        {
            // Beyond its own place and the one it had, it is likely to try many.
            if (step == 2)
                Survey(label, cap, lens, margin);
            // The place it had the frame before is tried second, so that a label does not hop between two.
            int choice = step == 0 ? 0 : step == 1 ? previous : step - 1;
            if (step > 1 && choice == previous || choice >= count)
                continue;
            if (Area(label, Candidate(label, choice, cap), lens) is not { } area)
                continue;
            float atLeast = MathF.Max(best.Clearance, least), clearance = step < 2
                ? Clearance(area, screen, atLeast, partAreas, placed)
                : Clearance(area, screen, atLeast, nearby, none);
            if (clearance > best.Clearance)
                best = (choice, area, clearance);
            if (clearance >= margin)
                break;
        }

        // Where nothing near is quite clear, it fades where it is least crowded, and at once when it would touch.
        float fade = best.Clearance >= margin ? was + Time.RealDelta / FadeSeconds
            : best.Clearance > 0 ? was - Time.RealDelta / FadeSeconds : 0;
        fade = Maths.Clamp01(fade);
        LabelPlace chosen = best.Choice < 0 ? LabelPlace.AsIs : Candidate(label, best.Choice, cap);
        label.Widget.Placed = (fade == 0 ? label.Widget.Placed : chosen) with { Fade = fade };
        label.Widget.Resting = fade == 0 ? RestingFrames : 0;
        if (fade >= Faint)
            placed.Add(best.Area);
    }

    /// <summary>
    /// Keeps aside what lies near enough to any place that the label may be given to matter. Only what is nearer than the margin
    /// can make a place less than clear, and among places less than clear it is the nearest thing that tells them apart, so what
    /// lies farther off from them all changes no choice; nor does keeping a little more than that.
    /// </summary>
    private static void Survey(in Found label, float cap, in Lens lens, float margin)
    {
        nearby.Clear();
        if ((Reach(label, cap, lens) ?? ReachOfEach(label, cap, lens)) is not { } all)
            return;
        foreach (Rect part in partAreas)
            if (Gap(all, part) < margin)
                nearby.Add(part);
        foreach (Rect other in placed)
            if (Gap(all, other) < margin)
                nearby.Add(other);
    }

    /// <summary>
    /// Where all the places that the label may be given lie, told from the few furthest apart, or nothing if some of those are
    /// behind the camera. Each place shrinks the label about its pivot and nudges it by shares of its size, both in step with
    /// the shrink, so every corner of any of them lies among the corners of the largest and the smallest, nudged furthest each
    /// way; and what lies among points before the camera is seen among them. It is widened by a pixel or so, against rounding.
    /// </summary>
    private static Rect? Reach(in Found label, float cap, in Lens lens)
    {
        var reach = new Rect(new(float.MaxValue), new(float.MinValue));
        foreach (float shrink in (ReadOnlySpan<float>)[cap * shrinking.Least, cap * shrinking.Most])
            foreach (Vector2 nudge in (ReadOnlySpan<Vector2>)[leastNudge, mostNudge, new(leastNudge.X, mostNudge.Y), new(mostNudge.X, leastNudge.Y)])
            {
                var place = new LabelPlace(Vector2.TransformNormal(nudge * label.Area.Size * shrink, label.FromScreen), shrink, 1);
                if (Area(label, place, lens) is not { } area)
                    return null;
                reach = Union(reach, area);
            }
        Vector2 slack = Vector2.One + Vector2.Max(Vector2.Abs(reach.Min), Vector2.Abs(reach.Max)) * 1e-4f;
        return new(reach.Min - slack, reach.Max + slack);
    }

    /// <summary>Where all the places that the label may be given lie, as each of them is worked out.</summary>
    private static Rect? ReachOfEach(in Found label, float cap, in Lens lens)
    {
        Rect? reach = null;
        for (int choice = 0; choice < shrinks.Length * nudges.Length; choice++)
            if (Area(label, Candidate(label, choice, cap), lens) is { } area)
                reach = reach is { } before ? Union(before, area) : area;
        return reach;
    }

    /// <summary>One of the places tried: shrunk about its pivot and nudged by shares of its size on the screen.</summary>
    private static LabelPlace Candidate(Found label, int choice, float cap)
    {
        float shrink = cap * shrinks[choice / nudges.Length];
        Vector2 nudge = nudges[choice % nudges.Length] * label.Area.Size * shrink;
        return new(Vector2.TransformNormal(nudge, label.FromScreen), shrink, 1, choice);
    }

    /// <summary>
    /// Where a label would be drawn if it were placed so, or nothing if a corner of it would be behind the camera. Placed, each
    /// corner of what it paints is shrunk, turned onto its plane or the screen, and shifted.
    /// </summary>
    private static Rect? Area(in Found label, LabelPlace place, in Lens lens)
    {
        Vector2 moved = label.ToPlane.Translation + place.Shift;
        var area = new Rect(new(float.MaxValue), new(float.MinValue));
        Corners turned = label.Corners;
        foreach (Vector2 corner in (ReadOnlySpan<Vector2>)[turned.A, turned.B, turned.C, turned.D])
        {
            Vector2 at = corner * place.Shrink + moved;
            if (label.ToWorld is not null)
            {
                Vector3 seen = label.SeenOrigin + label.SeenAcross * at.X + label.SeenUp * at.Y;
                if (seen.Z < lens.Near)
                    return null;
                at = lens.Middle + new Vector2(seen.X, seen.Y) * (lens.Focal / MathF.CopySign(MathF.Max(MathF.Abs(seen.Z), 1e-4f), seen.Z));
            }
            area = new(Vector2.Min(area.Min, at), Vector2.Max(area.Max, at));
        }
        return area;
    }

    /// <summary>
    /// How far the area lies from the nearest thing that it must keep off, below 0 where it overlaps one; or any figure not above
    /// <paramref name="atLeast"/> once it is sure to be no more.
    /// </summary>
    private static float Clearance(Rect area, Rect screen, float atLeast, List<Rect> some, List<Rect> others)
    {
        float clearance = MathF.Min(MathF.Min(area.Min.X - screen.Min.X, area.Min.Y - screen.Min.Y),
            MathF.Min(screen.Max.X - area.Max.X, screen.Max.Y - area.Max.Y));
        for (int i = 0; i < some.Count && clearance > atLeast; i++)
            clearance = MathF.Min(clearance, Gap(area, some[i]));
        for (int i = 0; i < others.Count && clearance > atLeast; i++)
            clearance = MathF.Min(clearance, Gap(area, others[i]));
        return clearance;
    }

    private static Rect Union(Rect a, Rect b) => new(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));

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
    /// <param name="SeenOrigin">For a sheet, its plane's origin as the camera sees it, in the camera's own space.</param>
    /// <param name="SeenAcross">For a sheet, a unit along its plane's x, as the camera sees it.</param>
    /// <param name="SeenUp">For a sheet, a unit along its plane's y, as the camera sees it.</param>
    private readonly record struct Found(
        Widget Widget, Rect Area, float Distance, Rect Content = default, Matrix3x2 ToPlane = default, Matrix4x4? ToWorld = null,
        Matrix3x2 FromScreen = default, float Zoom = 0, Vector3 SeenOrigin = default, Vector3 SeenAcross = default,
        Vector3 SeenUp = default)
    {
        /// <summary>The corners of what it paints, turned as its plane or the screen is, but neither shrunk nor shifted.</summary>
        public Corners Corners { get; } = new(
            Vector2.TransformNormal(Content.Min, ToPlane), Vector2.TransformNormal(Content.Max, ToPlane),
            Vector2.TransformNormal(new(Content.Min.X, Content.Max.Y), ToPlane), Vector2.TransformNormal(new(Content.Max.X, Content.Min.Y), ToPlane));

        public string Name => NameOf(Widget);
    }

    /// <summary>The four corners that each place a label is tried at is worked out from.</summary>
    private readonly record struct Corners(Vector2 A, Vector2 B, Vector2 C, Vector2 D);

    /// <summary>What projecting a point seen by the camera takes: the middle of the screen, the pixels a unit at a depth of 1 takes, and the near plane.</summary>
    private readonly record struct Lens(Vector2 Middle, float Focal, float Near)
    {
        public Lens(Camera camera)
            : this(App.ScreenSize / 2, App.ScreenSize.Y / 2 / MathF.Tan(camera.FieldOfView / 2 * Maths.ToRadians), camera.Near)
        {
        }
    }
}
