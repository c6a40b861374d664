using System.Runtime.InteropServices;

namespace Crumbhollow.Engine;

/// <summary>A <see cref="Vertex"/> as meshes keep it, in two thirds of the room. Only the position needs its full precision.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly struct PackedVertex(Vertex vertex)
{
    public readonly Vector3 Position = vertex.Position;
    private readonly float sway = vertex.Sway;
    private readonly Halves normalAndGlow = new(new(vertex.Normal, vertex.Glow)), colour = new(vertex.Colour.ToVector());

    [StructLayout(LayoutKind.Sequential)]
    private readonly struct Halves(Vector4 whole)
    {
        private readonly Half x = (Half)whole.X, y = (Half)whole.Y, z = (Half)whole.Z, w = (Half)whole.W;
    }
}
