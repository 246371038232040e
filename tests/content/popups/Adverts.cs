using KVOR;
using Tavrel.Script;
using Zindle.Engine.Widgets;

namespace Zindle.Content.Tests.Popups;

/// <summary>What a player does with a rewarded ad that the game has put up.</summary>
internal static class Adverts
{
    extension(TestGame game)
    {
        public void WatchAd() => game.EndAd(watched: true);

        public void RefuseAd() => game.EndAd(watched: false);

        /// <summary>A player who holds tickets is first asked whether to spend one; this one always picks the ad.</summary>
        private void EndAd(bool watched)
        {
            game.RunUntil(() => game.TopScreen is UIPopupSkipRewardPresenter || AdvertIsUp, within: 3, "an advert or the offer of a ticket for it is up");
            if (game.TopScreen is UIPopupSkipRewardPresenter)
            {
                game.Click(game.WaitFor<UIPopupSkipRewardPresenter>().View.btnAds);
                game.Run(0.3f);
            }

            if (AdBridge.Instant.Owner.GetAllInChildren<Button>() is not [var close, var watch])
                throw new TestFailure("No advert is up");
            if (watched)
                watch.Action!();
            close.Click();
            game.Run(0.3f);

            // An ad that was not watched leaves the offer of a ticket up; this player does not want it either.
            if (!watched && game.Shows<UIPopupSkipRewardPresenter>())
            {
                game.Click(game.WaitFor<UIPopupSkipRewardPresenter>().View.btnClose);
                game.Run(0.3f);
            }
        }
    }

    private static bool AdvertIsUp => AdBridge.Instant.Owner.GetAllInChildren<Button>() is [_, _];
}
