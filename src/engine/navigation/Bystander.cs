namespace Zindle.Engine.Navigation;

/// <summary>
/// Someone who moves on their own rather than over the floor's paths, such as the player: agents steer round them as round an agent
/// that stands still, instead of walking through where they stand and shoving them aside.
/// </summary>
public sealed class Bystander : Component
{
    /// <summary>The room that agents keep from them, in metres.</summary>
    public float Radius { get; set; } = 0.25f;

    /// <summary>
    /// From their middle to an agent's, in metres, or none: how near no agent may come. Agents steer round this ring, and one that is
    /// inside it, as when the bystander walks up to it, is put back out on the floor at once.
    /// </summary>
    public float KeepClear { get; set; }

    /// <summary>The room that agents keep from them, whichever is the larger.</summary>
    internal float Room => MathF.Max(Radius, KeepClear);
}
