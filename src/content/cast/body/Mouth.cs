using Zindle.Content.Making;
using Zindle.Engine.Graphics;

namespace Zindle.Content.Cast;

/// <summary>
/// A mouth is a stack of bands that lie on the face: lip, teeth, throat, tongue, teeth, lip. At rest all but the lips are
/// closed up to a line; the bones that their edges hang on draw them apart.
/// </summary>
internal static class Mouth
{
    private const int Columns = 10;
    private const float HalfWidth = 0.054f;

    /// <summary>Metres by which the corners lie above the middle at rest, so that a blank face is a friendly one.</summary>
    private const float RestingSmile = 0.005f;

    /// <summary>Metres in front of the skin: enough that no expression pulls the mouth under it.</summary>
    private const float Lift = 0.004f;

    private static readonly Color Throat = Color.Hex(0x571A35), Tongue = Color.Hex(0xF2708A), BareLips = Color.Hex(0x4A1B30);

    /// <summary>How far the tongue reaches up from the jaw, in the middle.</summary>
    private const float TongueHeight = 0.42f;

    public static IEnumerable<Mesh> Sculpt(Clay head, Color? lipstick)
    {
        var (lips, fullness) = lipstick is { } color ? (color, 0.009f) : (BareLips, 0);
        Edge top = new(Bone.UpperLip, Flare: 1, fullness), bottom = new(Bone.LowerLip, Flare: -1, -1.2f * fullness);
        Edge gums = new(Bone.UpperLip), bite = new(Bone.Mouth), jaw = new(Bone.Jaw), lowerGums = new(Bone.LowerLip);
        var tongueTop = jaw with { Reach = TongueHeight };
        return
        [
            Band(head, gums with { Bow = 0.001f }, top, lips),
            Band(head, bite with { Bow = 0.001f }, gums with { Bow = 0.001f }, Color.White),
            Band(head, tongueTop with { Bow = -0.001f }, bite with { Bow = 0.001f }, Throat),
            Band(head, jaw with { Bow = -0.001f }, tongueTop with { Bow = -0.001f }, Tongue),
            Band(head, lowerGums with { Bow = -0.001f }, jaw with { Bow = -0.001f }, Color.White),
            Band(head, bottom, lowerGums with { Bow = -0.001f }, lips),
        ];
    }

    private static Mesh Band(Clay head, Edge lower, Edge upper, Color color)
    {
        return Trim.Patch(Columns, 1, Vertex, (column, row) => (row == 0 ? lower : upper).Weights(Across(column)));

        Vertex Vertex(int column, int row)
        {
            var offset = (row == 0 ? lower : upper).Offset(Across(column));
            var point = head.Hit(Face.Towards(offset.X, Face.MouthCenter.Y + offset.Y));
            return new(point + Vector3.Forward * Lift, (head.NormalAt(point) + new Vector3(0, 0.5f, 1)).Normalized, color);
        }
    }

    /// <summary>From -1 to 1, in closer steps towards the corners, where an open mouth curves most.</summary>
    private static float Across(int column) => -float.CosPi((float)column / Columns);

    /// <summary>A line from corner to corner.</summary>
    /// <param name="Flare">1 or -1 for the outer edge of a lip, which keeps a line's width above or below the opening.</param>
    /// <param name="Bow">Metres by which its middle is raised.</param>
    /// <param name="Reach">How far its middle is held back from its bone, towards the upper teeth.</param>
    private readonly record struct Edge(Bone Bone, float Flare = 0, float Bow = 0, float Reach = 0)
    {
        private const float LineWidth = 0.0042f;

        public Vector2 Offset(float across)
        {
            var middle = 1 - across * across;
            var beyondCorner = Math.Abs(Flare) * LineWidth * 1.2f * across * across * across;
            var rise = Flare * LineWidth * MathF.Pow(Math.Max(middle, 0), 0.15f) + (Bow - RestingSmile) * middle;
            return new(across * HalfWidth + beyondCorner, rise);
        }

        public BoneWeights Weights(float across)
        {
            var free = MathF.Pow(Math.Max(1 - across * across, 0), 0.72f);
            var held = Reach * Math.Max(1 - 1.6f * across * across, 0);
            var corner = across < 0 ? Bone.LeftMouthCorner : Bone.RightMouthCorner;
            return Skinning.Mix((corner, 1 - free), (Bone, free * (1 - held)), (Bone.Mouth, free * held));
        }
    }
}
