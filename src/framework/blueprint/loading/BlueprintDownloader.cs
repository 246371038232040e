using Hollin.Scripts.Utilities.LogService;

namespace Hollin.Blueprints;

public sealed class BlueprintDownloader(ILogService logService)
{
    private const int ChunkBytes = 64 * 1024;

    private static readonly TimeSpan LongestDownload = TimeSpan.FromMinutes(5);

    /// <summary>Replaces a file of the player's folder with what is at the address, once all of that has arrived.</summary>
    /// <param name="onDownloadProgress">
    /// Gets the bytes received and the bytes announced, on the main thread. If the server announces none, it hears only of the end.
    /// </param>
    public async GameTask DownloadBlueprintAsync(string blueprintDownloadUrl, string fileName, Action<long, long> onDownloadProgress)
    {
        var progress = new Progress();
        var transfer = Background.Await(Fetch(ParseAddress(blueprintDownloadUrl), progress));
        long reported = 0;
        while (!transfer.IsCompleted)
        {
            await Wait.NextFrame();
            if (progress.Received is var received && received > reported && received < progress.Announced)
                onDownloadProgress(reported = received, progress.Announced);
        }

        var content = await transfer;
        World.Storage.Write(fileName, content);
        onDownloadProgress(content.Length, content.Length);
    }

    private static async Task<byte[]> Fetch(Uri address, Progress progress)
    {
        using var timeout = new CancellationTokenSource(LongestDownload);
        using var client = new HttpClient();
        using var response = await client.GetAsync(address, HttpCompletionOption.ResponseHeadersRead, timeout.Token).ConfigureAwait(false);
        progress.Announced = response.EnsureSuccessStatusCode().Content.Headers.ContentLength ?? 0;

        await using var body = await response.Content.ReadAsStreamAsync(timeout.Token).ConfigureAwait(false);
        var content = new MemoryStream();
        var chunk = new byte[ChunkBytes];
        while (await body.ReadAsync(chunk, timeout.Token).ConfigureAwait(false) is > 0 and var count)
        {
            content.Write(chunk, 0, count);
            progress.Received = content.Length;
        }

        return content.ToArray();
    }

    private Uri ParseAddress(string address)
    {
        try
        {
            return new Uri(address);
        }
        catch (UriFormatException exception)
        {
            logService.Exception(exception);
            throw;
        }
    }

    /// <summary>Written by the transfer's thread and read by the main one.</summary>
    private sealed class Progress
    {
        public long Announced { get => Volatile.Read(ref field); set => Volatile.Write(ref field, value); }

        public long Received { get => Volatile.Read(ref field); set => Volatile.Write(ref field, value); }
    }
}
