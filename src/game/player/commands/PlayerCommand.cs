namespace Nolbex;

/// <summary>One action of the player. With a duration it is timed, and keeps every other command waiting while it runs.</summary>
public abstract class PlayerCommand(float executeInterval = 0)
{
    private float executeCooldown;

    public event Action? executeEvent;

    public float ExecuteInterval => executeInterval;
    public bool IsExecuting { get; private set; }

    /// <summary>Whether the undo input may cut it short.</summary>
    public virtual bool IsUndoable => false;

    public bool TryExecute()
    {
        if (!Perform())
            return false;
        IsExecuting = executeInterval > 0;
        executeCooldown = 0;
        executeEvent?.Invoke();
        return true;
    }

    public bool TryUndo()
    {
        if (!IsExecuting || !CutShort())
            return false;
        IsExecuting = false;
        return true;
    }

    public void Update(float deltaTime)
    {
        executeCooldown += deltaTime;
        IsExecuting &= executeCooldown < executeInterval;
    }

    /// <summary>Does or begins the work, if its guard allows.</summary>
    protected abstract bool Perform();

    /// <summary>Breaks off the work of an undoable command, if it still can.</summary>
    protected virtual bool CutShort() => false;
}
