/*
 * Puts the mouse family into a scene under one "Family" object. Furnish builds the spouse and the
 * child for the bedroom in either kind of scene, and the courtship only where the layout has spots
 * for candidates. All three kinds of mouse go through Standing, which gives them their pose, layer
 * and trigger; the callers then add the components that hold their rules, and their signs. Those
 * components hold references to one another, so the order in which they are made matters.
 */
namespace Crumbhollow.Content;

/// <summary>The candidates who wait in the forest, and the spouse and the child in the bedroom.</summary>
internal static class Household
{
    /// <summary>
    /// Built when the first child is furnished, and shared by later scenes.
    /// </summary>
    private static readonly Lazy<Mesh> cradle = new(() => NestShapes.Cradle().ToMesh());

    public static void Furnish(PlayScene place)
    {
        SceneObject root = place.Scene.Add("Family");
        root.Add(Spouse(place.Layout.Hole.Spouse));
        root.Add(Child(place.Layout.Hole.Child));
        if (place.Layout.SpouseCandidates.Count > 0)
            root.Add(Courtship(place));
    }

    private static SceneObject Courtship(PlayScene place)
    {
        var courtship = new SceneObject("Courtship");
        SceneObject candidates = courtship.AddChild("Candidates").Add(new WifeSpawner()).Owner;
        foreach ((int number, Spot spot) in place.Layout.SpouseCandidates.Index())
            candidates.Add(Candidate(number, spot));

        // The wedding takes the couple home, where they stand face to face.
        Spot landing = place.Layout.Hole.Spouse.Ahead(4).Turned(160);
        SceneObject wayHome = courtship.Add(landing.Mark("Way home"));
        // The zones are looked up at the same spot that the object marks, so a change to the
        // landing must reach both.
        wayHome.Add(new TeleportVisibilitySetting { tpOutTriggers = place.ZonesAt(landing) });
        // The object is its own destination: it carries the teleport and is also the place where
        // the couple comes out.
        wayHome.Add(new Teleport { teleportOut = wayHome, teleportOutLocation = place.Layout.Hole.Bedroom.Location });
        return courtship;
    }

    private static SceneObject Candidate(int number, Spot spot)
    {
        SceneObject candidate = Standing("Candidate", Figures.Candidate(number), spot, reach: 2.5f).Named("wildWifeAIName");
        SceneObject sign = FamilySigns.AboveCandidate(candidate, out SceneObject heart, out SceneObject gift);
        // The sign comes first because the wife holds it, and its icon comes last because it holds
        // the wife.
        WildWife wife = candidate.Add(new WildWife { canvasObj = sign, distToDisable = 80, checkInterval = 0.5f });
        sign.Add(new WildWifeIcon { myWifeObj = wife, loveObj = heart, giftObj = gift });
        return candidate;
    }

    private static SceneObject Spouse(Spot spot)
    {
        MouseFigure figure = Figures.Spouse();
        SceneObject spouse = Standing("Spouse at home", figure, spot, reach: 2).Named("spouseTxt").Dressed(figure);
        spouse.Add(new BedroomWife { meshObj = figure.Model });
        FamilySigns.AboveSpouse(spouse);
        return spouse;
    }

    private static SceneObject Child(Spot spot)
    {
        MouseFigure figure = Figures.Child();
        SceneObject child = Standing("Child at home", figure, spot, reach: 1.5f).Named("childTxt").Dressed(figure);
        // Long enough to go out and fetch what it wants.
        var needs = new ChildNeedsSpawner { minStage = ChildLevelingData.Baby, maxStage = ChildLevelingData.Baby, changeInterval = 120 };
        SceneObject slot = child.AddChild("Mouth slot");
        // The needs are added to the child while the rule is being filled in, so the rule and the
        // sign further down share one spawner.
        BedroomChild rule = child.Add(new BedroomChild { meshObj = figure.Model, slotToPick = slot, needsSpawner = child.Add(needs) });
        slot.Add(new ChildPickSlot { child = rule, slotBone = figure.Mouth });
        child.Add(new Cradle(child.AddModel("Cradle", cradle.Value), figure.Model));
        FamilySigns.AboveChildAtHome(child, needs);
        return child;
    }

    private static SceneObject Standing(string name, Figure figure, Spot spot, float reach)
    {
        SceneObject mouse = figure.ToObject(name);
        (mouse.LocalPosition, mouse.LocalRotation, mouse.Layer) = (spot.Position, spot.Rotation, Layers.AI);
        // A trigger only senses who comes within reach, and does not block the way.
        mouse.Add(new SphereCollider(reach) { IsTrigger = true });
        return mouse;
    }

    /// <summary>The cradle stands ready from the start, and is put away once the child has outgrown it.</summary>
    private sealed class Cradle(SceneObject model, SceneObject child) : Component
    {
        protected override void LateUpdate()
        {
            // Hidden only when there is a child past the baby stage; with no family manager or no
            // child yet, the cradle stays out.
            model.IsActive = Managers.family is not { haveChild: true, childStageLvl: > ChildLevelingData.Baby };
            child.LocalPosition = model.IsActive ? new(0, NestShapes.CradleBed, 0.2f) : default;
        }
    }
}
