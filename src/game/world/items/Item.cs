namespace Nolbex;

/// <summary>A thing that a mouse can carry. It hides while the player is far, and leaves play when it is left behind.</summary>
public class Item : Component, IRespawnable
{
    private const float ScaleDuration = 0.5f;
    private const float rendUpdateInterval = 1;
    private const float UnspawnCheckInterval = 2;

    public required ItemType m_type;
    public float m_expPerUse;
    public float droppedLifetime = 15;

    /// <summary>Its scale while carried, whatever its scale in the world.</summary>
    public float m_pickedScale = 0.7f;

    public Vector3 pickOffset;
    public Vector3 dropOffset;

    /// <summary>Whether it takes the angles of <see cref="pickRotOverride"/> in the mouth, or stays turned as it lay.</summary>
    public bool usePickRotOverride;
    public Vector3 pickRotOverride;

    private Collider col = null!;
    private SceneObject? startParent;
    private Routine? scaleCor;
    private float droppedCooldown;
    private float rendUpdateCooldown;
    private bool isDropped;
    private LocationType dropLocation;

    /// <summary>Raised when it leaves play, so that whoever holds it or has it listed lets go.</summary>
    public event Action<Item>? DestroyEvent;

    public ItemType Type => m_type;
    public float ExpPerUse => m_expPerUse;
    public Renderer Rend => field ??= Owner.GetBelow<Renderer>(includeInactive: true)!;

    protected float StartScale { get; private set; }

    protected float Size
    {
        get => Owner.LocalScale.X;
        set => Owner.LocalScale = new(value);
    }

    /// <summary>Whether it leaves play once the player is outdoors and far away.</summary>
    protected virtual bool IsRemovedWhenFar => true;

    /// <summary>Whether it shrinks away and grows back as the player goes and comes.</summary>
    protected virtual bool IsCulled => !isDropped;

    public virtual void OnRespawn()
    {
        isDropped = false;
        Size = 0;
        Grow();
        StartRoutine(UnspawnRadiusRecalc());
    }

    public void Pick(SceneObject slotToPick)
    {
        if (Owner.Get<ItemSpawnInfo>()?.args is ItemSpawnArgs mySpawnArgs)
            mySpawnArgs.PickItemCallback?.Invoke(mySpawnArgs.mySpawnPoint);
        scaleCor?.Stop();
        isDropped = false;
        col.Enabled = false;
        Rend.Enabled = true;
        Owner.SetParent(slotToPick);
        Owner.LocalPosition = pickOffset;
        if (usePickRotOverride)
            Owner.LocalRotation = Rotations.Euler(pickRotOverride);
        Size = m_pickedScale;
    }

    public void Drop()
    {
        isDropped = true;
        dropLocation = Managers.player.CurLocation;
        droppedCooldown = 0;
        Owner.SetParent(startParent);
        Owner.LocalPosition += dropOffset;
        Size = StartScale;
        col.Enabled = true;
    }

    /// <summary>Takes it out of play, unless it is out already.</summary>
    public void SelfDestroy()
    {
        if (!Owner.IsActive)
            return;
        FireDestroyEvent();
        isDropped = false;
        col.Enabled = false;
        Owner.SetParent(startParent);
        Size = StartScale;
        Owner.LeavePlay();
    }

    public void FireDestroyEvent() => DestroyEvent?.Invoke(this);

    protected override void OnCreate()
    {
        col = Owner.GetBelow<Collider>(includeInactive: true)!;
        (StartScale, startParent) = (Size, Owner.Parent);
    }

    protected override void Start() =>
        this.FollowPlayer<PlayerTeleporter>(teleporter => teleporter.ChangeLocationEvent += OnChangeLocation);

    protected override void Update()
    {
        droppedCooldown += Time.Delta;
        if (isDropped && droppedCooldown >= droppedLifetime)
        {
            isDropped = false;
            DroppedLifetimeOver();
        }

        rendUpdateCooldown += Time.Delta;
        if (rendUpdateCooldown >= rendUpdateInterval)
            UpdateRenderer();
    }

    protected virtual void DroppedLifetimeOver() => SelfDestroy();

    protected void Grow()
    {
        Rend.Enabled = true;
        ScaleTo(StartScale, () => col.Enabled = true);
    }

    /// <summary>It cannot be touched until <paramref name="endAction"/> or someone else says so.</summary>
    protected void ScaleTo(float target, Action endAction)
    {
        col.Enabled = false;
        scaleCor?.Stop();
        scaleCor = StartRoutine(Scaling(target, endAction));
    }

    // A player who steps out of a hole must not find the world empty for a second.
    private void OnChangeLocation(LocationType previous, LocationType next)
    {
        if (next.IsIn(Locations.Outdoors))
            UpdateRenderer();
    }

    private void UpdateRenderer()
    {
        if (!IsRunning || !IsCulled || Managers.player.playerGO is null)
            return;
        rendUpdateCooldown = 0;
        float range = Managers.player.IsPlayerInForest ? Managers.items.ForestDisableRenderDist : Managers.items.HouseDisableRenderDist;
        bool isNear = Managers.player.IsPlayerWithin(range, Owner.Position);
        if (isNear && !Rend.Enabled)
            Grow();
        else if (!isNear && Rend.Enabled)
            ScaleTo(0, () => Rend.Enabled = false);
    }

    private IEnumerable<Wait> Scaling(float target, Action endAction)
    {
        float from = Size;
        for (float elapsed = 0; elapsed < ScaleDuration; elapsed += Time.FixedStep)
        {
            Size = Maths.Lerp(from, target, elapsed / ScaleDuration);
            yield return Wait.PhysicsStep;
        }
        Size = target;
        endAction();
    }

    private IEnumerable<Wait> UnspawnRadiusRecalc()
    {
        while (!IsLeftBehind())
            yield return Wait.Seconds(UnspawnCheckInterval);
        DroppedLifetimeOver();
    }

    private bool IsLeftBehind() => IsRemovedWhenFar && (!isDropped || dropLocation.IsIn(Locations.Outdoors))
        && Managers.player is { playerGO: not null, IsPlayerOutside: true } && !IsItemInRaduis();

    private bool IsItemInRaduis() => Managers.player.IsPlayerWithin(Managers.items.unspawnRadius, Owner.Position);
}
