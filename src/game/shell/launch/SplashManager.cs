using KVOR;

namespace Tavrel.Script;

/// <summary>Starts the ads layer while the logo shows, and leads on to the loading screen.</summary>
public sealed class SplashManager : Component
{
    [AssetKey<Scene>]
    public const string LoadingScene = "0.LoadingScene";

    /// <summary>From the call of <see cref="LoadLoadingScene"/> until the scene changes.</summary>
    public const float Seconds = 2;

    /// <summary>The splash scene itself calls this.</summary>
    public async GameTask LoadLoadingScene()
    {
        await Wait.Seconds(Seconds);
        await World.Scenes.Load(LoadingScene);
    }

    protected override void OnStart() => Log.Info($"Do init all SDK: {AdBridge.Instant}");
}
