namespace Tavrel.Script;

/// <summary>How the music day ends for the player.</summary>
public enum PlayerWinLoseState
{
    None = 0,
    Lose = 1,
    Win = 2,
}

/// <summary>The music day is won, by a full meter, or lost, with the last heart.</summary>
public readonly record struct OnChangeWinLoseStateSignal(PlayerWinLoseState State);

/// <summary>
/// The music teacher's meter. It does not react to slaps, counts levels only once the tutorial is done, and fills only while the
/// day is still open: a player who has lost all hearts can annoy her further, but no longer win.
/// </summary>
public sealed class TeacherRageReactionMusic : RageMeter
{
    [Inject] private readonly GameStateMachine gameStateMachine = null!;
    [Inject] private readonly NormalModeBalanceBlueprint normalModeBalanceBlueprint = null!;

    private PlayerWinLoseState playerWinLoseState;

    protected override void OnCreated()
    {
        base.OnCreated();
        Log.Info($"{GetMaxRage()} MAX RAGE");
        Log.Info($"{GetCurrentRage()} RANGE RAGE");
    }

    protected override void Listen() => signalBus.Subscribe<OnChangeWinLoseStateSignal>(changed =>
    {
        playerWinLoseState = changed.State;

        // A lost day is over: its clock stops where the last heart went, for the day to be taken up again from there.
        if (changed.State == PlayerWinLoseState.Lose)
            endOfDayHandleService.StopCountDown();
    });

    protected override void HandleRageReactionLog(float rage)
    {
        Log.Info($"{normalModeBalanceBlueprint.GetDataById(localDataHandleService.GetCurrentGameDifficult())} DIFFICULT");
        Log.Info($"RAGE RANGE: {GetCurrentRage()}");
        if (localDataHandleService.DoneTutorialMusic)
            TrackLevel(rage, baseWorldId: 1, "Music", localDataHandleService.HasEnterCrazyMode2Music);
    }

    protected override void React()
    {
        if (playerWinLoseState != PlayerWinLoseState.None)
            return;

        base.React();
        if (GetCurrentRage() >= GetMaxRage())
            signalBus.Fire(new OnChangeWinLoseStateSignal(PlayerWinLoseState.Win));
    }

    /// <summary>Into the boss fight of the music day.</summary>
    protected override void MoveOn() => gameStateMachine.TransitionTo<Gameplay2MusicModeState>();
}
