using Hollin.Signals;
using Tavrel.Script;
using Tavrel.Script.Gameplay.Item.ItemList.PhysicThrow;

namespace Zindle.Tests;

public static partial class Routes
{
    /// <summary>After the tutorial, each gun in the hand aimed at her back, as it goes off, and at its best moment on the teacher.</summary>
    private static void Guns(TestGame game) => Showcase(game,
    [
        ("SpudGun", 0.8f), ("ChickGun", 0.8f), ("DoveGun", 1.5f), ("Longbow", 0.7f), ("ElectricGun", 0.6f), ("Harpoon", 0.2f),
        ("WizardStaff", 1.2f), ("PortalGun", 0.9f), ("BuzzGun", 0.6f),
    ], guns: true);

    /// <summary>After the tutorial, each joke-shop trick in the hand, as it goes, and at its best moment on the teacher.</summary>
    private static void Tricks(TestGame game) => Showcase(game,
    [
        ("SwiftBlade", 0.15f), ("PeelBomb", 1.2f), ("SpiderWeb", 1), ("Firebrew", 1.5f), ("DiscoBall", 1.5f), ("FireBall", 1.2f),
        ("DuckEgg", 0.6f), ("Mouse", 0.5f),
    ]);

    /// <summary>
    /// Pictures each item held, just used, and at its best moment, that many seconds after it tells on her meter. Her meter is emptied
    /// before each, so that all of them fit in one lesson. Guns are aimed at her middle, not along an arc.
    /// </summary>
    private static void Showcase(TestGame game, (string Name, float BestMoment)[] items, bool guns = false)
    {
        Tutorial(game);
        game.Run(2);
        var (teacher, player) = (game.Get<TeacherIdentifier>().Owner, game.Get<PlayerIdentifier>().Owner);
        var (watch, hand) = (World.Scenes.Find<TeacherWatch>()!, player.Require<ItemHandler>());
        var meter = teacher.Require<ITeacherRageReaction>();
        foreach (var (name, best) in items)
        {
            game.RunUntil(() => IsClear() && !teacher.Require<BotBehaviourController>().IsDoing<BotDoEffectBehaviour>(), within: 40,
                "she is herself");
            meter.ChangeRageReaction(-meter.GetCurrentRage());
            game.Get<SignalBus>().Fire(new OnSelectItemSignal(name));

            // A thrown thing follows its arc; a gun goes where it points: at her middle.
            if (!guns)
                game.Run(0.6f);
            var isThrown = !guns && hand.CurrentItem?.Get<ThrowableItem>() is not null;

            game.RunUntil(() => IsClear() && watch.Exposure == Exposure.Safe && (!isThrown || game.FollowTeacher()), within: 40,
                "her back is turned");
            if (guns)
            {
                var eyes = player.Require<CameraHandler>();
                var sight = teacher.Position + Vector3.Up * 1.1f - eyes.PlayerHead.Position;
                (player.Forward, eyes.RotationY) = (sight.Flat, 90 - sight.AngleTo(Vector3.Up));
                game.Run(0.8f);
            }

            game.Moment($"held-{name}");
            var rage = meter.GetCurrentRage();
            game.Fire();
            game.Run(0.15f);
            game.Moment($"fired-{name}");
            game.RunUntil(() => meter.GetCurrentRage() > rage, within: 15, $"the {name} tells");
            game.Run(best);

            // The class's own gags may have the screen at that moment; the item is still at work after them.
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
