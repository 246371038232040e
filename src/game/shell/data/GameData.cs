using System.Globalization;
using Hollin.Scripts.Utilities.Extension;

namespace Tavrel.Script;

/// <summary>
/// The player's saved progress. The field names are those of the stored JSON, spelling included. Most code goes through
/// <see cref="LocalDataHandleService"/>. A list of pairs holds at most one pair for each key.
/// </summary>
public sealed class GameData : ILocalData
{
    private const string DefaultLanguage = "English";
    private const float DefaultSensitivity = 4;

    public int Coin;
    public int Diamond;
    public int Ticket;

    public float Sensivity;
    public bool InvertY;
    public float MusicVolume;
    public float SoundVolume;
    public bool VibrationOn;
    public int ResolutionIndex;
    public int FPSIndex;
    public bool Shadow;

    public int CurrentGameSession;

    /// <summary>How often the teacher's warning has been shown.</summary>
    public int TimeToHideWarning;

    public bool DoneTutorial;
    public bool DoneTutorialMusic;
    public string? LastLoginTicks;
    public bool FirstTimeInDay;
    public GameplayMode GameplayMode;
    public gamePlay gamePlay;

    /// <summary>The hits on the teacher since an item was last set up.</summary>
    public int TimeTeacherBeTrolled;

    public bool UnlockMusicMode;
    public bool UnlockChemistryMode;

    /// <summary>Only stored. The currency is <see cref="Diamond"/>.</summary>
    public int Diamonds;

    public Dictionary<QuestType, int> listQuests = [];
    public string Language = DefaultLanguage;
    public string? FirstDateOpenGame;

    /// <summary>True until the first-run language chooser has been shown.</summary>
    public bool DoChangeLanguageAtFirst;

    public int CountQuestCompleted;
    public bool HasEnterCrazyMode2;
    public bool HasEnterCrazyMode2Music;
    public bool HasEnterCrazyMode2Chemistry;
    public KeyValuePair<int, float> TimeInDay;

    /// <summary>The seconds left, by <see cref="DayModeRecord.Day"/>, which also keys the rage, attempts and best times.</summary>
    public List<KeyValuePair<int, float>> ListTimeInDay = [];

    /// <summary>How long the last lesson of each day that ran to its end lasted, kept when the day's clock is wound up again.</summary>
    public List<KeyValuePair<int, float>> ListLastLessonTime = [];

    public List<KeyValuePair<int, int>> ListRageInDay = [];
    public bool IsDoneSetDuration;
    public List<KeyValuePair<int, int>> ListAttemptPlayed = [];
    public List<KeyValuePair<int, float>> BestClearTime = [];

    /// <summary>The items that the player has used since the chapter menu.</summary>
    public int Attempt;

    public List<KeyValuePair<ModeType, float>> ListMilestoneRageTeacher = [];

    /// <summary>The share of her meter, in whole percent, as the last change of each day's lesson left it.</summary>
    public List<KeyValuePair<ModeType, float>> ListRageReachedTeacher = [];
    public List<KeyValuePair<ModeType, string>> ListDayScore = [];

    /// <summary>The day being played.</summary>
    public ModeType ModeType;

    /// <summary>The day that the chapter menu offers.</summary>
    public ModeType CurrentDay;

    public HashSet<popupName> ShownRewardables = [];

    /// <summary>The highest <see cref="TrackingRecord.Level"/> reached.</summary>
    public int LevelToCheck;

    public HashSet<string> UnlockedItems = [];

    /// <summary>The item pack that is offered next.</summary>
    public int OrderPackItemId;

    /// <summary>The launches, by whole days since the game was first opened.</summary>
    public List<KeyValuePair<int, int>> ListSessionInDay = [];

    /// <summary>The achievements that have been paid. Their count may fall again, but they stay completed.</summary>
    public HashSet<QuestType> CompletedQuests = [];

    public void Init()
    {
        new GameData
        {
            Sensivity = DefaultSensitivity,
            MusicVolume = 1,
            SoundVolume = 1,
            VibrationOn = true,
            ResolutionIndex = 1,
            FPSIndex = 1,
            Shadow = true,
            LastLoginTicks = Time.LocalNow.Ticks.ToString(CultureInfo.InvariantCulture),
            FirstTimeInDay = true,
            FirstDateOpenGame = Time.LocalNow.ToString(CultureInfo.InvariantCulture),
            DoChangeLanguageAtFirst = true,
            LevelToCheck = -1,
        }.CopyTo(this);
        Log.Info($"[3] gamedata: {ModeType}");
    }

    /// <summary>Whole spans of 24 hours, not calendar days. Without a readable first date it is 0.</summary>
    public int GetDayAfterFirstOpen() => DaysSinceFirstOpen() ?? 0;

    /// <summary>False for every day without a readable first date.</summary>
    public bool IsPlayingOnDayAfterFirstOpen(int daysAfterFirstOpen) => DaysSinceFirstOpen() == daysAfterFirstOpen;

    /// <summary>Today's launches, this one included.</summary>
    public int GetCurrentSessionInDay() => ListSessionInDay.ValueOf(GetDayAfterFirstOpen());

    public void IncrementSessionInDay()
    {
        var today = GetDayAfterFirstOpen();
        ListSessionInDay.Put(today, ListSessionInDay.ValueOf(today) + 1);
    }

    private int? DaysSinceFirstOpen()
    {
        if (string.IsNullOrEmpty(FirstDateOpenGame))
            return null;

        try
        {
            return (Time.LocalNow - DateTime.Parse(FirstDateOpenGame, CultureInfo.InvariantCulture)).Days;
        }
        catch (FormatException exception)
        {
            Log.Error($"Error parsing date: {exception.Message}");
            return null;
        }
    }
}
