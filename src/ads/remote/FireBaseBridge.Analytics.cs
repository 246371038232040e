/*
 * Sends analytics events, holding each one until the remote fetch has ended or the wait has run
 * out. The public logging methods return at once and leave a task behind, which polls through
 * FetchEndsWithin and then passes the event to the current analytics client. A table of values is
 * cleaned and turned into texts on the way, while a parameter list goes through unchanged.
 * LogLevelStart stores the level, world and times that LogLevelEnd reads and partly clears, so a
 * start must come before its end.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace KVOR;

/// <summary>
/// LogLevelEnd sends the member's name as the status, so renaming one changes the reported data.
/// </summary>
public enum LevelState { win, lose, skip }

// Analytics. Every event is held back until the remote values are final, or for six minutes.
public sealed partial class FireBaseBridge
{
    /// <summary>
    /// Until a level starts, this is the time at which the object was created, and a level end
    /// without a start is measured from there.
    /// </summary>
    private DateTime _timePlay = Time.LocalNow;
    /// <summary>
    /// Unix seconds of the last level start, zero before the first. Both level events carry it, so
    /// they share one number.
    /// </summary>
    private long _timeStamp;

    /// <summary>Zero outside a level.</summary>
    public int CurrentLevel { get; private set; }

    /// <inheritdoc cref="CurrentLevel"/>
    public int CurrentWorldID { get; private set; }

    /// <summary>
    /// The hyphen stands last in the class and is therefore literal. Through Checker, "Daily Bonus
    /// #2" first becomes "Daily_Bonus_#2" and then "Daily_Bonus_2".
    /// </summary>
    [GeneratedRegex("[^0-9A-Za-z_+-]")]
    private static partial Regex Unsendable { get; }

    /// <summary>Turns blanks into underscores and drops all but ASCII letters, digits, underscores and signs.</summary>
    public static string Checker(string text) => Unsendable.Replace(text.Replace(' ', '_'), "");

    /// <summary>Sends the keys and values as texts, cleaned by <see cref="Checker"/>. An empty table is an error.</summary>
    public void LogEventWithParameterAsync(string eventName, IReadOnlyDictionary<string, object?> table)
    {
        Log.Info($"{Tag} ==> call LogEventWithParameter {eventName}");
        LogEventWithParameter(eventName, table).Forget();
    }

    /// <summary>Sends the parameters as they are.</summary>
    public void LogEventWithParameterAsync(string eventName, IReadOnlyList<Parameter> parameters) =>
        LogEventWithParameter(eventName, parameters).Forget();

    public void LogEventWithOneParam(string eventName)
    {
        Log.Info($"{Tag}==> LogEvent {eventName} <==");
        // The entry is needed because the table overload sends nothing for an empty table.
        LogEventWithParameter(eventName, new Dictionary<string, object?> { ["value"] = 1 }).Forget();
    }

    public void LogLevelStart(int level, int world)
    {
        (_timePlay, _timeStamp) = (Time.LocalNow, new DateTimeOffset(Time.UtcNow).ToUnixTimeSeconds());
        (CurrentLevel, CurrentWorldID) = (level, world);
        LogEventWithParameterAsync(
            "level_start", [new("level", level), new("world_id", world), new("time_stamp", _timeStamp), PlayMode(level, world)]);
    }

    /// <summary>
    /// An end that does not match the running level is still sent, but marked: level 4 ending while
    /// CurrentLevel is 0 gives the error "4_not_start!".
    /// </summary>
    public void LogLevelEnd(int level, LevelState state, int world)
    {
        LogEventWithParameterAsync("level_end",
        [
            new("level", level),
            new("status", state.ToString()),
            new("world_id", world),
            new("time_play", (float)(Time.LocalNow - _timePlay).TotalSeconds),
            new("time_stamp", _timeStamp),
            new("success", state == LevelState.win ? "true" : "false"),
            PlayMode(level, world),
            new("error", level == CurrentLevel ? "none" : $"{level}_not_start!"),
        ]);
        // The parameters above are already built, so clearing these does not alter an event that
        // is still waiting.
        CurrentLevel = CurrentWorldID = 0;
    }

    private static Parameter PlayMode(int level, int world) => new("play_mode", $"{world}_{level}");

    private async GameTask LogEventWithParameter(string eventName, IReadOnlyDictionary<string, object?> table)
    {
        Log.Info($"{Tag} ==> call LogEventWithParameter async {eventName}");
        // Running out of time is only logged; the event goes on to be sent. If the fetch has
        // already ended, there is no wait.
        if (!await FetchEndsWithin(PatienceMillis))
            Log.Error($"{Tag}==> Logevent {eventName} fail, becuz time out! Check your network please!<==");

        if (table.Count == 0)
        {
            Log.Error($"{Tag} ==> call LogEventWithParameter but hash null or count = 0 {eventName}");
            return;
        }

        List<Parameter> parameters = [];
        // The table is read only after the wait, so a caller must not change it once it has been
        // handed over.
        foreach (var pair in table)
        {
            // The invariant culture keeps numbers independent of the device's language, and a null
            // value becomes an empty text.
            var (name, value) = (Checker(pair.Key), Checker(Convert.ToString(pair.Value, CultureInfo.InvariantCulture) ?? ""));
            parameters.Add(new Parameter(name, value));
            Log.Info($"{Tag}==> LogEvent {eventName}- Key = {name} -  Value ={value} <==");
        }

        Outside.Current.Analytics.LogEvent(eventName, parameters);
    }

    private async GameTask LogEventWithParameter(string eventName, IReadOnlyList<Parameter> parameters)
    {
        if (!await FetchEndsWithin(PatienceMillis))
            Log.Error($"{Tag}==>Logevent {eventName} fail, becuz time out! Check your network please!<==");

        Log.Info($"{Tag} ==> call LogEventWithParameter async {eventName} with {parameters.Count} parameters");
        Post(() => Outside.Current.Analytics.LogEvent(eventName, parameters));
    }
}
