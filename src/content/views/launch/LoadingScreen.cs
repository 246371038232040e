using Tavrel.Script;
using Zindle.Engine.Widgets;
using static Zindle.Content.Views.Kit;

namespace Zindle.Content.Views;

internal static class LoadingScreen
{
    public static SceneObject Build() => Screen(nameof(CorvaneLoadingScreenView),
            Backdrop(Tone.Violet),
            Bar(Tone.Yellow, 0, 1200).As(out Slider bar),
            Title("").CenteredOn(Anchor.Center, y: -100).As(out Label percentage),
            Sentence("", 24).Pinned(Anchor.BottomRight).As(out Label config))
        .AsView(new CorvaneLoadingScreenView { LoadingSlider = bar, loadingProgressTxt = percentage, configText = config });
}
