using Interface;

namespace Tavrel.Script;

/// <summary>Owns one state of each class, and moves from one to the next. A transition that fails is logged and not rolled back.</summary>
public class StateMachine(IEnumerable<IState> states, ILogService logService, SignalBus signalBus) : IStateMachine, ITickable
{
    public IState? CurrentState { get; private set; }

    /// <summary>One of each registered class.</summary>
    public IReadOnlyCollection<IState> States => TypeToState.Values;

    protected ILogService LogService => logService;

    protected Dictionary<Type, IState> TypeToState { get; } = states.ToDictionary(state => state.GetType());

    public virtual void TransitionTo<T>() where T : IState => TransitionTo(typeof(T));

    public virtual void TransitionTo<T, TModel>(TModel model) where T : IState<TModel>
    {
        if (TypeToState.GetValueOrDefault(typeof(T)) is not T state)
            return;

        state.Model = model;
        Transition(state).Forget();
    }

    public virtual void TransitionTo(Type? stateType)
    {
        if (stateType is not null && TypeToState.TryGetValue(stateType, out var state))
            Transition(state).Forget();
    }

    /// <summary>The class of the registered state with that full name, or null. No other class can be reached through a name.</summary>
    public Type? FindState(string fullName) => TypeToState.Keys.FirstOrDefault(type => type.FullName == fullName);

    public virtual void Tick() => (CurrentState as ITickable)?.Tick();

    private async GameTask Transition(IState next)
    {
        try
        {
            Log.Info($"Transition State: {CurrentState?.GetType().Name}");
            if (CurrentState is { } old)
            {
                await old.Exit();
                signalBus.Fire(new OnStateExitSignal(old));
                LogService.Log($"Exit {old.GetType().Name} State!!!");
            }

            CurrentState = next;
            signalBus.Fire(new OnStateEnterSignal(next));
            LogService.Log($"Enter {next.GetType().Name} State!!!");
            next.Enter();
        }
        catch (Exception exception)
        {
            Log.Warning($"{exception}EXCEPTION STATE MACHINE");
            throw;
        }
    }
}
