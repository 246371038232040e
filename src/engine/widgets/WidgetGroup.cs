namespace Zindle.Engine.Widgets;

/// <summary>Fades, greys or mutes its object and everything below it, all of which stays active.</summary>
public sealed class WidgetGroup : Component
{
    /// <summary>Has no say in what is hit: an invisible group still takes hits unless <see cref="TakesHits"/> is off.</summary>
    public float Alpha { get; set => field = Scalar.Clamp01(value); } = 1;

    /// <summary>From 0 for full colour to 1 for none.</summary>
    public float Greyness { get; set; }

    /// <summary>When off, pointers pass through to whatever lies behind.</summary>
    public bool TakesHits { get; set; } = true;

    /// <summary>When off, no <see cref="Control"/> in the group can be used.</summary>
    public bool Interactable { get; set; } = true;
}

/// <summary>Neither draws nor hits anything below its object that lies outside the object's rectangle.</summary>
public sealed class Clip : WidgetPart;

/// <summary>What the groups above an object, and its own, come to.</summary>
internal readonly record struct GroupEffect(float Alpha, float Greyness, bool TakesHits, bool Interactable)
{
    public static GroupEffect On(SceneObject? member) => member is null ? new(1, 0, true, true) : On(member.Parent).Entering(member);

    public GroupEffect Entering(SceneObject child) => child.Group is { Enabled: true } group
        ? new(Alpha * group.Alpha, Math.Max(Greyness, group.Greyness), TakesHits && group.TakesHits, Interactable && group.Interactable)
        : this;
}
