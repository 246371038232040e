/*
 * Plays one look back from start to finish: her share of full rage sets the time of the turn,
 * random draws pick the suspect and the way, and writing on the board follows once the clip ends.
 */
using System.Collections;

namespace Tavrel.Script;

/// <summary>
/// Picks on someone, and either turns to face them or keeps her back to them and peers over her shoulder. The angrier she is, the
/// quicker she turns.
/// </summary>
public sealed class LookBackBehaviour : TeacherBehaviour
{
    private const int OverHerShoulder = 1;

    [Inject] private readonly PlayerIdentifier playerIdentifier = null!;
    [Inject] private readonly StudentTrollManager studentTrollManager = null!;
    [Inject] private readonly ReactionTeacherBlueprints reactionTeacherBlueprints = null!;

    protected override IEnumerator Play()
    {
        // A multiplier of 2 halves the time.
        var seconds = Balance.caughtSpeedRandom / GetSpeedLookBack();
        // The player is in the list, so the draw works without students; those kicked out stay in
        // it too.
        SceneObject[] suspects = [playerIdentifier.Owner, .. studentTrollManager.StudentTrollHandlers.Select(student => student.Owner)];
        Log.Info($"LOOK BACK TROLL COUNT {suspects.Length}");
        var way = Rng.Range(0, 2);
        var suspect = suspects[Rng.Range(0, suspects.Length)];
        Log.Info($"{suspect.Name} TARGET RANDOM CASE {way + 1} TROLL COUNT");
        // Mirrors the suspect through her own position, so that facing the point turns her back on
        // them: from x = 2, a suspect at 5 gives -1.
        var ahead = way == OverHerShoulder ? 2 * Bot.Position - suspect.Position : suspect.Position;
        yield return TurnToFace(ahead, seconds).Eased(Ease.Linear);

        Anim.SetFloat(TeacherAnimParams.LookBackIndex, way);
        Teacher.Act(TeacherAnimTrigger.LookBack);
        yield return Anim.WaitForEndOfAnimation();

        Controller.SwitchBehaviour<WriteOnBoardBehaviour>();
    }

    private float GetSpeedLookBack()
    {
        var meter = Bot.Require<ITeacherRageReaction>();
        var speed = reactionTeacherBlueprints.GetBand(meter.GetCurrentRage() / meter.GetMaxRage()).SpeedLookBackMultiplier;
        Log.Info($"[3] speed lookback: {speed}");
        return speed;
    }
}
