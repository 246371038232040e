/*
 * Asks AdBridge for app-open ads. At launch, ShowAOAOnLoading waits until one is loaded; on return
 * from the background, OnPauseShowAOA works out the time away. Both end in ShowAoaWithPlacement,
 * which checks InitAoa and isInAds first, whereas ShowAoa goes straight to the request.
 */
using Hollin.ApplicationServices;
using KVOR;

namespace Tavrel.Script;

// App-open ads: one at launch, and one for a player who has been away for long enough.
public sealed partial class AdServices
{
    /// <summary>When the application last went to the background.</summary>
    private DateTime timeOutGame = Time.UtcNow.AddDays(-1);

    public void ShowAoa() => RequestAoa(placement: null);

    public void ShowAoaWithPlacement(string placement)
    {
        if (!InitAoa() || isInAds)
            return;

        Log.Info("SHOW AOA");
        RequestAoa(placement);
    }

    /// <summary>
    /// With aoa_first_session_show at 2, a session total of 1 shows nothing and a total of 2
    /// passes, provided both switches are on.
    /// </summary>
    private bool InitAoa() => FirebaseKeys.open_ad_on_off.BooleanValue
        && FirebaseKeys.aoa_is_active.BooleanValue
        && FirebaseKeys.aoa_first_session_show.DoubleValue <= localDataHandleService.CurrentSessionTotal;

    private void RequestAoa(string? placement) =>
        AdBridge.ShowAd(AD_TYPE.Aoa, FirebaseKeys.use_AOA_Admob.BooleanValue ? 1 : 0, (_, _) => isInAds = false, placement: placement);

    private async GameTask ShowAOAOnLoading()
    {
        if (!FirebaseKeys.aoa_pos_app_open.BooleanValue)
            return;

        await SafeTask.WaitUntil(() => AdBridge.IsAdLoaded(AD_TYPE.Aoa));
        ShowAoaWithPlacement(nameof(FirebaseKeys.aoa_pos_app_open));
    }

    private void OnPauseShowAOA(ApplicationPauseSignal signal)
    {
        Log.Info($"PAUSE STATUS {signal.PauseStatus}");
        // While this switch is off, the time of leaving is not recorded either.
        if (!FirebaseKeys.aoa_pos_app_back.BooleanValue)
            return;

        if (signal.PauseStatus)
        {
            timeOutGame = Time.UtcNow;
            return;
        }

        // With a cap of 30, 29 seconds away shows nothing and 30 asks for an ad.
        var secondsAway = (Time.UtcNow - timeOutGame).TotalSeconds;
        Log.Info($"VALUE + {secondsAway}");
        if (secondsAway >= FirebaseKeys.open_ad_capping_time.DoubleValue)
            ShowAoaWithPlacement(nameof(FirebaseKeys.aoa_pos_app_back));
    }
}
