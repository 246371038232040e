namespace Utilities.Utils;

/// <summary>Unix time with its fraction. Despite the names it is the same in every time zone.</summary>
public static class TimeUtils
{
    public static readonly DateTime EpochTime = new(1970, 1, 1);

    public static double LocalMilliSeconds => (Time.UtcNow - EpochTime).TotalMilliseconds;

    public static double LocalSeconds => (Time.UtcNow - EpochTime).TotalSeconds;
}
