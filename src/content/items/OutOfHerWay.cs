using Tavrel.Script;
using Zindle.Engine.Graphics;
using Zindle.Engine.Particles;

namespace Zindle.Content.Items;

/// <summary>
/// Keeps a pick-up that floats in a hall or over a lesson's desks from standing in front of her: while its bubble lies between the eye and any of her, from
/// her feet to the top of her hair, the bubble and its ring fade to a ghost and the item in it shrinks, and both come back as the
/// line clears. Nothing changes where it is taken, or how near one has to come to take it.
/// </summary>
public sealed class OutOfHerWay : Component
{
    /// <summary>How much of the bubble is left, and how large the item, while she is behind it.</summary>
    private const float GhostOpacity = 0.18f, ShrunkScale = 0.5f;

    /// <summary>Of the whole fade, in a second: quick enough to clear her as one walks, slow enough not to flicker.</summary>
    private const float Pace = 5;

    /// <summary>Above her head's joint to the top of her hair, and half as wide as she is tall, as shares of her height.</summary>
    private const float HairShare = 0.2f, HalfWidthShare = 0.22f;

    private TeacherIdentifier? boss;
    private float hidden;
    private bool shownWhole;

    /// <summary>The middle of the bubble, above the spot, in metres.</summary>
    public required float Height { get; init; }

    /// <summary>Of the bubble as drawn, with a little air, in metres.</summary>
    public required float Radius { get; init; }

    /// <summary>
    /// Whether it also gives way while it is behind her: a bubble seen through the glow that it casts over whatever stands near it,
    /// as a lesson's bubbles are, would otherwise lie over the edge of her face as she passes in front of it.
    /// </summary>
    public bool EvenBehindHer { get; init; }

    /// <summary>What holds the item, which is shrunk about its own middle; null for a spot whose item is not to be touched.</summary>
    public SceneObject? Shown { get; init; }

    protected override void OnLateFrame()
    {
        if (boss is not { IsLive: true })
            boss = World.Live<TeacherIdentifier>().Last;

        var wanted = boss is not null && Camera.Current is { } eye && IsInFrontOfHer(eye, boss) ? 1 : 0;
        var step = Pace * Time.Delta;
        hidden = Math.Abs(wanted - hidden) <= step ? wanted : hidden + Math.Sign(wanted - hidden) * step;

        // Clear of her and already shown whole, as a lesson's spots are nearly all the time: nothing to change, and nothing to look up.
        if (hidden == 0 && shownWhole)
            return;

        shownWhole = hidden == 0;
        var eased = Ease.InOutSine.At(hidden);
        foreach (var effect in Owner.GetAllInChildren<ParticlePlayer>())
            effect.Opacity = float.Lerp(1, GhostOpacity, eased);
        if (Shown is not null)
            Shown.LocalScale = new Vector3(float.Lerp(1, ShrunkScale, eased));
    }

    /// <summary>On the screen, the bubble's disc against her as a capsule from her feet to her hair, and the bubble the nearer.</summary>
    private bool IsInFrontOfHer(Camera eye, TeacherIdentifier her)
    {
        var middle = Owner.Position + Vector3.Up * Height;
        var (foot, head) = (her.Foot.Position, her.Head.Position);
        var tall = Math.Max(head.Y - foot.Y, 0.5f);
        var top = head + Vector3.Up * (tall * HairShare);

        var (bubble, feet, crown) = (eye.ToScreen(middle), eye.ToScreen(foot), eye.ToScreen(top));
        if (bubble.Z <= 0 || feet.Z <= 0 || crown.Z <= 0 || (!EvenBehindHer && bubble.Z >= Math.Min(feet.Z, crown.Z)))
            return false;

        var across = eye.Owner.Right;
        var bubbleRadius = Vector2.Distance(bubble.XY, eye.ToScreen(middle + across * Radius).XY);
        var herRadius = Vector2.Distance(feet.XY, eye.ToScreen(foot + across * (tall * HalfWidthShare)).XY);
        return DistanceToSegment(bubble.XY, feet.XY, crown.XY) < bubbleRadius + herRadius;
    }

    private static float DistanceToSegment(Vector2 point, Vector2 from, Vector2 to)
    {
        var along = to - from;
        var share = along.LengthSquared() == 0 ? 0 : Math.Clamp(Vector2.Dot(point - from, along) / along.LengthSquared(), 0, 1);
        return Vector2.Distance(point, from + along * share);
    }
}
