using Hollin.Scripts.Utilities.LogService;
using Hollin.Signals;

namespace Hollin.Scripts.UIModule.ScreenFlow;

/// <summary>Keeps a screen's status, plays its view's transitions, and fires the signals that the screen manager stacks by.</summary>
public abstract class BaseScreenPresenter<TView>(SignalBus signalBus, ILogService logger) : IScreenPresenter
    where TView : class, IScreenView
{
    /// <summary>Counts the openings, so that a close can tell after its outro whether it has been overtaken.</summary>
    private int openings;

    /// <summary>The view belongs to its scene, not to the presenter.</summary>
    public TView View { get; private set; } = null!;

    public string ScreenId { get; private set; } = "";

    public virtual bool IsClosePrevious { get; protected set; }

    public ScreenStatus ScreenStatus { get; protected set; } = ScreenStatus.Closed;

    public SceneObject? CurrentTransform => View.IsAlive() ? View.ViewRect.Owner : null;

    public int ViewSiblingIndex
    {
        get => View.ViewRect.Owner.SiblingIndex;
        set => View.ViewRect.Owner.SiblingIndex = value;
    }

    protected SignalBus SignalBus => signalBus;

    protected ILogService Logger => logger;

    /// <summary>Ends with <see cref="OnViewReady"/>: at once, unless the view has not been created yet.</summary>
    public void SetView(IUIView viewInstance) => Bind(viewInstance).Forget();

    public void SetViewParent(SceneObject? parent)
    {
        if (parent is null)
            Logger.LogWithColor("is null", new Color(0, 1, 0));
        else
            CurrentTransform?.SetParent(parent);
    }

    public SceneObject? GetViewParent() => CurrentTransform?.Parent;

    public abstract GameTask BindData();

    public virtual async GameTask OpenViewAsync()
    {
        await BindData();
        if (ScreenStatus == ScreenStatus.Opened || !View.IsAlive())
            return;

        ScreenStatus = ScreenStatus.Opened;
        openings++;
        SignalBus.Fire(new ScreenShowSignal(this));
        await BeforeIntro();
        if (ScreenStatus == ScreenStatus.Opened && View.IsAlive())
            await View.Open();
    }

    public virtual async GameTask CloseViewAsync()
    {
        if (ScreenStatus == ScreenStatus.Closed)
            return;

        ScreenStatus = ScreenStatus.Closed;
        var opening = openings;
        await View.Close();

        if (opening == openings)
        {
            AfterVanishing();
            SignalBus.Fire(new ScreenCloseSignal(this));
            Dispose();
        }
        else if (ScreenStatus == ScreenStatus.Opened)
        {
            // Opened again during the outro, whose end has just blanked the view.
            await View.Open();
        }
    }

    public virtual void CloseView() => CloseViewAsync().Forget();

    public virtual void HideView()
    {
        if (ScreenStatus != ScreenStatus.Destroyed)
            Hide();
    }

    public virtual void DestroyView()
    {
        if (ScreenStatus == ScreenStatus.Destroyed)
            return;

        ScreenStatus = ScreenStatus.Destroyed;
        if (!View.IsAlive())
            return;

        SignalBus.Fire(new ForceDestroyScreenSignal(this));
        Dispose();
        View.DestroySelf();
    }

    public virtual void OnOverlap() { }

    /// <summary>The place to undo what <see cref="BindData"/> did.</summary>
    public virtual void Dispose() { }

    /// <summary>Once for each view. An override calls this first.</summary>
    protected virtual void OnViewReady() => View.ViewDidDestroy += OnViewDestroyed;

    protected virtual void OnViewDestroyed() => SignalBus.Fire(new ScreenSelfDestroyedSignal(this));

    private protected virtual GameTask BeforeIntro() => GameTask.Completed;

    /// <summary>The view has just been hidden, or has finished closing.</summary>
    private protected virtual void AfterVanishing() { }

    private protected void Hide()
    {
        if (ScreenStatus == ScreenStatus.Hide)
            return;

        ScreenStatus = ScreenStatus.Hide;
        View.Hide();
        AfterVanishing();
        Dispose();
    }

    private protected GameTask BindModel<TModel>(TModel? model, Func<TModel, GameTask> bind)
    {
        if (model is not null)
            return bind(model);

        Logger.Warning($"{GetType().Name} don't have Model!!!");
        return GameTask.Completed;
    }

    private async GameTask Bind(IUIView viewInstance)
    {
        View = (TView)viewInstance;
        ScreenId = ScreenHelper.GetScreenId<TView>();
        if (!View.IsReadyToUse)
            await Wait.Until(() => View.IsReadyToUse || !View.IsAlive());
        if (View.IsAlive())
            OnViewReady();
    }
}

/// <summary>A full screen that is opened with a model.</summary>
public abstract class BaseScreenPresenter<TView, TModel>(SignalBus signalBus, ILogService logger)
    : BaseScreenPresenter<TView>(signalBus, logger), IScreenPresenter<TModel> where TView : class, IScreenView
{
    public TModel Model { get; set; } = default!;

    public virtual GameTask OpenView(TModel model)
    {
        Model = model;
        return OpenViewAsync();
    }

    public override async GameTask OpenViewAsync()
    {
        await BindModel(Model, BindData);
        await base.OpenViewAsync();
    }

    public sealed override GameTask BindData() => GameTask.Completed;

    /// <inheritdoc cref="IScreenPresenter.BindData"/>
    public abstract GameTask BindData(TModel screenModel);
}
