using Zindle.Engine.Widgets;

namespace Zindle.Content.Views;

/// <summary>
/// The pieces that every screen is made of. Each is a template that is placed with <see cref="Placing"/>; a screen reads best after
/// <c>using static Zindle.Content.Views.Kit</c>. Only surfaces and controls take hits. This file has text, pictures and arrangement.
/// </summary>
public static partial class Kit
{
    /// <summary>For the small print on cream.</summary>
    public static readonly Color FaintInk = Color.Hex(0x7D6A86);

    /// <summary>An empty widget that fills its parent: the root of a view.</summary>
    public static SceneObject Screen(string name, params IEnumerable<SceneObject> pieces) =>
        Blank(name).With(new WidgetGroup(), new TallWindowFit()).Filling().Holding(pieces);

    /// <summary>
    /// Pieces that hang in the room, such as a <see cref="Bubble"/> over a student. The root keeps a scale of one, for
    /// whoever moves and scales it, and is read looking along its forward axis.
    /// </summary>
    public static SceneObject InRoom(string name, float unitsPerMetre, params IEnumerable<SceneObject> pieces) =>
        new SceneObject(name).Holding(Blank("Canvas").With(new Canvas { IsInWorld = true }).Scaled(1 / unitsPerMetre).Holding(pieces));

    public static SceneObject Blank(string name) => new SceneObject(name).With(new Widget());

    /// <summary>White letters in ink, which read on anything. Like all text it takes the room it needs until it is given a size.</summary>
    public static SceneObject Title(string text, float size = 56) =>
        Lettering(new Label { Text = text, Font = Fonts.Title, Size = size, Outline = 0.1f, Lip = 0.07f, OutlineColor = Palette.Ink });

    /// <summary>Bold ink, for names and numbers on cream.</summary>
    public static SceneObject Heading(string text, float size = 42) =>
        Lettering(new Label { Text = text, Font = Fonts.Title, Size = size, Color = Palette.Ink });

    public static SceneObject Sentence(string text, float size = 34) =>
        Lettering(new Label { Text = text, Font = Fonts.Body, Size = size, Color = Palette.Ink });

    public static SceneObject AlignedLeft(this SceneObject text) => text.Adjusted<Label>(label => label.Alignment = Anchor.Left);

    /// <summary>Colours the first image or label of a piece.</summary>
    public static SceneObject Tinted(this SceneObject piece, Color color) => piece.Adjusted<Visual>(visual => visual.Color = color);

    /// <summary>A sprite in its own proportions, in a square.</summary>
    public static SceneObject Icon(Sprite? sprite, float size) =>
        Blank("Icon").With(new Image { Sprite = sprite, KeepsAspect = true, TakesHits = false }).Sized(size, size);

    /// <summary>A sprite stretched over the widget, which fills its parent.</summary>
    public static SceneObject Backing(Sprite? sprite) =>
        Blank("Backing").With(new Image { Sprite = sprite, TakesHits = false }).Filling();

    /// <summary>Slowly turning beams, to go behind a reward.</summary>
    public static SceneObject Rays(float size, Color color) => Icon(Skins.Rays, size).Named("Rays").Tinted(color).With(new Turning());

    /// <summary>Pieces side by side. It is as large as they need until it is given a size; so is a column.</summary>
    public static SceneObject Row(float spacing, params IEnumerable<SceneObject> pieces) =>
        Arranged("Row", new LineLayout { Direction = Axis.Horizontal, Spacing = spacing }, pieces);

    public static SceneObject Column(float spacing, params IEnumerable<SceneObject> pieces) =>
        Arranged("Column", new LineLayout { Direction = Axis.Vertical, Spacing = spacing }, pieces);

    public static SceneObject Grid(int columns, Vector2 cell, float spacing, params IEnumerable<SceneObject> pieces) =>
        Arranged("Grid", new GridLayout { Columns = columns, CellSize = cell, Spacing = new Vector2(spacing) }, pieces);

    /// <summary>Takes up what a row or a column has to spare.</summary>
    public static SceneObject Spring() => Blank("Spring").Filling();

    public static SceneObject Padded(this SceneObject layout, Insets padding) => layout.Adjusted<ChildLayout>(own => own.Padding = padding);

    /// <summary>A row, column or grid that scrolls in a hollow. It is the list's <see cref="ScrollView.Content"/>.</summary>
    public static SceneObject ScrollList(SceneObject content, Axis direction = Axis.Vertical)
    {
        const float Margin = 18;
        var isUpright = direction == Axis.Vertical;
        _ = isUpright ? content.Pinned(Anchor.Top).FillingWidth() : content.Pinned(Anchor.Left).FillingHeight();

        var list = new ScrollView { Content = content.Padded(Margin).Widget, Direction = direction };
        var window = Blank("Window").With(new HitArea(), new Clip(), list).Filling(isUpright ? new Insets(0, 6, 8, 2) : new Insets(4, 0));
        var thumb = Backing(Skins.Plain(5)).Named("Thumb").Tinted(Color.Hex(0xC49A62)).With(new ScrollThumb { List = list });
        var track = isUpright
            ? Blank("Track").Wide(10).Pinned(Anchor.Right, x: -8).FillingHeight(22, 26)
            : Blank("Track").High(10).Pinned(Anchor.Bottom, y: 5).FillingWidth(24, 24);
        return Well().Named("List").Holding(window.Holding(content), track.Holding(thumb));
    }

    private static SceneObject Lettering(Label label) => Blank("Text").With(label, new FitToContent { Width = true, Height = true });

    private static SceneObject Arranged(string name, ChildLayout layout, IEnumerable<SceneObject> pieces) =>
        Blank(name).With(layout, new FitToContent { Width = true, Height = true }).Holding(pieces);
}
