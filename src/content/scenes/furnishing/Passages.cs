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
    /// The course of each cheek at a passage between rooms, on the right of its mouth, from its lip out in the room to a little
    /// way into the passage: aside of the passage's side (x) and out from its mouth (y). The walls there are lined, with a fence
    /// in the forest's hole and timbers in the cottage's, which stand out from the wall. The forest's rooms are round, and where
    /// the wall turns into a passage it juts out beside the mouth: there the cheeks reach further out, to pass in front of that
    /// corner, for one that met the wall beside it would hold the mouse in the nook between them. In the cottage's square rooms
    /// they need not, and would reach over the store's nearest piles. Near the mouth a cheek runs nearly straight out of the
    /// passage, so that a mouse which crosses in front of the mouth, heading well aside of it, still slides in rather than
    /// stopping dead against the cheek; further out it splays wide, to meet a mouse that runs straight at the wall. Inside,
    /// it keeps the mouse off the passage's wall, which is rough where it leaves the room.
    /// </summary>
    private static readonly Course roundRoomCheek = new(new(4, 7.6f), new(0.8f, 6.25f), new(-1.7f, 2.4f), new(-2.4f, -0.3f), new(-2.4f, -5));

    /// <inheritdoc cref="roundRoomCheek"/>
    private static readonly Course squareRoomCheek = new(new(4, 6), new(1.5f, 4.5f), new(-0.5f, 1), new(-0.6f, -0.3f), new(-0.6f, -5));

    /// <summary>
    /// Behind each cheek, from the wall some way aside to just in front of the corner beside the mouth, with the same measures: a
    /// mouse that comes along the wall towards the mouth, behind the cheek, is carried round the corner instead of stopping
    /// in the nook between the corner and the wall. In the forest's rooms the wall bows out towards the mouth, and it runs
    /// straight across; in the cottage's it climbs from the wall over the jamb.
    /// </summary>
    private static readonly Course roundRoomFillet = Course.Straight(new(4, 3), new(-0.3f, 3));

    /// <inheritdoc cref="roundRoomFillet"/>
    private static readonly Course squareRoomFillet = Course.Straight(new(7.5f, -0.3f), new(1.5f, 1.4f));

    /// <summary>Where a cheek of a doorway meets the opening, on its right.</summary>
    private static readonly Vector2 throat = new(1.9f, -0.3f);

    /// <summary>Beside an opening in the open, from its side out along the wall, and from inside the wall to a little out of it.</summary>
    private static readonly Vector3 flankSize = new(5.6f, 6, 3.2f);

    private static readonly MeshShelf<Course> guides = new(Guide);

    public static void Furnish(PlayScene place)
    {
        place.Passage(place.Layout.Hole.FrontDoor);

        string toCrack = place.Layout.IsForest ? "wayToCottage" : "wayToForest";
        SceneObject crack = place.Scene.Add(Threshold(place.Layout.Crack, toCrack, outdoorReach, isInTheOpen: true));
        crack.Add(new SceneChangeTrigger());

        // The passages between the rooms are wide, but a mouse that steers a little wide of one still finds the wall.
        SceneObject mouths = place.Scene.Add("Mouths");
        (Course cheek, Course fillet) = place.Layout.IsForest ? (roundRoomCheek, roundRoomFillet) : (squareRoomCheek, squareRoomFillet);
        foreach (Mouth mouth in place.Layout.Hole.Mouths)
        {
            SceneObject guides = mouths.Add(mouth.Spot.Mark("Mouth"));
            AddGuides(guides, "Cheek", cheek.Moved(mouth.HalfWidth));
            AddGuides(guides, "Fillet", fillet.Moved(mouth.HalfWidth));
        }
    }

    /// <summary>
    /// Makes both ends of a way into the hole. Switching an end's object off closes it. Its inner end is named for where it leads,
    /// as its sign is.
    /// </summary>
    public static (Teleport Outside, Teleport Inside) Passage(this PlayScene place, Passage passage, string wayOut = "wayOutOfHole")
    {
        Teleport outside = End(place, passage.Outside, passage.Inside, "wayIntoHole", outdoorReach, isInTheOpen: true);
        outside.Owner.Tag = Teleport.EntranceTag;
        return (outside, End(place, passage.Inside, passage.Outside, wayOut, indoorReach, isInTheOpen: false));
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
        AddGuides(threshold, "Cheek", Course.Straight(reach, throat));
        // Out in the open the wall beside the opening is a trunk or a wall that can be climbed. A mouse that comes at it
        // slantwise, close beside the opening, would be on its way up before it met a cheek: there it slides along instead.
        if (isInTheOpen)
            foreach (float side in (float[])[-1, 1])
                threshold.AddChild("Flank").Add(new BoxCollider(flankSize) { Centre = new(side * (1.9f + flankSize.X / 2), 1.5f, -0.9f) });
        return threshold;
    }

    /// <summary>
    /// Unseen walls on either side of the opening, not to be climbed, along a course given for its right: a mouse that runs at
    /// the wall a little to one side of the opening slides along them into the opening, instead of going up the wall or stopping
    /// against it. Each is solid only from its front, which faces the mouse it leads in, so that a mouse that comes from behind
    /// passes through; and only to a mouse heading in, so that one that has come out and turns along the wall is not led back in.
    /// </summary>
    private static void AddGuides(SceneObject opening, string name, Course right)
    {
        foreach (Course course in (Course[])[right, right.Mirrored()])
        {
            SceneObject guide = opening.AddChild(name);
            guide.Layer = Layers.Barrier;
            guide.Add(new MeshCollider(guides[course]) { PassedTowards = Vectors.Forward });
        }
    }

    // Its front is on the right as its course runs: for the right cheek, from the lip in to the throat.
    private static Surface Guide(Course course)
    {
        Vector2[] points = course.Points;
        return Shapes.Sheet(points.Length - 1, 1, Colour.White, (u, v) =>
        {
            float along = u * (points.Length - 1);
            int i = Math.Min((int)along, points.Length - 2);
            Vector2 point = Vector2.Lerp(points[i], points[i + 1], along - i);
            return new Vector3(point.X, -1.5f, point.Y) + Vectors.Up * v * 7.5f;
        });
    }

    /// <summary>Four lengths of unseen wall, by their ends on the floor: x aside and y out from the middle of the opening.</summary>
    private readonly record struct Course(Vector2 A, Vector2 B, Vector2 C, Vector2 D, Vector2 E)
    {
        public Vector2[] Points => [A, B, C, D, E];

        public static Course Straight(Vector2 from, Vector2 to) =>
            new(from, Vector2.Lerp(from, to, 0.25f), Vector2.Lerp(from, to, 0.5f), Vector2.Lerp(from, to, 0.75f), to);

        /// <summary>Given from the side of a mouth this far from its middle.</summary>
        public Course Moved(float halfWidth)
        {
            Vector2 side = new(halfWidth, 0);
            return new(A + side, B + side, C + side, D + side, E + side);
        }

        /// <summary>The same on the left, run the other way so that its front still faces the same way.</summary>
        public Course Mirrored()
        {
            Vector2 flip = new(-1, 1);
            return new(E * flip, D * flip, C * flip, B * flip, A * flip);
        }
    }
}
