namespace Hollin.Assets;

public enum LoadStatus
{
    Loading,
    Succeeded,
    Failed,
}

/// <summary>One load or unload, whatever it gives. Everyone who asks for the same key shares it.</summary>
public sealed class LoadHandle
{
    private readonly GameTaskSource<object> outcome = new();
    private readonly Type resultType;

    private LoadHandle(Type resultType) => this.resultType = resultType;

    public GameTask<object> Task => outcome.Task;

    /// <summary>The scene that is on its way, if this is the load of one.</summary>
    internal SceneLoad? SceneLoad { get; init; }

    /// <summary>Gives the result without waiting, for the kinds of load that can.</summary>
    private Func<object>? Hurry { get; init; }

    /// <exception cref="InvalidCastException">The load is of something else.</exception>
    public LoadHandle<T> Convert<T>() where T : class => resultType.IsAssignableTo(typeof(T)) || resultType.IsAssignableFrom(typeof(T))
        ? new LoadHandle<T>(this)
        : throw new InvalidCastException($"It was loaded as {resultType.Name}, not as {typeof(T).Name}.");

    public GameTask<object>.Awaiter GetAwaiter() => Task.GetAwaiter();

    internal static LoadHandle OfAsset<T>(string key) where T : class =>
        new LoadHandle(typeof(T)) { Hurry = () => World.Assets.Load<T>(key) }.Following(World.Assets.LoadAsync<T>(key));

    /// <summary>A load that is held back counts as done once the scene is ready to be activated.</summary>
    internal static LoadHandle OfScene(SceneLoad load) =>
        new LoadHandle(typeof(SceneLoad)) { SceneLoad = load }.Following(load.IsHeld ? load.Built : load.Activated, () => load);

    internal static LoadHandle<T> Of<T>(GameTask<T> work) where T : class => new(new LoadHandle(typeof(T)).Following(work));

    internal object WaitForCompletion()
    {
        if (!Task.IsCompleted)
            outcome.Succeed((Hurry ?? throw new InvalidOperationException("Only the load of an asset can be waited for in place."))());
        return Task.Result;
    }

    private LoadHandle Following<T>(GameTask<T> work) where T : class => Following(work, () => work.Result);

    private LoadHandle Following(GameTask work, Func<object> result)
    {
        work.WhenEnded(() => _ = work.Failure is { } failure ? outcome.Fail(failure) : outcome.Succeed(result()));
        return this;
    }
}

/// <summary>A <see cref="LoadHandle"/> that gives a <typeparamref name="T"/>. The default is empty: awaiting it fails.</summary>
public readonly record struct LoadHandle<T>(LoadHandle? Untyped) where T : class
{
    public bool IsValid => Untyped is not null;

    public bool IsDone => Status != LoadStatus.Loading;

    public LoadStatus Status => Untyped?.Task switch
    {
        { IsCompleted: false } => LoadStatus.Loading,
        { IsSucceeded: true } => LoadStatus.Succeeded,
        _ => LoadStatus.Failed,
    };

    /// <summary>From 0 to 1.</summary>
    public float PercentComplete => IsDone ? 1 : Untyped!.SceneLoad?.Progress ?? 0;

    /// <summary>Null unless the load has succeeded.</summary>
    public T? Result => Status == LoadStatus.Succeeded ? (T)Untyped!.Task.Result : null;

    private LoadHandle Valid => Untyped ?? throw new InvalidOperationException("The load handle is empty.");

    /// <summary>Ends the load of an asset inside this call.</summary>
    public T WaitForCompletion() => (T)Valid.WaitForCompletion();

    public async GameTask<T> ToTask() => (T)await Valid;

    public GameTask<T>.Awaiter GetAwaiter() => ToTask().GetAwaiter();
}
