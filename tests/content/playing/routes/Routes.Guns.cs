using Hollin.Signals;
using Tavrel.Script;
using Tavrel.Script.Gameplay.StateMachine.Game.States;
using Zindle.Engine.Input;

namespace Zindle.Tests;

public static partial class Routes
{
    private static readonly string[] GunNames =
        ["SpudGun", "ChickGun", "DoveGun", "Longbow", "ElectricGun", "Harpoon", "WizardStaff", "PortalGun", "BuzzGun"];

    /// <summary>The item list, then each gun in the hand, aimed at her back while she writes, and fired: its moments are the pictures of it.</summary>
    private static void Guns(TestGame game)
    {
        game.SkippingTutorial().SettledIn(Gameplay1State.SceneName).Run(1);
        game.Press(Key.Tab);
        game.Run(1);
        game.Moment("list");
        game.Press(Key.Tab);
        foreach (var name in GunNames)
        {
            // A fresh lesson for each, so that her meter never fills.
            game.Get<GameStateMachine>().TransitionTo<Gameplay1State>();
            game.SettledIn(Gameplay1State.SceneName).Run(3);
            var (bus, player, teacher) = (game.Get<SignalBus>(), game.Get<PlayerIdentifier>().Owner, game.Get<TeacherIdentifier>().Owner);
            bus.Fire(new OnSelectItemSignal(name));
            var eyes = player.Require<CameraHandler>();
            var sight = teacher.Position + Vector3.Up * 1.1f - eyes.PlayerHead.Position;
            (player.Forward, eyes.RotationY) = (sight.Flat, 90 - sight.AngleTo(Vector3.Up));
            game.Run(0.8f);
            game.Moment($"{name}-held");
            game.Fire();
            game.Run(0.5f);
            Settle(game);
            game.Moment($"{name}-fired");
            game.Run(0.8f);
            Settle(game);
            game.Moment($"{name}-landed");
            var bot = teacher.Require<BotBehaviourController>();
            game.RunUntil(() => ClosePopups(game) && bot.GetPriorityIndex() == 0, within: 20, "she is over it");
            game.Run(1);
        }
    }

    private static void Settle(TestGame game)
    {
        while (!ClosePopups(game))
            game.Step();
    }

    /// <summary>Turns down whatever a hit has brought up, such as the request for a rating.</summary>
    private static bool ClosePopups(TestGame game)
    {
        if (game.TopScreen is Gameplay1ScreenPresenter)
            return true;

        game.Press(Key.Escape);
        game.Step();
        return false;
    }
}
