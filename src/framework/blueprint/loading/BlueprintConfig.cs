namespace Hollin.Blueprints;

/// <summary>Where the tables come from: the game's own files, or an archive that is downloaded at every start.</summary>
public class BlueprintConfig
{
    [AssetKey<BlueprintConfig>]
    public const string AssetKey = "GameConfigs/BlueprintConfig";

    private string currentBlueprintVersion = "0.0.1";

    public bool IsResourceMode { get; init; } = true;

    /// <summary>The archive's address, with {0} for its version. Whoever turns resource mode off sets the host.</summary>
    public string FetchBlueprintUriPattern { get; init; } = "https://config.invalid/zindle-ruzevu/{0}/config.zip";

    public string ResourceBlueprintPath { get; init; } = "BlueprintData/";

    public string BlueprintFileType { get; init; } = ".csv";

    /// <summary>The version comes from outside, so it is kept to one segment of the path.</summary>
    public string FetchBlueprintUri => string.Format(FetchBlueprintUriPattern, Uri.EscapeDataString(currentBlueprintVersion));

    public virtual string BlueprintZipFilepath => $"{World.Storage.Location}/config.zip";

    /// <summary>The archive's name in the player's folder.</summary>
    public string BlueprintZipFileName => Path.GetFileName(BlueprintZipFilepath);

    public void SetBlueprintVersion(string version) => currentBlueprintVersion = version;
}
