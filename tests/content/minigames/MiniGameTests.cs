/*
 * Plays the two detention games, the dirty board and the quiz, through a whole test game: input
 * goes in, and screens, coins and the state of the class are checked. Most tests start with
 * ServeDetention, play with mouse, touch, stick or answers, and leave by the reward, lose or pause
 * screen. RingBell ends the school day in the middle of this. The Expect helpers at the end check
 * that the way back leaves normal time, no board and the right screen.
 */
using Hollin.Scripts.UIModule.ScreenFlow;
using Tavrel.Script;
using Tavrel.Script.Signals.Quest;
using Zindle.Content.Tests.Popups;
using Zindle.Engine.Animation;
using Zindle.Engine.Graphics;
using Zindle.Engine.Input;
using Zindle.Engine.Widgets;

namespace Zindle.Content.Tests.MiniGames;

public sealed class MiniGameTests : IDisposable
{
    private readonly TestGame game = TestGame.InClassroom();

    /// <summary>
    /// Sets the frame rate before a test runs, so the short waits below span a known number of
    /// frames: 0.7 seconds is 21.
    /// </summary>
    public MiniGameTests() => game.FramesPerSecond = 30;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0, 50)]
    [InlineData(9, 30)]
    [InlineData(17.5f, 15)]
    public void A_clean_board_pays_by_the_time_it_took_even_if_the_clock_runs_out_during_the_cheering(float dawdled, int coins)
    {
        game.ServeDetention(MiniGameType.CleanTheBoard);
        Assert.False(World.Input.IsCursorCaptured);
        // Time wasted before wiping lowers the prize: none pays 50 coins, 9 seconds 30 and 17.5
        // seconds 15.
        game.Run(dawdled);
        game.WipeBoard();

        ClaimAndExpect(coins);
    }

    [Fact]
    public void The_hint_to_scrub_shows_while_the_board_is_dirty_and_goes_once_it_is_spotless()
    {
        game.ServeDetention(MiniGameType.CleanTheBoard);
        var scrub = Hollin.Localization.LocalizationService.Instance.GetTextWithKey("mini_board_mouse");
        // A label counts as showing when it has the localized text and is active along with its
        // parents, since a hidden one may keep its text.
        bool HintShows() => World.Scenes.FindAll<Label>().Any(label => label.Text == scrub && label.Owner.IsActiveInScene);
        Assert.True(HintShows());

        game.WipeBoard();
        game.Run(0.7f);
        Assert.False(HintShows(), "the hint to scrub is still under the spotless board");
    }

    [Fact]
    public void A_finger_cleans_the_board_and_the_win_counts_for_its_achievement()
    {
        var progress = game.Hear<ProcessQuestSignal>();
        game.ServeDetention(MiniGameType.CleanTheBoard);
        // A stroke is a full touch with one finger: down at its start, one move across, and up at
        // its end.
        foreach (var (from, to) in game.StrokesOverBoard())
            game.Send(InputEvent.Touch(1, down: true, from), InputEvent.Move(1, to, to - from), InputEvent.Touch(1, down: false, to));

        game.WaitFor<MiniGameRewardPresenter>(within: 3);
        Assert.Single(progress, signal => signal.QuestId == QuestType.abc);
    }

    [Fact]
    public void The_touch_stick_and_the_headers_extras_make_way_for_the_board_and_come_back()
    {
        // Fetched before the detention starts, so the very same controls can be checked again once
        // the class is back.
        var header = game.WaitFor<Gameplay1ScreenPresenter>().View.headerView;
        game.ServeDetention(MiniGameType.CleanTheBoard);
        var spot = game.StrokesOverBoard()[0].To;
        // A tap on the board puts touch input in use before the touch stick is checked.
        game.Send(InputEvent.Touch(1, down: true, spot), InputEvent.Touch(1, down: false, spot));
        game.Run(0.5f);
        Component[] controls = [World.Live<TouchStick>().Last!, header.bonusCoinBtn, header.reactionBtn!];
        Assert.All(controls, control => Assert.False(control.Owner.Require<Widget>().IsReachable));

        game.WipeBoard();
        ClaimAndExpect(50);
        Assert.All(controls, control => Assert.True(control.Owner.Require<Widget>().IsReachable));
    }

    [Fact]
    public void The_side_buttons_leave_her_face_clear_while_the_board_is_cleaned_in_every_usual_window()
    {
        var header = game.WaitFor<Gameplay1ScreenPresenter>().View.headerView;
        game.ServeDetention(MiniGameType.CleanTheBoard);
        game.Run(0.5f);
        // Name and height together must pick out one animator: the teacher who stands below -20,
        // not one of that name higher up.
        var teacher = World.Live<Animator>().ToArray().Single(animator => animator.Owner.Name == "Teacher" && animator.Owner.Position.Y < -20);
        var head = Descendant(teacher.Owner, "Head")!;
        Button[] side = [header.badgeBtn!, header.dailyRewardBtn!, header.dailyQuestBtn!, header.stuffOfTheDayBtn!, header.spinBtn!];

        Assert.All<(int Width, int Height)>([(1920, 1080), (1280, 720), (1024, 768), (2520, 1080), (720, 960)], size =>
        {
            World.Display.Resize(size.Width, size.Height);
            // The layout needs a frame after the resize before button rectangles are read.
            game.Step();
            // Lays 13 by 10 points over the face, from 0.24 left to 0.24 right of the head and up
            // to 0.36 above it, and projects them to the screen. A button that contains one of
            // them is covering her.
            Vector2[] face = [.. from x in Enumerable.Range(-6, 13) from y in Enumerable.Range(0, 10)
                select Camera.Current!.ToScreen(head.Position + new Vector3(x, y, 0) * 0.04f).XY];
            // Comparing paths with an empty list makes a failure name the buttons in the way.
            Assert.Empty(side.Where(button => face.Any(button.Widget.ScreenRect.Contains)).Select(button => button.Owner.Path));
        });

        // Searches depth first and returns the first match, the root included, or null if the name
        // is not found.
        static SceneObject? Descendant(SceneObject root, string name) =>
            root.Name == name ? root : root.Children.Select(child => Descendant(child, name)).FirstOrDefault(found => found is not null);
    }

    [Fact]
    public void A_stick_cleans_the_board_with_time_to_spare()
    {
        game.ServeDetention(MiniGameType.CleanTheBoard);
        // Moves to the top left corner first, so the rows below can sweep the board from side to
        // side and downward. The pushes add up to about 7.6 seconds.
        Push(new(-1, 0), 0.8f);
        Push(new(0, 1), 0.4f);
        for (var row = 0; row < 5; row++)
        {
            Push(new(row % 2 == 0 ? 1 : -1, 0), 1.2f);
            Push(new(0, -1), 0.07f);
        }

        game.WaitFor<MiniGameRewardPresenter>(within: 3);

        // The stick is not centred afterwards, so a tilt holds until the next push replaces it.
        void Push(Vector2 tilt, float seconds)
        {
            game.Send(InputEvent.Of(GamepadStick.Left, tilt));
            game.Run(seconds);
        }
    }

    [Theory]
    [InlineData(1, 15)]
    [InlineData(3, 50)]
    public void The_quiz_asks_three_different_questions_and_pays_by_right_answers(int right, int coins)
    {
        game.ServeDetention(MiniGameType.Quizz);

        // The query is lazy: counting the distinct results is what answers the three questions, in
        // order. With one right, question 0 is answered rightly and 1 and 2 wrongly.
        Assert.Equal(3, Enumerable.Range(0, 3).Select(question => game.AnswerQuiz(rightly: question < right)).Distinct().Count());
        ClaimAndExpect(coins);
    }

    [Fact]
    public void An_answer_in_the_last_moment_counts_and_no_question_follows_it()
    {
        game.ServeDetention(MiniGameType.Quizz);
        var quiz = game.WaitFor<QuizGameHaveImagePresenter>();
        game.RunUntil(() => quiz.Model.TimeLeft == 1, within: 15, "the last second has begun");
        // Uses up most of the last second, so that the 0.6 seconds after the answer run past the
        // end of the time.
        game.Run(0.7f);
        game.AnswerQuiz(rightly: true);
        game.Run(0.6f);

        // The counter still shows the first question and the button is disabled, so no second
        // question has opened.
        Assert.Equal(("1/3", false), (quiz.View.TotalQuestionText.Text, quiz.View.TrueBtn.Interactable));
        ClaimAndExpect(15);
    }

    [Theory]
    [InlineData(MiniGameType.CleanTheBoard)]
    [InlineData(MiniGameType.Quizz)]
    public void A_game_that_was_slept_through_can_be_tried_again_and_won_double(MiniGameType type)
    {
        game.ServeDetention(type);
        // One ticket pays for the second try and one for the doubled prize.
        game.Data.UpdateTicket(2);
        PayWithTicket(game.WaitFor<MiniGameLosePresenter>(within: 21).View.RetryBtn);
        Assert.False(World.Input.IsCursorCaptured);

        Win(type);

        var before = game.Data.Coin;
        PayWithTicket(game.WaitFor<MiniGameRewardPresenter>().View.ClaimBonusBtn);
        // A quick, flawless win is worth 50, so the doubled prize is 100.
        Assert.Equal(before + 100, game.Data.Coin);
        ExpectBackInClass();

        void PayWithTicket(Component button)
        {
            game.Click(button);
            game.Click(game.WaitFor<UIPopupSkipRewardPresenter>().View.btnUseTicket);
            game.Run(1);
        }
    }

    [Fact]
    public void A_pause_holds_the_board_and_going_home_from_it_leaves_nothing_behind()
    {
        game.ServeDetention(MiniGameType.CleanTheBoard);
        game.Press(Key.Escape);
        var pause = game.WaitFor<UIPopupPausePresenter>().View;
        var (from, to) = game.StrokesOverBoard()[0];
        game.Drag(from, to);
        // Unpaused, a neglected game is lost within 21 seconds, so this wait shows that its clock
        // stands still. The drag before it must not have wiped anything either.
        game.Run(21);
        Assert.Equal(0, game.Board!.scratchCardManager.Progress);

        game.Click(pause.BtnHome);
        ExpectQuietMenu();
    }

    [Theory]
    [InlineData(MiniGameType.CleanTheBoard)]
    [InlineData(MiniGameType.Quizz)]
    public void The_bell_ends_a_game_and_no_result_covers_the_report_card(MiniGameType type)
    {
        game.ServeDetention(type);
        Win(type);

        RingBell();

        // The prize has not been claimed here, yet the report card must be on top and not the
        // reward screen.
        game.Click(Assert.IsType<UIPopupEndOfDayPresenter>(game.TopScreen).View.HomeBtn);
        ExpectQuietMenu();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_prize_is_paid_once_whether_or_not_it_was_claimed_before_the_bell(bool claims)
    {
        game.ServeDetention(MiniGameType.Quizz);
        Win(MiniGameType.Quizz);
        // Read before the prize is paid on either path. The sum at the end is then 50 higher in
        // both cases, and a second payment would show as 100.
        var before = game.Data.Coin;
        game.WaitFor<MiniGameRewardPresenter>();
        if (claims)
            ClaimAndExpect(50);

        RingBell();
        game.Click(game.WaitFor<UIPopupEndOfDayPresenter>().View.HomeBtn);
        game.WaitFor<UIPopupChooseLanguagePresenter>();

        Assert.Equal(before + 50, game.Data.Coin);
    }

    [Fact]
    public void A_quiz_that_was_loading_as_the_bell_rang_still_ends_and_leads_to_the_report_card()
    {
        RingBell();
        // Opens the quiz straight through the screen manager, because the day is already over, and
        // waits until the opening is done.
        game.Finish(game.Get<IScreenManager>().OpenScreen<QuizGameHaveImagePresenter, QuizGameHaveImageModel>(new()));

        Win(MiniGameType.Quizz);

        game.Click(game.WaitFor<MiniGameRewardPresenter>().View.BackToClassBtn);
        game.WaitFor<UIPopupEndOfDayPresenter>();
    }

    /// <summary>
    /// Sets the day's time before starting the countdown, then runs five seconds, which the callers
    /// rely on for the day to have ended.
    /// </summary>
    private void RingBell()
    {
        game.Data.SetTimeInDay(1, 1);
        game.Get<EndOfDayHandleService>().StartCountingDown();
        game.Run(5);
    }

    /// <summary>
    /// Plays without a mistake but does not wait for the reward screen; callers do that. The type
    /// is part of the loop's condition, so the board game skips the questions.
    /// </summary>
    private void Win(MiniGameType type)
    {
        if (type == MiniGameType.CleanTheBoard)
            game.WipeBoard();
        for (var question = 0; type == MiniGameType.Quizz && question < 3; question++)
            game.AnswerQuiz(rightly: true);
    }

    /// <summary>
    /// Reads the coins after the reward screen has appeared and before the click, so the prize must
    /// be paid by the click itself.
    /// </summary>
    private void ClaimAndExpect(int coins)
    {
        var reward = game.WaitFor<MiniGameRewardPresenter>().View;
        var before = game.Data.Coin;
        game.Click(reward.BackToClassBtn);

        Assert.Equal(before + coins, game.Data.Coin);
        ExpectBackInClass();
    }

    /// <summary>
    /// Time has to run at normal speed, the cursor has to be captured again, the board has to be
    /// gone and the camera has to belong to the player.
    /// </summary>
    private void ExpectBackInClass()
    {
        game.WaitFor<Gameplay1ScreenPresenter>();
        Assert.Equal((1, true, null), (Time.Scale, World.Input.IsCursorCaptured, game.Board));
        Assert.NotNull(Camera.Current!.Owner.GetInParents<PlayerIdentifier>());
    }

    private void ExpectQuietMenu()
    {
        game.WaitFor<UIPopupChooseLanguagePresenter>();
        game.Press(Key.Escape);
        // Runs longer than a neglected game takes to be lost, so a timer left running would bring
        // up its screen here.
        game.Run(21);
        game.WaitFor<ChooseChapterPresenter>(within: 1);
        Assert.Equal((1, null), (Time.Scale, game.Board));
    }
}
