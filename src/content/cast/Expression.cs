namespace Zindle.Content.Cast;

/// <summary>How one bone differs from its rest pose.</summary>
/// <param name="Move">Metres, added to its local position.</param>
/// <param name="Turn">Its local Euler angles.</param>
/// <param name="Scale">Its local scale.</param>
public readonly record struct BoneOffset(Bone Bone, Vector3 Move, Vector3 Turn, Vector3 Scale);

/// <summary>
/// A look on any figure's face, as a few dials that are all zero at rest. Vary a named one with <c>with</c>, and pose the face
/// with its <see cref="Offsets"/>, which may be blended freely.
/// </summary>
public sealed record Expression
{
    /// <summary>The X turn at which an upper lid is shut. To blink, blend a lid's rotation towards it.</summary>
    public const float LidShutDegrees = 102;

    public static Expression Neutral { get; } = new();

    public static Expression Smile { get; } = new() { Corners = 0.8f, Width = 0.2f, Squint = 0.25f, Brows = 0.3f };

    public static Expression Smug { get; } = new() { Corners = 0.4f, Smirk = 0.8f, Lids = 0.42f, Squint = 0.3f, BrowSkew = 0.8f };

    public static Expression Grin { get; } = new() { Corners = 1, Width = 0.8f, Teeth = 1, Squint = 0.5f, Brows = 0.4f };

    public static Expression Laugh { get; } =
        new() { Corners = 1, Width = 0.7f, Open = 0.75f, Teeth = 0.7f, Lids = 0.3f, Squint = 1, Brows = 0.8f, Scowl = -0.3f };

    public static Expression Talk { get; } = new() { Corners = 0.3f, Open = 0.4f, Teeth = 0.5f, Brows = 0.4f };

    public static Expression Focused { get; } = new() { Width = -0.4f, Smirk = 0.4f, Lids = 0.35f, Brows = -0.3f, Scowl = 0.25f };

    public static Expression Bored { get; } = new() { Corners = -0.4f, Width = -0.2f, Lids = 0.5f, Brows = -0.2f };

    public static Expression Frown { get; } = new() { Corners = -0.9f, Lids = 0.3f, Brows = -0.4f, Scowl = 0.5f };

    public static Expression Suspicious { get; } =
        new() { Corners = -0.5f, Width = -0.3f, Smirk = -0.5f, Lids = 0.42f, Squint = 0.5f, Scowl = 0.4f, BrowSkew = 1 };

    public static Expression Angry { get; } =
        new() { Corners = -0.9f, Width = 0.6f, Teeth = 1, Lids = 0.22f, Squint = 0.4f, Brows = -0.7f, Scowl = 1, Pupils = -0.3f };

    public static Expression Shout { get; } =
        new() { Corners = -0.7f, Width = 0.6f, Open = 1, Teeth = 1, Lids = 0.2f, Brows = -0.4f, Scowl = 1, Pupils = -0.5f };

    public static Expression Manic { get; } =
        new() { Corners = 1, Width = 1, Open = 0.2f, Teeth = 1, Lids = -0.1f, Scowl = 0.9f, BrowSkew = 0.7f, Pupils = -0.9f, Pop = 0.5f };

    public static Expression Shock { get; } =
        new() { Corners = -0.6f, Width = -0.3f, Open = 1, Lids = -0.3f, Brows = 1, Scowl = -0.3f, Pupils = -0.8f, Pop = 1 };

    public static Expression Ooh { get; } = new() { Corners = -0.3f, Width = -1, Open = 0.45f, Lids = -0.2f, Brows = 0.9f };

    public static Expression Worry { get; } =
        new() { Corners = -0.8f, Width = 0.2f, Teeth = 0.5f, Lids = 0.15f, Brows = 0.5f, Scowl = -1, Pupils = 0.2f };

    public static Expression Wince { get; } =
        new() { Corners = -0.7f, Width = 0.8f, Smirk = 0.5f, Teeth = 1, Lids = 0.62f, Squint = 0.75f, Brows = -0.6f, Scowl = 0.6f };

    public static Expression Asleep { get; } = new() { Width = -0.7f, Open = 0.22f, Lids = 1, Scowl = -0.25f };

    public static Expression Dizzy { get; } =
        new() { Smirk = -0.9f, Open = 0.35f, Lids = 0.3f, Brows = 0.5f, Scowl = -0.7f, BrowSkew = -0.9f, Cross = 1 };

    /// <summary>The corners of the mouth, from -1 (down) to 1 (up).</summary>
    public float Corners { get; init; }

    /// <summary>From -1 (left corner up) to 1 (right corner up).</summary>
    public float Smirk { get; init; }

    /// <summary>From -1 (pursed) to 1 (from ear to ear).</summary>
    public float Width { get; init; }

    /// <summary>How far the jaw has dropped, up to 1.</summary>
    public float Open { get; init; }

    /// <summary>How far the lips are drawn back from the teeth, up to 1.</summary>
    public float Teeth { get; init; }

    /// <summary>The upper lids, from -0.3 (staring) to 1 (shut).</summary>
    public float Lids { get; init; }

    /// <summary>How far the lower lids have risen, up to 1.</summary>
    public float Squint { get; init; }

    /// <summary>From -1 (lowered) to 1 (raised).</summary>
    public float Brows { get; init; }

    /// <summary>The slant of brows and lids, from -1 (pleading) to 1 (furious).</summary>
    public float Scowl { get; init; }

    /// <summary>From -1 (left brow cocked) to 1 (right brow cocked).</summary>
    public float BrowSkew { get; init; }

    /// <summary>From -1 (pinpoints) to 0.3 (wide).</summary>
    public float Pupils { get; init; }

    /// <summary>How far the eyes start from the head, up to 1.</summary>
    public float Pop { get; init; }

    /// <summary>How far the eyes have lost track of each other, up to 1.</summary>
    public float Cross { get; init; }

    /// <summary>One offset for each bone of the face.</summary>
    public IEnumerable<BoneOffset> Offsets =>
    [
        Offset(Bone.Mouth, move: new(Smirk * 0.012f, Open * 0.006f, 0), scale: new(1 + Width * 0.42f, 1, 1)),
        Offset(Bone.UpperLip, move: new(0, Teeth * 0.016f, Teeth * 0.004f)),
        Offset(Bone.Jaw, move: new(0, Open * -0.06f, Open * -0.008f)),
        Offset(Bone.Chin, move: new(0, Open * -0.045f, Open * -0.008f)),
        Offset(Bone.LowerLip, move: new(0, Teeth * -0.014f, Teeth * -0.004f)),
        .. Side(1),
        .. Side(-1),
    ];

    /// <param name="side">1 for the right, -1 for the left.</param>
    private BoneOffset[] Side(int side)
    {
        // A resting mouth already smiles a little, so a frown has farther to go.
        var curl = Corners * (Corners < 0 ? 0.032f : 0.022f) + Smirk * side * 0.014f;
        var brow = Brows * 0.016f + BrowSkew * side * 0.014f + Pop * 0.012f;
        var lids = Lids - BrowSkew * side * 0.12f * (1 - Lids);

        // At rest the lower lid hugs the white, or it would look like a bag; it swells to pass over the iris.
        var lowerLid = 1 + 0.11f * Scalar.Fraction(0.25f, 0.55f, Squint);
        var pupil = 1 + Pupils * 0.5f;
        return
        [
            Offset(Of(Bone.RightMouthCorner), move: new(0, curl - Open * 0.024f, curl * 0.25f - Width * 0.006f)),
            Offset(Of(Bone.RightEyeSocket), move: new(0, Pop * 0.006f, Pop * 0.008f), scale: new(1 + Pop * 0.22f)),
            Offset(Of(Bone.RightEye), turn: new(Cross * side * 16, Cross * side * -18, 0), scale: new(pupil, pupil, 1)),
            Offset(Of(Bone.RightLid), turn: new(lids * LidShutDegrees, 0, Scowl * side * 26 * (1 - lids))),
            Offset(Of(Bone.RightLowerLid), turn: new(Squint * (1 + 2 * Squint) * -25, 0, 0), scale: new(lowerLid)),
            Offset(Of(Bone.RightBrow), move: new(0, brow, brow * -0.4f), turn: new(0, 0, Scowl * side * 28)),
        ];

        Bone Of(Bone right) => side > 0 ? right : right.Opposite;
    }

    private static BoneOffset Offset(Bone bone, Vector3 move = default, Vector3 turn = default, Vector3? scale = null) =>
        new(bone, move, turn, scale ?? Vector3.One);
}
