/*
 * Checks what is kept for each school day: its length from remote JSON, time, grade, rage and best
 * time. SetTimeInDay takes the seconds left, so time played is the day's length less that value.
 * Calls that name a day use that one, and the others follow data.ModeType.
 */
using Tavrel.Script;

namespace Zindle.Game.Tests;

public class SchoolDayTests
{
    private const int Monday = 1;
    private const int Tuesday = 2;

    [Fact]
    public void A_days_length_is_a_remote_number_or_text_and_otherwise_zero()
    {
        using var game = new ProgressWorld("""{ "Monday": "300", "Tuesday": 240, "Thursday": 1.5 }""");

        Assert.Equal([300, 240, 0, 0], Enum.GetValues<ModeType>().Select(game.Data.GetDurationFromFirebase));
    }

    [Fact]
    public void Day_lengths_that_are_no_object_are_reported()
    {
        // An array is valid JSON but holds no named days, so the length is 0 and one error is
        // logged.
        using var game = new ProgressWorld("[300]");

        Assert.Equal(0, game.Data.GetDurationFromFirebase(ModeType.Monday));
        Assert.Single(game.TakeErrors());
    }

    [Fact]
    public void Each_day_keeps_its_own_time_and_grade_whichever_is_being_played()
    {
        using var game = new ProgressWorld();
        var data = game.Data;
        data.ModeType = ModeType.Tuesday;
        data.SetTimeInDay(Tuesday, 200);
        data.SetDayScore("C");
        data.SetCurrentDayRage(57.9f);
        Assert.Equal(300, data.GetTimeInDay(Monday));

        data.ModeType = ModeType.Monday;

        // Tuesday lasts 240 seconds and 200 were left, so 40 were played. Monday has no grade yet,
        // hence null.
        Assert.Equal((40f, "C", null), (data.GetTimePlayInDay(Tuesday), data.GetDayScore(ModeType.Tuesday), data.GetDayScore()));
        Assert.Equal((57, 0f), (data.GetRageInDay(Tuesday), data.GetCurrentDayRage()));
        data.ResetTimeInDay(Tuesday);
        Assert.Equal(240, data.GetTimeInDay(Tuesday));
    }

    [Fact]
    public void Only_a_faster_day_replaces_the_best_time()
    {
        using var game = new ProgressWorld();

        // The calls run in order on one game: 150 is stored, 200 is slower and leaves it, 120
        // replaces it.
        Assert.Equal([150, 150, 120], ((float[])[150, 200, 120]).Select(BestAfterPlaying));

        float BestAfterPlaying(float seconds)
        {
            game.Data.SetTimeInDay(Monday, 300 - seconds);
            game.Data.SetBestClearTime(Monday);
            return game.Data.GetBestClearTime(Monday);
        }
    }
}
