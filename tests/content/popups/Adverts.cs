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
            game.Run(0.2f);
            if (game.Shows<UIPopupSkipRewardPresenter>())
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
        }
    }
}
