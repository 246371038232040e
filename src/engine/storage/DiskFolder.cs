/*
 * Reads and changes files directly under one path on disk. These operations go through Access,
 * which turns the name into a path and holds the gate while the work runs. SizeOf looks at the
 * file system directly, and Delete asks it first whether there is anything to delete.
 */
namespace Zindle.Engine.Storage;

/// <summary>A folder on disk, created when it is first written to.</summary>
public sealed class DiskFolder(string path) : IFolder
{
    private const string SiblingSuffix = ".writing";

    private readonly Lock gate = new();

    public string Location => path;

    /// <summary>The named folder under the user's local application data, which on Linux is <c>XDG_DATA_HOME</c>.</summary>
    public static DiskFolder OfUser(string name) => new(Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), name));

    public long? SizeOf(string name) => new FileInfo(PathOf(name)) is { Exists: true } file ? file.Length : null;

    public byte[]? Read(string name)
    {
        byte[]? content = null;
        Access(name, file => content = File.Exists(file) ? File.ReadAllBytes(file) : null);
        return content;
    }

    public void Write(string name, ReadOnlySpan<byte> content) => Access(name, content, (file, bytes) =>
    {
        Directory.CreateDirectory(path);
        // The content for "a.json" is built in "a.json.writing", so a failure here leaves the old
        // file whole.
        using (var sibling = File.Create(file + SiblingSuffix))
        {
            sibling.Write(bytes);
            // Flushed before the rename, or a power cut could leave the final name on bytes that
            // never reached the disk.
            sibling.Flush(flushToDisk: true);
        }

        File.Move(file + SiblingSuffix, file, overwrite: true);
    });

    public void Append(string name, ReadOnlySpan<byte> content) => Access(name, content, (file, bytes) =>
    {
        Directory.CreateDirectory(path);
        File.AppendAllBytes(file, bytes);
    });

    public void Move(string name, string newName) => Access(name, file => File.Move(file, PathOf(newName), overwrite: true));

    public void Delete(string name)
    {
        // File.Delete accepts a missing file but throws for a missing folder, which is the state
        // before the first write.
        if (this.Exists(name))
            Access(name, File.Delete);
    }

    private string PathOf(string name) => Path.Combine(path, Folders.CheckName(name));

    private void Access(string name, Action<string> operation) => Access(name, [], (file, _) => operation(file));

    /// <summary>
    /// The content travels as an argument because a lambda cannot capture a span.
    /// </summary>
    private void Access(string name, ReadOnlySpan<byte> content, Action<string, ReadOnlySpan<byte>> operation)
    {
        try
        {
            lock (gate)
                operation(PathOf(name), content);
        }
        catch (UnauthorizedAccessException refusal)
        {
            // UnauthorizedAccessException is not an IOException, so callers that catch only the
            // latter would miss it.
            throw new IOException(refusal.Message, refusal);
        }
    }
}
