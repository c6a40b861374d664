using System.Runtime.InteropServices;

namespace Crumbhollow.Engine;

/// <summary>
/// A rectangle of the interface, placed within the nearest widget above it, or by default filling that. An object has one
/// widget at most, and later objects lie on top of earlier ones. Its own space has the pivot at its origin, and y up.
/// </summary>
public class Widget : Component
{
    /// <summary>The part of the parent, in shares of its size, that the widget holds on to: a point, a line or an area.</summary>
    public Rect Anchors { get; set => Change(ref field, value); } = new(Vector2.Zero, Vector2.One);

    /// <summary>The point by which it is placed, turned and scaled, in shares of its own size.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = new(0.5f);

    /// <summary>How far it lies from where its anchors put it.</summary>
    public Vector2 Offset { get; set => Change(ref field, value); }

    /// <summary>Added to the size of the anchors, and so the whole size when they are a point.</summary>
    public Vector2 Size
    {
        get;
        set
        {
            // The parent may place its widgets by their sizes, as a row does.
            if (Change(ref field, value) && Owner?.Parent?.GetAbove<Widget>() is { } parent)
                changed.Add(parent);
        }
    }

    public float Scale { get; set => Change(ref field, value); } = 1;

    /// <summary>In degrees, anticlockwise.</summary>
    public float Angle { get; set => Change(ref field, value); }

    /// <summary>The opacity of this widget and of all below it.</summary>
    public float Alpha { get; set => Change(ref field, value); } = 1;

    /// <summary>Keeps fingers from whatever lies under it. One with a <see cref="PointerTarget"/> always does.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>What it is to the labels that stand for things in the scene. The widgets below it take the same.</summary>
    public LabelRole LabelRole { get; set => Change(ref field, value); }

    /// <summary>Its rectangle in its own space.</summary>
    public Rect Rect => Arranged.Area;

    /// <summary>The pixels that it covers, if it is not turned.</summary>
    public Rect ScreenRect => new(Vector2.Transform(Rect.Min, ToPixels), Vector2.Transform(Area.Max, ToPixels));

    /// <summary>The pixel that its pivot is on, before <see cref="Labels"/> moved it.</summary>
    public Vector2 ScreenPosition
    {
        get => Arranged.NaturalToPixels.Translation;
        set => Offset += Vector2.TransformNormal(value - ScreenPosition, Inverse(Parent?.ToPixels ?? Matrix3x2.Identity));
    }

    // How the widget lay when it was last arranged.
    internal Rect Area { get; private protected set; }
    internal Matrix3x2 ToPixels { get; private protected set; }
    internal Colour Shade { get; private protected set; } = Colour.White;

    // Where the labels' placing put it, and how it lay before that.
    internal LabelPlace Placed { get; set => Change(ref field, value); } = LabelPlace.AsIs;
    internal Matrix3x2 NaturalToPixels { get; private protected set; }

    /// <summary>Frames for which a label that has faded right out, with no clear place to go, waits before it looks again.</summary>
    internal int Resting { get; set; }

    /// <summary>How far the labels' placing has faded it, or a widget above it.</summary>
    internal float Fade { get; private protected set; } = 1;

    internal LabelRole Role { get; private protected set; }

    /// <summary>Goes up each time the widget comes to lie otherwise, which is when what lies within it must be arranged again.</summary>
    internal int LayoutVersion { get; private set; }

    /// <summary>Goes up each time only its colour or fade changes, which what lies within it takes on without being arranged again.</summary>
    internal int TintVersion { get; private set; }

    /// <summary>Goes up each time something that tells what of its rectangle it paints on changes, such as its text.</summary>
    internal int PaintVersion { get; private set; }

    /// <summary>Goes up whenever a widget takes another role.</summary>
    internal static int RolesVersion { get; private set; }

    /// <summary>The parts of any interface that may have come to lie or paint otherwise since <see cref="ForgetChangedParts"/>.</summary>
    internal static ReadOnlySpan<Widget> ChangedParts => CollectionsMarshal.AsSpan(changedParts);

    /// <summary>Where the labels last found it among the parts of the interface that they keep off.</summary>
    internal (int Look, int Index) PartSlot { get; set; } = (-1, -1);

    /// <summary>Its rectangle in its own space that it paints on, if any.</summary>
    internal virtual Rect? Painted => null;

    // A button's hovered, pressed and disabled looks, kept apart from the values that rules and clips set.
    internal float Swell { get; set => Change(ref field, value); } = 1;
    internal Colour Dimming { get; set => Change(ref field, value); } = Colour.White;

    // The nearest widget above, looked for again only once the shape of a tree that holds widgets has changed.
    private Widget? Parent
    {
        get
        {
            int now = SceneObject.ShapeVersion;
            if (aboveAfter != now)
                (above, aboveAfter) = (Owner.Parent?.GetAbove<Widget>(), now);
            return above;
        }
    }

    // The widgets that have changed since the interface was last arranged, and those whose lines may have.
    private static readonly List<Widget> changed = [];
    private static readonly List<Widget> changedParts = [];
    private bool isChangedPart;
    private Widget? above;
    private int aboveAfter = -1;

    // How it was last arranged: whether a setting of its own has changed since, and within what parent, as that then lay.
    private bool isStale = true;
    private Widget? arrangedIn;
    private int arrangedAfter;
    private int tintedAfter;

    private Widget Arranged
    {
        get
        {
            Arrange(Parent?.Arranged);
            return this;
        }
    }

    /// <summary>The point of the widget's own space that a pixel shows.</summary>
    public Vector2 ToLocal(Vector2 pixel) => Vector2.Transform(pixel, Inverse(Arranged.ToPixels));

    internal bool Covers(Vector2 pixel) => Area.Contains(Vector2.Transform(pixel, Inverse(ToPixels)));

    /// <summary>Works out how the widget lies, given a parent for which that has been done.</summary>
    internal virtual void Arrange(Widget? parent)
    {
        // Most of the interface stands still from frame to frame, and is not worked out again until something it lies by moves.
        (int after, int tinted) = (parent?.LayoutVersion ?? 0, parent?.TintVersion ?? 0);
        if (!isStale && parent == arrangedIn && after == arrangedAfter)
        {
            // A sign fades as the camera moves: what is on it still lies as it did, and only takes on the new shade.
            if (tinted != tintedAfter)
            {
                tintedAfter = tinted;
                Lay(Area, NaturalToPixels, ToPixels, ShadeWithin(parent), FadeWithin(parent), Role);
            }
            return;
        }
        (isStale, arrangedIn, arrangedAfter, tintedAfter) = (false, parent, after, tinted);
        Rect room = parent?.Area ?? default;
        var held = new Rect(room.At(Anchors.Min), room.At(Anchors.Max));
        Vector2 size = Vector2.Max(held.Size + Size, Vector2.Zero);
        Vector2 position = (parent?.PlaceOf(this, held.At(Pivot)) ?? default) + Offset;
        // Most widgets neither turn nor swell, and most are not labels: what would change nothing is skipped.
        Matrix3x2 local = Matrix3x2.CreateTranslation(position);
        if (Angle != 0)
            local = Matrix3x2.CreateRotation(Angle * Maths.ToRadians) * local;
        if (Scale * Swell != 1)
            local = Matrix3x2.CreateScale(Scale * Swell) * local;
        Matrix3x2 natural = parent is null ? local : local * parent.ToPixels;
        Lay(new(-Pivot * size, (Vector2.One - Pivot) * size), natural, Placed.Moves ? Placed.Apply(natural) : natural,
            ShadeWithin(parent), FadeWithin(parent), LabelRole != LabelRole.Part ? LabelRole : parent?.Role ?? LabelRole.Part);
    }

    private Colour ShadeWithin(Widget? parent) => (parent?.Shade ?? Colour.White) * Dimming * Colour.White.WithAlpha(Alpha);

    private float FadeWithin(Widget? parent) => (parent?.Fade ?? 1) * Placed.Fade;

    /// <summary>Takes how the widget lies now, and tells what lies within it to be arranged again if that is not as before.</summary>
    private protected void Lay(Rect area, Matrix3x2 natural, Matrix3x2 toPixels, Colour shade, float fade, LabelRole role)
    {
        if (area == Area && natural == NaturalToPixels && toPixels == ToPixels && shade == Shade && fade == Fade && role == Role)
            return;
        if (role != Role)
            RolesVersion++;
        else if (role == LabelRole.Part)
            NoteChangedPart();
        bool isMoved = area != Area || natural != NaturalToPixels || toPixels != ToPixels || role != Role;
        (Area, NaturalToPixels, ToPixels, Shade, Fade, Role) = (area, natural, toPixels, shade, fade, role);
        if (isMoved)
            Moved();
        else
            TintVersion++;
    }

    /// <summary>Sets something that tells what of its rectangle it paints on, such as its text.</summary>
    private protected void Repaint<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        PaintVersion++;
        if (Role == LabelRole.Part)
            NoteChangedPart();
    }

    /// <summary>Begins noting the parts that change afresh.</summary>
    internal static void ForgetChangedParts()
    {
        foreach (Widget part in changedParts)
            part.isChangedPart = false;
        changedParts.Clear();
    }

    private void NoteChangedPart()
    {
        // What is not yet in a running scene, and may be being built on another thread, is taken in whole when it comes.
        if (isChangedPart || !IsRunning)
            return;
        isChangedPart = true;
        changedParts.Add(this);
    }

    /// <summary>Has what lies within it arranged again, as something that it places them by has changed.</summary>
    private protected void Moved() => LayoutVersion++;

    internal virtual void Paint(Painter painter) { }

    /// <summary>Where a child's pivot goes, given where its anchors would have it.</summary>
    private protected virtual Vector2 PlaceOf(Widget child, Vector2 anchored) => anchored;

    /// <summary>Arranges what has changed since the interface was last arranged, and what lies within that.</summary>
    private protected static void ArrangeChanged()
    {
        // One that is switched off and holds nothing shows nothing, and is laid out when it is shown or asked where it lies.
        foreach (Widget widget in changed)
            if (widget.Owner is { IsAlive: true } owner && (widget.Enabled || owner.Children.Count > 0))
                ArrangeBelow(owner, widget.Arranged, shown: null);
        changed.Clear();
    }

    /// <summary>Arranges the widgets below an object, given the nearest one above them, and lists those that are switched on.</summary>
    private protected static void ArrangeBelow(SceneObject holder, Widget parent, List<Widget>? shown)
    {
        for (int i = 0; i < holder.Children.Count; i++)
        {
            SceneObject member = holder.Children[i];
            if (!member.IsActive)
                continue;
            Widget? widget = member.Widget;
            widget?.Arrange(parent);
            if (widget is { Enabled: true })
                shown?.Add(widget);
            ArrangeBelow(member, widget ?? parent, shown);
        }
    }

    internal static void Reset()
    {
        changed.Clear();
        ForgetChangedParts();
    }

    private bool Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return false;
        setting = value;
        if (!isStale)
            changed.Add(this);
        isStale = true;
        return true;
    }

    private static Matrix3x2 Inverse(Matrix3x2 matrix) => Matrix3x2.Invert(matrix, out Matrix3x2 inverse) ? inverse : default;
}

/// <summary>What a widget of the screen is to the labels that stand in the scene.</summary>
public enum LabelRole
{
    /// <summary>A part of the interface, which labels keep off.</summary>
    Part,

    /// <summary>A tint or a flash over the whole scene, which labels may lie under.</summary>
    Veil,

    /// <summary>A marker over a thing in the scene, placed as a label is.</summary>
    Marker,
}

/// <summary>
/// How the labels' placing has moved, shrunk and faded a widget. It moves in pixels of the screen, or for a sheet in the scene in
/// the units of its own plane.
/// </summary>
/// <param name="Choice">Which of the places tried it is in, so that the next frame tries it early.</param>
internal readonly record struct LabelPlace(Vector2 Shift, float Shrink, float Fade, int Choice = 0)
{
    public static readonly LabelPlace AsIs = new(Vector2.Zero, 1, 1);

    /// <summary>Whether it moves or shrinks what it is applied to at all.</summary>
    public bool Moves => Shift != Vector2.Zero || Shrink != 1;

    public Matrix3x2 Apply(Matrix3x2 natural) => Matrix3x2.CreateScale(Shrink) * natural * Matrix3x2.CreateTranslation(Shift);
}
