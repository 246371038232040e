namespace Zindle.Engine.Physics;

/// <summary>How a collider feels to what touches it. Where two meet, the slipperier and the bouncier have their way.</summary>
/// <param name="Bounce">The share of its speed, up to 1, that a thing keeps after a head-on hit. A body has its bounciest.</param>
public readonly record struct Surface(float Friction, float Bounce)
{
    public float Bounce { get; } = Scalar.Clamp01(Bounce);

    public static Surface Default => new(Friction: 0.6f, Bounce: 0);

    /// <summary>For a figure that is pushed along walls and must not cling to them.</summary>
    public static Surface Slippery => new(Friction: 0, Bounce: 0);

    public static Surface Bouncy(float bounce) => new(Default.Friction, bounce);
}
