using Zindle.Engine.Widgets;

namespace Tavrel.Script;

public enum RewardType
{
    Item = 0,
    Coin = 1,
    Diamond = 2,
    Ticket = 3,
}

/// <summary>How a pack's rewards are laid out.</summary>
public enum SpawnItemType
{
    onerow = 0,
    tworow = 1,
}

/// <summary>The items that each slot of the stuff of the day is drawn from.</summary>
[BlueprintReader("StuffOfTheDayData")]
public sealed class StuffOfTheDayBluePrint : GenericBlueprintReaderByRow<int, StuffOfTheDayRecord>
{
    /// <summary>Empty for a slot that the table lacks.</summary>
    public List<RewardStuffOfTheDayRecord> GetRewardsRecordBySlotID(int slot)
    {
        Log.Info($"RECORD KEYS  {Count}");
        return TryGetValue(slot, out var stuff) ? [.. stuff.ListRewardsBySlot.Values] : [];
    }
}

[CsvHeaderKey(nameof(SlotId))]
public sealed class StuffOfTheDayRecord
{
    public int SlotId { get; init; }

    public BlueprintByRow<string, RewardStuffOfTheDayRecord> ListRewardsBySlot { get; init; } = [];
}

[CsvHeaderKey(nameof(Reward))]
public sealed class RewardStuffOfTheDayRecord
{
    /// <summary>An item's name. In lower case it is the key of the icon.</summary>
    [AssetKey<SceneObject>]
    public string Reward { get; init; } = "";

    public int Amount { get; init; }
}

/// <summary>The item packs, which are offered one after the other.</summary>
[BlueprintReader("PackItemData")]
public sealed class PackItemBlueprint : GenericBlueprintReaderByRow<int, PackItemRecord>
{
    /// <summary>Empty for a pack that the table lacks.</summary>
    public List<RewardPackItemRecord> GetRewardsRecordById(int pack) =>
        TryGetValue(pack, out var offer) ? [.. offer.ListRewardsBySlot.Values] : [];
}

[CsvHeaderKey(nameof(SlotOrderId))]
public sealed class PackItemRecord
{
    public int SlotOrderId { get; init; }

    /// <summary>Ends the name of the pack's ad placement.</summary>
    public string PackName { get; init; } = "";

    public SpawnItemType SpawnItemType { get; init; }

    /// <summary>With "title" appended it is the key of the pack's title.</summary>
    [AssetKey<Sprite>]
    public string Background { get; init; } = "";

    [AssetKey<Sprite>]
    public string Icon { get; init; } = "";

    public BlueprintByRow<string, RewardPackItemRecord> ListRewardsBySlot { get; init; } = [];
}

[CsvHeaderKey(nameof(Reward))]
public sealed class RewardPackItemRecord
{
    /// <summary>An item's name, or for a currency any label that is unique in the pack.</summary>
    public string Reward { get; init; } = "";

    public RewardType RewardType { get; init; }

    public int Amount { get; init; }
}

/// <summary>The calendar of daily rewards.</summary>
[BlueprintReader("DailyRewardData")]
public sealed class DailyRewardBlueprint : GenericBlueprintReaderByRow<int, DailyRewardRecord>;

[CsvHeaderKey(nameof(NumberDay))]
public sealed class DailyRewardRecord
{
    public int NumberDay { get; init; }

    /// <summary>"ItemTroll" for uses of <see cref="ItemName"/>, or "Coins", which is also the key of its picture.</summary>
    public string ItemType { get; init; } = "";

    [AssetKey<SceneObject>]
    public string ItemName { get; init; } = "";

    public int ItemAmount { get; init; }
}
