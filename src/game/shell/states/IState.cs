namespace Interface;

/// <summary>One of the whole-screen situations that the game moves between.</summary>
public interface IState
{
    /// <summary>Nobody waits for this: a state that has to load goes on by itself.</summary>
    void Enter();

    /// <summary>The next state is entered when this has ended.</summary>
    GameTask Exit();
}

public interface IState<in TModel> : IState
{
    TModel Model { set; }
}

public interface IStateMachine
{
    /// <summary>Null until the first transition.</summary>
    IState? CurrentState { get; }

    /// <summary>Returns as soon as the transition has begun, and does nothing if no state is of exactly that class.</summary>
    void TransitionTo(Type? stateType);

    /// <inheritdoc cref="TransitionTo(Type?)"/>
    void TransitionTo<T>() where T : IState;

    /// <inheritdoc cref="TransitionTo(Type?)"/>
    void TransitionTo<T, TModel>(TModel model) where T : IState<TModel>;
}

/// <summary>A state has become the current one, and is about to be entered.</summary>
public sealed record OnStateEnterSignal(IState State);

/// <summary>A state's exit has ended.</summary>
public sealed record OnStateExitSignal(IState State);
