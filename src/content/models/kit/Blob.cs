namespace Crumbhollow.Content;

/// <summary>A lump of clay: a tapered capsule, optionally squashed. A negative blend carves instead of adding.</summary>
internal readonly record struct Blob(Vector3 From, float FromRadius, Vector3 To, float ToRadius, Colour Colour, float Blend, Vector3 Squash)
{
    /// <summary>The bone that carries it, if the model has a skeleton.</summary>
    public int? Bone { get; init; }

    public Bounds Bounds
    {
        get
        {
            Vector3 reach = Squash * MathF.Max(FromRadius, ToRadius) + new Vector3(MathF.Abs(Blend) / 2);
            return new(Vector3.Min(From, To) - reach, Vector3.Max(From, To) + reach);
        }
    }

    public float Distance(Vector3 point)
    {
        Vector3 offset = (point - From) / Squash, axis = (To - From) / Squash;
        float along = axis == Vector3.Zero ? 0 : Maths.Clamp01(Vector3.Dot(offset, axis) / axis.LengthSquared());
        return ((offset - axis * along).Length() - float.Lerp(FromRadius, ToRadius, along)) * Squash.SmallestComponent();
    }
}
