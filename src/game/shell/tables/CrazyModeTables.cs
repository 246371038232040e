namespace Tavrel.Script;

/// <summary>The tuning of the boss fights. Times are in seconds.</summary>
[BlueprintReader("CrazyModeBalanceData")]
public sealed class CrazyModeBalanceBlueprint : GenericBlueprintReaderByRow<difficult, CrazyModeBalanceRecord>;

[CsvHeaderKey(nameof(difficult))]
public sealed class CrazyModeBalanceRecord
{
    public difficult difficult { get; init; }

    public float itemDamageMutiplier { get; init; }

    public int bossHealth { get; init; }

    /// <summary>Between two of her attacks.</summary>
    public float cooldownPerAttackNormal { get; init; }

    /// <summary>Between two of her attacks once her health is down to <see cref="healthPercentageToCrazy"/>.</summary>
    public float cooldownPerAttackSpecial { get; init; }

    public int healthPercentageToCrazy { get; init; }

    /// <summary>Between two attacks of the students.</summary>
    public float allBotAttackCooldown { get; init; }

    /// <summary>The chance, from 0 to 1, that a student's attack hits: at the start, and again after each hit.</summary>
    public float allBotHitRate { get; init; }

    /// <summary>Added to that chance after each miss.</summary>
    public float allBotRateBonus { get; init; }
}

/// <summary>The coins that rain down after each boss fight.</summary>
[BlueprintReader("CrazyModeCoinEndGameData")]
public sealed class CrazyModeEndGameDataBlueprints : GenericBlueprintReaderByRow<gameMode, CrazyModeCoinBonusRecord>;

[CsvHeaderKey(nameof(mode))]
public sealed class CrazyModeCoinBonusRecord
{
    public gameMode mode { get; init; }

    public float coinBonus { get; init; }
}
