using Tavrel.Script;
using Zindle.Engine.Widgets;
using static Zindle.Content.Views.Kit;

namespace Zindle.Content.Views;

/// <summary>A prank worked out on the blackboard, and tried out as the bar fills. The language is not known yet.</summary>
internal static class LoadingScreen
{
    private static readonly Sprite Plan = Logo.Art("plan"), Bang = Logo.Art("bang");

    public static SceneObject Build()
    {
        return Picture(progress: 0, "", out var bar, out var percentage)
            .Holding(Sentence("", 24).Pinned(Anchor.BottomRight, -24, 12).As(out Label config))
            .AsView(new CorvaneLoadingScreenView { LoadingSlider = bar, loadingProgressTxt = percentage, configText = config });
    }

    /// <summary>The screen as it looks at the end, to stay up for as long as the first game state takes to load.</summary>
    public static SceneObject Finished() => Picture(progress: 1, "Loading 100%", out _, out _);

    private static SceneObject Picture(float progress, string text, out Slider bar, out Label percentage)
    {
        var gauge = Bar(Tone.Green, progress, width: 1240, height: 76).CenteredOn(Anchor.Center, y: -430).As(out bar)
            .Holding(Title(text, 44).Filling(new Insets(0, 0, 0, 4)).As(out percentage));
        var board = Logo.Piece("Board", Plan).CenteredOn(Anchor.Center, y: -10).Holding(
            Logo.Piece("Trail", PlungerFlight.Trail).As(out Image trail),
            Logo.Piece("Bang", Bang).CenteredOn(Anchor.Center, PlungerFlight.Target.X, PlungerFlight.Target.Y).As(out Image bang),
            Logo.PlungerByItsCup().Scaled(0.5f).With(new PlungerFlight { Bar = bar, Dashes = trail, Bang = bang.Owner }));
        var logo = Logo.Build().Scaled(0.3f).CenteredOn(Anchor.Center, y: 366);
        return Screen(nameof(CorvaneLoadingScreenView), Backdrop(Tone.Yellow), board, logo, gauge);
    }
}
