namespace Nolbex;

/// <summary>Changes the worn skin. Bonuses follow at once, because nobody keeps a copy of them.</summary>
public sealed class SkinDresser : Component
{
    public event Action<SkinType>? SkinDressEvent;

    public bool TryDressSkin(SkinType type)
    {
        if (!Managers.skin.skinBuyer.IsSkinBuyed(type))
            return false;
        Managers.skin.curSkin = type;
        SkinDressEvent?.Invoke(type);
        return true;
    }
}
