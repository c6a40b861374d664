namespace Nolbex;

/// <summary>Keeps a canvas that stands in the scene square to the camera, so that its words are level anywhere in the picture.</summary>
public sealed class UI_Billboard : Component
{
    protected override void LateUpdate()
    {
        if (Camera.Main is { } camera)
            Owner.Rotation = camera.Owner.Rotation;
    }
}
