using Hollin.Signals;
using Tavrel.Script;
using Tavrel.Script.Gameplay.Item.ItemList.PhysicThrow;

namespace Zindle.Tests;

public static partial class Routes
{
    /// <summary>
    /// Each item's best moment: so many seconds after it tells on her meter, its gag is at its funniest and still shows what did it.
    /// In the order of the item bar.
    /// </summary>
    private static readonly Dictionary<string, float> BestMoments = new()
    {
        // The school things, thrown.
        ["PaperBall"] = 0.4f,
        ["Eraser"] = 0.8f,
        ["Book"] = 0.5f,
        ["Knife"] = 0.8f,
        ["Axe"] = 0.5f,
        ["Melonslam"] = 1.2f,
        ["TNT"] = 1.2f,

        // The joke-shop tricks, thrown: the blade's moment is the end of its film.
        ["SwiftBlade"] = 0.15f,
        ["PeelBomb"] = 1.2f,
        ["SpiderWeb"] = 1,
        ["Firebrew"] = 0.7f,
        ["DiscoBall"] = 1.5f,
        ["FireBall"] = 0.5f,
        ["DuckEgg"] = 0.6f,
        ["Mouse"] = 0.5f,

        // The sprays, used where the player stands: the stream or the cloud still on its way, and her in the thick of it.
        ["Pee"] = 1.2f,
        ["Tornado"] = 1.2f,
        ["Gasblast"] = 0.6f,
        ["GasCan"] = 0.5f,
        ["Hourglass"] = 1.5f,
        ["Storm"] = 1.2f,
        ["Alarm"] = 1,
        ["Horn"] = 0.9f,

        // The guns: the shot on her, and the gun still in the hand. Her later falls from portal to portal are too quick to catch, so
        // hers is the first, halfway into the floor.
        ["SpudGun"] = 0.8f,
        ["ChickGun"] = 0.8f,
        ["Harpoon"] = 0.2f,
        ["BuzzGun"] = 0.6f,
        ["DoveGun"] = 1.5f,
        ["Longbow"] = 0.7f,
        ["ElectricGun"] = 0.6f,
        ["WizardStaff"] = 1.2f,
        ["PortalGun"] = 0.25f,
    };

    /// <summary>After the tutorial, each gun in the hand aimed at her back, as it goes off, and at its best moment on the teacher.</summary>
    private static void Guns(TestGame game) =>
        Showcase(game, "SpudGun", "ChickGun", "DoveGun", "Longbow", "ElectricGun", "Harpoon", "WizardStaff", "PortalGun", "BuzzGun");

    /// <summary>After the tutorial, each joke-shop trick in the hand, as it goes, and at its best moment on the teacher.</summary>
    private static void Tricks(TestGame game) =>
        Showcase(game, "SwiftBlade", "PeelBomb", "SpiderWeb", "Firebrew", "DiscoBall", "FireBall", "DuckEgg", "Mouse");

    /// <summary>After the tutorial, each spray and each thing that finds her by itself, used from the seat while she writes.</summary>
    private static void Sprays(TestGame game) =>
        Showcase(game, "Gasblast", "GasCan", "Pee", "Tornado", "Hourglass", "Storm", "Alarm", "Horn");

    /// <summary>
    /// Pictures each item held, just used, and at its best moment. Her meter is emptied before each, so that all of them fit in one
    /// lesson. A thrown thing follows its arc; anything else is pointed at her middle.
    /// </summary>
    private static void Showcase(TestGame game, params string[] items)
    {
        Tutorial(game);
        game.Run(2);
        var (teacher, player) = (game.Get<TeacherIdentifier>().Owner, game.Get<PlayerIdentifier>().Owner);
        var (watch, hand) = (World.Scenes.Find<TeacherWatch>()!, player.Require<ItemHandler>());
        var meter = teacher.Require<ITeacherRageReaction>();
        var answerer = new Prankster(game) { PicturesPopups = false };
        foreach (var name in items)
        {
            game.RunUntil(() => IsClear() && !teacher.Require<BotBehaviourController>().IsDoing<BotDoEffectBehaviour>(), within: 40,
                "she is herself");
            meter.ChangeRageReaction(-meter.GetCurrentRage());
            game.Get<SignalBus>().Fire(new OnSelectItemSignal(name));
            game.Run(0.6f);
            var isThrown = hand.CurrentItem?.Get<ThrowableItem>() is not null;

            game.RunUntil(() => IsClear() && watch.Exposure == Exposure.Safe && (!isThrown || game.FollowTeacher()), within: 40,
                "her back is turned");
            if (!isThrown)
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
            game.Run(BestMoments[name]);

            // The class's own gags may have the screen at that moment; the item is still at work after them.
            // After a gag the HUD fades back in; the moment is the lesson's once it is all there again.
            game.RunUntil(() => IsClear() && !teacher.Require<CutSceneHandler>().IsPlaying && HudIsBack(), within: 15, "the screen is the lesson's");
            game.Moment($"hit-{name}");
        }

        // A popup that her rising meter brings is answered, as a player would.
        bool IsClear() => !answerer.Answers() && game.Shows<Gameplay1ScreenPresenter>();

        static bool HudIsBack() => World.Live<StepsAside>().ToArray()
            .All(aside => !aside.Owner.IsActiveInScene || aside.Owner.Require<Zindle.Engine.Widgets.WidgetGroup>().Alpha >= 0.999f);
    }
}
