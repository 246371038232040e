namespace KVOR;

/// <summary>Ads on a real network that share the screen with the game: banners, collapsible banners and medium rectangles.</summary>
public abstract class StripModule : ClientAdModule
{
    /// <summary>The density at which a density-independent unit is one pixel.</summary>
    private const float BaseDotsPerInch = 160;

    private static readonly Vector2 RectangleSize = new(300, 250);

    /// <summary>The IDs that should be on screen. A unit that finishes loading is shown or hidden by this.</summary>
    protected readonly HashSet<int> _isBannerCurrentlyShows = [];

    protected virtual bool ShowsByDefault => false;

    public sealed override void Show(int ID, ShowCallback? callback, string? placement)
    {
        if (BeginShow(ID, callback, placement: null))
            Present(ID);
    }

    protected abstract void Present(int ID);

    protected override void SetUp()
    {
        if (ShowsByDefault)
            _isBannerCurrentlyShows.UnionWith(OwnIDs);
        base.SetUp();
    }

    /// <summary>How long the game wants the unit to keep an ad; null if it has not said.</summary>
    protected float? RefreshSeconds(int ID) => _moduleSDK.AdManager.CappingTimes.GetValueOrDefault((adFomart, ID))?.Invoke();

    /// <summary>Tells of an ad that the module itself has put on screen.</summary>
    protected void AnnounceShown(int ID) => Announce(AdUnitEvent.OnShowed, AdUnitState.Open, ID, new AdReport(AdSignal.Displayed));

    /// <summary>The corner of a medium rectangle whose centre is at the unit's own position, in density-independent units.</summary>
    protected Vector2 CustomCorner(int ID)
    {
        var centreInPixels = Settings.UnitsOf(adFomart)[ID].Position * World.Display.Size / 100;
        return centreInPixels * BaseDotsPerInch / Outside.Current.Device.DotsPerInch - RectangleSize / 2;
    }
}
