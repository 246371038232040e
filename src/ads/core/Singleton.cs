namespace KVOR;

/// <summary>A service of the SDK: one component that outlasts scenes and is made when it is first asked for.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>, new()
{
    private static readonly WorldLocal<T?> _instant = new();

    /// <summary>Main thread only. It may be asked for before any scene has loaded.</summary>
    public static T Instant => _instant.Value.IsAlive() ? _instant.Value : _instant.Value = FindOrCreate();

    /// <summary>A second one takes its whole object with it, and never starts.</summary>
    protected override void OnCreate()
    {
        if (_instant.Value.IsAlive() && _instant.Value.Owner != Owner)
        {
            Owner.Destroy();
            return;
        }

        _instant.Value = Owner.Get<T>();
        Owner.KeepAcrossScenes();
        StartService();
    }

    /// <summary>Runs once, when <see cref="Instant"/> already gives this component.</summary>
    protected virtual void StartService() { }

    private static T FindOrCreate()
    {
        Log.Warning($"{Tag}==> Singleton doesnt exist!!! <==");
        if (World.Scenes.Find<T>() is { } found)
            return found;

        var created = SceneObject.Create($"Singleton_{typeof(T).FullName}").Add<T>();
        Log.Warning($"{Tag}==> Auto create {typeof(T).Name} !!! <==");
        return created;
    }
}
