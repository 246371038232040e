namespace Tavrel.Script;

#pragma warning disable CS8981 // The table files use this name as a column header.
public enum difficult
{
    Easy = 0,
    Normal = 1,
    Hard = 2,
    Extreme = 3,
}
#pragma warning restore CS8981

/// <summary>How hard each subject's lesson and boss fight are.</summary>
[BlueprintReader("DifficultBalancePerMode")]
public sealed class DifficultPerModeCrazyBlueprint : GenericBlueprintReaderByRow<gameMode, DifficultPerModeCrazyRecord>
{
    /// <summary><see cref="difficult.Easy"/> where the subject has no line for that gameplay.</summary>
    public difficult GetDifficultByGameplay(gameMode gameMode, gamePlay gamePlay) =>
        GetDataById(gameMode).difficultPerGameplay.Find(line => line.gamePlay == gamePlay)?.difficult ?? difficult.Easy;
}

[CsvHeaderKey(nameof(gameMode))]
public sealed class DifficultPerModeCrazyRecord
{
    public gameMode gameMode { get; init; }

    public BlueprintListByRow<DifficultPerGameplayRecord> difficultPerGameplay { get; init; } = [];
}

[CsvHeaderKey(nameof(gamePlay))]
public sealed class DifficultPerGameplayRecord
{
    public gamePlay gamePlay { get; init; }

    public difficult difficult { get; init; }
}

/// <summary>The tuning of the lessons. Times are in seconds.</summary>
[BlueprintReader("NormalModeBalanceData")]
public sealed class NormalModeBalanceBlueprint : GenericBlueprintReaderByRow<difficult, NormalModeBalanceRecord>;

[CsvHeaderKey(nameof(difficult))]
public sealed class NormalModeBalanceRecord
{
    public difficult difficult { get; init; }

    /// <summary>Scales the rage of the player's hits.</summary>
    public float itemDamageMutiplier { get; init; }

    /// <summary>Scales the rage of the students' hits.</summary>
    public float npcItemDamageMutiplier { get; init; }

    public int bossMaxRage { get; init; }

    /// <summary>Between two pranks of the students.</summary>
    public float cooldownPerTroll { get; init; }

    /// <summary>The percentage of her present rage that catching the culprit takes off.</summary>
    public float reduceRageWhenCaught { get; init; }

    /// <summary>The chance, in percent, that a hit makes her turn to look for the culprit.</summary>
    public float onHitCaughtRate { get; init; }

    /// <summary>The chance, in percent, that she looks back unprovoked while she writes.</summary>
    public float randomCaughtRate { get; init; }

    /// <summary>How long her turn takes when she looks back unprovoked.</summary>
    public float caughtSpeedRandom { get; init; }

    /// <summary>How long her turn takes after a hit.</summary>
    public float caughtSpeedOnHit { get; init; }

    /// <summary>Between two losses of <see cref="rageDecrease"/>.</summary>
    public float timeDecreseRage { get; init; }

    public float rageDecrease { get; init; }
}
