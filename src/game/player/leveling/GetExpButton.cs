/*
 * Hands expAmount to ExpGain, so boosts and level-ups apply as usual.
 */
namespace Nolbex;

/// <summary>Grants experience, for developers.</summary>
public sealed class GetExpButton : Component
{
    public float expAmount = 500;

    public void GetExp() => Managers.player.levelingData.ExpGain(expAmount);
}
