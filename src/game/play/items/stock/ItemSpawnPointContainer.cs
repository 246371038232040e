/*
 * Deals item names to the spawn points at random, taking each drawn name off a list that is
 * refilled from a blueprint. When the items-completed signal arrives, InitItems hands the points a
 * draw method, which a point keeps and calls again at its later spawns, so the points share the
 * lists. In boss fights the draw and the leave callback together keep the count of free items on
 * offer.
 */
namespace Tavrel.Script;

/// <summary>Fills the spawn points below it once the scene's items are ready. No name comes again before all have come.</summary>
public sealed class ItemSpawnPointContainer : Component
{
    private const int MostFreeItemsOnMap = 2;

    [Inject]
    private readonly CrazyModeItemBlueprint crazyModeItemBlueprint = null!;

    [Inject]
    private readonly ItemTrollBlueprint itemTrollBlueprint = null!;

    [Inject]
    private readonly SignalBus signalBus = null!;

    private readonly List<string> itemTrollNames = [];
    private readonly List<string> adsItemNames = [];
    private readonly List<string> freeItemNames = [];
    private List<ItemSpawnPoint> itemSpawnPoints = [];
    private int freeItemAmountOnMap;

    /// <summary><see cref="GameplayMode.Monday"/> for any lesson and <see cref="GameplayMode.Crazy"/> for any boss fight.</summary>
    public GameplayMode gameplayMode { get; init; }

    public ItemSpawnPoint GetRandomPawnPoint() => itemSpawnPoints[Rng.Range(0, itemSpawnPoints.Count)];

    protected override void OnCreate()
    {
        itemSpawnPoints = Owner.GetAllInChildren<ItemSpawnPoint>();
        signalBus.Subscribe<InitItemsCompletedSignal>(InitItems);
    }

    protected override void OnDestroy() => signalBus.Unsubscribe<InitItemsCompletedSignal>(InitItems);

    private static string DrawFrom(List<string> names)
    {
        // The list must hold a name, since indexing an empty one throws; both callers refill
        // before they draw.
        var name = names[Rng.Range(0, names.Count)];
        names.Remove(name);
        return name;
    }

    private void InitItems()
    {
        Log.Info("INIT NORMAL MODE ITEMS");
        foreach (var point in itemSpawnPoints)
        {
            if (gameplayMode == GameplayMode.Monday)
                point.InitItem(GetRandomItemNormalModeName, null);
            else if (gameplayMode == GameplayMode.Crazy)
                point.InitItem(GetRandomItemCrazyModeName, OnItemLeaveCallback);
        }
    }

    private string GetRandomItemNormalModeName()
    {
        if (itemTrollNames.Count == 0)
            itemTrollNames.AddRange(itemTrollBlueprint.GetItemTrollRecordsByRewards().Select(row => row.PrefabName));

        Log.Info($"ITEM TROLL NAMES COUNT: {itemTrollNames.Count}");
        return DrawFrom(itemTrollNames);
    }

    private string GetRandomItemCrazyModeName()
    {
        // Both lists are rebuilt when either runs out, so names already drawn from the other come
        // back too. With two free and five ads names, the second free draw empties one list and
        // the next call refills both.
        if (freeItemNames.Count == 0 || adsItemNames.Count == 0)
        {
            freeItemNames.Clear();
            adsItemNames.Clear();
            foreach (var row in crazyModeItemBlueprint.Values)
                (row.PriceType == PriceType.Free ? freeItemNames : adsItemNames).Add(row.PrefabName);
        }

        if (freeItemAmountOnMap >= MostFreeItemsOnMap)
            return DrawFrom(adsItemNames);

        var name = DrawFrom(freeItemNames);
        // Counted at the draw, before the item is spawned, so the next point to ask already sees
        // it.
        freeItemAmountOnMap++;
        return name;
    }

    private void OnItemLeaveCallback(PriceType priceType)
    {
        if (priceType == PriceType.Free)
            freeItemAmountOnMap--;
    }
}
