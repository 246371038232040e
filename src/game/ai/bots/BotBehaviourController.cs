namespace Tavrel.Script;

public interface IBotEnterBehaviour
{
    void EnterBehaviour(BotBehaviourController obj);
}

public interface IBotExitBehaviour
{
    void ExitBehaviour(BotBehaviourController obj);
}

public interface IBotUpdateBehaviour
{
    void UpdateBehaviour(BotBehaviourController obj);
}

/// <summary>
/// Has a teacher or a student do one thing at a time. Each thing is an object below the bot, whose components have the hooks above.
/// </summary>
public sealed class BotBehaviourController : AutoRegisterBehaviour, ITickable
{
    private bool blockSwitchBehaviour;
    private int priorityIndex;
    private IBotExitBehaviour? currentBotExitBehaviour;
    private IBotUpdateBehaviour? currentBotUpdateBehaviour;

    /// <summary>What is set before the first frame is entered then. Setting it later enters nothing.</summary>
    public SceneObject? CurrentBehaviour { get; set; }

    public List<SceneObject> behaviours { get; init; } = [];

    /// <summary>Leaves the current behaviour and enters the given one, also if they are the same. A blocked bot ignores it.</summary>
    public void SwitchBehaviour(SceneObject? behaviour)
    {
        if (blockSwitchBehaviour)
            return;

        currentBotExitBehaviour?.ExitBehaviour(this);
        CurrentBehaviour = behaviour;
        EnterCurrent();
    }

    /// <inheritdoc cref="SwitchBehaviour(SceneObject?)"/>
    public void SwitchBehaviour<T>() where T : class
    {
        if (HolderOf<T>() is { } behaviour)
            SwitchBehaviour(behaviour);
        else
            Log.Error($"No {typeof(T).Name} in {string.Join(", ", behaviours)}");
    }

    public T? GetBehaviour<T>() where T : class => HolderOf<T>()?.Get<T>();

    public bool IsDoing<T>() where T : class => CurrentBehaviour?.Get<T>() is not null;

    /// <summary>Whoever blocks must unblock before switching, since their own switch is refused too.</summary>
    public void BlockSwitchBehaviour(bool isBlock) => blockSwitchBehaviour = isBlock;

    public bool DoesBotDenySwitchBehaviour() => blockSwitchBehaviour;

    /// <summary>The priority of the item whose effect the bot is under, or 0.</summary>
    public int GetPriorityIndex() => priorityIndex;

    public void SetPriorityIndex(int priority) => priorityIndex = priority;

    public void Tick() => currentBotUpdateBehaviour?.UpdateBehaviour(this);

    protected override void OnStart()
    {
        blockSwitchBehaviour = false;
        EnterCurrent();
    }

    private SceneObject? HolderOf<T>() where T : class => behaviours.Find(static behaviour => behaviour.Get<T>() is not null);

    private void EnterCurrent()
    {
        if (CurrentBehaviour is not { } behaviour)
            return;

        currentBotUpdateBehaviour = behaviour.Get<IBotUpdateBehaviour>();
        currentBotExitBehaviour = behaviour.Get<IBotExitBehaviour>();
        behaviour.Get<IBotEnterBehaviour>()?.EnterBehaviour(this);
    }
}
