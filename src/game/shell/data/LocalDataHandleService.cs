using System.Globalization;
using Hollin.Scripts.Utilities.UserData;

namespace Tavrel.Script.Data;

/// <summary>
/// The door to the saved progress. This file holds the launch, the currencies and the items; its siblings hold the plain values
/// and the books of each school day.
/// </summary>
public sealed partial class LocalDataHandleService(
    GameData gameData,
    SignalBus signalBus,
    IBonusService bonusService,
    DayModeBlueprint dayModeBlueprint,
    DifficultPerModeCrazyBlueprint difficultPerModeCrazyBlueprint) : IPostStartable
{
    public const string SessionCountKey = "SessionCount";
    public const string PrefixTimeUseItem = "remaining_use_";

    /// <summary>The launches since the game was installed, this one included.</summary>
    public int CurrentSessionTotal { get; set; }

    public int CurrentGameSessionInDay => gameData.GetCurrentSessionInDay();

    /// <summary>Called whenever uses of any item have been added or taken.</summary>
    public Action? OnChangeRemainingTimeUseItem { get; set; }

    /// <summary>The level at which each popup last opened by itself in this run.</summary>
    public Dictionary<popupName, int> LastShownLevel { get; } = [];

    public int Coin => gameData.Coin;

    public int Diamond => gameData.Diamond;

    public int Ticket => gameData.Ticket;

    /// <summary>The last answer of <see cref="CheckFirstTimeInDay"/>.</summary>
    public bool FirstTimeInDay => gameData.FirstTimeInDay;

    public void PostStart()
    {
        CurrentSessionTotal = World.Preferences.GetInt(SessionCountKey) + 1;
        World.Preferences.SetInt(SessionCountKey, CurrentSessionTotal);

        // Counted now, the day's launch would be overwritten by the load that is still to come.
        signalBus.Subscribe<UserDataLoadedSignal>(gameData.IncrementSessionInDay);
    }

    /// <summary>Double income doubles a gain. A negative amount is spent unchecked, so test the balance first.</summary>
    public void UpdateCoin(int amount)
    {
        var isGain = amount > 0;
        gameData.Coin += isGain && bonusService.IsBonusActive(BonusType.DoubleIncome) ? 2 * amount : amount;
        signalBus.Fire(new UpdateCoinSignal { IsShowVFX = isGain });
    }

    public void UpdateDiamond(int amount)
    {
        gameData.Diamond += amount;
        signalBus.Fire(new UpdateDiamondSignal { IsShowVFX = true });
    }

    public void UpdateTicket(int amount)
    {
        gameData.Ticket += amount;
        signalBus.Fire(new UpdateTicketSignal { IsShowVFX = true });
    }

    public int GetTimeUseItemRemaining(string itemName) => World.Preferences.GetInt(PrefixTimeUseItem + itemName);

    /// <summary>Adds uses of an item, or takes them if negative. They never fall below 0.</summary>
    public void ChangeTimeUseItem(string itemName, int uses)
    {
        var remaining = GetTimeUseItemRemaining(itemName) + uses;
        Log.Info($"temp: {remaining}");
        World.Preferences.SetInt(PrefixTimeUseItem + itemName, Math.Max(remaining, 0));
        OnChangeRemainingTimeUseItem?.Invoke();
    }

    public void MarkItemAsUnlocked(string itemName) => gameData.UnlockedItems.Add(itemName);

    public bool HasUnlockedItem(string itemName) => gameData.UnlockedItems.Contains(itemName);

    /// <summary>True once in each calendar day of UTC. An unreadable marker counts as long ago.</summary>
    public bool CheckFirstTimeInDay()
    {
        var today = Time.UtcNow.Date.Ticks;
        var last = long.TryParse(gameData.LastLoginTicks, CultureInfo.InvariantCulture, out var ticks) ? ticks : 0;
        gameData.FirstTimeInDay = today - last >= TimeSpan.TicksPerDay;
        if (gameData.FirstTimeInDay)
            gameData.LastLoginTicks = today.ToString(CultureInfo.InvariantCulture);
        return gameData.FirstTimeInDay;
    }
}
