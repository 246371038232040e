using Zindle.Content.Making.Props;
using static Zindle.Content.Making.Props.Forms;
using static Zindle.Content.Rooms.Paints;

namespace Zindle.Content.Rooms;

/// <summary>The passage outside a room's left wall.</summary>
public static class Corridor
{
    /// <param name="doorway">As it is in the room's left wall.</param>
    public static Prop Behind(RoomShell room, float width, Rect doorway)
    {
        var hall = room with
        {
            Width = width,
            Pitch = 0.6f,
            Wallpaper = Color.Hex(0xE3F1FF),
            Wainscot = Color.Hex(0xA593F5),
            Frieze = Color.Hex(0xFFD98A),
            CeilingPaint = Color.White,
            Flooring = RoomShell.Chequers(Palette.Cream, Color.Hex(0x9CCDF0)),
        };
        return Group(
            hall.Floor(),
            hall.Ceiling(),
            Fittings.PendantLamp(Crayon(2)).Repeated(2, new(0, 0, 4.5f)).At(0, hall.Height, 0),
            hall.Wall(WallSide.Right, [doorway with { Min = new(-doorway.Max.X, 0) }],
                Fittings.Framed("classroom/gallery", 2.8f, 1.16f, Oak).At(-0.6f, 1.8f, 0)),
            hall.Wall(WallSide.Left, [],
                Storage.Lockers(7, Crayon(0), Stationery.BookPile(1, seed: 2)).At(-2.6f, 0, 0),
                Fittings.Poster("school/running", 0.76f, 1, tilt: 2).At(0.2f, 1.8f, 0),
                Fittings.Framed("school/map", 1.7f, 1.05f, Oak).At(2.4f, 1.8f, 0)),
            hall.Wall(WallSide.Front, [], Fittings.Poster("classroom/quiet", 0.76f, 1, tilt: -3).At(0.2f, 1.8f, 0)),
            hall.Wall(WallSide.Back, [], Openings.ShutDoor(doorway.Size, Walnut, "school/office")))
            .At((room.Width + width) / 2 + RoomShell.WallDepth, 0, 0);
    }
}
