using Tavrel.Script.Services.Quest;

namespace Tavrel.Script;

/// <summary>
/// Whether a reward popup holds something for the player now. One that opens by itself does so only then; the player can always
/// open it from its shortcut.
/// </summary>
public sealed class RewardsOnOffer(DailyRewardLocalData dailyReward, DailyRewardBlueprint calendar, IDailyQuestServices dailyQuests)
{
    public bool Holds(popupName popup) => popup switch
    {
        popupName.DailyReward => HasFreeDailyReward(),
        popupName.DailyQuest => dailyQuests.GetCurrentQuest().Any(quest => quest.IsComplete),
        popupName.StuffOfTheDay => HasStuffLeft(),
        _ => true,
    };

    /// <summary>Today's free card is waiting. The one after it, for an ad, is no reason to open by itself.</summary>
    public bool HasFreeDailyReward() =>
        UIPopupDailyRewardPresenter.ClaimsLeftToday(dailyReward, calendar) > 0 && dailyReward.nextDayClaimed == 0;

    /// <summary>The stuff of the day belongs to the lesson's scene, and outside one there is none to be had.</summary>
    private static bool HasStuffLeft() =>
        DIExtensions.GetCurrentContainer().TryResolve<StuffOfTheDayHandlerService>(out var stuff)
        && stuff.currentClaimIndex < stuff.TodayRewards.Count;
}
