/*
 * Shows the day-unlock banner as a screen of its own: once the view is ready, it binds the
 * banner's presenter and starts the animation.
 */
namespace Tavrel.Script;

public sealed class GameplayUnlockModeScreenView : BaseView
{
    public required UnlockMode UnlockMode { get; init; }
}

/// <summary>Slides the banner of the day just unlocked in and out, and goes.</summary>
[ScreenInfo(nameof(GameplayUnlockModeScreenView))]
public sealed class GameplayUnlockModeScreenPresenter(SignalBus signalBus, ILogService logService, IDependencyContainer dependencyContainer)
    : BaseScreenPresenter<GameplayUnlockModeScreenView>(signalBus, logService)
{
    public override GameTask BindData() => GameTask.Completed;

    protected override void OnViewReady()
    {
        var banner = dependencyContainer.Instantiate<UnlockModePresenter>();
        banner.Bind(View.UnlockMode, new UnlockModeModel());
        // The screen hands over its own DestroyView as a callback and does not wait, so closing is
        // left to the banner.
        banner.VisualUnlockMode(DestroyView).Forget();
        base.OnViewReady();
    }
}
