/*
 * Turns game events into named parameters and sends them to the Firebase bridge first, then to
 * ByteBrew if the remote switch is on at that moment. LogLevelStart stores the level and world
 * that later slap and item events carry, so it must come before them; until then both are zero.
 * The normal and crazy starts reset one shared clock, which the ends read to report the seconds
 * played. Start sets up ByteBrew under the same switch.
 */
using System.Globalization;
using KVOR;
using KVOR.Clients;
using Parameter = KVOR.Clients.Parameter;

namespace Tavrel.Script;

/// <summary>The game's own analytics events. A level is a band of the teacher's rage or health; a world is a mode.</summary>
public interface ITrackingService
{
    /// <summary>Slaps and items are reported under this level and world from now on.</summary>
    void LogLevelStart(int levelID, int worldID);

    void LogLevelEnd(int levelID, LevelState isWin, int worldID);

    void LogPlayerSlap();

    void LogLevelNormalStart(int level, string subjectName);

    /// <summary>Reports the time since the last start of a level, normal or crazy; so does <see cref="LogLevelCrazyEnd"/>.</summary>
    void LogLevelNormalEnd(int level, string subjectName);

    void LogLevelCrazyStart(int level, string subjectName);

    void LogLevelCrazyEnd(int level, string subjectName);

    void LogUserBuyItem(string itemName, int coinBalance, bool isNoAds);

    void LogUserUseItem(string itemName, int itemUseInLevel, bool isNoAds);
}

/// <summary>Sends every event to Firebase, and to ByteBrew as well while its remote switch is on.</summary>
public sealed class TrackingService : ITrackingService, IStartable
{
    private int currentWorldId;
    private int currentLevelId;
    /// <summary>
    /// Counts from the creation of the service until the first normal or crazy start, so an end
    /// without a start still reports a duration. UTC keeps a change of time zone out of the
    /// difference.
    /// </summary>
    private DateTime startTime = Time.UtcNow;

    private static bool UsesByteBrew => FirebaseKeys.on_off_bytebrew.BooleanValue;

    private static Parameter TimeStamp => new("time_stamp", Time.LocalNow.ToString(CultureInfo.CurrentCulture));

    /// <summary>
    /// The invariant culture fixes the decimal point: 90.5 seconds goes out as "90.5" even where
    /// the device would write "90,5".
    /// </summary>
    private Parameter TimePlay => new("time_play", (Time.UtcNow - startTime).TotalSeconds.ToString(CultureInfo.InvariantCulture));

    public void Start()
    {
        if (UsesByteBrew)
            Outside.Current.ByteBrew.Initialize();
    }

    public void LogLevelStart(int levelID, int worldID)
    {
        (currentLevelId, currentWorldId) = (levelID, worldID);
        FireBaseBridge.Instant.LogLevelStart(levelID, worldID);
        ToByteBrew("level_start", new("level", levelID), new("world_id", worldID));
    }

    public void LogLevelEnd(int levelID, LevelState isWin, int worldID)
    {
        FireBaseBridge.Instant.LogLevelEnd(levelID, isWin, worldID);
        // The result goes to Firebase alone; ByteBrew is told only which level and world ended.
        ToByteBrew("level_end", new("level", levelID), new("world_id", worldID));
    }

    public void LogPlayerSlap() => ToBoth("Teacher_Slap", new("level", currentLevelId), new("worldID", currentWorldId));

    public void LogLevelNormalStart(int level, string subjectName) => LogStart("level_normal_start", level, subjectName);

    public void LogLevelNormalEnd(int level, string subjectName) => LogEnd("level_normal_end", level, subjectName);

    public void LogLevelCrazyStart(int level, string subjectName) => LogStart("level_crazy_start", level, subjectName);

    public void LogLevelCrazyEnd(int level, string subjectName) => LogEnd("level_crazy_end", level, subjectName);

    public void LogUserBuyItem(string itemName, int coinBalance, bool isNoAds) => LogItem("resource_sink", itemName, coinBalance, isNoAds);

    public void LogUserUseItem(string itemName, int itemUseInLevel, bool isNoAds) =>
        LogItem("resource_source", itemName, itemUseInLevel, isNoAds);

    private static void ToBoth(string eventName, params Parameter[] parameters)
    {
        FireBaseBridge.Instant.LogEventWithParameterAsync(eventName, parameters);
        ToByteBrew(eventName, parameters);
    }

    /// <summary>
    /// Parameter names must differ within one event, since ToDictionary throws on a repeated key.
    /// With the switch off, no dictionary is built.
    /// </summary>
    private static void ToByteBrew(string eventName, params Parameter[] parameters)
    {
        if (UsesByteBrew)
            Outside.Current.ByteBrew.NewCustomEvent(eventName, parameters.ToDictionary(parameter => parameter.Name, TextOf));

        static string TextOf(Parameter parameter) => Convert.ToString(parameter.Value, CultureInfo.InvariantCulture)!;
    }

    private void LogStart(string eventName, int level, string subjectName)
    {
        startTime = Time.UtcNow;
        ToBoth(eventName, new("level", level), new("subject_name", subjectName), TimeStamp);
    }

    /// <summary>
    /// Leaves the clock as it is, so a second end without a new start measures from the same
    /// moment.
    /// </summary>
    private void LogEnd(string eventName, int level, string subjectName) =>
        ToBoth(eventName, new("level", level), new("subject_name", subjectName), TimePlay, TimeStamp);

    /// <summary>
    /// The balance is coinBalance for a purchase but itemUseInLevel for a use, so its meaning
    /// depends on the event name.
    /// </summary>
    private void LogItem(string eventName, string itemName, int balance, bool isNoAds)
    {
        // Built once for each service because the world's key differs: in world 2, Firebase
        // receives worldID = 2 and ByteBrew world_id = 2.
        FireBaseBridge.Instant.LogEventWithParameterAsync(eventName, Parameters(worldKey: "worldID"));
        ToByteBrew(eventName, Parameters(worldKey: "world_id"));

        Parameter[] Parameters(string worldKey) =>
        [
            new("level", currentLevelId),
            new(worldKey, currentWorldId),
            new("name", isNoAds ? "noAds" : "hasAds"),
            new("balance", balance),
            new("item", itemName),
        ];
    }
}
