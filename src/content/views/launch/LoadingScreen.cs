using Tavrel.Script;
using Zindle.Engine.Widgets;
using static Zindle.Content.Views.Kit;

namespace Zindle.Content.Views;

/// <summary>A prank worked out on the blackboard, and tried out as the bar fills. It has few words: the language is not known yet.</summary>
internal static class LoadingScreen
{
    private static readonly Sprite Plan = Logo.Art("plan"), Bang = Logo.Art("bang");

    public static SceneObject Build()
    {
        var bar = Bar(Tone.Green, 0, width: 1240, height: 76).CenteredOn(Anchor.Center, y: -430)
            .Holding(Title("", 44).Filling(new Insets(0, 0, 0, 4)).As(out Label percentage));
        var board = Logo.Piece("Board", Plan).CenteredOn(Anchor.Center, y: -10).Holding(
            Logo.Piece("Trail", PlungerFlight.Trail).As(out Image trail),
            Logo.Piece("Bang", Bang).CenteredOn(Anchor.Center, PlungerFlight.Target.X, PlungerFlight.Target.Y).As(out Image bang),
            Logo.PlungerByItsCup().Scaled(0.5f).With(new PlungerFlight { Bar = bar.Require<Slider>(), Dashes = trail, Bang = bang.Owner }));

        return Screen(nameof(CorvaneLoadingScreenView),
                Backdrop(Tone.Yellow),
                board,
                Logo.Build().Scaled(0.3f).CenteredOn(Anchor.Center, y: 366),
                bar,
                Sentence("", 24).Tinted(Color.White).Pinned(Anchor.BottomRight, -24, 12).As(out Label config))
            .AsView(new CorvaneLoadingScreenView { LoadingSlider = bar.Require<Slider>(), loadingProgressTxt = percentage, configText = config });
    }
}

/// <summary>Flies its object across the board as far as the bar has filled, chalking its way behind it.</summary>
internal sealed class PlungerFlight : Component
{
    // A parabola, in the units of the board and from its middle. The bend is halfway across, so the way is as far along as the bar.
    public static readonly Vector2 Target = new(470, 40);
    private static readonly Vector2 Start = new(-430, -40), Bend = new(20, 330);

    /// <summary>The bar creeps through its last few hundredths, which is the time that the hit has to show.</summary>
    private const float HitAt = 0.96f;

    /// <summary>As wide as the flight, and centred on the board's middle.</summary>
    public static Sprite Trail { get; } = new(() => Drawings.Parse(FormattableString.Invariant($"""
        <svg xmlns="http://www.w3.org/2000/svg" width="{2 * Target.X}" height="400" viewBox="{-Target.X} -200 {2 * Target.X} 400">
          <path d="M{Start.X} {-Start.Y}Q{Bend.X} {-Bend.Y} {Target.X} {-Target.Y}" fill="none" stroke="#FFD95E" stroke-width="8"
                stroke-linecap="round" stroke-dasharray="16 24"/>
        </svg>
        """)));

    public required Slider Bar { get; init; }

    public required Image Dashes { get; init; }

    public required SceneObject Bang { get; init; }

    protected override void OnLateFrame()
    {
        var flown = Scalar.Fraction(0, HitAt, Bar.Value);
        var (behind, ahead) = (Vector2.Lerp(Start, Bend, flown), Vector2.Lerp(Bend, Target, flown));
        var place = Owner.Widget.Offset = Vector2.Lerp(behind, ahead, flown);
        Owner.Turned(roll: float.RadiansToDegrees(MathF.Atan2(behind.Y - ahead.Y, behind.X - ahead.X)));
        Dashes.Fill = Scalar.Fraction(-Target.X, Target.X, place.X);
        Bang.Scaled(0.7f * Ease.OutBack.At(Scalar.Fraction(HitAt, 0.99f, Bar.Value)));
    }
}
