namespace Tavrel.Script;

public sealed class UpdateCoinSignal
{
    /// <summary>True when coins were gained.</summary>
    public bool IsShowVFX;
}

public sealed class UpdateDiamondSignal
{
    public bool IsShowVFX;
}

public sealed class UpdateTicketSignal
{
    public bool IsShowVFX;
}

/// <summary>The player has taken the bonus of extra hearts.</summary>
public sealed class BonusAddHealthSignal
{
    public int BonusAmount;
}

public sealed class CanStartSpawnTimeChestSignal;

public sealed class OnOpenChestSignal
{
    /// <summary>Whether the chests can be pressed.</summary>
    public bool BtnState;
}

public sealed class TreasureChestAmountChangeSignal
{
    public int TreasureChestAmount;
}

/// <summary>The bar that fills while the player stands by a locked item is full.</summary>
public sealed class LoadingRewardCompleteSignal;

/// <summary>The header's shortcuts.</summary>
public enum ButtonType
{
    Spin = 0,
    DailyReward = 1,
    DailyQuest = 2,
    StuffOfTheDay = 3,
}

public sealed class ShowUIBtnSignal
{
    public ButtonType BtnType;
}

/// <summary>The rage or the boss's health has entered another band of <see cref="TrackingBlueprint"/>.</summary>
public sealed class OnChangeLevelSignal
{
    public int Level;
}

/// <summary>
/// While held, the purse on the header keeps showing what it showed, so that a prize that is already paid shows there only once its
/// congratulation has been claimed.
/// </summary>
public sealed class PurseHeldSignal
{
    public bool IsHeld;
}
