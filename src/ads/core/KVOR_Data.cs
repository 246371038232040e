namespace KVOR;

/// <summary>The settings of the SDK. Changes last for the run and are never saved.</summary>
public sealed class KVOR_Data
{
    /// <summary>The key in the catalog.</summary>
    [AssetKey<KVOR_Data>]
    public const string Key = "KVOR_Data";

    private static readonly WorldLocal<KVOR_Data> Loaded = new(() => World.Assets.Load<KVOR_Data>(Key));

    /// <summary>The one copy that the whole SDK reads.</summary>
    public static KVOR_Data Shared => Loaded.Value;

    public DictionAdUnit adUnits { get; } = [];

    /// <summary>For each format, whether a failed load is tried again by the modules that ask.</summary>
    public Dictionary<AD_TYPE, bool> KeepTryReload { get; } = Enum.GetValues<AD_TYPE>().ToDictionary(format => format, _ => true);

    /// <summary>Every remote value: the defaults at first, and then whatever was stored and fetched laid over them.</summary>
    public DictRemoteData FirebaseRemoteDatas { get; init; } = [];

    /// <summary>Has every show answered as watched without showing anything. Rewarded ads also need <see cref="NoReward"/>.</summary>
    public bool NO_ADS { get; set; }

    public bool NoReward { get; set; }

    public BannerPosition BannerPosition { get; set; } = BannerPosition.CenterLeft;
    public BannerPosition MrecsPosition { get; set; } = BannerPosition.Centered;
    public BannerPosition CollapsePosition { get; set; } = BannerPosition.Centered;

    /// <summary>Whether a banner comes on screen by itself once it has loaded.</summary>
    public bool BannerDefaultShow { get; set; }

    public bool MrecsDefaultShow { get; set; }

    /// <summary>Whether banners take the width of the screen rather than the standard size.</summary>
    public bool IsAdptiveBanner { get; set; }

    /// <summary>The chance, in percent, of each draw for a native ad that shows unasked.</summary>
    public int NativeTrickRate { get; set => field = Math.Clamp(value, 0, 100); }

    /// <summary>The name of the analytics event for a paid impression.</summary>
    public string ad_impression_key { get; set; } = "ad_impression";

    /// <summary>Turns on the developer's touch gestures and the debuggers that they open.</summary>
    public bool IsMediationDebugger { get; set; }

    /// <summary>The network whose debugger the narrow gesture opens.</summary>
    public AD_NETWORK MEDIATION_NETWORK { get; set; }

    public string AppFlyer_DevKey { get; set; } = "";
    public string AppLovin_SDK_Key { get; set; } = "";
    public string Facebook_AppID { get; set; } = "";

    // Kept with the app's other account details; the SDK itself reads none of these.
    public string Facebook_ClientToken { get; set; } = "";
    public string AmazonAppID { get; set; } = "";
    public string AmazonBannerID { get; set; } = "";
    public string AmazonInterID { get; set; } = "";
    public string AmazonRewarID { get; set; } = "";
    public string AmazonMrecId { get; set; } = "";
    public string IS_App_Key { get; set; } = "";
    public string Pangle_App_ID { get; set; } = "";
    public string Google_Android_AppID { get; set; } = "";
    public string Google_IOS_AppID { get; set; } = "";
    public string LinkGoogleSheet { get; set; } = "";
    public string NameGoogleSheet { get; set; } = "";
    public string Report { get; set; } = "";

    /// <summary>The units of a format, over all networks. A unit's place in the list is its ID.</summary>
    public List<AdUnitData> UnitsOf(AD_TYPE format) => adUnits[format].AdUnitDatas;

    /// <summary>Gives a format more units, under the next IDs.</summary>
    public KVOR_Data With(AD_TYPE format, params IEnumerable<AdUnitData> units)
    {
        UnitsOf(format).AddRange(units);
        return this;
    }

    /// <param name="network">Null for the units of all networks.</param>
    public List<string> getAdUnitIds(AD_TYPE format, AD_NETWORK? network = null) =>
        [.. UnitsOf(format).Where(unit => network is null || unit.network == network).Select(unit => unit.UnitId)];

    public AD_NETWORK getAdNetOfID(AD_TYPE format, int ID) => UnitsOf(format)[ID].network;

    public AD_NETWORK getAdNetOfID(AD_TYPE format, string unitId) =>
        UnitsOf(format).Find(unit => unit.UnitId == unitId)?.network ?? AD_NETWORK.Base;
}

/// <param name="UnitId">What the network calls the unit.</param>
public sealed record AdUnitData(AD_NETWORK network, string UnitId)
{
    /// <summary>The view of a native unit.</summary>
    public SceneObject? Template { get; init; }

    /// <summary>For an adaptive banner on MAX, X divides the width of the screen.</summary>
    public Vector2 Size { get; init; }

    /// <summary>The centre of a medium rectangle at <see cref="BannerPosition.Custom"/>, in percent of the screen.</summary>
    public Vector2 Position { get; init; }
}

public sealed class ListAdUnitData
{
    public List<AdUnitData> AdUnitDatas { get; } = [];
}

/// <summary>The units of every format.</summary>
public sealed class DictionAdUnit() : Dictionary<AD_TYPE, ListAdUnitData>(
    Enum.GetValues<AD_TYPE>().ToDictionary(format => format, _ => new ListAdUnitData()));
