using KVOR.Clients;

namespace Tavrel.Script;

/// <summary>Opens the connection error whenever the network is gone. It counts game time, and so rests while that is open.</summary>
public sealed class ConnectionWatch(IScreenManager screenManager) : IPostStartable
{
    private const float MillisecondsBetweenTests = 2000;

    public void PostStart() => ShowConnectionErrorPopup().Forget();

    private async GameTask ShowConnectionErrorPopup()
    {
        while (true)
        {
            await SafeTask.Delay(MillisecondsBetweenTests);

            // The splash has no canvas for popups.
            if (!Outside.Current.Device.IsInternetReachable && World.Scenes.Find<RootUICanvas>() is not null)
                screenManager.OpenScreen<UIConnectionErrorPresenter>().Forget();
        }
    }
}
