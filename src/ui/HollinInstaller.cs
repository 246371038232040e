using Hollin.ApplicationServices;
using Hollin.Assets;
using Hollin.Audio;
using Hollin.Blueprints;
using Hollin.DI;
using Hollin.Localization;
using Hollin.Scripts.UIModule.ScreenFlow;
using Hollin.Scripts.UIModule.Utilities;
using Hollin.Scripts.Utilities;
using Hollin.Scripts.Utilities.LogService;
using Hollin.Scripts.Utilities.UserData;
using Hollin.Signals;

namespace Hollin;

public static class HollinInstaller
{
    /// <summary>
    /// Puts the whole framework into the root scope, before anything else. The order is that in which the services are initialised
    /// and ticked. The saved records, of which the audio service needs one, are the application's to register.
    /// </summary>
    /// <param name="root">The scope's own object, which gets the services that are components.</param>
    public static void RegisterHollin(this ContainerBuilder builder, SceneObject root)
    {
        ReactiveClock.Install();

        builder.Register<ContainerWrapper>(Lifetime.Scoped).AsImplementedInterfaces();
        builder.Register<ContainerAdapter>(Lifetime.Scoped).AsImplementedInterfaces();
        builder.RegisterSignalBus();
        builder.RegisterBlueprints();
        builder.RegisterScreenManager();
        builder.RegisterApplicationServices(root);
        builder.RegisterGameQueueActionService();

        builder.Register<GameAssets>(Lifetime.Singleton).AsImplementedInterfaces();
        builder.Register<ObjectPoolManager>(Lifetime.Singleton);
        builder.RegisterComponentOnNewObject<LanguageSetter>(Lifetime.Singleton, root);
        builder.Register<LocalizationService>(Lifetime.Singleton);
        builder.Register<AudioService>(Lifetime.Singleton).AsImplementedInterfaces();
        builder.Register<LogService>(Lifetime.Singleton).AsImplementedInterfaces();
        builder.Register<HandleLocalUserDataServices>(Lifetime.Singleton).AsImplementedInterfaces();
        builder.Register<LoadImageHelper>(Lifetime.Singleton);
        builder.RegisterComponentOnNewObject<Fps>(Lifetime.Singleton, root);
        builder.AutoResolve<Fps>();

        // The first scene's texts already reach it through its static instance.
        builder.AutoResolve<LocalizationService>();
        builder.DeclareSignal<UserDataLoadedSignal>();
    }
}
