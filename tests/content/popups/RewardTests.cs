/*
 * Plays through three popups: the offer to pay for a reward by ticket or ad, the list of
 * congratulations, and the warning before an advert. xUnit makes a new instance for each test and
 * each theory row, so the game starts fresh every time and Dispose ends it. The tests move game
 * time forward by hand with Run, then read balances, labels and the popups still showing.
 */
using Tavrel.Script;
using Zindle.Engine.Input;

namespace Zindle.Content.Tests.Popups;

public sealed class RewardTests : IDisposable
{
    private readonly TestGame game = TestGame.InClassroom();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("ticket", 1, 1)]
    [InlineData("ad", 1, 2)]
    [InlineData("neither", 0, 2)]
    public void A_player_with_tickets_chooses_how_to_pay(string way, int rewards, int ticketsLeft)
    {
        var paid = 0;
        // UpdateTicket adds to the balance, so the player now holds 2, and paying with one leaves
        // the 1 that the ticket row expects.
        game.Data.UpdateTicket(2);
        game.Run(3);
        game.Get<IAdServices>().ShowRewardedAd("bonus_coin", () => paid++);
        var offer = game.WaitFor<UIPopupSkipRewardPresenter>().View;

        game.Click(way switch { "ticket" => offer.btnUseTicket, "ad" => offer.btnAds, _ => offer.btnClose });
        game.Run(1);
        game.Press(Key.Enter);
        game.WaitForNoPopup();

        // A time scale of 1 shows that none of the three ways out leaves the game paused.
        Assert.Equal((rewards, ticketsLeft, 1), (paid, game.Data.Ticket, Time.Scale));
    }

    [Fact]
    public void Enter_alone_spends_no_ticket_it_only_shows_where_the_focus_is()
    {
        game.Data.UpdateTicket(2);
        game.Run(3);
        game.Get<IAdServices>().ShowRewardedAd("bonus_coin", () => { });
        var offer = game.WaitFor<UIPopupSkipRewardPresenter>().View;
        game.Run(1);

        game.Press(Key.Enter);
        game.Run(1);

        Assert.Equal(2, game.Data.Ticket);
        Assert.True(game.Shows<UIPopupSkipRewardPresenter>());
        game.Click(offer.btnClose);
        game.WaitForNoPopup();
    }

    [Fact]
    public void A_congratulation_lists_its_own_rewards_and_none_from_before()
    {
        game.Click(Congratulate(1, 2, 3).btnClaim);
        game.WaitForNoPopup();

        // Three rewards were listed and claimed just before, so a leftover row would turn up here
        // beside 250 and 5.
        var rows = Congratulate(250, 5).contentHolder.GetAllInChildren<CongratulationItemView>();

        Assert.Equal(["250", "5"], rows.Select(row => row.amountText.Text));
        Assert.All(rows, row => Assert.Equal(Vector3.One, row.Owner.LocalScale));
    }

    [Fact]
    public void The_ad_warning_counts_down_and_goes_away()
    {
        var warning = game.Open<UIPopupStartShowAdsPresenter>();
        var countDown = warning.CountDownToAd();
        game.Run(12.5f);
        Assert.Equal(("00:02", false), (warning.View.timeShowAdsThreeSecondsText.Text, warning.View.GOShowInterFifteenSeconds.IsActive));

        // 12.5 seconds are gone and 00:02 is showing, so the whole countdown has to end within
        // 15.5 seconds.
        game.Finish(countDown, within: 3);
        Assert.False(game.Shows<UIPopupStartShowAdsPresenter>());
    }

    private UIPopupCongratulation Congratulate(params int[] amounts) =>
        game.Open<UIPopupCongratulationPresenter, UIPopupCongratulationModel>(
            new() { Rewards = [.. amounts.Select(amount => KeyValuePair.Create("Coins", amount))] }).View;
}
