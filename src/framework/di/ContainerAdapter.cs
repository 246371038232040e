namespace Hollin.DI;

public interface IInitializable
{
    /// <summary>Once, in the first frame of the scope.</summary>
    void Initialize();
}

public interface ITickable
{
    void Tick();
}

public interface ILateTickable
{
    void LateTick();
}

public interface IFixedTickable
{
    void FixedTick();
}

public interface ILateDisposable
{
    /// <summary>Once, when the scope ends.</summary>
    void LateDispose();
}

/// <summary>
/// The entry point through which a scope drives its own services, in the order they were registered. A service that throws
/// ends that pass; the next pass starts from the first service again.
/// </summary>
public sealed class ContainerAdapter(
    ScopeLocal<IInitializable> initializables,
    ScopeLocal<ITickable> tickables,
    ScopeLocal<ILateTickable> lateTickables,
    ScopeLocal<IFixedTickable> fixedTickables,
    ScopeLocal<ILateDisposable> lateDisposables) : IStartable, IFrameDriven, IDisposable
{
    private readonly IInitializable[] initializables = initializables.ToArray();
    private readonly ITickable[] tickables = tickables.ToArray();
    private readonly ILateTickable[] lateTickables = lateTickables.ToArray();
    private readonly IFixedTickable[] fixedTickables = fixedTickables.ToArray();
    private readonly ILateDisposable[] lateDisposables = lateDisposables.ToArray();

    public void Start() => Array.ForEach(initializables, static service => service.Initialize());

    public void OnFrame() => Array.ForEach(tickables, static service => service.Tick());

    public void OnLateFrame() => Array.ForEach(lateTickables, static service => service.LateTick());

    public void OnFixedStep() => Array.ForEach(fixedTickables, static service => service.FixedTick());

    public void Dispose() => Array.ForEach(lateDisposables, static service => service.LateDispose());
}
