using Interface;

namespace Tavrel.Script;

public interface IGameState : IState;

public interface IGameState<in TModel> : IGameState, IState<TModel>;

public interface IHaveStateMachine
{
    StateMachine StateMachine { get; set; }
}

public sealed class GameStateMachine : StateMachine
{
    /// <summary>Where the states live that a table may name.</summary>
    public const string StatesNamespace = "Tavrel.Script.Gameplay.StateMachine.Game.States";

    public GameStateMachine(IReadOnlyList<IState> states, SignalBus signalBus, ILogService logService) : base(states, logService, signalBus)
    {
        foreach (var state in states.OfType<IHaveStateMachine>())
            state.StateMachine = this;
    }

    /// <summary>Moves to the state whose class a table names. A name that is no registered state's is logged, and gives false.</summary>
    public bool TransitionToNamed(string className)
    {
        var state = FindState(FullNameOf(className));
        if (state is null)
            Log.Error($"Found No Type: {FullNameOf(className)}");

        TransitionTo(state);
        return state is not null;
    }

    /// <summary>Whether a table names a state whose scene the game does not have. Nothing may offer the player the way there.</summary>
    public bool LacksSceneOf(string className) =>
        FindState(FullNameOf(className)) is { } type
        && TypeToState[type] is SceneState state
        && !World.Assets.Catalog.SceneKeys.Contains(state.Scene);

    private static string FullNameOf(string className) => $"{StatesNamespace}.{className}";
}
