namespace Nolbex;

/// <summary>The model of the mouse, below the player's root. It steers with the body, and eases after its every other turn.</summary>
public sealed class PlayerVisualBody : Component
{
    public float lerpSpeed = 0.1f;

    private CharacterController controller = null!;
    private TrailingRotation rotation = null!;

    protected override void Start()
    {
        controller = Owner.GetAbove<CharacterController>()!;
        rotation = new(controller.Owner);
    }

    protected override void LateUpdate()
    {
        Owner.Rotation = rotation.Follow(lerpSpeed);
        Owner.Position = controller.Centre - Owner.Up * controller.Radius;
    }
}
