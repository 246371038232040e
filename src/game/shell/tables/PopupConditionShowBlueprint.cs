namespace Tavrel.Script;

/// <summary>The popups that open by themselves during play. Saved by number.</summary>
public enum popupName
{
    DailyReward = 0,
    DailyQuest = 1,
    StuffOfTheDay = 2,
    WheelOfFortune = 3,
    GetYourBonus = 4,
    CrazyBooster = 5,
    GiftTimeCounter = 6,
    PremiumOffer = 7,
}

/// <summary>When each popup opens by itself. The levels are those of <see cref="TrackingBlueprint"/>.</summary>
[BlueprintReader("PopupConditionFirstShow")]
public sealed class PopupConditionShowBlueprint : GenericBlueprintReaderByRow<popupName, PopUpConditionShowRecord>;

[CsvHeaderKey(nameof(popupName))]
public sealed class PopUpConditionShowRecord
{
    public popupName popupName { get; init; }

    public bool isActive { get; init; }

    /// <summary>Whether its shortcut is there before the popup has first opened.</summary>
    public bool showIconIgnoreFirstCond { get; init; }

    /// <summary>In days since the game was first opened.</summary>
    public int firstDayShow { get; init; }

    /// <summary>In launches on that day.</summary>
    public int firstSessionShow { get; init; }

    public int firstLevelShow { get; init; }

    /// <summary>The levels between two showings, or -1 to show it only once.</summary>
    public int afterLevelShow { get; init; }

    public gamePlay gamePlay { get; init; }
}
