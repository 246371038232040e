using Tavrel.Script;
using Zindle.Engine.Graphics;
using Zindle.Engine.Physics;

namespace Zindle.Content.Player;

/// <summary>
/// Gives weight to the hands and what they hold: they trail a turn, bob with the stride, lag in a jump and are drawn back for a
/// throw. It shifts the ray anchor by a few centimetres and never turns it, so the aim stays true and the view stays steady.
/// </summary>
public sealed class HandSway : Component
{
    private const float MetresPerStride = 2;
    private const float TrailMetresPerDegreeASecond = 0.00012f;
    private const float TrailMetresPerMetreASecond = 0.006f;
    private const float FarthestTrail = 0.03f;

    /// <summary>The rate, per second, at which the hands settle where they are drawn to.</summary>
    private const float SettleRate = 11;

    private static readonly Vector2 Bob = new(0.014f, 0.009f);
    private static readonly Vector3 WindUp = new(0.012f, 0.012f, -0.03f);

    private MovementHandler movement = null!;
    private Body body = null!;
    private ItemHandler itemHandler = null!;
    private Vector3 lastForward;
    private float stride;

    public required Camera Camera { get; init; }

    protected override void OnStart()
    {
        movement = Owner.GetInParents<MovementHandler>()!;
        (body, itemHandler, lastForward) = (movement.Owner.Require<Body>(), movement.Owner.Require<ItemHandler>(), Owner.Forward);
    }

    protected override void OnLateFrame()
    {
        // Seen through the camera of a cut-scene or a mini game, they would be two arms afloat in front of everything.
        Owner.LocalScale = Camera.Current == Camera ? Vector3.One : Vector3.Zero;
        if (Time.UnscaledDelta == 0)
            return;

        var wanted = Trail() + Stride() + (itemHandler.CurrentItem is null ? Vector3.Zero : WindUp);
        Owner.LocalPosition = Vector3.Lerp(Owner.LocalPosition, wanted, Scalar.Damping(SettleRate, Time.UnscaledDelta));
    }

    private Vector3 Trail()
    {
        var behind = (Owner.Rotation.Inverted * lastForward) with { Z = 0 };
        lastForward = Owner.Forward;
        var turning = behind * (float.RadiansToDegrees(1) / Time.UnscaledDelta);
        var sinking = Vector3.Down * body.Velocity.Y;
        return (turning * TrailMetresPerDegreeASecond + sinking * TrailMetresPerMetreASecond).ClampedTo(FarthestTrail);
    }

    private Vector3 Stride()
    {
        if (!movement.IsWalking)
            return Vector3.Zero;

        stride = (stride + body.Velocity.Flat.Length() * Time.Delta / MetresPerStride) % 1;
        return new Vector3(Bob * new Vector2(float.SinPi(2 * stride), float.CosPi(4 * stride)), 0);
    }
}
