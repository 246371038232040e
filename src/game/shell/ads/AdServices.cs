using Hollin.ApplicationServices;
using KVOR;
using Tavrel.Script.Signals.Gameplay;

namespace Tavrel.Script;

/// <summary>This file has the start-up, the rewarded ads and what is only passed on to the ads layer.</summary>
public sealed partial class AdServices(LocalDataHandleService localDataHandleService, SignalBus signalBus, IScreenManager screenManager)
    : IAdServices, IInitializable
{
    /// <summary>An interstitial or a rewarded ad is up, so that coming back from it is no reason for an app-open ad.</summary>
    private bool isInAds;

    public AdBridge AdBridge => AdBridge.Instant;

    public bool IsReady => AdBridge.isInitDone();

    public void Initialize()
    {
        AdBridge.SetCappingTime(() => (int)FirebaseKeys.open_ad_capping_time.FloatValue, AD_TYPE.Aoa, isShowStart: true);
        AdBridge.SetCappingTime(() => (int)FirebaseKeys.banner_capping_time.FloatValue, AD_TYPE.Banner, isShowStart: true);

        signalBus.Subscribe<ApplicationPauseSignal>(OnPauseShowAOA);
        signalBus.Subscribe<OnCutSceneIntroCompleteSignal>(ShowAdsInterLoop);
        signalBus.Subscribe<OpenCutscene>(() => canStartCount = false);
        signalBus.Subscribe<HideCutScene>(() => canStartCount = true);
        Log.Info($"Check AdServices Initialize: {IsReady}");

        // This interval starts now, so that no interstitial comes in the first minutes.
        AdBridge.SetCappingTime(() => FirebaseKeys.inter_ad_capping_time.FloatValue, AD_TYPE.Inter);
        ShowAOAOnLoading().Forget();
    }

    public void ShowRewardedAd(string placement, Action? callBack, bool ForcedToReward = false)
    {
        isInAds |= AdBridge.IsAdLoaded(AD_TYPE.Reward);
        if (localDataHandleService.Ticket > 0 && !ForcedToReward)
        {
            var offer = new UIPopupSkipRewardModel { placement = placement, rewardedAction = callBack };
            screenManager.OpenScreen<UIPopupSkipRewardPresenter, UIPopupSkipRewardModel>(offer).Forget();
            return;
        }

        var isPaid = false;
        AdBridge.ShowAd(AD_TYPE.Reward, callback: OnAdState, placement: placement);

        void OnAdState(int ID, AdUnitState state)
        {
            if (state == AdUnitState.Watched && !isPaid)
            {
                isPaid = true;
                signalBus.Fire<Services.Quest.WatchVideoAd>();
                callBack?.Invoke();
            }

            // The popups that ask for an ad have paused the game.
            if (state is AdUnitState.Watched or AdUnitState.Closed or AdUnitState.None or AdUnitState.Interupt)
                (isInAds, Time.Scale) = (false, 1);
        }
    }

    public void ShowBanner() => ShowAdByType(AD_TYPE.Banner);

    public void HideBanner() => Hide(AD_TYPE.Banner);

    public void ShowMrec() => ShowAdByType(AD_TYPE.MRecs);

    public void HideMrec() => Hide(AD_TYPE.MRecs);

    public void ShowNativeAd() => ShowAdByType(AD_TYPE.Native);

    public void HideNativeAd() => Hide(AD_TYPE.Native);

    /// <summary>Does nothing until the ads layer <see cref="IsReady"/>; nor does <see cref="ShowNativeAdObj"/>.</summary>
    public void ShowAdByType(
        AD_TYPE adType, int id = 0, ShowCallback? callback = null, bool isShowNoAd = false, string? placement = null,
        bool ignoreCapping = false, bool allowDuplicate = false)
    {
        if (IsReady)
            AdBridge.ShowAd(adType, id, callback, isShowNoAd, placement, ignoreCapping, allowDuplicate);
    }

    public void ShowNativeAdObj(
        SceneObject parent, int id, string placement, float minX = 0, float minY = 0, float maxX = 1, float maxY = 1)
    {
        if (IsReady)
            AdBridge.ShowAd(parent, id, templateID: id, placement, minX, minY, maxX, maxY);
    }

    private void Hide(AD_TYPE adType)
    {
        if (IsReady)
            AdBridge.HideAd(adType);
    }
}
