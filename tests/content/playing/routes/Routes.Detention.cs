/*
 * Plays two mini games from the same lesson, winning the board and losing the quiz, so the way
 * back to class is tried from the reward popup and from the losing one.
 */
using Tavrel.Script;
using Zindle.Engine.Input;

namespace Zindle.Tests;

public static partial class Routes
{
    /// <summary>Clean the board, flunk the quiz, and be back in class after each.</summary>
    private static void Detention(TestGame game)
    {
        game.SkippingTutorial().WaitFor<Gameplay1ScreenPresenter>();
        game.ServeDetention(MiniGameType.CleanTheBoard);
        game.Moment("board");
        game.Run(2);
        var (from, to) = game.StrokesOverBoard()[1];
        // Stopping at 60 % of the stroke catches the scrubbing midway for the picture; WipeBoard
        // finishes the job afterwards.
        game.Drag(from, Vector2.Lerp(from, to, 0.6f));
        game.Run(0.1f);
        game.Moment("scrubbing");
        game.WipeBoard();
        game.Run(0.7f);
        game.Moment("spotless");
        game.Click(game.WaitFor<MiniGameRewardPresenter>().View.BackToClassBtn);

        game.ServeDetention(MiniGameType.Quizz);
        for (var question = 0; question < 3; question++)
            game.AnswerQuiz(rightly: false);
        game.Run(0.3f);
        game.Moment("wrong");
        game.WaitFor<MiniGameLosePresenter>();
        game.Press(Key.Escape);
        game.WaitFor<Gameplay1ScreenPresenter>();
        // The HUD alone would not prove that play has resumed: the mouse must steer the player
        // again too.
        Expect(true, World.Input.IsCursorCaptured);
        game.Moment("back");
    }
}
