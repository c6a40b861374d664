namespace Nolbex;

/// <summary>How a figure, a bar or a button keeps up with the family.</summary>
public static class FamilyBinding
{
    /// <summary>
    /// Calls <paramref name="refresh"/> with the player when there is a new one, and again whenever the family's members, their
    /// love, their growth or their whereabouts may have changed.
    /// </summary>
    public static void FollowFamily(this Component listener, Action<SceneObject> refresh, string? missing = null)
    {
        SceneObject? bound = null;
        ChildLevelingData growth = Managers.family.childLevelingData;
        growth.StageUpEvent += Refresh;
        growth.ExpGainEvent += Refresh;
        listener.WhenDestroyed(() =>
        {
            growth.StageUpEvent -= Refresh;
            growth.ExpGainEvent -= Refresh;
        });

        listener.FollowPlayer<PlayerFamilyController>(followers =>
        {
            bound = followers.Owner;
            followers.SummonEvent += Refresh;
            followers.UnsummonEvent += Refresh;
            followers.FollowerChangeStateEvent += Refresh;
            followers.FollowerAddLoveEvent += Refresh;
            followers.DrinkAbilityEvent += Refresh;

            PlayerWifeKeeper wife = bound.Require<PlayerWifeKeeper>();
            wife.GetWifeEvent += Refresh;
            wife.HaveNearWifeEvent += Refresh;
            wife.GiveGiftEvent += Refresh;
            wife.SpendLoveEvent += Refresh;
            wife.FamilySummonEvent += Refresh;

            PlayerChildKeeper child = bound.Require<PlayerChildKeeper>();
            child.MakeChildEvent += Refresh;
            child.NearChildEvent += Refresh;
            child.ChildStartEatEvent += Refresh;
            child.ChildEndEatEvent += Refresh;
            child.SpendLoveEvent += Refresh;
            child.ChildReleaseEvent += Refresh;

            bound.Require<PlayerTeleporter>().ChangeLocationEvent += (_, _) => Refresh();
            Refresh();
        }, missing);

        void Refresh()
        {
            if (bound is { IsAlive: true })
                refresh(bound);
        }
    }
}
