/*
 * Builds an item's sprite on first request and keeps it by kind, so signs and requirement lists
 * share one sprite.
 */
using System.Collections.Concurrent;

namespace Crumbhollow.Content;

/// <summary>Each kind of item, rendered from its model.</summary>
public static class ItemPictures
{
    private static readonly ConcurrentDictionary<ItemType, Sprite> pictures = [];

    public static Sprite Of(ItemType kind) => pictures.GetOrAdd(
        kind, _ => new ModelPicture(144, 144, () => ObjectKit.Model($"{kind}", ItemModels.Of(kind))) { Pitch = 32, Margin = 0.02f });
}
