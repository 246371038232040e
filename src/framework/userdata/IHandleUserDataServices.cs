using Hollin.Scripts.Interfaces;

namespace Hollin.Scripts.Utilities.UserData;

/// <summary>The store of saved records. A record is read once and then cached, and the cache is what gets saved.</summary>
public interface IHandleUserDataServices
{
    /// <summary>Caches the record unless one of its class is cached already, and writes it at once if forced.</summary>
    GameTask Save<T>(T data, bool force = false) where T : class, ILocalData;

    GameTask<T?> Load<T>() where T : class, ILocalData;

    /// <summary>One record for each type, in their order: the stored one, or else the container's with its defaults.</summary>
    GameTask<ILocalData?[]> Load(params Type[] types);

    /// <summary>Makes this object the one that is saved for its class, in place of the one that was loaded.</summary>
    void Track(ILocalData record);

    GameTask SaveAll();
}

/// <summary>Every saved record has been loaded and copied into its live instance.</summary>
public sealed class UserDataLoadedSignal;
