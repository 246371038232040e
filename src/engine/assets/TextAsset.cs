using System.Text;

namespace Zindle.Engine;

/// <summary>A file that ships with the game, such as a table or an archive of tables.</summary>
public sealed class TextAsset(byte[] bytes)
{
    public TextAsset(string text) : this(Encoding.UTF8.GetBytes(text)) { }

    public ReadOnlyMemory<byte> Bytes => bytes;

    /// <summary>The file read as UTF-8, without a byte-order mark.</summary>
    public string Text => field ??= Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF');
}
