namespace Crumbhollow.Engine;

/// <summary>A recipe for an object that rules make as they need it.</summary>
/// <param name="build">Assembles a new loose object each time.</param>
public sealed class Template(Func<SceneObject> build)
{
    /// <summary>A loose object, for a scene to place or for a look at what the recipe makes.</summary>
    public SceneObject Build() => build();

    /// <summary>A living object at a pose in the world.</summary>
    public SceneObject Instantiate(Vector3 position, Quaternion rotation, SceneObject? parent = null)
    {
        SceneObject made = build();
        made.LocalPosition = parent?.ToLocal(position) ?? position;
        made.LocalRotation = parent is null ? rotation : Quaternion.Conjugate(parent.Rotation) * rotation;
        if (parent is null)
            World.Add(made);
        else
            parent.Add(made);
        return made;
    }

    /// <summary>A living object below <paramref name="parent"/>, at the local pose that the recipe gives it.</summary>
    public SceneObject Instantiate(SceneObject parent) => parent.Add(build());
}
