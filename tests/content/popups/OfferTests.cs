/*
 * Checks that the offer popup grants a bonus once its ad has been watched, stays open when the ad
 * is refused, and closes itself when remote settings switch it off. Each test creates its own
 * game, because the second needs its remote settings in the folder before the game starts.
 */
using Hollin.Scripts.UIModule.ScreenFlow;
using Tavrel.Script;

namespace Zindle.Content.Tests.Popups;

public sealed class OfferTests
{
    [Fact]
    public void A_bonus_is_taken_for_an_ad_and_closes_the_offer_and_a_refused_ad_leaves_it_open()
    {
        using var game = TestGame.InClassroom();
        var hearts = game.Hear<BonusAddHealthSignal>();
        var popup = Open(game, BonusType.DoubleIncome, BonusType.ExtraHeart);
        // A lasting bonus shows its time and an immediate one does not; the tuple names the extra
        // heart's row first.
        Assert.Equal((false, true), (popup.Rows[1].View.txtTime.Owner.IsActive, popup.Rows[0].View.txtTime.Owner.IsActive));

        game.Click(popup.Rows[0].View.activateButton);
        game.RefuseAd();
        Assert.True(game.Shows<UIPopupOfferPresenter>());
        game.Click(popup.Rows[1].View.activateButton);
        game.WatchAd();
        game.WaitForNoPopup();
        Assert.Equal([1], hearts.Select(heart => heart.BonusAmount));

        // The watched ad closed the first offer, so the double income is taken from a new one.
        popup = Open(game, BonusType.DoubleIncome);
        game.Click(popup.Rows[0].View.activateButton);
        game.WatchAd();
        game.WaitForNoPopup();
        Assert.True(game.Get<IBonusService>().IsBonusActive(BonusType.DoubleIncome));
    }

    [Fact]
    public void Switched_off_it_closes_as_soon_as_it_opens()
    {
        using var game = new TestGame(TestGame.FolderWithRemote("""{ "get_bonus_is_active": false }""")).SkippingTutorial()
            .SettledIn(Tavrel.Script.Gameplay.StateMachine.Game.States.Gameplay1State.SceneName);
        Assert.False(FirebaseKeys.get_bonus_is_active.BooleanValue);

        // The Open helper waits for the popup to show, which one that closes at once may not do,
        // so the screen is requested directly.
        game.Get<IScreenManager>().OpenScreen<UIPopupOfferPresenter, UIPopupOfferModel>(new() { BonusTypes = [BonusType.DoubleIncome] }).Forget();
        game.Run(1);

        Assert.False(game.Get<IScreenManager>().IsAnyPopupOpen());
        Assert.Equal(1, Time.Scale);
    }

    private static UIPopupOfferPresenter Open(TestGame game, params List<BonusType> bonuses) =>
        game.Open<UIPopupOfferPresenter, UIPopupOfferModel>(new() { BonusTypes = bonuses });
}
