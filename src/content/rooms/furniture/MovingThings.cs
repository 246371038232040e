using Zindle.Content.Making.Props;
using Zindle.Engine.Graphics;
using Zindle.Visuals;
using static Zindle.Content.Making.Props.Forms;
using static Zindle.Content.Rooms.Paints;

namespace Zindle.Content.Rooms;

/// <summary>The few things in a room that keep moving, and so are objects of their own.</summary>
public static class MovingThings
{
    /// <summary>Goes where a <see cref="Fittings.Clock"/> is.</summary>
    public static SceneObject SecondHand() => new SceneObject("SecondHand").Holding(
        Group(Panel(0.012f, 0.26f, Palette.Red).At(0, 0.07f, 0), Sheet(Outlines.Circle(0.022f, 8), Palette.Red))
            .At(0, 0, 0.05f).Shadowless().ToObject("Hand").With(new CameraRotation { Speed = new(0, 0, 6) }));

    /// <summary>Goes where an <see cref="Ornaments.FishTank"/> is. The fish swim a circle, squeezed to the shape of the tank.</summary>
    public static SceneObject Goldfish() => new SceneObject("Goldfish") { LocalScale = new(1, 1, 0.4f) }.Holding(
        Group(
                Fish(Palette.Orange).At(0, 0.4f, 0.32f),
                Fish(Palette.Yellow).Scaled(0.8f).At(0, 0.25f, 0.3f).Turned(130),
                Fish(Crayon(5)).Scaled(0.65f).At(0, 0.49f, 0.24f).Turned(235))
            .MadeOf(Material.Unlit).Shadowless().ToObject("Shoal").With(new CameraRotation { Speed = new(0, 28, 0) }));

    /// <summary>Goes where an <see cref="Ornaments.FishTank"/> is, and rises behind the fish.</summary>
    public static SceneObject Bubbles()
    {
        var drawn = Artwork.Named("school/bubbles").Image;
        var tile = new Texture(drawn.Width, drawn.Height) { Repeats = true };
        drawn.Pixels.CopyTo(tile.Pixels);

        var froth = Glass with { Shader = Shaders.Triplanar, Texture = tile, TextureScale = new(1.7f) };
        return Panel(0.96f, 0.5f, Color.White).At(0, 0.35f, -0.15f).MadeOf(froth).ToObject("Bubbles")
            .With(new VantorStudioAnimateTexture { texturesToAnimate = [new() { speed = new(0, 0.22f) }] });
    }

    /// <summary>The sun and its planets, hanging from the origin.</summary>
    public static SceneObject PlanetMobile() => Group(
            Hanging(0.72f, Ball(0.19f, Palette.Yellow)),
            Many(5, i =>
            {
                var tip = new Vector3(0.5f + 0.08f * i, -0.2f, 0);
                return Group(Rod(0.012f, Walnut, tip with { X = 0 }, tip, sides: 3), Hanging(0.25f + 0.4f * Whim(i, 2), Planet(i)).At(tip))
                    .Turned(i * 144);
            }))
        .Shadowless().ToObject("PlanetMobile").With(new CameraRotation { Speed = new(0, 9, 0) });

    private static Prop Hanging(float drop, Prop thing) =>
        Group(Rod(0.005f, Chrome, Vector3.Zero, Vector3.Down * drop, sides: 3), thing.At(0, -drop, 0));

    private static Prop Planet(int number) => Group(
        Ball(0.07f + 0.012f * number, Crayon(number * 4), sides: 8),
        number == 4 ? Ring(0.19f, 0.05f, Maple, sides: 10).Scaled(1, 0.3f, 1).Turned(roll: 22) : Group());

    /// <summary>Swims towards +X.</summary>
    private static Prop Fish(Color color) => Group(
        Ball(0.06f, color, sides: 8).Scaled(1.45f, 1, 0.6f).Fading(Palette.Yellow, 0.02f, -0.06f),
        Slab(Outlines.Polygon((-0.06f, 0), (-0.15f, 0.06f), (-0.13f, 0), (-0.15f, -0.06f)), 0.01f, color.Lighter(0.3f)),
        Group(Sheet(Outlines.Circle(0.02f, 6), Trim), Sheet(Outlines.Circle(0.01f, 6), Palette.Ink).At(0.004f, 0, 0.004f))
            .At(0.042f, 0.014f, 0.036f).Turned(90).Mirrored().Turned(-90));
}
