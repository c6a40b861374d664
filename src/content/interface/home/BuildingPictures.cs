/*
 * Builds the sprite for a building's type and level on first request and keeps it under that pair,
 * so later requests share one sprite.
 */
using System.Collections.Concurrent;

namespace Crumbhollow.Content;

/// <summary>Each level of each building, rendered from its model.</summary>
public static class BuildingPictures
{
    private static readonly ConcurrentDictionary<(ConstructionType, int), Sprite> pictures = [];

    public static Sprite Of(ConstructionType type, int level = 0) => pictures.GetOrAdd(
        (type, level),
        _ => new ModelPicture(528, 528, () => ObjectKit.Model($"{type}", BuildingModels.Of(type, level))) { Yaw = 25, Pitch = 24 });
}
