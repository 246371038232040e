/*
 * Builds the desks as static props and the pupils' chairs as separate meshes. ClassroomSet bakes
 * All into the scenery, where a pupil's chair is only a collider, and Classroom calls WithChairs
 * on the marks of a load to put the visible mesh on the chair object. Both sides rely on the order
 * of ClassroomPlan.Seats and on the TuckedIn offset, so collider and mesh agree only while they
 * share these.
 */
using Zindle.Content.Making.Props;
using Zindle.Engine.Graphics;
using static Zindle.Content.Making.Props.Forms;
using static Zindle.Content.Rooms.ClassroomPlan;
using static Zindle.Content.Rooms.Paints;
using static Zindle.Content.Rooms.Stationery;

namespace Zindle.Content.Rooms;

/// <summary>The desks of the Monday classroom, each with its owner's belongings.</summary>
internal static class ClassroomDesks
{
    private static readonly Vector3 TuckedIn = new(0, 0, 0.04f);

    private static readonly Lazy<Mesh[]> ChairMeshes =
        new(() => [.. Seats.Select((_, seat) => Desks.Chair(ColorOf(seat)).At(TuckedIn).ToMesh())]);

    /// <summary>Of the pupils' chairs it has only the colliders.</summary>
    public static Prop All() => Group(Many(Seats.Length, Pupils), Players(), Teachers());

    /// <summary>Shows the pupils' chairs, which move and so cannot be baked with the rest.</summary>
    public static RoomMarks WithChairs(this RoomMarks marks)
    {
        // Zip pairs by position and stops at the shorter list, so the marks must hold their seats
        // in the order of ClassroomPlan.Seats for chairs to match their desks' colors.
        foreach (var (seat, mesh) in marks.Seats.Zip(ChairMeshes.Value))
            seat.Chair.With(new MeshRenderer { Mesh = mesh, Material = Material.Matte });
        return marks;
    }

    private static Color ColorOf(int seat) => Crayon(seat + 1);

    private static Prop Pupils(int seat)
    {
        // The group is turned by 180 degrees at the end, so local +X points to the room's -X: seat
        // 0 at X 1.1 has sign 1, and its bag at local 0.5 lands at X 0.6, beside the aisle.
        var (color, inwards) = (ColorOf(seat), MathF.Sign(Seats[seat].X));
        var things = Group(
            Notebook(Crayon(seat)).Turned(20 * Whim(seat) - 10).At(0, 0, -0.1f),
            Belongings(seat).At(0.29f, 0, 0.14f),
            Belongings(seat + 3).At(-0.29f, 0, 0.14f));
        var bag = Backpack(Crayon(seat * 2 + 3)).Turned(yaw: inwards * 105, pitch: -6).At(inwards * 0.5f, 0, 0.54f);
        var hasHungItUp = seat is 2 or 3 or 5;
        return Group(Desks.PupilsDesk(color, things), Group().Solid(Desks.ChairBulk).At(TuckedIn), hasHungItUp ? Group() : bag)
            .Turned(ToBoard).At(Seats[seat]);
    }

    /// <summary>
    /// Kinds repeat after seven, so a desk's two numbers, three apart, give different kinds: seat 4
    /// asks for 4 and 7, a juice box and two books.
    /// </summary>
    private static Prop Belongings(int number) => (number % 7) switch
    {
        0 => BookPile(2, number),
        1 => Apple(Lime),
        2 => PencilCase(Crayon(number + 1)).Turned(20),
        3 => PencilPot(Crayon(number + 2)),
        4 => JuiceBox(Crayon(0)).Turned(30),
        5 => BookPile(1, number),
        _ => PaperPlane().Scaled(0.8f).Turned(-30),
    };

    private static Prop Players() => Group(
        Desks.PupilsDesk(Crayon(0), Group(
            Paper("classroom/plan", 0.36f, 0.26f).Turned(-6).At(-0.03f, 0, -0.03f),
            Pencil(Palette.Yellow).Turned(yaw: 20, pitch: 90).At(0.22f, 0.011f, -0.18f),
            PaperWad().At(0.055f, 0, 0).Around(3).At(0.29f, 0, 0.14f),
            PaperWad().At(0.29f, 0.07f, 0.14f),
            PaperPlane().Turned(15).At(-0.3f, 0, 0.08f))),
        Desks.Chair(Crayon(0)).Turned(12))
        .Turned(ToBoard).At(PlayerSeat);

    /// <summary>
    /// Left unturned, this desk stands the opposite way round from the pupils'.
    /// </summary>
    private static Prop Teachers() => Group(
        Desks.TeachersDesk(Group(
            Apple(Palette.Red).Scaled(1.4f).At(0.62f, 0, 0.2f),
            BookPile(4, seed: 3).Scaled(1.25f).At(-0.55f, 0, 0.08f),
            Notebook(Palette.Red).At(0, 0, -0.1f),
            Mug(Trim).Scaled(1.3f).At(0.32f, 0, 0.05f),
            PencilPot(Crayon(3)).Scaled(1.2f).At(-0.22f, 0, 0.22f))),
        Desks.Chair(Crayon(6)).Scaled(1.25f, 1.55f, 1.1f).At(0, 0, 0.14f))
        .At(-3.35f, 0, -4.3f);
}
