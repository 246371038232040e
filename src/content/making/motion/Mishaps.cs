using Zindle.Content.Cast;
using Zindle.Engine.Animation;
using Zindle.Engine.Graphics;

namespace Zindle.Content.Making.Motion;

/// <summary>What a prank leaves on a figure for part of a clip.</summary>
public enum Mishap
{
    Stars,
    MelonRind,

    /// <summary>An ashen face and singed hair, in place of her own.</summary>
    Soot,
}

/// <summary>From when until when a mishap shows, in seconds of its clip.</summary>
internal readonly record struct MishapSpell(Mishap Mishap, float From, float Until);

/// <summary>Shows the mishaps of a figure's clip. None outlasts its clip, however that is cut short.</summary>
public sealed class Mishaps : Component
{
    private Animator animator = null!;
    private MeshRenderer[] heads = [];

    /// <summary>One that the figure has no object for does not show.</summary>
    public Dictionary<Mishap, SceneObject> Looks { get; set; } = [];

    protected override void OnCreate()
    {
        heads = Array.ConvertAll(Owner.Require<Figure>().Looks, look => look.Require<MeshRenderer>());
        animator = Owner.Require<Animator>();
        animator.Posed += _ => Show();
    }

    private void Show()
    {
        foreach (var (mishap, look) in Looks)
            look.IsActive = IsDue(mishap);

        // Which head is active is up to her skin, which may change meanwhile.
        foreach (var head in heads)
            head.Enabled = !IsDue(Mishap.Soot);
    }

    private bool IsDue(Mishap mishap)
    {
        if (animator.Playing is not { Clip: PoseClip clip, Time: var time })
            return false;

        foreach (var spell in clip.Mishaps)
        {
            if (spell.Mishap == mishap && time >= spell.From && time < spell.Until)
                return true;
        }

        return false;
    }
}
