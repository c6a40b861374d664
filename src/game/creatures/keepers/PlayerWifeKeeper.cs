/*
 * Remembers the figure last come near that can be courted and the gift last picked, and decides
 * from them whether a wedding or a gift is possible. The triggers set nearWifeObj and OnItemEvent
 * sets pickedGift; both raise HaveNearWifeEvent so that listeners refresh. TryGetWife and
 * TryGiveGift share GiveGift, which uses up the item and turns it into love. Init also hooks love
 * spending to sleep and moves in a family that is not yet in the hole.
 */
namespace Nolbex;

/// <summary>Marks a figure that can be courted or given gifts: a candidate, or the spouse at home.</summary>
public interface IWifeBehaviour;

/// <summary>The player's side of courtship and marriage: gifts, the wedding, moving house, and the spouse's love at each sleep.</summary>
public sealed class PlayerWifeKeeper : Component, IItemUser, ITriggerListener
{
    /// <summary>Up to this share of a full heart, love is kept for a later sleep.</summary>
    internal const float LeastLoveToSpend = 0.1f;

    private const ItemType giftMask = ItemType.Flower | ItemType.Ring;

    private SceneObject? nearWifeObj;
    private Item? pickedGift;

    public event Action<ItemEventType, Item>? ItemEvent;
    public event Action? GetWifeEvent;

    /// <summary>A candidate or the spouse has come or gone, or a gift has.</summary>
    public event Action? HaveNearWifeEvent;

    public event Action? GiveGiftEvent;
    public event Action? SpendLoveEvent;

    /// <summary>The family has moved to the player's side.</summary>
    public event Action? FamilySummonEvent;

    public bool HaveNearWife => nearWifeObj is not null;

    private static FamilyManager Family => Managers.family;

    public void Init()
    {
        Owner.Require<PlayerSleeper>().SleepEvent += SpendLove;
        this.InitItemUser();
        TrySummonFamilyInHole();
    }

    public bool IsCanGetWife() => HaveNearWife && Family.CanHaveWife && pickedGift is not null;

    public bool TryGetWife()
    {
        if (!IsCanGetWife())
            return false;
        // Looked up before nearWifeObj is cleared. Should either parent or the teleport be
        // missing, the result is null and the wedding goes ahead without the trip.
        Teleport? wayHome = nearWifeObj!.Parent?.Parent?.GetBelow<Teleport>();
        // Runs while haveWife is still false, so GiveGiftEvent reaches its listeners before the
        // marriage is recorded.
        GiveGift();
        // Cleared by hand before the events, so their listeners see that no candidate is near.
        nearWifeObj = null;
        Family.haveWife = Family.IsFamilyInHole = true;
        GetWifeEvent?.Invoke();
        HaveNearWifeEvent?.Invoke();
        if (wayHome is not null)
            Owner.Require<PlayerTeleporter>().Teleporting(wayHome);
        Input.FireQuestEvent(QuestEventType.GetSpouse);
        Input.FireAchievementEvent(AchievementType.Marriage);
        return true;
    }

    /// <summary>
    /// The spouse can be reached in two ways: standing near the player, or walking along as the
    /// current follower.
    /// </summary>
    public bool CanGiveGift() =>
        Family.haveWife && pickedGift is not null && (HaveNearWife || Owner.Require<PlayerFamilyController>().isWifeSummoned);

    public bool TryGiveGift()
    {
        if (!CanGiveGift())
            return false;
        GiveGift();
        return true;
    }

    public bool CanSummonFamilyInHole() => Family.haveWife && !Family.IsFamilyInHole;

    public bool TrySummonFamilyInHole()
    {
        if (!CanSummonFamilyInHole())
            return false;
        Family.IsFamilyInHole = true;
        FamilySummonEvent?.Invoke();
        Input.FireQuestEvent(QuestEventType.FamilyMigration);
        return true;
    }

    /// <summary>
    /// Picking a flower or ring replaces the remembered gift, and any other event for that same
    /// item clears it. Events for other items return early without a refresh.
    /// </summary>
    public void OnItemEvent(ItemEventType eventType, Item item)
    {
        if (eventType == ItemEventType.PICK && item.Type.IsIn(giftMask))
            pickedGift = item;
        else if (eventType != ItemEventType.PICK && item == pickedGift)
            pickedGift = null;
        else
            return;
        HaveNearWifeEvent?.Invoke();
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Get<IWifeBehaviour>() is not null)
            SetNearWife(other.Owner);
    }

    public void OnTriggerExit(Collider other)
    {
        // Only the remembered figure clears the field, so leaving an earlier one does not undo a
        // newer meeting.
        if (other.Owner == nearWifeObj)
            SetNearWife(null);
    }

    private void SetNearWife(SceneObject? figure)
    {
        nearWifeObj = figure;
        HaveNearWifeEvent?.Invoke();
    }

    /// <summary>
    /// Callers must have checked that pickedGift is set. It is cleared before LOST is announced, so
    /// if that event comes back to OnItemEvent the item no longer matches.
    /// </summary>
    private void GiveGift()
    {
        (Item gift, pickedGift) = (pickedGift!, null);
        ItemEvent?.Invoke(ItemEventType.LOST, gift);
        // The item's worth is read before it destroys itself on the next line.
        Family.AddWifeLove(gift.ExpPerUse);
        gift.SelfDestroy();
        GiveGiftEvent?.Invoke();
        Input.FireQuestEvent(QuestEventType.GiveGift);
        Input.FireAchievementEvent(AchievementType.Love);
    }

    private void SpendLove()
    {
        // A share of exactly 0.1 is kept, while 0.25 goes on to be spent.
        if (Family.WifeLoveShare <= LeastLoveToSpend)
            return;
        Family.SpendWifeLove();
        SpendLoveEvent?.Invoke();
    }
}
