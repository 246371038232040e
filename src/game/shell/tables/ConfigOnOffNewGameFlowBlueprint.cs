namespace Tavrel.Script;

/// <summary>The switches of the game as a whole.</summary>
[BlueprintReader("ConfigOnOffNewGameFlow")]
public sealed class ConfigOnOffNewGameFlowBlueprint : GenericBlueprintReaderByCol
{
    public int Blank { get; init; }

    public bool UseSaveLoadRage { get; init; }

    /// <summary>Whether a day ends when its time is up, and times are shown at all.</summary>
    public bool UseTimeCountDown { get; init; }

    /// <summary>What a new player starts with.</summary>
    public int DefaultCoin { get; init; }

    /// <summary>Whether an item that was unlocked once is never used up.</summary>
    public bool OpenForeverWhenBuy { get; init; }

    /// <summary>Whether the teacher warns the player before she punishes.</summary>
    public bool StudentGotMarkedEnabled { get; init; }

    /// <summary>The seconds that the warning lasts.</summary>
    public int StudentGotMarkedTime { get; init; }
}
