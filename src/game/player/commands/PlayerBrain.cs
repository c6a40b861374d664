namespace Nolbex;

/// <summary>Starts the player, and then turns keys and the flags of <see cref="Input"/> into its actions, in a fixed order.</summary>
public sealed class PlayerBrain : Component
{
    public Key jumpButtonCode = Key.Space;
    public Key attackButtonCode = Key.V;
    public Key pickDropButtonCode = Key.E;
    public Key eatButtonCode = Key.R;
    public Key undoButtonCode = Key.Escape;

    private PlayerMove move = null!;
    private PlayerDamageTaker damageTaker = null!;
    private PlayerTeleporter teleporter = null!;
    private PlayerHoleBuilder holeBuilder = null!;
    private PlayerNestBuilder nestBuilder = null!;
    private PlayerWifeKeeper wifeKeeper = null!;
    private PlayerFamilyController famContr = null!;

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
    private PlayerCommand? curCommand;

    public event Action<PlayerCommand>? commandExecuteEvent;

    /// <summary>A timed command has run out or was cut short.</summary>
    public event Action<PlayerCommand>? commandInterruptEvent;

    public PlayerCommand EatCommand { get; private set; } = null!;
    public PlayerCommand DrinkCommand { get; private set; } = null!;

    public bool IsCommandExecuting() => curCommand is { IsExecuting: true };

    protected override void Start()
    {
        Owner.SendMessage("Init");

        move = Owner.Require<PlayerMove>();
        damageTaker = Owner.Require<PlayerDamageTaker>();
        teleporter = Owner.Require<PlayerTeleporter>();
        holeBuilder = Owner.Require<PlayerHoleBuilder>();
        nestBuilder = Owner.Require<PlayerNestBuilder>();
        wifeKeeper = Owner.Require<PlayerWifeKeeper>();
        famContr = Owner.Require<PlayerFamilyController>();

        attackCommand = new PlayerAttackCommand(Owner.Require<PlayerDamageDealer>(), move);
        moveCommand = new PlayerMoveCommand(move);
        jumpCommand = new PlayerJumpCommand(move);
        pickDropCommand = new PlayerPickDropCommand(Owner.Require<PlayerPicker>(), move);
        EatCommand = new PlayerEatCommand(move, Owner.Require<PlayerPicker>(), Owner.Require<PlayerEater>());
        DrinkCommand = new PlayerDrinkCommand(move, Owner.Require<PlayerEater>());
        sleepCommand = new PlayerSleepCommand(move, Owner.Require<PlayerSleeper>());
        getWifeCommand = new PlayerGetWifeCommand(move, wifeKeeper);
        giveGiftCommand = new PlayerGiveGiftCommand(move, wifeKeeper, famContr);
        makeChildCommand = new PlayerMakeChildCommand(move, Owner.Require<PlayerChildKeeper>());
        giveFoodCommand = new PlayerGiveFoodCommand(move, Owner.Require<PlayerChildKeeper>());
        ruinCommand = new PlayerRuinCommand(move, Owner.Require<PlayerRuiner>());
        diggCommand = new PlayerDiggCommand(move, Owner.Require<PlayerDigger>());
        teleportCommand = new PlayerTeleportCommand(teleporter);

        Broadcaster.Broadcast(GameEvent.PLAYER_SPAWNED, Owner);
    }

    protected override void Update()
    {
        if (damageTaker.IsDead)
            return;

        if (Input.isAttackPressed || WasPressed(attackButtonCode))
            ExecuteCommand(attackCommand);
        if (!ExecuteCommand(moveCommand))
            move.StopMove();
        if (Input.Consume(ref Input.isJumpPressed) || WasPressed(jumpButtonCode))
            ExecuteCommand(jumpCommand);
        if (Input.Consume(ref Input.isPickDropPressed) || WasPressed(pickDropButtonCode))
            ExecuteCommand(pickDropCommand);
        if (Input.Consume(ref Input.isEatPressed) || WasPressed(eatButtonCode))
            ExecuteCommand(EatCommand);

        if (Input.Consume(ref Input.isUpgradePressed))
            holeBuilder.TryUpgrade();
        if (Input.Consume(ref Input.isNestUpgradePressed))
            nestBuilder.TryUpgrade();
        if (Input.Consume(ref Input.isNestRepairPressed))
            nestBuilder.TryRepair();
        // Exhaustion waits while a window holds the game still.
        if ((Input.Consume(ref Input.isSleepPressed) || (Input.isSleepAction && Time.Scale > 0)) && ExecuteCommand(sleepCommand))
            Input.isSleepAction = false;
        if (Input.Consume(ref Input.isGetWifePressed))
            ExecuteCommand(getWifeCommand);
        if (Input.Consume(ref Input.isSummonFamilyPressed))
            wifeKeeper.TrySummonFamilyInHole();
        if (Input.Consume(ref Input.isGiveGiftPressed))
            ExecuteCommand(giveGiftCommand);
        if (Input.Consume(ref Input.isDrinkPressed))
            ExecuteCommand(DrinkCommand);

        if (Input.Consume(ref Input.isMakeEatPressed))
            famContr.TryMakeEat();
        if (Input.Consume(ref Input.isMakeDrinkPressed))
            famContr.TryMakeDrink();
        if (Input.Consume(ref Input.isSummonWifePressed))
            famContr.TrySummonWife();
        if (Input.Consume(ref Input.isSummonChildPressed))
            famContr.TrySummonChild();
        if (Input.Consume(ref Input.isUnsummonPressed))
            famContr.Unsummon();
        if (Input.Consume(ref Input.isMakeChildPressed))
            ExecuteCommand(makeChildCommand);
        if (Input.Consume(ref Input.isGiveFoodPressed))
            ExecuteCommand(giveFoodCommand);

        if (Input.Consume(ref Input.isSceneChangePressed))
            teleporter.TryChangeScene();
        if (Input.Consume(ref Input.isRuinPressed))
            ExecuteCommand(ruinCommand);
        if (Input.Consume(ref Input.isMakeRuinPressed))
            famContr.TryMakeRuin();
        if (Input.Consume(ref Input.isDiggPressed))
            ExecuteCommand(diggCommand);

        if (Input.Consume(ref Input.isTeleportPressed))
            ExecuteCommand(teleportCommand);
        if (Input.Consume(ref Input.isUndoPressed) || WasPressed(undoButtonCode))
            UndoCurCommand();
        CurCommandUpdate();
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
