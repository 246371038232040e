/*
 * Checks the order in which GameStateMachine leaves and enters states, and what it does with
 * unknown names and failing states. Hall and Yard write their own calls to a shared journal, and
 * the constructor adds a line for each exit and enter signal from the bus, so one list shows how
 * calls and signals interleave. Time passes only when a test steps the world.
 */
using Hollin.Scripts.Utilities.LogService;
using Interface;
using Tavrel.Script;
using Tavrel.Script.Gameplay.StateMachine.Game.States;

namespace Zindle.Game.Tests;

public sealed class StateMachineTests : IDisposable
{
    private readonly ProgressWorld world = new();
    private readonly List<string> journal = [];
    private readonly GameStateMachine machine;

    public StateMachineTests()
    {
        // Field initialisers run before this constructor, so the journal and the bus are ready to
        // be handed over. The machine knows these three states only.
        machine = new GameStateMachine([new Hall(journal), new Yard(journal), new CleanTheBoardState()], world.Bus, new LogService());
        world.Bus.Subscribe<OnStateExitSignal>(signal => journal.Add($"left {signal.State.GetType().Name}"));
        world.Bus.Subscribe<OnStateEnterSignal>(signal => journal.Add($"now {signal.State.GetType().Name}"));
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void The_next_state_gets_its_model_and_is_entered_once_a_slow_exit_has_ended()
    {
        machine.TransitionTo<Hall>();
        machine.TransitionTo<Yard, string>("ball");
        // The exit of Hall is still waiting for its frames, so Hall remains current although the
        // move to Yard has been asked for.
        Assert.Same(machine, Assert.IsType<Hall>(machine.CurrentState).StateMachine);

        world.Step(Hall.ExitFrames);

        // Each enter signal comes before the state's own Enter, and the exit signal only after
        // Exit has ended.
        Assert.Equal(["now Hall", "enter Hall", "exit Hall", "left Hall", "now Yard", "enter Yard with ball"], journal);
    }

    [Theory]
    [InlineData("")]
    [InlineData("Nowhere")]
    [InlineData(nameof(ChooseChapterState))]
    public void A_name_leads_only_to_a_registered_state(string name)
    {
        Assert.False(machine.TransitionToNamed(name));

        Assert.Equal([$"Found No Type: {typeof(ChooseChapterState).Namespace}.{name}"], world.TakeErrors());
        Assert.Empty(journal);
    }

    [Fact]
    public void A_state_that_fails_to_enter_is_current_all_the_same_and_can_be_left()
    {
        // The move counts as made even though entering fails: the result is true, and the failure
        // shows only in the log.
        Assert.True(machine.TransitionToNamed(nameof(CleanTheBoardState)));
        world.Step();

        Assert.IsType<CleanTheBoardState>(machine.CurrentState);
        Assert.Single(world.Log, entry => entry.Message.EndsWith("EXCEPTION STATE MACHINE", StringComparison.Ordinal));
        Assert.Single(world.TakeErrors());

        machine.TransitionTo<Hall>();
        Assert.IsType<Hall>(machine.CurrentState);
    }

    private sealed class Hall(List<string> journal) : IGameState, IHaveStateMachine
    {
        public const int ExitFrames = 3;

        public StateMachine StateMachine { get; set; } = null!;

        public void Enter() => journal.Add("enter Hall");

        public async GameTask Exit()
        {
            // Holding the exit open for several frames would expose a machine that entered the
            // next state without awaiting it.
            await Wait.Frames(ExitFrames);
            journal.Add("exit Hall");
        }
    }

    private sealed class Yard(List<string> journal) : IGameState<string>
    {
        public string Model { private get; set; } = "";

        public void Enter() => journal.Add($"enter Yard with {Model}");

        public GameTask Exit() => GameTask.Completed;
    }
}
