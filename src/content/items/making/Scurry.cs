using Zindle.Engine.Physics;

namespace Zindle.Content.Items;

/// <summary>
/// Works a runner's legs, and rocks and bobs its body, at the pace at which it goes over the floor. Standing, it idles: a foot
/// taps, the body breathes.
/// </summary>
public sealed class Scurry : Component
{
    private const float IdleStridesPerSecond = 1.5f;

    private Body body = null!;
    private float stride;

    public required SceneObject Torso { get; init; }

    /// <summary>Left then right; each swings about its own X.</summary>
    public required SceneObject[] Feet { get; init; }

    /// <summary>What spins about its own Z while the runner goes: a clockwork key.</summary>
    public SceneObject? Key { get; init; }

    /// <summary>Metres of floor for each step of both feet.</summary>
    public float StrideMetres { get; init; } = 0.12f;

    /// <summary>In degrees, of the feet at full stride.</summary>
    public float Swing { get; init; } = 45;

    /// <summary>In degrees: how far it rolls from side to side with each step, as a duck does.</summary>
    public float Waddle { get; init; }

    /// <summary>In metres: how high it bobs with each step.</summary>
    public float Bob { get; init; } = 0.01f;

    protected override void OnCreate() => body = Owner.Require<Body>();

    protected override void OnEnable() => stride = 0;

    protected override void OnLateFrame()
    {
        var speed = body.Velocity.Flat.Length();
        var isGoing = speed > 0.05f;
        stride += isGoing ? speed / StrideMetres * Time.Delta : IdleStridesPerSecond * Time.Delta * 0.3f;
        var phase = stride * MathF.Tau;
        var effort = isGoing ? 1 : 0.15f;
        for (var i = 0; i < Feet.Length; i++)
            Feet[i].LocalRotation = Quaternion.Euler(Swing * effort * MathF.Sin(phase + MathF.PI * i), 0, 0);

        Torso.LocalPosition = Vector3.Up * (Bob * effort * MathF.Abs(MathF.Sin(phase)));
        Torso.LocalRotation = Quaternion.Euler(0, 0, Waddle * effort * MathF.Sin(phase));
        if (Key is not null)
            Key.LocalRotation = Quaternion.Euler(0, 0, stride * 90);
    }
}
