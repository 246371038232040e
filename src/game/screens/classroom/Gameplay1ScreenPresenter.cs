/*
 * Assembles the classroom HUD once its view is ready. OnViewReady starts the tutorial if it is
 * still to be done, creates the child presenters through the container and binds each to its slot,
 * then subscribes to the signals for busting and unlocking. BuildWidgets has to run before
 * OnViewDestroyed, which disposes the item container that it stores.
 */
namespace Tavrel.Script;

/// <summary>The HUD of a day in the classroom. It holds no rule of its own: it builds the widgets into the slots of its view.</summary>
[ScreenInfo(nameof(Gameplay1ScreenView))]
public sealed partial class Gameplay1ScreenPresenter(
    LocalDataHandleService localDataHandleService,
    IGameAssets gameAssets,
    SignalBus signalBus,
    ILogService logService,
    IDependencyContainer dependencyContainer,
    IScreenManager screenManager) : BaseScreenPresenter<Gameplay1ScreenView>(signalBus, logService)
{
    private ItemSelectButtonContainerPresenter itemContainerPresenter = null!;

    public override GameTask BindData() => GameTask.Completed;

    protected override void OnViewReady()
    {
        // Not awaited, so the widgets below are built while the tutorial waits for this screen to
        // open.
        if (!localDataHandleService.DoneTutorial)
            OpenTutorial(GlobalCancellationToken.Token).Forget();

        BuildWidgets();
        FollowBusting();
        FollowUnlocking();
        base.OnViewReady();
    }

    protected override void OnViewDestroyed()
    {
        // This empties the service's member outright instead of removing one handler, so nothing
        // set there outlives the view.
        localDataHandleService.OnChangeRemainingTimeUseItem = null;
        itemContainerPresenter.Dispose();
        base.OnViewDestroyed();
    }

    /// <summary>Waits for this screen to open. A tutorial whose view is still loaded would open first, and be hidden under it.</summary>
    private async GameTask OpenTutorial(CancellationToken leaving)
    {
        await Wait.Until(() => ScreenStatus == ScreenStatus.Opened, leaving);
        await screenManager.OpenScreen<UIPopupTutorialPresenter, UIPopupTutorialModel>(new());
    }

    private void BuildWidgets()
    {
        itemContainerPresenter = dependencyContainer.Instantiate<ItemSelectButtonContainerPresenter>();
        itemContainerPresenter.Bind(View.itemSelectButtonContainerView, new ItemSelectButtonContainerModel());
        dependencyContainer.Instantiate<ButtonContextItemPresenter>().Bind(View.buttonContextItemView, new ButtonContextItemModel());
        dependencyContainer.Instantiate<TeacherStatePresenter>().Bind(View.teacherStateView, new TeacherStateModel());

        var header = dependencyContainer.Instantiate<HeaderPresenter>();
        header.Bind(View.headerView, new HeaderModel { CanShowBtnHome = true });
        // Called by hand, and after Bind, so that the header has been given its view and model by
        // then.
        header.OnViewReady();

        // Both ad warnings use the same presenter and model types; only the view they are bound to
        // differs.
        dependencyContainer.Instantiate<AdsItemPresenter>().Bind(View.adsItem15View, new AdsItemModel());
        dependencyContainer.Instantiate<AdsItemPresenter>().Bind(View.adsItem3View, new AdsItemModel());
        if (View.questCompleted is { } toast)
        {
            var presenter = dependencyContainer.Instantiate<QuestCompletedPresenter>();
            presenter.SetView(toast);
            presenter.BindData(new QuestCompletedModel());
            // The presenter is known only in this block, so its disposal hangs on the view's own
            // event and not on OnViewDestroyed.
            View.ViewDidDestroy += presenter.Dispose;
        }
    }

    /// <summary>A ring fills while the player stares at a locked item.</summary>
    private void FollowUnlocking()
    {
        var ring = new TimedFill(View.LoadingReward, View.LoadingSlider);
        // Puts the ring in its stopped state before the first stare.
        ring.Stop();
        SignalBus.Subscribe<ResetEyeTrackSignal>(ring.Stop);
        SignalBus.Subscribe<OnSelectItemSignal>(ring.Stop);
        // The threshold comes with the signal, so each stare can bring its own.
        SignalBus.Subscribe<ShowLoadingRewardSignal>(stare => ring.Start(stare.TrackingThreshold));
    }
}
