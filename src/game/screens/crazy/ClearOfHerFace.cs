using Zindle.Engine.Graphics;
using Zindle.Engine.Widgets;

namespace Tavrel.Script;

/// <summary>
/// Fades its group, her health bar, while her face lies behind it: from some way down the hall a player who looks level at her sees her
/// face at the top of the view, and it shows through.
/// </summary>
public sealed class ClearOfHerFace : Component
{
    /// <summary>Of the whole fade, a second.</summary>
    private const float FadeRate = 5;

    private TeacherIdentifier? boss;

    /// <summary>How much of the bar is seen over her face.</summary>
    public float FadedAlpha { get; init; } = 0.2f;

    /// <summary>From the middle of her head to the edge of her hair, in metres, at her fight's size.</summary>
    public float HeadRadius { get; init; } = 1;

    public bool IsOverHerFace { get; private set; }

    protected override void OnLateFrame()
    {
        if (boss is not { IsDestroyed: false })
            boss = World.Scenes.Find<TeacherIdentifier>();
        IsOverHerFace = boss?.Head is { } head && Camera.Current is { } eye && Covers(eye, head.Position);
        var group = Owner.Require<WidgetGroup>();
        group.Alpha = Scalar.MoveTowards(group.Alpha, IsOverHerFace ? FadedAlpha : 1, FadeRate * Time.UnscaledDelta);
    }

    private bool Covers(Camera eye, Vector3 face)
    {
        var middle = eye.ToScreen(face);
        if (middle.Z <= 0)
            return false;

        var radius = Vector2.Distance(middle.XY, eye.ToScreen(face + eye.Owner.Right * HeadRadius).XY);
        var bar = Owner.Require<Widget>().ScreenRect;
        var nearest = Vector2.Clamp(middle.XY, bar.Min, bar.Max);
        return Vector2.Distance(nearest, middle.XY) < radius;
    }
}
