namespace Crumbhollow.Content;

/// <summary>Smooth unevenness in -1..1, with about one bump to a unit, the same in every run.</summary>
public static class Noise
{
    public static float At(Vector2 point) => At(new Vector3(point.X, 0, point.Y));

    public static float At(Vector3 point)
    {
        var corner = new Vector3(MathF.Floor(point.X), MathF.Floor(point.Y), MathF.Floor(point.Z));
        Vector3 within = point - corner, eased = within * within * (new Vector3(3) - 2 * within);
        int x = (int)corner.X, y = (int)corner.Y, z = (int)corner.Z;
        float Row(int dy, int dz) => float.Lerp(Hash(x, y + dy, z + dz), Hash(x + 1, y + dy, z + dz), eased.X);
        float Plane(int dy) => float.Lerp(Row(dy, 0), Row(dy, 1), eased.Z);
        return eased.Y == 0 ? Plane(0) : float.Lerp(Plane(0), Plane(1), eased.Y);
    }

    /// <summary>Bumps upon bumps, each layer half the size of the last.</summary>
    public static float Layered(Vector3 point, int layers = 3) =>
        layers == 1 ? At(point) : (2 * At(point) + Layered(point * 2.03f + new Vector3(17, 0, 31), layers - 1)) / 3;

    /// <summary>An unrelated value for each cell of a grid.</summary>
    public static float Hash(int x, int y = 0, int z = 0)
    {
        uint hash = unchecked((uint)x * 0x8DA6B343 ^ (uint)y * 0xD8163841 ^ (uint)z * 0xCB1AB31F);
        hash = unchecked((hash ^ hash >> 15) * 0x2C1B3C6D);
        hash = unchecked((hash ^ hash >> 12) * 0x297A2D39);
        return (hash >> 8) / (float)(1 << 23) - 1;
    }

    public static float Range(this Random random, float from, float to) => from + (to - from) * random.NextSingle();
}
