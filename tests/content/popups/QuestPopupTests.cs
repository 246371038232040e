/*
 * Checks daily quests, their gifts, achievements and the toast that announces a finished
 * achievement, mostly by opening the real popup and comparing coins before and after. Quests are
 * completed by Finish, which fires signals on the game's bus until the quest reports itself done,
 * so open rows have to update by themselves. Ads are started by a click and then settled with
 * WatchAd or RefuseAd. Many tests repeat a claim or finish the same thing by two routes, to show
 * that it pays once.
 */
using Hollin.DI;
using Hollin.Signals;
using Tavrel.Script;
using Tavrel.Script.Data;
using Tavrel.Script.Services.Quest;
using Tavrel.Script.Signals.Quest;
using Zindle.Content.Views;
using Zindle.Engine.Graphics;
using Zindle.Engine.Widgets;

namespace Zindle.Content.Tests.Popups;

public sealed class QuestPopupTests : IDisposable
{
    private readonly TestGame game = TestGame.InClassroom();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_quest_holds_a_locked_slot_where_its_claim_buttons_come_until_it_is_done()
    {
        var popup = game.Open<UIPopupDailyQuestPresenter>();
        var row = popup.Rows[0];
        // The slot is reached through the HeldForClaim component on the progress panel. It and the
        // claim button must swap places: one is active exactly when the other is not.
        var slot = row.progressPanel.Require<HeldForClaim>().Slot;
        game.Step();
        Assert.Equal((true, false), (slot.IsActive, row.btnGet.Owner.IsActive));

        Finish(game.Get<IDailyQuestServices>().GetCurrentQuest()[0]);
        game.Step();
        Assert.Equal((false, true), (slot.IsActive, row.btnGet.Owner.IsActive));
    }

    [Fact]
    public void A_finished_quest_pays_its_coins_or_twice_them_once_and_fills_the_bar_whose_gifts_pay_once()
    {
        var popup = game.Open<UIPopupDailyQuestPresenter>();
        var quests = game.Get<IDailyQuestServices>();
        var (row, quest) = (popup.Rows[0], quests.GetCurrentQuest()[0]);
        Assert.False(row.btnGet.Owner.IsActive);

        Finish(quest);
        Assert.Equal((true, true), (row.btnGet.Owner.IsActive, row.completeMark.IsActive));
        var coins = game.Data.Coin;
        game.Click(row.btnGet);
        // Claiming adds one to the completed count and puts a new quest at the same index. The
        // local variable still holds the claimed quest, so its reward can be compared.
        Assert.Equal((quest.questReward, 1), (game.Data.Coin - coins, quests.GetCountQuestComplete()));
        Assert.NotSame(quest, quests.GetCurrentQuest()[0]);

        quest = quests.GetCurrentQuest()[1];
        Finish(quest);
        coins = game.Data.Coin;
        game.Click(popup.Rows[1].btnX2);
        // A refused ad must pay nothing and leave the button usable for the next try.
        game.RefuseAd();
        Assert.Equal(coins, game.Data.Coin);
        game.Click(popup.Rows[1].btnX2);
        game.WatchAd();
        Assert.Equal(2 * quest.questReward, game.Data.Coin - coins);
        // The doubled claim counts as one completed quest, so two claims make 2 of 5, which is
        // enough for the first gift.
        Assert.Equal("2/5", popup.View.txtProgress.Text);

        var gift = popup.View.gifts[0];
        Assert.True(gift.IsClaimable);
        coins = game.Data.Coin;
        game.Click(gift.btn);
        game.WaitFor<UIPopupCongratulationPresenter>();
        Assert.Equal(gift.Owner.Require<RewardCoin>().coin, game.Data.Coin - coins);
        Assert.False(gift.Owner.IsActive);
        // The gift's button is hidden by now, so Claim is called directly; index 0 must still be
        // recorded only once.
        gift.Claim();
        Assert.Equal([0], game.Get<DailyQuestLocalData>().indexQuestRewarded);
    }

    [Fact]
    public void A_box_of_diamonds_is_claimed_once_and_pays_nothing()
    {
        var box = SceneObject.Create("Box");
        var (locked, open) = (new Sprite(new Texture(1, 1)), new Sprite(new Texture(1, 1)));
        // The gift is assembled by hand, with sprites that differ only as objects and an index of
        // 7 that is easy to recognise in the saved list.
        var gift = box.Add(new UIGift { btn = box.Add(new Button()), image = box.Add(new Image()), normalSprite = locked, rewardSprite = open, indexReward = 7 });
        box.Add(new RewardDiamond());
        var data = game.Get<DailyQuestLocalData>();
        var (coins, diamonds) = (game.Data.Coin, game.Data.Diamond);

        // The gift needs its saved data and the container before its progress is updated, since
        // the claim writes its index into that data.
        gift.FillDependency(data, game.Get<IDependencyContainer>());
        gift.UpdateProgress(1);
        gift.btn.Click();
        // The second click comes before the game has run a step, so the first one alone must block
        // it.
        gift.btn.Click();
        game.Run(0.3f);

        Assert.Equal([7], data.indexQuestRewarded);
        Assert.False(box.IsActive);
        Assert.Equal((coins, diamonds, false), (game.Data.Coin, game.Data.Diamond, game.Shows<UIPopupCongratulationPresenter>()));
    }

    [Fact]
    public void Swapping_a_quest_costs_an_ad_and_leaves_the_count_alone_and_its_buttons_sit_side_by_side_in_the_row()
    {
        var popup = game.Open<UIPopupDailyQuestPresenter>();
        var quests = game.Get<IDailyQuestServices>();
        var (row, old) = (popup.Rows[2], quests.GetCurrentQuest()[2]);

        game.Click(row.btnReset);
        Assert.True(row.resetPanel.IsActive);
        // The panel is given half a second to come to rest before its buttons are measured.
        game.Run(0.5f);
        var (swap, keep, whole) = (Rect(row.btnRefreshAds), Rect(row.btnStay), row.Owner.Require<Widget>().ScreenRect);
        // A width of zero or less means that the two buttons share no horizontal space; touching
        // edges pass. The next check expects the swap on the left and the other button on the
        // right, both within the row.
        Assert.True(swap.Intersect(keep).Width <= 0, $"the swap's buttons overlap: {swap} and {keep}");
        Assert.True(keep.Max.X <= whole.Max.X && swap.Min.X >= whole.Min.X, $"a swap button sticks out of its row: {swap}, {keep} in {whole}");
        game.Click(row.btnRefreshAds);
        game.WatchAd();

        // The types are compared, not the objects, because an ad must buy a different kind of
        // quest.
        Assert.NotEqual(old.GetType(), quests.GetCurrentQuest()[2].GetType());
        Assert.Equal((0, false), (quests.GetCountQuestComplete(), row.resetPanel.IsActive));
        Assert.Same(quests.GetCurrentQuest()[2], row.currentQuest);
        game.Click(popup.View.closeBtn);
        game.WaitForNoPopup();
    }

    [Fact]
    public void A_skipped_achievement_pays_once_and_a_finished_one_offers_no_skip()
    {
        var popup = game.Open<UIPopupAchievementPresenter>();
        game.Run(0.3f);
        var quests = game.Get<QuestService>();
        Assert.Equal(quests.ListQuest.Count, popup.Rows.Count);
        var row = popup.Rows[0];
        var type = row.UIQuestData.AchievementRecord.QuestType;
        var (coins, completed) = (game.Data.Coin, game.Data.CountQuestCompleted);
        // Listening starts before the skip, so that its signal is caught and a second one would be
        // noticed.
        var completions = game.Hear<QuestCompletedSignal>();

        game.Click(row.View.SkipAdsBtn);
        game.WatchAd();

        Assert.Equal(row.UIQuestData.AchievementRecord.Reward, game.Data.Coin - coins);
        Assert.Equal((completed + 1, false), (game.Data.CountQuestCompleted, row.View.SkipAdsBtn.Owner.IsActive));
        Assert.Equal([new(type)], completions);
        Assert.StartsWith($"{completed + 1}/", popup.View.CountQuestCompletedTxt.Text);

        // The achievement is already complete, so progress worth its full target must leave the
        // coin gain at a single reward.
        quests.UpdateQuestProgress(type, 1, row.UIQuestData.AchievementRecord.Target);
        Assert.Equal(row.UIQuestData.AchievementRecord.Reward, game.Data.Coin - coins);
        game.Click(popup.View.CloseBtn);
        game.WaitForNoPopup();
    }

    [Fact]
    public void An_achievement_finished_while_its_skip_ad_is_up_shows_done_at_once_and_the_ad_pays_nothing_more()
    {
        var popup = game.Open<UIPopupAchievementPresenter>();
        game.Run(0.3f);
        var row = popup.Rows[0];
        var record = row.UIQuestData.AchievementRecord;
        var quests = game.Get<QuestService>();
        var (coins, completed) = (game.Data.Coin, game.Data.CountQuestCompleted);

        // The row was built at nought; play finishes it while the skip's ad is up.
        game.Click(row.View.SkipAdsBtn);
        game.Run(0.2f);
        // The amount is what is still missing, so the count lands exactly on the target: at 0 of
        // 10 it would be 10.
        quests.UpdateQuestProgress(record.QuestType, record.Target - quests.ListQuest[record.QuestType], record.Target);
        Assert.Equal((false, true), (row.View.SkipAdsBtn.Owner.IsActive, row.View.CompletedQuestImage.IsActive));
        Assert.Equal($"{record.Target}/{record.Target}", row.View.ProgressText.Text);

        game.WatchAd();
        // The ad ends after the achievement was paid for by play, so the gain is one reward and
        // the count rises by one.
        Assert.Equal((record.Reward, completed + 1), (game.Data.Coin - coins, game.Data.CountQuestCompleted));
        game.Click(popup.View.CloseBtn);
        game.WaitForNoPopup();
    }

    [Fact]
    public void A_gift_pays_its_coins_even_when_its_congratulation_cannot_open()
    {
        var gift = new SceneObject("Gift").With(new RewardCoin { coin = 70 });
        // Injection comes first and the failing screen manager is put in afterwards; the other way
        // round, injection could overwrite it.
        game.Get<IDependencyContainer>().Inject(gift.Require<RewardCoin>());
        typeof(RewardCoin).GetField("screenManager", System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.NonPublic)!
            .SetValue(gift.Require<RewardCoin>(), System.Reflection.DispatchProxy.Create<Hollin.Scripts.UIModule.ScreenFlow.IScreenManager, Failing>());
        // The header is held from before the payment to show that the new total reaches it
        // although the popup fails.
        var header = game.WaitFor<Gameplay1ScreenPresenter>().View.headerView;
        var coins = game.Data.Coin;

        gift.Require<RewardCoin>().Reward();
        game.Run(0.3f);
        Assert.Equal(70, game.Data.Coin - coins);
        Assert.Equal($"{game.Data.Coin}", header.coinTxt.Text);
        Assert.False(game.Shows<UIPopupCongratulationPresenter>());
        Assert.Contains(game.TakeErrors(), error => error.Contains("OpenScreen failed", StringComparison.Ordinal));
    }

    /// <summary>A screen manager whose every call fails, as one would whose popup cannot be loaded.</summary>
    public class Failing : System.Reflection.DispatchProxy
    {
        /// <summary>
        /// The error carries the name of the method called, which is how the test recognises
        /// "OpenScreen failed" in the log. DispatchProxy derives a class from this one at run time,
        /// so it must not be sealed.
        /// </summary>
        protected override object? Invoke(System.Reflection.MethodInfo? targetMethod, object?[]? args) =>
            throw new InvalidOperationException($"{targetMethod?.Name} failed");
    }

    [Fact]
    public void A_completed_achievement_slides_in_one_at_a_time_and_holds_while_the_game_is_paused()
    {
        var toast = game.WaitFor<Gameplay1ScreenPresenter>().View.questCompleted!;
        var bus = game.Get<SignalBus>();
        // The resting place is read before the first signal, as the mark to which the toast must
        // return.
        var rest = toast.questItem.Offset.X;

        bus.Fire(new QuestCompletedSignal(QuestType.NewStudent));
        game.Run(0.5f);
        // The second achievement arrives while the first is still sliding in, so it has to wait
        // its turn.
        bus.Fire(new QuestCompletedSignal(QuestType.PanicMouse));
        var midway = toast.questItem.Offset.X;
        Time.Scale = 0;
        // The game still steps while the scale is 0, so a slide that ignored the scale would move
        // on during these two seconds.
        game.Run(2);
        Assert.Equal(midway, toast.questItem.Offset.X);

        Time.Scale = 1;
        game.Run(1);
        Assert.Equal("50", toast.CoinText.Text);
        Assert.True(toast.VFX.IsActive);
        game.Run(4.5f);
        Assert.Equal(rest, toast.questItem.Offset.X);
    }

    [Fact]
    public void The_pause_opens_the_achievements_over_itself()
    {
        game.Press(Zindle.Engine.Input.Key.Escape);
        var pause = game.WaitFor<UIPopupPausePresenter>();
        game.Click(pause.View.BtnBadge!);
        var achievements = game.WaitFor<UIPopupAchievementPresenter>();
        game.Click(achievements.View.CloseBtn);
        game.RunUntil(() => game.Shows<UIPopupPausePresenter>(), within: 2);
        // Closing the achievements must bring the pause back with the world still stopped, not
        // release it.
        Assert.Equal(0, Time.Scale);
    }

    [Fact]
    public void A_fight_left_after_the_boss_is_beaten_counts_once_for_a_crazy_round_quest()
    {
        var quests = game.Get<IDailyQuestServices>();
        // The first quest is swapped until a crazy round quest turns up anywhere in the list; if
        // one is there already, nothing is swapped. The limit of 50 turns an endless search into a
        // failure.
        for (var swaps = 0; !quests.GetCurrentQuest().OfType<Tavrel.Script.Services.Quest.WinCrazyModeRound>().Any(); swaps++)
        {
            Assert.True(swaps < 50, "the table offers a crazy round quest");
            quests.ReplaceQuest(0, false);
        }

        var quest = quests.GetCurrentQuest().OfType<Tavrel.Script.Services.Quest.WinCrazyModeRound>().Single();
        var machine = game.Get<GameStateMachine>();
        machine.TransitionTo<Tavrel.Script.Gameplay.StateMachine.Game.States.Gameplay2State>();
        game.StepPastTheFightsTutorial(within: 20);
        // Entering the fight must not count in itself.
        Assert.Equal(0, quest.questProgress);

        var boss = game.Get<TeacherIdentifier>().Owner.Require<TeacherHealth>();
        // Damage equal to her whole health beats the boss in one blow. The fight is then left for
        // the menu, and win and exit together must add 1, not 2.
        boss.TakeDamage(game.Get<CrazyModeLocalDataHandleService>().TeacherHealth);
        game.Run(1);
        machine.TransitionTo<Tavrel.Script.Gameplay.StateMachine.Game.States.ChooseChapterState>();
        game.SettledIn(Tavrel.Script.Gameplay.StateMachine.Game.States.ChooseChapterState.ChooseChapterSceneName);

        Assert.Equal(1, quest.questProgress);
    }

    /// <summary>
    /// Relies on quest types doubling as the signals that advance them. The type is known only at
    /// run time, so the parameterless generic Fire is built for it by reflection. UseItem is the
    /// exception: its signal must name the same item as the quest. The loop ends when the quest is
    /// complete, so the quest has to advance on its own signal, and the short run afterwards lets
    /// the rows catch up.
    /// </summary>
    private void Finish(DailyQuestBase quest)
    {
        var bus = RootScope.Current!.Container.Resolve<SignalBus>();
        while (!quest.IsComplete)
            (quest switch
            {
                UseItem use => () => bus.Fire(new UseItem { nameItemTroll = use.nameItemTroll }),
                _ => (Action)(() => typeof(SignalBus).GetMethod(nameof(SignalBus.Fire), 1, Type.EmptyTypes)!.MakeGenericMethod(quest.GetType()).Invoke(bus, null)),
            })();
        game.Run(0.1f);
    }

    private static Rect Rect(Button button) => button.Owner.Require<Widget>().ScreenRect;
}
