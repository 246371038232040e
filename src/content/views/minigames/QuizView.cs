/*
 * Builds the quiz screen as a tree of widgets and hands the parts that change to a
 * QuizGameHaveImageView. The tree comes first, since its `As(out ...)` calls capture the picture,
 * labels and buttons that the view is then given. The cow, "1/3" and "15" are only samples to
 * build with. Dial makes the two cards that stand on either side of the picture.
 */
using Tavrel.Script;
using Zindle.Engine.Widgets;
using static Zindle.Content.Views.Kit;

namespace Zindle.Content.Views;

/// <summary>A picture over a statement, and the two answers.</summary>
internal static class QuizView
{
    private static readonly MiniGameReward[] CoinsByRightAnswers = [new(1, 15), new(1, 30), new(1, 50)];

    public static SceneObject Build()
    {
        // Built first because the picture holds it. It starts inactive, so the cross stays hidden
        // until the view's VFXIncorrectAnswer is switched on.
        var wrong = Icon(Skins.Round(Tone.Red, 300), 300).Named("Wrong").Holding(Icon(Icons.Close, 200).CenteredOn(Anchor.Center, y: 9))
            .With(new Popping { From = 2.2f }).Turned(roll: -8).Inactive();
        // Icon takes a single size, so the oblong picture passes 0 and gets its 700 by 490 from
        // Sized. The 210-wide dials, centred 515 from the middle, span 410 to 620: clear of the
        // picture's half width of 350 and inside the popup's 700.
        var popup = Popup(nameof(MiniGameType.Quizz), 1400, 950,
            Icon(Drawings.Sprite("quiz/cow"), 0).Sized(700, 490).As(out Image picture).Holding(wrong),
            Heading("quiz_cow", 60).Localized().FillingWidth().High(104).As(out Label question),
            Row(48,
                Button("mini_true", Tone.Green, Icons.Tick, 440, 136).Localized().Preferred().As(out Button yes),
                Button("mini_false", Tone.Red, Icons.Close, 440, 136).Localized().As(out Button no)),
            Dial(Icons.Quest, Tone.Blue, "1/3", out var count).CenteredOn(Anchor.Center, -515, 130),
            Dial(Icons.Clock, Tone.Orange, "15", out var time).CenteredOn(Anchor.Center, 515, 130)).Localized();

        return Screen(nameof(QuizGameHaveImageView), Backdrop(Tone.Violet), popup).AsView(
            new QuizGameHaveImageView
            {
                QuestionImage = picture,
                QuestionText = question,
                TrueBtn = yes,
                FalseBtn = no,
                TotalQuestionText = count,
                TimeLeftText = time,
                VFXIncorrectAnswer = wrong,
                miniGameRewards = CoinsByRightAnswers,
            },
            Screens.PopIn);
    }

    /// <summary>
    /// The card is returned for placing and its label comes out through `value`, so one call serves
    /// both the layout and the view.
    /// </summary>
    private static SceneObject Dial(Sprite icon, Tone tone, string sample, out Label value) => Card(tone).Sized(210, 190).Holding(
        Icon(icon, 130).CenteredOn(Anchor.Top, y: 8),
        Title(sample, 88).Sized(180, 110).CenteredOn(Anchor.Center, y: -14).As(out value));
}
