/*
 * Builds still pictures of the game's posed models for help pages and dialogs. Wide and Narrow
 * pass an arranging callback to Picture, which wraps it in a ModelPicture; when that picture calls
 * for its scene, a new Illustration gets its ground first and then goes to the callback. Every
 * placing method ends in Add, which hangs the thing on the shared stage and returns the same
 * Illustration, so calls can be chained.
 */
using static Crumbhollow.Content.Placing;

namespace Crumbhollow.Content;

public enum Footing { Meadow, Burrow, Floorboards }

/// <summary>
/// A picture for a page of help: the game's own models on a scrap of ground, as in a picture book. x runs right and z away from
/// the reader; a yaw of 90 faces right, and 180 the reader.
/// </summary>
public sealed class Illustration
{
    /// <summary>
    /// Half the depth of the turf from front to back, the same for both widths; the floorboards
    /// come to nearly the same with boards of their own.
    /// </summary>
    private const float Depth = 2.8f;

    private readonly SceneObject stage = new("Illustration");

    /// <summary>For a page with one picture. The ground reaches 7 to either side.</summary>
    public static Sprite Wide(Footing footing, Action<Illustration> arrange) => Picture(1592, 7, footing, arrange);

    /// <summary>For a page with two. The ground reaches 3.6 to either side.</summary>
    public static Sprite Narrow(Footing footing, Action<Illustration> arrange) => Picture(768, 3.6f, footing, arrange);

    /// <param name="motion">One of the figure's motions, or "run".</param>
    public Illustration Animal(Figure figure, float x, float z, float yaw, string motion = "move", float scale = 1)
    {
        // "run" is no motion of its own but the move motion held near its end with a pace of 1. A
        // death is held at its last moment, and other motions a quarter of the way in.
        if (motion == "run")
            figure.Animator.Freeze("move", progress: 0.95f, pace: 1);
        else
            figure.Animator.Freeze(motion, progress: motion == "death" ? 1 : 0.25f);
        return Add(figure.ToObject("Animal"), x, z, yaw, scale);
    }

    /// <summary>
    /// The load becomes a child of the mouth, so it follows the head in whatever pose Animal then
    /// freezes.
    /// </summary>
    public Illustration Mouse(float x, float z, float yaw, string motion = "move", ItemType carrying = ItemType.None)
    {
        MouseFigure mouse = Figures.Mouse();
        if (carrying != ItemType.None)
            mouse.Mouth.AddChild("Load", new(0, -0.3f, 0.15f)).Add(new MeshRenderer(ItemModels.Of(carrying)));
        return Animal(mouse, x, z, yaw, motion);
    }

    public Illustration Child(int stage, float x, float z, float yaw, float y = 0)
    {
        MouseFigure child = Figures.ChildAt(stage);
        // Stage 0 gives 0.25, stage 1 gives 0.45 and stage 3 gives 0.85.
        float scale = 0.25f + 0.2f * stage;
        // Add sets the figure's own height to 0 and scales it, so the lift goes on the model
        // inside, divided by the scale: a y of 0.9 at stage 1 becomes 2, which 0.45 brings back to
        // 0.9.
        child.Model.LocalPosition = Vectors.Up * y / scale;
        return Animal(child, x, z, yaw, scale: scale);
    }

    public Illustration Item(ItemType kind, float x, float z) => Model(ItemModels.Of(kind), x, z, yaw: 160);

    public Illustration Pile(ItemType kind, float x, float z, int count = 30)
    {
        // Addition may give null for an index, and OfType drops those, so fewer than count models
        // can appear. They all get the same x and z, so their spread has to come from the meshes.
        foreach (Mesh addition in Enumerable.Range(0, count).Select(index => PileModels.Addition(kind, index)).OfType<Mesh>())
            Model(addition, x, z, scale: 0.8f);
        return this;
    }

    public Illustration Building(ConstructionType type, float x, float z, int level = 0, float scale = 0.7f) =>
        Model(BuildingModels.Of(type, level), x, z, scale: scale);

    public Illustration Model(Mesh mesh, float x, float z, float yaw = 180, float scale = 1)
    {
        var model = new SceneObject("Model");
        model.Add(new MeshRenderer(mesh) { Material = Material.Sheet });
        return Add(model, x, z, yaw, scale);
    }

    /// <summary>
    /// The ground needs a yaw of 0, because Model would otherwise turn it by 180.
    /// </summary>
    private static ModelPicture Picture(int width, float reach, Footing footing, Action<Illustration> arrange) => new(width, 528, () =>
    {
        var illustration = new Illustration();
        arrange(illustration.Model(Ground(footing, reach).ToMesh(), 0, 0, yaw: 0));
        return illustration.stage;
    })
    { Yaw = 180, Pitch = 23, Margin = 0.02f };

    private static Surface Ground(Footing footing, float reach)
    {
        if (footing == Footing.Floorboards)
            return Many(5, (floor, i) => floor.Box(new(0.5f * Noise.Hash(i, 3), -0.15f, (i - 2) * 1.1f),
                new(2 * reach - Math.Abs(i - 2) * 0.6f, 0.3f, 1.04f), (Colour)0xC8955A * (1 + 0.1f * Noise.Hash(i)), bevel: 0.06f));

        var radii = new Vector2(reach, Depth);
        // The rim is a circle whose radius swells and shrinks by 2% in seven waves, stretched into
        // an ellipse of reach by Depth.
        Vector2[] rim = [.. Shapes.Outline(84, angle => 1 + 0.02f * MathF.Sin(angle * 7)).Select(point => point * radii)];
        Surface turf = Shapes.Slice(rim, 0.3f, footing == Footing.Meadow ? 0x86B84A : 0xB08455, 0x80593A);
        // A reach of 3.6 gives 10 plants and 7 gives 21. PlaceOf divides by one less than this, so
        // a reach too small for two plants would break it.
        int plants = (int)(reach * 3);
        // Round the back and the sides, where they hide nothing.
        Vector3 PlaceOf(int plant) => OnCircle(-0.5f + (MathF.PI + 1) * plant / (plants - 1), 0.8f) * radii.AtHeight(0);
        // Lowering the turf by its thickness puts its top at height 0, where Add stands things.
        // The plants are added after that, so they are not lowered with it.
        return turf.Posed(new(0, -0.3f, 0))
            .Repeat(plants, (verge, i) => verge.Append(Trimming(footing, i), PlaceOf(i), Rotations.Yaw(i * 77), scale: 0.65f));
    }

    /// <summary>
    /// The burrow's arms must come first, since the later ones take any footing. In a meadow,
    /// plants 1, 5 and 9 are flowers, with 5 in the second colour, and the rest are grass.
    /// </summary>
    private static Surface Trimming(Footing footing, int number) => footing switch
    {
        Footing.Burrow when number % 3 == 0 => Fungi.Troop(Detail.Near, 0x8FE0C8, glow: 0.6f),
        Footing.Burrow => Stones.Pebbles(Detail.Near),
        _ when number % 4 == 1 => Wildflowers.Sprinkle(Detail.Near, number % 8 == 1 ? 0xFFF8F4 : 0x8CC0FF),
        _ => Grasses.Tuft(Detail.Near, 1.5f + 0.5f * Noise.Hash(number), 0x5E9A3C, 0xB4DA62),
    };

    /// <summary>
    /// Replaces the thing's whole local pose, so a position or turn set on it earlier is lost.
    /// </summary>
    private Illustration Add(SceneObject thing, float x, float z, float yaw, float scale)
    {
        (thing.LocalPosition, thing.LocalRotation, thing.LocalScale) = (new(x, 0, z), Rotations.Yaw(yaw), new(scale));
        stage.Add(thing);
        return this;
    }
}
