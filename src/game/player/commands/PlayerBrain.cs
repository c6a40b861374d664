namespace Nolbex;

/// <summary>Starts the player, and then turns keys and the flags of <see cref="Input"/> into its actions, in a fixed order.</summary>
public sealed class PlayerBrain : Component
{
    public Key jumpButtonCode = Key.Space;
    public Key undoButtonCode = Key.Escape;

    private PlayerMove move = null!;
    private PlayerDamageTaker damageTaker = null!;
    private PlayerTeleporter teleporter = null!;

    private PlayerCommand moveCommand = null!;
    private PlayerCommand jumpCommand = null!;
    private PlayerCommand teleportCommand = null!;
    private PlayerCommand? curCommand;

    public event Action<PlayerCommand>? commandExecuteEvent;

    /// <summary>A timed command has run out or was cut short.</summary>
    public event Action<PlayerCommand>? commandInterruptEvent;

    public bool IsCommandExecuting() => curCommand is { IsExecuting: true };

    protected override void Start()
    {
        Owner.SendMessage("Init");

        move = Owner.Require<PlayerMove>();
        damageTaker = Owner.Require<PlayerDamageTaker>();
        teleporter = Owner.Require<PlayerTeleporter>();

        moveCommand = new PlayerMoveCommand(move);
        jumpCommand = new PlayerJumpCommand(move);
        teleportCommand = new PlayerTeleportCommand(teleporter);

        Broadcaster.Broadcast(GameEvent.PLAYER_SPAWNED, Owner);
    }

    protected override void Update()
    {
        if (damageTaker.IsDead)
            return;

        if (!ExecuteCommand(moveCommand))
            move.StopMove();
        if (Take(ref Input.isJumpPressed, jumpButtonCode))
            ExecuteCommand(jumpCommand);

        if (Take(ref Input.isSceneChangePressed))
            teleporter.TryChangeScene();

        if (Take(ref Input.isTeleportPressed))
            ExecuteCommand(teleportCommand);
        if (Take(ref Input.isUndoPressed, undoButtonCode))
            UndoCurCommand();
        CurCommandUpdate();
    }

    /// <summary>Whether a flag was raised, which it then no longer is, or its key went down.</summary>
    private static bool Take(ref bool flag, Key? key = null)
    {
        bool isAsked = flag || (key is { } code && WasPressed(code));
        flag = false;
        return isAsked;
    }

    // A window that stops time covers the buttons, but not the keys.
    private static bool WasPressed(Key key) => Time.Scale > 0 && Devices.WasPressed(key);

    private bool ExecuteCommand(PlayerCommand command)
    {
        if (IsCommandExecuting() || !command.TryExecute())
            return false;
        curCommand = command;
        commandExecuteEvent?.Invoke(command);
        return true;
    }

    private void UndoCurCommand()
    {
        if (curCommand is { IsUndoable: true } && curCommand.TryUndo())
            commandInterruptEvent?.Invoke(curCommand);
    }

    private void CurCommandUpdate()
    {
        if (curCommand is not { IsExecuting: true })
            return;
        curCommand.Update(Time.Delta);
        if (!curCommand.IsExecuting)
            commandInterruptEvent?.Invoke(curCommand);
    }
}
