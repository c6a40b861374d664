namespace Crumbhollow.Playtest;

/// <summary>The models of everything that is carried, stored, gnawed or built.</summary>
internal sealed class ThingPictures : ITourTopic
{
    public void Visit(Tour tour)
    {
        tour.Sheet("items",
        [
            .. Enum.GetValues<ItemType>().Skip(1).Select(type => new Exhibit($"{type}", () => ItemModels.Of(type))),
            new("GoldCheese", () => ItemModels.GoldCheese),
            new("Snow", () => SnowModels.Heap),
            new("Build", () => MarkerModels.Build),
            new("Repair", () => MarkerModels.Repair),
        ]);
        tour.Sheet("ruins", Enum.GetValues<RuinItemType>().Skip(1).SelectMany(type =>
            (Exhibit[])[new($"{type}", () => RuinModels.Whole(type)), new("ruined", () => RuinModels.Ruined(type))]));
        tour.Sheet("buildings", Enum.GetValues<ConstructionType>().SelectMany(type => Enumerable.Range(0, Levels(type))
            .Select(level => new Exhibit($"{type} {level + 1}", () => BuildingModels.Of(type, level)) { Yaw = 25 })));
    }

    private static int Levels(ConstructionType type) => type < ConstructionType.Forest_WaterStorage_Statue ? 3 : 1;
}
