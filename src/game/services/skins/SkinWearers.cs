namespace Nolbex;

/// <summary>Keeps a mouse in the skin that is worn.</summary>
public abstract class SkinWearer : Component
{
    public required MeshRenderer meshRend;

    /// <summary>One for each skin, in their order.</summary>
    public required IReadOnlyList<Coat> skinMaterials;

    public required SceneObject ghostHalo;

    protected void FollowDresser()
    {
        SkinDresser dresser = Managers.skin.skinDresser;
        dresser.SkinDressEvent += UpdateSkin;
        WhenDestroyed(() => dresser.SkinDressEvent -= UpdateSkin);
        UpdateSkin(Managers.skin.curSkin);
    }

    protected void UpdateSkin(SkinType type)
    {
        (skinMaterials.ElementAtOrDefault((int)type) ?? skinMaterials[(int)SkinType.Simple]).PutOn(meshRend);
        ghostHalo.IsActive = type == SkinType.Ghost;
    }
}

/// <summary>The player's look. The Ghost's halo goes out as it dies.</summary>
public sealed class PlayerSkin : SkinWearer, IRespawnable
{
    public void Init()
    {
        Owner.Require<PlayerDamageTaker>().TakeFatalDamageEvent += OnDead;
        FollowDresser();
    }

    public void OnRespawn() => UpdateSkin(Managers.skin.curSkin);

    private void OnDead(DamageTaker _) => ghostHalo.IsActive = false;
}

/// <summary>The look of the spouse or the child, who wear what the player wears. The halo grows with the head that it is on.</summary>
public sealed class FamilySkin : SkinWearer
{
    protected override void Start() => FollowDresser();
}
