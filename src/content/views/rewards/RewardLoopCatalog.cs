/*
 * Registers the reward popups, their rows and two currency pictures in a catalog, each under a
 * name. AddTo first passes the catalog to the classes that add entries of their own, then adds the
 * rest in one chain.
 */
using Tavrel.Script;

namespace Zindle.Content.Views;

/// <summary>The popups of the daily rewards, quests, wheel, chests and offers, their rows, and the pictures they ask for by name.</summary>
internal static class RewardLoopCatalog
{
    public static void AddTo(Catalog catalog)
    {
        AchievementView.AddTo(catalog);
        PackView.AddTo(catalog);
        OfferView.AddTo(catalog);
        TimeChestModel.AddTo(catalog);
        // Each entry hands over a method or lambda, so nothing is built here. Popups carry
        // Labels.View; rows, cards and pictures go in without a label.
        catalog
            .Add("Diamond", () => Icons.Gem)
        .Add("Ticket", () => Icons.Ticket)
        .Add(nameof(UIPopupDailyReward), DailyRewardView.Build, Labels.View)
        .Add(nameof(ItemDailyReward), DailyRewardView.Card)
        .Add(nameof(UIPopupSpin), SpinView.Build, Labels.View)
        .Add(nameof(UIPopupStuffOfTheDay), StuffOfTheDayView.Build, Labels.View)
        .Add(nameof(UIPopupDailyQuestView), DailyQuestView.Build, Labels.View)
        .Add(nameof(ItemDailyQuest), DailyQuestView.QuestRow)
        .Add(nameof(UIPopupAchievement), AchievementView.Build, Labels.View)
        .Add(nameof(UIQuest), AchievementView.AchievementRow)
        .Add(nameof(UIPopupThreeChest), ChestViews.Popup, Labels.View)
        .Add(nameof(ChestItemView), ChestViews.Item);
    }
}
