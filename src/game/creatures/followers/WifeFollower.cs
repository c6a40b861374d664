namespace Nolbex;

/// <summary>The spouse out walking. Whatever she does adds to her love.</summary>
public sealed class WifeFollower : FamilyFollower
{
    public event Action<float>? AddWifeLoveEvent;

    protected override float BareDamage => Managers.family.wifeDamage;

    protected override void OnDeed(float worth, bool isWishedFor) => AddLove(worth);

    private void AddLove(float amount)
    {
        Managers.family.AddWifeLove(amount);
        AddWifeLoveEvent?.Invoke(amount);
    }
}
