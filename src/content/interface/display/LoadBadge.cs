namespace Crumbhollow.Content;

/// <summary>Shows what the mouse has in its mouth, which its own head hides from the camera.</summary>
internal sealed class LoadBadge(Badge badge) : Component
{
    private PlayerPicker? picker;

    protected override void Start() => this.FollowPlayer<PlayerPicker>(found => picker = found);

    protected override void LateUpdate()
    {
        Item? load = picker?.PickedItem;
        badge.Disc.IsActive = load is not null;
        if (load is not null)
            badge.Icon.Sprite = ItemPictures.Of(load.Type);
    }
}
