using System.Collections;

namespace Tavrel.Script;

/// <summary>Goes to the board and writes, which is the player's chance. Then she looks back or makes a round.</summary>
public sealed class WriteOnBoardBehaviour : TeacherBehaviour
{
    private const float SecondsToFaceTheBoard = 1;
    private const float BoardYaw = 180;

    [Inject] private readonly LocalDataHandleService localDataHandleService = null!;

    /// <summary>Where she stood when the lesson began.</summary>
    private Vector3 startPosition;

    protected override void OnCreate() => startPosition = Owner.Parent!.Position;

    protected override IEnumerator Play()
    {
        Controller.SetPriorityIndex(0);
        Bot.Require<AccessoryManager>().ShowAccessory(AccessoryType.Ruler);
        Teacher.Act(TeacherAnimTrigger.StartPatrol);
        yield return WalkTo(startPosition);

        // This turn outlasts a hit, or a well-timed one would leave her staring at the class.
        Bot.TurnTo(Quaternion.Euler(0, BoardYaw, 0), SecondsToFaceTheBoard);
        Teacher.Act(TeacherAnimTrigger.WriteOnBoard);
        Sfx.Play(ConstSoundName.SfxChalkboard);
        yield return Anim.WaitForEndOfAnimation();

        if (Chance.Roll(Balance.randomCaughtRate) || !localDataHandleService.DoneTutorial)
            Controller.SwitchBehaviour<LookBackBehaviour>();
        else
            Controller.SwitchBehaviour<PatrolBehaviour>();
    }

    protected override void OnLeft()
    {
        Bot.Require<AccessoryManager>().HideAllAccessory();
        AudioService.Instance.StopSound(ConstSoundName.SfxChalkboard);
    }
}
