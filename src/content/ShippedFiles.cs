namespace Zindle.Content;

/// <summary>The files under <c>assets/</c>, which are compiled into the program. A path reads like "fonts/Nunito-ExtraBold.ttf".</summary>
public static class ShippedFiles
{
    /// <summary>The paths of all files in a folder and below it, in order.</summary>
    public static IEnumerable<string> In(string folder) => typeof(ShippedFiles).Assembly.GetManifestResourceNames()
        .Where(path => path.StartsWith(folder + "/", StringComparison.Ordinal))
        .Order(StringComparer.Ordinal);

    public static byte[] Bytes(string path)
    {
        using var stream = typeof(ShippedFiles).Assembly.GetManifestResourceStream(path)
            ?? throw new FileNotFoundException($"The game ships no file \"{path}\".", path);
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }

    public static string Text(string path) => new TextAsset(Bytes(path)).Text;
}
