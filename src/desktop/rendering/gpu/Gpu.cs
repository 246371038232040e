using Silk.NET.OpenGL;
using Texture = Zindle.Engine.Graphics.Texture;

namespace Zindle.Desktop.Rendering;

/// <summary>What was asked of the graphics card for one picture, over all passes.</summary>
public readonly record struct FrameStats(int DrawCalls, int Triangles);

/// <summary>The graphics context, with what every pass shares: its copies of textures and the tally of what is drawn.</summary>
internal sealed unsafe class Gpu : IDisposable
{
    private static readonly string[] SoftwareDrivers = ["llvmpipe", "softpipe", "SwiftShader", "Basic Render", "Software"];

    private readonly GL gl;
    private readonly GpuCache<Texture, GpuTexture> textures;

    public Gpu(GL gl)
    {
        this.gl = gl;
        Driver = gl.GetStringS(StringName.Renderer);
        IsSoftware = SoftwareDrivers.Any(name => Driver.Contains(name, StringComparison.OrdinalIgnoreCase));
        textures = new(texture => new GpuTexture(gl, texture, blendsMipmaps: !IsSoftware));
        if (IsSoftware)
            DriverHeap.KeepFreedMemory();
    }

    public GL GL => gl;

    public string Driver { get; }

    /// <summary>Whether the processor does the drawing, where every texel that a pixel reads costs dearly.</summary>
    public bool IsSoftware { get; }

    public FrameStats Stats { get; private set; }

    public void BeginFrame()
    {
        Stats = default;
        textures.Age();
    }

    /// <summary>Binds a texture to the first unit, uploading it if it is new or has changed.</summary>
    public void Bind(Texture texture) => textures[texture].Bind(texture);

    /// <summary>Draws from the bound vertex array, whose indices are 32 bits wide.</summary>
    public void DrawTriangles(int firstIndex, int indexCount)
    {
        gl.DrawElements(PrimitiveType.Triangles, (uint)indexCount, DrawElementsType.UnsignedInt, (void*)(firstIndex * sizeof(int)));
        Count(indexCount / 3);
    }

    /// <summary>Tallies a draw call.</summary>
    public void Count(int triangles) => Stats = new FrameStats(Stats.DrawCalls + 1, Stats.Triangles + triangles);

    /// <summary>A software driver's threads fill no pixel until they are told to, and can do so while this one places vertices.</summary>
    public void StartFilling()
    {
        if (IsSoftware)
            gl.Flush();
    }

    public void Switch(EnableCap capability, bool on)
    {
        if (on)
            gl.Enable(capability);
        else
            gl.Disable(capability);
    }

    public void Dispose() => textures.Dispose();
}
