namespace Crumbhollow.Playtest;

// Finding things and bringing them home.
internal sealed partial class Bot
{
    /// <summary>Where things lie that it has tried to climb to in vain.</summary>
    private readonly HashSet<Vector3> outOfReach = [];

    private Component? target;
    private double? climbingSince;

    /// <summary>False if there is none to be had.</summary>
    private bool Gather(ItemType kinds)
    {
        kinds = Hole.Piles.Keys.Where(kind => kind.IsIn(kinds) && HasRoom(kind)).Aggregate(ItemType.None, (all, kind) => all | kind);
        if (game.Carried?.Type.IsIn(kinds) != true && !IsToBeHad(kinds))
            return false;
        if (Fetch(kinds))
            EmptyMouth();
        return true;
    }

    /// <summary>True once one of these kinds is in the mouth.</summary>
    private bool Fetch(ItemType kinds)
    {
        if (game.Carried is { } carried)
            return carried.Type.IsIn(kinds) || (EmptyMouth() && false);
        if (Choose<Item>(item => IsLying(item, kinds), place => WalkTo(place) + WalkHome(place)) is not { } chosen)
            Roam(kinds.IsIn(ItemType.Flower | ItemType.Ring) ? Layout.Gifts.Select(spot => spot.Position) : ForageOf(kinds));
        else if (Approach(chosen))
            game.Press(Key.E);
        return false;
    }

    /// <summary>Stores what is carried if the hole is near or it is wanted there, and otherwise drops it. True if nothing is.</summary>
    private bool EmptyMouth()
    {
        if (game.Carried is not { Type: var kind })
            return true;
        bool isWorthKeeping = Hole.Piles.ContainsKey(kind) && HasRoom(kind) && !(Me.IsPlayerOutside && (isEating || Quest is SatisfyThirstQuest));
        if (!isWorthKeeping || GoTo(Hole.Storage))
        {
            game.Seconds(0.1f);
            game.Press(Key.E);
        }
        return false;
    }

    private static bool HasRoom(ItemType kind) => Managers.holes.StorageOf(kind) is var store && store.curCount < store.maxCount;

    private bool IsToBeHad(ItemType kinds) => ForageOf(kinds).Any() || World.FindAll<Item>().Exists(item => IsLying(item, kinds) && !outOfReach.Contains(item.Owner.Position));

    private bool IsLying(Item item, ItemType kinds) => item.Type.IsIn(kinds) && RoomAt(item.Owner.Position) is null && item.Owner.GetAbove<PlayerPickSlot>() is null;

    private IEnumerable<Vector3> ForageOf(ItemType kinds) =>
        Layout.Areas.SelectMany(area => area.Forage).Where(item => item.Kind.IsIn(kinds)).Select(item => item.Spot.Position);

    /// <summary>Keeps to what it has chosen for as long as that will do, and then takes whatever costs least to get to.</summary>
    private T? Choose<T>(Predicate<T> fits, Func<Vector3, float> cost) where T : Component
    {
        if (target is T { IsRunning: true } kept && Will(kept))
            return kept;
        climbingSince = null;
        return (T?)(target = World.FindAll<T>().Where(Will).MinBy(thing => cost(thing.Owner.Position)));

        bool Will(T thing) => fits(thing) && !outOfReach.Contains(thing.Owner.Position);
    }

    /// <summary>Goes up to a thing, and forgets it if it stays out of reach.</summary>
    private bool Approach(Component thing, float near = 1.6f)
    {
        Vector3 place = thing.Owner.Position;
        climbingSince = Here.WithY(0).DistanceTo(place.WithY(0)) < 25 && Me.IsPlayerOutside ? climbingSince ?? Time.Now : null;
        if (Time.Now - climbingSince > ClimbPatience)
            outOfReach.Add(place);
        return GoTo(place, near);
    }

    private Vector3? roamingTo;

    /// <summary>With nothing in sight, goes to look at one of the places where it might be, and then at another.</summary>
    private void Roam(IEnumerable<Vector3> places)
    {
        if (roamingTo is not { } goal || !places.Contains(goal))
            roamingTo = goal = places.MinBy(place => place.DistanceTo(Here) < 40 ? float.MaxValue : WalkTo(place));
        if (GoTo(goal, near: 12))
            roamingTo = null;
    }
}
