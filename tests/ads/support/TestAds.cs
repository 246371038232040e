using Zindle.Engine.Storage;
using Zindle.Engine.Widgets;

namespace Zindle.Ads.Tests;

/// <summary>A run of the SDK on its local stand-ins, with a record of all that the game and the analytics service hear of it.</summary>
public sealed class TestAds : IDisposable, IAnalyticsClient
{
    /// <summary>Enough for the job queue to run dry, and too short for any timer.</summary>
    private const int SettlingFrames = 10;

    private readonly List<string> heard = [];

    /// <summary>Begins a run in which nothing has touched the SDK yet.</summary>
    public TestAds(KVOR_Data? settings = null, IFolder? storage = null)
    {
        Settings = settings ?? new KVOR_Data();
        var catalog = new Catalog()
            .Add(KVOR_Data.Key, () => Settings)
            .Add(NoAdPopUp.Key, () => new SceneObject("Toast").With(new WidgetGroup(), new NoAdPopUp()));
        string[] views =
            [Placeholders.Interstitial, Placeholders.Rewarded, Placeholders.AppOpen, Placeholders.Banner, Placeholders.Rectangle];
        foreach (var key in views.Append(FireBaseBridge.DebuggerKey))
            catalog.Add(key, () => BareView(key));

        World = new TestWorld(catalog, storage: storage);
        Outside.Current.Analytics = this;
    }

    public TestWorld World { get; }

    public KVOR_Data Settings { get; }

    public AdBridge Bridge => AdBridge.Instant;

    public LocalAdMob AdMob => (LocalAdMob)Outside.Current.AdMob;

    /// <summary>The data of the last event of each kind.</summary>
    public Dictionary<AdUnitEvent, object?[]> Data { get; } = [];

    /// <summary>The analytics events, as "name: key=value key=value".</summary>
    public List<string> Sent { get; } = [];

    /// <summary>What the network made last for the unit "a", which is the first.</summary>
    public LocalAd Ad => Of("a");

    public LocalMaxUnit MaxUnit => (LocalMaxUnit)Ad;

    public LocalAdMobAd AdMobAd => (LocalAdMobAd)Ad;

    /// <summary>How many loads of the first unit its network was asked for.</summary>
    public int Requests => Ad is LocalMaxUnit unit ? unit.Requests : AdMob.Ads.Where(ad => ad.UnitId == "a").Sum(ad => ad.Requests);

    /// <summary>A started SDK that has one unit.</summary>
    public static TestAds With(AD_TYPE format, AD_NETWORK network, Action<KVOR_Data>? adjust = null)
    {
        var settings = new KVOR_Data().With(format, new AdUnitData(network, "a"));
        adjust?.Invoke(settings);
        return new TestAds(settings).Started();
    }

    /// <summary>Like <see cref="With"/>, once the unit has loaded and that has been heard.</summary>
    public static TestAds Loaded(AD_TYPE format, AD_NETWORK network, Action<KVOR_Data>? adjust = null)
    {
        var ads = With(format, network, adjust);
        if (network == Base)
            ads.World.Run(1);
        else
            ads.Ad.Fill();
        ads.Heard();
        return ads;
    }

    public TestAds Started()
    {
        foreach (var format in Enum.GetValues<AD_TYPE>())
        {
            foreach (var adEvent in Enum.GetValues<AdUnitEvent>())
                Bridge.AddCallback(format, adEvent, (_, data) => Note(adEvent, data));
        }

        Settle();
        return this;
    }

    public LocalAd Of(string unitId) =>
        (LocalAd?)((LocalMax)Outside.Current.Max).Units.GetValueOrDefault(unitId) ?? AdMob.Ads.Last(ad => ad.UnitId == unitId);

    public SceneObject View(string key) => Engine.World.Scenes.Objects(includeInactive: true).Single(view => view.Name == key);

    public void Press(string key, int button) => View(key).GetAllInChildren<Button>()[button].Click();

    public void Show(AD_TYPE format, int ID = 0) => Bridge.ShowAd(format, ID, Note, placement: "here");

    public void Note(int ID, AdUnitState state) => heard.Add($"{state}");

    public void Settle() => World.Step(SettlingFrames);

    /// <summary>The states and events since it was last asked, in order, once the queue has run dry.</summary>
    public string Heard()
    {
        Settle();
        var all = string.Join(' ', heard);
        heard.Clear();
        return all;
    }

    /// <summary>Fails the open request and returns the whole seconds until the next.</summary>
    public int FailAndAwaitRetry()
    {
        var before = Requests;
        Ad.NoFill();
        Assert.NotEmpty(World.TakeErrors());
        return (int)MathF.Round(World.RunUntil(() => Requests > before, within: 200));
    }

    public void LogEvent(string name, IReadOnlyList<Parameter> parameters) =>
        Sent.Add($"{name}: {string.Join(' ', parameters.Select(each => FormattableString.Invariant($"{each.Name}={each.Value}")))}");

    public void Dispose() => World.Dispose();

    private static SceneObject BareView(string key) => new SceneObject(key).Holding(
        new SceneObject("Strip").With(new Widget(), new Label()),
        new SceneObject("First").With(new Button(), new Label()),
        new SceneObject("Second").With(new Button()));

    private void Note(AdUnitEvent adEvent, object?[] data)
    {
        heard.Add($"{adEvent}");
        Data[adEvent] = data;
    }
}
