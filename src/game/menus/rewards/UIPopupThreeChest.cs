using Hollin.Scripts.UIModule.Utilities;
using Zindle.Engine.Widgets;

namespace Tavrel.Script;

/// <summary>One chest of the row.</summary>
public sealed class ChestItemView : TViewMono
{
    public required SceneObject closedChest { get; init; }

    /// <summary>The chest bursting open, shown while its reward is drawn.</summary>
    public required SceneObject chestAnim { get; init; }

    public required ButtonStateUtils btn { get; init; }

    public required SceneObject glowVFX { get; init; }

    public required Image rewardIcon { get; init; }

    /// <summary>How much of the reward there is, under its picture. Empty for a single item.</summary>
    public Label? rewardAmount { get; init; }
}

public sealed record ChestItemViewModel(int index, ChestOpenType ChestOpenType);

public sealed class ChestItemViewPresenter(
    SignalBus signalBus,
    LoadImageHelper loadImageHelper,
    IGameAssets gameAssets) : BaseUIItemPresenter<ChestItemView, ChestItemViewModel>(gameAssets)
{
    /// <summary>Real seconds of the opening before the reward is drawn.</summary>
    public const float OpeningSeconds = 2;

    private UIPopupThreeChestPresenter? popup;
    private bool isBound;

    public ChestItemViewModel model { get; private set; } = null!;

    public void Init(UIPopupThreeChestPresenter owner) => popup = owner;

    public override void BindData(ChestItemViewModel param)
    {
        model = param;
        if (!isBound)
        {
            View.btn.OnClick += _ => HandleOpenChest().Forget();
            signalBus.Subscribe<OnOpenChestSignal>(OnOpenChestSignalReceiver);
            isBound = true;
        }

        RefreshData();
    }

    public override void Dispose()
    {
        signalBus.TryUnsubscribe<OnOpenChestSignal>(OnOpenChestSignalReceiver);
        base.Dispose();
    }

    public void RefreshData()
    {
        var opened = model.ChestOpenType == ChestOpenType.Opened;
        View.btn.Owner.IsActive = !opened;
        View.btn.SetState(model.ChestOpenType == ChestOpenType.Free ? ButtonState.Normal : ButtonState.Ads);
        View.closedChest.IsActive = !opened;
        View.chestAnim.IsActive = View.glowVFX.IsActive = View.rewardIcon.Owner.IsActive = opened;
        if (View.rewardAmount is { } amount)
        {
            // Like the picture, the amount is that of the chest's opening in this view.
            if (!opened)
                amount.Text = "";
            amount.Owner.IsActive = opened && amount.Text.Length > 0;
        }
    }

    public void ShowData(string key, int amount = 0)
    {
        View.closedChest.IsActive = View.chestAnim.IsActive = false;
        View.rewardIcon.Owner.IsActive = View.glowVFX.IsActive = true;
        loadImageHelper.ShowOn(View.rewardIcon, key);
        if (View.rewardAmount is { } label)
            (label.Text, label.Owner.IsActive) = (amount > 0 ? $"×{amount}" : "", amount > 0);
    }

    /// <summary>The chest's own opening. After an ad that was refused it keeps that picture until the popup opens again.</summary>
    private async GameTask HandleOpenChest()
    {
        if (model.ChestOpenType == ChestOpenType.Opened || !View.btn.Owner.IsActive)
            return;

        AudioService.Instance.PlaySound(ConstSoundName.SFX_Claim);
        View.chestAnim.IsActive = true;
        View.closedChest.IsActive = false;
        signalBus.Fire(new OnOpenChestSignal { BtnState = false });
        await Wait.UnscaledSeconds(OpeningSeconds);
        if (View.IsAlive())
            popup?.HandleOpenChest(model.index, model.ChestOpenType, this);
    }

    private void OnOpenChestSignalReceiver(OnOpenChestSignal signal)
    {
        if (View.IsAlive() && model?.ChestOpenType != ChestOpenType.Opened)
            View.btn.Owner.IsActive = signal.BtnState;
    }
}

public sealed class UIPopupThreeChest : BaseView
{
    public required Button closeBtn { get; init; }

    public required SceneObject contentHolder { get; init; }

    public required Widget Rect { get; init; }

    /// <summary>Tells whether a chest opens for free, as the row stands.</summary>
    public Label? hintText { get; init; }
}

/// <summary>
/// The chests that the teacher's rage has earned. The first opens free once all three are in; the others cost an ad. The lesson and
/// its clock wait meanwhile, and the row can be closed at any time and come back to from the chest button.
/// </summary>
[PopupInfo(nameof(UIPopupThreeChest), isEnableBlur: true, isCloseWhenTapOutside: false, isOverlay: false)]
public sealed class UIPopupThreeChestPresenter(
    ItemTrollBlueprint trollBlueprint,
    IGameAssets gameAssets,
    IDependencyContainer dependencyContainer,
    SignalBus signalBus,
    ILogService logService,
    ChestService chestService,
    LocalDataHandleService localDataHandleService,
    IAdServices adServices,
    TreasureChestBlueprint treasureChestBlueprint,
    RewardPacing pacing,
    IScreenManager screenManager) : ZandleBasePopupPresenter<UIPopupThreeChest>(signalBus, logService)
{
    /// <summary>Real seconds that a reward shows before the row is drawn again.</summary>
    public const float SecondsBeforeRefresh = 0.5f;

    private readonly List<ChestItemViewPresenter> chestItemViewPresenters = [];

    public IReadOnlyList<ChestItemViewPresenter> Chests => chestItemViewPresenters;

    public override GameTask BindData()
    {
        InitData().Forget();
        return GameTask.Completed;
    }

    public override async GameTask OpenViewAsync()
    {
        pacing.Withdraw(nameof(UIPopupThreeChestPresenter));
        _ = View.Rect.PopIn();
        await base.OpenViewAsync();
        KeepTheLessonWaiting().Forget();
    }

    /// <summary>Pays the chest that was opened, from the table's slot for the number opened so far, and no further than its last.</summary>
    public void HandleOpenChest(int claimIndex, ChestOpenType chestOpenType, ChestItemViewPresenter chest)
    {
        // Closed during the chest's opening: nothing is spent or paid, and the chest waits for the next opening of the row.
        if (ScreenStatus != ScreenStatus.Opened)
            return;

        var slot = Math.Min(chestService.CurrentClaimedChest, treasureChestBlueprint.Count - 1);
        switch (chestOpenType)
        {
            case ChestOpenType.Free:
                Pay(treasureChestBlueprint.GetRandomReward(slot));
                break;
            case ChestOpenType.AdsRequired:
                adServices.ShowRewardedAd("OpenThreeChest", () => Pay(treasureChestBlueprint.GetRandomReward(slot)));
                RedrawIfUnpaid(claimIndex).Forget();
                break;
        }

        void Pay(TreasureChestRecordData? reward)
        {
            if (reward is null || chestService.ChestStates.ElementAtOrDefault(claimIndex) != chestOpenType)
                return;

            chest.ShowData(HandleReward(reward), AmountShown(reward));
            chestService.ClaimChest(claimIndex).Forget();
            RefreshLater().Forget();
        }
    }

    /// <summary>The amount that a reward pays, as its chest shows it: an item always pays one use, which goes without saying.</summary>
    public static int AmountShown(TreasureChestRecordData reward) => reward.Reward switch
    {
        TreasureChestRewardType.Coins or TreasureChestRewardType.Ticket or TreasureChestRewardType.Diamond => reward.RewardAmount,
        _ => 0,
    };

    public string HandleReward(TreasureChestRecordData reward)
    {
        switch (reward.Reward)
        {
            case TreasureChestRewardType.Coins:
                localDataHandleService.UpdateCoin(reward.RewardAmount);
                return "Coins";
            case TreasureChestRewardType.RandomItemCoin when Pick(trollBlueprint.GetItemTrollRecordsByCoin()) is { } item:
                localDataHandleService.ChangeTimeUseItem(item.PrefabName, 1);
                return item.PrefabName.ToLowerInvariant();
            case TreasureChestRewardType.RandomRewardItem when Pick(trollBlueprint.GetItemTrollRecordsByRewards()) is { } item:
                localDataHandleService.ChangeTimeUseItem(item.PrefabName, 1);
                return item.PrefabName.ToLowerInvariant();
            case TreasureChestRewardType.Gasblast:
                localDataHandleService.ChangeTimeUseItem("Gasblast", 1);
                return "gasblast";
            case TreasureChestRewardType.Firebrew:
                localDataHandleService.ChangeTimeUseItem("Firebrew", 1);
                return "firebrew";
            case TreasureChestRewardType.Ticket:
                localDataHandleService.UpdateTicket(reward.RewardAmount);
                return "Ticket";
            case TreasureChestRewardType.Diamond:
                localDataHandleService.UpdateDiamond(reward.RewardAmount);
                return "Diamond";
            default:
                return "Coins";
        }

        static ItemTrollRecord? Pick(List<ItemTrollRecord> items) => items.Count == 0 ? null : items[Rng.Range(0, items.Count)];
    }

    protected override void OnViewReady()
    {
        base.OnViewReady();
        View.closeBtn.Clicked += OnCloseScreen;
    }

    protected override void OnViewDestroyed()
    {
        chestItemViewPresenters.ForEach(chest => chest.Dispose());
        chestItemViewPresenters.Clear();
        base.OnViewDestroyed();
    }

    /// <summary>
    /// Once the ad, or the offer of a ticket for it, has gone without paying, the row is drawn again, so that the chest can be tried
    /// again rather than given up with the rest of the row at the close.
    /// </summary>
    private async GameTask RedrawIfUnpaid(int claimIndex)
    {
        await Wait.NextFrame();
        await Wait.Until(() => ScreenStatus != ScreenStatus.Opened || !View.IsAlive()
            || !World.Input.IsSuspended && screenManager.CurrentActiveScreen.Value == this);
        if (ScreenStatus == ScreenStatus.Opened && View.IsAlive() && chestService.ChestStates.ElementAtOrDefault(claimIndex) == ChestOpenType.AdsRequired)
            await InitData();
    }

    /// <summary>An advert sets the world going again when it ends; while the row is open, it is stopped once more.</summary>
    private async GameTask KeepTheLessonWaiting()
    {
        while (ScreenStatus == ScreenStatus.Opened && View.IsAlive())
        {
            if (Time.Scale != 0 && !World.Input.IsSuspended)
                PauseGame();
            await Wait.NextFrame();
        }
    }

    private async GameTask RefreshLater()
    {
        await SafeTask.Delay(SecondsBeforeRefresh * 1000, DelayType.UnscaledTime);
        if (View.IsAlive())
            await InitData();
    }

    private async GameTask InitData()
    {
        var template = await gameAssets.LoadAssetAsync<SceneObject>(nameof(ChestItemView));
        if (!View.IsAlive())
            return;

        var states = chestService.ChestStates;
        while (chestItemViewPresenters.Count < states.Count)
        {
            var chest = dependencyContainer.Instantiate<ChestItemViewPresenter>();
            var view = template.SpawnInside(View.contentHolder);
            view.LocalPosition = view.LocalPosition with { Z = 0 };
            chest.SetView(view.Require<ChestItemView>());
            chest.Init(this);
            chestItemViewPresenters.Add(chest);
        }

        while (chestItemViewPresenters.Count > states.Count)
        {
            var last = chestItemViewPresenters[^1];
            chestItemViewPresenters.RemoveAt(chestItemViewPresenters.Count - 1);
            last.View.Owner.Recycle();
            last.Dispose();
        }

        for (var i = 0; i < states.Count; i++)
            chestItemViewPresenters[i].BindData(new ChestItemViewModel(i, states[i]));
        View.closeBtn.Owner.IsActive = true;
        View.hintText?.ShowTerm(HintOf(states, chestService.GetMaxChestCount()));
    }

    /// <summary>The row's words: a free chest is promised only while one is there to be had.</summary>
    public static string HintOf(IReadOnlyList<ChestOpenType> states, int maxChests) =>
        states.Contains(ChestOpenType.Free) ? HintFree : states.Count < maxChests ? HintFillAll : HintAds;

    [Term]
    public const string HintFree = "pop_chest_text";

    [Term]
    public const string HintFillAll = "pop_chest_text_more";

    [Term]
    public const string HintAds = "pop_chest_text_ads";

    private void OnCloseScreen()
    {
        var states = chestService.ChestStates;
        if (states.Contains(ChestOpenType.Opened) && states.Count == chestService.GetMaxChestCount())
            chestService.Reset();
        View.Rect.PopOut(CloseView);
    }
}
