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
    private Routine? scaleCor;
    private int behavioursBegun;

    protected NavigationAgent navAgent => field ??= Owner.Require<NavigationAgent>();
    protected Animator? Animator => field ??= Owner.GetBelow<Animator>();
    protected NavigationPath curPath { get; } = new();

    /// <summary>What it keeps turning to, until its state changes.</summary>
    protected SceneObject? Facing { get; set; }

    /// <summary>The speed at which the animator's "speed" is 1.</summary>
    protected abstract float FullSpeed { get; }

    protected override void Update()
    {
        if (navAgent.IsOnLink && jump is not { IsRunning: true })
            jump = StartRoutine(TraverseNavLinkParabola());
        if (Facing is not null)
            RotateToTarget(Facing.Position);
        Animator?.SetFloat("speed", navAgent.Velocity.Length() / FullSpeed);
    }

    /// <summary>Replaces the script of the present state. A walker in mid-air lands first.</summary>
    protected void Behave(IEnumerable<Wait> script)
    {
        StopBehaving();
        int number = ++behavioursBegun;
        Routine begun = StartRoutine(navAgent.IsOnLink ? AfterLanding(script) : script);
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
        (navAgent.Speed, navAgent.Acceleration, navAgent.StoppingDistance) = (speed, 2 * speed, stoppingDistance);

    /// <summary>Sets out for the goal, or for the nearest place to it that can be reached.</summary>
    protected void WalkTo(Vector3 goal)
    {
        if (navAgent.IsOnLink)
            return;
        navAgent.FindPath(goal, curPath);
        navAgent.SetPath(curPath);
    }

    /// <summary>Whether the present path ends within this distance of a point.</summary>
    protected bool PathLeadsNear(Vector3 point, float distance) =>
        curPath.Status != PathStatus.Invalid && curPath.End.DistanceTo(point) <= distance;

    protected bool HasArrived(float within) => !navAgent.IsOnLink && (!navAgent.HasPath || navAgent.RemainingDistance <= within);

    /// <summary>Brakes hard and waits until the walker stands.</summary>
    protected IEnumerable<Wait> ResetMove()
    {
        navAgent.DropPath();
        navAgent.Acceleration = 10 * navAgent.Speed;
        while (navAgent.Velocity != Vector3.Zero)
            yield return Wait.Frame;
    }

    protected void RotateToTarget(Vector3 target) => navAgent.Face(target);

    protected void PlayAttackAnim()
    {
        if (attackTriggersNames.Count > 0)
            Animator?.SetTrigger(Chance.Pick(attackTriggersNames));
    }

    /// <summary>Grows or shrinks a model. A change of size that is under way ends without its <paramref name="endAction"/>.</summary>
    protected void Resize(SceneObject model, float from, float to, float seconds, Action? endAction = null)
    {
        scaleCor?.Stop();
        scaleCor = StartRoutine(Scaling());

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
        while (navAgent.IsOnLink)
            yield return Wait.Frame;
        yield return Wait.For(script);
    }

    private IEnumerable<Wait> TraverseNavLinkParabola()
    {
        (Vector3 start, Vector3 end) = (Owner.Position, navAgent.LinkEnd);
        // A long link leads over something large.
        float height = MathF.Max(LeastJumpHeight, start.DistanceTo(end) / 4);
        Animator?.SetFlag("isFalling", true);
        Animator?.SetFloat("vertSpeed", 1);
        for (float t = 0; t < 1 && navAgent.IsOnLink; t += Time.Delta / jumpSpeed)
        {
            Owner.Position = Vector3.Lerp(start, end, t) + Vectors.Up * 4 * height * (t - t * t);
            navAgent.Face(end, 2 * navAgent.TurnSpeed * Time.Delta);
            yield return Wait.Frame;
        }
        Animator?.SetFloat("vertSpeed", 0);
        Animator?.SetFlag("isFalling", false);
        navAgent.CompleteLink();
    }
}
