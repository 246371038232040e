using KVOR;
using KVOR.Clients;

namespace QZEN.Lib;

/// <summary>On Android, asks the store once in a launch for a newer version. The ads layer makes a check of its own besides.</summary>
public sealed class UpdateManager : Component
{
    protected override void OnCreate() => Owner.KeepAcrossScenes();

    protected override void OnStart()
    {
        if (Outside.Current.Device.IsAndroid)
            CheckForUpdate().Forget();
    }

    private static async GameTask CheckForUpdate()
    {
        var update = new AppUpdate(logTag: "");
        var info = await update.Ask();
        Log.Info("==> Get update Info success");
        await update.StartIfAny(info);
    }
}
