/*
 * Lays out three sheets of models, where each exhibit pairs an English caption with a function
 * that fetches the model. Items and ruins leave out the first value of their enum; buildings do
 * not.
 */
namespace Crumbhollow.Playtest;

/// <summary>The models of everything that is carried, stored, gnawed or built.</summary>
internal sealed class ThingPictures : ITourTopic
{
    public void Visit(Tour tour)
    {
        tour.Sheet("items",
        [
            .. Enum.GetValues<ItemType>().Skip(1)
                .Select(type => new Exhibit(Named(ItemTuning.Facts[type].NameKey), () => ItemModels.Of(type))),
            new("Gold cheese", () => ItemModels.GoldCheese),
            new("Heap of snow", () => SnowModels.Heap),
            new("Building site", () => MarkerModels.Build),
            new("Repairs", () => MarkerModels.Repair),
        ]);
        tour.Sheet("ruins", Enum.GetValues<RuinItemType>().Skip(1).SelectMany(type =>
            (Exhibit[])[new(Named($"{type}Name"), () => RuinModels.Whole(type)), new("gnawed", () => RuinModels.Ruined(type))]));
        // Types whose names share a first letter and whose level 0 names share a key count as one
        // building, and only the first is shown.
        tour.Sheet("buildings",
            from type in Enum.GetValues<ConstructionType>().DistinctBy(type => (type.ToString()[0], BuildingTexts.Name(type, 0)))
            from level in Enumerable.Range(0, BuildingTuning.Levels[type].Length)
            select new Exhibit(Named(BuildingTexts.Name(type, level)), () => BuildingModels.Of(type, level)) { Yaw = 25 });
    }

    /// <summary>
    /// The key must have an entry, since a null one would throw here.
    /// </summary>
    private static string Named(string key) => TextChecks.Entry(new(key))!.stringEN;
}
