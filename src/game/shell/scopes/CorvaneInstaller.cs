/*
 * Fills the root container with the template's part of the app, through one extension method that
 * caps the frame rate and then calls an installer each for saved records, effects and store
 * rating. GameLifetimeScope calls it before the general services.
 */
using Hollin.Scripts.Utilities.Extension;

namespace Tavrel.Script;

/// <summary>The app template: the saved records and the small services that any game has.</summary>
public static class CorvaneInstaller
{
    private const int TargetFrameRate = 60;

    public static void RegisterCorvane(this ContainerBuilder builder)
    {
        World.Display.FrameRateCap = TargetFrameRate;
        builder.RegisterCorvaneLocalData();
        builder.RegisterCorvaneServices();
        builder.RegisterStoreRatingService();
    }
}

public static class CorvaneLocalDataInstaller
{
    /// <summary>Each record's singleton is its one live copy, which the stored values are loaded into.</summary>
    public static void RegisterCorvaneLocalData(this ContainerBuilder builder)
    {
        // Records are found by their type, so a new ILocalData class is registered without a
        // change here.
        foreach (var record in typeof(ILocalData).GetDerivedTypes())
            builder.Register(record, Lifetime.Singleton);
        foreach (var controller in typeof(ICorvaneControllerData).GetDerivedTypes())
            builder.Register(controller, Lifetime.Singleton).AsInterfacesAndSelf();
        builder.Register<UserDataManager>(Lifetime.Singleton);
    }
}

public static class CorvaneServicesInstaller
{
    public static void RegisterCorvaneServices(this ContainerBuilder builder)
    {
        builder.Register<CorvaneSoundServices>(Lifetime.Singleton);
        // Registered by its interfaces alone, so consumers ask for an interface; the sound and
        // effect services around it are asked for by class.
        builder.Register<CorvaneVibrationService>(Lifetime.Singleton).AsImplementedInterfaces();
        builder.Register<CorvaneVFXSpawnService>(Lifetime.Singleton);
    }
}

public static class StoreRatingServiceInstaller
{
    public static void RegisterStoreRatingService(this ContainerBuilder builder)
    {
        // Consumers see just the interfaces, so another implementation can be put in here alone.
        builder.Register<DummyStoreRatingService>(Lifetime.Singleton).AsImplementedInterfaces();
        builder.Register<CorvaneStoreRatingHandler>(Lifetime.Singleton);
    }
}
