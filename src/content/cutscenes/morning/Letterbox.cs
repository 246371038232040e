using Zindle.Content.Making.Motion;
using Zindle.Content.Views;
using Zindle.Engine.Widgets;
using Anchor = Zindle.Engine.Widgets.Anchor;

namespace Zindle.Content.CutScenes;

/// <summary>Bars above and below a cut-scene, with its captions on the lower one.</summary>
internal static class Letterbox
{
    /// <summary>Over the game's screens and under the curtain.</summary>
    public const int SortOrder = 50;

    public const float BarHeight = 124;

    public static void Frame(CutScene scene, params (float From, float Until, string Term)[] captions)
    {
        var lower = Bar(Anchor.Bottom);
        Kit.Blank(nameof(Letterbox)).With(new Canvas { SortOrder = SortOrder }).Holding(Bar(Anchor.Top), lower);
        foreach (var (from, until, term) in captions)
        {
            var caption = Kit.Title(term, 58).Localized().Named(term).Filling(new Insets(60, 10, 60, 10));
            lower.AddChild(caption);
            scene.Shows(caption, from, until);
        }
    }

    private static SceneObject Bar(Vector2 edge) =>
        Kit.Backing(null).Named("Bar").Tinted(Palette.Ink).High(BarHeight).Pinned(edge).FillingWidth(0, 0);
}
