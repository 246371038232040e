namespace KVOR;

/// <summary>Starts attribution, for a scene that carries it.</summary>
public sealed class AppFlyerBridge : Singleton<AppFlyerBridge>
{
    /// <summary>A scene that has an <see cref="AppsFlyerObjectScript"/> of its own keeps that one, with its key.</summary>
    public void Init()
    {
        if (World.Scenes.Find<AppsFlyerObjectScript>() is null)
            Owner.Add(new AppsFlyerObjectScript { devKey = KVOR_Data.Shared.AppFlyer_DevKey });
        Outside.Current.Attribution.StartAdRevenue();
    }

    protected override void StartService() => Init();
}

/// <summary>Starts the attribution client with a key.</summary>
public sealed class AppsFlyerObjectScript : Component
{
    public string devKey { get; set; } = "";

    protected override void OnStart() => Outside.Current.Attribution.Start(devKey);
}
