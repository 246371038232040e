/*
 * Listens to the ad callbacks of each format and reports them as analytics events, with revenue
 * also going to the attribution client. Init subscribes the handlers: ordinary happenings and
 * failures end in Send, while payments go to OnPaid, which picks the MAX or the AdMob path by the
 * type of the payload. Each of those paths logs an impression event, an ad_revenue_sdk event and
 * an attribution report. The analytics events may be held back by FireBaseBridge until its fetch
 * ends, but the attribution call is made at once. Init should run once, since a second call would
 * subscribe the handlers again and double the events.
 */
namespace KVOR;

/// <param name="value">The revenue, in units of its currency.</param>
/// <param name="location">The placement of the show.</param>
public sealed record SDKAdInfo(string ad_format, double value, string? location, string ad_network);

/// <summary>Turns what happens to ads into analytics events, and what they pay into revenue reports.</summary>
public sealed class TrackingDefault : Singleton<TrackingDefault>
{
    /// <summary>
    /// The table that Init subscribed to, kept so that OnDestroy can reach it without asking
    /// AdBridge for it. Null until Init runs.
    /// </summary>
    private DictUnitCallback? listened;

    private static FireBaseBridge Analytics => FireBaseBridge.Instant;

    /// <summary>
    /// Sends the same parameters as the impression event under another name, and reports nothing to
    /// attribution.
    /// </summary>
    public static void CheckMaxRev(MaxAdInfo info) => Analytics.LogEventWithParameterAsync("CHECK_REV", ImpressionOf(info));

    public static void CheckAdMobRev(AdValue paid) => Analytics.LogEventWithParameterAsync(
        "CHECK_REV", [new("ad_platform", "Admob"), new("value", paid.Amount), new("currency", paid.CurrencyCode)]);

    /// <summary>Starts listening to every format.</summary>
    public void Init()
    {
        listened = AdBridge.Instant.Callbacks;
        // The loop variables are new in each round, so every handler keeps the format it was
        // subscribed for.
        foreach (var (format, listeners) in listened)
        {
            var slots = listeners.Event;
            slots[AdUnitEvent.OnLoad] += (network, data) => OnAdNormal(format, "load", network, data);
            slots[AdUnitEvent.OnLoaded] += (network, data) => OnAdNormal(format, "loaded", network, data);
            slots[AdUnitEvent.OnLoadFailed] += (network, data) => OnAdFail(format, "loadFailed", network, data);
            slots[AdUnitEvent.OnShowed] += (network, data) => OnAdNormal(format, "show", network, data);
            slots[AdUnitEvent.OnShowFailed] += (network, data) => OnAdFail(format, "fail", network, data);
            slots[AdUnitEvent.OnRewarded] += (network, data) => OnAdNormal(format, "complete", network, data);
            slots[AdUnitEvent.OnClick] += (network, data) => OnAdNormal(format, "click", network, data);
            slots[AdUnitEvent.OnPaid] += (network, data) => OnPaid(format, network, data);
        }

        Outside.Current.Attribution.StartAdRevenue();
    }

    public void OnAdNormal(AD_TYPE format, string happening, AD_NETWORK network, object?[] data) =>
        Send(format, happening, network, data, []);

    /// <summary>
    /// The second element of the data is taken as the error. If the data is shorter the entry is
    /// null, which is sent as an empty text.
    /// </summary>
    public void OnAdFail(AD_TYPE format, string happening, AD_NETWORK network, object?[] data) =>
        Send(format, happening, network, data, new() { ["errormsg"] = data.ElementAtOrDefault(1) });

    /// <summary>
    /// The info gives no currency to this code, so the revenue is reported as US dollars in all
    /// three places.
    /// </summary>
    public void OnMaxPaid(MaxAdInfo info, string? placement)
    {
        Analytics.LogEventWithParameterAsync(KVOR_Data.Shared.ad_impression_key, ImpressionOf(info));
        LogSDKRev(new SDKAdInfo(info.AdFormat, info.Revenue, placement, "AppLovin"));
        Dictionary<string, string> extras = new() { ["country"] = "US", ["ad_unit"] = info.AdUnitIdentifier, ["ad_type"] = info.AdFormat };
        Outside.Current.Attribution.LogAdRevenue(new("AppLovin", MediationNetwork.ApplovinMax, info.Revenue, "USD", extras));
    }

    public void OnAdmobPaid(AdValue paid, string? placement, AD_TYPE format)
    {
        // The format comes from the subscription, because the payment itself supplies only an
        // amount and a currency here.
        Analytics.LogEventWithParameterAsync(KVOR_Data.Shared.ad_impression_key,
            [new("ad_platform", "AdMob"), new("ad_format", $"{format}"), new("value", paid.Amount), new("currency", paid.CurrencyCode)]);
        LogSDKRev(new SDKAdInfo($"{format}", paid.Amount, placement, "AdMob"));

        // AdMob names no country; the currency is the nearest thing to one.
        Dictionary<string, string> extras = new() { ["country"] = paid.CurrencyCode };
        Outside.Current.Attribution.LogAdRevenue(new("AdMob", MediationNetwork.GoogleAdMob, paid.Amount, paid.CurrencyCode, extras));
    }

    /// <summary>
    /// World and level are read when this is called, not when the held event is sent, so they
    /// belong to the moment of payment. Both are zero outside a level.
    /// </summary>
    public void LogSDKRev(SDKAdInfo info) => Analytics.LogEventWithParameterAsync("ad_revenue_sdk",
    [
        new("ad_format", info.ad_format),
        new("value", info.value),
        new("location", info.location),
        new("ad_network", info.ad_network),
        new("world_id", Analytics.CurrentWorldID),
        new("level", Analytics.CurrentLevel),
    ]);

    protected override void OnDestroy()
    {
        // Being destroyed is expected while the application quits; at other times it ends the
        // tracking, hence the error.
        if (!World.App.IsQuitRequested)
            Log.Error($"{Tag}==> Adbridge is destroying. Avoid this, may it will effect your logic!");

        listened?.Silence(
            AdUnitEvent.OnLoaded, AdUnitEvent.OnLoadFailed, AdUnitEvent.OnShowed, AdUnitEvent.OnShowFailed,
            AdUnitEvent.OnRewarded, AdUnitEvent.OnClick, AdUnitEvent.OnPaid);
    }

    /// <summary>
    /// These go through the overload for parameter lists, which keeps the revenue a number. The
    /// table overload would clean it as text and drop the decimal point, turning 0.25 into "025".
    /// </summary>
    private static Parameter[] ImpressionOf(MaxAdInfo info) =>
    [
        new("ad_platform", "AppLovin"),
        new("ad_source", info.NetworkName),
        new("ad_unit_name", info.AdUnitIdentifier),
        new("ad_format", info.AdFormat),
        new("value", info.Revenue),
        new("currency", "USD"),
    ];

    private static void Send(AD_TYPE format, string happening, AD_NETWORK network, object?[] data, OrderedDictionary<string, object?> table)
    {
        // The network is set for every event, so the table is never empty and the table overload
        // does not refuse it.
        table["network"] = network;
        // Matches only three or more elements with a third that is not null. Data ending in "main
        // menu" as its third element gives a placement, sent as "main_menu"; with two elements, or
        // a null third, the entry is left out.
        if (data is [_, _, { } placement, ..])
            table["placement"] = placement;
        Analytics.LogEventWithParameterAsync($"ads_{format}_{happening}", table);
    }

    private void OnPaid(AD_TYPE format, AD_NETWORK network, object?[] data)
    {
        // Both patterns below want exactly three elements with the payment second. Data of another
        // shape is logged here and reported nowhere else, and a third element that is not a string
        // gives a null placement.
        Log.Info($"{Tag}Function paid: [On{network}Paid]");
        if (data is [_, MaxAdInfo info, var placement])
            OnMaxPaid(info, placement as string);
        else if (data is [_, AdValue paid, var location])
            OnAdmobPaid(paid, location as string, format);
    }
}
