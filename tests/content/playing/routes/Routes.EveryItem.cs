using Tavrel.Script.Gameplay.StateMachine.Game.States;

namespace Zindle.Tests;

public static partial class Routes
{
    /// <summary>
    /// Every item of the bar, got as it is offered and used twice on the teacher, with a picture of it in the hand and one of its
    /// effect. Then a weak hit cut short by a weightier one, and a trip to the menu in the middle of an effect.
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
            for (var use = 1; use <= 2; use++)
            {
                tryout.WaitForAChance(row.PrefabName);
                var before = tryout.Census();
                tryout.Take(row);
                if (use == 1)
                    game.Moment($"{row.PrefabName}-held");
                tryout.UseOnTeacher(row, use);
                if (use == 1)
                {
                    tryout.PlayFor(Math.Clamp(row.EffectDuration / 2, 0.4f, 1.5f));
                    game.Moment($"{row.PrefabName}-effect");
                }

                tryout.CheckAftermath(row, use, before);
            }
        }

        CutShort(game, tryout);
        LeaveInTheMiddle(game, tryout);
    }

    /// <summary>The weakest item, and while she reels from it, the weightiest.</summary>
    private static void CutShort(TestGame game, Tryout tryout)
    {
        var weak = tryout.Rows.MinBy(row => (row.Priority, -row.EffectDuration))!;
        var strong = tryout.Rows.MaxBy(row => (row.Priority, row.EffectDuration))!;
        tryout.MakeRoomFor(tryout.ExpectedRage(weak) + tryout.ExpectedRage(strong));
        tryout.WaitForAChance($"{weak.PrefabName} before {strong.PrefabName}");
        var before = tryout.Census();
        tryout.Take(weak);
        tryout.UseOnTeacher(weak, use: 3);
        tryout.Take(strong);
        var hit = tryout.UseOnTeacher(strong, use: 3);
        Expect(weak.Priority, hit.PriorityBefore);
        game.Moment("cut-short");
        tryout.CheckAftermath(strong, use: 3, before);
    }

    /// <summary>Goes home while she is under the weightiest effect, and plays on when back.</summary>
    private static void LeaveInTheMiddle(TestGame game, Tryout tryout)
    {
        var row = tryout.Rows.MaxBy(row => row.EffectDuration)!;
        tryout.MakeRoomFor(2 * tryout.ExpectedRage(row));
        tryout.WaitForAChance(row.PrefabName);
        tryout.Take(row);
        tryout.UseOnTeacher(row, use: 4);
        tryout.PlayFor(0.3f);
        tryout.LeaveForTheMenuAndComeBack(afresh: false);
        game.Moment("back");
        tryout.PlayFor(3);
        tryout.CheckSheIsHerself($"Back from the menu after {row.PrefabName}");

        tryout.WaitForAChance(row.PrefabName);
        var before = tryout.Census();
        tryout.Take(row);
        tryout.UseOnTeacher(row, use: 5);
        tryout.CheckAftermath(row, use: 5, before);
        game.Moment("played-on");
    }
}
