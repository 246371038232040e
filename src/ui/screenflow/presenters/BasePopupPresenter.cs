using Hollin.Scripts.Utilities.LogService;
using Hollin.Signals;

namespace Hollin.Scripts.UIModule.ScreenFlow;

/// <summary>A screen that leaves the one below it showing. It turns visible at the end of the frame in which it opens.</summary>
public abstract class BasePopupPresenter<TView>(SignalBus signalBus, ILogService logger)
    : BaseScreenPresenter<TView>(signalBus, logger) where TView : class, IScreenView
{
    public override void HideView() => Hide();

    private protected sealed override GameTask BeforeIntro()
    {
        SignalBus.Fire(new PopupShowedSignal(this));
        return Wait.EndOfFrame();
    }

    private protected sealed override void AfterVanishing() => SignalBus.Fire(new PopupHiddenSignal(this));
}

/// <summary>A popup that is opened with a model.</summary>
public abstract class BasePopupPresenter<TView, TModel>(SignalBus signalBus, ILogService logger)
    : BasePopupPresenter<TView>(signalBus, logger), IScreenPresenter<TModel> where TView : class, IScreenView
{
    public TModel Model { get; set; } = default!;

    public sealed override GameTask BindData() => GameTask.Completed;

    /// <inheritdoc cref="IScreenPresenter.BindData"/>
    public abstract GameTask BindData(TModel popupModel);

    public override async GameTask OpenViewAsync()
    {
        await BindModel(Model, BindData);
        await base.OpenViewAsync();
    }

    public GameTask OpenView(TModel model)
    {
        Model = model;
        return OpenViewAsync();
    }
}
