using Zindle.Engine.Physics;

namespace Tavrel.Script;

/// <summary>Holds a bot's body still while a tutorial has the floor, and lets it go on as it was afterwards.</summary>
public abstract class BotPhysicController : Component
{
    [Inject] private readonly SignalBus signalBus = null!;

    private readonly Subscriptions subscriptions = new();

    /// <summary>Null while the body is not being held.</summary>
    private (Vector3 Velocity, Vector3 Spin, bool WasKinematic)? saved;

    protected Body? Rb => Owner.Get<Body>();

    public void DisablePhysics()
    {
        if (Rb is not { } body)
            return;

        saved ??= (body.Velocity, body.Spin, body.IsKinematic);
        body.IsKinematic = true;
    }

    public void EnablePhysics()
    {
        if (Rb is not { } body || saved is not var (velocity, spin, wasKinematic))
            return;

        (body.IsKinematic, body.Velocity, body.Spin, saved) = (wasKinematic, velocity, spin, null);
    }

    public virtual void Pause() => DisablePhysics();

    public virtual void Resume() => EnablePhysics();

    protected override void OnStart()
    {
        subscriptions.Add<PauseGameSignal>(signalBus, Pause);
        subscriptions.Add<ResumeGameSignal>(signalBus, Resume);
    }

    protected override void OnDestroy() => subscriptions.EndAll();
}

public sealed class TeacherPhysicController : BotPhysicController;

/// <summary>A student who is held still also keeps to what they were doing.</summary>
public sealed class StudentPhysicController : BotPhysicController
{
    public override void Pause()
    {
        Owner.Require<BotBehaviourController>().BlockSwitchBehaviour(true);
        base.Pause();
    }

    public override void Resume()
    {
        Owner.Require<BotBehaviourController>().BlockSwitchBehaviour(false);
        base.Resume();
    }
}
