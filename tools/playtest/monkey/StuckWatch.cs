namespace Crumbhollow.Playtest;

/// <summary>Watches a game for any state that a player could not get out of.</summary>
internal sealed class StuckWatch
{
    private const float LookInterval = 0.5f;

    /// <summary>A mouse that has kept within this distance of one spot for this long is made to show that it can leave.</summary>
    private const float Rut = 3, RutSeconds = 20;

    private readonly Playground game;
    private readonly Symptom[] symptoms =
    [
        new("a position is not a number", 0, () =>
            !(Mouse?.Position ?? default).IsFinite() || !(Camera.Main?.Owner.Position ?? default).IsFinite()),
        new("no window is open", 2, () => !World.FindAll<Window>().Exists(window => window.IsOpened)),
        new("there is nothing to click", 45, () => Pointers.Reachable().Count == 0),
        new("no click leads back to play", 300, () => Time.Scale == 0 || Mouse is null),
        new("the mouse is outside the world", 2, () => Mouse is { } mouse && !IsInTheWorld(mouse)),
        new("the mouse stays dead", 30, () => Time.Scale > 0 && Mouse is not null && Managers.player.IsDead),
    ];

    private double lastLook, inRutFor;
    private Vector3 rutCentre;

    public StuckWatch(Playground game)
    {
        this.game = game;
        game.FrameEvent += Look;
    }

    /// <summary>The seconds played, through any restarts.</summary>
    public double Seconds { get; private set; }

    public float Walked { get; private set; }

    public LocationType Visited { get; private set; }

    /// <summary>Null while all is well.</summary>
    public string? Trouble { get; private set; }

    // After a restart there are no managers until the start screen has been left.
    private static SceneObject? Mouse => Managers.gameObject is null ? null : Managers.player.playerGO;

    private static bool IsMouseFree => Time.Scale > 0 && Mouse is not null && !Managers.player.IsDead;

    /// <summary>If the mouse has been in one spot for long, tries in earnest to get it away, in every direction.</summary>
    public void TryTheMouse()
    {
        if (inRutFor < RutSeconds)
            return;
        for (int attempt = 0; attempt < 16; attempt++)
        {
            game.Press(Key.Escape);
            game.Hold(Key.D, 0.17f);
            if (attempt >= 8)
                game.Press(Key.Space);
            game.Hold(Key.W, 1.5f);
            if (inRutFor < RutSeconds || !IsMouseFree)
                return;
        }
        Trouble ??= "the mouse cannot move";
    }

    private static bool IsInTheWorld(SceneObject mouse)
    {
        Vector3 centre = mouse.Require<CharacterController>().Centre;
        if (!Physics.RayCast(centre, -Vectors.Up, 1000, LayerMask.Everything, out _))
            return false;
        Bounds fence = World.FindAll<Collider>().Where(collider => collider.Layer == Layers.Barrier)
            .Aggregate(Bounds.Empty, (all, barrier) => all.Including(barrier.Bounds));
        return !Managers.player.IsPlayerOutside || fence.Contains(centre.WithY(fence.Centre.Y));
    }

    private void Look()
    {
        Seconds += Time.RealDelta;
        inRutFor += IsMouseFree ? Time.Delta : 0;
        if (Mouse?.Position is { } position && position.DistanceTo(rutCentre) > Rut)
            (rutCentre, inRutFor, Walked) = (position, 0, Walked + Rut);
        if (Seconds - lastLook < LookInterval)
            return;
        lastLook = Seconds;
        if (Mouse is not null)
            Visited |= Managers.player.CurLocation;
        foreach (Symptom symptom in symptoms)
        {
            symptom.Since = symptom.IsPresent() ? symptom.Since ?? Seconds : null;
            if (Seconds - symptom.Since >= symptom.Patience)
                Trouble ??= symptom.Description;
        }
    }

    /// <param name="Patience">The seconds for which it may last.</param>
    private sealed record Symptom(string Description, float Patience, Func<bool> IsPresent)
    {
        public double? Since { get; set; }
    }
}
