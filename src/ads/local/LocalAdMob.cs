using Zindle.Engine.Widgets;

namespace KVOR.Local;

/// <summary>
/// Stands in for AdMob. It starts at once, and leaves every request open until someone answers it, but for the native ones of a
/// run that has <see cref="INativeCards"/>.
/// </summary>
public sealed class LocalAdMob : IAdMobClient
{
    /// <summary>Everything that was asked for, oldest first.</summary>
    public List<LocalAdMobAd> Ads { get; } = [];

    /// <summary>Decides when the start is reported.</summary>
    public Action<Action> Starting { get; init; } = report => report();

    public bool WasInspected { get; private set; }

    /// <summary>How long a native load takes, in unscaled time, when the run has cards.</summary>
    public float NativeLoadSeconds { get; set; } = 0.3f;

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

    /// <summary>Answers each load with the next of the run's cards, a moment later, if the run has any.</summary>
    public INativeAdLoader CreateNativeLoader(string unitId) => Keep(World.Assets.TryLoad<INativeCards>(INativeCards.Key) is { } cards
        ? new LocalAdMobAd(unitId) { Loading = loader => Serve(loader, cards).Forget() }
        : new LocalAdMobAd(unitId));

    private async GameTask Serve(LocalAdMobAd loader, INativeCards cards)
    {
        await Wait.UnscaledSeconds(NativeLoadSeconds);
        loader.Report(AdSignal.Loaded, new LocalNativeAd(loader.UnitId, cards.Next(loader.UnitId)) { Loader = loader });
    }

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

    /// <summary>Hears every load as it is asked for.</summary>
    public Action<LocalAdMobAd>? Loading { get; init; }

    public void LoadAd(AdRequest request)
    {
        (LastRequest, Requests) = (request, Requests + 1);
        Loading?.Invoke(this);
    }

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

/// <summary>
/// What a native loader of <see cref="LocalAdMob"/> can report as loaded. A click on anything that shows a part of it is reported
/// by its loader, as AdMob does.
/// </summary>
public sealed class LocalNativeAd(string unitId, NativeAdContent content) : LocalAd(unitId), INativeAd
{
    public NativeAdContent Content => content;

    public NativeElement? Refuses { get; init; }

    /// <summary>Reports the clicks. Without one, they go unheard.</summary>
    public LocalAd? Loader { get; init; }

    public List<NativeElement> Registered { get; } = [];

    public bool Register(NativeElement element, SceneObject shownBy)
    {
        Registered.Add(element);
        if (element == Refuses)
            return false;

        shownBy.GetOrAdd<LocalNativeClicks>().Ad = this;
        return true;
    }

    internal void Click() => Loader?.Report(AdSignal.Clicked);
}

/// <summary>Passes a click on a part of a native ad to the ad that the part shows now.</summary>
internal sealed class LocalNativeClicks : Component, IPressListener
{
    public LocalNativeAd? Ad { get; set; }

    public void OnClick(Pointer pointer) => Ad?.Click();
}

/// <summary>The made-up native ads of a run, which a host puts in its catalog under <see cref="Key"/>.</summary>
public interface INativeCards
{
    [AssetKey<INativeCards>]
    const string Key = "AD/NativeCards";

    /// <summary>The next card for a unit. Its texts are in the player's language of the moment.</summary>
    NativeAdContent Next(string unitId);
}
