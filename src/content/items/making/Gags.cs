namespace Zindle.Content.Items;

/// <summary>Turns its object steadily about its own upright, in game time.</summary>
public sealed class Spinning : Component
{
    public float DegreesPerSecond { get; init; } = 360;

    protected override void OnFrame() => Owner.LocalEuler = Owner.LocalEuler with { Y = (float)(Time.Now * DegreesPerSecond % 360) };
}

/// <summary>Squashes a model flat and lets it spring back whenever its own object is switched on, as a cushion does when sat on.</summary>
public sealed class Squashing : Component
{
    private const float Seconds = 0.6f;

    private Tween? squash;

    public required SceneObject Model { get; init; }

    /// <summary>How much it loses of its height, and gains of its width and length, as shares of its size.</summary>
    public Vector3 Squash { get; init; } = new(0.35f, -0.6f, 0.35f);

    protected override void OnEnable()
    {
        squash?.Kill();
        Model.LocalScale = Vector3.One;
        squash = Model.PunchScale(Squash, Seconds, vibrato: 6, elasticity: 0.6f);
    }

    protected override void OnDisable()
    {
        squash?.Kill();
        Model.LocalScale = Vector3.One;
    }
}
