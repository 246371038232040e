using Zindle.Engine.Widgets;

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

/// <summary>Has its object stretch and sway as a flame does, in unscaled time.</summary>
public sealed class Flickering : Component
{
    private const float Stretch = 0.14f, SwayDegrees = 7;
    private const float StretchRate = 13, SwayRate = 7.3f;

    /// <summary>In radians. It keeps neighbours out of step.</summary>
    public float Phase { get; init; }

    protected override void OnFrame()
    {
        var stretch = Stretch * (float)Math.Sin(Time.Unscaled * StretchRate + Phase);
        Owner.Turned(roll: SwayDegrees * (float)Math.Sin(Time.Unscaled * SwayRate + Phase));
        Owner.LocalScale = new Vector3(1 - stretch / 2, 1 + stretch, 1);
    }
}

/// <summary>Has its widget swing to and fro about where it was placed, in unscaled time.</summary>
public sealed class Bobbing : WidgetPart
{
    private const float SwingsPerSecond = 1.3f;

    private Vector2 rest;

    /// <summary>The farthest that it gets, either way.</summary>
    public Vector2 Reach { get; init; }

    protected override void OnCreate() => rest = Widget.Offset;

    protected override void OnFrame() => Widget.Offset = rest + Reach * (float)Math.Sin(Time.Unscaled * SwingsPerSecond * Math.Tau);
}
