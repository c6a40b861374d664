namespace Crumbhollow.Content;

/// <summary>Scales a square widget to the shorter side of the window that it is in, whatever the chosen size of the interface.</summary>
internal sealed class FillsScreen : Component
{
    protected override void LateUpdate()
    {
        Widget square = Owner.Require<Widget>();
        Vector2 room = Owner.Parent!.Require<Widget>().Rect.Size;
        square.Scale = MathF.Min(room.X, room.Y) / square.Size.Y;
    }
}
