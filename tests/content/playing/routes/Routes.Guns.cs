using Hollin.Signals;
using Tavrel.Script;

namespace Zindle.Tests;

public static partial class Routes
{
    /// <summary>
    /// After the tutorial, each gun in the hand aimed at her back, as it goes off, and at its best moment on the teacher. Her meter is
    /// emptied before each, so that all of them fit in one lesson.
    /// </summary>
    private static void Guns(TestGame game)
    {
        (string Name, float BestMoment)[] guns =
        [
            ("SpudGun", 0.8f), ("ChickGun", 0.8f), ("DoveGun", 1.5f), ("Longbow", 0.7f), ("ElectricGun", 0.6f), ("Harpoon", 0.2f),
            ("WizardStaff", 1.2f), ("PortalGun", 0.9f), ("BuzzGun", 0.6f),
        ];
        Tutorial(game);
        game.Run(2);
        var (teacher, player) = (game.Get<TeacherIdentifier>().Owner, game.Get<PlayerIdentifier>().Owner);
        var watch = World.Scenes.Find<TeacherWatch>()!;
        foreach (var (name, best) in guns)
        {
            game.RunUntil(() => IsClear() && !teacher.Require<BotBehaviourController>().IsDoing<BotDoEffectBehaviour>(), within: 40,
                "she is herself");
            var meter = teacher.Require<ITeacherRageReaction>();
            meter.ChangeRageReaction(-meter.GetCurrentRage());
            game.Get<SignalBus>().Fire(new OnSelectItemSignal(name));
            game.RunUntil(() => IsClear() && watch.Exposure == Exposure.Safe, within: 40, "her back is turned");

            // A gun goes where it points: at her middle.
            var eyes = player.Require<CameraHandler>();
            var sight = teacher.Position + Vector3.Up * 1.1f - eyes.PlayerHead.Position;
            (player.Forward, eyes.RotationY) = (sight.Flat, 90 - sight.AngleTo(Vector3.Up));
            game.Run(0.8f);
            game.Moment($"held-{name}");

            var rage = meter.GetCurrentRage();
            game.Fire();
            game.Run(0.15f);
            game.Moment($"fired-{name}");
            game.RunUntil(() => meter.GetCurrentRage() > rage, within: 15, $"the {name} tells");
            game.Run(best);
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
