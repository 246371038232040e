/*
 * Takes an item's card through being offered, held, cooling down and for sale. BindData wires the
 * buttons, the signals and the store of remaining uses. A press sets isPressed; a use signal with
 * a player behind it clears that mark, spends one use and starts CoolDown. CheckRemainingUse
 * derives UsesLeft and the visible button from the stored uses, the price type and secondsToCool,
 * so it has to run after a change to any of them.
 */
using Hollin.Scripts.UIModule.Utilities;
using KVOR;
using Zindle.Engine.Widgets;

namespace Tavrel.Script;

/// <summary>One item's card in the item bar. It sells uses, puts the item into the hand, and spends a use with it.</summary>
public sealed class ItemSelectButtonPresenter(
    ConfigOnOffNewGameFlowBlueprint configOnOffNewGameFlowBlueprint,
    ITrackingService trackingService,
    LocalDataHandleService localDataHandleService,
    LoadImageHelper loadImageHelper,
    IAdServices adServices,
    SignalBus signalBus,
    IGameAssets gameAssets) : BaseUIItemPresenter<ItemSelectButtonView, ItemSelectButtonModel>(gameAssets)
{
    [Term]
    public const string UseTerm = "Item_select_btn_use", CountedUseTerm = "Item_select_btn_use_counted";

    private const int CoolDownSeconds = 4;

    private readonly Subscriptions subscriptions = new();
    private bool isPressed;
    /// <summary>
    /// Counts down from CoolDownSeconds to 0 in CoolDown. It is a field because CanBeChosen and
    /// CheckRemainingUse read it between the ticks.
    /// </summary>
    private int secondsToCool;

    public ItemSelectButtonModel ItemSelectButtonModel { get; private set; } = null!;

    /// <summary>Null for an item that never runs out.</summary>
    public int? UsesLeft { get; private set; }

    /// <summary>
    /// A null UsesLeft passes the first test, since null != 0 is true, so an endless item is held
    /// back by its cooldown alone.
    /// </summary>
    public bool CanBeChosen => UsesLeft != 0 && secondsToCool == 0;

    /// <summary>Chosen here, and neither used nor replaced since.</summary>
    public bool IsInHand => isPressed;

    private ItemTrollRecord Item => ItemSelectButtonModel.ItemTrollRecord;

    private bool IsOwnedForGood =>
        configOnOffNewGameFlowBlueprint.OpenForeverWhenBuy && localDataHandleService.HasUnlockedItem(Item.PrefabName);

    public override void BindData(ItemSelectButtonModel model)
    {
        (isPressed, ItemSelectButtonModel) = (false, model);
        subscriptions.Add<UseItemSignal>(signalBus, OnItemUsed);
        // Clears the mark only when the replaced item has this card's name; a signal about another
        // item leaves it as it was.
        subscriptions.Add<ItemOnEquipSignal>(signalBus, replaced => isPressed &= replaced.ItemName != Item.PrefabName);
        subscriptions.Add<OnItemPickedSignal>(signalBus, ShowPickMark);

        View.itemName.ShowTerm(Item.KeyNameLocalize);
        loadImageHelper.ShowOn(View.icon, Item.PrefabImage);
        View.coinTxt.Text = View.diamondTxt.Text = $"{Item.PriceValue}";

        View.useItemBtn.onClick += OnSelectBtnClick;
        View.useCoinToUseItemBtn.onClick += BuyWithCoins;
        View.useDiamondToUseItemBtn.onClick += BuyWithDiamonds;
        View.watchAdsToUseItemBtn.onClick += () => adServices.ShowRewardedAd($"use_item_{Item.PrefabName}", GrantUses);
        View.inforBtn.Clicked += () => signalBus.Fire(new OnHoldToPreviewItemTrollSignal { itemTrollRecord = Item, isPreview = true });

        // GrantUses and OnItemUsed change the stored uses without redrawing the buttons
        // themselves, so the card relies on this event to follow them.
        localDataHandleService.OnChangeRemainingTimeUseItem += CheckRemainingUse;
        // The first session's starting amount goes in before the CheckRemainingUse below, so that
        // the first display counts it.
        if (localDataHandleService.CurrentSessionTotal == 1)
            localDataHandleService.ChangeTimeUseItem(Item.PrefabName, Item.InitialAmount);
        CheckRemainingUse();
    }

    public override void Dispose()
    {
        subscriptions.EndAll();
        base.Dispose();
    }

    /// <summary>Puts the item into the player's hand.</summary>
    public void OnSelectBtnClick()
    {
        // First, because replacing an item of the same kind clears the mark.
        ItemSelectButtonModel.ItemClickedAction(this);
        isPressed = true;
        // The signal reaches the other bound cards too. Each compares the presenter in it with
        // itself in ShowPickMark, which takes the mark off the card picked before.
        signalBus.Fire(new OnItemPickedSignal { ItemSelectButtonPresenter = this, ItemTrollRecord = Item, isPicked = true });
    }

    private void BuyWithCoins()
    {
        // Having exactly the price is enough: with a price of 300, a balance of 300 buys and 299
        // does not.
        if (localDataHandleService.Coin < Item.PriceValue)
        {
            signalBus.Fire(new NotEnoughCoinSignal());
            return;
        }

        localDataHandleService.UpdateCoin(-Item.PriceValue);
        CompletePurchase();
    }

    private void BuyWithDiamonds()
    {
        if (localDataHandleService.Diamond < Item.PriceValue)
            return;

        localDataHandleService.UpdateDiamond(-Item.PriceValue);
        CompletePurchase();
    }

    private void CompletePurchase()
    {
        GrantUses();
        trackingService.LogUserBuyItem(Item.PrefabName, localDataHandleService.Coin, KVOR_Data.Shared.NO_ADS);
    }

    private void GrantUses()
    {
        Log.Info($"Time Use Item {Item.TimeUseItem}");
        localDataHandleService.MarkItemAsUnlocked(Item.PrefabName);
        localDataHandleService.ChangeTimeUseItem(Item.PrefabName, Item.TimeUseItem);
    }

    private void OnItemUsed(UseItemSignal use)
    {
        // The signal does not say which card it is for, so the card in the hand takes it as its
        // own. A use whose source has no PlayerIdentifier costs nothing and leaves the item in the
        // hand.
        if (!isPressed || use.UseSource.Get<PlayerIdentifier>() is null)
            return;

        isPressed = false;
        if (!IsOwnedForGood)
            localDataHandleService.ChangeTimeUseItem(Item.PrefabName, -1);
        CoolDown().Forget();
    }

    private async GameTask CoolDown()
    {
        View.fillCountDown.Fill = 1;
        _ = View.fillCountDown.FillTo(0, CoolDownSeconds).Eased(Ease.Linear);
        // With 4 seconds the button reads 4, 3, 2, 1, each for a second. The loop leaves the field
        // at 0, and the last CheckRemainingUse then makes the button usable again.
        for (secondsToCool = CoolDownSeconds; secondsToCool > 0; secondsToCool--)
        {
            CheckRemainingUse();
            await SafeTask.WaitForSeconds(1);
            // The view can be destroyed during the wait, and CheckRemainingUse would then write to
            // dead widgets.
            if (!View.IsAlive())
                return;
        }

        CheckRemainingUse();
    }

    private void ShowPickMark(OnItemPickedSignal picked) =>
        View.pickIcon.Owner.IsActive = picked.isPicked && picked.ItemSelectButtonPresenter == this;

    /// <summary>Shows the use button while there is something to use, and otherwise the button of the item's price.</summary>
    private void CheckRemainingUse()
    {
        // An item owned for good spends nothing, but shows the uses it was bought with while it has them.
        var uses = localDataHandleService.GetTimeUseItemRemaining(Item.PrefabName);
        var isEndless = Item.PriceType == PriceType.Free || (IsOwnedForGood && uses <= 0);
        UsesLeft = isEndless ? null : uses;

        // Free here stands for "show the use button", whatever the item costs. A coin item with 2
        // uses left gives Free; at 0 uses it gives Coins, and the buy button takes the place of
        // the use button.
        var offered = UsesLeft == 0 ? Item.PriceType : PriceType.Free;
        View.useItemBtn.Owner.IsActive = offered == PriceType.Free;
        View.useCoinToUseItemBtn.Owner.IsActive = offered == PriceType.Coins;
        View.watchAdsToUseItemBtn.Owner.IsActive = offered == PriceType.Ads;
        View.useDiamondToUseItemBtn.Owner.IsActive = offered == PriceType.Diamond;

        View.useItemBtn.Interactable = secondsToCool == 0;
        if (secondsToCool > 0)
            View.useTxt.Text = $"{secondsToCool}";
        else
            View.useTxt.ShowTerm(isEndless ? UseTerm : CountedUseTerm, $"{UsesLeft}");
    }
}
