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
            var camera = canvas.Outermost.IsInWorld ? Camera.Current : null;
            if (canvas.Outermost.IsInWorld && !(camera?.ToScreen(canvas.Owner.Position).Z > NearestDistance))
                continue;

            painter.BeginCanvas(camera, canvas.ScaleFactor * detail);
            Paint(canvas.Owner, GroupEffect.On(canvas.Owner.Parent), new Rect(Vector2.Zero, screen));
        }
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

        if (member.GetEnabled<Clip>() is { } window)
            clip = clip.Intersect(painter.OnScreen(window.Widget.Rect));

        for (var i = 0; i < member.Children.Count && clip.HasArea; i++)
        {
            if (member.Children[i] is { IsActive: true } child && child.GetEnabled<Canvas>() is null)
                Paint(child, effect, clip);
        }
    }
}
