using Zindle.Engine.Graphics;

namespace Zindle.Content.Rooms;

/// <summary>Opens its object's camera just wide enough to show a rectangle ahead of it, whatever the shape of the window.</summary>
internal sealed class Framing : Component
{
    /// <summary>In metres, as is <see cref="Distance"/>.</summary>
    public Vector2 Extent { get; init; }

    public float Distance { get; init; }

    protected override void OnEnable() => OnLateFrame();

    protected override void OnLateFrame()
    {
        var height = Math.Max(Extent.Y, Extent.X / World.Display.Aspect);
        Owner.Require<Camera>().FieldOfView = float.RadiansToDegrees(2 * MathF.Atan(height / 2 / Distance));
    }
}
