using Silk.NET.OpenGL;
using Zindle.Engine.Graphics;
using Texture = Zindle.Engine.Graphics.Texture;

namespace Zindle.Desktop.Rendering;

/// <summary>Draws the running <see cref="World"/> at the size and quality of its <see cref="Display"/>. It may outlast any number of runs.</summary>
public sealed class Renderer : IDisposable
{
    private readonly GL gl;
    private readonly Gpu gpu;
    private readonly WorldPass world;
    private readonly FinishPass finish;
    private readonly WidgetPass widgets;
    private RenderTarget? sampled, picture, offScreen;

    public Renderer(GL gl)
    {
        this.gl = gl;
        gpu = new Gpu(gl);
        world = new WorldPass(gpu);
        finish = new FinishPass(gpu);
        widgets = new WidgetPass(gpu);
    }

    /// <summary>What the last frame cost.</summary>
    public FrameStats Stats => gpu.Stats;

    private static (int Width, int Height) DisplaySize => ((int)World.Display.Size.X, (int)World.Display.Size.Y);

    /// <summary>Draws a frame into the window, ready to be presented.</summary>
    public void Draw() => DrawFrame(null);

    /// <summary>Draws a frame off screen and returns it.</summary>
    public Texture Capture()
    {
        var (width, height) = DisplaySize;
        var target = RenderTarget.Fit(ref offScreen, gl, width, height);
        DrawFrame(target);

        var texture = new Texture(width, height);
        target.ReadInto(texture);
        return texture;
    }

    public void Dispose()
    {
        sampled?.Dispose();
        picture?.Dispose();
        offScreen?.Dispose();
        widgets.Dispose();
        finish.Dispose();
        world.Dispose();
        gpu.Dispose();
    }

    private void DrawFrame(RenderTarget? output)
    {
        gpu.BeginFrame();
        var backdrop = Lighting.Current.Backdrop;
        if (Camera.Current is { } camera)
        {
            var quality = QualityProfile.Of(World.Display.Quality);
            var drawn = DrawWorld(camera, quality, backdrop);
            BindOutput(output);
            finish.Draw(drawn, smoothEdges: quality.Samples == 1);
        }
        else
        {
            BindOutput(output);
            gl.ClearColor(backdrop.R, backdrop.G, backdrop.B, 1);
            gl.Clear(ClearBufferMask.ColorBufferBit);
        }

        widgets.Draw();
    }

    private RenderTarget DrawWorld(Camera camera, QualityProfile quality, Color backdrop)
    {
        var height = Math.Min(DisplaySize.Height, quality.MostLines);
        var width = Math.Max(1, (int)MathF.Round(height * World.Display.Aspect));
        var plain = RenderTarget.Fit(ref picture, gl, width, height);
        var target = quality.Samples > 1 ? RenderTarget.Fit(ref sampled, gl, width, height, quality.Samples) : plain;
        world.Draw(camera, target, quality, World.Display.Shadows, backdrop);
        if (target != plain)
            target.ResolveInto(plain);
        return plain;
    }

    private void BindOutput(RenderTarget? output)
    {
        if (output is not null)
        {
            output.Bind();
            return;
        }

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.Viewport(0, 0, (uint)DisplaySize.Width, (uint)DisplaySize.Height);
    }
}
