/*
 * Sets up the oak with its door, the cottage and the hedge, along with what each blocks or keeps
 * clear. Raise places the oak and cottage at once, but queues the hedge as a job that runs when
 * Woodland.FillIn reaches the solids. Parts fixed to the oak or cottage are given in its own space
 * and turned with it, so they follow if it moves.
 */
using static Crumbhollow.Content.Placing;

namespace Crumbhollow.Content;

/// <summary>What the forest has only one of: the mouse's oak, the cottage, and the hedge round it all.</summary>
internal static class ForestLandmarks
{
    private const float DoorFromPith = 16.2f;

    /// <summary>The threshold of the oak's door, which looks south.</summary>
    public static Vector2 OakDoor => ForestLand.OldOak - Vector2.UnitY * DoorFromPith;

    /// <summary>
    /// The cottage is turned by -90, so its depth, Z, runs east and its width, X, runs north. That
    /// is why the two are swapped here, with 2 added to each.
    /// </summary>
    private static Obstacle CottageWalls { get; } = Obstacle.Box(
        ForestLand.CottageFront + Vector2.UnitX * Farmyard.CottageSize.Z / 2, new(Farmyard.CottageSize.Z + 2, Farmyard.CottageSize.X + 2));

    public static void Raise(Woodland wood)
    {
        RaiseOak(wood);
        RaiseCottage(wood);
        wood.Later(Stage.Solids, () => PlantHedge(wood.Planting));
    }

    private static void RaiseOak(Woodland wood)
    {
        Planting planting = wood.Planting;
        // Its roots reach out beside the door, so its footprint would shut creatures and followers out of the doorstep.
        var oak = new Placement(planting.Land[ForestLand.OldOak], Rotations.Yaw(180), 1, Colour.White);
        planting.Hang(Props.OldOak, oak);
        // Both ends are the same point, so this blocks a circle, of radius 16.7 about the pith.
        planting.Block(ForestLand.OldOak, ForestLand.OldOak, DoorFromPith + 0.5f);
        // Yaw counts from the door's side, so the six roots at 30, 90 and on to 330 leave the
        // doorstep at 0 open.
        for (int yaw = 30; yaw < 360; yaw += 60)
            planting.Block(ForestLand.OldOak, OnBark(yaw, 1.5f, -3).Position.OnMap(), 4);
        planting.Put(Props.FrontDoor, OakDoor, yaw: 180);
        planting.ToClearing.Mark(OakDoor, OakDoor - Vector2.UnitY * 9, 3);
        planting.ToClearing.Mark(ForestAreas.Start, 2);

        planting.Hang(Props.Ivy, oak);
        planting.Hang(Props.Porthole, OnBark(0, 12, 0.5f));
        planting.Hang(Props.Porthole, OnBark(-24, 19, 0.6f) with { Scale = 0.75f });

        // A stair of shelf fungus winds up to a cheese.
        for (int i = 0; i < 11; i++)
            planting.Hang(Props.Bracket, OnBark(32 + i * 13, 9 + i * 3.2f, -0.4f) with { Scale = 1 + i % 3 * 0.15f });
        // Matches the last bracket, where i is 10: yaw 32 + 130 = 162 and height 9 + 32 = 41.
        // Change the stair and this must change too.
        wood.GoldCheese.Add(new(OnBark(162, 41.7f, 1.1f).Position));

        // Finds the point in the oak's own space, then turns it into the world. A positive proud
        // stands out from the bark and a negative one sinks in.
        Placement OnBark(float yaw, float y, float proud) => oak with
        {
            Position = oak.Position + oak.Rotation.Turn(Props.OldOakTrunk.At(yaw, y) + Towards(yaw) * proud),
            Rotation = Rotations.Yaw(180 + yaw),
        };
    }

    private static void RaiseCottage(Woodland wood)
    {
        Planting planting = wood.Planting;
        Vector2 front = ForestLand.CottageFront;
        Placement cottage = planting.Put(Props.Cottage, front, yaw: -90);
        planting.Obstacles.Add(CottageWalls);
        for (int patch = 0; patch < Props.CottageIvy.Length; patch++)
            planting.Hang(Props.CottageIvy[patch], cottage with { Position = cottage.Position + cottage.Rotation.Turn(Farmyard.IvyRoot(patch)) });
        // Strips 8 apart, each marked 7 to either side, overlap to cover the whole depth without a
        // gap.
        for (float depth = 6; depth < Farmyard.CottageSize.Z; depth += 8)
            planting.ToSolid.Mark(front + new Vector2(depth, 5 - Farmyard.CottageSize.X / 2),
                front + new Vector2(depth, Farmyard.CottageSize.X / 2 - 5), 7);
        planting.ToClearing.Mark(front, front - Vector2.UnitX * 10, 4);
        wood.GoldCheese.Add(new(cottage.Position + cottage.Rotation.Turn(new(35, Farmyard.SillHeight, 2.8f))));
    }

    /// <summary>Two rows of bushes and one of trees, on the bank just beyond the wall that the mouse cannot pass.</summary>
    private static void PlantHedge(Planting planting)
    {
        Row(140, beyond: 7, 1.3f, 1.6f, Props.Hazel, Props.Elder, Props.Hazel);
        Row(90, beyond: 22, 1.8f, 2.3f, Props.Elder, Props.Hazel);
        Row(44, beyond: 16, 1, 1.3f, Props.Oak, Props.Beech, Props.Pine);

        // A negative inset moves the ring outward. Points that would fall on the cottage, east of
        // its front and within its width plus 4 at each side, are skipped, and each plant is sunk
        // by 3 into the sloping bank.
        void Row(int count, float beyond, float smallest, float largest, params Prop[] kinds)
        {
            foreach (Vector2 point in ForestLand.Edge(count, -beyond))
            {
                Random random = planting.Random;
                if (point.X < ForestLand.CottageFront.X || MathF.Abs(point.Y - ForestLand.CottageFront.Y) > Farmyard.CottageSize.X / 2 + 4)
                    planting.Hang(kinds[random.Next(kinds.Length)],
                        new Placement(planting.Land[point] - Vectors.Up * 3, Rotations.Yaw(random.Range(0, 360)),
                            random.Range(smallest, largest), Colour.White));
            }
        }
    }
}
