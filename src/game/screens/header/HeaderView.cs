using Zindle.Engine.Widgets;

namespace Tavrel.Script;

public sealed class HeaderModel
{
    /// <summary>Whether the pause popup that this header opens offers the way home.</summary>
    public bool CanShowBtnHome { get; init; }
}

public sealed class HeaderView : TViewMono
{
    public required Button pauseBtn { get; init; }

    public required Label coinTxt { get; init; }

    public required Label diamondTxt { get; init; }

    public required Label ticketTxt { get; init; }

    public required Button bonusCoinBtn { get; init; }

    public required SceneObject VFXCoinBonus { get; init; }

    /// <summary>Has the player's hands make a gesture. The menu's header has none.</summary>
    public Button? reactionBtn { get; init; }

    /// <summary>The clock, which holds the two texts below. The menu's header has none.</summary>
    public SceneObject? TimeLoopGO { get; init; }

    public Label? TotalTimeText { get; init; }

    public Label? DayText { get; init; }

    /// <summary>Opens the achievements. This and the shortcuts below may be left off a view.</summary>
    public Button? badgeBtn { get; init; }

    public Button? dailyRewardBtn { get; init; }

    public Button? dailyQuestBtn { get; init; }

    public Button? stuffOfTheDayBtn { get; init; }

    public Button? spinBtn { get; init; }
}
