/*
 * Shows the spouse's mesh and enables her collider only while haveWife is true, checking at start
 * and again on each GetWifeEvent.
 */
namespace Nolbex;

/// <summary>The spouse in the bedroom.</summary>
public sealed class BedroomWife : Component, IWifeBehaviour
{
    public required SceneObject meshObj;

    protected override void Start()
    {
        CheckWifeState();
        this.FollowPlayer<PlayerWifeKeeper>(keeper => keeper.GetWifeEvent += CheckWifeState);
    }

    private void CheckWifeState() => meshObj.IsActive = Owner.Require<Collider>().Enabled = Managers.family.haveWife;
}
