namespace Zindle.Content.Rooms;

/// <summary>
/// Where things are in the Monday classroom. Two blocks of four desks flank a wide aisle, with the board at one end of it and
/// the player's desk at the other, so that nobody sits in the line of fire.
/// </summary>
public static class ClassroomPlan
{
    public const float Width = 9;
    public const float Depth = 9;
    public const float Height = 3.6f;
    public const float CorridorWidth = 2.4f;
    public const float EyeHeight = 1.45f;

    /// <summary>The yaw of everyone who faces the board.</summary>
    public const float ToBoard = 180;

    /// <summary>From a chair to the middle of the aisle beside it.</summary>
    private const float HalfColumn = 0.85f;

    public static readonly Vector3 TeacherPlace = new(0, 0, -Depth / 2 + 0.6f);
    public static readonly Vector3 PlayerSeat = new(0, 0, 2.2f);

    /// <summary>In front of the player's desk. Behind it, the first step would run into something that is below the view.</summary>
    public static readonly Vector3 PlayerStart = new(0, 0, 0.7f);

    /// <summary>In the left wall, whose X runs along the room's Z.</summary>
    public static readonly Rect Doorway = new(-3.9f, 0, 1.2f, 2.35f);

    /// <summary>
    /// The front row first, and in each row the seats next to the middle aisle first. The second row is set wider, which keeps
    /// its heads out of the player's first view and leaves a way round the player.
    /// </summary>
    public static readonly Vector3[] Seats = [.. Row(z: -1.85f, innermost: 1.1f), .. Row(z: -0.1f, innermost: 1.45f)];

    private static readonly Vector2[] PatrolRound =
        [new(0, -2.9f), new(1.95f, -3.1f), new(2.3f, 0.7f), new(1.2f, 2.2f), new(-1.2f, 2.2f), new(-2.3f, 0.7f), new(-1.95f, -2.3f)];

    private static readonly Vector2[] ItemSpots = [new(2.7f, -3.4f), new(2.9f, 1.5f), new(-2.5f, 1.5f), new(0, 3.1f)];

    public static RoomMarks Marks() => new()
    {
        Seats = [.. Seats.Select(chair => Seat.At(chair, ToBoard, Aisle(chair)))],
        PlayerStart = new SceneObject("PlayerStart").At(PlayerStart).Turned(ToBoard),
        TeacherPlace = new SceneObject("TeacherPlace").At(TeacherPlace).Turned(ToBoard),
        Door = new SceneObject("Door").At(Width / 2 + 0.9f, 0, Doorway.Center.X).Turned((float)WallSide.Left),
        Outside = new SceneObject("Outside").At(-30, 0, -1),
        PatrolPoints = [.. PatrolRound.Select(point => new SceneObject("PatrolPoint").At(point.X, 0, point.Y))],
        ItemSpots = [.. ItemSpots.Select(point => new SceneObject("ItemSpot").At(point.X, 0, point.Y))],
    };

    private static IEnumerable<Vector3> Row(float z, float innermost) =>
        from column in Enumerable.Range(0, 2)
        from side in (int[])[1, -1]
        select new Vector3(side * (innermost + column * 2 * HalfColumn), 0, z);

    /// <summary>The way from a chair towards the middle of the room, unless the player starts there.</summary>
    private static Vector3 Aisle(Vector3 chair)
    {
        var inwards = new Vector3(-MathF.Sign(chair.X) * HalfColumn, 0, 0);
        return Vector3.Distance(chair + inwards, PlayerStart) < 2 * HalfColumn ? -inwards : inwards;
    }
}
