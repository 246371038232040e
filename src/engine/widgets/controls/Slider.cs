namespace Zindle.Engine.Widgets;

/// <summary>A value in a range, shown from left to right. One that is not interactable is a progress bar.</summary>
public sealed class Slider : Control, IDragListener, IArrangesChildren
{
    /// <summary>The share of the range that one press of a key moves.</summary>
    private const float KeyStep = 0.1f;

    /// <summary>Raised with the new value, whoever changed it.</summary>
    public event Action<float>? Changed;

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    /// <summary>Always reads as within the range.</summary>
    public float Value
    {
        get => Math.Clamp(field, Min, Math.Max(Min, Max));
        set
        {
            var before = Value;
            field = float.IsNaN(value) ? Min : value;
            if (Value != before)
                Guard.Raise(Changed, Value);
        }
    }

    /// <summary>The value as a share of the range.</summary>
    public float Fraction => Scalar.Fraction(Min, Max, Value);

    /// <summary>Stretched from the left of its parent as far as the value.</summary>
    public Widget? Fill { get; set; }

    /// <summary>Anchored at the value, along its parent.</summary>
    public Widget? Handle { get; set; }

    public override void OnPress(Pointer pointer)
    {
        base.OnPress(pointer);
        OnDrag(pointer);
    }

    public void OnDrag(Pointer pointer)
    {
        if (!IsUsable || pointer.Id == Pointer.KeyId)
            return;

        var track = (Handle ?? Fill)?.Owner.Parent?.Get<Widget>() ?? Widget;
        Value = float.Lerp(Min, Max, Scalar.Fraction(track.Rect.Min.X, track.Rect.Max.X, track.FromScreen(pointer.Position).X));
    }

    void IArrangesChildren.Arrange(Axis axis)
    {
        Fill?.AnchorMax = Fill.AnchorMax with { X = Fraction };
        Handle?.AnchorMin = Handle.AnchorMin with { X = Fraction };
        Handle?.AnchorMax = Handle.AnchorMax with { X = Fraction };
    }

    protected internal override bool Nudge(Vector2 direction)
    {
        Value += direction.X * KeyStep * (Max - Min);
        return direction.X != 0;
    }
}
