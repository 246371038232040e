using Hollin.Audio;
using Hollin.Scripts.Utilities.LogService;
using Hollin.Signals;
using Zindle.Engine.Audio;
using Zindle.Engine.Widgets;

namespace Hollin.Scripts.UIModule.ScreenFlow;

public enum NotificationType
{
    /// <summary>Something to acknowledge, with OK.</summary>
    Close = 0,

    /// <summary>Something to decide, with OK or cancel.</summary>
    Option = 1,
}

public sealed class NotificationPopupModel
{
    public string Title { get; set; } = "";

    public string Content { get; set; } = "";

    public NotificationType Type { get; set; }

    /// <summary>After the OK of a <see cref="NotificationType.Close"/>.</summary>
    public Action? OkAction { get; set; }

    /// <summary>After the OK of an <see cref="NotificationType.Option"/>.</summary>
    public Action? OkNoticeAction { get; set; }

    /// <summary>After the cancel button and <see cref="CloseAction"/>.</summary>
    public Action? CancelAction { get; set; }

    public Action? CloseAction { get; set; }
}

public sealed class NotificationPopupUIView : BaseView
{
    public required Label TxtTitle { get; init; }

    public required Label TxtContent { get; init; }

    public required Button BtnOk { get; init; }

    public required Button BtnOkNotice { get; init; }

    public required Button BtnCancel { get; init; }

    /// <summary>The buttons of an <see cref="NotificationType.Option"/>.</summary>
    public required SceneObject NoticeObj { get; init; }

    /// <summary>The buttons of a <see cref="NotificationType.Close"/>.</summary>
    public required SceneObject CloseObj { get; init; }
}

/// <summary>A message over everything else. A press closes it and runs that button's callbacks, and no other's.</summary>
[PopupInfo(AssetKey, isEnableBlur: true, isCloseWhenTapOutside: false, isOverlay: true)]
public sealed class NotificationPopupPresenter(SignalBus signalBus, ILogService logService, IAudioService audioManager)
    : BasePopupPresenter<NotificationPopupUIView, NotificationPopupModel>(signalBus, logService)
{
    public const string AssetKey = "UIPopupNotice";

    [AssetKey<AudioClip>]
    public const string ClickSound = "button_click";

    public override GameTask BindData(NotificationPopupModel popupPopupModel)
    {
        (View.TxtTitle.Text, View.TxtContent.Text) = (Model.Title, Model.Content);
        View.NoticeObj.IsActive = Model.Type == NotificationType.Option;
        View.CloseObj.IsActive = Model.Type == NotificationType.Close;
        return GameTask.Completed;
    }

    /// <summary>Cancels.</summary>
    public override void CloseView() => Answer(Model.CloseAction + Model.CancelAction);

    protected override void OnViewReady()
    {
        base.OnViewReady();
        View.BtnOk.Clicked += () => Answer(Model.OkAction);
        View.BtnOkNotice.Clicked += () => Answer(Model.OkNoticeAction);
        View.BtnCancel.Clicked += CloseView;
    }

    private void Answer(Action? callbacks)
    {
        if (ScreenStatus == ScreenStatus.Closed)
            return;

        audioManager.PlaySound(ClickSound);
        base.CloseView();
        callbacks?.Invoke();
    }
}
