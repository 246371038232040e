/*
 * Loads, shows and replaces AdMob overlay ads, holding at most one per unit ID. Load destroys the
 * held ad and requests another; the answer is queued to the main thread, where OnAnswer stores the
 * ad, listens to it and passes the result on as a report. Show renders the stored ad and puts it
 * on screen, and a close leads back to Load.
 */
namespace KVOR;

/// <summary>Native ads that AdMob lays out itself, across the bottom quarter of the screen.</summary>
public sealed class AdUnitModuleNativeOverlay_Admob : ClientAdModule
{
    private static readonly NativeAdOptions Options = new(MediaAspectRatio.Any, AdChoicesPlacement.BottomLeftCorner);

    private static readonly OverlayStyle Style =
        new("medium", Color.White, new OverlayTextStyle(Background: new Color(0, 1, 0), Text: Color.White, FontSize: 9, IsBold: true));

    /// <summary>
    /// An entry means a loaded ad. It stays through Show and Hide, and only Load takes it out.
    /// </summary>
    private readonly Dictionary<int, IOverlayAd> _nativeOverlayAds = [];

    public override bool IsLoaded(int ID) => _nativeOverlayAds.ContainsKey(ID);

    public override void Load(int ID)
    {
        // From here until a successful answer, IsLoaded is false for this ID.
        if (_nativeOverlayAds.Remove(ID, out var spent))
            spent.Destroy();

        Log.Info("Loading native overlay ad.");
        Outside.Current.AdMob.LoadOverlay(UnitId(ID), Options, (ad, error) => MainThreadQueue.wkr.RunOrAdd(() => OnAnswer(ID, ad, error)));
    }

    public override void Show(int ID, ShowCallback? callback, string? placement)
    {
        // BeginShow runs before the lookup, so it takes effect even when no ad is held; in that
        // case no OnPreOpen is raised and nothing is rendered.
        if (!BeginShow(ID, callback, placement: null) || !_nativeOverlayAds.TryGetValue(ID, out var ad))
            return;

        Raise(AdUnitEvent.OnPreOpen, UnitId(ID), null, _placement);
        RenderAd(ad);
        ad.Show();
        ad.SetPosition(new AdPlace(AdPosition.Bottom));
    }

    public override void Hide(int ID)
    {
        // The hidden ad stays in the dictionary, so IsLoaded remains true and a later Show can use
        // it again.
        if (CheckID(ID))
            _nativeOverlayAds.GetValueOrDefault(ID)?.Hide();
    }

    protected override void OnAdImpression(int ID, AdReport report) =>
        Announce(AdUnitEvent.OnImpression, AdUnitState.Impression, ID, report);

    protected override void OnAdClosed(int ID, AdReport report)
    {
        Raise(AdUnitEvent.OnClosed, DataOf(ID, report));
        Load(ID);
    }

    // This format passes none of these on.
    protected override void OnAdDisplayed(int ID, AdReport report) { }

    protected override void OnAdClicked(int ID, AdReport report) { }

    protected override void OnAdPaid(int ID, AdReport report) { }

    /// <summary>
    /// The first item is the unit's string ID after a failed load, but the integer ID for every
    /// other signal.
    /// </summary>
    protected override object?[] DataOf(int ID, AdReport report) =>
        [report.Signal == AdSignal.LoadFailed ? UnitId(ID) : ID, null, _placement];

    protected override string[] Describe(AdReport report, string unitId) => report.Signal switch
    {
        AdSignal.Loaded => [$"Native Overlay ad loaded with response : {report.Detail}", $"{Tag}===> Native {unitId} ad loaded."],
        AdSignal.LoadFailed =>
        [
            $"Native Overlay ad failed to load an ad  with error: {report.Error}",
            $"{Tag}===> NativeAd {unitId} load Fail! error: {report.Error}",
        ],
        AdSignal.Impression => [$"{Tag}===> Native {unitId} ad Impression."],
        AdSignal.Closed => [$"{Tag}===> Native {unitId} ad Close."],
        _ => [],
    };

    private static void RenderAd(IOverlayAd ad)
    {
        Log.Info("Rendering Native Overlay ad.");
        var screen = World.Display.Size;
        // Full width and a quarter of the height, rounded down: a height of 1083 gives 270.
        ad.RenderTemplate(Style, screen with { Y = MathF.Floor(screen.Y / 4) }, AdPosition.Bottom);
    }

    private void OnAnswer(int ID, IOverlayAd? ad, AdError? error)
    {
        // With neither an ad nor an error there is nothing to report, so this answer ends in the
        // log and no load signal is passed on.
        if (ad is null && error is null)
        {
            Log.Error("Unexpected error: Native Overlay ad load event  fired with null ad and null error.");
            return;
        }

        // Without an error the ad cannot be null here. It is stored before Hear runs, so handlers
        // of the loaded signal already find IsLoaded true; with an error nothing is stored.
        if (error is null)
            Listen(ID, _nativeOverlayAds[ID] = ad!);
        Hear(ID, AdReport.OfLoad(ad, error));
    }
}
