using Zindle.Content.Making;
using Zindle.Engine.Graphics;

namespace Zindle.Content.Cast;

/// <summary>Hair that lies on the head: locks that run from a whorl down to the hairline.</summary>
internal sealed record Haircut(Color Color)
{
    private const float GrooveDepth = 0.007f, StepDegrees = 2, Unevenness = 0.2f;

    /// <summary>The place on the scalp from which the locks spread.</summary>
    public Vector2 Whorl { get; init; } = new(180, 68);

    /// <summary>Degrees up at which the hair ends, by degrees round from the nose.</summary>
    public Curve Hairline { get; init; } = new((0, 44), (35, 40), (60, 24), (76, 0), (96, 6), (110, -28), (135, -46), (180, -52));

    /// <summary>Metres above the skin, by degrees up.</summary>
    public Curve Depth { get; init; } = new((-45, 0.02f), (0, 0.025f), (50, 0.034f));

    /// <summary>Degrees by which the end of each lock reaches past the hairline.</summary>
    public float Points { get; init; } = 6;

    /// <summary>Degrees by which the locks wind round the whorl on their way.</summary>
    public float Swirl { get; init; }

    /// <summary>Whether it ends at a middle parting, and covers only the right half of the head.</summary>
    public bool IsHalf { get; init; }

    public int Locks { get; init; } = 13;

    public int Rows { get; init; } = 6;

    public Mesh Comb()
    {
        var lengths = new Dictionary<float, float>();
        return Hair.Locks(Locks, Rows + 1, Surface, _ => Color).On(Bone.Head);

        (Vector3, Vector3) Surface(float round, int row, bool isCrest)
        {
            // Locks of one width would look like a pumpkin.
            round += Unevenness / Locks * float.SinPi(10 * round);
            if (!lengths.TryGetValue(round, out var length))
                lengths[round] = length = DegreesToHairline(round);
            return OnLock(round, length + (isCrest ? Points : 0), row, isCrest);
        }
    }

    private static float Up(Vector3 direction) => 90 - direction.AngleTo(Vector3.Up);

    /// <summary>The row past the last turns in to meet the skin.</summary>
    private (Vector3 Point, Vector3 Normal) OnLock(float round, float length, int row, bool isCrest)
    {
        var direction = Along(round, length * Math.Min((float)row / Rows, 1));
        if (row > Rows)
            return (Hair.Scalp(direction, -0.012f), Along(round, length + 70));

        var lift = Depth.At(Up(direction)) * (row == Rows ? 0.8f : 1) - (isCrest || row == 0 ? 0 : GrooveDepth);
        return (Hair.Scalp(direction, lift), row == Rows ? Along(round, length + 25) : direction);
    }

    private float DegreesToHairline(float round)
    {
        var length = StepDegrees;
        while (length < 180 && Covers(Along(round, length)))
            length += StepDegrees;
        return length;
    }

    /// <summary>The direction that lies so many degrees from the whorl.</summary>
    private Vector3 Along(float round, float degrees)
    {
        var whorl = Hair.Direction(Whorl.X, Whorl.Y);
        var axis = Quaternion.Around(whorl, Swirl * degrees / 90 - 360 * round) * whorl.AnyPerpendicular;
        return Quaternion.Around(axis, degrees) * whorl;
    }

    private bool Covers(Vector3 direction) =>
        Up(direction) > Hairline.At(direction.Flat.AngleTo(Vector3.Forward)) && (!IsHalf || direction.X > -0.04f);
}
