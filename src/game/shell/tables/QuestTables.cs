using Zindle.Engine.Widgets;

namespace Tavrel.Script;

/// <summary>The achievements. Their progress is saved under these names.</summary>
public enum QuestType
{
    abc = 0,
    NewStudent = 1,
    MasterThrowItem = 2,
    InvincibleDestruction = 3,
    ClassConductor = 4,
    ClassroomDriver = 5,
    RuzevuThunder = 6,
    ClassroomTerror = 7,
    PanicMouse = 8,
    TrollMaster = 9,
    TeacherTerror = 10,
    ClassroomNightmare = 11,
    LegendarySuperHero = 12,
    LordOfTheClassroom = 13,
    ChampionCyclone = 14,
    TrollKing = 15,
}

/// <summary>The achievements, in the order they are listed.</summary>
[BlueprintReader("QuestData")]
public sealed class AchievementBlueprints : GenericBlueprintReaderByRow<QuestType, AchievementRecord>;

[CsvHeaderKey(nameof(QuestType))]
public sealed class AchievementRecord
{
    public QuestType QuestType { get; init; }

    [Term]
    public string Name { get; init; } = "";

    [Term]
    public string Description { get; init; } = "";

    [AssetKey<Sprite>]
    public string Icon { get; init; } = "";

    /// <summary>In coins.</summary>
    public int Reward { get; init; }

    public int Target { get; init; }
}

/// <summary>The pool of daily quests. Only the first record counts.</summary>
[BlueprintReader("DailyQuestData")]
public sealed class DailyQuestBlueprint : GenericBlueprintReaderByRow<string, DailyQuestRecord>;

[CsvHeaderKey(nameof(NumberQuestInTime))]
public sealed class DailyQuestRecord
{
    /// <summary>How many quests are on offer at once.</summary>
    public int NumberQuestInTime { get; init; }

    /// <summary>How many completed quests fill the day's bar.</summary>
    public int MaxQuestOfDay { get; init; }

    public BlueprintByRow<int, QuestRecord> QuestRecords { get; init; } = [];
}

[CsvHeaderKey(nameof(IdQuest))]
public sealed class QuestRecord
{
    /// <summary>A whole number.</summary>
    public string IdQuest { get; init; } = "";

    [Term]
    public string LocalizeTitle { get; init; } = "";

    /// <summary>The class name of the kind of quest.</summary>
    public string QuestClass { get; init; } = "";

    /// <summary>The count that completes it.</summary>
    public int Progress { get; init; }

    public int Reward { get; init; }
}
