/*
 * Checks that the pack popup pays exactly the amounts it shows, that closing or claiming moves on
 * to the next pack, and that the row layout keeps its texts and pictures apart. The saved
 * OrderPackItemId decides which pack opens, so the tests read it to follow the turns and set it to
 * reach a given pack.
 */
using Tavrel.Script;

namespace Zindle.Content.Tests.Popups;

public sealed class PackTests : IDisposable
{
    private readonly TestGame game = TestGame.InClassroom();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_claimed_pack_pays_what_it_showed_once_after_the_popup_has_moved_on_and_the_packs_take_turns()
    {
        var packs = game.Get<PackItemBlueprint>();
        var popup = game.Open<UIPopupPackItemPresenter>();
        // The texts are copied before the claim. The amount and its shadow must read alike, so an
        // amount of 5 shows as "x5" twice.
        var shown = popup.Rows.Select(row => (row.View.amount.Text, row.View.textAmountShadow.Text)).ToArray();
        var rewards = packs.GetRewardsRecordById(0);
        Assert.Equal(rewards.Select(reward => ($"x{reward.Amount}", $"x{reward.Amount}")), shown);
        var before = Balances(rewards);

        game.Click(popup.View.claimButton);
        game.WatchAd();
        game.WaitForNoPopup();

        // Both balance lists keep the order of the rewards, so zipping them gives the gain for
        // each reward in turn.
        Assert.Equal(rewards.Select(reward => reward.Amount), Balances(rewards).Zip(before, (after, was) => after - was));
        Assert.Equal(1, game.Data.OrderPackItemId);

        // The claim left the order at 1, and closing without a claim advances it too. With three
        // packs, say, the turns show packs 1, 2 and 0, and the order is back at 1.
        for (var turn = 1; turn <= packs.Count; turn++)
        {
            popup = game.Open<UIPopupPackItemPresenter>();
            Assert.Equal(packs.GetRewardsRecordById(turn % packs.Count).Count, popup.Rows.Count);
            game.Click(popup.View.closeButton);
            game.WaitForNoPopup();
        }

        Assert.Equal(1, game.Data.OrderPackItemId);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void In_one_row_and_in_two_each_rewards_amount_sits_clear_of_its_name_and_its_picture()
    {
        var packs = game.Get<PackItemBlueprint>();
        foreach (var pack in packs.Keys)
        {
            // Setting the order directly opens a chosen pack without claiming or closing the ones
            // before it.
            game.Data.OrderPackItemId = pack;
            var popup = game.Open<UIPopupPackItemPresenter>();
            game.Run(1);
            Assert.All(popup.Rows, row =>
            {
                var (amount, name, picture) = (row.View.amount.Widget.ScreenRect, row.View.rewardName.Widget.ScreenRect, row.View.icon.Widget.ScreenRect);
                Assert.True(Apart(amount, name), $"pack {pack}: the amount {amount} is on the name {name}");
                Assert.True(Apart(amount, picture), $"pack {pack}: the amount {amount} is on the picture {picture}");
            });
            game.Click(popup.View.closeButton);
            game.WaitForNoPopup();
        }
    }

    /// <summary>One above the other, to within a pixel.</summary>
    private static bool Apart(Rect one, Rect other) => one.Min.Y >= other.Max.Y - 0.5f || other.Min.Y >= one.Max.Y - 0.5f;

    /// <summary>
    /// Values come back in the order of the rewards given, which the comparison relies on. Any type
    /// other than item, coin or diamond is read as tickets.
    /// </summary>
    private int[] Balances(List<RewardPackItemRecord> rewards) => [.. rewards.Select(reward => reward.RewardType switch
    {
        RewardType.Item => game.Data.GetTimeUseItemRemaining(reward.Reward),
        RewardType.Coin => game.Data.Coin,
        RewardType.Diamond => game.Data.Diamond,
        _ => game.Data.Ticket,
    })];
}
