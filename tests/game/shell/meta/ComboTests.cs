/*
 * Checks the combo counter by registering hits, running the game and comparing the ComboHitSignal
 * values heard on the bus. The constructor subscribes before any hit, so the list holds the full
 * sequence for a test.
 */
using Tavrel.Script;
using Tavrel.Script.Signals.Quest;

namespace Zindle.Game.Tests;

public sealed class ComboTests : IDisposable
{
    private readonly ProgressWorld game = new();
    private readonly ComboHitHandlerService combo;
    private readonly List<ComboHitSignal> heard;

    public ComboTests() => (combo, heard) = (new ComboHitHandlerService(game.Bus), game.Hear<ComboHitSignal>());

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_seventh_quick_hit_tops_the_combo_off_counts_for_its_achievement_and_the_eighth_starts_another()
    {
        var progress = game.Hear<ProcessQuestSignal>();
        for (var hit = 0; hit < 8; hit++)
        {
            combo.RegisterHit();
            // Five seconds is inside the six-second limit, and each hit starts the wait again, so
            // the combo lives on.
            game.Run(5);
        }

        // Eight hits give nine signals: two zeros come between the sixth and the eighth hit, and
        // only the second is marked as the maximum.
        Assert.Equal([1, 2, 3, 4, 5, 6, 0, 0, 1], heard.Select(signal => signal.ComboCount));
        Assert.Same(heard[7], Assert.Single(heard, signal => signal.IsMaxCombo));
        Assert.Equal([new(QuestType.TrollMaster, 1)], progress);
    }

    [Fact]
    public void A_combo_lapses_after_six_seconds_of_play()
    {
        combo.RegisterHit();
        Time.Scale = 0;
        game.Run(10);
        Time.Scale = 1;

        Assert.Equal(6, game.RunUntil(() => combo.GetCurrentCombo() == 0), tolerance: 0.05f);
        Assert.Equal([1, 0], heard.Select(signal => signal.ComboCount));
    }

    [Fact]
    public void A_combo_whose_scene_is_gone_says_no_more()
    {
        combo.RegisterHit();

        combo.Dispose();
        // Runs past the six seconds, when a combo still alive would have announced its lapse.
        game.Run(7);

        Assert.Single(heard);
    }
}
