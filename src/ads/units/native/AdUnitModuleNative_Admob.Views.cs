using KVOR.Ad.Native;

namespace KVOR;

// Putting native ads into views, and keeping hidden views for the next show.
public sealed partial class AdUnitModuleNative_Admob
{
    private readonly List<AdNativeObject> adNativeObjectTemplates = [];

    /// <summary>
    /// Hands over a view of the template with an ad of the unit in it: at once if the module has such an ad, and otherwise when
    /// one has loaded. If none comes, or the network will not accept the view, the callback is not called.
    /// </summary>
    public void ShowAsyc(int ID, int templateID, Action<AdNativeObject>? onReady)
    {
        Log.Error("Call show aysnc!");
        foreach (var entry in AdsOf(ID))
        {
            if ((entry.adNativeObject ?? CreateNativeAd(entry, templateID)) is { } view && IsParked(view))
            {
                HandOver(view);
                return;
            }
        }

        RequestNativeAdAsync(UnitId(ID), fresh => HandOver(CreateNativeAd(fresh, templateID)));

        bool IsParked(AdNativeObject view) => view.templateID == templateID && !view.Owner.IsActive && view.Owner.IsWithin(Owner);

        void HandOver(AdNativeObject? view)
        {
            if (view is null)
                return;

            // A caller whose screen has gone in the meantime leaves the view parked.
            onReady?.Invoke(view);
            if (view.Owner.IsActive)
                Raise(AdUnitEvent.OnShowed, UnitId(ID), null, _placement);
        }
    }

    public override void Show(int ID, ShowCallback? callback, string? placement)
    {
        if (!BeginShow(ID, callback, placement: null) || !CanShow(ID))
            return;

        Raise(AdUnitEvent.OnPreOpen, UnitId(ID), null, _placement);
        if (AdsOf(ID).Exists(entry => entry.IsOnScreen))
            Raise(AdUnitEvent.OnShowed, UnitId(ID), null, _placement);
        InvokeCallback(ID, AdUnitState.Open);
    }

    /// <summary>Parks every view of the unit.</summary>
    public override void Hide(int ID)
    {
        foreach (var entry in AdsOf(ID))
            entry.adNativeObject?.Owner.Inactive().SetParent(Owner, keepWorldPose: false);
    }

    /// <summary>The view is on screen before the show is asked for.</summary>
    protected override bool CanShow(int ID) => AdsOf(ID).Count > 0;

    protected override void SetUp()
    {
        foreach (var unit in Settings.UnitsOf(adFomart))
        {
            if (unit.Template?.Get<AdNativeObject>() is { } template)
                adNativeObjectTemplates.Add(template);
            else
                Log.Error($"{Tag}===> The {nameof(AdNativeObject)} view template of {unit.UnitId} was not found");
        }

        Owner.Add<ControlNativeTrick>();
    }

    /// <summary>Fills the view and tells the network what shows what. False if it refuses the icon or the AdChoices logo.</summary>
    private static bool RegisterElement(NativeObjectMapping entry, AdNativeObject view)
    {
        var (ad, content) = (entry.nativeAd, entry.nativeAd.Content);
        entry.adNativeObject = view;
        foreach (var picture in view.setAdBG(content.Images))
            ad.Register(NativeElement.Image, picture);

        if (!Register(NativeElement.Icon, view.SetIconTexture(content.Icon), "adIcon error "))
            return false;
        Register(NativeElement.Headline, view.SetHeadlineText(content.Headline), "adHeadline error ");
        if (!Register(NativeElement.AdChoices, view.SetAdChoicesLogoTexture(content.AdChoicesLogo), "adChoiceIcon error "))
            return false;

        if (!string.IsNullOrEmpty(content.CallToAction))
            Register(NativeElement.CallToAction, view.SetCallToActionText(content.CallToAction), "CTA error ");
        Register(NativeElement.Advertiser, view.SetAdvertiserText(content.Advertiser), "advertise text error!");
        Register(NativeElement.Body, view.SetBodyText(content.Body), "body text error!");
        Register(NativeElement.Price, view.SetPrice(content.Price), "price text error!");
        Register(NativeElement.Store, view.SetStore(content.Store), "store text error!");
        return true;

        bool Register(NativeElement element, SceneObject? shownBy, string complaint)
        {
            if (shownBy is null || ad.Register(element, shownBy))
                return true;

            Log.Error($"{Tag}===> Native Ad register {complaint}<====");
            return false;
        }
    }

    /// <summary>A parked view of the ad. If the network will not accept it, the view and the ad are both dropped.</summary>
    private AdNativeObject? CreateNativeAd(NativeObjectMapping entry, int templateID)
    {
        var view = adNativeObjectTemplates[templateID].Owner.Instantiate(Owner, prepare: copy => copy.Inactive()).Require<AdNativeObject>();
        view.templateID = templateID;
        if (RegisterElement(entry, view))
            return view;

        _nativeAds.Remove(entry);
        view.Owner.Destroy();
        return null;
    }
}
