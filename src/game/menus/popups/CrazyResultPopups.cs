/*
 * Shows the two ends of a boss fight, lost and won, and leads on to the end-of-day popup. The lost
 * one stops the world through its base class once it is open; its choices to watch or to revive go
 * out as signals for others to carry out. The won one stores the win and has the day graded while
 * it binds, and does not itself touch the time scale. Both close before they open the end-of-day
 * popup.
 */
using Zindle.Engine.Widgets;

namespace Tavrel.Script;

public sealed class UIPopupFailed : BaseView
{
    public required Button BtnSpectator { get; init; }

    public required Button BtnHome { get; init; }

    public required Button BtnReviveAll { get; init; }

    public required Widget Rect { get; init; }

    public required FightPicture Picture { get; init; }
}

/// <summary>The player has fallen, or everybody has. One revive of all for an ad, watching the rest of the fight, or home.</summary>
[PopupInfo(nameof(UIPopupFailed), isEnableBlur: true, isCloseWhenTapOutside: true, isOverlay: false)]
public sealed class UIPopupFailedPresenter(
    SignalBus signalBus,
    ILogService logService,
    CrazyModeStudentContainer crazyModeStudentContainer,
    AdServices adServices,
    GameStateMachine gameStateMachine,
    IScreenManager screenManager) : ZandleBasePopupPresenter<UIPopupFailed>(signalBus, logService)
{
    /// <summary>
    /// Set by a revive here or by the signal of one elsewhere, and not cleared again, so a single
    /// revive uses up the offer for as long as this presenter lives.
    /// </summary>
    private bool isPlayerRevived;

    public override GameTask BindData() => GameTask.Completed;

    public override GameTask OpenViewAsync()
    {
        View.Picture.ShowFor(gameStateMachine.CurrentState);
        if (crazyModeStudentContainer.IsStudentsDieAll())
            View.BtnSpectator.Owner.IsActive = false;
        if (isPlayerRevived)
        {
            View.BtnReviveAll.Owner.IsActive = false;
            var home = View.BtnHome.Owner.Require<Widget>();
            home.Offset = home.Offset with { X = 0 };
        }

        // PopOut kills a bounce that is still running, so a press during the opening first sets
        // the panel to full size, and it shrinks from there instead of from a half-grown scale.
        View.Rect.PopIn().OnComplete(SettleScale).OnKilled(SettleScale);
        return base.OpenViewAsync();
    }

    protected override void OnViewReady()
    {
        View.BtnSpectator.Clicked += OnEnableSpectatorView;
        View.BtnHome.Clicked += OnBackHome;
        View.BtnReviveAll.Clicked += OnReviveAll;
        SignalBus.Subscribe<OnTeacherWinSignal>(DisableSpectatorButton);
        SignalBus.Subscribe<ReviveOnSpectatorSignal>(OnRevivedElsewhere);
        base.OnViewReady();
    }

    protected override void OnViewDestroyed()
    {
        View.BtnSpectator.Clicked -= OnEnableSpectatorView;
        View.BtnHome.Clicked -= OnBackHome;
        View.BtnReviveAll.Clicked -= OnReviveAll;
        SignalBus.TryUnsubscribe<OnTeacherWinSignal>(DisableSpectatorButton);
        SignalBus.TryUnsubscribe<ReviveOnSpectatorSignal>(OnRevivedElsewhere);
        base.OnViewDestroyed();
    }

    private void SettleScale() => View.Rect.Owner.LocalScale = Vector3.One;

    /// <summary>
    /// The opening checks whether all have fallen; this covers a teacher's win that comes later.
    /// </summary>
    private void DisableSpectatorButton() => View.BtnSpectator.Owner.IsActive = false;

    private void OnRevivedElsewhere() => isPlayerRevived = true;

    private void OnEnableSpectatorView()
    {
        // The signal goes out at once, but the popup closes, and time runs again, only after the
        // half-second shrink.
        View.Rect.PopOut(CloseView);
        SignalBus.Fire(new EnableSpectatorViewSignal());
    }

    private void OnBackHome()
    {
        // CloseView sets the time scale back to 1, so calling it after the opening could undo a
        // pause made by the next popup.
        CloseView();
        screenManager.OpenScreen<UIPopupEndOfDayPresenter, UIPopupEndOfDayModel>(new() { IsShowNextDayBtn = true }).Forget();
    }

    private void OnReviveAll()
    {
        // Asked again at the click, because a revive elsewhere can come after the button was
        // shown. The reviving itself waits for the ad's reward callback.
        if (!isPlayerRevived)
            adServices.ShowRewardedAd("revive_all", ReviveAll, ForcedToReward: false);
    }

    private void ReviveAll()
    {
        View.Rect.PopOut(CloseView);
        SignalBus.Fire(new ReviveAllSignal());
        isPlayerRevived = true;
    }
}

public sealed class UIPopupWinCrazyMode : BaseView
{
    public required Button BtnHome { get; init; }

    public required FightPicture Picture { get; init; }
}

/// <summary>The boss is beaten and the coins are in: the day counts as won, and earns the top grade.</summary>
[PopupInfo(nameof(UIPopupWinCrazyMode), isEnableBlur: true, isCloseWhenTapOutside: true, isOverlay: false)]
public sealed class UIPopupWinCrazyModePresenter(
    LocalDataHandleService localDataHandleService,
    EndOfDayHandleService endOfDayHandleService,
    IScreenManager screenManager,
    GameStateMachine gameStateMachine,
    SignalBus signalBus,
    ILogService logService) : BasePopupPresenter<UIPopupWinCrazyMode>(signalBus, logService)
{
    /// <summary>Above every milestone: the day's card reads it as complete.</summary>
    private const float WonMilestone = 101;

    public override GameTask BindData()
    {
        // Removing the handler first leaves one subscription however often the data is bound, so
        // one click opens one end-of-day popup.
        View.BtnHome.Clicked -= OnclickHomeBtn;
        View.BtnHome.Clicked += OnclickHomeBtn;
        View.Picture.ShowFor(gameStateMachine.CurrentState);
        // Stored before the grading below, which thus runs with the win already on record.
        localDataHandleService.SetMilestoneRage(WonMilestone);

        // A full meter alone earns less, so that a fight that is lost does not leave the grade of one that is won.
        endOfDayHandleService.GradeDay();
        return GameTask.Completed;
    }

    private void OnclickHomeBtn()
    {
        AudioService.Instance.StopAll();
        CloseView();
        screenManager.OpenScreen<UIPopupEndOfDayPresenter, UIPopupEndOfDayModel>(new() { IsShowNextDayBtn = true }).Forget();
    }
}
