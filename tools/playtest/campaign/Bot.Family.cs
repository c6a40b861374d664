/*
 * Works on the family quests one step at a time for TryWorkOn. The && chains run from left to
 * right: a link that is false, such as a GoTo still under way, ends the step, and the next step
 * starts the chain again. What Fetch has brought is still in the mouth then, so the chain gets
 * further.
 */
namespace Crumbhollow.Playtest;

// Courting, and raising a child.
internal sealed partial class Bot
{
    private ItemType Gift => Layout.IsForest ? ItemType.Flower : ItemType.Ring;
    private PlayerFamilyController Followers => game.Player.Require<PlayerFamilyController>();

    private void Marry()
    {
        // The side comes first, as Gift is a Flower only in the forest, and the gift before the
        // candidate, as Fetch and Choose share one target.
        if (GoToSide(isForest: true) && Fetch(Gift) && Choose<WildWife>(_ => true, WalkTo) is { } candidate && Approach(candidate, near: 3))
            TryClick<GetWifeButton>();
    }

    private bool GiveGift()
    {
        // Fetch is false both on the way and when there is nothing to fetch, so this check has to
        // tell the two apart.
        if (!IsToBeHad(Gift))
            return false;
        if (Fetch(Gift) && (game.Player.Require<PlayerWifeKeeper>().CanGiveGift() || GoTo(Hole.Spouse.Position, near: 3)))
            TryClick<GiveGiftButton>();
        return true;
    }

    private void HaveChild()
    {
        if (Lack(Managers.family.makeChildConditions) is { } lacking)
            Gather(lacking);
        else if (GoTo(Hole.Spouse.Position, near: 3) && TryClick<OpenChildWindowButton>())
            Confirm("Make child");
    }

    private void FeedBaby()
    {
        if (Fetch(ItemTypes.Food) && GoTo(Hole.Child.Position, near: 2.5f) && TryClick<MakeChildEatButton>())
            game.Seconds(2.2f);
    }

    /// <summary>Takes one of the family out for something to eat. Nobody comes out in winter.</summary>
    private bool TakeOut<TSummons>(bool isWithUs) where TSummons : FamilyButton
    {
        if (!Managers.family.ComesOutdoors)
            return false;
        if (Me.IsPlayerOutside && !isWithUs)
            _ = TryClick<TSummons>() || TryClick<UnsummonButton>();
        // Find leaves the food lying where Fetch would pick it up. The wait also ends on aggro, so
        // that FaceDanger gets its turn.
        if (Find(ItemTypes.Food) is { } food && Approach(food) && TryClick<FamilyEatButton>())
            game.TryUntil(() => Followers.CanCall() || game.Player.Require<PlayerAgressor>().IsAggro());
        return true;
    }
}
