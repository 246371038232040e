/*
 * Registers the scene director, the screen manager and the signals through which presenters and
 * scene changes reach the manager's stack. RegisterHollin calls this after registering the signal
 * bus, which the manager's constructor takes.
 */
using Hollin.DI;
using Hollin.Scripts.UIModule.Utilities;
using Hollin.Scripts.UIModule.Utilities.UIStuff;
using Hollin.Signals;

namespace Hollin.Scripts.UIModule.ScreenFlow;

public static class ScreenManagerInstaller
{
    public static void RegisterScreenManager(this ContainerBuilder builder)
    {
        builder.Register<SceneDirector>(Lifetime.Singleton);
        // Its interfaces include ITickable and IDisposable besides IScreenManager, so one object
        // serves callers, watches for Escape and drops its subscriptions.
        builder.Register<ScreenManager>(Lifetime.Singleton).AsImplementedInterfaces();

        builder.DeclareSignal<StartLoadingNewSceneSignal>();
        builder.DeclareSignal<FinishLoadingNewSceneSignal>();
        builder.DeclareSignal<ScreenCloseSignal>();
        builder.DeclareSignal<ScreenShowSignal>();
        builder.DeclareSignal<ScreenHideSignal>();
        builder.DeclareSignal<ManualInitScreenSignal>();
        builder.DeclareSignal<ScreenSelfDestroyedSignal>();
        builder.DeclareSignal<PopupShowedSignal>();
        builder.DeclareSignal<PopupHiddenSignal>();
        builder.DeclareSignal<PopupBlurBgShowedSignal>();

        builder.Register<AutoCooldownTimer>(Lifetime.Transient);
    }
}
