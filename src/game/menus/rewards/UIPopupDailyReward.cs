using System.Globalization;
using Hollin.Scripts.UIModule.Utilities;
using Tavrel.Script.Services.Quest;
using Zindle.Engine.Widgets;

namespace Tavrel.Script;

public sealed class UIPopupDailyReward : BaseView
{
    /// <summary>Holds the cards, one per day of the calendar.</summary>
    public required SceneObject content { get; init; }

    public required Button btnClaim { get; init; }

    public required Button btnGetNow { get; init; }

    public required Button btnClose { get; init; }

    public required Image imagePreviewItem { get; init; }

    public required Label previewName { get; init; }

    public required Label previewCount { get; init; }

    /// <summary>The panel, and the parent of its native ads.</summary>
    public required Widget Rect { get; init; }

    public required ShowNativeUI showNativeUI { get; init; }

    public required ScrollView scrollRect { get; init; }
}

/// <summary>
/// The calendar of daily rewards. Each calendar day the next card is free, and once it is taken the one after it may be had for
/// an ad. Days that the player misses cost nothing: the calendar moves one card per claim.
/// </summary>
[PopupInfo(nameof(UIPopupDailyReward), isEnableBlur: true, isCloseWhenTapOutside: false, isOverlay: false)]
public sealed class UIPopupDailyRewardPresenter(
    SignalBus signalBus,
    ILogService logService,
    DailyRewardBlueprint dailyRewardBlueprint,
    ItemTrollBlueprint itemTrollBlueprint,
    IGameAssets gameAssets,
    DailyRewardLocalData localData,
    LoadImageHelper loadImageHelper,
    LocalDataHandleService localDataHandleService,
    IAdServices adServices) : ZandleBasePopupPresenter<UIPopupDailyReward>(signalBus, logService)
{
    public const string ItemRewardType = "ItemTroll";
    public const string CoinRewardType = "Coins";

    /// <summary>The free card and the one after it, for an ad.</summary>
    public const int ClaimsADay = 2;

    /// <summary>An item card pays this many uses, whatever amount it shows.</summary>
    public const int ItemUses = 3;

    private readonly List<ItemDailyReward> listItem = [];

    /// <summary>The card that is due, or null once every card is claimed.</summary>
    public DailyRewardRecord? DueRecord => dailyRewardBlueprint.Values.FirstOrDefault(row => localData.IsRewardCurrentDay(row.NumberDay));

    public IReadOnlyList<ItemDailyReward> Cards => listItem;

    public override GameTask BindData() => GameTask.Completed;

    public override GameTask OpenViewAsync()
    {
        View.Rect.PopIn(PopAnimation.LargeScale).OnComplete(() => View.scrollRect.Scrolled = 0);
        return base.OpenViewAsync();
    }

    /// <summary>
    /// A new day by the calendar, year and all. The date is written in the invariant form and read in it or the device's; one that
    /// cannot be read in either starts the calendar day afresh without moving the cards.
    /// </summary>
    public static void VerifyLocalData(DailyRewardLocalData data)
    {
        var now = Time.LocalNow;
        var stamp = now.ToString(CultureInfo.InvariantCulture);
        if (string.IsNullOrEmpty(data.lastDateClaim))
        {
            data.lastDateClaim = stamp;
            return;
        }

        if (!DateTime.TryParse(data.lastDateClaim, CultureInfo.InvariantCulture, DateTimeStyles.None, out var last)
            && !DateTime.TryParse(data.lastDateClaim, CultureInfo.CurrentCulture, DateTimeStyles.None, out last))
        {
            Log.Warning($"The daily reward's date \"{data.lastDateClaim}\" cannot be read, so today starts afresh");
            data.lastDateClaim = stamp;
            return;
        }

        if (last.Date == now.Date)
            return;

        data.lastDateClaim = stamp;
        data.lastDayClaim += data.nextDayClaimed;
        data.nextDayClaimed = 0;
    }

    /// <summary>How many of the day's claims are left: the free card, then the one after it for an ad. It rolls the day over first.</summary>
    public static int ClaimsLeftToday(DailyRewardLocalData data, DailyRewardBlueprint calendar)
    {
        VerifyLocalData(data);
        var due = calendar.Values.Count(row => row.NumberDay > data.lastDayClaim + data.nextDayClaimed);
        return Math.Min(ClaimsADay - data.nextDayClaimed, due);
    }

    public static string GetTitle(int day, int lastDayReward) =>
        day == lastDayReward + 1 ? "Today" : day == lastDayReward + 2 ? "NextDay" : "Day " + day.ToString(CultureInfo.InvariantCulture);

    /// <summary>The words of a preview's title in the player's language.</summary>
    public static string TitleTerm(string title) => title switch
    {
        "Today" => ItemDailyReward.TodayTerm,
        "NextDay" => ItemDailyReward.NextDayTerm,
        _ => ItemDailyReward.DayTerm,
    };

    protected override void OnViewReady()
    {
        base.OnViewReady();
        VerifyLocalData(localData);
        Build().Forget();
    }

    private async GameTask Build()
    {
        var template = await gameAssets.LoadAssetAsync<SceneObject>(nameof(ItemDailyReward));
        if (!View.IsAlive())
            return;

        foreach (var _ in dailyRewardBlueprint.Values)
            listItem.Add(template.SpawnInside(View.content).Require<ItemDailyReward>());

        RefreshPanel();
        View.btnClaim.Clicked += BtnClaimClick;
        View.btnGetNow.Clicked += BtnGetNowClick;
        View.btnClose.Clicked += BtnCloseClick;
        RefreshButtonState();
        View.showNativeUI.SpawnNativeUI(View.Rect.Owner);
    }

    /// <summary>Nothing closes the popup before the day's card is claimed, unless there is none left to claim.</summary>
    private void RefreshButtonState()
    {
        var isDue = DueRecord is not null;
        View.btnClaim.Owner.IsActive = isDue && localData.nextDayClaimed < 1;
        View.btnGetNow.Owner.IsActive = isDue && localData.nextDayClaimed == 1;
        View.btnClose.Owner.IsActive = !isDue || localData.nextDayClaimed > 0;
    }

    private void RefreshPanel()
    {
        var rows = dailyRewardBlueprint.Values.ToArray();
        for (var i = 0; i < rows.Length && i < listItem.Count; i++)
        {
            var row = rows[i];
            var (name, icon) = NameAndIcon(row);
            var isDue = localData.IsRewardCurrentDay(row.NumberDay);
            listItem[i].FillData(row.NumberDay, localData.IsClaimedDay(row.NumberDay), name, row.ItemAmount, icon, loadImageHelper,
                localData.lastDayClaim, isDue);
            if (isDue)
                PreviewRefresh(icon, GetTitle(row.NumberDay, localData.lastDayClaim), row.ItemAmount);
        }

        if (DueRecord is null && rows.Length > 0)
            PreviewRefresh(NameAndIcon(rows[^1]).Icon, "", rows[^1].ItemAmount);
    }

    private (string Name, string Icon) NameAndIcon(DailyRewardRecord row) =>
        row.ItemType == ItemRewardType && itemTrollBlueprint.TryGetValue(row.ItemName, out var item)
            ? (item.KeyNameLocalize, item.PrefabImage)
            : (row.ItemType, row.ItemType);

    private void PreviewRefresh(string icon, string title, int count)
    {
        loadImageHelper.ShowOn(View.imagePreviewItem, icon);
        if (title.Length == 0)
            View.previewName.Text = "";
        else
            View.previewName.ShowTerm(TitleTerm(title), [title.Replace("Day ", "", StringComparison.Ordinal)]);
        View.previewCount.Text = "X" + count.ToString(CultureInfo.InvariantCulture);
    }

    private void BtnClaimClick()
    {
        if (localData.nextDayClaimed >= 1)
            return;

        RewardCurrentDay();
        RefreshButtonState();
        RefreshPanel();
    }

    private void BtnGetNowClick()
    {
        AudioService.Instance.PlaySound(ConstSoundName.SFX_Claim);
        Log.Info("GET NOW");
        adServices.ShowRewardedAd("GetNowBtnDailyReward", () =>
        {
            // Another claim may have come first while the ad was up.
            if (localData.nextDayClaimed != 1)
                return;

            Log.Info("CLAIM DAILY REWARD");
            RewardCurrentDay();
            if (View.IsAlive())
            {
                RefreshButtonState();
                RefreshPanel();
            }
        });
    }

    private void BtnCloseClick() => View.Rect.PopOut(CloseView);

    /// <summary>Pays the card that is due now, looked up at the moment of the claim.</summary>
    private void RewardCurrentDay()
    {
        if (DueRecord is not { } due)
            return;

        SignalBus.Fire(new ClaimDailyReward());
        localData.nextDayClaimed++;
        switch (due.ItemType)
        {
            case CoinRewardType:
                localDataHandleService.UpdateCoin(due.ItemAmount);
                break;
            case ItemRewardType:
                localDataHandleService.ChangeTimeUseItem(due.ItemName, ItemUses);
                break;
        }
    }
}

/// <summary>One card of the calendar.</summary>
public sealed class ItemDailyReward : TViewMono
{
    [Term]
    public const string TodayTerm = "pop_dr_card_title";

    [Term]
    public const string NextDayTerm = "pop_dr_card_title_1";

    [Term]
    public const string DayTerm = "pop_dr_card_title_2";

    public List<Image> itemImage { get; init; } = [];

    public required Image headerImage { get; init; }

    public required Image bgImage { get; init; }

    public required SceneObject claimedState { get; init; }

    public required SceneObject unclaimedState { get; init; }

    /// <summary>Marks the card that is due, with its caption.</summary>
    public required SceneObject nextDayGO { get; init; }

    public required Label nameItem { get; init; }

    public List<Label> textDay { get; init; } = [];

    public required Label amountItem { get; init; }

    public required Label nextDayTxt { get; init; }

    public Sprite? todaySprite { get; init; }

    public Sprite? nextDaySprite { get; init; }

    public Sprite? todayBgSprite { get; init; }

    public Sprite? nextDayBGSprite { get; init; }

    public Sprite? normalBGSprite { get; init; }

    /// <summary>The card's day in the calendar.</summary>
    public int day { get; private set; }

    public void FillData(
        int dayNumber, bool isClaimed, string itemName, int itemAmount, string itemIcon, LoadImageHelper loadImageHelper,
        int lastRewardDay, bool isRewardCurrentDay)
    {
        day = dayNumber;
        nameItem.ShowTerm(itemName);
        foreach (var text in textDay)
            text.ShowTerm(DayTerm, [dayNumber.ToString(CultureInfo.InvariantCulture)]);

        SetStateClaimed(isClaimed);
        amountItem.Text = itemAmount.ToString(CultureInfo.InvariantCulture);
        foreach (var image in itemImage)
            loadImageHelper.ShowOn(image, itemIcon);

        if (dayNumber == lastRewardDay + 1)
        {
            nextDayTxt.ShowTerm(TodayTerm);
            (headerImage.Sprite, bgImage.Sprite) = (todaySprite, todayBgSprite);
        }
        else if (dayNumber == lastRewardDay + 2)
        {
            nextDayTxt.ShowTerm(NextDayTerm);
            (headerImage.Sprite, bgImage.Sprite) = (nextDaySprite, nextDayBGSprite);
        }
        else
        {
            bgImage.Sprite = normalBGSprite;
        }

        // The marker reads today's or tomorrow's caption, so the card due after both of the day's claims goes unmarked.
        nextDayGO.IsActive = isRewardCurrentDay && dayNumber <= lastRewardDay + 2;
    }

    public Sprite? GetItemIcon() => itemImage.Count > 0 ? itemImage[0].Sprite : null;

    public void SetStateClaimed(bool state)
    {
        claimedState.IsActive = state;
        unclaimedState.IsActive = !state;
    }
}
