namespace Crumbhollow.Engine;

/// <summary>A recipe for an object that rules make as they need it.</summary>
/// <param name="build">Assembles a new loose object each time.</param>
public sealed class Template(Func<SceneObject> build)
{
    /// <summary>A loose object, for a scene to place or for a look at what the recipe makes.</summary>
    public SceneObject Build() => build();

    /// <summary>A living object at a pose in the world.</summary>
    public SceneObject Instantiate(Vector3 position, Quaternion rotation)
    {
        SceneObject made = build();
        (made.LocalPosition, made.LocalRotation) = (position, rotation);
        World.Add(made);
        return made;
    }
}
