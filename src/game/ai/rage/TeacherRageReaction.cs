namespace Tavrel.Script;

/// <summary>Monday's meter. On the way up it also asks for a rating.</summary>
public sealed class TeacherRageReaction : RageMeter
{
    private const float RageThatAsksForARating = 70;

    [Inject] private readonly IScreenManager screenManager = null!;

    private bool showedRateUs;

    protected override void HandleRageReactionLog(float rage)
    {
        var level = TrackLevel(rage, baseWorldId: 0, "Math", localDataHandleService.HasEnterCrazyMode);
        localDataHandleService.LevelToCheck = Math.Max(localDataHandleService.LevelToCheck, level);
        signalBus.Fire(new OnChangeLevelSignal { Level = level });
    }

    protected override void React()
    {
        if (showedRateUs || GetCurrentRage() < RageThatAsksForARating)
        {
            base.React();
            return;
        }

        showedRateUs = true;
        screenManager.OpenScreenNoneOverLay<UIRateUsPresenter, UIRateUsModel>(new UIRateUsModel()).Forget();
    }

    protected override void MoveOn() => endOfDayHandleService.ShowReport(GlobalCancellationToken.Token).Forget();
}
