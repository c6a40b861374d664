namespace Crumbhollow.Engine;

/// <summary>The top of a tree of widgets.</summary>
public abstract class Canvas : Widget
{
    private readonly List<Widget> shown = [];
    private (int Layout, int Tint, int Shape) walked = (-1, -1, -1);

    /// <summary>How many pixels a unit of the canvas takes, which is how finely its sprites and letters are made.</summary>
    internal abstract float PixelsPerUnit { get; }

    /// <summary>Goes up each time the widgets that are switched on are listed afresh.</summary>
    internal int Listings { get; private set; }

    /// <summary>Arranges the widgets that are switched on, and lists them from the bottom to the top.</summary>
    internal List<Widget> ArrangeAll()
    {
        // The whole tree is gone through again only when the canvas itself has moved or faded, or something in a scene has come,
        // gone or been switched on or off; else only what has changed since.
        Arrange(null);
        if (walked != (LayoutVersion, TintVersion, SceneObject.ShapeVersion))
        {
            (walked, Listings) = ((LayoutVersion, TintVersion, SceneObject.ShapeVersion), Listings + 1);
            shown.Clear();
            ArrangeBelow(Owner, this, shown);
        }
        ArrangeChanged();
        return shown;
    }
}

/// <summary>Covers the screen, on top of the canvases that were enabled before it.</summary>
public sealed class ScreenCanvas : Canvas
{
    /// <summary>The canvas is scaled so that this many units just fit on the screen. One of its sides may have more.</summary>
    public Vector2 ReferenceResolution { get; set; } = new(1280, 720);

    internal static List<ScreenCanvas> Running { get; } = [];

    internal override float PixelsPerUnit =>
        MathF.Max(0.01f, MathF.Min(App.ScreenSize.X / ReferenceResolution.X, App.ScreenSize.Y / ReferenceResolution.Y));

    internal override void Arrange(Widget? parent)
    {
        Matrix3x2 toPixels = Matrix3x2.CreateScale(PixelsPerUnit);
        Lay(new(Vector2.Zero, App.ScreenSize / PixelsPerUnit), toPixels, toPixels, Colour.White, 1, LabelRole);
    }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}

/// <summary>A sheet of its <see cref="Widget.Size"/> in the scene, read looking along its object's forward axis.</summary>
public sealed class WorldCanvas : Canvas
{
    /// <summary>The length in the world of one unit of the canvas.</summary>
    public float UnitLength { get; init; } = 0.01f;

    public float DrawDistance { get; init; } = 120;

    /// <summary>It has faded away when the camera is this close, so as not to fill the picture.</summary>
    public float NearDistance { get; init; }

    /// <summary>Shown only to a camera that looks along its forward axis, as the face of a board is, and not from behind.</summary>
    public bool IsOneSided { get; init; }

    /// <summary>
    /// Fades as it nears an edge of the picture, where keeping it whole on the screen would pull it away from what it names: a
    /// sign over a passage, seen from close below, goes out at the top.
    /// </summary>
    public bool FadesAtSides { get; init; }

    // While it stands beyond its draw distance: where the camera was when that was found, and how much further the camera may
    // go before it could come within it, so long as the sheet itself stays where it is. Most sheets stand still and far off.
    private (Vector3 Camera, float Leeway) far;
    private readonly Action forgetFar;
    private bool isWatched;

    public WorldCanvas() => forgetFar = () => far = default;

    internal static List<WorldCanvas> Running { get; } = [];

    /// <summary>What the labels last found it to paint, and after which listing and changes to what was listed.</summary>
    internal (int Listing, long Changes, Rect? Content) Painting { get; set; } = (-1, -1, null);

    internal float Presence
    {
        get
        {
            if (Camera.Main is not { } camera)
                return 0;
            Vector3 eye = camera.Owner.Position;
            if (Vector3.DistanceSquared(eye, far.Camera) < far.Leeway * far.Leeway)
                return 0;
            float distance = eye.DistanceTo(Owner.Position);
            if (!(distance <= DrawDistance))
            {
                // A hair is kept against rounding.
                if (isWatched && distance > DrawDistance)
                    far = (eye, MathF.Max(0, distance - DrawDistance - distance * 1e-4f));
                return 0;
            }
            return !IsSeenFromBehind ? Maths.Share(NearDistance, NearDistance + 2, distance) * Centred : 0;
        }
    }

    /// <summary>1 while it stands well inside the picture, falling to 0 at its edges and beyond.</summary>
    private float Centred
    {
        get
        {
            if (!FadesAtSides || Camera.Main is not { } camera)
                return 1;
            Vector3 seen = camera.ToScreen(Owner.Position);
            float off = MathF.Max(MathF.Abs(seen.X / App.ScreenSize.X * 2 - 1), MathF.Abs(seen.Y / App.ScreenSize.Y * 2 - 1));
            return seen.Z < camera.Near ? 0 : Maths.Share(1.05f, 0.9f, off);
        }
    }

    private bool IsSeenFromBehind =>
        IsOneSided && Camera.Main is { } camera && Vector3.Dot(camera.Owner.Position - Owner.Position, Owner.Forward) > 0;

    internal Matrix4x4 ToWorld => Matrix4x4.CreateScale(UnitLength) * Owner.Matrix;

    internal float Distance => Camera.Main?.Owner.DistanceTo(Owner) ?? float.PositiveInfinity;

    // In powers of two, so that walking up to a sign has it made a few times only.
    internal override float PixelsPerUnit
    {
        get
        {
            float seen = App.ScreenSize.Y * UnitLength * Owner.Scale.Y / MathF.Max(Distance, 0.1f);
            return MathF.Pow(2, MathF.Ceiling(MathF.Log2(Math.Clamp(seen, 0.125f, 2))));
        }
    }

    internal override void Arrange(Widget? parent)
    {
        Matrix3x2 natural = Matrix3x2.CreateScale(Scale) * Matrix3x2.CreateTranslation(Offset);
        Lay(new(-Pivot * Size, (Vector2.One - Pivot) * Size), natural, Placed.Apply(natural), Colour.White.WithAlpha(Alpha * Presence),
            Placed.Fade, LabelRole.Marker);
    }

    protected override void OnEnable()
    {
        Running.Add(this);
        Owner.MovedEvent += forgetFar;
        (far, isWatched) = (default, true);
    }

    protected override void OnDisable()
    {
        Running.Remove(this);
        Owner.MovedEvent -= forgetFar;
        (far, isWatched) = (default, false);
    }
}
