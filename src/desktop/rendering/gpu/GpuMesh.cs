/*
 * Keeps a vertex array together with the buffers it reads from. The first constructor records
 * where each field of a vertex lies while the buffers are still empty, so Fill only has to replace
 * their contents. The second builds on it for a finished mesh, and adds welded normals and, if
 * there is a skin, bones and weights, each set in a buffer of its own. To draw, call Bind and then
 * issue an indexed draw with 32-bit indices.
 */
using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;
using Zindle.Engine.Graphics;

namespace Zindle.Desktop.Rendering;

/// <summary>Triangles on the graphics card, laid out as placing.glsl reads them.</summary>
internal sealed class GpuMesh : IDisposable
{
    private readonly GL gl;
    private readonly uint array;
    private readonly uint vertexBuffer;
    private readonly List<uint> buffers = [];

    /// <summary>An empty mesh, for <see cref="Fill"/>.</summary>
    public GpuMesh(GL gl)
    {
        this.gl = gl;
        array = gl.GenVertexArray();
        Bind();
        // The vertex array remembers its element buffer, so it must be bound before this, and Fill
        // need not bind the indices again.
        AddBuffer(BufferTargetARB.ElementArrayBuffer);
        vertexBuffer = AddBuffer(BufferTargetARB.ArrayBuffer);
        // Each description captures the array buffer bound at that moment, so these must follow
        // the line above. The offsets count bytes: 3 floats end at 12, 3 more at 24, 4 more at 40.
        Describe<Vertex>(Slot.Position, floats: 3, offset: 0);
        Describe<Vertex>(Slot.Normal, floats: 3, offset: 12);
        Describe<Vertex>(Slot.Color, floats: 4, offset: 24);
        Describe<Vertex>(Slot.Uv, floats: 2, offset: 40);
    }

    public GpuMesh(GL gl, Mesh mesh) : this(gl)
    {
        Fill(mesh.Vertices, mesh.Indices, BufferUsageARB.StaticDraw);

        AddVertexData<Vector3>(mesh.WeldedNormals());
        Describe<Vector3>(Slot.WeldedNormal, floats: 3, offset: 0);
        if (mesh.Skin.IsEmpty)
            return;

        AddVertexData(mesh.Skin);
        Describe<BoneWeights>(Slot.Weights, floats: 4, offset: 4);
        gl.EnableVertexAttribArray((uint)Slot.Bones);
        // The integer variant hands the four bytes to the shader as whole numbers, where the
        // ordinary one would turn them into floats.
        gl.VertexAttribIPointer((uint)Slot.Bones, 4, VertexAttribIType.UnsignedByte, (uint)Unsafe.SizeOf<BoneWeights>(), 0);
    }

    /// <summary>
    /// The values are attribute locations, from 0 for Position to 6 for Weights, so reordering them
    /// breaks the match with the shader.
    /// </summary>
    private enum Slot : uint
    {
        Position,
        Normal,
        Color,
        Uv,
        WeldedNormal,
        Bones,
        Weights,
    }

    public void Bind() => gl.BindVertexArray(array);

    public void Fill(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, BufferUsageARB usage)
    {
        Bind();
        // The array buffer binding is not part of the vertex array, and other buffers may have
        // been bound since.
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, usage);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(array);
        foreach (var buffer in buffers)
            gl.DeleteBuffer(buffer);
    }

    private uint AddBuffer(BufferTargetARB target)
    {
        buffers.Add(gl.GenBuffer());
        gl.BindBuffer(target, buffers[^1]);
        return buffers[^1];
    }

    private void AddVertexData<T>(ReadOnlySpan<T> data) where T : unmanaged
    {
        AddBuffer(BufferTargetARB.ArrayBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, data, BufferUsageARB.StaticDraw);
    }

    private void Describe<T>(Slot slot, int floats, nint offset)
    {
        gl.EnableVertexAttribArray((uint)slot);
        gl.VertexAttribPointer((uint)slot, floats, VertexAttribPointerType.Float, false, (uint)Unsafe.SizeOf<T>(), offset);
    }
}
