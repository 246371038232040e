/*
 * Checks how achievements count, complete and pay, within one launch and across saves. PlayLesson
 * starts a QuestItem that listens on the signal bus, fires progress steps and disposes of it, so
 * counting happens only during a lesson. Totals and completions are then read from QuestService
 * and the coins from game.Data. Tests of the crown, TrollKing, first add its row with
 * WithTheCrown.
 */
using Tavrel.Script;
using Tavrel.Script.Data;
using Tavrel.Script.Gameplay.Achievement;
using Tavrel.Script.Signals.Quest;

namespace Zindle.Game.Tests;

public class AchievementTests
{
    [Fact]
    public void An_achievement_pays_once_even_if_its_count_drops_and_returns_in_a_later_launch()
    {
        using var game = new ProgressWorld();
        var completions = game.Hear<QuestCompletedSignal>();
        // Two steps leave the count one short of the target of 3, so nothing is paid yet.
        PlayLesson(game, QuestType.NewStudent, 1, 1);
        Assert.Equal(0, game.Data.Coin);

        // The count goes to 3, which pays 50, and back to 2. After the restart it passes 3 again
        // and ends at 4, but the saved completion stops a second payment.
        PlayLesson(game, QuestType.NewStudent, 1, -1);
        game.Restart();
        PlayLesson(game, QuestType.NewStudent, 1, 1);

        Assert.Equal([new(QuestType.NewStudent)], completions);
        Assert.Equal((50, 1, 4), (game.Data.Coin, game.Data.CountQuestCompleted, game.Get<QuestService>().ListQuest[QuestType.NewStudent]));
    }

    [Fact]
    public void Nothing_counts_without_a_row_or_after_the_lesson()
    {
        using var game = new ProgressWorld();

        // TrollKing has no row in the standard table. The next signal names a quest that has one,
        // but its listener was disposed of when PlayLesson returned.
        PlayLesson(game, QuestType.TrollKing, 1);
        game.Bus.Fire(new ProcessQuestSignal(QuestType.NewStudent, 1));

        Assert.Equal([0, 0], game.Get<QuestService>().ListQuest.Values);
    }

    [Fact]
    public void An_achievement_that_is_newer_than_the_save_can_be_earned()
    {
        using var game = new ProgressWorld();
        // The stored list has no PanicMouse, which must start from 0 and still reach its target of
        // 2.
        game.Restart(() => World.Preferences.SetString("LD-GameData", """{"listQuests": {"NewStudent": 2}}"""));

        PlayLesson(game, QuestType.PanicMouse, 1, 1);

        Assert.Equal((70, 2), (game.Data.Coin, game.Get<QuestService>().ListQuest[QuestType.NewStudent]));
    }

    [Fact]
    public void Every_other_achievement_completed_counts_towards_the_crown_however_it_was_earned()
    {
        using var game = new ProgressWorld();
        WithTheCrown(game);
        var quests = game.Get<QuestService>();

        PlayLesson(game, QuestType.PanicMouse, 1, 1);
        Assert.Equal(1, quests.ListQuest[QuestType.TrollKing]);

        // Bought with an advert, off the achievement screen.
        quests.MarkCompleted(QuestType.NewStudent);
        // The repeat must add nothing, or the crown would stand at 3.
        quests.MarkCompleted(QuestType.NewStudent);

        Assert.Equal(2, quests.ListQuest[QuestType.TrollKing]);
        Assert.True(quests.IsCompleted(QuestType.TrollKing));
        // PanicMouse pays 70 and the crown 1000. NewStudent's 50 is missing because MarkCompleted
        // completes it without paying.
        Assert.Equal(70 + 1000, game.Data.Coin);
    }

    [Fact]
    public void A_save_from_before_the_crown_was_counted_catches_up_and_is_paid()
    {
        using var game = new ProgressWorld();
        game.Restart(() => World.Preferences.SetString(
            "LD-GameData", """{"listQuests": {"NewStudent": 3, "PanicMouse": 2}, "CompletedQuests": ["NewStudent", "PanicMouse"]}"""));
        // The crown's row is added before this test first asks for QuestService. Two stored
        // completions meet its target of 2, and only the crown's 1000 is paid.
        WithTheCrown(game);

        var quests = game.Get<QuestService>();

        Assert.Equal((2, true, 1000), (quests.ListQuest[QuestType.TrollKing], quests.IsCompleted(QuestType.TrollKing), game.Data.Coin));
    }

    private static void WithTheCrown(ProgressWorld game) => game.Get<AchievementBlueprints>().Reading(
        "QuestType,Name,Description,Icon,Reward,Target", "NewStudent,,,,50,3", "PanicMouse,,,,70,2", "TrollKing,,,,1000,2");

    /// <summary>
    /// Steps are added to the count and may be negative. Services are fetched on every call, so it
    /// also works after a restart.
    /// </summary>
    private static void PlayLesson(ProgressWorld game, QuestType quest, params int[] steps)
    {
        using var listener = new QuestItem(game.Bus, game.Get<AchievementBlueprints>(), game.Get<QuestService>());
        listener.Start();
        foreach (var step in steps)
            game.Bus.Fire(new ProcessQuestSignal(quest, step));
    }
}
