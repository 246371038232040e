using System.Text;

namespace Zindle.Engine.Storage;

/// <summary>A flat folder of files, safe to use from any thread. Whatever the medium refuses is an <see cref="IOException"/>.</summary>
public interface IFolder
{
    /// <summary>Where the folder is, for messages. Files are reached through this interface only.</summary>
    string Location { get; }

    /// <summary>The file's size in bytes, or null if there is no such file.</summary>
    long? SizeOf(string name);

    /// <summary>The file's content, or null if there is no such file.</summary>
    byte[]? Read(string name);

    /// <summary>Replaces the file in one step: after a crash it holds all of the old content or all of the new.</summary>
    void Write(string name, ReadOnlySpan<byte> content);

    /// <summary>Adds to the end of the file, which is created if need be. Cheap, and not proof against a power cut.</summary>
    void Append(string name, ReadOnlySpan<byte> content);

    /// <summary>Renames a file, replacing any that has the new name.</summary>
    void Move(string name, string newName);

    /// <summary>Harmless if there is no such file.</summary>
    void Delete(string name);
}

public static class Folders
{
    extension(IFolder folder)
    {
        public bool Exists(string name) => folder.SizeOf(name) is not null;

        /// <summary>The file's text, without any byte-order mark, or null if there is no such file.</summary>
        public string? ReadText(string name) =>
            folder.Read(name) is { } content ? Encoding.UTF8.GetString(content).TrimStart('\uFEFF') : null;

        /// <inheritdoc cref="IFolder.Write"/>
        public void WriteText(string name, string text) => folder.Write(name, Encoding.UTF8.GetBytes(text));
    }

    /// <exception cref="ArgumentException">The name would lead out of the folder.</exception>
    internal static string CheckName(string name) => name is "" or "." or ".." || name.AsSpan().ContainsAny('/', '\\', ':')
        ? throw new ArgumentException($"\"{name}\" is not a plain file name.", nameof(name))
        : name;
}
