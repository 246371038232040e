namespace Hollin.DI;

/// <summary>An entry point that is called once, in the first frame of its scope.</summary>
public interface IStartable
{
    void Start();
}

/// <summary>An entry point that is called once, when every <see cref="IStartable"/> of its scope has started.</summary>
public interface IPostStartable
{
    void PostStart();
}

/// <summary>An entry point that follows the frame loop. Services use <see cref="ITickable"/> and its kin instead.</summary>
public interface IFrameDriven
{
    void OnFrame();

    void OnLateFrame();

    void OnFixedStep();
}

/// <summary>
/// Builds a container before the other components of its scene are created, injects them, runs the container's entry points,
/// and disposes it when all else in the scene is gone. What escapes an entry point is logged, and the next one is called.
/// </summary>
public abstract class LifetimeScope : Component
{
    private IStartable[] startables = [];
    private IPostStartable[] postStartables = [];
    private IFrameDriven[] frameDriven = [];

    /// <summary>Null until the scope is created.</summary>
    public Resolver Container { get; private set; } = null!;

    protected override int CreationOrder => -1000;

    protected abstract void Configure(ContainerBuilder builder);

    private protected void Build(Resolver? parent, IEnumerable<SceneObject> objectsToInject)
    {
        Component[] waiting = [.. objectsToInject.SelectMany(holder => holder.Components)];
        var builder = new ContainerBuilder();
        Configure(builder);
        builder.Build(parent, created: resolver => Container = resolver);

        foreach (var component in waiting.Where(component => !Container.Holds(component)))
            Guard.Run<object>(component, Container.Inject);

        startables = Container.ResolveLocal<IStartable>();
        postStartables = Container.ResolveLocal<IPostStartable>();
        frameDriven = Container.ResolveLocal<IFrameDriven>();
    }

    protected sealed override void OnStart()
    {
        Call(startables, static entry => entry.Start());
        Call(postStartables, static entry => entry.PostStart());
    }

    protected sealed override void OnFrame() => Call(frameDriven, static entry => entry.OnFrame());

    protected sealed override void OnLateFrame() => Call(frameDriven, static entry => entry.OnLateFrame());

    protected sealed override void OnFixedStep() => Call(frameDriven, static entry => entry.OnFixedStep());

    protected sealed override void OnDestroy() => Container?.Dispose();

    private static void Call<T>(T[] entries, Action<T> stage)
    {
        foreach (var entry in entries)
            Guard.Run(entry, stage);
    }
}

/// <summary>The scope that lasts as long as the application, and is the parent of every scene's.</summary>
public abstract class RootScope : LifetimeScope
{
    private static readonly WorldLocal<RootScope?> Instance = new();

    public static RootScope? Current => Instance.Value;

    protected override int CreationOrder => base.CreationOrder - 1;

    protected sealed override void OnCreate()
    {
        Instance.Value = this;
        Owner.KeepAcrossScenes();
        Build(parent: null, Owner.Subtree());
    }
}

/// <summary>The scope of one scene. It belongs on a root object of that scene.</summary>
public abstract class SceneScope : LifetimeScope
{
    protected sealed override void OnCreate() => Build(RootScope.Current?.Container, Owner.Scene!.Objects(includeInactive: true));
}
