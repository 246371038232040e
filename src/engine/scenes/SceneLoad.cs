namespace Zindle.Engine;

public enum SceneLoadMode
{
    /// <summary>Replaces every loaded scene, and becomes the active one.</summary>
    Single,

    /// <summary>Joins the loaded scenes.</summary>
    Additive,
}

/// <summary>A scene on its way in: first built, then, as soon as that is allowed, brought to life.</summary>
public sealed class SceneLoad
{
    private readonly GameTaskSource built = new();
    private readonly GameTaskSource allowed = new();

    internal SceneLoad(string key, Func<SceneObject> build, Func<SceneObject, Scene> activate, bool returnsMemory = false)
    {
        Key = key;
        Activated = Run(build, activate, returnsMemory);
    }

    public string Key { get; }

    /// <summary>From 0 to 1. It stays at 0.9 while the built scene waits for <see cref="Activate"/>.</summary>
    public float Progress => Activated.IsCompleted ? 1 : Built.IsCompleted ? 0.9f : 0;

    /// <summary>True for a load that goes no further than <see cref="Built"/> until someone calls <see cref="Activate"/>.</summary>
    public bool IsHeld => !allowed.Task.IsCompleted;

    /// <summary>Ends when the scene is ready to be activated, or has failed to load.</summary>
    public GameTask Built => built.Task;

    /// <summary>Ends when the scenes that this one replaces are gone, and its own components have been created and started.</summary>
    public GameTask<Scene> Activated { get; }

    /// <summary>Lets a load that was held back go on, and returns <see cref="Activated"/>.</summary>
    public GameTask<Scene> Activate()
    {
        allowed.Succeed();
        return Activated;
    }

    public GameTask<Scene>.Awaiter GetAwaiter() => Activated.GetAwaiter();

    private async GameTask<Scene> Run(Func<SceneObject> build, Func<SceneObject, Scene> activate, bool returnsMemory)
    {
        await Wait.For(FramePhase.Early);
        SceneObject contents;
        try
        {
            contents = build();
        }
        catch (Exception exception)
        {
            // One failure, told through both tasks: awaiting this one keeps it from being logged a second time.
            built.Fail(exception);
            await Built;
            throw;
        }

        built.Succeed();
        if (IsHeld)
        {
            await allowed.Task;
            await Wait.For(FramePhase.Early);
        }

        var scene = activate(contents);
        await Wait.For(FramePhase.Update);

        // The old scene is gone and the new one has started: what both took to build is garbage now.
        if (returnsMemory)
        {
            var held = GC.GetGCMemoryInfo().TotalCommittedBytes;
            SpareMemory.GiveBack();
            Log.Info($"After loading {Key}, the heap holds {GC.GetGCMemoryInfo().TotalCommittedBytes >> 20} MB of the {held >> 20} MB it held.");
        }
        return scene;
    }
}
