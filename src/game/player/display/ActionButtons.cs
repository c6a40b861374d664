namespace Nolbex;

public sealed class JumpButton : Component
{
    public void Jump() => Input.isJumpPressed = true;
}
