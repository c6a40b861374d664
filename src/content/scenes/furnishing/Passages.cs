namespace Crumbhollow.Content;

/// <summary>The ways between the outdoors and the hole, and between the two sides.</summary>
internal static class Passages
{
    private static readonly Vector3 doorwaySize = new(4, 4, 3);

    public static void Furnish(PlayScene place)
    {
        place.Passage(place.Layout.Hole.FrontDoor);

        SceneObject crack = place.Scene.Add(Threshold(place.Layout.Crack, place.Layout.IsForest ? "wayToCottage" : "wayToForest"));
        crack.Add(new SceneChangeTrigger());
    }

    /// <summary>Makes both ends of a way into the hole. Switching an end's object off closes it.</summary>
    public static (Teleport Outside, Teleport Inside) Passage(this PlayScene place, Passage passage)
    {
        Teleport outside = End(place, passage.Outside, passage.Inside, "wayIntoHole");
        outside.Owner.Tag = Teleport.EntranceTag;
        return (outside, End(place, passage.Inside, passage.Outside, "wayOutOfHole"));
    }

    private static Teleport End(PlayScene place, Opening here, Opening there, string name)
    {
        SceneObject end = place.Entrances.Add(Threshold(here, name));
        end.Add(new TeleportVisibilitySetting { tpOutTriggers = place.ZonesAt(there.Landing) });
        SceneObject landing = place.Entrances.Add(there.Landing.Mark("Landing"));
        return end.Add(new Teleport { teleportOut = landing, teleportOutLocation = there.Location });
    }

    private static SceneObject Threshold(Opening opening, string name)
    {
        SceneObject threshold = opening.Threshold.Mark(name);
        threshold.Layer = Layers.Teleport;
        threshold.Add(new BoxCollider(doorwaySize) { Centre = new(0, 1, 0.5f), IsTrigger = true });
        threshold.Add(new NameBehaviour { name = new(name) });
        // A mouse that runs at the opening stops in it, instead of going on up whatever it is cut into.
        threshold.AddChild("Stop").Add(new BoxCollider(new(3.6f, 5, 1.5f)) { Centre = new(0, 1, -0.45f) });
        return threshold;
    }
}
