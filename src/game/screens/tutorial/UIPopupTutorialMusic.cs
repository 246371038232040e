using Zindle.Engine.Widgets;

namespace Tavrel.Script;

public sealed class UIPopupTutorialMusic : LessonTutorialView
{
    public required Button PlayMusicBtn { get; init; }
}

public sealed class UIPopupTutorialMusicModel;

/// <summary>The player plays the note that the music day's tutorial has stopped for.</summary>
public readonly struct PlayMusicTutorialSignal;

/// <summary>The tutorial of the music day. After the throw, the player waits for a note and plays it.</summary>
[PopupInfo(nameof(UIPopupTutorialMusic), isEnableBlur: false, isCloseWhenTapOutside: false, isOverlay: false)]
public sealed class UIPopupTutorialMusicPresenter(
    SignalBus signalBus, ILogService logger, ITrackingService trackingService, LocalDataHandleService localDataHandleService)
    : LessonTutorialPresenter<UIPopupTutorialMusic, UIPopupTutorialMusicModel>(signalBus, logger, trackingService)
{
    protected override int WorldId => 1;

    protected override bool KeepsGameTime => true;

    public override GameTask BindData(UIPopupTutorialMusicModel popupModel)
    {
        Log.Info(nameof(UIPopupTutorialMusicModel));
        return base.BindData(popupModel);
    }

    protected override void OnViewReady()
    {
        base.OnViewReady();
        View.PlayMusicBtn.Clicked += PlayNote;
    }

    protected override void MarkDone() => localDataHandleService.DoneTutorialMusic = true;

    private void PlayNote()
    {
        SignalBus.Fire<PlayMusicTutorialSignal>();
        Highlight(View.PlayMusicBtn);
    }
}
