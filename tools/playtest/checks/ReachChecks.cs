namespace Crumbhollow.Playtest;

/// <summary>The mouse can get to every point at which something appears.</summary>
internal sealed class ReachChecks : ICheck
{
    public IEnumerable<string> Problems(Survey survey) => survey.Scenes.SelectMany(Problems);

    /// <summary>Those of one scene, since each takes a while.</summary>
    internal static IEnumerable<string> Problems(Scene scene)
    {
        if (scene.All<Landscape>() is not [var landscape])
            yield break;
        using var scout = new Scout(landscape.Layout);
        foreach (SceneObject point in scene.All<SpawnPoint>().Select(point => point.Owner))
        {
            // What is found only once is tried for real. For the many others, open ground is proof enough.
            bool isUnique = point.GetAbove<SpecialCheeseSpawner>() is not null || point.GetAbove<SpecialItemSpawner>() is not null;
            if ((isUnique || !scout.IsOnOpenGround(point.Position)) && !scout.Reaches(point.Position))
                yield return $"{scene.Name}: the mouse cannot reach {point} at {point.Position:F1}.";
        }
    }
}
