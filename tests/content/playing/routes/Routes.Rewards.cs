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
    }

    /// <summary>
    /// A launch of a later day. From the day's second launch on, the calendar greets the player by itself and is claimed by that road and
    /// a refused ad, and the quests that come after it by that road too. Gives the number of cards claimed.
    /// </summary>
    private static int LaunchToMenu(TestGame game, Road road)
    {
        game.Restart();
        game.SettledIn(ChooseChapterState.ChooseChapterSceneName);
        var claims = 0;
        if (game.Get<GameData>().GetCurrentSessionInDay() >= 2)
        {
            claims = ClaimCalendar(game, game.WaitFor<UIPopupDailyRewardPresenter>(), road, Road.RefusedAd);
            ClaimQuests(game, game.WaitFor<UIPopupDailyQuestPresenter>(), road);
        }

        if (game.Shows<UIPopupChooseLanguagePresenter>())
            game.Press(Zindle.Engine.Input.Key.Escape);
        game.WaitFor<ChooseChapterPresenter>();
        return claims;
    }

    /// <summary>Each finished quest for its coins, or twice them by ad, and the close.</summary>
    private static void ClaimQuests(TestGame game, UIPopupDailyQuestPresenter popup, Road road)
    {
        foreach (var row in popup.Rows.Where(row => row.btnGet.Owner.IsActive).ToList())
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
