namespace Nolbex;

/// <summary>The player's rotation with the jolts of the ground smoothed out, but none of the steering delayed.</summary>
internal sealed class TrailingRotation
{
    private readonly PlayerMove move;
    private Quaternion rotation;

    public TrailingRotation(SceneObject player)
    {
        move = player.Require<PlayerMove>();
        rotation = player.Rotation;
        player.Require<PlayerTeleporter>().TeleportEvent += () => rotation = player.Rotation;
    }

    /// <summary>To be called once a frame, after the player has moved.</summary>
    public Quaternion Follow(float shareAt60) => rotation = Quaternion.Normalize(
        Quaternion.Slerp(rotation * Rotations.Yaw(move.TurnedBy), move.Owner.Rotation, Maths.FrameShare(shareAt60)));
}
