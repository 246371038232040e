/*
 * Checks what the SDK does on its own at start: the consent form, the Android store update and the
 * attribution service, and also the memory figure. A test builds its world first, then puts local
 * services with chosen answers into Outside.Current or objects into the scene, and only then lets
 * the SDK run or asks for the figure. The results are read back from those same services and from
 * the world's log.
 */
using KVOR.Lib;

namespace Zindle.Ads.Tests;

public class StartUpTests
{
    /// <summary>
    /// The status doubles as the record of the form: Required turns into Obtained when the form was
    /// shown, and stays Required when the update or the load of the form fails.
    /// </summary>
    [Theory]
    [InlineData(ConsentStatus.Required, null, null, ConsentStatus.Obtained)]
    [InlineData(ConsentStatus.NotRequired, null, null, ConsentStatus.NotRequired)]
    [InlineData(ConsentStatus.Required, "offline", null, ConsentStatus.Required)]
    [InlineData(ConsentStatus.Required, null, "broken", ConsentStatus.Required)]
    public void The_consent_form_shows_only_where_it_is_required_and_nothing_failed(
        ConsentStatus before, string? updateError, string? loadError, ConsentStatus after)
    {
        using var ads = new TestAds();
        Outside.Current.Consent =
            new LocalConsent { ConsentStatus = before, IsConsentFormAvailable = true, UpdateError = updateError, LoadError = loadError };

        ads.Started();

        Assert.Equal(after, Outside.Current.Consent.ConsentStatus);
        // SingleOrDefault gives null for an empty log and throws on two errors, so this line
        // covers both the clean rows and the failing ones, where the text after "Error: " must be
        // the given one.
        Assert.Equal(updateError ?? loadError, ads.World.TakeErrors().SingleOrDefault()?.Split("Error: ")[1]);
    }

    /// <summary>
    /// With both ways allowed, Immediate wins over Flexible. The row (true, null) names no allowed
    /// way, so xUnit passes an empty array and nothing may start; off Android nothing starts even
    /// though Immediate is allowed.
    /// </summary>
    [Theory]
    [InlineData(true, AppUpdateType.Immediate, AppUpdateType.Flexible, AppUpdateType.Immediate)]
    [InlineData(true, AppUpdateType.Flexible, AppUpdateType.Flexible)]
    [InlineData(true, null)]
    [InlineData(false, null, AppUpdateType.Immediate)]
    public void On_android_an_update_starts_in_the_most_urgent_way_allowed(
        bool isAndroid, AppUpdateType? expected, params AppUpdateType[] allowed)
    {
        using var ads = new TestAds();
        var store = new LocalStore { Info = new AppUpdateInfo(UpdateAvailability.UpdateAvailable, allowed), DownloadProgress = 0.25f };
        (Outside.Current.Store, Outside.Current.Device) = (store, new LocalDevice { IsAndroid = isAndroid });

        ads.Started();

        Assert.Equal(expected, store.Started);
        // A progress of 0.25 is logged as 25%, and just for the flexible way.
        Assert.Equal(expected == AppUpdateType.Flexible, ads.World.Log.Any(line => line.Message.EndsWith("Flexible Update 25%")));
    }

    [Fact]
    public void A_failed_update_check_is_logged_and_ends_there()
    {
        using var ads = new TestAds();
        (Outside.Current.Store, Outside.Current.Device) = (new LocalStore { Info = null }, new LocalDevice { IsAndroid = true });

        // A null Info stands for the failed check. Comparing the whole list proves that no second
        // error follows.
        Assert.Equal(["[Pellar3rdLib]==> There is some errors on update"], ads.Started().World.TakeErrors());
    }

    [Theory]
    [InlineData(null, "from settings")]
    [InlineData("from scene", "from scene")]
    public void Attribution_starts_with_the_key_of_the_settings_unless_the_scene_has_its_own(string? sceneKey, string expected)
    {
        using var ads = new TestAds(new KVOR_Data { AppFlyer_DevKey = "from settings" });
        // The scene's own script has to be there before the bridge is added and the frames run, or
        // the bridge would have no key to find but that of the settings.
        if (sceneKey is not null)
            SceneObject.Create("Own").Add(new AppsFlyerObjectScript { devKey = sceneKey });

        SceneObject.Create("Bridge").Add<AppFlyerBridge>();
        ads.Settle();

        var attribution = (LocalAttribution)Outside.Current.Attribution;
        Assert.Equal((expected, true), (attribution.DevKey, attribution.TracksAdRevenue));
    }

    [Theory]
    [InlineData(true, 200)]
    [InlineData(false, 0)]
    public void Used_memory_is_counted_in_tens_of_mebibytes_on_android_only(bool isAndroid, long expected)
    {
        using var world = new TestWorld();
        // The shift by 20 turns mebibytes into bytes. 3000 less 1000 leaves 2000 MiB in use, which
        // is 200 tens.
        Outside.Current.Device = new LocalDevice { IsAndroid = isAndroid, Memory = (3000L << 20, 1000L << 20) };

        Assert.Equal(expected, MemoryChecker.GetUsedRAM());
    }
}
