using System.Collections;

namespace Tavrel.Script;

/// <summary>
/// Her rage has boiled over: she drops what she holds, rounds on the player and roars, and does nothing else until the lesson
/// makes way for her fight.
/// </summary>
public sealed class BoilingOverBehaviour : TeacherBehaviour
{
    /// <summary>Quick enough for the player to see her face before the curtain falls.</summary>
    private const float SecondsToTurn = 0.3f;

    [Inject] private readonly PlayerIdentifier playerIdentifier = null!;

    protected override IEnumerator Play()
    {
        Bot.Require<AccessoryManager>().HideAllAccessory();
        Teacher.Act(TeacherAnimTrigger.Shout);
        yield return TurnToFace(playerIdentifier.Owner.Position, SecondsToTurn).Eased(Ease.OutBack);
    }
}
