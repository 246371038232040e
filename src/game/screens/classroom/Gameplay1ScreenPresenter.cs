namespace Tavrel.Script;

public sealed class Gameplay1ScreenView : BaseView
{
    public required HeaderView headerView { get; init; }
}

/// <summary>The HUD of a day in the classroom. It holds no rule of its own: it builds the widgets into the slots of its view.</summary>
[ScreenInfo(nameof(Gameplay1ScreenView))]
public sealed class Gameplay1ScreenPresenter(SignalBus signalBus, ILogService logService, IDependencyContainer dependencyContainer)
    : BaseScreenPresenter<Gameplay1ScreenView>(signalBus, logService)
{
    public override GameTask BindData() => GameTask.Completed;

    protected override void OnViewReady()
    {
        var header = dependencyContainer.Instantiate<HeaderPresenter>();
        header.SetView(View.headerView);
        header.BindData(new HeaderModel { CanShowBtnHome = true });
        header.OnViewReady();
        base.OnViewReady();
    }
}
