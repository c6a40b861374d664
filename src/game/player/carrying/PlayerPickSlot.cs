namespace Nolbex;

/// <summary>Keeps the mouth slot, and what it holds, on the animated head without taking on the head's scale.</summary>
public sealed class PlayerPickSlot : Component
{
    public required SceneObject slotBone;

    protected override void LateUpdate() => (Owner.Position, Owner.Rotation) = (slotBone.Position, slotBone.Rotation);
}
