using Hollin.DI;
using Hollin.Scripts.Utilities.UserData;
using Hollin.Signals;

namespace Hollin.ApplicationServices;

/// <summary>
/// Tells the game of pause, resume and quit, and saves every record whenever the player may not come back. A subscriber that
/// throws does not cost the save, and a save that fails is logged.
/// </summary>
public sealed class MinimizeAppService : Component, IAppListener
{
    private readonly ApplicationPauseSignal applicationPauseSignal = new(false);
    private readonly ApplicationQuitSignal applicationQuitSignal = new();
    private readonly UpdateTimeAfterFocusSignal updateTimeAfterFocusSignal = new();
    private SignalBus signalBus = null!;
    private IHandleUserDataServices handleUserDataServices = null!;
    private DateTime timeBeforeAppPause = Time.LocalNow;

    public void Construct(SignalBus signalBus, IHandleUserDataServices handleUserDataServices) =>
        (this.signalBus, this.handleUserDataServices) = (signalBus, handleUserDataServices);

    public void OnAppPause(bool paused)
    {
        applicationPauseSignal.PauseStatus = paused;
        Guard.Run(applicationPauseSignal, signalBus.Fire);

        if (paused)
        {
            timeBeforeAppPause = Time.LocalNow;
            Save();
        }
        else
        {
            updateTimeAfterFocusSignal.MinimizeTime = (Time.LocalNow - timeBeforeAppPause).TotalSeconds;
            signalBus.Fire(updateTimeAfterFocusSignal);
        }
    }

    public void OnAppFocus(bool focused)
    {
        if (!focused)
            Save();
    }

    public void OnAppQuit()
    {
        Guard.Run(applicationQuitSignal, signalBus.Fire);
        Save();
    }

    private void Save()
    {
        // Logged here and now, because after a pause or a quit there may be no frame left to report a lost failure in.
        var saving = handleUserDataServices.SaveAll();
        saving.WhenEnded(saving.GetAwaiter().GetResult);
    }
}

public static class ApplicationServicesInstaller
{
    public static void RegisterApplicationServices(this ContainerBuilder builder, SceneObject root)
    {
        builder.RegisterComponentOnNewObject<MinimizeAppService>(Lifetime.Singleton, root);
        builder.RegisterBuildCallback(resolver =>
            resolver.Resolve<MinimizeAppService>().Construct(resolver.Resolve<SignalBus>(), resolver.Resolve<IHandleUserDataServices>()));

        builder.DeclareSignal<ApplicationPauseSignal>();
        builder.DeclareSignal<ApplicationQuitSignal>();
        builder.DeclareSignal<UpdateTimeAfterFocusSignal>();
    }
}
