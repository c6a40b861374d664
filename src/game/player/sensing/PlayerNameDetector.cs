namespace Nolbex;

/// <summary>Knows the name of the nearest thing that has one, and of the enemy that the player is fighting.</summary>
public sealed class PlayerNameDetector : Component, ITriggerListener, IRespawnable
{
    public LayerMask nameBehLayerMask =
        [Layers.AI, Layers.Item, Layers.RuinItem, Layers.Teleport, Layers.ConstructionSite, Layers.RepairSite];

    private readonly Nearby<NameBehaviour> nearNameBehs;
    private PlayerAgressor aggressor = null!;

    public PlayerNameDetector() => nearNameBehs = new(UpdateNearBeh);

    /// <summary>There is a new enemy.</summary>
    public event Action? AggrBehEvent;

    /// <summary>The name to show, when there is no enemy, may have changed.</summary>
    public event Action? NearBehEvent;

    public NameBehaviour? AggrBeh { get; private set; }
    public NameBehaviour? CurNameBeh { get; private set; }

    public void Init()
    {
        aggressor = Owner.Require<PlayerAgressor>();
        aggressor.AggressionChangeEvent += OnAggressionChange;
        aggressor.ChangeAggroTargetEvent += OnAggressionChange;
        Owner.Require<PlayerHoleBuilder>().MaxUpgradeEvent += site => RemoveNearBeh(site.myTrigger.Owner);
        Owner.Require<PlayerFamilyController>().FollowerEatEvent += food => nearNameBehs.Remove(food.Owner.Get<NameBehaviour>());

        LanguageSetting language = Managers.settings.languageSetting;
        language.ChangeLanguageEvent += UpdateNearBeh;
        WhenDestroyed(() => language.ChangeLanguageEvent -= UpdateNearBeh);
    }

    public void OnTriggerEnter(Collider other)
    {
        if (nameBehLayerMask.Contains(other.Layer))
            nearNameBehs.Add(other.Owner.Get<NameBehaviour>(), other);
    }

    public void OnTriggerExit(Collider other) => RemoveNearBeh(other.Owner);

    public void OnRespawn() => nearNameBehs.Clear();

    // Whatever is picked up, eaten, killed, married or finished loses its collider, and so its place in the list.
    protected override void FixedUpdate() => nearNameBehs.Sweep();

    private void RemoveNearBeh(SceneObject named) => nearNameBehs.Remove(named.Get<NameBehaviour>());

    private void UpdateNearBeh()
    {
        CurNameBeh = nearNameBehs.NearestTo(Owner);
        NearBehEvent?.Invoke();
    }

    private void OnAggressionChange()
    {
        if (aggressor.TryGetAggressionTarget() is not { } target)
        {
            AggrBeh = null;
            UpdateNearBeh();
        }
        else if (target.TryGet(out NameBehaviour? name))
        {
            AggrBeh = name;
            AggrBehEvent?.Invoke();
        }
    }
}
