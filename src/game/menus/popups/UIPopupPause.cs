using Tavrel.Script.Gameplay.StateMachine.Game.States;
using Zindle.Engine.Widgets;

namespace Tavrel.Script;

public sealed class UIPopupPauseModel
{
    public bool CanShowBtnHome { get; set; }
}

public sealed class UIPopupPause : BaseView
{
    public required Button BtnHome { get; init; }

    public required Button BtnSetting { get; init; }

    /// <summary>There is no shop to open. It closes the popup without the pop-out, and so serves as the quick way back.</summary>
    public required Button BtnShop { get; init; }

    public required Button BtnClose { get; init; }

    public required Widget Rect { get; init; }

    /// <summary>Opens the achievements over the pause.</summary>
    public Button? BtnBadge { get; init; }
}

[PopupInfo(nameof(UIPopupPause), isEnableBlur: true, isCloseWhenTapOutside: true, isOverlay: false)]
public sealed class UIPopupPausePresenter(
    SignalBus signalBus,
    ILogService logService,
    IScreenManager screenManager,
    GameStateMachine gameStateMachine) : ZindleBasePopupPresenter<UIPopupPause, UIPopupPauseModel>(signalBus, logService)
{
    private const float SecondsBeforeSettings = 0.1f;

    public override GameTask OpenViewAsync()
    {
        View.Rect.PopIn();
        return base.OpenViewAsync();
    }

    public override GameTask BindData(UIPopupPauseModel popupModel)
    {
        View.BtnHome.Owner.IsActive = popupModel.CanShowBtnHome;
        return GameTask.Completed;
    }

    protected override void OnViewReady()
    {
        base.OnViewReady();
        View.BtnHome.Clicked += OnHome;
        View.BtnSetting.Clicked += () => OnSetting().Forget();
        View.BtnShop.Clicked += CloseView;
        View.BtnClose.Clicked += () => View.Rect.PopOut(CloseView);
        View.BtnBadge?.Clicked += () => screenManager.OpenScreen<UIPopupAchievementPresenter>().Forget();
    }

    [Term]
    public const string LeaveFightTitle = "pop_leave_fight_title";

    [Term]
    public const string LeaveFightText = "pop_leave_fight_text";

    /// <summary>A fight is not left at a single press: that gives it up, so the player is asked first, and may stay.</summary>
    private void OnHome()
    {
        if (gameStateMachine.CurrentState is not CrazyState)
        {
            LeaveForTheMenu();
            return;
        }

        var words = LocalizationService.Instance;
        screenManager.OpenScreen<NotificationPopupPresenter, NotificationPopupModel>(new()
        {
            Title = words.GetTextWithKey(LeaveFightTitle),
            Content = words.GetTextWithKey(LeaveFightText),
            Type = NotificationType.Option,
            OkNoticeAction = LeaveForTheMenu,
        }).Forget();
    }

    private void LeaveForTheMenu()
    {
        CloseView();
        gameStateMachine.TransitionTo<ChooseChapterState>();
    }

    /// <summary>The settings are a step down from the pause, and their close is the step back up to it.</summary>
    private async GameTask OnSetting()
    {
        var model = Model;
        CloseView();

        // The world runs meanwhile, and the day may be left before the wait is over.
        await Wait.Seconds(SecondsBeforeSettings, GlobalCancellationToken.Token);
        var settings = await screenManager.OpenScreen<UIPopupSettingPresenter>();
        await Wait.While(() => settings.ScreenStatus == ScreenStatus.Opened, GlobalCancellationToken.Token);
        if (settings.ScreenStatus == ScreenStatus.Closed)
            await screenManager.OpenScreen<UIPopupPausePresenter, UIPopupPauseModel>(model);
    }
}
