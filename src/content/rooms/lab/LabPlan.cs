namespace Zindle.Content.Rooms;

/// <summary>
/// Where things are in the chemistry lab. Four benches for two flank a wide aisle, with the board at one end of it and the player's
/// bench at the other; the teacher's bench stands in the front corner by the windows, and the fume hood at the back of that wall.
/// </summary>
public static class LabPlan
{
    public const float Width = 9.6f;
    public const float Depth = 9;
    public const float Height = 3.4f;
    public const float CorridorWidth = 2.4f;

    /// <summary>The yaw of everyone who faces the board.</summary>
    public const float ToBoard = ClassroomPlan.ToBoard;

    /// <summary>From a stool to the one beside it at the same bench.</summary>
    public const float StoolSpacing = 1.7f;

    public static readonly Vector3 TeacherPlace = new(0, 0, -Depth / 2 + 0.6f);
    public static readonly Vector3 PlayerSeat = new(0, 0, 2.3f);
    public static readonly Vector3 PlayerStart = new(0, 0, 0.8f);

    /// <summary>In the left wall, whose X runs along the room's Z.</summary>
    public static readonly Rect Doorway = new(-3.9f, 0, 1.2f, 2.35f);

    /// <summary>The teacher's bench, in front of the windows.</summary>
    public static readonly Vector3 DemonstrationBench = new(-3.35f, 0, -4.1f);

    /// <summary>The front row first, and in each row the stools by the middle aisle first.</summary>
    public static readonly Vector3[] Seats = [.. Row(z: -1.85f, innermost: 1.1f), .. Row(z: -0.1f, innermost: 1.45f)];

    private static readonly Vector2[] PatrolRound =
        [new(0, -3.2f), new(2.3f, -3.25f), new(4.05f, -2.2f), new(4.1f, 0.6f), new(1.3f, 2.3f), new(-1.3f, 2.3f), new(-3.95f, 0.6f), new(-3.95f, -1.6f), new(-1.6f, -3.2f)];

    private static readonly Vector2[] ItemSpots = [new(2.8f, -3.35f), new(-3, 1.55f), new(3, 1.55f), new(0, 3.3f)];

    /// <summary>The middles of the benches, each shared by the two stools of a row on one side of the aisle.</summary>
    public static IEnumerable<Vector3> Benches() =>
        from pair in Seats.Chunk(4).SelectMany(row => (Vector3[][])[[row[0], row[2]], [row[1], row[3]]])
        select (pair[0] + pair[1]) / 2;

    public static RoomMarks Marks() => new()
    {
        Seats = [.. Seats.Select(stool => Seat.At(stool, ToBoard, Aisle(stool)))],
        PlayerStart = new SceneObject("PlayerStart").At(PlayerStart).Turned(ToBoard),
        TeacherPlace = new SceneObject("TeacherPlace").At(TeacherPlace).Turned(ToBoard),
        Door = new SceneObject("Door").At(Width / 2 + 0.9f, 0, Doorway.Center.X).Turned((float)WallSide.Left),
        Outside = new SceneObject("Outside").At(-30, 0, 1),
        PatrolPoints = [.. PatrolRound.Select(point => new SceneObject("PatrolPoint").At(point.X, 0, point.Y))],
        ItemSpots = [.. ItemSpots.Select(point => new SceneObject("ItemSpot").At(point.X, 0, point.Y))],
    };

    private static IEnumerable<Vector3> Row(float z, float innermost) =>
        from column in Enumerable.Range(0, 2)
        from side in (int[])[1, -1]
        select new Vector3(side * (innermost + column * StoolSpacing), 0, z);

    /// <summary>The way from a stool towards the middle of the room, between it and its neighbour or into the aisle.</summary>
    private static Vector3 Aisle(Vector3 stool) => new(-MathF.Sign(stool.X) * StoolSpacing / 2, 0, 0);
}
