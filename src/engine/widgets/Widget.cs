namespace Zindle.Engine.Widgets;

/// <summary>
/// The rectangle of an object on a <see cref="Canvas"/>, with y running up. It hangs from two anchors in its parent's rectangle, and
/// its pivot is its object's origin: scale and turn the object to scale and turn the widget. Moving the object moves
/// <see cref="Offset"/> too. On a screen canvas, an object's position in the world is its pixel on the screen.
/// </summary>
public sealed class Widget : Component
{
    /// <summary>Where this last put its object. If the object is elsewhere, someone has moved it since.</summary>
    [Copied]
    private Vector2 placedAt;

    [Copied]
    private Vector2 offset;

    private LayoutParts? layoutParts;

    /// <summary>The parts of its object that size it and arrange its children, as of the object's components now.</summary>
    internal LayoutParts LayoutParts
    {
        get
        {
            if (layoutParts is null || layoutParts.Version != Owner.ComponentsVersion)
                layoutParts = new LayoutParts(Owner);
            return layoutParts;
        }
    }

    /// <summary>The lower left anchor, as a share of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Anchor.Center;

    /// <summary>The upper right anchor. Along an axis on which the two differ, the widget stretches with its parent.</summary>
    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Anchor.Center;

    /// <summary>The point that is positioned, scaled and turned about, as a share of the widget's own rectangle.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = Anchor.Center;

    /// <summary>How much larger the widget is than the space between its anchors: its whole size where they coincide.</summary>
    public Vector2 SizeBeyondAnchors { get; set; }

    /// <summary>Whether a row, column or grid that holds this widget leaves it where it is.</summary>
    public bool IgnoresLayout { get; set; }

    /// <summary>The anchored position: from the anchors to the pivot.</summary>
    public Vector2 Offset
    {
        get
        {
            FollowOwner();
            return offset;
        }
        set => Change(ref offset, value);
    }

    /// <summary>The size as it is now. Setting it keeps the anchors and the pivot where they are.</summary>
    public Vector2 Size
    {
        get => Vector2.Max(AnchoredSize + SizeBeyondAnchors, Vector2.Zero);
        set => SizeBeyondAnchors = value - AnchoredSize;
    }

    /// <summary>The rectangle in the space of the widget's own object.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new Rect(-Pivot * size, size);
        }
    }

    /// <summary>The upright box round the widget, in pixels, as of the last layout.</summary>
    public Rect ScreenRect => BoundsIn(null);

    /// <summary>
    /// Whether the player can see the widget and could click its middle: nothing that takes hits lies over it. One that is scrolled
    /// out of sight counts as reachable when its scroll view is.
    /// </summary>
    public bool IsReachable => HitTest.Reaches(this);

    private Rect ParentRect => Owner?.Parent?.Widget?.Rect ?? default;

    private Vector2 AnchoredSize => AnchorMin == AnchorMax ? Vector2.Zero : (AnchorMax - AnchorMin) * ParentRect.Size;

    private Vector2 AnchorPoint => AnchorPointIn(ParentRect);

    public bool Stretches(Axis axis) => AnchorMin.Along(axis) != AnchorMax.Along(axis);

    public void SetSize(Axis axis, float size) =>
        SizeBeyondAnchors = SizeBeyondAnchors.With(axis, size - AnchoredSize.Along(axis));

    /// <summary>Spans the widget between two anchors, with its edges on them.</summary>
    public void Span(Vector2 anchorMin, Vector2 anchorMax) =>
        (AnchorMin, AnchorMax, SizeBeyondAnchors, Offset) = (anchorMin, anchorMax, Vector2.Zero, Vector2.Zero);

    /// <summary>A pixel of the screen in the space of <see cref="Rect"/>.</summary>
    public Vector2 FromScreen(Vector2 screenPoint) => Owner.ToLocal(new Vector3(screenPoint, Owner.Position.Z)).XY;

    public bool Covers(Vector2 screenPoint) => Rect.Contains(FromScreen(screenPoint));

    /// <summary>The upright box round the widget in the space of another object, or of the world for null.</summary>
    public Rect BoundsIn(SceneObject? space)
    {
        var (rect, min, max) = (Rect, new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in (ReadOnlySpan<Vector2>)[Anchor.BottomLeft, Anchor.BottomRight, Anchor.TopLeft, Anchor.TopRight])
        {
            var inWorld = Owner.ToWorld(new Vector3(rect.At(corner), 0));
            var point = (space?.ToLocal(inWorld) ?? inWorld).XY;
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }

        return Rect.Between(min, max);
    }

    /// <summary>Lays the widget over a stretch of its parent's space along one axis.</summary>
    /// <param name="parentRect">The parent's <see cref="Rect"/> as it is now, which the caller knows already.</param>
    internal void Occupy(Axis axis, float start, float length, in Rect parentRect)
    {
        SizeBeyondAnchors = SizeBeyondAnchors.With(axis, length - AnchoredSizeIn(parentRect).Along(axis));
        var anchorPoint = AnchorPointIn(parentRect);
        FollowOwner(anchorPoint);
        offset = offset.With(axis, start + Pivot.Along(axis) * length - anchorPoint.Along(axis));
        MoveOwner(anchorPoint);
    }

    /// <summary>Puts the object where the anchors now say it is.</summary>
    internal void Place() => Offset = Offset;

    /// <summary>
    /// Settles the widget along one axis inside its parent's rectangle as it is now, which layout knows already: a size that something
    /// wants for it, and its place. Working the parent's rectangle out again would climb every stretching widget above it.
    /// </summary>
    internal void Settle(Axis axis, float? wantedSize, in Rect parentRect)
    {
        var anchoredSize = AnchoredSizeIn(parentRect);
        if (wantedSize is { } size)
            SizeBeyondAnchors = SizeBeyondAnchors.With(axis, size - anchoredSize.Along(axis));

        var anchorPoint = AnchorPointIn(parentRect);
        FollowOwner(anchorPoint);
        MoveOwner(anchorPoint);
    }

    /// <summary>What <see cref="Rect"/> is inside the given rectangle of the parent.</summary>
    internal Rect RectIn(in Rect parentRect)
    {
        var size = Vector2.Max(AnchoredSizeIn(parentRect) + SizeBeyondAnchors, Vector2.Zero);
        return new Rect(-Pivot * size, size);
    }

    protected override void OnEnable() => Place();

    private Vector2 AnchoredSizeIn(in Rect parentRect) =>
        AnchorMin == AnchorMax ? Vector2.Zero : (AnchorMax - AnchorMin) * parentRect.Size;

    private Vector2 AnchorPointIn(in Rect parentRect) => parentRect.At(AnchorMin + (AnchorMax - AnchorMin) * Pivot);

    private void Change(ref Vector2 setting, Vector2 value)
    {
        FollowOwner();
        setting = value;
        if (Owner is null)
            return;

        MoveOwner(AnchorPoint);
    }

    private void FollowOwner()
    {
        if (Owner is null || Owner.LocalPosition.XY == placedAt)
            return;

        FollowOwner(AnchorPoint);
    }

    /// <summary>Takes the offset from where the object is, if someone has moved it since.</summary>
    private void FollowOwner(Vector2 anchorPoint)
    {
        var position = Owner.LocalPosition.XY;
        if (position != placedAt)
            (placedAt, offset) = (position, position - anchorPoint);
    }

    /// <summary>Puts the object at the offset from the anchor point.</summary>
    private void MoveOwner(Vector2 anchorPoint)
    {
        placedAt = anchorPoint + offset;
        if (placedAt != Owner.LocalPosition.XY)
            Owner.LocalPosition = new Vector3(placedAt, Owner.LocalPosition.Z);
    }
}

/// <summary>A component that works on the rectangle of its object, and gives the object one if it has none.</summary>
public abstract class WidgetPart : Component
{
    public Widget Widget => field ??= Owner.GetOrAdd<Widget>();
}
