using Zindle.Content.Cast;

namespace Zindle.Content.Making.Motion;

/// <summary>
/// One attitude of a figure of any build. A new pose stands at ease; vary it, or another, with <c>with</c>.
/// Moves are in metres: right, up, forward. Turns are in degrees: bow forward, twist to the right, lean to the left.
/// </summary>
public sealed record Pose
{
    /// <summary>Moves the whole figure, with its planted hands and feet.</summary>
    public Vector3 Place { get; init; }

    /// <summary>Turns the whole figure about the floor between its feet.</summary>
    public Vector3 Spin { get; init; }

    /// <summary>The share by which the figure is taller, or squashed if negative. It keeps its volume.</summary>
    public float Stretch { get; init; }

    /// <summary>Moves the hips from where they are when standing straight. The feet stay.</summary>
    public Vector3 Hips { get; init; }

    public Vector3 Pelvis { get; init; }

    /// <summary>The turn of the chest against the pelvis.</summary>
    public Vector3 Trunk { get; init; }

    /// <summary>The turn of the head against the chest.</summary>
    public Vector3 Head { get; init; }

    /// <summary>From -1 (drooping) to 1 (up round the ears).</summary>
    public float Shrug { get; init; }

    /// <summary>Degrees that the eyes look to the right and up.</summary>
    public Vector2 Gaze { get; init; }

    public Expression Face { get; init; } = Expression.Neutral;

    public Arm LeftArm { get; init; } = Arm.Hanging;

    public Arm RightArm { get; init; } = Arm.Hanging;

    public Leg LeftLeg { get; init; }

    public Leg RightLeg { get; init; }

    /// <summary>Sets both arms alike.</summary>
    public Arm Arms { init => LeftArm = RightArm = value; }

    /// <summary>Sets both legs alike.</summary>
    public Leg Legs { init => LeftLeg = RightLeg = value; }

    /// <summary>The same pose with left and right exchanged.</summary>
    public Pose Mirrored() => this with
    {
        Place = Place with { X = -Place.X },
        Hips = Hips with { X = -Hips.X },
        Gaze = Gaze with { X = -Gaze.X },
        Spin = Mirror(Spin),
        Pelvis = Mirror(Pelvis),
        Trunk = Mirror(Trunk),
        Head = Mirror(Head),
        Face = Face with { Smirk = -Face.Smirk, BrowSkew = -Face.BrowSkew },
        LeftArm = RightArm,
        RightArm = LeftArm,
        LeftLeg = RightLeg,
        RightLeg = LeftLeg,
    };

    /// <summary>This pose with further moves and turns on top of its own.</summary>
    public Pose Plus(Vector3 hips = default, Vector3 pelvis = default, Vector3 trunk = default, Vector3 head = default) =>
        this with { Hips = Hips + hips, Pelvis = Pelvis + pelvis, Trunk = Trunk + trunk, Head = Head + head };

    private static Vector3 Mirror(Vector3 turn) => new(turn.X, -turn.Y, -turn.Z);
}
