/*
 * Checks how daily quests are drawn, counted, replaced, stored and renewed. Start fills the
 * tables, builds a DailyQuestServices over the saved record and asks for the current quests, which
 * draws or restores them. Tests then fire signals on the bus and read progress through the Quest
 * helper. Those about saving call Restart and then Start again, since the service is built by hand
 * over the new launch's data.
 */
using System.Globalization;
using Hollin.DI;
using Hollin.Scripts.Utilities.UserData;
using Tavrel.Script;
using Tavrel.Script.Data;
using Tavrel.Script.Services.Quest;

namespace Zindle.Game.Tests;

public class DailyQuestTests
{
    [Fact]
    public void Quests_are_of_distinct_kinds_count_their_own_signal_and_complete_once()
    {
        using var game = new ProgressWorld();
        var quests = Start(game, "3,5,0,,WatchVideoAd,2,50", ",,1,,SpinWheelOfFortune,1,40", ",,2,,CompleteDailyQuest,1,30");
        var completions = 0;
        var watch = Quest<WatchVideoAd>(quests);
        watch.OnComplete += () => completions++;

        // Four signals against a target of 2: progress stops at 2 and completion is announced
        // once.
        for (var i = 0; i < 4; i++)
            game.Bus.Fire<WatchVideoAd>();

        Assert.Equal(3, quests.GetCurrentQuest().Select(quest => quest.GetType()).Distinct().Count());
        Assert.Equal((2, 1), (watch.questProgress, completions));
        Assert.Equal(0, Quest<SpinWheelOfFortune>(quests).questProgress);
        // No signal was fired for this quest: completing the other one is what moved it to 1.
        Assert.Equal((1, 1), (Quest<CompleteDailyQuest>(quests).questProgress, Quest<CompleteDailyQuest>(quests).questTarget));
        Assert.Equal("Watch 2 video ad", watch.questTitle);
    }

    [Fact]
    public void The_players_custom_event_counts_as_a_completed_daily_quest_whatever_it_names()
    {
        using var game = new ProgressWorld();
        var quest = Quest<CompleteDailyQuest>(Start(game, "1,5,0,,CompleteDailyQuest,3,30"));
        var input = new Tavrel.Script.Player.PlayerInput();
        // The input is made by hand, so the container has to inject it before it can fire events.
        game.Get<IDependencyContainer>().Inject(input);

        input.FireCustomEvent("jump");
        input.FireCustomEvent("");

        // Both calls count, whatever event they name, and 2 stays below the target of 3.
        Assert.Equal(2, quest.questProgress);
    }

    [Fact]
    public void A_replaced_quest_stops_counting_and_its_successor_is_of_another_kind()
    {
        using var game = new ProgressWorld();
        var quests = Start(game, "1,5,0,,SpinWheelOfFortune,3,50", ",,1,,ClaimDailyReward,2,40");
        var old = quests.GetCurrentQuest()[0];

        // One quest is shown at a time and repeats are not allowed, so the swap must bring the
        // other kind.
        quests.ReplaceQuest(0, false);
        game.Bus.Fire<SpinWheelOfFortune>();
        // Either kind may have been drawn first, so both signals are fired: the old quest must
        // stay at 0 and the new one reach 1 in both cases.
        game.Bus.Fire<ClaimDailyReward>();

        var fresh = quests.GetCurrentQuest()[0];
        Assert.NotEqual(old.GetType(), fresh.GetType());
        Assert.Equal((0, 1), (old.questProgress, fresh.questProgress));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, true)]
    [InlineData(UIPopupDailyRewardPresenter.ClaimsADay, false)]
    public void A_quest_to_claim_the_daily_reward_is_drawn_only_while_today_has_a_claim_left(int claimedToday, bool isDrawn)
    {
        using var game = new ProgressWorld();
        // Written before Start, because the draw looks at today's claims.
        var claims = game.Get<DailyRewardLocalData>();
        (claims.lastDateClaim, claims.nextDayClaimed) = (Time.LocalNow.ToString(CultureInfo.InvariantCulture), claimedToday);

        var quests = Start(game, "2,5,0,,ClaimDailyReward,1,40", ",,1,,SpinWheelOfFortune,1,40");
        // Two rows for two places leave nothing to chance: the claim quest is present whenever it
        // is allowed.
        Assert.Equal(isDrawn, quests.GetCurrentQuest().Any(quest => quest is ClaimDailyReward));

        // Nor is it the fresh quest of a swap.
        for (var swap = 0; swap < 8 && !isDrawn; swap++)
        {
            // Repeats are allowed so that the spin quest can follow itself. Eight swaps give the
            // barred kind repeated chances to turn up.
            quests.ReplaceQuest(0, isAllowRepeat: true);
            Assert.DoesNotContain(quests.GetCurrentQuest(), quest => quest is ClaimDailyReward);
        }
    }

    [Fact]
    public void A_use_item_quest_counts_only_its_own_coin_item()
    {
        using var game = new ProgressWorld();
        game.Get<ItemTrollBlueprint>().Reading(
            "PrefabName,NpcUse,BonusCoin,Rage,PriceType,PriceValue,EffectDuration,PrefabImage,BackgroundImage,TimeUseItem,KeyNameLocalize,Priority,InitialAmount,PreviewDescKey,PreviewBgImage,IsFullPreview",
            "Book,true,4,25,Coins,50,1,book,,4,,1,2,,,true",
            "Axe,false,8,40,Ads,0,1,axe,,3,,2,0,,,true");
        // Book is priced in coins and Axe in ads, so Book is the item the quest picks, and the Axe
        // signal below leaves its progress alone.
        var quest = Quest<UseItem>(Start(game, "1,5,0,,UseItem,2,50"));

        game.Bus.Fire(new UseItem { nameItemTroll = "Axe" });
        game.Bus.Fire(new UseItem { nameItemTroll = "Book" });

        Assert.Equal(("Book", 1, "Use Item Book time(s)"), (quest.nameItemTroll, quest.questProgress, quest.questTitle));
    }

    [Fact]
    public void Stored_quests_keep_their_progress_and_count_again_after_a_restart()
    {
        using var game = new ProgressWorld();
        Start(game, "2,5,0,,WatchVideoAd,3,50", ",,1,,SpinWheelOfFortune,3,40");
        game.Bus.Fire<WatchVideoAd>();

        game.Restart();
        var quests = Start(game, "2,5,0,,WatchVideoAd,3,50", ",,1,,SpinWheelOfFortune,3,40");
        game.Bus.Fire<WatchVideoAd>();

        // One signal before the restart and one after make 2, so the restored quest kept its
        // progress and is listening again.
        Assert.Equal(2, Quest<WatchVideoAd>(quests).questProgress);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(365, true)]
    public void A_new_calendar_date_renews_the_quests_whatever_the_day_of_the_year(int daysLater, bool renewed)
    {
        using var game = new ProgressWorld();
        var quests = Start(game, "1,5,0,,WatchVideoAd,3,50");
        game.Bus.Fire<WatchVideoAd>();
        quests.IncrementCountQuestComplete();

        // With 0 days the clock still moves 10 hours within the same date, which must not renew.
        // 365 days can land on the same day of the year, so the year has to count.
        game.Clock.Now = game.Clock.Now.AddDays(daysLater).AddHours(daysLater == 0 ? 10 : 0);
        game.Restart();
        quests = Start(game, "1,5,0,,WatchVideoAd,3,50");

        Assert.Equal(renewed ? (0, 0) : (1, 1), (quests.GetCurrentQuest()[0].questProgress, quests.GetCountQuestComplete()));
    }

    [Fact]
    public void A_stored_type_that_is_no_quest_kind_is_refused()
    {
        using var game = new ProgressWorld();
        Start(game, "1,5,0,,WatchVideoAd,3,50");
        // The stored date is today's, so the record is still current and its quest list gets
        // considered. The entry names a type that is not a quest, and a fresh quest must take its
        // place.
        game.Restart(() => World.Preferences.SetString("LD-DailyQuestLocalData", $$"""
            {"DateOfDailyQuestCurrent": "{{game.Clock.Now.DateTime.ToString(System.Globalization.CultureInfo.InvariantCulture)}}",
             "dailyQuestData": [{"$type": "Tavrel.Script.Data.GameData, Zindle.Game", "Coin": 99999}]}
            """));

        var quests = Start(game, "1,5,0,,WatchVideoAd,3,50");

        Assert.IsType<WatchVideoAd>(Assert.Single(quests.GetCurrentQuest()));
        Assert.Equal(0, game.Data.Coin);
        // Takes whatever errors the refusal logged, without requiring any.
        game.TakeErrors();
    }

    [Fact]
    public void A_crazy_round_quest_counts_each_round_won_and_nothing_else()
    {
        using var game = new ProgressWorld();
        var quest = Quest<WinCrazyModeRound>(Start(game, "2,5,0,,WinCrazyModeRound,2,120", ",,1,,ClaimDailyReward,1,40"));

        game.Bus.Fire<ClaimDailyReward>();
        game.Bus.Fire<WinCrazyModeRound>();
        Assert.Equal((1, false), (quest.questProgress, quest.IsComplete));
        game.Bus.Fire<WinCrazyModeRound>();
        Assert.Equal((2, true, "Win 2 round(s) in Crazy Mode"), (quest.questProgress, quest.IsComplete, quest.questTitle));
    }

    [Fact]
    public void Quests_count_from_their_draw_but_a_daily_reward_claimed_since_the_launch_counts_for_them()
    {
        using var game = new ProgressWorld();
        game.Get<DailyRewardBlueprint>().Reading("NumberDay,ItemType,ItemName,ItemAmount", "1,Coins,,100", "2,Coins,,150", "3,Coins,,200");
        game.Get<DailyQuestBlueprint>().Reading(
            "NumberQuestInTime,MaxQuestOfDay,IdQuest,LocalizeTitle,QuestClass,Progress,Reward", "2,5,0,,WatchVideoAd,3,50", ",,1,,ClaimDailyReward,1,40");
        // Built without the Start helper, because the signals have to arrive after Initialize but
        // before the first request for quests.
        var quests = new DailyQuestServices(game.Get<DailyQuestLocalData>(), game.Get<DailyQuestBlueprint>(), game.Get<IDependencyContainer>(), game.Bus);
        quests.Initialize();
        game.Bus.Fire<UserDataLoadedSignal>();

        for (var i = 0; i < 3; i++)
            game.Bus.Fire<WatchVideoAd>();
        game.Bus.Fire<ClaimDailyReward>();

        // This first request makes the draw. The three adverts watched before it count for
        // nothing, while the earlier claim completes its quest.
        Assert.Equal((0, true), (Quest<WatchVideoAd>(quests).questProgress, Quest<ClaimDailyReward>(quests).IsComplete));
        game.Bus.Fire<WatchVideoAd>();
        Assert.Equal(1, Quest<WatchVideoAd>(quests).questProgress);
    }

    private static DailyQuestServices Start(ProgressWorld game, params string[] rows)
    {
        game.Get<DailyRewardBlueprint>().Reading("NumberDay,ItemType,ItemName,ItemAmount", "1,Coins,,100", "2,Coins,,150", "3,Coins,,200");
        // In the first row the leading numbers are how many quests are shown at once and the most
        // in a day. Later rows leave both blank. "3,5,0,,WatchVideoAd,2,50" shows 3 of at most 5
        // and has target 2 and reward 50.
        game.Get<DailyQuestBlueprint>().Reading(["NumberQuestInTime,MaxQuestOfDay,IdQuest,LocalizeTitle,QuestClass,Progress,Reward", .. rows]);
        // As at launch, once the records are read.
        var quests = new DailyQuestServices(game.Get<DailyQuestLocalData>(), game.Get<DailyQuestBlueprint>(), game.Get<IDependencyContainer>(), game.Bus);
        // Called for its effect: quests count only once drawn or restored, so signals fired before
        // this would mostly be lost.
        _ = quests.GetCurrentQuest();
        return quests;
    }

    /// <summary>
    /// Fails if the kind is missing or present twice, so a test cannot read the wrong quest.
    /// </summary>
    private static T Quest<T>(DailyQuestServices quests) where T : DailyQuestBase => quests.GetCurrentQuest().OfType<T>().Single();
}
