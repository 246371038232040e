namespace Zindle.Content.Views;

/// <summary>Has its object spring to full size whenever it is activated, in unscaled time.</summary>
public sealed class Popping : Component
{
    private const float Seconds = 0.3f;

    private Tween? pop;

    /// <summary>The scale that it starts at. Above 1, it slams down.</summary>
    public float From { get; init; } = 0.3f;

    protected override void OnEnable()
    {
        pop?.Kill();
        pop = Owner.Scaled(From).ScaleTo(1, Seconds).Eased(Ease.OutBack).Unscaled();
    }
}

/// <summary>Has its object swell and shrink a little to draw the eye, in unscaled time.</summary>
public sealed class Throbbing : Component
{
    private const float Swell = 0.05f;
    private const float BeatsPerSecond = 0.9f;

    protected override void OnFrame() => Owner.Scaled(1 + Swell * (float)Math.Sin(Time.Unscaled * BeatsPerSecond * Math.Tau));
}
