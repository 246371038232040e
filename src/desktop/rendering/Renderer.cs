using System.Diagnostics;
using Silk.NET.OpenGL;
using Zindle.Engine.Graphics;
using Texture = Zindle.Engine.Graphics.Texture;

namespace Zindle.Desktop.Rendering;

/// <summary>Draws the running <see cref="World"/> at the size and quality of its <see cref="Display"/>.</summary>
public sealed class Renderer : IDisposable
{
    private readonly GL gl;
    private readonly Gpu gpu;
    private readonly WorldPass world;
    private readonly PictureChain chain;
    private readonly WidgetPass widgets;
    private readonly EffortGovernor? governor;
    private RenderTarget? offScreen;

    /// <param name="keepsPace">Whether a machine without a graphics card may be given a plainer picture than was asked for.</param>
    public Renderer(GL gl, bool keepsPace = true)
    {
        this.gl = gl;
        gpu = new Gpu(gl);
        world = new WorldPass(gpu);
        chain = new PictureChain(gpu);
        widgets = new WidgetPass(gpu);
        governor = keepsPace && gpu.IsSoftware ? new EffortGovernor() : null;
    }

    /// <summary>The name of what does the drawing.</summary>
    public string Driver => gpu.Driver;

    /// <summary>What the last frame cost.</summary>
    public FrameStats Stats => gpu.Stats;

    private static Output Window => new(Framebuffer: 0, (int)World.Display.Size.X, (int)World.Display.Size.Y);

    /// <summary>Draws a frame into the window, ready to be presented.</summary>
    public void Draw()
    {
        var began = Stopwatch.GetTimestamp();
        DrawFrame(Window);

        // A picture without the world in it says nothing of what the world costs.
        if (governor is null || Camera.Current is null)
            return;

        // Presenting would wait for a software driver anyway.
        gl.Finish();
        governor.Record(Stopwatch.GetElapsedTime(began));
    }

    /// <summary>Draws a frame off screen and returns it.</summary>
    public Texture Capture()
    {
        var target = RenderTarget.Fit(ref offScreen, gl, Window.Width, Window.Height);
        DrawFrame(target.Output);
        return target.Read();
    }

    public void Dispose()
    {
        offScreen?.Dispose();
        widgets.Dispose();
        chain.Dispose();
        world.Dispose();
        gpu.Dispose();
    }

    private void DrawFrame(Output output)
    {
        gpu.BeginFrame();
        if (Camera.Current is { } camera)
        {
            var quality = QualityProfile.Of(World.Display.Quality).AtMost(governor?.Limit ?? QualityProfile.High);
            world.Draw(camera, chain.Begin(output, quality), quality);
            chain.End(output, quality);
        }
        else
        {
            world.Clear(output);
        }

        widgets.Draw();
    }
}
