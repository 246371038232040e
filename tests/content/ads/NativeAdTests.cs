using Hollin.Localization;
using Hollin.Scripts.UIModule.ScreenFlow;
using KVOR.Ad.Native;
using KVOR.Clients;
using KVOR.Local;
using Tavrel.Script;
using Zindle.Content.Tests.Popups;

namespace Zindle.Content.Tests;

public sealed class NativeAdTests : IDisposable
{
    private static readonly string[] Products = ["ad_hound", "ad_specs", "ad_cushion", "ad_cereal"];

    private readonly TestGame game = TestGame.InClassroom();

    public void Dispose() => game.Dispose();

    public static TheoryData<string> Popups => [nameof(UIPopupDailyReward), nameof(UIPopupSpin), nameof(UIPopupStuffOfTheDay)];

    [Theory]
    [MemberData(nameof(Popups))]
    public void Each_reward_popup_gets_a_card_of_its_own_in_the_players_language(string popup)
    {
        LocalizationService.Instance.ChangeLanguage("German");
        var view = popup switch
        {
            nameof(UIPopupDailyReward) => (BaseView)game.Open<UIPopupDailyRewardPresenter>().View,
            nameof(UIPopupSpin) => game.Open<UIPopupSpinPresenter>().View,
            _ => game.Open<UIPopupStuffOfTheDayPresenter>().View,
        };

        var card = WaitForCard(view);

        var unit = view.Owner.Require<NativeCollapseOnEnable>().ID;
        Assert.Equal((unit, true), (card.AdID, card.Owner.IsWithin(view.Owner.Require<NativeCollapseOnEnable>().nativeParent)));
        Assert.Contains(card.headLine.Text, Products.Select(term => Translations.Current.Translate(term, "German")));
    }

    [Fact]
    public void A_click_on_a_card_brings_the_next_and_closing_the_popup_puts_it_away_until_the_popup_is_back()
    {
        var popup = game.Open<UIPopupSpinPresenter>();
        var card = WaitForCard(popup.View);
        var first = card.headLine.Text;

        game.Click(card.callToAction);
        game.RunUntil(() => card.headLine.Text != first, within: 1);
        Assert.Same(card, WaitForCard(popup.View));

        game.Click(popup.View.btnClose);
        game.WaitForNoPopup();
        var place = popup.View.Owner.Require<NativeCollapseOnEnable>();
        Assert.False(place.nativePopup.IsActive);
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
        game.Run(3);

        var card = WaitForCard(game.Open<UIPopupStuffOfTheDayPresenter>().View);
        Assert.True(card.Owner.IsWithin(popup.View.Owner.Require<NativeCollapseOnEnable>().nativeParent));
    }

    private AdNativeObject_UI WaitForCard(BaseView view)
    {
        game.RunUntil(() => view.Owner.GetInChildren<AdNativeObject_UI>() is { Owner.IsActiveInScene: true }, within: 2);
        return view.Owner.GetInChildren<AdNativeObject_UI>()!;
    }
}
