namespace KVOR;

/// <summary>The ad formats. An ad is named by its format and an ID: its unit's place in that format's list in the settings.</summary>
public enum AD_TYPE
{
    /// <summary>App-open.</summary>
    Aoa,
    Banner,
    Inter,
    Reward,

    /// <summary>Texts and pictures that a view of the game lays out.</summary>
    Native,

    /// <summary>Medium rectangle.</summary>
    MRecs,

    /// <summary>Collapsible banner.</summary>
    Collapse,

    /// <summary>A native ad that the network lays out itself.</summary>
    NativeOverlay,
}

public enum AD_NETWORK
{
    /// <summary>The fake network, which also stands in for those that have no modules of their own.</summary>
    Base,
    Max,
    Admob,
    IronSource,
    Yandex,
    Pangle,
}

public enum BannerPosition
{
    /// <summary>Where the unit's own <see cref="AdUnitData.Position"/> says. Only medium rectangles honour it.</summary>
    Custom = -1,
    TopLeft,
    TopCenter,
    TopRight,
    Centered,
    CenterLeft,
    CenterRight,
    BottomLeft,
    BottomCenter,
    BottomRight,
}

/// <summary>What the caller of a show hears of it.</summary>
public enum AdUnitState
{
    /// <summary>The show was refused.</summary>
    None,

    /// <summary>The show was accepted. The one state that always comes inside the call.</summary>
    PreOpen,
    Open,
    Click,

    /// <summary>The reward is earned. Depending on the network, this comes before or after <see cref="Closed"/>.</summary>
    Watched,
    Closed,

    /// <summary>The ad could not be displayed, or never reported its end.</summary>
    Interupt,
    Impression,
}

/// <summary>What the listeners of a format hear of all its units.</summary>
public enum AdUnitEvent
{
    OnLoaded,
    OnLoadFailed,
    OnShowed,
    OnShowFailed,
    OnClick,
    OnClosed,
    OnImpression,
    OnPaid,
    OnRewarded,
    OnPreOpen,
    OnInterrupt,
    OnLoad,
}

public delegate void ShowCallback(int ID, AdUnitState state);

/// <param name="data">Mostly the unit id, then the error text or what the network says of the ad, then the placement.</param>
public delegate void AdListener(AD_NETWORK network, object?[] data);

/// <summary>The listeners of one format, with a slot for every event.</summary>
public sealed class PloskEventCallback
{
    public Dictionary<AdUnitEvent, AdListener?> Event { get; } =
        Enum.GetValues<AdUnitEvent>().ToDictionary(adEvent => adEvent, AdListener? (_) => null);
}

/// <summary>The listeners of every format.</summary>
public sealed class DictUnitCallback() : Dictionary<AD_TYPE, PloskEventCallback>(
    Enum.GetValues<AD_TYPE>().ToDictionary(format => format, _ => new PloskEventCallback()))
{
    /// <summary>Drops whoever listens to these events, of any format.</summary>
    internal void Silence(params AdUnitEvent[] events)
    {
        foreach (var listeners in Values)
            Array.ForEach(events, adEvent => listeners.Event[adEvent] = null);
    }
}
