using Tavrel.Script.Services.Quest;

namespace Tavrel.Script.Data;

public sealed class DailyQuestLocalData : ILocalData
{
    /// <summary>When today's quests were drawn, by the local clock and in the invariant culture.</summary>
    public string? DateOfDailyQuestCurrent;

    /// <summary>Today's quests. Each is stored with the name of its class, which must be a kind of quest.</summary>
    public List<DailyQuestBase> dailyQuestData = [];

    public int numberQuestComplete;

    /// <summary>The gifts on the progress bar that have been claimed.</summary>
    public List<int> indexQuestRewarded = [];

    public void Init() { }

    /// <summary>Starts a new day. Gifts that were claimed stay claimed.</summary>
    public void ResetData() => (dailyQuestData, numberQuestComplete) = ([], 0);
}

public sealed class DailyRewardLocalData : ILocalData
{
    /// <summary>When the calendar last turned to a new day.</summary>
    public string lastDateClaim = "";

    /// <summary>The rewards claimed before today.</summary>
    public int lastDayClaim;

    /// <summary>The rewards claimed today.</summary>
    public int nextDayClaimed;

    private int ClaimedDays => lastDayClaim + nextDayClaimed;

    public void Init() { }

    public bool IsClaimedDay(int day) => day <= ClaimedDays;

    public bool IsRewardCurrentDay(int day) => day == ClaimedDays + 1;
}

public sealed class SpinLocalData : ILocalData
{
    /// <summary>Free spins of the wheel.</summary>
    public int amountSpinLeft = 1;

    public void Init() { }
}
