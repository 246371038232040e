using Tavrel.Script.Gameplay.StateMachine.Game.States;

namespace Zindle.Tests;

public static partial class Routes
{
    /// <summary>
    /// Every item of the bar, got as it is offered and used twice on the teacher, with a picture of it in the hand and one of its
    /// effect at its best moment. Then a weak hit cut short by a weightier one, and a trip to the menu in the middle of an effect.
    /// </summary>
    private static void EveryItem(TestGame game)
    {
        game.SkippingTutorial().SettledIn(Gameplay1State.SceneName);
        game.FramesPerSecond = 20;
        var tryout = new Tryout(game);
        tryout.GiveCoinsForEverything();
        tryout.BeginLesson();

        foreach (var row in tryout.Rows)
        {
            tryout.MakeRoomFor(2 * tryout.ExpectedRage(row));
            tryout.Use(row, use: 1, () => game.Moment($"{row.PrefabName}-held"), () =>
            {
                tryout.PlayFor(BestMoments[row.PrefabName]);
                tryout.WaitForTheLesson(row.PrefabName);
                game.Moment($"{row.PrefabName}-effect");
            });
            tryout.Use(row, use: 2);
        }

        CutShort(game, tryout);
        LeaveInTheMiddle(game, tryout);
    }

    /// <summary>The longest effect of a lesser item, and while she reels from it, the weightiest item.</summary>
    private static void CutShort(TestGame game, Tryout tryout)
    {
        var strong = tryout.Rows.MaxBy(row => (row.Priority, row.EffectDuration))!;
        var weak = tryout.Rows.Where(row => row.Priority < strong.Priority).MaxBy(row => (row.EffectDuration, -row.Priority))!;
        tryout.MakeRoomFor(tryout.ExpectedRage(weak) + tryout.ExpectedRage(strong));
        var interrupted = false;
        for (var attempt = 1; !interrupted; attempt++)
        {
            if (attempt > 3)
                throw new TestFailure($"{weak.PrefabName} cut short by {strong.PrefabName}: the students' pranks got to her first each time");

            tryout.WaitForAChance($"{weak.PrefabName} before {strong.PrefabName}");
            var (before, startedAt) = (tryout.Census(), Time.Now);
            Tryout.Hit? hit = null;
            try
            {
                tryout.Take(weak);

                // Her own cut-scene, which a hit may bring, puts the bag out of reach.
                if (tryout.UseOnTeacher(weak, use: 3) is not null && !tryout.IsCutScenePlaying)
                {
                    tryout.Take(strong);
                    hit = tryout.UseOnTeacher(strong, use: 3);
                }
            }
            catch (TestFailure) when (tryout.IsSpoiledSince(startedAt))
            {
            }

            if (hit is { } counted)
            {
                if (counted.PriorityBefore != weak.Priority)
                    throw new TestFailure($"{strong.PrefabName} came after the effect of {weak.PrefabName} had ended: too late to cut it short");
                game.Moment("cut-short");
                interrupted = true;
            }

            tryout.CheckAftermath(strong, use: 3, before);
        }
    }

    /// <summary>Goes home while she is under the weightiest effect, and plays on when back.</summary>
    private static void LeaveInTheMiddle(TestGame game, Tryout tryout)
    {
        var row = tryout.Rows.MaxBy(row => row.EffectDuration)!;
        tryout.MakeRoomFor(2 * tryout.ExpectedRage(row));
        tryout.Use(row, use: 4, afterHit: () =>
        {
            tryout.PlayFor(0.3f);
            tryout.LeaveForTheMenuAndComeBack(afresh: false);
            game.Moment("back");
        });
        tryout.CheckSheIsHerself($"Back from the menu after {row.PrefabName}");
        tryout.Use(row, use: 5);
        game.Moment("played-on");
    }
}
