/*
 * Creates the pools listed in startupPools when the component is created, when it starts, or when
 * CreateStartupPools is called, as startupPoolMode says.
 */
namespace Hollin.Assets;

public enum StartupPoolMode
{
    OnCreate = 0,
    OnFirstFrame = 1,
    /// <summary>
    /// Neither OnCreate nor OnStart fills anything in this mode.
    /// </summary>
    CallManually = 2,
}

[Copied]
public sealed class StartupPoolModel
{
    public int size;
    public SceneObject template = null!;
}

/// <summary>Fills pools before they are needed, once.</summary>
public sealed class StartupPool : Component
{
    public StartupPoolMode startupPoolMode;
    public StartupPoolModel[]? startupPools;
    private bool startupPoolsCreated;

    public void CreateStartupPools()
    {
        if (startupPoolsCreated)
            return;

        // Set before the loop, so a call made while the pools are being filled, or after an entry
        // has thrown, does nothing.
        startupPoolsCreated = true;
        foreach (var pool in startupPools ?? [])
            pool.template.CreatePool(pool.size);
    }

    protected override void OnCreate()
    {
        if (startupPoolMode == StartupPoolMode.OnCreate)
            CreateStartupPools();
    }

    protected override void OnStart()
    {
        if (startupPoolMode == StartupPoolMode.OnFirstFrame)
            CreateStartupPools();
    }
}
