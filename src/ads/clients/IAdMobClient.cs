namespace KVOR.Clients;

/// <summary>AdMob, which hands out an object for each ad. It may call back on any thread.</summary>
public interface IAdMobClient
{
    /// <param name="done">Gets the state of each adapter, by its name.</param>
    void Initialize(Action<IReadOnlyDictionary<string, AdapterState>> done);

    void OpenAdInspector(Action<AdError?> closed);

    /// <param name="done">May get neither an ad nor an error.</param>
    void LoadFullScreen(AD_TYPE format, string unitId, Action<IFullScreenAd?, AdError?> done);

    /// <inheritdoc cref="LoadFullScreen"/>
    void LoadOverlay(string unitId, NativeAdOptions options, Action<IOverlayAd?, AdError?> done);

    IBannerView CreateBannerView(string unitId, AdSize size, AdPlace place);

    INativeAdLoader CreateNativeLoader(string unitId);
}

public enum AdapterState { NotReady, Ready }

public enum AdSize { Banner, FullWidthAdaptive, MediumRectangle }

public enum AdPosition { Top, Bottom, TopLeft, TopRight, BottomLeft, BottomRight, Center }

/// <summary>An anchor of the screen or, without one, a corner in density-independent units.</summary>
public readonly record struct AdPlace(AdPosition? Anchor, int X = 0, int Y = 0);

/// <param name="Value">In millionths of the currency's unit.</param>
public sealed record AdValue(long Value, string CurrencyCode, string Precision = "Unknown")
{
    public double Amount => Value / 1_000_000.0;
}

public sealed class AdRequest
{
    public OrderedDictionary<string, string> Extras { get; } = [];
}

/// <summary>An ad that AdMob draws itself.</summary>
public interface IAdMobAd : IAd
{
    string? ResponseInfo { get; }

    void Show();

    void Destroy();
}

public interface IFullScreenAd : IAdMobAd
{
    /// <summary>An ad shows only once.</summary>
    bool CanShowAd { get; }
}

public interface IBannerView : IAdMobAd
{
    bool IsDestroyed { get; }

    void LoadAd(AdRequest request);

    void SetPosition(AdPlace place);

    void Hide();
}
