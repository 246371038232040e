using Zindle.Content.Making;
using Zindle.Content.Making.Props;
using Zindle.Engine.Graphics;
using static Zindle.Content.Making.Props.Forms;
using static Zindle.Content.Making.Props.Outlines;
using static Zindle.Content.Palette;

namespace Zindle.Content.Items;

/// <summary>The joke-shop shelf: things that hatch, run, burn, dance or stick. Each has its business end towards +Z.</summary>
internal static class TrickModels
{
    private static readonly Color Steel = Color.Hex(0xC9D6EE), Shine = Color.Hex(0xF4FAFF), Wrap = Color.Hex(0x2A7FD4);
    private static readonly Color Banana = Color.Hex(0xFFE066), BananaTip = Color.Hex(0x6B4A2B), Tape = Color.Hex(0xE8457C);
    private static readonly Color Web = Color.Hex(0xF1EEF8), WebShade = Color.Hex(0xB9B2D1), Glass = Color.Hex(0xBFEFFF);
    private static readonly Color Brew = Color.Hex(0xFF5A1F), Cork = Color.Hex(0xC98A4B), Mirror = Color.Hex(0xDCE6FF);
    private static readonly Color Flame = Color.Hex(0xFF9A2E), Core = Color.Hex(0xFFE27A), Ember = Color.Hex(0xE8331E);
    private static readonly Color Shell = Color.Hex(0xFFF1D6), Speckle = Color.Hex(0x7FB8E8), Duckling = Color.Hex(0xFFD93C);
    private static readonly Color Beak = Color.Hex(0xFF8A2A), Fur = Color.Hex(0xA9A3B8), Ear = Color.Hex(0xFFA3BE);
    private static readonly Color Bomb = Color.Hex(0x3B3F62);

    /// <summary>How high the runners' middles ride above the floor, in metres: the radius of the ball that each runs as.</summary>
    public const float DuckHeight = 0.12f, MouseHeight = 0.07f;

    /// <summary>A toy sword from a samurai film, as long as an arm, with a tassel.</summary>
    public static Mesh SwiftBlade => field ??= Group(
        Slab(Polygon((0.05f, -0.03f), (0.42f, -0.032f), (0.6f, -0.012f), (0.69f, 0.045f), (0.6f, 0.042f), (0.42f, 0.026f), (0.05f, 0.03f)),
            0.022f, Steel, bevel: 0.007f),
        Slab(Polygon((0.05f, 0.02f), (0.42f, 0.018f), (0.6f, 0.034f), (0.68f, 0.045f), (0.6f, 0.048f), (0.42f, 0.034f), (0.05f, 0.034f)),
            0.012f, Shine, bevel: 0.004f),
        Slab(Circle(0.052f, sides: 16), 0.022f, Yellow, bevel: 0.008f).Turned(yaw: 90).At(0.04f, 0, 0),
        Slab(Rounded(0.04f, 0.05f, 0.012f), 0.034f, Ink.Lighter(0.2f)).At(0.06f, 0, 0),
        Lathe(Wrap, 10, (0, -0.2f), (0.024f, -0.2f), (0.027f, 0), (0.024f, 0.01f), (0, 0.01f)).Turned(roll: -90).At(0.02f, 0, 0),
        Many(5, i => Slab(Polygon((0, -0.026f), (0.02f, 0), (0, 0.026f), (-0.02f, 0)), 0.058f, Cream).At(-0.03f - 0.036f * i, 0, 0)),
        Ball(0.028f, Yellow).At(-0.19f, 0, 0),

        // A silk tassel on a loop of cord from the pommel: a knot, a bound head, and a skirt of threads loose at the ends.
        Tube(0.006f, Yellow, Bent(0.02f, new(-0.205f, 0.008f, 0), new(-0.24f, -0.02f, 0.012f), new(-0.235f, -0.06f, 0.01f)), sides: 5),
        Tube(0.006f, Yellow, Bent(0.02f, new(-0.205f, -0.008f, 0), new(-0.225f, -0.035f, -0.008f), new(-0.235f, -0.06f, 0.01f)), sides: 5),
        Ball(0.013f, Orange).At(-0.235f, -0.065f, 0.01f),
        Lathe(Orange, 10, (0.0f, 0.0f), (0.012f, 0.0f), (0.016f, -0.012f), (0.0f, -0.012f)).At(-0.235f, -0.072f, 0.01f),
        Many(7, thread => Rod(0.0045f, Yellow, new(0.009f * MathF.Cos(thread * 0.9f), 0, 0.009f * MathF.Sin(thread * 0.9f)),
            new(0.02f * MathF.Cos(thread * 0.9f), -0.07f + 0.008f * (thread % 3), 0.02f * MathF.Sin(thread * 0.9f)), sides: 4)
            .At(-0.235f, -0.084f, 0.01f))).At(-0.2f, 0, 0).Turned(yaw: -90).ToMesh();

    /// <summary>A round black bomb in a banana's peel, taped round its middle, its fuse already fizzing. What is left of it is peel, everywhere.</summary>
    public static Mesh PeelBomb => field ??= BuildPeelBomb();

    /// <summary>A ball wound in sticky web, its hub and rings plain to see, and the spider that spun it sitting proudly on top.</summary>
    public static Mesh SpiderWeb => field ??= BuildSpiderWeb();

    /// <summary>A round flask of something orange that bubbles, corked, with a flame on its label.</summary>
    public static Mesh Firebrew => field ??= BuildFirebrew();

    /// <summary>A mirror ball on its hook, tiled in three cool colours.</summary>
    public static Mesh DiscoBall => field ??= BuildDiscoBall();

    /// <summary>A ball of fire that streams its flames backwards.</summary>
    public static Mesh FireBall => field ??= BuildFireBall();

    /// <summary>A big speckled egg, cracked, and a beak already poking out of the crack.</summary>
    public static Mesh DuckEgg => field ??= BuildDuckEgg();

    /// <summary>A fat duckling without its feet, which are apart so that they can paddle. Its middle is its origin.</summary>
    public static Mesh Duck => field ??= BuildDuck();

    /// <summary>A duckling's foot, hanging from its origin.</summary>
    public static Mesh DuckFoot => field ??= Group(
        Rod(0.012f, Beak, Vector3.Zero, new(0, -0.05f, 0.005f)),
        Slab(Polygon((0, 0), (-0.035f, 0.05f), (-0.012f, 0.04f), (0, 0.06f), (0.012f, 0.04f), (0.035f, 0.05f)), 0.012f, Beak, bevel: 0.004f)
            .Turned(pitch: 90).At(0, -0.058f, 0.0f)).ToMesh();

    /// <summary>A clockwork mouse, grey and round, with its key in its back. Its middle is its origin.</summary>
    public static Mesh Mouse => field ??= BuildMouse();

    /// <summary>A mouse's little wheel-foot, turning about X through its origin.</summary>
    public static Mesh MouseFoot => field ??= Group(
        Cylinder(0.022f, 0.014f, Pink, sides: 10).Turned(roll: 90).At(-0.007f, 0, 0),
        Box(0.016f, 0.008f, 0.03f, Pink.Darker(0.25f), round: 0.003f)).ToMesh();

    /// <summary>The mouse's key, turning about Z through its origin.</summary>
    public static Mesh MouseKey => field ??= Group(
        Rod(0.006f, Yellow, Vector3.Zero, new(0, 0, -0.04f)),
        Slab(Circle(0.018f, sides: 10), 0.008f, Yellow, bevel: 0.003f).At(-0.02f, 0, -0.045f),
        Slab(Circle(0.018f, sides: 10), 0.008f, Yellow, bevel: 0.003f).At(0.02f, 0, -0.045f)).ToMesh();

    private static Mesh BuildPeelBomb()
    {
        const float Radius = 0.1f, OnSkin = Radius + 0.004f;
        var top = new Vector3(0, Radius, 0);

        // Each flap of the peel lies along the bomb in three pieces, from its crown down past its middle, where the tip curls out.
        Prop Piece(Prop piece, float at, float leaning) =>
            piece.Turned(pitch: -leaning).At(0, OnSkin * MathF.Sin(float.DegreesToRadians(at)), OnSkin * MathF.Cos(float.DegreesToRadians(at)));
        var flap = Group(
            Piece(Slab(Polygon((-0.016f, 0.026f), (0.016f, 0.026f), (0.027f, -0.027f), (-0.027f, -0.027f)), 0.01f, Banana, bevel: 0.003f), 66, 66),
            Piece(Slab(Polygon((-0.027f, 0.028f), (0.027f, 0.028f), (0.032f, 0), (0.026f, -0.028f), (-0.026f, -0.028f), (-0.032f, 0)), 0.01f,
                Banana, bevel: 0.003f), 36, 36),
            Piece(Group(
                Slab(Polygon((-0.026f, 0.028f), (0.026f, 0.028f), (0.014f, -0.012f), (0, -0.032f), (-0.014f, -0.012f)), 0.01f, Banana, bevel: 0.003f),
                Ball(0.01f, BananaTip).At(0, -0.03f, 0)), 8, 34));

        return Group(
            Ball(Radius, Bomb, sides: 18),
            Ball(0.02f, Shine).At(-0.012f, 0.05f, 0.082f),
            Ring(Radius - 0.003f, 0.011f, Tape, sides: 20).At(0, -0.025f, 0),
            Many(4, i => flap.Turned(yaw: 45 + 90 * i)),
            Cylinder(0.04f, 0.035f, Bomb.Lighter(0.25f), sides: 12).At(top + new Vector3(0, 0.008f, 0)),
            Cylinder(0.046f, 0.012f, Banana.Darker(0.1f), sides: 12).At(top + new Vector3(0, 0.026f, 0)),
            Tube(0.009f, Cream, Bent(0.025f, top + new Vector3(0, 0.03f, 0), top + new Vector3(0.01f, 0.08f, 0), top + new Vector3(0.05f, 0.1f, 0.02f))),
            Slab(Star(0.05f, points: 8, waist: 0.45f), 0.012f, Yellow).At(top + new Vector3(0.055f, 0.105f, 0.025f)).Turned(yaw: -20),
            Slab(Star(0.028f, points: 8, waist: 0.45f), 0.016f, Orange).At(top + new Vector3(0.055f, 0.105f, 0.03f)).Turned(yaw: -20)).ToMesh();
    }

    private static Mesh BuildSpiderWeb()
    {
        // A smooth, sticky ball, wrapped in a web whose hub faces ahead: spokes out from the hub, and rings of silk that sag
        // towards it between them, as a real web does.
        const float Radius = 0.1f, Silk = 0.0038f, OnSkin = Radius + 0.003f;
        var hub = Quaternion.Euler(-25, 0, 0);
        Vector3 OnBall(float fromHub, float round) =>
            hub * (Quaternion.Euler(0, 0, round) * Quaternion.Euler(fromHub, 0, 0) * Vector3.Forward) * OnSkin;

        const int Spokes = 10;
        var spokes = Many(Spokes, spoke =>
            Tube(Silk, Paper, [.. Enumerable.Range(0, 10).Select(step => OnBall(4 + 16 * step, 360f * spoke / Spokes))], sides: 4));
        var rings = Many(6, ring => Many(Spokes, spoke =>
        {
            var (fromHub, round) = (18 + 22 * ring, 360f * spoke / Spokes);
            var sag = OnBall(fromHub - 5 - ring, round + 180f / Spokes) * 0.985f;
            return Tube(Silk * 0.8f, Paper, [OnBall(fromHub, round), sag, OnBall(fromHub, round + 360f / Spokes)], sides: 4);
        }));
        var strays = Many(3, stray => Tube(Silk, Paper, Bent(0.02f, OnBall(150 + 12 * stray, 70 + 100 * stray),
            OnBall(150 + 12 * stray, 70 + 100 * stray) * 1.25f + new Vector3(0, -0.03f, 0), OnBall(170, 80 + 100 * stray) * 1.4f + new Vector3(0, -0.06f, 0)), sides: 4));

        var web = new Sculpture { Clay.Ball(Radius, WebShade).Embossed(0.004f, point => MathF.Sin(point.X * 60) * MathF.Sin(point.Y * 50)) };
        var spider = Clay.Egg(0.045f, 0.034f, 0.055f, Violet).At(0, 0.115f, -0.03f)
            .With(0.01f, Clay.Ball(0.03f, Violet).At(0, 0.12f, 0.015f))
            .Painted(Pink, Clay.Ball(0.024f).At(0, 0.145f, -0.06f));
        web.Add(spider);
        web.AddPair(Clay.Ball(0.013f, Cream).At(0.013f, 0.138f, 0.038f));
        web.AddPair(Clay.Ball(0.0065f, Ink).At(0.015f, 0.14f, 0.05f));
        var legs = Many(4, i => Tube(0.0065f, Ink, Bent(0.02f,
            new(0.028f, 0.11f, 0.01f - 0.02f * i), new(0.075f, 0.14f, 0.03f - 0.038f * i), new(0.1f, 0.08f, 0.04f - 0.05f * i)))).Mirrored();
        web.Add(Group(legs, spokes, rings, strays).ToMesh());
        return web.ToMesh(triangles: 1000).Placed(new Vector3(0, -0.02f, 0), Quaternion.Identity);
    }

    private static Mesh BuildFirebrew()
    {
        var flask = new Sculpture
        {
            Clay.Ball(0.11f, Glass).Painted(Brew, Clay.Below(0.03f)).Painted(Brew.Lighter(0.3f), Clay.Ball(0.02f).At(0.05f, -0.02f, 0.09f)),
            Clay.Limb(new(0, 0.08f, 0), new(0, 0.2f, 0), 0.04f, 0.032f, Glass),
            Clay.Drum(0.04f, 0.012f, 0.006f, Glass).At(0, 0.2f, 0),
            Clay.Limb(new(0, 0.2f, 0), new(0, 0.255f, 0), 0.03f, 0.034f, Cork),
        };
        flask.Add(Group(
            Slab(Rounded(0.1f, 0.075f, 0.02f), 0.008f, Cream).At(0, -0.005f, 0.106f),
            Slab(Star(0.032f, points: 6, waist: 0.55f), 0.01f, Orange).At(0, -0.005f, 0.112f),
            Slab(Circle(0.016f, sides: 10), 0.01f, Yellow).At(0, -0.012f, 0.116f),
            Ball(0.018f, Brew.Lighter(0.45f)).At(-0.02f, 0.04f, 0.07f),
            Ball(0.012f, Brew.Lighter(0.45f)).At(0.03f, 0.06f, 0.06f)).ToMesh());
        return flask.ToMesh(triangles: 1100).Placed(new Vector3(0, -0.07f, 0), Quaternion.Identity);
    }

    /// <summary>Square mirrors in rings round a dark ball, each its own flat tile, so that each catches the light by itself.</summary>
    private static Mesh BuildDiscoBall()
    {
        const float Radius = 0.115f, Tile = 0.034f;
        Color[] tints = [Mirror, Blue.Lighter(0.45f), Violet.Lighter(0.4f), Shine, Teal.Lighter(0.45f), Mirror.Darker(0.08f)];
        var tiles = new List<Prop> { Ball(Radius - 0.006f, Ink.Lighter(0.25f), sides: 16) };
        const int Rows = 9;
        for (var row = 0; row < Rows; row++)
        {
            var latitude = -80 + 160f * row / (Rows - 1);
            var around = Math.Max(1, (int)MathF.Round(2 * MathF.PI * Radius * MathF.Cos(latitude * MathF.PI / 180) / (Tile * 1.15f)));
            for (var column = 0; column < around; column++)
            {
                var tint = tints[(row * 5 + column * 7 + row * column) % tints.Length];
                tiles.Add(Box(Tile, Tile, 0.008f, tint, round: 0).At(0, 0, Radius)
                    .Turned(yaw: 360f * column / around + 11 * row, pitch: -latitude));
            }
        }

        return Group(
            Group(tiles),
            Cylinder(0.03f, 0.03f, Steel, sides: 10).At(0, Radius, 0),
            Ring(0.026f, 0.007f, Yellow).Turned(roll: 90).At(0, Radius + 0.05f, 0),
            Slab(Star(0.034f, points: 4, waist: 0.3f), 0.008f, Shine).At(0.07f, 0.07f, 0.095f),
            Slab(Star(0.024f, points: 4, waist: 0.3f), 0.008f, Shine).At(-0.08f, -0.04f, 0.09f)).ToMesh();
    }

    private static Mesh BuildFireBall()
    {
        // One blob of fire, its licks melted into it, so that it reads as a comet and not as a ball with fins.
        var licks = Enumerable.Range(0, 8).Select(i => Clay.Bend(new(0, 0.055f, -0.02f), new(0, 0.088f + 0.01f * (i % 2), -0.12f),
                new(0, 0.05f + 0.04f * (i % 2), -0.22f - 0.06f * (i % 3)), new(0.034f, 0.024f, 0.003f))
            .Turned(roll: 360f * i / 8 + 15));
        var body = Clay.Blend(0.014f, [Clay.Ball(0.092f), Clay.Limb(new(0, 0, -0.02f), new(0, 0.01f, -0.3f), 0.055f, 0.003f), .. licks])
            .Painted(Flame)
            .Painted(Core, Clay.Ball(0.078f).At(0, 0.005f, 0.03f))
            .Blushed(Ember, Clay.Beyond(new(0, 0, -0.15f), Vector3.Back), fade: 0.05f);
        var fire = new Sculpture { body };
        fire.AddPair(Clay.Egg(0.016f, 0.024f, 0.01f, Ink).At(0.03f, 0.02f, 0.086f));
        fire.AddPair(Clay.Ball(0.006f, Cream).At(0.033f, 0.029f, 0.094f));
        fire.Add(Clay.Limb(new(-0.02f, -0.026f, 0.086f), new(0.02f, -0.026f, 0.086f), 0.007f, 0.007f, Ember.Darker(0.3f)));
        return fire.ToMesh(triangles: 1400);
    }

    private static Mesh BuildDuckEgg()
    {
        var shell = Enumerable.Range(0, 11).Aggregate(Clay.Egg(0.1f, 0.13f, 0.1f, Shell), (egg, i) =>
        {
            var (angle, height) = (i * 2.4f, -0.09f + 0.017f * i);
            var spot = new Vector3(MathF.Cos(angle) * 0.1f, height, MathF.Sin(angle) * 0.1f);
            return egg.Painted(Speckle, Clay.Ball(0.012f + 0.004f * (i % 3)).At(spot));
        });
        var crack = new Vector3[7];
        for (var i = 0; i < crack.Length; i++)
            crack[i] = new(-0.06f + 0.02f * i, 0.035f + (i % 2 == 0 ? 0.012f : -0.012f), 0);
        var cracked = crack.Aggregate(shell, (egg, point) => egg.Painted(Ink, Clay.Limb(point + Vector3.Forward * 0.2f, point, 0.005f, 0.005f)));
        var egg = new Sculpture
        {
            cracked.Without(Clay.Egg(0.03f, 0.018f, 0.04f).At(0, 0.035f, 0.1f), 0.004f),
            Clay.Egg(0.026f, 0.01f, 0.035f, Beak).At(0, 0.04f, 0.1f),
            Clay.Egg(0.022f, 0.008f, 0.028f, Beak.Darker(0.15f)).At(0, 0.028f, 0.098f),
        };
        egg.AddPair(Clay.Ball(0.007f, Ink).At(0.02f, 0.062f, 0.09f));
        var zigzag = Enumerable.Range(0, 15).Select(i =>
        {
            var angle = (-75 + 150f * i / 14) * MathF.PI / 180;
            var height = 0.035f + (i % 2 == 0 ? 0.013f : -0.013f);
            var reach = 0.1f * MathF.Sqrt(1 - height * height / (0.13f * 0.13f)) + 0.002f;
            return new Vector3(reach * MathF.Sin(angle), height, reach * MathF.Cos(angle));
        }).ToArray();
        egg.Add(Tube(0.0045f, Ink, zigzag).ToMesh());
        return egg.ToMesh(triangles: 1200).Placed(Vector3.Zero, Quaternion.Identity);
    }

    private static Mesh BuildDuck()
    {
        var body = Clay.Egg(0.09f, 0.075f, 0.11f, Duckling).At(0, -0.01f, -0.01f)
            .With(0.02f, Clay.Ball(0.062f, Duckling).At(0, 0.09f, 0.05f))
            .With(0.015f, Clay.Limb(new(0, 0.01f, -0.1f), new(0, 0.05f, -0.13f), 0.03f, 0.012f, Duckling));
        var duck = new Sculpture
        {
            body,
            Clay.Egg(0.034f, 0.012f, 0.04f, Beak).At(0, 0.085f, 0.115f),
            Clay.Egg(0.03f, 0.009f, 0.032f, Beak.Darker(0.12f)).At(0, 0.071f, 0.11f),
            Clay.Ball(0.025f, Duckling.Lighter(0.2f)).At(0, 0.155f, 0.04f),
        };
        duck.AddPair(Clay.Egg(0.018f, 0.045f, 0.06f, Duckling.Darker(0.1f)).Turned(roll: -20).At(0.085f, 0, -0.01f));
        duck.AddPair(Clay.Egg(0.016f, 0.02f, 0.01f, Cream).At(0.03f, 0.105f, 0.098f));
        duck.AddPair(Clay.Ball(0.01f, Ink).At(0.033f, 0.107f, 0.106f));
        duck.AddPair(Clay.Limb(new(0.015f, 0.13f, 0.1f), new(0.045f, 0.14f, 0.092f), 0.005f, 0.004f, Ink));
        return duck.ToMesh(triangles: 1500);
    }

    private static Mesh BuildMouse()
    {
        var body = Clay.Egg(0.05f, 0.045f, 0.085f, Fur).With(0.02f, Clay.Egg(0.035f, 0.033f, 0.045f, Fur).At(0, 0.005f, 0.07f))
            .Painted(Cream, Clay.Egg(0.04f, 0.02f, 0.07f).At(0, -0.04f, 0.01f));
        var mouse = new Sculpture
        {
            body,
            Clay.Ball(0.013f, Pink).At(0, 0.008f, 0.118f),
        };
        mouse.AddPair(Clay.Drum(0.028f, 0.008f, 0.004f, Fur).Turned(pitch: 80).Painted(Ear, Clay.Ball(0.02f).At(0, 0.01f, 0))
            .Turned(roll: -20).At(0.03f, 0.05f, 0.05f));
        mouse.AddPair(Clay.Ball(0.011f, Ink).At(0.02f, 0.025f, 0.1f));
        mouse.AddPair(Clay.Ball(0.004f, Cream).At(0.023f, 0.03f, 0.108f));
        mouse.Add(Group(
            Tube(0.006f, Ear, Bent(0.04f, new(0, -0.005f, -0.08f), new(0, 0.0f, -0.15f), new(0.04f, 0.03f, -0.19f), new(0.01f, 0.06f, -0.21f))),
            Many(3, i => Rod(0.0018f, Ink, new(0.012f, 0.004f, 0.112f), new(0.07f, -0.01f + 0.014f * i, 0.1f), sides: 3)).Mirrored()).ToMesh());
        return mouse.ToMesh(triangles: 1200);
    }
}
