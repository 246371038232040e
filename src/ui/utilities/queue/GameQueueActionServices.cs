using Hollin.DI;
using Hollin.Scripts.UIModule.ScreenFlow;
using Hollin.Scripts.Utilities.Extension;
using R3;

namespace Hollin.Scripts.UIModule.Utilities;

/// <summary>One queue of actions for each screen id. They run one after another, and only while that screen is the current one.</summary>
public sealed class GameQueueActionServices(IScreenManager screenManager) : IInitializable
{
    private readonly Dictionary<string, List<IGameQueueAction>> queueActions = [];

    /// <summary>The ids of the actions that were added and have not completed, which others may be waiting for.</summary>
    private readonly HashSet<string> trackUnCompleteActions = [];

    private bool isDequeuing;
    private string? curLocation;

    public void Initialize() => screenManager.CurrentActiveScreen.Subscribe(OnStartAtLocation);

    /// <summary>An action with the id of one that is queued there takes its place, and the result is false.</summary>
    /// <param name="index">Negative for the end, or for the place of the action that is replaced.</param>
    public bool Insert(string location, IGameQueueAction action, int index = -1)
    {
        queueActions.TryAdd(location, []);
        var queue = queueActions[location];
        if (queue.FindIndex(queued => queued.actionId == action.actionId) is >= 0 and var position)
        {
            queue.RemoveAt(position);
            queue.TryInsert(action, index < 0 ? position : index);
            return false;
        }

        queue.TryInsert(action, index);
        trackUnCompleteActions.Add(action.actionId);
        if (location == curLocation && !isDequeuing)
            OnStartAtLocation(screenManager.CurrentActiveScreen.Value);
        return true;
    }

    public bool Append(IGameQueueAction action) => Insert(action.location, action);

    public bool Append(string location, IGameQueueAction action) => Insert(location, action);

    /// <summary>The action goes on counting as incomplete for those that depend on it.</summary>
    public bool Remove(IGameQueueAction action) =>
        queueActions.TryGetValue(action.location, out var queue) && queue.RemoveAll(queued => queued.actionId == action.actionId) > 0;

    public void UpdateIndexInQueue(IGameQueueAction action, int index)
    {
        if (Remove(action))
            queueActions[action.location].TryInsert(action, index);
    }

    private void OnStartAtLocation(IScreenPresenter? screen)
    {
        curLocation = screen?.ScreenId ?? "";
        isDequeuing = queueActions.TryGetValue(curLocation, out var queue) && queue.Count > 0;
        if (isDequeuing)
            DequeueNextFrame(queue!).Forget();
    }

    private async GameTask DequeueNextFrame(List<IGameQueueAction> queue)
    {
        await Wait.NextFrame();
        await Wait.For(FramePhase.Late);
        Dequeue(queue);
    }

    private void Dequeue(List<IGameQueueAction> queue)
    {
        if (queue is [])
            isDequeuing = false;

        var next = queue.Find(action => action.isExecuting || (action.location == curLocation && CheckAllDependActionComplete(action)));
        if (next is not { isExecuting: false })
            return;

        next.OnComplete += action =>
        {
            trackUnCompleteActions.Remove(action.actionId);
            queue.Remove(action);
            Dequeue(queue);
        };
        next.OnStart += action => queue.Remove(action);
        next.Execute();
    }

    private bool CheckAllDependActionComplete(IGameQueueAction action) => !trackUnCompleteActions.Overlaps(action.dependActions ?? []);
}

public static class GameQueueActionInstaller
{
    public static void RegisterGameQueueActionService(this ContainerBuilder builder)
    {
        builder.Register<GameQueueActionServices>(Lifetime.Singleton).AsInterfacesAndSelf();
        builder.Register<GameQueueActionContext>(Lifetime.Singleton);
    }
}
