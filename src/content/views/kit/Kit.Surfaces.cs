using Zindle.Engine.Widgets;

namespace Zindle.Content.Views;

// What things lie on, and the small plates that show a number.
public static partial class Kit
{
    /// <summary>From the outside of a groove to what fills it.</summary>
    private const float GrooveRim = Skins.Line + 2;

    /// <summary>From a popup's edge to its content: clear of the rim, the lip and the ribbon.</summary>
    private static readonly Insets PopupMargin = new(60, 96, 60, 72);

    /// <summary>Darkens and shields everything behind it.</summary>
    public static SceneObject Dimmer() => Blank("Dimmer").With(new Image { Color = Palette.Ink.WithAlpha(0.72f) }).Filling();

    /// <summary>A screenful of colour and turning beams, for a screen that has no room behind it.</summary>
    public static SceneObject Backdrop(Tone tone) => Blank("Backdrop").With(new Image { Color = Color.Lerp(tone.Face, tone.Lip, 0.6f) })
        .Filling().Holding(Rays(1000, tone.Light.WithAlpha(0.8f)).Scaled(2.6f));

    public static SceneObject Panel(float width, float height) => Surface("Panel", Skins.Panel).Sized(width, height);

    public static SceneObject Well() => Surface("Well", Skins.Well);

    public static SceneObject Card(Tone? tone = null) => Surface("Card", Skins.Tile(tone ?? Tone.Cream));

    /// <summary>Text on dark glass, for a hint or a toast over the room.</summary>
    public static SceneObject Caption(string text) =>
        Row(0, Sentence(text).Tinted(Color.White)).Padded(new Insets(36, 16)).With(new Image { Sprite = Skins.Shade, TakesHits = false });

    /// <summary>A speech bubble that grows with its text, upwards from a tip at its parent's middle.</summary>
    public static SceneObject Bubble(string text)
    {
        const float WidestLine = 460;
        var words = Sentence(text).Adjusted<FitToContent>(fit => fit.Max = fit.Max with { X = WidestLine });
        var bubble = Row(0, words, Backing(Skins.BubbleTip).Sized(64, 48).CenteredOn(Anchor.Bottom, y: -10)).Named("Bubble")
            .Padded(new Insets(32, 20, 32, 28)).With(new Image { Sprite = Skins.Tile(Tone.Cream), TakesHits = false });
        (bubble.Widget.Pivot, bubble.Widget.Offset) = (Anchor.Bottom, new Vector2(0, 34));
        return bubble;
    }

    public static SceneObject Ribbon(string title, float width, Tone? tone = null) =>
        Surface("Ribbon", Skins.Ribbon(tone ?? Tone.Pink)).Sized(width, Skins.RibbonHeight)
            .Holding(Title(title, 66).Filling(new Insets(100, 8, 100, 40)));

    /// <summary>
    /// A panel under a ribbon, with a column of content. Pieces that are pinned, as a <see cref="CloseButton"/> is, hang on the panel
    /// itself. A popup's view is <c>Screen(name, Dimmer(), Popup(...))</c>.
    /// </summary>
    public static SceneObject Popup(string title, float width, float height, params IEnumerable<SceneObject> content) =>
        Panel(width, height).With(new LineLayout { Direction = Axis.Vertical, Spacing = 24, Padding = PopupMargin })
            .CenteredOn(Anchor.Center, y: -24)
            .Holding(Ribbon(title, Math.Min(width - 140, 820)).CenteredOn(Anchor.Top, y: -8))
            .Holding(content);

    /// <summary>An amount on a pill, with its picture over the left end.</summary>
    public static SceneObject Counter(Sprite icon, string amount, float width = 250)
    {
        const float Height = 72;
        return Blank("Counter").Sized(width, Height).Holding(
            Backing(Skins.Glossy(Tone.Cream, Height, Height / 2)).Filling(new Insets(24, 0, 0, 0)),
            Heading(amount).OnOneLine().Filling(new Insets(92, 6, 24, 12)),
            Icon(icon, 96).CenteredOn(Anchor.Left, x: 42));
    }

    /// <summary>A progress bar: a <see cref="Engine.Widgets.Slider"/> that the player cannot move.</summary>
    public static SceneObject Bar(Tone tone, float value, float width, float height = 48)
    {
        var fill = Backing(Skins.Juice(tone, height - 2 * GrooveRim)).Named("Fill");
        return Blank("Bar").Sized(width, height)
            .With(new Slider { Value = value, Fill = fill.Widget, Interactable = false })
            .Holding(Backing(Skins.Groove(height)), Blank("Track").Filling(GrooveRim).Holding(fill));
    }

    /// <summary>A red dot with a count or a mark, on its parent's top right corner.</summary>
    public static SceneObject Badge(string text = "!") =>
        Ball(Tone.Red, 56).Named("Badge").CenteredOn(Anchor.TopRight, -12, -12).Holding(Title(text, 32).Filling(new Insets(7, 5, 7, 8)));

    /// <summary>A word or two on a coloured strip that is as wide as they need.</summary>
    public static SceneObject Tag(string text, Tone tone) =>
        Row(0, Title(text, 28)).Named("Tag").Padded(new Insets(20, 0, 20, 3)).High(50)
            .With(new Image { Sprite = Skins.Glossy(tone, 50, 18), TakesHits = false });

    /// <summary>A reward on a card: its picture, lit from behind, over its amount.</summary>
    public static SceneObject Reward(Sprite? picture, string amount, Tone tone, float size = 190) =>
        Card(tone).Sized(size, size).Holding(
            Rays(size * 0.92f, Color.White.WithAlpha(0.7f)).CenteredOn(Anchor.Center, y: size * 0.03f),
            Icon(picture, size * 0.62f).Named("Picture").CenteredOn(Anchor.Center, y: size * 0.09f),
            Title(amount, size * 0.22f).Sized(size * 0.86f, size * 0.3f).Pinned(Anchor.Bottom, y: size * 0.07f));

    private static SceneObject Ball(Tone tone, float size) => Icon(Skins.Round(tone, size), size);

    private static SceneObject Surface(string name, Sprite skin) => Blank(name).With(new Image { Sprite = skin });

    private static SceneObject OnOneLine(this SceneObject text) => text.Adjusted<Label>(label => label.Wraps = false);
}
