/*
 * Builds meshes for six household objects, each either whole or gnawed. Whole and Ruined look up a
 * shared shelf by kind and state; the first request for a pair runs Shape, which picks a builder,
 * and later requests get the same mesh. Soft things are modelled in Clay, which must be carved by
 * Bitten before ToSurface turns it into triangles, while hard ones are put together from boxes and
 * rods. Shreds then litters the floor around every ruined object but the wool.
 */
using static Crumbhollow.Content.Placing;

namespace Crumbhollow.Content;

/// <summary>Things left lying about the cottage, before and after a mouse has had its teeth in them.</summary>
public static class RuinModels
{
    /// <summary>
    /// The two states of a kind are separate entries, so asking for one does not build the other.
    /// </summary>
    private static readonly MeshShelf<(RuinItemType Type, bool IsRuined)> meshes = new(key => Shape(key.Type, key.IsRuined));

    public static Mesh Whole(RuinItemType type) => meshes[(type, false)];

    public static Mesh Ruined(RuinItemType type) => meshes[(type, true)];

    private static Surface Shape(RuinItemType type, bool isRuined) => type switch
    {
        RuinItemType.RuinItem1 => Slipper(isRuined),
        RuinItemType.RuinItem2 => Wool(isRuined),
        RuinItemType.RuinItem3 => Book(isRuined),
        RuinItemType.RuinItem4 => Carton(isRuined),
        RuinItemType.RuinItem5 => FlourBag(isRuined),
        RuinItemType.RuinItem6 => Pincushion(isRuined),
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "Only a single kind of object has a model."),
    };

    private static Surface Slipper(bool isRuined)
    {
        // The order of the limbs matters: the last has a negative blend and hollows out the sole
        // and upper before it. The pompom is added afterwards, so the hollow cannot cut it.
        Clay felt = new Clay()
            .Limb(new(0, 0.25f, -1.5f), 0.95f, new(0, 0.25f, 1.3f), 1.15f, 0xF3E3C8, 0, new(1, 0.28f, 1))
            .Limb(new(0, 0.75f, 0.3f), 1.1f, new(0, 0.6f, 1.4f), 1, 0xD9587A, 0.1f, new(1, 0.75f, 1))
            .Limb(new(0, 1.05f, -0.9f), 0.85f, new(0, 0.8f, 0.2f), 0.7f, 0x7C2C44, -0.1f, new(1, 0.65f, 1));
        if (!isRuined)
            return felt.Ball(new(0, 1.6f, 1.1f), 0.48f, 0xFFF6E8, 0.05f).ToSurface(0.24f);
        // The pompom now lies on the floor beside the slipper, as a plain ball added after
        // meshing.
        return Bitten(felt, new(0.5f, 0.9f, 1.8f), 0xF3E3C8).ToSurface(0.24f).Append(Shreds(0xD9587A, 0xFFF6E8))
            .Ball(new(-1.9f, 0.4f, 1.4f), 0.45f, 0xFFF6E8);
    }

    private static Surface Wool(bool isRuined)
    {
        Colour wool = 0x3FB0A8;
        if (!isRuined)
            return WoolBall(wool).Cord(t => new(1 + 1.4f * t, 0.1f + 0.5f * MathF.Pow(1 - t, 5), 0.7f * MathF.Sin(t * 7) * t), 0.1f, wool);
        // Two circles of radius 1.4 and 0.9 are added, one making about 3 turns and the other
        // about 8, so the yarn loops between 0.5 and 2.3 from the middle. So many turns need the
        // 110 rings.
        return new Surface().Append(WoolBall(wool), scale: 0.4f).Cord(
            t => OnCircle(t * 19, 1.4f, 0.2f + 0.12f * MathF.Sin(t * 60)) + OnCircle(t * 50, 0.9f), 0.1f, wool, 110, 3);
    }

    /// <summary>2.8 across.</summary>
    internal static Surface WoolBall(Colour wool) => new Surface().Ball(new(0, 1.4f, 0), 1.25f, wool * 0.8f).Repeat(9, (ball, i) =>
    {
        // Integer division sorts the nine hoops into three bundles of three, each wound its own
        // way. For i = 5 that is bundle 1, turned by (65, 80, 20), with off = 1.
        Quaternion winding = Rotations.Euler(i / 3 * 65, i / 3 * 80, 20);
        float off = i % 3 - 1;
        // Outer hoops are 0.04 narrower to follow the ball, and each bundle is 0.04 wider than the
        // last so that it crosses over it.
        ball.Hoop(new Vector3(0, 1.4f, 0) + winding.Turn(Vectors.Up * off * 0.3f), 1.22f + i / 3 * 0.04f - off * off * 0.04f, 0.15f, wool,
            winding);
    });

    private static Surface Book(bool isRuined)
    {
        Colour cloth = 0x3E62B0, pages = 0xFBF3DC;
        Surface book = new Surface().Box(new(0, 0.08f, 0), new(3, 0.16f, 4), cloth, 0.05f);
        if (isRuined)
            return book.Box(new(-2.6f, 0.3f, 0.3f), new(2.4f, 0.16f, 3.8f), cloth, 0.05f, Rotations.Euler(0, 12, -10))
                .Append(Shapes.Slice(Shapes.Outline(18, angle => 1.3f + 0.35f * Noise.Hash((int)(angle * 9))), 0.55f, pages, pages * 0.9f))
                .Append(Shreds(pages, 0xFFFFFF));
        // The pages reach from 0.15 to 0.85 and so sink 0.01 into both covers, which leaves no
        // gap.
        return book.Box(new(0, 0.5f, 0), new(2.8f, 0.7f, 3.75f), pages, 0).Box(new(0, 0.92f, 0), new(3, 0.16f, 4), cloth, 0.05f)
            .Box(new(-1.45f, 0.5f, 0), new(0.3f, 1, 4), cloth, 0.14f).Box(new(0.1f, 1, 0.7f), new(1.8f, 0.04f, 1), 0xF2CB62, 0)
            .Box(new(0.5f, 0.45f, -2.2f), new(0.35f, 0.04f, 1), 0xD6402F, 0, Rotations.Euler(-30, 0, 0));
    }

    private static Surface Carton(bool isRuined)
    {
        Colour card = 0xE8573C, biscuit = 0xE8B562;
        // Each layer stands slightly proud of the one beneath, at 0.70, 0.72, 0.75 and 0.77 from
        // the middle, so none shares a plane with another. The rods run right through and show on
        // front and back.
        Surface carton = new Surface().Box(new(0, 1.8f, 0), new(2.8f, 3.6f, 1.4f), card, 0.06f)
            .Box(new(0, 1.7f, 0), new(2.84f, 1.9f, 1.44f), 0xFFF0CE, 0.06f)
            .Rod(new(0, 1.7f, -0.75f), new(0, 1.7f, 0.75f), 0.72f, biscuit, 12)
            .Repeat(5, (box, i) => box.Rod(new(MathF.Cos(i * 1.26f) * 0.4f, 1.7f + MathF.Sin(i * 1.26f) * 0.4f, -0.77f),
                new(MathF.Cos(i * 1.26f) * 0.4f, 1.7f + MathF.Sin(i * 1.26f) * 0.4f, 0.77f), 0.09f, 0x7A4A22, 5));
        if (!isRuined)
            return carton;
        // The hole sits at 0.79, just beyond the printed biscuit, and is added before the carton
        // is laid on its back so that it turns with it. The shreds come after, and stay level on
        // the floor.
        return carton.Append(Shapes.Patch(Shapes.Outline(14, angle => 0.85f + 0.25f * Noise.Hash((int)(angle * 9))), 0x2A1810, 0x5A3420),
            new(0.3f, 2.4f, 0.79f), Assembling.Upright)
            .Posed(new(0, 0.6f, 1.2f), new(-90, 15, 0), 0.9f).Append(Shreds(card, biscuit));
    }

    private static Surface FlourBag(bool isRuined)
    {
        Colour paper = 0xECDCBC, flour = 0xFFFDF6;
        float top = isRuined ? 1.2f : 2.1f;
        Clay bag = new Clay().Limb(new(0, 1, 0), 1.35f, new(0, top, 0), 1, paper, 0, new(1.1f, 0.85f, 0.85f))
            .Limb(new(0, top + 0.8f, 0), 0.3f, new(0.1f, top + 1.4f, 0), 0.6f, paper, 0.15f, new(1.5f, 0.7f, 0.8f));
        // Bitten and Limb change the bag itself, so their result need not be kept. The spilt flour
        // is added after the bites and is not carved by them.
        if (isRuined)
            Bitten(bag, new(0, 0.8f, 1.1f), flour).Limb(new(0, 0.1f, 0.8f), 1.2f, new(0.4f, 0, 2), 1.1f, flour, 0.2f, new(1.2f, 0.4f, 1));
        // The blue band keeps its height when the bag slumps, while the string follows top.
        Surface made = bag.ToSurface(0.27f)
            .Paint(vertex => vertex.Colour * (vertex.Position.Y is > 1.3f and < 1.9f ? 0x6C9CE8 : Colour.White))
            .Hoop(new(0, top + 0.9f, 0), 0.42f, 0.09f, 0xB5402F);
        return isRuined ? made.Append(Shreds(paper, flour)) : made;
    }

    private static Surface Pincushion(bool isRuined)
    {
        var velvet = new Clay();
        // Neighbours overlap and melt into a ribbed cushion. Whole, the balls just touch the
        // floor, since height and radius are both 0.95.
        for (int i = 0; i < 7; i++)
            velvet.Ball(OnCircle(i * MathF.Tau / 7, 0.85f, isRuined ? 0.5f : 0.95f), 0.95f, 0xDB3A34, 0.08f,
                new(1, isRuined ? 0.6f : 1, 1));
        if (isRuined)
            return Bitten(velvet, new(0.3f, 1, 0.7f), 0xFFF6E8).Ball(new(0.2f, 0.7f, 0.9f), 0.6f, 0xFFF6E8, 0.1f).ToSurface(0.27f)
                .Append(Shreds(0xDB3A34, 0xFFF6E8));
        return velvet.ToSurface(0.27f)
            .Repeat(5, (top, i) => top.Append(Shapes.Leaf(1, 0.5f, 0x4FA346), new(0, 1.8f, 0), Rotations.Yaw(i * 72)))
            .Repeat(5, (top, i) => top.Rod(OnCircle(i * 1.3f, 0.8f, 1.6f), OnCircle(i * 1.3f, 1.4f, 2.7f), 0.04f, 0xD0D6DE, 3)
                .Ball(OnCircle(i * 1.3f, 1.4f, 2.7f), 0.16f, i % 2 == 0 ? 0xFFD84A : 0x6CB8F0, 6));
    }

    /// <summary>
    /// Carves five overlapping hollows around a point and returns the same clay. Carving blobs also
    /// count when colours are mixed, so the cut faces take on the inside colour. Only blobs added
    /// earlier are bitten.
    /// </summary>
    private static Clay Bitten(Clay clay, Vector3 at, Colour inside)
    {
        for (int i = 0; i < 5; i++)
            clay.Ball(at + OnCircle(i * 1.3f, 0.5f, 0.3f * Noise.Hash(i)), 0.55f, inside, -0.03f);
        return clay;
    }

    /// <summary>
    /// The radius grows from 1.6 to about 2.97, which keeps the middle free for the object. Hash
    /// makes the scatter the same in every run.
    /// </summary>
    private static Surface Shreds(Colour outside, Colour inside) => Many(22, (floor, i) => floor.Box(
        OnSpiral(i, 1.6f + i * 0.065f, 0.12f), new(0.45f + 0.25f * Noise.Hash(i), 0.08f, 0.3f), i % 2 == 0 ? outside : inside, 0,
        Rotations.Euler(20 * Noise.Hash(i, 1), i * 67, 20 * Noise.Hash(i, 2))));
}
