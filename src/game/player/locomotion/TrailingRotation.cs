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
    public Quaternion Follow(float shareAt60, float mostDegreesASecond = 3600)
    {
        Quaternion steered = rotation * Rotations.Yaw(move.TurnedBy);
        Quaternion eased = Quaternion.Slerp(steered, move.Owner.Rotation, Maths.FrameShare(shareAt60));
        return rotation = Quaternion.Normalize(steered.TurnTowards(eased, mostDegreesASecond * Time.Delta));
    }
}
