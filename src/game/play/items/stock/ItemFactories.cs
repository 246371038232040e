namespace Tavrel.Script;

/// <summary>Builds one injected copy of every item of a table when its scene starts, and hands copies out by name.</summary>
public abstract class AbstractItemFactory(IGameAssets gameAssets, SignalBus signalBus) : IStartable
{
    private readonly Dictionary<string, ObjectPool> objectPools = [];

    /// <summary>The keys of the items' templates, in the order of the table.</summary>
    protected abstract IEnumerable<string> ItemNames { get; }

    public void Start() => InitItem().Forget();

    /// <summary>An active item under its pool's object, or null for a name that has no pool, or none yet.</summary>
    public GameTask<SceneObject?> SpawnItem(string itemName) => GameTask.FromResult(
        objectPools.GetValueOrDefault(itemName) is { IsDestroyed: false } pool ? pool.template.SpawnWithAutoInject(null, default) : null);

    private async GameTask InitItem()
    {
        Log.Info("START INIT ITEMS COMPLETED");
        var scene = World.Scenes.Active;
        foreach (var name in ItemNames)
        {
            var template = await gameAssets.LoadAssetAsync<SceneObject>(name);
            if (!scene.IsLoaded)
                return;

            objectPools[name] = ObjectPoolManager.Instance.CreatePoolForAutoInject(template, initialPoolSize: 1);
        }

        Log.Info("INIT ITEMS COMPLETED");
        signalBus.Fire<InitItemsCompletedSignal>();
    }
}

public sealed class ItemFactory(IGameAssets gameAssets, SignalBus signalBus, ItemTrollBlueprint itemTrollBlueprint)
    : AbstractItemFactory(gameAssets, signalBus)
{
    protected override IEnumerable<string> ItemNames => itemTrollBlueprint.Values.Select(row => row.PrefabName);
}

public sealed class CrazyModeItemFactory(IGameAssets gameAssets, SignalBus signalBus, CrazyModeItemBlueprint crazyModeItemBlueprint)
    : AbstractItemFactory(gameAssets, signalBus)
{
    protected override IEnumerable<string> ItemNames => crazyModeItemBlueprint.Values.Select(row => row.PrefabName);
}

public sealed class MusicModeItemFactory(IGameAssets gameAssets, SignalBus signalBus, MusicNoteBlueprint musicNoteBlueprint)
    : AbstractItemFactory(gameAssets, signalBus)
{
    protected override IEnumerable<string> ItemNames => musicNoteBlueprint.Values.Select(row => row.NoteName);
}
