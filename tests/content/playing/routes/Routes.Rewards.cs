using Hollin.Scripts.UIModule.ScreenFlow;
using KVOR;
using Tavrel.Script;
using Tavrel.Script.Data;
using Tavrel.Script.Gameplay.StateMachine.Game.States;
using Zindle.Engine.Widgets;

namespace Zindle.Tests;

public static partial class Routes
{
    private const int RewardDays = 9;

    /// <summary>How an ad that a reward asks for is answered.</summary>
    private enum Road
    {
        Ad,
        RefusedAd,
        Ticket,
    }

    /// <summary>
    /// Nine calendar days over a year's end, each begun by a launch and one of them by two: the calendar, the wheel and the stuff of the
    /// day are claimed by every road, the calendar and the quests as they greet the player, and after each claim the purse has changed by
    /// what was shown, once.
    /// </summary>
    private static void Rewards(TestGame game)
    {
        game.Clock.Now = new DateTimeOffset(2025, 12, 28, 10, 0, 0, TimeSpan.Zero);
        Tutorial(game);
        game.Moment("classroom");
        var claims = ClaimCalendar(game, Road.Ad, Road.RefusedAd);
        SpinWheel(game, Road.Ad);
        TakeStuff(game, Road.Ad, Road.RefusedAd);
        var taken = new Taken();
        EarnChests(game);
        taken.Chests += OpenChests(game, Road.RefusedAd, Road.Ad, Road.Ad);
        taken.TimeChests += OpenTimeChest(game);
        game.Moment("chests");

        for (var day = 1; day < RewardDays; day++)
        {
            var road = (Road)(day % 3);
            game.Clock.Now = game.Clock.Now.Date.AddDays(1).AddHours(9 + day % 3);
            claims += LaunchToMenu(game, road);
            if (day == 4)
            {
                Expect(1, game.Clock.Now.Month);
                claims += LaunchToMenu(game, road);
            }
            else if (game.Get<GameData>().GetCurrentSessionInDay() < 2)
            {
                claims += ClaimCalendar(game, road, Road.RefusedAd);
            }

            SpinWheel(game, road == Road.RefusedAd ? Road.Ad : road);
            TakeStuff(game, road, Road.Ad);
            ClaimQuests(game, OpenShortcut<UIPopupDailyQuestPresenter>(game, header => header.dailyQuestBtn), road);

            // Tomorrow pays by ticket, which the wheel gives now and then.
            if ((Road)((day + 1) % 3) == Road.Ticket && game.Get<LocalDataHandleService>().Ticket == 0)
                EarnTicket(game);
            game.Moment($"day-{day + 1}");
        }

        var calendar = game.Get<DailyRewardLocalData>();
        Expect(Math.Min(claims, game.Get<DailyRewardBlueprint>().Count), calendar.lastDayClaim + calendar.nextDayClaimed);
        Expect((ChestService.MaxChestCount, 1), (taken.Chests, taken.TimeChests));
        if (game.Get<DailyQuestLocalData>().indexQuestRewarded.Count == 0)
            throw new TestFailure("No gift of the quests was claimed in nine days");
    }

    /// <summary>What was claimed of the rewards that are not there every day.</summary>
    private sealed class Taken
    {
        public int Chests;
        public int TimeChests;
    }

    /// <summary>Pranks the teacher until her rage has earned the three chests, answering what comes up meanwhile.</summary>
    private static void EarnChests(TestGame game)
    {
        var chests = game.Get<ChestService>();
        var player = new Prankster(game) { PicturesPopups = false, ThrowsWhen = [Exposure.Safe, Exposure.Careful] };
        player.PlayUntil(() => chests.GetCurrentChestCount() == ChestService.MaxChestCount, 600, "three chests are earned");
        game.RunUntil(() => !game.Get<IScreenManager>().IsAnyPopupOpen(), within: 3);
    }

    /// <summary>
    /// The row from the chest button: the free chest, then each of the others by the roads given, until the row empties and closes by
    /// itself. A chest whose ad is refused is tried again by the next road. Each opening pays one reward of the treasure table for the number opened before it. Gives the number opened.
    /// </summary>
    private static int OpenChests(TestGame game, params Road[] roads)
    {
        PressChestButton(game);
        var popup = game.WaitFor<UIPopupThreeChestPresenter>();
        game.Run(0.5f);
        var (chests, opened) = (game.Get<ChestService>(), 0);
        foreach (var road in roads.Prepend(Road.Ad))
        {
            if (popup.Chests.FirstOrDefault(chest => chest.model.ChestOpenType != ChestOpenType.Opened) is not { } chest)
                break;

            var (slot, before, items) = (chests.CurrentClaimedChest, Purse(game), Items(game));
            var isFree = chest.model.ChestOpenType == ChestOpenType.Free;
            game.Click(chest.View.btn);
            game.Run(ChestItemViewPresenter.OpeningSeconds + 0.1f);
            var spent = !isFree && Answer(game, road, () => { });
            game.Run(0.2f);

            var after = Purse(game);
            var paid = (after.Coin - before.Coin, after.Gem - before.Gem, after.Ticket - before.Ticket + (spent ? 1 : 0), Items(game) - items);
            if (!isFree && road == Road.RefusedAd)
            {
                Expect((0, 0, 0, 0), paid);
                game.RunUntil(() => chest.View.btn.Owner.IsActive, within: 2, "the chest can be tried again");
                continue;
            }

            if (!game.Get<TreasureChestBlueprint>().GetRewardsRecordBySlotID(slot).Any(reward => reward.Reward switch
            {
                TreasureChestRewardType.Coins => paid == (reward.RewardAmount, 0, 0, 0),
                TreasureChestRewardType.Diamond => paid == (0, reward.RewardAmount, 0, 0),
                TreasureChestRewardType.Ticket => paid == (0, 0, reward.RewardAmount, 0),
                _ => paid == (0, 0, 0, 1),
            }))
                throw new TestFailure($"Chest {opened} paid {paid}, which no reward of slot {slot} pays");
            opened++;
            game.Run(0.5f);
        }

        ClosedAndRunning(game);
        Expect(0, chests.GetCurrentChestCount());
        return opened;
    }

    private static void PressChestButton(TestGame game)
    {
        var button = World.Scenes.Find<ChestUIButtonVisual>()!.btn;
        game.RunUntil(() => button.Widget.IsReachable, within: 15, "the chest button can be pressed");
        game.Press(button.Owner.Require<Hotkey>().Key);
    }

    /// <summary>The gift chest that the scheduler dropped: once its count-down is over, a look opens it. Gives the number opened.</summary>
    private static int OpenTimeChest(TestGame game)
    {
        var chest = World.Scenes.Find<TimeChestItem>() ?? throw new TestFailure("No gift chest has dropped");
        game.RunUntil(chest.CheckTimeCountDown, within: FirebaseKeys.item_gtc_item_counter.FloatValue + 1, "the gift chest's count-down is over");
        var (before, items) = (Purse(game), Items(game));
        game.RunUntil(() => !game.SightOn(chest.Owner.Position + Vector3.Up * 0.3f) && !chest.Owner.IsActive || game.Shows<UIPopupCongratulationPresenter>(),
            within: 3, "a look opens the gift chest");
        var congratulation = game.WaitFor<UIPopupCongratulationPresenter>().View;
        game.Run(0.5f);
        var shown = congratulation.contentHolder.GetAllInChildren<CongratulationItemView>()
            .Sum(row => int.Parse(row.amountText.Text, System.Globalization.CultureInfo.InvariantCulture));
        Expect(shown, Purse(game).Coin - before.Coin + Items(game) - items);
        game.Click(congratulation.btnClaim);
        ClosedAndRunning(game);
        return 1;
    }

    /// <summary>Every use of every item that the player holds.</summary>
    private static int Items(TestGame game)
    {
        var data = game.Get<LocalDataHandleService>();
        return game.Get<ItemTrollBlueprint>().Keys.Sum(data.GetTimeUseItemRemaining);
    }

    /// <summary>
    /// A launch of a later day. From the day's second launch on, the calendar greets the player by itself while its free card waits, and
    /// is claimed by that road and a refused ad, and the quests that come after it, if one is done, by that road too. Gives the number
    /// of cards claimed.
    /// </summary>
    private static int LaunchToMenu(TestGame game, Road road)
    {
        game.Restart();
        game.SettledIn(ChooseChapterState.ChooseChapterSceneName);
        var claims = 0;
        if (game.Get<GameData>().GetCurrentSessionInDay() >= 2)
        {
            var offers = game.Get<RewardsOnOffer>();
            if (offers.HasFreeDailyReward())
                claims = ClaimCalendar(game, game.WaitFor<UIPopupDailyRewardPresenter>(), road, Road.RefusedAd);
            if (offers.Holds(popupName.DailyQuest))
                ClaimQuests(game, game.WaitFor<UIPopupDailyQuestPresenter>(), road);
        }

        if (game.Shows<UIPopupChooseLanguagePresenter>())
            game.Press(Zindle.Engine.Input.Key.Escape);
        game.WaitFor<ChooseChapterPresenter>();
        return claims;
    }

    /// <summary>
    /// Each finished quest for its coins, or twice them by ad, as long as any is finished, then each gift box that the day's claims
    /// have opened, and the close.
    /// </summary>
    private static void ClaimQuests(TestGame game, UIPopupDailyQuestPresenter popup, Road road)
    {
        while (popup.Rows.FirstOrDefault(row => row.btnGet.Owner.IsActive) is { } row)
        {
            var shown = int.Parse(row.amountRewardTxt.Text.TrimStart('x'), System.Globalization.CultureInfo.InvariantCulture);
            var before = Purse(game).Coin;
            var twice = road == Road.Ad;
            if (twice)
                _ = Answer(game, Road.Ad, () => game.Click(row.btnX2));
            else
                game.Click(row.btnGet);
            game.Run(0.3f);
            Expect(twice ? 2 * shown : shown, Purse(game).Coin - before);
        }

        foreach (var gift in popup.View.gifts.Where(gift => gift.IsClaimable).ToList())
        {
            var (before, items) = (Purse(game).Coin, Items(game));
            game.Click(gift.btn);
            var congratulation = game.WaitFor<UIPopupCongratulationPresenter>().View;
            game.Run(0.5f);
            var shown = int.Parse(congratulation.contentHolder.GetAllInChildren<CongratulationItemView>().Single().amountText.Text,
                System.Globalization.CultureInfo.InvariantCulture);
            Expect(shown, Purse(game).Coin - before + Items(game) - items);
            game.Click(congratulation.btnClaim);
            game.RunUntil(() => game.Shows<UIPopupDailyQuestPresenter>(), within: 2);
            Expect(false, gift.IsClaimable);
        }

        game.Click(popup.View.closeBtn);
        ClosedAndRunning(game);
    }

    private static HeaderView HeaderOnScreen(TestGame game) => game.TopScreen switch
    {
        ChooseChapterPresenter menu => menu.View.headerView,
        Gameplay1ScreenPresenter lesson => lesson.View.headerView,
        var other => throw new TestFailure($"No header on {other}"),
    };

    private static T OpenShortcut<T>(TestGame game, Func<HeaderView, Button?> shortcut) where T : IScreenPresenter
    {
        var button = shortcut(HeaderOnScreen(game)) ?? throw new TestFailure("The header has no such shortcut");
        if (game.TopScreen is Gameplay1ScreenPresenter)
            game.Press(button.Owner.Require<Hotkey>().Key);
        else
            game.Click(button);
        return game.WaitFor<T>();
    }

    /// <summary>The free card, then the next one by each road in turn, then the close. Gives the number of cards claimed.</summary>
    private static int ClaimCalendar(TestGame game, params Road[] roads) =>
        ClaimCalendar(game, OpenShortcut<UIPopupDailyRewardPresenter>(game, header => header.dailyRewardBtn), roads);

    private static int ClaimCalendar(TestGame game, UIPopupDailyRewardPresenter popup, params Road[] roads)
    {
        var claims = 0;
        var view = popup.View;
        if (popup.DueRecord is null)
        {
            Expect((false, false, true), (view.btnClaim.Owner.IsActive, view.btnGetNow.Owner.IsActive, view.btnClose.Owner.IsActive));
        }
        else
        {
            Expect((true, false), (view.btnClaim.Owner.IsActive, view.btnClose.Owner.IsActive));
            PaysWhatItShows(game, popup, () => game.Click(view.btnClaim));
            claims++;
            foreach (var road in roads)
            {
                if (!view.btnGetNow.Owner.IsActive || popup.DueRecord is null)
                    break;
                PaysWhatItShows(game, popup, () => _ = Answer(game, road, () => game.Click(view.btnGetNow)), road != Road.RefusedAd);
                claims += road == Road.RefusedAd ? 0 : 1;
            }
        }

        game.Click(view.btnClose);
        ClosedAndRunning(game);
        return claims;
    }

    private static void PaysWhatItShows(TestGame game, UIPopupDailyRewardPresenter popup, Action claim, bool pays = true)
    {
        var due = popup.DueRecord!;
        var shown = int.Parse(popup.View.previewCount.Text.TrimStart('X'), System.Globalization.CultureInfo.InvariantCulture);
        Expect(due.ItemAmount, shown);
        var isItem = due.ItemType == UIPopupDailyRewardPresenter.ItemRewardType;
        var before = isItem ? game.Get<LocalDataHandleService>().GetTimeUseItemRemaining(due.ItemName) : Purse(game).Coin;
        claim();
        game.Run(0.3f);
        var after = isItem ? game.Get<LocalDataHandleService>().GetTimeUseItemRemaining(due.ItemName) : Purse(game).Coin;
        Expect(pays ? isItem ? UIPopupDailyRewardPresenter.ItemUses : shown : 0, after - before);
    }

    /// <summary>One spin, and the prize that the congratulation shows is what the purse gained.</summary>
    private static void SpinWheel(TestGame game, Road road)
    {
        var popup = OpenShortcut<UIPopupSpinPresenter>(game, header => header.spinBtn);
        var before = Purse(game);
        var button = popup.View.spinButton.Owner.IsActive ? popup.View.spinButton : popup.View.spinButtonAds;
        var spent = false;
        if (button == popup.View.spinButton)
            game.Click(button);
        else
            spent = Answer(game, road == Road.Ticket && before.Ticket == 0 ? Road.Ad : road, () => game.Click(button));

        game.RunUntil(() => !popup.isSpinning, within: 8);
        var congratulation = game.WaitFor<UIPopupCongratulationPresenter>().View;
        var shown = int.Parse(congratulation.contentHolder.GetAllInChildren<CongratulationItemView>().Single().amountText.Text,
            System.Globalization.CultureInfo.InvariantCulture);
        var after = Purse(game);
        var gains = new[] { after.Coin - before.Coin, after.Gem - before.Gem, after.Ticket - before.Ticket + (spent ? 1 : 0), after.Axe - before.Axe };
        Expect(shown, gains.Sum());
        Expect(1, gains.Count(gain => gain != 0));
        game.Click(congratulation.btnClaim);
        game.RunUntil(() => game.Shows<UIPopupSpinPresenter>(), within: 2);
        game.Run(0.3f);
        game.Click(popup.View.btnClose);
        ClosedAndRunning(game);
    }

    /// <summary>Spins the wheel by ad until it gives a ticket, as a player saving for one would.</summary>
    private static void EarnTicket(TestGame game)
    {
        for (var tries = 0; game.Get<LocalDataHandleService>().Ticket == 0; tries++)
        {
            if (tries == 20)
                throw new TestFailure("The wheel gave no ticket in 20 spins");
            SpinWheel(game, Road.Ad);
        }
    }

    /// <summary>The open slot by each road in turn, and the close.</summary>
    private static void TakeStuff(TestGame game, params Road[] roads)
    {
        var popup = OpenShortcut<UIPopupStuffOfTheDayPresenter>(game, header => header.stuffOfTheDayBtn);
        var stuff = game.Get<StuffOfTheDayHandlerService>();
        foreach (var road in roads)
        {
            if (road == Road.Ticket && game.Get<LocalDataHandleService>().Ticket == 0 || stuff.GetRewardData(stuff.currentClaimIndex) is not { } reward)
                continue;

            var slot = popup.View.stuffOfTheDayItemViews[stuff.currentClaimIndex];
            Expect($"x{reward.Amount}", slot.amountText.Text);
            var before = game.Get<LocalDataHandleService>().GetTimeUseItemRemaining(reward.rewardType);
            _ = Answer(game, road, () => game.Click(slot.activateButton));
            Expect(road == Road.RefusedAd ? 0 : reward.Amount, game.Get<LocalDataHandleService>().GetTimeUseItemRemaining(reward.rewardType) - before);
        }

        game.Click(popup.View.closeButton);
        ClosedAndRunning(game);
    }

    /// <summary>Asks for the reward, then watches the ad, refuses it, or pays a ticket for it. Tells whether a ticket went.</summary>
    private static bool Answer(TestGame game, Road road, Action ask)
    {
        var tickets = game.Get<LocalDataHandleService>().Ticket;
        ask();
        if (tickets > 0)
        {
            var offer = game.WaitFor<UIPopupSkipRewardPresenter>().View;
            game.Click(road == Road.Ticket ? offer.btnUseTicket : offer.btnAds);
            game.Run(0.6f);
            if (road == Road.Ticket)
            {
                Expect(tickets - 1, game.Get<LocalDataHandleService>().Ticket);
                return true;
            }
        }

        game.Run(0.2f);
        if (AdBridge.Instant.Owner.GetAllInChildren<Button>() is not [var close, var watch])
            throw new TestFailure("No advert is up");
        if (road == Road.Ad)
            watch.Action!();
        close.Click();
        game.Run(0.3f);

        // A refused ad leaves the ticket's offer standing, which the player then closes.
        if (game.TopScreen is UIPopupSkipRewardPresenter { ScreenStatus: ScreenStatus.Opened } standing)
        {
            game.Click(standing.View.btnClose);
            game.Run(0.6f);
        }

        return false;
    }

    private static void ClosedAndRunning(TestGame game)
    {
        game.RunUntil(() => !game.Get<IScreenManager>().IsAnyPopupOpen(), within: 3);
        Expect(1f, Time.Scale);
    }

    private static (int Coin, int Gem, int Ticket, int Axe) Purse(TestGame game)
    {
        var data = game.Get<LocalDataHandleService>();
        return (data.Coin, data.Diamond, data.Ticket, data.GetTimeUseItemRemaining(UIPopupSpinPresenter.SpecialItem));
    }
}
