using Zindle.Content.Making.Motion;
using Zindle.Engine.Animation;

namespace Zindle.Content.Cast.Clips;

/// <summary>A student on foot.</summary>
public static class StudentStrides
{
    private static readonly Pose Standing = new() { Hips = new(0, -0.004f, 0), Legs = new(0.01f, Splay: 8), Face = Expression.Smile };

    public static Clip Stand()
    {
        var shifted = Standing.Plus(hips: new(0.03f, -0.008f, 0), pelvis: new(0, 0, 4), trunk: new(0, 10, -6), head: new(0, 14, -4));
        return Act.From(shifted).Hold(0.8f).Settle(shifted.Mirrored(), 0.9f).Hold(0.8f).LoopBack("Stand", 0.9f);
    }

    public static Clip Turn() =>
        new Gait(Skeleton.Child, Standing) { Speed = 0, StrideSeconds = 0.5f, Lift = 0.04f, Sway = 3, ArmSwing = 6 }.Loop("Turn");

    public static Clip Walk() => new Gait(Skeleton.Child, Standing with { Trunk = new(3, 0, 0) })
    {
        Speed = 1.1f,
        StrideSeconds = 0.7f,
        Bounce = 0.015f,
        ArmSwing = 38,
    }.Loop("Walk");
}
