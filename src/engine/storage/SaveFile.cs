using System.Security.Cryptography;

namespace Zindle.Engine.Storage;

/// <summary>
/// A file that a player must not lose. The last good copy is kept beside it and is read when the file is damaged or gone, and
/// a file that cannot be read is set aside under a new name, never overwritten.
/// </summary>
internal sealed class SaveFile(IFolder folder, string name)
{
    private readonly string copyName = name + ".bak";
    private readonly List<string> damaged = [];
    private byte[]? lastGood;

    /// <summary>What went wrong in loading this file, or <see cref="SaveTrouble.None"/>.</summary>
    public SaveTrouble Trouble { get; private set; }

    /// <summary>A short mark of the content, which the log gives for every save begun, ended and loaded.</summary>
    public static string Digest(ReadOnlySpan<byte> content) => Convert.ToHexString(SHA256.HashData(content), 0, 8);

    /// <param name="parse">Throws <see cref="InvalidDataException"/> for damaged content.</param>
    /// <returns>Null if neither the file nor its copy is there and sound.</returns>
    public T? Load<T>(Func<byte[], T> parse) where T : class
    {
        var value = Load(name, parse) ?? Load(copyName, parse);
        if (damaged.Count > 0)
            Trouble = value is null ? SaveTrouble.StartedAfresh : SaveTrouble.RestoredFromCopy;

        if (lastGood is not null)
            Log.Info($"Loaded {name} {Digest(lastGood)}.");
        return value;
    }

    /// <exception cref="IOException">Nothing was saved; what was stored before is still there.</exception>
    public void Save(byte[] content)
    {
        var digest = Digest(content);
        Log.Info($"Saving {name} {digest}.");
        SetDamagedAside();
        folder.Write(copyName, lastGood ?? content);
        folder.Write(name, content);
        lastGood = content;
        Log.Info($"Saved {name} {digest}.");
    }

    private T? Load<T>(string file, Func<byte[], T> parse) where T : class
    {
        try
        {
            if (folder.Read(file) is not { } content)
                return null;

            var value = parse(content);
            lastGood = content;
            return value;
        }
        catch (Exception exception) when (exception is IOException or InvalidDataException)
        {
            Log.Warning($"{file} in {folder.Location} cannot be read and will be set aside: {exception.Message}");
            damaged.Add(file);
            return null;
        }
    }

    /// <summary>Done when saving, so that a file that cannot be moved fails the save and stays untouched.</summary>
    private void SetDamagedAside()
    {
        foreach (var file in damaged.Where(folder.Exists))
        {
            var names = Enumerable.Range(1, int.MaxValue).Select(number => $"{file}.damaged-{number}");
            folder.Move(file, names.First(candidate => !folder.Exists(candidate)));
        }

        damaged.Clear();
    }
}
