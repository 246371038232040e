using System.Runtime.InteropServices;
using Zindle.Engine.Graphics;

namespace Zindle.Engine.Widgets;

/// <summary>Turns all canvases into one list of quads over one atlas, which a renderer draws in a single call.</summary>
public sealed class WidgetFrame
{
    private const int FirstAtlasSide = 2048;

    /// <summary>What is left of the sharpness each time a single frame needs more than the largest atlas.</summary>
    private const float DetailStep = 0.7f;

    private const float LeastDetail = 0.1f;

    /// <summary>A canvas in the world that is nearer than this, in metres, may reach behind the camera, and is not drawn.</summary>
    private const float NearestDistance = 0.3f;

    private const float LeastWorldDensity = 0.25f;
    private const float MostWorldDensity = 2;

    private readonly List<WidgetVertex> vertices = [];
    private readonly Atlas atlas;
    private readonly Painter painter;
    private Vector2 screen;
    private float detail;

    public WidgetFrame(IAtlasStore store)
    {
        atlas = new Atlas(store);
        painter = new Painter(atlas, vertices);
    }

    /// <summary>Four vertices for each quad, round its edge, from the back to the front. They hold until the next call.</summary>
    public ReadOnlySpan<WidgetVertex> Build()
    {
        if (screen != World.Display.Size)
        {
            (screen, detail) = (World.Display.Size, 1);
            atlas.Reset(Math.Max(atlas.Side, FirstAtlasSide));
            Layout.Update();
        }

        PaintCanvases();
        var holdsOnlyThisFrame = false;
        while (atlas.HasOverflowed && detail > LeastDetail)
        {
            if (holdsOnlyThisFrame)
                detail *= DetailStep;

            atlas.Reset(Atlas.LargestSide);
            holdsOnlyThisFrame = true;
            PaintCanvases();
        }

        return CollectionsMarshal.AsSpan(vertices);
    }

    private void PaintCanvases()
    {
        vertices.Clear();
        using var _ = Scratch<Canvas>.Borrow(out var canvases);
        Canvas.ListInOrder(canvases);
        foreach (var canvas in canvases)
        {
            if (!canvas.Outermost.IsInWorld)
                painter.BeginCanvas(null, canvas.ScaleFactor * detail);
            else if (Camera.Current is { } camera && camera.ToScreen(canvas.Owner.Position).Z > NearestDistance)
                painter.BeginCanvas(camera, DensityOf(canvas.Owner, camera) * detail);
            else
                continue;

            Paint(canvas.Owner, GroupEffect.On(canvas.Owner.Parent), new Rect(Vector2.Zero, screen));
        }
    }

    /// <summary>About as many texels for a unit of a canvas in the world as the camera gives it pixels.</summary>
    private static float DensityOf(SceneObject canvas, Camera camera)
    {
        var unitAbove = canvas.Position + camera.Owner.Up * canvas.Scale.Y;
        var pixels = Vector3.Distance(camera.ToScreen(canvas.Position), camera.ToScreen(unitAbove));
        return Painter.Rough(Math.Clamp(pixels, LeastWorldDensity, MostWorldDensity));
    }

    private void Paint(SceneObject member, GroupEffect effect, Rect clip)
    {
        effect = effect.Entering(member);
        if (effect.Alpha <= 0)
            return;

        painter.BeginObject(member, effect, clip);
        for (var i = 0; i < member.Components.Count; i++)
        {
            if (member.Components[i] is Visual { IsLive: true, Alpha: > 0 } visual)
                Guard.Run((visual, painter), static call => call.visual.Paint(call.painter));
        }

        if (member.GetEnabledOfSealed<Clip>() is { } window)
            clip = clip.Intersect(painter.OnScreen(window.Widget.Rect));

        for (var i = 0; i < member.Children.Count && clip.HasArea; i++)
        {
            if (member.Children[i] is { IsActive: true } child && child.GetEnabledOfSealed<Canvas>() is null)
                Paint(child, effect, clip);
        }
    }
}
