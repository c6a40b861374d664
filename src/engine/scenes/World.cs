/*
 * Holds the roots of the living scene and drives the components below them. Objects join through
 * Add, or as single roots followed by RefreshActivity, which settles who is active before
 * components catch up. Welcome queues a component that has not started yet, and Call starts that
 * queue, relists the tickers if the order is stale, and then runs one tick. Doomed objects wait in
 * a queue of their own until DestroyDoomed. All of this is static state without locks.
 */
namespace Crumbhollow.Engine;

/// <summary>The living objects of the run. Calls reach them in hierarchy order, then in component order.</summary>
public static class World
{
    private static readonly List<SceneObject> roots = [];
    /// <summary>
    /// One list for each entry of Ticks, indexed by the callback's number, so those three callbacks
    /// must be numbered 0 to 2.
    /// </summary>
    private static readonly List<Component>[] tickers = [[], [], []];
    private static readonly Queue<Component> unstarted = [];
    private static readonly Queue<SceneObject> doomed = [];
    private static readonly Stack<List<Component>> spareLists = [];
    private static bool isOrderStale;

    internal static Callback[] Ticks { get; } = [Callback.FixedUpdate, Callback.Update, Callback.LateUpdate];

    /// <summary>
    /// The roots are sifted here because Tree yields the object it starts from without looking at
    /// its switch.
    /// </summary>
    private static IEnumerable<SceneObject> ActiveObjects => Roots(includeInactive: false).SelectMany(root => root.Tree());

    /// <summary>Brings loose objects to life at the top of the scene. All are in place before any gets a call.</summary>
    public static void Add(params ReadOnlySpan<SceneObject> objects)
    {
        foreach (SceneObject root in objects)
            AddRoot(root);
        RefreshActivity(objects);
    }

    /// <summary>The first active object of this name. Like the other searches, it is too slow for every frame.</summary>
    public static SceneObject? Find(string name) => ActiveObjects.FirstOrDefault(member => member.Name == name);

    /// <summary>
    /// OfType drops the nulls from roots that have no match, and the search ends at the first root
    /// that has one.
    /// </summary>
    public static T? Find<T>(bool includeInactive = false) where T : class =>
        Roots(includeInactive).Select(root => root.GetBelow<T>(includeInactive)).OfType<T>().FirstOrDefault();

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class =>
        [.. Roots(includeInactive).SelectMany(root => root.GetAllBelow<T>(includeInactive))];

    public static List<SceneObject> FindTagged(string tag) => [.. ActiveObjects.Where(member => member.Tag == tag)];

    internal static void AddRoot(SceneObject root)
    {
        // SpreadActivity reads this flag in place of a parent's activity, so it must be set before
        // the refresh.
        root.IsWorldRoot = true;
        roots.Add(root);
    }

    internal static void RemoveRoot(SceneObject root)
    {
        root.IsWorldRoot = false;
        roots.Remove(root);
    }

    internal static void RefreshActivity(ReadOnlySpan<SceneObject> objects)
    {
        // A call may switch further objects and so come back in here, which is why each visit has a list of its own.
        List<Component> concerned = spareLists.TryPop(out List<Component>? spare) ? spare : [];
        foreach (SceneObject member in objects)
            member.SpreadActivity(concerned);
        // Built-in components catch up first, across all the objects, so that the others find them
        // ready. The second pass meets them again, so CatchUp must bear a repeat.
        foreach (Component component in concerned)
            if (component.Traits.IsBuiltIn)
                component.CatchUp();
        foreach (Component component in concerned)
            component.CatchUp();
        concerned.Clear();
        spareLists.Push(concerned);
    }

    /// <summary>Takes note of a component that has begun to run.</summary>
    internal static void Welcome(Component component)
    {
        if (!component.IsStarted)
            unstarted.Enqueue(component);
        isOrderStale |= component.Traits.HasAnyTick;
    }

    internal static void Reorder() => isOrderStale = true;

    internal static void Call(Callback tick)
    {
        // Also drains what is queued by a start, and comes before the listing because a start may
        // change the order.
        while (unstarted.TryDequeue(out Component? component))
            component.StartOnce();
        if (isOrderStale)
            ListTickers();
        // A component that stopped since the listing is passed over. One that begins during the
        // tick only marks the order stale, and so waits for a later Call.
        foreach (Component component in tickers[(int)tick])
            if (component.IsRunning)
                component.Call(tick);
    }

    internal static void CallAll(Callback callback)
    {
        // FindAll returns a finished list, so a callback may add or destroy objects meanwhile.
        foreach (Component component in FindAll<Component>())
            component.Call(callback);
    }

    internal static void Doom(SceneObject victim) => doomed.Enqueue(victim);

    internal static void DestroyDoomed()
    {
        while (doomed.TryDequeue(out SceneObject? victim))
            victim.DestroyNow();
    }

    internal static void DestroyScene()
    {
        // Copied first, because DestroyNow takes each root out of the list.
        foreach (SceneObject root in roots.Where(root => !root.IsKept).ToArray())
            root.DestroyNow();
        Reorder();
    }

    internal static void DestroyAll()
    {
        DestroyScene();
        // Each DestroyNow shortens the list through RemoveRoot, which is what ends the loop.
        while (roots.Count > 0)
            roots[^1].DestroyNow();
    }

    internal static void Reset()
    {
        // Forgets the objects without destroying them, so no component is ended here.
        roots.Clear();
        unstarted.Clear();
        doomed.Clear();
        Reorder();
    }

    private static IEnumerable<SceneObject> Roots(bool includeInactive) => roots.Where(root => includeInactive || root.IsActive);

    private static void ListTickers()
    {
        isOrderStale = false;
        foreach (List<Component> list in tickers)
            list.Clear();
        foreach (SceneObject root in roots)
            ListTickers(root);
    }

    private static void ListTickers(SceneObject member)
    {
        if (!member.IsActiveInHierarchy || !member.HasTickersBelow)
            return;
        // A component that overrides two ticks goes into both lists. Listing an object's own
        // components before its children's gives the hierarchy order.
        for (int i = 0; i < member.Components.Count; i++)
            if (member.Components[i] is { IsRunning: true, Traits.HasAnyTick: true } component)
                foreach (Callback tick in Ticks)
                    if (component.Traits.Overrides(tick))
                        tickers[(int)tick].Add(component);
        for (int i = 0; i < member.Children.Count; i++)
            ListTickers(member.Children[i]);
    }
}
