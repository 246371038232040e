using Zindle.Content.Making.Props;
using Zindle.Engine.Graphics;
using static Zindle.Content.Making.Props.Forms;
using static Zindle.Content.Rooms.Paints;

namespace Zindle.Content.Rooms;

/// <summary>What experiments are made with. Each stands on its origin; its liquid glows a little, so that it reads from across the lab.</summary>
public static class Glassware
{
    public static readonly Color Potion = Color.Hex(0x7CF25A), Brew = Color.Hex(0xFF5FA8), Tonic = Color.Hex(0x4FC3FF), Elixir = Color.Hex(0xFFB13B);

    private static readonly Color Clear = Color.Hex(0xD8F4FF) with { A = 0.35f };

    /// <summary>Conical, with a narrow neck.</summary>
    public static Prop Flask(Color liquid, float size = 1) => Group(
            Lathe(Clear, 12, (0.002f, 0), (0.085f, 0.002f), (0.088f, 0.02f), (0.03f, 0.15f), (0.024f, 0.22f), (0.03f, 0.23f)).MadeOf(Glass),
            Lathe(Liquid(liquid), 12, (0, 0.006f), (0.08f, 0.008f), (0.082f, 0.02f), (0.05f, 0.09f), (0, 0.09f)).MadeOf(Material.Unlit))
        .Scaled(size).Shadowless();

    /// <summary>A ball with a long neck.</summary>
    public static Prop RoundFlask(Color liquid, float size = 1) => Group(
            Ball(0.075f, Clear, sides: 12).At(0, 0.075f, 0).MadeOf(Glass),
            Lathe(Clear, 10, (0.02f, 0.14f), (0.02f, 0.26f), (0.028f, 0.27f)).MadeOf(Glass),
            Ball(0.065f, Liquid(liquid), sides: 10).Scaled(1, 0.7f, 1).At(0, 0.055f, 0).MadeOf(Material.Unlit))
        .Scaled(size).Shadowless();

    public static Prop Beaker(Color liquid, float size = 1) => Group(
            Lathe(Clear, 12, (0.002f, 0), (0.06f, 0.001f), (0.06f, 0.15f), (0.068f, 0.16f)).MadeOf(Glass),
            Lathe(Liquid(liquid), 12, (0, 0.004f), (0.056f, 0.004f), (0.056f, 0.085f), (0, 0.085f)).MadeOf(Material.Unlit),
            Many(3, i => Block(0.02f, 0.004f, 0.002f, Trim).At(0.035f, 0.06f + i * 0.03f, 0.058f)))
        .Scaled(size).Shadowless();

    /// <summary>A wooden rack of tubes, each of another colour.</summary>
    public static Prop TestTubes(int seed) => Group(
        Block(0.3f, 0.02f, 0.08f, Oak),
        Block(0.3f, 0.018f, 0.08f, Oak).At(0, 0.09f, 0),
        Block(0.018f, 0.09f, 0.07f, Walnut).At(0.14f, 0, 0).Mirrored(),
        Many(4, i =>
        {
            var color = (Color[])[Potion, Brew, Tonic, Elixir];
            var fill = 0.05f + 0.05f * Whim(i, seed);
            return Group(
                    Lathe(Clear, 8, (0.002f, 0.02f), (0.014f, 0.024f), (0.014f, 0.19f), (0.017f, 0.195f)).MadeOf(Glass),
                    Cylinder(0.012f, fill, Liquid(color[(i + seed) % 4]), sides: 8).At(0, 0.025f, 0).MadeOf(Material.Unlit))
                .At(-0.105f + i * 0.07f, 0, 0);
        })).Shadowless();

    /// <summary>Lit, with its blue flame.</summary>
    public static Prop Burner() => Group(
        Lathe(Steel, 10, (0, 0), (0.06f, 0), (0.06f, 0.015f), (0.02f, 0.025f)),
        Cylinder(0.014f, 0.14f, Chrome, sides: 8).At(0, 0.02f, 0),
        Block(0.02f, 0.012f, 0.06f, Palette.Orange).At(0, 0.03f, 0.05f),
        Group(
                Cone(0.018f, 0.09f, Color.Hex(0x4F8CFF), sides: 8),
                Cone(0.01f, 0.05f, Color.Hex(0xC8F0FF), sides: 6))
            .At(0, 0.16f, 0).MadeOf(Material.Unlit with { Blend = Blend.Additive }))
        .Shadowless();

    /// <summary>A tripod and gauze over a burner, with a beaker coming to the boil.</summary>
    public static Prop OnTheBoil(Color liquid) => Group(
        Burner(),
        Many(3, i => Rod(0.006f, Steel, new(0, 0.22f, 0.07f), new(0, 0, 0.1f), sides: 3).Turned(i * 120)),
        Block(0.16f, 0.004f, 0.16f, Chrome).At(0, 0.22f, 0),
        Beaker(liquid, 0.9f).At(0, 0.224f, 0),
        Many(4, i => Ball(0.008f + 0.004f * Whim(i, 2), Trim.Lighter(0.2f), sides: 4).At(0.03f * Whim(i, 5) - 0.015f, 0.31f + 0.02f * i, 0.01f * i))
            .MadeOf(Glass));

    /// <summary>A brown bottle with a label and a cap.</summary>
    public static Prop Bottle(Color label, float height = 0.22f) => Group(
        Lathe(Color.Hex(0x8A4B2A), 10, (0, 0), (0.045f, 0), (0.045f, height * 0.7f), (0.02f, height * 0.85f), (0.018f, height)),
        Lathe(label, 10, (0.047f, height * 0.25f), (0.047f, height * 0.55f)),
        Cylinder(0.022f, 0.03f, Palette.Ink.Lighter(0.2f), sides: 8).At(0, height, 0));

    /// <summary>A row of bottles and glasses for a shelf.</summary>
    public static Prop Reagents(int count, int seed) => Many(count, i =>
    {
        var at = (i - (count - 1) / 2f) * 0.13f;
        var thing = ((i + seed) % 4) switch
        {
            0 => Bottle(Crayon(i + seed), 0.2f + 0.06f * Whim(i, seed)),
            1 => Flask(Crayon(i * 3 + seed).Lighter(0.2f), 0.8f),
            2 => Bottle(Trim, 0.18f),
            _ => Beaker(Crayon(i + 2 * seed).Lighter(0.3f), 0.8f),
        };
        return thing.At(at, 0, 0);
    });

    /// <summary>Glows and so reads as a liquid even in shade.</summary>
    private static Color Liquid(Color color) => color with { A = 1 };
}
