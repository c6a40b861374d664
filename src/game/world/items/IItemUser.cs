namespace Nolbex;

[Flags]
public enum ItemEventType { NONE = 0, PICK = 1, DROP = 2, EAT = 4, DEPOSIT = 8, LOST = 16 }

/// <summary>One of the components of a character that tell each other what becomes of items.</summary>
public interface IItemUser
{
    event Action<ItemEventType, Item>? ItemEvent;

    void OnItemEvent(ItemEventType eventType, Item item);
}

public static class IItemUserExt
{
    /// <summary>Lets this user hear every other item user of its character.</summary>
    public static void InitItemUser<T>(this T user) where T : Component, IItemUser
    {
        foreach (IItemUser other in user.Owner.GetAllBelow<IItemUser>())
            if (other != user)
                other.ItemEvent += user.OnItemEvent;
    }
}
