/*
 * Checks helpers for time, text, file digests and regions, some of which depend on settings around
 * them. The TestWorld supplies clock, zone and error log, while the cultures are ambient, so they
 * are noted when the test object is made and put back by Dispose. xUnit makes a new object for
 * each test case, which keeps a changed culture from reaching the next one.
 */
using System.Globalization;
using Hollin.Scripts.Utilities.Extension;
using Utilities.Extension;
using Utilities.Utils;

namespace Zindle.Framework.Tests.Extensions;

public sealed class DateAndTextTests : IDisposable
{
    private readonly TestWorld world = new();
    private readonly (CultureInfo Formats, CultureInfo Language) cultures = (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture);

    public void Dispose()
    {
        (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture) = cultures;
        world.Dispose();
    }

    [Fact]
    public void Timestamps_follow_the_clock_and_zone_of_the_run()
    {
        world.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(2), null, null);
        world.Clock.Now = DateTimeOffset.FromUnixTimeMilliseconds(90_500);

        Assert.Equal(90, DateTimeExtensions.GetCurrentTimestampInSecond());
        Assert.Equal(90_500, DateTimeExtensions.GetCurrentTimestampInMilliSecond());
        Assert.Equal(90.5, TimeUtils.LocalSeconds);
        Assert.Equal(90, Time.LocalNow.GetTimestampInSecond());
        // EpochTime is read as local time, and midnight in a zone two hours ahead of UTC comes
        // 7200 seconds before the Unix epoch.
        Assert.Equal(-7200, TimeUtils.EpochTime.GetTimestampInSecond());
        Assert.Equal(7, 7L.ToDateTime().GetTimestampInSecond());
    }

    /// <summary>
    /// April 2023 begins on a Saturday. With weeks from Sunday, the 1st and the 30th each stand in
    /// a week of their own around four full ones, which makes 6; from Monday it is 5. The first of
    /// January 2023 is a Sunday and belongs to the last week of 2022, yet it still counts.
    /// </summary>
    [Theory]
    [InlineData(DayOfWeek.Sunday, 2023, 4, 6)]
    [InlineData(DayOfWeek.Monday, 2023, 4, 5)]
    [InlineData(DayOfWeek.Monday, 2021, 2, 4)]
    [InlineData(DayOfWeek.Monday, 2023, 1, 6)]
    public void A_month_counts_the_weeks_it_touches_even_one_of_the_year_before(DayOfWeek firstDay, int year, int month, int expected)
    {
        // InvariantCulture is read-only, so a copy is changed.
        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        culture.DateTimeFormat.FirstDayOfWeek = firstDay;
        culture.DateTimeFormat.CalendarWeekRule = CalendarWeekRule.FirstFourDayWeek;
        CultureInfo.CurrentCulture = culture;

        Assert.Equal(expected, DateTimeExtensions.GetTotalWeeksOfMonth(year, month));
    }

    [Theory]
    [InlineData("", "")]
    [InlineData("XMLNode", "x_m_l_node")]
    [InlineData("My_Value", "my__value")]
    public void Every_capital_after_the_first_starts_a_word(string text, string expected) => Assert.Equal(expected, text.ToSnakeCase());

    [Fact]
    public void A_file_that_cannot_be_read_has_an_empty_digest_and_is_logged()
    {
        var path = Path.GetTempFileName();
        File.WriteAllText(path, "abc");
        var digest = MD5Utils.GetMD5HashFromFile(path);
        File.Delete(path);

        Assert.Equal("900150983CD24FB0D6963F7D28E17F72", digest);
        Assert.Equal("", MD5Utils.GetMD5HashFromFile(path));
        Assert.Single(world.TakeErrors());
    }

    /// <summary>
    /// Iceland is in the European Economic Area but not in the Union, and counts.
    /// </summary>
    [Theory]
    [InlineData("Japanese", "jp", false)]
    [InlineData("SerboCroatian", "hr", true)]
    [InlineData("Icelandic", "is", true)]
    [InlineData("Catalan", "es", true)]
    [InlineData("Norwegian", "us", false)]
    [InlineData("Unknown", "us", false)]
    public void A_language_suggests_a_country(string language, string country, bool isEuropean)
    {
        Assert.Equal(country, RegionHelper.GetCountryCodeByLang(language));
        Assert.Equal(isEuropean, RegionHelper.IsEUAndEEACountry(country));
    }

    [Fact]
    public void The_language_of_the_device_is_read_without_its_region()
    {
        // The language part is returned, fr and not ca, whatever the method's name suggests.
        CultureInfo.CurrentUICulture = new CultureInfo("fr-CA");

        Assert.Equal("fr", RegionHelper.GetCountryCodeByDeviceLang());
    }
}
