using System.Globalization;
using Newtonsoft.Json;

namespace Tavrel.Script.Services.Quest;

/// <summary>
/// A daily quest. Each kind counts one signal, and its class is that signal: a quest of kind <c>SpinWheelOfFortune</c> counts the
/// firings of <c>SpinWheelOfFortune</c>. Only the quest's title, counts and reward are stored.
/// </summary>
public abstract class DailyQuestBase
{
    [NonSerialized]
    private SignalBus? signalBus;

    public string questTitle = "";
    public int questProgress;
    public int questTarget;

    /// <summary>In coins, paid by the popup when the player claims the quest.</summary>
    public int questReward;

    [JsonIgnore]
    public Action? OnComplete;

    [JsonIgnore]
    public Action? OnUpdate;

    [JsonIgnore]
    public bool IsComplete => questProgress >= questTarget;

    [Inject]
    public void Construct(SignalBus bus)
    {
        signalBus = bus;
        Subscribe(bus);
    }

    public virtual void Init(QuestRecord record)
    {
        questTitle = Title(record.Progress);
        questProgress = 0;
        questTarget = record.Progress;
        questReward = record.Reward;
    }

    public void Dispose()
    {
        if (signalBus is not null)
            Unsubscribe(signalBus);
    }

    protected abstract string Title(int target);

    /// <summary>Counts a firing of this kind's signal that came before the quest was drawn, as its own handler would have.</summary>
    public abstract void CountEarlier(object signal);

    protected abstract void Subscribe(SignalBus bus);

    protected abstract void Unsubscribe(SignalBus bus);

    protected void Count()
    {
        if (IsComplete)
            return;

        questProgress++;
        OnUpdate?.Invoke();
        if (IsComplete)
            OnComplete?.Invoke();
    }
}

/// <summary>A kind that counts the firings of its own class: each of them, unless the kind tells which count.</summary>
public abstract class SignalQuest<TSelf> : DailyQuestBase where TSelf : SignalQuest<TSelf>
{
    public sealed override void CountEarlier(object signal)
    {
        if (signal is TSelf fired)
            OnFired(fired);
    }

    protected sealed override void Subscribe(SignalBus bus) => bus.TrySubscribe<TSelf>(OnFired);

    protected sealed override void Unsubscribe(SignalBus bus) => bus.TryUnsubscribe<TSelf>(OnFired);

    /// <summary>Whether a firing counts towards this quest.</summary>
    protected virtual bool Counts(TSelf fired) => true;

    private void OnFired(TSelf fired)
    {
        if (Counts(fired))
            Count();
    }
}

public sealed class PrankTeacher : SignalQuest<PrankTeacher>
{
    protected override string Title(int target) => string.Format(CultureInfo.InvariantCulture, "Prank teacher {0} time(s)", target);
}

/// <summary>Fired by the ad policy when a rewarded ad has been watched to the end.</summary>
public sealed class WatchVideoAd : SignalQuest<WatchVideoAd>
{
    protected override string Title(int target) => string.Format(CultureInfo.InvariantCulture, "Watch {0} video ad", target);
}

public sealed class MakeTeacherCrazy : SignalQuest<MakeTeacherCrazy>
{
    protected override string Title(int target) => string.Format(CultureInfo.InvariantCulture, "Make teacher go crazy {0} time(s)", target);
}

/// <summary>Fired by the wheel at the start of every spin.</summary>
public sealed class SpinWheelOfFortune : SignalQuest<SpinWheelOfFortune>
{
    protected override string Title(int target) => string.Format(CultureInfo.InvariantCulture, "Spin the Wheel of Fortune {0} time(s)", target);
}

/// <summary>Fired when a boss fight has been won and left; a lost or abandoned one is not counted.</summary>
public sealed class WinCrazyModeRound : SignalQuest<WinCrazyModeRound>
{
    protected override string Title(int target) => string.Format(CultureInfo.InvariantCulture, "Win {0} round(s) in Crazy Mode", target);
}

public sealed class OpenTreasureChest : SignalQuest<OpenTreasureChest>
{
    protected override string Title(int target) => string.Format(CultureInfo.InvariantCulture, "Open {0} Treasure Chest(s)", target);
}

/// <summary>Fired by the daily-reward calendar on every claim.</summary>
public sealed class ClaimDailyReward : SignalQuest<ClaimDailyReward>
{
    protected override string Title(int target) => string.Format(CultureInfo.InvariantCulture, "Claim your Daily Reward {0} time(s)", target);
}

public sealed class LogIntoGame : SignalQuest<LogIntoGame>
{
    protected override string Title(int target) =>
        target <= 1 ? "Log into the game" : string.Format(CultureInfo.InvariantCulture, "Log into the game {0} times", target);
}

/// <summary>Fired by the quest service whenever another daily quest is completed.</summary>
public sealed class CompleteDailyQuest : SignalQuest<CompleteDailyQuest>
{
    protected override string Title(int target) =>
        target <= 1 ? "Complete a daily quest" : string.Format(CultureInfo.InvariantCulture, "Complete {0} daily quests", target);
}

public sealed class CompleteSubject : SignalQuest<CompleteSubject>
{
    protected override string Title(int target) => string.Format(CultureInfo.InvariantCulture, "Complete {0} subject(s)", target);
}

/// <summary>Counts the uses of one coin-priced item. The item core fires one of these, naming the item, for every use.</summary>
public sealed class UseItem : SignalQuest<UseItem>
{
    [NonSerialized]
    private ItemTrollBlueprint? items;

    /// <summary>The item that the quest counts.</summary>
    public string nameItemTroll = "";

    [Inject]
    public void ConstructItems(ItemTrollBlueprint itemTrollBlueprint) => items = itemTrollBlueprint;

    public override void Init(QuestRecord record)
    {
        var coinItems = items?.GetItemTrollRecordsByCoin() ?? [];
        if (coinItems.Count > 0)
            nameItemTroll = coinItems[Rng.Range(0, coinItems.Count)].PrefabName;
        base.Init(record);
    }

    protected override string Title(int target) => "Use Item " + nameItemTroll + " time(s)";

    protected override bool Counts(UseItem fired) =>
        fired is not null && string.Equals(fired.nameItemTroll, nameItemTroll, StringComparison.Ordinal);
}
