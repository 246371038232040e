using Hollin.Signals;
using Tavrel.Script;
using Tavrel.Script.Gameplay.Item.ItemList.PhysicThrow;

namespace Zindle.Tests;

public static partial class Routes
{
    /// <summary>
    /// After the tutorial, each joke-shop trick in the hand, and at its best moment on the teacher. Her meter is emptied before
    /// each, so that all of them fit in one lesson.
    /// </summary>
    private static void Tricks(TestGame game)
    {
        (string Name, float BestMoment)[] tricks =
        [
            ("SwiftBlade", 0.15f), ("PeelBomb", 1.2f), ("SpiderWeb", 1), ("Firebrew", 1.5f), ("DiscoBall", 1.5f), ("FireBall", 1.2f),
            ("DuckEgg", 0.6f), ("Mouse", 0.5f),
        ];
        Tutorial(game);
        game.Run(2);
        var (teacher, watch) = (game.Get<TeacherIdentifier>().Owner, World.Scenes.Find<TeacherWatch>()!);
        var hand = game.Get<PlayerIdentifier>().Owner.Require<ItemHandler>();
        foreach (var (name, best) in tricks)
        {
            game.RunUntil(() => IsClear() && !teacher.Require<BotBehaviourController>().IsDoing<BotDoEffectBehaviour>(), within: 40,
                "she is herself");
            var meter = teacher.Require<ITeacherRageReaction>();
            meter.ChangeRageReaction(-meter.GetCurrentRage());
            game.Get<SignalBus>().Fire(new OnSelectItemSignal(name));
            game.Run(0.6f);
            var isThrown = hand.CurrentItem?.Get<ThrowableItem>() is not null;
            game.RunUntil(() => IsClear() && watch.Exposure == Exposure.Safe && (!isThrown || game.FollowTeacher()), within: 40, "her back is turned");
            game.Moment($"held-{name}");
            var rage = teacher.Require<ITeacherRageReaction>().GetCurrentRage();
            game.Fire();
            game.RunUntil(() => teacher.Require<ITeacherRageReaction>().GetCurrentRage() > rage, within: 15, $"the {name} tells");
            game.Run(best);

            // The class's own gags may have the screen at that moment; the trick is still going on after them.
            game.RunUntil(() => IsClear() && !teacher.Require<CutSceneHandler>().IsPlaying, within: 15, "the screen is the lesson's");
            game.Moment($"hit-{name}");
        }

        bool IsClear()
        {
            if (game.Shows<UIRateUsPresenter>())
                game.Press(Zindle.Engine.Input.Key.Escape);
            return !game.Shows<UIRateUsPresenter>();
        }
    }
}
