using System.Globalization;
using System.Text.Json;
using KVOR;

namespace Tavrel.Script.Data;

// The books of each school day. A "day" is a DayModeRecord.Day, times are in seconds, and what was never written reads as 0.
public sealed partial class LocalDataHandleService
{
    private const string DayLengthsKey = "normal_mode_duration";

    private int DayBeingPlayed => GetDayByNameMode(ModeType, dayModeBlueprint);

    /// <summary>A day that the table lacks counts as the first.</summary>
    public int GetDayByNameMode(ModeType mode, DayModeBlueprint table) => table.TryGetValue(mode, out var row) ? row.Day : 1;

    /// <summary>The full length of a day, or 0 if the remote configuration gives no whole number for it.</summary>
    public int GetDurationFromFirebase(ModeType mode)
    {
        try
        {
            var lengths = DictRemoteData.Parse(FireBaseBridge.GetValueRemote(DayLengthsKey).StringValue ?? "");
            return int.TryParse(lengths.GetValueOrDefault(mode.ToString()), CultureInfo.InvariantCulture, out var seconds) ? seconds : 0;
        }
        catch (JsonException exception)
        {
            Log.Error($"\"{DayLengthsKey}\" is not a JSON object: {exception.Message}");
            return 0;
        }
    }

    /// <summary>The time left. The first reading of a day fixes it at the day's full length.</summary>
    public float GetTimeInDay(int day)
    {
        if (!gameData.ListTimeInDay.Holds(day))
            ResetTimeInDay(day);
        return gameData.ListTimeInDay.ValueOf(day);
    }

    public void SetTimeInDay(int day, float time) => gameData.ListTimeInDay.Put(day, time);

    public void ResetTimeInDay(int day) => SetTimeInDay(day, LengthOf(day));

    public float GetTimePlayInDay(int day) => LengthOf(day) - GetTimeInDay(day);

    /// <summary>Winds the day's clock up to a whole day for the next visit, keeping how long the lesson that has ended lasted.</summary>
    public void EndLessonOfDay(int day)
    {
        gameData.ListLastLessonTime.Put(day, GetTimePlayInDay(day));
        ResetTimeInDay(day);
    }

    /// <summary>The time played of the lesson under way, or, with none under way, how long the last one that ended lasted.</summary>
    public float GetTimeInClass(int day)
    {
        var played = GetTimePlayInDay(day);
        return played <= 0 && gameData.ListLastLessonTime.Holds(day) ? gameData.ListLastLessonTime.ValueOf(day) : played;
    }

    /// <summary>When the boss fight under way began, in game time; not saved. None outside a fight.</summary>
    public double? FightStartedAt { get; set; }

    /// <summary>
    /// For the report card: the lesson's time, or, for a fight that no lesson of this visit led to, how long the fight has lasted.
    /// </summary>
    public float GetTimeOnTheCard(int day)
    {
        var inClass = GetTimeInClass(day);
        return inClass <= 0 && FightStartedAt is { } began ? (float)Math.Max(0, Time.Now - began) : inClass;
    }

    public float GetBestClearTime(int day) => gameData.BestClearTime.ValueOf(day);

    /// <summary>Keeps the time played so far, unless the day has been cleared faster. Call it only for a day that was cleared.</summary>
    public void SetBestClearTime(int day)
    {
        var played = GetTimePlayInDay(day);
        if (!gameData.BestClearTime.Holds(day) || played < GetBestClearTime(day))
            gameData.BestClearTime.Put(day, played);
    }

    public int GetRageInDay(int day) => gameData.ListRageInDay.ValueOf(day);

    public void SetRageInDay(int day, int rage) => gameData.ListRageInDay.Put(day, rage);

    public float GetCurrentDayRage() => GetRageInDay(DayBeingPlayed);

    /// <summary>The fraction is dropped.</summary>
    public void SetCurrentDayRage(float rage) => SetRageInDay(DayBeingPlayed, (int)rage);

    public int GetAttemptInDay(int day)
    {
        if (!gameData.ListAttemptPlayed.Holds(day))
            SetAttemptMode(day, 0);
        return gameData.ListAttemptPlayed.ValueOf(day);
    }

    public void SetAttemptMode(int day, int attempt) => gameData.ListAttemptPlayed.Put(day, attempt);

    /// <summary>In percent of the maximum rage. Above 100 means that the day's boss was beaten too.</summary>
    public float GetMilestoneRage(ModeType modeType) => gameData.ListMilestoneRageTeacher.ValueOf(modeType);

    /// <summary>For the day being played.</summary>
    public void SetMilestoneRage(float rage) => gameData.ListMilestoneRageTeacher.Put(ModeType, rage);

    /// <summary>
    /// What the results show of her rage: the share of the meter where the lesson left it, or the milestone where the meter kept
    /// no share (a progress saved before it did) or where the milestone tells more (above 100, her boss beaten).
    /// </summary>
    public float GetRageShown(ModeType modeType)
    {
        var milestone = GetMilestoneRage(modeType);
        return milestone <= 100 && gameData.ListRageReachedTeacher.Holds(modeType)
            ? gameData.ListRageReachedTeacher.ValueOf(modeType)
            : milestone;
    }

    /// <summary>For the day being played. The fraction of a percent is dropped, so that a meter short of full never reads 100%.</summary>
    public void SetRageReached(float percent) => gameData.ListRageReachedTeacher.Put(ModeType, MathF.Floor(percent));

    /// <summary>The grade of the day being played, or null if it has none.</summary>
    public string? GetDayScore() => GetDayScore(ModeType);

    /// <summary>Null for a day that has no grade yet.</summary>
    public string? GetDayScore(ModeType modeType)
    {
        var score = gameData.ListDayScore.ValueOf(modeType);
        Log.Info($"[4] scorere: {score}");
        return score;
    }

    /// <summary>For the day being played.</summary>
    public void SetDayScore(string score) => gameData.ListDayScore.Put(ModeType, score);

    /// <summary>The subject of the lesson being played. In every boss fight it is <see cref="gameMode.Math"/>.</summary>
    public gameMode GetMode() => GameplayMode switch
    {
        GameplayMode.Tuesday => gameMode.Music,
        GameplayMode.Wednesday => gameMode.Chemistry,
        _ => gameMode.Math,
    };

    /// <summary>The difficulty of the lesson being played.</summary>
    public difficult GetCurrentGameDifficult() => difficultPerModeCrazyBlueprint.GetDifficultByGameplay(GetMode(), gamePlay.Normal);

    private int LengthOf(int day) =>
        GetDurationFromFirebase(dayModeBlueprint.Values.FirstOrDefault(row => row.Day == day)?.ModeType ?? ModeType);
}
