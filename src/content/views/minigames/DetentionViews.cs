/*
 * Builds the two screens that follow being caught: Busted, which slams in on its own timeline, and
 * Offer, which presents a mini game to play or close. The timeline finds its pieces by name, so
 * "Teacher", "Stamp" and "Foot" must be the same in the tracks and in Busted. Both methods pass
 * the buttons and labels they make to the view component that uses them.
 */
using Tavrel.Script;
using Zindle.Engine.Animation;
using Zindle.Engine.Widgets;
using static Zindle.Content.Views.Kit;

namespace Zindle.Content.Views;

/// <summary>Being caught, and the punishment on offer.</summary>
internal static class DetentionViews
{
    /// <summary>
    /// The teacher grows from 0 to 0.3 s and the foot from 0.6 to 0.85 s, where the timeline ends;
    /// at 0.725 s the foot is halfway through its time.
    /// </summary>
    private const float StampLands = 0.3f, ButtonComes = 0.6f, BustedRests = 0.85f;

    /// <summary>Input is locked while it plays, so that a click that was meant as a throw does not dismiss it.</summary>
    private static readonly Timeline Slamming = new(BustedRests,
        new Track("Teacher", (teacher, time) => teacher.Scaled(1.3f * Ease.OutBack.At(Scalar.Fraction(0, StampLands, time)))),
        Screens.Stamping("Stamp", 0, StampLands, ButtonComes),
        new Track("Foot", (foot, time) => foot.Scaled(Ease.OutBack.At(Scalar.Fraction(ButtonComes, BustedRests, time)))))
    {
        Marks = [Cue.Playing(StampLands, ConstSoundName.SfxBusted)],
    };

    public static SceneObject Busted()
    {
        // The ribbon's scale is on the child, apart from whatever the stamping track does to the
        // holder.
        var stamp = Blank("Stamp").With(new WidgetGroup()).CenteredOn(Anchor.Center, y: 385).Turned(roll: 3).Holding(
            Ribbon("mini_busted", 640, Tone.Red).Localized().Scaled(1.5f));
        var foot = Column(26,
            Title("mini_busted_text", 58).Localized(),
            Button("mini_busted_go", Tone.Green, Icons.Next, 440, 124).Localized().Preferred().Dismissing().As(out Button proceed));

        return Screen(nameof(UIPopupBusted),
                Dimmer(),
                Rays(1000, Palette.Red.WithAlpha(0.85f)).Scaled(2),
                InterruptionViews.Vignette("furious").Named("Teacher").CenteredOn(Anchor.Center, y: 30),
                stamp,
                foot.Named("Foot").CenteredOn(Anchor.Center, y: -375))
            .AsView(new UIPopupBusted { continueBtn = proceed }, Slamming);
    }

    public static SceneObject Offer()
    {
        var board = Preview(Icon(Drawings.Sprite("vignettes/scrubbing"), 0).Sized(540, 378), "mini_board_about");
        var quiz = Preview(
            Blank("Cards").Sized(540, 378).Holding(QuizCard("cow", -215, 10), QuizCard("fish", 215, -10), QuizCard("octopus", 0, 0)),
            "mini_quiz_about");
        // The heading and the visible preview agree from the start: the board's name with the
        // board's picture. Both previews fill the same space, so the quiz starts inactive.
        var popup = Popup("mini_offer", 1060, 930,
            Heading(nameof(MiniGameType.CleanTheBoard), 72).Localized().Tinted(Palette.Violet).FillingWidth().High(84).As(out Label name),
            Blank("Previews").Filling().Holding(board, quiz.Inactive()),
            Button("mini_play", Tone.Green, Icons.Play, 420, 120).Localized().Preferred().As(out Button play),
            CloseButton().As(out Button close)).Localized();

        return Screen(nameof(MiniGamePopup), Dimmer(), popup).AsView(
            new MiniGamePopup { MiniGameNameText = name, Previews = [board, quiz], PLayBtn = play, CloseBtn = close }, Screens.PopIn);

        static SceneObject Preview(SceneObject picture, string term) =>
            Column(8, picture, Sentence(term, 38).Localized().Sized(800, 108)).Filling();

        // The middle card, at x = 0, is larger and comes last in the list, so it lies over the
        // inner edges of the other two: they reach in to 215 - 189 = 26 from the centre, and it
        // reaches out to 231.
        static SceneObject QuizCard(string picture, float x, float roll) => Icon(Drawings.Sprite($"quiz/{picture}"), 0).Sized(420, 294)
            .CenteredOn(Anchor.Center, x).Turned(roll: roll).Scaled(x == 0 ? 1.1f : 0.9f);
    }
}
