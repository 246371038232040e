/*
 * Follows the clock of a school day through play, pause, leaving, coming back and the end-of-day
 * report, with Monday cut to 8 seconds by a remote value. The constructor starts listening for the
 * countdown signal, and most checks compare the seconds those signals carried, in order. Machine
 * moves the game between the classroom and the menu, and GoHome also waits for the menu to settle.
 * Time passes only as a test runs the game, so the numbers of signals can be stated exactly.
 */
using Tavrel.Script;
using Tavrel.Script.Data;
using Tavrel.Script.Gameplay.StateMachine.Game.States;
using Zindle.Engine.Input;
using Zindle.Engine.Storage;

namespace Zindle.Content.Tests;

public sealed class SchoolDayStateTests : IDisposable
{
    private const int Monday = 1, DaySeconds = 8;

    /// <summary>
    /// With two dollar signs single braces belong to the JSON and only the doubled ones are filled
    /// in, giving "Monday": 8.
    /// </summary>
    private readonly TestGame game =
        TestGame.InClassroom(storage: TestGame.FolderWithRemote($$"""{ "normal_mode_duration": { "Monday": {{DaySeconds}} } }"""));

    private readonly List<CountDownEndOfDaySignal> ticks;

    public SchoolDayStateTests()
    {
        ticks = game.Hear<CountDownEndOfDaySignal>();
        Data.DoChangeLanguageAtFirst = false;
    }

    private LocalDataHandleService Data => game.Get<LocalDataHandleService>();

    private GameStateMachine Machine => game.Get<GameStateMachine>();

    private IEnumerable<float> SecondsLeft => ticks.Select(tick => tick.TotalSeconds);

    private ChestService Chests => game.Get<ChestService>();

    /// <summary>
    /// Looked up afresh at each use, because leaving and returning loads the scene again and a
    /// meter kept from before would belong to the old one.
    /// </summary>
    private ITeacherRageReaction Meter => game.Get<TeacherIdentifier>().Owner.Require<ITeacherRageReaction>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void When_the_time_is_up_the_report_shows_the_time_played_and_the_next_visit_gets_a_whole_day()
    {
        // Just before the bell, since the meter stores its own milestone whenever the rage ebbs.
        game.RunUntil(() => ticks.Count == DaySeconds - 1, within: 15);
        Data.SetMilestoneRage(50);

        var report = game.WaitFor<UIPopupEndOfDayPresenter>(within: 15).View;

        // The first signal already says 7, so a day of 8 seconds gives eight signals, down to 0.
        Assert.Equal([7, 6, 5, 4, 3, 2, 1, 0], SecondsLeft);
        Assert.Equal((StringUtils.FormatTime(DaySeconds - 1), "C"), (report.TimePlayText.Text, report.ScoreText.Text));
        // The stored time is back at the full 8 seconds, although the day has just run out.
        Assert.Equal(DaySeconds, Data.GetTimeInDay(Monday));

        // Monday's card on the menu tells the same time in class, until a new lesson of the day is under way.
        game.Run(0.5f);
        game.Press(Key.Escape);
        game.SettledIn(ChooseChapterState.ChooseChapterSceneName);
        var mondays = World.Scenes.Find<ChooseChapterView>()!.modeSelectionContainer.GetAllInChildren<ModeItemView>()
            .FindAll(card => card.txtModeName.Text == "Monday");
        // Assert.All passes on an empty list, so the cards must first be shown to exist.
        Assert.NotEmpty(mondays);
        Assert.All(mondays, card => Assert.Equal((true, report.TimePlayText.Text), (card.InfomationGO.IsActive, card.TimePlayText.Text)));
    }

    [Fact]
    public void The_clock_stands_while_the_game_is_paused_or_left_and_goes_on_from_there()
    {
        game.RunUntil(() => ticks.Count == 3);
        Time.Scale = 0;
        game.Run(3);
        GoHome();
        game.Run(3);
        // Neither the 3 seconds at a scale of 0 nor the 3 in the menu add a signal, and going home
        // sets time running again.
        Assert.Equal((3, 1), (ticks.Count, Time.Scale));

        Machine.TransitionTo<Gameplay1State>();
        game.RunUntil(() => ticks.Count == 5);

        // The 5 comes twice: once before leaving, and again as the first signal after coming back.
        Assert.Equal([7, 6, 5, 5, 4], SecondsLeft);
    }

    [Fact]
    public void A_day_left_and_taken_up_again_goes_on_with_the_rage_it_had_as_well_as_with_its_clock()
    {
        game.RunUntil(() => ticks.Count == 2);
        Meter.ChangeRageReaction(35);
        Assert.Equal(1, Chests.GetCurrentChestCount());
        GoHome();

        Machine.TransitionTo<Gameplay1State>();
        game.SettledIn(Gameplay1State.SceneName);
        // Counted before the 2.5 seconds of play, so a chest paid again for the rage brought back
        // would show as a difference.
        var before = Chests.GetCurrentChestCount();
        game.Run(2.5f);

        Assert.Equal(35, Meter.GetCurrentRage());
        Assert.Equal([7, 6, 6, 5], SecondsLeft.Take(4));

        // The chest that the first visit earned is not earned again by coming back; the next milestone still pays.
        Assert.Equal(before, Chests.GetCurrentChestCount());
        // The rage goes from 35 to 65, which passes one more milestone and so pays one chest.
        Meter.ChangeRageReaction(30);
        Assert.Equal(before + 1, Chests.GetCurrentChestCount());
    }

    [Fact]
    public void A_count_down_that_replaces_another_runs_alone()
    {
        game.RunUntil(() => ticks.Count == 1);
        game.Run(0.5f);

        game.Get<EndOfDayHandleService>().StartCountingDown();
        game.Run(3.2f);

        // The first count gives 7, and the new one gives 7, 6, 5 and 4 within 3.2 seconds. Had the
        // old one gone on, its signals would stand between them.
        Assert.Equal([7, 7, 6, 5, 4], SecondsLeft);
    }

    [Fact]
    public void A_day_that_is_left_at_any_point_of_its_entry_starts_nothing_in_the_menu()
    {
        GoHome();
        // The state is left before a single frame, after each of the first few, and well into the
        // entry. The signals are not cleared between rounds, so one from any round fails the test.
        foreach (var frames in (int[])[0, 1, 2, 3, 4, 30])
        {
            Machine.TransitionTo<Gameplay1State>();
            game.Step(frames);
            GoHome();
            game.Run(3);

            Assert.Empty(ticks);
            Assert.IsType<ChooseChapterPresenter>(game.TopScreen);
            Assert.Null(World.Scenes.Find<Gameplay1ScreenView>());
        }
    }

    [Fact]
    public void The_scene_is_created_with_its_own_mode_already_set()
    {
        GoHome();
        (Data.ModeType, Data.GameplayMode) = (ModeType.Wednesday, GameplayMode.Wednesday);
        (ModeType, GameplayMode)? seen = null;
        // The handler notes the mode at the moment of loading. Wednesday was set just before, so
        // seeing Monday proves that the state sets its mode before the scene is made.
        World.Scenes.SceneLoaded += _ => seen = (Data.ModeType, Data.GameplayMode);

        Machine.TransitionTo<Gameplay1State>();
        game.SettledIn(Gameplay1State.SceneName);

        Assert.Equal((ModeType.Monday, GameplayMode.Monday), seen);
    }

    [Fact]
    public void A_change_of_state_saves()
    {
        Data.UpdateDiamond(4321);

        Machine.TransitionTo<ChooseChapterState>();

        // No frame runs after the transition, so the save must be written by the time TransitionTo
        // returns.
        Assert.Contains("4321", World.Storage.ReadText(Preferences.FileName));
    }

    private void GoHome()
    {
        Machine.TransitionTo<ChooseChapterState>();
        game.SettledIn(ChooseChapterState.ChooseChapterSceneName);
    }
}
