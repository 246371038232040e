namespace Zindle.Content.Cast;

/// <summary>
/// Sits on what a bot aims with, under which an item hangs as it would before the player's eye, and shifts that so that the item
/// lies in the bot's fist.
/// </summary>
public sealed class Grip : Component
{
    /// <summary>In metres: an item's origin is its middle, and it is held from below.</summary>
    private const float Lift = 0.06f;

    public required SceneObject Fist { get; init; }

    protected override void OnLateFrame() =>
        Owner.Position += Fist.Position + Vector3.Up * Lift - (Owner.Children is [var item, ..] ? item : Owner).Position;
}
