using Silk.NET.OpenGL;
using Texture = Zindle.Engine.Graphics.Texture;

namespace Zindle.Desktop.Rendering;

/// <summary>An off-screen picture with depth.</summary>
internal sealed unsafe class RenderTarget : IDisposable
{
    private const FramebufferTarget Both = FramebufferTarget.Framebuffer;

    private readonly GL gl;
    private readonly uint framebuffer;
    private readonly uint colorTexture;
    private readonly List<uint> renderbuffers = [];

    /// <param name="samples">With more than one, the picture has to be resolved into another target before it can be read.</param>
    public RenderTarget(GL gl, int width, int height, int samples = 1)
    {
        (this.gl, Width, Height, Samples) = (gl, width, height, samples);
        framebuffer = gl.GenFramebuffer();
        Bind();
        AttachBuffer(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24);
        if (samples > 1)
        {
            AttachBuffer(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8);
            return;
        }

        colorTexture = GpuTexture.Create(gl);
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        gl.FramebufferTexture2D(Both, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, colorTexture, 0);
    }

    public int Width { get; }

    public int Height { get; }

    public int Samples { get; }

    /// <summary>The target in <paramref name="kept"/>, made anew if it is missing or not as described.</summary>
    public static RenderTarget Fit(ref RenderTarget? kept, GL gl, int width, int height, int samples = 1)
    {
        if (kept is not null && (kept.Width, kept.Height, kept.Samples) == (width, height, samples))
            return kept;

        kept?.Dispose();
        return kept = new RenderTarget(gl, width, height, samples);
    }

    /// <summary>Makes it what is drawn to.</summary>
    public void Bind()
    {
        gl.BindFramebuffer(Both, framebuffer);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    public void BindAsTexture() => gl.BindTexture(TextureTarget.Texture2D, colorTexture);

    /// <summary>Averages the samples into a target of the same size.</summary>
    public void ResolveInto(RenderTarget other)
    {
        other.Bind();
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    /// <summary>Copies the picture into a texture of the same size.</summary>
    public void ReadInto(Texture texture)
    {
        Bind();
        var stride = Width * 4;
        var bottomUp = new byte[stride * Height];
        gl.ReadPixels<byte>(0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, bottomUp);
        for (var row = 0; row < Height; row++)
            bottomUp.AsSpan(row * stride, stride).CopyTo(texture.Pixels.AsSpan((Height - 1 - row) * stride));
        texture.MarkChanged();
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteTexture(colorTexture);
        foreach (var buffer in renderbuffers)
            gl.DeleteRenderbuffer(buffer);
    }

    private void AttachBuffer(FramebufferAttachment attachment, InternalFormat format)
    {
        var buffer = gl.GenRenderbuffer();
        renderbuffers.Add(buffer);
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, Samples > 1 ? (uint)Samples : 0, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(Both, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }
}
