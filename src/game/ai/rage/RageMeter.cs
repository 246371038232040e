using Tavrel.Script.Signals.Quest;

namespace Tavrel.Script;

public interface ITeacherRageReaction
{
    /// <summary>Called after each change that leaves her in any mood but <see cref="TeacherStateAngry.Happy"/>.</summary>
    Action? OnChangeRage { get; set; }

    /// <param name="rage">To add; negative to take away.</param>
    void ChangeRageReaction(float rage);

    float GetMaxRage();

    float GetCurrentRage();
}

/// <summary>
/// The teacher's rage, as every lesson has it. It ebbs while she is left in peace and drops when she slaps the player, but never
/// below the last quarter that it reached. Once full it stays full, and the lesson is over.
/// </summary>
public abstract class RageMeter : AutoRegisterBehaviour, ITeacherRageReaction, ITickable
{
    private const int CoinsForAFullMeter = 50;
    private const float SecondsBeforeRestoring = 2;
    private const float RealSecondsBeforeMovingOn = 3;

    [Inject] protected readonly SignalBus signalBus = null!;
    [Inject] protected readonly LocalDataHandleService localDataHandleService = null!;
    [Inject] protected readonly EndOfDayHandleService endOfDayHandleService = null!;
    [Inject] private readonly ReactionTeacherBlueprints teacherBlueprints = null!;
    [Inject] private readonly ITrackingService trackingService = null!;
    [Inject] private readonly TrackingBlueprint trackingBlueprint = null!;
    [Inject] private readonly NormalModeBalanceBlueprint normalModeBalanceBlueprint = null!;
    [Inject] private readonly ConfigOnOffNewGameFlowBlueprint configOnOffNewGameFlowBlueprint = null!;

    private float rangeRage;
    private float currentDuration;
    private int currentIndexRageMilestone;
    private TrackingRecord? currentLevel;
    private bool hasBoiledOver;

    [NotCopied]
    public Action? OnChangeRage { get; set; }

    /// <summary>What one quiet spell takes off.</summary>
    protected virtual float DecayStep => Balance.rageDecrease;

    private NormalModeBalanceRecord Balance =>
        field ??= normalModeBalanceBlueprint.GetDataById(localDataHandleService.GetCurrentGameDifficult());

    public float GetMaxRage() => Balance.bossMaxRage;

    public float GetCurrentRage() => rangeRage;

    public void ChangeRageReaction(float rage)
    {
        if (hasBoiledOver)
            return;

        Log.Info($"Change Rage Reaction: {rage}");
        if (rage > 0)
            currentDuration = 0;

        var floor = CaculateRageUtils.GetNearestRageMilestoneByProgress(rangeRage, GetMaxRage()) * GetMaxRage();
        HandleRageReactionLog(rangeRage + rage);
        rangeRage = Math.Max(rangeRage + rage, floor);
        KeepMilestone();
        React();
        Announce();
    }

    /// <summary>
    /// True while the rage that the day kept is brought back: what it reached was paid for on the visit that reached it, and is not
    /// paid again for going home and coming back.
    /// </summary>
    protected bool IsRestoring { get; private set; }

    /// <summary>Takes off that percentage of the present rage.</summary>
    public void ChangeRageOnSlap(float percentRage) => ChangeRageReaction(percentRage / -100 * rangeRage);

    public void Tick()
    {
        currentDuration += Time.Delta;
        if (currentDuration <= Balance.timeDecreseRage)
            return;

        currentDuration = 0;
        ChangeRageReaction(-DecayStep);
    }

    protected override void OnStart()
    {
        Listen();
        if (configOnOffNewGameFlowBlueprint.UseSaveLoadRage)
            RestoreSavedRage().Forget();
    }

    /// <summary>What she hears of besides the hits. As a rule, that she has slapped the player, which calms her down.</summary>
    protected virtual void Listen() => signalBus.Subscribe<GetTeacherSlapSignal>(() => ChangeRageOnSlap(Balance.reduceRageWhenCaught));

    /// <summary>Reports the lesson's progress, as a rule through <see cref="TrackLevel"/>.</summary>
    /// <param name="rage">As the change would leave it, before any limit.</param>
    protected abstract void HandleRageReactionLog(float rage);

    /// <summary>What the new rage leads to. The base ends the lesson if the meter is full.</summary>
    protected virtual void React()
    {
        if (rangeRage >= GetMaxRage())
            BoilOver();
    }

    /// <summary>Leaves the lesson, a moment after the meter has filled.</summary>
    protected abstract void MoveOn();

    /// <summary>Returns the level that the rage has reached.</summary>
    protected int TrackLevel(float rage, int baseWorldId, string subjectName, bool isReplayMode) =>
        TeacherRageReactionUtils.HandleRageReactionLog(
            rage, GetMaxRage(), trackingBlueprint, trackingService, ref currentLevel, baseWorldId, subjectName, isReplayMode);

    private async GameTask RestoreSavedRage()
    {
        try
        {
            // Read first: a hit during the wait stores a new value.
            var saved = localDataHandleService.GetCurrentDayRage();
            await Wait.Seconds(SecondsBeforeRestoring, GlobalCancellationToken.Token);

            // A day with nothing saved has nothing to bring back, and the meter is left as the first seconds have made it.
            if (saved > 0)
            {
                IsRestoring = true;
                try
                {
                    ChangeRageReaction(saved);
                }
                finally
                {
                    IsRestoring = false;
                }
            }
        }
        catch (Exception exception) when (exception is not OperationCanceledException)
        {
            Log.Error($"Error in {GetType().Name}: {exception.Message}");
        }
    }

    private void KeepMilestone()
    {
        var milestone = CaculateRageUtils.GetNearestRageMilestoneByProgress(rangeRage, GetMaxRage());

        // The day keeps the rage itself, as it keeps the clock, so that a lesson left or lost goes on where it was: back at the
        // last quarter it would have to be won again in the time that is left. A full meter is not kept, or the next visit
        // would be over as it began.
        localDataHandleService.SetCurrentDayRage(rangeRage < GetMaxRage() ? rangeRage : milestone * GetMaxRage());
        localDataHandleService.SetMilestoneRage(milestone * 100);
        localDataHandleService.SetRageReached(rangeRage / GetMaxRage() * 100);

        var index = CaculateRageUtils.GetIndexRageMilestone(milestone);
        if (index == currentIndexRageMilestone || Owner.Get<SkinHandler>() is not { } skin)
            return;

        skin.skinIndex = currentIndexRageMilestone = index;
        skin.ChangeSkin(SkinType.Teacher, index);
    }

    private void Announce()
    {
        var ratio = rangeRage / GetMaxRage();
        var band = CheckRangeUtils.GetCurrentRageRange(teacherBlueprints, ratio);
        SetTeacherState(teacherBlueprints.GetDataById(band).TeacherStateAngry);
        signalBus.Fire(new TeacherWasTrolled { RageTeacher = ratio, Range = band, currentRage = rangeRage });
    }

    private void SetTeacherState(TeacherStateAngry state)
    {
        Owner.Require<TeacherIdentifier>().TeacherStateAngry = state;
        if (state != TeacherStateAngry.Happy)
            OnChangeRage?.Invoke();
    }

    private void BoilOver()
    {
        (hasBoiledOver, rangeRage) = (true, GetMaxRage());
        localDataHandleService.SetMilestoneRage(100);
        localDataHandleService.SetRageReached(100);
        localDataHandleService.UpdateCoin(CoinsForAFullMeter);
        signalBus.Fire(new ProcessQuestSignal(QuestType.TeacherTerror, Progress: 1));
        endOfDayHandleService.StopCountDown();
        endOfDayHandleService.ScoringDay();
        signalBus.Fire<EndNormalModeSignal>();
        RoundOnThePlayer();
        MoveOnShortly().Forget();
    }

    /// <summary>
    /// Whatever she was doing, back to the class at the board or under a hit, she turns on the player for the moment that the day
    /// was played for, and nothing that was under way takes her away from it.
    /// </summary>
    private void RoundOnThePlayer()
    {
        if (Owner.Get<BotBehaviourController>() is not { } mind || mind.GetBehaviour<BoilingOverBehaviour>() is null)
            return;

        mind.BlockSwitchBehaviour(false);
        mind.SwitchBehaviour<BoilingOverBehaviour>();
        mind.BlockSwitchBehaviour(true);
    }

    private async GameTask MoveOnShortly()
    {
        await Wait.UnscaledSeconds(RealSecondsBeforeMovingOn, GlobalCancellationToken.Token);
        if (!IsDestroyed)
            MoveOn();
    }
}
