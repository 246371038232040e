/*
 * Fills the header and keeps it in step with the signal bus. Binding wires the buttons, shows the
 * stored totals and subscribes to purse changes; OnViewReady has to follow, as only there does the
 * clock start to listen. Coin changes and the purse hold share two flags, which let another part
 * of the game freeze the numbers and release them later with a single coin burst. Buttons and
 * texts that a view may lack are skipped.
 */
using Zindle.Engine.Widgets;

namespace Tavrel.Script;

/// <summary>The bar across the top of the menu and of every HUD: the purse, the school clock and the way to the pause popup.</summary>
public sealed class HeaderPresenter(
    ConfigOnOffNewGameFlowBlueprint configOnOffNewGameFlowBlueprint,
    DayModeBlueprint dayModeBlueprint,
    IAdServices adServices,
    SignalBus signalBus,
    LocalDataHandleService localDataHandleService,
    IScreenManager screenManager,
    IRewardableService rewardableService,
    GameData gameData,
    IGameAssets gameAssets) : BaseUIItemPresenter<HeaderView, HeaderModel>(gameAssets)
{
    /// <summary>What watching the header's ad pays.</summary>
    public const int BonusCoins = 200;

    /// <summary>
    /// In milliseconds, how long the coin effect stays active before it is put away.
    /// </summary>
    private const int CoinBurstMs = 2500;

    private HeaderModel headerModel = null!;
    /// <summary>
    /// While set, the totals on screen stay as they were, whatever is earned or spent.
    /// </summary>
    private bool isPurseHeld;
    /// <summary>
    /// Remembers that at least one coin change during the hold asked for the effect, which is then
    /// played on release.
    /// </summary>
    private bool hasCoinsWhileHeld;

    public override void BindData(HeaderModel model)
    {
        headerModel = model;
        View.VFXCoinBonus.IsActive = false;
        View.pauseBtn.Clicked += OpenPause;
        View.reactionBtn?.Clicked += () => signalBus.Fire(new PlayerReactionSignal());
        View.bonusCoinBtn.Clicked += OfferBonusCoins;
        WireShortcuts();

        ShowPurse();
        signalBus.Subscribe<UpdateCoinSignal>(OnCoinsChanged);
        signalBus.Subscribe<UpdateDiamondSignal>(ShowPurse);
        signalBus.Subscribe<UpdateTicketSignal>(ShowPurse);
        signalBus.Subscribe<PurseHeldSignal>(OnPurseHeld);

        // The first tick of the clock can be seconds away.
        var day = localDataHandleService.ModeType;
        View.TotalTimeText?.Text = StringUtils.FormatTime(
            localDataHandleService.GetTimeInDay(localDataHandleService.GetDayByNameMode(day, dayModeBlueprint)));
        View.DayText?.ShowTerm(day.ToString());
    }

    public override void OnViewReady()
    {
        // The configuration decides whether the clock is seen; the countdown is subscribed to
        // either way.
        View.TimeLoopGO?.IsActive = configOnOffNewGameFlowBlueprint.UseTimeCountDown;
        signalBus.Subscribe<CountDownEndOfDaySignal>(OnCountDown);
        base.OnViewReady();
    }

    /// <summary>The purse is followed until the scene's signal bus ends.</summary>
    public override void Dispose()
    {
        signalBus.TryUnsubscribe<CountDownEndOfDaySignal>(OnCountDown);
        base.Dispose();
    }

    /// <summary>A shortcut shows once its popup has opened by itself, or at once if the table says so, and never hides again.</summary>
    private void WireShortcuts()
    {
        View.badgeBtn?.Clicked += () => screenManager.OpenScreen<UIPopupAchievementPresenter>().Forget();
        View.dailyRewardBtn?.Clicked += () => screenManager.OpenScreenNoneOverLay<UIPopupDailyRewardPresenter>().Forget();
        View.dailyQuestBtn?.Clicked += () => screenManager.OpenScreenNoneOverLay<UIPopupDailyQuestPresenter>().Forget();
        View.spinBtn?.Clicked += () => screenManager.OpenScreenNoneOverLay<UIPopupSpinPresenter>().Forget();
        View.stuffOfTheDayBtn?.Clicked += () => screenManager.OpenScreenNoneOverLay<UIPopupStuffOfTheDayPresenter>().Forget();
        // Each popup listed here must have a button type, since a missing one throws at Value. A
        // button that the view lacks is passed over, and its conditions are then not evaluated.
        foreach (var popup in (ReadOnlySpan<popupName>)[popupName.DailyReward, popupName.DailyQuest, popupName.StuffOfTheDay, popupName.WheelOfFortune])
            ShortcutOf(RewardableServiceShow.ButtonOf(popup)!.Value)?.Owner.IsActive =
                gameData.ShownRewardables.Contains(popup) || rewardableService.ShouldShowPopupIcon(popup);
        signalBus.Subscribe<ShowUIBtnSignal>(OnShowShortcut);
    }

    private void OnShowShortcut(ShowUIBtnSignal signal)
    {
        // The subscription is not ended in Dispose, so a signal may arrive after the view has
        // gone.
        if (View.IsAlive())
            ShortcutOf(signal.BtnType)?.Owner.IsActive = true;
    }

    /// <summary>
    /// Types outside these four give null, as does a button that the view lacks, and callers treat
    /// both as nothing to show.
    /// </summary>
    private Button? ShortcutOf(ButtonType type) => type switch
    {
        ButtonType.Spin => View.spinBtn,
        ButtonType.DailyReward => View.dailyRewardBtn,
        ButtonType.DailyQuest => View.dailyQuestBtn,
        ButtonType.StuffOfTheDay => View.stuffOfTheDayBtn,
        _ => null,
    };

    private void OpenPause() => screenManager
        .OpenScreen<UIPopupPausePresenter, UIPopupPauseModel>(new() { CanShowBtnHome = headerModel.CanShowBtnHome }).Forget();

    /// <summary>
    /// The coins are added in the ad's callback, not on the click.
    /// </summary>
    private void OfferBonusCoins() => adServices.ShowRewardedAd("bonus_coin", () => localDataHandleService.UpdateCoin(BonusCoins));

    private void OnCountDown(CountDownEndOfDaySignal signal) => View.TotalTimeText?.Text = StringUtils.FormatTime(signal.TotalSeconds);

    /// <summary>
    /// Starting a hold only sets the flag. Ending it clears the flag before ShowPurse, which would
    /// otherwise return early, and plays one burst however many coin changes came in between.
    /// </summary>
    private void OnPurseHeld(PurseHeldSignal signal)
    {
        isPurseHeld = signal.IsHeld;
        if (isPurseHeld || !View.IsAlive())
            return;

        if (hasCoinsWhileHeld)
            BurstCoins(View.VFXCoinBonus).Forget();
        hasCoinsWhileHeld = false;
        ShowPurse();
    }

    private void OnCoinsChanged(UpdateCoinSignal signal)
    {
        if (isPurseHeld)
        {
            // Or-ed in, so a later change without the effect does not cancel an earlier one that
            // asked for it.
            hasCoinsWhileHeld |= signal.IsShowVFX;
            return;
        }

        if (signal.IsShowVFX && View.IsAlive())
            BurstCoins(View.VFXCoinBonus).Forget();
        ShowPurse();
    }

    /// <summary>
    /// Reads the stored totals rather than amounts from signals, so updates skipped during a hold
    /// are made good by one call afterwards.
    /// </summary>
    private void ShowPurse()
    {
        if (isPurseHeld)
            return;

        View.coinTxt.Text = $"{localDataHandleService.Coin}";
        View.diamondTxt.Text = $"{localDataHandleService.Diamond}";
        View.ticketTxt.Text = $"{localDataHandleService.Ticket}";
    }

    private static async GameTask BurstCoins(SceneObject burst)
    {
        // An effect plays when it is activated, so one that is still showing has to be put away first.
        burst.IsActive = false;
        (burst.LocalScale, burst.IsActive) = (Vector3.One, true);
        await SafeTask.Delay(CoinBurstMs);
        // The scene may have been left during the delay, so the effect is touched only if it still
        // exists.
        if (burst.IsAlive())
            (burst.IsActive, burst.LocalScale) = (false, Vector3.Zero);
    }
}
