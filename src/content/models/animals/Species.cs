using Nolbex;

namespace Crumbhollow.Content;

/// <summary>The build of a kind of wildlife. Its measures are in units of the world.</summary>
public sealed class Species
{
    /// <summary>The radius of the body about its origin, for its collider and its agent.</summary>
    public required float Radius { get; init; }

    /// <summary>To the top of the head.</summary>
    public required float Height { get; init; }

    /// <summary>From its origin to the origin of a mouse that its bite just meets.</summary>
    public required float Reach { get; init; }

    internal Rig Rig { get; private init; } = null!;
    internal Coat[] Coats { get; private init; } = [];
    internal float Scale { get; private init; }

    public static Species Of(AIType type) => type switch
    {
        AIType.Spider => new() { Radius = 0.8f, Height = 1.2f, Reach = 2.2f, Scale = 1, Rig = SpiderModel.Rig, Coats = SpiderModel.Coats },
        AIType.Mouse => new() { Radius = 0.7f, Height = 1.6f, Reach = 2.4f, Scale = 1, Rig = WildMouseModel.Rig, Coats = WildMouseModel.Coats },
        AIType.Rat => new() { Radius = 1.2f, Height = 2.4f, Reach = 3.8f, Scale = 1.9f, Rig = RatModel.Rig, Coats = RatModel.Coats },
        AIType.Squirrel => new() { Radius = 1.3f, Height = 3.8f, Reach = 3.6f, Scale = 2.1f, Rig = SquirrelModel.Rig, Coats = SquirrelModel.Coats },
        AIType.Snake => new() { Radius = 1.2f, Height = 2.8f, Reach = 4.2f, Scale = 2.2f, Rig = SnakeModel.Rig, Coats = SnakeModel.Coats },
        AIType.Badger => new() { Radius = 2.6f, Height = 4.4f, Reach = 6.4f, Scale = 4, Rig = BadgerModel.Rig, Coats = BadgerModel.Coats },
        AIType.Cat => new() { Radius = 3, Height = 9.5f, Reach = 7.2f, Scale = 5.4f, Rig = CatModel.Rig, Coats = CatModel.Coats },
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "Not a single species."),
    };
}
