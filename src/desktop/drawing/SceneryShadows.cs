using Silk.NET.OpenGL;

namespace Crumbhollow.Desktop;

/// <summary>
/// The wide shadow map. To redraw it takes as long as a whole frame, so while the old one will still do, the next is drawn
/// over several frames into a spare.
/// </summary>
internal sealed class SceneryShadows(GL gl, ShaderFamily shaders, MeshStore meshes)
{
    private const int TrianglesInFrame = 12_000;

    private ShadowMap shown = new(gl, Sampler.SceneryShadow, shaders, meshes), spare = new(gl, Sampler.SceneryShadow, shaders, meshes);
    private Scene? scene;

    /// <summary>Of the map that the shaders read, which may lag behind its view.</summary>
    public Matrix4x4 WorldToClip => shown.WorldToClip;

    public void Show(ShadowView view)
    {
        if (!shown.IsOf(view))
        {
            // What changes faster than it can be drawn in parts would never be finished.
            bool isOvertaken = !spare.IsFinished && !spare.IsOf(view);
            bool canWait = scene == Scenes.Active && shown.View == view && view.IsMuchLike(shown.WorldToClip) && !isOvertaken;
            spare.Draw(view, canWait ? TrianglesInFrame : int.MaxValue);
            if (spare.IsFinished)
                (shown, spare) = (spare, shown);
        }
        scene = Scenes.Active;
        shown.Bind();
    }
}
