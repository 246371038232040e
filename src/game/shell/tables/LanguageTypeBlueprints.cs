namespace Tavrel.Script;

/// <summary>The languages that the player can choose from.</summary>
[BlueprintReader("LanguageTypeData")]
public sealed class LanguageTypeBlueprints : GenericBlueprintReaderByRow<int, LanguageTypeRecord>;

[CsvHeaderKey("Key")]
public sealed class LanguageTypeRecord
{
    /// <summary>The language's column in the files of terms.</summary>
    public string LanguageName { get; init; } = "";

    /// <summary>What the language calls itself.</summary>
    public string LanguageDisplay { get; init; } = "";

    public string LanguageFont { get; init; } = "";
}
