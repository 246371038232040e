using System.Collections;

namespace Zindle.Engine;

/// <summary>
/// A piece of behaviour or data on a <see cref="SceneObject"/>. Its public settable members are its editor values, which a
/// copy of the object takes over (see <see cref="CopiedAttribute"/>). What escapes one of its callbacks is logged.
/// </summary>
public abstract class Component : IDestructible
{
    private List<Routine>? routines;
    private bool isCreating;
    private bool isEnding;

    /// <summary>The object that carries this component, from the moment it is added.</summary>
    public SceneObject Owner { get; internal set; } = null!;

    /// <summary>A disabled component is still created and destroyed with its object, but does not start or tick.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Owner is not null)
                Synchronize();
        }
    } = true;

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>: enabled, on an active object in a scene.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>True from the call to <see cref="Destroy"/>: the component still works until the frame ends, but is on its way out.</summary>
    public bool IsDestroying { get; private set; }

    internal bool IsCreated { get; private set; }

    internal bool IsStarted { get; private set; }

    /// <summary>Among components that are activated together, a lower number is created first. A scene's scope goes before all.</summary>
    protected internal virtual int CreationOrder => 0;

    /// <summary>Runs <paramref name="body"/> up to its first yield. On an inactive object it does not run at all.</summary>
    public Routine StartRoutine(IEnumerator body)
    {
        var routine = new Routine(this, body);
        if (Owner.IsActiveInScene && !isEnding)
        {
            (routines ??= []).Add(routine);
            routine.Start();
        }

        return routine;
    }

    public void StopAllRoutines()
    {
        while (routines is [.., var last])
            last.Stop();
    }

    /// <summary>Takes this one component off its object at the end of the frame.</summary>
    public void Destroy()
    {
        IsDestroying = true;
        World.Lifecycle.DestroyLater(this);
    }

    public override string ToString() => $"{GetType().Name} on {Owner?.Path ?? "no object"}";

    /// <summary>Once, inside the call that first makes the object active in a scene.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first frame in which the component ticks.</summary>
    protected virtual void OnStart() { }

    /// <summary>Before each physics step.</summary>
    protected internal virtual void OnFixedStep() { }

    protected internal virtual void OnFrame() { }

    /// <summary>Each frame, after tweens and animation have moved things.</summary>
    protected internal virtual void OnLateFrame() { }

    protected virtual void OnDisable() { }

    /// <summary>Once, and only if the component was created.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>
    /// Makes whichever callbacks are owed for the present state of the object. Each test reads that state afresh, because
    /// any callback may change it.
    /// </summary>
    internal void Synchronize()
    {
        // What OnCreate switches is acted on when it has returned, so that OnEnable never meets a half-made component.
        if (isCreating)
            return;

        if (!IsCreated && Owner.IsActiveInScene && !isEnding)
        {
            IsCreated = isCreating = true;
            Guard.Run(this, static self => self.OnCreate());
            isCreating = false;
        }

        if (!Owner.IsActiveInScene || isEnding)
            StopAllRoutines();

        var shouldBeLive = Enabled && Owner.IsActiveInScene && !isEnding;
        if (shouldBeLive != IsLive)
        {
            IsLive = shouldBeLive;
            World.Lifecycle.SetLive(this, shouldBeLive);
            Guard.Run(this, shouldBeLive ? static self => self.OnEnable() : static self => self.OnDisable());
        }
    }

    internal void StartIfDue()
    {
        if (IsStarted || !IsLive)
            return;

        IsStarted = true;
        Guard.Run(this, static self => self.OnStart());
    }

    /// <summary>Makes the last callbacks. The component counts as alive until <see cref="MarkDestroyed"/>.</summary>
    internal void End()
    {
        if (isEnding)
            return;

        isEnding = true;
        Synchronize();
        if (IsCreated)
            Guard.Run(this, static self => self.OnDestroy());
    }

    internal void MarkDestroyed() => IsDestroyed = true;

    internal void ForgetRoutine(Routine routine) => routines!.Remove(routine);
}
