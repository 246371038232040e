using KVOR;
using Zindle.Engine.Widgets;

namespace Zindle.Content.Tests.Popups;

/// <summary>What a player does with a rewarded ad that the game has put up.</summary>
internal static class Adverts
{
    extension(TestGame game)
    {
        public void WatchAd() => game.EndAd(watched: true);

        public void RefuseAd() => game.EndAd(watched: false);

        private void EndAd(bool watched)
        {
            game.Run(0.2f);
            if (AdBridge.Instant.Owner.GetAllInChildren<Button>() is not [var close, var watch])
                throw new TestFailure("No advert is up");
            if (watched)
                watch.Action!();
            close.Click();
            game.Run(0.3f);
        }
    }
}
