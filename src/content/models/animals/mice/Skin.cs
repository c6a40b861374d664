/*
 * Turns a shop skin type into a set of colours, an optional dressing step and an optional
 * material. The step is only stored here: it does its work when a caller runs it on a
 * BeastSculpture, where it can stain the clay as well as add clothes. Skins without such a step
 * hold null, which callers must allow for.
 */
namespace Crumbhollow.Content;

/// <summary>How one of the shop's skins looks, on any member of the family.</summary>
internal sealed record Skin(Pelt Pelt, Action<BeastSculpture>? Dress, Material? Material = null)
{
    /// <summary>
    /// Nothing works this out from Dress, so a new skin with headgear must set it itself, as the
    /// crown and the armour do.
    /// </summary>
    public bool HasHat { get; init; }

    /// <summary>
    /// The colours follow the order of Pelt: fur, back, belly, bare skin, iris. The laboratory
    /// mouse thus gets red eyes, 0xF0304C. A type without a case of its own falls through to the
    /// plain brown pelt instead of throwing.
    /// </summary>
    public static Skin Of(SkinType type) => type switch
    {
        SkinType.Laboratory => new(new(0xF8F5F0, 0xE8D6DA, 0xFFFFFF, 0xF8AFB4, 0xF0304C), mouse =>
        {
            Clothes.Goggles(mouse);
            Clothes.Flask(mouse);
        }),
        SkinType.Decorative => new(new(0xFBF1E2, 0xE6C9A4, 0xFFFBF2, 0xF6A9AC, 0x6B3A1E), Piebald),
        SkinType.Gold => new(new(0xEAB030, 0xC98416, 0xFFE9A0, 0xFFD88A, 0xA8560F), Clothes.Crown, new() { Gloss = 0.9f })
        {
            HasHat = true,
        },
        SkinType.Ghost => new(new(0x9CD8F6, 0x6AA8F0, 0xEEFDFF, 0xC9C4FA, 0x3C7DF0), null,
            new() { IsSeeThrough = true, Tint = Colour.White.WithAlpha(0.8f) }),
        SkinType.Gray => new(new(0x8F959F, 0x5E646F, 0xE9EBEE, 0xEBAEB0, 0x4A3A34), mouse => Clothes.Kerchief(mouse, 0x4FA845)),
        SkinType.Home => new(new(0x7D5642, 0x5F3F30, 0xEED9BC, 0xF0A59E, 0x7A4420), Clothes.Jumper),
        SkinType.Knight => new(new(0xA08A78, 0x77604E, 0xF2E6D2, 0xF0A59E, 0x4A6FA5), Clothes.Armour, new() { Gloss = 0.4f })
        {
            HasHat = true,
        },
        _ => new(new(0xC2966C, 0x8E6040, 0xFCF0DA, 0xF6A9A2, 0x7A4420), null),
    };

    private static void Piebald(BeastSculpture mouse)
    {
        // Stains go into the clay, so this has to run before Sculpture.Add turns the trunk and
        // head into surface.
        Colour ginger = 0xE8903A, sable = 0x45363A;
        mouse.Trunk.Stain(new(0.3f, 0.9f, -0.55f), new(0.4f, 0.6f, -0.5f), 0.3f, ginger, 0.1f)
            .Stain(new(-0.3f, 0.9f, -0.1f), new(-0.42f, 0.7f, -0.25f), 0.26f, sable, 0.1f)
            .Stain(new(-0.2f, 0.75f, -0.85f), new(-0.2f, 0.75f, -0.85f), 0.16f, sable, 0.1f);
        mouse.Head.Stain(new(0.28f, 1, 0.8f), new(0.3f, 1.1f, 0.45f), 0.21f, ginger, 0.07f)
            .Stain(new(-0.3f, 1.14f, 0.55f), new(-0.3f, 1, 0.35f), 0.19f, sable, 0.07f);
        Clothes.Collar(mouse, 0.04f, 0xE0458F);
        Clothes.Bow(mouse, mouse.Rig.Chest, new(0, 1.06f, 0.04f), 0.42f, 0xE0458F);
    }
}
