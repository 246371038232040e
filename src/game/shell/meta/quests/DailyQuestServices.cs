using System.Globalization;
using Hollin.Scripts.Utilities.UserData;

namespace Tavrel.Script.Services.Quest;

public interface IDailyQuestServices
{
    /// <summary>Today's quests, live.</summary>
    List<DailyQuestBase> GetCurrentQuest();

    /// <summary>Puts a freshly drawn quest in the slot. Without repeats it is of a kind that is not on offer.</summary>
    void ReplaceQuest(int index, bool isAllowRepeat);

    int GetCountQuestComplete();

    void IncrementCountQuestComplete();
}

/// <summary>
/// Draws today's quests from the first record of the table and renews them on the first start of a calendar day. It starts at its
/// first use, and its quests count from then on. The one exception is the daily reward: it can be claimed only once or twice a
/// day, usually before the quests are first opened, so the claims made since the launch are counted for the quests as it starts.
/// </summary>
public sealed class DailyQuestServices : IDailyQuestServices, IInitializable
{
    private static readonly Type[] Kinds =
    [
        typeof(PrankTeacher), typeof(WatchVideoAd), typeof(MakeTeacherCrazy), typeof(SpinWheelOfFortune), typeof(WinCrazyModeRound),
        typeof(OpenTreasureChest), typeof(ClaimDailyReward), typeof(LogIntoGame), typeof(CompleteDailyQuest), typeof(CompleteSubject),
        typeof(UseItem),
    ];

    private readonly DailyQuestLocalData localData;
    private readonly DailyQuestBlueprint blueprint;
    private readonly IDependencyContainer container;
    private readonly SignalBus signalBus;
    private bool isStarted;

    /// <summary>The daily rewards claimed from the launch to the start.</summary>
    private int claimsBeforeStart;

    public DailyQuestServices(
        DailyQuestLocalData localData, DailyQuestBlueprint blueprint, IDependencyContainer container, SignalBus signalBus) =>
        (this.localData, this.blueprint, this.container, this.signalBus) = (localData, blueprint, container, signalBus);

    public void Initialize() => signalBus.Subscribe<UserDataLoadedSignal>(() => KeepEarlierClaims(keep: !isStarted));

    private DailyQuestRecord? Pool => blueprint.Values.FirstOrDefault();

    public List<DailyQuestBase> GetCurrentQuest()
    {
        Start();
        return localData.dailyQuestData;
    }

    public int GetCountQuestComplete()
    {
        Start();
        return localData.numberQuestComplete;
    }

    public void IncrementCountQuestComplete()
    {
        Start();
        localData.numberQuestComplete++;
    }

    public void ReplaceQuest(int index, bool isAllowRepeat)
    {
        Start();
        var quests = localData.dailyQuestData;
        if (index < 0 || index >= quests.Count || Pool is not { } pool)
            return;

        var candidates = isAllowRepeat ? [.. pool.QuestRecords.Values.Where(CanBeDoneToday)] : NonRepeatingCandidates();
        if (candidates.Count == 0 || Create(candidates[Rng.Range(0, candidates.Count)]) is not { } fresh)
        {
            Log.Warning($"No other daily quest can take the place of quest {index}");
            return;
        }

        Prepare(fresh);
        quests[index].Dispose();
        quests[index] = fresh;
    }

    private void KeepEarlierClaims(bool keep)
    {
        if (keep)
            signalBus.TrySubscribe<ClaimDailyReward>(KeepClaim);
        else
            signalBus.TryUnsubscribe<ClaimDailyReward>(KeepClaim);
    }

    private void KeepClaim() => claimsBeforeStart++;

    /// <summary>The name of the kind that a record's class text names, or null.</summary>
    public static Type? KindOf(string questClass) =>
        questClass.Length == 0 ? null : Array.Find(Kinds, kind => kind.FullName!.Contains(questClass, StringComparison.Ordinal));

    /// <summary>Once: a service that was built after the records were read starts at its first use.</summary>
    private void Start()
    {
        if (isStarted)
            return;

        isStarted = true;
        KeepEarlierClaims(keep: false);
        Log.Info("Initialize OnDailyQuestBlueprint");
        Log.Info("OnDailyQuestBlueprint");
        if (IsNewDay())
        {
            localData.ResetData();
            localData.DateOfDailyQuestCurrent = Time.LocalNow.ToString(CultureInfo.InvariantCulture);
        }

        // A record that lost entries, or gained ones of no kind, keeps only its real quests.
        localData.dailyQuestData.RemoveAll(quest => quest is null);
        Log.Info("Check Local data (load or create new quest)");

        var drew = false;
        while (Pool is { } pool && localData.dailyQuestData.Count < pool.NumberQuestInTime)
        {
            var candidates = NonRepeatingCandidates();
            if (candidates.Count == 0 || Create(candidates[Rng.Range(0, candidates.Count)]) is not { } quest)
            {
                Log.Warning("The daily quest table has too few kinds for its slots");
                break;
            }

            localData.dailyQuestData.Add(quest);
            drew = true;
        }

        localData.dailyQuestData.ForEach(Prepare);
        for (; claimsBeforeStart > 0; claimsBeforeStart--)
            localData.dailyQuestData.ForEach(quest => quest.CountEarlier(new ClaimDailyReward()));
        if (drew)
        {
            Log.Info("Load local data failed");
            Log.Info("Create new quest");
        }
        else
        {
            Log.Info("Load local data success");
        }
    }

    /// <summary>A new day by the calendar, year and all. A date that cannot be read starts a new day.</summary>
    private bool IsNewDay() =>
        !DateTime.TryParse(localData.DateOfDailyQuestCurrent, CultureInfo.InvariantCulture, DateTimeStyles.None, out var drawn)
        || drawn.Date != Time.LocalNow.Date;

    private List<QuestRecord> NonRepeatingCandidates()
    {
        var present = localData.dailyQuestData.Select(quest => quest.GetType().Name).ToHashSet();
        if (Pool is not { } pool)
            return [];
        return [.. pool.QuestRecords.Values.Reverse()
            .Where(record => CanBeDoneToday(record) && !present.Any(name => record.QuestClass.Contains(name, StringComparison.Ordinal)))];
    }

    /// <summary>A quest to claim the daily reward more often than today's claims that are left cannot be done, and is not drawn.</summary>
    private bool CanBeDoneToday(QuestRecord record) =>
        KindOf(record.QuestClass) != typeof(ClaimDailyReward)
        || !container.TryResolve<DailyRewardLocalData>(out var claims) || !container.TryResolve<DailyRewardBlueprint>(out var calendar)
        || UIPopupDailyRewardPresenter.ClaimsLeftToday(claims, calendar) >= record.Progress;

    private DailyQuestBase? Create(QuestRecord record)
    {
        if (KindOf(record.QuestClass) is not { } kind)
        {
            Log.Error($"The daily quest class \"{record.QuestClass}\" names no kind");
            return null;
        }

        var quest = (DailyQuestBase)Activator.CreateInstance(kind)!;
        container.Inject(quest);
        quest.Init(record);
        return quest;
    }

    /// <summary>Subscribes a quest that was read back, and has its completion count for the quests that count completions.</summary>
    private void Prepare(DailyQuestBase quest)
    {
        Log.Info("dependencyContainer" + container);
        Log.Info($"{quest}");
        container.Inject(quest);
        quest.OnComplete += signalBus.Fire<CompleteDailyQuest>;
    }
}
