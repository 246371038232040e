namespace Tavrel.Script;

// Nothing counts pauses: the first of these popups to let the world go lets it go for all.

/// <summary>A popup with a model. The world stands still from the start of its opening to the end of any close.</summary>
public abstract class ZindleBasePopupPresenter<TView, TModel>(SignalBus signalBus, ILogService logger)
    : BasePopupPresenter<TView, TModel>(signalBus, logger) where TView : class, IScreenView
{
    public override async GameTask OpenViewAsync()
    {
        PauseGame();
        try
        {
            await base.OpenViewAsync();
        }
        catch when (ScreenStatus != ScreenStatus.Opened)
        {
            // It never showed, so no close would let the world go again.
            ResumeGame();
            throw;
        }
    }

    public override async GameTask CloseViewAsync()
    {
        await base.CloseViewAsync();
        ResumeGame();
    }

    public override GameTask BindData(TModel popupModel) => GameTask.Completed;

    protected void PauseGame() => Time.Scale = 0;

    protected void ResumeGame() => Time.Scale = 1;

    protected override void OnViewDestroyed()
    {
        base.OnViewDestroyed();
        if (ScreenStatus != ScreenStatus.Closed)
            ResumeGame();
    }
}

/// <summary>A popup without a model. The world stands still from when its view has opened until its own <see cref="CloseView"/>.</summary>
public abstract class ZandleBasePopupPresenter<TView>(SignalBus signalBus, ILogService logger)
    : BasePopupPresenter<TView>(signalBus, logger) where TView : class, IScreenView
{
    public override async GameTask OpenViewAsync()
    {
        await base.OpenViewAsync();

        // One that went away while it was opening would never let the world go again.
        if (ScreenStatus == ScreenStatus.Opened && View.IsAlive())
            PauseGame();
    }

    public override void CloseView()
    {
        base.CloseView();
        ResumeGame();
    }

    protected void PauseGame() => Time.Scale = 0;

    protected void ResumeGame() => Time.Scale = 1;

    protected override void OnViewDestroyed()
    {
        base.OnViewDestroyed();
        if (ScreenStatus != ScreenStatus.Closed)
            ResumeGame();
    }
}
