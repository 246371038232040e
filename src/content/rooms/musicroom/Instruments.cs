/*
 * Builds musical instruments and their furniture out of simple shapes, as props whose origin lies
 * on the floor. The public methods don't call one another and keep no state; they share only the
 * colours below. Each shapes a part round its own origin, turns it, moves it into place and groups
 * it with the rest, so swapping a turn and a move would swing the part round the origin. The
 * larger pieces end in a Solid box written apart from the shapes, so resizing one means checking
 * both. Riser works its box out instead: three default steps reach 0.66 high and run from 0.25
 * back to -1.25.
 */
using Zindle.Content.Making.Props;
using static Zindle.Content.Making.Props.Forms;
using static Zindle.Content.Rooms.Paints;

namespace Zindle.Content.Rooms;

/// <summary>What a music room plays, and what its music stands on. Each stands at its origin on the floor, facing +Z.</summary>
internal static class Instruments
{
    /// <summary>
    /// Ebony goes beyond the piano's black keys and stool: the music stand and the guitar's stand
    /// use it too, so a change shows on all of them. Ivory and Cherry are used by the piano alone,
    /// which darkens Cherry by differing amounts to tell its panels apart.
    /// </summary>
    private static readonly Color Ebony = Color.Hex(0x3A2A4F), Ivory = Color.Hex(0xFFFBF0), Cherry = Color.Hex(0xB8433A);
    /// <summary>
    /// Shared by the drum kit, the bongos and the tambourine, whose jingles take the cymbal colour.
    /// </summary>
    private static readonly Color Drumhead = Color.Hex(0xF7F1E3), Cymbal = Color.Hex(0xF2C74E);

    /// <summary>An upright piano with its lid up and a sheet of music on its desk.</summary>
    public static Prop Piano() => Group(
        Box(1.5f, 1.25f, 0.6f, Cherry, round: 0.03f),
        Box(1.56f, 0.06f, 0.64f, Cherry.Darker(0.15f)).At(0, 1.25f, 0),
        Box(1.42f, 0.09f, 0.36f, Cherry.Darker(0.1f)).At(0, 0.68f, 0.42f),
        Box(1.3f, 0.03f, 0.16f, Ivory, round: 0.005f).At(0, 0.77f, 0.5f),
        Many(18, key => Box(0.035f, 0.03f, 0.09f, Ebony, round: 0.004f).At(-0.6f + key * 0.071f + (key % 7 is 2 or 6 ? 0.035f : 0), 0.79f, 0.46f)),
        Box(1.2f, 0.32f, 0.04f, Cherry.Darker(0.2f)).At(0, 0.86f, 0.31f),
        Paper("music/staff", 0.42f, 0.16f).Turned(pitch: -75).At(0, 0.95f, 0.33f),
        Box(0.12f, 0.68f, 0.18f, Cherry.Darker(0.1f)).At(0.68f, 0, 0.42f).Mirrored(),
        Box(0.18f, 0.05f, 0.06f, Brass).At(0.25f, 0.08f, 0.31f).Mirrored(),
        Group(Box(0.9f, 0.46f, 0.34f, Ebony, round: 0.03f), Box(0.94f, 0.08f, 0.38f, Color.Hex(0xE8457C), round: 0.03f).At(0, 0.46f, 0))
            .At(0, 0, 1.05f)).Solid(new Bounds(new(-0.78f, 0, -0.3f), new(0.78f, 1.3f, 0.6f)));

    /// <summary>Bass drum, snare, two toms, a hi-hat and a crash, with a stool.</summary>
    public static Prop DrumKit()
    {
        // The drum is a cylinder laid on its side. Its centre is lifted by 0.3, the same as its
        // radius, so that the shell just touches the floor; a new radius needs a new lift. The
        // head is 0.02 smaller in radius, which leaves a rim of blue round it.
        var bass = Group(
            Cylinder(0.3f, 0.36f, Palette.Blue, sides: 16).Turned(pitch: 90).At(0, 0.3f, -0.18f),
            Cylinder(0.28f, 0.02f, Drumhead, sides: 16).Turned(pitch: 90).At(0, 0.3f, 0.19f),
            Sheet(Outlines.Star(0.12f), Palette.Yellow).At(0, 0.3f, 0.205f));
        // Shell and head are tilted as one group, so the head stays seated on the shell's top at
        // 0.13. The lift of 0.55 and the place across the floor match the stand put under it
        // below.
        var snare = Group(Cylinder(0.18f, 0.13f, Palette.Blue.Lighter(0.2f), sides: 14), Cylinder(0.17f, 0.01f, Drumhead, sides: 14).At(0, 0.13f, 0))
            .Turned(pitch: -8).At(0.42f, 0.55f, 0.25f);
        // The head is 0.01 narrower than the shell, so the radius must be more than that. A tom
        // has no stand: the kit sets it at 0.62, just over the bass drum's top at 0.3 + 0.3 = 0.6.
        Prop Tom(float radius) => Group(Cylinder(radius, 0.16f, Palette.Blue, sides: 12), Cylinder(radius - 0.01f, 0.01f, Drumhead, sides: 12).At(0, 0.16f, 0))
            .Turned(pitch: -18);
        // A pole over a flat three-sided cone that serves as its foot. It carries nothing itself:
        // the caller sets the load at the same height, as with the crash at 1.25 and the stool's
        // seat at 0.5.
        Prop Stand(float height) => Group(Rod(0.014f, Chrome, Vector3.Zero, new(0, height, 0)), Cone(0.18f, 0.06f, Chrome, sides: 3));
        // A very shallow cone. The hi-hat takes two, the upper one turned over and set 0.03
        // higher, which is one plate's thickness.
        Prop Plate(float radius) => Cone(radius, 0.03f, Cymbal, sides: 16);
        // One box covers the whole kit, stool included. It is fitted closely: the crash reaches
        // -0.55 - 0.24 = -0.79 against a side at -0.8, and the hi-hat 0.88 against 0.9. Moving
        // either outwards means widening the box. The crash, at 1.25, rises above the box's top of
        // 1.0.
        return Group(
            bass, snare, Stand(0.55f).At(0.42f, 0, 0.25f),
            Tom(0.13f).At(-0.16f, 0.62f, 0.05f), Tom(0.13f).At(0.16f, 0.62f, 0.05f),
            Group(Stand(1.25f), Plate(0.24f).Turned(pitch: -15).At(0, 1.25f, 0)).At(-0.55f, 0, 0.1f),
            Group(Stand(0.85f), Plate(0.16f).At(0, 0.85f, 0), Plate(0.16f).Turned(pitch: 180).At(0, 0.88f, 0)).At(0.72f, 0, 0.05f),
            Group(Cylinder(0.16f, 0.08f, Palette.Ink, sides: 12).At(0, 0.5f, 0), Stand(0.5f)).At(0, 0, 0.7f))
            .Solid(new Bounds(new(-0.8f, 0, -0.4f), new(0.9f, 1.0f, 0.9f)));
    }

    /// <summary>Rainbow bars on a frame, with a pair of beaters.</summary>
    public static Prop Xylophone() => Group(
        Many(8, bar => Box(0.07f, 0.035f, 0.42f - bar * 0.03f, Crayon(bar), round: 0.01f).At(-0.33f + bar * 0.095f, 0.72f, 0)),
        Box(0.85f, 0.04f, 0.05f, Walnut).At(0, 0.68f, 0.12f).Repeated(2, new(0, 0, -0.24f)),
        Rod(0.018f, Walnut, new(-0.38f, 0, 0.1f), new(-0.38f, 0.68f, 0.1f)).Mirrored().Repeated(2, new(0, 0, -0.2f)),
        Group(Rod(0.008f, Walnut, new(0, 0, 0), new(0.28f, 0, 0)), Ball(0.025f, Palette.Pink, sides: 8).At(0.28f, 0, 0))
            .Turned(yaw: 20).At(-0.1f, 0.76f, 0.16f))
        .Solid(new Bounds(new(-0.45f, 0, -0.25f), new(0.45f, 0.78f, 0.25f)));

    /// <summary>A folding stand with a sheet of music on it, tipped back for someone of <paramref name="height"/>.</summary>
    public static Prop MusicStand(float height, string sheet = "music/staff") => Group(
        Rod(0.012f, Ebony, Vector3.Zero, new(0, height, 0), sides: 5),
        Rod(0.01f, Ebony, Vector3.Zero, new(0.16f, -0.0f, 0), sides: 4).Around(3).At(0, 0.02f, 0),
        Group(Box(0.46f, 0.32f, 0.015f, Ebony, round: 0.005f), Picture(sheet, 0.42f, 0.16f).At(0, 0.16f, 0.01f),
            Box(0.46f, 0.03f, 0.05f, Ebony).At(0, 0, 0.02f))
            .Turned(pitch: 20).At(0, height, 0));

    /// <summary>A guitar leaning on its stand.</summary>
    public static Prop Guitar() => Group(
        Group(
            Ball(0.2f, Palette.Orange, sides: 14).Scaled(1, 1, 0.35f).At(0, 0.22f, 0),
            Ball(0.16f, Palette.Orange, sides: 14).Scaled(1, 1, 0.35f).At(0, 0.5f, 0),
            Cylinder(0.06f, 0.01f, Palette.Ink, sides: 10).Turned(pitch: 90).At(0, 0.32f, 0.07f),
            Box(0.06f, 0.52f, 0.03f, Walnut).At(0, 0.58f, 0),
            Box(0.09f, 0.16f, 0.035f, Walnut.Darker(0.2f)).At(0, 1.1f, 0),
            Many(3, s => Rod(0.002f, Chrome, new(-0.012f + s * 0.012f, 0.3f, 0.075f), new(-0.012f + s * 0.012f, 1.1f, 0.02f), sides: 3)))
            .Turned(pitch: -12).At(0, 0.04f, 0),
        Rod(0.012f, Ebony, new(0, 0, -0.2f), new(0, 0.75f, -0.18f)),
        Rod(0.012f, Ebony, new(-0.18f, 0, 0.15f), new(0, 0.2f, 0.02f)).Mirrored())
        .Solid(new Bounds(new(-0.25f, 0, -0.25f), new(0.25f, 1.1f, 0.25f)));

    /// <summary>A step of the risers along a wall, as long as <paramref name="width"/>.</summary>
    public static Prop Riser(float width, int steps, float rise = 0.22f, float tread = 0.5f) => Group(
        Many(steps, step => Group(
            Box(width, rise * (step + 1), tread, Walnut.Lighter(step * 0.08f), round: 0.01f),
            Box(width, 0.02f, tread, Color.Hex(0x8E2F4F), round: 0.005f).At(0, rise * (step + 1), 0))
            .At(0, 0, -step * tread)))
        .Solid(new Bounds(new(-width / 2, 0, -tread * (steps - 0.5f)), new(width / 2, rise * steps, tread / 2)));

    /// <summary>A pair of bongos on a stand.</summary>
    public static Prop Bongos() => Group(
        Cylinder(0.1f, 0.18f, Palette.Orange, sides: 12).At(-0.1f, 0, 0), Cylinder(0.12f, 0.2f, Palette.Orange.Darker(0.1f), sides: 12).At(0.13f, 0, 0),
        Cylinder(0.095f, 0.01f, Drumhead, sides: 12).At(-0.1f, 0.18f, 0), Cylinder(0.115f, 0.01f, Drumhead, sides: 12).At(0.13f, 0.2f, 0));

    /// <summary>A tambourine, lying flat.</summary>
    public static Prop Tambourine() => Group(
        Ring(0.12f, 0.03f, Walnut.Lighter(0.2f), sides: 14), Cylinder(0.115f, 0.005f, Drumhead, sides: 14).At(0, 0.012f, 0),
        Many(5, jingle => Cylinder(0.025f, 0.01f, Cymbal, sides: 6).At(0.12f, 0, 0).Turned(yaw: jingle * 72)));

    /// <summary>A cello case standing in a corner.</summary>
    public static Prop CelloCase(Color color) => Group(
        Ball(0.3f, color, sides: 14).Scaled(1, 0.9f, 0.45f).At(0, 0.32f, 0),
        Ball(0.24f, color, sides: 14).Scaled(1, 1, 0.45f).At(0, 0.72f, 0),
        Box(0.14f, 0.5f, 0.14f, color, round: 0.05f).At(0, 0.9f, 0),
        Box(0.1f, 0.05f, 0.05f, Chrome).At(0, 0.6f, 0.14f))
        .Solid(new Bounds(new(-0.3f, 0, -0.15f), new(0.3f, 1.4f, 0.15f)));

    /// <summary>The gate in front of the player through which the notes fly, on two posts with a staff along its top.</summary>
    public static Prop NoteGate(Vector3 centre, Vector3 size)
    {
        // The frame's centre lines lie 0.06 outside the opening, so posts of radius 0.04 stay 0.02
        // clear of it. With a centre at (0, 1.5) and a size of 2 by 1, left is -1.06, right 1.06
        // and top 2.06. Heights count from the floor, where the posts start, and the size's Z is
        // not used.
        var (left, right, top) = (centre.X - size.X / 2 - 0.06f, centre.X + size.X / 2 + 0.06f, centre.Y + size.Y / 2 + 0.06f);
        // X and Y are already in the caller's coordinates, so only Z is added at the end; adding
        // the whole centre would shift the gate twice. The staff's five lines hang from 0.09 to
        // 0.23 below the top bar, which brings them inside the opening's upper edge, and they need
        // an opening wider than 0.08 to have any length.
        return Group(
            Rod(0.04f, Palette.Yellow, new(left, 0, 0), new(left, top, 0), sides: 8),
            Rod(0.04f, Palette.Yellow, new(right, 0, 0), new(right, top, 0), sides: 8),
            Rod(0.045f, Palette.Yellow, new(left, top, 0), new(right, top, 0), sides: 8),
            Ball(0.075f, Palette.Pink, sides: 10).At(left, top, 0), Ball(0.075f, Palette.Pink, sides: 10).At(right, top, 0),
            Many(5, line => Rod(0.006f, Palette.Ink, new(left + 0.1f, top - 0.09f - line * 0.035f, 0), new(right - 0.1f, top - 0.09f - line * 0.035f, 0), sides: 3)),
            Cylinder(0.16f, 0.04f, Palette.Yellow.Darker(0.2f), sides: 12).At(left, 0, 0),
            Cylinder(0.16f, 0.04f, Palette.Yellow.Darker(0.2f), sides: 12).At(right, 0, 0))
            .At(0, 0, centre.Z).Shadowless();
    }

    /// <summary>
    /// Passes straight on to Stationery, so that Piano can name its sheet as briefly as its other
    /// shapes. Piano then tilts the sheet up against the desk.
    /// </summary>
    private static Prop Paper(string picture, float width, float depth) => Stationery.Paper(picture, width, depth);
}
