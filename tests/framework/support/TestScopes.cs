/*
 * Gives tests a root scope with the framework's services, scene scopes and short ways to load a
 * scene and read warnings. A TestWorld must exist before StartRoot is called, because the root
 * object is created in it. Root and Local pass the test's own registrations on to the container
 * while it is being built.
 */
using Hollin.ApplicationServices;
using Hollin.Assets;
using Hollin.Audio;
using Hollin.Blueprints;
using Hollin.DI;
using Hollin.Localization;
using Hollin.Scripts.Models;
using Hollin.Scripts.Utilities.LogService;
using Hollin.Scripts.Utilities.UserData;
using Hollin.Signals;

namespace Zindle.Tests;

/// <summary>Scopes whose registrations a test gives.</summary>
public static class TestScopes
{
    /// <summary>Builds a root scope with the services of the framework, and then the test's own.</summary>
    public static Resolver StartRoot(Action<ContainerBuilder>? more = null) =>
        SceneObject.Create("Root").Add(new Root(more)).Container;

    /// <summary>
    /// Returns an object that is only described, so a catalogue scene can bring it to life when it
    /// loads.
    /// </summary>
    public static SceneObject SceneScope(Action<ContainerBuilder>? configure = null) => new SceneObject("Scope").With(new Local(configure));

    public static Resolver Load(this TestWorld world, string scene)
    {
        // The resolver is read only after activation, so it belongs to the scene just loaded.
        world.Finish(World.Scenes.Load(scene).Activated);
        return world.GetCurrentObjectResolver();
    }

    /// <summary>
    /// Covers the whole log since the world began, not just the latest step.
    /// </summary>
    public static string[] Warnings(this TestWorld world) =>
        [.. world.Log.Where(entry => entry.Severity == LogSeverity.Warning).Select(entry => entry.Message)];

    private sealed class Root(Action<ContainerBuilder>? more) : RootScope
    {
        protected override void Configure(ContainerBuilder builder)
        {
            builder.RegisterEntryPoint<ContainerWrapper>(Lifetime.Scoped);
            builder.RegisterEntryPoint<ContainerAdapter>(Lifetime.Scoped);
            builder.RegisterSignalBus();
            builder.RegisterBlueprints();
            builder.RegisterApplicationServices(Owner);
            builder.RegisterEntryPoint<GameAssets>();
            builder.Register<ObjectPoolManager>(Lifetime.Singleton);
            // The component is created on the root's own object and therefore lives as long as the
            // root.
            builder.RegisterComponentOnNewObject<LanguageSetter>(Lifetime.Singleton, Owner);
            builder.Register<LocalizationService>(Lifetime.Singleton);
            builder.RegisterEntryPoint<AudioService>();
            builder.RegisterEntryPoint<LogService>();
            builder.RegisterEntryPoint<HandleLocalUserDataServices>();
            builder.Register<SoundSetting>(Lifetime.Singleton);
            // Runs last, so a test adds to a container that already has the framework's
            // registrations; null adds nothing.
            more?.Invoke(builder);
        }
    }

    private sealed class Local(Action<ContainerBuilder>? configure) : SceneScope
    {
        protected override void Configure(ContainerBuilder builder) => configure?.Invoke(builder);
    }
}
