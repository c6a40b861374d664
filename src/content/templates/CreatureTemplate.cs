/*
 * Builds a wild creature as a scene object with a trigger, a navigation agent, a sound source,
 * health and a brain. Of looks up the species' measures and figure and assembles the body, then
 * Brain turns the same measures, with the strength and temper from WildlifeTuning, into the
 * settings of an AIBrain. Size thus governs collider, turning, visibility and reach together, so a
 * change to a species' measures is felt in all of them.
 */
namespace Crumbhollow.Content;

/// <summary>A wild creature, put together from its species' figure, voice and tuning.</summary>
public static class CreatureTemplate
{
    /// <summary>How much of a creature's reach is the mouse's own nose.</summary>
    private const float Nose = 1.2f;

    /// <summary>
    /// Each call makes a new template, so a caller who wants to share one must keep it.
    /// </summary>
    public static Template Of(AIType type) => new(() =>
    {
        Species species = Species.Of(type);
        Figure figure = Figures.Creature(type);
        SceneObject creature = figure.ToObject($"{type}").Named($"{TextKeys.Stem(type)}AIName");
        creature.Layer = Layers.AI;
        // Reach counts from the creature's middle and includes the mouse's nose, which the body
        // must leave out: a reach of 3 gives a capsule 3.6 long, 1.8 each way. Reach must stay
        // above Nose, or the length is not positive.
        creature.Add(new CapsuleCollider(species.Radius, length: 2 * (species.Reach - Nose))
        {
            Axis = Vectors.Forward,
            Centre = Vectors.Up * species.Radius / 2,
            IsTrigger = true,
        });
        // The larger it is, the slower it turns.
        creature.Add(new NavigationAgent { Radius = species.Radius, TurnSpeed = 200 + 300 / species.Radius, Enabled = false });
        creature.Add(new AudioSource { Range = 70 });
        creature.Add(new AISpawnInfo());
        float health = WildlifeTuning.BySpecies[type].Strength.Health;
        creature.Add(new DamageTaker { maxHealth = health, dieClip = new(CreatureVoices.Of(type).Death) });
        // The brain is given the very figure that the body was made from, so the model and coats
        // it holds are this creature's own.
        creature.Add(Brain(type, species, figure));
        return creature;
    });

    private static AIBrain Brain(AIType type, Species species, Figure figure)
    {
        (Strength strength, Temper temper) = WildlifeTuning.BySpecies[type];
        // A creature 2.5 high is drawn up to 85 away and may turn transparent; one of exactly 2
        // may not. It flees as fast as it chases, and attacks from its full reach, nose included.
        return new()
        {
            type = type,
            modelObj = figure.Model,
            modelMaterials = figure.Coats,
            renderDisableDist = 65 + 8 * species.Height,
            useTransparentShader = species.Height > 2,
            transpRecalcInterval = 0.3f,
            jumpSpeed = 0.7f,
            patrolSpeed = temper.Stroll,
            pursuitSpeed = temper.Chase,
            retreatSpeed = temper.Chase,
            stopChance = 0.45f,
            hearingArea = temper.Hearing,
            viewDist = temper.Sight,
            viewAngle = 100,
            // Spiders and mice are small enough to follow under a fern.
            useHideTriggers = species.Radius > 1,
            myAggroChance = temper.Aggression,
            distToRetreat = temper.Leash,
            attackDamage = strength.Damage,
            attackInterval = strength.Interval,
            attackRange = species.Reach,
            attackClips = [.. CreatureVoices.Of(type).Attacks.Select(clip => new AudioClipVolume(clip))],
            dieInterval = 2,
            expForKill = strength.Experience,
        };
    }
}
