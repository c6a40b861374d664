/*
 * Start has the components initialise themselves, builds the commands and then announces the
 * player. Update reads the inputs in a fixed order and passes most of them through ExecuteCommand,
 * which lets one timed command run at a time. Orders to the family, upgrades and scene changes go
 * straight to their components, so a running command doesn't hold them back. The last step of
 * Update ages the current command and reports its end. Displays learn of all this through the two
 * command events.
 */
namespace Nolbex;

/// <summary>Starts the player, and then turns keys and the flags of <see cref="Input"/> into its actions, in a fixed order.</summary>
public sealed class PlayerBrain : Component
{
    public Key jumpButtonCode = Key.Space;
    public Key attackButtonCode = Key.V;
    public Key pickDropButtonCode = Key.E;
    public Key eatButtonCode = Key.R;
    public Key undoButtonCode = Key.Escape;

    private PlayerMove _move = null!;
    private PlayerDamageTaker _damageTaker = null!;
    private PlayerTeleporter _teleporter = null!;
    private PlayerHoleBuilder _holeBuilder = null!;
    private PlayerNestBuilder _nestBuilder = null!;
    private PlayerWifeKeeper _wifeKeeper = null!;
    private PlayerFamilyController _famController = null!;

    private PlayerCommand attackCommand = null!;
    private PlayerCommand moveCommand = null!;
    private PlayerCommand jumpCommand = null!;
    private PlayerCommand pickDropCommand = null!;
    private PlayerCommand sleepCommand = null!;
    private PlayerCommand getWifeCommand = null!;
    private PlayerCommand giveGiftCommand = null!;
    private PlayerCommand makeChildCommand = null!;
    private PlayerCommand giveFoodCommand = null!;
    private PlayerCommand ruinCommand = null!;
    private PlayerCommand diggCommand = null!;
    private PlayerCommand teleportCommand = null!;
    /// <summary>
    /// Stays set after the command has ended, and is often just the last move. Only IsExecuting
    /// tells whether it still runs.
    /// </summary>
    private PlayerCommand? curCommand;

    public event Action<PlayerCommand>? commandExecuteEvent;

    /// <summary>A timed command has run out or was cut short.</summary>
    public event Action<PlayerCommand>? commandInterruptEvent;

    public PlayerCommand eatCommand { get; private set; } = null!;
    public PlayerCommand drinkCommand { get; private set; } = null!;

    public bool IsCommandExecuting() => curCommand is { IsExecuting: true };

    protected override void Start()
    {
        // The Init methods make the subscriptions between components, so they run before anything
        // here uses them.
        Owner.SendMessage("Init");

        _move = Owner.Require<PlayerMove>();
        _damageTaker = Owner.Require<PlayerDamageTaker>();
        _teleporter = Owner.Require<PlayerTeleporter>();
        _holeBuilder = Owner.Require<PlayerHoleBuilder>();
        _nestBuilder = Owner.Require<PlayerNestBuilder>();
        _wifeKeeper = Owner.Require<PlayerWifeKeeper>();
        _famController = Owner.Require<PlayerFamilyController>();

        // Timed commands copy their interval from the component here. Changing attackInterval or
        // ruinDuration later doesn't alter a command that is already built.
        attackCommand = new PlayerAttackCommand(Owner.Require<PlayerDamageDealer>(), _move);
        moveCommand = new PlayerMoveCommand(_move);
        jumpCommand = new PlayerJumpCommand(_move);
        pickDropCommand = new PlayerPickDropCommand(Owner.Require<PlayerPicker>(), _move);
        eatCommand = new PlayerEatCommand(_move, Owner.Require<PlayerPicker>(), Owner.Require<PlayerEater>());
        drinkCommand = new PlayerDrinkCommand(_move, Owner.Require<PlayerEater>());
        sleepCommand = new PlayerSleepCommand(_move, Owner.Require<PlayerSleeper>());
        getWifeCommand = new PlayerGetWifeCommand(_move, _wifeKeeper);
        giveGiftCommand = new PlayerGiveGiftCommand(_move, _wifeKeeper, _famController);
        makeChildCommand = new PlayerMakeChildCommand(_move, Owner.Require<PlayerChildKeeper>());
        giveFoodCommand = new PlayerGiveFoodCommand(_move, Owner.Require<PlayerChildKeeper>());
        ruinCommand = new PlayerRuinCommand(_move, Owner.Require<PlayerRuiner>());
        diggCommand = new PlayerDiggCommand(_move, Owner.Require<PlayerDigger>());
        teleportCommand = new PlayerTeleportCommand(_teleporter);

        // Comes last, so that whoever receives it finds the commands in place.
        Broadcaster.Broadcast(GameEvent.PLAYER_SPAWNED, Owner);
    }

    protected override void Update()
    {
        // Nothing is consumed while the mouse is dead, so this also leaves raised flags as they
        // are.
        if (_damageTaker.IsDead)
            return;

        // Read without Consume, since the attack button sets this flag on and off itself. Holding
        // it repeats the bite as often as the interval allows.
        if (Input.isAttackPressed || WasPressed(attackButtonCode))
            ExecuteCommand(attackCommand);
        // The move is refused only while a timed command runs, and then the mouse must be halted.
        // As the attack comes first, a bite stops it in the same frame.
        if (!ExecuteCommand(moveCommand))
            _move.StopMove();
        // Consume stands before the key test so that the flag is cleared in either case. A press
        // that is refused is lost, not saved for after the running command.
        if (Input.Consume(ref Input.isJumpPressed) || WasPressed(jumpButtonCode))
            ExecuteCommand(jumpCommand);
        if (Input.Consume(ref Input.isPickDropPressed) || WasPressed(pickDropButtonCode))
            ExecuteCommand(pickDropCommand);
        if (Input.Consume(ref Input.isEatPressed) || WasPressed(eatButtonCode))
            ExecuteCommand(eatCommand);

        // These bypass ExecuteCommand, so they work even while the mouse is eating or gnawing.
        if (Input.Consume(ref Input.isUpgradePressed))
            _holeBuilder.TryUpgrade();
        if (Input.Consume(ref Input.isNestUpgradePressed))
            _nestBuilder.TryUpgrade();
        if (Input.Consume(ref Input.isNestRepairPressed))
            _nestBuilder.TryRepair();
        // Exhaustion waits while a window holds the game still.
        if ((Input.Consume(ref Input.isSleepPressed) || (Input.isSleepAction && Time.Scale > 0)) && ExecuteCommand(sleepCommand))
            Input.isSleepAction = false;
        if (Input.Consume(ref Input.isGetWifePressed))
            ExecuteCommand(getWifeCommand);
        if (Input.Consume(ref Input.isSummonFamilyPressed))
            _wifeKeeper.TrySummonFamilyInHole();
        if (Input.Consume(ref Input.isGiveGiftPressed))
            ExecuteCommand(giveGiftCommand);
        if (Input.Consume(ref Input.isDrinkPressed))
            ExecuteCommand(drinkCommand);

        // Orders to the family also bypass the command slot, but making a child and giving food
        // are the mouse's own work and have to wait for it.
        if (Input.Consume(ref Input.isMakeEatPressed))
            _famController.TryMakeEat();
        if (Input.Consume(ref Input.isMakeDrinkPressed))
            _famController.TryMakeDrink();
        if (Input.Consume(ref Input.isSummonWifePressed))
            _famController.TrySummonWife();
        if (Input.Consume(ref Input.isSummonChildPressed))
            _famController.TrySummonChild();
        if (Input.Consume(ref Input.isUnsummonPressed))
            _famController.Unsummon();
        if (Input.Consume(ref Input.isMakeChildPressed))
            ExecuteCommand(makeChildCommand);
        if (Input.Consume(ref Input.isGiveFoodPressed))
            ExecuteCommand(giveFoodCommand);

        if (Input.Consume(ref Input.isSceneChangePressed))
            _teleporter.TryChangeScene();
        if (Input.Consume(ref Input.isRuinPressed))
            ExecuteCommand(ruinCommand);
        if (Input.Consume(ref Input.isMakeRuinPressed))
            _famController.TryMakeRuin();
        if (Input.Consume(ref Input.isDiggPressed))
            ExecuteCommand(diggCommand);

        if (Input.Consume(ref Input.isTeleportPressed))
            ExecuteCommand(teleportCommand);
        // Undo comes before the ageing step, so a command can still be cut short in the frame in
        // which it would have run out.
        if (Input.Consume(ref Input.isUndoPressed) || WasPressed(undoButtonCode))
            UndoCurCommand();
        // A command begun in this frame is aged in it too. With an interval of 2 and frames of
        // 0.5, it ends in the fourth Update, counting the one that started it.
        CurCommandUpdate();
    }

    // A window that stops time covers the buttons, but not the keys.
    private static bool WasPressed(Key key) => Time.Scale > 0 && Devices.WasPressed(key);

    private bool ExecuteCommand(PlayerCommand command)
    {
        // The running check comes first, because TryExecute would already do the work. An untimed
        // command also becomes the current one, but leaves the way open for the next.
        if (IsCommandExecuting() || !command.TryExecute())
            return false;
        curCommand = command;
        commandExecuteEvent?.Invoke(command);
        return true;
    }

    private void UndoCurCommand()
    {
        // TryUndo fails when the command has ended or its component refuses, and then no event is
        // sent and the command stays as it was.
        if (curCommand is { IsUndoable: true } && curCommand.TryUndo())
            commandInterruptEvent?.Invoke(curCommand);
    }

    private void CurCommandUpdate()
    {
        // Leaves at once after an undo, so the interrupt event isn't sent a second time. Untimed
        // commands never get past this, so they raise no interrupt event.
        if (curCommand is not { IsExecuting: true })
            return;
        curCommand.Update(Time.Delta);
        if (!curCommand.IsExecuting)
            commandInterruptEvent?.Invoke(curCommand);
    }
}
