/*
 * Builds queue actions from callbacks, screens, timelines and tweens, and hands each to the shared
 * queue service, which decides when it runs. An idle queue at the current screen wakes only on a
 * later frame, so a caller can still set delay, dependencies or priority on the returned action
 * right after adding it. The class keeps no queue state of its own.
 */
using Hollin.Scripts.UIModule.ScreenFlow;
using Zindle.Engine.Animation;

namespace Hollin.Scripts.UIModule.Utilities;

/// <summary>Makes actions and appends them to the queues of their locations.</summary>
public sealed class GameQueueActionContext(GameQueueActionServices gameQueueActionServices, IScreenManager screenManager)
{
    /// <param name="autoHandleComplete">False leaves it to the callback to complete the action, then or later.</param>
    public IGameQueueAction AddCommonActionToQueueAction(
        Action<IGameQueueAction> callback, string actionId, string location, bool autoHandleComplete = true)
    {
        var action = new BaseQueueAction(actionId, location);
        action.OnStart += started =>
        {
            // Runs when the delay is over, not when the action is added. With automatic
            // completion, the next action may execute before this handler returns.
            callback(started);
            if (autoHandleComplete)
                started.Complete();
        };
        return Append(action);
    }

    public IGameQueueAction AddScreenToQueueAction<TPresenter, TLocationView>(string? actionId = null)
        where TPresenter : IScreenPresenter =>
        AddScreenToQueueAction<TPresenter>(actionId, ScreenHelper.GetScreenId<TLocationView>());

    /// <param name="location">Empty for the current screen, or for wherever there is none if none is current.</param>
    public IGameQueueAction AddScreenToQueueAction<TPresenter>(string? actionId = null, string? location = null)
        where TPresenter : IScreenPresenter =>
        Append(new ShowPopupQueueAction<TPresenter>(screenManager, IdOf<TPresenter>(actionId), GetCurrentLocation(location)));

    public IGameQueueAction AddScreenToQueueAction<TPresenter, TModel, TLocationView>(TModel model, string? actionId = null)
        where TPresenter : IScreenPresenter<TModel> =>
        AddScreenToQueueAction<TPresenter, TModel>(model, actionId, ScreenHelper.GetScreenId<TLocationView>());

    /// <inheritdoc cref="AddScreenToQueueAction{TPresenter}(string?, string?)"/>
    public IGameQueueAction AddScreenToQueueAction<TPresenter, TModel>(TModel model, string? actionId, string? location)
        where TPresenter : IScreenPresenter<TModel> =>
        Append(new ShowPopupQueueAction<TPresenter, TModel>(screenManager, IdOf<TPresenter>(actionId), GetCurrentLocation(location))
            .SetState(model));

    public IGameQueueAction AddTimelineToQueueAction(TimelinePlayer timeline, string actionId, string location) =>
        Append(new PlayTimelineQueueAction(timeline, actionId, location));

    /// <summary>
    /// Constructing the action pauses the tween at once, so it stands still until its turn comes.
    /// </summary>
    public IGameQueueAction AddTweenToQueueAction(Tween tween, string actionId, string location) =>
        Append(new PlayTweenQueueAction(tween, actionId, location));

    /// <param name="priority">The action's place in its queue, from 0 for the front.</param>
    public IGameQueueAction SetPriority(IGameQueueAction action, int priority)
    {
        // Moves the action only while it is still queued; once it has started, it has left the
        // queue and this changes nothing.
        gameQueueActionServices.UpdateIndexInQueue(action, priority);
        return action;
    }

    /// <summary>
    /// The default id depends on the presenter type alone, so a second request for ShopPresenter at
    /// one location gets "ShowScreen_ShopPresenter" again and replaces the first if that is still
    /// queued.
    /// </summary>
    private static string IdOf<TPresenter>(string? actionId) =>
        string.IsNullOrEmpty(actionId) ? $"ShowScreen_{typeof(TPresenter).Name}" : actionId;

    /// <summary>
    /// The current screen is read when the action is added, so later navigation does not move it to
    /// another queue.
    /// </summary>
    private string GetCurrentLocation(string? location) =>
        string.IsNullOrEmpty(location) ? screenManager.CurrentActiveScreen.Value?.ScreenId ?? "" : location;

    private IGameQueueAction Append(IGameQueueAction action)
    {
        // The result is ignored because the new action is queued either way, appended or in place
        // of one with its id.
        gameQueueActionServices.Append(action);
        return action;
    }
}
