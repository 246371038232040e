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
    private const float HalfColumn = 0.875f;

    public static readonly Vector3 TeacherPlace = new(0, 0, -Depth / 2 + 0.6f);
    public static readonly Vector3 PlayerStart = new(0, 0, 1.15f);

    /// <summary>In the left wall, whose X runs along the room's Z.</summary>
    public static readonly Rect Doorway = new(-3.9f, 0, 1.2f, 2.35f);

    /// <summary>The front row first, and in each row the seats next to the middle aisle first.</summary>
    public static readonly Vector3[] Seats =
        [.. from z in (float[])[-1.75f, -0.2f] from x in (float[])[1.25f, -1.25f, 3, -3] select new Vector3(x, 0, z)];

    private static readonly Vector2[] PatrolRound =
        [new(0, -2.9f), new(2.125f, -3.1f), new(2.125f, 0.7f), new(1.2f, 2.4f), new(-1.2f, 2.4f), new(-2.125f, 0.7f), new(-2.125f, -2.2f)];

    private static readonly Vector2[] ItemSpots = [new(2.6f, -3.4f), new(2.9f, 1.5f), new(-2.9f, 1.2f), new(0, 3.1f)];

    public static RoomMarks Marks() => new()
    {
        Seats = [.. Seats.Select(chair => Seat.At(chair, ToBoard, beside: new(-MathF.Sign(chair.X) * HalfColumn, 0, 0)))],
        PlayerStart = new SceneObject("PlayerStart").At(PlayerStart).Turned(ToBoard),
        TeacherPlace = new SceneObject("TeacherPlace").At(TeacherPlace).Turned(ToBoard),
        Door = new SceneObject("Door").At(Width / 2 + 0.9f, 0, Doorway.Center.X).Turned((float)WallSide.Left),
        Outside = new SceneObject("Outside").At(-30, 0, -1),
        PatrolPoints = [.. PatrolRound.Select(point => new SceneObject("PatrolPoint").At(point.X, 0, point.Y))],
        ItemSpots = [.. ItemSpots.Select(point => new SceneObject("ItemSpot").At(point.X, 0, point.Y))],
    };
}
