namespace Crumbhollow.Playtest;

// Finding things and bringing them home.
internal sealed partial class Bot
{
    /// <summary>Where things lie that it has tried to climb to in vain.</summary>
    private readonly HashSet<Vector3> outOfReach = [];

    private Component? target;
    private Vector3? searchedSpot;
    private double? climbingSince;

    /// <summary>False if there is none to be had.</summary>
    private bool Gather(ItemType kinds)
    {
        kinds = Hole.Piles.Keys.Where(kind => kind.IsIn(kinds) && HasRoom(kind)).Aggregate(ItemType.None, (all, kind) => all | kind);
        if (!IsToBeHad(kinds))
            return false;
        if (Fetch(kinds))
            EmptyMouth();
        return true;
    }

    /// <summary>True once one of these kinds is in the mouth.</summary>
    private bool Fetch(ItemType kinds)
    {
        if (game.Carried?.Type.IsIn(kinds) == true)
            return true;
        if (!EmptyMouth())
            return false;
        if (Find(kinds) is { } item && Approach(item))
            game.Press(Key.E);
        return false;
    }

    /// <summary>The item that makes the shortest trip. With none in sight, it takes a stride in search of one.</summary>
    private Item? Find(ItemType kinds)
    {
        Item? item = Choose<Item>(item => IsLying(item, kinds), place => WalkTo(place) + WalkHome(place));
        if (item is null && SpotsOf(kinds).Any())
        {
            if (searchedSpot is not { } spot || !SpotsOf(kinds).Contains(spot))
                spot = SpotsOf(kinds).MinBy(place => place.DistanceTo(Here) < 40 ? float.MaxValue : WalkTo(place));
            searchedSpot = GoTo(spot, near: 12) ? null : spot;
        }
        return item;
    }

    /// <summary>True once nothing is carried. What a pile has room for is stored, unless the mouse has a need to see to.</summary>
    private bool EmptyMouth(bool isInHaste = false)
    {
        if (game.Carried is not { Type: var kind })
            return true;
        if (isInHaste || isEating || !Hole.Piles.ContainsKey(kind) || !HasRoom(kind) || GoTo(Hole.Storage))
        {
            game.Seconds(0.1f);
            game.Press(Key.E);
        }
        return false;
    }

    private static bool HasRoom(ItemType kind) => Managers.holes.StorageOf(kind) is var store && store.curCount < store.maxCount;

    private bool IsToBeHad(ItemType kinds) =>
        game.Carried?.Type.IsIn(kinds) == true || SpotsOf(kinds).Any() || Choose<Item>(item => IsLying(item, kinds), WalkTo) is not null;

    private bool IsLying(Item item, ItemType kinds) =>
        item.Type.IsIn(kinds) && RoomAt(item.Owner.Position) is null && item.Owner.GetAbove<PlayerPickSlot>() is null;

    /// <summary>Where these kinds turn up again and again.</summary>
    private IEnumerable<Vector3> SpotsOf(ItemType kinds) =>
        (kinds == Gift ? Layout.Gifts : Layout.Forage.Where(spots => spots.Key.IsIn(kinds)).SelectMany(spots => spots))
        .Select(spot => spot.Position).Where(place => !outOfReach.Contains(place));

    /// <summary>Keeps to what it has chosen for as long as that will do, and then takes whatever costs least to get to.</summary>
    private T? Choose<T>(Predicate<T> fits, Func<Vector3, float> cost) where T : Component
    {
        if (target is T { IsRunning: true } kept && Will(kept))
            return kept;
        climbingSince = null;
        List<AIBrain> feared = World.FindAll<AIBrain>().FindAll(creature => !CanBeat(creature));
        return (T?)(target = World.FindAll<T>().Where(Will).MinBy(thing =>
            cost(thing.Owner.Position) + Fear * feared.Count(creature => creature.Owner.DistanceTo(thing.Owner) < 35)));

        bool Will(T thing) => fits(thing) && !outOfReach.Contains(thing.Owner.Position);
    }

    /// <summary>Goes up to a thing, and forgets it if it stays out of reach.</summary>
    private bool Approach(Component thing, float near = 1.6f)
    {
        Vector3 place = thing.Owner.Position;
        climbingSince = OnMap(Here, place) < 25 && Me.IsPlayerOutside ? climbingSince ?? Time.Now : null;
        if (Time.Now - climbingSince > ClimbPatience)
            outOfReach.Add(place);
        return GoTo(place, near);
    }
}
