/*
 * Plants faults in the first scene that has an AISpawner, and expects WildlifeChecks to name each.
 * The test picks the scene, its first spawner and a species from that spawner's balance, and
 * passes them to the chosen fault, which changes the survey in place and returns how to undo it.
 */
namespace Crumbhollow.Playtest.Tests;

[Collection(nameof(Surveyed))]
public sealed class WildlifeCheckTests(Surveyed surveyed)
{
    private static readonly Dictionary<string, Func<Scene, AISpawner, AIType, Planted>> Faults = new()
    {
        ["an ungrounded zone"] = (_, spawner, type) =>
        {
            // Raises just one zone, the first of the first habitat that takes the species.
            SceneObject zone = spawner.habitatsParent.GetAllBelow<Habitat>().First(habitat => habitat.aiType.Contains(type)).Zones[0].Owner;
            return Planted.Raising(zone, $"{zone} has no ground for a {type}.");
        },
        ["a species with no template"] = (scene, spawner, type) =>
        {
            IReadOnlyList<AISpawner.AIPrefab> templates = spawner.aiPrefabs;
            spawner.aiPrefabs = [.. templates.Where(prefab => prefab.type != type)];
            return new($"{scene.Name}: the species {type} has no template.", () => spawner.aiPrefabs = templates);
        },
        ["a species with no habitat"] = (scene, spawner, type) =>
        {
            // ConvertAll runs at once, so the old lists are noted before the loop replaces them; a
            // lazy query would read the new ones.
            List<(Habitat Habitat, IReadOnlyList<AIType> Species)> kept = spawner.habitatsParent.GetAllBelow<Habitat>()
                .ConvertAll(habitat => (habitat, habitat.aiType));
            // All the habitats must lose the species, as one left over would still house it.
            foreach (Habitat habitat in spawner.habitatsParent.GetAllBelow<Habitat>())
                habitat.aiType = [.. habitat.aiType.Where(species => species != type)];
            return new($"{scene.Name}: the species {type} has no habitat.", () => kept.ForEach(was => was.Habitat.aiType = was.Species));
        },
    };

    public static TheoryData<string> Names => [.. Faults.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_fault_of_the_wildlife_is_named(string fault) => surveyed.AssertFinds(new WildlifeChecks(), survey =>
    {
        Scene scene = survey.Scenes.First(scene => scene.All<AISpawner>().Count > 0);
        AISpawner spawner = scene.All<AISpawner>()[0];
        return Faults[fault](scene, spawner, spawner.aiBalance[0].aiList[0].type);
    });
}
