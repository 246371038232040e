/*
 * Follows a native ad card into the reward popups, through clicks and closing, and back when a
 * popup opens again. Each test opens a popup, waits for the card beneath its view and then reads
 * the state of the panel from the view's NativeCollapseOnEnable. Views and cards are reused from
 * one opening to the next, so references taken earlier are still checked later on. Remote values
 * and the session count are set before the popup opens.
 */
using Hollin.Localization;
using Hollin.Scripts.UIModule.ScreenFlow;
using KVOR;
using KVOR.Ad.Native;
using KVOR.Clients;
using KVOR.Local;
using Tavrel.Script;
using Tavrel.Script.Data;
using Zindle.Content.Tests.Popups;

namespace Zindle.Content.Tests;

public sealed class NativeAdTests : IDisposable
{
    /// <summary>
    /// Translation terms, not texts: the headline is compared with what they become in German.
    /// </summary>
    private static readonly string[] Products = ["ad_hound", "ad_specs", "ad_cushion", "ad_cereal"];

    private readonly TestGame game = TestGame.InClassroom();

    public void Dispose() => game.Dispose();

    public static TheoryData<string> Popups => [nameof(UIPopupDailyReward), nameof(UIPopupSpin), nameof(UIPopupStuffOfTheDay)];

    [Theory]
    [MemberData(nameof(Popups))]
    public void Each_reward_popup_gets_a_card_of_its_own_in_the_players_language(string popup)
    {
        // Changed before the popup opens, so that the card is written in German when it appears.
        LocalizationService.Instance.ChangeLanguage("German");
        var view = popup switch
        {
            nameof(UIPopupDailyReward) => (BaseView)game.Open<UIPopupDailyRewardPresenter>().View,
            nameof(UIPopupSpin) => game.Open<UIPopupSpinPresenter>().View,
            _ => game.Open<UIPopupStuffOfTheDayPresenter>().View,
        };

        var card = WaitForCard(view);

        // The card has to carry the id of this popup's own place and hang in its panel, not just
        // be somewhere on the screen.
        var unit = view.Owner.Require<NativeCollapseOnEnable>().ID;
        Assert.Equal((unit, true), (card.AdID, card.Owner.IsWithin(view.Owner.Require<NativeCollapseOnEnable>().nativeParent)));
        // Any of the products will do, as the test does not settle which one comes.
        Assert.Contains(card.headLine.Text, Products.Select(term => Translations.Current.Translate(term, "German")));
    }

    [Fact]
    public void A_click_on_a_card_brings_the_next_and_closing_the_popup_puts_it_away_until_the_popup_is_back()
    {
        var popup = game.Open<UIPopupSpinPresenter>();
        var card = WaitForCard(popup.View);
        var first = card.headLine.Text;

        game.Click(card.callToAction);
        // A different headline is the sign that the next ad has arrived. The card itself is
        // refilled and not replaced, as the next check shows.
        game.RunUntil(() => card.headLine.Text != first, within: 1);
        Assert.Same(card, WaitForCard(popup.View));

        game.Click(popup.View.btnClose);
        game.WaitForNoPopup();
        var place = popup.View.Owner.Require<NativeCollapseOnEnable>();
        Assert.False(place.nativePopup.IsActive);
        // The card is taken out of the popup's hierarchy, not merely hidden with it.
        Assert.False(card.Owner.IsWithin(popup.View.Owner));

        Assert.Same(card, WaitForCard(game.Open<UIPopupSpinPresenter>().View));
        Assert.True(place.nativePopup.IsActive);
    }

    [Fact]
    public void A_card_that_comes_after_its_popup_has_closed_waits_in_its_panel_for_the_popup_to_open_again()
    {
        ((LocalAdMob)Outside.Current.AdMob).NativeLoadSeconds = 3;
        var popup = game.Open<UIPopupStuffOfTheDayPresenter>();
        game.Click(popup.View.closeButton);
        game.WaitForNoPopup();
        // Loading takes 3 seconds here, so the ad arrives while the popup is closed.
        game.Run(3);

        var card = WaitForCard(game.Open<UIPopupStuffOfTheDayPresenter>().View);
        Assert.True(card.Owner.IsWithin(popup.View.Owner.Require<NativeCollapseOnEnable>().nativeParent));
    }

    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, 0)]
    public void The_panels_close_button_shows_once_its_wait_is_over_and_a_new_player_waits_for_none(bool isFirstLaunch, float wait)
    {
        KVOR_Data.Shared.FirebaseRemoteDatas["native_closebtn_time"] = "3";
        // A session count of 1 makes this the first launch; 4 is a player who has been here
        // before.
        World.Preferences.SetInt(LocalDataHandleService.SessionCountKey, isFirstLaunch ? 1 : 4);
        var popup = game.Open<UIPopupSpinPresenter>();
        var place = popup.View.Owner.Require<NativeCollapseOnEnable>();
        WaitForCard(popup.View);

        var shownAfter = game.RunUntil(() => place.closeButton!.Owner.IsActiveInScene, within: 5);
        // The time is measured from when the card was seen, not from the opening, so part of the
        // wait may already be over. For a wait of 3 seconds anything from 2 to 3.5 passes.
        Assert.InRange(shownAfter, wait - 1, wait + 0.5f);
        Assert.True(place.closeButton!.IsUsable);
    }

    [Fact]
    public void Closing_the_popup_stops_the_wait_and_the_next_opening_waits_afresh()
    {
        KVOR_Data.Shared.FirebaseRemoteDatas["native_closebtn_time"] = "3";
        World.Preferences.SetInt(LocalDataHandleService.SessionCountKey, 2);
        var popup = game.Open<UIPopupSpinPresenter>();
        var place = popup.View.Owner.Require<NativeCollapseOnEnable>();
        WaitForCard(popup.View);
        // The wait has to be under way before the popup closes, or there would be nothing to stop.
        game.RunUntil(() => place.IsCloseWaiting, within: 1);

        game.Click(popup.View.btnClose);
        game.WaitForNoPopup();
        Assert.False(place.IsCloseWaiting);
        // Longer than the wait of 3 seconds, so one that had survived the closing would have
        // brought up the button by now.
        game.Run(4);
        Assert.False(place.closeButton!.Owner.IsActive);

        game.Open<UIPopupSpinPresenter>();
        WaitForCard(popup.View);
        // Halfway through a fresh wait the button must still be hidden. Had the old wait counted,
        // it would be there at once.
        game.Run(1.5f);
        Assert.False(place.closeButton.Owner.IsActiveInScene);
        game.RunUntil(() => place.closeButton.Owner.IsActiveInScene, within: 2.5f);
    }

    [Fact]
    public void The_close_button_puts_the_ad_away_and_each_place_counts_its_closes_until_a_fresh_ad()
    {
        // Read as a boolean too, this value fails that reading; the panel still goes with its popup.
        KVOR_Data.Shared.FirebaseRemoteDatas["native_callback"] = """{ "spin": 2, "stuff": 5 }""";
        // One close at a place that allows 5. It must neither bring a fresh ad nor count towards
        // the spin popup.
        var stuff = game.Open<UIPopupStuffOfTheDayPresenter>();
        var first = WaitForCard(stuff.View);
        CloseTheAd(stuff.View);
        Assert.False(stuff.View.Owner.Require<NativeCollapseOnEnable>().nativePopup.IsActive);
        Assert.False(first.Owner.IsWithin(stuff.View.Owner));
        game.Click(stuff.View.closeButton);
        game.WaitForNoPopup();

        var spin = game.Open<UIPopupSpinPresenter>();
        WaitForCard(spin.View);
        // Counting starts once the first card is up, so only later ads are counted.
        var loads = 0;
        AdBridge.Instant.AddCallback(AD_TYPE.Native, AdUnitEvent.OnLoaded, (_, _) => loads++);
        // With a limit of 2, the first close leaves a count of 1 and no load. The second puts the
        // count back to 0 and brings one load.
        for (var close = 1; close <= 2; close++)
        {
            WaitForCard(spin.View);
            CloseTheAd(spin.View);
            Assert.Equal(close % 2, NativeCollapseOnEnable.nativeCountDictionary["spin"]);
            // Gives a fresh ad time to load before the loads are counted.
            game.Run(1);
            Assert.Equal(close / 2, loads);
            game.Click(spin.View.btnClose);
            game.WaitForNoPopup();
            game.Open<UIPopupSpinPresenter>();
        }

        // The closes and the fresh ad at the spin popup have left the other place's count alone.
        Assert.Equal(1, NativeCollapseOnEnable.nativeCountDictionary["stuff"]);
        Assert.All(game.TakeErrors(), error => Assert.Contains("not a boolean", error));
    }

    /// <summary>
    /// The button appears only after its wait, so it is waited for before the click.
    /// </summary>
    private void CloseTheAd(BaseView view)
    {
        var close = view.Owner.Require<NativeCollapseOnEnable>().closeButton!;
        game.RunUntil(() => close.Owner.IsActiveInScene, within: 2);
        game.Click(close);
    }

    /// <summary>
    /// Looks only beneath the given view. The pattern does not match while there is no card or an
    /// inactive one, so the card is there when it is fetched again.
    /// </summary>
    private AdNativeObject_UI WaitForCard(BaseView view)
    {
        game.RunUntil(() => view.Owner.GetInChildren<AdNativeObject_UI>() is { Owner.IsActiveInScene: true }, within: 2);
        return view.Owner.GetInChildren<AdNativeObject_UI>()!;
    }
}
