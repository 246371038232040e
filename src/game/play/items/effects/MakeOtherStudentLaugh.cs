/*
 * Passes laughter round the students at random intervals once AbstractItemEffect reports an effect
 * over. Laugh starts the task and returns at once. The task lists the students who are not under
 * an effect, shuffles them, and switches them one by one to LaughAtTeacherBehaviour.
 */
namespace Tavrel.Script;

/// <summary>Sets the class laughing, one after another, when its item's effect is over.</summary>
public sealed class MakeOtherStudentLaugh : Component
{
    private const float LongestGapSeconds = 0.3f;

    [Inject]
    private readonly StudentTrollManager studentTrollManager = null!;

    public void Laugh() => SpreadLaughter().Forget();

    private static bool IsUnderEffect(BotBehaviourController student) => student.CurrentBehaviour?.Get<BotDoEffectBehaviour>() is not null;

    private async GameTask SpreadLaughter()
    {
        // Taken before the first wait, so the check in the loop is against the lesson in which the
        // joke happened.
        var lesson = GlobalCancellationToken.Token;
        var onlookers = studentTrollManager.StudentTrollHandlers
            .Select(student => student.Owner.Require<BotBehaviourController>())
            .Where(student => !IsUnderEffect(student))
            .OrderBy(_ => Rng.Value)
            .ToList();
        foreach (var student in onlookers)
        {
            // Gaps add up: ten onlookers take at most 3 seconds.
            await SafeTask.WaitForSeconds(Rng.Range(0, LongestGapSeconds));
            if (lesson.IsCancellationRequested || student.IsDestroyed)
                return;

            // One who was hit since the joke has other worries.
            if (!IsUnderEffect(student))
                student.SwitchBehaviour<LaughAtTeacherBehaviour>();
        }
    }
}
