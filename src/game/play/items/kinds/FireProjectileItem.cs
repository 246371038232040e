using System.Collections;

namespace Tavrel.Script.Gameplay.Item.ItemList.Gun;

/// <summary>What a gun's shot waits for before it leaves the barrel.</summary>
public interface IItemFireAnim
{
    GameTask WaitToEndAnim() => GameTask.Completed;
}

/// <summary>
/// A held item that does not fly itself: each use launches a magazine of pooled shots, one after another, and each shot then acts on
/// its own. The shots are loaded, inactive, as the gun comes up into the hand.
/// </summary>
public sealed class FireProjectileItem : AbstractItem, IProjectileSource, IFiringItem
{
    private readonly List<SceneObject> loadedProjectiles = [];
    private CancellationTokenSource? cancellation;
    private bool hasFired;

    /// <summary>What each shot is a copy of: an inactive child at the muzzle, so that a shot sets off from there.</summary>
    public required SceneObject Projectile { get; init; }

    /// <summary>Shots for each use.</summary>
    public int Magazine { get; init; } = 1;

    /// <summary>The wait after each shot, in seconds.</summary>
    public float DelayTime { get; init; } = 0.2f;

    public SceneObject SourceProjectile => Projectile;

    /// <summary>The shots that the gun holds now, in the order that they go.</summary>
    public IReadOnlyList<SceneObject> LoadedProjectiles => loadedProjectiles;

    /// <summary>Raised after each shot has been launched.</summary>
    public event Action? AfterUseAction;

    /// <summary>An injected copy out of the shots' pool, which grows by one where it has none to spare.</summary>
    public static SceneObject SpawnItem(SceneObject itemSource) => itemSource.SpawnWithAutoInject(null, Vector3.Zero);

    /// <summary>Loads the gun, once for each time that it comes into the hand.</summary>
    public IEnumerator SequenceEquip()
    {
        yield return null;

        // One that was fired before it was up has sent its shots already.
        if (!hasFired)
            Load();
    }

    protected override void Init()
    {
        base.Init();
        ObjectPoolManager.Instance.CreatePoolForAutoInject(Projectile, Magazine);
    }

    protected override void OnEnable()
    {
        (cancellation, hasFired) = (new CancellationTokenSource(), false);
        var holder = Owner.Require<ItemHolderHandler>();
        holder.SequenceEquipRoutine ??= SequenceEquip();
    }

    protected override void OnDisable()
    {
        cancellation?.Cancel();
        cancellation?.Dispose();
        cancellation = null;
    }

    protected override async GameTask Use()
    {
        // Fired before it was up in the hand, the gun has not been loaded yet.
        if (loadedProjectiles.Count == 0)
            Load();
        hasFired = true;

        var token = cancellation?.Token ?? CancellationToken.None;
        var fireAnim = Owner.Get<IItemFireAnim>();

        // Each shot leaves the list as it goes, so that a later use loads afresh and never launches one that is on its way. What a
        // use that is cut short leaves unfired stays in the gun, for its next loading to put back.
        while (loadedProjectiles is [var projectile, ..])
        {
            projectile.IsActive = false;
            if (fireAnim is not null)
                await fireAnim.WaitToEndAnim();

            // Put away while it wound up, the gun keeps its shot.
            token.ThrowIfCancellationRequested();
            loadedProjectiles.RemoveAt(0);
            projectile.IsActive = true;
            projectile.Require<IProjectile>().Fire(CurrentUseSource!);
            AfterUseAction?.Invoke();
            await Wait.Seconds(DelayTime, token);
        }
    }

    private void Load()
    {
        // Shots that a cut-short use left in the gun go back to their pool, rather than wait in it for ever.
        foreach (var unfired in loadedProjectiles.Where(shot => shot.IsAlive() && shot.Parent == Owner))
            unfired.Recycle();
        loadedProjectiles.Clear();

        var record = Owner.Get<IItemRecordAttribute>()?.ItemName();
        for (var i = 0; i < Magazine; i++)
        {
            var shot = SpawnItem(Projectile);
            (shot.Position, shot.Rotation) = (Projectile.Position, Projectile.Rotation);
            shot.SetParent(Owner);
            shot.IsActive = false;
            if (record is not null)
                shot.Get<IItemRecordAttribute>()?.SetItemRecord(record);
            loadedProjectiles.Add(shot);
        }
    }
}
