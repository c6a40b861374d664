namespace Nolbex;

/// <summary>Raises the building at whose site the player stands, and tells of it.</summary>
public abstract class PlayerBuilder : Component
{
    public AudioClipVolume? workSound;

    protected ConstructionSite? nearConstructionSite;

    public bool TryUpgrade()
    {
        if (nearConstructionSite is not { } site || !site.TryUpgrade(OnMaxUpgrade))
            return false;
        PlayWorkSound();
        // Whoever digs a passage comes out at its other end.
        if (site.Owner.TryGet(out Teleport? passage))
            Owner.Require<PlayerTeleporter>().Teleporting(passage);
        OnUpgrade(site);
        Input.FireQuestEvent(QuestEventType.UpgradeBuilding, new BuildingChangeQEA(site.Type));
        Input.FireAchievementEvent(AchievementType.UpgradeBuilding);
        return true;
    }

    protected void PlayWorkSound() => workSound?.PlayOn(Owner.Require<AudioSource>());

    protected virtual void OnMaxUpgrade(ConstructionSite site) { }

    protected abstract void OnUpgrade(ConstructionSite site);
}

/// <summary>Builds storages, statues and passages, and knows the repair site within reach.</summary>
public sealed class PlayerHoleBuilder : PlayerBuilder, ITriggerListener
{
    /// <summary>With the site entered, or with none on leaving it.</summary>
    public event Action<ConstructionSite?>? NearCSEvent;

    /// <inheritdoc cref="NearCSEvent"/>
    public event Action<RepairSite?>? NearRSEvent;

    public event Action<ConstructionSite>? UpgradeEvent;
    public event Action<ConstructionSite>? MaxUpgradeEvent;

    /// <summary>The site at which the player stands, while its building can still rise: where the build button is offered.</summary>
    public ConstructionSite? SiteToBuild => nearConstructionSite is { } site && !site.IsMaxLvl() ? site : null;

    public void OnTriggerEnter(Collider other)
    {
        if (SiteOf<ConstructionSite>(other, Layers.ConstructionSite) is { } site)
        {
            nearConstructionSite = site;
            NearCSEvent?.Invoke(site);
        }
        if (SiteOf<RepairSite>(other, Layers.RepairSite) is { } repairSite)
            NearRSEvent?.Invoke(repairSite);
    }

    public void OnTriggerExit(Collider other)
    {
        if (SiteOf<ConstructionSite>(other, Layers.ConstructionSite) is { } site && site == nearConstructionSite)
        {
            nearConstructionSite = null;
            NearCSEvent?.Invoke(null);
        }
        if (SiteOf<RepairSite>(other, Layers.RepairSite) is not null)
            NearRSEvent?.Invoke(null);
    }

    protected override void OnMaxUpgrade(ConstructionSite site) => MaxUpgradeEvent?.Invoke(site);

    protected override void OnUpgrade(ConstructionSite site) => UpgradeEvent?.Invoke(site);

    private static T? SiteOf<T>(Collider other, Layer layer) where T : class => other.Layer == layer ? other.Owner.GetAbove<T>() : null;
}

/// <summary>Builds and repairs the nest of the bedroom that the player is in.</summary>
public sealed class PlayerNestBuilder : PlayerBuilder, ITriggerListener
{
    private RepairSite? nearRepairSite;

    /// <summary>With the two sites of the nest reached, or with none on leaving it.</summary>
    public event Action<ConstructionSite?, RepairSite?>? NearNestEvent;

    public event Action<ConstructionSite>? UpgradeNestEvent;
    public event Action? RepairNestEvent;

    public bool TryRepair()
    {
        if (nearRepairSite is not { } site || !site.TryRepair())
            return false;
        PlayWorkSound();
        RepairNestEvent?.Invoke();
        Input.FireQuestEvent(QuestEventType.RepairBuilding, new BuildingChangeQEA(site.Type));
        return true;
    }

    public void OnTriggerEnter(Collider other) => Notice(other.Owner, isNear: true);

    public void OnTriggerExit(Collider other) => Notice(other.Owner, isNear: false);

    protected override void OnUpgrade(ConstructionSite site) => UpgradeNestEvent?.Invoke(site);

    private void Notice(SceneObject other, bool isNear)
    {
        if (other.Layer != Layers.NestConstructionSite
            || !other.TryGet(out ConstructionSite? site) || !other.TryGet(out RepairSite? repair))
            return;
        (nearConstructionSite, nearRepairSite) = isNear ? (site, repair) : (null, null);
        NearNestEvent?.Invoke(nearConstructionSite, nearRepairSite);
    }
}
