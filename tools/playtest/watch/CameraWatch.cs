namespace Crumbhollow.Playtest;

/// <summary>
/// How often, in each place, the camera fails the player while the mouse is theirs to move: the mouse hidden behind
/// something that is drawn, looked down on from overhead, or met face to face as it walks on without a drag having turned
/// the camera round. The figures are percentages of such frames.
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
    /// Points of the mouse's body, in its own frame from the centre of its ball: nose, rump, back, flanks and middle. It is
    /// hidden when as many as this are.
    /// </summary>
    private const int HiddenPoints = 4;

    private static readonly Vector3[] body =
    [
        new(0, 0.1f, 0), new(0, 0.1f, 0.75f), new(0, 0.15f, -0.7f), new(0, 0.45f, 0), new(0.35f, 0.15f, 0),
        new(-0.35f, 0.15f, 0), new(0, 0.35f, 0.4f),
    ];

    private readonly SortedDictionary<string, Tally> places = new(StringComparer.Ordinal);

    public IEnumerable<KeyValuePair<string, object>> Figures =>
    [
        new("camera_hidden", Percentages(tally => tally.Hidden)),
        new("camera_steep", Percentages(tally => tally.Steep)),
        new("camera_front", Percentages(tally => tally.Front)),
    ];

    public IEnumerable<string> Faults =>
        from figure in Figures
        from place in (SortedDictionary<string, double>)figure.Value
        where place.Value >= MostPercent
        select $"The camera failed the mouse in {place.Value:0.#} % of the frames in {place.Key} ({figure.Key}).";

    public void Look()
    {
        if (Managers.gameObject is null || Managers.player.playerGO is not { } mouse || Managers.player.IsDead || Time.Scale == 0
            || Camera.Main is not { } camera || World.Find<PlayerCamera>() is not { } follow || mouse.Get<CharacterController>() is not { } ball)
            return;
        string place = Managers.player.CurLocation.IsIn(Locations.Holes) ? $"{Scenes.Active.Name} hole" : Scenes.Active.Name;
        if (!places.TryGetValue(place, out Tally? tally))
            places[place] = tally = new();
        tally.Frames++;

        Vector3 eye = camera.Owner.Position;
        Vector3 sight = ball.Centre - eye;
        if (!follow.mouse.Enabled || HiddenPointsOf(mouse, ball, camera) >= HiddenPoints)
            tally.Hidden++;
        if (MathF.Asin(Math.Clamp(-sight.Y / sight.Length(), -1, 1)) * 180 / MathF.PI > Steepest)
            tally.Steep++;
        bool walksOn = Nolbex.Input.VertAxis > 0 && !mouse.Require<PlayerBrain>().IsCommandExecuting();
        if (walksOn && MathF.Abs(follow.playerCameraPos.Orbit) < DragTurn && mouse.Forward.AngleTo(-sight) < FaceCone)
            tally.Front++;
    }

    private static int HiddenPointsOf(SceneObject mouse, CharacterController ball, Camera camera)
    {
        int hidden = 0;
        Vector3 eye = camera.Owner.Position;
        foreach (Vector3 point in body)
        {
            Vector3 at = ball.Centre + mouse.Rotation.Turn(point);
            Vector3 onScreen = camera.ToScreen(at);
            bool isInView = onScreen.Z > camera.Near && onScreen.X >= 0 && onScreen.X <= App.ScreenSize.X && onScreen.Y >= 0
                && onScreen.Y <= App.ScreenSize.Y;
            if (!isInView || IsCutOff(at, eye, ball))
                hidden++;
        }
        return hidden;
    }

    /// <summary>Whether anything solid but the mouse and what it carries stands between a point and the eye.</summary>
    private static bool IsCutOff(Vector3 from, Vector3 eye, CharacterController ball)
    {
        Vector3 way = eye - from;
        for (int tries = 0; tries < 4; tries++)
        {
            float length = way.Length();
            if (!Physics.RayCast(from, way, length, LayerMask.Everything, out Hit hit))
                return false;
            if (hit.Collider.Owner.GetAbove<CharacterController>() != ball)
                return true;
            from = hit.Point + way / length * 0.01f;
            way = eye - from;
        }
        return false;
    }

    private SortedDictionary<string, double> Percentages(Func<Tally, int> count) =>
        new(places.ToDictionary(place => place.Key, place => Math.Round(100.0 * count(place.Value) / place.Value.Frames, 1)),
            StringComparer.Ordinal);

    private sealed class Tally
    {
        public int Frames { get; set; }
        public int Hidden { get; set; }
        public int Steep { get; set; }
        public int Front { get; set; }
    }
}
