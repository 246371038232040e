/*
 * Shows the day's quests as rows, with a progress bar and gift boxes for the number claimed. The
 * presenter loads a row template, spawns one row per current quest and gives each row callbacks
 * that carry its index. A row pays its own coins and then calls back; the presenter has the quest
 * service replace the quest at that index, and RefreshPanel refills the rows, the bar and the
 * gifts. Rows also listen to their quest's events, so progress made while the popup is open
 * appears without a full refresh.
 */
using System.Globalization;
using Tavrel.Script.Services.Quest;
using Zindle.Engine.Widgets;

namespace Tavrel.Script;

/// <summary>One quest of the day: its words, its progress, its coins and the ways to claim or swap it.</summary>
public sealed class ItemDailyQuest : TViewMono
{
    /// <summary>With a quest kind's class name after it, the words of that kind of quest. Its {0} is the target.</summary>
    public const string TermPrefix = "quest_";

    private IAdServices? adServices;
    private LocalDataHandleService? localDataHandleService;
    /// <summary>
    /// Kept in fields because unsubscribing needs the same delegates that were subscribed. Both
    /// hold one delegate, since an update and a completion redraw the row in the same way.
    /// </summary>
    private Action? onUpdateHandler, onCompleteHandler;

    public required Button btnGet { get; init; }

    public required Button btnX2 { get; init; }

    public required Button btnStay { get; init; }

    public required Button btnRefreshAds { get; init; }

    public required Button btnReset { get; init; }

    public List<Slider> progressImage { get; init; } = [];

    public required Image backgroundImage { get; init; }

    public required SceneObject resetPanel { get; init; }

    public required SceneObject progressPanel { get; init; }

    public required Label amountRewardTxt { get; init; }

    public List<Label> progressSliderTxt { get; init; } = [];

    public required Label nameQuestTxt { get; init; }

    /// <summary>Stands in for the progress texts once the quest is done.</summary>
    public required SceneObject completeMark { get; init; }

    public Sprite? bgCanReward { get; init; }

    public Sprite? bgNormal { get; init; }

    [NotCopied]
    public Action? OnItemCallReset { get; set; }

    [NotCopied]
    public Action? OnItemClaim { get; set; }

    [NotCopied]
    public DailyQuestBase? currentQuest { get; private set; }

    /// <summary>The coins of the quest shown.</summary>
    public int coin { get; private set; }

    public void FillDependency(IAdServices ads, LocalDataHandleService data)
    {
        // A null service marks the first call. Later calls replace the services but do not attach
        // the button handlers again, which would make one tap claim or show an ad twice.
        if (adServices is null)
        {
            btnGet.Clicked += OnClickGetClick;
            btnX2.Clicked += OnClickX2Click;
            btnStay.Clicked += () => SetState(false);
            btnRefreshAds.Clicked += OnClickRefreshAdsClick;
            btnReset.Clicked += () => SetState(true);
        }

        (adServices, localDataHandleService) = (ads, data);
    }

    /// <summary>Shows a quest and follows its progress, dropping the handlers it had on the quest shown before.</summary>
    public void FillDataQuest(DailyQuestBase quest)
    {
        // Must run before currentQuest changes, because Unhook removes the handlers from whichever
        // quest that property holds. On the first call it is null and nothing happens.
        Unhook();
        currentQuest = quest;
        onUpdateHandler = onCompleteHandler = () =>
        {
            // An event can arrive after the row is destroyed or has moved on to another quest;
            // such a call is ignored, so old progress does not overwrite the new quest's.
            if (Owner.IsAlive() && currentQuest == quest)
                RefreshData(quest.questProgress, quest.questTarget);
        };
        quest.OnUpdate += onUpdateHandler;
        quest.OnComplete += onCompleteHandler;
        RefreshData(quest.questProgress, quest.questTarget);
        ShowTitle(quest);
        coin = quest.questReward;
        amountRewardTxt.Text = "x" + coin.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// A quest counts as done here once progress reaches the target, which switches the background
    /// and shows both claim buttons.
    /// </summary>
    public void RefreshData(int progress, int target)
    {
        var isDone = progress >= target;
        // Progress 3 of 4 fills 0.75, and 5 of 4 counts as done and fills 1. The target check
        // avoids dividing by zero or less.
        foreach (var fill in progressImage)
            fill.Value = isDone ? 1 : target <= 0 ? 0 : progress / (float)target;
        foreach (var text in progressSliderTxt)
        {
            text.Text = FormattableString.Invariant($"{progress}/{target}");
            text.Owner.IsActive = !isDone;
        }

        completeMark.IsActive = isDone;

        backgroundImage.Sprite = isDone ? bgCanReward : bgNormal;
        btnGet.Owner.IsActive = btnX2.Owner.IsActive = isDone;
    }

    /// <summary>
    /// Exactly one of the two panels is visible: the offer to swap the quest, or its progress.
    /// </summary>
    public void SetState(bool isResetState)
    {
        resetPanel.IsActive = isResetState;
        progressPanel.IsActive = !isResetState;
    }

    public void ClaimReward(float scaleReward)
    {
        // Only a finished quest pays, and only once: the claim takes its place.
        if (currentQuest is not { IsComplete: true } || localDataHandleService is null)
            return;

        // The cast drops any fraction: 25 coins at a scale of 1.5 pay 37. The buttons pass 1 and
        // 2, which leave whole amounts.
        localDataHandleService.UpdateCoin((int)(coin * scaleReward));
        // The presenter's handler replaces the quest and refills this row, so coin and
        // currentQuest may already describe another quest when this returns.
        OnItemClaim?.Invoke();
    }

    protected override void OnDestroy() => Unhook();

    private void ShowTitle(DailyQuestBase quest)
    {
        var target = quest.questTarget.ToString(CultureInfo.InvariantCulture);
        // A quest to use an item has a second value for its text, the localized item name, found
        // under "item_" and the lower-case name. Other kinds pass only the target.
        List<string> values = quest is UseItem use ? [target, LocalizationService.Instance.GetTextWithKey("item_" + use.nameItemTroll.ToLowerInvariant())] : [target];
        nameQuestTxt.ShowTerm(TermPrefix + quest.GetType().Name, values);
    }

    private void Unhook()
    {
        currentQuest?.OnUpdate -= onUpdateHandler;
        currentQuest?.OnComplete -= onCompleteHandler;
    }

    private void OnClickGetClick()
    {
        AudioService.Instance.PlaySound(ConstSoundName.SFX_Claim);
        ClaimReward(1);
    }

    private void OnClickX2Click()
    {
        AudioService.Instance.PlaySound(ConstSoundName.SFX_Claim);
        // The quest is remembered before the ad, because the row may show another one when the
        // callback runs. The double claim is dropped in that case, so it does not pay for a quest
        // the player did not pick.
        var quest = currentQuest;
        adServices?.ShowRewardedAd("daily reward x2 claim", () =>
        {
            if (currentQuest == quest)
                ClaimReward(2);
        });
    }

    private void OnClickRefreshAdsClick()
    {
        var quest = currentQuest;
        adServices?.ShowRewardedAd("Reset Daily Quest by reward", () =>
        {
            if (currentQuest != quest)
                return;

            // The swap refills the row first, and then the panel returns to progress, now showing
            // the new quest.
            OnItemCallReset?.Invoke();
            SetState(false);
        });
    }
}

public sealed class UIPopupDailyQuestView : BaseView
{
    public required SceneObject content { get; init; }

    public required Slider sliderProgress { get; init; }

    public required Label txtProgress { get; init; }

    public List<UIGift> gifts { get; init; } = [];

    public required Button closeBtn { get; init; }

    public required Button refreshAllBtn { get; init; }

    public required Widget Rect { get; init; }

    public required Label countDownText { get; init; }
}

/// <summary>Today's quests: each claimed for its coins, or twice them after an ad, and swapped for another after an ad.</summary>
[PopupInfo(nameof(UIPopupDailyQuestView), isEnableBlur: true, isCloseWhenTapOutside: true, isOverlay: false)]
public sealed class UIPopupDailyQuestPresenter(
    SignalBus signalBus,
    ILogService logService,
    IDailyQuestServices dailyQuestServices,
    IGameAssets gameAssets,
    IAdServices adServices,
    LocalDataHandleService localDataHandleService,
    DailyQuestBlueprint dailyQuestBlueprint,
    DailyQuestLocalData dailyQuestLocalData,
    IDependencyContainer dependencyContainer) : ZandleBasePopupPresenter<UIPopupDailyQuestView>(signalBus, logService)
{
    /// <summary>
    /// A row's position equals the index of its quest in the service's list; the callbacks and
    /// RefreshPanel rely on this.
    /// </summary>
    private readonly List<ItemDailyQuest> itemDailyQuests = [];

    public IReadOnlyList<ItemDailyQuest> Rows => itemDailyQuests;

    public override GameTask BindData() => GameTask.Completed;

    public override GameTask OpenViewAsync()
    {
        View.Rect.PopIn(PopAnimation.LargeScale);
        return base.OpenViewAsync();
    }

    public void RefreshPanel()
    {
        var quests = dailyQuestServices.GetCurrentQuest();
        // Stops at the shorter list, so it is harmless while the rows are not yet built.
        for (var i = 0; i < quests.Count && i < itemDailyQuests.Count; i++)
            itemDailyQuests[i].FillDataQuest(quests[i]);

        var count = dailyQuestServices.GetCountQuestComplete();
        // Falls back to 1 when the blueprint is empty and raises lower values to 1, so the
        // divisions below never meet zero.
        var max = Math.Max(dailyQuestBlueprint.Values.FirstOrDefault()?.MaxQuestOfDay ?? 1, 1);
        // Only the bar is capped. With 6 claims and a maximum of 5 it shows 1, while the text
        // reads 6/5 and the gifts receive 1.2.
        View.sliderProgress.Value = Math.Min(count / (float)max, 1);
        View.txtProgress.Text = FormattableString.Invariant($"{count}/{max}");
        foreach (var gift in View.gifts)
        {
            Log.Info($"PROGRESS GIFT: {count}");
            gift.UpdateProgress(count / (float)max);
        }
    }

    protected override void OnViewReady()
    {
        base.OnViewReady();
        Build().Forget();
    }

    protected override void OnViewDestroyed()
    {
        // The popup can be destroyed before Build has subscribed, hence the Try form.
        SignalBus.TryUnsubscribe<CountDownNewDaySignal>(OnCountDownNewDay);
        base.OnViewDestroyed();
    }

    private async GameTask Build()
    {
        var template = await gameAssets.LoadAssetAsync<SceneObject>(nameof(ItemDailyQuest));
        // The view may have been destroyed during the load; going on would subscribe to the signal
        // and spawn rows for a view that is gone.
        if (!View.IsAlive())
            return;

        SignalBus.TrySubscribe<CountDownNewDaySignal>(OnCountDownNewDay);
        for (var i = 0; i < dailyQuestServices.GetCurrentQuest().Count; i++)
        {
            var row = template.SpawnInside(View.content).Require<ItemDailyQuest>();
            row.FillDependency(adServices, localDataHandleService);
            // A copy per row is needed: the lambdas would otherwise share the loop variable, and
            // each would use its final value, one past the last row.
            var index = i;
            row.OnItemCallReset = () => OnItemCallReset(index);
            row.OnItemClaim = () => OnItemQuestClaim(index);
            row.SetState(false);
            itemDailyQuests.Add(row);
        }

        // Gifts need their data before RefreshPanel, since UpdateProgress hides a gift that has
        // none.
        foreach (var gift in View.gifts)
            gift.FillDependency(dailyQuestLocalData, dependencyContainer);
        View.closeBtn.Clicked += () => View.Rect.PopOut(CloseView);
        View.refreshAllBtn.Clicked += RefreshAllQuest;
        RefreshPanel();
    }

    private void OnCountDownNewDay(CountDownNewDaySignal signal)
    {
        if (View.IsAlive())
            View.countDownText.Text = StringUtils.FormatTime(signal.TotalSeconds);
    }

    private void OnItemQuestClaim(int index)
    {
        dailyQuestServices.ReplaceQuest(index, false);
        // Counted before the refresh, so the bar and the gifts already include this claim. A swap
        // through OnItemCallReset replaces the quest without counting it.
        dailyQuestServices.IncrementCountQuestComplete();
        RefreshPanel();
    }

    private void OnItemCallReset(int index)
    {
        dailyQuestServices.ReplaceQuest(index, false);
        RefreshPanel();
    }

    private void RefreshAllQuest() => adServices.ShowRewardedAd("refresh_all_reward_daily", () =>
    {
        for (var i = 0; i < dailyQuestServices.GetCurrentQuest().Count; i++)
            OnItemCallReset(i);
    });
}
