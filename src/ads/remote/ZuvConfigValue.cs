using System.Globalization;
using System.Text.RegularExpressions;

namespace KVOR;

/// <summary>A remote value. Reading it as something that its text is not throws a <see cref="FormatException"/>.</summary>
public readonly partial struct ZuvConfigValue(string? data, string? key)
{
    /// <summary>The key that it was read under; empty if there is no such key.</summary>
    public string? Name => key;

    public string? StringValue => data;

    public bool BooleanValue => booleanTruePattern.IsMatch(data!)
        || (booleanFalsePattern.IsMatch(data!) ? false : throw new FormatException($"ConfigValue '{data}' is not a boolean value"));

    public double DoubleValue => Convert.ToDouble(data, CultureInfo.InvariantCulture);

    public float FloatValue => (float)DoubleValue;

    public long LongValue => Convert.ToInt64(data, CultureInfo.InvariantCulture);

    [GeneratedRegex("^(1|true|t|yes|y|on)$", RegexOptions.IgnoreCase)]
    private static partial Regex booleanTruePattern { get; }

    [GeneratedRegex("^(0|false|f|no|n|off|)$", RegexOptions.IgnoreCase)]
    private static partial Regex booleanFalsePattern { get; }
}
