/*
 * Makes loads fail and measures how the ad layer asks again: how long it waits, what stops it and
 * when it gives up. Tests build a fresh TestAds for one format and network, fail the current ad,
 * and then read the measured waits or the number of requests. Time passes only in the simulated
 * world, so waits of a minute cost nothing.
 */
namespace Zindle.Ads.Tests;

public class RetryTests
{
    [Theory]
    [InlineData(Inter, Admob, 64)]
    [InlineData(Inter, Max, 64)]
    [InlineData(Reward, Admob, 64)]
    [InlineData(Reward, Max, 64)]
    [InlineData(Aoa, Admob, 128)]
    [InlineData(Aoa, Max, 64)]
    [InlineData(Banner, Admob, 64)]
    [InlineData(Banner, Max, 64)]
    [InlineData(MRecs, Admob, 64)]
    [InlineData(MRecs, Max, 64)]
    [InlineData(NativeOverlay, Admob, 64)]
    public void The_wait_doubles_with_each_failure_until_a_load_succeeds(AD_TYPE format, AD_NETWORK network, int seventhWait)
    {
        using var ads = TestAds.With(format, network);

        // Seven failures in a row without a success between them. The wait reaches 64 at the
        // sixth, and the seventh shows whether it is capped there or goes on to 128.
        Assert.Equal([2, 4, 8, 16, 32, 64, seventhWait], Enumerable.Range(0, 7).Select(_ => ads.FailAndAwaitRetry()).ToArray());

        ads.Ad.Fill();
        Assert.True(ads.Bridge.IsAdLoaded(format));
        // The filled ad is used up and another is requested, so that the next failure is the first
        // since a success. Its wait is 2 again instead of 64 or more.
        ads.Ad.Show();
        ads.Bridge.LoadAd(format);
        ads.Settle();
        Assert.Equal(2, ads.FailAndAwaitRetry());
    }

    [Theory]
    [InlineData(Inter, Admob, true, false)]
    [InlineData(Inter, Max, false, true)]
    [InlineData(Reward, Max, true, false)]
    [InlineData(Aoa, Admob, false, false)]
    [InlineData(Aoa, Max, true, false)]
    [InlineData(Banner, Admob, true, false)]
    [InlineData(Banner, Max, false, false)]
    [InlineData(MRecs, Admob, true, false)]
    [InlineData(MRecs, Max, false, false)]
    public void Modules_differ_in_what_stops_their_retries(AD_TYPE format, AD_NETWORK network, bool whenSwitchedOff, bool whenPaused)
    {
        // Retries builds its own ads on each call, so switching off reloads here does not carry
        // over to the check with time stopped.
        Assert.Equal(whenSwitchedOff, Retries(ads => ads.Bridge.SetReload(false, format)));
        Assert.Equal(whenPaused, Retries(_ => Time.Scale = 0));

        bool Retries(Action<TestAds> hinder)
        {
            using var ads = TestAds.With(format, network);
            hinder(ads);
            ads.Ad.NoFill();
            // The first wait is 2 seconds, so 3 are enough for one retry.
            ads.World.Run(3);
            ads.World.TakeErrors();
            // The failure is reported whether or not a retry follows it.
            Assert.Equal(["a", "No fill.", "none"], ads.Data[AdUnitEvent.OnLoadFailed]);
            return ads.Requests == 2;
        }
    }

    [Fact]
    public void A_native_unit_gives_up_after_four_retries()
    {
        using var ads = TestAds.With(Native, Admob);
        ads.Bridge.LoadAd(Native);
        Assert.Equal("OnLoad OnLoad", ads.Heard());

        // The first load and these four retries make five requests. The fifth failure is then left
        // for 100 seconds, well over the 32 that another doubling would take.
        Assert.Equal([2, 4, 8, 16], Enumerable.Range(0, 4).Select(_ => ads.FailAndAwaitRetry()).ToArray());
        ads.Ad.NoFill();
        ads.World.Run(100);

        Assert.Equal(5, ads.Requests);
        Assert.Contains("ads_Native_loadFailed: errormsg= network=Admob placement=none", ads.Sent);
        ads.World.TakeErrors();
    }
}
