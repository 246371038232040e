namespace Zindle.Content.Rooms;

/// <summary>
/// Where things are in the music room. It is the classroom turned round: the teacher conducts from the stage at +Z, facing the class
/// at -Z, and the player stands behind the class. Her notes fly over the aisle, through the gate in front of the player.
/// </summary>
public static class MusicRoomPlan
{
    public const float Width = 9;
    public const float Depth = 10;
    public const float Height = 3.8f;
    public const float CorridorWidth = 2.4f;

    /// <summary>The yaw of everyone who faces the stage, and of the teacher who faces the class.</summary>
    public const float ToStage = 0, ToClass = 180;

    /// <summary>From a chair to the middle of the aisle beside it.</summary>
    private const float HalfColumn = 0.8f;

    public static readonly Vector3 TeacherPlace = new(0, 0, 3.4f);
    public static readonly Vector3 PlayerStart = new(0, 0, -2.6f);

    /// <summary>On the teacher, at the tip of her baton, where her notes set off from.</summary>
    public static readonly Vector3 Baton = new(0, 1.6f, 0.5f);

    /// <summary>
    /// The middle of the stretch of the notes' flight in which they can be played, and its size. It is a second of their flight
    /// long, so that a player who reacts to the ring in the time that a first-timer takes still catches the note.
    /// </summary>
    public static readonly Vector3 ZoneCentre = new(0, 1.55f, -0.9f), ZoneSize = new(2.6f, 1.5f, 2.2f);

    /// <summary>
    /// What the notes fly to, by note id: two low outer lanes and two high inner ones, on a line that the notes reach in their
    /// second second. Just short of these, a note is out of reach.
    /// </summary>
    public static readonly Vector3[] NoteTargets = [new(-1.2f, 0.95f, -2.17f), new(-0.4f, 2.15f, -2.17f), new(0.4f, 2.15f, -2.17f), new(1.2f, 0.95f, -2.17f)];

    /// <summary>In the right-hand wall as one faces the stage, whose X runs along the room's Z.</summary>
    public static readonly Rect Doorway = new(-4.3f, 0, 1.2f, 2.35f);

    /// <summary>
    /// Two rows of four chairs with music stands, either side of the aisle that the notes fly over. The front row first. The back row,
    /// the nearer to the player, is set wider, so that from where the player stands its heads are out of the view rather than in its
    /// corners against the lens.
    /// </summary>
    public static readonly Vector3[] Seats = [.. Row(z: 0.9f, innermost: 1.55f), .. Row(z: -0.75f, innermost: 2.3f)];

    private static readonly Vector2[] ItemSpots = [new(-2.1f, -2.9f), new(2.1f, -2.9f), new(-3.4f, 2.2f)];

    public static RoomMarks Marks() => new()
    {
        Seats = [.. Seats.Select(chair => Seat.At(chair, ToStage, new Vector3(-MathF.Sign(chair.X) * HalfColumn, 0, 0)))],
        PlayerStart = new SceneObject("PlayerStart").At(PlayerStart).Turned(ToStage),
        TeacherPlace = new SceneObject("TeacherPlace").At(TeacherPlace).Turned(ToClass),
        Door = new SceneObject("Door").At(Width / 2 + 0.9f, 0, Doorway.Center.X).Turned((float)WallSide.Left),
        Outside = new SceneObject("Outside").At(-30, 0, -1),
        PatrolPoints = [new SceneObject("PatrolPoint").At(TeacherPlace)],
        ItemSpots = [.. ItemSpots.Select(point => new SceneObject("ItemSpot").At(point.X, 0, point.Y))],
    };

    private static IEnumerable<Vector3> Row(float z, float innermost) =>
        from column in Enumerable.Range(0, 2)
        from side in (int[])[1, -1]
        select new Vector3(side * (innermost + column * 2 * HalfColumn), 0, z);
}
