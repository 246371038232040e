using System.Collections;

namespace Tavrel.Script;

/// <summary>Walks up to a student, looms for a moment and goes back to the board. She visits the player only in an empty class.</summary>
public sealed class PatrolBehaviour : TeacherBehaviour
{
    private const float SecondsOfLooming = 1;

    [Inject] private readonly PlayerIdentifier playerIdentifier = null!;
    [Inject] private readonly StudentTrollManager studentTrollManager = null!;

    /// <summary>In metres. It has to be well short of the way from the board to the front row, or she never sets off.</summary>
    public float StoppingDistance { get; init; } = 3;

    protected override IEnumerator Play()
    {
        var target = (studentTrollManager.GetRandomStudent() ?? (Component)playerIdentifier).Owner;
        Teacher.Act(TeacherAnimTrigger.StartPatrol);
        yield return WalkTo(target.Position, StoppingDistance);
        yield return Wait.Seconds(SecondsOfLooming);
        Controller.SwitchBehaviour<WriteOnBoardBehaviour>();
    }
}
