namespace Tavrel.Script;

public enum TreasureChestRewardType
{
    Coins = 0,
    RandomItemCoin = 1,
    RandomRewardItem = 2,
    Gasblast = 3,
    Firebrew = 4,
    Ticket = 5,
    Diamond = 6,
}

/// <summary>What the first, second and third chest of a round can hold.</summary>
[BlueprintReader("TreasureChestData")]
public sealed class TreasureChestBlueprint : GenericBlueprintReaderByRow<int, TreasureChestRecordBySlot>
{
    /// <summary>Empty for a slot that the table lacks.</summary>
    public List<TreasureChestRecordData> GetRewardsRecordBySlotID(int slot) =>
        TryGetValue(slot, out var chest) ? [.. chest.ListRewardsBySlot.Values] : [];

    /// <summary>Null for a slot without rewards.</summary>
    public TreasureChestRecordData? GetRandomReward(int slot) => GetRewardsRecordBySlotID(slot).Draw();
}

[CsvHeaderKey(nameof(SlotId))]
public sealed class TreasureChestRecordBySlot
{
    public int SlotId { get; init; }

    public BlueprintByRow<int, TreasureChestRecordData> ListRewardsBySlot { get; init; } = [];
}

[CsvHeaderKey(nameof(RewardId))]
public sealed class TreasureChestRecordData : IWeighted
{
    public int RewardId { get; init; }

    public TreasureChestRewardType Reward { get; init; }

    /// <summary>Of coins, tickets or diamonds. An item always comes as one use.</summary>
    public int RewardAmount { get; init; }

    public float Rate { get; init; }
}

/// <summary>What the time chest can hold.</summary>
[BlueprintReader("TimeChestReward")]
public sealed class TimeChestRewardBlueprints : GenericBlueprintReaderByRow<int, TimeChestRewardRecord>
{
    /// <summary>That many different rewards in the order they were drawn, or all there are.</summary>
    public List<TimeChestRewardRecord> GetRandomRewards(int amount)
    {
        List<TimeChestRewardRecord> pool = [.. Values], drawn = [];
        while (drawn.Count < amount && pool.Draw() is { } reward)
        {
            pool.Remove(reward);
            drawn.Add(reward);
        }

        return drawn;
    }
}

[CsvHeaderKey(nameof(ID))]
public sealed class TimeChestRewardRecord : IWeighted
{
    public int ID { get; init; }

    /// <summary>The time chest pays only coins and random coin-priced items.</summary>
    public TreasureChestRewardType Bonus { get; init; }

    public int BonusAmount { get; init; }

    public float Rate { get; init; }
}

/// <summary>How many rewards one time chest holds.</summary>
[BlueprintReader("GiftAmountRate")]
public sealed class GiftAmountRateBlueprints : GenericBlueprintReaderByRow<int, GiftAmountRateRecord>
{
    /// <exception cref="InvalidDataException">The table is empty.</exception>
    public int GetRandomGiftAmount() => Values.Draw()?.Amount ?? throw new InvalidDataException($"Blueprint {GetType().Name} is empty");
}

[CsvHeaderKey(nameof(Amount))]
public sealed class GiftAmountRateRecord : IWeighted
{
    public int Amount { get; init; }

    public float Rate { get; init; }
}
