/*
 * Uploads the quads that WidgetFrame builds and draws them in one blended call. The frame is given
 * this object as its atlas store, and Resize and Write act on whichever texture is bound. The
 * index buffer is kept from frame to frame and grows only when there are more quads than it
 * covers.
 */
using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;
using Zindle.Engine.Widgets;
using Texture = Zindle.Engine.Graphics.Texture;

namespace Zindle.Desktop.Rendering;

/// <summary>Draws every canvas over whatever is bound, in one call, and keeps the atlas that they are drawn from.</summary>
internal sealed unsafe class WidgetPass : IAtlasStore, IDisposable
{
    private readonly Gpu gpu;
    private readonly GL gl;
    private readonly ShaderProgram program;
    private readonly WidgetFrame frame;
    private readonly uint vertexArray, vertexBuffer, indexBuffer, atlas;
    private int indexedQuads;

    public WidgetPass(Gpu gpu)
    {
        (this.gpu, gl) = (gpu, gpu.GL);
        program = new ShaderProgram(gl, "widget");
        frame = new WidgetFrame(this);
        (vertexArray, vertexBuffer, indexBuffer, atlas) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer(), gl.GenTexture());
        DescribeVertices();
    }

    public void Draw()
    {
        // Bound before Build, so that atlas changes made while building reach this texture.
        gl.BindTexture(TextureTarget.Texture2D, atlas);
        var vertices = frame.Build();
        if (vertices.IsEmpty)
            return;

        var quads = vertices.Length / 4;
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, BufferUsageARB.StreamDraw);
        // Twice the need is indexed, so a slowly growing interface does not rebuild this often:
        // 100 quads make room for 200.
        if (quads > indexedQuads)
            IndexQuads(2 * quads);

        program.Use();
        program.Set("screen", World.Display.Size);
        gl.Enable(EnableCap.Blend);
        // Colour is added without being multiplied by its alpha, so the shader has to output it
        // already multiplied.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gpu.DrawTriangles(0, quads * 6);
        gl.Disable(EnableCap.Blend);
    }

    public void Dispose()
    {
        program.Dispose();
        gl.DeleteVertexArray(vertexArray);
        gl.DeleteBuffers([vertexBuffer, indexBuffer]);
        gl.DeleteTexture(atlas);
    }

    void IAtlasStore.Resize(int side)
    {
        // This allocates new storage without pixels, so whatever the atlas held must be written
        // again.
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)side, (uint)side, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        // The default filter reads mipmaps, and with none here the texture would be incomplete.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
    }

    void IAtlasStore.Write(int x, int y, Texture pixels) => gl.TexSubImage2D<byte>(
        TextureTarget.Texture2D, 0, x, y, (uint)pixels.Width, (uint)pixels.Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.Pixels);

    /// <summary>The fields of a <see cref="WidgetVertex"/>, in order.</summary>
    private void DescribeVertices()
    {
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        // The vertex array remembers this binding, so Draw and IndexQuads need only bind the
        // vertex array.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);

        // The offsets come to 0, 8, 16, 32 and 36, which makes 40 bytes. A change to WidgetVertex
        // needs the same change here and in the shader's locations.
        var (location, offset) = (0u, 0);
        Field(2);
        Field(2);
        Field(4);
        Field(4, isBytes: true);
        Field(1);

        void Field(int count, bool isBytes = false)
        {
            var type = isBytes ? VertexAttribPointerType.UnsignedByte : VertexAttribPointerType.Float;
            // Bytes are normalized, so the shader reads 0 to 255 as 0 to 1.
            gl.EnableVertexAttribArray(location);
            gl.VertexAttribPointer(location++, count, type, isBytes, (uint)Unsafe.SizeOf<WidgetVertex>(), (void*)offset);
            offset += isBytes ? count : count * sizeof(float);
        }
    }

    /// <summary>
    /// Two triangles for each quad, sharing the corners 0 and 2. For i = 8 the quad is 1 and the
    /// corner 2, giving index 6. Expects the vertex array to be bound.
    /// </summary>
    private void IndexQuads(int count)
    {
        ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
        var indices = new int[count * corners.Length];
        for (var i = 0; i < indices.Length; i++)
            indices[i] = i / corners.Length * 4 + corners[i % corners.Length];

        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
        indexedQuads = count;
    }
}
