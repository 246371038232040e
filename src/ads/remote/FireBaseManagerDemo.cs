namespace KVOR;

/// <summary>How a scene starts the <see cref="FireBaseBridge"/> and learns when its values are final, as an example.</summary>
public sealed class FireBaseManagerDemo : Singleton<FireBaseManagerDemo>
{
    public bool IsFetchDone => FireBaseBridge.Instant.isFetchDOne;

    protected override void StartService() => _ = FireBaseBridge.Instant;
}
