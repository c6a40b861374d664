/*
 * Decides when the marriage candidates are in the scene and what each shows as the player comes
 * and goes. CheckWifeNeed asks the family manager at the start, at a level gained and at a
 * marriage, and switches the candidates' owners on or off. A candidate then polls her own distance
 * to the player, and the sign above her chooses its picture in the same way. Listeners hear of a
 * change through the event and can ask NearestTo.
 */
namespace Nolbex;

/// <summary>Shows the candidates below it for as long as the player may marry.</summary>
public sealed class WifeSpawner : Component
{
    public event Action? ChangeWifeStateEvent;

    /// <summary>
    /// Searched once, at first use. Inactive candidates must be included, since CheckWifeNeed
    /// switches them off and has to find them again.
    /// </summary>
    public List<WildWife> WildWifes => field ??= Owner.GetAllBelow<WildWife>(includeInactive: true);
    public bool isWifesActive { get; private set; }

    public WildWife? NearestTo(SceneObject player)
    {
        WildWife? nearest = null;
        foreach (WildWife candidate in WildWifes)
            if (nearest is null || player.DistanceTo(candidate.Owner) < player.DistanceTo(nearest.Owner))
                nearest = candidate;
        return nearest;
    }

    protected override void Start()
    {
        LevelingData level = Managers.player.levelingData;
        level.LvlUpEvent += CheckWifeNeed;
        // The leveling data belongs to the player manager and not to this object, so the handler
        // is taken off when the spawner goes.
        WhenDestroyed(() => level.LvlUpEvent -= CheckWifeNeed);
        this.FollowPlayer<PlayerWifeKeeper>(keeper => keeper.GetWifeEvent += CheckWifeNeed);
        CheckWifeNeed();
    }

    private void CheckWifeNeed()
    {
        isWifesActive = Managers.family.CanHaveWife;
        foreach (WildWife candidate in WildWifes)
            candidate.Owner.IsActive = isWifesActive;
        ChangeWifeStateEvent?.Invoke();
    }
}

/// <summary>A mouse who waits to be courted. She is only there while the player is near.</summary>
public sealed class WildWife : Component, IWifeBehaviour
{
    public required SceneObject canvasObj;
    public float distToDisable = 60;
    public float checkInterval = 2;

    /// <summary>
    /// Infinity passes the interval test, so the first look comes in the first frame that has a
    /// player.
    /// </summary>
    private float checkCooldown = float.PositiveInfinity;

    private Renderer Rend => field ??= Owner.GetBelow<Renderer>()!;

    protected override void Update()
    {
        checkCooldown += Time.Delta;
        if (checkCooldown < checkInterval || Managers.player.playerGO is not { } player)
            return;
        checkCooldown = 0;
        ChangeWifeState(Owner.DistanceTo(player) < distToDisable);
    }

    /// <summary>
    /// Switches only her parts and leaves Owner.IsActive to WifeSpawner. With distToDisable at 60
    /// she shows at 59 and is hidden at 60.
    /// </summary>
    private void ChangeWifeState(bool enabled) => Rend.Enabled = Owner.Require<Collider>().Enabled = canvasObj.IsActive = enabled;
}

/// <summary>The sign above a candidate: a heart from afar, and close up the gift that she hopes for.</summary>
public sealed class WildWifeIcon : Component
{
    public required WildWife myWifeObj;
    public required SceneObject loveObj;
    public required SceneObject giftObj;
    public float changeIconDist = 10;
    public float updateInterval = 0.5f;

    private float updateCooldown = float.PositiveInfinity;

    protected override void Update()
    {
        updateCooldown += Time.Delta;
        if (updateCooldown < updateInterval || Managers.player is not { CurLocation: LocationType.Forest, playerGO: { } player })
            return;
        updateCooldown = 0;
        giftObj.IsActive = myWifeObj.Owner.DistanceTo(player) < changeIconDist;
        loveObj.IsActive = !giftObj.IsActive;
    }
}
