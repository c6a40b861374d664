namespace Nolbex;

/// <summary>Walks, turns, jumps and falls. Down is wherever the mouse's feet point, which is how it climbs.</summary>
public sealed class PlayerMove : Component
{
    /// <summary>A frame's motion is cut into slices no longer than this, so that corners are taken alike at any frame rate.</summary>
    private const float LongestStride = 0.17f;

    /// <summary>Just under 60, so that a frame of a sixtieth of a second stays one slice however it is rounded.</summary>
    private const float FewestSlicesPerSecond = 59;

    public float moveSpeed = 10;
    public float rotSpeed = 300;
    public float gravity = -0.9f;
    public float maxFallSpeed;
    public LayerMask groundMask = [Layers.Terrain, Layers.Floor];

    /// <summary>The upward speed that a jump gives.</summary>
    public float jumpHeight = 10;
    public float jumpInterval = 0.5f;

    /// <summary>Whether the mouse counts as climbing, in the house, when it is not between the two heights of the floor.</summary>
    public bool ReduceNotFloorSpeed;
    public float floorMinY;
    public float floorMaxY;
    public float notFloorSpeedReduce = 0.5f;
    public float rotSpeedMod = 0.9f;
    public float jumpSpeedMod = 20;

    private CharacterController _charController = null!;
    private RotationCorrector corrector = null!;
    private Animator _animator = null!;
    private float walkAxis;
    private float turnAxis;
    private float curVertSpeed;
    private float jumpCooldown = float.PositiveInfinity;
    private bool jumping;
    private bool isFloorReduced;

    public event Action? MoveEvent;

    public bool IsGrounded { get; private set; }

    /// <summary>The ground is near enough to jump and act from.</summary>
    public bool IsJumpHeight { get; private set; }

    /// <summary>How far it has steered to the right in this frame, in degrees.</summary>
    public float TurnedBy { get; private set; }

    public float JumpHeight => jumpHeight * (1 + MoveBonuses.Jump);

    public float RotSpeed => rotSpeed * (isFloorReduced ? rotSpeedMod : 1);

    public float MoveSpeed => moveSpeed * (1 + MoveBonuses.Speed) * (isFloorReduced, jumping) switch
    {
        (false, _) => 1 - MoveBonuses.Burden,
        (true, false) => 1 - notFloorSpeedReduce,
        (true, true) => 1,
    };

    public void Init()
    {
        if (!Owner.TryGet(out CharacterController? controller) || !Owner.TryGet(out Animator? animator))
        {
            Log.Error("Null ref: PlayerMove Start");
            Enabled = false;
            return;
        }

        (_charController, _animator) = (controller, animator);
        corrector = Owner.Require<RotationCorrector>();
        Owner.Require<PlayerTeleporter>().TeleportEvent += () => (curVertSpeed, jumping) = (0, false);
    }

    /// <summary>Walks for this frame; backwards at no more than half speed.</summary>
    public void Move(float vertAxis)
    {
        walkAxis = Math.Clamp(vertAxis, -0.5f, 1);
        if (vertAxis != 0)
            MoveEvent?.Invoke();
    }

    /// <summary>Turns for this frame.</summary>
    public void Rotate(float horAxis) => turnAxis = horAxis;

    public void StopMove() => walkAxis = turnAxis = 0;

    public bool TryJump()
    {
        if (jumpCooldown < jumpInterval || !IsJumpHeight)
            return false;
        (curVertSpeed, jumpCooldown, jumping, IsGrounded) = (JumpHeight, 0, true, false);
        _animator.SetTrigger("Jump");
        return true;
    }

    protected override void Update()
    {
        isFloorReduced = ReduceNotFloorSpeed && Managers.player.CurLocation == LocationType.House
            && (Owner.Position.Y <= floorMinY || Owner.Position.Y >= floorMaxY);
        float speed = walkAxis * MoveSpeed * (isFloorReduced && jumping ? jumpSpeedMod : 1);
        TurnedBy = turnAxis * RotSpeed * Time.Delta;

        int slices = (int)MathF.Ceiling(Time.Delta * MathF.Max(FewestSlicesPerSecond, MathF.Abs(speed) / LongestStride));
        float realVertSpeed = 0;
        for (int i = 0; i < slices; i++)
        {
            Owner.Turn(Owner.Up, TurnedBy / slices);
            realVertSpeed += Advance(speed, Time.Delta / slices);
        }

        _animator.SetFloat("speed", MathF.Abs(walkAxis));
        _animator.SetFloat("vertSpeed", realVertSpeed);
        _animator.SetFlag("isFalling", !IsJumpHeight);
        StopMove();
    }

    /// <summary>One slice of motion. Returns how far it rose or fell.</summary>
    private float Advance(float speed, float seconds)
    {
        jumpCooldown += seconds;
        curVertSpeed = IsGrounded ? 0 : MathF.Max(curVertSpeed + gravity * seconds, MathF.Min(maxFallSpeed, curVertSpeed));
        (Vector3 start, Vector3 up, Vector3 travel) = (_charController.Centre, Owner.Up, Owner.Forward * speed);
        _charController.Move((corrector.AlongBarriers(corrector.UnderOverhangs(travel)) + up * curVertSpeed) * seconds);
        float rise = IsGrounded ? 0 : Vector3.Dot(_charController.Centre - start, up);

        float sixtieths = MathF.Max(seconds * 60, MathF.Abs(speed) * seconds / LongestStride);
        Hit? foothold = corrector.Align(travel.Normalized(), isRising: curVertSpeed > 0, sixtieths);
        if (foothold is { } hold && !corrector.IsEdging)
            _charController.Move(hold.Normal * MathF.Min(0, _charController.Radius - hold.Distance));
        // A leap ends where the mouse catches hold of something, or knocks its head.
        if (foothold is not null || (curVertSpeed > 0 && rise < curVertSpeed * seconds / 4))
            curVertSpeed = 0;

        IsJumpHeight = foothold is not null
            || Physics.RayCast(_charController.Centre, -Owner.Up, 2 * _charController.Radius, groundMask, out _);
        jumping &= !IsJumpHeight || jumpCooldown < jumpInterval;
        IsGrounded = foothold is not null && !jumping;
        return MathF.Abs(rise);
    }
}
