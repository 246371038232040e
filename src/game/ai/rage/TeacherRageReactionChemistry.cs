using Tavrel.Script.Gameplay.StateMachine.Game.States;

namespace Tavrel.Script;

/// <summary>
/// Wednesday's meter. It pays no chests and asks for no rating, and in a quiet spell her rage ebbs only down to the quarter that was
/// saved for the day, or climbs back up to it.
/// </summary>
public sealed class TeacherRageReactionChemistry : RageMeter
{
    /// <summary>
    /// The highest quarter, in percent, that the ebb keeps her rage at. A day that was won saves 100, and a floor at the top would
    /// fill the meter by itself on the next visit: a replayed day has to be won again.
    /// </summary>
    private const float HighestFloor = 75;

    [Inject] private readonly GameStateMachine gameStateMachine = null!;
    [Inject] private readonly NormalModeBalanceBlueprint normalModeBalanceBlueprint = null!;

    /// <summary>Down to the saved quarter, or up to it: negative while she is below it.</summary>
    protected override float DecayStep
    {
        get
        {
            var saved = Math.Min(localDataHandleService.GetMilestoneRage(localDataHandleService.ModeType), HighestFloor);
            var target = Math.Max(GetCurrentRage() - base.DecayStep, saved / 100 * GetMaxRage());
            return Math.Min(base.DecayStep, GetCurrentRage() - target);
        }
    }

    protected override void HandleRageReactionLog(float rage)
    {
        var difficulty = localDataHandleService.GetCurrentGameDifficult();
        Log.Info($"{normalModeBalanceBlueprint.GetDataById(difficulty).difficult} DIFFICULT");
        TrackLevel(rage, baseWorldId: 2, "Chemistry", localDataHandleService.HasEnterCrazyMode2Chemistry);
    }

    /// <summary>Into the boss fight in the lab.</summary>
    protected override void MoveOn() => gameStateMachine.TransitionTo<Gameplay2ChemistryState>();
}
