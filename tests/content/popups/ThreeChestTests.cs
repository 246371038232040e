/*
 * Tests the row of three chests through its service, its popup and the reward pacing that decides
 * when it appears. ChestService keeps the chests and their states; once three are there and the
 * quiet time has passed, the popup comes up by itself. The first chest of a full row is free, and
 * opening it turns the others to ads. Most tests add chests, wait for or open the popup, and use
 * Open to pay for a chest and check its reward. EndOfDayHandleService supplies the lesson's clock,
 * which must stand still while the row is open.
 */
using Tavrel.Script;
using Tavrel.Script.Gameplay.StateMachine.Game.States;
using Zindle.Content.Views;

namespace Zindle.Content.Tests.Popups;

public sealed class ThreeChestTests : IDisposable
{
    private readonly TestGame game = TestGame.InClassroom();

    public void Dispose() => game.Dispose();

    private ChestService Chests => game.Get<ChestService>();

    [Fact]
    public void The_third_chest_opens_the_row_one_chest_is_free_the_rest_cost_ads_and_the_last_closes_it()
    {
        for (var i = 0; i < 3; i++)
            Chests.AddChest();
        // The popup is not opened by the test; it comes by itself after the quiet time, with the
        // third chest in place.
        game.Run(RewardPacing.FirstDayQuietSeconds);
        var popup = game.WaitFor<UIPopupThreeChestPresenter>();
        var clock = game.Get<EndOfDayHandleService>().CurrentTime;

        Open(popup, 1, watched: null);
        // Only the chest at index 1 was opened, and that one free chest turns both of the others
        // from Free to AdsRequired.
        Assert.Equal([ChestOpenType.AdsRequired, ChestOpenType.Opened, ChestOpenType.AdsRequired], Chests.ChestStates);
        Assert.True(popup.View.closeBtn.Owner.IsActive);

        // The advert sets the world going as it ends; the open row stops it again.
        Open(popup, 0, watched: false);
        Assert.Equal(ChestOpenType.AdsRequired, Chests.ChestStates[0]);
        Assert.True(popup.Chests[0].View.btn.Owner.IsActive && popup.Chests[0].View.closedChest.IsActive, "the chest can be tried again");
        // Three seconds go by after the refused advert, and the lesson's clock must not have
        // moved.
        game.Run(3);
        Assert.Equal(clock, game.Get<EndOfDayHandleService>().CurrentTime);
        game.Click(popup.View.closeBtn);
        game.WaitForNoPopup();
        // Once a chest has been opened, closing gives up the rest of the row, although two chests
        // were never opened.
        Assert.Equal(0, Chests.GetCurrentChestCount());
    }

    [Fact]
    public void A_row_of_free_chests_can_be_closed_unopened_and_the_lesson_waits_while_it_is_open()
    {
        for (var i = 0; i < 3; i++)
            Chests.AddChest();
        game.Run(3);
        var popup = game.Open<UIPopupThreeChestPresenter>();
        var clock = game.Get<EndOfDayHandleService>().CurrentTime;
        game.Run(5);
        Assert.Equal(clock, game.Get<EndOfDayHandleService>().CurrentTime);

        game.Click(popup.View.closeBtn);
        game.WaitForNoPopup();
        // No chest was opened, so closing keeps the row as it was, unlike a row that has been
        // started.
        Assert.Equal([ChestOpenType.Free, ChestOpenType.Free, ChestOpenType.Free], Chests.ChestStates);
        Assert.Equal(1, Time.Scale);
        game.Run(2);
        // CurrentTime counts down, so a smaller value means that the lesson is running.
        Assert.True(game.Get<EndOfDayHandleService>().CurrentTime < clock, "the clock runs again");
    }

    [Fact]
    public void Chests_opened_before_the_third_arrived_still_draw_from_the_last_slot()
    {
        Chests.AddChest();
        Chests.AddChest();
        var popup = game.Open<UIPopupThreeChestPresenter>();
        // With only two chests there is no free one, so even the first costs an ad.
        Open(popup, 0, watched: true);
        game.Click(popup.View.closeBtn);
        game.WaitForNoPopup();

        Chests.AddChest();
        game.Run(RewardPacing.FirstDayQuietSeconds);
        popup = game.WaitFor<UIPopupThreeChestPresenter>();
        // One more chest completes a row of three, all free again, although one was opened
        // earlier.
        Assert.Equal([ChestOpenType.Free, ChestOpenType.Free, ChestOpenType.Free], Chests.ChestStates);
        Open(popup, 0, watched: null);
        Open(popup, 1, watched: true);
        // The last chest of the row. After it the popup closes without a click and the count
        // returns to 0.
        Open(popup, 2, watched: true);

        game.Run(1.5f);
        Assert.False(game.Shows<UIPopupThreeChestPresenter>());
        Assert.Equal(0, Chests.GetCurrentChestCount());
    }

    [Fact]
    public void A_row_earned_as_the_lesson_boils_over_waits_through_the_fight_for_the_next_lesson()
    {
        var meter = game.Get<TeacherIdentifier>().Owner.Require<ITeacherRageReaction>();
        var machine = game.Get<GameStateMachine>();

        // The first rise past the rating's mark pays the three chests and asks for a rating; the next boils her over.
        meter.ChangeRageReaction(meter.GetMaxRage());
        meter.ChangeRageReaction(1);
        // Either the fight's screen or its tutorial may be on top first, so both count as the
        // start of the fight.
        game.RunUntil(() => game.TopScreen is Gameplay2ScreenPresenter or UIPopupCrazyModeTutorialPresenter, within: 30, "the fight has begun");
        // The row was earned but never offered, so it has to come through the change of scene with
        // all its chests.
        Assert.Equal(ChestService.MaxChestCount, Chests.GetCurrentChestCount());

        machine.TransitionTo<Gameplay1State>();
        game.SettledIn(Gameplay1State.SceneName);
        var pacing = game.Get<RewardPacing>();
        Assert.Contains(nameof(UIPopupThreeChestPresenter), pacing.Waiting);
        // The other waiting popups are withdrawn so that the chests are next in turn. ToList
        // copies the ids first, because Withdraw changes what is waiting during the loop.
        foreach (var other in pacing.Waiting.Where(id => id != nameof(UIPopupThreeChestPresenter)).ToList())
            pacing.Withdraw(other);
        // The lesson stands still under the request for a rating that the same rise asked for, until it is answered.
        game.Click(game.WaitFor<UIRateUsPresenter>().View.closeBtn);
        var popup = game.WaitFor<UIPopupThreeChestPresenter>(within: RewardPacing.FirstDayQuietSeconds + 5);
        Assert.Equal([ChestOpenType.Free, ChestOpenType.Free, ChestOpenType.Free], Chests.ChestStates);

        // Once offered, the row goes with the lesson as before.
        game.Click(popup.View.closeBtn);
        game.WaitForNoPopup();
        machine.TransitionTo<Gameplay1State>();
        game.SettledIn(Gameplay1State.SceneName);
        // The row has been offered and closed by now, so the next lesson starts without it,
        // although nothing was opened.
        Assert.Equal(0, Chests.GetCurrentChestCount());
    }

    [Fact]
    public void The_row_promises_a_free_chest_only_while_one_is_there()
    {
        Chests.AddChest();
        var popup = game.Open<UIPopupThreeChestPresenter>();
        game.Run(0.5f);
        // A single chest is not free: the hint asks for the row to be filled, and the button shows
        // an ad.
        Assert.Equal(Text(UIPopupThreeChestPresenter.HintFillAll), popup.View.hintText!.Text);
        Assert.Equal(ButtonState.Ads, popup.Chests[0].View.btn.GetState());
        game.Click(popup.View.closeBtn);
        game.WaitForNoPopup();

        Chests.AddChest();
        Chests.AddChest();
        game.Run(RewardPacing.FirstDayQuietSeconds);
        popup = game.WaitFor<UIPopupThreeChestPresenter>();
        game.Run(0.5f);
        Assert.Equal(Text(UIPopupThreeChestPresenter.HintFree), popup.View.hintText!.Text);

        Open(popup, 2, watched: null);
        // The free chest is spent, so the hint must change to ads while the popup stays open.
        Assert.Equal(Text(UIPopupThreeChestPresenter.HintAds), popup.View.hintText!.Text);

        // Looks the term up in the current language, so the test does not depend on the wording.
        static string Text(string term) => Hollin.Localization.LocalizationService.Instance.GetTextWithKey(term);
    }

    [Fact]
    public void A_chest_is_dressed_for_its_price_and_the_chosen_one_flares_as_it_bursts_open()
    {
        for (var i = 0; i < 3; i++)
            Chests.AddChest();
        game.Run(RewardPacing.FirstDayQuietSeconds);
        var popup = game.WaitFor<UIPopupThreeChestPresenter>();
        var looks = popup.Chests.Select(chest => chest.View.Owner.Require<ChestLook>()).ToArray();
        game.Run(0.1f);
        // The plinth's sprite is kept while the chest is still free, to show later that the ad
        // price gives it another.
        var freePlinth = looks[0].Plinth.Sprite;

        game.Click(popup.Chests[1].View.btn);
        // Stops halfway through the opening, since the flare shows only then; the halo is gone
        // once the chest is empty.
        game.Run(ChestItemViewPresenter.OpeningSeconds / 2);
        Assert.True(looks[1].Halo.Require<Turning>().DegreesPerSecond > 100 && looks[1].Halo.LocalScale.X > 1, "the chosen chest flares");
        // The chests that were not chosen keep their ordinary slow turn.
        Assert.Equal(14, looks[0].Halo.Require<Turning>().DegreesPerSecond);

        // Runs the other half of the opening and the pause before the refresh, with 0.3 seconds to
        // spare, so that the new states are drawn.
        game.Run(ChestItemViewPresenter.OpeningSeconds / 2 + UIPopupThreeChestPresenter.SecondsBeforeRefresh + 0.3f);
        Assert.Equal(ChestOpenType.AdsRequired, Chests.ChestStates[0]);
        Assert.NotSame(freePlinth, looks[0].Plinth.Sprite);
        Assert.False(looks[1].Halo.IsActive, "an emptied chest keeps no halo");
        Assert.NotSame(looks[0].Plinth.Sprite, looks[1].Plinth.Sprite);
    }

    /// <summary>Opens a chest, by ad unless <paramref name="watched"/> is null, and checks that it paid one reward of its slot.</summary>
    private void Open(UIPopupThreeChestPresenter popup, int index, bool? watched)
    {
        // Read before the click, because opening a chest moves the count on. Counts above 2 stay
        // at the last slot, so a count of 3 still gives slot 2.
        var slot = Math.Min(Chests.CurrentClaimedChest, 2);
        var before = Balances();
        game.Click(popup.Chests[index].View.btn);
        // The advert, if there is one, comes only after the opening has played, so it cannot be
        // answered sooner.
        game.Run(ChestItemViewPresenter.OpeningSeconds + 0.1f);
        if (watched is { } isWatched)
        {
            if (isWatched)
                game.WatchAd();
            else
                game.RefuseAd();
        }

        game.Run(0.2f);
        var after = Balances();
        var paid = (after.Coin - before.Coin, after.Ticket - before.Ticket, after.Gem - before.Gem);
        // A refused ad must pay nothing, and the checks of the reward below do not apply to it.
        if (watched is false)
        {
            Assert.Equal((0, 0, 0), paid);
            return;
        }

        Assert.True(paid != (0, 0, 0), $"chest {index} of slot {slot} paid nothing");
        // A chest pays one kind of reward, so the sum is its amount: (0, 3, 0) must show as ×3.
        Assert.Equal($"×{paid.Item1 + paid.Item2 + paid.Item3}", popup.Chests[index].View.rewardAmount!.Text);
        // The reward is random, so it only has to match one record of the slot, in both kind and
        // amount.
        Assert.Contains(game.Get<TreasureChestBlueprint>().GetRewardsRecordBySlotID(slot), reward => reward.Reward switch
        {
            TreasureChestRewardType.Coins => paid == (reward.RewardAmount, 0, 0),
            TreasureChestRewardType.Ticket => paid == (0, reward.RewardAmount, 0),
            TreasureChestRewardType.Diamond => paid == (0, 0, reward.RewardAmount),
            _ => false,
        });
        game.Run(0.5f);
        // The row may have closed after its last chest, and then there may be no view left at this
        // index.
        if (popup.Chests.Count > index)
            Assert.True(popup.Chests[index].View.rewardAmount!.Owner.IsActive, "the amount stays on the opened chest");
    }

    /// <summary>
    /// Coins, tickets, gems: the records in Open are compared in this same order.
    /// </summary>
    private (int Coin, int Ticket, int Gem) Balances() => (game.Data.Coin, game.Data.Ticket, game.Data.Diamond);
}
