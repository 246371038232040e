/*
 * Gives the popup tests their shared steps on TestGame: a screen is requested through
 * IScreenManager without awaiting it, and the game is then stepped until its presenter is there.
 */
using Hollin.Scripts.UIModule.ScreenFlow;
using Tavrel.Script.Data;

namespace Zindle.Content.Tests.Popups;

/// <summary>Opens a popup as the game would, and steps until it has come to rest.</summary>
internal static class Opening
{
    extension(TestGame game)
    {
        public LocalDataHandleService Data => game.Get<LocalDataHandleService>();

        public TPresenter Open<TPresenter>() where TPresenter : IScreenPresenter
        {
            game.Get<IScreenManager>().OpenScreen<TPresenter>().Forget();
            return game.WaitFor<TPresenter>();
        }

        public TPresenter Open<TPresenter, TModel>(TModel model) where TPresenter : IScreenPresenter<TModel>
        {
            game.Get<IScreenManager>().OpenScreen<TPresenter, TModel>(model).Forget();
            return game.WaitFor<TPresenter>();
        }

        // The condition covers any popup, so another one following the closed one also holds it
        // up.
        public void WaitForNoPopup() => game.RunUntil(() => !game.Get<IScreenManager>().IsAnyPopupOpen(), within: 2);
    }
}
