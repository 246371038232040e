using Silk.NET.OpenGL;

namespace Zindle.Desktop.Rendering;

/// <summary>Somewhere to draw, with depth: a frame buffer and its size in pixels. Number zero is the window.</summary>
internal readonly record struct Output(uint Framebuffer, int Width, int Height)
{
    public float Aspect => (float)Width / Height;

    public void Bind(GL gl)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }
}
