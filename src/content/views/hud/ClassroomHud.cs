using Tavrel.Script;
using Zindle.Content.Player;
using Zindle.Engine.Widgets;
using static Zindle.Content.Views.Kit;

namespace Zindle.Content.Views;

/// <summary>What lies over the classroom during a lesson.</summary>
internal static class ClassroomHud
{
    public static void AddTo(Catalog catalog) => catalog.Add(nameof(Gameplay1ScreenView), Build, Labels.View);

    private static SceneObject Build() =>
        Screen(nameof(Gameplay1ScreenView),
            PlayControls.Area(),
            Header.OfHud().As(out HeaderView header),
            HitTexts.Combo().Pinned(Anchor.Right, -120, 160))
            .AsView(new Gameplay1ScreenView { headerView = header });
}
