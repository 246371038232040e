namespace KVOR.Local;

/// <summary>Stands in for AdMob. It starts at once, and leaves every request open until someone answers it.</summary>
public sealed class LocalAdMob : IAdMobClient
{
    /// <summary>Everything that was asked for, oldest first.</summary>
    public List<LocalAdMobAd> Ads { get; } = [];

    /// <summary>Decides when the start is reported.</summary>
    public Action<Action> Starting { get; init; } = report => report();

    public bool WasInspected { get; private set; }

    public void Initialize(Action<IReadOnlyDictionary<string, AdapterState>> done) =>
        Starting(() => done(new Dictionary<string, AdapterState> { [nameof(LocalAdMob)] = AdapterState.Ready }));

    public void OpenAdInspector(Action<AdError?> closed)
    {
        WasInspected = true;
        closed(null);
    }

    public void LoadFullScreen(AD_TYPE format, string unitId, Action<IFullScreenAd?, AdError?> done) =>
        Keep(new LocalAdMobAd(unitId, done)).LoadAd(new AdRequest());

    public void LoadOverlay(string unitId, NativeAdOptions options, Action<IOverlayAd?, AdError?> done) =>
        Keep(new LocalAdMobAd(unitId, done)).LoadAd(new AdRequest());

    public IBannerView CreateBannerView(string unitId, AdSize size, AdPlace place) =>
        Keep(new LocalAdMobAd(unitId) { Size = size, Place = place });

    public INativeAdLoader CreateNativeLoader(string unitId) => Keep(new LocalAdMobAd(unitId));

    private LocalAdMobAd Keep(LocalAdMobAd ad)
    {
        Ads.Add(ad);
        return ad;
    }
}

/// <param name="done">Takes the answer to the request, for a format that has nothing to report to before it has loaded.</param>
public sealed class LocalAdMobAd(string unitId, Action<LocalAdMobAd?, AdError?>? done = null)
    : LocalAd(unitId), IFullScreenAd, IBannerView, IOverlayAd, INativeAdLoader
{
    public string ResponseInfo => $"Local answer for {UnitId}";

    public bool CanShowAd => IsReady && !IsDestroyed;

    public bool IsDestroyed { get; private set; }

    public AdSize Size { get; init; }

    public AdPlace Place { get; set; }

    public AdRequest? LastRequest { get; private set; }

    public Vector2 TemplateSize { get; private set; }

    public void LoadAd(AdRequest request) => (LastRequest, Requests) = (request, Requests + 1);

    public void SetPosition(AdPlace place) => Place = place;

    public void RenderTemplate(OverlayStyle style, Vector2 size, AdPosition position) => TemplateSize = size;

    public void Destroy() => IsDestroyed = true;

    protected override void Answer(AdError? error)
    {
        if (done is null)
            base.Answer(error);
        else
            done(error is null ? this : null, error);
    }
}

/// <summary>What a native loader of <see cref="LocalAdMob"/> can report as loaded.</summary>
public sealed class LocalNativeAd(string unitId, NativeAdContent content) : LocalAd(unitId), INativeAd
{
    public NativeAdContent Content => content;

    public NativeElement? Refuses { get; init; }

    public List<NativeElement> Registered { get; } = [];

    public bool Register(NativeElement element, SceneObject shownBy)
    {
        Registered.Add(element);
        return element != Refuses;
    }
}
