using System.Collections.Concurrent;

namespace Zindle.Engine.Storage;

/// <summary>A folder that never touches the disk. Hand the same one to a second run to play a restart.</summary>
public sealed class MemoryFolder : IFolder
{
    private readonly ConcurrentDictionary<string, byte[]> files = new();

    public string Location => "(memory)";

    public IEnumerable<string> Names => files.Keys.Order();

    /// <summary>Makes every write fail, as on a full disk.</summary>
    public bool IsFull { get; set; }

    public long? SizeOf(string name) => files.GetValueOrDefault(Folders.CheckName(name))?.Length;

    public byte[]? Read(string name) => files.GetValueOrDefault(Folders.CheckName(name))?.ToArray();

    public void Write(string name, ReadOnlySpan<byte> content) => files[Writable(name)] = content.ToArray();

    public void Append(string name, ReadOnlySpan<byte> content) =>
        files.AddOrUpdate(Writable(name), (_, added) => added, (_, old, added) => [.. old, .. added], content.ToArray());

    public void Move(string name, string newName) =>
        files[Folders.CheckName(newName)] = files.TryRemove(name, out var content) ? content : throw new FileNotFoundException(null, name);

    public void Delete(string name) => files.TryRemove(Folders.CheckName(name), out _);

    private string Writable(string name) => IsFull ? throw new IOException("No space left on device.") : Folders.CheckName(name);
}
