using Zindle.Engine.Widgets;

namespace Tavrel.Script;

public enum PriceType
{
    Free = 0,
    Coins = 1,
    Ads = 2,
    Diamond = 3,
}

/// <summary>The prank items of the lessons, in the order of the item bar.</summary>
[BlueprintReader("ItemTrollData")]
public sealed class ItemTrollBlueprint : GenericBlueprintReaderByRow<string, ItemTrollRecord>
{
    public List<ItemTrollRecord> GetItemTrollRecordsByCoin() => PricedIn(PriceType.Coins);

    /// <summary>The items that a rewarded ad unlocks.</summary>
    public List<ItemTrollRecord> GetItemTrollRecordsByRewards() => PricedIn(PriceType.Ads);

    private List<ItemTrollRecord> PricedIn(PriceType price) => [.. Values.Where(item => item.PriceType == price)];
}

[CsvHeaderKey(nameof(PrefabName))]
public sealed class ItemTrollRecord
{
    /// <summary>The key of the item's template, and its name in saved data and ad placements.</summary>
    [AssetKey<SceneObject>]
    public string PrefabName { get; init; } = "";

    /// <summary>Whether students use it in their own pranks.</summary>
    public bool NpcUse { get; init; }

    /// <summary>Paid for each hit on the teacher.</summary>
    public int BonusCoin { get; init; }

    /// <summary>Added by each hit, before bonuses and the difficulty's multiplier.</summary>
    public int Rage { get; init; }

    public PriceType PriceType { get; init; }

    public int PriceValue { get; init; }

    /// <summary>In seconds.</summary>
    public float EffectDuration { get; init; }

    [AssetKey<Sprite>]
    public string PrefabImage { get; init; } = "";

    [AssetKey<Sprite>]
    public string BackgroundImage { get; init; } = "";

    /// <summary>The uses that one purchase or ad grants.</summary>
    public int TimeUseItem { get; init; }

    [Term]
    public string KeyNameLocalize { get; init; } = "";

    /// <summary>Weighed against that of the effect which the target is under. A negative one skips the test.</summary>
    public int Priority { get; init; }

    /// <summary>The uses that a new player is given.</summary>
    public int InitialAmount { get; init; }

    [Term]
    public string PreviewDescKey { get; init; } = "";

    [AssetKey<Sprite>]
    public string PreviewBgImage { get; init; } = "";

    /// <summary>Whether the preview shows its picture alone, without the icon.</summary>
    public bool IsFullPreview { get; init; }
}

/// <summary>The items of the boss fights.</summary>
[BlueprintReader("CrazyModeItemData")]
public sealed class CrazyModeItemBlueprint : GenericBlueprintReaderByRow<string, CrazyModeItemRecord>;

[CsvHeaderKey(nameof(PrefabName))]
public sealed class CrazyModeItemRecord
{
    [AssetKey<SceneObject>]
    public string PrefabName { get; init; } = "";

    public int Damage { get; init; }

    /// <summary>Whatever is not free is unlocked by an ad.</summary>
    public PriceType PriceType { get; init; }

    /// <summary>In seconds.</summary>
    public float EffectDuration { get; init; }

    public int Priority { get; init; }
}
