/*
 * Checks what the player's records hold after a first launch, after relaunches, after damage and
 * as days pass. The tests change data through a ProgressWorld, and many call Restart, which saves
 * and loads everything again, before reading the values back. Damaged or older records are put in
 * by the Restart callback, which overwrites the stored JSON of one record. Tests about days move
 * the game's clock forward.
 */
using Hollin.Scripts.Models;
using Tavrel.Script;
using Tavrel.Script.Data;

namespace Zindle.Game.Tests;

public class SavedProgressTests
{
    [Fact]
    public void A_new_player_has_the_defaults_and_one_launch()
    {
        using var game = new ProgressWorld();
        var data = game.Data;

        Assert.Equal((0, 4f, 1f, -1, "English"), (data.Coin, data.Sensitivity, data.MusicVolume, data.LevelToCheck, data.Language));
        Assert.True(data.DoChangeLanguageAtFirst);
        Assert.Equal((1, 1), (data.CurrentSessionTotal, data.CurrentGameSessionInDay));
        Assert.Equal(1, game.Get<CorvaneGameSessionDataController>().OpenTime);
        Assert.Equal((1, 1), (game.Get<SpinLocalData>().amountSpinLeft, game.Get<LevelData>().Level));
    }

    /// <summary>
    /// Two relaunches are needed: 70 + 5 = 75 shows that the second launch added to loaded coins,
    /// and the grade and item show that its save kept what it had not touched.
    /// </summary>
    [Fact]
    public void Progress_made_in_any_launch_survives_the_next()
    {
        using var game = new ProgressWorld();
        var installed = game.Get<CorvaneGameSessionDataController>().FirstInstallDate;
        game.Data.UpdateCoin(70);
        // Set before the score, because SetDayScore files the grade under the current mode.
        // GetDayScore at the end finds "B" only if the mode was saved too.
        game.Data.ModeType = ModeType.Tuesday;
        game.Data.SetDayScore("B");
        game.Data.MarkItemAsUnlocked("Axe");
        game.Data.ChangeTimeUseItem("Axe", 3);
        game.Restart();

        game.Data.UpdateCoin(5);
        game.Get<CorvaneSettingDataController>().SetMusicValue(0.25f);
        game.Get<CorvaneSettingDataController>().SetVibrationOnOff();
        game.Restart();

        Assert.Equal((75, "B", 3), (game.Data.Coin, game.Data.GetDayScore(), game.Data.GetTimeUseItemRemaining("Axe")));
        Assert.True(game.Data.HasUnlockedItem("Axe"));
        Assert.Equal(0.25f, game.Get<SoundSetting>().MusicValue.Value);
        Assert.False(game.Get<CorvaneSettingDataController>().IsVibrationOn);
        Assert.Equal(installed, game.Get<CorvaneGameSessionDataController>().FirstInstallDate);
    }

    [Fact]
    public void Launches_are_counted_for_each_day_and_apart_from_attempts()
    {
        using var game = new ProgressWorld();
        game.Data.SetAttemptMode(1, 40);
        game.Data.CurrentDay = ModeType.Tuesday;
        // At 23 hours after the first launch the player is still in the first day, so the count
        // rises to 2. At 25 hours the next day has begun: the daily count restarts at 1 while the
        // total reaches 3.
        game.Clock.Now += TimeSpan.FromHours(23);
        game.Restart();
        Assert.Equal(2, game.Data.CurrentGameSessionInDay);

        game.Clock.Now += TimeSpan.FromHours(2);
        game.Restart();

        // The 40 stored for day 1 is unchanged by launches and is read by its day number, although
        // Tuesday is the current day.
        Assert.Equal((3, 1, 40), (game.Data.CurrentSessionTotal, game.Data.CurrentGameSessionInDay, game.Data.GetAttemptInDay(1)));
        Assert.True(game.Get<GameData>().IsPlayingOnDayAfterFirstOpen(1));
    }

    [Fact]
    public void A_damaged_record_starts_afresh_and_costs_no_other()
    {
        using var game = new ProgressWorld();
        game.Data.UpdateCoin(70);
        game.Get<SpinLocalData>().amountSpinLeft = 4;

        // The JSON breaks off inside an array. The coins before the break are dropped as well, so
        // the whole record falls back to its defaults, while the 4 spins live in another record
        // and stay.
        game.Restart(() => World.Preferences.SetString("LD-GameData", """{"Coin": 70, "ListTimeInDay": [{"""));

        Assert.NotEmpty(game.TakeErrors());
        Assert.Equal((0, 4f, 4), (game.Data.Coin, game.Data.Sensitivity, game.Get<SpinLocalData>().amountSpinLeft));
    }

    /// <summary>
    /// A missing date is passed over in silence, but one that cannot be parsed is logged. In both
    /// cases the 9 coins are still loaded.
    /// </summary>
    [Theory]
    [InlineData("""{"Coin": 9}""", false)]
    [InlineData("""{"Coin": 9, "FirstDateOpenGame": "last summer"}""", true)]
    public void Without_a_readable_first_date_no_days_have_passed(string stored, bool isLogged)
    {
        using var game = new ProgressWorld();

        game.Restart(() => World.Preferences.SetString("LD-GameData", stored));

        Assert.Equal((9, 0, 1), (game.Data.Coin, game.Get<GameData>().GetDayAfterFirstOpen(), game.Data.CurrentGameSessionInDay));
        // False even for day 0, although the day count above is 0: that zero means no known date,
        // not the first day.
        Assert.False(game.Get<GameData>().IsPlayingOnDayAfterFirstOpen(0));
        Assert.Equal(isLogged, game.TakeErrors().Any(error => error.StartsWith("Error parsing date: ")));
    }

    [Fact]
    public void Uses_of_an_item_stop_at_none_and_every_change_is_announced()
    {
        using var game = new ProgressWorld();
        List<int> announced = [];
        // Reads the count inside the handler, which shows that the event comes after the new value
        // is stored.
        game.Data.OnChangeRemainingTimeUseItem += () => announced.Add(game.Data.GetTimeUseItemRemaining("Axe"));

        foreach (var uses in (int[])[1, -3, 2])
            game.Data.ChangeTimeUseItem("Axe", uses);

        // 0 + 1 = 1, then 1 - 3 stops at 0, and 0 + 2 = 2. Without the stop the last value would
        // be 0.
        Assert.Equal([1, 0, 2], announced);
    }

    [Fact]
    public void A_new_calendar_day_is_reported_once()
    {
        using var game = new ProgressWorld();
        Assert.False(game.Data.CheckFirstTimeInDay());

        game.Clock.Now += TimeSpan.FromDays(2);
        // The first call also records the date, so the second one on the same day answers false.
        Assert.Equal((true, false), (game.Data.CheckFirstTimeInDay(), game.Data.CheckFirstTimeInDay()));

        // Only 16 hours pass, yet the answer is true: the calendar date decides, not a full 24
        // hours.
        game.Clock.Now += TimeSpan.FromHours(16);
        Assert.True(game.Data.CheckFirstTimeInDay());
    }
}
