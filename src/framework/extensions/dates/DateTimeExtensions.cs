using System.Globalization;

namespace Hollin.Scripts.Utilities.Extension;

/// <summary>Unix timestamps and week numbers, by the clock and zone of <see cref="Time"/> and the weeks of the current culture.</summary>
public static class DateTimeExtensions
{
    private const int DaysPerWeek = 7;

    /// <summary>The same instant with its offset. What is not marked as UTC is read as local time.</summary>
    public static DateTimeOffset GetTimestamp(this DateTime dateTime)
    {
        var wallClock = DateTime.SpecifyKind(dateTime, DateTimeKind.Unspecified);
        return new(wallClock, dateTime.Kind == DateTimeKind.Utc ? TimeSpan.Zero : Time.Zone.GetUtcOffset(wallClock));
    }

    public static long GetTimestampInSecond(this DateTime dateTime) => dateTime.GetTimestamp().ToUnixTimeSeconds();

    /// <summary>The UTC time of a timestamp in seconds.</summary>
    public static DateTime ToDateTime(this long timestamp) => DateTimeOffset.FromUnixTimeSeconds(timestamp).UtcDateTime;

    public static long GetCurrentTimestampInSecond() => Time.UtcNow.GetTimestampInSecond();

    public static long GetCurrentTimestampInMilliSecond() => Time.UtcNow.GetTimestamp().ToUnixTimeMilliseconds();

    /// <summary>Day, month and year, joined by the current culture's date separator.</summary>
    public static string ToFormatDateTime(this DateTime dateTime) => $"{dateTime:dd/MM/yyyy}";

    public static int GetWeekIndexOfYear(this DateTime date)
    {
        var format = DateTimeFormatInfo.CurrentInfo;
        return format.Calendar.GetWeekOfYear(date, format.CalendarWeekRule, format.FirstDayOfWeek);
    }

    /// <summary>The whole weeks since the calendar began. It steps up when a Sunday ends.</summary>
    public static int GetWeekIndexFromStart(this DateTime date) => (date - DateTime.MinValue).Days / DaysPerWeek;

    /// <summary>How many calendar weeks the month touches: the rows that it takes on a wall calendar.</summary>
    public static int GetTotalWeeksOfMonth(int year, int month)
    {
        var firstWeekday = new DateTime(year, month, 1).DayOfWeek;
        var daysBefore = (firstWeekday - DateTimeFormatInfo.CurrentInfo.FirstDayOfWeek + DaysPerWeek) % DaysPerWeek;
        return (daysBefore + DateTime.DaysInMonth(year, month) - 1) / DaysPerWeek + 1;
    }
}
