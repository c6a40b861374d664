namespace Crumbhollow.Content;

/// <summary>The build of a kind of wildlife. Its measures are in units of the world.</summary>
public sealed class Species
{
    private Species(Rig rig, Coat[] coats, float scale, float radius, float height, float reach) =>
        (Rig, Coats, Scale, Radius, Height, Reach) = (rig, coats, scale, radius, height, reach);

    /// <summary>The radius of the body about its origin, for its collider and its agent.</summary>
    public float Radius { get; }

    /// <summary>To the top of the head.</summary>
    public float Height { get; }

    /// <summary>From its origin to the origin of a mouse that its bite just meets.</summary>
    public float Reach { get; }

    internal Rig Rig { get; }
    internal Coat[] Coats { get; }
    internal float Scale { get; }

    public static Species Of(AIType type) => type switch
    {
        AIType.Spider => new(SpiderModel.Rig, SpiderModel.Coats, scale: 1, radius: 0.8f, height: 1.2f, reach: 2.2f),
        AIType.Mouse => new(WildMouseModel.Rig, WildMouseModel.Coats, scale: 1, radius: 0.7f, height: 1.6f, reach: 2.4f),
        AIType.Rat => new(RatModel.Rig, RatModel.Coats, scale: 1.9f, radius: 1.2f, height: 2.4f, reach: 3.8f),
        AIType.Squirrel => new(SquirrelModel.Rig, SquirrelModel.Coats, scale: 2.1f, radius: 1.3f, height: 3.8f, reach: 3.6f),
        AIType.Snake => new(SnakeModel.Rig, SnakeModel.Coats, scale: 2.2f, radius: 1.2f, height: 2.8f, reach: 4.2f),
        AIType.Badger => new(BadgerModel.Rig, BadgerModel.Coats, scale: 4, radius: 2.6f, height: 4.4f, reach: 6.4f),
        AIType.Cat => new(CatModel.Rig, CatModel.Coats, scale: 5.4f, radius: 3, height: 9.5f, reach: 7.2f),
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "Not a single species."),
    };
}
