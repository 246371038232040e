namespace Tavrel.Script;

/// <summary>The player has chosen an item in the item bar.</summary>
public readonly record struct OnSelectItemSignal(string ItemName);

/// <summary>The held item is about to be replaced by a chosen one, unused.</summary>
public readonly record struct ItemOnEquipSignal(string ItemName);

/// <summary>The player or a student starts to use an item, which has not left the hand yet.</summary>
public readonly record struct UseItemSignal(SceneObject UseSource);

/// <summary>The use is over. What was thrown may still be in the air.</summary>
public readonly record struct DoneUseItemSignal(SceneObject UseSource);

/// <summary>An item factory can hand out all its items.</summary>
public readonly struct InitItemsCompletedSignal;

public sealed class OnItemPickedSignal
{
    /// <summary>The item's card. Null when an item has been used, and so is the row.</summary>
    public ItemSelectButtonPresenter? ItemSelectButtonPresenter;

    public ItemTrollRecord? ItemTrollRecord;

    /// <summary>False once the item has been used.</summary>
    public bool isPicked;
}

public sealed class OnHoldToPreviewItemTrollSignal
{
    public required ItemTrollRecord itemTrollRecord;

    /// <summary>True as the button is held, false as it is let go.</summary>
    public bool isPreview;
}

public sealed class NotEnoughCoinSignal;
