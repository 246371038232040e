/*
 * Plays the tutorial by mouse and keys, marking a moment at each stage, so that other routes can
 * go on from a lesson where it is done. The pages come first, then the bag, the item, the look
 * around and the throw, and each step needs the one before it.
 */
using Tavrel.Script;
using Tavrel.Script.Data;
using Zindle.Engine.Input;

namespace Zindle.Tests;

public static partial class Routes
{
    /// <summary>From the first launch through the seven steps of the tutorial, which end with a paper ball in the air.</summary>
    public static void Tutorial(TestGame game)
    {
        var tutorial = game.WaitFor<UIPopupTutorialPresenter>().View;
        // Stops short of OpenItems, the step that is done with Tab instead of the page button.
        for (var page = 0; page < LessonSteps.OpenItems; page++)
        {
            game.RunUntil(() => tutorial.NextStepBtn.Widget.IsReachable, within: 30, "the page can be turned");
            game.Run(0.4f);
            game.Moment($"page-{page}");
            game.Click(tutorial.NextStepBtn);
        }

        game.Run(0.5f);
        game.Moment("open-bag");
        game.Press(Key.Tab);
        game.Run(1.6f);
        game.Moment("take-item");
        game.Click(tutorial.UseItemBtn);
        game.Run(1);
        game.Moment("look");

        game.Look(new Vector2(200, 0));
        game.Run(0.5f);
        game.Moment("aim");
        game.AimAtTeacher();
        game.Run(0.4f);
        game.Moment("throw");
        game.Fire();
        game.WaitFor<Gameplay1ScreenPresenter>();
        Expect(true, game.Get<LocalDataHandleService>().DoneTutorial);
        game.Moment("thrown");
    }
}
