using Tavrel.Script.Signals.Gameplay;
using Zindle.Engine.Animation;

namespace Tavrel.Script;

public sealed class MusicModeScreenView : BaseView
{
    public required ItemSelectButtonContainerView itemSelectButtonContainerView { get; init; }

    public required ButtonContextItemView buttonContextItemView { get; init; }

    public required TeacherStateView teacherStateView { get; init; }

    public required MusicHealthView musicHealthView { get; init; }

    public required HeaderView headerView { get; init; }

    public required AdsItemView adsItem15View { get; init; }

    public required AdsItemView adsItem3View { get; init; }

    public required OverlayManager overlayManager { get; init; }

    /// <summary>Lights up while a note can be played.</summary>
    public required SceneObject TutorialCircleVFX { get; init; }
}

/// <summary>
/// The HUD of the music day: the lesson's widgets with hearts, the ring that says when to play, and the ends of the day. Whatever it
/// waits for, it goes no further once the day has been left.
/// </summary>
[ScreenInfo(nameof(MusicModeScreenView))]
public sealed class MusicModeScreenPresenter(
    LocalDataHandleService localDataHandleService,
    IGameAssets gameAssets,
    SignalBus signalBus,
    ILogService logService,
    IDependencyContainer dependencyContainer,
    IScreenManager screenManager) : BaseScreenPresenter<MusicModeScreenView>(signalBus, logService)
{
    [AssetKey<SceneObject>]
    public const string LOSE_CUTSCENE_NAME = "CutScene_028";

    private const float PackPopupMs = 3000;

    private readonly Subscriptions subscriptions = new();
    private ItemSelectButtonContainerPresenter itemContainerPresenter = null!;
    private AdsItemPresenter adsItem15Presenter = null!;
    private AdsItemPresenter adsItem3Presenter = null!;
    private PlayerWinLoseState playerWinLoseState;

    public override GameTask BindData() => GameTask.Completed;

    protected override void OnViewReady()
    {
        if (!localDataHandleService.DoneTutorialMusic)
            OpenTutorial(GlobalCancellationToken.Token).Forget();

        BuildWidgets();
        View.TutorialCircleVFX.IsActive = false;
        subscriptions.Add<EndNormalModeSignal>(SignalBus, () => View.overlayManager.DisplayOverlay(OverlayManager.BoilingOver, OverlayManager.SecondsToWatchHerBlow).Forget());
        subscriptions.Add<OnChangeWinLoseStateSignal>(SignalBus, changed => playerWinLoseState = changed.State);
        subscriptions.Add<OnPlayerDieSignal>(SignalBus, OnPlayerDie);
        subscriptions.Add<OnMusicNoteEnterSignal>(SignalBus, () => View.TutorialCircleVFX.IsActive = true);
        subscriptions.Add<OnNotePlayableZoneEmptySignal>(SignalBus, () => View.TutorialCircleVFX.IsActive = false);
        subscriptions.Add<ScreenCloseSignal>(SignalBus, OnScreenClosed);
        ShowPackPopup(GlobalCancellationToken.Token).Forget();
        base.OnViewReady();
    }

    protected override void OnViewDestroyed()
    {
        localDataHandleService.OnChangeRemainingTimeUseItem = null;
        subscriptions.EndAll();
        itemContainerPresenter.Dispose();
        base.OnViewDestroyed();
    }

    /// <summary>After this screen has opened, or the tutorial would be hidden under it.</summary>
    private async GameTask OpenTutorial(CancellationToken leaving)
    {
        await Wait.Until(() => ScreenStatus == ScreenStatus.Opened, leaving);
        await screenManager.OpenScreen<UIPopupTutorialMusicPresenter, UIPopupTutorialMusicModel>(new());
    }

    private void BuildWidgets()
    {
        itemContainerPresenter = dependencyContainer.Instantiate<ItemSelectButtonContainerPresenter>();
        itemContainerPresenter.Bind(View.itemSelectButtonContainerView, new ItemSelectButtonContainerModel());
        dependencyContainer.Instantiate<MusicHealthPresenter>().Bind(View.musicHealthView, new MusicHealthModel());
        dependencyContainer.Instantiate<ButtonContextItemPresenter>().Bind(View.buttonContextItemView, new ButtonContextItemModel());
        dependencyContainer.Instantiate<TeacherStatePresenter>().Bind(View.teacherStateView, new TeacherStateModel());

        var header = dependencyContainer.Instantiate<HeaderPresenter>();
        header.Bind(View.headerView, new HeaderModel { CanShowBtnHome = true });
        header.OnViewReady();

        adsItem15Presenter = dependencyContainer.Instantiate<AdsItemPresenter>();
        adsItem15Presenter.Bind(View.adsItem15View, new AdsItemModel());
        adsItem3Presenter = dependencyContainer.Instantiate<AdsItemPresenter>();
        adsItem3Presenter.Bind(View.adsItem3View, new AdsItemModel());
    }

    /// <summary>The hearts report the death before the loss, so the first death always plays the cut-scene.</summary>
    private void OnPlayerDie()
    {
        if (playerWinLoseState != PlayerWinLoseState.None)
            return;

        PlayLoseCutScene(GlobalCancellationToken.Token).Forget();
    }

    /// <summary>
    /// The whole HUD makes way for her bow, and comes back under the lose popup. A day left meanwhile still hears that the bow is
    /// over, so that nothing that waits out cut-scenes is left waiting, but opens nothing.
    /// </summary>
    private async GameTask PlayLoseCutScene(CancellationToken leaving)
    {
        Log.Info("Play Cut Scene");
        SignalBus.Fire<OpenCutscene>();
        View.Hide();
        SceneObject? copy = null;
        try
        {
            var template = await gameAssets.LoadAssetAsync<SceneObject>(LOSE_CUTSCENE_NAME);
            if (IsLeft(leaving))
                return;

            copy = template.Spawn(Vector3.Zero);
            copy.LocalScale = Vector3.One;
            var duration = copy.Get<TimelinePlayer>()?.Duration ?? 0;
            if (float.IsFinite(duration))
                await Wait.UnscaledSeconds(MathF.Floor(duration));
        }
        finally
        {
            SignalBus.Fire<HideCutScene>();
            copy?.Recycle();
        }

        if (IsLeft(leaving))
            return;

        View.Show();
        try
        {
            screenManager.OpenScreen<UIPopupLoseMusicPresenter>().Forget();
        }
        catch (Exception exception)
        {
            Log.Error(exception.ToString());
        }
    }

    private void OnScreenClosed(ScreenCloseSignal closed)
    {
        if (closed.ScreenPresenter is not UIPopupCongratulationPresenter)
            return;

        screenManager.OpenScreenNoneOverLay<UIPopupOfferPresenter, UIPopupOfferModel>(
            new() { BonusTypes = [BonusType.DoubleIncome, BonusType.DoubleItemEffectiveness] }).Forget();
    }

    /// <summary>Asked once, as the screen comes up: a player who finishes the tutorial now sees the pack on the next visit.</summary>
    private async GameTask ShowPackPopup(CancellationToken leaving)
    {
        if (!localDataHandleService.DoneTutorialMusic)
            return;

        await Wait.Seconds(PackPopupMs / 1000);
        if (IsLeft(leaving))
            return;

        Log.Info($"sua: {localDataHandleService.OrderPackItemId}");
        screenManager.OpenScreen<UIPopupPackItemPresenter>().Forget();
    }

    private bool IsLeft(CancellationToken leaving) => leaving.IsCancellationRequested || View is null || !View.IsAlive();
}
