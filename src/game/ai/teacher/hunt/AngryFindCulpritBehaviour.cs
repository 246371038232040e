/*
 * Picks what an angry bot does next and switches to it. For a teacher, Play shouts and then asks
 * her DetectCulpritHandler: a culprit leads through GoAfter to a warning or a punishment, and
 * nobody leads to Escalate, whose TrollCount carries over from one visit to the next. Confront
 * hands the culprit to the chosen behaviour before the switch, and that behaviour calls back to
 * make her sight forget him. A bot without a TeacherIdentifier sulks and moves on.
 */
using System.Collections;

namespace Tavrel.Script;

/// <summary>
/// Decides what anger leads to. A culprit whom the teacher saw is warned or slapped. While she sees nobody she looks round, then
/// prowls, then kicks out whoever comes to hand. A student only sulks.
/// </summary>
public sealed class AngryFindCulpritBehaviour : ScriptedBehaviour
{
    [Inject] private readonly SignalBus signalBus = null!;
    [Inject] private readonly ConfigOnOffNewGameFlowBlueprint configOnOffNewGameFlowBlueprint = null!;

    /// <summary>
    /// Negative infinity lies before any time, so no warning stands until the first one is given.
    /// </summary>
    private double warnedUntil = double.NegativeInfinity;

    /// <summary>Her fits of anger in a row with nobody to blame.</summary>
    public int TrollCount { get; private set; }

    /// <summary>While a warning stands, a player who is caught is slapped.</summary>
    private bool DidWarn => Time.Now <= warnedUntil;

    /// <summary>
    /// The callback clears the culprit as the shout begins, not when she sets off. It has to be
    /// added for each confrontation, because ConfrontBehaviour drops it on leaving.
    /// </summary>
    public void GoWarningCulprit(DetectCulpritHandler detectCulpritHandler)
    {
        RenewWarning();
        Controller.GetBehaviour<GoWarningCulpritBehaviour>()?.AfterWarningAction += detectCulpritHandler.ResetCulprit;
        Confront<GoWarningCulpritBehaviour>(detectCulpritHandler);
    }

    public void GoPunishCulprit(DetectCulpritHandler detectCulpritHandler)
    {
        // Only a warning that still stands is prolonged; a punishment never starts one. With a
        // marked time of 10, a warning given at 20 lasts to 30, and a punishment begun at 25 moves
        // that to 35.
        if (DidWarn)
            RenewWarning();
        Controller.GetBehaviour<GoPunishCulpritBehaviour>()?.AfterPunishAction += detectCulpritHandler.ResetCulprit;
        Confront<GoPunishCulpritBehaviour>(detectCulpritHandler);
    }

    public void GetRandomStudentToKick() => Controller.SwitchBehaviour<FindRandomStudentToKickBehavior>();

    protected override IEnumerator Play()
    {
        Log.Info($"ENTER ANGRY{TrollCount}");
        if (Bot.Get<TeacherIdentifier>() is not { } teacher)
        {
            yield return Sulk();
            yield break;
        }

        Sfx.Play(ConstSoundName.SfxShout);
        // A teacher without the handler counts as one who sees nobody.
        if (Bot.Get<DetectCulpritHandler>() is { TheCulprit: { } culprit } sight)
            GoAfter(culprit, sight);
        else
            Escalate(teacher);
    }

    protected override void OnLeft()
    {
        if (Bot.Get<TeacherIdentifier>() is not { } teacher)
            return;

        teacher.DropHerGuard(signalBus);
        AudioService.Instance.StopSound(ConstSoundName.SfxTeachAngry);
    }

    private IEnumerator Sulk()
    {
        // The block keeps the sulk from being cut short, and must be lifted before the switch that
        // follows.
        Controller.BlockSwitchBehaviour(true);
        yield return Anim.WaitForEndOfAnimation();
        Controller.BlockSwitchBehaviour(false);
        yield return Idling.SwitchToRandomBehaviour();
    }

    private void GoAfter(SceneObject culprit, DetectCulpritHandler sight)
    {
        // Somebody to blame ends the row of fruitless fits, so the next one counts as the first.
        TrollCount = 0;
        SpeakUp();
        if (culprit.IsPlayer && configOnOffNewGameFlowBlueprint.StudentGotMarkedEnabled && !DidWarn)
            GoWarningCulprit(sight);
        else
            GoPunishCulprit(sight);
    }

    private void Escalate(TeacherIdentifier teacher)
    {
        // The increment inside this text is what counts the fit. Without it TrollCount would stay
        // 0 and each fit would end in the default case.
        Log.Info($"TROLL COUNT {++TrollCount}");
        switch (TrollCount)
        {
            case 1:
                Controller.SwitchBehaviour<LookBackBehaviour>();
                Log.Info("TROLL COUNT LOOK BACK");
                break;
            case 2:
                // The switch comes first, because leaving this behaviour takes the mark off and silences her.
                Controller.SwitchBehaviour<PatrolBehaviour>();
                teacher.TeacherStateTroll = TeacherStateTroll.NotSavedToTroll;
                Sfx.Play(ConstSoundName.SfxTeachAngry);
                Log.Info("TROLL COUNT PATROL");
                SpeakUp();
                break;
            // The third fit in a row lands here, and the reset makes the steps repeat: look back,
            // patrol, kick.
            default:
                TrollCount = 0;
                GetRandomStudentToKick();
                Log.Info("TROLL COUNT GET RANDOM STUDENT TO KICK");
                break;
        }
    }

    private void SpeakUp()
    {
        Log.Info($"TROLL COUNT IS ON WAY TO PUNISH: {TrollCount}");
        signalBus.Fire<ShowTeacherDialog>();
    }

    private void RenewWarning() => warnedUntil = Time.Now + configOnOffNewGameFlowBlueprint.StudentGotMarkedTime;

    private void Confront<T>(DetectCulpritHandler sight) where T : ConfrontBehaviour
    {
        // Set ahead of the switch, because the confrontation reads its Culprit when it starts to
        // play and goes back to idling if that is null.
        Controller.GetBehaviour<T>()?.Culprit = sight.TheCulprit;
        Controller.SwitchBehaviour<T>();
    }
}
