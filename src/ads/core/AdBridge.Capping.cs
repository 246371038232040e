namespace KVOR;

// Capping: the least time between two shows. It runs on the wall clock, and so goes on while the game is paused or away.
public sealed partial class AdBridge
{
    private readonly Dictionary<(AD_TYPE Format, int ID), Func<float>> _cappingTimes = [];

    /// <summary>When each running interval began.</summary>
    private readonly Dictionary<(AD_TYPE Format, int ID), DateTime> _cappingTimeCounts = [];

    /// <summary>What gives each unit's interval. It never holds back a banner or a medium rectangle: they refresh at it.</summary>
    public IReadOnlyDictionary<(AD_TYPE Format, int ID), Func<float>> CappingTimes => _cappingTimes;

    /// <param name="provider">Gives the interval in seconds. It is asked anew at every check.</param>
    /// <param name="isShowStart">Whether the next show passes at once. Otherwise the interval starts now.</param>
    public void SetCappingTime(Func<float> provider, AD_TYPE format = AD_TYPE.Inter, bool isShowStart = false, int ID = 0)
    {
        _cappingTimes[(format, ID)] = provider;
        if (isShowStart)
            _cappingTimeCounts.Remove((format, ID));
        else
            ResetCappingTime(ID, format);
    }

    /// <summary>Starts the unit's interval afresh, if it has one.</summary>
    public void ResetCappingTime(int ID, AD_TYPE format)
    {
        // Not local time, which would add or take an hour when the clocks change.
        if (_cappingTimes.ContainsKey((format, ID)))
            _cappingTimeCounts[(format, ID)] = Time.UtcNow;
    }

    /// <summary>Starts every interval of these formats afresh.</summary>
    public void ResetCappingTime(params IReadOnlyList<AD_TYPE> formats)
    {
        foreach (var (format, ID) in _cappingTimes.Keys.Where(unit => formats.Contains(unit.Format)))
            ResetCappingTime(ID, format);
    }

    /// <summary>Whether the unit may show now.</summary>
    /// <param name="remaining">The seconds until it may; zero if no interval runs, and negative if one has run out.</param>
    public bool checkCappingTime(out float remaining, AD_TYPE format = AD_TYPE.Inter, int ID = 0)
    {
        remaining = 0;
        if (IsAlwaysAllowed(format) || !_cappingTimeCounts.TryGetValue((format, ID), out var start))
            return true;

        var elapsed = (Time.UtcNow - start).TotalSeconds;
        remaining = (float)(_cappingTimes[(format, ID)]() - elapsed);
        Log.Info($"{Tag}==> Check capping: time remain: {remaining} -- count time: {elapsed} ");
        return remaining <= 0;
    }

    /// <summary>Whether the first unit of the format may show now.</summary>
    public bool checkCappingTime(AD_TYPE format = AD_TYPE.Inter) => checkCappingTime(out _, format);
}
