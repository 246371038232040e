using Zindle.Engine.Widgets;

namespace Zindle.Content.Views;

/// <summary>
/// Shows the state of the control that its object is part of: it swells under the pointer, darkens when pressed, wears a ring with the
/// focus and goes grey when it cannot be used. It runs in unscaled time.
/// </summary>
public sealed class ControlLook : WidgetPart
{
    /// <summary>How much longer the longer side gets, in units, so that a wide card swells no more than a small button.</summary>
    private const float Swell = 10;

    /// <summary>A smaller control swells by the same share as one of this size.</summary>
    private const float SmallestSide = 100;

    // A spring that overshoots once, stepped finely enough to stay stable in a long frame.
    private const float Stiffness = 900;
    private const float Drag = 28;
    private const float LongestStep = 1 / 120f;

    private const float FadeRate = 20;
    private const float PulsesPerSecond = 1.4f;

    private static readonly Color Focused = Color.Hex(0x22E3FF);
    private static readonly Color Lit = Color.White.WithAlpha(0.14f);
    private static readonly Color Shaded = Palette.Ink.WithAlpha(0.2f);

    private Control control = null!;
    private WidgetGroup group = null!;
    private float growth;
    private float speed;

    /// <summary>Lies over the control, to light or shade it.</summary>
    public Image Sheen { get; set; } = null!;

    public Image Ring { get; set; } = null!;

    protected override void OnCreate() => (control, group) = (Owner.GetInParents<Control>()!, Owner.Require<WidgetGroup>());

    protected override void OnEnable()
    {
        (growth, speed, Sheen.Color) = (0, 0, Color.Clear);
        OnLateFrame();
    }

    protected override void OnLateFrame()
    {
        var isUsable = control.IsUsable;
        var (isDown, isLit) = (isUsable && control.IsPressed, isUsable && (control.IsHovered || control.HasFocus));
        SpringTowards(isLit && !isDown ? Swell : 0);

        var sheen = isDown ? Shaded : isLit ? Lit : Sheen.Color.WithAlpha(0);
        var alpha = Scalar.MoveTowards(Sheen.Alpha, sheen.A, FadeRate * Lit.A * Time.UnscaledDelta);
        Sheen.Color = sheen.WithAlpha(alpha);

        var pulse = (float)Math.Sin(Time.Unscaled * PulsesPerSecond * Math.Tau) / 2 + 0.5f;
        Ring.Color = control.HasFocus ? Focused.Lighter(pulse * 0.6f) : Color.Clear;
        group.Greyness = isUsable ? 0 : 1;
    }

    protected override void OnDisable() => Owner.LocalScale = Vector3.One;

    private void SpringTowards(float goal)
    {
        if (growth == goal && speed == 0)
            return;

        for (var left = Time.UnscaledDelta; left > 0; left -= LongestStep)
        {
            var seconds = Math.Min(left, LongestStep);
            speed += ((goal - growth) * Stiffness - speed * Drag) * seconds;
            growth += speed * seconds;
        }

        // Coming to rest exactly puts the control back on the pixel grid.
        if (Math.Abs(goal - growth) + Math.Abs(speed) < 0.1f)
            (growth, speed) = (goal, 0);

        var size = Widget.Size;
        Owner.LocalScale = new Vector3(1 + growth / Math.Max(Math.Max(size.X, size.Y), SmallestSide));
    }
}
