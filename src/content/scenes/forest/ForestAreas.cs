/*
 * Describes what grows, lies, hides and prowls in each part of the forest, and returns it as one
 * finished Woodland. Describe creates the five plots, raises the shared landmarks, runs one method
 * for each plot, adds the ground cover common to all, and fills the wood in last. The methods for
 * the plots are single chains of calls on a Plot: Landmark, Tunnel, Sunny, Candidate and Habitat
 * take places on the map of the whole forest, while Strew takes only an amount and a niche or
 * drift.
 */
using static Crumbhollow.Content.Props;

namespace Crumbhollow.Content;

/// <summary>The five areas of the forest. Danger grows with the distance from the old oak.</summary>
internal static class ForestAreas
{
    /// <summary>
    /// The argument names here are a key to the other four soils, which Describe writes without
    /// names: four colours, then cover and grass height. The thicket's last two values, 0.6 and
    /// 1.1, thus mean thinner cover and slightly shorter grass than round the oak.
    /// </summary>
    public static Soil OakSoil { get; } =
        new(Sunny: 0x93BE4C, Lush: 0x5E9A3E, Bare: 0x8E7044, Path: 0xCFA86C, Cover: 0.72f, GrassHeight: 1.15f);

    /// <summary>Where a new game begins: on the path, looking at the oak's door.</summary>
    public static Vector2 Start => new(297, 251);

    /// <summary>
    /// Forest calls this once and uses the result for summer and winter alike, so nothing here may
    /// depend on the season. Snow heaps, for example, are always chosen, and Forest leaves them out
    /// of the summer layout.
    /// </summary>
    public static Woodland Describe()
    {
        // The order of this list matters: the calls below pick the plots by index, so swapping two
        // entries would plant the pond's reeds on the wrong soil and under the wrong area id.
        var wood = new Woodland(
        [
            new(ExploreAreaId.ForestArea1, "Old oak", new(298, 285), OakSoil),
            new(ExploreAreaId.ForestArea2, "Berry thicket", new(140, 268), new(0x6EAA5C, 0x468656, 0x8C6C54, 0xC49E72, 0.6f, 1.1f)),
            new(ExploreAreaId.ForestArea3, "Pond", new(392, 150), new(0x8CC25A, 0x56A052, 0x7C8452, 0xC8B080, 0.9f, 1.45f)),
            new(ExploreAreaId.ForestArea4, "Stony rise", new(200, 490), new(0xA8AA62, 0x7C9458, 0x9A8468, 0xBBA68A, 0.5f, 0.8f)),
            new(ExploreAreaId.ForestArea5, "Hay meadow", new(495, 420), new(0xBBAA4A, 0x86A03E, 0xA88850, 0xC49C68, 0.95f, 1.45f)),
        ]);
        ForestLandmarks.Raise(wood);
        AroundTheOak(wood.Plots[0]);
        Thicket(wood.Plots[1]);
        Pond(wood.Plots[2]);
        Rise(wood.Plots[3]);
        Meadow(wood.Plots[4]);
        // Each plot gets this on top of its own planting, so a change here shows in all five
        // areas.
        foreach (Plot plot in wood.Plots)
            plot.Strew(RottenSticks, 6, Niche.Underfoot).Strew(Pebbles, 7, Niche.Underfoot).Strew(Tussock, 30, Niche.Shade)
                .Strew(Tussock, 9, drift: 14);
        // The choice of clear places is put off to the Spots stage instead of being made here. It
        // asks for 14 heaps within 80 of the oak and then 26 within 280. The second circle
        // contains the first, so the neighbourhood of the oak can receive some of those as well,
        // and the nearer heaps come first in the list.
        wood.Later(Stage.Spots, () =>
        {
            wood.SnowHeaps.AddRange(wood.Clear(14, ForestLand.OldOak, within: 80, radius: 3));
            wood.SnowHeaps.AddRange(wood.Clear(26, ForestLand.OldOak, within: 280, radius: 3));
        });
        // Comes after all planting and after the snow heaps are queued; anything new for the wood
        // belongs above this call.
        wood.FillIn();
        return wood;
    }

    /// <summary>
    /// The gentlest area, stocked for a new game. Forage given a centre and a distance gathers near
    /// it, and the rest is for the plot as a whole: corn comes to 4 + 8 + 24 = 36, of which 12 lie
    /// close to the oak's door or to Start. Bad mushrooms have no such near share. The closest
    /// Habitat point, (250, 205), is about 66 from Start, outside the ring of 36. This is the only
    /// plot without a tunnel, as the oak's own door serves it.
    /// </summary>
    private static void AroundTheOak(Plot plot) => plot
        .Landmark(Stump, 274, 240, cheese: Prize.OnTop)
        .Landmark(HollowLog, 348, 338, yaw: 40, cheese: Prize.Inside)
        .Landmark(Boulder, 240, 330, scale: 1.8f, cheese: Prize.OnTop)
        .Landmark(MossyStone, 309, 264, yaw: 40).Landmark(Oak, 262, 283).Landmark(Oak, 343, 288, yaw: 30, scale: 0.9f)
        .Landmark(Toadstool, 288, 268, scale: 1.15f).Landmark(Toadstool, 290.5f, 264.5f, scale: 0.6f)
        .Landmark(Toadstool, 311, 278, scale: 0.9f)
        .Sunny(298, 264, radius: 11).Candidate(268, 226)
        .Forage(ItemType.Corn, 4, within: 14, of: new(298, 266)).Forage(ItemType.Branch, 2, within: 14, of: new(298, 266))
        .Forage(ItemType.Corn, 8, within: 36, of: Start).Forage(ItemType.Branch, 7, within: 36, of: Start)
        .Forage(ItemType.Hay, 8, within: 36, of: Start).Forage(ItemType.Berry, 4, within: 36, of: Start)
        .Forage(ItemType.MushroomGood, 4, within: 36, of: Start)
        .Forage(ItemType.Corn, 24).Forage(ItemType.Branch, 16).Forage(ItemType.Hay, 6).Forage(ItemType.MushroomGood, 6)
        .Forage(ItemType.Berry, 4).Forage(ItemType.MushroomBad, 4)
        .Habitat(AIType.Spider, (250, 205), (215, 185)).Habitat(AIType.Spider, (385, 300), (415, 270))
        .Habitat(AIType.Squirrel, (255, 395), (330, 410)).Habitat(AIType.Mouse, (385, 345), (420, 375))
        .Sunbeams().Strew(HollowLog, 0.1f).Strew(FallenBough, 0.15f).Strew(Oak, 2.6f, from: 0.85f, to: 1.3f).Strew(Stump, 0.4f)
        .Strew(Hazel, 1.2f).Strew(Boulder, 0.6f).Strew(MossyStone, 4, Niche.Verge).Strew(MossyStone, 1)
        .Strew(Fern, 11, Niche.Shade).Strew(Fern, 9, drift: 30).Strew(Sapling, 1).Strew(Dock, 4).Strew(Moss, 4)
        .Strew(Toadstool, 3, Niche.Shade, from: 0.5f).Strew(Toadstool, 2, Niche.Verge, from: 0.5f).Strew(Bonnets, 14, Niche.Shade)
        .Strew(OakLeaves, 22, Niche.Underfoot).Strew(Clover, 35, drift: 9).Strew(Anemones, 55, drift: 14)
        .Strew(Buttercups, 30, Niche.Verge, 12)
        .Strew(Reeds, 16, Niche.Shore, drift: 9, from: 0.5f, to: 0.8f).Strew(ForgetMeNots, 60, Niche.Shore);

    /// <summary>
    /// Three large brambles stand 18 to 23 from the stump at (122, 258) and hem in its cheese. The
    /// sunny circle round (172, 270) takes in the spot of the forest-thicket view in Forest, at
    /// (176, 269), so the clearing and the view should move together.
    /// </summary>
    private static void Thicket(Plot plot) => plot
        .Landmark(Stump, 122, 258, scale: 2.3f, cheese: Prize.OnTop)
        .Landmark(Bramble, 140, 254, scale: 2).Landmark(Bramble, 124, 281, yaw: 70, scale: 2).Landmark(Bramble, 104, 246, yaw: 20, scale: 2)
        .Landmark(Bramble, 162, 281, scale: 1.4f).Landmark(Bramble, 154, 260, yaw: 100, scale: 1.4f)
        .Landmark(HollowLog, 96, 190, yaw: 110, cheese: Prize.Inside)
        .Landmark(Elder, 84, 340, scale: 1.6f, cheese: Prize.OnTop)
        .Landmark(Stump, 170, 108, scale: 1.4f, cheese: Prize.OnTop)
        .Tunnel(ConstructionType.Forest_HoleEntrance1, 182, 286, yaw: 180)
        .Sunny(172, 270, radius: 12).Candidate(160, 232)
        .Forage(ItemType.Berry, 34).Forage(ItemType.MushroomGood, 14).Forage(ItemType.MushroomBad, 10).Forage(ItemType.Branch, 10)
        .Forage(ItemType.Berry, 8, within: 60, of: new(180, 150)).Forage(ItemType.MushroomGood, 6, within: 60, of: new(180, 150))
        .Habitat(AIType.Spider, (110, 225), (145, 190)).Habitat(AIType.Mouse, (100, 310), (120, 370))
        .Habitat(AIType.Squirrel, (180, 320), (195, 370)).Habitat(AIType.Snake, (110, 140), (190, 130))
        .Sunbeams().Strew(HollowLog, 0.08f).Strew(FallenBough, 0.1f).Strew(Beech, 1, from: 0.85f, to: 1.3f).Strew(Elder, 1.6f, to: 1.4f)
        .Strew(Stump, 0.3f).Strew(MossyStone, 1)
        .Strew(Bramble, 3.2f, drift: 35).Strew(Bramble, 1.5f, Niche.Verge).Strew(Fern, 5, Niche.Shade).Strew(Foxglove, 9, drift: 18)
        .Strew(Bluebells, 60, drift: 20, from: 0.5f, to: 0.85f).Strew(Parasol, 3, Niche.Shade, from: 0.5f).Strew(Moss, 5).Strew(Dock, 2)
        .Strew(BeechLeaves, 30, Niche.Underfoot).Strew(Bonnets, 10, Niche.Shade).Strew(Anemones, 10, drift: 10);

    /// <summary>
    /// The three slabs lie in a straight line, each 14 west and 9 south of the one before, and end
    /// at the shore beside the western ice hole. The first sunny circle holds both that hole, at
    /// (393, 135), and the forest-pond view, at (380, 136). The second stretch of good mushrooms
    /// and corn is tied to the far east side, where the rats have their habitat.
    /// </summary>
    private static void Pond(Plot plot) => plot
        .Landmark(Willow, 436, 186, yaw: 20)
        .Landmark(Boulder, 428, 138, scale: 1.3f, cheese: Prize.OnTop)
        .Landmark(Slab, 412, 150, yaw: 30, scale: 0.7f).Landmark(Slab, 398, 141, scale: 0.6f)
        .Landmark(Slab, 384, 132, yaw: 80, scale: 0.65f)
        .Landmark(HollowLog, 500, 62, yaw: 70, cheese: Prize.Inside)
        .Landmark(Stump, 560, 170, scale: 1.3f, cheese: Prize.OnTop)
        .Landmark(Crag, 300, 84, scale: 1.3f, cheese: Prize.OnTop)
        .Tunnel(ConstructionType.Forest_HoleEntrance2, 340, 128, yaw: 90)
        .Sunny(385, 135, radius: 14).Sunny(425, 150, radius: 20)
        .Forage(ItemType.MushroomGood, 20).Forage(ItemType.Branch, 16).Forage(ItemType.Berry, 10).Forage(ItemType.MushroomBad, 6)
        .Forage(ItemType.Hay, 6).Forage(ItemType.MushroomGood, 8, within: 70, of: new(520, 170))
        .Forage(ItemType.Corn, 8, within: 70, of: new(520, 170))
        .Habitat(AIType.Snake, (400, 70), (480, 85)).Habitat(AIType.Rat, (530, 130), (530, 210))
        .Habitat(AIType.Mouse, (290, 135), (335, 100)).Habitat(AIType.Spider, (440, 230), (480, 215))
        .Strew(FallenBough, 0.15f).Strew(HollowLog, 0.08f).Strew(Birch, 1.8f, from: 0.85f, to: 1.3f).Strew(Hazel, 0.7f)
        .Strew(MossyStone, 3, Niche.Shore).Strew(Boulder, 0.25f).Strew(MossyStone, 0.8f)
        .Strew(Reeds, 60, Niche.Shore, drift: 16).Strew(Irises, 22, Niche.Shore, drift: 12).Strew(ForgetMeNots, 70, Niche.Shore)
        .Strew(LilyPad, 34, Niche.Afloat, drift: 14, from: 0.6f).Strew(WaterLily, 9, Niche.Afloat, drift: 16)
        .Strew(Dock, 7, from: 1, to: 1.7f).Strew(Fern, 8, Niche.Shade).Strew(Sapling, 0.8f).Strew(CowParsley, 8, drift: 20)
        .Strew(Reeds, 7, drift: 12, from: 0.4f, to: 0.7f).Strew(Irises, 4, drift: 10, from: 0.6f, to: 0.9f)
        .Strew(Buttercups, 36, drift: 16).Strew(ForgetMeNots, 40, drift: 12).Strew(Clover, 25, drift: 9);

    /// <summary>
    /// The six standing stones form a ring of radius 22 to 24 round about (190, 514). The
    /// forest-rise view looks north into it from (190, 477), between the stones at x 176 and 202;
    /// the gorse, slab and heather are set to either side of x 190 and leave that line open. The
    /// crag and the sett take their places from ForestLand, so they follow if the hill is reshaped,
    /// but the stones and plants have fixed numbers and would not.
    /// </summary>
    private static void Rise(Plot plot) => plot
        .Landmark(Crag, ForestLand.Hilltop.X, ForestLand.Hilltop.Y, scale: 1.5f)
        .Landmark(StandingStone, 212, 516, yaw: 80, scale: 1.15f, cheese: Prize.OnTop).Landmark(StandingStone, 202, 533, yaw: 30)
        .Landmark(StandingStone, 180, 534, yaw: -20, scale: 1.25f).Landmark(StandingStone, 167, 514, yaw: -90, scale: 0.9f)
        .Landmark(StandingStone, 176, 494, yaw: 30, scale: 1.1f).Landmark(StandingStone, 202, 494, yaw: -30, scale: 0.75f)
        .Landmark(Gorse, 178, 484, scale: 0.6f).Landmark(Slab, 199, 484, yaw: 30, scale: 0.5f)
        .Landmark(Heather, 185, 483).Landmark(Heather, 184.5f, 487, yaw: 70, scale: 1.3f).Landmark(Heather, 194.5f, 484, yaw: 20)
        .Landmark(Heather, 195, 488.5f, scale: 1.3f).Landmark(Foxglove, 183, 499).Landmark(Foxglove, 196, 500, scale: 0.8f)
        .Bank(Sett, ForestLand.Sett.X, ForestLand.Sett.Y, yaw: 130, cheese: Prize.OnTop)
        .Landmark(Crag, 300, 560, scale: 2, cheese: Prize.OnTop)
        .Landmark(HollowLog, 104, 540, yaw: 40, cheese: Prize.Inside)
        .Tunnel(ConstructionType.Forest_HoleEntrance3, 256, 516, yaw: 170)
        .Sunny(190, 488, radius: 12)
        .Forage(ItemType.Corn, 18).Forage(ItemType.Branch, 20).Forage(ItemType.Berry, 12).Forage(ItemType.MushroomGood, 10)
        .Forage(ItemType.MushroomBad, 5).Forage(ItemType.Corn, 8, within: 60, of: new(330, 505))
        .Habitat(AIType.Badger, (160, 458), (110, 430)).Habitat(AIType.Badger, (130, 560), (235, 565))
        .Habitat(AIType.Squirrel, (290, 490), (350, 520)).Habitat(AIType.Snake, (270, 455), (310, 440))
        .Strew(FallenBough, 0.12f).Strew(HollowLog, 0.08f).Strew(Pine, 0.75f, from: 0.85f, to: 1.3f).Strew(Crag, 0.9f, from: 0.7f, to: 1.6f)
        .Strew(Gorse, 1.6f, from: 0.6f, to: 1.1f)
        .Strew(Slab, 1.6f, from: 0.6f).Strew(Crag, 5, Niche.Verge, from: 0.25f, to: 0.6f)
        .Strew(Heather, 110, drift: 15).Strew(Heather, 60, Niche.Verge, drift: 9).Strew(Buttercups, 8, drift: 10, from: 0.6f, to: 0.9f)
        .Strew(Heather, 90, Niche.Shade).Strew(Fern, 3, Niche.Shade).Strew(Pebbles, 16, Niche.Underfoot, to: 2.2f)
        .Strew(Needles, 20, Niche.Underfoot, from: 0.6f, to: 0.9f).Strew(PineCone, 3, from: 0.6f, to: 0.9f).Strew(Moss, 2);

    /// <summary>
    /// Hay appears in two senses: ItemType.Hay in Forage is an item to gather, 40 of them, while
    /// Hay in Strew is a plant from Props whose amount does not change what can be gathered. The
    /// fences stand 30 apart along x 470, the last turned by 35 degrees, and the middle one carries
    /// a cheese. The tunnel here is the fourth; each entrance number is used by one plot only.
    /// </summary>
    private static void Meadow(Plot plot) => plot
        .Landmark(Haystack, 538, 452, cheese: Prize.OnTop).Landmark(Haystack, 462, 478, scale: 0.75f)
        .Landmark(Haystack, 548, 352, scale: 0.85f)
        .Landmark(Flowerpot, 566, 394, yaw: -60, cheese: Prize.Inside)
        .Landmark(Fence, 470, 330).Landmark(Fence, 470, 360, cheese: Prize.OnTop).Landmark(Fence, 470, 390, yaw: 35)
        .Landmark(Stump, 430, 560, scale: 1.3f, cheese: Prize.OnTop)
        .Tunnel(ConstructionType.Forest_HoleEntrance4, 498, 438, yaw: 180)
        .Candidate(440, 410)
        .Forage(ItemType.Hay, 40).Forage(ItemType.Corn, 12).Forage(ItemType.Berry, 10).Forage(ItemType.MushroomGood, 6)
        .Forage(ItemType.Branch, 6)
        .Habitat(AIType.Mouse, (430, 450), (400, 500)).Habitat(AIType.Rat, (500, 500), (555, 520))
        .Habitat(AIType.Rat, (510, 335), (555, 295)).Habitat(AIType.Snake, (440, 530), (490, 560))
        .Strew(HollowLog, 0.06f).Strew(FallenBough, 0.06f).Strew(Birch, 0.1f, from: 0.9f).Strew(Slab, 0.3f).Strew(Hazel, 0.2f)
        .Strew(Hay, 110, drift: 24).Strew(Hay, 50, Niche.Verge, drift: 14, from: 0.6f, to: 1).Strew(Poppies, 20, drift: 20)
        .Strew(Daisies, 22, drift: 16).Strew(Cornflowers, 14, drift: 18)
        .Strew(Poppies, 9, Niche.Verge, from: 0.6f, to: 1).Strew(Daisies, 10, Niche.Verge, from: 0.6f, to: 1)
        .Strew(CowParsley, 2, drift: 25).Strew(Clover, 30, drift: 9).Strew(Buttercups, 10, drift: 12).Strew(Dock, 1);
}
