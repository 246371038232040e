using System.Collections;

namespace Tavrel.Script;

/// <summary>After an item's effect the music teacher goes back to her place, rather than after the culprit.</summary>
public sealed class ModeMusicAfterItemEffectBehaviour : Component, IDoActionAfterEffect
{
    public void DoAction(BotBehaviourController botBehaviourController, SceneObject? realCulprit) =>
        botBehaviourController.SwitchBehaviour<ReturnOriginalPlaceBehaviour>();
}

/// <summary>She stands facing the class and conducts.</summary>
public sealed class IdleMusicBehaviour : Component, IBotEnterBehaviour, IBotExitBehaviour
{
    public void EnterBehaviour(BotBehaviourController obj) => obj.Owner.Get<Animbase>()?.ChangeAnim(ModeMusicTeacherAnimTrigger.IdleMusic);

    public void ExitBehaviour(BotBehaviourController obj) { }
}

/// <summary>Walks the teacher back to where she stood when the lesson began, and turns her to the class.</summary>
public sealed class ReturnOriginalPlaceBehaviour : Component, IBotEnterBehaviour, IBotExitBehaviour
{
    private const float SecondsToTurn = 1, SecondsBeforeConducting = 1;

    /// <summary>The way the class is, from the front of the music room.</summary>
    private static readonly Vector3 ToStudents = new(0, 180, 0);

    private Routine? waitToSwitchState;
    private SceneObject originalTransform = null!;
    private BotBehaviourController? botBehaviourController;

    public void EnterBehaviour(BotBehaviourController obj)
    {
        botBehaviourController = obj;
        obj.Owner.Get<Animbase>()?.ChangeAnim(TeacherAnimTrigger.StartPatrol);
        obj.Owner.Require<BotNavMeshHandler>().SetNavMeshDestination(originalTransform, RotateToStudents, randomRadius: 0);
    }

    public void ExitBehaviour(BotBehaviourController obj)
    {
        waitToSwitchState?.Stop();
        waitToSwitchState = null;
    }

    public void RotateToStudents()
    {
        if (botBehaviourController is not { } controller)
            return;

        controller.Owner.TurnTo(Quaternion.Euler(ToStudents), SecondsToTurn);
        waitToSwitchState?.Stop();
        waitToSwitchState = StartRoutine(ConductAfterTurning(controller));
    }

    protected override void OnCreate()
    {
        Owner.LocalPosition = Vector3.Zero;
        originalTransform = Owner.Scene!.Add(new SceneObject("IdleAnchor").At(Owner.Position));
    }

    private static IEnumerator ConductAfterTurning(BotBehaviourController controller)
    {
        yield return Wait.Seconds(SecondsBeforeConducting);
        controller.SwitchBehaviour<IdleMusicBehaviour>();
    }
}
