namespace KVOR;

/// <summary>On Android, asks the store for a newer version and starts the update.</summary>
public sealed class UpdateManager : Singleton<UpdateManager>
{
    protected override void OnCreate() => Owner.KeepAcrossScenes();

    protected override void OnStart()
    {
        if (Outside.Current.Device.IsAndroid)
            CheckForUpdate().Forget();
    }

    private static async GameTask CheckForUpdate()
    {
        var update = new AppUpdate(Tag);
        var info = await update.Ask();
        if (info is not null)
            Log.Info($"{Tag}==> Get update Info success");
        await update.StartIfAny(info);
    }
}

/// <summary>The two halves of an in-app update. Whatever goes wrong is only logged.</summary>
public sealed class AppUpdate(string logTag)
{
    private static IAppUpdateClient appUpdateManager => Outside.Current.Store;

    /// <summary>Null if the store gives no answer.</summary>
    public async GameTask<AppUpdateInfo?> Ask()
    {
        Log.Info($"{logTag}==> Start check update");
        var (info, error) = await appUpdateManager.GetAppUpdateInfo();
        if (error == AppUpdateError.ErrorUnknown)
            Log.Error($"{logTag}==> There is some errors on update");
        return info;
    }

    /// <summary>Updates at once if the store allows that, or else in the background.</summary>
    public async GameTask StartIfAny(AppUpdateInfo? info)
    {
        if (info is null)
            Log.Info($"{logTag}==> There is no update for now!");
        if (info is not { UpdateAvailability: UpdateAvailability.UpdateAvailable })
            return;

        if (info.AllowedTypes.Contains(AppUpdateType.Immediate))
            StartImmediateUpdate(info);
        else if (info.AllowedTypes.Contains(AppUpdateType.Flexible))
            await StartFlexibleUpdate(info);
    }

    private void StartImmediateUpdate(AppUpdateInfo info)
    {
        Log.Info($"{logTag}==> Start Immediate Update ");
        appUpdateManager.StartUpdate(info, AppUpdateType.Immediate);
    }

    private async GameTask StartFlexibleUpdate(AppUpdateInfo info)
    {
        Log.Info($"{logTag}==> Start Flexible Update ");
        var request = appUpdateManager.StartUpdate(info, AppUpdateType.Flexible);
        while (!request.IsDone)
        {
            Log.Info($"{logTag}==> Flexible Update {request.DownloadProgress * 100}%");
            await Wait.NextFrame();
        }
    }
}
