/*
 * Plays the tutorial popup by gamepad, touch or keys, and checks the steps it enters and whether
 * it is saved as done. Each test has a TestGame of its own, in which the constructor starts
 * recording steps and then waits for the popup. TurnPages takes the tutorial to the point where
 * the items are to be opened, and each test goes on from there. The last test closes this popup
 * and opens the one for the boss fight instead.
 */
using Hollin.Scripts.UIModule.ScreenFlow;
using Hollin.Signals;
using Tavrel.Script;
using Tavrel.Script.Data;
using Zindle.Engine.Input;
using Zindle.Engine.Widgets;

namespace Zindle.Content.Tests.Hud;

/// <summary>The route "tutorial" plays it with keys and mouse.</summary>
public sealed class TutorialTests : IDisposable
{
    private readonly TestGame game = new() { FramesPerSecond = 30 };
    private readonly List<OnEnterTutorialStepSignal> entered;
    private readonly UIPopupTutorial tutorial;

    public TutorialTests()
    {
        // Recording has to start before the popup enters its first step, or the lists compared
        // below would lack their beginning.
        entered = game.Hear<OnEnterTutorialStepSignal>();
        tutorial = game.WaitFor<UIPopupTutorialPresenter>().View;
    }

    private bool IsDone => game.Get<LocalDataHandleService>().DoneTutorial;

    /// <summary>
    /// Needs a loaded scene with an ItemHandler; without one this throws instead of giving false.
    /// </summary>
    private bool HoldsAnItem => World.Scenes.Find<ItemHandler>()!.CurrentItem is not null;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_gamepad_alone_finishes_it_and_cannot_throw_the_ball_away_too_soon()
    {
        var resumes = game.Hear<ResumeGameSignal>();
        TurnPages(() => game.Press(GamepadButton.South));
        // Time stands still while the pages are read, and runs again once the items are opened.
        Assert.Equal(0, Time.Scale);
        game.Press(GamepadButton.North);
        Assert.Equal(1, Time.Scale);
        game.Run(1.5f);
        game.Press(GamepadButton.South);
        game.Run(1);

        // This pull of the trigger comes before any aiming, so the item must still be in hand
        // afterwards.
        game.Press(GamepadButton.RightTrigger);
        game.Run(1);
        Assert.True(HoldsAnItem);

        // The stick stays tilted until the throw button appears. Only then is it let go and the
        // trigger pulled for the real throw.
        game.Send(InputEvent.Of(GamepadStick.Right, new Vector2(0, -0.4f)));
        game.RunUntil(() => tutorial.HandThrowItemBtn.IsActive, within: 2);
        game.Send(InputEvent.Of(GamepadStick.Right, Vector2.Zero));
        game.Press(GamepadButton.RightTrigger);

        // Compares the whole list, so a step that is skipped, repeated or out of order fails.
        Assert.Equal([1, 2, 3, 4, 5, 6], entered.Select(step => step.Step));
        Assert.True(IsDone);
        Assert.Single(resumes);
    }

    [Fact]
    public void Fingers_alone_finish_it()
    {
        TurnPages(() => Tap(tutorial.NextStepBtn));
        Tap(tutorial.OpenItemBoardBtn);
        game.Run(1.5f);
        Tap(tutorial.UseItemBtn);
        game.Run(1);

        var (finger, stroke) = (new Vector2(1200, 600), new Vector2(0, -1));
        game.Send(InputEvent.Touch(0, down: true, finger));
        // One finger stays down for at most 60 moves of one unit each, and stops as soon as the
        // throw button shows. Each event carries the new position and the change that led to it.
        for (var frame = 0; frame < 60 && !tutorial.HandThrowItemBtn.IsActive; frame++)
            game.Send(InputEvent.Move(0, finger += stroke, stroke));
        game.Send(InputEvent.Touch(0, down: false, finger));
        Tap(tutorial.ThrowItemBtn);

        Assert.True(IsDone);
    }

    [Fact]
    public void It_can_be_paused_and_goes_on_where_it_was()
    {
        TurnPages(() => game.Press(Key.Enter));

        game.Press(Key.Escape);
        game.WaitFor<UIPopupPausePresenter>();
        game.Press(Key.Escape);
        game.WaitFor<UIPopupTutorialPresenter>();
        game.Press(Key.Tab);

        // No step comes twice, so the pause neither started the tutorial again nor skipped a part
        // of it.
        Assert.Equal([1, 2, 3, 4], entered.Select(step => step.Step));
    }

    [Fact]
    public void A_player_who_goes_home_in_the_middle_of_it_gets_it_again()
    {
        TurnPages(() => game.Press(Key.Enter));
        game.Press(Key.Escape);
        game.Click(game.WaitFor<UIPopupPausePresenter>().View.BtnHome);
        game.WaitFor<UIPopupChooseLanguagePresenter>();
        game.Press(Key.Escape);
        game.WaitFor<ChooseChapterPresenter>();
        game.Press(Key.Enter);

        // The route is the check here: it can be played only if the tutorial comes up again.
        Routes.Tutorial(game);
    }

    [Fact]
    public void The_throw_that_it_calls_for_is_not_held_against_the_player()
    {
        TurnPages(() => game.Press(Key.Enter));
        game.Press(Key.Tab);
        game.Run(1.5f);
        game.Press(Key.E);
        var watch = World.Scenes.Find<TeacherWatch>()!;
        // Waits for the teacher to see the player, so that the throw happens when it would
        // otherwise tell against them.
        game.RunUntil(() => game.FollowTeacher() && watch.Exposure == Exposure.Seen, within: 120);

        game.Fire();

        Assert.True(IsDone);
        Assert.Null(World.Scenes.Find<DetectCulpritHandler>()!.TheCulprit);
    }

    [Fact]
    public void The_boss_fight_s_lets_go_at_the_first_move()
    {
        game.TopScreen!.CloseView();
        // Listening starts after the other popup is closed, so a resume signal from that closing
        // is not counted.
        var resumes = game.Hear<ResumeGameSignal>();
        game.Finish(game.Get<IScreenManager>().OpenScreen<UIPopupCrazyModeTutorialPresenter, UIPopupCrazyModeTutorialModel>(new()));
        // The list goes back to the constructor, so this also shows that the closed popup had not
        // entered a step.
        Assert.Equal([0], entered.Select(step => step.Step));

        // Stands in for the player's first move by firing the signal directly.
        game.Get<SignalBus>().Fire(new OnExitTutorialStepSignal(1));

        Assert.Single(resumes);
        Assert.True(game.Shows<Gameplay1ScreenPresenter>());
    }

    /// <summary>
    /// Turns the pages with whatever input the caller gives, so that gamepad, touch and keys share
    /// one way to the items.
    /// </summary>
    private void TurnPages(Action pressNext)
    {
        for (var page = 0; page < LessonSteps.OpenItems; page++)
        {
            // Waits until the button can be reached, so that no press is spent on a page that is
            // not ready and the count stays right.
            game.RunUntil(() => tutorial.NextStepBtn.Widget.IsReachable, within: 20);
            pressNext();
        }

        game.Run(0.5f);
    }

    private void Tap(Button button)
    {
        var middle = button.Widget.ScreenRect.Center;
        // Down and up go to the same point with the same finger. The point is read anew at each
        // tap, so the button must already be in its place.
        game.Send(InputEvent.Touch(0, down: true, middle), InputEvent.Touch(0, down: false, middle));
    }
}
