namespace Crumbhollow.Engine;

/// <summary>A soft light without shadows. Only the few nearest to the camera shine.</summary>
public sealed class Lamp : Listed<Lamp>
{
    public Colour Colour { get; set; } = 0xFFD9A0;

    /// <summary>The distance at which its light has faded to nothing.</summary>
    public float Range { get; set; } = 20;
}
