namespace Tavrel.Script;

/// <summary>
/// Passes the root scope's ticks on to components, which the container does not know. The lists may change during a pass: what is
/// added is still called in it, and a removal at or before the current place costs the next element its turn.
/// </summary>
public sealed class MonoCycleServices : ITickable, IFixedTickable, ILateTickable, ILateDisposable, IDisposable, IInitializable
{
    private readonly List<ITickable> tickables = [];
    private readonly List<ILateTickable> lateTickables = [];
    private readonly List<IFixedTickable> fixedTickables = [];
    private readonly List<ILateDisposable> lateDisposables = [];
    private readonly List<IDisposable> disposables = [];

    public void AddTickable(ITickable tickable) => tickables.Add(tickable);

    public void RemoveTickable(ITickable tickable) => tickables.Remove(tickable);

    public void AddFixedTickable(IFixedTickable tickable) => fixedTickables.Add(tickable);

    public void RemoveFixedTickable(IFixedTickable tickable) => fixedTickables.Remove(tickable);

    public void AddLateTickable(ILateTickable tickable) => lateTickables.Add(tickable);

    public void RemoveLateTickable(ILateTickable tickable) => lateTickables.Remove(tickable);

    public void AddLateDisposable(ILateDisposable disposable) => lateDisposables.Add(disposable);

    public void RemoveLateDisposable(ILateDisposable disposable) => lateDisposables.Remove(disposable);

    public void AddDisposable(IDisposable disposable) => disposables.Add(disposable);

    public void RemoveDisposable(IDisposable disposable) => disposables.Remove(disposable);

    public void Initialize() { }

    public void Tick() => Dispatch(tickables, static member => member.Tick());

    public void FixedTick() => Dispatch(fixedTickables, static member => member.FixedTick());

    public void LateTick() => Dispatch(lateTickables, static member => member.LateTick());

    public void LateDispose() => Dispatch(lateDisposables, static member => member.LateDispose());

    public void Dispose() => Dispatch(disposables, static member => member.Dispose());

    private static void Dispatch<T>(List<T> members, Action<T> call)
    {
        for (var i = 0; i < members.Count; i++)
            call(members[i]);
    }
}

public static class MonoCycleServicesExtensions
{
    /// <summary>Enters an object in the list of each lifecycle interface that it has, except that of the plain disposables.</summary>
    public static void AutoRegister(this MonoCycleServices services, object member)
    {
        IfIs<ITickable>(member, services.AddTickable);
        IfIs<IFixedTickable>(member, services.AddFixedTickable);
        IfIs<ILateTickable>(member, services.AddLateTickable);
        IfIs<ILateDisposable>(member, services.AddLateDisposable);
    }

    public static void AutoDeregister(this MonoCycleServices services, object member)
    {
        IfIs<ITickable>(member, services.RemoveTickable);
        IfIs<IFixedTickable>(member, services.RemoveFixedTickable);
        IfIs<ILateTickable>(member, services.RemoveLateTickable);
        IfIs<ILateDisposable>(member, services.RemoveLateDisposable);
    }

    private static void IfIs<T>(object member, Action<T> use)
    {
        if (member is T match)
            use(match);
    }
}
