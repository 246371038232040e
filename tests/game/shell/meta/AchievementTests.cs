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
        PlayLesson(game, QuestType.NewStudent, 1, 1);
        Assert.Equal(0, game.Data.Coin);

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

        PlayLesson(game, QuestType.TrollKing, 1);
        game.Bus.Fire(new ProcessQuestSignal(QuestType.NewStudent, 1));

        Assert.Equal([0, 0], game.Get<QuestService>().ListQuest.Values);
    }

    [Fact]
    public void An_achievement_that_is_newer_than_the_save_can_be_earned()
    {
        using var game = new ProgressWorld();
        game.Restart(() => World.Preferences.SetString("LD-GameData", """{"listQuests": {"NewStudent": 2}}"""));

        PlayLesson(game, QuestType.PanicMouse, 1, 1);

        Assert.Equal((70, 2), (game.Data.Coin, game.Get<QuestService>().ListQuest[QuestType.NewStudent]));
    }

    private static void PlayLesson(ProgressWorld game, QuestType quest, params int[] steps)
    {
        using var listener = new QuestItem(game.Bus, game.Get<AchievementBlueprints>(), game.Get<QuestService>());
        listener.Start();
        foreach (var step in steps)
            game.Bus.Fire(new ProcessQuestSignal(quest, step));
    }
}
