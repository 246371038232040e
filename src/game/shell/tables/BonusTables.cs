namespace Tavrel.Script;

public enum BonusType
{
    DoubleIncome = 0,
    DoubleItemEffectiveness = 1,
    DoubleDamage = 2,
    ExtraHeart = 3,
}

/// <summary>Whether a bonus is on for a time, or grants an amount once.</summary>
public enum BonusValueType
{
    Boolean = 0,
    Value = 1,
}

/// <summary>What the offer popup has to give.</summary>
[BlueprintReader("BonusData")]
public sealed class BonusDataBlueprints : GenericBlueprintReaderByRow<BonusType, BonusDataRecord>
{
    public BonusValueType GetBonusType(BonusType bonusType) => GetDataById(bonusType).ValueType;
}

[CsvHeaderKey(nameof(BonusType))]
public sealed class BonusDataRecord
{
    public BonusType BonusType { get; init; }

    public BonusValueType ValueType { get; init; }

    public float BonusValue { get; init; }

    /// <summary>In seconds of game time.</summary>
    public float BonusDuration { get; init; }

    [Term]
    public string Description { get; init; } = "";
}
