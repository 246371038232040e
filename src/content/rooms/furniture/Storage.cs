/*
 * Builds wall furniture around its own middle and then moves it forward, so that its back comes to
 * the wall at Z 0. Doors and pegs are centred by (i - (count - 1) / 2f) times their spacing: two
 * cupboard doors stand at -0.24 and 0.24, and the 2f keeps the half that whole-number division
 * would drop. What is put on top or on a shelf stays outside Solid.
 */
using Zindle.Content.Making.Props;
using static Zindle.Content.Making.Props.Forms;
using static Zindle.Content.Rooms.Paints;

namespace Zindle.Content.Rooms;

/// <summary>Furniture that stands against a wall. Its origin is on the floor, in the middle of its back.</summary>
public static class Storage
{
    /// <summary>
    /// From one shelf to the next. Taller things would reach through the shelf above, which leaves
    /// 0.37 clear.
    /// </summary>
    private const float ShelfPitch = 0.42f;
    private const float Plank = 0.05f;
    private const float Depth = 0.38f;

    /// <param name="contents">What stands on each shelf, from the lowest up. The last stands on top.</param>
    public static Prop Shelves(float width, Color color, params Prop[] contents)
    {
        // The last of the contents goes on top and needs no shelf, so there must be at least one
        // entry, even if it is an empty Prop.
        var shelves = contents.Length - 1;
        // Three entries make two shelves and a height of 0.89. The boards start at 0.05 and 0.47,
        // and the things stand at 0.1, 0.52 and 0.94, the last being the upper face of the top
        // board.
        var height = shelves * ShelfPitch + Plank;
        // The top board is the deepest part, at Depth + 0.04, so the final shift of Depth / 2 +
        // 0.02 is half of it and brings its back edge exactly to the wall.
        return Group(
            Group(
                Block(Plank, height, Depth, color).At(width / 2, 0, 0).Mirrored(),
                Many(shelves, i => Block(width, Plank, Depth - 0.03f, color).At(0, Plank + i * ShelfPitch, 0)),
                Block(width, Plank, Depth - 0.08f, color.Darker(0.2f)),
                Panel(width, height, color.Darker(0.12f)).At(0, height / 2, 0.04f - Depth / 2),
                Box(width + 0.12f, Plank, Depth + 0.04f, color).At(0, height, 0)).Solid(),
            Many(contents.Length, i => contents[i].At(0, 2 * Plank + i * ShelfPitch, 0.03f)))
            .At(0, 0, Depth / 2 + 0.02f);
    }

    /// <param name="onTop">From the middle of its top.</param>
    public static Prop Cupboard(int doors, Prop onTop) => Group(
        Group(
            Box(doors * 0.48f + 0.06f, 0.78f, 0.44f, Oak),
            Box(doors * 0.48f + 0.14f, 0.06f, 0.52f, Maple).At(0, 0.78f, 0),
            Many(doors, i => Group(
                    Plate(0.44f, 0.62f, 0.03f, Crayon(i)),
                    Ball(0.03f, Trim, sides: 5).At(i % 2 == 0 ? 0.15f : -0.15f, 0.44f, 0.04f))
                .At((i - (doors - 1) / 2f) * 0.48f, 0.1f, 0.22f))).Solid(),
        onTop.At(0, 0.84f, 0))
        .At(0, 0, 0.26f);

    /// <param name="onTop">From the middle of their top.</param>
    public static Prop Lockers(int count, Color color, Prop onTop) => Group(
        Group(
            Box(count * 0.46f + 0.06f, 1.85f, 0.42f, color.Darker(0.22f), round: 0.03f),
            Many(count, i => LockerDoor(color.Lighter(i % 2 * 0.18f), i).At((i - (count - 1) / 2f) * 0.46f, 0.12f, 0.21f))).Solid(),
        onTop.At(0, 1.85f, 0))
        .At(0, 0, 0.23f);

    /// <summary>A rail of pegs with coats and bags on them, over a bench.</summary>
    public static Prop CoatRack(int pegs) => Group(
        Plate(pegs * 0.42f + 0.1f, 0.14f, 0.04f, Oak).At(0, 1.26f, 0),
        Many(pegs, i => Group(
                Ball(0.035f, Crayon(i + 2), sides: 4).At(0, 1.33f, 0.08f),
                i % 3 == 1 ? Stationery.Backpack(Crayon(i + 1)).At(0, 0.92f, 0.11f) : Coat(Crayon(i * 2)).At(0, 1.3f, 0.08f))
            .At((i - (pegs - 1) / 2f) * 0.42f, 0, 0)),
        Group(
            Box(pegs * 0.42f, 0.05f, 0.26f, Oak).At(0, 0.3f, 0.14f),
            Block(0.05f, 0.3f, 0.22f, Walnut).At(pegs * 0.19f, 0, 0.14f).Mirrored()).Solid(),
        Many(2, i => Boot(Crayon(2 + i * 3)).At(0.06f, 0, 0).Mirrored().At(0.9f * i - 0.6f, 0, 0.12f)));

    /// <summary>
    /// Its origin is at the door's foot, on the front of the locker. Even numbers get a star and
    /// odd ones a disc, turned and raised by Whim so that neighbours differ. The flat details lie
    /// at 0.024, just before the door's face at 0.02, or they would be lost in it.
    /// </summary>
    private static Prop LockerDoor(Color color, int number) => Group(
        Plate(0.43f, 1.66f, 0.02f, color),
        Panel(0.24f, 0.025f, color.Darker(0.4f)).Repeated(3, new(0, 0.06f, 0)).At(0, 1.46f, 0.024f),
        Panel(0.16f, 0.07f, Trim).At(0, 1.26f, 0.024f),
        Plate(0.05f, 0.16f, 0.04f, Trim).At(-0.14f, 0.8f, 0.02f),
        Sheet(number % 2 == 0 ? Outlines.Star(0.08f) : Outlines.Circle(0.055f, 10), Crayon(number * 3 + 2))
            .Turned(roll: 60 * Whim(number)).At(0.05f, 0.45f + 0.6f * Whim(number, 3), 0.024f));

    /// <summary>Hangs from its origin.</summary>
    private static Prop Coat(Color color) => Group(
        Lathe(color, 8, (0, -0.6f), (0.17f, -0.6f), (0.14f, -0.2f), (0.1f, -0.1f), (0, -0.04f)).Scaled(1, 1, 0.45f),
        Ball(0.09f, color.Lighter(0.35f), sides: 6).Scaled(1.1f, 1, 0.7f).At(0, -0.08f, 0.03f),
        Rod(0.042f, color.Darker(0.08f), new(0.1f, -0.15f, 0.02f), new(0.17f, -0.5f, 0.04f), sides: 5).Mirrored(),
        Sheet(Outlines.Circle(0.015f, 5), Trim).Repeated(3, new(0, -0.1f, 0.004f)).At(0, -0.36f, 0.075f));

    /// <summary>
    /// A single boot with its toe towards +Z. CoatRack sets it 0.06 to the side and mirrors it into
    /// a pair before moving the pair to its place; mirrored after that move, the two would end up
    /// far apart.
    /// </summary>
    private static Prop Boot(Color color) =>
        Group(Cylinder(0.045f, 0.2f, color, sides: 6), Ball(0.05f, color, sides: 5).Scaled(1, 0.8f, 1.6f).At(0, 0.035f, 0.05f));
}
