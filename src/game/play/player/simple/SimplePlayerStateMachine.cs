/*
 * Sorts the player into idle, walk or jump from the grounded flag and the velocity of
 * PlayerController. The controller builds the machine in OnCreate, enters the idle state in
 * OnStart and calls Execute each frame, where the current state itself picks its successor. The
 * three state objects are reused for every visit.
 */
using Tavrel.Script.SimplePlayer;

namespace Tavrel.Script;

/// <summary>Tells whether the player stands, walks or is in the air. It follows the body and never steers it.</summary>
public sealed class SimplePlayerStateMachine(PlayerController player)
{
    public event Action<IState>? stateChanged;

    public IdleState idleState { get; } = new(player);

    public JumpState jumpState { get; } = new(player);

    public WalkState walkState { get; } = new(player);

    public IState? CurrentState { get; private set; }

    public void Initialize(IState state)
    {
        // Set before Enter and stateChanged, so both already find the new state as the current
        // one.
        CurrentState = state;
        state.Enter();
        stateChanged?.Invoke(state);
    }

    public void TransitionTo(IState next)
    {
        CurrentState?.Exit();
        Initialize(next);
    }

    public void Execute() => CurrentState?.Execute();
}

public abstract class SimplePlayerState(PlayerController player) : IState
{
    /// <summary>In metres a second, along either axis of the floor.</summary>
    private const float StandstillSpeed = 0.1f;

    /// <summary>
    /// Looked up at each use, because the states are built inside the machine's constructor, before
    /// the controller has stored the machine.
    /// </summary>
    protected SimplePlayerStateMachine Machine => player.PlayerStateMachine;

    protected bool IsGrounded => player.IsGrounded;

    protected bool IsMoving => Speed > StandstillSpeed;

    /// <summary>
    /// At exactly 0.1 neither this nor IsMoving holds, so the player keeps the state they are in.
    /// </summary>
    protected bool IsStill => Speed < StandstillSpeed;

    /// <summary>
    /// The larger axis, not the length: 0.08 along both X and Z counts as 0.08 and so as still,
    /// though the true speed is about 0.11.
    /// </summary>
    private float Speed => Math.Max(Math.Abs(player.Velocity.X), Math.Abs(player.Velocity.Z));

    public abstract void Execute();
}

public sealed class IdleState(PlayerController player) : SimplePlayerState(player)
{
    public override void Execute()
    {
        if (!IsGrounded)
            Machine.TransitionTo(Machine.jumpState);
        if (IsMoving)
            Machine.TransitionTo(Machine.walkState);
    }
}

public sealed class WalkState(PlayerController player) : SimplePlayerState(player)
{
    public override void Execute()
    {
        if (!IsGrounded)
            Machine.TransitionTo(Machine.jumpState);
        if (IsStill)
            Machine.TransitionTo(Machine.idleState);
    }
}

public sealed class JumpState(PlayerController player) : SimplePlayerState(player)
{
    public override void Execute()
    {
        if (IsGrounded)
            Machine.TransitionTo(IsMoving ? Machine.walkState : Machine.idleState);
    }
}
