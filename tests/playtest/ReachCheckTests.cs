namespace Crumbhollow.Playtest.Tests;

[Collection(nameof(Surveyed))]
public sealed class ReachCheckTests(Surveyed surveyed)
{
    public static TheoryData<string> Spawners => [nameof(ItemSpawner), nameof(SpecialCheeseSpawner), nameof(SpecialItemSpawner)];

    [Theory]
    [MemberData(nameof(Spawners))]
    public void A_point_out_of_reach_is_named(string spawner)
    {
        Scene scene = surveyed.Survey.Scenes.First(scene => scene.All<Component>().Any(part => part.GetType().Name == spawner));
        SceneObject point = scene.All<Component>().First(part => part.GetType().Name == spawner).Owner
            .GetAllBelow<SpawnPoint>(includeInactive: true)[0].Owner;

        // Only its own scene is asked: the scout takes seconds over each, and the others are clean.
        surveyed.AssertFinds(_ => ReachChecks.Problems(scene), _ => Planted.Raising(point, $"{scene.Name}: the mouse cannot reach {point} at"));
    }
}
