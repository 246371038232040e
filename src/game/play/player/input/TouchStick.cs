using Zindle.Engine.Input;
using Zindle.Engine.Widgets;

namespace Tavrel.Script;

public enum StickType
{
    Fixed,

    /// <summary>The base goes to where the finger comes down.</summary>
    Floating,

    /// <summary>As <see cref="Floating"/>, and the base follows a finger that leaves its range.</summary>
    Dynamic,
}

public enum AxisOptions
{
    Both,
    Horizontal,
    Vertical,
}

/// <summary>The on-screen stick.</summary>
public sealed class TouchStick : ControlFeeder, IPressListener, IDragListener
{
    public StickType stickType { get; set; }

    public AxisOptions axisOptions { get; set; }

    /// <summary>The stick's radius, in canvas units.</summary>
    public float movementRange { get; set; } = 50;

    /// <summary>The smallest deflection that counts, in radii.</summary>
    public float deadZone { get; set; }

    public bool showOnlyWhenPressed { get; set; }

    public required Widget background { get; init; }

    public required Widget handle { get; init; }

    private Vector2 EnabledAxes => axisOptions switch
    {
        AxisOptions.Horizontal => Vector2.UnitX,
        AxisOptions.Vertical => Vector2.UnitY,
        _ => Vector2.One,
    };

    public void OnPress(Pointer pointer)
    {
        background.Owner.IsActive = true;
        if (stickType != StickType.Fixed)
            background.Owner.Position = new Vector3(pointer.Position, 0);
        OnDrag(pointer);
    }

    public void OnDrag(Pointer pointer)
    {
        var radius = movementRange * Owner.GetInParents<Canvas>()!.ScaleFactor;
        var deflection = (pointer.Position - background.Owner.Position.XY) / radius * EnabledAxes;
        var input = deflection.Length() < deadZone ? Vector2.Zero : deflection.ClampedTo(1);
        Send(input);

        if (stickType == StickType.Dynamic && deflection.Length() > 1)
            background.Offset += (deflection - input) * movementRange;
        handle.Offset = input * movementRange;
    }

    public void OnRelease(Pointer pointer)
    {
        SendRest();
        Rest();
    }

    protected override void OnCreate() => Rest();

    private void Rest()
    {
        handle.Offset = Vector2.Zero;
        background.Owner.IsActive = !showOnlyWhenPressed;
    }
}

/// <summary>Keeps the on-screen controls away until the first touch of the run.</summary>
public sealed class ShownAfterFirstTouch : Component
{
    public required SceneObject Controls { get; init; }

    protected override void OnFrame() => Controls.IsActive = World.Input.HasSeenTouch;
}
