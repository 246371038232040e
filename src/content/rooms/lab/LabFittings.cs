using Zindle.Content.Making.Props;
using Zindle.Engine.Graphics;
using static Zindle.Content.Making.Props.Forms;
using static Zindle.Content.Rooms.Paints;

namespace Zindle.Content.Rooms;

/// <summary>The furniture of a lab. Each is placed by whoever uses it: at the origin, facing +Z, or with its back to a wall.</summary>
public static class LabFittings
{
    public const float TopHeight = Desks.TopHeight + 0.04f;
    public const float StoolHeight = Desks.SeatHeight + 0.04f;

    /// <summary>The hard black top that acids do not eat, and the cabinets under it.</summary>
    public static readonly Color Worktop = Color.Hex(0x39435A), Cabinet = Color.Hex(0xF4F8FB);

    private const float BenchDepth = 0.74f;

    /// <summary>What of a stool is in the way.</summary>
    public static readonly Bounds StoolBulk = new(new(-0.18f, 0, -0.18f), new(0.18f, StoolHeight, 0.18f));

    /// <summary>A round stool on a steel ring.</summary>
    public static Prop Stool(Color seat) => Group(
        Lathe(seat, 14, (0, StoolHeight - 0.05f), (0.17f, StoolHeight - 0.045f), (0.175f, StoolHeight - 0.01f), (0.15f, StoolHeight), (0, StoolHeight)),
        Many(4, i => Rod(0.014f, Steel, new(0.05f, StoolHeight - 0.05f, 0), new(0.17f, 0, 0), sides: 4).Turned(i * 90 + 45)),
        Ring(0.13f, 0.014f, Chrome, sides: 12).At(0, 0.16f, 0))
        .Solid(StoolBulk);

    /// <summary>A bench for two, with a sink and a tap between them, from the middle of its near edge.</summary>
    /// <param name="length">Along X.</param>
    /// <param name="things">What stands on the top, from the middle of the near edge.</param>
    public static Prop Bench(float length, Color trim, Prop things) => Group(
            Group(
                Box(length, 0.05f, BenchDepth, Worktop, round: 0.02f).At(0, TopHeight - 0.05f, 0),
                Box(length - 0.1f, TopHeight - 0.2f, BenchDepth - 0.22f, Cabinet, round: 0.02f).At(0, 0.08f, 0.06f),
                Block(length - 0.12f, 0.08f, BenchDepth - 0.3f, Worktop.Darker(0.3f)).At(0, 0, 0.06f),
                Many((int)(length / 0.55f), i => Group(
                        Plate(0.46f, 0.24f, 0.02f, trim),
                        Box(0.12f, 0.025f, 0.03f, Chrome).At(0, 0.1f, 0.02f)).Turned(180)
                    .At((i - ((int)(length / 0.55f) - 1) / 2f) * 0.52f, TopHeight - 0.37f, -0.21f)))
                .At(0, 0, BenchDepth / 2).Solid(),
            Sink().At(0, TopHeight, BenchDepth - 0.16f),
            Shelf(length).At(0, TopHeight, BenchDepth - 0.06f),
            things.At(0, TopHeight, 0).Shadowless())
        .At(0, 0, Desks.Reach);

    /// <summary>A basin let into a top, with a tall tap over it. From the middle of its back edge, on the top.</summary>
    public static Prop Sink() => Group(
        Block(0.36f, 0.005f, 0.26f, Chrome.Darker(0.35f)).At(0, 0.001f, -0.13f),
        Block(0.3f, 0.004f, 0.2f, Chrome.Darker(0.6f)).At(0, 0.004f, -0.13f),
        Tap().At(0, 0, -0.01f));

    /// <summary>A swan neck over a sink, with its two handles.</summary>
    public static Prop Tap() => Group(
        Cylinder(0.022f, 0.05f, Chrome, sides: 8),
        Tube(0.013f, Chrome, Bent(0.06f, new(0, 0.04f, 0), new(0, 0.36f, 0), new(0, 0.36f, -0.14f), new(0, 0.3f, -0.16f)), sides: 6),
        Group(Rod(0.008f, Chrome, new(0, 0.06f, 0), new(0.08f, 0.06f, 0), sides: 4), Ball(0.018f, Palette.Red, sides: 5).At(0.085f, 0.06f, 0)),
        Group(Rod(0.008f, Chrome, new(0, 0.06f, 0), new(-0.08f, 0.06f, 0), sides: 4), Ball(0.018f, Palette.Blue, sides: 5).At(-0.085f, 0.06f, 0)));

    /// <summary>A long teacher's bench across the front, with its own sink and an experiment running.</summary>
    public static Prop DemonstrationBench(Prop things) => Group(
        Group(
            Box(2.6f, 0.07f, 0.86f, Worktop, round: 0.03f).At(0, 0.9f, 0),
            Box(2.5f, 0.82f, 0.7f, Palette.Teal, round: 0.03f).At(0, 0.08f, 0),
            Block(2.46f, 0.08f, 0.62f, Worktop.Darker(0.3f)),
            Many(4, i => Group(
                    Plate(0.56f, 0.6f, 0.02f, Palette.Teal.Lighter(0.25f)),
                    Box(0.14f, 0.03f, 0.03f, Chrome).At(0, 0.5f, 0.02f)).At(-0.93f + i * 0.62f, 0.14f, 0.35f)),
            Slab(Outlines.Circle(0.2f, 6), 0.02f, Trim).At(0, 0.55f, 0.36f)).Solid(),
        Sink().Turned(180).At(0.85f, 0.97f, -0.3f),
        things.At(0, 0.97f, 0).Shadowless());

    /// <summary>A tall glass-fronted cupboard with a fan in its roof, with its back to a wall, and a duct up into the ceiling.</summary>
    public static Prop FumeHood(float roomHeight) => Group(
        Group(
            Box(1.5f, 0.9f, 0.8f, Cabinet, round: 0.03f),
            Box(1.56f, 0.05f, 0.84f, Worktop, round: 0.015f).At(0, 0.9f, 0),
            Block(0.08f, 1.0f, 0.8f, Cabinet).At(0.74f, 0.95f, 0).Mirrored(),
            Box(1.56f, 0.42f, 0.84f, Palette.Green, round: 0.03f).At(0, 1.95f, 0),
            Block(1.4f, 1.0f, 0.02f, Cabinet.Darker(0.12f)).At(0, 0.95f, -0.39f)).At(0, 0, 0.42f).Solid(),
        Group(
            Sash(1.4f, 0.62f).At(0, 1.33f, 0.8f),
            Block(1.42f, 0.04f, 0.04f, Chrome).At(0, 1.3f, 0.82f),
            Box(0.5f, 0.04f, 0.05f, Chrome).At(0, 1.26f, 0.86f),
            Sheet(Outlines.Polygon((-0.08f, -0.07f), (0.08f, -0.07f), (0, 0.08f)), Palette.Yellow).At(0.55f, 2.2f, 0.85f),
            Many(3, i => Plate(0.8f, 0.02f, 0.01f, Palette.Green.Darker(0.3f)).At(-0.2f, 2.04f + i * 0.07f, 0.85f))),
        Group(
            Glassware.RoundFlask(Glassware.Potion, 1.6f).At(-0.35f, 0.95f, 0.35f),
            Glassware.OnTheBoil(Glassware.Potion).At(0.25f, 0.95f, 0.3f),
            Glassware.TestTubes(seed: 3).At(0.55f, 0.95f, 0.5f),
            Tube(0.012f, Color.Hex(0xD8F4FF).WithAlpha(0.5f), Bent(0.05f, new(-0.35f, 1.37f, 0.35f), new(-0.35f, 1.5f, 0.35f), new(0.1f, 1.45f, 0.3f), new(0.25f, 1.2f, 0.3f)), sides: 5).MadeOf(Glass)),
        Group(
            Box(0.42f, roomHeight - 2.37f, 0.42f, Chrome, round: 0.02f).At(0, 2.37f, 0.35f),
            Ring(0.23f, 0.03f, Steel, sides: 12).At(0, 2.7f, 0.35f)))
        .Shadowless();

    /// <summary>
    /// The hood's sliding front, standing on its lower edge: a pane of tinted glass in a steel frame, with the white streaks of the
    /// ceiling lights across it and a brighter edge where it catches them.
    /// </summary>
    private static Prop Sash(float width, float height)
    {
        var shine = Color.White.WithAlpha(0.75f);
        return Group(
            Plate(width, height, 0.015f, Color.Hex(0xB8ECFF).WithAlpha(0.4f)).MadeOf(Glass),
            Group(
                    Panel(0.09f, height * 0.8f, shine).Turned(roll: -35).At(-width * 0.22f, height * 0.52f, 0),
                    Panel(0.035f, height * 0.7f, shine).Turned(roll: -35).At(-width * 0.1f, height * 0.5f, 0),
                    Panel(0.05f, height * 0.55f, shine.WithAlpha(0.5f)).Turned(roll: -35).At(width * 0.3f, height * 0.45f, 0),
                    Panel(width - 0.06f, 0.025f, shine.WithAlpha(0.6f)).At(0, height - 0.04f, 0))
                .MadeOf(Glass).At(0, 0, 0.02f),
            Block(0.035f, height, 0.035f, Chrome).At(width / 2, 0, 0.01f).Mirrored(),
            Block(width, 0.035f, 0.035f, Chrome).At(0, height - 0.035f, 0.01f));
    }

    /// <summary>A basin on a post with two nozzles that look up, and the green sign over it. With its back to a wall.</summary>
    public static Prop EyeWash() => Group(
        Rod(0.03f, Palette.Green, new(0, 0, 0.05f), new(0, 0.95f, 0.05f), sides: 6),
        Lathe(Palette.Green, 12, (0.02f, 0.95f), (0.2f, 1.02f), (0.22f, 1.06f), (0.2f, 1.06f), (0.03f, 1.0f)).At(0, 0, 0.25f),
        Rod(0.03f, Palette.Green, new(0, 0.98f, 0.05f), new(0, 0.98f, 0.25f), sides: 6),
        Group(Cylinder(0.02f, 0.06f, Palette.Yellow, sides: 6), Lathe(Palette.Yellow, 8, (0.02f, 0.06f), (0.035f, 0.08f))).At(0.06f, 1.02f, 0.25f).Mirrored(),
        Box(0.16f, 0.05f, 0.05f, Palette.Yellow).At(0.2f, 0.9f, 0.2f),
        Picture("lab/eyewash", 0.42f, 0.42f).At(0, 1.55f, 0.01f));

    /// <summary>A shower head on a tall pipe, and its pull ring.</summary>
    public static Prop SafetyShower(float roomHeight) => Group(
        Rod(0.03f, Palette.Green, new(0, 0, 0.06f), new(0, roomHeight - 0.5f, 0.06f), sides: 6),
        Rod(0.03f, Palette.Green, new(0, 2.3f, 0.06f), new(0, 2.3f, 0.5f), sides: 6),
        Lathe(Palette.Green, 12, (0.03f, 2.3f), (0.18f, 2.22f), (0.18f, 2.2f), (0, 2.2f)).At(0, 0, 0.5f),
        Rod(0.006f, Steel, new(0.05f, 2.3f, 0.35f), new(0.05f, 1.6f, 0.35f), sides: 3),
        Ring(0.05f, 0.014f, Palette.Yellow, sides: 8).Turned(roll: 90).At(0.05f, 1.55f, 0.35f),
        Lathe(Chrome.Darker(0.3f), 14, (0, 0.004f), (0.45f, 0.004f), (0.45f, 0.01f), (0, 0.01f)).At(0, 0, 0.5f));

    /// <summary>A row of hooks, each with a white coat and a pair of goggles on it.</summary>
    public static Prop CoatHooks(int count) => Group(
        Block(count * 0.32f, 0.08f, 0.03f, Walnut).At(0, 1.6f, 0),
        Many(count, i => Group(
                Rod(0.01f, Chrome, new(0, 1.64f, 0.02f), new(0, 1.66f, 0.09f), sides: 3),
                Slab(Outlines.Polygon((-0.13f, 0), (0.13f, 0), (0.1f, -0.75f), (-0.1f, -0.75f)), 0.05f, Trim).At(0, 1.64f, 0.07f),
                Ring(0.045f, 0.012f, Color.Hex(0x9CE7FF), sides: 8).Turned(pitch: 90).At(0.05f, 1.45f, 0.11f).Mirrored())
            .At((i - (count - 1) / 2f) * 0.32f, 0, 0)));

    /// <summary>A flat white panel of tubes, flush with the ceiling.</summary>
    public static Prop CeilingLight() => Group(
        Block(1.3f, 0.04f, 0.36f, Trim.Darker(0.1f)).At(0, -0.04f, 0),
        Block(1.22f, 0.01f, 0.3f, Color.Hex(0xF4FBFF)).At(0, -0.05f, 0).MadeOf(Material.Unlit))
        .Shadowless();

    /// <summary>A little shelf along the far edge of a bench for what everyone needs.</summary>
    private static Prop Shelf(float length) => Group(
        Block(0.03f, 0.47f, 0.03f, Chrome).Repeated(3, new(length / 2 - 0.1f, 0, 0)),
        Block(length - 0.16f, 0.02f, 0.14f, Worktop).At(0, 0.45f, 0),
        Glassware.Reagents(9, seed: (int)(length * 10)).Scaled(0.8f).At(0, 0.47f, 0));
}
