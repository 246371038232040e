using Zindle.Content.Cast;
using Zindle.Engine.Animation;

namespace Zindle.Content.Making.Motion;

/// <summary>
/// Keeps a figure from ever being still, on top of whatever clip it plays: it breathes, sways, blinks and glances, and its hair
/// swings after its head. Each figure has its own timing.
/// </summary>
public sealed class Liveliness : Component
{
    private const float BreathSeconds = 3.4f;
    private const float BlinkSeconds = 0.18f;
    private const float EyeRangeDegrees = 28;
    private const float GlanceDegrees = 3.5f;
    private const float EyeQuickness = 22;
    private const float HairStiffness = 170, HairDamping = 9;
    private const float HairDegreesPerMetre = 260, HairSlack = 0.09f;
    private const float LongestHairStep = 1 / 60f;
    private const float TeleportMetres = 0.6f;

    private Animator animator = null!;
    private SceneObject chest = null!, head = null!, hair = null!;
    private SceneObject[] eyes = [], lids = [];
    private float clock, nextBlink, nextGlance;
    private Vector3 glance, look;
    private Vector3? hairMass;
    private Vector3 hairVelocity;

    /// <summary>What the eyes follow, as far as they can turn.</summary>
    [NotCopied]
    public SceneObject? Watching { get; set; }

    /// <summary>The share by which this figure's clips may run fast or slow, so that a crowd never moves in step.</summary>
    public float TempoSpread { get; set; }

    protected override void OnCreate()
    {
        var figure = Owner.Require<Figure>();
        (chest, head, hair) = (figure[Bone.Chest], figure[Bone.Head], figure[Bone.Hair]);
        eyes = [figure[Bone.LeftEye], figure[Bone.RightEye]];
        lids = [figure[Bone.LeftLid], figure[Bone.RightLid]];
        clock = Rng.Range(0, 60f);
        nextBlink = clock + Rng.Range(0.5f, 4);
        animator = Owner.Require<Animator>();
        animator.Speed *= 1 + Rng.Range(-TempoSpread, TempoSpread);
    }

    protected override void OnEnable()
    {
        hairMass = null;
        animator.Posed += Enliven;
    }

    protected override void OnDisable() => animator.Posed -= Enliven;

    private void Enliven(float seconds)
    {
        clock += seconds;
        Breathe();
        Blink();
        Look(seconds);
        SwingHair(seconds);
    }

    private float Wave(float period) => float.SinPi(2 * clock / period);

    private void Breathe()
    {
        // The chest only swells: turning it would lift planted hands. The head's periods share no beat, so its sway never repeats.
        var breath = Wave(BreathSeconds);
        chest.LocalScale *= new Vector3(1 + breath * 0.006f, 1 + breath * 0.012f, 1 + breath * 0.008f);
        head.LocalRotation *= Quaternion.Euler(Wave(4.3f) - breath * 0.7f, Wave(6.1f) * 1.5f, Wave(5.3f) * 1.2f);
    }

    private void Blink()
    {
        if (clock > nextBlink + BlinkSeconds)
            nextBlink = clock + Rng.Range(1.2f, 5);

        var shut = Scalar.Clamp01(1.4f * float.SinPi(Scalar.Fraction(nextBlink, nextBlink + BlinkSeconds, clock)));
        foreach (var lid in lids)
            lid.LocalRotation = Quaternion.Slerp(lid.LocalRotation, Quaternion.Euler(Expression.LidShutDegrees, 0, 0), shut);
    }

    private void Look(float seconds)
    {
        if (clock > nextGlance)
            (glance, nextGlance) = (new Vector3(Rng.InsideUnitCircle * GlanceDegrees, 0), clock + Rng.Range(0.4f, 2));

        var wanted = glance;
        if (Watching.IsAlive())
        {
            var direction = head.Rotation.Inverted * (Watching.Position - eyes[0].Position);
            wanted = TurnOf(direction).ClampedTo(EyeRangeDegrees) - TurnOf(eyes[0].LocalRotation * Vector3.Forward);
        }

        look = Vector3.Lerp(look, wanted, Scalar.Damping(EyeQuickness, seconds));
        foreach (var eye in eyes)
            eye.LocalRotation = Quaternion.Euler(look) * eye.LocalRotation;

        static Vector3 TurnOf(Vector3 direction) => new(
            float.RadiansToDegrees(MathF.Atan2(-direction.Y, direction.XZ.Length())),
            float.RadiansToDegrees(MathF.Atan2(direction.X, direction.Z)),
            0);
    }

    /// <summary>The hair is a weight on a spring, and its bone leans to wherever that weight has been left behind.</summary>
    private void SwingHair(float seconds)
    {
        var root = hair.Position;
        var mass = hairMass is { } last && Vector3.Distance(last, root) < TeleportMetres ? last : root;
        for (var left = seconds; left > 0; left -= LongestHairStep)
        {
            var step = Math.Min(left, LongestHairStep);
            hairVelocity += ((root - mass) * HairStiffness - hairVelocity * HairDamping) * step;
            mass += hairVelocity * step;
        }

        var behind = (mass - root).ClampedTo(HairSlack);
        hairMass = root + behind;
        behind = head.Rotation.Inverted * behind;
        hair.LocalRotation = Quaternion.Euler(behind.Z * HairDegreesPerMetre, 0, -behind.X * HairDegreesPerMetre);
        hair.LocalPosition += Vector3.Up * behind.Y / 4;
    }
}
