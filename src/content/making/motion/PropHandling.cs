using Zindle.Content.Cast;
using Zindle.Engine.Animation;

namespace Zindle.Content.Making.Motion;

/// <summary>Brings out the prop that a figure's clip uses, and puts it away when another clip begins.</summary>
public sealed class PropHandling : Component
{
    private Animator animator = null!;
    private HandProp? held;

    protected override void OnCreate()
    {
        animator = Owner.Require<Animator>();
        animator.Posed += _ => Hold((animator.Playing?.Clip as PoseClip)?.Prop);
    }

    private void Hold(HandProp? wanted)
    {
        if (wanted == held)
            return;

        var props = Owner.Require<Figure>().Props;
        if (held is { } old)
            props[old].IsActive = false;
        if (wanted is { } next)
            props[next].IsActive = true;
        held = wanted;
    }
}
