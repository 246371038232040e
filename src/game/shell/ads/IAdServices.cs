namespace Tavrel.Script;

/// <summary>The game's ad policy. A placement names where in the game a request comes from.</summary>
public interface IAdServices
{
    /// <summary>An app-open ad, whatever the rules for those say.</summary>
    void ShowAoa();

    /// <summary>An app-open ad, if they are switched on, the player has launched often enough and no other ad is up.</summary>
    void ShowAoaWithPlacement(string placement);

    void ShowBanner();

    void HideBanner();

    void ShowInterstitial(string? placement = null, bool ignoreCappingTime = false);

    /// <summary>Shows an ad for a reward, or first offers to take a ticket instead. However the ad ends, time runs again.</summary>
    /// <param name="callBack">Runs once if the reward is earned, and otherwise never.</param>
    /// <param name="ForcedToReward">Shows the ad even if the player has tickets.</param>
    void ShowRewardedAd(string placement, Action? callBack, bool ForcedToReward = false);

    void ShowMrec();

    void HideMrec();

    void ShowNativeAd();

    void HideNativeAd();
}

/// <summary>Comes once a second while interstitials are being counted down to.</summary>
/// <param name="time">The seconds until the next may show; zero or less when one is due.</param>
public readonly record struct AdsInterCountDownSignal(float time);
