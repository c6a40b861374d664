namespace Nolbex;

/// <summary>
/// Rings in the world round what a press would act on now: the item that the pick button would take, the food or pile that the
/// eat button would eat from, and what an offered button would gnaw, dig, drink from or build at. Each is the rules' own choice,
/// asked of the component that would act. Nothing is ringed while the mouse is busy, and the pick and eat rings go while it
/// carries something, for then those buttons only act on what is in its mouth.
/// </summary>
public sealed class ReachMarker : Component
{
    private static readonly Predicate<Item> isFood = static item => item is Food;

    /// <summary>Copies of one flat ring of radius 1, as many as there can be things to ring at once.</summary>
    public required SceneObject[] rings;

    /// <summary>The layers that a ring is laid on.</summary>
    public LayerMask groundLayers = LayerMask.Of(Layers.Terrain, Layers.Floor);

    /// <summary>How far a ring lies outside the shape by which its thing is sensed.</summary>
    public float margin = 0.3f;

    /// <summary>The radius of the ring on the water where the mouse would drink.</summary>
    public float drinkRadius = 0.8f;

    /// <summary>How high above the ground a ring lies, so that it is not lost in it.</summary>
    public float lift = 0.07f;

    /// <summary>The share by which a ring swells and shrinks, about once a second.</summary>
    public float pulse = 0.05f;

    private PlayerBrain brain = null!;
    private PlayerDamageTaker body = null!;
    private PlayerPicker picker = null!;
    private PlayerEater eater = null!;
    private PlayerRuiner ruiner = null!;
    private PlayerDigger digger = null!;
    private PlayerHoleBuilder builder = null!;
    private SceneObject?[] ringed = [];
    private int shown;

    /// <summary>The objects of the things that are ringed now: first what the pick button would take.</summary>
    public IEnumerable<SceneObject> Ringed => ringed.Take(shown).OfType<SceneObject>();

    protected override void Start()
    {
        brain = Owner.Require<PlayerBrain>();
        body = Owner.Require<PlayerDamageTaker>();
        picker = Owner.Require<PlayerPicker>();
        eater = Owner.Require<PlayerEater>();
        ruiner = Owner.Require<PlayerRuiner>();
        digger = Owner.Require<PlayerDigger>();
        builder = Owner.Require<PlayerHoleBuilder>();
        ringed = new SceneObject?[rings.Length];
        foreach (SceneObject ring in rings)
            ring.IsActive = false;
    }

    protected override void LateUpdate()
    {
        shown = 0;
        if (!body.IsDead && !brain.IsCommandExecuting())
        {
            Item? toPick = picker.ItemToPick();
            Ring(toPick);
            Component? toEat = (Component?)picker.ItemToPick(isFood) ?? (eater.CanEatFromHeap() ? eater.ChooseHeapToEat() : null);
            if (toEat != toPick)
                Ring(toEat);
            Ring(ruiner.ItemToRuin);
            Ring(digger.HeapToDigg);
            Ring(builder.SiteToBuild?.myTrigger);
            if (eater.CanDrink() && eater.NearWater is { } water)
                RingDrinkingSpot(water);
        }
        for (int i = shown; i < rings.Length; i++)
        {
            rings[i].IsActive = false;
            ringed[i] = null;
        }
    }

    private float Beat => 1 + pulse * MathF.Sin((float)Time.Now * 6);

    /// <summary>Round the foot of the shape by which the thing is sensed, turned as it is turned.</summary>
    private void Ring(Component? thing)
    {
        if (thing?.Owner.Get<Collider>() is not { } shape || Next(thing.Owner) is not { } ring)
            return;
        SceneObject holder = shape.Owner;
        (Vector3 centre, Vector3 half) = shape.Box;
        Vector3 up = holder.Up;
        Vector3 foot = centre - up * Vector3.Dot(centre - holder.Position, up);
        Quaternion turn = holder.Rotation;
        // From low down, so as to start within whatever dome the thing itself is climbed by. A thing may also rest above the
        // ground, on what is only to be seen, such as a plate on a table: the ring then lies at its foot, not hidden under it.
        if (Physics.RayCast(foot + up * 0.5f, -up, 1.5f, groundLayers, out Hit ground))
            (foot, turn) = (foot + up * MathF.Max(Vector3.Dot(ground.Point - foot, up), 0), Rotations.FromTo(up, ground.Normal) * turn);
        Vector3 size = half + new Vector3(margin);
        Show(ring, foot + turn.Turn(Vectors.Up) * lift, turn, new Vector3(size.X, 1, size.Z) * Beat);
    }

    /// <summary>On the water's surface just past its edge, where the mouse's mouth would reach it.</summary>
    private void RingDrinkingSpot(Water water)
    {
        if (water.Owner.Get<Collider>() is not { } shape || Next(water.Owner) is not { } ring)
            return;
        Vector3 mouth = picker.slotToPick.Position, edge = shape.ClosestPoint(mouth);
        Vector3 inward = (edge - mouth).WithY(0);
        inward = inward.LengthSquared() > 1e-4f ? inward.Normalized() : Owner.Forward.WithY(0).Normalized();
        Vector3 spot = (edge + inward * drinkRadius * 0.7f).WithY(water.Owner.Position.Y + lift);
        Show(ring, spot, Quaternion.Identity, new Vector3(drinkRadius, 1, drinkRadius) * Beat);
    }

    private SceneObject? Next(SceneObject thing)
    {
        if (shown == rings.Length)
            return null;
        ringed[shown] = thing;
        return rings[shown++];
    }

    private static void Show(SceneObject ring, Vector3 position, Quaternion rotation, Vector3 scale)
    {
        (ring.Position, ring.Rotation, ring.LocalScale) = (position, rotation, scale);
        ring.IsActive = true;
    }
}
