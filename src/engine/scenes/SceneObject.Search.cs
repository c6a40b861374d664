using System.Diagnostics.CodeAnalysis;

namespace Crumbhollow.Engine;

// Finding components and objects. "Below" takes in the object itself, and goes in hierarchy order.
public sealed partial class SceneObject
{
    /// <summary>The first component of a class or interface on this object.</summary>
    public T? Get<T>() where T : class
    {
        foreach (Component component in components)
            if (component is T found)
                return found;
        return null;
    }

    public bool TryGet<T>([NotNullWhen(true)] out T? component) where T : class => (component = Get<T>()) is not null;

    /// <summary>A component that the object is never built without.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    public List<T> GetAll<T>() where T : class => [.. components.OfType<T>()];

    /// <summary>The first such component on this object or its nearest ancestor that has one.</summary>
    public T? GetAbove<T>() where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <param name="includeInactive">Whether to look into descendants that are switched off.</param>
    public T? GetBelow<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own)
            return own;
        foreach (SceneObject child in children)
            if ((includeInactive || child.IsActive) && child.GetBelow<T>(includeInactive) is { } found)
                return found;
        return null;
    }

    /// <inheritdoc cref="GetBelow"/>
    public List<T> GetAllBelow<T>(bool includeInactive = false) where T : class =>
        [.. Tree(includeInactive).SelectMany(member => member.components).OfType<T>()];

    /// <summary>This object and its descendants.</summary>
    public IEnumerable<SceneObject> Tree(bool includeInactive = false)
    {
        var pending = new Stack<SceneObject>([this]);
        while (pending.TryPop(out SceneObject? member))
        {
            yield return member;
            for (int i = member.children.Count - 1; i >= 0; i--)
                if (includeInactive || member.children[i].IsActive)
                    pending.Push(member.children[i]);
        }
    }
}
