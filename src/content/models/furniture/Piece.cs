namespace Crumbhollow.Content;

/// <summary>A light that is painted into the colours of its room.</summary>
internal readonly record struct PaintedLight(Vector3 Position, Colour Colour, float Range);

/// <summary>
/// A piece of furniture in the making, with all that stands on it. It faces +z, and if it belongs against a wall its back is
/// at z = 0. A mouse cannot round an overhang, so the solids of whatever should be climbed are flush from floor to top.
/// </summary>
internal sealed class Piece(Surface? look = null)
{
    public Surface Look { get; } = look ?? new();

    /// <summary>What is woven or knitted, and drawn with its stitches.</summary>
    public Surface Cloth { get; init; } = new();

    /// <summary>Sunbeams and haloes, which brighten what is behind them.</summary>
    public Surface Rays { get; } = new();

    public List<Solid> Solids { get; } = [];
    public List<PaintedLight> Lights { get; } = [];
    public List<Bounds> Shelters { get; } = [];
    public List<ItemSpot> Items { get; } = [];

    /// <summary>A round thing that is as solid as it is wide.</summary>
    public static Piece Round(Surface look)
    {
        Vector3 size = Extent(look).Size;
        return new Piece(look).Drum(default, MathF.Min(size.X, size.Z) * 0.48f, size.Y);
    }

    /// <summary>A thing that all but fills the box round it.</summary>
    public static Piece Square(Surface look, float rounding = 0.6f)
    {
        Bounds extent = Extent(look);
        return new Piece(look).Bulk(extent.Centre, extent.Size, rounding);
    }

    /// <summary>A box that is both seen and solid.</summary>
    public Piece Block(Vector3 centre, Vector3 size, Colour colour, float bevel = 0.4f)
    {
        Look.Box(centre, size, colour, bevel);
        return Bulk(centre, size);
    }

    public Piece Upholstery(Vector3 centre, Vector3 size, Colour colour, Quaternion? turn = null)
    {
        Look.Append(Shapes.Cushion(size, colour, 6, 6), centre, turn);
        return Bulk(centre, size, 2, turn);
    }

    /// <summary>An unseen solid. One that stands on the ground is sunk into it, so that its rounding leaves no crevice.</summary>
    public Piece Bulk(Vector3 centre, Vector3 size, float rounding = 0.6f, Quaternion? turn = null)
    {
        rounding = MathF.Min(rounding, size.SmallestComponent() / 2);
        Vector3 sunk = Vectors.Up * (turn is null && centre.Y - size.Y / 2 < 0.1f ? rounding : 0);
        Solids.Add(new(centre - sunk / 2, size + sunk, turn ?? Quaternion.Identity, rounding));
        return this;
    }

    public Piece Drum(Vector3 foot, float radius, float height)
    {
        Solids.Add(new(foot + Vectors.Up * height / 2, new(radius * 2, height, radius * 2), Quaternion.Identity, 0) { IsDrum = true });
        return this;
    }

    /// <summary>A box that blocks the way and cannot be climbed.</summary>
    public Piece Barrier(Vector3 centre, Vector3 size, bool isWall = false)
    {
        Solids.Add(new(centre, size, Quaternion.Identity, 0) { Layer = Layers.Barrier, IsWall = isWall });
        return this;
    }

    public Piece Shining(Vector3 from, Colour colour, float range)
    {
        Lights.Add(new(from, colour, range));
        return this;
    }

    /// <summary>Marks a stretch of floor as a hiding place.</summary>
    public Piece Sheltering(Vector3 middle, float width, float depth)
    {
        Shelters.Add(Bounds.Around(middle + Vectors.Up, new(width, 2, depth)));
        return this;
    }

    /// <summary>Says where an item may be found.</summary>
    public Piece Holding(ItemType kind, params (float X, float Y, float Z)[] places)
    {
        Items.AddRange(places.Select(at => new ItemSpot(kind, new(new(at.X, at.Y, at.Z), at.X * 40))));
        return this;
    }

    public Piece With(Surface detail, Vector3 at = default, float yaw = 0, float scale = 1)
    {
        Look.Append(detail, at, Rotations.Yaw(yaw), scale);
        return this;
    }

    public Piece With(Piece other, Vector3 at = default, float yaw = 0, float scale = 1)
    {
        Quaternion turn = Rotations.Yaw(yaw);
        Matrix4x4 pose = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(turn) * Matrix4x4.CreateTranslation(at);
        Vector3 Moved(Vector3 point) => Vector3.Transform(point, pose);
        Look.Append(other.Look, pose);
        Cloth.Append(other.Cloth, pose);
        Rays.Append(other.Rays, pose);
        Solids.AddRange(other.Solids.Select(solid => solid with
        {
            Centre = Moved(solid.Centre),
            Size = solid.Size * scale,
            Rotation = turn * solid.Rotation,
            Rounding = solid.Rounding * scale,
        }));
        Lights.AddRange(other.Lights.Select(light => light with { Position = Moved(light.Position) }));
        Shelters.AddRange(other.Shelters.Select(shelter => shelter.Transformed(pose)));
        Items.AddRange(other.Items.Select(item => item with { Spot = new(Moved(item.Spot.Position), item.Spot.Yaw + yaw) }));
        return this;
    }

    /// <summary>Adds a piece and a second one as far to the other side.</summary>
    public Piece WithPair(Piece other, Vector3 at) => With(other, at).With(other, at with { X = -at.X });

    public Piece Repeat(int count, Action<Piece, int> add)
    {
        for (int i = 0; i < count; i++)
            add(this, i);
        return this;
    }

    private static Bounds Extent(Surface look) => look.Vertices.Aggregate(Bounds.Empty, (all, vertex) => all.Including(vertex.Position));
}
