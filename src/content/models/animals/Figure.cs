namespace Crumbhollow.Content;

/// <summary>An animal's loose model, and the animator that brings it to life once it is added to the animal's root object.</summary>
public class Figure
{
    /// <param name="scale">How many times larger it is than it was sculpted.</param>
    internal Figure(Rig rig, IReadOnlyList<Coat> coats, int firstCoat, float scale = 1, params Socket[] sockets)
    {
        Coats = coats;
        SceneObject flesh = Model.Add(new SceneObject("Body") { LocalScale = new(scale) });
        Body = flesh.Add(coats[firstCoat].NewBody());
        foreach (Socket socket in sockets)
            flesh.Add(socket.Object);
        Animator = new(rig, Body, sockets);
    }

    /// <summary>Stands on its origin and faces +z, at its true size when its scale is 1.</summary>
    public SceneObject Model { get; } = new("Model");

    public MeshRenderer Body { get; }
    public Animator Animator { get; }

    /// <summary>For the family, one for each skin in their order; for wildlife, the looks of the species.</summary>
    public IReadOnlyList<Coat> Coats { get; }

    /// <summary>Makes a loose object of this name that has the model and the animator.</summary>
    public SceneObject ToObject(string name)
    {
        var root = new SceneObject(name);
        root.Add(Model);
        root.Add(Animator);
        return root;
    }
}

/// <summary>The figure of the player or of one of the family.</summary>
public sealed class MouseFigure : Figure
{
    private static readonly Lazy<Mesh> haloMesh = new(() => Clothes.Ring(new(isCoarse: false), 0.27f, 0.04f, 0xFFE566).Glowing().ToMesh());

    internal MouseFigure(MouseRig rig, IReadOnlyList<Coat> coats, int firstCoat, float scale = 1)
        : this(rig, coats, firstCoat, scale, new("Mouth"), new("Above the head"))
    {
    }

    private MouseFigure(MouseRig rig, IReadOnlyList<Coat> coats, int firstCoat, float scale, SceneObject mouth, SceneObject aboveHead)
        : base(rig, coats, firstCoat, scale, new(mouth, rig.Head, MouseRig.Mouth), new(aboveHead, rig.Head, new(0, 1.82f, 0.5f)))
    {
        Mouth = mouth;
        Halo = aboveHead.Add(new SceneObject("Halo") { IsActive = false });
        Halo.Add(new MeshRenderer(haloMesh.Value) { CastsShadow = false });
    }

    /// <summary>Follows the head, at the place where things are carried.</summary>
    public SceneObject Mouth { get; }

    /// <summary>The Ghost's halo, switched off.</summary>
    public SceneObject Halo { get; }
}
