using System.Collections;

namespace Tavrel.Script;

/// <summary>
/// A behaviour written as one routine. Leaving it stops the routine, and any walk or turn that it began here, so that nothing
/// stale can reach into what the bot does next.
/// </summary>
public abstract class ScriptedBehaviour : Component, IBotEnterBehaviour, IBotExitBehaviour
{
    private Tween? turn;
    private bool hasWalked;

    protected BotBehaviourController Controller { get; private set; } = null!;

    protected SceneObject Bot => Controller.Owner;

    protected Animbase Anim => Bot.Require<Animbase>();

    protected RandomBehaviourHandler Idling => Bot.Require<RandomBehaviourHandler>();

    protected BotNavMeshHandler Navigation => Bot.Require<BotNavMeshHandler>();

    public void EnterBehaviour(BotBehaviourController obj)
    {
        Controller = obj;
        StartRoutine(Play());
    }

    public void ExitBehaviour(BotBehaviourController obj)
    {
        StopAllRoutines();
        turn?.Kill();
        if (hasWalked)
            Halt();
        OnLeft();
    }

    /// <summary>Runs up to its first yield inside the switch. It should end by switching to another behaviour.</summary>
    protected abstract IEnumerator Play();

    /// <summary>Undoes the rest of what <see cref="Play"/> may have left: props, sounds and marks.</summary>
    protected virtual void OnLeft() { }

    /// <summary>Ends when the bot has come within that many metres of the point, or as near as it can.</summary>
    protected GameTask WalkTo(Vector3 point, float stoppingDistance = 0)
    {
        var arrival = new GameTaskSource();
        hasWalked = true;
        Navigation.NavMeshAgent.StoppingDistance = stoppingDistance;
        Navigation.SetNavMeshDestination(point, () => arrival.Succeed(), randomRadius: 0);
        return arrival.Task;
    }

    /// <summary>The bot stays upright, however high the point is.</summary>
    protected Tween TurnToFace(Vector3 point, float seconds) => turn = Bot.TurnToFace(point with { Y = Bot.Position.Y }, seconds);

    private void Halt()
    {
        hasWalked = false;
        Navigation.NavMeshAgent.StoppingDistance = 0;
        Navigation.StopPostArrivalCallback();
        Navigation.StopMovement();
    }
}
