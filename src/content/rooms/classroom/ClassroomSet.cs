using Zindle.Content.Making.Props;
using static Zindle.Content.Making.Props.Forms;
using static Zindle.Content.Rooms.ClassroomPlan;
using static Zindle.Content.Rooms.Paints;

namespace Zindle.Content.Rooms;

/// <summary>All that stands still in the Monday classroom.</summary>
internal static class ClassroomSet
{
    public static readonly Vector3 SunDirection = new(0.55f, -0.68f, -0.48f);

    private static readonly Rect[] Windows = [new(-3.3f, 0.95f, 1.8f, 1.85f), new(-0.6f, 0.95f, 1.8f, 1.85f), new(2.1f, 0.95f, 1.8f, 1.85f)];

    private static readonly RoomShell Shell = new(Width, Depth, Height)
    {
        Wallpaper = Color.Hex(0xFFE6A8),
        Wainscot = Color.Hex(0x62C7BA),
        Frieze = Color.Hex(0xA8E2F0),
        Flooring = RoomShell.Boards(Color.Hex(0xF2C283), Color.Hex(0xDE9F62)),
    };

    private static readonly RoomShell Hall = Shell with { Width = CorridorWidth };

    public static Prop Whole() => Group(
        Shell.Floor(),
        Shell.Ceiling(),
        Shell.Wall(WallSide.Front, [], Box(3.6f, 1.4f, 0.06f, Color.Hex(0x2F6B55)).At(0, 1, 0)),
        Shell.Wall(WallSide.Right, Windows, Group(Windows.Select(window => Openings.Window(window, Crayon(0))))),
        Shell.Wall(WallSide.Back, []),
        Shell.Wall(WallSide.Left, [Doorway]),
        Group(
            Hall.Floor(), Hall.Ceiling(), Hall.Wall(WallSide.Front, []), Hall.Wall(WallSide.Back, []), Hall.Wall(WallSide.Left, []),
            Hall.Wall(WallSide.Right, [Doorway with { Min = new(-Doorway.Max.X, 0) }]))
            .At((Width + CorridorWidth) / 2 + RoomShell.WallDepth, 0, 0),
        Many(Seats.Length, i => Group(Desks.PupilsDesk(Crayon(i), Group()), Desks.Chair(Crayon(i))).Turned(ToBoard).At(Seats[i])),
        Desks.PupilsDesk(Crayon(1), Group()).Turned(ToBoard).At(PlayerStart - Vector3.Forward * 0.12f),
        Desks.TeachersDesk(Group()).At(-3.1f, 0, -4.3f));
}
