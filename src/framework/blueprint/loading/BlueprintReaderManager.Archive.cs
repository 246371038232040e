using System.IO.Compression;
using System.Security.Cryptography;
using KVOR;
using Zindle.Engine.Storage;

namespace Hollin.Blueprints;

// Download mode: the archive of the version that remote configuration names.
public partial class BlueprintReaderManager
{
    private const string FallbackVersion = "develop";

    private bool HasArchive => World.Storage.Exists(blueprintConfig.BlueprintZipFileName);

    /// <summary>Whether the archive in the player's folder is the one from that address, with that upper-case MD5 digest.</summary>
    public virtual async GameTask<bool> IsCachedBlueprintUpToDate(string url, string hash)
    {
        if ((await handleUserDataServices.Load<BlueprintInfoData>())?.Url != url)
            return false;

        var archive = World.Storage.Read(blueprintConfig.BlueprintZipFileName);
        return hash == (archive is null ? "" : Convert.ToHexString(MD5.HashData(archive)));
    }

    /// <summary>The texts of the archive's tables by bare file name. Nothing is extracted to disk.</summary>
    protected virtual GameTask<Dictionary<string, string>> UnzipBlueprint()
    {
        var (folder, fileName) = (World.Storage, blueprintConfig.BlueprintZipFileName);
        return Background.Run(() =>
        {
            var texts = folder.Read(fileName) is { } archive ? Unzip(archive, blueprintConfig.BlueprintFileType) : [];
            Log.Info($"{texts.Count}RESULT COUNT");
            return texts;
        });
    }

    private static Dictionary<string, string> Unzip(byte[] content, string extension)
    {
        using var archive = new ZipArchive(new MemoryStream(content));
        return archive.Entries
            .Where(entry => entry.FullName.EndsWith(extension, StringComparison.OrdinalIgnoreCase))
            .ToDictionary(entry => entry.Name, entry =>
            {
                using var reader = new StreamReader(entry.Open());
                return reader.ReadToEnd();
            });
    }

    private static async GameTask<string> ChooseVersion()
    {
        await Wait.Until(() => FireBaseBridge.Instant.isFetchDOne);
        var version = FirebaseKeys.config_hash_id.StringValue;

        // No escaping keeps "." and ".." from being read as steps along the address.
        if (version is null or "" or "." or "..")
        {
            Log.Error("Can't parse version, please check your data on remote config! Using develop instead");
            return FallbackVersion;
        }

        Log.Error($"Using config version: {version}");
        return version;
    }

    /// <summary>Without an archive after the download there are no texts, and every table reads its shipped copy.</summary>
    private async GameTask<Dictionary<string, string>> FetchArchive()
    {
        var version = await ChooseVersion();
        blueprintConfig.SetBlueprintVersion(version);
        signalBus.Fire(new ShowConfigSignal(version));
        Log.Info($"FETCH CONFIG HASH {version}");

        await DownloadBlueprint(blueprintConfig.FetchBlueprintUri);
        if (!HasArchive)
            return [];

        Log.Info("USE OLD NEW VERSION");
        var texts = await UnzipBlueprint();
        Log.Info($"{texts.Count}LIST RAW BLUEPRINTS");
        return texts;
    }

    private GameTask DownloadBlueprint(string blueprintDownloadLink)
    {
        var progress = new LoadBlueprintDataProgressSignal();
        signalBus.Fire(progress);
        return blueprintDownloader.DownloadBlueprintAsync(blueprintDownloadLink, blueprintConfig.BlueprintZipFileName, Report);

        void Report(long downloaded, long length)
        {
            progress.Percent = downloaded < length ? (float)downloaded / length : 1;
            signalBus.Fire(progress);
        }
    }
}
