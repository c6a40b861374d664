/*
 * Builds a 256 by 256 texture on the CPU and uploads it once. Layer spreads random numbers over a
 * grid of cells and blends smoothly between the four corners around a pixel. The seed is fixed, so
 * the tile is the same in each run.
 */
using Silk.NET.OpenGL;

namespace Crumbhollow.Desktop;

/// <summary>A tile of smooth noise for the shaders: coarse in red, fine in green, and two more coarse fields for ripples.</summary>
internal static class NoiseTexture
{
    private const int Side = 256;

    public static void Upload(GL gl)
    {
        var random = new Random(7);
        float[] lattice = [.. Enumerable.Range(0, Side * Side).Select(_ => random.NextSingle())];
        byte[] pixels = new byte[Side * Side * 4];
        for (int i = 0; i < Side * Side; i++)
        {
            // The weights add up to 1, as they do in green, so the sum stays within a byte.
            pixels[i * 4] = (byte)(255 * (0.5f * Layer(i, 8) + 0.3f * Layer(i, 17) + 0.2f * Layer(i, 37)));
            pixels[i * 4 + 1] = (byte)(255 * (0.55f * Layer(i, 53) + 0.45f * Layer(i, 107)));
            pixels[i * 4 + 2] = (byte)(255 * Layer(i, 19));
            pixels[i * 4 + 3] = (byte)(255 * Layer(i, 23));
        }
        gl.NewTexture(Sampler.Noise, GLEnum.Repeat);
        gl.TexImage2D<byte>(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, Side, Side, 0, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);

        float Layer(int pixel, int cells)
        {
            // With 8 cells, a cell is 32 pixels wide, so pixel 48 of a row lies at x = 1.5.
            float x = (float)(pixel % Side) * cells / Side, y = (float)(pixel / Side) * cells / Side;
            float across = Maths.SmoothStep(0, 1, x % 1), down = Maths.SmoothStep(0, 1, y % 1);
            return float.Lerp(float.Lerp(At(0, 0), At(1, 0), across), float.Lerp(At(0, 1), At(1, 1), across), down);

            // Corners wrap round, so that the tile's edges meet: of 8 cells, the one after 7 is 0.
            // Adding cells to the row starts each grid size elsewhere in the lattice, and even 107
            // cells reach only row 213.
            float At(int dx, int dy) => lattice[(((int)y + dy) % cells + cells) * Side + ((int)x + dx) % cells];
        }
    }
}
