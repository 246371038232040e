namespace Tavrel.Script;

/// <summary>What a band measures: the teacher's rage in a lesson, or her health in a boss fight.</summary>
public enum TypeCompare
{
    None = 0,
    Rage = 1,
    Heath = 2,
}

/// <summary>The bands that turn rage and boss health into levels, which analytics reports and popups wait for.</summary>
[BlueprintReader("TrackingData")]
public sealed class TrackingBlueprint : GenericBlueprintReaderByRow<int, TrackingRecord>;

[CsvHeaderKey(nameof(Index))]
public sealed class TrackingRecord
{
    public int Index { get; init; }

    /// <summary>In percent. Both ends belong to the band.</summary>
    public int RangeStart { get; init; }

    public int RangeEnd { get; init; }

    public int Level { get; init; }

    public TypeCompare TypeCompare { get; init; }

    /// <summary>Whether reaching exactly <see cref="RangeEnd"/> already ends the level.</summary>
    public bool NeedOutLevel { get; init; }

    public bool IsInRange(float value, TypeCompare typeCompare) => typeCompare == TypeCompare && value >= RangeStart && value <= RangeEnd;
}
