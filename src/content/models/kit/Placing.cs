namespace Crumbhollow.Content;

/// <summary>Where the many like parts of a model or a landscape go, and how they differ.</summary>
internal static class Placing
{
    /// <summary>The turn from one thing to the next that spreads any number of them evenly, like a sunflower's seeds.</summary>
    public const float GoldenAngle = 137.5f;

    /// <inheritdoc cref="GoldenAngle"/>
    public const float GoldenRadians = 2.4f;

    /// <summary>A value between two others that depends only on which part asks and what it asks for.</summary>
    public static float Vary(int part, int question, float from, float to) =>
        float.Lerp(from, to, Noise.Hash(part, question, 7) / 2 + 0.5f);

    /// <summary>The level direction of a bearing, in degrees from z towards x.</summary>
    public static Vector3 Towards(float yaw) => new(MathF.Sin(yaw * Maths.ToRadians), 0, MathF.Cos(yaw * Maths.ToRadians));

    /// <summary>Points a part that lies along z at a bearing, and raises its tip.</summary>
    public static Quaternion Aim(float yaw, float lift, float roll = 0) => Rotations.Euler(-lift, yaw, roll);

    /// <summary>The place of one of <paramref name="count"/> things spread evenly over a disc.</summary>
    public static Vector3 OnDisc(int index, int count, float radius) =>
        Towards(index * GoldenAngle) * radius * MathF.Sqrt((index + 0.3f) / count);

    /// <summary>A point of a level circle about the origin, from x towards z, lifted to <paramref name="y"/>.</summary>
    public static Vector3 OnCircle(float radians, float radius, float y = 0) =>
        new(MathF.Cos(radians) * radius, y, MathF.Sin(radians) * radius);

    /// <summary>The same for one of a series of things that never lie behind each other.</summary>
    public static Vector3 OnSpiral(int number, float radius, float y = 0) => OnCircle(number * GoldenRadians, radius, y);

    public static Surface Many(int count, Action<Surface, int> add) => new Surface().Repeat(count, add);
}
