/*
 * Drives the HUD of a boss fight. As its view becomes ready, the screen presenter binds a small
 * presenter to each widget, and binding the two health widgets also refills the stored health of
 * boss and player. From then on the signal bus is the common path: health changes reach the bar
 * and the hearts, while death, victory, revival and cut-scenes switch panels or open popups.
 * Subscriptions, click handlers and running tweens are released as the view or widget goes, since
 * their callbacks write to it.
 */
using Hollin.Scripts.UIModule.Utilities;
using Tavrel.Script.Signals.Gameplay;
using Zindle.Engine.Widgets;

namespace Tavrel.Script;

public sealed class Gameplay2ScreenView : BaseView
{
    public required ButtonContextItemView buttonContextItemView { get; init; }

    public required TeacherHealthView teacherHealthView { get; init; }

    public required PlayerHealthView playerHealthView { get; init; }

    public required CrazyModeWinView crazyModeWinView { get; init; }

    public required LoadingRewardView loadingRewardView { get; init; }

    public required HeaderView headerView { get; init; }

    public required AdsItemView adsItem15View { get; init; }

    public required AdsItemView adsItem3View { get; init; }

    /// <summary>Shows while no cut-scene plays.</summary>
    public Image? redDot { get; init; }

    /// <summary>Shows while the dead player watches.</summary>
    public SceneObject? SpectatorMode { get; init; }

    /// <summary>The aim and the buttons of play, which a watching player has no use for.</summary>
    public SceneObject? PlayControls { get; init; }

    public required Button HomeButton { get; init; }

    public required Button ReviveButton { get; init; }
}

/// <summary>The HUD of a boss fight, which also opens the popups that end it.</summary>
[ScreenInfo(nameof(Gameplay2ScreenView))]
public sealed class Gameplay2ScreenPresenter(
    LocalDataHandleService localDataHandleService,
    SignalBus signalBus,
    ILogService logService,
    IDependencyContainer dependencyContainer,
    IScreenManager screenManager,
    CrazyModeLocalDataHandleService crazyModeLocalDataHandleService,
    AdServices adServices) : BaseScreenPresenter<Gameplay2ScreenView>(signalBus, logService)
{
    /// <summary>
    /// In seconds, turned into milliseconds where it is used. Only losing waits; the win popup is
    /// asked for at once.
    /// </summary>
    private const float SecondsBeforeTheFailPopup = 1;

    /// <summary>
    /// Gathers the screen's bus subscriptions so that they can all be ended in one call when the
    /// view goes.
    /// </summary>
    private readonly Subscriptions subscriptions = new();
    private LoadingRewardPresenter? loadingRewardPresenter;

    public override GameTask BindData() => GameTask.Completed;

    /// <summary>
    /// Binds the widgets before subscribing to the fight's signals, so the health has been reset
    /// and the bar and hearts filled by the time the screen itself reacts to anything.
    /// </summary>
    protected override void OnViewReady()
    {
        dependencyContainer.Instantiate<TeacherHealthPresenter>().Bind(View.teacherHealthView, new TeacherHealthModel());
        dependencyContainer.Instantiate<PlayerHealthPresenter>().Bind(View.playerHealthView, new PlayerHealthModel());
        dependencyContainer.Instantiate<ButtonContextItemPresenter>().Bind(View.buttonContextItemView, new ButtonContextItemModel());
        dependencyContainer.Instantiate<CrazyModeWinPresenter>().Bind(View.crazyModeWinView, new CrazyModeWinModel());
        // The header is driven by hand in two steps: Bind hands it the model that its pause button
        // reads, and OnViewReady then subscribes its clock. Without the second call the countdown
        // would not move the clock.
        var header = dependencyContainer.Instantiate<HeaderPresenter>();
        header.Bind(View.headerView, new HeaderModel { CanShowBtnHome = true });
        header.OnViewReady();

        // The panel and the play controls are opposites, so this call also makes sure that the
        // controls show at the start.
        ShowSpectatorPanel(false);
        loadingRewardPresenter = dependencyContainer.Instantiate<LoadingRewardPresenter>();
        loadingRewardPresenter.Bind(View.loadingRewardView, new LoadingRewardModel());
        loadingRewardPresenter.OnViewReady();

        // The player's death and the teacher's win take the same path, to the same delayed popup.
        subscriptions.Add<OnPlayerDieSignal>(SignalBus, OpenFailPopup);
        subscriptions.Add<OnTeacherWinSignal>(SignalBus, OpenFailPopup);
        subscriptions.Add<OnCollectAllCoinWinCrazyModeSignal>(SignalBus, OpenWinPopup);
        subscriptions.Add<EnableSpectatorViewSignal>(SignalBus, () => ShowSpectatorPanel(true));
        subscriptions.Add<ReviveAllSignal>(SignalBus, () => ShowSpectatorPanel(false));
        subscriptions.Add<OpenCutscene>(SignalBus, () => ShowRedDot(false));
        subscriptions.Add<HideCutScene>(SignalBus, OnCutSceneEnd);

        // Named methods rather than lambdas, so that OnViewDestroyed can take off the very same
        // handlers.
        View.HomeButton.Clicked += GoHome;
        View.ReviveButton.Clicked += Revive;
        dependencyContainer.Instantiate<AdsItemPresenter>().Bind(View.adsItem15View, new AdsItemModel());
        dependencyContainer.Instantiate<AdsItemPresenter>().Bind(View.adsItem3View, new AdsItemModel());
        base.OnViewReady();
    }

    protected override void OnViewDestroyed()
    {
        // Clears the callback held by the service, which this screen does not own, so nothing set
        // there is called once the HUD has gone.
        localDataHandleService.OnChangeRemainingTimeUseItem = null;
        subscriptions.EndAll();
        View.HomeButton.Clicked -= GoHome;
        View.ReviveButton.Clicked -= Revive;
        base.OnViewDestroyed();
    }

    /// <summary>
    /// Keeps exactly one of the two groups active where the view has both; one that the view lacks
    /// is skipped.
    /// </summary>
    private void ShowSpectatorPanel(bool show)
    {
        View.SpectatorMode?.IsActive = show;
        View.PlayControls?.IsActive = !show;
    }

    /// <summary>
    /// Switches the object that carries the image rather than the image itself, and does nothing on
    /// a view without a dot.
    /// </summary>
    private void ShowRedDot(bool show) => View.redDot?.Owner.IsActive = show;

    /// <summary>
    /// The tutorial follows the cut-scene only when the stored count of entries is exactly 1, so a
    /// count of 0 or 2 brings back the dot and nothing more.
    /// </summary>
    private void OnCutSceneEnd()
    {
        ShowRedDot(true);
        Log.Info($"InitTutorialScreen : {crazyModeLocalDataHandleService.EnterModeCount}");
        if (crazyModeLocalDataHandleService.EnterModeCount == 1)
            OpenTutorial(GlobalCancellationToken.Token).Forget();
    }

    /// <summary>After the HUD itself has opened, or the tutorial would be hidden under it.</summary>
    private async GameTask OpenTutorial(CancellationToken leaving)
    {
        // The cut-scene may end while the screen is still opening, so this waits on the status;
        // the token ends the wait if the state is left first.
        await Wait.Until(() => ScreenStatus == ScreenStatus.Opened, leaving);
        await screenManager.OpenScreen<UIPopupCrazyModeTutorialPresenter, UIPopupCrazyModeTutorialModel>(new());
    }

    /// <summary>A popup asked for just before the state is left does not open over the next one.</summary>
    private void OpenFailPopup() => OpenFailPopupLater(GlobalCancellationToken.Token).Forget();

    /// <summary>
    /// The token is taken when the popup is asked for, not after the delay, so it still belongs to
    /// the state that the request came from.
    /// </summary>
    private async GameTask OpenFailPopupLater(CancellationToken leaving)
    {
        try
        {
            // The delay is not given the token and runs its full second, which is why leaving is
            // checked for only afterwards.
            await SafeTask.Delay(SecondsBeforeTheFailPopup * 1000);
            // During the delay the state may have been left or the view destroyed, and either one
            // drops the popup.
            if (leaving.IsCancellationRequested || View is null || !View.IsAlive())
                return;

            await screenManager.OpenScreen<UIPopupFailedPresenter>();
        }
        catch (Exception exception)
        {
            // The caller forgets this task, so a failure is logged here, where it would otherwise
            // have no one to handle it.
            Log.Error(exception.ToString());
        }
    }

    private void OpenWinPopup() => screenManager.OpenScreen<UIPopupWinCrazyModePresenter>().Forget();

    /// <summary>A knocked-out player goes home by the report card, whether from the knock-out's popup or from looking on.</summary>
    private void GoHome() =>
        screenManager.OpenScreen<UIPopupEndOfDayPresenter, UIPopupEndOfDayModel>(new() { IsShowNextDayBtn = true }).Forget();

    /// <summary>
    /// Nothing is revived on the click itself: both signals are fired from the callback handed to
    /// the ad service. ReviveAllSignal goes first, and in this HUD it puts the play controls back
    /// and makes the hearts blink.
    /// </summary>
    private void Revive() => adServices.ShowRewardedAd("revive_all", () =>
    {
        SignalBus.Fire(new ReviveAllSignal());
        SignalBus.Fire(new ReviveOnSpectatorSignal());
    });
}

public sealed class TeacherHealthView : TViewMono
{
    public required Slider SldHealthBar { get; init; }

    public required Label CurrentHealthText { get; init; }

    public required Label MaxHealthText { get; init; }

    public required Image bossStatus { get; init; }

    /// <summary>
    /// How long the bar and its number take to slide to a new health.
    /// </summary>
    public float ChangeHealthDuration { get; init; } = 0.25f;
}

public sealed class TeacherHealthModel;

/// <summary>The boss's health bar. Binding it gives her full health.</summary>
public sealed class TeacherHealthPresenter(
    IGameAssets gameAssets,
    GameStateMachine gameStateMachine,
    LoadImageHelper loadImageHelper,
    SignalBus signalBus,
    CrazyModeLocalDataHandleService crazyModeLocalDataHandleService)
    : BaseUIItemPresenter<TeacherHealthView, TeacherHealthModel>(gameAssets)
{
    /// <summary>
    /// The health that a slide starts from, set at binding and again when a slide completes.
    /// </summary>
    private float currentHealth;
    private Tween? sliding;

    /// <summary>
    /// The reset has to come before the read, because the value read becomes the slider's maximum,
    /// its starting value and both texts.
    /// </summary>
    public override void BindData(TeacherHealthModel param)
    {
        crazyModeLocalDataHandleService.ResetTeacherHealth();
        currentHealth = crazyModeLocalDataHandleService.TeacherHealth;
        (View.SldHealthBar.Max, View.SldHealthBar.Value) = (currentHealth, currentHealth);
        View.CurrentHealthText.Text = View.MaxHealthText.Text = $"{currentHealth}";
        signalBus.Subscribe<ChangeTeacherHealthSignal>(OnChange);
        // A state that has no boss picture leaves the image as the view has it.
        if (TeacherStatePresenter.BossOf(gameStateMachine.CurrentState) is { } picture)
            loadImageHelper.ShowOn(View.bossStatus, picture);
    }

    public override void Dispose()
    {
        // The slide writes to the slider and the label at each step, so it is stopped before the
        // widget is let go.
        sliding?.Kill();
        signalBus.TryUnsubscribe<ChangeTeacherHealthSignal>(OnChange);
        base.Dispose();
    }

    /// <summary>
    /// Slides to the health the signal carries, which is the new total and not the damage done. The
    /// bar takes the exact value while the label is rounded to a whole number, so 87.6 on the way
    /// down reads 88.
    /// </summary>
    private void OnChange(ChangeTeacherHealthSignal signal)
    {
        sliding?.Kill();
        // A local copy that the tween both reads and writes, so the field is untouched while the
        // bar moves.
        var from = currentHealth;
        sliding = Tween.Float(View, () => from, value =>
            {
                from = value;
                View.SldHealthBar.Value = value;
                View.CurrentHealthText.Text = value.ToString("F0", System.Globalization.CultureInfo.InvariantCulture);
            }, signal.TeacherHealth, View.ChangeHealthDuration)
            .OnComplete(() => currentHealth = signal.TeacherHealth);
    }
}

public sealed class PlayerHealthView : TViewMono
{
    public required SceneObject heartImageContainer { get; init; }

    public required SceneObject heartIconTemplate { get; init; }
}

public sealed class PlayerHealthModel;

/// <summary>The player's hearts, grey once lost. Binding it gives the player all their hearts.</summary>
public sealed class PlayerHealthPresenter(
    IGameAssets gameAssets,
    CrazyModeLocalDataHandleService crazyModeLocalDataHandleService,
    LoadImageHelper loadImageHelper,
    SignalBus signalBus) : BaseUIItemPresenter<PlayerHealthView, PlayerHealthModel>(gameAssets)
{
    [AssetKey<Sprite>]
    public const string GrayHeart = "ic_heart_gray";

    [AssetKey<Sprite>]
    public const string RedHeart = "ic_heart";

    /// <summary>
    /// The length of one phase of the blink; a bright and a dim phase together take twice this.
    /// </summary>
    private const float BlinkSeconds = 0.2f;

    private readonly Subscriptions subscriptions = new();
    /// <summary>
    /// Index decides colour: with three images and a health of 2, indices 0 and 1 are red and index
    /// 2 is grey. Hearts are therefore lost from the end of the list.
    /// </summary>
    private readonly List<Image> heartImages = [];
    private Tween? blinking;

    /// <summary>
    /// Collects the hearts already laid out in the container, passing over children that have a
    /// button or no image. The health is reset first, so that the count is compared with full
    /// health.
    /// </summary>
    public override void BindData(PlayerHealthModel param)
    {
        crazyModeLocalDataHandleService.ResetPlayerHealth();
        heartImages.Clear();
        heartImages.AddRange(View.heartImageContainer.Children
            .Where(static child => child.Get<Button>() is null)
            .Select(static child => child.Get<Image>())
            .OfType<Image>());
        // A mismatch is only logged: the row starts with as many red hearts as there are images,
        // and later signals bring the true number.
        if (heartImages.Count != crazyModeLocalDataHandleService.PlayerHealth)
            Log.Error("PlayerHealthView::BindData called with incorrect number of hearts");
        ShowHearts(heartImages.Count);
        subscriptions.Add<ChangePlayerHealthSignal>(signalBus, changed => ShowHearts(changed.PlayerHealth));
        subscriptions.Add<EnableSpectatorViewSignal>(signalBus, () => ShowWidget(false));
        subscriptions.Add<OnTeacherLoseSignal>(signalBus, () => ShowWidget(false));
        subscriptions.Add<ReviveAllSignal>(signalBus, OnRevive);
    }

    /// <summary>Whether the hearts are blinking, as they do while a revived player is spared.</summary>
    public bool IsBlinking => blinking is { IsActive: true };

    public override void Dispose()
    {
        // The blink writes to the heart images, so it ends along with the subscriptions.
        blinking?.Kill();
        subscriptions.EndAll();
        base.Dispose();
    }

    /// <summary>The hearts come back, and blink while no blow can take them.</summary>
    private void OnRevive()
    {
        ShowWidget(true);
        // A second revival during the grace time starts the blinking afresh, without two tweens
        // setting the same alpha.
        blinking?.Kill();
        var shown = 0f;
        // Runs linearly from 0 to the grace time over that same time, so the value is simply the
        // seconds elapsed; another easing would make the blinks uneven.
        blinking = Tween.Float(View, () => shown, value =>
            {
                shown = value;
                // Whole phases elapsed decide the look: at 0.3 seconds, 0.3 / 0.2 is cut to 1,
                // which is odd, so the hearts are dim; at 0.5 it is cut to 2 and they are fully
                // shown.
                SetHeartsAlpha((int)(value / BlinkSeconds) % 2 == 0 ? 1 : 0.25f);
            }, PlayerHealth.ReviveGraceSeconds, PlayerHealth.ReviveGraceSeconds)
            .Eased(Ease.Linear)
            .OnComplete(() => SetHeartsAlpha(1));
    }

    private void SetHeartsAlpha(float alpha)
    {
        foreach (var heart in heartImages)
            heart.Alpha = alpha;
    }

    /// <summary>
    /// Takes the health as a number of hearts and recolours the whole row. The row grows when the
    /// health exceeds the images there are, and never shrinks: a lower health turns hearts grey
    /// instead. A failure is logged and goes no further.
    /// </summary>
    private void ShowHearts(int hearts)
    {
        try
        {
            while (heartImages.Count < hearts)
            {
                // A copy made afresh from the hidden template is hidden as the template is.
                var heart = View.heartIconTemplate.Spawn(View.heartImageContainer);
                (heart.SiblingIndex, heart.LocalScale, heart.IsActive) = (0, Vector3.One, true);
                // Put in at index 0 to match the sibling index just set, so that the list and the
                // row on screen stay in the same order.
                heartImages.Insert(0, heart.Require<Image>());
            }

            for (var i = 0; i < heartImages.Count; i++)
                loadImageHelper.ShowOn(heartImages[i], i < hearts ? RedHeart : GrayHeart);
        }
        catch (Exception exception)
        {
            Log.Error($"UpdateHearts error: {exception}");
        }
    }

    /// <summary>The heart template stays as it is: shown, it would stand alone in the middle of the view.</summary>
    private void ShowWidget(bool show)
    {
        // Only the direct children are switched, so the object that holds the view stays active.
        foreach (var child in View.Owner.Children.Where(child => child != View.heartIconTemplate))
            child.IsActive = show;
    }
}

public sealed class CrazyModeWinView : TViewMono
{
    public required Image BossReactionImage { get; init; }
}

public sealed class CrazyModeWinModel;

/// <summary>The boss's face beside her bar. It stays hidden.</summary>
public sealed class CrazyModeWinPresenter(IGameAssets gameAssets) : BaseUIItemPresenter<CrazyModeWinView, CrazyModeWinModel>(gameAssets)
{
    public override void BindData(CrazyModeWinModel param) => View.BossReactionImage.Owner.IsActive = false;
}
