using Zindle.Engine.Widgets;

namespace UIModule.Utilities;

/// <summary>Spans of time as text. A remaining time below zero shows as zeros.</summary>
public static class FormatNumberHelper
{
    /// <summary>Such as "5 minutes ago". The sign of the count plays no part.</summary>
    public static string ConvertToTimeElapsed(long totalSecond)
    {
        var span = TimeSpan.FromSeconds(totalSecond).Duration();
        var (count, total, unit) = span.TotalHours switch
        {
            < 1 => (span.Minutes, span.TotalMinutes, "minute"),
            < 24 => (span.Hours, span.TotalHours, "hour"),
            _ => (span.Days, span.TotalDays, "day"),
        };
        return $"{count} {unit}{(total is > 0 and < 2 ? "" : "s")} ago";
    }

    /// <param name="endTime">In UTC.</param>
    public static string ConvertToTimeElapsed(DateTime endTime) => ConvertToTimeElapsed((long)(endTime - Time.UtcNow).TotalSeconds);

    /// <summary>Times are in milliseconds. Whole days are dropped.</summary>
    public static void SetTimeRemain(this Label txtCoolDown, long currentTime, long endTime) =>
        txtCoolDown.Text = Clock(Remaining(currentTime, endTime));

    /// <summary>Times are in milliseconds. Days are counted as hours.</summary>
    public static void SetTimeRemainWithHHMMSS(this Label txtCoolDown, long currentTime, long endTime)
    {
        var left = Remaining(currentTime, endTime);
        txtCoolDown.Text = $"{(long)left.TotalHours:00}h:{left.Minutes:00}m:{left.Seconds:00}s";
    }

    /// <summary>Times are in milliseconds. Once the time is past, the prefix is left out.</summary>
    public static void SetTimeRemainWithDDHHMMSS(this Label txtCoolDown, long currentTime, long endTime, string originString = "") =>
        txtCoolDown.Text = (endTime < currentTime ? "" : originString)
            + Remaining(currentTime, endTime).ToString(@"dd\d\:hh\h\:mm\m\:ss\s");

    /// <param name="time">In seconds. Whole days are dropped.</param>
    public static void FormatNumberToMMHHDD(this Label txt, long time, string originstring = "") =>
        txt.Text = originstring + Clock(TimeSpan.FromSeconds(Math.Max(time, 0)));

    /// <summary>Hours, minutes and seconds of a count of seconds. Leading parts that are zero show only if they are asked for.</summary>
    public static string ToTimeString(this float time, string delimiter = ":", bool showZeroHour = false, bool showZeroMinus = false)
    {
        var span = TimeSpan.FromSeconds(time);
        int[] parts = span.Hours > 0 || showZeroHour ? [span.Hours, span.Minutes, span.Seconds]
            : span.Minutes > 0 || showZeroMinus ? [span.Minutes, span.Seconds]
            : [span.Seconds];
        return string.Join(delimiter, parts.Select(part => $"{part:00}"));
    }

    /// <inheritdoc cref="ToTimeString(float, string, bool, bool)"/>
    public static string ToTimeString(this long time, string delimiter = ":") => ((float)time).ToTimeString(delimiter);

    /// <inheritdoc cref="ToTimeString(float, string, bool, bool)"/>
    public static string ToTimeString(this int time, string delimiter = ":") => ((float)time).ToTimeString(delimiter);

    /// <summary>The two largest units, as "02d05h" or "02:05".</summary>
    /// <param name="space">Whether a blank goes before the smaller unit.</param>
    public static string ToTimeString(this TimeSpan timeSpan, bool useSemiColon = false, bool space = false)
    {
        var (large, small) = timeSpan.Days >= 1 ? ('d', 'h') : timeSpan.Hours >= 1 ? ('h', 'm') : ('m', 's');
        var gap = space ? @"\ " : "";
        var (afterLarge, afterSmall) = useSemiColon ? (@"\:", "") : ($@"\{large}", $@"\{small}");
        return timeSpan.ToString($"{large}{large}{afterLarge}{gap}{small}{small}{afterSmall}");
    }

    /// <summary>The largest unit in words, as "2 days".</summary>
    public static string ToShortTimeString(this TimeSpan timeSpan)
    {
        var (count, unit) = timeSpan switch
        {
            { Days: >= 1 } => (timeSpan.Days, "day"),
            { Hours: >= 1 } => (timeSpan.Hours, "hour"),
            { Minutes: >= 1 } => (timeSpan.Minutes, "minute"),
            _ => (timeSpan.Seconds, "second"),
        };
        return $"{count} {unit}{(count >= 2 ? "s" : "")}";
    }

    private static TimeSpan Remaining(long currentTime, long endTime) => TimeSpan.FromMilliseconds(Math.Max(endTime - currentTime, 0));

    private static string Clock(TimeSpan span) => span.ToString(@"hh\:mm\:ss");
}
