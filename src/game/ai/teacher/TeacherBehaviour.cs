/*
 * Gives her behaviours her identifier and the balance figures for the current difficulty.
 */
namespace Tavrel.Script;

/// <summary>Something that the teacher does in a lesson.</summary>
public abstract class TeacherBehaviour : ScriptedBehaviour
{
    [Inject] private readonly LocalDataHandleService localDataHandleService = null!;
    [Inject] private readonly NormalModeBalanceBlueprint normalModeBalanceBlueprint = null!;

    protected TeacherIdentifier Teacher => Bot.Require<TeacherIdentifier>();

    /// <summary>
    /// Looked up at each read, so it goes by the difficulty at that moment.
    /// </summary>
    protected NormalModeBalanceRecord Balance => normalModeBalanceBlueprint.GetDataById(localDataHandleService.GetCurrentGameDifficult());
}
