/*
 * Checks the daily set of three rewards: drawing, claiming in order, storage and the count down to
 * midnight. Start fills the table, then builds and initialises the service over the saved data.
 * Tests claim slots, move the clock or damage stored text, and call Start again after a Restart. A
 * claim index back at 0 is the sign of a new set.
 */
using Tavrel.Script;

namespace Zindle.Game.Tests;

public class StuffOfTheDayTests
{
    [Fact]
    public void Each_slot_is_drawn_from_its_own_rows_and_claimed_once_in_order()
    {
        using var game = new ProgressWorld();
        var stuff = Start(game);

        // The table has one row for each slot, so the draw can have only this result.
        Assert.Equal(["Eraser", "Book", "Knife"], stuff.TodayRewards.Select(reward => reward.rewardType));
        Assert.Equal([StuffOfTheDayState.Unlocked, StuffOfTheDayState.Locked, StuffOfTheDayState.Locked], States(stuff));

        stuff.ClaimCurrentReward(0);
        // Only an unlocked slot pays. This repeat and the claim of slot 2 are ignored, while
        // claiming slot 1 pays and unlocks slot 2.
        stuff.ClaimCurrentReward(0);
        stuff.ClaimCurrentReward(2);
        stuff.ClaimCurrentReward(1);

        Assert.Equal([StuffOfTheDayState.Claimed, StuffOfTheDayState.Claimed, StuffOfTheDayState.Unlocked], States(stuff));
        // Two Erasers, not four, show that the repeated claim paid nothing.
        Assert.Equal((2, 4, 0), (Uses(game, "Eraser"), Uses(game, "Book"), Uses(game, "Knife")));
        Assert.Null(stuff.GetRewardData(3));
        Assert.Null(stuff.GetRewardData(-1));
    }

    [Fact]
    public void A_restart_on_the_same_day_keeps_the_set_and_the_next_day_draws_anew()
    {
        using var game = new ProgressWorld();
        var stuff = Start(game);
        stuff.ClaimCurrentReward(0);
        stuff.Dispose();

        // 23.9 hours is 23:54 on the same date, so the set stays. One hour more is 00:54 on the
        // next day.
        game.Clock.Now = game.Clock.Now.Date.AddHours(23.9);
        game.Restart();
        stuff = Start(game);
        Assert.Equal(1, stuff.currentClaimIndex);
        stuff.Dispose();

        game.Clock.Now = game.Clock.Now.AddHours(1);
        game.Restart();
        Assert.Equal(0, Start(game).currentClaimIndex);
    }

    [Fact]
    public void The_year_counts_when_telling_a_new_day()
    {
        using var game = new ProgressWorld();
        Start(game).ClaimCurrentReward(0);

        // The day and month are the same again, so only the year tells the two dates apart.
        game.Clock.Now = game.Clock.Now.AddYears(1);
        game.Restart();

        Assert.Equal(0, Start(game).currentClaimIndex);
    }

    [Theory]
    [InlineData("LastRefreshTime", "yesterday")]
    [InlineData("TodayRewardData", "{\"Rewards\": [")]
    public void Damaged_stored_text_counts_as_never_drawn(string key, string damage)
    {
        using var game = new ProgressWorld();
        Start(game).Dispose();
        // Spoils either the refresh date or the reward list. Each alone must lead to a full new
        // set with its first slot open.
        game.Restart(() => World.Preferences.SetString(key, damage));

        var stuff = Start(game);

        Assert.Equal(3, stuff.TodayRewards.Count);
        Assert.Equal(StuffOfTheDayState.Unlocked, stuff.GetSlotState(0));
    }

    [Fact]
    public void The_count_down_falls_in_real_time_draws_at_midnight_and_ends_with_its_owner()
    {
        using var game = new ProgressWorld();
        // Puts the clock three seconds before midnight, ahead of Start, so the count down begins
        // at 3.
        game.Clock.Now = game.Clock.Now.Date.AddHours(24).AddSeconds(-3);
        var heard = game.Hear<CountDownNewDaySignal>();
        var stuff = Start(game);
        stuff.ClaimCurrentReward(0);
        // Game time stands still from here, so the count can fall only by real time.
        Time.Scale = 0;

        game.Run(2.5f);
        Assert.Equal([3f, 2f, 1f], heard.Select(signal => MathF.Round(signal.TotalSeconds)));

        // 2.5 + 1.6 seconds pass the three left before midnight, and the claim index returns from
        // 1 to 0 without a restart.
        game.Run(1.6f);
        Assert.Equal(0, stuff.currentClaimIndex);
        Assert.All(heard, signal => Assert.True(signal.TotalSeconds >= 0));

        stuff.Dispose();
        var count = heard.Count;
        // Three more seconds would bring further signals if the count down outlived Dispose.
        game.Run(3);
        Assert.Equal(count, heard.Count);
    }

    private static StuffOfTheDayHandlerService Start(ProgressWorld game)
    {
        var table = game.Get<StuffOfTheDayBluePrint>();
        // Fills the table only when it is empty, so a second Start in one launch does not read the
        // rows twice.
        if (table.Count == 0)
            table.Reading("SlotId,Reward,Amount", "0,Eraser,2", "1,Book,4", "2,Knife,1");
        var stuff = new StuffOfTheDayHandlerService(table, game.Data, game.Bus);
        stuff.Init();
        return stuff;
    }

    private static StuffOfTheDayState[] States(StuffOfTheDayHandlerService stuff) => [.. Enumerable.Range(0, 3).Select(stuff.GetSlotState)];

    private static int Uses(ProgressWorld game, string item) => game.Data.GetTimeUseItemRemaining(item);
}
