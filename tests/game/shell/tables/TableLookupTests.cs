/*
 * Checks the lookups of four blueprint tables, each filled from a few lines of CSV by Reading,
 * with the column names first. The draws are random, so they are judged by ranges or by weights
 * that leave little to chance. The tests share nothing but the world that surrounds them.
 */
using Tavrel.Script;

namespace Zindle.Game.Tests;

public sealed class TableLookupTests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_chest_draws_from_its_own_slot_by_weight()
    {
        // A row with an empty first cell belongs to the slot above it. Slot 0 thus has the weights
        // 3, 0 and 1, and slot 1 has two rows of weight 0.
        var chests = new TreasureChestBlueprint().Reading(
            "SlotId,RewardId,Reward,RewardAmount,Rate",
            "0,0,Coins,1,3", ",1,Ticket,1,0", ",2,Diamond,1,1", "1,0,Gasblast,1,0", ",1,Coins,1,0");

        var drawn = Enumerable.Range(0, 2000).CountBy(_ => chests.GetRandomReward(0)!.Reward).ToDictionary();

        // Three quarters of 2000 draws is 1500, give or take 80.
        Assert.InRange(drawn[TreasureChestRewardType.Coins], 1420, 1580);
        Assert.Equal(2000, drawn[TreasureChestRewardType.Coins] + drawn[TreasureChestRewardType.Diamond]);
        // With no weight in the slot at all, its first row is given instead of nothing.
        Assert.Equal(TreasureChestRewardType.Gasblast, chests.GetRandomReward(1)!.Reward);
        Assert.Null(chests.GetRandomReward(2));
    }

    [Theory]
    [InlineData(2, 2)]
    [InlineData(5, 3)]
    public void The_time_chest_never_holds_a_reward_twice(int asked, int given)
    {
        // Rows 0 and 1 are both Coins, so it is the row that may not repeat, not the kind of
        // reward. Asking for five gives all three, even the one with rate 0.
        var rewards = new TimeChestRewardBlueprints().Reading("ID,Bonus,BonusAmount,Rate", "0,Coins,1,1000", "1,Coins,2,1", "2,Coins,3,0");

        Assert.Equal(Enumerable.Range(0, given), rewards.GetRandomRewards(asked).Select(reward => reward.ID));
    }

    [Fact]
    public void A_pack_lists_its_own_rows_and_a_missing_one_lists_none()
    {
        var packs = new PackItemBlueprint().Reading(
            "SlotOrderId,PackName,SpawnItemType,Background,Icon,Reward,RewardType,Amount",
            "0,Starter,onerow,,,Axe,Item,3", ",,,,,Purse,Coin,50", "1,Big,tworow,,,Axe,Item,9");

        Assert.Equal(["Axe", "Purse"], packs.GetRewardsRecordById(0).Select(reward => reward.Reward));
        Assert.Empty(packs.GetRewardsRecordById(2));
    }

    [Theory]
    [InlineData(0, 10)]
    [InlineData(0.49f, 10)]
    [InlineData(0.5f, 50)]
    [InlineData(1, 50)]
    public void The_mood_is_that_of_the_last_band_reached_or_else_of_the_first(float rageFraction, int band)
    {
        var moods = new ReactionTeacherBlueprints().Reading(
            "Rage,TeacherStateAngry,ColorScreen,Icon,NameStatus,ImageSlider,SpeedLookBackMultiplier",
            "10,Happy,,,,,1", "50,Furious,,,,,1", "101,Crazy,,,,,1");

        // The fraction is compared as a percentage: 0.49 is 49 and stays in band 10, 0.5 reaches
        // 50, and 1 falls short of 101. At 0 no band is reached, so the first one serves.
        Assert.Equal(band, moods.GetBand(rageFraction).Rage);
    }
}
