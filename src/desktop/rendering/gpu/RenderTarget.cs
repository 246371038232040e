/*
 * Draws go to a frame buffer of its own, with a depth buffer and either a colour texture or, with
 * several samples, a multisampled colour buffer. Fit keeps a target across frames and replaces it
 * when size or sample count changes. A multisampled picture goes through ResolveInto to a
 * single-sampled target, whose result is then sampled with BindAsTexture or copied to memory with
 * Read.
 */
using Silk.NET.OpenGL;
using Texture = Zindle.Engine.Graphics.Texture;

namespace Zindle.Desktop.Rendering;

/// <summary>An off-screen picture with depth.</summary>
internal sealed unsafe class RenderTarget : IDisposable
{
    private const FramebufferTarget Both = FramebufferTarget.Framebuffer;

    private readonly GL gl;
    private readonly int samples;
    private readonly uint colorTexture;
    private readonly List<uint> renderbuffers = [];

    /// <param name="samples">With more than one, the picture has to be resolved into another target before it can be read.</param>
    public RenderTarget(GL gl, int width, int height, int samples = 1)
    {
        (this.gl, this.samples) = (gl, samples);
        Output = new Output(gl.GenFramebuffer(), width, height);
        // The attachments below go to whichever frame buffer is bound, and AttachBuffer takes its
        // size from Output, so both must be set first.
        Output.Bind(gl);
        AttachBuffer(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24);
        if (samples > 1)
        {
            AttachBuffer(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8);
            return;
        }

        // Create leaves the texture bound, so the next call gives it storage; the null pointer
        // means no pixels are sent.
        colorTexture = GpuTexture.Create(gl);
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        gl.FramebufferTexture2D(Both, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, colorTexture, 0);
    }

    public Output Output { get; }

    /// <summary>The target in <paramref name="kept"/>, made anew if it is missing or not as described.</summary>
    public static RenderTarget Fit(ref RenderTarget? kept, GL gl, int width, int height, int samples = 1)
    {
        // Going from 1280 by 720 to 1920 by 1080, or from 1 sample to 4, fails this test; the old
        // target is then disposed, so callers must not hold on to it.
        if (kept is not null && (kept.Output.Width, kept.Output.Height, kept.samples) == (width, height, samples))
            return kept;

        kept?.Dispose();
        return kept = new RenderTarget(gl, width, height, samples);
    }

    /// <summary>
    /// Only for a target with one sample; otherwise colorTexture stays zero.
    /// </summary>
    public void BindAsTexture() => gl.BindTexture(TextureTarget.Texture2D, colorTexture);

    /// <summary>Averages the samples into a target of the same size.</summary>
    public void ResolveInto(RenderTarget other)
    {
        var (framebuffer, width, height) = Output;
        // This binds the other target for both reading and drawing, and the next line redirects
        // reading alone. In the reverse order the other target would be copied onto itself.
        other.Output.Bind(gl);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        // Only colour is copied, not depth. Resolving samples requires rectangles of equal size.
        gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    public Texture Read()
    {
        var (_, width, height) = Output;
        // Four bytes a pixel make each row a multiple of four, so OpenGL's default row alignment
        // adds no padding.
        var stride = width * 4;
        var bottomUp = new byte[stride * height];
        Output.Bind(gl);
        gl.ReadPixels<byte>(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, bottomUp);

        var texture = new Texture(width, height);
        // OpenGL delivers the bottom row first, so rows are swapped end for end: of 3 rows, row 0
        // lands in row 2.
        for (var row = 0; row < height; row++)
            bottomUp.AsSpan(row * stride, stride).CopyTo(texture.Pixels.AsSpan((height - 1 - row) * stride));
        return texture;
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Output.Framebuffer);
        // OpenGL ignores a zero handle, which is what a multisampled target has here.
        gl.DeleteTexture(colorTexture);
        foreach (var buffer in renderbuffers)
            gl.DeleteRenderbuffer(buffer);
    }

    private void AttachBuffer(FramebufferAttachment attachment, InternalFormat format)
    {
        var buffer = gl.GenRenderbuffer();
        renderbuffers.Add(buffer);
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        // One sample is passed as 0, ordinary storage, because the depth buffer must have the same
        // sample count as the colour texture beside it.
        gl.RenderbufferStorageMultisample(
            RenderbufferTarget.Renderbuffer, samples > 1 ? (uint)samples : 0, format, (uint)Output.Width, (uint)Output.Height);
        gl.FramebufferRenderbuffer(Both, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }
}
