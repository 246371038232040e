using Zindle.Engine.Widgets;

namespace Tavrel.Script;

public sealed class UIPopupBustedModel;

public sealed class UIPopupBusted : BaseView
{
    public required Button continueBtn { get; init; }
}

/// <summary>The teacher has caught the player. The only way on leads to the offer of a mini game.</summary>
[PopupInfo(nameof(UIPopupBusted), isEnableBlur: true, isCloseWhenTapOutside: false, isOverlay: false)]
public sealed class UIPopupBustedPresenter(IScreenManager screenManager, SignalBus signalBus, ILogService logService)
    : ZindleBasePopupPresenter<UIPopupBusted, UIPopupBustedModel>(signalBus, logService)
{
    protected override void OnViewReady()
    {
        base.OnViewReady();
        View.continueBtn.Clicked += () => Continue().Forget();
    }

    private async GameTask Continue()
    {
        // Loaded first, so that the classroom does not flash up between the two.
        await screenManager.GetScreen<MiniGamePopupPresenter>();
        if (ScreenStatus != ScreenStatus.Opened)
            return;

        await CloseViewAsync();
        var games = Enum.GetValues<MiniGameType>();
        await screenManager.OpenScreen<MiniGamePopupPresenter, MiniGamePopupModel>(new() { NameMode = games[Rng.Range(0, games.Length)] });
    }
}
