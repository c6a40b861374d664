namespace Crumbhollow.Content;

/// <summary>Unseen trigger volumes, for the mouse to sense.</summary>
internal static class Volumes
{
    public static SceneObject AddVolume(this SceneObject parent, string name, Layer layer, Bounds box) =>
        Add(parent, new(name) { Layer = layer, LocalPosition = box.Centre }, new BoxCollider(box.Size) { IsTrigger = true });

    public static SceneObject AddVolume(this SceneObject parent, string name, Layer layer, Patch ball) =>
        Add(parent, new(name) { Layer = layer, LocalPosition = ball.Centre }, new SphereCollider(ball.Radius) { IsTrigger = true });

    /// <summary>Round a patch at any height within <paramref name="halfHeight"/> of its centre.</summary>
    public static SceneObject AddDisc(this SceneObject parent, string name, Layer layer, Patch disc, float halfHeight) =>
        Add(parent, new(name) { Layer = layer, LocalPosition = disc.Centre }, Reaches.Disc(disc.Radius, halfHeight));

    private static SceneObject Add(SceneObject parent, SceneObject volume, Collider shape) => parent.Add(volume).Add(shape).Owner;
}
