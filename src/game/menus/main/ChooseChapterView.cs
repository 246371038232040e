using Zindle.Engine.Widgets;

namespace Tavrel.Script;

public sealed class ChooseChapterModel;

public sealed class ChooseChapterView : BaseView
{
    public required Image imgChapterBg { get; init; }

    /// <summary>The content of the strip, which holds the cards.</summary>
    public required SceneObject modeSelectionContainer { get; init; }

    public required HeaderView headerView { get; init; }

    public required Button PlayBtn { get; init; }

    /// <summary>Names the day that Play starts, since its card may have been scrolled out of sight.</summary>
    public required Label txtChosenDay { get; init; }

    public required Label textToUnlock { get; init; }

    public required ShowNativeUI showNativeUI { get; init; }

    public required InfiniteScroll infiniteScroll { get; init; }
}
