using Silk.NET.OpenGL;

namespace Zindle.Desktop.Rendering;

/// <summary>How far the key light gets, as a square depth texture that shaders compare against.</summary>
internal sealed unsafe class ShadowMap : IDisposable
{
    /// <summary>The texture unit that it stays bound to.</summary>
    public const int Unit = 1;

    private const TextureTarget Target = TextureTarget.Texture2D;

    private readonly GL gl;
    private readonly uint framebuffer;
    private readonly uint texture;

    public ShadowMap(GL gl, int size)
    {
        (this.gl, Size) = (gl, size);
        gl.ActiveTexture(TextureUnit.Texture0 + Unit);
        texture = GpuTexture.Create(gl);
        gl.TexImage2D(
            Target, 0, InternalFormat.DepthComponent16, (uint)size, (uint)size, 0, PixelFormat.DepthComponent, PixelType.Float, null);
        gl.TexParameter(Target, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        gl.ActiveTexture(TextureUnit.Texture0);

        framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, Target, texture, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    public int Size { get; }

    /// <summary>Makes it what is drawn to, and empties it.</summary>
    public void Begin()
    {
        new Output(framebuffer, Size, Size).Bind(gl);
        gl.Clear(ClearBufferMask.DepthBufferBit);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteTexture(texture);
    }
}
