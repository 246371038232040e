using Zindle.Engine.Widgets;

namespace Zindle.Content.Views;

/// <summary>
/// Enlarges a view that holds one popup panel in a window that is taller than it is wide, where the canvas is laid out as wide as
/// the reference and popups would otherwise be drawn small. The view still covers its parent exactly, and lays itself out in the
/// smaller space that the enlargement leaves; in any other window it stays as it is.
/// </summary>
public sealed class TallWindowFit : Component, ISizesItself
{
    /// <summary>The most that a popup grows, so that its text does not grow coarse beside the rest of the screen.</summary>
    public const float LargestScale = 1.4f;

    /// <summary>The room left between a popup and the edges of the window, in canvas units before enlarging.</summary>
    public const float Margin = 40;

    /// <summary>How much a view whose panel is of this size grows on a parent of that size: not at all without a panel.</summary>
    public static float ScaleFor(Vector2 parent, Vector2 panel)
    {
        if (parent.Y <= parent.X || panel.X <= 0 || panel.Y <= 0)
            return 1;

        var room = (parent - new Vector2(Margin * 2)) / panel;
        return Math.Clamp(Math.Min(room.X, room.Y), 1, LargestScale);
    }

    /// <summary>Settled with the width, before the children are arranged, so that the height follows the same scale.</summary>
    public float? WantedSize(Axis axis)
    {
        if (Owner.Parent?.Get<Widget>() is not { } parent)
            return null;

        // A view of several panels side by side is laid out for the width it has.
        var (panel, panels) = (Vector2.Zero, 0);
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            if (Owner.Children[i] is { IsActive: true, Name: "Panel" } child && child.Get<Widget>() is { } part)
                (panel, panels) = (part.Size, panels + 1);
        }

        if (panels != 1)
            panel = Vector2.Zero;

        var size = parent.Rect.Size;
        var scale = ScaleFor(size, panel);
        if (Owner.LocalScale != new Vector3(scale))
            Owner.LocalScale = new Vector3(scale);
        return size.Along(axis) / scale;
    }
}
