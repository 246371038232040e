using Tavrel.Script.Gameplay.StateMachine.Game.States;

namespace Tavrel.Script;

/// <summary>Monday's meter. On the way up, short of full, it also asks for a rating, until the player has given one.</summary>
public sealed class TeacherRageReaction : RageMeter
{
    private const float RageThatAsksForARating = 70;

    /// <summary>The amounts of rage, not percentages, that each earn a chest.</summary>
    private static readonly int[] milestones = [30, 60, 120];

    [Inject] private readonly IScreenManager screenManager = null!;
    [Inject] private readonly ChestService chestService = null!;
    [Inject] private readonly GameStateMachine gameStateMachine = null!;

    private int lastChestMilestone;
    private bool showedRateUs;

    protected override void HandleRageReactionLog(float rage)
    {
        var level = TrackLevel(rage, baseWorldId: 0, "Math", localDataHandleService.HasEnterCrazyMode);
        localDataHandleService.LevelToCheck = Math.Max(localDataHandleService.LevelToCheck, level);
        signalBus.Fire(new OnChangeLevelSignal { Level = level });
    }

    protected override void React()
    {
        if (IsRestoring)
        {
            lastChestMilestone = milestones.Where(threshold => threshold <= GetCurrentRage()).DefaultIfEmpty(lastChestMilestone).Max();
            base.React();
            return;
        }

        PayChests();

        // A hit that fills the meter ends the lesson whatever else is due: a rating asked for now would only come up over her fight.
        // The next lesson asks for it instead.
        if (showedRateUs || GetCurrentRage() < RageThatAsksForARating || GetCurrentRage() >= GetMaxRage() || UIRateUsPresenter.HasBeenRated)
        {
            base.React();
            return;
        }

        showedRateUs = true;
        screenManager.OpenScreenNoneOverLay<UIRateUsPresenter, UIRateUsModel>(new UIRateUsModel()).Forget();
    }

    /// <summary>Into the boss fight, whose end leads to the report card.</summary>
    protected override void MoveOn() => gameStateMachine.TransitionTo<Gameplay2State>();

    private void PayChests()
    {
        foreach (var threshold in milestones)
        {
            if (threshold <= lastChestMilestone || threshold > GetCurrentRage())
                continue;

            lastChestMilestone = threshold;
            chestService.AddChest();
        }
    }
}
