/*
 * Walks the bar of three daily items from its first ad to a refreshed set. Only one slot can be
 * claimed at a time: it shows Ads while those after it are Locked, and each claim unlocks the
 * next. The test compares the remaining uses of an item before and after each ad, then follows the
 * progress bar, the lock icons and the countdown.
 */
using Tavrel.Script;

namespace Zindle.Content.Tests.Popups;

public sealed class StuffOfTheDayPopupTests : IDisposable
{
    private readonly TestGame game = TestGame.InClassroom();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Slots_are_taken_in_order_each_after_an_ad_and_a_fresh_set_empties_the_bar()
    {
        var popup = game.Open<UIPopupStuffOfTheDayPresenter>();
        var (view, stuff) = (popup.View, game.Get<StuffOfTheDayHandlerService>());
        Assert.Equal([ButtonState.Ads, ButtonState.Locked, ButtonState.Locked], States(view));

        // The second slot is still locked, so the click must leave the claim index at 0.
        game.Click(view.stuffOfTheDayItemViews[1].activateButton);
        Assert.Equal(0, stuff.currentClaimIndex);

        for (var slot = 0; slot < 3; slot++)
        {
            var reward = stuff.GetRewardData(slot)!;
            var before = game.Data.GetTimeUseItemRemaining(reward.rewardType);
            game.Click(view.stuffOfTheDayItemViews[slot].activateButton);
            // The second slot is refused once first: nothing is paid, and the same button can be
            // clicked again.
            if (slot == 1)
            {
                game.RefuseAd();
                Assert.Equal(before, game.Data.GetTimeUseItemRemaining(reward.rewardType));
                game.Click(view.stuffOfTheDayItemViews[slot].activateButton);
            }

            game.WatchAd();
            Assert.Equal(before + reward.Amount, game.Data.GetTimeUseItemRemaining(reward.rewardType));
            // The bar starts filling with the second claim: 0 / 2 = 0, 1 / 2 = 0.5, 2 / 2 = 1.
            Assert.Equal(slot / 2f, view.progressFill.Value);
        }

        Assert.Equal([ButtonState.Claimed, ButtonState.Claimed, ButtonState.Claimed], States(view));

        game.Click(view.refreshAllButton);
        game.WatchAd();
        Assert.Equal([ButtonState.Ads, ButtonState.Locked, ButtonState.Locked], States(view));
        Assert.Equal(0f, view.progressFill.Value);
        Assert.Equal([true, true, true], view.lockIcons.Select(icon => icon.IsActive));

        // Time has to run before the countdown text is read as hours, minutes and seconds.
        game.Run(1.5f);
        Assert.Matches(@"^\d\d:\d\d:\d\d$", view.countDownText.Text);
        game.Click(view.closeButton);
        game.WaitForNoPopup();
        Assert.Equal(1, Time.Scale);
    }

    private static ButtonState[] States(UIPopupStuffOfTheDay view) =>
        [.. view.stuffOfTheDayItemViews.Select(slot => slot.activateButton.GetState())];
}
