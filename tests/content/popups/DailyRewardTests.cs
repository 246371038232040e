/*
 * Checks the daily reward calendar by playing it in a game that starts in the classroom, a new one
 * for each test case. Open puts the popup up and keeps it in a field that View and Buttons read
 * through, so a test has to call Open before either. Two numbers carry the calendar's state:
 * lastDayClaim, the cards taken on earlier days, and nextDayClaimed, those taken today. A new date
 * adds the second to the first and clears it.
 */
using Tavrel.Script;
using Tavrel.Script.Data;
using Tavrel.Script.Gameplay.StateMachine.Game.States;
using Tavrel.Script.Services.Quest;

namespace Zindle.Content.Tests.Popups;

public sealed class DailyRewardTests : IDisposable
{
    private readonly TestGame game = TestGame.InClassroom();

    public void Dispose() => game.Dispose();

    private UIPopupDailyReward View => popup!.View;

    private UIPopupDailyRewardPresenter? popup;

    private UIPopupDailyRewardPresenter Open() => popup = game.Open<UIPopupDailyRewardPresenter>();

    [Fact]
    public void The_free_card_then_the_next_by_ad_each_pay_what_they_show_once_and_the_next_day_moves_on()
    {
        var claims = game.Hear<ClaimDailyReward>();
        var coins = game.Data.Coin;
        Open();
        // Until the free card is taken there is neither an ad button nor a close button.
        Assert.Equal((true, false, false), Buttons());
        Assert.Equal(("100", true), (popup!.Cards[0].amountItem.Text, popup!.Cards[0].nextDayGO.IsActive));

        game.Click(View.btnClaim);
        game.Run(0.5f);
        Assert.Equal((100, (false, true, true)), (game.Data.Coin - coins, Buttons()));
        Assert.Equal((true, true), (popup!.Cards[0].claimedState.IsActive, popup!.Cards[1].nextDayGO.IsActive));

        game.Click(View.btnGetNow);
        // A refused ad pays nothing and leaves the offer standing, so the same button is clicked
        // again and this time pays 150, for 250 in all.
        game.RefuseAd();
        Assert.Equal(100, game.Data.Coin - coins);
        game.Click(View.btnGetNow);
        game.WatchAd();
        Assert.Equal((250, (false, false, true), "X200"), (game.Data.Coin - coins, Buttons(), View.previewCount.Text));
        Assert.Equal(2, claims.Count);
        Assert.DoesNotContain(popup!.Cards, card => card.nextDayGO.IsActive);

        game.Click(View.btnClose);
        game.WaitForNoPopup();
        Assert.Equal(1, Time.Scale);

        // The date moves before the restart, and the two cards taken the day before are then added
        // in: 0 + 2 gives 2, so index 2, the third card, is next.
        game.Clock.Now = game.Clock.Now.AddDays(1);
        game.Data.DoChangeLanguageAtFirst = false;
        game.Restart();
        game.SettledIn(ChooseChapterState.ChooseChapterSceneName);
        Open();
        Assert.Equal((2, 0), (game.Get<DailyRewardLocalData>().lastDayClaim, game.Get<DailyRewardLocalData>().nextDayClaimed));
        Assert.True(popup!.Cards[2].nextDayGO.IsActive);
    }

    [Theory]
    [InlineData("", 0)]
    [InlineData("a year ago", 365)]
    public void A_new_day_is_a_new_date_and_an_unreadable_one_starts_the_day_afresh(string stored, int daysLater)
    {
        var data = new DailyRewardLocalData { lastDayClaim = 3, nextDayClaimed = 2 };
        UIPopupDailyRewardPresenter.VerifyLocalData(data);
        game.Clock.Now = game.Clock.Now.AddDays(daysLater);
        if (stored is "")
            data.lastDateClaim = "31.02.2025 25:00";

        UIPopupDailyRewardPresenter.VerifyLocalData(data);

        // A later date gives 3 + 2 = 5 and 0. A date that cannot be read, February 31 at 25
        // o'clock, leaves 3 and 2 alone and is replaced by one that can.
        Assert.Equal(daysLater > 0 ? (5, 0) : (3, 2), (data.lastDayClaim, data.nextDayClaimed));
        Assert.True(DateTime.TryParse(data.lastDateClaim, System.Globalization.CultureInfo.InvariantCulture, out _));
        game.TakeErrors();
    }

    [Fact]
    public void After_the_last_card_the_popup_only_closes()
    {
        var (cards, coins) = (game.Get<DailyRewardBlueprint>().Count, game.Data.Coin);
        game.Get<DailyRewardLocalData>().lastDayClaim = cards;

        Open();
        game.Run(0.5f);

        Assert.Equal((false, false, true, 0), (Buttons().Claim, Buttons().GetNow, Buttons().Close, game.Data.Coin - coins));
        game.Click(View.btnClose);
        game.WaitForNoPopup();
        Assert.Equal(coins, game.Data.Coin);
    }

    [Fact]
    public void An_item_card_shows_its_amount_and_pays_three_uses()
    {
        var data = game.Get<DailyRewardLocalData>();
        var knife = game.Get<DailyRewardBlueprint>().Values.First(row => row.ItemType == UIPopupDailyRewardPresenter.ItemRewardType);
        // NumberDay counts from one, so one less marks the cards before this one as taken: for day
        // 4, three are taken and index 3 is next.
        data.lastDayClaim = knife.NumberDay - 1;
        var before = game.Data.GetTimeUseItemRemaining(knife.ItemName);

        Open();
        game.Click(View.btnClaim);

        Assert.Equal(before + UIPopupDailyRewardPresenter.ItemUses, game.Data.GetTimeUseItemRemaining(knife.ItemName));
    }

    private (bool Claim, bool GetNow, bool Close) Buttons() =>
        (View.btnClaim.Owner.IsActive, View.btnGetNow.Owner.IsActive, View.btnClose.Owner.IsActive);

    [Fact]
    public void A_claim_made_before_the_quests_were_ever_opened_counts_for_them()
    {
        // Which quests the day draws is chance: the first seed that draws the calendar's quest shows whether the claim counted.
        for (var seed = 1; ; seed++)
        {
            // Seeds 1 to 39 are tried, each in a game of its own that is disposed before the next.
            // Without this limit, a quest that is never drawn would keep the loop going forever.
            Assert.True(seed < 40, "no seed draws the calendar's quest");
            using var other = TestGame.InClassroom(seed);
            Assert.Empty(other.Get<DailyQuestLocalData>().dailyQuestData);
            other.Click(other.Open<UIPopupDailyRewardPresenter>().View.btnClaim);
            other.Run(0.5f);
            // The quests are asked for only now, after the claim, which must still count.
            if (other.Get<IDailyQuestServices>().GetCurrentQuest().OfType<ClaimDailyReward>().SingleOrDefault() is not { } quest)
                continue;

            Assert.Equal(1, quest.questProgress);
            return;
        }
    }
}
