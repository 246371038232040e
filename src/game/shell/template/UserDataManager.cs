using Hollin.Scripts.Utilities.Extension;
using Hollin.Scripts.Utilities.UserData;

namespace Tavrel.Script;

/// <summary>
/// Services are handed their records before anything is loaded. This fills those very objects with the stored values, and has the
/// store save them from then on.
/// </summary>
public sealed class UserDataManager(IDependencyContainer container, SignalBus signalBus, IHandleUserDataServices handleUserDataServices)
{
    /// <summary>Called once for each launch. Ends by firing <see cref="UserDataLoadedSignal"/>.</summary>
    public async GameTask LoadUserData()
    {
        // By the next frame every entry point has started, and so listens for the signal.
        await Wait.NextFrame();

        Type[] types = [.. typeof(ILocalData).GetDerivedTypes()];
        foreach (var (type, loaded) in types.Zip(await handleUserDataServices.Load(types)))
        {
            if (loaded is IIgnoreCreateFromReflection)
                continue;

            var live = (ILocalData)container.Resolve(type);
            loaded?.CopyTo(live);
            handleUserDataServices.Track(live);
        }

        signalBus.Fire<UserDataLoadedSignal>();
    }
}
