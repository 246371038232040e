/*
 * Follows the wheel of fortune from the button to the purse, and checks that the prize drawn, the
 * piece under the pointer, the amount shown and the balance paid all agree. The prize is random to
 * the test, so SpinAndCheck works out what to expect from selectedPieceIndex and from balances
 * taken before and after. The main test uses the free spin first, then an ad spin, which is
 * refused once and then watched. The header field must be set before SpinAndCheck runs, because
 * Purse reads its labels.
 */
using Tavrel.Script;
using Tavrel.Script.Data;
using Tavrel.Script.Services.Quest;
using Zindle.Engine.Widgets;

namespace Zindle.Content.Tests.Popups;

public sealed class SpinTests : IDisposable
{
    private readonly TestGame game = TestGame.InClassroom();

    private HeaderView? header;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// With 8 pieces each takes 45 degrees: 4 turns and piece 5 give 4 × 360 + 5 × 45 = 1665, and 3
    /// turns with piece 0 give 1080.
    /// </summary>
    [Theory]
    [InlineData(5, 4, 1665)]
    [InlineData(0, 3, 1080)]
    public void The_wheel_stops_at_whole_turns_plus_its_piece(int index, int turns, float degrees) =>
        Assert.Equal(degrees, UIPopupSpinPresenter.TargetAngle(turns, index, 8));

    [Fact]
    public void The_free_spin_then_an_ad_spin_stop_on_the_piece_under_the_pointer_and_pay_it_once()
    {
        // Listening starts before the first spin, so that the count at the end covers both.
        var spins = game.Hear<SpinWheelOfFortune>();
        header = game.WaitFor<Gameplay1ScreenPresenter>().View.headerView;
        var popup = game.Open<UIPopupSpinPresenter>();
        var view = popup.View;
        Assert.Equal((true, false, "1"), (view.spinButton.Owner.IsActive, view.spinButtonAds.Owner.IsActive, view.spinLeft.Text));

        SpinAndCheck(popup, () => game.Click(view.spinButton));
        Assert.Equal((0, false, true), (game.Get<SpinLocalData>().amountSpinLeft, view.spinButton.Owner.IsActive, view.spinButtonAds.Owner.IsActive));

        // A ticket that the free spin won would be offered in place of the ad.
        var data = game.Get<LocalDataHandleService>();
        data.UpdateTicket(-data.Ticket);
        game.Click(view.spinButtonAds);
        game.RefuseAd();
        Assert.False(popup.isSpinning);
        SpinAndCheck(popup, () =>
        {
            game.Click(view.spinButtonAds);
            game.WatchAd();
        });

        // Two signals for three tries: the refused ad must not count as a spin.
        Assert.Equal(2, spins.Count);
        game.Click(view.btnClose);
        game.WaitForNoPopup();
        Assert.Equal(1, Time.Scale);
    }

    private void SpinAndCheck(UIPopupSpinPresenter popup, Action spin)
    {
        var before = Balances();
        spin();
        Assert.True(popup.isSpinning);
        // Closing is tried in the middle of the spin and must do nothing, or the prize could be
        // lost from sight.
        game.Click(popup.View.btnClose);
        Assert.True(game.Shows<UIPopupSpinPresenter>());

        game.RunUntil(() => !popup.isSpinning, within: 6);
        var congratulation = game.WaitFor<UIPopupCongratulationPresenter>().View;
        var shown = congratulation.contentHolder.GetAllInChildren<CongratulationItemView>().Single();
        var reward = popup.View.listReward[popup.selectedPieceIndex];
        Assert.Equal(popup.selectedPieceIndex, PieceUnderPointer(popup.View));

        var after = Balances();
        // A special piece pays either uses of the special item or coins, and its type does not say
        // which. A rise in the item's uses settles it; otherwise the coins are expected.
        var paid = reward.typeReward switch
        {
            TypeReward.coin => (reward.amount, 0, 0, 0),
            TypeReward.diamond => (0, reward.amount, 0, 0),
            TypeReward.ticket => (0, 0, reward.amount, 0),
            _ when after.Axe > before.Axe => (0, 0, 0, UIPopupSpinPresenter.SpecialItemUses),
            _ => (UIPopupSpinPresenter.SpecialCoins, 0, 0, 0),
        };
        Assert.Equal(paid, (after.Coin - before.Coin, after.Gem - before.Gem, after.Ticket - before.Ticket, after.Axe - before.Axe));
        // Only one of the four amounts is above zero, so the largest is the prize: (0, 5, 0, 0)
        // must show as 5.
        Assert.Equal(Math.Max(Math.Max(paid.Item1, paid.Item2), Math.Max(paid.Item3, paid.Item4)).ToString(), shown.amountText.Text);

        // Paid already, but the purse on the header shows the prize only on the claim.
        Assert.Equal(Shown(before), Purse());
        game.Click(congratulation.btnClaim);
        game.RunUntil(() => game.Shows<UIPopupSpinPresenter>(), within: 2);
        // The purse gets a moment after the claim to reach the new balance.
        game.Run(0.3f);
        Assert.Equal(Shown(after), Purse());
    }

    private (string, string, string) Purse() => (header!.coinTxt.Text, header.diamondTxt.Text, header.ticketTxt.Text);

    private static (string, string, string) Shown((int Coin, int Gem, int Ticket, int Axe) purse) =>
        ($"{purse.Coin}", $"{purse.Gem}", $"{purse.Ticket}");

    /// <summary>The piece whose middle is nearest the pointer, which is the last piece of the wheel's stage.</summary>
    private static int PieceUnderPointer(UIPopupSpin view)
    {
        var pointer = view.wheel.Parent!.Children[^1].Require<Widget>().ScreenRect.Center;
        var pieces = view.wheel.GetAllInChildren<PieceItem>();
        // Measured on the screen, so the turn of the wheel counts. The index returned is the
        // piece's place among the children, which must match the order of listReward.
        var nearest = pieces.MinBy(piece => Vector2.Distance(piece.Owner.Require<Widget>().ScreenRect.Center, pointer))!;
        return pieces.IndexOf(nearest);
    }

    /// <summary>
    /// The last figure counts the remaining uses of the special item.
    /// </summary>
    private (int Coin, int Gem, int Ticket, int Axe) Balances() =>
        (game.Data.Coin, game.Data.Diamond, game.Data.Ticket, game.Data.GetTimeUseItemRemaining(UIPopupSpinPresenter.SpecialItem));
}
