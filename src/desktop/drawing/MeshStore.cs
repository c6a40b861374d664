/*
 * Uploads a mesh when it is first drawn, and from then on draws it with one instanced call from
 * the cached buffers. Draw sets the pose and bones in the program, which must already be in use,
 * then has Buffers bind the vertex array and upload what has changed. BeginFrame ages the cache
 * and resets Cost, whose growth ShadowMap and WorldPainter measure to portion out their work.
 */
using Silk.NET.OpenGL;

namespace Crumbhollow.Desktop;

/// <summary>Draws meshes from their buffers on the GPU, and counts the cost.</summary>
internal sealed unsafe class MeshStore(GL gl)
{
    private readonly GpuCache<Mesh, Buffers> buffers = new(framesKept: 120, mesh => new(gl, mesh));

    public (int Triangles, int Draws) Cost { get; private set; }

    /// <summary>What a shader needs to put a draw's vertices in their places.</summary>
    public static Features FeaturesOf(in Draw draw) =>
        draw.Bones is not null ? Features.Skinned : draw.Copies.IsEmpty ? Features.None : Features.Scattered;

    public void BeginFrame()
    {
        Cost = default;
        buffers.BeginFrame();
    }

    public void Clear() => buffers.Clear();

    public void Draw(in Draw draw, ShaderProgram program)
    {
        program.Set(Uniform.Pose, draw.Pose);
        // MostBones is also the MOST_BONES of the shaders' common head, so a longer array is cut
        // to it.
        if (draw.Bones is { } bones)
            program.Set(Uniform.Bones, bones.AsSpan(0, Math.Min(bones.Length, MeshRenderer.MostBones)));
        // A pose that mirrors, and so has a negative determinant, reverses the winding of its
        // triangles. Without the swap, culling would remove the wrong sides.
        gl.FrontFace(draw.Pose.GetDeterminant() < 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        buffers[draw.Mesh].Bind(draw.Copies.Span);
        // No copies still means one instance. A mesh of 200 triangles with 30 copies adds 6,000
        // triangles to Cost, but one draw.
        int copies = Math.Max(draw.Copies.Length, 1);
        gl.DrawElementsInstanced(PrimitiveType.Triangles, (uint)draw.TriangleCount * 3, DrawElementsType.UnsignedInt, null, (uint)copies);
        Cost = (Cost.Triangles + draw.TriangleCount * copies, Cost.Draws + 1);
    }

    private sealed class Buffers : IDisposable
    {
        private readonly GL gl;
        private readonly Mesh mesh;
        private readonly uint layout, vertices, indices, skin;
        private uint placements;
        private int revision;

        public Buffers(GL gl, Mesh mesh)
        {
            (this.gl, this.mesh) = (gl, mesh);
            (layout, vertices, indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
            // The vertex array remembers the index buffer and the attributes set while it is
            // bound, so it comes first here, and Bind later needs nothing else to restore them.
            gl.BindVertexArray(layout);
            gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
            gl.BufferData(BufferTargetARB.ElementArrayBuffer, mesh.Indices, BufferUsageARB.StaticDraw);
            UploadVertices();
            // Attributes 0 and 1 take four floats, or 16 bytes, so the half floats start at offset
            // 16. They read from the buffer that UploadVertices has just left bound.
            gl.DescribeFloats<PackedVertex>([3, 1]);
            gl.Describe<PackedVertex>(2, VertexAttribPointerType.HalfFloat, offset: 16);
            gl.Describe<PackedVertex>(3, VertexAttribPointerType.HalfFloat, offset: 24);
            if (mesh.Skin.IsEmpty)
                return;

            skin = gl.GenBuffer();
            gl.BindBuffer(BufferTargetARB.ArrayBuffer, skin);
            gl.BufferData(BufferTargetARB.ArrayBuffer, mesh.Skin, BufferUsageARB.StaticDraw);
            gl.EnableVertexAttribArray(4);
            gl.VertexAttribIPointer(4, 4, VertexAttribIType.UnsignedByte, (uint)sizeof(BoneWeights), null);
            gl.Describe<BoneWeights>(5, VertexAttribPointerType.Float, offset: 4);
        }

        public void Bind(ReadOnlySpan<Placement> copies)
        {
            gl.BindVertexArray(layout);
            if (revision != mesh.Revision)
                UploadVertices();
            if (!copies.IsEmpty)
                Upload(copies);
        }

        public void Dispose()
        {
            gl.DeleteVertexArray(layout);
            // The skin and placements stay 0 if they were never needed, and GL ignores zeros here.
            gl.DeleteBuffers([vertices, indices, skin, placements]);
        }

        private void Upload(ReadOnlySpan<Placement> copies)
        {
            const uint FirstAttribute = 6, Attributes = 4;
            // New data does not disturb the attribute pointers, so only the first upload describes
            // them. The divisor of 1 moves them on once per copy instead of once per vertex.
            bool isNew = placements == 0;
            gl.BindBuffer(BufferTargetARB.ArrayBuffer, isNew ? placements = gl.GenBuffer() : placements);
            gl.BufferData(BufferTargetARB.ArrayBuffer, copies, BufferUsageARB.StreamDraw);
            if (!isNew)
                return;
            gl.DescribeFloats<Placement>([3, 4, 1, 4], FirstAttribute);
            for (uint i = 0; i < Attributes; i++)
                gl.VertexAttribDivisor(FirstAttribute + i, 1);
        }

        private void UploadVertices()
        {
            revision = mesh.Revision;
            gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
            gl.BufferData(BufferTargetARB.ArrayBuffer, mesh.Vertices,
                revision == 0 ? BufferUsageARB.StaticDraw : BufferUsageARB.DynamicDraw);
        }
    }
}
