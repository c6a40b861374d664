namespace Crumbhollow.Engine;

/// <summary>A colour as a painter picks it (sRGB, 0..1), with its opacity. <c>0xRRGGBB</c> converts to one.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static Colour White => new(1, 1, 1);
    public static Colour Black => new(0, 0, 0);
    public static Colour Clear => new(1, 1, 1, 0);

    public static implicit operator Colour(int rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    /// <summary>Brighter or darker, at the same opacity.</summary>
    public static Colour operator *(Colour colour, float light) => new(colour.R * light, colour.G * light, colour.B * light, colour.A);

    public static Colour operator *(Colour a, Colour b) => From(a.ToVector() * b.ToVector());

    public static Colour From(Vector4 rgba) => new(rgba.X, rgba.Y, rgba.Z, rgba.W);

    public Colour WithAlpha(float alpha) => this with { A = alpha };

    public Colour Mixed(Colour other, float share) => From(Vector4.Lerp(ToVector(), other.ToVector(), Maths.Clamp01(share)));

    public Vector4 ToVector() => new(R, G, B, A);
}
