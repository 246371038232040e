using Hollin.Scripts.UIModule.ScreenFlow;
using Zindle.Engine.Animation;

namespace Hollin.Scripts.UIModule.Utilities;

/// <summary>Opens a screen, and completes when that is no longer open.</summary>
public class ShowPopupQueueAction<TPresenter>(IScreenManager screenManager, string actionId, string location)
    : BaseQueueAction(actionId, location) where TPresenter : IScreenPresenter
{
    protected override void Action()
    {
        base.Action();
        ShowUntilGone().Forget();
    }

    private protected virtual GameTask<TPresenter> Open(IScreenManager screens) => screens.OpenScreen<TPresenter>();

    private async GameTask ShowUntilGone()
    {
        var presenter = await Open(screenManager);

        // A view that goes with its scene leaves the status as it was.
        await Wait.While(() => presenter is { ScreenStatus: ScreenStatus.Opened, CurrentTransform: not null });
        Complete();
    }
}

/// <summary>Opens a screen with the action's state as its model.</summary>
public sealed class ShowPopupQueueAction<TPresenter, TModel>(IScreenManager screenManager, string actionId, string location)
    : ShowPopupQueueAction<TPresenter>(screenManager, actionId, location) where TPresenter : IScreenPresenter<TModel>
{
    private protected override GameTask<TPresenter> Open(IScreenManager screens) => screens.OpenScreen<TPresenter, TModel>((TModel)state!);
}

/// <summary>Plays a timeline, and completes when that stops.</summary>
public sealed class PlayTimelineQueueAction(TimelinePlayer timeline, string actionId, string location) : BaseQueueAction(actionId, location)
{
    public override void Execute()
    {
        timeline.Stopped += OnTimelineStop;
        base.Execute();
    }

    public override void Dispose()
    {
        base.Dispose();
        timeline.Stopped -= OnTimelineStop;
    }

    protected override void Action()
    {
        base.Action();
        timeline.Play();
    }

    private void OnTimelineStop(TimelinePlayer player) => Complete();
}

/// <summary>Holds a tween back until its turn, and completes when that is over in any way.</summary>
public sealed class PlayTweenQueueAction : BaseQueueAction
{
    private readonly Tween tween;

    public PlayTweenQueueAction(Tween tween, string actionId, string location) : base(actionId, location) =>
        (this.tween, tween.IsPaused) = (tween, true);

    public override void Execute()
    {
        base.Execute();
        tween.Ended.WhenEnded(Complete);
    }

    protected override void Action()
    {
        base.Action();
        tween.IsPaused = false;
    }
}

/// <summary>Ids of actions, and of locations.</summary>
public static class GameQueueActionParam
{
    public const string SHOW_POPUP_LOGIN_REWARD_ACTION = "ShowPopupLoginRewardAction";
    public const string PLAY_FILLUP_LEAGUE_PROGRESS_ACTION = "PlayFillUpLeagueProgressAction";
    public const string PLAY_LEADERBOARD_SHORTCUT_ACTION = "PlayLeaderBoardShortCutAction";
    public const string PLAY_NEW_CHEST_ACTION = "PlayNewChestAction";
    public const string PLAY_NEW_STAR_CHEST_ACTION = "PlayNewStarChestAction";
    public const string FETCH_CLAN_INFO_ACTION = "FetchClanInfoAction";
    public const string CAMPAIGN_FAST_FORWARD_UNLOCK = "CampaignFastForwardUnlock";
    public const string LOCATION_BASE_MAIN = "Base:Main";
    public const string LOCATION_BASE_CLAN = "Base:Clan";
}
