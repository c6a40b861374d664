namespace Nolbex;

/// <summary>Saves now and then, at moments when the player will not notice: as a window opens, or on the way in or out of doors.</summary>
public sealed class Autosaver : Component
{
    public required SceneObject canvas;
    public float autosaveInterval = 300;
    public LocationType outsideMask = Locations.Outdoors;

    private float CurAutosaveCooldown;

    protected override void Start()
    {
        foreach (Window window in canvas.GetAllBelow<Window>(includeInactive: true))
            window.ChangeStateEvent += SaveIfDue;
        this.FollowPlayer<PlayerTeleporter>(playerTP =>
        {
            playerTP.ChangeLocationEvent += OnChangeLocation;
            playerTP.ChangeSceneEvent += OnChangeLocation;
        });
    }

    protected override void Update()
    {
        if (CurAutosaveCooldown < autosaveInterval)
            CurAutosaveCooldown += Time.Delta;
    }

    private void OnChangeLocation(LocationType previous, LocationType next) =>
        SaveIfDue(previous.IsIn(outsideMask) != next.IsIn(outsideMask));

    private void SaveIfDue(bool isMoment)
    {
        if (!isMoment || CurAutosaveCooldown < autosaveInterval)
            return;
        CurAutosaveCooldown = 0;
        Managers.loadSave.SaveMain();
    }
}
