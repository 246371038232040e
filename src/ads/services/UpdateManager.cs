namespace KVOR;

/// <summary>On Android, asks the store for a newer version and starts the update: at once if it may, or else in the background.</summary>
public sealed class UpdateManager : Singleton<UpdateManager>
{
    private static IAppUpdateClient appUpdateManager => Outside.Current.Store;

    protected override void OnCreate() => Owner.KeepAcrossScenes();

    protected override void OnStart()
    {
        if (Outside.Current.Device.IsAndroid)
            CheckForUpdate().Forget();
    }

    private static async GameTask CheckForUpdate()
    {
        Log.Info($"{Tag}==> Start check update");
        var (info, error) = await appUpdateManager.GetAppUpdateInfo();
        if (error == AppUpdateError.ErrorUnknown)
            Log.Error($"{Tag}==> There is some errors on update");

        Log.Info(info is null ? $"{Tag}==> There is no update for now!" : $"{Tag}==> Get update Info success");
        if (info is not { UpdateAvailability: UpdateAvailability.UpdateAvailable })
            return;

        if (info.AllowedTypes.Contains(AppUpdateType.Immediate))
            StartImmediateUpdate(info);
        else if (info.AllowedTypes.Contains(AppUpdateType.Flexible))
            await StartFlexibleUpdate(info);
    }

    private static void StartImmediateUpdate(AppUpdateInfo info)
    {
        Log.Info($"{Tag}==> Start Immediate Update ");
        appUpdateManager.StartUpdate(info, AppUpdateType.Immediate);
    }

    private static async GameTask StartFlexibleUpdate(AppUpdateInfo info)
    {
        Log.Info($"{Tag}==> Start Flexible Update ");
        var request = appUpdateManager.StartUpdate(info, AppUpdateType.Flexible);
        while (!request.IsDone)
        {
            Log.Info($"{Tag}==> Flexible Update {request.DownloadProgress * 100}%");
            await Wait.NextFrame();
        }
    }
}
