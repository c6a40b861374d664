namespace Nolbex;

// Each keeps the place where food is held at the animated mouth, for as long as a meal lasts.

public sealed class FollowerPickSlot : Component
{
    public required FamilyFollower follower;
    public required SceneObject slotBone;

    protected override void LateUpdate()
    {
        if (follower.IsItemPicked)
            (Owner.Position, Owner.Rotation) = (slotBone.Position, slotBone.Rotation);
    }
}

public sealed class ChildPickSlot : Component
{
    public required BedroomChild child;
    public required SceneObject slotBone;

    protected override void LateUpdate()
    {
        if (child.IsEating)
            (Owner.Position, Owner.Rotation) = (slotBone.Position, slotBone.Rotation);
    }
}
