/*
 * Makes a small piece of woodland once and sets it up, with mouse and camera, in each scene that
 * asks. Prepare starts the planting and the mouse on background threads; Add reads the same lazy
 * value, so it also works without Prepare and waits if planting is still going on. Plant shapes
 * the land, places the plants near the view by hand and strews the rest beyond them. The planted
 * land is shared between calls of Add.
 */
using static Crumbhollow.Content.Props;

namespace Crumbhollow.Content;

/// <summary>A sunny corner of the wood with the mouse in it, behind the start screen and the menu.</summary>
public static class Glade
{
    private const float Size = 6 * Groundwork.TileSide;

    /// <summary>
    /// Points on the ground plan, whose Y is depth; the height comes from the land. Plant marks its
    /// clearing by both, but the plants placed by hand have fixed positions and do not follow if
    /// these move.
    /// </summary>
    private static readonly Vector2 lens = new(97, 20), mouse = new(94.9f, 26.2f);
    /// <summary>
    /// Plant runs once even if Prepare and Add meet here, the later one waiting. If it throws, the
    /// same exception comes back at each read of Value.
    /// </summary>
    private static readonly Lazy<(Countryside Country, Land Land)> planted = new(Plant);

    /// <summary>Has the land and the mouse made side by side, ahead of <see cref="Add"/>.</summary>
    public static void Prepare()
    {
        Task.Run(() => planted.Value);
        Task.Run(() => Figures.Mouse());
    }

    /// <summary>Adds the scenery, the mouse and the camera.</summary>
    /// <param name="isDressed">The mouse wears the player's skin, which is not known before the menu.</param>
    public static void Add(Scene scene, bool isDressed = false)
    {
        (Countryside country, Land land) = planted.Value;
        // The copy made by "with" keeps these distances to this scene.
        scene.Atmosphere = Countryside.Daylight(SeasonType.Summer) with { ShadowDistance = 70, FogStart = 22, FogEnd = 185 };
        scene.Add(country.Scenery());

        MouseFigure figure = Figures.Mouse();
        SceneObject hero = scene.Add(figure.ToObject("Mouse"));
        if (isDressed)
            hero.Dressed(figure);
        (hero.LocalPosition, hero.LocalRotation) = (land[mouse], Rotations.Yaw(128));
        // Stands at (98.2, 27.6) on the plan, with its height read from the land there so that it
        // rests on the slope.
        scene.Add(new Spot(land[mouse + new Vector2(3.3f, 1.4f)], 170).Mark("Acorn")).Add(new MeshRenderer(ItemModels.Of(ItemType.Corn)));

        SceneObject camera = scene.Add("Camera", land[lens] + Vectors.Up * 2.1f);
        camera.LocalRotation = Rotations.Euler(2, 0, 0);
        camera.Add(new Camera { FieldOfView = 48 });
        camera.AddChild("Interface sounds").Add(new AudioSource());
    }

    /// <summary>The glade is small, and the first thing seen: it can afford its flowers' finest models further out.</summary>
    private static Prop Fine(Prop flower) => flower with { Summer = flower.Summer! with { Reach = (30, 50, 85) } };

    private static (Countryside, Land) Plant()
    {
        // Height is 1.2 plus a rise that depends on where Y lies between 30 and 150, varied by
        // noise. A share of 0.5 with noise of 0 gives 1.2 + 0.5 * 6 = 4.2.
        var land = new Land(Size, point => 1.2f + Maths.Share(30, 150, point.Y) * (6 + 3 * Noise.At(point / 30)),
            _ => ForestAreas.OakSoil with { Cover = 0.85f },
            paths: [new(2.7f, (95, 8), (95.5f, 26), (99, 38), (96, 52), (86, 68), (92, 100), (110, 140))], waters: []);
        var planting = new Planting(land, seed: 4);
        planting.ToClearing.Mark(lens, mouse, 2.5f);
        planting.Put(Oak, new(118, 50), yaw: 200, scale: 1.5f);
        planting.Put(Oak, new(72, 62), yaw: 40, scale: 1.1f);
        planting.Put(Birch, new(104, 78));
        planting.Put(HollowLog, new(108, 66), yaw: 35, scale: 0.8f);
        planting.Put(MossyStone, new(90, 35), yaw: 20);
        planting.Put(Toadstool, new(103, 32.5f), scale: 0.85f);
        planting.Put(Toadstool, new(101.2f, 29.8f), yaw: 90, scale: 0.42f);
        planting.Put(Toadstool, new(89, 47), scale: 0.8f);
        planting.Put(Fern, new(86, 35), yaw: 50, scale: 1.1f);
        planting.Put(Fern, new(108, 39));
        // About 26 from the lens on the plan, so within the first reach of 30 that Fine sets. Fine
        // needs a prop that has a Summer form.
        planting.Put(Fine(Foxglove), new(85, 43), scale: 0.9f);
        planting.Put(Daisies, new(90.6f, 29), yaw: 150, scale: 0.7f);
        planting.Put(Bonnets, new(99.6f, 26.6f), scale: 0.6f);

        foreach (Vector2 foot in (Vector2[])[new(97, 48), new(106, 56), new(90, 70)])
            planting.Hang(Sunbeam, new(land[foot], Quaternion.Identity, 1, Colour.White));

        // Strewing begins beyond a line in depth, given by "from". The lens is at 20, so low
        // flowers may start at 22 while trees wait until 62 and cannot crowd the view.
        foreach (Prop tree in (Prop[])[Oak, Birch, Beech])
            Strew(tree, 1.1f, from: 62);
        Strew(Hazel, 2.5f, from: 65);
        Strew(Boulder, 0.5f, from: 45);
        Strew(Sapling, 1, from: 45);
        Strew(Fern, 6, from: 40);
        Strew(Foxglove, 3, from: 45, drift: 14);
        Strew(Toadstool, 1.2f, from: 50);
        Strew(Fine(Bluebells), 60, from: 34, drift: 12);
        Strew(Buttercups, 25, from: 28, drift: 9);
        Strew(Anemones, 70, from: 22, drift: 8);
        Strew(Clover, 70, from: 22);
        Strew(OakLeaves, 26, from: 22, Niche.Underfoot);
        Strew(Pebbles, 20, from: 22, Niche.Underfoot);
        // Add asks for summer daylight separately, and Fine alters only the Summer form, so
        // another season means changing all three.
        return (new(planting, SeasonType.Summer), land);

        void Strew(Prop prop, float density, float from, Niche niche = Niche.Open, float drift = 0) =>
            planting.Strew(prop, density, niche, drift, (0.7f, 1.15f), point => point.Y > from ? 1 : 0);
    }
}
