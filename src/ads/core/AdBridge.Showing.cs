namespace KVOR;

// The rules of showing an ad.
public sealed partial class AdBridge
{
    private static readonly AD_TYPE[] FullScreenFormats = [AD_TYPE.Inter, AD_TYPE.Aoa, AD_TYPE.Reward];
    private static readonly AdUnitState[] PretendedShow = [AdUnitState.Open, AdUnitState.Closed, AdUnitState.Watched];

    private SceneObject? _noAdText;

    /// <summary>
    /// Shows a unit, unless its format is capped, it is not loaded or a full-screen ad is up; then the callback gets
    /// <see cref="AdUnitState.None"/> a frame or so later. With ads off, the callback hears of an ad that was watched.
    /// </summary>
    /// <param name="isShowNoAd">Whether the player is told if the unit is not loaded.</param>
    /// <param name="placement">Where in the game the show comes from, for analytics.</param>
    /// <param name="ignoreCapping">Neither heeds the capping interval nor restarts it.</param>
    /// <param name="allowDuplicate">Shows even over a full-screen ad.</param>
    public void ShowAd(
        AD_TYPE format, int ID = 0, ShowCallback? callback = null, bool isShowNoAd = false, string? placement = null,
        bool ignoreCapping = false, bool allowDuplicate = false) =>
        Show(format, ID, callback, placement, new ShowRules(ignoreCapping, format == AD_TYPE.Banner, allowDuplicate, isShowNoAd));

    /// <summary>
    /// Shows a native unit between four anchors of a parent, once an ad is there for it. Nothing happens unless AdMob has started
    /// and has native units.
    /// </summary>
    /// <param name="templateID">The native unit whose view lays the ad out; if negative, the one that is shown.</param>
    public void ShowAd(
        SceneObject parent, int ID = 0, int templateID = -1, string placement = "unknow",
        float MinX = 0, float MinY = 0, float MaxX = 1, float MaxY = 1)
    {
        if (GetModule(AD_NETWORK.Admob).AdUnitModule.GetValueOrDefault(AD_TYPE.Native) is not AdUnitModuleNative_Admob module)
            return;

        templateID = templateID < 0 ? ID : templateID;
        Log.Error($"{ID}--{templateID}");
        module.ShowAsyc(ID, templateID, view =>
        {
            if (!parent.IsAlive())
            {
                Log.Error("Parent is null");
                return;
            }

            view.Owner.IsActive = true;
            parent.AddChild(view.Owner);
            view.Show(ID, MinX, MinY, MaxX, MaxY);

            // An ad that is on screen no longer counts as loaded, so asking would refuse the very ad that was just put up.
            Show(AD_TYPE.Native, ID, HideIfFailed, placement, new ShowRules(IgnoreCapping: true, IgnoreLoaded: true, AllowDuplicate: true));
        });

        void HideIfFailed(int shown, AdUnitState state)
        {
            if (state is AdUnitState.Interupt or AdUnitState.None)
                HideAd(AD_TYPE.Native, shown);
        }
    }

    /// <summary>The module whose full-screen ad stands in the way of showing this format, if one does.</summary>
    public AdUnitModule? IsAnyUnitShowing(AD_TYPE format)
    {
        if (IsAlwaysAllowed(format))
            return null;

        var showing = InitModules.Values.SelectMany(network => network.AdUnitModule.Values).FirstOrDefault(module => module.IsUnitShowed);
        if (showing is not null)
            Log.Info($"{Tag}==> {showing.adFomart} is showing now!");
        return showing;
    }

    private static bool IsAlwaysAllowed(AD_TYPE format) => format is AD_TYPE.Banner or AD_TYPE.MRecs;

    private void Show(AD_TYPE format, int ID, ShowCallback? callback, string? placement, ShowRules rules)
    {
        if (KVOR_Data.NO_ADS && (KVOR_Data.NoReward || format != AD_TYPE.Reward))
        {
            Log.Info($"{Tag}==> Cheat ad {format}!");
            foreach (var state in PretendedShow)
                Post(() => callback?.Invoke(ID, state));
            return;
        }

        Log.Info($"{Tag}==> AdBridge Call Show Ad {format}!");
        var network = GetModule(format, ID);
        if (ReasonToRefuse(network, format, ID, rules) is { } reason)
        {
            Refuse(ID, callback);
            network.EventCallback(format, AdUnitEvent.OnShowFailed, ID, reason, placement);
            return;
        }

        if (!rules.IgnoreCapping && FullScreenFormats.Contains(format))
            callback += RestartIntervalsOnClose;
        else if (!rules.IgnoreCapping)
            ResetCappingTime(ID, format);

        try
        {
            callback?.Invoke(ID, AdUnitState.PreOpen);
        }
        catch (Exception exception)
        {
            Log.Error($"Error on invoke PreOpen: {exception}");
        }

        network.ShowAsync(format, callback, ID, placement);
    }

    private string? ReasonToRefuse(Init_ network, AD_TYPE format, int ID, ShowRules rules)
    {
        // The interval of the first unit holds back every unit of its format.
        if (!rules.IgnoreCapping && !checkCappingTime(out var remaining, format))
        {
            Log.Info($"{Tag}==> {format} still capping time in {remaining} seconds!");
            return "Capping_time";
        }

        if (!rules.IgnoreLoaded && !network.IsAdLoaded(format, ID))
        {
            if (rules.ShowNoAd)
                ShowNoAdToast();
            Log.Info($"{Tag}==> Ad {format}_{network.adNetWork} not loaded yet !");
            return "AD_not_ready";
        }

        if (IsAnyUnitShowing(format) is { } other && !rules.AllowDuplicate)
        {
            Log.Info($"{Tag}==> Other ad {other.adFomart} showing, skip this {format} !");
            return "Another_AD_showing";
        }

        return null;
    }

    private void RestartIntervalsOnClose(int ID, AdUnitState state)
    {
        if (state == AdUnitState.Closed)
            ResetCappingTime(FullScreenFormats);
    }

    private void ShowNoAdToast()
    {
        _noAdText ??= World.Assets.TryLoad<SceneObject>(NoAdPopUp.Key)?.Instantiate(AddTopCanvas(Owner));
        _noAdText?.IsActive = true;
    }

    private readonly record struct ShowRules(bool IgnoreCapping, bool IgnoreLoaded, bool AllowDuplicate, bool ShowNoAd = false);
}
