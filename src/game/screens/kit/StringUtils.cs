using System.Globalization;
using System.Text.RegularExpressions;

namespace Tavrel.Script;

public static partial class StringUtils
{
    private const int Minute = 60;
    private const int Hour = 3600;

    [GeneratedRegex("(?<!^)([A-Z])")]
    private static partial Regex InnerCapital { get; }

    /// <summary>Whole seconds as "03:41", and from an hour up as "01:03:41".</summary>
    public static string FormatTime(float timeInSeconds)
    {
        var secs = (int)MathF.Floor(timeInSeconds);
        var withinHour = string.Create(CultureInfo.InvariantCulture, $"{secs % Hour / Minute:00}:{secs % Minute:00}");
        return secs < Hour ? withinHour : $"{secs / Hour:00}:{withinHour}";
    }

    /// <summary>The rage of a hit in whole points, as her meter shows them, and never 0 for a hit that counted.</summary>
    public static string FormatHitNumber(float rage) =>
        MathF.Max(1, MathF.Round(rage, MidpointRounding.AwayFromZero)).ToString("0", CultureInfo.InvariantCulture);

    /// <summary>A best time, or a blank one for a day that was never cleared (stored as 0).</summary>
    public static string FormatBestTime(float timeInSeconds) => timeInSeconds > 0 ? FormatTime(timeInSeconds) : "--:--";

    /// <summary>A day's rage milestone. A won boss fight is stored as more than 100.</summary>
    public static string FormatProgress(float percent) => percent <= 100 ? FormattableString.Invariant($"{percent}%") : "100 %";

    /// <summary>Turns "DoubleIncome" into "Double Income".</summary>
    public static string FormatEnumString(string input) => InnerCapital.Replace(input.Replace('_', ' '), " $1");
}
