namespace Tavrel.Script;

/// <summary>The player has chosen an item in the item bar.</summary>
public readonly record struct OnSelectItemSignal(string ItemName);

public sealed class OnItemPickedSignal
{
    public required ItemTrollRecord ItemTrollRecord;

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
