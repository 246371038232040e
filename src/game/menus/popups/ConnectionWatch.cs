using KVOR.Clients;

namespace Tavrel.Script;

/// <summary>Opens the connection error whenever the network is gone. It counts game time, and so rests while that is open.</summary>
public sealed class ConnectionWatch(IScreenManager screenManager) : IPostStartable, ITickable
{
    private readonly Metronome tests = new(periodSeconds: 2);

    public void PostStart() => tests.Start();

    public void Tick()
    {
        // The splash has no canvas for popups.
        if (tests.TakeBeat() && !Outside.Current.Device.IsInternetReachable && World.Scenes.Find<RootUICanvas>() is not null)
            screenManager.OpenScreen<UIConnectionErrorPresenter>().Forget();
    }
}
