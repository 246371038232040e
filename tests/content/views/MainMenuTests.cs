/*
 * Plays the main menu as a player would: cards for the days on an endless strip, the chosen day,
 * the Play button and the header with its coins. A test usually writes saved data first and then
 * calls ComeBack, which restarts the game and waits for the menu, because the cards take their
 * state from that data when they are built. The properties look up the view and its cards afresh
 * on each use, so they stay right after a restart or a change of scene. AssertChosen checks the
 * chosen day on all cards, clones included.
 */
using Hollin.Localization;
using KVOR;
using Tavrel.Script;
using Tavrel.Script.Data;
using Tavrel.Script.Gameplay.StateMachine.Game.States;
using Zindle.Engine.Input;
using Zindle.Engine.Widgets;

namespace Zindle.Content.Tests;

public sealed class MainMenuTests : IDisposable
{
    private readonly TestGame game = TestGame.AtMenu();

    private LocalDataHandleService Data => game.Get<LocalDataHandleService>();

    /// <summary>
    /// Looked up each time, since a view kept from before a restart or a lesson would be the old
    /// one.
    /// </summary>
    private static ChooseChapterView Menu => World.Scenes.Find<ChooseChapterView>()!;

    /// <summary>
    /// Holds the clones as well, which repeat the days so that the strip can go round.
    /// </summary>
    private static List<ModeItemView> Cards => Menu.modeSelectionContainer.GetAllInChildren<ModeItemView>();

    /// <summary>From left to right.</summary>
    private static List<ModeItemView> CardsInView =>
        Cards.FindAll(card => Menu.infiniteScroll.viewPortTransform.Covers(card.btnSelect.Widget.ScreenRect.Center));

    private static string DaysInView => string.Join(' ', CardsInView.Select(card => card.txtModeName.Text));

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_language_is_asked_for_once_and_the_cards_and_their_clones_follow_it()
    {
        game.WaitFor<UIPopupChooseLanguagePresenter>();
        game.Get<LocalizationService>().ChangeLanguage("German");

        Assert.Equal("Donnerstag Montag Dienstag", DaysInView);
        Assert.All(Cards, card => Assert.Equal("HEUTE", card.TodayGO.GetInChildren<Label>(includeInactive: true)!.Text));

        // Once a language is set, a restart has to lead to the menu and not to the question.
        ComeBack();
        Assert.True(game.Shows<ChooseChapterPresenter>());
    }

    /// <summary>
    /// The strip shows three days and the week goes round, so Thursday stands to the left of
    /// Monday. Both later days are unlocked so that today is never a locked one.
    /// </summary>
    [Theory]
    [InlineData(ModeType.Monday, "Thursday Monday Tuesday")]
    [InlineData(ModeType.Tuesday, "Monday Tuesday Wednesday")]
    [InlineData(ModeType.Wednesday, "Tuesday Wednesday Thursday")]
    public void Today_is_marked_chosen_and_in_the_middle(ModeType today, string expected)
    {
        (Data.CurrentDay, Data.UnlockMusicMode, Data.UnlockChemistryMode) = (today, true, true);
        ComeBack();

        Assert.Equal(expected, DaysInView);
        Assert.Equal([false, true, false], CardsInView.Select(card => card.TodayGO.IsActive));
        // The enum's names match the English labels on the cards, which is what the comparison
        // relies on.
        AssertChosen($"{today}");
    }

    [Fact]
    public void A_locked_day_says_how_to_unlock_it_and_Play_keeps_the_earlier_choice()
    {
        ComeBack();
        // Monday is in the middle, so the third card in view is Tuesday, locked as long as the
        // music mode is.
        var tuesday = CardsInView[2];

        game.Click(tuesday.btnSelect);
        game.Run(0.5f);

        Assert.True(tuesday.comingSoonBg.IsActive && Menu.textToUnlock.IsLive);
        Assert.Contains("Monday", Menu.textToUnlock.Text);
        AssertChosen("Monday");

        game.Click(Menu.PlayBtn);
        game.SettledIn(Gameplay1State.SceneName);
    }

    [Fact]
    public void The_hint_stands_under_the_day_that_it_is_about_and_the_chosen_day_can_be_clicked_back()
    {
        ComeBack();
        game.Click(CardsInView[2].btnSelect);
        game.Run(1);
        Assert.Equal(("Monday Tuesday Wednesday", true), (DaysInView, Menu.textToUnlock.IsLive));

        // The first click moved Tuesday to the middle, so Monday is now the first card in view.
        game.Click(CardsInView[0].btnSelect);
        game.Run(1);
        Assert.Equal(("Thursday Monday Tuesday", false), (DaysInView, Menu.textToUnlock.IsLive));
    }

    [Fact]
    public void Coming_home_from_class_builds_the_cards_afresh_with_what_was_unlocked_there()
    {
        ComeBack();
        game.Click(Menu.PlayBtn);
        game.SettledIn(Gameplay1State.SceneName);
        // Unlocked while the lesson runs, after the menu's cards were built; only cards that are
        // built again can show it.
        Data.UnlockMusicMode = true;

        game.Press(Key.Escape);
        game.Click(game.WaitFor<UIPopupPausePresenter>().View.BtnHome);
        game.SettledIn(ChooseChapterState.ChooseChapterSceneName).AnsweringTheGreeting().WaitFor<ChooseChapterPresenter>();

        // In view are Thursday, Monday and Tuesday: just Thursday is still closed.
        Assert.Equal([true, false, false], CardsInView.Select(card => card.comingSoonBg.IsActive));
        AssertChosen("Monday");
    }

    [Fact]
    public void A_click_chooses_an_open_day_and_a_drag_that_ends_on_it_does_not()
    {
        Data.UnlockMusicMode = true;
        ComeBack();
        // Kept as a point on the screen and used again for the click below. That click finds
        // Tuesday only if the strip has settled back after the short drag, which the 1.5 seconds
        // allow for.
        var onTuesday = CardsInView[2].btnSelect.Widget.ScreenRect.Center;

        game.Drag(onTuesday, onTuesday - new Vector2(30, 0));
        game.Run(1.5f);
        AssertChosen("Monday");

        game.Click(onTuesday);
        game.Run(1);
        AssertChosen("Tuesday");
        Assert.Equal("Monday Tuesday Wednesday", DaysInView);
    }

    [Theory]
    [InlineData("keys")]
    [InlineData("gamepad")]
    [InlineData("wheel")]
    public void Turning_goes_round_the_week_both_ways_and_chooses_the_open_days(string device)
    {
        // Leaves Tuesday and Thursday locked: they can be turned to the middle, but the choice
        // stays with the last open day.
        Data.UnlockChemistryMode = true;
        ComeBack();
        game.Press(Key.DownArrow);

        // Four steps to the right make one full round and eight to the left make two, so the seam
        // is crossed in both directions. From Monday the first step brings Tuesday to the middle
        // while Monday stays chosen; the second brings Wednesday, which is open and becomes the
        // choice.
        foreach (var (step, inMiddle, chosen) in (ReadOnlySpan<(int, string, string)>)[
            (1, "Tuesday", "Monday"), (1, "Wednesday", "Wednesday"), (1, "Thursday", "Wednesday"), (1, "Monday", "Monday"),
            (-1, "Thursday", "Monday"), (-1, "Wednesday", "Wednesday"), (-1, "Tuesday", "Wednesday"), (-1, "Monday", "Monday"),
            (-1, "Thursday", "Monday"), (-1, "Wednesday", "Wednesday"), (-1, "Tuesday", "Wednesday"), (-1, "Monday", "Monday")])
        {
            Turn(step);
            game.Run(1);
            Assert.Equal(inMiddle, CardsInView[1].txtModeName.Text);
            AssertChosen(chosen);
        }

        game.Press(Key.Enter);
        game.SettledIn(Gameplay1State.SceneName);

        void Turn(int step)
        {
            if (device == "keys")
                game.Press(step > 0 ? Key.RightArrow : Key.LeftArrow);
            else if (device == "gamepad")
                game.Press(step > 0 ? GamepadButton.DpadRight : GamepadButton.DpadLeft);
            else
                game.TurnWheel(over: World.Display.Size / 2, notches: -step);
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void A_fling_runs_on_across_the_seam_without_a_gap_and_ends_with_a_card_in_the_middle(int way)
    {
        ComeBack();
        var (strip, middle) = (Menu.infiniteScroll, World.Display.Size / 2);
        game.Drag(middle, middle + new Vector2(way * 700, 0));

        var speedsAfterJumps = new List<float>();
        for (var frame = 0; frame < 240; frame++)
        {
            var before = strip.ContentX;
            game.Step();
            // Checked in each frame, as a gap at the seam could last for a single one.
            Assert.Equal(3, CardsInView.Count);
            // A move of more than two cards in one frame is the strip leaping back by a round, not
            // ordinary travel. The speed is taken just after it and multiplied by the way, so that
            // it is positive in the direction of the fling.
            if (Math.Abs(strip.ContentX - before) > 2 * strip.Pitch)
                speedsAfterJumps.Add(strip.scrollRect.Velocity.X * way);
        }

        // Demands at least one leap and more than 1000 just after the first, so the leap may not
        // swallow the fling.
        Assert.True(speedsAfterJumps is [> 1000, ..]);
        Assert.Equal(middle.X, CardsInView[1].btnSelect.Widget.ScreenRect.Center.X, tolerance: 1);
    }

    [Fact]
    public void Each_card_shows_the_results_of_its_own_day()
    {
        // Attempts are set to the day's number. Time is saved as what was left, yet the card shows
        // what was played: 61 seconds become 01:01. A rage of 150 is shown as 100 %.
        Finish(ModeType.Monday, day: 1, secondsPlayed: 61, rage: 100, "A");
        Finish(ModeType.Tuesday, day: 2, secondsPlayed: 95, rage: 150, "S");
        Finish(ModeType.Wednesday, day: 3, secondsPlayed: 30, rage: 0, "F", cleared: false);
        // Applies to Wednesday, the mode that the last call of Finish left set, and gives its card
        // the 12%.
        Data.SetRageReached(12);
        Data.CurrentDay = ModeType.Tuesday;
        ComeBack();

        // The lab's lesson ran out of time: it has its grade and its rage, but no best time.
        Assert.Equal(["100% 1 01:01 01:01 A", "100 % 2 01:35 01:35 S", "12% 3 00:30 --:-- F"], CardsInView.Select(Results));

        static string Results(ModeItemView card) => card.NotLearnGO.IsActive ? "none" : string.Join(' ',
            card.ProgressText.Text, card.AttemptText.Text, card.TimePlayText.Text, card.BestClearTimeText.Text, card.ScoreText.Text);

        void Finish(ModeType mode, int day, float secondsPlayed, float rage, string grade, bool cleared = true)
        {
            // Comes first, because the setters for the rage and the grade take no mode and write
            // to the current one.
            Data.ModeType = mode;
            Data.SetTimeInDay(day, Data.GetDurationFromFirebase(mode) - secondsPlayed);
            if (cleared)
                Data.SetBestClearTime(day);
            Data.SetMilestoneRage(rage);
            Data.SetAttemptMode(day, day);
            Data.SetDayScore(grade);
        }
    }

    [Fact]
    public void A_day_that_names_no_state_leaves_the_menu_standing()
    {
        Data.CurrentDay = ModeType.Thursday;
        ComeBack();

        game.Click(Menu.PlayBtn);

        // Thursday's state name is empty, so the message ends right after the namespace and its
        // dot.
        Assert.Equal([$"Found No Type: {GameStateMachine.StatesNamespace}."], game.TakeErrors());
        Assert.True(game.Shows<ChooseChapterPresenter>());
    }

    [Fact]
    public void The_header_pays_for_an_ad_counts_up_to_the_total_and_pauses_without_a_way_home()
    {
        ComeBack();
        var (header, before) = (Menu.headerView, Data.Coin);
        // There are two labels: coinTxt holds the new total at once, while this one, the first
        // under the same parent, counts up to it.
        var shown = header.coinTxt.Owner.Parent!.GetInChildren<Label>()!;

        game.RunUntil(() => AdBridge.Instant.IsAdLoaded(AD_TYPE.Reward));
        game.Click(header.bonusCoinBtn);
        game.RunUntil(() => !Menu.PlayBtn.Widget.IsReachable, what: "the ad covers the menu");
        game.Run(1);
        game.Press(Key.Enter);
        game.RunUntil(() => Data.Coin == before + 200);
        game.Run(0.2f);

        Assert.Equal($"{before + 200}", header.coinTxt.Text);
        // Soon after the reward the count must be under way, so both the old and the new total
        // would be wrong here.
        Assert.InRange(int.Parse(shown.Text), before + 1, before + 199);
        Assert.True(header.VFXCoinBonus.IsActive);

        game.Run(2.5f);
        // 200 earned less 50 spent leaves 150 above the start. The wait before it lets the first
        // count and its effect end.
        Data.UpdateCoin(-50);
        game.Run(1);
        Assert.Equal(($"{before + 150}", false), (shown.Text, header.VFXCoinBonus.IsActive));

        game.Press(Key.Escape);
        Assert.False(game.WaitFor<UIPopupPausePresenter>().View.BtnHome.IsLive);
    }

    [Fact]
    public void The_menu_at_rest_allocates_nothing()
    {
        ComeBack();
        // Lets the opening movements end before anything is counted. Of five stretches the least
        // counts, so the lesson may allocate in some, whereas a cost in each frame would show in
        // all five.
        game.Run(2);

        // The lesson behind it takes a little memory whenever the teacher begins something new.
        Assert.Equal(0, Enumerable.Range(0, 5).Min(_ => game.BytesAllocatedIn(frames: 20)));
    }

    /// <summary>The day's card and all its clones are large and golden, and no others.</summary>
    private static void AssertChosen(string day)
    {
        var golden = World.Assets.Load<Sprite>(ModeItemPresenter.ConstBGSelected);
        Assert.Equal(day, Menu.txtChosenDay.Text);
        Assert.All(Cards, card =>
        {
            // Goes by the label, so a day's clones count as chosen with it. It needs the menu to
            // be in English.
            var isChosen = card.txtModeName.Text == day;
            Assert.Equal(isChosen, card.BG.Sprite == golden);
            Assert.Equal(isChosen ? card.SelectedScale : card.UnselectedScale, card.Owner.LocalScale.X, precision: 3);
        });
    }

    /// <summary>
    /// Saved data outlives the restart, so whatever a test wrote before the call is what the new
    /// menu shows.
    /// </summary>
    private void ComeBack()
    {
        game.Restart();
        game.SettledIn(ChooseChapterState.ChooseChapterSceneName).AnsweringTheGreeting().WaitFor<ChooseChapterPresenter>();
    }
}
