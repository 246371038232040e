using Tavrel.Script;

namespace Zindle.Content.Player;

/// <summary>
/// Keeps what the hand holds off the fire button and within the picture: where the held pose would put any of the item under or
/// against the button, or past the right edge of a narrow window, as the camera sees it, the item is held that much further in.
/// </summary>
public static class ClearOfTheButton
{
    /// <summary>The gap that is kept between the item and the button, as a share of the picture's height.</summary>
    public const float Gap = 0.04f;

    /// <summary>The most that an item is moved in by, in metres, for a window too narrow to keep it clear.</summary>
    public const float Farthest = 0.16f;

    /// <summary>
    /// How far, in metres to the camera's left, to hold an item whose shown points, from the eye, are given, so that none of them is
    /// under the button, within the gap round it, or past the right edge of the picture.
    /// </summary>
    /// <param name="points">In the camera's space: right, up and ahead.</param>
    /// <param name="button">The button in the pixels of the screen, counted up from its bottom left.</param>
    public static float Inwards(IEnumerable<Vector3> points, Rect button, Vector2 screen, float fieldOfView)
    {
        var halfHeight = MathF.Tan(float.DegreesToRadians(fieldOfView) / 2);
        var pixelsPerMetreAtOne = screen.Y / (2 * halfHeight);
        var gap = Gap * screen.Y;
        var (left, bottom, top) = (button.Min.X - gap, button.Min.Y - gap, button.Max.Y + gap);
        var most = 0f;
        foreach (var point in points)
        {
            if (point.Z <= 0)
                continue;

            // A point farther off moves less across the picture for the same step of the hand.
            var pixel = new Vector2(point.X, point.Y) / point.Z * pixelsPerMetreAtOne + screen / 2;
            if (pixel.Y < 0 || pixel.Y > screen.Y)
                continue;

            var edge = pixel.Y < bottom || pixel.Y > top ? screen.X - gap : left;
            most = Math.Max(most, (pixel.X - edge) * point.Z / pixelsPerMetreAtOne);
        }

        return Math.Min(most, Farthest);
    }

    /// <summary>The fire button as it is laid out now, if the HUD shows one.</summary>
    public static Rect? FireButton()
    {
        foreach (var action in World.Live<ContextButtonHelper>())
        {
            if (action.contextActionType == ContextActionType.Fire && action.Owner.IsActiveInScene && action.Owner.Get<Zindle.Engine.Widgets.Widget>() is { } widget)
                return widget.ScreenRect;
        }

        return null;
    }
}
