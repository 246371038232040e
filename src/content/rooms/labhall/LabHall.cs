using Zindle.Content.Cast.Clips;
using Zindle.Content.Effects;
using Zindle.Content.Making.Props;
using Zindle.Engine.Graphics;
using static Zindle.Content.Making.Props.Forms;
using static Zindle.Content.Rooms.Paints;

namespace Zindle.Content.Rooms;

/// <summary>
/// The school's big laboratory after the experiment that went wrong: vats boiling over, burst pipes, benches snapped in two and
/// green spills on the tiles, under caged lamps and a warning band all round.
/// </summary>
public static class LabHall
{
    private const float Floor = Arena.Floor, Width = Arena.Width, Depth = Arena.Depth, Height = Arena.Height;
    private const float StageHeight = 0.5f, StageDepth = 3.8f;

    /// <summary>In metres in front of the stage: how near the player comes to it, out of reach of the vats on it.</summary>
    private const float StandBack = 0.3f;

    /// <summary>
    /// She stands on the steel platform between the big vats. One crate stands at the platform's right end, the other out on the
    /// tiles before the small vat by the left wall, each where the player, kept back from her, can stand beside it; a heart waits at
    /// the platform's left end, and the items and the other heart are spread over the tiles between the wrecked benches and the
    /// spills.
    /// </summary>
    public static HallPlan Plan { get; } = new()
    {
        BossPlace = new(0, Floor + StageHeight, -6.4f),
        PlayerStart = new(-0.6f, Floor, 6.8f),
        Spectator = (new(-5.2f, Floor + 3.4f, 7.6f), 158, 6),
        Class =
        [
            new(3, new(-3.6f, Floor, 1.0f), 160, Scare.Cowerer), new(8, new(1.0f, Floor, 0.6f), 185, Scare.Fanner),
            new(6, new(3.6f, Floor, 0.4f), 210, Scare.Cowerer), new(1, new(-4.4f, Floor, -1.0f), 175, Scare.Blinded),
            new(7, new(1.4f, Floor, 4.6f), 140, Scare.Blinded),
        ],
        ItemPlaces = [new(0.1f, Floor, 3.6f), new(-3.5f, Floor, 8.1f), new(2.2f, Floor, -0.8f), new(2.2f, Floor, 8.0f)],
        HeartPlaces = [new(-6.1f, Floor, -3.7f), new(5.8f, Floor, 4.0f)],
        CratePlaces = [new(-5.1f, Floor, 1.1f), new(5.9f, Floor, -4.1f)],
        Crate = CrateKind.LabCabinet,
        CoinPlace = new(-1.4f, Floor, 1.8f),
        RunArea = (new(0.35f, Floor, 1.8f), new(6.9f, 8.4f)),
    };

    // Deep blue tiles, so that her white coat and the green brews stand out against every wall.
    private static readonly Color Tile = Color.Hex(0x3F6C92), GreenTile = Color.Hex(0x27405E), Grout = Color.Hex(0x1B2940),
        Plaster = Color.Hex(0x8A7F70), Grime = Color.Hex(0x2A3530), Rust = Color.Hex(0xB99A5A), Hazard = Color.Hex(0xFFC93C),
        Ink = Color.Hex(0x2B1B3D), Vat = Color.Hex(0x8C9BB0), Copper = Color.Hex(0xD9824A), Brew = Color.Hex(0x9CFF57),
        Slime = Color.Hex(0x7ADB3C), Bench = Color.Hex(0x3B3F52), Worktop = Color.Hex(0x22252F), Pipe = Color.Hex(0x6F8FA0),
        Scorch = Color.Hex(0x3A3145), Glow = Color.Hex(0xC8FF8A);

    private static readonly Lazy<SceneObject> Scenery = new(Build);

    private static readonly RoomShell Shell = new(Width, Depth, Height)
    {
        Wallpaper = Tile,
        Wainscot = Grout,
        Frieze = Hazard,
        CeilingPaint = Color.Hex(0xB8C4CE),
        Flooring = (across, along) => (across + along) % 2 == 0 ? Color.Hex(0xC9C2B0) : Color.Hex(0x8E8A80),
    };

    /// <summary>The vats, against the side walls: where they stand, in metres of the hall, and whether one has toppled.</summary>
    private static readonly (float X, float Z, float Radius, float Tall)[] Vats =
        [(-5.6f, -7.4f, 1.05f, 2.6f), (5.6f, -7.4f, 1.05f, 2.6f), (-6.15f, -1.6f, 0.7f, 1.7f), (6.15f, 1.4f, 0.7f, 1.7f)];

    private static Bounds Inside => BossHall.Inside(Shell);

    /// <summary>The hall with nobody in it, lit and walkable, its brews bubbling.</summary>
    public static IEnumerable<SceneObject> Empty() => BossHall.Empty(Scenery.Value, Shell, Plan, new Lighting
    {
        SunDirection = new(-0.35f, -0.85f, 0.35f),
        SunColor = Color.Hex(0xF2FBE8),
        AmbientFromAbove = Color.Hex(0xA9BCD2),
        AmbientFromBelow = Color.Hex(0xB8E08A),
    },
    [
        .. Vats.Select((vat, index) => new SceneObject($"Brew{index}").At(new Vector3(vat.X, Floor + vat.Tall + 0.1f, vat.Z))
            .Holding(EffectCatalog.Build("VFX_Chemistry_Brew").Scaled(vat.Radius * 1.4f))),
        BossHall.StageFence(Width, -Depth / 2 + StageDepth + StandBack),
        new SceneObject("BurstPipe").At(new Vector3(-1.1f, Floor + 3.2f, -8.3f)).Holding(EffectCatalog.Build("VFX_Chemistry_Fizz").Scaled(0.8f)),
    ]);

    /// <summary>
    /// The light for her rise out of the smoke: a warm key from over the player's shoulder on her coat and face, and a cool, dim fill
    /// that lets the tiles behind her fall back.
    /// </summary>
    public static Lighting Spotlit() => new()
    {
        SunDirection = new(-0.3f, -0.62f, -0.72f),
        SunColor = Color.Hex(0xFFE2B8),
        AmbientFromAbove = Color.Hex(0x7486AA),
        AmbientFromBelow = Color.Hex(0x647596),
        RimColor = Color.Hex(0xFFD08A),
        ShadowVolume = Inside.Grown(0.2f),
    };

    private static SceneObject Build() => Group(
            Shell.Floor(), Shell.Ceiling(),
            Shell.Wall(WallSide.Front, [],
                TiledWall(Width, seed: 1),
                HazardBand(Width - 0.4f).At(0, 0.95f, 0.02f),
                Pipes(Width).At(0, 0, 0.12f),
                Fittings.Framed("labhall/formula", 3.6f, 2.2f, Steel).Turned(roll: -4).At(0, 5.2f, 0),
                Splat(1.1f).At(-1.6f, 4.3f, 0.02f), Splat(0.7f).At(2.2f, 6.1f, 0.02f), Burn(1.6f).At(0.3f, 3.4f, 0.015f),
                Sign(Hazard).At(-2.6f, 3.2f, 0.03f), Sign(Color.Hex(0xFF7A59)).At(2.6f, 3.2f, 0.03f)),
            Shell.Wall(WallSide.Back, [],
                TiledWall(Width, seed: 2),
                HazardBand(Width - 0.4f).At(0, 0.95f, 0.02f),
                Fittings.Clock().Scaled(1.6f).Turned(roll: 18).At(0, 5.6f, 0),
                Shelf().At(-3.6f, 2.2f, 0), Shelf().At(3.6f, 2.2f, 0),
                Pipes(Width).Turned(yaw: 0).At(0, 0.6f, 0.12f)),
            Shell.Wall(WallSide.Left, [],
                TiledWall(Depth, seed: 3),
                HazardBand(Depth - 0.4f).At(0, 0.95f, 0.02f),
                Fittings.FireExtinguisher().At(-1.5f, 0, 0),
                Sign(Hazard).At(4.5f, 2.8f, 0.03f),
                Fittings.Poster("labhall/danger", 1.6f, 1.0f, tilt: 3).At(-4.6f, 2.6f, 0),
                Splat(0.9f).At(1.2f, 4.6f, 0.02f),
                GasBottles().At(6.4f, 0, 0.25f),
                Pipes(Depth).At(0, 1.1f, 0.12f)),
            Shell.Wall(WallSide.Right, [],
                TiledWall(Depth, seed: 4),
                HazardBand(Depth - 0.4f).At(0, 0.95f, 0.02f),
                Sign(Hazard).At(-4.5f, 2.8f, 0.03f),
                Fittings.Poster("labhall/danger", 1.6f, 1.0f, tilt: -2).At(4.2f, 2.6f, 0),
                Splat(1.2f).At(-1.4f, 4.1f, 0.02f), Burn(1.2f).At(1.8f, 1.6f, 0.015f),
                GasBottles().At(-6.4f, 0, 0.25f),
                Pipes(Depth).At(0, 0.4f, 0.12f)),
            Group(Enumerable.Range(0, 3).Select(i => CagedLamp().At(0, Height, -5 + 5 * i))),
            CeilingGrid(),
            Group(Vats.Select(vat => VatOf(vat.Radius, vat.Tall).At(vat.X, 0, vat.Z))),
            ToppledVat().At(-5.2f, 0, 6.4f),
            Spill(1.6f, 1.1f).At(-3.6f, 0.004f, 6.9f), Spill(1.1f, 0.8f).At(4.4f, 0.004f, -2.4f), Spill(0.9f, 1.3f).At(-2.6f, 0.004f, -3.4f),
            Stain(1.5f, 0).Lying().At(2.6f, 0.005f, 3.4f), Stain(1.1f, 1).Lying().At(-2.2f, 0.005f, 0.6f), Stain(0.9f, 2).Lying().At(0.4f, 0.005f, 7.2f),
            BrokenBench().At(6.1f, 0, 5.4f), BrokenBench().Turned(yaw: 180).At(-6.1f, 0, 2.6f),
            BossHall.Line(Plan, Width, -Depth / 2 + StageDepth, Hazard),
            Stage())
        .At(0, Floor, 0)
        .ToObject("Scenery", shadeWithin: Inside);

    /// <summary>
    /// Ceramic tiles over a wall from the skirting to the frieze: green below the rail, white above with one green row, grimy
    /// towards the floor. Here and there one is stained, one cracked, and one has fallen off and left bare plaster.
    /// </summary>
    /// <param name="seed">Tells one wall's stains and cracks from another's.</param>
    private static Prop TiledWall(float length, int seed)
    {
        const float Size = 0.4f, Joint = 0.022f, Bottom = 0.14f, Rail = 0.85f, Top = Height - 0.445f, Band = 2.2f;
        float[] across = [.. Lines(-length / 2, length / 2, Size)], up = [.. Lines(Bottom, Rail, Size), .. Lines(Rail, Top, Size)];
        var cracks = new List<Prop>();
        var tiles = Tiles(across, up, cell =>
        {
            var (column, row) = ((int)((cell.X + length / 2) / Size), (int)(cell.Y * 10));
            var (chance, look) = (Whim(column * 31 + seed, row), Whim(row * 17 + seed, column));
            if (chance < 0.012f)
                return Plaster;

            if (chance < 0.07f)
                cracks.Add(Crack(Size, look).At(cell.X, cell.Y, 0.006f));
            var glaze = cell.Y < Rail ? GreenTile : MathF.Abs(cell.Y - Band) < Size / 2 ? GreenTile.Lighter(0.3f) : Tile;
            var grimy = Color.Lerp(glaze.Lighter(0.06f * look), Grime, 0.45f * Scalar.SmoothStep(2.4f, 0.2f, cell.Y));
            return chance > 0.94f ? Color.Lerp(grimy, chance > 0.97f ? Rust : Slime.Darker(0.2f), 0.3f + 0.2f * look) : grimy;
        });
        var joints = Group(
            Group(across.Select(x => Panel(Joint, Top - Bottom, Grout).At(x, (Top + Bottom) / 2, 0.004f))),
            Group(up.Select(y => Panel(length, Joint, Grout).At(0, y, 0.004f))));
        return Group(tiles.At(0, 0, 0.002f), joints, Group(cracks)).Shadowless();
    }

    /// <summary>A dark zigzag across a tile, of three strokes, which way it runs picked by <paramref name="look"/>.</summary>
    private static Prop Crack(float size, float look)
    {
        var turn = 360 * look;
        return Group(
                Panel(size * 0.42f, 0.012f, Ink).Turned(roll: 25).At(-size * 0.26f, size * 0.05f, 0),
                Panel(size * 0.3f, 0.01f, Ink).Turned(roll: -35).At(size * 0.04f, -size * 0.01f, 0),
                Panel(size * 0.32f, 0.008f, Ink).Turned(roll: 15).At(size * 0.27f, size * 0.02f, 0))
            .Turned(roll: turn);
    }

    /// <summary>Yellow and black slanted stripes round the room, at the height of a dado rail.</summary>
    private static Prop HazardBand(float length)
    {
        const float Step = 0.36f, Band = 0.3f;
        var count = (int)(length / Step) - 1;
        return Group(
            Box(length, Band, 0.02f, Hazard, round: 0.005f),
            Many(count, i => Box(0.12f, 0.27f, 0.03f, Ink, round: 0.004f).Turned(roll: 40).At(-length / 2 + Step * (i + 1), 0, 0)));
    }

    /// <summary>A diamond warning sign with a flask drawn on it in ink.</summary>
    private static Prop Sign(Color color) => Group(
        Box(0.9f, 0.9f, 0.03f, color, round: 0.04f).Turned(roll: 45),
        Box(0.72f, 0.72f, 0.035f, Color.Hex(0xFFF6E0), round: 0.03f).Turned(roll: 45),
        Lathe(Ink, 10, (0.16f, -0.18f), (0.05f, 0.02f), (0.04f, 0.14f), (0, 0.14f)).Scaled(1, 1, 0.1f).At(0, 0, 0.03f),
        Box(0.22f, 0.05f, 0.02f, Slime, round: 0.01f).At(0, -0.12f, 0.05f));

    /// <summary>Two runs of pipe along a wall, with valve wheels, and one burst and bent away.</summary>
    private static Prop Pipes(float length) => Group(
        Rod(0.09f, Pipe, new(-length / 2, 2.6f, 0), new(length / 2, 2.6f, 0), sides: 10),
        Rod(0.06f, Copper, new(-length / 2, 3.1f, 0.05f), new(-length / 8, 3.1f, 0.05f), sides: 8),
        Tube(0.06f, Copper, Bent(0.2f, new(-length / 8, 3.1f, 0.05f), new(-length / 8 + 0.5f, 3.5f, 0.3f), new(-length / 8 + 0.9f, 3.2f, 0.5f)), sides: 8),
        Many(4, i => Group(
            Rod(0.03f, Steel, new(0, 0, 0), new(0, 0, 0.22f), sides: 5),
            Ring(0.16f, 0.025f, Color.Hex(0xE8457C), sides: 12).Turned(pitch: 90).At(0, 0, 0.22f)).At(-length / 2 + length * (i + 0.5f) / 4, 2.6f, 0)),
        Many(5, i => Box(0.08f, 0.22f, 0.2f, Steel, round: 0.01f).At(-length / 2 + length * (i + 0.5f) / 5, 2.6f, -0.05f)));

    /// <summary>Crooked shelves of bottles, some knocked over.</summary>
    private static Prop Shelf() => Group(
        Box(2.2f, 0.06f, 0.36f, Bench, round: 0.01f).At(0, 0, 0.18f),
        Box(2.2f, 0.06f, 0.36f, Bench, round: 0.01f).Turned(roll: -6).At(0, 0.8f, 0.18f),
        Many(5, i => Bottle(Paints.Crayon(i)).At(-0.8f + 0.4f * i, 0.03f, 0.18f)),
        Many(3, i => Bottle(Paints.Crayon(i + 3)).At(-0.6f + 0.5f * i, 0.9f - 0.05f * i, 0.18f)),
        Bottle(Slime).Turned(roll: 90).At(0.8f, 0.83f + 0.09f, 0.2f));

    private static Prop Bottle(Color liquid) => Group(
        Lathe(Color.Hex(0xDFF5EE).WithAlpha(0.35f), 8, (0, 0), (0.1f, 0), (0.11f, 0.2f), (0.04f, 0.3f), (0.04f, 0.38f), (0, 0.38f)).MadeOf(Glass),
        Lathe(liquid, 8, (0, 0.01f), (0.09f, 0.01f), (0.095f, 0.16f), (0, 0.16f)).MadeOf(Material.Unlit),
        Cylinder(0.045f, 0.05f, Walnut, sides: 6).At(0, 0.38f, 0));

    /// <summary>A steel vat with copper bands and a ladder, brimming with a glowing brew that runs down its side.</summary>
    private static Prop VatOf(float radius, float tall) => Group(
            Lathe(Vat, 16, (0, 0), (radius * 0.92f, 0), (radius, 0.15f), (radius, tall - 0.1f), (radius * 1.04f, tall), (radius * 0.96f, tall)),
            Ring(radius * 1.01f, 0.05f, Copper, sides: 16).At(0, tall * 0.35f, 0),
            Ring(radius * 1.01f, 0.05f, Copper, sides: 16).At(0, tall * 0.75f, 0),
            Cylinder(radius * 0.95f, 0.02f, Brew, sides: 16).At(0, tall - 0.08f, 0).MadeOf(Material.Unlit),
            Ball(0.2f, Brew, sides: 8).Scaled(1.4f, 0.3f, 1.4f).At(radius * 0.35f, 0.02f, radius * 1.1f).Turned(yaw: 70).MadeOf(Material.Unlit),
            Many(2, i => Rod(0.025f, Steel, new(-0.22f + 0.44f * i, 0, radius + 0.15f), new(-0.22f + 0.44f * i, tall, radius + 0.15f), sides: 4))
                .Turned(yaw: -60),
            Many((int)(tall / 0.35f), i => Rod(0.02f, Steel, new(-0.22f, 0.3f + 0.35f * i, radius + 0.15f), new(0.22f, 0.3f + 0.35f * i, radius + 0.15f), sides: 4))
                .Turned(yaw: -60))
        .Solid(new Bounds(new(-radius, 0, -radius), new(radius, tall, radius)));

    /// <summary>A small vat on its side, its brew spread in a pool in front of it.</summary>
    private static Prop ToppledVat() => Group(
            Lathe(Vat, 14, (0, 0), (0.58f, 0), (0.62f, 0.1f), (0.62f, 1.3f), (0.5f, 1.34f)).Turned(roll: 90).At(0.6f, 0.62f, 0),
            Ring(0.64f, 0.045f, Copper, sides: 14).Turned(roll: 90).At(0.1f, 0.62f, 0),
            Cylinder(0.5f, 0.02f, Brew, sides: 14).Turned(roll: 90).At(-0.72f, 0.62f, 0).MadeOf(Material.Unlit),
            Spill(1.5f, 1.3f).At(-1.5f, 0.006f, 0.2f))
        .Solid(new Bounds(new(-0.7f, 0, -0.62f), new(1.9f, 1.24f, 0.62f)));

    /// <summary>A glowing puddle, a flattened blob that catches no shadow.</summary>
    private static Prop Spill(float width, float depth) => Group(
            Ball(0.5f, Slime, sides: 12).Scaled(width, 0.02f, depth),
            Ball(0.3f, Brew, sides: 10).Scaled(width * 0.8f, 0.024f, depth * 0.6f).At(width * 0.12f, 0.002f, 0),
            Ball(0.12f, Glow, sides: 8).Scaled(1, 0.3f, 1).At(-width * 0.3f, 0.01f, depth * 0.2f))
        .MadeOf(Material.Unlit).Shadowless();

    /// <summary>Green goo thrown against a wall: a blob and the drops round it, flat on the wall.</summary>
    private static Prop Splat(float size) => Group(
            Cylinder(size * 0.4f, 0.01f, Slime, sides: 12).Turned(pitch: 90).Scaled(1, 0.8f, 1),
            Many(6, i => Cylinder(size * (0.06f + 0.03f * (i % 3)), 0.01f, Slime, sides: 6).Turned(pitch: 90)
                .At(MathF.Cos(i * 1.1f) * size * 0.6f, MathF.Sin(i * 1.1f) * size * 0.5f, 0)),
            Box(size * 0.1f, size * 0.6f, 0.01f, Slime, round: 0.004f).At(size * 0.1f, -size * 0.55f, 0))
        .MadeOf(Material.Unlit).Shadowless();

    /// <summary>Where something went off: a sooty blot with puffs of soot round its edge, flat on a wall.</summary>
    private static Prop Burn(float size) => Group(
            Cylinder(size * 0.38f, 0.008f, Scorch, sides: 12).Turned(pitch: 90),
            Many(7, i => Cylinder(size * (0.12f + 0.04f * (i % 3)), 0.01f, i % 2 == 0 ? Scorch : Scorch.Lighter(0.25f), sides: 8).Turned(pitch: 90)
                .At(MathF.Cos(i * 0.9f) * size * 0.4f, MathF.Sin(i * 0.9f) * size * 0.36f, 0.001f)))
        .Shadowless();

    /// <summary>
    /// Where a brew burnt into the floor, flat as on a wall: a brown ring soaked into the tiles round a darker, still wet middle with a
    /// green tinge, and the ceiling's lamps caught on it in two streaks, so that it reads as a stain that lies on the floor, not a
    /// hole through it.
    /// </summary>
    private static Prop Stain(float size, int seed)
    {
        Prop Blot(float scale, Color colour, float lift) => Group(
            Cylinder(size * 0.38f * scale, 0.004f, colour, sides: 14).Turned(pitch: 90),
            Many(6, i => Cylinder(size * (0.1f + 0.12f * Whim(i, seed)) * scale, 0.004f, colour, sides: 10).Turned(pitch: 90)
                .At(MathF.Cos(i * 1.05f + seed) * size * (0.3f + 0.18f * Whim(seed, i)) * scale, MathF.Sin(i * 1.05f + seed) * size * (0.26f + 0.14f * Whim(i + 7, seed)) * scale, 0)))
            .At(0, 0, lift);
        var gloss = Group(
                Cylinder(size * 0.07f, 0.004f, Color.Hex(0xE9F2E4), sides: 10).Turned(pitch: 90).Scaled(1.6f, 1, 1).At(-size * 0.08f, size * 0.1f, 0),
                Cylinder(size * 0.035f, 0.004f, Color.Hex(0xE9F2E4), sides: 8).Turned(pitch: 90).At(size * 0.1f, size * 0.12f, 0))
            .Turned(roll: 20 + 40 * seed).At(0, 0, 0.007f);
        return Group(
                Blot(1.18f, Color.Hex(0xB89C78), 0),
                Blot(1.0f, Color.Hex(0x8A6446), 0.002f),
                Blot(0.62f, Color.Hex(0x5E4A38), 0.004f),
                Cylinder(size * 0.16f, 0.004f, Color.Hex(0x6E8A3A), sides: 10).Turned(pitch: 90).Scaled(1.3f, 0.8f, 1).At(size * 0.05f, -size * 0.04f, 0.005f),
                gloss)
            .Shadowless();
    }

    /// <summary>Gas bottles chained to the wall, one knocked askew.</summary>
    private static Prop GasBottles() => Group(
        Many(3, i =>
        {
            var paint = i == 1 ? Palette.Red : Color.Hex(0x4CC35B);
            var bottle = Group(
                Lathe(paint, 12, (0, 0), (0.2f, 0), (0.2f, 1.35f), (0.12f, 1.52f), (0.05f, 1.56f), (0, 1.56f)),
                Cylinder(0.05f, 0.12f, Chrome, sides: 6).At(0, 1.56f, 0),
                Ring(0.205f, 0.02f, Ink, sides: 12).At(0, 1.1f, 0));
            return (i == 2 ? bottle.Turned(roll: -9) : bottle).At(-0.5f + 0.5f * i, 0, 0);
        }),
        Rod(0.015f, Steel, new(-0.8f, 1.1f, -0.05f), new(0.8f, 1.1f, -0.05f), sides: 4))
        .Solid(new Bounds(new(-0.75f, 0, -0.25f), new(0.75f, 1.6f, 0.25f)));

    /// <summary>A lab bench snapped in the middle: both halves fall in, spilling flasks and glass.</summary>
    private static Prop BrokenBench() => Group(
            Half().Turned(roll: -14).At(-0.05f, 0, 0),
            Half().Scaled(-1, 1, 1).Turned(roll: 14).At(0.05f, 0, 0),
            Lathe(Color.Hex(0xDFF5EE).WithAlpha(0.35f), 8, (0, 0), (0.13f, 0), (0.13f, 0.02f), (0.04f, 0.2f), (0.035f, 0.32f), (0, 0.32f)).MadeOf(Glass)
                .Turned(roll: 80).At(0.2f, 0.1f, 0.5f),
            Spill(0.8f, 0.6f).At(0.5f, 0.004f, 0.7f),
            Many(5, i => Box(0.1f, 0.01f, 0.06f, Color.Hex(0xDFF5EE).WithAlpha(0.6f), round: 0).Turned(yaw: 60 * i).At(-0.4f + 0.2f * i, 0.006f, 0.6f + 0.1f * (i % 2)))
                .MadeOf(Glass))
        .Solid(new Bounds(new(-1.1f, 0, -0.4f), new(1.1f, 0.95f, 0.4f)));

    /// <summary>Half a bench: its worktop, a leg and a drawer block, its broken end down.</summary>
    private static Prop Half() => Group(
        Box(1.05f, 0.07f, 0.8f, Worktop, round: 0.015f).At(-0.55f, 0.9f, 0),
        Box(0.5f, 0.82f, 0.7f, Bench, round: 0.02f).At(-0.8f, 0.42f, 0),
        Box(0.4f, 0.18f, 0.02f, Bench.Lighter(0.2f), round: 0.01f).At(-0.8f, 0.6f, 0.36f),
        Box(0.06f, 0.02f, 0.04f, Chrome, round: 0.005f).At(-0.8f, 0.6f, 0.38f),
        Box(0.18f, 0.05f, 0.6f, Scorch, round: 0.01f).At(-0.04f, 0.9f, 0));

    /// <summary>
    /// A suspended ceiling of square panels, with glowing light panels in rows, a duct along the hall and a few panels
    /// hanging askew from the blast.
    /// </summary>
    private static Prop CeilingGrid()
    {
        const float Cell = 1.2f;
        var (across, along) = ((int)(Width / Cell), (int)(Depth / Cell));
        var grid = Group(
            Many(across + 1, i => Box(0.05f, 0.03f, Depth, Steel.Lighter(0.3f)).At(-Width / 2 + i * Width / across, Height - 0.02f, 0)),
            Many(along + 1, i => Box(Width, 0.03f, 0.05f, Steel.Lighter(0.3f)).At(0, Height - 0.02f, -Depth / 2 + i * Depth / along)));
        var lights = Many(across * along, i =>
        {
            var (column, row) = (i % across, i / across);
            var centre = new Vector3(-Width / 2 + (column + 0.5f) * Width / across, Height - 0.015f, -Depth / 2 + (row + 0.5f) * Depth / along);
            return (column % 3, row % 3) switch
            {
                (1, 1) => Panel(Cell - 0.12f, Cell - 0.12f, Color.Hex(0xF4FFF0)).Turned(pitch: 90).At(centre).MadeOf(Material.Unlit),
                (0, 2) when Whim(column, row) < 0.5f => Panel(Cell - 0.06f, Cell - 0.06f, Color.Hex(0x9AA8B4)).Turned(pitch: 70, roll: 8)
                    .At(centre + new Vector3(0, -0.25f, 0)),
                _ => Group(),
            };
        });
        var duct = Group(
            Box(0.7f, 0.45f, Depth - 1, Chrome.Darker(0.15f), round: 0.04f).At(-4.2f, Height - 0.5f, 0),
            Many(6, i => Box(0.78f, 0.06f, 0.08f, Steel, round: 0.01f).At(-4.2f, Height - 0.5f, -7 + 2.8f * i)),
            Many(5, i => Rod(0.012f, Steel, new(-4.2f, Height - 0.28f, -6 + 3 * i), new(-4.2f, Height, -6 + 3 * i), sides: 3)));
        return Group(grid, lights, duct).Shadowless();
    }

    /// <summary>A lamp in a wire cage on a chain, glowing green.</summary>
    private static Prop CagedLamp() => Group(
            Rod(0.015f, Steel, Vector3.Zero, new(0, -0.9f, 0), sides: 4),
            Lathe(Steel, 8, (0, -0.9f), (0.22f, -1.0f), (0.22f, -1.05f), (0, -1.05f)),
            Ball(0.17f, Glow, sides: 10).At(0, -1.22f, 0).MadeOf(Material.Unlit),
            Many(4, i => Rod(0.012f, Ink, new(0.2f, -1.05f, 0), new(0.2f, -1.42f, 0), sides: 3).Turned(yaw: 90 * i)),
            Ring(0.2f, 0.012f, Ink, sides: 12).At(0, -1.3f, 0))
        .Shadowless();

    /// <summary>The low stage at her end of the hall, in steel plate with a warning edge.</summary>
    private static Prop Stage() => Group(
            Box(Width, StageHeight, StageDepth, Color.Hex(0x6D7A86), round: 0.02f).At(0, StageHeight / 2, -Depth / 2 + StageDepth / 2),
            HazardBand(Width - 0.2f).At(0, StageHeight / 2, -Depth / 2 + StageDepth + 0.01f),
            Many(7, i => Box(0.9f, 0.01f, 0.9f, Color.Hex(0x7E8C98), round: 0.01f).At(-6 + 2 * i, StageHeight, -Depth / 2 + 1.6f)))
        .Solid(new Bounds(new(-Width / 2, 0, -Depth / 2), new(Width / 2, StageHeight, -Depth / 2 + StageDepth)));
}
