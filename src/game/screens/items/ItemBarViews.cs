using Zindle.Engine.Widgets;

namespace Tavrel.Script;

public sealed class ItemSelectButtonContainerModel;

public sealed class ItemSelectButtonContainerView : TViewMono
{
    public required Button itemShowListBtn { get; init; }

    /// <summary>Active only while the list is open.</summary>
    public required Button itemCloseListBtn { get; init; }

    /// <summary>What slides up with the list in it. Its offset is that of its top edge.</summary>
    public required Widget itemListTray { get; init; }

    public required ScrollView itemListScrollView { get; init; }

    public required ShowNativeUI showNativeUI { get; init; }

    public required QuickSlot quickSlot { get; init; }

    /// <summary>The root of the preview card.</summary>
    public required Image previewImage { get; init; }

    public required Image previewIcon { get; init; }

    public required Label previewItemText { get; init; }

    public required Label previewItemDescription { get; init; }

    public required Button exitPreviewBtn { get; init; }

    public required Image previewBackground { get; init; }
}

/// <param name="ItemClickedAction">Runs when the use button is pressed.</param>
public sealed record ItemSelectButtonModel(ItemTrollRecord ItemTrollRecord, Action<ItemSelectButtonPresenter> ItemClickedAction);

public sealed class ItemSelectButtonView : TViewMono
{
    public required Label itemName { get; init; }

    public required Image icon { get; init; }

    /// <summary>Marks the item that is in the hand.</summary>
    public required Image pickIcon { get; init; }

    public required Image fillCountDown { get; init; }

    public required ClickAndHoldButton useItemBtn { get; init; }

    public required ClickAndHoldButton useCoinToUseItemBtn { get; init; }

    public required ClickAndHoldButton watchAdsToUseItemBtn { get; init; }

    public required ClickAndHoldButton useDiamondToUseItemBtn { get; init; }

    public required Label useTxt { get; init; }

    public required Label coinTxt { get; init; }

    public required Label diamondTxt { get; init; }

    public required Button inforBtn { get; init; }
}
