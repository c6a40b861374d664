/*
 * Supplies the pictures that Interlude moves about. Scenery is drawn as vector shapes, while the
 * mice are rendered by Portrait from the game's own figures, frozen in a pose. All are static and
 * made once, so the animation only swaps, tints, moves and scales them. The hills and the curtain
 * are squares that Interlude stretches, so their shapes get wider or narrower with the stage.
 */
namespace Crumbhollow.Content;

/// <summary>The cut-outs of the paper theatre.</summary>
internal static class CutOuts
{
    /// <summary>
    /// The number of poses in one stride. Interlude shows 22 a second, so a stride lasts 8 / 22, or
    /// about 0.36 seconds.
    /// </summary>
    private const int StrideFrames = 8;

    public static readonly Sprite Cheese = Theme.Drawn(100, """
        <circle cx="50" cy="50" r="47" fill="#F2AE2E" stroke="#B9741A" stroke-width="3"/><circle cx="50" cy="50" r="41" fill="#FFDD6B"/>
        <g fill="#EDB43C"><circle cx="35" cy="34" r="9"/><circle cx="66" cy="42" r="6"/><circle cx="56" cy="68" r="11"/>
        <circle cx="28" cy="60" r="5"/><circle cx="57" cy="22" r="3.5"/><circle cx="78" cy="60" r="3"/></g>
        """);

    /// <summary>
    /// White, like the cloud, so that the tint alone decides the colour: the same glow serves as
    /// the sun and as the moonlight.
    /// </summary>
    public static readonly Sprite Glow = Theme.Drawn(64, """
        <radialGradient id="g"><stop offset=".3" stop-color="#FFF"/><stop offset="1" stop-color="#FFF" stop-opacity="0"/></radialGradient>
        <rect width="64" height="64" fill="url(#g)"/>
        """);

    public static readonly Sprite Cloud = Theme.Drawn(100, """
        <path d="M20 68a15 15 0 0 1 2-30a22 22 0 0 1 42-4a17 17 0 1 1 16 34z" fill="#FFF"/>
        """);

    public static readonly Sprite Tree = Theme.Drawn(100, """
        <path d="M45 100l2-45h6l3 45z" fill="#8A5B36"/>
        <g fill="#4F9247"><circle cx="36" cy="48" r="15"/><circle cx="64" cy="47" r="15"/><circle cx="50" cy="28" r="22"/></g>
        <g fill="#6DB058"><circle cx="44" cy="24" r="13"/><circle cx="33" cy="45" r="8"/></g>
        """);

    /// <summary>Square, for stretching over the stage.</summary>
    public static readonly Sprite Hills = Theme.Drawn(100, """
        <path d="M0 55Q14 38 30 52T62 48T100 50V100H0z" fill="#A9D089"/>
        <path d="M0 62Q22 72 46 62T100 64V100H0z" fill="#86BF62"/>
        <path d="M0 78H100V100H0z" fill="#6CAA4C"/><path d="M0 80H100V92H0z" fill="#E2BC7C"/>
        """);

    /// <summary>Square, for stretching.</summary>
    public static readonly Sprite Curtain = Theme.Drawn(100, """
        <linearGradient id="g" x2=".2" spreadMethod="repeat"><stop stop-color="#8E2630"/><stop offset=".5" stop-color="#D9504C"/>
        <stop offset="1" stop-color="#8E2630"/></linearGradient>
        <rect width="100" height="100" fill="url(#g)"/><rect y="94" width="100" height="2.5" fill="#FFD166"/>
        """);

    /// <summary>
    /// Both sides end at a height of 22, so neighbours join into one border. The curve dips to 50,
    /// half the height of the square.
    /// </summary>
    public static readonly Sprite Scallop = Theme.Drawn(100, """
        <path d="M0 0H100V22Q50 78 0 22z" fill="#B5343A"/><path d="M0 22Q50 78 100 22" fill="none" stroke="#FFD166" stroke-width="6"/>
        """);

    /// <summary>
    /// The poses lie at 0, 0.125 and so on up to 0.875; 1 is left out, since the stride starts
    /// again at 0 there. Without the cast the division would be between integers and give 0 for
    /// each frame.
    /// </summary>
    public static readonly Sprite[] Running =
        [.. Enumerable.Range(0, StrideFrames).Select(frame => Portrait(Figures.Mouse, "move", frame / (float)StrideFrames, pace: 1))];

    public static readonly Sprite Standing = Portrait(Figures.Mouse, "move", yaw: 115);
    public static readonly Sprite Leaping = Portrait(Figures.Mouse, "jump", progress: 0.6f);
    /// <summary>
    /// Turned the opposite way to the standing mouse, because the spouse comes in from the right
    /// and the two have to face each other.
    /// </summary>
    public static readonly Sprite Spouse = Portrait(Figures.Spouse, "move", yaw: -115);

    // Every frame has the same camera, or the mouse would jitter as its outline changes.
    private static ModelPicture Portrait(
        Func<SkinType, MouseFigure> who, string motion, float progress = 0, float pace = 0, float yaw = 98) =>
        new(320, 320, () =>
        {
            MouseFigure figure = who(SkinType.Simple);
            figure.Animator.Freeze(motion, progress, pace);
            var studio = new SceneObject("Portrait");
            studio.Add(figure.ToObject("Mouse")).LocalRotation = Rotations.Yaw(yaw);
            // The camera looks at a point one unit above the ground from about 12 units away,
            // where 24 degrees take in roughly 5.1 units. A leap or an outstretched limb has to
            // fit into that.
            SceneObject camera = studio.AddChild("Camera", new(0, 2.2f, -12));
            camera.LookAt(Vectors.Up);
            camera.Add(new Camera { FieldOfView = 24 });
            return studio;
        });
}
