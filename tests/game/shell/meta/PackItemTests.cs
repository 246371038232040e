/*
 * Checks the rotating reward packs and what is paid when a rewarded ad has been watched. Packs
 * builds the service over two packs, Starter and Gems, with an Ads double that holds the reward
 * callback until the test calls Watch. The gap between ClaimPack and Watch lets a test change the
 * shown pack in the meantime.
 */
using Tavrel.Script;

namespace Zindle.Game.Tests;

public class PackItemTests
{
    private const string Header = "SlotOrderId,PackName,SpawnItemType,Background,Icon,Reward,RewardType,Amount";

    [Fact]
    public void One_ad_pays_every_reward_of_the_pack_that_was_shown_once()
    {
        using var game = new ProgressWorld();
        var ads = new Ads();
        var packs = Packs(game, ads);

        Assert.Equal(3, packs.GetListRewards().Count);
        packs.ClaimPack();
        // The rotation moves to Gems while the ad is still open. The reward must remain that of
        // Starter, so diamonds end at 0.
        packs.MoveToNextPack();
        packs.GetListRewards();
        ads.Watch();
        ads.Watch();

        Assert.Equal("claim_packItem_Starter", ads.Placement);
        Assert.Equal((2, 300, 5, 0), (game.Data.GetTimeUseItemRemaining("Knife"), game.Data.Coin, game.Data.Ticket, game.Data.Diamond));
    }

    [Fact]
    public void The_rotation_wraps_and_a_pack_without_rewards_asks_for_nothing()
    {
        using var game = new ProgressWorld();
        var ads = new Ads();
        var packs = Packs(game, ads);

        packs.MoveToNextPack();
        // With two packs the order id goes from 0 to 1 and back to 0.
        Assert.Equal(1, game.Data.OrderPackItemId);
        packs.MoveToNextPack();
        Assert.Equal(0, game.Data.OrderPackItemId);

        // No row has id 7, so the list is empty, and the claim that follows must not ask for an
        // ad.
        Assert.Empty(packs.GeneratePackRewards(7, game.Get<PackItemBlueprint>()));
        packs.ClaimPack();
        Assert.Null(ads.Placement);
    }

    /// <summary>
    /// Rows with a blank SlotOrderId belong to the pack above, which gives Starter three rewards
    /// and Gems one.
    /// </summary>
    private static PackItemHandlerService Packs(ProgressWorld game, Ads ads) => new(ads, game.Data, game.Get<PackItemBlueprint>().Reading(
        Header, "0,Starter,onerow,pack_green,pack_icon,Knife,Item,2", ",,,,,coins,Coin,300", ",,,,,tickets,Ticket,5",
        "1,Gems,onerow,pack_blue,pack_icon,gems,Diamond,9"));

    /// <summary>Hands out the reward only when the test says the ad was watched, and only once.</summary>
    private sealed class Ads : IAdServices
    {
        private Action? reward;

        public string? Placement { get; private set; }

        /// <summary>
        /// Clears the callback before running it, so a second Watch does nothing and a callback
        /// that shows another ad keeps its new reward.
        /// </summary>
        public void Watch() => Interlocked.Exchange(ref reward, null)?.Invoke();

        public void ShowRewardedAd(string placement, Action? callBack, bool ForcedToReward = false) => (Placement, reward) = (placement, callBack);

        public void ShowAoa() { }

        public void ShowAoaWithPlacement(string placement) { }

        public void ShowBanner() { }

        public void HideBanner() { }

        public void ShowInterstitial(string? placement = null, bool ignoreCappingTime = false) { }

        public void ShowMrec() { }

        public void HideMrec() { }

        public void ShowNativeAd() { }

        public void HideNativeAd() { }
    }
}
