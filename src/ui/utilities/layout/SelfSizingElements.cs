using Zindle.Engine.Widgets;

namespace Hollin.Scripts.UIModule.Utilities.UILayoutElement;

/// <summary>Sizes the widget of its object after something else, in every layout. Once disabled, it leaves the size as it was.</summary>
public abstract class SelfSizingElement : Component, ISizesItself
{
    public bool fitWidth { get; set; }

    public bool fitHeight { get; set; }

    /// <summary>Zero or less on an axis means no limit there.</summary>
    public Vector2 maxValue { get; set; }

    /// <summary>Outranks <see cref="maxValue"/> for a size that is below it.</summary>
    public Vector2 minValue { get; set; }

    /// <summary>Whether it had a widget and something to follow when it was last enabled. Otherwise it does nothing.</summary>
    public bool isValid { get; private set; }

    protected abstract Component? Followed { get; }

    public float? WantedSize(Axis axis)
    {
        if (!isValid || !(axis == Axis.Horizontal ? fitWidth : fitHeight))
            return null;

        var (desired, min, max) = (DesiredSize(axis), minValue.Along(axis), maxValue.Along(axis));
        if (desired < min)
            return min;
        return max > 0 ? Math.Min(desired, max) : desired;
    }

    protected abstract float DesiredSize(Axis axis);

    protected override void OnEnable() => isValid = Followed.IsAlive() && Owner.Get<Widget>() is not null;
}

/// <summary>A box that grows and shrinks with a text.</summary>
public sealed class TextLayoutElement : SelfSizingElement
{
    public Label? text { get; set; }

    protected override Component? Followed => text;

    protected override float DesiredSize(Axis axis) => text!.PreferredSize(axis);
}

/// <summary>A container that grows by what a row, column or grid inside it lacks, and shrinks by what that has to spare.</summary>
public sealed class FollowLayoutElementPreferredSize : SelfSizingElement
{
    public ChildLayout? target { get; set; }

    /// <summary>What is to get the target's preferred size; it must stretch with this widget. Empty for the target's own widget.</summary>
    public Widget? targetRect { get; set; }

    public Widget? TargetRect => targetRect ?? target?.Widget;

    protected override Component? Followed => target;

    protected override float DesiredSize(Axis axis)
    {
        var inner = TargetRect!;
        ArrangeDownTo(inner.Owner.Parent, axis);
        var frame = Owner.Require<Widget>().Size.Along(axis) - inner.Size.Along(axis);
        return frame + target!.PreferredSize(axis);
    }

    /// <summary>Lets the layouts in between catch up with this widget's size. Otherwise the same lack would be made up for twice.</summary>
    private void ArrangeDownTo(SceneObject? holder, Axis axis)
    {
        if (holder is null || !holder.IsWithin(Owner))
            return;

        ArrangeDownTo(holder.Parent, axis);
        if (holder.Get<ChildLayout>() is { Enabled: true } layout)
            layout.Arrange(axis);
    }
}
