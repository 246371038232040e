namespace Tavrel.Script;

/// <summary>A game state that has a scene of its own. Once it is left, its entry gets no further than the wait that it is in.</summary>
public abstract class SceneState(IScreenManager screenManager) : IGameState, IHaveStateMachine
{
    private CancellationTokenSource visit = new();

    public StateMachine StateMachine { get; set; } = null!;

    /// <summary>The key of its scene.</summary>
    public abstract string Scene { get; }

    protected IScreenManager ScreenManager => screenManager;

    public void Enter()
    {
        visit = new CancellationTokenSource();
        SetUp().Forget();
    }

    public async GameTask Exit()
    {
        visit.Cancel();
        await TearDown();
        GlobalCancellationToken.Cancel();
    }

    /// <summary>Each of its waits goes through <see cref="UnlessLeft"/>.</summary>
    protected abstract GameTask SetUp();

    protected virtual GameTask TearDown() => GameTask.Completed;

    /// <summary>Drops every screen and replaces the loaded scenes with its own.</summary>
    protected GameTask LoadScene()
    {
        screenManager.CleanUpAllScreen();
        return UnlessLeft(World.Scenes.Load(Scene).Activated);
    }

    /// <summary>Ends with the wait, but as cancelled if the state has been left meanwhile, even if it was entered again.</summary>
    protected async GameTask UnlessLeft(GameTask wait)
    {
        var left = visit.Token;
        await wait;
        left.ThrowIfCancellationRequested();
    }
}
