/*
 * Follows a chest that drops into the classroom, counts down, pays out and is followed by another.
 * The test builds its own game, because the timings come from remote settings that must be in
 * place before it starts. No chest exists until the spawn signal is fired; after that, Run alone
 * moves the drop, the countdown and the interval.
 */
using Hollin.Signals;
using Tavrel.Script;
using Tavrel.Script.Gameplay.StateMachine.Game.States;

namespace Zindle.Content.Tests.Popups;

public sealed class TimeChestTests
{
    [Fact]
    public void The_chest_drops_counts_down_pays_what_it_shows_once_and_another_follows_an_interval_after()
    {
        using var game = new TestGame(TestGame.FolderWithRemote("""{ "item_gtc_capping_time": 4, "item_gtc_item_counter": 6 }"""))
            .SkippingTutorial().SettledIn(Gameplay1State.SceneName);
        Assert.Empty(World.Scenes.FindAll<TimeChestItem>());

        game.Get<SignalBus>().Fire(new CanStartSpawnTimeChestSignal());
        game.Run(TimeChestItem.DROP_DURATION + 0.5f);
        var chest = Assert.Single(World.Scenes.FindAll<TimeChestItem>());
        var holder = World.Scenes.Find<TimeChestHolderIdentifier>()!;
        Assert.True(Vector3.Distance(holder.Owner.Position, chest.Owner.Position) < 0.01f);
        Assert.True(chest.countDownText.Owner.IsActive);

        game.Run(3);
        Assert.True(chest.CheckTimeCountDown());
        Assert.False(chest.countDownText.Owner.IsActive);

        var before = (game.Data.Coin, Items(game));
        chest.OpenChest();
        // Opened twice on purpose: the balance may grow only by the amounts shown once.
        chest.OpenChest();
        var shown = game.WaitFor<UIPopupCongratulationPresenter>().View.contentHolder.GetAllInChildren<CongratulationItemView>()
            .Sum(row => int.Parse(row.amountText.Text, System.Globalization.CultureInfo.InvariantCulture));
        // Coins and item uses are added together, so the sum fits whatever mix of rewards was
        // drawn.
        Assert.Equal(shown, game.Data.Coin - before.Coin + Items(game) - before.Item2);
        Assert.False(chest.Owner.IsActive);

        // The lesson stands still under the prize, so the interval runs from the claim.
        game.Click(game.WaitFor<UIPopupCongratulationPresenter>().View.btnClaim);
        game.Run(4.5f);
        // The opened chest is inactive and a plain FindAll leaves it out, so this one is its
        // successor.
        Assert.Single(World.Scenes.FindAll<TimeChestItem>());
        game.Run(2);
        // The opened chest and its successor make 2, so no third has dropped 6.5 seconds after the
        // claim.
        Assert.Equal(2, World.Scenes.FindAll<TimeChestItem>(includeInactive: true).Count);
    }

    private static int Items(TestGame game) => game.Get<ItemTrollBlueprint>().Keys.Sum(game.Data.GetTimeUseItemRemaining);
}
