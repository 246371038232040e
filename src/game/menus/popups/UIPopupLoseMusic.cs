/*
 * Offers one way out of a lost music day: the home button stops the audio, closes the popup and
 * enters the chapter menu.
 */
using Tavrel.Script.Gameplay.StateMachine.Game.States;
using Zindle.Engine.Widgets;

namespace Tavrel.Script;

public sealed class UIPopupLoseMusic : BaseView
{
    public required Button BtnHome { get; init; }
}

/// <summary>All hearts are lost on the music day. Home is the chapter menu, with no report card.</summary>
[PopupInfo(nameof(UIPopupLoseMusic), isEnableBlur: true, isCloseWhenTapOutside: true, isOverlay: false)]
public sealed class UIPopupLoseMusicPresenter(GameStateMachine gameStateMachine, SignalBus signalBus, ILogService logService)
    : BasePopupPresenter<UIPopupLoseMusic>(signalBus, logService)
{
    public override GameTask BindData()
    {
        // Removing the handler first keeps a single subscription when BindData runs again on the
        // same view; otherwise one press would stop the audio and change state several times.
        View.BtnHome.Clicked -= OnclickHomeBtn;
        View.BtnHome.Clicked += OnclickHomeBtn;
        return GameTask.Completed;
    }

    private void OnclickHomeBtn()
    {
        AudioService.Instance.StopAll();
        CloseView();
        gameStateMachine.TransitionTo<ChooseChapterState>();
    }
}
