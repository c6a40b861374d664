namespace Crumbhollow.Engine;

/// <summary>
/// A piece of behaviour on a <see cref="SceneObject"/>. It gets no call until its object is active in a running scene, so
/// constructors and property setters must touch nothing but the component itself. An exception in a call is logged, and the
/// frame goes on.
/// </summary>
public abstract class Component
{
    private bool isCreated;
    private bool isDestroyed;
    private bool hasRoutines;
    private Action? farewells;

    protected Component() => Traits = ComponentTraits.Of(GetType());

    public SceneObject Owner { get; internal set; } = null!;

    public bool Enabled
    {
        get;
        set
        {
            // Whether a widget is shown is part of the shape of its interface.
            if (field != value && this is Widget)
                SceneObject.ReshapeWidgets();
            field = value;
            if (Owner is not null)
                CatchUp();
        }
    } = true;

    /// <summary>Enabled, on an object that is active in a running scene.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>False once its object has been destroyed.</summary>
    public bool IsAlive => !isDestroyed;

    internal ComponentTraits Traits { get; }
    internal bool IsStarted { get; private set; }

    /// <summary>Runs the first step of <paramref name="script"/> now and the others as their waits end.</summary>
    public Routine StartRoutine(IEnumerable<Wait> script)
    {
        hasRoutines = true;
        return Routines.Start(this, script);
    }

    public void StopAllRoutines()
    {
        if (hasRoutines)
            Routines.StopAll(this);
        hasRoutines = false;
    }

    /// <summary>Runs <paramref name="undo"/> when the object is destroyed: the place to stop listening to something longer-lived.</summary>
    public void WhenDestroyed(Action undo) => farewells += undo;

    public override string ToString() => $"{GetType().Name} on {Owner}";

    /// <summary>Makes whichever of the create, enable and disable calls the present state of things has made due.</summary>
    internal void CatchUp()
    {
        if (!Owner.IsActiveInHierarchy)
        {
            StopAllRoutines();
        }
        else if (!isCreated)
        {
            isCreated = true;
            Call(Callback.Create);
        }

        bool shouldRun = Enabled && Owner.IsActiveInHierarchy;
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        if (IsRunning)
            World.Welcome(this);
        Call(IsRunning ? Callback.Enable : Callback.Disable);
    }

    internal void StartOnce()
    {
        if (IsStarted || !IsRunning)
            return;
        IsStarted = true;
        Call(Callback.Start);
    }

    internal void End()
    {
        if (isCreated && !isDestroyed)
            Call(Callback.Destroy);
        isDestroyed = true;
        farewells?.Invoke();
        farewells = null;
    }

    internal void Call(Callback callback)
    {
        try
        {
            switch (callback)
            {
                case Callback.Create: OnCreate(); break;
                case Callback.Enable: OnEnable(); break;
                case Callback.Start: Start(); break;
                case Callback.FixedUpdate: FixedUpdate(); break;
                case Callback.Update: Update(); break;
                case Callback.LateUpdate: LateUpdate(); break;
                case Callback.Disable: OnDisable(); break;
                case Callback.Destroy: OnDestroy(); break;
                case Callback.Pause: OnApplicationPause(true); break;
                case Callback.Resume: OnApplicationPause(false); break;
                case Callback.Quit: OnApplicationQuit(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    /// <summary>Once, when the object is first active in a running scene, even if this component is not enabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first <see cref="Update"/>.</summary>
    protected virtual void Start() { }

    protected virtual void FixedUpdate() { }

    protected virtual void Update() { }

    protected virtual void LateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that got <see cref="OnCreate"/>.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnApplicationPause(bool isPaused) { }

    protected virtual void OnApplicationQuit() { }
}

internal enum Callback { FixedUpdate, Update, LateUpdate, Create, Enable, Start, Disable, Destroy, Pause, Resume, Quit }
