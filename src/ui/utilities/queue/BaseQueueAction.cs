namespace Hollin.Scripts.UIModule.Utilities;

/// <summary>Waits its turn at a screen. It is executed, starts after its delay, and holds up the queue until it completes.</summary>
public interface IGameQueueAction : IDisposable
{
    event Action<IGameQueueAction>? OnExecute;

    event Action<IGameQueueAction>? OnStart;

    event Action<IGameQueueAction>? OnComplete;

    /// <summary>Unique within its location's queue.</summary>
    string actionId { get; }

    /// <summary>The ids of the actions that must complete first.</summary>
    string[]? dependActions { get; }

    /// <summary>The id of the screen at which the action runs.</summary>
    string location { get; }

    object? state { get; }

    /// <summary>Unscaled seconds from being executed to starting.</summary>
    float delay { get; }

    bool isExecuting { get; }

    void Execute();

    /// <summary>Also disposes the action, so that a second call raises nothing.</summary>
    void Complete();

    IGameQueueAction SetState(object? value);

    IGameQueueAction SetDelay(float seconds);

    IGameQueueAction SetDependActions(params string[] actionIds);
}

/// <summary>Does nothing but raise its events.</summary>
public class BaseQueueAction(string actionId, string location) : IGameQueueAction
{
    public event Action<IGameQueueAction>? OnExecute;

    public event Action<IGameQueueAction>? OnStart;

    public event Action<IGameQueueAction>? OnComplete;

    public string actionId { get; } = actionId;

    public string[]? dependActions { get; private set; }

    public string location { get; } = location;

    public object? state { get; private set; }

    public float delay { get; private set; } = -1;

    public bool isExecuting { get; private set; }

    public IGameQueueAction SetState(object? value)
    {
        state = value;
        return this;
    }

    public IGameQueueAction SetDelay(float seconds)
    {
        delay = seconds;
        return this;
    }

    public IGameQueueAction SetDependActions(params string[] actionIds)
    {
        dependActions = actionIds;
        return this;
    }

    public virtual void Execute()
    {
        OnExecute?.Invoke(this);
        isExecuting = true;
        if (delay > 0)
            Wait.UnscaledSeconds(delay).WhenEnded(Action);
        else
            Action();
    }

    public virtual void Complete()
    {
        OnComplete?.Invoke(this);
        Dispose();
    }

    public virtual void Dispose() => (isExecuting, OnExecute, OnStart, OnComplete) = (false, null, null, null);

    protected virtual void Action() => OnStart?.Invoke(this);
}
