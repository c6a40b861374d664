using System.Reflection;

namespace Crumbhollow.Engine;

/// <summary>
/// A named node of the scene that carries components. A new object is loose: it can be assembled at leisure, on any thread,
/// and comes to life when its tree joins the <see cref="World"/>.
/// </summary>
public sealed partial class SceneObject(string name)
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];

    public string Name { get; set; } = name;
    public string? Tag { get; set; }

    public Layer Layer
    {
        get;
        set
        {
            if (field == value)
                return;
            // What is searched for by layer is found afresh; an object still being made, perhaps off the main thread, has
            // nothing yet to be found.
            foreach (Component component in components)
                if (component is Collider { IsRunning: true })
                {
                    ColliderTree.Relayered(field, value);
                    break;
                }
            field = value;
            // The collider tree keeps a note of the layer, to sift what it finds without looking at the objects.
            foreach (Component component in components)
                (component as Collider)?.Entry.TakeNote();
        }
    }

    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => children;
    public IReadOnlyList<Component> Components => components;

    /// <summary>The object's own switch. It takes part in the scene only while all its ancestors are switched on too.</summary>
    public bool IsActive
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Reshape();
            RefreshActivity();
        }
    } = true;

    public bool IsActiveInHierarchy { get; private set; }

    /// <summary>False once it has been destroyed, by itself or with its scene.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>
    /// Whether a component that ticks is, or once was, on this object or below it. Every ancestor of such an object has it too,
    /// so that the world need not look below an object without it for what to tick.
    /// </summary>
    internal bool HasTickersBelow { get; private set; }

    /// <summary>Whether a widget is, or once was, on this object or below it; likewise for every ancestor of such an object.</summary>
    private bool HasWidgetsBelow { get; set; }

    internal bool IsWorldRoot { get; set; }
    internal bool IsKept { get; private set; }

    private SceneObject Root => Parent?.Root ?? this;

    /// <summary>The first widget that it carries, kept at hand for laying out the interface every frame.</summary>
    internal Widget? Widget { get; private set; }

    /// <summary>
    /// Goes up whenever an object with widgets on it or below it is switched on or off, or comes, goes or moves among its
    /// siblings, and whenever a widget is switched on or off: whatever may change which widgets are shown, and in what order.
    /// </summary>
    internal static int ShapeVersion { get; private set; }

    internal static void ReshapeWidgets() => ShapeVersion++;

    public T Add<T>(T component) where T : Component
    {
        component.Owner = this;
        components.Add(component);
        if (component.Traits.HasAnyTick)
            MarkTickersBelow();
        if (component is Widget widget)
        {
            Widget ??= widget;
            MarkWidgetsBelow();
            ShapeVersion++;
        }
        component.CatchUp();
        return component;
    }

    /// <summary>Puts a loose object below this one, with the local pose that it has.</summary>
    public SceneObject Add(SceneObject child)
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    public SceneObject AddChild(string childName, Vector3 localPosition = default) =>
        Add(new SceneObject(childName) { LocalPosition = localPosition });

    /// <summary>Moves the object below another, or with null to the top of the scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (parent == Parent)
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"{this} cannot be put below itself.");

        (Vector3 position, Quaternion rotation, Vector3 scale) = (Position, Rotation, Scale);
        bool wasInWorld = Root.IsWorldRoot;
        Detach();
        Parent = parent;
        parent?.children.Add(this);
        if (HasTickersBelow)
            parent?.MarkTickersBelow();
        if (HasWidgetsBelow)
            parent?.MarkWidgetsBelow();
        Reshape();
        if (parent is null && wasInWorld)
            World.AddRoot(this);

        MarkMoved();
        if (keepWorldPose)
            (Position, Rotation, Scale) = (position, rotation, scale);
        if (IsActiveInHierarchy)
            World.Reorder();
        RefreshActivity();
    }

    /// <summary>Moves the object behind its siblings in the hierarchy.</summary>
    public void MoveToEnd()
    {
        if (Parent?.children is not { } siblings)
            return;
        siblings.Remove(this);
        siblings.Add(this);
        Reshape();
        if (IsActiveInHierarchy)
            World.Reorder();
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies anywhere below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Lets the tree that this object is in outlive every scene load.</summary>
    public void KeepAcrossScenes() => Root.IsKept = true;

    /// <summary>
    /// Calls the parameterless method named <paramref name="message"/> on each component that has one, in their order.
    /// It is an error if none has.
    /// </summary>
    public void SendMessage(string message)
    {
        bool isReceived = false;
        foreach (Component component in components.ToArray())
        {
            if (component.Traits.Receiver(message) is not { } receiver)
                continue;
            isReceived = true;
            try
            {
                receiver.Invoke(component, BindingFlags.DoNotWrapExceptions, null, null, null);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
        if (!isReceived)
            Log.Error($"The message {message} has no receiver on {this}");
    }

    /// <summary>Destroys the object and all below it at the end of the frame.</summary>
    public void Destroy() => World.Doom(this);

    public void DestroyNow()
    {
        if (!IsAlive)
            return;
        IsActive = false;
        foreach (Component component in GetAllBelow<Component>(includeInactive: true))
            component.End();
        MarkDestroyed();
        Detach();
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    /// <summary>Brings <see cref="IsActiveInHierarchy"/> up to date, and lists the components that this concerns.</summary>
    internal void SpreadActivity(List<Component> concerned)
    {
        bool shouldBeActive = IsActive && IsAlive && (Parent?.IsActiveInHierarchy ?? IsWorldRoot);
        if (shouldBeActive == IsActiveInHierarchy)
            return;
        IsActiveInHierarchy = shouldBeActive;
        concerned.AddRange(components);
        foreach (SceneObject child in children)
            child.SpreadActivity(concerned);
    }

    private void RefreshActivity()
    {
        if (IsActiveInHierarchy || Root.IsWorldRoot)
            World.RefreshActivity([this]);
    }

    private void Detach()
    {
        Reshape();
        Parent?.children.Remove(this);
        Parent = null;
        if (IsWorldRoot)
            World.RemoveRoot(this);
    }

    private void MarkTickersBelow()
    {
        for (SceneObject? member = this; member is { HasTickersBelow: false }; member = member.Parent)
            member.HasTickersBelow = true;
    }

    private void MarkWidgetsBelow()
    {
        for (SceneObject? member = this; member is { HasWidgetsBelow: false }; member = member.Parent)
            member.HasWidgetsBelow = true;
    }

    /// <summary>Notes a change in the shape of the tree, which matters only to the widgets that are in it.</summary>
    private void Reshape()
    {
        if (HasWidgetsBelow)
            ShapeVersion++;
    }

    private void MarkDestroyed()
    {
        IsAlive = false;
        foreach (SceneObject child in children)
            child.MarkDestroyed();
    }
}
