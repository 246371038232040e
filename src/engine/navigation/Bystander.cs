namespace Zindle.Engine.Navigation;

/// <summary>
/// Someone who moves on their own rather than over the floor's paths, such as the player: agents steer round them as round an agent
/// that stands still, instead of walking through where they stand and shoving them aside.
/// </summary>
public sealed class Bystander : Component
{
    /// <summary>The room that agents keep from them, in metres.</summary>
    public float Radius { get; set; } = 0.25f;
}
