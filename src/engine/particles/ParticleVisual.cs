using Zindle.Engine.Widgets;

namespace Zindle.Engine.Particles;

/// <summary>Shows its object's <see cref="ParticlePlayer"/> among widgets, round the pivot and unbounded by the rectangle.</summary>
public sealed class ParticleVisual : Visual
{
    /// <summary>In units of the canvas. A speck is rasterised once, at this width, however its particles swell and shrink.</summary>
    private const float SpeckWidth = 192;

    public ParticleVisual() => TakesHits = false;

    private ParticlePlayer Player => field ??= Owner.Require<ParticlePlayer>();

    protected internal override void Paint(Painter painter)
    {
        if (!Matrix4x4.Invert(Owner.LocalToWorld, out var toLocal))
            return;

        using var _ = Scratch<Fleck>.Borrow(out var flecks);
        Player.Gather(Owner.Rotation, flecks);
        foreach (var fleck in flecks)
        {
            var (right, up) = (Vector3.TransformNormal(fleck.Right, toLocal).XY, Vector3.TransformNormal(fleck.Up, toLocal).XY);
            painter.Quad(
                Vector3.Transform(fleck.Center, toLocal).XY,
                2 * new Vector2(right.Length(), up.Length()),
                float.RadiansToDegrees(MathF.Atan2(right.Y, right.X)),
                painter.Patch(fleck.Speck.Sprite, SpeckWidth * new Vector2(1, fleck.Speck.Aspect)),
                fleck.Color * Color);
        }
    }
}
