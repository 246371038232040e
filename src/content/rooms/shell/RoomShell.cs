using Zindle.Content.Making.Props;
using static Zindle.Content.Making.Props.Forms;
using static Zindle.Content.Rooms.Paints;

namespace Zindle.Content.Rooms;

/// <summary>A wall, by the yaw with which it faces into the room. Left and right are those of a pupil who faces the board.</summary>
public enum WallSide
{
    Front = 0,
    Right = 90,
    Back = 180,
    Left = 270,
}

/// <summary>
/// Floor, ceiling and walls of a room around the origin, with their colliders. None of them casts a shadow, so the sun lights
/// all that is inside.
/// </summary>
public sealed record RoomShell(float Width, float Depth, float Height)
{
    /// <summary>From the face of a wall to the far end of its openings.</summary>
    public const float WallDepth = 0.3f;

    private const float ColliderDepth = 1;
    private const float DadoHeight = 0.85f;
    private const float FriezeHeight = 0.42f;
    private const float MouldingDepth = 0.025f;

    /// <summary>The width of a stripe and of a cell of the floor, and so the spacing of the vertices that take baked shade.</summary>
    public float Pitch { get; init; } = 0.375f;

    public required Color Wallpaper { get; init; }

    public required Color Wainscot { get; init; }

    public required Color Frieze { get; init; }

    public required Color CeilingPaint { get; init; }

    /// <summary>The skirting, the rail and the cornice.</summary>
    public Color TrimPaint { get; init; } = Trim;

    /// <summary>How much lighter every other stripe of the wallpaper is: none for a plain painted wall.</summary>
    public float StripeLift { get; init; } = 0.22f;

    /// <summary>The colour of the floor, by the numbers of a cell across and along the room.</summary>
    public required Func<int, int, Color> Flooring { get; init; }

    public static Func<int, int, Color> Boards(Color light, Color dark) => (across, along) =>
        Color.Lerp(light, dark, across % 2 * 0.35f + 0.65f * Whim(across, (along + across * 3) / 4));

    public static Func<int, int, Color> Chequers(Color light, Color dark) => (across, along) =>
        (across + along) % 2 == 0 ? light : dark;

    public Prop Floor() => Tiles(
            Lines(-Width / 2, Width / 2, Pitch), Lines(-Depth / 2, Depth / 2, Pitch),
            cell => Flooring((int)((cell.X + Width / 2) / Pitch), (int)((cell.Y + Depth / 2) / Pitch)))
        .Solid(Behind(Rect.Between(new(-Width / 2 - WallDepth, -Depth / 2), new(Width / 2 + WallDepth, Depth / 2)), ColliderDepth))
        .Lying().Shadowless();

    public Prop Ceiling() => Panel(Width, Depth, CeilingPaint)
        .Solid(Behind(new Rect(-Width / 2, -Depth / 2, Width, Depth), ColliderDepth))
        .Turned(pitch: 90).At(0, Height, 0).Shadowless();

    /// <summary>A wall with what hangs on it and stands against it.</summary>
    /// <param name="openings">Those that reach the floor can be walked through.</param>
    /// <param name="dressing">In the wall's space: from the middle of its foot, with +Z into the room and +X to an onlooker's left.</param>
    public Prop Wall(WallSide side, Rect[] openings, params Prop[] dressing)
    {
        var length = IsAcross(side) ? Width : Depth;
        Rect[] doors = [.. openings.Where(opening => opening.Min.Y == 0)];
        var wall = Group(
            Face(length, openings),
            Moulding(length, 0, 0.14f, openings),
            Moulding(length, DadoHeight - 0.04f, 0.08f, openings),
            Moulding(length, Height - FriezeHeight - 0.025f, 0.05f, openings),
            Plate(length + 0.2f, 0.24f, 0.14f, TrimPaint).At(0, Height - 0.14f, 0),
            Group(dressing));

        // Only a wall with a door has a room behind it, into which its collider must not reach.
        var depth = doors.Length > 0 ? WallDepth : ColliderDepth;
        return Spans(length + 2 * depth, doors)
            .Select(span => Rect.Between(new(span.From, 0), new(span.To, Height)))
            .Concat(doors.Select(door => Rect.Between(new(door.Min.X, door.Max.Y), new(door.Max.X, Height))))
            .Aggregate(wall, (solid, part) => solid.Solid(Behind(part, depth)))
            .Shadowless().Turned(yaw: (float)side).At(FootOf(side));
    }

    /// <summary>Puts an object that is not part of the scenery at a point in a wall's space, facing into the room.</summary>
    public SceneObject Mount(SceneObject thing, WallSide side, Vector3 point) =>
        thing.Turned(yaw: (float)side).At(FootOf(side) + Quaternion.Euler(0, (float)side, 0) * point);

    private static bool IsAcross(WallSide side) => side is WallSide.Front or WallSide.Back;

    private static Bounds Behind(Rect face, float depth) => new(new(face.Min, -depth), new(face.Max, 0));

    /// <summary>What is left of a wall's length between its gaps.</summary>
    private static IEnumerable<(float From, float To)> Spans(float length, IEnumerable<Rect> gaps) =>
        gaps.SelectMany(gap => (float[])[gap.Min.X, gap.Max.X]).Append(-length / 2).Append(length / 2).Order()
            .Chunk(2).Select(ends => (ends[0], ends[1]));

    private Vector3 FootOf(WallSide side) => Quaternion.Euler(0, (float)side, 0) * Vector3.Back * (IsAcross(side) ? Depth : Width) / 2;

    private Prop Moulding(float length, float bottom, float height, Rect[] openings) => Group(
        from span in Spans(length, openings.Where(opening => opening.Min.Y < bottom + height && opening.Max.Y > bottom))
        let joints = Lines(span.From, span.To, Pitch * 5)
        let front = Tiles(joints, [0, height], _ => TrimPaint)
        let top = Tiles(joints, [0, MouldingDepth], _ => TrimPaint).Lying().At(0, height, 0)
        select Group(front, top, top.Scaled(1, -1, 1).At(0, height, 0)).At(0, bottom, MouldingDepth));

    private Prop Face(float length, Rect[] openings) => Tiles(
        [.. Lines(-length / 2, length / 2, Pitch), .. openings.SelectMany(opening => (float[])[opening.Min.X, opening.Max.X])],
        [
            .. Lines(0, DadoHeight, Pitch), .. Lines(DadoHeight, Height - FriezeHeight, Pitch * 1.6f), Height,
            .. openings.SelectMany(opening => (float[])[opening.Min.Y, opening.Max.Y]),
        ],
        cell =>
        {
            var isStripe = (int)((cell.X + length / 2) / Pitch) % 2 == 0;
            return Array.Exists(openings, opening => opening.Contains(cell)) ? null
                : cell.Y > Height - FriezeHeight ? Frieze
                : cell.Y > DadoHeight ? Wallpaper.Lighter(isStripe ? StripeLift : 0)
                : Wainscot.Lighter(isStripe ? 0.08f : 0);
        });
}
