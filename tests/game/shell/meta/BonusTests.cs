/*
 * Checks timed bonuses: what double income changes, how long it lasts, and a bonus with no table
 * row. The tests apply a bonus through IBonusService, then change the player's money or run the
 * game's clock. The 10 seconds come from the DoubleIncome row in ProgressWorld.
 */
using Tavrel.Script;

namespace Zindle.Game.Tests;

public class BonusTests
{
    [Fact]
    public void Double_income_doubles_gains_of_coins_and_nothing_else()
    {
        using var game = new ProgressWorld();
        var heard = game.Hear<UpdateCoinSignal>();
        game.Get<IBonusService>().ApplyCountDownBonus(BonusType.DoubleIncome);

        game.Data.UpdateCoin(50);
        game.Data.UpdateCoin(-30);
        game.Data.UpdateDiamond(5);

        // The gain of 50 becomes 100 and the loss stays 30, which leaves 70. Diamonds are not
        // doubled.
        Assert.Equal((70, 5), (game.Data.Coin, game.Data.Diamond));
        Assert.Equal([true, false], heard.Select(signal => signal.IsShowVFX));
    }

    [Fact]
    public void A_bonus_lasts_from_its_latest_taking_and_waits_out_a_pause()
    {
        using var game = new ProgressWorld();
        var bonuses = game.Get<IBonusService>();
        bonuses.ApplyCountDownBonus(BonusType.DoubleIncome);
        game.Run(6);
        bonuses.ApplyCountDownBonus(BonusType.DoubleIncome);

        Time.Scale = 0;
        game.Run(30);
        Time.Scale = 1;

        // Taking it again at 6 seconds starts a full 10, neither the 4 left nor 14 in total, and
        // the 30 paused seconds use up none of it.
        Assert.Equal(10, game.RunUntil(() => !bonuses.IsBonusActive(BonusType.DoubleIncome), within: 11), tolerance: 0.05f);
    }

    [Fact]
    public void A_bonus_without_a_row_stays_off()
    {
        using var game = new ProgressWorld();
        var bonuses = game.Get<IBonusService>();

        Assert.Throws<InvalidDataException>(() => bonuses.ApplyCountDownBonus(BonusType.DoubleDamage));
        Assert.False(bonuses.IsBonusActive(BonusType.DoubleDamage));
    }
}
