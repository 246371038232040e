using System.Text;

namespace Zindle.Engine.Storage;

/// <summary>
/// A file of lines that cannot fill the disk. When it would pass its limit it takes the place of its ".old" sibling and starts
/// afresh, so the latest lines are always there.
/// </summary>
public sealed class BoundedFile(IFolder folder, string name, int maxBytes)
{
    /// <exception cref="IOException">The line could not be written.</exception>
    public void AppendLine(string line)
    {
        var bytes = Encoding.UTF8.GetBytes(line + "\n");
        if (folder.SizeOf(name) + bytes.Length > maxBytes)
            folder.Move(name, name + ".old");
        folder.Append(name, bytes);
    }
}
