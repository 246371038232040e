using System.Security.Cryptography;

namespace Hollin.Scripts.Utilities.Extension;

public static class MD5Utils
{
    /// <summary>The file's digest as 32 upper-case hexadecimal digits. A failure is logged and gives the empty string.</summary>
    public static string GetMD5HashFromFile(string fileName)
    {
        try
        {
            using var file = File.OpenRead(fileName);
            return Convert.ToHexString(MD5.HashData(file));
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return "";
        }
    }
}
