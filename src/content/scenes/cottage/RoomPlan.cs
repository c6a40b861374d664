using static Crumbhollow.Content.Placing;

namespace Crumbhollow.Content;

/// <summary>A wall of a room. Its value is the yaw of whatever stands with its back to it.</summary>
internal enum Side { South = 0, West = 90, North = 180, East = 270 }

/// <summary>A way through a wall.</summary>
/// <param name="Size">Its width, its height, and the thickness of the wall.</param>
internal sealed record Doorway(Spot Middle, Vector3 Size);

/// <summary>One room in the making, of the cottage or of the hole in its walls. Places are given on the map of the whole house.</summary>
internal sealed class RoomPlan(string name, Vector2 min, Vector2 max, float height, Decor decor)
{
    private const float SkirtingDepth = 0.6f;

    private readonly List<(Side Side, float Along, float Sill, Vector2 Size)> windows = [];

    public string Name => name;
    public Decor Decor => decor;
    public Bounds Bounds => new(min.AtHeight(0), max.AtHeight(height));

    /// <summary>Each is drawn as one mesh.</summary>
    public List<Piece> Furniture { get; } = [];

    public RoomPlan Put(Piece piece, float x, float z, float yaw = 0, float y = 0)
    {
        Furniture.Add(new Piece().With(piece, new(x, y, z), yaw));
        return this;
    }

    public RoomPlan Put(Piece piece, Spot spot) => Put(piece, spot.Position.X, spot.Position.Z, spot.Yaw);

    public RoomPlan Put(Surface look, float x, float z, float yaw = 0, float y = 0) => Put(new Piece(look), x, z, yaw, y);

    /// <summary>Spreads sweepings evenly over the whole floor, one kind after another.</summary>
    public RoomPlan Strew(int count, params Func<int, Surface>[] kinds) => Put(Many(count, (floor, i) =>
    {
        var share = new Vector2((i * 0.7549f + 0.03f * Noise.Hash(i) + 1) % 1, (i * 0.5698f + 0.03f * Noise.Hash(i, 1) + 1) % 1);
        Vector2 place = Vector2.Lerp(min + new Vector2(2), max - new Vector2(2), share);
        floor.Append(kinds[i % kinds.Length](i), place.AtHeight(0.08f), Rotations.Yaw(i * 83));
    }), 0, 0);

    /// <param name="along">The x of a place on the north or south wall, or the z of one on the others.</param>
    public RoomPlan Against(Side side, float along, Piece piece, float y = 0)
    {
        Vector3 foot = OnWall(side, along).Position;
        return Put(piece, foot.X, foot.Z, (float)side, y);
    }

    /// <inheritdoc cref="Against(Side, float, Piece, float)"/>
    public RoomPlan Against(Side side, float along, Surface look, float y = 0) => Against(side, along, new Piece(look), y);

    public RoomPlan Window(Side side, float along, float sill, Vector2 size, Colour? curtains)
    {
        windows.Add((side, along, sill, size));
        return Against(side, along, Fittings.Sunbeams(size, sill).With(Fittings.Window(size, curtains), Vectors.Up * sill));
    }

    /// <summary>At the foot of the skirting, facing into the room.</summary>
    public Spot Skirting(Side side, float along) => OnWall(side, along).Ahead(SkirtingDepth);

    /// <summary>The floor, the ceiling and the four walls.</summary>
    public IEnumerable<Piece> Shell(IEnumerable<Doorway> doorways)
    {
        yield return new(decor.Floor.Floor(min, max));
        yield return Ceiling();
        foreach (Side side in Enum.GetValues<Side>())
            yield return Wall(side, doorways);
    }

    /// <summary>
    /// Boxes through the walls at each of the room's doors, and round each hole at its foot. A window is no way in for the eye:
    /// the house is seen from within, and what is seen out of one window is never another.
    /// </summary>
    public Bounds[] WaysIn(IEnumerable<Doorway> doorways, IEnumerable<Spot> holes)
    {
        const float Through = 8;
        IEnumerable<Bounds> doors = doorways.Select(door =>
            Bounds.Around(Vectors.Up * door.Size.Y / 2, door.Size with { Z = door.Size.Z + Through }).Transformed(door.Middle.Pose));
        IEnumerable<Bounds> gaps = holes.Select(hole => Bounds.Around(hole.Position, new(Through * 2)));
        Bounds reach = Bounds.Grown(Through / 2);
        return [.. doors.Concat(gaps).Where(reach.Overlaps)];
    }

    private Spot OnWall(Side side, float along) => new(side switch
    {
        Side.South => new(along, 0, min.Y),
        Side.North => new(along, 0, max.Y),
        Side.West => new(min.X, 0, along),
        _ => new(max.X, 0, along),
    }, (float)side);

    private Piece Ceiling()
    {
        Vector3 size = Bounds.Size, middle = Bounds.Centre.WithY(height);
        int beams = (int)(size.X / height * 3);
        Surface plaster = new Tiling(size.OnMap(), (_, _) => decor.Ceiling).Floor(default, size.OnMap()).Scaled(new(1, -1, 1));
        return new Piece(plaster.Posed(min.AtHeight(height)).Repeat(beams, (ceiling, i) => ceiling.Box(
                middle with { X = min.X + size.X * (i + 0.5f) / beams }, new(height / 16, height / 9, size.Z), Paints.Walnut)))
            .Barrier(middle + Vectors.Up * 2, size.WithY(4) + new Vector3(8, 0, 8));
    }

    private Piece Wall(Side side, IEnumerable<Doorway> doorways)
    {
        bool runsAlongX = side is Side.North or Side.South;
        float half = (runsAlongX ? Bounds.Size.X : Bounds.Size.Z) / 2;
        Spot middle = OnWall(side, runsAlongX ? Bounds.Centre.X : Bounds.Centre.Z);
        Vector3 Seen(Vector3 point) => middle.Rotation.TurnBack(point - middle.Position);
        bool IsInThisWall(Doorway door) =>
            Seen(door.Middle.Position) is var at && MathF.Abs(at.X) < half && MathF.Abs(at.Z + door.Size.Z / 2) < 1;
        IEnumerable<(float X, float Sill, Vector2 Size)> gaps = windows.Where(window => window.Side == side)
            .Select(window => (Seen(OnWall(side, window.Along).Position).X, window.Sill, window.Size))
            .Concat(doorways.Where(IsInThisWall).Select(door => (Seen(door.Middle.Position).X, 0f, new Vector2(door.Size.X, door.Size.Y))))
            .OrderBy(gap => gap.X);

        // What is seen stops at doors and windows; what is solid only at doors.
        var wall = new Piece();
        void Build(float left, float right, float bottom, float top) => wall.With(decor.Wall(new(left, bottom), new(right, top)));
        void Close(float left, float right, float bottom) =>
            wall.Barrier(new((left + right) / 2, (bottom + height) / 2, SkirtingDepth - 2), new(right - left, height - bottom, 4),
                isWall: bottom < 0);
        float built = -half, closed = -half - 2;
        foreach ((float x, float sill, Vector2 size) in gaps)
        {
            (float left, float right) = (x - size.X / 2, x + size.X / 2);
            Build(built, left, 0, height);
            Build(left, right, sill + size.Y, height);
            built = right;
            if (sill > 0)
            {
                Build(left, right, 0, sill);
                continue;
            }
            Close(closed, left, -2);
            Close(left, right, size.Y);
            closed = right;
        }
        Build(built, half, 0, height);
        Close(closed, half + 2, -2);
        return new Piece().With(wall, middle.Position, middle.Yaw);
    }
}
