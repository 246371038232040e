using Tavrel.Script;
using Zindle.Engine.Animation;
using Zindle.Engine.Widgets;
using static Zindle.Content.Views.Kit;

namespace Zindle.Content.Views;

internal static class SplashScreen
{
    public static SceneObject Build() => Blank("Splash").Holding(Backdrop(Tone.Violet), Title("Zindle", 300)).With(
        new Canvas(),
        new SplashManager(),
        new TimelinePlayer
        {
            Timeline = new Timeline(SplashManager.Seconds) { Marks = [Cue.Calling<SplashManager>(0, splash => splash.LoadLoadingScene().Forget())] },
        });
}
