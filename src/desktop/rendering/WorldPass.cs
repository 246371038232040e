using Silk.NET.OpenGL;
using Zindle.Engine.Graphics;

namespace Zindle.Desktop.Rendering;

/// <summary>Draws the world as a camera sees it: shadows, solids, their outlines, and last what can be seen through.</summary>
internal sealed class WorldPass(Gpu gpu) : IDisposable
{
    /// <summary>How far casters are pushed from the light, in texels' worth of their slope, so that they do not shade themselves.</summary>
    private const float ShadowSlopeBias = 2.5f;

    private readonly GL gl = gpu.GL;
    private readonly DrawList list = new();
    private readonly FrameUniforms uniforms = new(gpu.GL);
    private readonly SurfacePainter painter = new(gpu);
    private ShadowMap? shadowMap;

    public void Draw(Camera camera, Output output, QualityProfile quality)
    {
        var light = Lighting.Current;
        var hasShadows = World.Display.Shadows;
        var viewpoint = new Viewpoint(camera, output.Aspect);
        list.CoarseBelow = quality.CoarseBelow;
        list.Gather(viewpoint, hasShadows ? light.ShadowVolume : null, figuresCast: quality.HasFineFigures);
        uniforms.Upload(viewpoint, light, output.Aspect, quality.ShadowMapSize);

        painter.Begin(list.Quads, quality, hasShadows);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.Disable(EnableCap.Blend);
        if (hasShadows)
            DrawShadows(quality.ShadowMapSize);

        Clear(output);
        DrawSolids(quality.HasFineFigures);
        DrawSeeThrough();
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
    }

    /// <summary>Binds the output and fills it with the backdrop.</summary>
    public void Clear(Output output)
    {
        var backdrop = Lighting.Current.Backdrop;
        output.Bind(gl);
        gl.ClearColor(backdrop.R, backdrop.G, backdrop.B, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    public void Dispose()
    {
        uniforms.Dispose();
        painter.Dispose();
        shadowMap?.Dispose();
    }

    private void DrawShadows(int size)
    {
        if (shadowMap?.Size != size)
        {
            shadowMap?.Dispose();
            shadowMap = new ShadowMap(gl, size);
        }

        shadowMap.Begin();
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(ShadowSlopeBias, 4);
        foreach (var caster in list.Casters)
            painter.DrawShadow(caster);
        gl.Disable(EnableCap.PolygonOffsetFill);
    }

    /// <summary>The room first, then the light in its air, then the figures over that light, and last their outlines.</summary>
    private void DrawSolids(bool hasInk)
    {
        foreach (ref readonly var solid in list.Solids)
        {
            if (!DrawList.IsFigure(solid))
                painter.DrawSurface(solid);
        }

        if (list.BehindFigures.Length > 0)
            DrawBlended(list.BehindFigures);

        foreach (ref readonly var solid in list.Solids)
        {
            if (DrawList.IsFigure(solid))
                painter.DrawSurface(solid);
        }
        gpu.StartFilling();
        foreach (ref readonly var solid in list.Solids)
        {
            if (solid.Renderer is not null && (solid.Material.IsHighlighted || (hasInk && solid.Material.HasOutline)))
                painter.DrawOutline(solid);
        }
    }

    private void DrawSeeThrough() => DrawBlended(list.SeeThrough);

    /// <summary>Over what is drawn, blended and without writing depth, so that they neither hide nor cut one another.</summary>
    private void DrawBlended(ReadOnlySpan<Drawable> drawables)
    {
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.DepthMask(false);
        foreach (ref readonly var drawable in drawables)
            painter.DrawSurface(drawable);
        gl.DepthMask(true);
        gl.Disable(EnableCap.Blend);
    }
}
