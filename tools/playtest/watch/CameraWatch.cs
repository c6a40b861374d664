namespace Crumbhollow.Playtest;

/// <summary>
/// How often, in each place, the camera fails the player while the mouse is theirs to move: the mouse hidden behind
/// whatever is drawn there, solid or not, looked down on from overhead, or met face to face as it walks on without a drag
/// having turned the camera round. The figures are percentages of such frames, and a fault names what hid the mouse most
/// and the spots where it failed most often, to be gone to and looked at.
/// </summary>
internal sealed class CameraWatch : IWatch
{
    private const double MostPercent = 2;

    /// <summary>In degrees below the horizon, for the line from the camera to the mouse.</summary>
    private const float Steepest = 70;

    /// <summary>A camera within this many degrees of the mouse's nose is in front of it.</summary>
    private const float FaceCone = 75;

    /// <summary>Degrees of orbit from a drag beyond which the player has chosen to look from elsewhere.</summary>
    private const float DragTurn = 45;

    /// <summary>
    /// Points of the mouse's body, in its own frame from the centre of its ball: middle, nose, rump, back, flanks and
    /// forehead. It is hidden when as many as this are out of sight or out of the picture.
    /// </summary>
    private const int HiddenPoints = 4;

    /// <summary>The side of the squares, in units, over which a fault's frames are counted together into spots.</summary>
    private const float SpotSize = 2;

    private const int SpotsNamed = 3;

    private static readonly Vector3[] body =
    [
        new(0, 0.1f, 0), new(0, 0.1f, 0.75f), new(0, 0.15f, -0.7f), new(0, 0.45f, 0), new(0.35f, 0.15f, 0),
        new(-0.35f, 0.15f, 0), new(0, 0.35f, 0.4f),
    ];

    private static readonly Func<SceneObject, bool> isOfTheMouse = IsOfTheMouse;

    private readonly SortedDictionary<string, Tally> places = new(StringComparer.Ordinal);
    private readonly Outlook outlook = new() { WaitsForEveryMesh = true };

    public IEnumerable<KeyValuePair<string, object>> Figures =>
    [
        new("camera_hidden", Percentages("camera_hidden")),
        new("camera_steep", Percentages("camera_steep")),
        new("camera_front", Percentages("camera_front")),
    ];

    public IEnumerable<string> Faults =>
        from figure in Figures
        from place in (SortedDictionary<string, double>)figure.Value
        where place.Value >= MostPercent
        let hiders = figure.Key == "camera_hidden" ? $", mostly behind {places[place.Key].CommonestHiders()}" : ""
        select $"The camera failed the mouse in {place.Value:0.#} % of the frames in {place.Key} ({figure.Key}{hiders}; "
            + $"most often {places[place.Key].WorstSpots(figure.Key)}).";

    public void Look()
    {
        if (Managers.gameObject is null || Managers.player.playerGO is not { } mouse || Managers.player.IsDead || Time.Scale == 0
            || Camera.Main is not { } camera || World.Find<PlayerCamera>() is not { } follow
            || mouse.Get<CharacterController>() is not { } ball)
            return;
        string place = Managers.player.CurLocation.IsIn(Locations.Holes) ? $"{Scenes.Active.Name} hole" : Scenes.Active.Name;
        if (!places.TryGetValue(place, out Tally? tally))
            places[place] = tally = new();
        tally.Frames++;

        Vector3 eye = camera.Owner.Position;
        Vector3 sight = ball.Centre - eye;
        var spot = new Spot(ball.Centre, mouse.Forward);
        if (!follow.mouse.Enabled)
            tally.HiddenBy("the camera in the fur", spot);
        else if (HiddenBehind(mouse, ball, camera) is { } blocker)
            tally.HiddenBy(blocker, spot);
        if (MathF.Asin(Math.Clamp(-sight.Y / sight.Length(), -1, 1)) * 180 / MathF.PI > Steepest)
            tally.Count("camera_steep", spot);
        bool walksOn = Nolbex.Input.VertAxis > 0 && !mouse.Require<PlayerBrain>().IsCommandExecuting();
        if (walksOn && MathF.Abs(follow.playerCameraPos.Orbit) < DragTurn && mouse.Forward.AngleTo(-sight) < FaceCone)
            tally.Count("camera_front", spot);
    }

    /// <summary>What hides the mouse, if enough of its body is out of sight.</summary>
    private string? HiddenBehind(SceneObject mouse, CharacterController ball, Camera camera)
    {
        (int hidden, string? blocker) = (0, null);
        Vector3 eye = camera.Owner.Position;
        outlook.Gather(new Bounds(eye, eye).Including(ball.Centre).Grown(1), isOfTheMouse);
        foreach (Vector3 point in body)
        {
            Vector3 at = ball.Centre + mouse.Rotation.Turn(point);
            Vector3 onScreen = camera.ToScreen(at);
            bool isInView = onScreen.Z > camera.Near && onScreen.X >= 0 && onScreen.X <= App.ScreenSize.X && onScreen.Y >= 0
                && onScreen.Y <= App.ScreenSize.Y;
            string? cause = !isInView ? "the edge of the picture" : outlook.Blocker(at, eye) is { } hider ? NameOf(hider) : null;
            if (cause is not null)
                (hidden, blocker) = (hidden + 1, blocker ?? cause);
        }
        return hidden >= HiddenPoints ? blocker : null;
    }

    /// <summary>
    /// Plants strewn over a place share the name of its ground, and a mouse lost among ferns is told apart from one lost
    /// behind a hill.
    /// </summary>
    private static string NameOf(Renderer hider) => hider is Scatter ? $"what grows on {hider.Owner.Name}" : hider.Owner.Name;

    /// <summary>The mouse's own ball, figure and whatever it carries hide nothing of it.</summary>
    private static bool IsOfTheMouse(SceneObject thing) =>
        thing.GetAbove<PlayerVisualBody>() is not null || thing.GetAbove<PlayerMove>() is not null;

    private SortedDictionary<string, double> Percentages(string figure) =>
        new(places.ToDictionary(place => place.Key, place => Math.Round(100.0 * place.Value.Of(figure) / place.Value.Frames, 1)),
            StringComparer.Ordinal);

    /// <summary>Where the mouse was, and which way it faced, in one frame.</summary>
    private readonly record struct Spot(Vector3 At, Vector3 Facing);

    private sealed class Tally
    {
        private readonly Dictionary<string, int> hiders = [];
        private readonly Dictionary<string, Dictionary<(int, int, int), List<Spot>>> spots = [];

        public int Frames { get; set; }

        public int Of(string figure) => spots.TryGetValue(figure, out var squares) ? squares.Values.Sum(frames => frames.Count) : 0;

        public void HiddenBy(string hider, Spot spot)
        {
            Count("camera_hidden", spot);
            hiders[hider] = hiders.GetValueOrDefault(hider) + 1;
        }

        public void Count(string figure, Spot spot)
        {
            if (!spots.TryGetValue(figure, out var squares))
                spots[figure] = squares = [];
            var square = ((int)MathF.Floor(spot.At.X / SpotSize), (int)MathF.Floor(spot.At.Y / SpotSize), (int)MathF.Floor(spot.At.Z / SpotSize));
            if (!squares.TryGetValue(square, out List<Spot>? frames))
                squares[square] = frames = [];
            frames.Add(spot);
        }

        public string CommonestHiders() =>
            string.Join(", ", hiders.OrderByDescending(hider => hider.Value).Take(3).Select(hider => $"{hider.Key} ({hider.Value})"));

        /// <summary>The squares with the most frames of a figure: the mouse's mean place there, and the headings it faced.</summary>
        public string WorstSpots(string figure) => string.Join(", ",
            from frames in spots[figure].Values.OrderByDescending(frames => frames.Count).Take(SpotsNamed)
            let at = frames.Aggregate(Vector3.Zero, (sum, spot) => sum + spot.At) / frames.Count
            let headings = frames.Select(spot => Heading(spot.Facing)).Order().ToList()
            select $"{frames.Count} at <{at.X:0.0}, {at.Y:0.0}, {at.Z:0.0}> facing {headings[0]:0}-{headings[^1]:0} degrees");

        /// <summary>Degrees clockwise from the world's forward, seen from above.</summary>
        private static float Heading(Vector3 facing) =>
            (MathF.Atan2(facing.X, facing.Z) * 180 / MathF.PI + 360) % 360;
    }
}
