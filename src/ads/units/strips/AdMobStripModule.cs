namespace KVOR;

/// <summary>Holds one of AdMob's banner views for each unit.</summary>
public abstract class AdMobStripModule : StripModule
{
    protected readonly Dictionary<int, IBannerView> _unitObjs = [];

    private Routine? waitReload;

    /// <summary>AdMob has no anchors halfway down the sides, and puts those at the top.</summary>
    public static AdPosition ConvertBannerPosition(BannerPosition dataPos) => dataPos switch
    {
        BannerPosition.TopLeft => AdPosition.TopLeft,
        BannerPosition.TopRight => AdPosition.TopRight,
        BannerPosition.Centered => AdPosition.Center,
        BannerPosition.BottomLeft => AdPosition.BottomLeft,
        BannerPosition.BottomCenter => AdPosition.Bottom,
        BannerPosition.BottomRight => AdPosition.BottomRight,
        _ => AdPosition.Top,
    };

    public override void Load(int ID)
    {
        LogLoadStart(ID);
        if (!_unitObjs.TryGetValue(ID, out var view))
            Listen(ID, _unitObjs[ID] = view = Outside.Current.AdMob.CreateBannerView(UnitId(ID), Size, PlaceOf(ID)));
        view.LoadAd(RequestFor(ID));
    }

    public override void Hide(int ID)
    {
        _isBannerCurrentlyShows.Remove(ID);
        _unitObjs.GetValueOrDefault(ID)?.Hide();
    }

    protected abstract AdSize Size { get; }

    protected abstract AdPlace PlaceOf(int ID);

    protected virtual AdRequest RequestFor(int ID) => new();

    /// <summary>Shows a unit that has loaded if it should be on screen, and otherwise hides it. Returns which.</summary>
    protected bool ShowIfWanted(int ID)
    {
        var isWanted = !Settings.NO_ADS && _isBannerCurrentlyShows.Contains(ID);
        if (isWanted)
            _unitObjs[ID].Show();
        else
            _unitObjs[ID].Hide();
        return isWanted;
    }

    /// <summary>Starts the module's one pending wait, in place of any other, whichever unit that was for.</summary>
    protected void ReplacePending(float seconds, Action then)
    {
        StopPending();
        waitReload = After(Wait.Seconds(seconds), then);
    }

    protected void StopPending() => waitReload?.Stop();

    protected override string[] Describe(AdReport report, string unitId) => report.Signal switch
    {
        AdSignal.Loaded => [$"{Tag}==>Load ad {adFomart}  loaded "],
        AdSignal.Impression => ["Banner view recorded an impression."],
        AdSignal.Displayed => ["Banner view full screen content opened."],
        AdSignal.Closed => ["Banner view full screen content closed."],
        _ => base.Describe(report, unitId),
    };
}
