namespace Crumbhollow.Content;

/// <summary>The ways between the outdoors and the hole, and between the two sides.</summary>
internal static class Passages
{
    /// <summary>It reaches below the foot of the opening, for ground that falls away to one side.</summary>
    private static readonly Vector3 doorwaySize = new(4, 5.5f, 3);

    /// <summary>
    /// How far to the side of an opening, and out from it, a mouse is still led in: far, in the open and at the crack, and less
    /// in the hole, where the mouths lie closer together.
    /// </summary>
    private static readonly Vector2 outdoorReach = new(7, 5.5f), indoorReach = new(5, 4);

    /// <summary>
    /// How far to the side of a passage between rooms, and out from its mouth, a mouse is led in: the walls there are lined, with
    /// a fence in the forest's hole and timbers in the cottage's, which stand out from the wall. The forest's rooms are round, and
    /// where the wall turns into a passage it juts out beside the mouth: there the cheeks reach further out, to pass in front of
    /// that corner, for one that met the wall beside it would hold the mouse in the nook between them. In the cottage's square
    /// rooms they need not, and would reach over the store's nearest piles.
    /// </summary>
    private static readonly Vector2 passageReach = new(4, 6), roundRoomReach = new(4, 7);

    /// <summary>Beside an opening in the open, from its side out along the wall, and from inside the wall to a little out of it.</summary>
    private static readonly Vector3 flankSize = new(5.6f, 6, 3.2f);

    private static readonly MeshShelf<Vector2> cheeks = new(Cheek);

    public static void Furnish(PlayScene place)
    {
        place.Passage(place.Layout.Hole.FrontDoor);

        string toCrack = place.Layout.IsForest ? "wayToCottage" : "wayToForest";
        SceneObject crack = place.Scene.Add(Threshold(place.Layout.Crack, toCrack, outdoorReach, isInTheOpen: true));
        crack.Add(new SceneChangeTrigger());

        // The passages between the rooms are wide, but a mouse that steers a little wide of one still finds the wall.
        SceneObject mouths = place.Scene.Add("Mouths");
        Vector2 reach = place.Layout.IsForest ? roundRoomReach : passageReach;
        foreach (Mouth mouth in place.Layout.Hole.Mouths)
        {
            SceneObject cheeks = mouths.Add(mouth.Spot.Mark("Mouth"));
            foreach (float side in (float[])[-1, 1])
                AddCheek(cheeks, new(side * (mouth.HalfWidth + reach.X), reach.Y));
        }
    }

    /// <summary>Makes both ends of a way into the hole. Switching an end's object off closes it.</summary>
    public static (Teleport Outside, Teleport Inside) Passage(this PlayScene place, Passage passage)
    {
        Teleport outside = End(place, passage.Outside, passage.Inside, "wayIntoHole", outdoorReach, isInTheOpen: true);
        outside.Owner.Tag = Teleport.EntranceTag;
        return (outside, End(place, passage.Inside, passage.Outside, "wayOutOfHole", indoorReach, isInTheOpen: false));
    }

    private static Teleport End(PlayScene place, Opening here, Opening there, string name, Vector2 reach, bool isInTheOpen)
    {
        SceneObject end = place.Entrances.Add(Threshold(here, name, reach, isInTheOpen));
        end.Add(new TeleportVisibilitySetting { tpOutTriggers = place.ZonesAt(there.Landing) });
        SceneObject landing = place.Entrances.Add(there.Landing.Mark("Landing"));
        return end.Add(new Teleport { teleportOut = landing, teleportOutLocation = there.Location });
    }

    private static SceneObject Threshold(Opening opening, string name, Vector2 reach, bool isInTheOpen)
    {
        SceneObject threshold = opening.Threshold.Mark(name);
        threshold.Layer = Layers.Teleport;
        threshold.Add(new BoxCollider(doorwaySize) { Centre = new(0, 0.25f, 0.5f), IsTrigger = true });
        threshold.Add(new NameBehaviour { name = new(name) });
        // A mouse that runs at the opening stops in it, instead of going on up whatever it is cut into.
        threshold.AddChild("Stop").Add(new BoxCollider(new(3.6f, 5, 1.5f)) { Centre = new(0, 1, -0.45f) });
        foreach (float side in (float[])[-1, 1])
        {
            AddCheek(threshold, new(side * reach.X, reach.Y));
            // Out in the open the wall beside the opening is a trunk or a wall that can be climbed. A mouse that comes at it
            // slantwise, close beside the opening, would be on its way up before it met a cheek: there it slides along instead.
            if (isInTheOpen)
                threshold.AddChild("Flank").Add(new BoxCollider(flankSize) { Centre = new(side * (1.9f + flankSize.X / 2), 1.5f, -0.9f) });
        }
        return threshold;
    }

    /// <summary>
    /// One side of the mouth, splayed out from it, unseen and not to be climbed: a mouse that runs at the wall a little to one side
    /// of the opening slides along it into the opening, instead of going up the wall. It is solid only towards the open, so that
    /// a mouse that comes along the wall passes through it from behind, and only to a mouse heading in, so that one that has come
    /// out and turns along the wall is not led back in.
    /// </summary>
    private static void AddCheek(SceneObject threshold, Vector2 reach)
    {
        SceneObject cheek = threshold.AddChild("Cheek");
        cheek.Layer = Layers.Barrier;
        cheek.Add(new MeshCollider(cheeks[reach]) { PassedTowards = Vectors.Forward });
    }

    // Its front faces into the mouth: for the right cheek, u runs from the lip in to the throat.
    private static Surface Cheek(Vector2 reach)
    {
        Vector3 throat = new(MathF.Sign(reach.X) * 1.9f, -1.5f, -0.3f), lip = new(reach.X, -1.5f, reach.Y);
        (Vector3 from, Vector3 to) = reach.X > 0 ? (lip, throat) : (throat, lip);
        return Shapes.Sheet(1, 1, Colour.White, (u, v) => Vector3.Lerp(from, to, u) + Vectors.Up * v * 7.5f);
    }
}
