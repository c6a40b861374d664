using static Crumbhollow.Content.Placing;

namespace Crumbhollow.Content;

/// <summary>The piles in a store room. A pile is a few meshes laid over each other, so a full store stays cheap to draw.</summary>
public static class PileModels
{
    /// <summary>Each of the first few deposits shows; later ones show by the armful.</summary>
    private static readonly (int Index, int Pieces)[] growth =
    [
        (0, 1), (1, 1), (2, 1), (3, 1), (4, 1), (5, 1), (7, 2), (9, 2), (13, 3), (19, 3), (27, 3), (39, 4), (55, 4), (79, 4), (109, 4),
        (149, 3),
    ];

    /// <summary>How many pieces lie in each layer, from the bottom up.</summary>
    private static readonly int[] layers = [14, 10, 7, 4, 2, 1];

    private static readonly MeshShelf<(ItemType Type, int Stage)> additions = new(key => Stage(key.Type, key.Stage));
    private static readonly MeshShelf<(ConstructionType Storage, int Level)> trays = new(key => StorageShapes.Tray(key.Storage, key.Level));

    /// <summary>What the portion with this index adds to its pile, if anything.</summary>
    public static Mesh? Addition(ItemType type, int index) =>
        Array.FindIndex(growth, step => step.Index == index) is >= 0 and var stage ? additions[(type, stage)] : null;

    /// <summary>What each pile of a storage lies in.</summary>
    public static Mesh Tray(ConstructionType storage, int level) => trays[(storage, level)];

    private static Surface Stage(ItemType type, int stage)
    {
        Surface piece = ItemModels.Shape(type);
        int first = growth.Take(stage).Sum(step => step.Pieces);
        return Many(growth[stage].Pieces, (pile, i) => Lay(pile, piece, first + i));
    }

    private static void Lay(Surface pile, Surface piece, int number)
    {
        int layer = 0, place = number;
        for (; place >= layers[layer]; layer++)
            place -= layers[layer];
        float tumble = layer == 0 ? 6 : 24;
        Quaternion turn = Rotations.Euler(tumble * Noise.Hash(number, 1), 180 * Noise.Hash(number, 2), tumble * Noise.Hash(number, 3));
        pile.Append(piece, OnCircle(place * GoldenRadians + layer, 0.43f * MathF.Sqrt(place + 0.2f), 0.12f + layer * 0.42f), turn);
    }
}
