namespace Crumbhollow.Content;

/// <summary>What tells the player where each way in the hole leads, and where the crack does.</summary>
internal static class Signs
{
    private const float Width = 250, Height = 62;

    /// <summary>
    /// A sign over a way out fades only once the camera is almost under it: nearer than that the labels keep it no larger than the
    /// interface's own widgets, so that a mouse at a door still reads where it leads.
    /// </summary>
    private const float NearDistanceOverAWayOut = 3;

    /// <summary>
    /// A sign at a passage's mouth has been read by the time the mouse walks in under it, and fades first: the labels would
    /// otherwise bring it down over the mouse, out from under the quest.
    /// </summary>
    private const float NearDistanceAtAPassage = 9;

    private static readonly Dictionary<ConstructionType, (Sprite Icon, string Key)> destinations = new()
    {
        [ConstructionType.Forest_HoleEntrance1] = (Icons.Berry, "thicketSign"),
        [ConstructionType.Forest_HoleEntrance2] = (Icons.Water, "pondSign"),
        [ConstructionType.Forest_HoleEntrance3] = (Icons.Paw, "riseSign"),
        [ConstructionType.Forest_HoleEntrance4] = (Icons.Hay, "meadowSign"),
        [ConstructionType.House_HoleEntrance1] = (Icons.Cottage, "livingRoomSign"),
        [ConstructionType.House_HoleEntrance2] = (Icons.Cottage, "bigBedroomSign"),
    };

    public static void Furnish(PlayScene place)
    {
        Layout layout = place.Layout;
        SceneObject root = place.Scene.Add("Signs");
        Sprite outdoors = layout.IsForest ? Icons.Forest : Icons.Cottage;
        foreach (Signpost signpost in layout.Hole.Signposts)
        {
            bool isStorage = signpost.To == layout.Hole.Storage.Location;
            // Each end of a passage is named for those who come to it, and unseen by those who look at it through the passage.
            Spot mouth = signpost.Spot.Ahead(-1.5f);
            mouth = mouth with { Position = mouth.Position + Vectors.Up * 5.6f };
            Fix(root, mouth, isStorage ? Icons.Food : Icons.Nest, isStorage ? "storageRoomSign" : "bedroomSign", NearDistanceAtAPassage);
            Fix(root, signpost.Back, outdoors, "wayOutOfHole", NearDistanceAtAPassage);
        }
        Over(root, layout.Hole.FrontDoor.Inside, outdoors, "wayOutOfHole");
        Over(root, layout.Crack, layout.IsForest ? Icons.Cottage : Icons.Forest, layout.IsForest ? "sceneCottageNameTxt" : "sceneForestNameTxt");
        if (layout.IsForest)
            root.Add(FirstVisitArrows(layout.Hole));
    }

    /// <summary>Names the place at which a tunnel comes out.</summary>
    public static void OverTunnel(SceneObject parent, Passage passage, ConstructionType type) =>
        Over(parent, passage.Inside, destinations[type].Icon, Destination(type));

    /// <summary>The key of the name of the place at which a tunnel comes out.</summary>
    public static string Destination(ConstructionType type) => destinations[type].Key;

    /// <summary>
    /// A sign flat over an opening, facing those who come up to it. A board turned to the camera would be cut into by the wall
    /// when seen from beside the opening.
    /// </summary>
    private static void Over(SceneObject root, Opening opening, Sprite icon, string key)
    {
        Spot over = opening.Threshold.Ahead(1).Turned(180);
        Fix(root, over with { Position = over.Position + Vectors.Up * 5.6f }, icon, key, NearDistanceOverAWayOut);
    }

    /// <summary>
    /// A sign fixed at <paramref name="spot"/>, read looking the way that it faces, and shown only to those in front of it: seen
    /// through a passage from behind, it would only crowd the sign at the passage's near end.
    /// </summary>
    private static void Fix(SceneObject root, Spot spot, Sprite icon, string key, float nearDistance) =>
        Board(root.Add(spot.Mark(key)), icon, key, nearDistance);

    private static SceneObject Board(SceneObject sign, Sprite icon, string key, float nearDistance)
    {
        SceneObject board = Canvas(sign, nearDistance).Panel("Board", At.Size(Width, Height), Theme.Sand);
        board.Icon(icon, At.Left(14, 2, Height - 16));
        board.Text(key, At.Fill(Height + 4, 2, 14, 6), Theme.Heading);
        return sign;
    }

    private static SceneObject Canvas(SceneObject sign, float nearDistance) => sign.Add(new WorldCanvas
    {
        Size = new(Width, Height),
        UnitLength = 0.026f,
        NearDistance = nearDistance,
        FadesAtSides = true,
        DrawDistance = 60,
        IsOneSided = true,
    }).Owner;

    private static SceneObject FirstVisitArrows(Hole hole)
    {
        var arrows = new SceneObject("Arrows");
        arrows.Add(new HoleHelpArrows());
        foreach (Signpost signpost in hole.Signposts)
        {
            SceneObject arrow = arrows.Add(signpost.Spot.Ahead(-9).Mark($"To {signpost.To}"));
            arrow.AddChild("Arrow", Vectors.Up * 0.15f).Add(new MeshRenderer(MarkerModels.Arrow) { CastsShadow = false });
        }
        return arrows;
    }
}
