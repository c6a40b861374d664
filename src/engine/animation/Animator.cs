namespace Crumbhollow.Engine;

/// <summary>
/// Plays a rig's motions on a body, which may be anywhere in the scene. Rules steer it by named values, flags and triggers;
/// names that the rig does not know do nothing.
/// </summary>
public sealed class Animator : Listed<Animator>
{
    /// <summary>The value that says how hard the creature is trying to walk, 0..1.</summary>
    private const string Speed = "speed";

    /// <summary>How far behind the camera a body may still cast a shadow into the picture.</summary>
    private const float ShadowReach = 25;

    private readonly Dictionary<string, float> values = [];
    private readonly MeshRenderer body;
    private readonly Socket[] sockets;
    private readonly Playback[] playbacks;
    private readonly Matrix4x4[] matrices;
    private readonly Pose pose;
    private readonly Travel travel;
    private float clock;

    public Animator(Rig rig, MeshRenderer body, params Socket[] sockets)
    {
        (this.body, this.sockets, pose, travel) = (body, sockets, new(rig.Skeleton), new(rig));
        playbacks = [.. rig.Motions.Select(motion => new Playback(motion))];
        body.Bones = matrices = new Matrix4x4[rig.Skeleton.Count];
        Show(new() { Values = values });
    }

    public void SetFloat(string name, float value) => values[name] = value;

    public void SetFlag(string name, bool isSet)
    {
        foreach (Playback playback in playbacks)
            if (playback.Motion.Flag == name && playback.IsOn != isSet)
                playback.Switch(isSet);
    }

    public void SetTrigger(string name)
    {
        foreach (Playback playback in playbacks)
            if (playback.Motion.Trigger == name)
                playback.Switch(true);
            else if (playback.Motion.HeldUntil == name)
                playback.Rewind();
    }

    /// <summary>Holds the body still in one moment of a motion, for a picture. It needs no running scene.</summary>
    /// <param name="progress">The share of the motion's duration, and of a stride.</param>
    public void Freeze(string motion, float progress = 0, float pace = 0)
    {
        Enabled = false;
        foreach (Playback playback in playbacks)
            playback.Rewind();
        playbacks.First(playback => playback.Motion.Name == motion).Hold(progress);
        Show(new() { Pace = pace, Stride = progress, Values = values });
    }

    internal static void AdvanceAll()
    {
        if (Time.Delta <= 0)
            return;
        foreach (Animator animator in Running)
            animator.Advance();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        travel.Begin(Owner);
        // Where it stands tells one creature from the next, so that they do not all blink together.
        clock = MathF.Abs(Owner.Position.X * 7.3f + Owner.Position.Z * 3.1f) % 60;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // What is put away comes back fresh.
        if (!Owner.IsActiveInHierarchy)
            foreach (Playback playback in playbacks)
                playback.Rewind();
    }

    private void Advance()
    {
        clock += Time.Delta;
        travel.Follow(Owner, body.Owner.Scale.X, values.GetValueOrDefault(Speed));
        foreach (Playback playback in playbacks)
            playback.Advance();
        // What its sockets carry is not seen either while the body is not, and is put back in its place as soon as it may be.
        if (body.IsRunning && MayBeSeen())
            Show(new() { Clock = clock, Pace = travel.Pace, Stride = travel.Stride, Veer = travel.Veer, Values = values });
    }

    /// <summary>
    /// Whether it is near enough in front of the camera to be drawn, or to cast a shadow where it is. With no camera to judge by,
    /// it may.
    /// </summary>
    private bool MayBeSeen()
    {
        if (Camera.Main is not { } camera)
            return true;
        Vector3 offset = body.Owner.Position - camera.Owner.Position;
        float farthest = MathF.Min(body.DrawDistance, Scenes.Active.Atmosphere.Farthest(camera.Far));
        return Vector3.Dot(offset, camera.Owner.Forward) > -ShadowReach && offset.Length() < farthest + ShadowReach;
    }

    private void Show(Moment moment)
    {
        pose.Clear();
        float uncovered = 1;
        foreach (Playback playback in playbacks)
        {
            float weight = Maths.SmoothStep(0, 1, playback.Presence) * uncovered;
            if (weight <= 0)
                continue;
            pose.Weight = weight;
            playback.Motion.Apply(pose, moment with { Time = playback.Seconds, Progress = playback.Progress });
            if (!playback.Motion.IsOverlay)
                uncovered -= weight;
        }
        pose.Solve(matrices);
        foreach (Socket socket in sockets)
            socket.Follow(matrices[socket.Bone]);
    }
}
