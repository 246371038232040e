/*
 * Compares the loaded tables with the enums, constants and other tables that depend on them. The
 * tests take their tables from a game launched into the classroom and check keys, ranges and
 * references from one table to another. Many comparisons are of whole sequences, so the order of
 * the rows counts as well as their content. A failure means that a table and the code that uses it
 * have drifted apart.
 */
using System.Reflection;
using Hollin.Blueprints;
using Hollin.Localization;
using Tavrel.Script;
using Zindle.Engine.Widgets;

namespace Zindle.Content.Tests;

/// <summary>What the rules take for granted about the tables, as a launch has loaded them.</summary>
public sealed class ShippedTableTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test, so each one launches its own game and disposes
    /// of it afterwards.
    /// </summary>
    private readonly TestGame game = TestGame.InClassroom();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_table_has_its_file_with_every_column_even_while_it_has_no_rows()
    {
        var tables = game.Get<IReadOnlyList<IGenericBlueprintReader>>().ToDictionary(FileOf);

        // Works in both directions: a file that no table reads fails just like a table without a
        // file. The sort is ordinal, to match the order of the listing.
        Assert.Equal(ShippedFiles.In("tables"), tables.Keys.Order(StringComparer.Ordinal));
        Assert.All(tables, entry =>
        {
            var (text, table) = (ShippedFiles.Text(entry.Key), entry.Value);
            // A table of rows states its columns in a header, which is compared with the first
            // line of the file. Any other table is a single record, so its member names are looked
            // for among all the cells. Neither way needs a row to be present.
            var (wanted, found) = table is IBlueprintCollection rows
                ? (rows.ToRawData(containHeader: true)[0], text.Split('\n')[0].Split(','))
                : (table.GetType().GetAllFieldAndProperties().ConvertAll(member => member.MemberName), text.Split(',', '\n'));
            // Only missing columns count; the file may have more than the table reads.
            Assert.Empty(wanted.Except(found));
        });

        static string FileOf(IGenericBlueprintReader table) =>
            $"tables/{table.GetType().GetCustomAttribute<BlueprintReaderAttribute>()!.DataPath}.csv";
    }

    [Fact]
    public void Every_item_given_as_a_reward_is_one_that_runs_out()
    {
        var items = game.Get<ItemTrollBlueprint>();
        var stuff = game.Get<StuffOfTheDayBluePrint>();
        var packs = game.Get<PackItemBlueprint>();
        // Rewards come from three places: the slots of the day's stuff, numbered from 0 to
        // MAX_REWARDS - 1, the packs and the daily rewards. The last two also give other things,
        // so they are filtered down to names that can be looked up in the item table.
        var given = Enumerable.Range(0, StuffOfTheDayHandlerService.MAX_REWARDS).SelectMany(stuff.GetRewardsRecordBySlotID).Select(row => row.Reward)
            .Concat(packs.Keys.SelectMany(packs.GetRewardsRecordById).Where(row => row.RewardType == RewardType.Item).Select(row => row.Reward))
            .Concat(game.Get<DailyRewardBlueprint>().Values.Where(row => row.ItemType == UIPopupDailyRewardPresenter.ItemRewardType).Select(row => row.ItemName))
            .ToList();

        // Assert.All passes on an empty list, so without this line a filter that matched nothing
        // would go unnoticed.
        Assert.NotEmpty(given);
        // A Free item does not run out, so handing one out would give the player nothing.
        Assert.All(given, item => Assert.NotEqual(PriceType.Free, items[item].PriceType));
    }

    [Fact]
    public void The_week_cycles_through_three_days_and_keeps_Thursday_locked()
    {
        var (cards, days) = (game.Get<ModeBlueprint>(), game.Get<DayModeBlueprint>());
        ModeType[] week = [ModeType.Monday, ModeType.Tuesday, ModeType.Wednesday];

        Assert.Equal([.. week, ModeType.Thursday], cards.Keys);
        Assert.Equal(["Gameplay1State", "MusicModeState", "Gameplay1ChemistryState"], week.Select(day => cards[day].StateMachineClass));
        Assert.Equal((true, false), (cards[ModeType.Monday].Unlocked, cards[ModeType.Thursday].Unlocked));
        // The expected list is the week moved on by one: Monday leads to Tuesday, Tuesday to
        // Wednesday and Wednesday back to Monday.
        Assert.Equal([.. week[1..], week[0]], week.Select(day => days[day].NextDayType));
        // The next day is stored twice, as a type and as the name of a state class. The class has
        // to be the one on that day's card, so the two columns must be changed together.
        Assert.All(days.Values, day => Assert.Equal(cards[day.NextDayType].StateMachineClass, day.NextDay));
        Assert.Distinct(cards.Keys.Select(card => days[card].Day));
    }

    [Fact]
    public void Every_subject_has_a_difficulty_for_its_lesson_and_its_boss_and_a_prize()
    {
        Assert.All(Enum.GetValues<gameMode>(), subject =>
        {
            var lines = game.Get<DifficultPerModeCrazyBlueprint>()[subject].difficultPerGameplay;
            // One line for each value, in the order of the enum.
            Assert.Equal(Enum.GetValues<gamePlay>(), lines.Select(line => line.gamePlay));
            // The prize is a multiple of ten from 10 to 200.
            Assert.True(game.Get<CrazyModeEndGameDataBlueprints>()[subject].coinBonus is > 0 and <= 200 and var coins && coins % 10 == 0);
        });
    }

    [Fact]
    public void Every_difficulty_is_tuned_in_the_units_that_the_rules_expect()
    {
        Assert.All(Enum.GetValues<difficult>(), level =>
        {
            var (lesson, boss) = (game.Get<NormalModeBalanceBlueprint>()[level], game.Get<CrazyModeBalanceBlueprint>()[level]);

            // The last chest is paid at a rage of 120, and the milestones are quarters that are saved as whole numbers.
            Assert.True(lesson.bossMaxRage > 120 && lesson.bossMaxRage % 4 == 0);
            Assert.True(lesson is { timeDecreseRage: > 2, cooldownPerTroll: > 5 });
            float[] percents = [lesson.onHitCaughtRate, lesson.randomCaughtRate, lesson.reduceRageWhenCaught];
            // These are percentages, so a rate entered as a fraction, such as 0.3, fails. The
            // boss's chances below are fractions, where an entry of 30 fails.
            Assert.All(percents, percent => Assert.InRange(percent, 2, 100));
            Assert.All([boss.allBotHitRate, boss.allBotRateBonus], chance => Assert.InRange(chance, 0.01f, 1));
        });
    }

    [Fact]
    public void Moods_and_grades_change_at_the_rage_milestones()
    {
        // The teacher's moods need only the quarters. Grades have two more keys, for a full meter
        // and for one beyond it.
        Assert.Equal([0, 25, 50, 75], game.Get<ReactionTeacherBlueprints>().Keys);
        Assert.Equal([0, 25, 50, 75, 100, 101], game.Get<ScoreByRageBlueprint>().Keys);
    }

    [Theory]
    [InlineData(TypeCompare.Rage)]
    [InlineData(TypeCompare.Heath)]
    public void The_level_bands_cover_the_whole_meter_and_share_their_ends(TypeCompare meter)
    {
        var bands = game.Get<TrackingBlueprint>().Values.Where(band => band.TypeCompare == meter).OrderBy(band => band.RangeStart);

        // Bands of 0 to 25, 25 to 60 and 60 to 100 give 0, 25, 60, 100 on both sides. A gap or an
        // overlap makes one start differ from the end before it.
        Assert.Equal([.. bands.Select(band => band.RangeStart), 100], (int[])[0, .. bands.Select(band => band.RangeEnd)]);
    }

    [Fact]
    public void Every_popup_has_a_row_and_waits_for_a_level_that_exists()
    {
        var (popups, levels) = (game.Get<PopupConditionShowBlueprint>(), game.Get<TrackingBlueprint>().Values.Select(band => band.Level));

        // Goes through the enum and not the rows, so that a popup without a row is noticed.
        Assert.All(Enum.GetValues<popupName>(), popup => Assert.Contains(popups[popup].firstLevelShow, levels));
    }

    [Fact]
    public void Ids_that_are_drawn_or_counted_through_have_no_gaps()
    {
        // The first id differs between tables, and ids that are complete but out of order fail
        // too.
        AssertCountsFrom(0, game.Get<TeacherDialogBlueprints>().Keys);
        AssertCountsFrom(1, game.Get<QuizGameHaveImageBlueprints>().Keys);
        AssertCountsFrom(1, game.Get<DailyRewardBlueprint>().Keys);
        AssertCountsFrom(0, game.Get<PackItemBlueprint>().Keys);
        // Student lines are numbered on from one type to the next, so each group counts from its
        // own first id: 4, 5, 6 passes, while 4, 6 does not.
        foreach (var lines in game.Get<StudentDialogBlueprints>().Values.GroupBy(line => line.TypeDialog, line => line.Id))
            AssertCountsFrom(lines.First(), lines);

        static void AssertCountsFrom(int first, IEnumerable<int> ids) => Assert.Equal(Enumerable.Range(first, ids.Count()), ids);
    }

    [Fact]
    public void No_draw_comes_up_empty()
    {
        var quests = game.Get<DailyQuestBlueprint>().Values.First();

        Assert.All([0, 1, 2], slot => Assert.NotNull(game.Get<TreasureChestBlueprint>().GetRandomReward(slot)));
        // The largest number of gifts may not exceed the number of rewards there are to draw from.
        Assert.InRange(game.Get<GiftAmountRateBlueprints>().Keys.Max(), 1, game.Get<TimeChestRewardBlueprints>().Count);
        // Quests of the same class count once. If three are handed out at a time, there must be at
        // least four classes.
        Assert.True(quests.QuestRecords.Values.DistinctBy(quest => quest.QuestClass).Count() > quests.NumberQuestInTime);
        Assert.Equal(Enum.GetValues<BonusType>(), game.Get<BonusDataBlueprints>().Keys.Order());
    }

    [Fact]
    public void Every_achievement_has_a_picture_of_its_own_and_texts_that_state_its_target()
    {
        var achievements = game.Get<AchievementBlueprints>();

        // Sorting both sides leaves the rows free in their order, but each quest type needs
        // exactly one achievement.
        Assert.Equal(Enum.GetValues<QuestType>(), achievements.Keys.Order());
        Assert.Distinct(achievements.Values.Select(achievement => World.Assets.Load<Sprite>(achievement.Icon)));
        Assert.All(achievements.Values, achievement =>
        {
            Assert.All(Translated(achievement.Name), Assert.NotNull);
            // A target of 1 need not be written out. A target of 50 is looked for with the space
            // before it, so that a text with 150 does not pass.
            var target = achievement.Target > 1 ? $" {achievement.Target}" : "";
            Assert.All(Translated(achievement.Description), goal => Assert.Contains(target, goal));
        });
    }

    [Fact]
    public void The_languages_on_offer_are_the_translated_ones_and_name_every_bonus()
    {
        // The order has to agree too, as the lists are compared place by place.
        Assert.Equal(Translations.Current.Languages, game.Get<LanguageTypeBlueprints>().Values.Select(language => language.LanguageName));
        Assert.All(game.Get<BonusDataBlueprints>().Values.SelectMany(bonus => Translated(bonus.Description)), Assert.NotNull);
    }

    /// <summary>
    /// Gives one entry per language, with null where a translation is missing, which is what the
    /// callers check for.
    /// </summary>
    private static IEnumerable<string?> Translated(string term) =>
        Translations.Current.Languages.Select(language => Translations.Current.Translate(term, language));
}
