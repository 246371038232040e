/*
 * Shows the pack whose turn it is, with a row for each of its rewards, and claims it on request.
 * BindData hides both layouts and starts InitItem, which finds the record by the stored pack id,
 * picks the one-row or two-row layout, and fills it once the row template has loaded. Claiming and
 * closing share one way out: the panel pops out, then OnClose moves to the next pack, gives the
 * rows back and closes the view. The presenters in the rows list own the spawned views until
 * ClearRows recycles them.
 */
using Hollin.Scripts.UIModule.Utilities;
using Zindle.Engine.Widgets;

namespace Tavrel.Script;

/// <summary>One reward of a pack.</summary>
public sealed class PackItemView : TViewMono
{
    public required Image icon { get; init; }

    public required Label amount { get; init; }

    public required Label textAmountShadow { get; init; }

    public required Label rewardName { get; init; }
}

public sealed record PackItemModel(string itemName, int amount, RewardType rewardType);

public sealed class PackItemPresenter(ItemTrollBlueprint itemTrollBlueprint, LoadImageHelper loadImageHelper, IGameAssets gameAssets)
    : BaseUIItemPresenter<PackItemView, PackItemModel>(gameAssets)
{
    public const string COIN = "Coins";
    public const string DIAMOND = "Diamond";
    public const string TICKET = "Ticket";

    [Term]
    private const string CoinTerm = "Coins";

    [Term]
    private const string DiamondTerm = "pop_pack_diamonds";

    [Term]
    private const string TicketTerm = "pop_pack_tickets";

    /// <summary>
    /// Picks the icon and name by reward type. An item missing from the blueprint falls through to
    /// the empty pair, which leaves the row's icon and name untouched while its amount is still
    /// written.
    /// </summary>
    public override void BindData(PackItemModel param)
    {
        var (icon, term) = param.rewardType switch
        {
            RewardType.Item when itemTrollBlueprint.TryGetValue(param.itemName, out var item) => (item.PrefabImage, item.KeyNameLocalize),
            RewardType.Coin => (COIN, CoinTerm),
            RewardType.Diamond => (DIAMOND, DiamondTerm),
            RewardType.Ticket => (TICKET, TicketTerm),
            _ => ("", ""),
        };
        if (icon.Length > 0)
            loadImageHelper.ShowOn(View.icon, icon);
        if (term.Length > 0)
            View.rewardName.ShowTerm(term);
        View.amount.Text = View.textAmountShadow.Text = "x" + param.amount;
    }
}

public sealed class UIPopupPackItem : BaseView
{
    public required SceneObject contentR1 { get; init; }

    public required SceneObject contentR2 { get; init; }

    public required Button closeButton { get; init; }

    public required Button claimButton { get; init; }

    public required Widget Rect { get; init; }

    public required Image BG { get; init; }

    public required Image icon { get; init; }

    public required Image title { get; init; }

    /// <summary>The pack's name, over its title.</summary>
    public required Label titleText { get; init; }

    public required SceneObject ScrollR1 { get; init; }

    public required SceneObject ScrollR2 { get; init; }

    public required SceneObject Glow { get; init; }
}

/// <summary>A bundle of rewards for one ad. The packs take turns: each close, claimed or not, moves the offer on.</summary>
[PopupInfo(nameof(UIPopupPackItem), isEnableBlur: true, isCloseWhenTapOutside: false, isOverlay: false)]
public sealed class UIPopupPackItemPresenter(
    LoadImageHelper loadImageHelper,
    PackItemBlueprint packItemBlueprint,
    PackItemHandlerService packItemHandlerService,
    LocalDataHandleService localDataHandleService,
    IGameAssets gameAssets,
    IDependencyContainer dependencyContainer,
    SignalBus signalBus,
    ILogService logService) : ZandleBasePopupPresenter<UIPopupPackItem>(signalBus, logService)
{
    /// <summary>With a pack's name after it, the term of its title.</summary>
    public const string TitlePrefix = "pack_";

    private readonly List<PackItemPresenter> rows = [];
    /// <summary>
    /// The content holder of the layout in use, chosen by InitItem before it spawns rows.
    /// </summary>
    private SceneObject? parent;

    public IReadOnlyList<PackItemPresenter> Rows => rows;

    public override GameTask BindData()
    {
        // Both layouts start hidden, because InitItem only switches one on and would otherwise
        // leave an earlier pack's layout showing beside it.
        View.ScrollR1.IsActive = View.ScrollR2.IsActive = View.contentR1.IsActive = View.contentR2.IsActive = false;
        // Not awaited, so the binding completes while the template may still be loading and the
        // rows come later.
        InitItem().Forget();
        return GameTask.Completed;
    }

    /// <summary>It pops in at every opening, or a second one would stay at the size that the last close left.</summary>
    public override GameTask OpenViewAsync()
    {
        View.Rect.PopIn();
        return base.OpenViewAsync();
    }

    protected override void OnViewReady()
    {
        base.OnViewReady();
        View.Glow.With(new Spinning());
        View.claimButton.Clicked += ClaimPack;
        View.closeButton.Clicked += OnCloseScreen;
    }

    private async GameTask InitItem()
    {
        // An id without a record wraps round to pack 0 and is stored so: with packs 0 to 2, a
        // stored 3 becomes 0. If pack 0 is missing too, both layouts stay hidden.
        if (!packItemBlueprint.TryGetValue(localDataHandleService.OrderPackItemId, out var record))
        {
            localDataHandleService.OrderPackItemId = 0;
            if (!packItemBlueprint.TryGetValue(0, out record))
                return;
        }

        (parent, var scroll) = record.SpawnItemType == SpawnItemType.tworow ? (View.contentR2, View.ScrollR2) : (View.contentR1, View.ScrollR1);
        parent.IsActive = scroll.IsActive = true;
        var rewards = packItemHandlerService.GetListRewards();
        loadImageHelper.ShowOn(View.BG, record.Background);
        loadImageHelper.ShowOn(View.icon, record.Icon);
        loadImageHelper.ShowOn(View.title, record.Background + "title");
        View.titleText.ShowTerm(TitlePrefix + record.PackName);

        var template = await gameAssets.LoadAssetAsync<SceneObject>(nameof(PackItemView));
        // Nothing can be spawned into a view that went during the load.
        if (!View.IsAlive())
            return;

        // Cleared after the wait and right before spawning, so rows of an earlier binding don't
        // stand beside the new ones.
        ClearRows();
        foreach (var reward in rewards)
        {
            var row = template.SpawnInside(parent).Scaled(0.8f);
            var presenter = dependencyContainer.Instantiate<PackItemPresenter>();
            presenter.SetView(row.Require<PackItemView>());
            presenter.BindData(new PackItemModel(reward.reward, reward.Amount, reward.rewardType));
            rows.Add(presenter);
        }
    }

    private void ClaimPack()
    {
        packItemHandlerService.ClaimPack();
        OnCloseScreen();
    }

    private void OnCloseScreen() => View.Rect.PopOut(OnClose);

    /// <summary>
    /// Runs as the pop-out's callback, so the rows stay in place until then.
    /// </summary>
    private void OnClose()
    {
        packItemHandlerService.MoveToNextPack();
        ClearRows();
        CloseView();
    }

    /// <summary>
    /// Disposes each presenter and recycles its view if that still lives. Emptying the list at the
    /// end keeps a second call from recycling the same views again.
    /// </summary>
    private void ClearRows()
    {
        foreach (var row in rows)
        {
            row.Dispose();
            if (row.View.IsAlive())
                row.View.Owner.Recycle();
        }

        rows.Clear();
    }

    /// <summary>A steady half turn a second and a slow swell, in unscaled time, for the glow behind the pack.</summary>
    private sealed class Spinning : Component
    {
        /// <summary>
        /// Both values come from the clock, not from the last frame, so they don't drift with the
        /// frame rate. At 3 seconds the roll is 540 % 360 = 180 degrees. The scale runs from 1 to
        /// 1.1 and back each second: at half a second the cosine is -1, which gives 1 + 0.05 × 2.
        /// </summary>
        protected override void OnFrame()
        {
            var time = (float)Time.Unscaled;
            Owner.LocalEuler = Owner.LocalEuler with { Z = time * 180 % 360 };
            Owner.LocalScale = new Vector3(1 + 0.05f * (1 - MathF.Cos(time * MathF.Tau)));
        }
    }
}
