namespace Zindle.Content.Rooms;

/// <summary>The places of a room that people use. Each is on the floor, and faces as whoever is put there should.</summary>
public sealed class RoomMarks : Component
{
    public Seat[] Seats { get; set; } = [];

    public SceneObject PlayerStart { get; set; } = null!;

    /// <summary>Before the board, facing it.</summary>
    public SceneObject TeacherPlace { get; set; } = null!;

    /// <summary>Just outside the door, facing in: where a student who was thrown out comes back from.</summary>
    public SceneObject Door { get; set; } = null!;

    /// <summary>Far beyond the windows: where a kicked student flies to.</summary>
    public SceneObject Outside { get; set; } = null!;

    /// <summary>A round through the aisles, in order.</summary>
    public SceneObject[] PatrolPoints { get; set; } = [];

    /// <summary>Open floor where an item can be offered.</summary>
    public SceneObject[] ItemSpots { get; set; } = [];

    /// <summary>An object that carries these marks and holds all their places.</summary>
    public SceneObject ToObject() => new SceneObject("Marks").With(this)
        .Holding([.. Seats.Select(seat => seat.Owner), PlayerStart, TeacherPlace, Door, Outside, .. PatrolPoints, .. ItemSpots]);
}

/// <summary>On the floor under the middle of a chair, facing its desk.</summary>
public sealed class Seat : Component
{
    /// <summary>Walkable floor next to the chair.</summary>
    public SceneObject Beside { get; set; } = null!;

    /// <summary>Turns with whoever sits here. A room hangs the chair's looks on it, and keeps its collider in the scenery.</summary>
    public SceneObject Chair { get; set; } = null!;

    /// <param name="beside">From the chair, in the room's axes.</param>
    public static Seat At(Vector3 position, float yaw, Vector3 beside)
    {
        var seat = new Seat { Beside = new SceneObject("Beside").At(Quaternion.Euler(0, -yaw, 0) * beside) };
        seat.Chair = new SceneObject("Seat").At(position).Turned(yaw).With(seat).Holding(seat.Beside).AddChild("Chair");
        return seat;
    }
}
