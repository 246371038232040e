using Zindle.Engine.Animation;

namespace Zindle.Content.Making.Motion;

/// <summary>Tells a figure's animator how the figure is being moved, by an agent or a tween, so that its feet keep up.</summary>
public sealed class Footwork : Component
{
    private const string Parameter = "Footwork";
    private const float WalkingSpeed = 0.15f;
    private const float TurningDegreesPerSecond = 20;

    /// <summary>Anything faster, in metres a second, is the figure being put somewhere else.</summary>
    private const float TeleportSpeed = 12;

    private Animator animator = null!;
    private Vector3 lastPosition;
    private Vector3 lastForward;

    /// <summary>Follows what the figure's feet have to do.</summary>
    public static Variants Choosing(ClipChoice standing, ClipChoice turning, ClipChoice walking) =>
        new(Parameter, standing, turning, walking);

    protected override void OnCreate() => animator = Owner.Require<Animator>();

    protected override void OnEnable() => (lastPosition, lastForward) = (Owner.Position, Owner.Forward);

    protected override void OnLateFrame()
    {
        if (Time.Delta <= 0)
            return;

        var speed = (Owner.Position - lastPosition).Flat.Length() / Time.Delta;
        var turning = Owner.Forward.AngleTo(lastForward) / Time.Delta;
        (lastPosition, lastForward) = (Owner.Position, Owner.Forward);
        if (speed > TeleportSpeed)
            return;

        animator.GroundSpeed = speed / Math.Max(Owner.Scale.Y, Vectors.Epsilon);
        animator.SetFloat(Parameter, speed > WalkingSpeed ? 2 : turning > TurningDegreesPerSecond ? 1 : 0);
    }
}
