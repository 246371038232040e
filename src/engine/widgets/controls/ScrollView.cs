namespace Zindle.Engine.Widgets;

/// <summary>
/// Moves a child along one axis behind its own rectangle: by drag, with inertia, by the wheel, and to follow the focus. It runs in
/// unscaled time, and others may move the content at any moment. Give its object a <see cref="Clip"/> and something that takes hits.
/// </summary>
public class ScrollView : WidgetPart, IPressListener, IDragListener, IWheelListener
{
    /// <summary>The travel, in units of the canvas, that turns a press into a drag.</summary>
    private const float DragSlack = 12;

    private const float UnitsPerNotch = 140;
    private const float RevealMargin = 30;

    /// <summary>The share of a drag that is followed past an end.</summary>
    private const float Stretchiness = 0.35f;

    /// <summary>Units a second below which the content counts as standing still.</summary>
    private const float RestingSpeed = 4;

    // Rates of decay, per second.
    private const float Friction = 3;
    private const float SpringRate = 14;
    private const float SpeedSmoothing = 25;

    private Pointer? dragger;
    private float draggedThisFrame;

    /// <summary>What the wheel or the focus has asked for and the content has yet to travel.</summary>
    private float glide;

    public Widget? Content { get; set; }

    public Axis Direction { get; set; } = Axis.Vertical;

    /// <summary>Whether the content may go on for ever, for a strip that wraps itself round.</summary>
    public bool IsEndless { get; set; }

    /// <summary>Of the content, in units a second.</summary>
    [NotCopied]
    public Vector2 Velocity { get; set; }

    public bool IsDragging => dragger is not null;

    /// <summary>How much longer the content is than the view.</summary>
    public float Range => Math.Max((Content?.Size.Along(Direction) ?? 0) - Widget.Size.Along(Direction), 0);

    /// <summary>How far the view is from the left or the top of the content: from 0 to <see cref="Range"/> when at rest.</summary>
    public float Scrolled
    {
        get
        {
            if (Content is null)
                return 0;

            // Not by way of the world, which has nothing to tell while a popup is scaled to nothing.
            var (view, content, origin) = (Widget.Rect, Content.Rect, Content.Owner.LocalPosition);
            return Direction == Axis.Horizontal ? view.Min.X - origin.X - content.Min.X : origin.Y + content.Max.Y - view.Max.Y;
        }
        set
        {
            Stop();
            Shift((value - Scrolled) * Onwards);
        }
    }

    float IDragListener.DragThreshold =>
        IsEndless || Range > 0 ? DragSlack * (Owner.GetInParents<Canvas>()?.ScaleFactor ?? 1) : float.PositiveInfinity;

    /// <summary>The sign of the content's movement as the view scrolls on.</summary>
    private float Onwards => Direction == Axis.Horizontal ? -1 : 1;

    /// <summary>Scrolls just far enough for a widget of the content to be seen whole.</summary>
    public void Reveal(Widget widget)
    {
        var (view, shown) = (((Insets)RevealMargin).Shrink(Widget.Rect), widget.BoundsIn(Owner));
        Stop();
        Glide(Math.Max((view.Min - shown.Min).Along(Direction), 0) + Math.Min((view.Max - shown.Max).Along(Direction), 0));
    }

    public void OnPress(Pointer pointer) => Stop();

    public void OnDragStart(Pointer pointer)
    {
        Stop();
        dragger ??= pointer;
    }

    public void OnDrag(Pointer pointer)
    {
        if (pointer != dragger)
            return;

        var moved = (Widget.FromScreen(pointer.Position) - Widget.FromScreen(pointer.Position - pointer.Moved)).Along(Direction);
        moved -= (Overshoot(moved) - Overshoot(0)) * (1 - Stretchiness);
        draggedThisFrame += moved;
        Shift(moved);
    }

    public void OnDragEnd(Pointer pointer) => dragger = pointer == dragger ? null : dragger;

    public void OnWheel(Vector2 notches)
    {
        Velocity = Vector2.Zero;
        Glide(glide + (notches.X - notches.Y) * UnitsPerNotch * Onwards);
    }

    protected internal override void OnLateFrame()
    {
        var (seconds, speed) = (Time.UnscaledDelta, Velocity.Along(Direction));
        if (seconds <= 0)
            return;

        speed = IsDragging ? float.Lerp(speed, draggedThisFrame / seconds, Scalar.Damping(SpeedSmoothing, seconds)) : Coast(speed, seconds);
        Velocity = Vector2.Zero.With(Direction, Math.Abs(speed) < RestingSpeed ? 0 : speed);
        draggedThisFrame = 0;
    }

    protected override void OnDisable()
    {
        Stop();
        dragger = null;
    }

    /// <summary>Moves the content for one frame without a hand on it, and returns the speed that is left.</summary>
    private float Coast(float speed, float seconds)
    {
        var glided = Approach(glide, seconds);
        glide -= glided;
        Shift(speed * seconds + glided);

        var overshoot = Overshoot(0);
        Shift(-Approach(overshoot, seconds));
        return speed * (1 - Scalar.Damping(overshoot == 0 ? Friction : 2 * SpringRate, seconds));
    }

    private static float Approach(float distance, float seconds) =>
        Math.Abs(distance) < 0.5f ? distance : distance * Scalar.Damping(SpringRate, seconds);

    /// <summary>How far the content would be past an end after moving by <paramref name="shift"/>.</summary>
    private float Overshoot(float shift)
    {
        var scrolled = Scrolled + shift * Onwards;
        var beyond = (scrolled - Math.Clamp(scrolled, 0, Range)) * Onwards;
        return IsEndless || Math.Abs(beyond) < 0.01f ? 0 : beyond;
    }

    private void Glide(float shift) => glide = shift - Overshoot(shift);

    private void Shift(float distance)
    {
        if (distance != 0)
            Content?.Offset += Vector2.Zero.With(Direction, distance);
    }

    private void Stop() => (Velocity, glide) = (Vector2.Zero, 0);
}
