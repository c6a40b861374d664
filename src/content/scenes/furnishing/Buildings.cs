namespace Crumbhollow.Content;

/// <summary>The nest, statues and passages of a hole, each with the site from which it is built.</summary>
internal static class Buildings
{
    /// <summary>How far in front of a building its site lies.</summary>
    private const float SiteDistance = 4;

    private const float NestRadius = 3.5f;

    public static void Furnish(PlayScene place)
    {
        Hole hole = place.Layout.Hole;
        SceneObject home = place.Scene.Add("Buildings");
        AddNest(home, hole.Nest, place.Layout.IsForest ? ConstructionType.Forest_Bedroom_Nest : ConstructionType.House_Bedroom_Nest);
        foreach ((ConstructionType type, Spot spot) in hole.Statues)
            AddStatue(home, spot, type);
        foreach ((ConstructionType type, Passage passage) in hole.Tunnels)
            AddTunnel(place, passage, type);
    }

    /// <summary>The site of a building that stands at <paramref name="spot"/>, for the hole builder to find.</summary>
    public static SceneObject AddSite(SceneObject parent, Spot spot, Building building)
    {
        SceneObject site = parent.Add(spot.Ahead(SiteDistance).Mark($"{building.type} site"));
        Equip(site, building, AddReach(site, Layers.ConstructionSite, 1).Named(BuildingTexts.Name(building.type, 0)))
            .buildingMeshObj!.LocalPosition = -Vectors.Forward * SiteDistance;
        return site;
    }

    private static ConstructionSite Equip(SceneObject site, Building building, SceneObject trigger) => site.Add(new ConstructionSite
    {
        upgradableBuilding = building,
        myMeshObj = AddMarker(site, MarkerModels.Build),
        buildingMeshObj = site.AddModel("Preview", BuildingModels.Of(building.type), BuildingModels.Preview).Hidden(),
        myTrigger = trigger.Add(new Trigger()),
    });

    private static SceneObject AddReach(SceneObject site, Layer layer, float radius) =>
        site.AddVolume("Reach", layer, new Patch(default, radius));

    private static SceneObject AddMarker(SceneObject site, Mesh sign)
    {
        SceneObject marker = site.AddModel("Marker", sign);
        marker.Require<MeshRenderer>().CastsShadow = false;
        marker.Add(new Hovering());
        return marker;
    }

    private static void AddNest(SceneObject home, Spot spot, ConstructionType type)
    {
        SceneObject bed = home.Add(spot.Mark($"{type}"));
        bed.Layer = Layers.Nest;
        bed.Add(new SphereCollider(NestRadius) { IsTrigger = true });
        // The bed stands out from the wall, and a mouse that crept in behind its hood would be lost to sight.
        SceneObject back = bed.AddChild("Back");
        back.Layer = Layers.Barrier;
        back.Add(new BoxCollider(new(6.4f, 6, 3.1f)) { Centre = new(0, 3, -4.45f) });
        GameConditionList[] levels = BuildingTuning.Levels[type];
        Nest nest = bed.Add(new Nest
        {
            type = type,
            conditionsForUpgrade = levels,
            buildingGOs = [.. levels.Select((_, level) => AddBed(bed, type, level).Hidden())],
            conditionsForRepair = BuildingTuning.Repairs[type],
            durabilityPerRepair = BuildingTuning.DurabilityPerRepair,
            durabilityPerEnterExit = BuildingTuning.WearPerCrossing,
            durabilityPerSleep = BuildingTuning.WearPerSleep,
        });

        // The repair site switches the first collider off, so a second and larger one is what the nest builder senses. The
        // triggers that come and go with the nest's level are on objects of their own.
        SceneObject site = home.Add(spot.Mark($"{type} site"));
        site.Layer = Layers.NestConstructionSite;
        Collider first = site.Add(new SphereCollider(1) { IsTrigger = true });
        site.Add(new SphereCollider(NestRadius + 2) { IsTrigger = true });
        AddReach(site, Layers.RepairSite, NestRadius + 2);
        Equip(site, nest, AddReach(site, Layer.Default, NestRadius + 2)).myMeshObj.LocalPosition = new(0, 0, NestRadius + 1.2f);
        SceneObject spanner = AddMarker(site, MarkerModels.Repair);
        spanner.LocalPosition = new(0, 0.8f, 0);
        site.Add(new RepairSite { repairableBuilding = nest, myMeshObj = spanner, myCol = first });
    }

    private static SceneObject AddBed(SceneObject bed, ConstructionType type, int level)
    {
        (Mesh body, Mesh? hood) = BuildingModels.PartsOf(type, level);
        SceneObject model = bed.AddFurniture($"Level {level}", body);
        model.Require<MeshRenderer>().ThinsInTheWay = true;
        if (hood is not null)
            model.AddChild("Hood").Add(new MeshRenderer(hood) { DrawDistance = 110, ThinsInTheWay = true });
        return model;
    }

    private static void AddStatue(SceneObject home, Spot spot, ConstructionType type)
    {
        SceneObject root = home.Add(spot.Mark($"{type}"));
        SceneObject model = root.AddFurniture("Model", BuildingModels.Of(type)).Hidden();
        model.Layer = Layers.Barrier;
        // A mouse may pass close behind one, or climb past its branches.
        model.Require<MeshRenderer>().ThinsInTheWay = true;
        model.Add(new CapsuleCollider(1.6f, 5) { Centre = new(0, 1, 0) });
        // Statues stand a little out from the wall, and a mouse squeezed in behind one would be lost to sight.
        SceneObject back = model.AddChild("Back");
        back.Layer = Layers.Barrier;
        back.Add(new BoxCollider(new(2.6f, 5, 2.8f)) { Centre = new(0, 2.5f, -2.3f) });
        var statue = new Statue { type = type, conditionsForUpgrade = BuildingTuning.Levels[type], myMeshObj = model };
        AddSite(home, spot, root.Add(statue));
    }

    private static void AddTunnel(PlayScene place, Passage passage, ConstructionType type)
    {
        SceneObject root = place.Entrances.AddChild($"{type}");
        SceneObject open = root.AddChild("Open").Hidden();
        foreach (Opening end in new[] { passage.Outside, passage.Inside })
        {
            SceneObject mouth = open.Add(end.Threshold.Mark("Mouth"));
            mouth.AddModel("Model", BuildingModels.Of(type));
            if (place.Layout.IsForest)
                AddFlanks(mouth);
        }
        Signs.OverTunnel(open, passage, type);
        (Teleport wayIn, Teleport wayOut) = place.Passage(passage, Signs.Destination(type));
        wayIn.Owner.SetParent(open);
        wayOut.Owner.SetParent(open);

        var tunnel = new HoleEntrance { type = type, conditionsForUpgrade = BuildingTuning.Levels[type], myBuildObjs = [open] };
        AddSite(root, passage.Inside.Threshold, root.Add(tunnel))
            .Add(new Teleport { teleportOut = wayOut.teleportOut, teleportOutLocation = wayOut.teleportOutLocation });
    }

    /// <summary>
    /// The mound that a tunnel is dug into is solid on either side of its mouth, so that no mouse walks into the earth, or in
    /// behind it, out of sight.
    /// </summary>
    private static void AddFlanks(SceneObject mouth)
    {
        foreach (float side in (float[])[-1, 1])
        {
            SceneObject flank = mouth.AddChild("Flank");
            flank.Layer = Layers.Barrier;
            flank.Add(new BoxCollider(new(2, 3.4f, 3)) { Centre = new(side * 2.4f, 1.7f, 0.4f) });
        }
    }
}
