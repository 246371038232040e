namespace Hollin.Blueprints;

/// <summary>Copies an archive that ships with the game into the player's folder.</summary>
public sealed class PreProcessBlueprintMobile
{
    private const string ShippedArchive = "Blueprints_v1.0.zip";

    public async GameTask LoadStreamAsset() => await MoveBlueprintToDevice(ShippedArchive, await ReadShipped(ShippedArchive));

    [Obsolete("Use LoadStreamAsset instead")]
    public GameTask<byte[]> LoadStreamingAssetMobile(string fileName) => ReadShipped(fileName);

    [Obsolete("Use LoadStreamAsset instead")]
    public GameTask<byte[]> LoadStreamingAssetFromWindow(string filename)
    {
        Log.Info($"Load blueprint {filename}");
        return ReadShipped(filename);
    }

    public async GameTask MoveBlueprintToDevice(string fileName, byte[] data)
    {
        Log.Info($"Move Blueprint To {World.Storage.Location}/{fileName}");
        World.Storage.Write(fileName, data);
    }

    private static async GameTask<byte[]> ReadShipped(string fileName) =>
        (await World.Assets.LoadAsync<TextAsset>(fileName)).Bytes.ToArray();
}
