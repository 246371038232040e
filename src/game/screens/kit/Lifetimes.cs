namespace Tavrel.Script;

/// <summary>Puts its object back into its pool a while after each activation, in game time.</summary>
public sealed class AutoRecycleObject : Component
{
    /// <summary>In seconds.</summary>
    public float timeToRecycle;

    private CancellationTokenSource? cts;

    protected override void OnEnable() => RecycleLater((cts = new CancellationTokenSource()).Token).Forget();

    protected override void OnDisable()
    {
        cts?.Cancel();
        cts?.Dispose();
        cts = null;
    }

    private async GameTask RecycleLater(CancellationToken cancel)
    {
        await Wait.Seconds(timeToRecycle, cancel);
        Owner.Recycle();
    }
}

public sealed class PersistAcrossScenes : Component
{
    protected override void OnStart() => Owner.KeepAcrossScenes();
}
