namespace Nolbex;

/// <summary>Keeps a canvas that stands in the scene facing the camera.</summary>
public sealed class UI_Billboard : Component
{
    protected override void LateUpdate()
    {
        if (Camera.Main is { } camera)
            Owner.Rotation = Rotations.Look(Owner.Position - camera.Owner.Position, camera.Owner.Up);
    }
}
