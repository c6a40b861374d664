/*
 * Builds the shared Props that landscapes are planted with, pairing the looks for both seasons
 * with a footprint and, where needed, a climbable body and a blot on the map. Big, Tall and Low
 * wrap a model function in a Look, and helpers such as Tree, Rock, Bush and Litter turn a few
 * numbers into a whole Prop. Prop's two-argument constructor makes the winter look by adding snow,
 * InSummer leaves winter null, and the three-argument constructor takes a separate winter look.
 * Static initialisers run from top to bottom, so the materials and OldOakTrunk must stay above the
 * entries that read them.
 */
namespace Crumbhollow.Content;

/// <summary>Everything that a landscape is planted with, in summer and in winter.</summary>
internal static class Props
{
    /// <summary>
    /// The two-sided variant derives from rough, so a change of grain here reaches both. Entries
    /// that want another grain, such as the front door with 0.4, override it with their own copy.
    /// </summary>
    private static readonly Material rough = new() { Grain = 0.8f }, roughSheet = rough with { IsTwoSided = true };
    private static readonly Material veil = new() { Shading = Shading.Unlit, IsSeeThrough = true, IsTwoSided = true };
    /// <summary>
    /// Rocks take moss as it is, while the Moss cushions darken it to 0.72 and 0.95 of itself. The
    /// other colour goes half mixed with white into the willow's winter tresses.
    /// </summary>
    private static readonly Colour moss = 0x74A040, dead = 0xB89A66;

    /// <summary>
    /// Kept by itself because Ivy is modelled on this trunk too: a new radius or seed here changes
    /// the tree, its body and the ivy together.
    /// </summary>
    public static Trunk OldOakTrunk { get; } = new(Radius: 12, Height: 84, Spread: 1.05f, 0x80603F, Furrows: 0.42f, Seed: 2);

    /// <summary>
    /// Replaces the blot that Tree works out, whose radius would be 5 + 12 = 17.
    /// </summary>
    public static Prop OldOak { get; } = Tree(OldOakTrunk, 0x5E9C40) with { OnMap = (0x3F7A34, 30) };
    public static Prop Oak { get; } = Tree(new(4.6f, 80, 1.25f, 0x836244, 0.24f, Seed: 1), 0x6AA844);
    public static Prop Beech { get; } = Tree(new(3.8f, 80, 1.1f, 0x8E8470, 0.12f, Seed: 4), 0x4C8E48);
    public static Prop Pine { get; } = Tree(new(3.3f, 82, 0.9f, 0xA2684A, 0.22f, Seed: 6), 0x3C6E50, isEvergreen: true);
    public static Prop Birch { get; } = BirchTree(new(2.5f, 80, 0.6f, 0xF0ECE0, 0.03f, Seed: 9));
    public static Prop Willow { get; } = WillowTree(new(6, 36, 1.2f, 0x7A6A50, 0.3f, Seed: 11));
    public static Prop Stump { get; } = StumpOf(new(4.6f, 6.5f, 1.2f, 0x8C6A48, 0.24f, Seed: 13));

    public static Prop Boulder { get; } = Rock(new(5.5f, 4.4f, 4.6f), 1, 0xA5A49C, mossiness: 0.5f);
    public static Prop MossyStone { get; } = Rock(new(2.8f, 1.9f, 2.3f), 2, 0x9C9E98, mossiness: 0.62f);
    public static Prop Crag { get; } = Rock(new(7, 7.5f, 5.5f), 4, 0xA9A8AC, mossiness: 0.35f);
    public static Prop Slab { get; } = Rock(new(5, 1.7f, 3.8f), 6, 0xBDB5A8, mossiness: 0);
    public static Prop StandingStone { get; } = Rock(new(4.6f, 19, 3.4f), 7, 0xA9A8B0, mossiness: 0.3f);

    /// <summary>
    /// It lies along z, so the footprint is only half its width and Length says how far it reaches.
    /// The body comes from the same model as the look, at middle detail, so its hollow is there for
    /// the mouse as well.
    /// </summary>
    public static Prop HollowLog { get; } = new Prop(Deadwood.LogRadius, Big(Deadwood.HollowLog, rough))
    { Length = Deadwood.LogLength, LiesFlat = true, Hides = true, OnMap = (0x8A6644, 4) }
        .Solid(() => Deadwood.HollowLog(Detail.Middle));

    public static Prop FallenBough { get; } = new Prop(1.9f, Big(Deadwood.FallenBough, rough))
    { Length = Deadwood.BoughLength, LiesFlat = true, IsLow = true }.Solid(() => Deadwood.FallenBough(Detail.Middle));

    public static Prop Hazel { get; } = Bush(0x3F7A38, 0x8CC456, dots: null);
    public static Prop Elder { get; } = Bush(0x326A48, 0x68AC5E, dots: 0xD8384C);
    public static Prop Gorse { get; } = Bush(0x465E34, 0x7E9648, dots: 0xFFD22E);

    public static Prop Bramble { get; } = new(2,
        Tall(detail => Shrubs.Bramble(detail, 0x4C9450, 0x5A3488)), Tall(detail => Shrubs.Bramble(detail, null, 0xC83A34)).Snowy(0.5f))
    { Hides = true, OnMap = (0x6A4080, 2.5f) };

    /// <summary>
    /// With a Stem and no Body, it stops the mouse but cannot be climbed. Big gives it a far reach
    /// of 240, where Tall would stop at 110.
    /// </summary>
    public static Prop Sapling { get; } = new(1.5f,
        Big(detail => Shrubs.Sapling(detail, 0x7CBA4A), Material.Sheet),
        Big(detail => Shrubs.Sapling(detail, null), Material.Sheet).Snowy(0.55f))
    { Stem = 0.5f };

    public static Prop Fern { get; } = new(3,
        Tall(detail => Grasses.Fern(detail, 0x2F6A36, 0x82C054)), Tall(detail => Grasses.Fern(detail, 0x8A5634, 0xC99458)).Snowy(0.36f))
    { Hides = true };

    public static Prop Reeds { get; } = new(1,
        Tall(detail => Grasses.Reeds(detail, 0x3E7C50, 0xA4CC6A)), Tall(detail => Grasses.Reeds(detail, 0xA08858, 0xE6D6AC)));

    /// <summary>
    /// Winter has paler colours of its own instead of snow, and a Share of 0.3. Both looks shorten
    /// Tall's far reach from 110 to 95.
    /// </summary>
    public static Prop Hay { get; } = new(1.5f, Tall(detail => Grasses.Hay(detail, 0xB0A648, 0xF0D478), far: 95),
        Tall(detail => Grasses.Hay(detail, 0xB49C70, 0xEADCB8), far: 95) with { Share = 0.3f });

    public static Prop Tussock { get; } = new(0.8f, Low(detail => Grasses.Tuft(detail, 2.8f, 0x558C38, 0xB5D65E), far: 75),
        Low(detail => Grasses.Tuft(detail, 2.2f, 0xA89064, 0xEBDDB6), far: 75));

    public static Prop Heather { get; } =
        new(1.2f, Low(Grasses.Heather, far: 85), Low(Grasses.Heather, far: 85).Snowy(0.55f) with { Share = 0.4f });
    public static Prop Clover { get; } = InSummer(0.6f, Low(Grasses.Clover, far: 34));
    public static Prop Dock { get; } = InSummer(2.4f, Tall(detail => Grasses.Rosette(detail, 0x569A48), far: 80));

    public static Prop Daisies { get; } = InSummer(1, Tall(Wildflowers.Daisies, far: 90));
    public static Prop Poppies { get; } = InSummer(1, Tall(Wildflowers.Poppies));
    public static Prop Cornflowers { get; } = InSummer(1, Tall(Wildflowers.Cornflowers, far: 90));
    public static Prop Buttercups { get; } = InSummer(0.8f, Low(Wildflowers.Buttercups, far: 65));
    public static Prop Irises { get; } = InSummer(1, Tall(Wildflowers.Irises));
    public static Prop Foxglove { get; } = InSummer(1.8f, Tall(Wildflowers.Foxglove));
    public static Prop Anemones { get; } = InSummer(0.6f, Low(detail => Wildflowers.Sprinkle(detail, 0xFFF8F4)));
    public static Prop ForgetMeNots { get; } = InSummer(0.6f, Low(detail => Wildflowers.Sprinkle(detail, 0x8CC0FF)));

    /// <summary>
    /// Sets all three numbers of the reach, because Low's far parameter would change only the last
    /// and leave 12 and 25 as they are.
    /// </summary>
    public static Prop Bluebells { get; } = new(1, Low(detail => Wildflowers.Bells(detail, 0x7670E0, 5)) with { Reach = (14, 38, 85) },
        Low(detail => Wildflowers.Bells(detail, 0xFFFFFF, 1).Scaled(new(0.7f))) with { Share = 0.25f });

    public static Prop CowParsley { get; } = new(1,
        Tall(detail => Wildflowers.SeedHead(detail, 0x7CA850, 0xFFFCF0)), Tall(detail => Wildflowers.SeedHead(detail, 0x8E7450, 0xF4F8FF)));

    public static Prop LilyPad { get; } = InSummer(2, Low(Wildflowers.LilyPad, far: 130));
    public static Prop WaterLily { get; } = InSummer(2, Low(Wildflowers.WaterLily, far: 130));

    public static Prop Toadstool { get; } = ToadstoolOf(0xDC452E);
    public static Prop Parasol { get; } = ToadstoolOf(0x9A68B8);
    public static Prop Bonnets { get; } = InSummer(0.7f, Low(detail => Fungi.Troop(detail, 0xE8A048)));
    /// <summary>
    /// Naming a material makes Tall leave ThinsInTheWay off, so it stays whole before the camera.
    /// The footprint is 0, as it takes up no ground.
    /// </summary>
    public static Prop Bracket { get; } = new(0, Tall(detail => Fungi.Bracket(detail, 0xD89048), material: Material.Default));

    public static Prop OakLeaves { get; } =
        Litter(Low(detail => Deadwood.Leaves(detail, 0xB8702E, 0xE0B04C, lobes: 0.4f)), inWinter: 0.12f);
    public static Prop BeechLeaves { get; } = Litter(Low(detail => Deadwood.Leaves(detail, 0x8E4A34, 0xC47A3C, lobes: 0)), inWinter: 0.12f);
    public static Prop Needles { get; } = Litter(Low(Deadwood.Needles, far: 30), inWinter: 0.2f);
    /// <summary>
    /// Litter would reuse the summer model under snow, but here winter needs a model without leaves
    /// among the sticks. LiesFlat therefore has to be set here.
    /// </summary>
    public static Prop RottenSticks { get; } = new(0, Low(detail => Deadwood.RottenSticks(detail, amongLeaves: true), far: 40),
        Low(detail => Deadwood.RottenSticks(detail, amongLeaves: false), far: 40).Snowy(0.55f) with { Share = 0.6f })
    { LiesFlat = true };
    public static Prop Pebbles { get; } = Litter(Low(Stones.Pebbles, far: 42), inWinter: 0.3f);
    /// <summary>
    /// Low turns shadows off, so the cone turns them on again.
    /// </summary>
    public static Prop PineCone { get; } = Litter(Low(Deadwood.PineCone, far: 60) with { CastsShadow = true }, inWinter: 1);

    /// <summary>
    /// Only the material is replaced here, so Low's other settings still hold: no shadow, and
    /// thinning before the camera. The winter cushion is larger and white, a model of its own
    /// rather than a snowy copy.
    /// </summary>
    public static Prop Moss { get; } = new(1.6f,
        Low(detail => Stones.Cushion(detail, new(1.3f, 0.36f, 1), moss * 0.72f, moss * 0.95f), far: 60) with { Material = rough },
        Low(detail => Stones.Cushion(detail, new(2.8f, 0.6f, 2.2f), 0xDDE7F6, 0xF8FAFF), far: 60) with { Material = Material.Default })
    { LiesFlat = true };

    /// <summary>It leans along the summer sun only while it is not turned.</summary>
    public static Prop Sunbeam { get; } = InSummer(0,
        Low(_ => Sunlight.Beam(Countryside.Daylight(SeasonType.Summer).SunDirection), far: 130) with { Material = veil });

    /// <summary>
    /// The mouse climbs on the porch, which is a different model from the door that is drawn.
    /// </summary>
    public static Prop FrontDoor { get; } =
        new Prop(0, Big(Doorways.FrontDoor, rough with { Grain = 0.4f })).Solid(() => Doorways.Porch(Detail.Near));
    public static Prop Ivy { get; } = new(0, Big(detail => OldOakTrunk.Ivy(detail, 23, -42, 76), Material.Sheet));
    public static Prop Porthole { get; } = new(0, Big(_ => Doorways.Porthole(), Material.Default));
    public static Prop Sett { get; } = Bank(Doorways.Sett, Doorways.SettBank);
    public static Prop Knoll { get; } = Bank(Doorways.Knoll, Doorways.KnollBank);

    /// <summary>
    /// Built without Big because its reach must go to 400 instead of 240.
    /// </summary>
    public static Prop Cottage { get; } =
        new Prop(0, new Look(Farmyard.Cottage, (60, 140, 400), roughSheet with { Grain = 0.35f })).Solid(Farmyard.CottageBody);
    /// <summary>The patches of ivy on its front, which part before the camera as the mouse climbs through them.</summary>
    public static Prop[] CottageIvy { get; } = [.. Enumerable.Range(0, Farmyard.IvyPatches).Select(patch => new Prop(0,
        new Look(detail => Farmyard.Ivy(detail, patch), (60, 140, 400), roughSheet with { Grain = 0.35f }) { ThinsInTheWay = true }))];
    public static Prop Haystack { get; } =
        new Prop(16.5f, Big(Farmyard.Haystack, roughSheet)) { OnMap = (0xF2CC60, 14) }.Solid(() => Farmyard.Rick(24));
    public static Prop Fence { get; } = new Prop(2.3f, Big(Farmyard.Fence, rough)).Solid(Farmyard.Post);

    /// <summary>
    /// The footprint is half the width, so with a Length of 12 it covers 12 by 12.
    /// </summary>
    public static Prop Flowerpot { get; } = new Prop(6, Big(Farmyard.Flowerpot, rough)) { Length = 12, LiesFlat = true, Hides = true }
        .Solid(() => Farmyard.Flowerpot(Detail.Middle));

    /// <summary>Leafy sheets, such as a bush's, thin out before the camera as stems and blades do; bark and stone do not.</summary>
    private static Look Big(Func<Detail, Surface> model, Material material) =>
        new(model, (28, 70, 240), material) { ThinsInTheWay = material == Material.Sheet };

    /// <summary>
    /// Thinning depends on whether a material is passed at all, not on which: even an explicit
    /// Material.Sheet turns it off. Big compares the material itself.
    /// </summary>
    private static Look Tall(Func<Detail, Surface> model, float far = 110, Material? material = null) =>
        new(model, (16, 40, far), material ?? Material.Sheet) { ThinsInTheWay = material is null };

    /// <summary>
    /// For things close to the ground, which cast no shadow. Callers that replace the material by a
    /// with expression keep both flags.
    /// </summary>
    private static Look Low(Func<Detail, Surface> model, float far = 48) =>
        new(model, (12, 25, far), Material.Sheet) { CastsShadow = false, ThinsInTheWay = true };

    private static Prop InSummer(float footprint, Look look) => new(footprint, look, null);

    /// <summary>
    /// Takes up no ground. The winter look is the summer one with a little snow and inWinter as its
    /// Share, such as 0.12 for oak leaves and 1 for pine cones.
    /// </summary>
    private static Prop Litter(Look look, float inWinter) => new(0, look, look.Snowy(0.3f) with { Share = inWinter }) { LiesFlat = true };

    private static Prop ToadstoolOf(Colour cap) =>
        new(2.2f, new Look(detail => Fungi.Toadstool(detail, cap), (36, 60, 110), new() { Gloss = 0.25f }) { ThinsInTheWay = true })
        { Stem = 0.6f };

    /// <summary>
    /// Look and body must get the same radii and seed, or the mouse would climb on a shape other
    /// than the one drawn. Footprint and blot use only radii.X, so X should be the wider of the two
    /// horizontal radii, as in all the rocks above.
    /// </summary>
    private static Prop Rock(Vector3 radii, int seed, Colour stone, float mossiness) =>
        new Prop(radii.X, Big(detail => Stones.Rock(detail, radii, seed, stone, moss, mossiness), rough)) { OnMap = (stone, radii.X) }
            .Solid(() => Stones.Lump(Detail.Near, radii, seed, Stones.RockSharpness));

    /// <summary>
    /// The winter model takes no colours, so hazel, elder and gorse look alike under snow. The body
    /// is the same in both seasons.
    /// </summary>
    private static Prop Bush(Colour deep, Colour bright, Colour? dots) =>
        new Prop(6.5f, Big(detail => Shrubs.Bush(detail, deep, bright, dots), Material.Sheet), Big(Shrubs.BuriedBush, Material.Default))
        { OnMap = (deep.Mixed(bright, 0.4f), 6) }.Solid(() => Shrubs.BushCore(Detail.Middle).Scaled(new(1.12f)));

    /// <summary>
    /// The body is a separate, plainer argument, taken at near detail. The footprint is 0, so it
    /// claims no ground of its own.
    /// </summary>
    private static Prop Bank(Func<Detail, Surface> model, Func<Detail, Surface> body) =>
        new Prop(0, Big(model, rough)).Solid(() => body(Detail.Near));

    private static Prop StumpOf(Trunk trunk) =>
        new Prop(trunk.Radius * 1.8f, Big(trunk.Stump, rough)) { OnMap = (0xC89C64, 4) }.Solid(trunk.Body);

    /// <summary>
    /// The footprint grows with the spread of the roots as well as the radius: the oak gets 4.6 *
    /// (1.2 + 0.55 * 1.25), about 8.7. A model passed in changes only the drawn wood, as the body
    /// still comes from the trunk.
    /// </summary>
    private static Prop Tree(Trunk trunk, Colour green, bool isEvergreen = false, Func<Detail, Surface>? model = null)
    {
        // The crown is a Prop of its own, so that it can be culled apart from the wood. Without
        // isEvergreen its winter look is null, and the tree stands bare.
        var crown = new Look(detail => trunk.Crown(detail, green), (35, 175, 240), Material.Sheet);
        return new Prop(trunk.Radius * (1.2f + 0.55f * trunk.Spread), Big(model ?? trunk.Tree, rough))
        {
            Crown = new(0, crown, isEvergreen ? crown.Snowy(0.5f) : null),
            OnMap = (green * 0.85f, 5 + trunk.Radius),
        }.Solid(trunk.Body);
    }

    /// <summary>
    /// The marks are appended to the drawn wood only, and the body does without them.
    /// </summary>
    private static Prop BirchTree(Trunk trunk) => Tree(trunk, 0x9CCC58, model: detail => trunk.Tree(detail).Append(trunk.Marks(detail)));

    /// <summary>
    /// Keeps the wood, footprint and body from Tree but replaces its crown, which would be null in
    /// winter, by tresses that stay all year and merely lose their leaves.
    /// </summary>
    private static Prop WillowTree(Trunk trunk) => Tree(trunk, 0xA6CC62) with
    {
        Crown = new(0, new Look(detail => trunk.Tresses(detail, 0x9CC85C, leafiness: 1), (35, 110, 240), Material.Sheet),
            new Look(detail => trunk.Tresses(detail, dead.Mixed(Colour.White, 0.5f), leafiness: 0), (35, 110, 240), Material.Sheet)),
        OnMap = (0xA6CC62, 22),
    };
}
