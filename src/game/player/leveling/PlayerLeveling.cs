namespace Nolbex;

/// <summary>Keeps the player's <see cref="ILeveling"/> components at its level, and celebrates each new one.</summary>
public sealed class PlayerLeveling : Component
{
    public ParticleEffect? lvlUpParticle;

    public void Init()
    {
        SendLevelChange();
        Managers.player.levelingData.LvlUpEvent += OnLvlUp;
    }

    protected override void OnDestroy() => Managers.player.levelingData.LvlUpEvent -= OnLvlUp;

    private void OnLvlUp()
    {
        SendLevelChange();
        lvlUpParticle?.Play();
    }

    private void SendLevelChange()
    {
        foreach (ILeveling part in Owner.GetAll<ILeveling>())
            part.OnLevelChange(Managers.player.levelingData.curLevel);
    }
}
