namespace Tavrel.Script;

/// <summary>Ties an item to its table row. Without a row, every number is zero and the item is free.</summary>
public interface IItemRecordAttribute
{
    /// <summary>The name given to the last <see cref="SetItemRecord"/>.</summary>
    string ItemName();

    void SetItemRecord(string itemName);

    /// <summary>In seconds.</summary>
    float EffectDuration();

    float Rage();

    PriceType PriceType();

    int Priority();
}

/// <summary>The row of an item of the lessons.</summary>
public sealed class ItemTrollRecordAttribute : Component, IItemRecordAttribute
{
    [Inject]
    private readonly ItemTrollBlueprint itemTrollBlueprint = null!;

    private ItemTrollRecord record = new();
    private string itemName = "";

    public string ItemName() => itemName;

    public void SetItemRecord(string itemName) =>
        (this.itemName, record) = (itemName, itemTrollBlueprint.TryGetValue(itemName, out var row) ? row : new());

    public float EffectDuration() => record.EffectDuration;

    public float Rage() => record.Rage;

    public PriceType PriceType() => record.PriceType;

    public int Priority() => record.Priority;

    public int BonusCoin() => record.BonusCoin;
}

/// <summary>The row of an item of the boss fights, which does damage and adds no rage.</summary>
public sealed class CrazyModeItemRecordAttribute : Component, IItemRecordAttribute
{
    [Inject]
    private readonly CrazyModeItemBlueprint crazyModeItemBlueprint = null!;

    private CrazyModeItemRecord record = new();
    private string itemName = "";

    public string ItemName() => itemName;

    public void SetItemRecord(string itemName) =>
        (this.itemName, record) = (itemName, crazyModeItemBlueprint.TryGetValue(itemName, out var row) ? row : new());

    public float EffectDuration() => record.EffectDuration;

    public float Rage() => 0;

    public PriceType PriceType() => record.PriceType;

    public int Priority() => record.Priority;

    public int Damage() => record.Damage;
}
