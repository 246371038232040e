using Zindle.Engine.Widgets;

namespace Tavrel.Script;

/// <summary>The cards of the chapter menu, from left to right.</summary>
[BlueprintReader("ModeData")]
public sealed class ModeBlueprint : GenericBlueprintReaderByRow<ModeType, ModeRecord>;

[CsvHeaderKey(nameof(ModeType))]
public sealed class ModeRecord
{
    public ModeType ModeType { get; init; }

    [Term]
    public string KeyNameLocalize { get; init; } = "";

    /// <summary>The menu overwrites it for the days that are unlocked by play.</summary>
    public bool Unlocked { get; set; }

    [AssetKey<Sprite>]
    public string Background { get; init; } = "";

    /// <summary>The class name of the game state that the card starts.</summary>
    public string StateMachineClass { get; init; } = "";

    [Term]
    public string Title { get; init; } = "";

    /// <summary>Says how to unlock the day.</summary>
    [Term]
    public string TextToUnlock { get; init; } = "";

    [Term]
    public string SubjectName { get; init; } = "";
}

/// <summary>The school days, and which follows which.</summary>
[BlueprintReader("DayModeData")]
public sealed class DayModeBlueprint : GenericBlueprintReaderByRow<ModeType, DayModeRecord>;

[CsvHeaderKey(nameof(ModeType))]
public sealed class DayModeRecord
{
    public ModeType ModeType { get; init; }

    /// <summary>The number that the day's time, rage and attempts are saved under.</summary>
    public int Day { get; init; }

    /// <summary>The class name of the next day's game state.</summary>
    public string NextDay { get; init; } = "";

    [Term]
    public string SubjectName { get; init; } = "";

    public ModeType NextDayType { get; init; }
}

/// <summary>The grade for a day that ends at exactly a rage milestone.</summary>
[BlueprintReader("ScoreByRageData")]
public sealed class ScoreByRageBlueprint : GenericBlueprintReaderByRow<float, ScoreByRageRecord>;

[CsvHeaderKey(nameof(Rage))]
public sealed class ScoreByRageRecord
{
    public float Rage { get; init; }

    public string Score { get; init; } = "";
}
