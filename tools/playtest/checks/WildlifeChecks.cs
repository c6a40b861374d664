/*
 * Checks that the creatures a scene can spawn have templates, habitats and ground they can walk
 * on, and that player levels are covered by bands. Problems goes scene by scene, handing each
 * species to OfSpecies and the ways out to CutOffLandings, while FirstUncovered looks for gaps in
 * the levels. The species met on the way are gathered in one set, which is compared with the whole
 * enum only after the last scene. The results are lazy, so the work is done as the caller reads
 * them.
 */
namespace Crumbhollow.Playtest;

/// <summary>Every species has a template and somewhere to live, every level has its bands, and followers can come along.</summary>
internal sealed class WildlifeChecks : ICheck
{
    private const int HighestLevel = 100;

    /// <summary>How far from where it was meant to stand a creature or a follower may be set down.</summary>
    private const float Nearby = 6;

    public IEnumerable<string> Problems(Survey survey)
    {
        HashSet<AIType> met = [];
        foreach (Scene scene in survey.Scenes)
        {
            // The list patterns want exactly one spawner and one landscape. A scene with none or
            // several of either is skipped.
            if (scene.All<AISpawner>() is not [var spawner] || scene.All<Landscape>() is not [{ Layout: var layout }])
                continue;
            AIType[] species = [.. spawner.aiBalance.SelectMany(band => band.aiList).Select(entry => entry.type).Distinct()];
            met.UnionWith(species);
            foreach (string problem in species.SelectMany(type => OfSpecies(type, spawner, layout)))
                yield return $"{scene.Name}: {problem}";
            foreach (Spot landing in CutOffLandings(layout))
                yield return $"{scene.Name}: a follower cannot walk from the start to the way out at {landing.Position}.";
            // The casts let these bands share FirstUncovered with the aggression bands, whose
            // limits are already fractional.
            if (FirstUncovered(spawner.aiBalance.Select(band => ((float)band.minPlayerLvl, (float)band.maxPlayerLvl))) is { } level)
                yield return $"{scene.Name}: level {level} has no population.";
        }

        foreach (AIType type in Enum.GetValues<AIType>().Except([AIType.None, .. met]))
            yield return $"The species {type} lives in no scene.";
        foreach (AIManager manager in survey.All<AIManager>())
            if (FirstUncovered(manager.aggroRanges.Select(band => (band.minPlayerLvl, band.maxPlayerLvl))) is { } level)
                yield return $"Level {level} has no band of aggression.";
    }

    /// <summary>
    /// Both ends of a band count, and only whole levels are tried: bands 1 to 10 and 12 to 100 give
    /// 11. The cast to int? makes full coverage come out as null, where plain integers would give
    /// 0.
    /// </summary>
    private static int? FirstUncovered(IEnumerable<(float From, float To)> bands) =>
        Enumerable.Range(1, HighestLevel).Cast<int?>().FirstOrDefault(level => !bands.Any(band => band.From <= level && level <= band.To));

    private static IEnumerable<Spot> CutOffLandings(Layout layout)
    {
        var path = new NavigationPath();
        // One path is reused, so each result is read before the next Find. A path that stops short
        // still passes within Nearby: an end 5 units from the landing will do, 7 will not.
        return layout.Hole.WaysOut.Select(passage => passage.Outside.Landing).Where(landing =>
        {
            path.Find(NavigationMeshes.Of(layout)[0], layout.Spawn.Position, landing.Position);
            return path.Status == PathStatus.Invalid || path.End.DistanceTo(landing.Position) > Nearby;
        });
    }

    private static IEnumerable<string> OfSpecies(AIType type, AISpawner spawner, Layout layout)
    {
        if (!spawner.aiPrefabs.Any(prefab => prefab.type == type && prefab.gameObjects.Length > 0))
            yield return $"the species {type} has no template.";
        List<Habitat> habitats = spawner.habitatsParent.GetAllBelow<Habitat>().FindAll(habitat => habitat.aiType.Contains(type));
        if (habitats.Count == 0)
            yield return $"the species {type} has no habitat.";

        // Takes the mesh whose clearance is nearest the species' radius, on either side: for a
        // radius of 0.5, a clearance of 0.3 is preferred to 0.8.
        NavigationMesh mesh = NavigationMeshes.Of(layout).MinBy(ground => MathF.Abs(ground.Clearance - Species.Of(type).Radius))!;
        var path = new NavigationPath();
        foreach (Habitat habitat in habitats)
        {
            Vector3? first = null;
            foreach (HabitatZone zone in habitat.Zones)
            {
                // The search stays inside the zone and never goes beyond Nearby: a radius of 4
                // searches 4 units, a radius of 20 only 6.
                if (mesh.NearestPoint(zone.Owner.Position, MathF.Min(zone.radius, Nearby)) is not { } ground)
                {
                    yield return $"{zone.Owner} has no ground for a {type}.";
                    continue;
                }
                // The first zone with ground becomes the start for the rest of the habitat, and is
                // itself checked by a path to its own point.
                path.Find(mesh, first ??= ground, ground);
                if (path.Status != PathStatus.Complete || (habitat.Zones.Count > 1 && zone.AdjacentZones.Count == 0))
                    yield return $"{zone.Owner} is cut off, for a {type}, from the rest of its habitat.";
            }
        }
    }
}
