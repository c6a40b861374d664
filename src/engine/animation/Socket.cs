namespace Crumbhollow.Engine;

/// <summary>A child of a model that moves with one of its bones, whenever the model is posed: while it may be seen.</summary>
/// <param name="Point">Where it sits in the model as that was sculpted.</param>
public readonly record struct Socket(SceneObject Object, int Bone, Vector3 Point)
{
    internal void Follow(in Matrix4x4 bone)
    {
        Object.LocalPosition = Vector3.Transform(Point, bone);
        Object.LocalRotation = Rotations.Look(Vector3.TransformNormal(Vectors.Forward, bone), Vector3.TransformNormal(Vectors.Up, bone));
    }
}
