namespace Tavrel.Script;

/// <param name="TotalSeconds">What is left of the day.</param>
public readonly record struct CountDownEndOfDaySignal(float TotalSeconds);

/// <summary>The school clock. It counts the day down in game time, and keeps what is left, so that an interrupted day resumes.</summary>
public sealed class EndOfDayHandleService(
    ConfigOnOffNewGameFlowBlueprint configOnOffNewGameFlowBlueprint,
    DayModeBlueprint dayModeBlueprint,
    LocalDataHandleService localDataHandleService,
    SignalBus signalBus,
    IScreenManager screenManager,
    ScoreByRageBlueprint scoreByRageBlueprint) : ITickable
{
    private const float TickSeconds = 1;

    private readonly Metronome clock = new(TickSeconds);

    private int countedDay;
    private bool isCounting;
    private int clockHolds;

    /// <summary>The seconds that are left.</summary>
    public float CurrentTime { get; private set; }

    private int Day => localDataHandleService.GetDayByNameMode(localDataHandleService.ModeType, dayModeBlueprint);

    /// <summary>Takes the place of a count-down that is running. The first tick comes inside the call.</summary>
    public void StartCountingDown()
    {
        countedDay = Day;
        GradeEarned = null;
        CurrentTime = localDataHandleService.GetTimeInDay(countedDay);
        // A lesson that starts afresh counts its pranks afresh; one that resumes goes on counting.
        if (localDataHandleService.GetTimePlayInDay(countedDay) <= 0)
            localDataHandleService.SetAttemptMode(countedDay, 0);
        Log.Info($"[1] config: {configOnOffNewGameFlowBlueprint.UseTimeCountDown}");
        isCounting = true;
        if (clockHolds == 0)
            clock.Start();
        CountASecond();
    }

    public void StopCountDown()
    {
        isCounting = false;
        clock.Stop();
    }

    /// <summary>
    /// Stops the clock, though the game's time runs on, until every hold has been let go. The second that was under way then starts
    /// again.
    /// </summary>
    public IDisposable HoldClock()
    {
        if (clockHolds++ == 0)
            clock.Stop();
        return new ClockHold(this);
    }

    public void Tick()
    {
        if (clock.TakeBeat())
            CountASecond();
    }

    /// <summary>Stores the score for the last milestone of rage that was reached, and the time if it is the best.</summary>
    public void ScoringDay()
    {
        GradeDay();
        localDataHandleService.SetBestClearTime(Day);
    }

    /// <summary>
    /// The grade of the lesson just played, if it has been graded: the report card stamps this one, while the day keeps its best.
    /// </summary>
    public string? GradeEarned { get; private set; }

    /// <summary>
    /// Grades the lesson by the last milestone of rage that was reached, if the table has a grade for it, and stores the grade
    /// unless the day already has a better one.
    /// </summary>
    public void GradeDay()
    {
        var milestone = localDataHandleService.GetMilestoneRage(localDataHandleService.ModeType);
        if (scoreByRageBlueprint.Values.LastOrDefault(record => record.Rage == milestone) is not { } earned)
            return;

        GradeEarned = earned.Score;
        var kept = localDataHandleService.GetDayScore();
        if (!scoreByRageBlueprint.Values.Any(record => record.Score == kept && record.Rage > earned.Rage))
            localDataHandleService.SetDayScore(earned.Score);
    }

    /// <summary>Opens the report card, unless that is called off while it loads, and winds the day's clock up again.</summary>
    public async GameTask ShowReport(CancellationToken calledOff)
    {
        var day = Day;

        // With its view loaded, the popup reads the time played inside the call that opens it, and so before the reset.
        await screenManager.GetScreen<UIPopupEndOfDayPresenter>();
        if (!calledOff.IsCancellationRequested)
            screenManager.OpenScreen<UIPopupEndOfDayPresenter, UIPopupEndOfDayModel>(new UIPopupEndOfDayModel()).Forget();
        localDataHandleService.EndLessonOfDay(day);
    }

    private void LetGoOfClock()
    {
        if (--clockHolds == 0 && isCounting)
            clock.Start();
    }

    private sealed class ClockHold(EndOfDayHandleService service) : IDisposable
    {
        private bool released;

        public void Dispose()
        {
            if (!released)
                service.LetGoOfClock();
            released = true;
        }
    }

    private void CountASecond()
    {
        localDataHandleService.SetTimeInDay(countedDay, CurrentTime);
        CurrentTime -= TickSeconds;
        signalBus.Fire(new CountDownEndOfDaySignal(CurrentTime));
        if (CurrentTime > 0 || !configOnOffNewGameFlowBlueprint.UseTimeCountDown)
            return;

        // A day that ran out of time was not cleared, so it sets no best time.
        StopCountDown();
        GradeDay();
        ShowReport(GlobalCancellationToken.Token).Forget();
    }
}
