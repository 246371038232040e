using Tavrel.Script;
using Zindle.Engine.Widgets;
using static Zindle.Content.Views.Kit;

namespace Zindle.Content.Views;

/// <summary>
/// What the steps of every tutorial are made of. A text that names a control is three terms, which end in "_mouse", "_pad" and "_touch".
/// </summary>
public static class TutorialPieces
{
    private const float BoardWidth = 1560, BoardHeight = 350;

    /// <summary>Room on the board for a picture on the left, and for the button that turns the page on the right.</summary>
    private const float PictureRoom = 350, NextRoom = 330;

    /// <summary>The chalkboard along the foot of the screen.</summary>
    public static SceneObject Board(out Button next) =>
        Blank("Board").With(new Image { Sprite = Skins.Chalkboard }, new Popping { From = 0.8f }).Sized(BoardWidth, BoardHeight)
            .CenteredOn(Anchor.Bottom, y: BoardHeight / 2 + 30).Holding(
                Button("tutorial_next", Tone.Green, Icons.Next, width: 260, height: 100).Localized().Preferred()
                    .Pinned(Anchor.BottomRight, -56, 64).As(out next));

    /// <summary>A page of the board with a picture and a sentence.</summary>
    public static SceneObject Page(int number, string title, string text, SceneObject picture) => Page(number, title, PictureRoom,
        picture.CenteredOn(Anchor.Left, PictureRoom / 2 + 15, 4),
        Sentence(text, 40).Localized().Tinted(Color.White).Adjusted<Label>(label => label.Alignment = Anchor.TopLeft)
            .Filling(new Insets(PictureRoom, 128, NextRoom, 50)));

    /// <summary>A page of the board that lists controls.</summary>
    public static SceneObject ControlsPage(int number, string title, params (string Term, Glyph Glyph)[] controls) =>
        Page(number, title, indent: 80, Row(10, controls.Select(control => Blank("Control").Sized(220, 180).Holding(
            Picture(control.Glyph, 124).Pinned(Anchor.Top),
            Sentence(control.Term, 32).Localized().Tinted(Color.White).Sized(216, 46).Pinned(Anchor.Bottom))))
            .Pinned(Anchor.BottomLeft, 64, 48));

    /// <summary>A request over the room, below the aim, with the control that it asks for. It takes no hits.</summary>
    public static SceneObject Request(string term, Glyph glyph, Tone? tone = null) => Request(Picture(glyph, 116), Worded(term), tone);

    /// <summary>A request that reads the same on every device.</summary>
    public static SceneObject Request(string term, SceneObject picture) => Request(picture, Sentence(term, 40).Localized(), tone: null);

    /// <summary>Darkens all but a part of the HUD, lays a button over that, and says what to do with it.</summary>
    public static SceneObject Pointing(Spot spot, Vector2 size, string term, Hotkey? hotkey, out Button button)
    {
        const float Margin = 20, Far = 4000;
        var (hole, dim) = (size + new Vector2(2 * Margin), Palette.Ink.WithAlpha(0.6f));
        button = new Button { IsDefault = true };
        var press = Blank("Press").Sized(hole.X, hole.Y)
            .With(new Image { Sprite = Skins.Ring(42), Color = Palette.Yellow }, button, new ButtonTapSound());
        if (hotkey is not null)
            press.With(hotkey);

        var note = Backing(Skins.Tile(Tone.Cream)).Named("Note").Sized(760, 150).CenteredOn(Anchor.TopLeft, 400, 210)
            .With(new Popping()).Holding(Worded(term).Filling(new Insets(36, 16, 36, 24)));
        return Backing(Skins.Peephole(42)).Named("Pointing").Tinted(dim).Sized(hole.X, hole.Y).CenteredOn(Anchor.Center)
            .With(new Spotlight { Spot = spot }).Holding(
                Shade(Anchor.Top, 2 * Far, Far), Shade(Anchor.Bottom, 2 * Far, Far),
                Shade(Anchor.Left, Far, hole.Y), Shade(Anchor.Right, Far, hole.Y),
                press, note, Arrow());

        SceneObject Shade(Vector2 side, float width, float height)
        {
            var shade = Backing(null).Named("Shade").Tinted(dim).Sized(width, height).CenteredOn(side);
            shade.Widget.Pivot = Vector2.One - side;
            return shade;
        }
    }

    /// <summary>Bounces over its parent.</summary>
    public static SceneObject Arrow() => Icon(Icons.Arrow, 110).Named("Arrow").Tinted(Palette.Yellow).Turned(roll: -90)
        .CenteredOn(Anchor.Top, y: 68).With(new Bobbing { Reach = new Vector2(0, 12) });

    /// <summary>How high the middle of a request is over the foot of the screen, unless its day moves it.</summary>
    public const float RequestHeight = 130;

    public static readonly Vector2 RequestSize = new(860, 150);

    private static SceneObject Request(SceneObject picture, SceneObject words, Tone? tone) =>
        Backing(Skins.Tile(tone ?? Tone.Cream)).Named("Request").Sized(RequestSize.X, RequestSize.Y).CenteredOn(Anchor.Bottom, y: RequestHeight)
            .With(new Popping())
            .Holding(
                picture.CenteredOn(Anchor.Left, 110, 5).With(new Bobbing { Reach = new Vector2(8, 0) }),
                words.Filling(new Insets(200, 16, 36, 24)));

    private static SceneObject Page(int number, string title, float indent, params SceneObject[] content)
    {
        var dots = Row(14, Enumerable.Range(0, LessonSteps.OpenItems).Select(page =>
            Icon(Skins.Plain(11), 22).Tinted(page == number ? Palette.Yellow : Color.White.WithAlpha(0.3f))));
        return Blank("Page").Filling().Holding(content).Holding(
            Title(title, 60).Localized().Tinted(Tone.Yellow.Light).AlignedLeft().High(76).Pinned(Anchor.Top, y: -42)
                .FillingWidth(indent, NextRoom),
            dots.CenteredOn(Anchor.TopRight, -186, -84));
    }

    private static SceneObject Worded(string term)
    {
        return ByDevice.Of(For("mouse"), For("pad"), For("touch"));

        SceneObject For(string device) => Sentence($"{term}_{device}", 40).Localized().Filling();
    }

    private static SceneObject Picture(Glyph glyph, float size) => Blank("Glyph").Sized(size * Glyph.Aspect, size).Holding(
        ByDevice.Of(Backing(glyph.KeyboardAndMouse), Backing(glyph.Gamepad), Backing(glyph.Touchscreen)));
}
