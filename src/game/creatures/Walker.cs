namespace Nolbex;

/// <summary>What wild creatures and followers share: one state's script at a time, walking, jumping, facing, biting and growing.</summary>
public abstract class Walker : Component
{
    /// <summary>The game seconds from one thought to the next.</summary>
    protected const float Tick = 0.1f;

    private const float LeastJumpHeight = 2;

    /// <summary>The seconds that a jump takes.</summary>
    public float jumpSpeed = 0.5f;

    public IReadOnlyList<string> attackTriggersNames = ["Attack"];

    private Routine? behaviour;
    private Routine? jump;
    private Routine? resizing;
    private int behavioursBegun;

    protected NavigationAgent Agent => field ??= Owner.Require<NavigationAgent>();
    protected Animator? Animator => field ??= Owner.GetBelow<Animator>();
    protected NavigationPath Path { get; } = new();

    /// <summary>What it keeps turning to, until its state changes.</summary>
    protected SceneObject? Facing { get; set; }

    /// <summary>The speed at which the animator's "speed" is 1.</summary>
    protected abstract float FullSpeed { get; }

    protected override void Update()
    {
        if (Agent.IsOnLink && jump is not { IsRunning: true })
            jump = StartRoutine(Jumping());
        if (Facing is not null)
            Agent.Face(Facing.Position, Agent.TurnSpeed * Time.Delta);
        Animator?.SetFloat("speed", Agent.Velocity.Length() / FullSpeed);
    }

    /// <summary>Replaces the script of the present state. A walker in mid-air lands first.</summary>
    protected void Behave(IEnumerable<Wait> script)
    {
        StopBehaving();
        int number = ++behavioursBegun;
        Routine begun = StartRoutine(Agent.IsOnLink ? AfterLanding(script) : script);
        // Its very first step may already have passed on to another state.
        if (number == behavioursBegun)
            behaviour = begun;
    }

    protected void StopBehaving()
    {
        behaviour?.Stop();
        Facing = null;
    }

    protected void SetPace(float speed, float stoppingDistance = 0) =>
        (Agent.Speed, Agent.Acceleration, Agent.StoppingDistance) = (speed, 2 * speed, stoppingDistance);

    /// <summary>Sets out for the goal, or for the nearest place to it that can be reached.</summary>
    protected void WalkTo(Vector3 goal)
    {
        if (Agent.IsOnLink)
            return;
        Agent.FindPath(goal, Path);
        Agent.SetPath(Path);
    }

    /// <summary>Whether the present path ends within this distance of a point.</summary>
    protected bool PathLeadsNear(Vector3 point, float distance) =>
        Path.Status != PathStatus.Invalid && Path.End.DistanceTo(point) <= distance;

    protected bool HasArrived(float within) => !Agent.IsOnLink && (!Agent.HasPath || Agent.RemainingDistance <= within);

    /// <summary>Brakes hard and waits until the walker stands.</summary>
    protected IEnumerable<Wait> ResetMove()
    {
        Agent.DropPath();
        Agent.Acceleration = 10 * Agent.Speed;
        while (Agent.Velocity != Vector3.Zero)
            yield return Wait.Frame;
    }

    protected void PlayAttackAnim()
    {
        if (attackTriggersNames.Count > 0)
            Animator?.SetTrigger(Chance.Pick(attackTriggersNames));
    }

    /// <summary>Grows or shrinks a model. A resizing that is under way ends without its <paramref name="endAction"/>.</summary>
    protected void Resize(SceneObject model, float from, float to, float seconds, Action? endAction = null)
    {
        resizing?.Stop();
        resizing = StartRoutine(Scaling());

        IEnumerable<Wait> Scaling()
        {
            for (float elapsed = 0; elapsed < seconds; elapsed += Time.FixedStep)
            {
                model.LocalScale = new(float.Lerp(from, to, elapsed / seconds));
                yield return Wait.PhysicsStep;
            }
            model.LocalScale = new(to);
            endAction?.Invoke();
        }
    }

    private IEnumerable<Wait> AfterLanding(IEnumerable<Wait> script)
    {
        while (Agent.IsOnLink)
            yield return Wait.Frame;
        yield return Wait.For(script);
    }

    private IEnumerable<Wait> Jumping()
    {
        (Vector3 start, Vector3 end) = (Owner.Position, Agent.LinkEnd);
        float height = MathF.Max(LeastJumpHeight, start.DistanceTo(end) / 4);
        Animator?.SetFlag("isFalling", true);
        for (float t = 0; t < 1 && Agent.IsOnLink; t += Time.Delta / jumpSpeed)
        {
            Owner.Position = Vector3.Lerp(start, end, t) + Vectors.Up * 4 * height * (t - t * t);
            Agent.Face(end, 2 * Agent.TurnSpeed * Time.Delta);
            Animator?.SetFloat("vertSpeed", 1 - 2 * t);
            yield return Wait.Frame;
        }
        Animator?.SetFloat("vertSpeed", 0);
        Animator?.SetFlag("isFalling", false);
        Agent.CompleteLink();
    }
}
