/*
 * Polls for the moment an interstitial is due. ShowAdsInterLoop waits for DoneTutorial, resets the
 * interval and starts the loop, whose rounds hold while canStartCount is false. Each round fires
 * AdsInterCountDownSignal with the time remaining and calls ShowInterstitial once that is zero or
 * less. ShowInterstitial shares isInAds with the app-open ads, which ShowAoaWithPlacement holds
 * back while it is set.
 */
using KVOR;

namespace Tavrel.Script;

// Interstitials: once the tutorial is done, one shows whenever its interval has run out, for the rest of the run.
public sealed partial class AdServices
{
    private const float CheckSeconds = 1;

    private bool isLoopInter;

    /// <summary>False while a cut-scene plays.</summary>
    private bool canStartCount = true;

    public void ShowInterstitial(string? placement = null, bool ignoreCappingTime = false)
    {
        // Raised only if an ad is loaded, since the callback lowers it only on Closed; the |=
        // keeps a flag that is already up.
        isInAds |= AdBridge.IsAdLoaded(AD_TYPE.Inter);
        AdBridge.ShowAd(AD_TYPE.Inter, callback: OnAdState, placement: placement, ignoreCapping: ignoreCappingTime);

        void OnAdState(int ID, AdUnitState state)
        {
            if (state != AdUnitState.Closed)
                return;

            // Restarts the interval at closing, so time spent on the ad does not count towards the
            // next one.
            AdBridge.ResetCappingTime(AD_TYPE.Inter);
            isInAds = false;
        }
    }

    /// <summary>Only the first call starts the loop. Every call starts the interval afresh.</summary>
    public void ShowAdsInterLoop() => StartAfterTutorial().Forget();

    private async GameTask StartAfterTutorial()
    {
        try
        {
            await SafeTask.WaitUntil(() => localDataHandleService.DoneTutorial);
            AdBridge.ResetCappingTime(AD_TYPE.Inter);
            StartInterstitialAdLoop(CheckSeconds).Forget();
        }
        catch (Exception exception)
        {
            Log.Error($"Error in ShowAdsInterLoop: {exception.Message}");
        }
    }

    private async GameTask StartInterstitialAdLoop(float delaySeconds)
    {
        if (isLoopInter)
            return;

        isLoopInter = true;
        while (true)
        {
            if (!canStartCount)
                await Wait.Until(() => canStartCount);

            TryShowInterAdsInGameplay();
            // Unscaled, so the checks go on while Time.Scale is 0.
            await Wait.UnscaledSeconds(delaySeconds);
        }
    }

    private void TryShowInterAdsInGameplay()
    {
        AdBridge.checkCappingTime(out var remain, AD_TYPE.Inter);
        signalBus.Fire(new AdsInterCountDownSignal(remain));
        Log.Info($"TIME REMAIN {remain}");
        if (remain <= 0)
            ShowInterstitial("Gameplay");
    }
}
