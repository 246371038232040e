using System.Globalization;
using Newtonsoft.Json;

namespace Tavrel.Script;

public enum StuffOfTheDayState
{
    /// <summary>The slot that can be claimed now.</summary>
    Unlocked = 0,
    Locked = 1,
    Claimed = 2,
}

[Serializable]
public sealed class StuffRewardData
{
    /// <summary>An item's name. In lower case it is the key of the slot's icon.</summary>
    public string rewardType = "";

    /// <summary>Uses of the item.</summary>
    public int Amount;
}

[Serializable]
public sealed class StuffRewardListWrapper
{
    public List<StuffRewardData> Rewards = [];
}

/// <summary>Comes once a second with the time left until the next local midnight.</summary>
public sealed class CountDownNewDaySignal
{
    public float TotalSeconds;
}

public static class StuffOfTheDayRewardGenerator
{
    /// <summary>One reward for each slot, drawn with equal chances from that slot's rows. A slot without rows gives nothing.</summary>
    public static List<StuffRewardData> GenerateNewDayRewards(int maxRewards, StuffOfTheDayBluePrint bluePrint)
    {
        List<StuffRewardData> rewards = [];
        for (var slot = 0; slot < maxRewards; slot++)
        {
            var rows = bluePrint.GetRewardsRecordBySlotID(slot);
            if (rows.Count == 0)
            {
                Log.Error($"The stuff of the day has no rewards for slot {slot}");
                continue;
            }

            var row = rows[Rng.Range(0, rows.Count)];
            rewards.Add(new StuffRewardData { rewardType = row.Reward, Amount = row.Amount });
        }

        return rewards;
    }
}

/// <summary>
/// Three item rewards a day, claimed in slot order. A set is drawn on the first load of a calendar day, and again when a running
/// count-down passes midnight. Both go by the local calendar, the one the count-down shows.
/// </summary>
public sealed class StuffOfTheDayHandlerService(
    StuffOfTheDayBluePrint bluePrint,
    LocalDataHandleService localDataHandleService,
    SignalBus signalBus) : IInitializable, IDisposable
{
    public const string LastRefreshTimeKey = "LastRefreshTime";
    public const string ClaimIndexKey = "CurrentClaimIndex";
    public const string RewardDataKey = "TodayRewardData";
    public const int MAX_REWARDS = 3;

    private readonly CancellationTokenSource ending = new();
    private DateTime lastRefreshTime = DateTime.MinValue;
    private List<StuffRewardData> todayRewards = [];
    private bool isCountingDown;

    /// <summary>The slot that can be claimed now; those below it are claimed.</summary>
    public int currentClaimIndex { get; private set; }

    public IReadOnlyList<StuffRewardData> TodayRewards => todayRewards;

    public void Initialize() => Init();

    public void Init()
    {
        LoadData();
        StartAutoRefreshCountdown();
    }

    /// <summary>Stored values that cannot be read count as never drawn, so a fresh set replaces them.</summary>
    public void LoadData()
    {
        var prefs = World.Preferences;
        lastRefreshTime = DateTime.MinValue;
        currentClaimIndex = prefs.GetInt(ClaimIndexKey);
        todayRewards = [];
        try
        {
            if (prefs.Has(LastRefreshTimeKey))
                lastRefreshTime = new DateTime(long.Parse(prefs.GetString(LastRefreshTimeKey), CultureInfo.InvariantCulture), DateTimeKind.Utc);
            if (prefs.Has(RewardDataKey))
                todayRewards = JsonConvert.DeserializeObject<StuffRewardListWrapper>(prefs.GetString(RewardDataKey))?.Rewards ?? [];
        }
        catch (Exception exception) when (exception is FormatException or OverflowException or ArgumentException or JsonException)
        {
            Log.Warning($"The stuff of the day could not be read, so a new set is drawn: {exception.Message}");
            lastRefreshTime = DateTime.MinValue;
        }

        if (IsNewDay() || todayRewards.Count == 0)
            RefreshAllRewards();
    }

    public bool IsNewDay() => lastRefreshTime == DateTime.MinValue || Time.LocalNow.Date > TimeZoneInfo.ConvertTimeFromUtc(lastRefreshTime, Time.Zone).Date;

    public void RefreshAllRewards()
    {
        lastRefreshTime = Time.UtcNow;
        currentClaimIndex = 0;
        todayRewards = StuffOfTheDayRewardGenerator.GenerateNewDayRewards(MAX_REWARDS, bluePrint);
        SaveData();
    }

    public void SaveData()
    {
        var prefs = World.Preferences;
        prefs.SetString(LastRefreshTimeKey, lastRefreshTime.Ticks.ToString(CultureInfo.InvariantCulture));
        prefs.SetInt(ClaimIndexKey, currentClaimIndex);
        prefs.SetString(RewardDataKey, JsonConvert.SerializeObject(new StuffRewardListWrapper { Rewards = todayRewards }));
        prefs.Save();
    }

    public StuffOfTheDayState GetSlotState(int slot) => slot == currentClaimIndex
        ? StuffOfTheDayState.Unlocked
        : slot < currentClaimIndex ? StuffOfTheDayState.Claimed : StuffOfTheDayState.Locked;

    /// <summary>Pays the slot that is open now. A slot that is not open pays nothing, so a late second press cannot pay twice.</summary>
    public void ClaimCurrentReward(int slot)
    {
        if (slot != currentClaimIndex || GetRewardData(slot) is not { } reward)
            return;

        currentClaimIndex++;
        localDataHandleService.ChangeTimeUseItem(reward.rewardType, reward.Amount);
        World.Preferences.SetInt(ClaimIndexKey, currentClaimIndex);
    }

    public StuffRewardData? GetRewardData(int slot) => slot >= 0 && slot < todayRewards.Count ? todayRewards[slot] : null;

    public string GetCurrentReward(int slot) => GetRewardData(slot)?.rewardType ?? "";

    public TimeSpan GetTimeUntilNextRefresh()
    {
        var now = Time.LocalNow;
        var left = now.Date.AddDays(1) - now;
        return left < TimeSpan.Zero ? TimeSpan.Zero : left;
    }

    public void StartAutoRefreshCountdown()
    {
        if (isCountingDown || ending.IsCancellationRequested)
            return;
        CountDown().Forget();
    }

    public void Dispose() => ending.Cancel();

    /// <summary>Runs in real time until its scene ends, drawing a new set whenever the day has turned.</summary>
    private async GameTask CountDown()
    {
        isCountingDown = true;
        try
        {
            while (!ending.IsCancellationRequested)
            {
                if (IsNewDay())
                    RefreshAllRewards();
                signalBus.Fire(new CountDownNewDaySignal { TotalSeconds = (float)GetTimeUntilNextRefresh().TotalSeconds });
                await Wait.UnscaledSeconds(1, ending.Token);
            }
        }
        catch (OperationCanceledException)
        {
        }
        catch (Exception exception)
        {
            Log.Error($"The stuff of the day stopped counting down: {exception}");
        }
        finally
        {
            isCountingDown = false;
        }
    }
}
